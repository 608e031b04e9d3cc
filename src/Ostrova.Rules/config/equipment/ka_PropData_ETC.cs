/*
 * Loads one table row into an item: ReadProp has Columns.Fill match the row against the Column
 * attributes, which here sit on the class because their fields are inherited.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>A consumable, currency, chest, key or coupon.</summary>
[Column("t1", nameof(id))]
[Column("t2", nameof(m_strID), Key = true, Texts = "{0},{0}_BookDesc")]
[Column("t3", nameof(Lv))]
[Column("t7", nameof(m_strModel))]
[Column("t8", nameof(m_strIcon))]
[Column("t10", nameof(m_couponJewel))]
[Column("t11", nameof(m_nStar))]
public class ka_PropData_ETC : ka_PropData
{
    public float takeUpSpeed;

    public override void ReadProp(Value row)
    {
        Columns.Fill(this, row);
        // Set after the fill, so the type follows from the class and not from a column.
        m_ePropType = ka_PropType.PT_ETC;
    }
}
