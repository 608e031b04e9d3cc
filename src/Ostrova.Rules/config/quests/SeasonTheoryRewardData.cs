/*
 * Binds one row of the pass to fields through Columns.Fill and derives nothing from it. Each of
 * the three item slots is spread over an id, a time, a count and a special value, and the special
 * values sit apart in the last columns.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One level of the season pass: a standard reward and two advanced ones.</summary>
public class SeasonTheoryRewardData
{
    [Column("t1")]
    public int ID;

    [Column("t2")]
    public int Season;

    /// <summary>
    /// The only column marked as key; ID and Season are plain values.
    /// </summary>
    [Column("t3", Key = true)]
    public int Lv;

    [Column("t4")]
    public int Exp;

    [Column("t5", Refers = Refers.Item)]
    public string ItemID1 = "";

    [Column("t6")]
    public int ItemTime1;

    [Column("t7")]
    public int ItemNum1;

    [Column("t8", Refers = Refers.Item)]
    public string ItemID2 = "";

    [Column("t9")]
    public int ItemTime2;

    [Column("t10")]
    public int ItemNum2;

    [Column("t11", Refers = Refers.Item)]
    public string ItemID3 = "";

    [Column("t12")]
    public int ItemTime3;

    [Column("t13")]
    public int ItemNum3;

    [Column("t14")]
    public int Item1Special;

    [Column("t15")]
    public int Item2Special;

    [Column("t16")]
    public int Item3Special;

    public SeasonTheoryRewardData(Value row) => Columns.Fill(this, row);
}
