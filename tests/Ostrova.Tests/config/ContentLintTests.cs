/*
 * Puts mistakes into content and checks the exact place and words that the lint reports. Tests
 * that change content work on a temporary copy of the shipped folder, run ContentLint on it and
 * read the problems from the LintReport they handed in. The last test leaves the content alone and
 * checks ids written in code instead.
 */
namespace Ostrova.Tests;

public sealed class ContentLintTests
{
    /// <summary>
    /// Rows are counted with the heading as row 1, so the second Monday is in row 3. The cases
    /// cover repeated keys, wrong number forms, missing days, unknown fish and texts, unread
    /// columns, and languages that disagree on their arguments.
    /// </summary>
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
        // The whole file is replaced or a new one added, which can cause further problems, so the
        // test looks for one that starts with the expected words and accepts others beside it.
        content.Write(file, text);
        var report = new LintReport();

        new ContentLint(content.Root, report).Run();

        Assert.Contains(report.Problems, problem => problem.StartsWith(expected));
    }

    /// <summary>
    /// These rows are well formed, yet the game would leave them out without a word. The values lie
    /// on or beyond a limit: a lure numbered 40100 is still left out, water 4 is past the last one,
    /// and day 0 comes before the first.
    /// </summary>
    [Theory]
    [InlineData(
        "tables/ItemBaitData.csv",
        "t11 jewels\nBait_0001_01,1,0,0,1,0,0",
        "t11 jewels,t1 number\nBait_0001_01,1,0,0,1,0,0,40100",
        "ItemBaitData.csv, row 2, column t2 id: a lure numbered 40100 or below is left out"
    )]
    [InlineData(
        "tables/ItemRodData.csv",
        "t30 tension_speed\nRod_0001_01,Ocean,1,0,0,Empty,1.1",
        "t30 tension_speed,t3 level\nRod_0001_01,Ocean,1,0,0,Empty,1.1,2..80",
        "ItemRodData.csv, row 2, column t2 id: a rod needs one level whose UpWay is 0"
    )]
    [InlineData(
        "tables/MapData.csv",
        "108,Map_0103_02",
        "50,Map_0103_02",
        "MapData.csv, row 12, column t2 id: a place numbered 12 to 14 or 37 to 100 is left out"
    )]
    [InlineData(
        "tables/EquipInstance.csv",
        "1,1,2,Fish_01_02_13",
        "4,1,2,Fish_01_02_13",
        "EquipInstance.csv, row 3, column t1 id: a stage of a water other than 1, 2 and 3 is left out"
    )]
    [InlineData(
        "tables/SeasonTheoryQuestData.csv",
        "1..7,23,",
        "0..7,23,",
        "SeasonTheoryQuestData.csv, row 2, column t1 id: a season quest opens on one of the days 1 to 7, or on none"
    )]
    [InlineData(
        "tables/ActHeroConfig.csv",
        "Monday,1\n",
        "",
        "ActHeroConfig.csv: there is no row for Monday, and the hero challenge needs every day"
    )]
    public void FindsARowThatTheGamePassesOver(string file, string old, string changed, string expected)
    {
        using var content = TemporaryContent.CopyOfShipped();
        string path = Path.Combine(content.Root, file);
        string text = File.ReadAllText(path);
        // Replace does nothing when the old text is missing. This line then fails first and shows
        // that the shipped table has changed, not the lint.
        Assert.Contains(old, text);
        content.Write(file, text.Replace(old, changed));
        var report = new LintReport();

        new ContentLint(content.Root, report).Run();

        // Here the whole message must match, not just its beginning.
        Assert.Contains(expected, report.Problems);
    }

    [Fact]
    public void FindsAnItemThatTheGameWouldTakeForACoin()
    {
        using var content = TemporaryContent.CopyOfShipped();
        // The id is renamed in every table and text, so no reference is left pointing at the old
        // name and the new name is the only thing to report. "Tractor" holds the letters "act" by
        // chance, which is the case to catch.
        foreach (string path in Directory.GetFiles(content.Root, "*.csv", SearchOption.AllDirectories))
            File.WriteAllText(path, File.ReadAllText(path).Replace("Ie_act_150_01", "Ie_Tractor_01"));
        var report = new LintReport();

        new ContentLint(content.Root, report).Run();

        // Comparing the full list also shows that the rename causes no second problem.
        Assert.Equal(
            [
                "ItemEtcData.csv, row 20, column t2 id: Ie_Tractor_01 holds \"act\", so the game counts it as an activity's coin",
            ],
            report.Problems
        );
    }

    [Fact]
    public void FindsAnIdThatOnlyTheCodeNames()
    {
        using var code = new TemporaryContent();
        // The first line names ids that the tables define. In the second, "Rod_" is only the start
        // of an id that is put together at run time and must not be reported, while the two whole
        // ids are unknown.
        code.Write(
            "Gift.cs",
            "Give(\"Rod_0001_01\", \"Aqua_01_01\");\nGive(\"D_Rod_0099_01\", \"Rod_\" + series, \"Q99001\");"
        );
        var report = new LintReport();
        // This test writes only to the code folder, so it can read ContentFolder.Root without
        // making a copy.
        var lint = new ContentLint(ContentFolder.Root, report);

        lint.Run();
        lint.CheckIdsIn(code.Root);

        // The report is shared by Run and CheckIdsIn, so this exact list also requires that the
        // content as it stands gives no problem at all.
        Assert.Equal(
            ["Gift.cs, line 2: no table defines D_Rod_0099_01", "Gift.cs, line 2: no table defines Q99001"],
            report.Problems
        );
    }
}
