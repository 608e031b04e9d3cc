namespace Ostrova.Journeys;

/// <summary>The offers that follow a lost fish: the trial gift, the small gift and the super gift's cheap offer.</summary>
static class LostFishOfferJourneys
{
    const string TrialRodSeries = "Rod_0004_01";

    // The lessons' fish of the first place; losing it is what the trial gift answers.
    const int CatchesBeforeTheTrialFish = 13;
    const int FirstPlace = 1;
    const int RareLinesRunOut = 3;

    // Longer than the purchase's result is polled for.
    const float PaymentSeconds = 30;

    [Journey("en", "zh")]
    static void ALostLessonFishOffersTheTrialGiftTakenOnce(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(
                new()
                {
                    Level = 5,
                    StoryFinished = true,
                    Also = context => context.Player.Save.PlayData.CatchCnt = CatchesBeforeTheTrialFish,
                }
            );
            player.Cast();
            player.Fight(Angling.Idle);
            player.WaitUntil(() => Trial() != null && player.CanPress(Trial()!.m_ReceiveGift), 15);
            Pictures.Save($"gifts/trial-gift-after-a-loss-{journey.Language}");
            player.Click(Trial()!.m_ReceiveGift);

            // The reward goes by, and the tour of the trial tackle begins at the bag.
            player.WaitUntil(() => Trial() == null && player.CanPress("btnBag"), 10);
            Assert.Equal(
                (1, 1),
                (OnServer(context => context.Player.Save.TrialGiftSave.Times), Profile.TrialGiftSave!.Times)
            );
            // The trial rides on the rod of its series as a timed copy, once on each side.
            int copies = OnServer(context => context.Inventory.Find(TrialRodSeries)?.Trials?.Count ?? 0);
            Assert.Equal((1, 1), (copies, ka_UserInfo.Instance.GetProp(TrialRodSeries)?.Trials?.Count ?? 0));
            Assert.True(Tut_Switch.sm_bTutEquipTrial);
        });

    [Journey("en", "zh")]
    static void AfterRareLossesTheSmallGiftIsBoughtAndDeliveredOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = GoFishing();
            TargetFishing.Index_FishGradeSFail = RareLinesRunOut;
            int jewels = OnServer(context => context.Player.Save.Base.Jewel);
            var gift = ka_GameData.GetRewardsDataByID(SmallGiftReports.GiftId)!;

            player.Cast();
            player.Fight(Angling.Idle);
            player.WaitUntil(() => SmallGift() != null && player.CanPress(SmallGift()!.m_btnBuy), 15);
            Assert.Equal(1, OnServer(context => context.Player.Save.SmallGiftSave.Times));
            Pictures.Save($"gifts/small-gift-after-a-loss-{journey.Language}");
            player.Click(SmallGift()!.m_btnBuy);
            player.Pay();

            // The delivery closes the offer and tells the server where it was bought.
            player.WaitUntil(() => SmallGift() == null, PaymentSeconds);
            player.Wait(PaymentSeconds);
            var bought = OnServer(context =>
                (context.Player.Save.Base.Jewel, context.Player.Save.SmallGiftSave.BuyedYard.ToList())
            );
            int gained = gift.m_arrItem.Single(item => item.ID == ItemIds.Jewel).Cont;
            Assert.Equal(jewels + gained, bought.Item1);
            Assert.Equal([FirstPlace], bought.Item2);
            Assert.Equal(bought.Item1, Profile.m_nCash);
            Assert.False(KaUtil.IsPopupSmallGift());
            journey.Remember("jewels", bought.Item1);
        });
        journey.Launch(() =>
        {
            // After a restart the totals agree, and nothing was delivered twice.
            var player = GoFishing();
            player.Wait(5);
            Assert.Equal(journey.Recall<int>("jewels"), Profile.m_nCash);
            Assert.Equal(journey.Recall<int>("jewels"), OnServer(context => context.Player.Save.Base.Jewel));
            Assert.Equal([FirstPlace], Profile.SmallGiftSave!.BuyedYard);
        });
    }

    [Journey("en", "zh")]
    static void EveryOtherLossTheAnglerOffersTheCheapOffer(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            for (int loss = 0; loss < 2; loss++)
            {
                player.Cast();
                player.Fight(Angling.Idle);
                player.WaitUntil(() => player.CanPress("btnQuit"), 15);
                if (loss == 0)
                    player.Click("btnQuit");
            }

            // The angler's advice, and then the offer itself.
            player.WaitUntil(() => player.CanPress("anyPlace"), 15);
            Assert.True(player.SeesText(LocalizationFishS.Get("fail_Payinterface_2")));
            player.Click("anyPlace");
            player.WaitUntil(() => Cheap() != null && player.CanPress(Cheap()!.m_btnBuy), 15);
            var offer = Cheap()!;
            Assert.Equal(ka_GameData.GetGiftData1("chaoji_01")!.GiftId, offer.m_giftInfo.GiftId);
            Pictures.Save($"gifts/cheap-offer-after-a-loss-{journey.Language}");
            player.Click(offer.m_btnClose);
            player.WaitUntil(() => Cheap() == null, 5);
        });

    // A player who has paid once, so that the lost fish's prompt names the super gift and not the first purchase.
    static Player GoFishing() =>
        HudStage.GoFishing(
            new()
            {
                Level = 10,
                StoryFinished = true,
                Also = context =>
                {
                    context.Player.Save.Base.RechargeNum = 1;
                    context.Player.Save.FreeGiftInfo[Ostrova.Server.FreeGifts.FirstPurchase] = new() { State = 1 };
                },
            }
        );

    static SaveData_User Profile => ka_UserInfo.UserData;

    static ViewTiny_TrialGift? Trial() => Running<ViewTiny_TrialGift>();

    static ViewTiny_SmallGift? SmallGift() => Running<ViewTiny_SmallGift>();

    static ViewTiny_Cheap01? Cheap() => Running<ViewTiny_Cheap01>();

    static T? Running<T>()
        where T : IView, new() =>
        SingleView<T>.TryGetFromCache() is { } window && window.IsAlive && window.Running ? window : null;

    static T OnServer<T>(Func<Ostrova.Server.Context, T> read) => Host.Server.Run(AccountX.UID, read);
}
