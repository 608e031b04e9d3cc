using Ostrova.Game;

namespace Ostrova.Dev;

static class ActivityShots
{
    [Shot("activities/double-gold", Alone = true)]
    static void DoubleGold()
    {
        Host.BootWithoutScene();
        var today = ToolTime.SerTimeNewest.Date;
        (ViewTiny_DoubleGolds.Status, ViewTiny_DoubleGolds.startTime, ViewTiny_DoubleGolds.endTime) = (
            2,
            today,
            today.AddDays(3)
        );
        SingleView<ViewTiny_DoubleGolds>.Instance.In();
        Host.Wait(1);
    }

    [Shot("activities/reward-hub", Alone = true)]
    static void RewardHub()
    {
        // A level below the logins' pop-ups, on a busy day of the calendar; the hub chooses its tab once it has asked.
        Host.Calendar.Origin = Busy;
        Host.BootWithoutScene(new() { Level = 2 });
        var hub = ViewTiny_RewardMainUImanager.Instance;
        hub.Show(WelfareRewardUIType.NULL);
        Host.StepUntil(() => hub.CurUIType != WelfareRewardUIType.NULL, 10);
        Host.Wait(1);
    }

    [Shot("activities/reward-hub-festival", Alone = true)]
    static void RewardHubAtTheFestival()
    {
        Host.Calendar.Origin = CalendarDays.Date(CalendarDays.When(131) + 1);
        Host.BootWithoutScene(new() { Level = 2 });
        ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.FORTUNE_WHEEL_NEWYEAR);
        Host.Wait(1.5f);
    }

    [Shot("activities/welfare-hub", Alone = true)]
    static void WelfareHub()
    {
        Host.BootWithoutScene(new() { Level = 2 });
        ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.NULL2);
        Host.Wait(1.5f);
    }

    // The strip sprung to its last tab: the chosen tab stands whole inside the strip's window.
    [Shot("activities/reward-hub-last-tab", Alone = true)]
    static void RewardHubOnItsLastTab()
    {
        Host.Calendar.Origin = Busy;
        Host.BootWithoutScene(new() { Level = 20 });
        var hub = ViewTiny_RewardMainUImanager.Instance;
        hub.Show(WelfareRewardUIType.NULL);
        Host.StepUntil(() => hub.CurUIType != WelfareRewardUIType.NULL, 10);
        Host.Wait(1);
        int last = Array.FindLastIndex(hub.Icon, tab => tab.Node.Name == hub.list[^1].Name);
        hub.ScrollViewCtr(last);
        hub.Icon[last].ShowCtr();
        Host.Wait(1.5f);
    }

    [Shot("activities/next-function-home", Alone = true)]
    static void NextFunctionAtHome()
    {
        Host.BootToHandOver(Beginner);
        var player = new Player();
        player.ArriveHome();
        player.Wait(2);
    }

    [Shot("activities/next-function-card", Alone = true)]
    static void NextFunctionAtTheWater()
    {
        var player = HudStage.GoFishing(Beginner);
        Pictures.Save("activities/next-function-water");
        player.Click("NextFunction");
        player.Wait(1);
        Pictures.Save("activities/next-function-card");
    }

    [Shot("activities/icons-home", Alone = true)]
    static void IconsAtHome()
    {
        Host.Calendar.Origin = Busy;
        Host.BootToHandOver(new() { Level = 20, StoryFinished = true });
        var player = new Player();
        player.ArriveHome();
        player.Wait(2);
    }

    [Shot("activities/icons-hud", Alone = true)]
    static void IconsAtTheWater()
    {
        Host.Calendar.Origin = Busy;
        var player = HudStage.GoFishing(new() { Level = 20, StoryFinished = true });
        player.Wait(2);
    }

    [Shot("activities/icons-every", Alone = true)]
    static void EveryIcon()
    {
        // Every icon of the fishing HUD at once, whatever its rule would say today, laid out four to a row. The place's
        // gift and its surprise are pending, so that their countdowns run; the offer that greets the player is closed.
        Host.Calendar.Origin = Busy;
        Host.BootWithoutScene(
            new()
            {
                Level = 20,
                StoryFinished = true,
                Also = PendingGifts,
            }
        );
        var player = new Player();
        KaUtil.GoFishing(GiftPlace);
        const string OfferClose = "ViewTiny_MapGift(Clone)/Panel/Close";
        for (int offers = 0; offers < 2 && player.TryWaitUntil(() => player.CanPress(OfferClose), 5); offers++)
            player.Click(OfferClose);
        player.WaitUntil(() => player.CanPress("Menu"), 30);
        player.WaitUntil(() => !SingleView<ViewTiny_MapGift>.IsLifeOn(), 10);
        player.Wait(1);
        var hud = ViewInner_InGame.Instance;
        hud.icon_FreeGift!.SetFreeGift(ka_GameData.Tables.m_ListRewardsData[0], 25);
        ShowAll(hud.Node.FindDeep("ActivityIcons")!, perRow: 4, new(-104, 0, 0), new(0, -110, 0));
        Host.Wait(0.2f);
    }

    [Shot("activities/icons-every-home", Alone = true)]
    static void EveryIconAtHome()
    {
        Host.Calendar.Origin = Busy;
        Host.BootToHandOver(new() { Level = 20, StoryFinished = true });
        var player = new Player();
        player.ArriveHome();
        player.Wait(1);
        ShowAll(UI_HouseMenu.Instance.Node.FindDeep("ActivityIcons")!, perRow: 5, new(0, -108, 0), new(112, 0, 0));
        Host.Wait(0.2f);
    }

    // A place whose gift and surprise the tables hold.
    const int GiftPlace = 2;

    static void PendingGifts(Ostrova.Server.Context context)
    {
        var ends = DateText.Write(context.Now.AddMinutes(59));
        context.Player.Save.MapGiftInfo[$"{GiftPlace}"] = new() { State = 0, OutTime = ends };
        context.Player.Save.SurpriseGiftInfo[$"{GiftPlace}"] = new() { State = 0, OutTime = ends };
    }

    /// <summary>Shows every icon under a node at once, in rows from where the first one stands.</summary>
    static void ShowAll(Node parent, int perRow, Vector3 along, Vector3 across)
    {
        var icons = parent.GetAllInChildren<IBaseIcon>(includeInactive: true).ToList();
        foreach (var grid in parent.GetAllInChildren<ka_IconGrid>())
            grid.Enabled = false;
        var corner = icons[0].Node.Position;
        foreach (var icon in icons)
        {
            icon.Node.Active = true;
            icon.Show();
            icon.Enabled = false;
        }
        for (int i = 0; i < icons.Count; i++)
            icons[i].Node.Position = corner + along * (i % perRow) + across * (i / perRow);
    }

    [Shot("activities/list", Alone = true)]
    static void ActivityList()
    {
        Host.Calendar.Origin = Busy;
        Host.BootWithoutScene(new() { Level = 20 });
        ViewTiny_Activity.Instance.Show(false);
        Host.Wait(1.5f);
    }

    [Shot("activities/list-empty", Alone = true)]
    static void EmptyActivityList()
    {
        Host.Calendar.Origin = Quiet;
        Host.BootWithoutScene(new() { Level = 20 });
        Commondata_Act.NewActivityData.RemoveAll(activity => activity.Type != CallBoardCSProtocal.DailyEnergy);
        ViewTiny_Activity.Instance.Show(false);
        Host.Wait(1.5f);
    }

    [Shot("activities/activity-hub", Alone = true)]
    static void ActivityHub()
    {
        Host.BootWithoutScene(new() { Level = 20 });
        ViewTiny_ActivityMainUImanager.Instance.Show(ActivityUIType.NULL);
        Host.Wait(1.5f);
    }

    // The cycle's last days, on which only what runs the whole cycle runs: free energy.
    static readonly DateTimeOffset Quiet = CalendarDays.Date(CalendarDays.Quiet());

    // The first day of the cycle with a wheel, a chest sale and the can running; a new player's top-up runs too.
    static readonly DateTimeOffset Busy = CalendarDays.Date(CalendarDays.When((13, ""), (101, ""), (0, "Can")));

    static PreparedSave Beginner =>
        new()
        {
            Level = 8,
            Also = context =>
                (context.Player.Save.PlayData.CatchCnt, context.Player.Save.SettingInfo.LCID) = (30, 110100),
        };
}
