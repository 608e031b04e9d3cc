namespace Ostrova.Journeys;

/// <summary>The activity icons of the home screen and the fishing HUD, on the server's clock.</summary>
static class IconJourneys
{
    // The first day of the cycle with a wheel, a chest sale and the can running; a new player's top-up runs too.
    static readonly DateTimeOffset Busy = CalendarDays.Date(CalendarDays.When((13, ""), (101, ""), (0, "Can")));

    const int GiftPlace = 2;
    static readonly TimeSpan GiftLeft = new(0, 59, 30);

    static ViewInner_InGame Hud => ViewInner_InGame.Instance;

    [Journey("en", "zh")]
    static void AtTheWaterTheIconsLeadToTheHubsAndAPlacesGiftCountsDownToItsEnd(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Busy;
            Host.BootWithoutScene(
                new()
                {
                    Level = 20,
                    StoryFinished = true,
                    Also = context =>
                    {
                        PendingGift(context);
                        FestivalStage.RanTheGuidedRace(context);
                    },
                }
            );
            var player = new Player();
            KaUtil.GoFishing(GiftPlace);
            // Where there are place gifts, the gift's offer greets the player first.
            const string OfferClose = "ViewTiny_MapGift(Clone)/Panel/Close";
            if (!LangS.IsEnglish)
            {
                player.WaitUntil(() => player.CanPress(OfferClose), 30);
                player.Click(OfferClose);
            }
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            player.Wait(1);

            // The hubs' icons are there, with the red dots of their hubs.
            var (activity, wellfare) = (Hud.icon_Activity!, Hud.icon_Wellfare!);
            Assert.True(activity.IsShow && wellfare.IsShow);
            Assert.Equal(ActivityDataManager.IsShowRewardIcon, activity.m_RedDot.Active);
            Assert.Equal(ActivityDataManager.IsShowWelfareIcon, wellfare.m_RedDot.Active);

            // The English edition has no place gifts; elsewhere the gift counts down on the server's clock.
            var gift = Hud.icon_MapGift!;
            if (LangS.IsEnglish)
                Assert.False(gift.Node.Active);
            else
            {
                Assert.True(gift.IsShow && gift.tween_Scale.Enabled);
                Assert.Matches("^00:59:[0-2][0-9]$", gift.m_MapGifttime.Text);
                Assert.True(player.CanPress(gift.m_btnMapGift));
                player.Click(gift.m_btnMapGift);
                player.WaitUntil(() => player.CanPress(OfferClose), 10);
                Assert.Equal(ActivityDataManager.MapGiftIcon, KaUtil.RewardEvtEnterName);
                player.Click(OfferClose);
                player.WaitUntil(() => player.CanPress("Menu"), 10);
                // The gift of the place takes the first purchase's place while it is pending.
                Assert.False(Hud.icon_FirstPayGift!.IsShow);
            }
            Pictures.Save($"activities/hud-icons-{journey.Language}");

            // The activities' icon opens the reward hub; choosing each of its tabs sees every new activity.
            player.Click(activity.btn_FirstPay);
            player.WaitUntil(() => ViewTiny_RewardMainUImanager.Instance.CurUIType != WelfareRewardUIType.NULL, 10);
            Assert.Equal(ActivityDataManager.RewardIconEnter, KaUtil.RewardEvtEnterName);
            foreach (var tab in ViewTiny_RewardMainUImanager.Instance.Icon.Where(tab => player.CanPress(tab.m_Btn)))
                player.Click(tab.m_Btn);
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => player.CanPress("Menu"), 10);
            Assert.Equal(ActivityDataManager.IsShowRewardIcon, activity.m_RedDot.Active);

            // An hour on, the gift has ended and its icon is gone.
            Host.Calendar.Jump(TimeSpan.FromHours(1));
            player.Wait(60);
            Assert.False(gift.IsShow);
            Assert.False(player.CanPress(gift.m_btnMapGift));
        });

    [Journey("en", "zh")]
    static void AtHomeANewPlayersTopUpIconGoesWhenItsWeekIsOverAndARestartAgrees(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Busy;
            Host.BootToHandOver(
                new()
                {
                    Level = 20,
                    StoryFinished = true,
                    Also = FestivalStage.RanTheGuidedRace,
                }
            );
            var player = new Player();
            player.ArriveHome();
            var menu = UI_HouseMenu.Instance;
            player.WaitUntil(() => menu.icon_SigRecharge.IsShow, 10);
            Assert.NotNull(ActivityDataManager.sinReChargeData);
            Pictures.Save($"activities/home-icons-{journey.Language}");

            // The single top-up's icon opens its tab of the reward hub.
            player.Click(menu.icon_SigRecharge.btn_SigRecharge);
            var hub = ViewTiny_RewardMainUImanager.Instance;
            player.WaitUntil(() => hub.CurUIType == WelfareRewardUIType.SINGLE_CHARGE, 10);
            Assert.Equal(ActivityDataManager.DanChongIcon, KaUtil.RewardEvtEnterName);
            // The top bar's back button is the hub's once the hub has taken the bar over.
            player.WaitUntil(
                () =>
                    ViewInner_CommTops.Instance.m_eCurrUI == CurrUIView.ActivityUIIntegration
                    && player.CanPress(ViewInner_CommTops.Instance.m_btnBack),
                10
            );
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => !SingleView<ViewTiny_RewardMainUImanager>.IsLifeOn(), 10);
            journey.Remember("activity", menu.icon_Activity.IsShow);
            Host.Calendar.Jump(TimeSpan.FromDays(8));
        });
        journey.Launch(() =>
        {
            // A week and a day after registering, the new player's top-up has ended.
            Host.Boot();
            var player = new Player();
            player.ArriveHome();
            var menu = UI_HouseMenu.Instance;
            player.Wait(1);
            Assert.Null(ActivityDataManager.sinReChargeData);
            Assert.False(menu.icon_SigRecharge.IsShow);
            Assert.False(player.CanPress(menu.icon_SigRecharge.btn_SigRecharge));
            Assert.Equal(ActivityDataManager.isHaveActOpen, menu.icon_Activity.IsShow);
            Assert.True(menu.icon_Wellfare.IsShow);
        });
    }

    static void PendingGift(Ostrova.Server.Context context) =>
        context.Player.Save.MapGiftInfo[$"{GiftPlace}"] = new()
        {
            State = 0,
            OutTime = DateText.Write(context.Now.Add(GiftLeft)),
        };
}
