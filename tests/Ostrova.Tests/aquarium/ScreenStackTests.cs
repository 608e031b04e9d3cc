namespace Ostrova.Tests;

/// <summary>The aquarium's screens open over each other, close back, and leave the aquarium once.</summary>
public sealed class ScreenStackTests : ProfileTest
{
    readonly List<string> events = [];

    sealed class Screen(AquaUIInterface kind, bool closesUnder, List<string> events) : IAquaUI
    {
        public void Exit() => events.Add($"exit {kind}");

        public void Show() => events.Add($"show {kind}");

        public void RotatingShow() => Show();

        public void RotatingExit() => Exit();

        public float RotatingShowTime => 0;

        public float RotatingExitTime => 0;

        public AquaUIInterface AquaUiType => kind;

        /// <summary>
        /// When true, this screen is closed as another opens over it; when false, it stays shown
        /// beneath.
        /// </summary>
        public bool IsNextUIClose { get; set; } = closesUnder;

        public IAquaUI IAquaUIInstance => this;

        public float Alpha { get; set; } = 1;
    }

    public ScreenStackTests()
    {
        Register(AquaUIInterface.AquaMainUI, closesUnder: true);
        Register(AquaUIInterface.NormalFishMainUI, closesUnder: false);
        Register(AquaUIInterface.NormalFishInfoUI, closesUnder: true);
        Manager.ClearScreens();
    }

    static AquaUISceneManager Manager => AquaUISceneManager.Instance;

    void Register(AquaUIInterface kind, bool closesUnder)
    {
        var screen = new Screen(kind, closesUnder, events);
        AquaUISceneManager.RegisterScreen(kind, () => screen);
    }

    [Fact]
    public void ScreensCloseUnderOthersAndOpenAgainOnTheWayBack()
    {
        Manager.ShowUI(AquaUIInterface.AquaMainUI);
        Manager.ShowUI(AquaUIInterface.NormalFishMainUI);
        Manager.ShowUI(AquaUIInterface.NormalFishInfoUI);
        // Asking for the current screen again closes and shows it anew but does not stack it
        // twice, so two returns are enough to reach the main screen.
        Manager.ShowUI(AquaUIInterface.NormalFishInfoUI);
        // No screen is registered here for this kind, so the request leaves the current one in
        // place and records nothing.
        Manager.ShowUI(AquaUIInterface.FriendMainUI);
        Assert.Equal(AquaUIInterface.NormalFishInfoUI, Manager.CurrUI);

        // This return shows nothing, because NormalFishMainUI was left open under the info screen.
        Manager.Return(null);
        Manager.Return(null);
        Assert.Equal(AquaUIInterface.AquaMainUI, Manager.CurrUI);
        Assert.Equal(
            [
                "show AquaMainUI",
                "exit AquaMainUI",
                "show NormalFishMainUI",
                "show NormalFishInfoUI",
                "exit NormalFishInfoUI",
                "show NormalFishInfoUI",
                "exit NormalFishInfoUI",
                "exit NormalFishMainUI",
                "show AquaMainUI",
            ],
            events
        );
    }

    [Fact]
    public void BackPressedAgainWhileLeavingLeavesOnce()
    {
        int leavings = 0;
        ka_UserInfo.UserData.m_nCatchCnt = 1;
        Manager.ShowUI(AquaUIInterface.AquaMainUI);

        // The first return closes the last screen and runs its callback; the others find the
        // aquarium already left and must not run theirs.
        Manager.Return(() => leavings++);
        Manager.Return(() => leavings++);
        Manager.Return(() => leavings++);

        Assert.Equal(1, leavings);
        Assert.Equal(AquaUIInterface.Null, Manager.CurrUI);
        Assert.Equal(["show AquaMainUI", "exit AquaMainUI"], events);
    }

    [Fact]
    public void TheGuidedSaleHoldsOffOtherRequests()
    {
        Manager.isGuidance = true;
        // While isGuidance is set, a request without fromGuidance is dropped, and so is Return.
        Manager.ShowUI(AquaUIInterface.AquaMainUI);
        Manager.ShowUI(AquaUIInterface.NormalFishMainUI, fromGuidance: true);
        Manager.Return(null);
        // The manager is shared, so the flag must not stay set for later tests.
        Manager.isGuidance = false;

        Assert.Equal(AquaUIInterface.NormalFishMainUI, Manager.CurrUI);
        Assert.Equal(["show NormalFishMainUI"], events);
    }
}
