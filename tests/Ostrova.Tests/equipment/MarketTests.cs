/*
 * Plays one player's market orders, decomposition, challenge entry and pack purchase against a
 * running server and checks the answers. Each test prepares the save through server.Run, then
 * sends a request through Ask or its wrapper Job. Two kinds of refusal are kept apart: a null
 * reply, and a reply whose state names the reason.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>What the server refuses in the market and at the gate of the equipment challenge.</summary>
public sealed class MarketTests : OnePlayerServerTests
{
    const string Fragment = "D_Rod_0003_01";

    public MarketTests()
        : base(opens: Features.Market)
    {
        // Zero jewels make every price in jewels unaffordable, which the FinishNow and JewelsShort
        // cases rely on. The 50 coins pay for four fragments at 12 each, not five.
        server.Run(uid, context => (context.Player.Save.Base.Jewel = 0, context.Inventory.Grant(ItemIds.FishCoin, 50)));
    }

    /// <summary>
    /// One coin must remain, so the count is (coins - 1) / 12 rounded down and held between 1 and
    /// 10: 25 coins give 24 / 12 = 2, while 24 give 23 / 12 = 1. With 0 coins the answer is still
    /// 1, so it is no proof that the order can be paid.
    /// </summary>
    [Theory]
    [InlineData(1000, 10)]
    [InlineData(120, 9)]
    [InlineData(25, 2)]
    [InlineData(24, 1)]
    [InlineData(0, 1)]
    public void TheLargestOrderLeavesACoinOverButIsAtLeastOne(int coins, int count) =>
        Assert.Equal(count, MarketRules.LargestAffordable(12, coins));

    [Theory]
    [InlineData(Fragment, 0)]
    [InlineData(Fragment, -3)]
    [InlineData(Fragment, 11)]
    [InlineData("D_Rod_0016_01", 1)]
    [InlineData("Ie_jewel_01", 1)]
    public void TakesNoOrderThatIsNotOnOffer(string id, int count) => Assert.Null(Job(MakingRequest.Order, id, count));

    [Fact]
    public void AJobIsPaidForWaitedForAndDeliveredOnce()
    {
        // Five would cost 60 of the 50 coins. The refusal must leave no job behind, or the next
        // order would meet a conflict.
        Assert.Equal(MarketRules.Refused, Job(MakingRequest.Order, count: 5));
        Assert.Equal(MarketRules.Accepted, Job(MakingRequest.Order, count: 2));
        Assert.Equal(MarketRules.JobConflict, Job(MakingRequest.Order));
        Assert.Equal(
            (MarketRules.Refused, MarketRules.Refused),
            (Job(MakingRequest.Collect), Job(MakingRequest.FinishNow))
        );

        server.Run(uid, context => context.Player.Save.DecomBuyEquip.EndTime = context.NowText);
        // The count sent with Collect has no effect: the two ordered are delivered, not ten, and
        // 50 - 2 × 12 = 26 coins remain.
        Assert.Equal(MarketRules.Accepted, Job(MakingRequest.Collect, count: 10));
        Assert.Equal(MarketRules.JobConflict, Job(MakingRequest.Collect));
        Assert.Equal(
            (2, 26),
            server.Run(uid, context => (context.Inventory.Count(Fragment), context.Inventory.Count(ItemIds.FishCoin)))
        );
    }

    [Fact]
    public void DecomposesNothingEquippedOrLockedOrTwice()
    {
        int? Sell(string type, string id) =>
            Ask<StructSellEquip>(DATA_TYPE.DecompositionEquip, new { MsgType = type, ItemId = id })?.state;
        server.Run(uid, context => context.Inventory.Grant("Rod_0002_01", 1));

        Assert.Equal(MarketRules.Refused, Sell(MarketRules.Decompose, ItemIds.StarterRod));
        // The same message locks and unlocks, so sending it again below frees the rod for the
        // sale.
        Sell(MarketRules.SwitchLock, "Rod_0002_01");
        Assert.Equal(MarketRules.Refused, Sell(MarketRules.Decompose, "Rod_0002_01"));
        Sell(MarketRules.SwitchLock, "Rod_0002_01");
        Assert.Equal(MarketRules.Accepted, Sell(MarketRules.Decompose, "Rod_0002_01"));
        Assert.Equal(MarketRules.Refused, Sell(MarketRules.Decompose, "Rod_0002_01"));
    }

    [Theory]
    [InlineData(2, 0, ChallengeAdmission.DifficultyClosed)]
    [InlineData(1, 2, ChallengeAdmission.JewelsShort)]
    [InlineData(1, -1, ChallengeAdmission.Refused)]
    public void AChallengeThatRefusesEntryRefusesTheCastToo(int difficulty, int entries, ChallengeAdmission answer)
    {
        server.Run(uid, context => context.Player.Save.EqpCha.ChaTime = entries);
        Assert.Equal((int)answer, Ask<ResGoEqpCha>(DATA_TYPE.verifyEqpCha, new { type = 1, diff = difficulty })!.State);
        // The cast has to repeat the entry check itself, since a client could send it without
        // asking for admission first.
        Assert.Null(Ask<ResFishing>(DATA_TYPE.actChallengefishing, new { ChaType = 1, DifType = difficulty }));
    }

    [Fact]
    public void APackShortOfGoldNamesTheGoldMissing()
    {
        const int Held = 100,
            Price = 240;
        server.Run(uid, context => (context.Player.Save.Base.Level = 5, context.Player.Save.Base.Gold = Held));
        var order = new
        {
            ID = "Bait_0002_01",
            Type = $"{(int)DATA_TYPE.BuyEquipLure}",
            MoneyType = $"{SupplyPack.PayInGold}",
        };
        // The refusal reports the gap, 240 - 100 = 140, beside the untouched gold. Price has to
        // match the pack's price in the content tables.
        var refused = Ask<ResBuyEquip>(DATA_TYPE.BuyEquip, order)!.Base;
        Assert.Equal(
            ((int)PurchaseRefusal.GoldShort, Price - Held, Held),
            (refused.State, refused.GoldNeed, refused.Gold)
        );
    }

    /// <summary>
    /// Passes on the null of a failed envelope, so a test can tell it from MarketRules.Refused.
    /// </summary>
    int? Job(MakingRequest request, string id = Fragment, int count = 1) =>
        Ask<StructGetReward>(
            DATA_TYPE.DecomBuyEquip,
            new
            {
                Type = (int)request,
                ItemId = id,
                Count = count,
            }
        )?.state;

    /// <summary>Null when the envelope fails.</summary>
    T? Ask<T>(DATA_TYPE code, object arguments)
        where T : class => server.Ask<T>(uid, code, arguments);
}
