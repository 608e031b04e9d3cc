/*
 * Checks how the server settles one catch: landing, selling, keeping, losing and retrying it. The
 * constructor asks for a test cast with a fixed fish, and the small helpers at the end send the
 * requests that refer to it by its FID. Tests send these requests in various orders, some of them
 * twice, and then read the player's save to see what was really paid or charged.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>A fish pays once, and costs once, whatever is sent again or out of turn.</summary>
public sealed class SettlementTests : OnePlayerServerTests
{
    /// <summary>
    /// The cast under test. FID names this one cast in later requests, while ID is what the
    /// player's record of catches stores.
    /// </summary>
    readonly ResFishing fish;

    public SettlementTests()
        : base(development: true, opens: Features.Aquarium)
    {
        fish = Ask<ResFishing>(
            DATA_TYPE.testfishing,
            new
            {
                placeName = "Map_0001_01",
                fishName = "Fish_01_01_13",
                grade = "2",
            }
        );
    }

    /// <summary>
    /// Goes through the server on every use, so an assertion sees the save as it stands after the
    /// latest request.
    /// </summary>
    SaveData Save => server.Run(uid, context => context.Player.Save);

    /// <summary>
    /// A sale before landing is refused. Repeated landings and sales are answered like the first,
    /// but the gold and the catch count rise only once, and a sold fish can no longer be kept.
    /// </summary>
    [Fact]
    public void AFishIsCountedAndSoldOnce()
    {
        Assert.Equal(CurrentCast.NoSuchFish, Sell().S);
        Assert.Equal([1, 1], [Land().State, Land().State]);
        Assert.Equal([1, 1], [Sell().M, Sell().M]);
        Assert.Equal(CurrentCast.NoSuchFish, Keep().S);

        Assert.Equal((NewPlayers.StartGold + fish.RewardGold, 1), (Save.Base.Gold, Save.PlayData.CatchCnt));
        Assert.Equal((fish.ID, 0), (Assert.Single(Save.Record).ID, Save.Record[0].Catches));
    }

    /// <summary>
    /// The claim is accepted without an error, but the multiplier M stays at 1 and the gold is that
    /// of a plain sale.
    /// </summary>
    [Fact]
    public void ASaleThatClaimsAnAdvertIsPaidAsAPlainOne()
    {
        Land();
        var sale = Ask<ResReward>(DATA_TYPE.RewardFishingWin, new { fid = $"{fish.FID}", IsAds = "1" });
        Assert.Equal((1, 1), (sale.S, sale.M));
        Assert.Equal(NewPlayers.StartGold + fish.RewardGold, Save.Base.Gold);
    }

    /// <summary>
    /// Keeping puts one entry in the starter tank, with the fish's reward in t8, and pays no gold.
    /// A repeated request succeeds without adding a second entry.
    /// </summary>
    [Fact]
    public void AFishIsKeptOnceAndThenCannotBeSold()
    {
        Land();
        Assert.Equal([1, 1], [Keep().S, Keep().S]);
        Assert.Equal(CurrentCast.NoSuchFish, Sell().S);
        Assert.Equal(fish.RewardGold, Assert.Single(Save.Aqua.p[TankIds.Starter]).t8);
        Assert.Equal(NewPlayers.StartGold, Save.Base.Gold);
    }

    [Fact]
    public void ALostFishIsLandedOnlyAfterAPaidRetry()
    {
        // Exactly the price of one retry, so a second charge for the repeated request would show.
        server.Run(uid, context => context.Player.Save.Base.Jewel = fish.RetryJewel);
        // A loss is accepted even without arguments.
        Assert.Equal(1, Ask<ResCommon>(DATA_TYPE.FishingFailed, null).State);
        Assert.Equal(CurrentCast.NoSuchFish, Land().State);
        Assert.Equal([1, 1], [Retry().State, Retry().State]);
        Assert.Equal(0, Save.Base.Jewel);

        // A second loss needs a new retry. With no jewels left it is answered with -1, and the
        // fish still cannot be landed.
        Ask<ResCommon>(DATA_TYPE.FishingFailed, new { fid = fish.FID });
        Assert.Equal(-1, Retry().State);
        Assert.Equal(CurrentCast.NoSuchFish, Land().State);
    }

    /// <summary>
    /// The refusal is -3 and leaves the fish lost. Reporting the loss again returns the counter of
    /// advert retries, which shows that the refused one was not counted.
    /// </summary>
    [Fact]
    public void ARetryThatClaimsAnAdvertIsRefused()
    {
        Ask<ResCommon>(DATA_TYPE.FishingFailed, new { fid = fish.FID });
        Assert.Equal(-3, Ask<ResRetry>(DATA_TYPE.AdvertFishRetry, new { fid = $"{fish.FID}" }).State);
        Assert.Equal(CurrentCast.NoSuchFish, Land().State);
        Assert.Equal(0, Ask<ResCommon>(DATA_TYPE.FishingFailed, new { fid = fish.FID }).AdvertRetry.Count);
    }

    ResCommon Land() => Ask<ResCommon>(DATA_TYPE.FishingResult, new { fid = $"{fish.FID}" });

    ResReward Sell() => Ask<ResReward>(DATA_TYPE.RewardFishingWin, new { fid = $"{fish.FID}" });

    ResRetry Retry() => Ask<ResRetry>(DATA_TYPE.FishingRetry, new { fid = $"{fish.FID}" });

    /// <summary>
    /// The request carries its details as JSON text inside the main argument: t3 is the tank and t9
    /// the FID of the cast.
    /// </summary>
    ResPutAqua Keep() =>
        Ask<ResPutAqua>(
            DATA_TYPE.PutAqua,
            new { main = RecordJson.Write(new { t3 = TankIds.Starter, t9 = fish.FID }) }
        );

    T Ask<T>(DATA_TYPE code, object? arguments)
        where T : class => server.Ask<T>(uid, code, arguments)!;
}
