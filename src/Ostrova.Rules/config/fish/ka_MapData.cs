using Json;

namespace Ostrova.Rules;

/// <summary>One fishing place.</summary>
public class ka_MapData
{
    /// <summary>1 to 9 for the fishing places, above 100 for boss arenas.</summary>
    [Column("t1")]
    public int m_iNO;

    [Column("t2", Key = true, Texts = "{0}_Name")]
    public string m_strID = "";

    [Column("t3")]
    public int m_iReqJewel;

    /// <summary>Text key of the name, and the habitat of the fish that live here.</summary>
    [Column("t4", Texts = "{0}")]
    public string m_strFileName = "";

    [Column("t5")]
    public int m_iRequireLv;

    [Column("t6")]
    public int m_iRequiresCastingEnergy;

    [Column("t7")]
    public string m_strBossHandBookID = "";

    [Column("t8")]
    public string m_strMainHandBookID = "";

    [Column("t9", Refers = Refers.Fish)]
    public string m_strBossFishID = "";

    [Column("t10", Refers = Refers.Place)]
    public string m_strPreOpenPlaceID = "";

    [Column("WaterType")]
    public string m_strWaterType = "";

    [Column("hpmin")]
    public float m_fMinHP;

    [Column("hpmax")]
    public float m_fMaxHP;

    public List<ka_MapFishData> m_fishes = [];

    public ka_MapData() { }

    public ka_MapData(Value row) => Columns.Fill(this, row);
}
