/*
 * Covers the way from CSV files to the configuration and language texts. Read writes a table into
 * a temporary content folder and opens it alone, which suits formulas and error messages. Tests of
 * shared columns, caching and languages go through ContentPackage, which reads the same folder and
 * gives JSON. The last group of rules matters to anyone editing tables by hand.
 */
namespace Ostrova.Tests;

public sealed class SourceTableTests : IDisposable
{
    readonly TemporaryContent content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData(5, "")]
    [InlineData(16383, "\U0001F41F")]
    [InlineData(40000, "鱼\uD83D")]
    public void ALongTextsDigestIsThatOfItsWholeBytes(int length, string tail)
    {
        string text = new string('a', length) + tail + "钓鱼";
        Assert.Equal(
            Convert.ToHexStringLower(
                System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(text))
            ),
            ContentPackage.Digest(text)
        );
    }

    /// <summary>
    /// With n as 7, the minus applies after the power, giving -49, and 125.3 rounds to the nearest
    /// ten, 130. pick counts from 1 and takes its last choice when the index is too large: 20 + 2
    /// is 22. Arguments are parted by semicolons because a comma would end the cell.
    /// </summary>
    [Theory]
    [InlineData("=1+2*3^2", "19")]
    [InlineData("=10-n-2", "1")]
    [InlineData("=-n^2", "-49")]
    [InlineData("=0.1+0.2", "0.3")]
    [InlineData("=round(n*17.9;10)", "130")]
    [InlineData("=if(n%2=1;floor(n/2);0)", "3")]
    [InlineData("=pick(n-5;10;20;30)+pick(n;1;2)", "22")]
    [InlineData("Rod_{n:0000}_{n}", "Rod_0007_7")]
    public void WorksOutCells(string cell, string expected) =>
        Assert.Equal(expected, Read($"t1 n,t2 x\n7,{cell}").Rows[0]["t2"]);

    [Theory]
    [InlineData("=1+", "ends too soon")]
    [InlineData("=m", "no column is named m")]
    [InlineData("=x+1", "depends on itself")]
    [InlineData("=n/0", "no finite number")]
    [InlineData("=min(1)", "no function min")]
    [InlineData("1,2", "more cells than columns")]
    public void NamesTheCellOfAMistake(string cell, string problem)
    {
        // The row number counts the heading and the note, so it matches the line in the file.
        var error = Assert.Throws<ContentException>(() => Read($"t1 n,t2 x\n# a note\n7,{cell}"));
        Assert.StartsWith("T.csv, row 3, column t2 x:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void SpreadsRangesAndFillsEmptyCellsFromTheSharedFile()
    {
        // Row a has no level, so it takes 1..2 and becomes two rows. The step column is marked
        // with a dash and stays out of the result but feeds the total: 10, then 10 + 20 = 30, then
        // 30 + 50 = 80.
        content.Write(
            "tables/T.shared.csv",
            "column,value\nt2 level,1..2\n- step,=level*10\nt3 total,=above(total)+step"
        );
        // Called for the file it writes; the returned table is not needed.
        Read("t1 id,t2 level\na\nb,5");

        var rows = new JSONObject(new ContentPackage(content.Root).ConfigurationText)["T"].list;

        Assert.Equal(
            ["a 1 10", "a 2 30", "b 5 80"],
            rows.Select(row => string.Join(' ', row.list.Select(cell => cell.str)))
        );
    }

    [Fact]
    public void TheConfigurationIsKeptUntilATableChanges()
    {
        using var cache = new TemporaryFolder();
        content.Write("tables/T.csv", "t1 id,t2 level\na,1");
        // A new package each time means that nothing can be remembered except through the cache
        // folder.
        string Derived() => new ContentPackage(content.Root, cache.Path).ConfigurationText;
        string first = Derived();
        string kept = Assert.Single(Directory.GetFiles(cache.Path));

        // What follows the stamp is what the next start takes, as it is.
        File.WriteAllText(kept, File.ReadAllText(kept).Replace(first, first + "\n\r\n"));
        Assert.Equal(first + "\n\r\n", Derived());

        content.Write("tables/T.csv", "t1 id,t2 level\na,2");
        Assert.NotEqual(first, Derived());
        // The stamp fills the first line, so the kept text starts after the first line feed.
        Assert.Equal(Derived(), File.ReadAllText(kept)[(File.ReadAllText(kept).IndexOf('\n') + 1)..]);
    }

    [Fact]
    public void TextsSurviveTheLanguageText()
    {
        content.Write("text/a.csv", "key,en,zh\nk,\"Say \"\"hi\"\",\\nnow\",你好");

        // The cells come as key, Chinese, English and English again. Doubled quotes become one,
        // and the backslash with n written in the file becomes a real line feed.
        var row = new JSONObject(new ContentPackage(content.Root).LanguageText)["StringData"][0];

        Assert.Equal(["k", "你好", "Say \"hi\",\nnow", "Say \"hi\",\nnow"], row.list.Select(cell => cell.str));
    }

    SourceTable Read(string text) => new(content.Write("tables/T.csv", text));
}
