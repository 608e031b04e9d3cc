/*
 * Loads the real tables and checks links between them that the game relies on, such as a place
 * with its boss or a rod with its look. One static load serves the whole class, and its error
 * lines go to a static list. A failure here usually calls for a change in the data rather than in
 * a test.
 */
namespace Ostrova.Tests;

/// <summary>What the code takes for granted about the shipped data, beyond what the linter can see.</summary>
public sealed class ShippedTablesTests
{
    /// <summary>
    /// Must stay above Tables: static initialisers run in the order they are written, and the load
    /// below needs the list to exist.
    /// </summary>
    static readonly List<string> Errors = [];
    static readonly GameTables Tables = GameTables.FromText(
        new ContentPackage(ContentFolder.Root).ConfigurationText,
        Errors.Add
    );

    [Fact]
    public void LoadWithoutAnErrorLine()
    {
        Assert.Empty(Errors);

        // The game's own load, which also runs the patch hook, writes every line to the diagnostic log.
        List<string> lines = [];
        // The log switch and the event are static, so both are restored in the finally block even
        // when the load throws.
        bool wasEnabled = ka_Debugger.EnableLog;
        ka_Debugger.EnableLog = true;
        Log.Noted += lines.Add;
        try
        {
            ka_GameData.LoadData(new ContentPackage(ContentFolder.Root).ConfigurationText);
        }
        finally
        {
            Log.Noted -= lines.Add;
            ka_Debugger.EnableLog = wasEnabled;
        }
        Assert.DoesNotContain(lines, line => line.StartsWith("error:", StringComparison.Ordinal));
        Assert.Equal(Tables.ListFish.Count, ka_GameData.ListFish.Count);
    }

    [Fact]
    public void EveryPlaceHasItsBossAndItsBookPage()
    {
        Assert.Equal([1, 6, 12, 19, 27, 36, 46, 57, 69], Tables.m_listNormalLevel.Select(place => place.m_iRequireLv));
        // Places and book pages are paired by position, so both lists must keep the same order, as
        // must the species within each pair.
        foreach (var (place, page) in Tables.m_listNormalLevel.Zip(Tables.ListHandBook))
        {
            var species = place.m_fishes.ConvertAll(row => row.m_strFishID);
            Assert.Contains(place.m_strBossFishID, species);
            Assert.Equal(species, page.m_subDataList.Select(row => row.m_strSubBookFishID));
            Assert.Equal(species.Count, page.m_iFishCount);
            // The range takes the single character at index 8, so the comparison works for place
            // numbers of one digit.
            Assert.Equal($"{place.m_iNO}", page.m_strIconID[8..9]);
            Assert.All(place.m_fishes, row => Assert.Equal(place.m_strFileName, row.m_fishData!.m_strHabitat));
            Assert.All(species, id => Assert.Contains(id, Tables.dicAquaFish));
        }
    }

    /// <summary>
    /// A new rod or reel needs rows in four other tables: its own look, its effect, its road data
    /// and a market row for its fragments.
    /// </summary>
    [Fact]
    public void EveryRodAndReelHasTheRowsThatItsWindowsRead() =>
        Assert.All(
            Tables.m_dicPropRod.Keys.Concat(Tables.m_dicPropReel.Keys),
            id =>
            {
                Assert.Contains(ItemIds.Skin(id, ItemIds.OwnLook), Tables.m_dicPropSkin);
                Assert.Contains(ItemIds.Effect(id, ItemIds.OwnLook), Tables.m_dicPropEffect);
                Assert.Contains(id, Tables.m_dicGetRoadData);
                Assert.Contains(Tables.m_listMarketData, row => row.EquipID == ItemIds.FragmentPrefix + id);
            }
        );

    [Fact]
    public void DrawsStayWithinTheSpeciesAndALureFavoursRareFish()
    {
        var draw = new FishDraw(new(1));
        var place = Tables.m_listPlace[0];

        // Both averages come from 2000 draws at the same place, and the margin of 0.2 asks for
        // more than a slight difference between the lures.
        Assert.True(Rarity("Bait_0023_01") > Rarity(ItemIds.StarterLure) + 0.2);
        foreach (var species in Tables.ListFish)
        {
            // Grade 0 and grade 4 are compared for each species: the higher grade may not be
            // shorter or lighter, and must have strictly more hit points.
            var (small, large) = (draw.Fish(species, grade: 0), draw.Fish(species, grade: 4));
            Assert.InRange(small.Length, species.MinLength, large.Length);
            Assert.InRange(large.Weight, small.Weight, species.MaxWeight);
            Assert.True(species.m_fRofi > 0 && small.HitPoints > 0 && large.HitPoints > small.HitPoints);
        }

        double Rarity(string lure) =>
            Enumerable.Range(0, 2000).Average(_ => draw.Species(place, 0, Tables.m_dicPropLure[lure]).m_iRareRate);
    }
}
