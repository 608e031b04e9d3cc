/*
 * Opens the shared ranking window on made-up lists and switches tabs by calling Init again, then
 * reads back which rows are active and what they hold. The World tab draws on t5 and the City tab
 * on t3, and the narrower tabs add one row for the dividing line. Both the window and the user
 * data are static, so the constructor must prepare them before a window is opened.
 */
namespace Ostrova.Tests;

/// <summary>The ranking window's tabs: each shows every entry of its own list, and the line where a wider list begins.</summary>
public sealed class FishRankWindowTests : ProfileTest
{
    public FishRankWindowTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        ka_UserInfo.SetData = new() { m_iLCID = 1101100 };
        ka_UserInfo.FishRankData = new();
    }

    public override void Dispose()
    {
        // The user data is static and would otherwise stay set for tests that run later.
        ka_UserInfo.SetData = null!;
        base.Dispose();
    }

    /// <summary>
    /// Entries take their id and name from their position, so weights 9 and 8 give ids 100 and 101.
    /// Callers pass weights from heaviest to lightest.
    /// </summary>
    static List<SingleFishRankInfo> Entries(params float[] weights) =>
        [
            .. weights.Select(
                (weight, i) =>
                    new SingleFishRankInfo
                    {
                        t1 = 100 + i,
                        t2 = 11011,
                        t3 = $"r{i}",
                        t5 = weight,
                    }
            ),
        ];

    // The rows are made for the first tab; a longer tab chosen later must still show all its entries.
    [Fact]
    public void ALongerTabChosenLaterShowsAllItsEntries()
    {
        var lists = new FishRkInfo
        {
            t5 = Entries(9, 8),
            t1 = Entries(9, 8, 7),
            t2 = Entries(9, 8, 7, 6, 5),
            t3 = Entries(9, 8, 7, 6, 5, 4, 3, 2),
        };
        var window = SingleView<ViewTiny_FishRank>.Instance;
        window.Open(false);
        window.Init("Fish_01_01_01", lists, false, RankIn.World, false);
        Assert.Equal(2, window.arrRankItem.Count(row => row.Node.Active));

        // Eight city entries and one dividing line need nine rows, although the first Init needed
        // just two.
        window.Init("Fish_01_01_01", lists, false, RankIn.City, false);
        Assert.Equal(lists.t3.Count + 1, window.arrRankItem.Count(row => row.Node.Active));
    }

    [Fact]
    public void AShorterTabAfterALongerOneHidesTheSpareRows()
    {
        var lists = new FishRkInfo { t5 = Entries(9, 8), t3 = Entries(9, 8, 7, 6, 5, 4, 3, 2) };
        var window = SingleView<ViewTiny_FishRank>.Instance;
        window.Open(false);
        window.Init("Fish_01_01_01", lists, false, RankIn.City, false);
        window.Init("Fish_01_01_01", lists, false, RankIn.World, false);

        // Only active rows are compared, so a row left showing from the longer tab would make the
        // sequence too long.
        var shown = window.arrRankItem.Where(row => row.Node.Active).Select(row => row.Shown);
        Assert.Equal(lists.t5, shown);
    }

    /// <summary>
    /// The weights place the line: 7 is the lowest in the three-entry list, so it stands at index 3
    /// of the province tab, and 6 5 ends the five-entry list, so it stands at index 5 of the city
    /// tab. The line's row carries a mark in Rank instead of a place.
    /// </summary>
    [Theory]
    [InlineData(RankIn.Provice, 3, FishRankItem.PromotedNationMark)]
    [InlineData(RankIn.City, 5, FishRankItem.PromotedProvinceMark)]
    public void TheLineFollowsTheLastEntryThatReachesTheWiderList(RankIn scope, int at, int mark)
    {
        var lists = new FishRkInfo
        {
            t1 = Entries(9, 8, 7),
            t2 = Entries(9, 8, 7, 6, 5),
            t3 = Entries(9, 8, 7, 6, 5, 4, 3),
        };
        var window = SingleView<ViewTiny_FishRank>.Instance;
        window.Open(false);
        window.Init("Fish_01_01_01", lists, false, scope, false);
        var rows = window.currArrRankData;
        Assert.Equal(mark, rows[at].Rank);
        Assert.Equal(Enumerable.Range(1, at), rows.Take(at).Select(row => row.Rank));
    }
}
