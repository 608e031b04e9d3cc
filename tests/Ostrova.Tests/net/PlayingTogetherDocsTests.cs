namespace Ostrova.Tests;

/// <summary>What the docs tell hosts and players of the levels at which playing together opens.</summary>
public sealed class PlayingTogetherDocsTests
{
    // Each feature's name in the table, and in the docs.
    static readonly (string Feature, string Said)[] Together =
    [
        ("fishrank", "the rankings"),
        ("friend", "friends"),
        ("competitive", "the races"),
        ("Boss", "the world boss"),
    ];

    [Theory]
    [InlineData("README.md")]
    [InlineData("docs/server.md")]
    public void TheDocsGiveTheLevelsOfTheTable(string doc)
    {
        var opens = new Dictionary<string, int>();
        foreach (string row in File.ReadLines(ContentFolder.Path("tables", "Person.csv")).Skip(1))
            if (row.Split(',') is [var level, var feature] && int.TryParse(level, out int at))
                opens[feature] = at;

        string text = File.ReadAllText(Path.Combine(ProjectDocs.Root, doc)).ReplaceLineEndings(" ");
        string said = string.Join(", ", Together.Select(each => $"{each.Said} at level {opens[each.Feature]}"));
        Assert.Contains(said.Replace(", the world boss", " and the world boss"), text);
    }
}
