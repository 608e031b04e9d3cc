/*
 * Binds one row with three item slots, each an id, a count and an enhancement level, through
 * Columns.Fill in the constructor. The slots stay as they are in the row: nothing here drops those
 * that hold nothing.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>The gift for one star of one fish-book page.</summary>
public class ka_HandbookStarReward
{
    /// <summary>
    /// Level and Star are both marked as key, so it takes the pair to identify a row.
    /// </summary>
    [Column("t1", Key = true)]
    public int Level;

    [Column("t2", Key = true)]
    public int Star;

    [Column("t3", Refers = Refers.Item)]
    public string Item1Id = "";

    [Column("t4")]
    public int Item1Count;

    [Column("t5")]
    public int Item1EnhancedLv;

    [Column("t6", Refers = Refers.Item)]
    public string Item2Id = "";

    [Column("t7")]
    public int Item2Count;

    [Column("t8")]
    public int Item2EnhancedLv;

    [Column("t9", Refers = Refers.Item)]
    public string Item3Id = "";

    [Column("t10")]
    public int Item3Count;

    [Column("t11")]
    public int Item3EnhancedLv;

    public ka_HandbookStarReward(Value row) => Columns.Fill(this, row);
}
