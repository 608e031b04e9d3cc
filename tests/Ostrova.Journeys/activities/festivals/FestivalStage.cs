namespace Ostrova.Journeys;

/// <summary>Brings a player to a festival window in the reward hub on a day of the calendar when it runs.</summary>
static class FestivalStage
{
    /// <summary>The morning of a day of the calendar's cycle, counted from 1.</summary>
    public static DateTimeOffset Day(int day) => CalendarDays.Date(day);

    public const int Jewels = 2000;

    public static Player Arrive(int day, params (string Id, int Count)[] items)
    {
        Host.Calendar.Origin = Day(day);
        Host.BootToHandOver(
            new()
            {
                Level = 20,
                Jewels = Jewels,
                Items = items,
                Also = RanTheGuidedRace,
            }
        );
        var player = new Player();
        player.ArriveHome();
        return player;
    }

    /// <summary>Having run the guided race, the player is not led to the races by the hand on arriving home.</summary>
    public static void RanTheGuidedRace(Ostrova.Server.Context context) =>
        context.Player.Save.Race[$"{RaceInfoA.GuidedId}"] = new() { Rank = 4 };

    /// <summary>
    /// Chooses the tab of a class in the reward hub, then scrolling the strip to the tab and pressing it. A hub that is
    /// not open yet opens from the home screen's activity icon, or, booted without a scene, by its own call.
    /// </summary>
    public static void ChooseTab<T>(Player player)
        where T : WelfareRewardIconBase
    {
        if (!SingleView<ViewTiny_RewardMainUImanager>.IsLifeOn(needRunning: true))
            OpenTheHub(player);
        var hub = ViewTiny_RewardMainUImanager.Instance;
        player.WaitUntil(() => hub.CurUIType != WelfareRewardUIType.NULL, 10);
        var tab = hub.Icon.OfType<T>().First();
        for (int tries = 0; tries < 12 && !player.CanPress(tab.m_Btn); tries++)
            player.Drag(hub.m_BtnGrid.Node, new(-180, 0));
        player.Click(tab.m_Btn);
        player.Wait(0.5f);
    }

    static void OpenTheHub(Player player)
    {
        var home = UI_HouseMenu.Instance;
        if (home == null)
        {
            ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.NULL);
            return;
        }
        var icon = home!.icon_Activity;
        player.WaitUntil(() => player.CanPress(icon.btn_FirstPay), 10);
        player.Click(icon.btn_FirstPay);
    }

    public static int ServerCount(string id) =>
        Host.Server.Run(ka_UserInfo.UserData.m_iUID, context => context.Inventory.Count(id));

    public static int ServerJewels() =>
        Host.Server.Run(ka_UserInfo.UserData.m_iUID, context => context.Player.Save.Base.Jewel);

    public static int ServerGold() =>
        Host.Server.Run(ka_UserInfo.UserData.m_iUID, context => context.Player.Save.Base.Gold);

    /// <summary>Closes the prizes once the spin or the firework has shown them.</summary>
    public static void TakePrizes(Player player, float seconds = 20)
    {
        player.WaitUntil(() => SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true), seconds);
        player.Wait(1);
        player.Click(ViewTiny_MainQuestReward.Instance.m_MainBg2);
        player.WaitUntil(() => !SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true));
    }

    /// <summary>The profile holds what the server holds of the wheel's prizes, gold and jewels.</summary>
    public static void AssertAgrees(IEnumerable<FishingFortuneWheelSector> sectors)
    {
        Assert.Equal(ServerJewels(), ka_UserInfo.UserData.m_nCash);
        Assert.Equal(ServerGold(), ka_UserInfo.UserData.m_nGold);
        foreach (
            var id in sectors
                .Select(sector => sector.itemid)
                .Where(id => id.StartsWith("Ie_act", StringComparison.Ordinal))
        )
            Assert.Equal(ServerCount(id), ka_UserInfo.UserData.m_DCoinS.GetValueOrDefault(id));
    }
}
