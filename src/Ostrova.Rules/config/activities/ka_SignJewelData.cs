/*
 * Holds one day's reward of the jewel sign-in, an item with its count and time, copied from a row
 * keyed by m_id.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One day of the jewel sign-in.</summary>
public class ka_SignJewelData
{
    [Column("t1", Key = true)]
    public int m_id;

    [Column("t2")]
    public int m_iDay;

    [Column("t3")]
    public int m_ItemCount;

    [Column("t4", Refers = Refers.Item)]
    public string m_ItemID = "";

    [Column("t5")]
    public int m_ItemTime;

    public ka_SignJewelData(Value row) => Columns.Fill(this, row);
}
