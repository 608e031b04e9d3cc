using Json;

namespace Ostrova.Rules;

/// <summary>One sector of a lucky wheel.</summary>
public class ka_FortuneWheelData
{
    [Column("t1", Key = true)]
    public int m_index;

    /// <summary>The prize's item id.</summary>
    [Column("t2", Refers = Refers.Item)]
    public string m_spriteId = "";

    [Column("t4")]
    public int m_probability;

    [Column("t5")]
    public int m_count;

    /// <summary>The activity type of the wheel.</summary>
    [Column("t6", Key = true)]
    public int m_type;

    [Column("Tm1")]
    public int m_timer;

    public ka_FortuneWheelData(Value row) => Columns.Fill(this, row);
}
