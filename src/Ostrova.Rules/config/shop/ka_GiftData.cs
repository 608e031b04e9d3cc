/*
 * Binds one row to a fixed set of gift parts, each with its own named fields, through
 * Columns.Fill. The rod and the reel have a damage value but no count, while the other parts have
 * a count. Column numbers do not follow the order of the fields.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>The gift of one gift level; only a hot-fix script makes these rows.</summary>
public class ka_GiftData
{
    [Column("t0")]
    public int GiftLevel;

    [Column("t2")]
    public string ItemRodId = "";

    [Column("t3")]
    public string ItemReelId = "";

    [Column("t4")]
    public string ItemKeyId = "";

    [Column("t5")]
    public int ItemKeyCount;

    [Column("t6")]
    public string ItemGoldId = "";

    [Column("t7")]
    public int ItemGoldCount;

    [Column("t8")]
    public string ItemLineId = "";

    [Column("t9")]
    public int ItemLineCount;

    [Column("t10")]
    public string ItemLureId = "";

    [Column("t11")]
    public int ItemLureCount;

    [Column("t22")]
    public string SweetOneId = "";

    [Column("t23")]
    public int SweetOneCount;

    [Column("t24")]
    public string SweetTwoId = "";

    [Column("t25")]
    public int SweetTwoCount;

    [Column("t15")]
    public int Price;

    /// <summary>The current price, despite the name.</summary>
    [Column("t16")]
    public int PriceRatio;

    /// <summary>
    /// The column name repeats t2, the column of ItemRodId; t3_dmg pairs with ItemReelId in the
    /// same way.
    /// </summary>
    [Column("t2_dmg", Whole = true)]
    public float RodDmg;

    [Column("t3_dmg", Whole = true)]
    public float ReelDmg;

    public ka_GiftData(Value row) => Columns.Fill(this, row);
}
