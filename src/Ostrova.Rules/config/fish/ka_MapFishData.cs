using Json;

namespace Ostrova.Rules;

/// <summary>One species that lives in one place, and how often it bites there.</summary>
public class ka_MapFishData
{
    [Column("t2", Key = true, Refers = Refers.Place)]
    public string m_strMapID = "";

    [Column("t3", Key = true, Refers = Refers.Fish)]
    public string m_strFishID = "";

    [Column("t6")]
    public float m_fFleeDistFactor;

    [Column("t7")]
    public int m_iRetryCashPrice;

    [Column("RD")]
    public float m_RDGM;

    [Column("TypeGroup")]
    public int m_iTypeGroup;

    /// <summary>Weight in the draw of a cast by day.</summary>
    [Column("day")]
    public int DayWeight;

    [Column("dusk")]
    public int DuskWeight;

    [Column("night")]
    public int NightWeight;

    public ka_FishData? m_fishData;

    public ka_MapFishData() { }

    public ka_MapFishData(Value row) => Columns.Fill(this, row);

    public int WeightAt(int dayState) =>
        dayState switch
        {
            1 => DuskWeight,
            2 => NightWeight,
            _ => DayWeight,
        };
}
