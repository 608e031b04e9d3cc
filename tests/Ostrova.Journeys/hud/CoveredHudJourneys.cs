namespace Ostrova.Journeys;

/// <summary>The fishing HUD under a full-screen window: what goes on beneath must not take the window's place.</summary>
static class CoveredHudJourneys
{
    static readonly PreparedSave Angler = new() { Level = 20, StoryFinished = true };

    static void OpenFromTheMenu(Player player, string shortcut, string window)
    {
        player.Click("Menu");
        player.Wait(1);
        player.Click($"FunctionList/{shortcut}");
        player.WaitFor(window);
        player.Wait(2);
    }

    // The session starts again from its ready state while the window is up, as it does after a quest's way to a place.
    [Journey]
    static void TheReadyStateLeavesTheHudUnderAFullScreenWindow(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            foreach (
                var (shortcut, window) in new[]
                {
                    ("_MainView_Achieve", nameof(ViewTiny_Accomplishment)),
                    ("_FishBool_Title", nameof(ViewTiny_FishBook)),
                }
            )
            {
                OpenFromTheMenu(player, shortcut, window);
                Ctrl.Session.ChangeRule(FSMRule.GameInit_R);
                Ctrl.Session.ChangeRule(FSMRule.GameReady_R);
                player.Wait(1);
                Assert.False(player.CanPress("FunctionList/Menu"), $"the HUD over {window}");
                Assert.True(player.CanPress("Back"), $"the top bar over {window}");

                for (int page = 0; page < 2 && player.Sees(window); page++)
                {
                    player.Click("Back");
                    player.Wait(2);
                }
                player.WaitUntil(
                    () => player.CanPress("Menu") && player.CanPress("Back"),
                    what: $"the HUD after {window}"
                );
            }
            player.Cast();
            player.WaitForBite();
        });

    // A quest's story can open the bag over the achievements or the fish book, as a claimed achievement or a way to some
    // tackle does: when the bag closes, the top bar and the back key must lead out of that window, not out of the place.
    [Journey]
    static void ABagOverAFullScreenWindowGivesTheWayOutBackToIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            foreach (
                var (shortcut, window, view) in new[]
                {
                    ("_MainView_Achieve", nameof(ViewTiny_Accomplishment), CurrUIView.Achv),
                    ("_FishBool_Title", nameof(ViewTiny_FishBook), CurrUIView.FishBook),
                }
            )
            {
                OpenFromTheMenu(player, shortcut, window);
                UI_InGame.Instance.JudgeInGameAction(InGameActionEntry.EntryBag);
                player.WaitUntil(() => player.CanPress("ViewTiny_NewBag/Close"));
                player.Click("ViewTiny_NewBag/Close");
                player.WaitUntilGone(nameof(ViewTiny_NewBag));
                player.Wait(1);
                Assert.Equal(view, ViewInner_CommTops.Instance.m_eCurrUI);
                Assert.False(player.CanPress("FunctionList/Menu"), $"the HUD over {window}");

                for (int page = 0; page < 2 && player.Sees(window); page++)
                {
                    player.Back();
                    player.Wait(2);
                }
                player.WaitUntil(
                    () => player.CanPress("Menu") && player.CanPress("Back"),
                    what: $"the HUD after {window}"
                );
                Assert.True(UISceneManager.IsInGame);
            }
            player.Cast();
            player.WaitForBite();
        });

    // The rank window's way to the book can come a moment after a hub opened over the water: when the book closes, the
    // top bar and the back key must lead out of the hub, and then back to the water.
    [Journey("en", "zh")]
    static void TheFishBookOverAHubAtTheWaterGivesTheWayOutBackToIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.MONTH_CARD);
            player.WaitUntil(() => ViewInner_CommTops.Instance.m_eCurrUI == CurrUIView.WelfareUIIntegration);
            SingleView<ViewTiny_FishBook>.Instance.Show(true, null);
            player.WaitUntil(() => ViewInner_CommTops.Instance.m_eCurrUI == CurrUIView.FishBook);

            for (int page = 0; page < 2 && player.Sees(nameof(ViewTiny_FishBook)); page++)
            {
                player.Back();
                player.Wait(2);
            }
            Assert.False(player.Sees(nameof(ViewTiny_FishBook)));
            Assert.Equal(CurrUIView.WelfareUIIntegration, ViewInner_CommTops.Instance.m_eCurrUI);
            Assert.False(player.CanPress("FunctionList/Menu"), "the HUD over the hub");
            Assert.True(player.CanPress("Back"), "the top bar over the hub");

            player.Click("Back");
            player.WaitUntilGone(nameof(ViewTiny_WelfareMainUImanager));
            player.WaitUntil(
                () => ViewInner_CommTops.Instance.m_eCurrUI == CurrUIView.InGame && player.CanPress("Back"),
                what: "the water's top bar after the hub"
            );
            player.Cast();
            player.WaitForBite();
        });

    // After a loss the bag's way to some tackle can lead to the fish book, and a story can then open the bag over it:
    // closed in turn, they must lead back to the loss window, whose give-up goes on.
    [Journey]
    static void TheFishBookAndABagOverALossLeadBackToIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            player.Cast();
            player.Fight(Angling.Idle);
            player.Click("btnBag");
            player.WaitUntil(() => player.CanPress("ViewTiny_NewBag/Close"));
            ViewTiny_NewBag.Instance.Close(null);
            SingleView<ViewTiny_FishBook>.Instance.Show(true, null);
            player.WaitUntil(() => ViewInner_CommTops.Instance.m_eCurrUI == CurrUIView.FishBook);
            UI_InGame.Instance.JudgeInGameAction(InGameActionEntry.EntryBag);
            player.WaitUntil(() => player.CanPress("ViewTiny_NewBag/Close"));
            player.Click("ViewTiny_NewBag/Close");
            player.WaitUntilGone(nameof(ViewTiny_NewBag));
            player.Wait(1);
            Assert.Equal(CurrUIView.FishBook, ViewInner_CommTops.Instance.m_eCurrUI);

            for (int page = 0; page < 2 && player.Sees(nameof(ViewTiny_FishBook)); page++)
            {
                player.Back();
                player.Wait(2);
            }
            player.Click("btnQuit");
            player.Cast();
            player.WaitForBite();
        });

    // A way to some tackle can lead to another place while the achievements or the fish book are open over the water:
    // their way out is this HUD, so they must end with its scene.
    [Journey]
    static void AWayToAnotherPlaceTakesTheWindowsOfTheHudWithIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            foreach (
                var (shortcut, window) in new[]
                {
                    ("_MainView_Achieve", nameof(ViewTiny_Accomplishment)),
                    ("_FishBool_Title", nameof(ViewTiny_FishBook)),
                }
            )
            {
                OpenFromTheMenu(player, shortcut, window);
                KaUtil.GoFishing(questMap: 1);
                player.WaitUntil(() => player.CanPress("Menu"), 30);
                player.Wait(2);
                Assert.False(player.Sees(window), $"{window} after the way");
                Assert.Equal(CurrUIView.InGame, ViewInner_CommTops.Instance.m_eCurrUI);
            }
            player.Cast();
            player.WaitForBite();
        });

    // Another way home than the market's own back button, as the loss window's give-up is.
    [Journey]
    static void AMarketOpenedAtTheWaterEndsWithTheScene(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            OpenFromTheMenu(player, "Market_Name", nameof(ViewTiny_DecompositionEquip));
            player.Click("Lock");
            player.Wait(1);
            ViewInner_InGame.Instance._Exit();
            player.WaitUntil(() => UISceneManager.IsInMain && UI_InGame.Existing == null);
            player.Wait(3);
            Assert.False(player.Sees(nameof(ViewTiny_DecompositionEquip)));
            Assert.True(ViewInner_CommTops.IsInMain);
            Assert.False(ViewInner_CommTops.Instance.isInLock);
            Assert.True(player.CanPress(UI_HouseMenu.Instance!.m_btnGoFishing1));
        });

    // The ranking story waits in the popup queue behind another popup, which ends by itself just after the market's
    // shortcut was pressed: the story starts under the market, and its slide of the top bar out of sight, asked while
    // the shortcut's own slide played, must not come after the market's slide back in, which left it with no way out.
    [Journey("zh")]
    static void AStoryThatStartsAsTheMarketOpensLeavesTheMarketItsWayOut(Journey journey) =>
        journey.Launch(() =>
        {
            const float BeforeTheMarket = 0.2f;
            Host.BootWithoutScene(Angler with { Also = context => context.Player.Save.SettingInfo.LCID = 0 });
            ViewQueue.Begin_Add(QueueType.Tutorial, () => { });
            var player = new Player();
            KaUtil.GoFishing(questMap: 1);
            player.WaitUntil(() => player.CanPress("Menu"), 30);
            player.Wait(2);
            player.Click("Menu");
            player.Wait(1);
            player.Click("FunctionList/Market_Name");
            player.Wait(BeforeTheMarket);
            ViewQueue.End_ChangeExecute();
            player.WaitFor(nameof(ViewTiny_DecompositionEquip));
            player.Wait(2);
            Assert.True(player.Sees("anyPlace"), "the story under the market");

            player.Click("Back");
            player.WaitUntilGone(nameof(ViewTiny_DecompositionEquip));
            player.WaitUntil(() => player.CanPress("anyPlace"));
            player.Click("anyPlace");
            player.WaitFor("btnProvince");
        });

    // A second press on the quest button while the window fades out opens it again in the frame in which it goes.
    [Journey]
    static void APopupThatGoesWhileItOpensLeavesTheReelInReach(Journey journey) =>
        journey.Launch(() =>
        {
            // The quest button on the water comes once a fish is landed at the second place.
            var player = HudStage.GoFishing(
                Angler with
                {
                    Also = context => context.Player.Save.PlayData.CatchCntSTwo = 1,
                }
            );
            player.Click("ActionBar/Quest");
            player.WaitFor(nameof(ViewTiny_QuestStatus));
            player.Wait(1);
            var window = SingleView<ViewTiny_QuestStatus>.Instance;
            ViewEffectCtrl.Show_TinyA1(window);
            window.Out();
            player.Wait(2);
            Assert.False(player.Sees(nameof(ViewTiny_QuestStatus)));
            player.Cast();
            player.WaitForBite();
        });
}
