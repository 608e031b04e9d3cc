/*
 * Binds one table row to fields and answers reward lookups by grade number. The constructor hands
 * the row to Columns.Fill; afterwards GetRewardId and GetRewardCount both go through the private
 * Reward switch, so an id and its count come from the same grade. Nothing is cached, so a later
 * change to a reward field shows in the next lookup.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One species of the fish book, with the reward of each grade.</summary>
public class ka_HandBookSubData
{
    [Column("t1", Key = true, Refers = Refers.Fish)]
    public string m_strSubBookFishID = "";

    [Column("t2", Refers = Refers.Item)]
    public string m_strRewardID = "";

    [Column("t3")]
    public int m_iRewardCount;

    [Column("t4", Refers = Refers.Item)]
    public string _strRewardGradeC = "";

    [Column("t5")]
    public int _iRewardCountC;

    [Column("t6", Refers = Refers.Item)]
    public string _strRewardGradeB = "";

    [Column("t7")]
    public int _iRewardCountB;

    [Column("t8", Refers = Refers.Item)]
    public string _strRewardGradeA = "";

    [Column("t9")]
    public int _iRewardCountA;

    [Column("t10", Refers = Refers.Item)]
    public string _strRewardGradeS = "";

    [Column("t11")]
    public int _iRewardCountS;

    [Column("t12", Refers = Refers.Item)]
    public string _strRewardGradeSS = "";

    [Column("t13")]
    public int _iRewardCountSS;

    [Column("t14", Refers = Refers.Item)]
    public string _strRewardGradeSSS = "";

    [Column("t15")]
    public int _iRewardCountSSS;

    /// <summary>1 when the species is listed on the page of its place.</summary>
    [Column("t16")]
    public int m_iType;

    /// <summary>
    /// Has no column, unlike the fields above; the constructor leaves it and the two lists below
    /// empty for other code to fill.
    /// </summary>
    public string m_strHandBookID = "";

    public List<HandBooksData> HBRewardList = [];
    public List<ka_FishInfo> FishInfoList = [];

    public ka_HandBookSubData(Value row) => Columns.Fill(this, row);

    /// <summary>
    /// Grade 0 is the reward without a letter and 1 to 6 run from C to SSS, so 4 gives
    /// _strRewardGradeS. Any other number gives an empty id and, in GetRewardCount, 0 instead of an
    /// exception.
    /// </summary>
    public string GetRewardId(int grade) => Reward(grade).Id;

    public int GetRewardCount(int grade) => Reward(grade).Count;

    (string Id, int Count) Reward(int grade) =>
        grade switch
        {
            0 => (m_strRewardID, m_iRewardCount),
            1 => (_strRewardGradeC, _iRewardCountC),
            2 => (_strRewardGradeB, _iRewardCountB),
            3 => (_strRewardGradeA, _iRewardCountA),
            4 => (_strRewardGradeS, _iRewardCountS),
            5 => (_strRewardGradeSS, _iRewardCountSS),
            6 => (_strRewardGradeSSS, _iRewardCountSSS),
            _ => ("", 0),
        };
}
