/*
 * Binds one row to fields in the constructor; ka_GameDataLoadSecond.Proc later puts the kind and
 * the condition into lower case.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One achievement.</summary>
public class ka_AchvData
{
    /// <summary>
    /// Texts holds three patterns around the id: with A for {0} they read A_01, A_02 and A_04, with
    /// no 03.
    /// </summary>
    [Column("c1", Key = true, Texts = "{0}_01,{0}_02,{0}_04")]
    public string m_strCjId = "";

    [Column("c2")]
    public string m_strKind = "";

    [Column("c3")]
    public string m_strCondition = "";

    [Column("c4")]
    public string m_strGoalPara = "";

    [Column("c5")]
    public float m_nGoalNum;

    [Column("c6", Refers = Refers.Item)]
    public string m_strRewardId = "";

    [Column("c7")]
    public int m_nRewardNum;

    [Column("c8")]
    public int m_nCupType;

    [Column("c9")]
    public int m_nIntegral;

    [Column("c10")]
    public int m_iTitleShow;

    [Column("c11")]
    public int m_iDescShow;

    public ka_AchvData(Value row) => Columns.Fill(this, row);
}
