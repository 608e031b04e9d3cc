using Json;

namespace Ostrova.Rules;

/// <summary>The present that the boss of a place can give.</summary>
public class ka_PresentData
{
    [Column("t1", Refers = Refers.Place)]
    public string m_MapId = "";

    [Column("t2", Key = true, Refers = Refers.Item)]
    public string m_RewardId = "";

    [Column("t3")]
    public float m_BossRatioOriginal;

    [Column("t4")]
    public float m_BossRatioAddition;

    public ka_PresentData(Value row) => Columns.Fill(this, row);
}
