using Json;

namespace Ostrova.Rules;

/// <summary>The reward of one band of ranks against the world boss.</summary>
public class WBossRewardData
{
    [Column("t1", Key = true)]
    public int ID;

    [Column("t2")]
    public int FishLv;

    [Column("t3", Refers = Refers.Fish)]
    public string FishID = "";

    [Column("t4")]
    public int Grade;

    [Column("t5")]
    public int RewardGear;

    /// <summary>How many ranks the band covers, or 0 for everyone who took part.</summary>
    [Column("t6")]
    public int PeopleNum;

    [Column("t7", Refers = Refers.Item)]
    public string Item1 = "";

    [Column("t8")]
    public int Count1;

    [Column("t9", Refers = Refers.Item)]
    public string Item2 = "";

    [Column("t10")]
    public int Count2;

    public WBossRewardData() { }

    public WBossRewardData(Value row) => Columns.Fill(this, row);
}
