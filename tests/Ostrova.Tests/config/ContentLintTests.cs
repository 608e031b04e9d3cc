namespace Ostrova.Tests;

public sealed class ContentLintTests
{
    [Theory]
    [InlineData(
        "tables/ActHeroConfig.csv",
        "week day,type monster\nMonday,1\nMonday,2",
        "ActHeroConfig.csv, row 3, column week day: the key Monday is already in row 2"
    )]
    [InlineData(
        "tables/ActHeroConfig.csv",
        "week day,type monster\nMonday,1.5",
        "ActHeroConfig.csv, row 2, column type monster: \"1.5\" is not a whole number"
    )]
    [InlineData("tables/ActHeroConfig.csv", "week day,type monster\nMonday,1", "tables: the load stops")]
    [InlineData(
        "tables/TutFishData.csv",
        "id count,fish_id fish\n0,Fish_99",
        "TutFishData.csv, row 2, column fish_id fish: there is no fish Fish_99"
    )]
    [InlineData(
        "tables/XinChunData.csv",
        "t1 id\nxc_099",
        "XinChunData.csv, row 2, column t1 id: there is no text xc_099"
    )]
    [InlineData(
        "tables/XinChunData.csv",
        "t1 id,t9 typo",
        "XinChunData.csv, row 1, column t9 typo: the game reads no column"
    )]
    [InlineData("text/zz.csv", "key,en,zh\nIe_gold_01,Gold,金", "zz.csv, row 2, column key: Ie_gold_01 is already in")]
    [InlineData(
        "text/zz.csv",
        "key,en,zh\nzz,{0} fish,鱼",
        "zz.csv, row 2, column zh: the two languages use different arguments"
    )]
    public void FindsAMistake(string file, string text, string expected)
    {
        using var content = TemporaryContent.CopyOfShipped();
        content.Write(file, text);
        var report = new LintReport();

        new ContentLint(content.Root, report).Run();

        Assert.Contains(report.Problems, problem => problem.StartsWith(expected));
    }

    [Fact]
    public void FindsAnIdThatOnlyTheCodeNames()
    {
        using var code = new TemporaryContent();
        code.Write(
            "Gift.cs",
            "Give(\"Rod_0001_01\", \"Aqua_01_01\");\nGive(\"D_Rod_0099_01\", \"Rod_\" + series, \"Q99001\");"
        );
        var report = new LintReport();
        var lint = new ContentLint(ContentFolder.Root, report);

        lint.Run();
        lint.CheckIdsIn(code.Root);

        Assert.Equal(
            ["Gift.cs, line 2: no table defines D_Rod_0099_01", "Gift.cs, line 2: no table defines Q99001"],
            report.Problems
        );
    }
}
