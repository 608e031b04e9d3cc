/*
 * Binds the columns of a skin or effect row to fields that are largely inherited from ka_PropData.
 * The attributes on the class name inherited fields, while those declared here carry their own.
 * Subclasses add the key column t3.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>What skins and effects share: the bonuses that they add to their equipment.</summary>
[Column("t1", nameof(id))]
[Column("t2", nameof(m_strID), Refers = Refers.Tackle)]
[Column("t4", nameof(m_nStar))]
[Column("t6", nameof(m_fDMG), Whole = true)]
[Column("t22", nameof(m_strModel))]
[Column("t23", nameof(m_strIcon))]
[Column("circlespeed", nameof(circlespeed), Whole = true)]
[Column("rofi", nameof(rofi), Whole = true)]
[Column("crl", nameof(crl), Whole = true)]
[Column("angerspeed", nameof(angerspeed), Whole = true)]
[Column("angerdamage", nameof(angerdamage), Whole = true)]
[Column("dragdamage", nameof(dragdamage), Whole = true)]
public class EquipLookData : ka_PropData
{
    [Column("crlmultiple", Whole = true)]
    public float CrlMultiple;

    [Column("takeupspeed")]
    public float takeUpSpeed;

    /// <summary>
    /// No constructor reads the row, so an instance holds only defaults until this is called.
    /// </summary>
    public override void ReadProp(Value row) => Columns.Fill(this, row);
}
