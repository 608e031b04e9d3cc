/*
 * Opens one gift window or set of gift cells per shot, over a profile set up to suit it. Stage
 * carries the common path: it logs in, runs the shot's own action and waits, so what an offer
 * needs is written to ka_UserInfo inside that action, before the window is shown. OpenOffer adds
 * what the map and surprise gifts share. HomePacks goes round Stage, since it boots the game and
 * walks home. The shots save no picture themselves and end with their subject on screen.
 */
using Ostrova.Engine;
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>The gift packs and offers, each over a player who has what the offer needs.</summary>
static class GiftShots
{
    /// <summary>
    /// The rows shown with this place, mapgift_3 and surprise_3, carry the same number written out,
    /// so they have to change along with it.
    /// </summary>
    const int Place = 3;

    [Shot("gifts/map-gift")]
    static void MapGift() =>
        Stage(() =>
        {
            OpenOffer(ka_UserInfo.m_dicMapSpaGift);
            ViewTiny_MapGift.Instance.Show(ka_GameData.GetRewardsDataByID("mapgift_3")!);
        });

    [Shot("gifts/surprise-gift")]
    static void SurpriseGift() =>
        Stage(() =>
        {
            // If the dictionary is null, ??= stores a new one in ka_UserInfo as well as passing it
            // on, so the entry that OpenOffer adds is found there.
            OpenOffer(ka_UserInfo.Dic_SurpriseSpaGift ??= []);
            // Has to follow OpenOffer, which hands out a card of 500.
            ka_UserInfo.UserData.MoneyCard = null;
            ViewTiny_SurpriseGift.Instance.Show(ka_GameData.GetRewardsDataByID("surprise_3")!);
        });

    [Shot("gifts/small-gift")]
    static void SmallGift() =>
        Stage(() =>
        {
            ka_UserInfo.UserData.MoneyCard = new() { Amount = 50 };
            ViewTiny_SmallGift.Instance.Show();
        });

    [Shot("gifts/cheap-offer")]
    static void CheapOffer() => Stage(() => ViewTiny_Cheap01.Instance.Show(ka_GameData.GetGiftData1("chaoji_01")!));

    [Shot("gifts/trial-gift")]
    static void TrialGift() =>
        Stage(() => ViewTiny_TrialGift.Instance.Show(ka_GameData.GetRewardsDataByID(TrialGifts)!));

    const string TrialGifts = "trialgift";

    [Shot("gifts/four-item-jewels")]
    static void FourItemJewels() =>
        Stage(() => SingleView<ViewTiny_GiftFour01>.Instance.Init(ka_GameData.GetGiftData1("gift4_01")!), 2);

    [Shot("gifts/four-item-gold")]
    static void FourItemGold() =>
        Stage(() => SingleView<ViewTiny_GiftFour01>.Instance.Init(ka_GameData.GetGiftData1("gift4_02")!), 2);

    [Shot("gifts/level-gift")]
    static void LevelGift() =>
        Stage(
            () =>
            {
                // Set after the login and before the window opens; the locked shot differs only in
                // leaving the level as the login made it.
                ka_UserInfo.UserData.m_nLevel = 5;
                ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.FREE_GIFT);
            },
            2
        );

    [Shot("gifts/level-gift-locked")]
    static void LockedLevelGift() =>
        Stage(() => ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.FREE_GIFT), 2);

    [Shot("gifts/supremacy-gift")]
    static void SupremacyGift() =>
        Stage(
            () =>
            {
                ka_UserInfo.UserData.MoneyCard = new() { Amount = 500 };
                ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.SUPREMACYGIFT);
            },
            2
        );

    // Nothing in the game opens the full gift, which grants on the device: it is shown here only.
    [Shot("gifts/full-gift")]
    static void FullGift() =>
        Stage(() =>
        {
            // Each tier's values follow from its position: tier 0 costs 6 and gives 60 jewels,
            // tier 3 costs 198 and gives 60 * 4 = 240. GiftBtnState below has one entry for each
            // tier, and the recharge of 50 lies between the second tier's 30 and the third's 98.
            ka_UserInfo.Instance.FullGift = new()
            {
                listGiftReward =
                [
                    .. new[] { 6, 30, 98, 198 }.Select(
                        (money, tier) =>
                            new FullGiftReward
                            {
                                index = tier,
                                money = money,
                                listPropReward = [new() { m_strItemId = ItemIds.Jewel, m_iCount = 60 * (tier + 1) }],
                            }
                    ),
                ],
                content = LocalizationFishS.Get("_FullGift_Content"),
                startTime = "2027-03-01",
                endTime = "2027-03-31",
            };
            ka_UserInfo.Instance.GiftBtnState = [2, 0, 0, 0];
            ka_UserInfo.Instance.RechargeAmount = 50;
            UiStage.Show(root => Kit.Window(root, Behind.Sea, Kit.Embed(FullGiftAct.TemplatePath, 560, 640)));
        });

    // Nothing in the game lists a gift's items in these cells yet: they are shown here only, the last one fading.
    [Shot("gifts/free-gift-items")]
    static void FreeGiftItems() =>
        Stage(
            () =>
            {
                string[] items = ["Rod_0005_01", "Sr_0003_01", "D_Rod_0016_01", "Bait_0003_01", "Line_0002_01"];
                var shown = UiStage.Show(root =>
                    Kit.Window(
                        root,
                        Behind.Sea,
                        Kit.Column(12, [.. items.Select(_ => Kit.Embed(ViewItem_FreeGiftItem.TemplatePath, 330, 120))])
                    )
                );
                // A lazy query: the foreach and Last each walk the tree again, and find the same
                // cells as long as no node comes or goes in between. OfType drops the nodes for
                // which Get gives null.
                var cells = shown
                    .SelfAndDescendants()
                    .Select(node => node.Get<ViewItem_FreeGiftItem>())
                    .OfType<ViewItem_FreeGiftItem>();
                // Pairs by position, first cell with first id. The column was built with one cell
                // per id, so neither side should run out early.
                foreach (var (cell, id) in cells.Zip(items))
                {
                    var item = StoreItem.CreateStoreItemData(id)!;
                    item.m_nBuyAmount = 5;
                    cell.Show(item, isShowInfo: true);
                }
                cells.Last().xiaoshi();
            },
            0.6f
        );

    // Nothing in the game fills these cells yet: a row of them, the second held to show what its fragment makes.
    [Shot("gifts/gift-pack-items")]
    static void GiftPackItems() =>
        Stage(
            () =>
            {
                string[] items = ["Rod_0005_01", "D_Rod_0016_01", "Bait_0003_01", "Ie_gold_01"];
                var shown = UiStage.Show(root =>
                    Kit.Window(
                        root,
                        Behind.Sea,
                        Kit.Row(12, [.. items.Select(_ => ViewTiny_GiftPackItem.Item(out ViewTiny_GiftPackItem _))])
                    )
                );
                var cells = shown
                    .SelfAndDescendants()
                    .Select(node => node.Get<ViewTiny_GiftPackItem>())
                    .OfType<ViewTiny_GiftPackItem>();
                foreach (var (cell, id) in cells.Zip(items))
                {
                    var item = StoreItem.CreateStoreItemData(id)!;
                    item.m_nBuyAmount = 5;
                    cell.Init(item, new() { ID = id, Count = 5 });
                }
                // Pressed without a release, so the cell is still held when the wait ends. Index 1
                // is the cell of D_Rod_0016_01.
                cells.ElementAt(1).m_btnIconBg.OnPress(true);
            },
            1
        );

    [Shot("gifts/single-recharge")]
    static void SingleRecharge()
    {
        // Moved before Stage logs in, so that the login and the window both come after the change
        // of date.
        Host.Calendar.Origin = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);
        Stage(() => ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.SINGLE_CHARGE), 3);
    }

    // The home screen's packs, as a gift delivered at home lays them out beside the super gift's button.
    [Shot("gifts/home-packs", Alone = true)]
    static void HomePacks()
    {
        Host.BootToHandOver(new() { Level = 10, StoryFinished = true });
        var player = new Player();
        player.ArriveHome();
        UI_HouseMenu.Instance.LoadGift();
        player.Wait(1);
    }

    /// <summary>
    /// Writes entry "3" into the given dictionary, replacing one already there, with 30 hours left
    /// from the current server time, and gives the player a money card. Call it inside Stage's
    /// action, after the login; the dictionary must not be null.
    /// </summary>
    static void OpenOffer(Dictionary<string, MapGifts> states)
    {
        ScenePlace.LastEnterStageIdx = Place;
        states[$"{Place}"] = new() { State = 0, OutTime = DateText.Write(ToolTime.SerTimeNewest.AddHours(30)) };
        ka_UserInfo.UserData.MoneyCard = new() { Amount = 500 };
    }

    /// <summary>
    /// The login comes first, so that what open writes to the profile is not set up over
    /// afterwards. The wait counts from the end of open.
    /// </summary>
    static void Stage(Action open, float seconds = 1.5f)
    {
        ProfileStage.LogIn();
        open();
        Host.Wait(seconds);
    }
}
