namespace Ostrova.Tests;

/// <summary>Where the rows of the rank-change excerpt stand, and what they read, once the player's row has slid in.</summary>
public sealed class RankChangeWindowTests : ProfileTest
{
    const int Own = 4242;

    public RankChangeWindowTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        ka_UserInfo.SetData = new() { m_iLCID = 1101100 };
        ka_UserInfo.FishRankData = new();
    }

    public override void Dispose()
    {
        ka_UserInfo.SetData = null!;
        base.Dispose();
    }

    /// <summary>A list of rivals in which the player stands at <paramref name="oldRank"/>, and the catch that lifts them.</summary>
    static void Rise(int oldRank, int newRank, int count)
    {
        var received = Enumerable
            .Range(0, count)
            .Select(i => new SingleFishRankInfo { t1 = i + 1 == oldRank ? Own : 100 + i, t5 = 100 - i })
            .ToList();
        var standing = ka_UserInfo.FishRankData[RankIn.Nation];
        standing.OldList = Rank.GetArrFishRank(received);
        var own = received[oldRank - 1];
        own.t5 = 100 - newRank + 1.5f;
        var after = received.OrderByDescending(entry => entry.t5).ToList();
        standing.NewList = Rank.GetArrFishRank(after);
        (standing.Before, standing.After, standing.RankUp) = (oldRank, newRank, true);
    }

    ViewTiny_SuccessFishRank Settle()
    {
        var window = SingleView<ViewTiny_SuccessFishRank>.Instance;
        window.Open(RankIn.Nation);
        for (int frame = 0; frame < 2000 && !window.IsSettled; frame++)
            GameLoop.Step();
        Assert.True(window.IsSettled, string.Join("\n", Faults));
        return window;
    }

    static int[] RanksBySlot(ViewTiny_SuccessFishRank window) =>
        [
            .. window
                .arrRankItem.Where(row => row.Node.Active)
                .Append(window.UserRankItem)
                .OrderBy(window.SlotOf)
                .Select(row => row.Shown!.Rank),
        ];

    [Theory]
    // The top five: the old place's row gives way and the rows between move one slot down.
    [InlineData(4, 2, 30, 1, new[] { 1, 2, 3, 4, 5 })]
    // Twentieth to twelfth: the rows from thirteen move down under the player's row.
    [InlineData(20, 12, 30, 2, new[] { 10, 11, 12, 13, 14 })]
    // One place, from ninth to eighth: the player's row swaps with the one it overtook.
    [InlineData(9, 8, 30, 3, new[] { 5, 6, 7, 8, 9 })]
    public void ThePlayersRowLandsAtItsNewPlace(int oldRank, int newRank, int count, int slot, int[] ranks)
    {
        GoUtilS_Uid(Own);
        Rise(oldRank, newRank, count);
        var window = Settle();
        Assert.Equal(slot, window.OwnSlot);
        Assert.Equal(newRank, window.UserRankItem.Shown!.Rank);
        Assert.Equal(ranks, RanksBySlot(window));
    }

    // Entering a list of a hundred at fiftieth: the row without a number slides into the gap and then reads 50.
    [Fact]
    public void AnEntryIntoTheListSlidesIntoTheMiddleSlot()
    {
        GoUtilS_Uid(Own);
        var received = Enumerable
            .Range(0, 100)
            .Select(i => new SingleFishRankInfo { t1 = 100 + i, t5 = 200 - i })
            .ToList();
        var standing = ka_UserInfo.FishRankData[RankIn.Nation];
        standing.OldList = Rank.GetArrFishRank(received);
        List<SingleFishRankInfo> after = [.. received];
        after.Insert(49, new() { t1 = Own, t5 = 151.5f });
        standing.NewList = Rank.GetArrFishRank(after);
        (standing.Before, standing.After, standing.Promoted) = (Rank.LOWEST, 50, true);
        var window = Settle();
        Assert.Equal(2, window.OwnSlot);
        Assert.Equal([48, 49, 50, 51, 52], RanksBySlot(window));
    }

    static void GoUtilS_Uid(int uid) => RegistOl.UID = uid;
}
