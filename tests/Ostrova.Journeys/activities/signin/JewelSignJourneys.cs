namespace Ostrova.Journeys;

/// <summary>The jewel daily sign-in of the reward hub, signed once a day while its activity runs.</summary>
static class JewelSignJourneys
{
    // The fifteenth day of the activity cycle, on which the second jewel sign-in begins.
    static readonly DateTimeOffset FirstDay = new(2027, 3, 15, 9, 0, 0, TimeSpan.Zero);

    [Journey("en", "zh")]
    static void TheJewelSignInPaysOnceADay(Journey journey)
    {
        journey.Launch(() =>
        {
            var (player, panel) = Open(FirstDay, new() { Level = 6 });
            int jewels = ka_UserInfo.UserData.m_nCash;
            // Today's cell signs as the button does, and once signed it sends nothing more.
            Assert.False(panel.IsSignableDay(2));
            Sign(player, panel, panel.DayCell(0));
            player.WaitUntil(() => ka_UserInfo.UserData.m_nCash == jewels + 15);
            Assert.False(panel.SignButton.isEnabled);
            Assert.False(JewelSign._bAllow);
            PressesInVain(player, panel.DayCell(0));
            Pictures.Save($"signin/jewel-sign-{journey.Language}");
        });
        journey.Launch(() =>
        {
            var (player, panel) = Open(FirstDay);
            Assert.Equal((1, BtnJewelState.Confirm), (panel.m_iSignKeeypDay, panel.BtnJewelState));
            player.Wait(1);
            Assert.Equal(
                ka_UserInfo.UserData.m_nCash,
                Host.Server.Run(AccountX.UID, context => context.Player.Save.Base.Jewel)
            );
        });
        journey.Launch(() =>
        {
            var (player, panel) = Open(FirstDay.AddDays(1));
            Assert.Equal((1, BtnJewelState.Sign), (panel.m_iSignKeeypDay, panel.BtnJewelState));
            PressesInVain(player, panel.DayCell(0));
            PressesInVain(player, panel.DayCell(2));
            // The second day's cell is today's now, and signs.
            int jewels = ka_UserInfo.UserData.m_nCash;
            Sign(player, panel, panel.DayCell(1));
            player.WaitUntil(() => ka_UserInfo.UserData.m_nCash == jewels + 20);
        });
    }

    // A day that is signed, or still to come, neither signs nor earns the server's refusal.
    static void PressesInVain(Player player, Node cell)
    {
        var (jewels, popups) = (ka_UserInfo.UserData.m_nCash, IView_Tiny.StackUI.Count);
        player.Click(cell);
        player.Wait(2);
        Assert.Equal((jewels, popups), (ka_UserInfo.UserData.m_nCash, IView_Tiny.StackUI.Count));
    }

    static void Sign(Player player, JewelSign panel, Node? cell = null)
    {
        if (cell != null)
            player.Click(cell);
        else
            player.Click(panel.SignButton);
        if (!AndroidPGoogle.IsGoogle())
            return;
        player.WaitUntil(() => SingleView<ViewTiny_AdsSign>.IsLifeOn(needRunning: true));
        player.Click(ViewTiny_AdsSign.Instance.PlainSignButton);
    }

    static (Player, JewelSign) Open(DateTimeOffset day, PreparedSave? save = null)
    {
        Host.Calendar.Origin = day;
        Host.BootToHandOver(save);
        var player = new Player();
        player.ArriveHome();
        SeasonNotice.PutAway(player);
        var hub = ViewTiny_RewardMainUImanager.Instance;
        hub.Show(WelfareRewardUIType.NULL);
        var tab = hub.Icon.OfType<JewelSignIconCtr>().First();
        player.WaitUntil(() => player.CanPress(tab.m_Btn));
        player.Click(tab.m_Btn);
        player.WaitUntil(() => Panel() is { } panel && panel.Node.ActiveInHierarchy);
        var shown = Panel()!;
        player.WaitUntil(() => shown.ServiceTime != default);
        return (player, shown);
    }

    static JewelSign? Panel() => ViewTiny_RewardMainUImanager.Instance.Node.GetInChildren<JewelSign>(true);
}
