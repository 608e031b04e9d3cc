using Json;

namespace Ostrova.Rules;

/// <summary>One jewel pack that is sold for real money.</summary>
public class ka_PayData
{
    /// <summary>0 online, 1 single-player, 2 iOS.</summary>
    [Column("t0", Key = true)]
    public int m_iType;

    [Column("t1", Key = true)]
    public int m_iIdx;

    [Column("t2")]
    public string m_strId = "";

    [Column("t3")]
    public float m_iRMB;

    [Column("t4")]
    public int m_iJewel;

    [Column("t5")]
    public int m_iOrginalJewel;

    [Column("t6")]
    public bool m_bHot;

    public ka_PayData(Value row) => Columns.Fill(this, row);
}
