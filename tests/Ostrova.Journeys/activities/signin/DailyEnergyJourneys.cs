namespace Ostrova.Journeys;

/// <summary>The free energy of noon and evening, claimed through the reward hub's energy tab on the server's clock.</summary>
static class DailyEnergyJourneys
{
    // The tenth day of the activity cycle, in the morning.
    static readonly DateTimeOffset Morning = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    [Journey("en", "zh")]
    static void NoonAndEveningEnergyAreClaimedOnceEach(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Morning;
            Host.BootToHandOver(new() { Level = 6 });
            var player = new Player();
            player.ArriveHome();
            var panel = OpenEnergyTab(player);

            // In the morning the button is grey: nothing is handed out before noon.
            Assert.False(ButtonOf(panel).isEnabled);

            Host.Calendar.Jump(TimeSpan.FromHours(3.5));
            ClaimOnce(player, panel);
            Pictures.Save($"signin/energy-noon-{journey.Language}");

            Host.Calendar.Jump(TimeSpan.FromHours(9));
            GameLoop.SetFocused(true);
            player.Wait(1);
            ClaimOnce(player, panel);
            journey.Remember("energy", ka_UserInfo.UserData.m_nEnergy);
        });
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 6 });
            var player = new Player();
            player.ArriveHome();
            player.WaitUntil(() => ka_DailyVitReward.isRewardEve);
            Assert.True(ka_DailyVitReward.isRewardMor);
            Assert.Equal(
                journey.Recall<int>("energy"),
                Host.Server.Run(AccountX.UID, context => context.Player.Save.Base.Energy)
            );
        });
    }

    /// <summary>Opens the welfare hub from the home screen and chooses its energy tab.</summary>
    static EnergyTime OpenEnergyTab(Player player)
    {
        player.Click(UI_HouseMenu.Instance.btn_WeekSign);
        player.WaitUntil(() =>
            SingleView<ViewTiny_WelfareMainUImanager>.IsLifeOn(needRunning: true) && EnergyTab() != null
        );
        player.WaitUntil(() => player.CanPress(EnergyTab()!.m_Btn));
        player.Click(EnergyTab()!.m_Btn);
        player.WaitUntil(() => Panel() != null && Panel()!.Node.ActiveInHierarchy);
        return Panel()!;
    }

    static WelfareRewardIconBase? EnergyTab() =>
        ViewTiny_WelfareMainUImanager.Instance.Icon.FirstOrDefault(tab => tab.type == WelfareRewardUIType.ENERGY);

    static EnergyTime? Panel() =>
        ViewTiny_WelfareMainUImanager.Instance.Node.GetInChildren<EnergyTime>(includeInactive: true);

    static ClickDad ButtonOf(EnergyTime panel) => panel.ClaimButton;

    // The press that claims is the first; a second in the same window is answered on the device alone.
    static void ClaimOnce(Player player, EnergyTime panel)
    {
        GameLoop.SetFocused(true);
        player.Wait(1);
        int before = ka_UserInfo.UserData.m_nEnergy;
        player.Click(ButtonOf(panel));
        player.WaitUntil(() => ka_UserInfo.UserData.m_nEnergy > before);
        int after = ka_UserInfo.UserData.m_nEnergy;
        player.Wait(2);
        Assert.False(ButtonOf(panel).isEnabled);
        Assert.Equal(after, ka_UserInfo.UserData.m_nEnergy);
    }
}
