/*
 * Checks how far an item can be upgraded in one go with given gold, fragments and player level,
 * and what a challenge entry costs.
 */
namespace Ostrova.Tests;

public class UpgradePlanTests
{
    /// <summary>
    /// Each row from level 2 up costs 400 gold and 10 fragments, and the level reached is the last
    /// row paid for: 1000 gold covers rows 2 and 3, so 800, 20 and 3. When gold fails at the first
    /// row, the plan instead shows the 1200 that the fragments would allow, even beyond the
    /// player's level.
    /// </summary>
    [Theory]
    [InlineData(1000, 30, 10, UpgradeToMax.Possible, 800, 20, 3)]
    [InlineData(9000, 90, 10, UpgradeToMax.Possible, 1200, 30, 4)]
    [InlineData(9000, 90, 2, UpgradeToMax.Possible, 400, 10, 2)]
    [InlineData(9000, 9, 10, UpgradeToMax.Possible, 0, 0, 2)]
    [InlineData(100, 30, 2, UpgradeToMax.GoldShort, 1200, 30, 4)]
    [InlineData(9000, 90, 1, UpgradeToMax.LevelTooLow, 400, 10, 2)]
    public void TakesLevelsWhileTheMeansLast(
        int gold,
        int fragments,
        int playerLevel,
        int state,
        int needGold,
        int needDebris,
        int reached
    )
    {
        static ka_PropData? RowAt(int level) =>
            level > 4
                ? null
                : new ka_PropData_Rod
                {
                    Lv = level,
                    NeedGordCnt = 400,
                    NeedDebrisCnt = 10,
                };

        var plan = UpgradeToMax.Plan(RowAt(2)!, RowAt, fragments, gold, playerLevel);

        Assert.Equal(
            (state, needGold, needDebris, reached),
            (plan.state, plan.needGold, plan.needDebris, plan.canUpgData!.Lv)
        );
    }

    /// <summary>
    /// A negative count gives -99, which keeps it apart from 0, the price of a free entry.
    /// </summary>
    [Theory]
    [InlineData(-1, -99, -99)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 500, 0)]
    [InlineData(5, 700, 200)]
    public void ChallengesGetDearerWithEachEntry(int entries, int hero, int equipment) =>
        Assert.Equal((hero, equipment), (ChallengePrices.Hero(10, entries), ChallengePrices.Equipment(10, entries)));
}
