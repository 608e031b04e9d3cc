using Json;

namespace Ostrova.Rules;

/// <summary>The fragment from which a rod or reel is made and upgraded.</summary>
public class ka_DebrisData : ka_PropData
{
    [Column("t1", Key = true, Texts = "{0},{0}_BookDesc")]
    public string m_strDebrisId = "";

    [Column("t2", Refers = Refers.Tackle)]
    public string m_strEqpId = "";

    [Column("t3")]
    public int m_iNeedCnt;

    [Column("t4")]
    public int m_iLevel;

    /// <summary>1 rod, 2 reel.</summary>
    [Column("t5")]
    public int m_iType;

    /// <summary>Gold paid for one.</summary>
    [Column("t6")]
    public int m_iSaleCnt;

    /// <summary>The numbers of the places where it drops, each after a "_"; what stands before the first is not read.</summary>
    [Column("t7")]
    public string m_strPath = "";

    /// <summary>Chests that hold it, separated by ",".</summary>
    [Column("t8")]
    public string m_strPashGacha = "";

    public ka_DebrisData(Value row) => Columns.Fill(this, row);
}
