/*
 * Feeds activity details and gift rules into the client's static data and checks what is read
 * back: reward tiers, discounts, open activities and the packs a scene offers. The detail
 * dictionary is shared static state, so the tests assign it before asking and Dispose empties it
 * afterwards.
 */
namespace Ostrova.Tests;

/// <summary>The details of activities, and the choice of gift packs.</summary>
public sealed class ActivityRuleTests : ProfileTest
{
    /// <summary>
    /// Clears the static dictionary before the base class cleans up, so that no detail leaks into
    /// another test.
    /// </summary>
    public override void Dispose()
    {
        ActivityDataManager.Dic_ActivityInfos = [];
        base.Dispose();
    }

    [Fact]
    public void TiersAndDiscountsComeFromTheDetailsOfTheirActivity()
    {
        ActivityDataManager.Dic_ActivityInfos = new()
        {
            [1] = new()
            {
                Id = 11,
                ActId = 5,
                Info = """{"recharge":30,"r1":"Ie_gold_01","N1":9,"R2":"Empty","R3":"Ie_vit_01","N3":2}""",
            },
            [2] = new()
            {
                Id = 12,
                ActId = 5,
                Info = "no tier",
            },
            [3] = new()
            {
                Id = 13,
                ActId = 6,
                Info = """{"Discount1":100,"Discount2":80,"Discount3":100}""",
            },
        };

        // Two details belong to activity 5, but "no tier" is not JSON and yields no tier, which
        // leaves one. Its ID is the detail's Id, not the dictionary key.
        var tier = Assert.Single(ActivityDataManager.GetActivityRewards(5));

        Assert.Equal((11, 30), (tier.ID, tier.Recharge));
        // The slot marked "Empty" is skipped, and the third slot still follows the first.
        Assert.Equal([ItemIds.Gold, ItemIds.Energy], tier.GetItems().Select(item => item.ID));
        Assert.Equal([100, 80, 100], ActivityDataManager.GetActivityDiscount(CallBoardCSProtocal.ShopActivity, 6));
        // An activity without details is at full price for all six entries, while the one above
        // returns just the three it was sent.
        Assert.Equal(
            [100, 100, 100, 100, 100, 100],
            ActivityDataManager.GetActivityDiscount(CallBoardCSProtocal.ShopActivity, 7)
        );
    }

    [Fact]
    public void ARefetchedListWithoutABlockCountsItAsEmptyAndKeepsTheTiersItDoesNotList()
    {
        ActivityDataManager.Dic_ActivityInfos = new()
        {
            [1] = new()
            {
                Id = 13,
                Acttype = 100,
                ActId = 6,
                Info = "{}",
            },
            [2] = new()
            {
                Id = 14,
                Acttype = 30,
                ActId = 8,
                Info = """{"MoneyNum":100,"R1":"Ie_gold_01","N1":9}""",
            },
        };

        // The reply lists activity 6 without details, so the old detail 13 goes and its discount
        // falls back to full price.
        ActivityDataManager.TakeRefetched(
            new()
            {
                Activtys = new()
                {
                    [6] = new() { ActType = 100, ActId = 6 },
                },
            }
        );

        // The jewel spending's tier stays: the list comes only with the details of what it lists.
        Assert.Equal(14, Assert.Single(ActivityDataManager.Dic_ActivityInfos.Values).Id);
        Assert.Single(ActivityDataManager.GetActivityRewards(8));
        Assert.Equal(
            [100, 100, 100, 100, 100, 100],
            ActivityDataManager.GetActivityDiscount(CallBoardCSProtocal.ShopActivity, 6)
        );
        Assert.NotNull(ActivityDataManager.limitShopDiacountData);

        // An empty reply lists no activity, so the shop's is no longer open.
        ActivityDataManager.TakeRefetched(new());
        Assert.Null(ActivityDataManager.GetActivityOpen(CallBoardCSProtocal.ShopActivity));
    }

    /// <summary>
    /// Level 29 still gets the pack and 30 does not; one purchase or a limit of 0 also hides it. In
    /// "1_x_0_1" the parts x and 0 name no pack, while the repeated 1 is offered twice, within the
    /// limit of 3.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 29, 0, "chaoji_01")]
    [InlineData("1", 1, 30, 0, "")]
    [InlineData("1", 1, 6, 1, "")]
    [InlineData("1", 0, 6, 0, "")]
    [InlineData("1_x_0_1", 3, 6, 0, "chaoji_01 chaoji_01")]
    public void ASceneOffersTheUnboughtPacksOfThePlayersLevel(
        string queue,
        int most,
        int level,
        int bought,
        string offered
    )
    {
        // Changes the table's own rule object in place, so the scene lookup below sees the queue
        // and limit of the case.
        var rule = ka_GameData.GetShowGiftData(0)!;
        (rule.m_strGroupQueue, rule.m_iGiftMax, Profile.m_nLevel) = (queue, most, level);
        ka_UserInfo.m_dicGiftInfo = new() { ["chaoji_01"] = new() { Buy = bought } };

        Assert.Equal(offered, string.Join(' ', ka_GameData.GetSceneGift(0)!.Select(gift => gift.GiftId)));
    }
}
