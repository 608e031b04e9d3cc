/*
 * Checks how the continuous recharge panel turns the server's day states and the activity's rows
 * into lit points, a bar width and the big reward. States and rows are matched by position:
 * indexes 0 to 6 are the days and index 7 is the big reward, and a missing entry must read as
 * unpaid or as nothing.
 */
namespace Ostrova.Tests;

/// <summary>The seven days of the continuous recharge, and where its big reward comes from.</summary>
public sealed class ContinuousRechargeTests : ProfileTest
{
    /// <summary>
    /// Wraps each state in an array of its own, the shape in which the server sends them.
    /// </summary>
    static int[][] Days(params int[] states) => [.. states.Select(state => new[] { state })];

    /// <summary>
    /// Counts the days whose state is not 0, wherever they stand: 1, 2 and 1 light three points.
    /// The eighth entry is left out, so the last case gives 7. The bar is 74 a step, one step
    /// behind: 3 × 74 − 74 = 148.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 2, 0, 1, 0, 0, 0 }, 3, 148)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0 }, 0, -74)]
    [InlineData(new[] { 2, 2, 2, 2, 2, 2, 2, 1 }, 7, 444)]
    public void RechargedDaysLightThePointsFromTheFirstOn(int[] states, int lit, float bar)
    {
        Assert.Equal(lit, ContinuousRewards.Lit(Days(states)));
        Assert.Equal(bar, ContinuousRewards.BarWidth(lit));
    }

    [Fact]
    public void EntriesTheServerDidNotSendAreUnpaid()
    {
        // Three ways to lack a state: no list, a list too short and an entry with nothing in it.
        Assert.Equal(0, ContinuousRewards.StateOf(null, 3));
        Assert.Equal(0, ContinuousRewards.StateOf(Days(1, 1), 5));
        Assert.Equal(
            0,
            ContinuousRewards.StateOf(
                [
                    [],
                ],
                0
            )
        );
        Assert.Equal(1, ContinuousRewards.StateOf(Days(0, 1), 1));
    }

    static List<RewardActData> Rows(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new RewardActData
                {
                    ID = 100 + i,
                    Recharge = 60,
                    R1 = i == 7 ? "D_Rod_0004_01" : ItemIds.Gold,
                    N1 = i == 7 ? 10 : 5000,
                }),
        ];

    [Fact]
    public void TheBigRewardIsTheRowAfterTheSevenDays()
    {
        // Every row's threshold reads tenfold, so none can be told by a threshold of 7.
        var reward = ContinuousRewards.BigReward(Rows(8));
        Assert.Equal(("D_Rod_0004_01", 10), (reward?.ID, reward?.Cont));
    }

    [Fact]
    public void WithoutItsRowOrARewardInItThereIsNoBigReward()
    {
        Assert.Null(ContinuousRewards.BigReward(Rows(7)));
        var rows = Rows(8);
        // The row exists but names no reward, which must count the same as having no row.
        rows[7] = new() { ID = 107 };
        Assert.Null(ContinuousRewards.BigReward(rows));
    }

    [Fact]
    public void AnEntryWithoutARowShowsNothing()
    {
        Assert.Null(ContinuousRewards.RowOf(Rows(3), 5));
        Assert.Null(ContinuousRewards.RowOf(Rows(3), -1));
        Assert.Equal(102, ContinuousRewards.RowOf(Rows(3), 2)?.ID);
    }
}
