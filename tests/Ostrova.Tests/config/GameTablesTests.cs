/*
 * Checks how GameTables turns a configuration document into its lists and lookups, and the rules
 * that read them. Most tests pass a few table rows to Load, which builds the document and collects
 * the loader's error lines in a list. The assertions then look at which rows survived, in what
 * order, and which error was noted. Rows are kept tiny so that each one stands for a single
 * boundary or duplicate.
 */
namespace Ostrova.Tests;

public sealed class GameTablesTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty and holds the lines
    /// of that case alone.
    /// </summary>
    readonly List<string> errors = [];

    [Fact]
    public void DropsRowsOutsideTheLoadersRanges()
    {
        // The numbers sit on both sides of each limit: 12, 14, 37 and 100 are dropped, while 11,
        // 15, 36 and 101 stay. Of those that stay, just 11 counts as a normal level.
        var places = new[] { 11, 12, 14, 15, 36, 37, 100, 101 }.Select(number => $"{{'t1':{number},'t2':'p{number}'}}");
        var tables = Load(
            $$"""
            'MapData':[{{string.Join(',', places)}}],
            'ItemBaitData':[{'t1':40100,'t2':'old'},{'t1':40101,'t2':'new'}],
            'AquariumData':[{'t1':'Aqua_05_01'},{'t1':'Aqua_06_01'}],
            'SevenDayRewards':[{'id':1,'item1':'Empty'},{'id':2,'item1':'x'}],
            'PayData':[{'t0':0,'t1':1,'t4':5},{'t0':0,'t1':1,'t4':6},{'t0':3,'t1':2}]
            """
        );

        Assert.Equal(["p11", "p15", "p36", "p101"], tables.m_dicPlace.Keys);
        Assert.Equal(11, Assert.Single(tables.m_listNormalLevel).m_iNO);
        Assert.Equal(["new"], tables.m_dicPropLure.Keys);
        Assert.Equal(["Aqua_05_01"], tables.dicAquarium.Keys);
        Assert.Equal([2], tables.m_dicSevenDData.Keys);
        // Two rows share t1 1, and the later one wins, so the jewel count is 6 and not 5.
        Assert.Equal(6, Assert.Single(tables.DicPayOnline_Ori.Values).m_iJewel);
        // The two lookups hold separate objects, so changing one entry leaves its counterpart as
        // it was.
        Assert.NotSame(tables.DicPayOnline[1], tables.DicPayOnline_Ori[1]);
        Assert.Contains("payData load Error .....", errors);
    }

    [Fact]
    public void ADocumentKeptAsTextIsParsedAgainOnceWhenAskedForAndASetOneReplacesIt()
    {
        const string text = """{"MapData":[{"t1":11,"t2":"p11"}]}""";
        var tables = GameTables.FromText(text);
        tables.KeepAsText(text);

        var document = tables._jsonData;
        Assert.Equal("p11", document["MapData"][0]["t2"].str);
        Assert.Same(document, tables._jsonData);

        // Keeping the text again and then setting a document before any read shows that the setter
        // overrides the pending text; otherwise the next read would parse it and lose the patch.
        var patch = JSONObject.obj;
        tables.KeepAsText(text);
        tables._jsonData = patch;
        Assert.Same(patch, tables._jsonData);
    }

    [Fact]
    public void ARepeatedFishStopsTheLoadButARepeatedAchievementIsSkipped()
    {
        // A duplicate fish aborts the whole load with an exception, whereas the duplicate
        // achievement below costs one row and one error line. The surviving kind is lower-cased,
        // from Gold to gold.
        Assert.Throws<ArgumentException>(() => Load("'FishData':[{'t2':'a','t49':'0'},{'t2':'a','t49':'0'}]"));

        var tables = Load("'AchvData':[{'c1':'a','c2':'Gold'},{'c1':'a','c2':'box'}]");

        Assert.Equal("gold", Assert.Single(tables.m_listAchivData).m_strKind);
        Assert.Contains("---GameData--strCjId---errora", errors);
    }

    [Fact]
    public void SortsChallengeStagesAndLeavesAWaterWithoutAnyEmpty()
    {
        // Here t2 picks the water and t3 the order. Water 2 gets stages 1 and 3 with t3 of 5 and
        // 3, so they come out as 3, 1. The third water has no row and must still hold an empty
        // list, not null.
        var tables = Load("'EquipInstance':[{'t1':1,'t2':2,'t3':5},{'t1':2,'t2':1,'t3':1},{'t1':3,'t2':2,'t3':3}]");

        Assert.Equal(
            [
                [2],
                [3, 1],
                [],
            ],
            tables.m_EquipChallengeAr.Select(water => water.m_EquipChallenge.ConvertAll(stage => stage.ID))
        );
    }

    /// <summary>
    /// Experience below the first row still gives level 1, and 999 gives level 2 although the row
    /// of level 3 asks for just 30.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(10, 2)]
    [InlineData(999, 2)]
    public void TheLastLevelRowIsNeverReached(int exp, int level) =>
        Assert.Equal(level, Load("'Person':[{'lv':1,'exp':0},{'lv':2,'exp':10},{'lv':3,'exp':30}]").GetLevelByExp(exp));

    /// <summary>
    /// Each step costs 10 fragments. From level 2, 25 fragments pay for two steps and reach 4. With
    /// player level 3 the climb ends at 3, because the row of level 4 has t15 equal to 3, which
    /// that player does not pass. Level 0 has no row, which gives null.
    /// </summary>
    [Theory]
    [InlineData(2, 25, 10, 4)]
    [InlineData(2, 25, 3, 3)]
    [InlineData(2, 5, 10, 2)]
    [InlineData(5, 99, 10, 5)]
    [InlineData(0, 9, 10, null)]
    public void AnUpgradeClimbsAsFarAsFragmentsAndLevelAllow(int level, int fragments, int playerLevel, int? reached)
    {
        var rows = Enumerable.Range(1, 5).Select(lv => $"{{'t2':'rod','t3':{lv},'t15':{lv - 1},'t16':10}}");
        var tables = Load($"'ItemRodData':[{string.Join(',', rows)}]");
        var rod = new Equip
        {
            ID = "rod",
            UpgLv = level,
            Count = fragments,
        };

        Assert.Equal(reached, tables.CanUpgData(rod, playerLevel)?.Lv);
        // A null result compares as false here, so a rod without a row cannot be upgraded.
        Assert.Equal(reached > level, tables.CanUpg(rod, playerLevel));
        Assert.Equal(fragments + 10 * level, tables.GetAllDebris(rod));
    }

    [Fact]
    public void ASkinDropsFractionsExceptInItsTakeUpSpeed()
    {
        var skin = Load("'ItemSkinData':[{'t2':'rod','t3':'s','rofi':12.7,'takeupspeed':0.25}]").m_dicPropSkin["s"];

        Assert.Equal((12f, 0.25f), (skin.rofi, skin.takeUpSpeed));
    }

    /// <summary>
    /// Fractions are cut, not rounded. After the unreadable x nothing more is returned, so the 5 is
    /// missing, and an empty text gives an empty array.
    /// </summary>
    [Theory]
    [InlineData("[1,2.7,-3]", new[] { 1, 2, -3 })]
    [InlineData("4:x,5", new[] { 4 })]
    [InlineData("", new int[0])]
    public void ReadsNumberLists(string text, int[] numbers) => Assert.Equal(numbers, NumberLists.Integers(text));

    [Fact]
    public void RegionsHaveDistinctNamesAndCodes()
    {
        var tables = Load("");

        // Equal counts in both directions show that no name or code was overwritten by another.
        Assert.Equal((520, 520), (tables.dicPAndC_CToE.Count, tables.dicPAndC_EToC.Count));
        Assert.Equal(("朝阳区", 14316), (tables.dicPAndC_EToC[11010], tables.dicPAndC_CToE["嘉模堂"]));
    }

    /// <summary>
    /// Every apostrophe becomes a double quote, so a test value cannot contain one. The outer
    /// braces are added here, so callers pass members alone and an empty text means an empty
    /// document.
    /// </summary>
    GameTables Load(string members) => GameTables.FromText($"{{{members.Replace('\'', '"')}}}", errors.Add);
}
