using Json;

namespace Ostrova.Rules;

/// <summary>One quest of the season pass.</summary>
public class SeasonTheoryQuestData
{
    [Column("t1", Key = true)]
    public string ID = "";

    [Column("t2")]
    public int Season;

    /// <summary>The day, 1 to 7, on which it opens.</summary>
    [Column("t3")]
    public int Open;

    [Column("t4")]
    public int Exp;

    [Column("t12")]
    public int MapIdx;

    /// <summary>A <see cref="QuestType"/>.</summary>
    [Column("t13")]
    public int Type;

    /// <summary>The condition.</summary>
    [Column("t14")]
    public string PC = "";

    /// <summary>The subject of the goal.</summary>
    [Column("t15")]
    public float PT;

    /// <summary>The amount to reach.</summary>
    [Column("t16")]
    public float PP;

    public SeasonTheoryQuestData(Value row) => Columns.Fill(this, row);
}
