/*
 * Describes one challenge stage: its water, difficulty, fish and map, and two reward groups of two
 * items each. Each group has its own count range and its own Pro value, all copied from the row as
 * they are.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One stage of the equipment challenge and its two reward groups.</summary>
public class ka_EquipChallengeData
{
    [Column("t1", Key = true)]
    public int ID;

    /// <summary>1 ocean, 2 lake, 3 river.</summary>
    [Column("t2")]
    public int ChallengeType;

    [Column("t3")]
    public int DifficultyType;

    [Column("t4")]
    public int publicOpenID;

    [Column("t5", Refers = Refers.Fish)]
    public string FishID = "";

    [Column("t6")]
    public int MapIndex;

    [Column("t7", Refers = Refers.Item)]
    public string Item1ID = "";

    [Column("t8", Refers = Refers.Item)]
    public string Item2ID = "";

    /// <summary>
    /// Group 1 has its maximum in t9 before its minimum in t10, whereas group 2 has the minimum
    /// first, in t14.
    /// </summary>
    [Column("t9")]
    public int Group1MaxNum;

    [Column("t10")]
    public int Group1MinNum;

    [Column("t11")]
    public int Group1Pro;

    [Column("t12", Refers = Refers.Item)]
    public string Item3ID = "";

    [Column("t13", Refers = Refers.Item)]
    public string Item4ID = "";

    [Column("t14")]
    public int Group2MinNum;

    [Column("t15")]
    public int Group2MaxNum;

    [Column("t16")]
    public int Group2Pro;

    [Column("t17")]
    public int FishGrade;

    public ka_EquipChallengeData(Value row) => Columns.Fill(this, row);
}
