/*
 * Puts the game on a chosen day of its calendar, boots it without a scene on a small prepared
 * save, opens one reward or festival panel and waits for it to settle. The calendar's origin is
 * set before the boot in every path, and a panel is asked for only after it. Most shots go through
 * InTheHub or OnTab; others open a panel directly through its SingleView. The methods save no
 * picture themselves, but leave the screen as it is to be shown. Some shots call another shot's
 * method first and change what it left.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The wheels and festival panels, each in the reward hub on a day of the calendar when it runs.</summary>
static class FestivalShots
{
    /// <summary>The morning of a day of the calendar's cycle, counted from 1.</summary>
    static DateTimeOffset Day(int day) => CalendarDays.Date(day);

    /// <summary>
    /// The day is looked up by the number of what runs on it, so the shots follow the calendar if
    /// it is rearranged. Where a name is given beside the number, as in the two lines below, the
    /// lookup takes both.
    /// </summary>
    static int FestivalDay => CalendarDays.When(131);
    static int SpecialFishDay => CalendarDays.When((132, "SpecialFish"));
    static int CrabDay => CalendarDays.When((137, "Crab"));

    /// <summary>
    /// Boots on the given day and opens the hub at the tab of this kind. Without items the save
    /// simply holds none; NULL names no tab, and the caller then chooses one through the hub's
    /// icons.
    /// </summary>
    static void InTheHub(int day, WelfareRewardUIType kind, params (string Id, int Count)[] items)
    {
        Host.Calendar.Origin = Day(day);
        Host.BootWithoutScene(
            new()
            {
                Level = 20,
                Jewels = 500,
                Items = items,
            }
        );
        ViewTiny_RewardMainUImanager.Instance.Show(kind);
        Host.Wait(1.5f);
    }

    /// <summary>Opens the hub and chooses the tab of a class, for the kinds that a request cannot name.</summary>
    static void OnTab<T>(int day)
        where T : WelfareRewardIconBase
    {
        InTheHub(day, WelfareRewardUIType.NULL);
        // First throws if the hub has no icon of this class, so a day on which the tab is missing
        // stops the shot rather than picturing another tab.
        var tab = ViewTiny_RewardMainUImanager.Instance.Icon.OfType<T>().First();
        tab.ShowCtr();
        Host.Wait(1.5f);
    }

    [Shot("festivals/lucky-wheel", Alone = true)]
    static void LuckyWheel() => InTheHub(CalendarDays.When(13), WelfareRewardUIType.FORTUNE_WHEEL);

    [Shot("festivals/activity-wheel", Alone = true)]
    static void ActivityWheel() => InTheHub(CalendarDays.When(130), WelfareRewardUIType.FORTUNE_WHEEL_ACTIVITY);

    [Shot("festivals/new-year-wheel", Alone = true)]
    static void NewYearWheel() => InTheHub(FestivalDay, WelfareRewardUIType.FORTUNE_WHEEL_NEWYEAR);

    [Shot("festivals/mermaid-wheel", Alone = true)]
    static void MermaidWheel() => InTheHub(CalendarDays.When(138), WelfareRewardUIType.FORTUNE_WHEEL_MERMAIL);

    [Shot("festivals/crab-wheel", Alone = true)]
    static void CrabWheel() => OnTab<ActivitySpecial_Crab>(CrabDay);

    [Shot("festivals/kun-wheel", Alone = true)]
    static void KunWheel() => InTheHub(CalendarDays.When(139), WelfareRewardUIType.FORTUNE_WHEEL_KUN);

    [Shot("festivals/fireworks", Alone = true)]
    static void Fireworks() => OnTab<ActivitySpecialFishIconCtrl>(SpecialFishDay);

    [Shot("festivals/fireworks-burst", Alone = true)]
    static void FireworksBurst()
    {
        Host.Calendar.Origin = Day(SpecialFishDay);
        // Gives fireworks to light, which OnTab has no way to pass, so the steps of the hub are
        // written out here.
        Host.BootWithoutScene(new() { Level = 20, Items = [("Ie_act_132_01", 30)] });
        ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.NULL);
        Host.Wait(1.5f);
        ViewTiny_RewardMainUImanager.Instance.Icon.OfType<ActivitySpecialFishIconCtrl>().First().ShowCtr();
        Host.Wait(1);
        ViewTiny_IgniteFireWork.Instance!.TurnWheelButtonClick();
        // Steps until the first explosion is active, with a limit of 10, rather than for a fixed
        // time; the short wait after it catches the burst just begun.
        Host.StepUntil(() => ViewTiny_IgniteFireWork.Instance!.m_Explosions[0].Active, 10);
        Host.Wait(0.1f);
    }

    /// <summary>The festival's third day, whose packet is today's, with knots to open it.</summary>
    static void OnAPacketsDay(int knots = 30)
    {
        // FestivalDay is the first day, so the third is two on: a festival that began on day 40
        // would be set to day 42.
        Host.Calendar.Origin = Day(FestivalDay + 2);
        Host.BootWithoutScene(new() { Level = 20, Also = context => context.Player.Save.SpeEvData.SpItmCnt01 = knots });
    }

    [Shot("festivals/red-packets", Alone = true)]
    static void RedPackets()
    {
        OnAPacketsDay();
        // Adds the entry to the player's save on the server after the boot and before the panel is
        // shown, so that it is there when the panel opens.
        Host.Server.Run(ka_UserInfo.UserData.m_iUID, context => context.Player.Save.SpeEvData.RrdT.Add("2027-03-19"));
        SingleView<ViewTiny_RedpackAct>.Instance.Show();
        Host.Wait(1.5f);
    }

    [Shot("festivals/red-packet-opened", Alone = true)]
    static void RedPacketOpened()
    {
        OnAPacketsDay();
        // Index 2, counted from 0, is the third packet, in step with the third day that
        // OnAPacketsDay sets.
        SingleView<ViewTiny_RedpackRew>.Instance.Show(ka_GameData.m_ListRedPack[2]);
        Host.Wait(1);
    }

    [Shot("festivals/red-packet-details", Alone = true)]
    static void RedPacketDetails()
    {
        OnAPacketsDay();
        SingleView<ViewTiny_RedpackDet>.Instance.Show(ka_GameData.m_ListRedPack[3]);
        Host.Wait(1);
    }

    [Shot("festivals/knots", Alone = true)]
    static void Knots()
    {
        // The festival's second day, a day before the one the packets use, and with no knots put
        // in the save.
        Host.Calendar.Origin = Day(FestivalDay + 1);
        Host.BootWithoutScene(new() { Level = 20 });
        SingleView<ViewTiny_ChineseKnotAct>.Instance.Show();
        Host.Wait(1.5f);
    }

    [Shot("festivals/firework-panel", Alone = true)]
    static void FireworkPanel()
    {
        OnAPacketsDay();
        SingleView<ViewTiny_FireWorkAct>.Instance.Show();
        Host.Wait(1.5f);
    }

    [Shot("festivals/firework-packs", Alone = true)]
    static void FireworkPacks()
    {
        OnAPacketsDay();
        var packs = SingleView<ViewTiny_BuyFireWorkeven>.Instance;
        packs.Show();
        Host.Wait(0.5f);
        // Pressed only once the panel has been shown and had time to settle; the second wait lets
        // the choice show.
        packs.TenClick();
        Host.Wait(0.5f);
    }

    [Shot("festivals/spring-history", Alone = true)]
    static void SpringHistory()
    {
        OnAPacketsDay();
        SingleView<ViewTiny_SpringFestivalAct>.Instance.Show();
        Host.Wait(1);
    }

    [Shot("festivals/collect", Alone = true)]
    static void Collect() =>
        InTheHub(CalendarDays.When(133), WelfareRewardUIType.COLLECT_NEWYEAR, ("Ie_act_133_01", 12));

    [Shot("festivals/exchange", Alone = true)]
    static void Exchange()
    {
        // The special fish run as fireworks on the calendar; the tab opens the swap for the kinds 135 and 136.
        InTheHub(SpecialFishDay, WelfareRewardUIType.NULL, ("Ie_act_135_01", 11), ("Ie_act_135_04", 1));
        var tab = ViewTiny_RewardMainUImanager.Instance.Icon.OfType<ActivitySpecialFishIconCtrl>().First();
        // Changes the tab's own data to kind 135 and publishes it before the tab opens, so that
        // the swap opens for that kind and not for the fireworks.
        tab.data!.Data!.returnenum = 135;
        FestivalPanels.goExchangeNewYear.Publish(tab.data.Data);
        tab.ShowCtr();
        Host.Wait(1);
        // Shows the first shop row of kind 135, and throws if the table has none.
        ViewTiny_ExchangeNewYear.Instance!.ShowReward(ka_GameData.listActShopData.First(row => row.ActType == 135));
        Host.Wait(0.5f);
    }

    [Shot("festivals/exchange-charms", Alone = true)]
    static void ExchangeCharms()
    {
        // Runs the whole exchange shot first, boot included, since the swap must be open before
        // its reward can be replaced.
        Exchange();
        // A preview of charms, which are drawn large over a glow of themselves, beside an ordinary reward.
        var row = new ActShopData(
            new Json.Value(
                """{"t1":900,"t2":135,"t3":"Empty","t5":"Empty","t7":"Empty","t9":"Empty","t11":"Ie_act_134_01","t12":3,"t13":"Ie_act_134_02","t14":1,"t15":"Ie_gold_01","t16":500,"t17":"Empty"}"""
            )
        );
        // Takes the place of the reward that Exchange chose; the row exists only here and is not
        // added to the shop's table.
        ViewTiny_ExchangeNewYear.Instance!.ShowReward(row);
        Host.Wait(0.5f);
    }

    [Shot("festivals/exchange-help", Alone = true)]
    static void ExchangeHelp()
    {
        Exchange();
        var swap = ViewTiny_ExchangeNewYear.Instance!;
        // Hides the main sheet and switches the help on directly, with no click, so the two do not
        // lie over each other.
        swap.GetReward_MainBg.Active = false;
        swap.Node.FindDeep("GetItem_Panel")!.Active = true;
        Host.Wait(0.5f);
    }

    [Shot("festivals/collect-help", Alone = true)]
    static void CollectHelp()
    {
        Collect();
        // The help's node is found by its name under the panel that Collect opened; a renamed node
        // would stop the shot here.
        ViewTiny_CollectNewYear.Instance!.Node.FindDeep("Panel_BingJing")!.Active = true;
        Host.Wait(0.5f);
    }

    [Shot("festivals/green-fish", Alone = true)]
    static void GreenFish()
    {
        // Does by hand what OnTab does, as OnTab passes no items and this tab is pictured with
        // some of four kinds held.
        InTheHub(
            CalendarDays.When((134, "GreenFish")),
            WelfareRewardUIType.NULL,
            ("Ie_act_134_01", 2),
            ("Ie_act_134_02", 1),
            ("Ie_act_134_03", 3),
            ("Ie_act_134_04", 1)
        );
        ViewTiny_RewardMainUImanager.Instance.Icon.OfType<ActivityCNGreenFishIconCtrl>().First().ShowCtr();
        Host.Wait(1.5f);
    }

    /// <summary>
    /// This day is looked up by number 0 together with the name.
    /// </summary>
    [Shot("festivals/canning", Alone = true)]
    static void Canning() => OnTab<ActivityCanIconCtr>(CalendarDays.When((0, "Can")));

    [Shot("festivals/decomposition", Alone = true)]
    static void Decomposition() => OnTab<ActivityDecomIconCtr>(CalendarDays.When(35));

    [Shot("festivals/lucky-wheel-alone", Alone = true)]
    static void LuckyWheelAlone()
    {
        Host.Calendar.Origin = Day(CalendarDays.When(13));
        Host.BootWithoutScene(new() { Level = 20, Jewels = 500 });
        // The type is static and is set before In, so that the wheel comes in as this kind. This
        // is the wheel opened by itself, on the day that LuckyWheel uses for the hub.
        ViewTiny_LuckyWheel.type = (int)CallBoardCSProtocal.LuckyWheel;
        SingleView<ViewTiny_LuckyWheel>.Instance.In();
        Host.Wait(1);
    }

    [Shot("festivals/mid-autumn-wheel", Alone = true)]
    static void MidAutumnWheel()
    {
        // Uses the crab wheel's day, but opens this wheel by itself, with its type set before In
        // as above.
        Host.Calendar.Origin = Day(CrabDay);
        Host.BootWithoutScene(new() { Level = 20 });
        ViewTiny_LuckyWheel_MidAutumn.type = (int)CallBoardCSProtocal.MidAutumn;
        SingleView<ViewTiny_LuckyWheel_MidAutumn>.Instance.In();
        Host.Wait(1);
    }
}
