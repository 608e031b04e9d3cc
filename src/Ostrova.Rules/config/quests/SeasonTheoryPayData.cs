using Json;

namespace Ostrova.Rules;

/// <summary>One product of the season pass.</summary>
public class SeasonTheoryPayData
{
    [Column("t1", Key = true)]
    public string ID = "";

    /// <summary>In fen.</summary>
    [Column("t2")]
    public int Price;

    public SeasonTheoryPayData(Value row) => Columns.Fill(this, row);
}
