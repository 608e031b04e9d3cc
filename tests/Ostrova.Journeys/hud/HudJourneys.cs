/*
 * Plays the fishing HUD as a person would: most journeys enter the water through
 * HudStage.GoFishing with a prepared save, act through a Player, then read the game's state or the
 * screen. A few skip the scene and call the tackle requests or the lure tip's timing directly. Two
 * journeys launch a second time to prove that a change was kept. Several end with a cast and a
 * bite, which shows that no window or lock was left over the water. The order of waits matters
 * where a press has to fall within a closing window or a swing.
 */
namespace Ostrova.Journeys;

/// <summary>The pause menu, the tackle bar and the way out of a fishing scene.</summary>
static class HudJourneys
{
    /// <summary>
    /// The tackle journeys put this rod in the save and expect one key to choose it;
    /// EquipsOnlyWhatThePlayerOwns asks for it with a save that lacks it.
    /// </summary>
    const string StrongerRod = "Rod_0003_01";

    /// <summary>
    /// Journeys that need another level or items derive a copy with "with", so this shared save
    /// stays as it is.
    /// </summary>
    static readonly PreparedSave Angler = new() { Level = 6, StoryFinished = true };

    // The daily quests open at level 7, and their icon on the water comes once a fish is landed at the second place.
    static readonly PreparedSave WithDailyQuests = Angler with
    {
        Level = 7,
        Also = context => context.Player.Save.PlayData.CatchCntSTwo = 1,
    };

    /// <summary>
    /// Reads the session's state anew at each use, so a wait can poll it.
    /// </summary>
    static FSMRule Session => Ctrl.Session.GetCtrl_R();

    /// <summary>
    /// The first launch changes the music setting in the pause menu and resumes in two ways, by the
    /// button and by the back key; the second checks that the setting was kept.
    /// </summary>
    [Journey("en", "zh")]
    static void PausesChangesASettingAndGoesOn(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = PauseAFight();
            // Taken while the game is paused. The exact comparison below fails if the fight moves
            // at all while the prompts open and close.
            float distance = TargetFishing.m_fVirDist;
            player.Click("_MusicOn");
            player.WaitUntil(() => !ka_UserInfo.SetData.m_bBgMusic);
            // The give-up prompt is refused twice, once by its cancel button and once by its close
            // button; both must lead back to the pause menu with the fight intact.
            player.Click("GiveUp");
            player.Click(LocalizationFishS.Get("_Btn_Cancel"));
            player.Click("GiveUp");
            player.Click("ViewTiny_CommonPrompt/Close");
            player.Wait(1);
            Assert.Equal(distance, TargetFishing.m_fVirDist);

            player.Click("Continue");
            // The press on the reel comes straight after Continue, before the wait for the pause
            // window to go. The reel must take it soon after the window has gone, without a second
            // press.
            player.PressAt(Ctrl.Reel.m_goReelParent.Position.XY());
            player.WaitUntilGone("ViewTiny_GameSuspended");
            player.WaitUntil(() => Ctrl.Reel.bReelOnPress, 0.3f);
            Assert.Equal(1, Time.Scale);

            player.Click("Pause");
            player.WaitUntil(() => player.CanPress("Continue"));
            // The back key on the pause menu must resume the fight just as Continue does, with
            // time at full speed and the session still fighting.
            player.Back();
            player.WaitUntilGone("ViewTiny_GameSuspended");
            player.FightFor(1);
            Assert.Equal((1, FSMRule.GameFighting_R), (Time.Scale, Session));
        });
        journey.Launch(() =>
        {
            // No save is prepared here, so the setting comes from what the first launch stored.
            Host.BootWithoutScene();
            Assert.False(ka_UserInfo.SetData.m_bBgMusic);
        });
    }

    [Journey]
    static void GivesUpAndCastsAgain(Journey journey) =>
        journey.Launch(() =>
        {
            var player = PauseAFight();
            player.Click("GiveUp");
            player.Click(LocalizationFishS.Get("_Btn_Sure"));
            // The session's state alone is not enough: the menu and the top bar must be in reach
            // again before the cast, and the pause button gone.
            player.WaitUntil(() =>
                Session == FSMRule.GameReady_R && player.CanPress("Menu") && player.CanPress("Back")
            );
            Assert.False(player.Sees("Pause"));
            player.Cast();
            player.WaitForBite();
        });

    [Journey]
    static void EquipsTheBestTackleWithOneKey(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler with { Items = [(StrongerRod, 4)] });
            player.Click("OneKey");
            player.WaitUntil(() => ka_UserInfo.UserData.m_EquipOn.RodID == StrongerRod);
            // Once the best tackle is on, there is nothing better to offer, so the button must go.
            Assert.False(player.Sees("OneKey"));
            player.WaitFor($"Slots/{StrongerRod}");
        });
        journey.Launch(() =>
        {
            // The second launch prepares no save, so the rod it finds is the one that the first
            // launch stored.
            Host.BootWithoutScene();
            Assert.Equal(StrongerRod, ka_UserInfo.UserData.m_EquipOn.RodID);
        });
    }

    // The reply comes while the rod swings: the cast goes on with the old rig, and the new rod is there for the next.
    [Journey]
    static void TackleEquippedDuringACastWaitsForItsEnd(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler with { Items = [(StrongerRod, 4)] });
            player.FlickToCast();
            // The press must fall within the swing, so the journey first waits for the rod's
            // pre-cast state and only then slows the network.
            player.WaitUntil(() => Ctrl.Rod.GetCtrl_R() == FSMRule.RodPreCast_R, 2);
            NetworkLine.Delay = 1;
            player.Click("OneKey");
            player.WaitUntil(() => ka_UserInfo.UserData.m_EquipOn.RodID == StrongerRod);
            // The reply has arrived while the lure is already past its cast, which proves that the
            // equipment changed in the middle of it.
            Assert.Equal(FSMRule.LurePostCast_R, Ctrl.Lure.GetCtrl_R());
            // Later requests, such as those of the landing, must not carry the delay.
            NetworkLine.Delay = 0;
            player.WaitForBite();
            player.FightUntilLanded();
            player.WaitUntilReadyToCast();
            // The name of the rod in the scene begins with the item's id in lower case, here
            // "rod_0003_01". It is checked only once the player is ready to cast again, since that
            // is when the new rod is due.
            Assert.StartsWith(StrongerRod.ToLowerInvariant(), Ctrl.Core.m_SceneObject.m_goRod!.Name);
            player.Cast();
            player.WaitForBite();
        });

    // The energy tip's catcher covers the whole screen, as a popup does: the back key closes it before it leaves, and a
    // tip left open would hide the home menu.
    [Journey]
    static void TheBackKeyClosesTheEnergyTipBeforeItLeaves(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            player.Click("TopBar/info/Energy");
            Assert.True(player.CanPress("Energy/Screen"));
            // The first press of the back key may close only the tip; the second, below, is the
            // one that leaves the water.
            player.Back();
            player.WaitUntilGone("Energy/Screen");
            player.Wait(1);
            Assert.True(UISceneManager.IsInGame);
            Assert.True(player.CanPress("FunctionList/Menu"));
            player.Back();
            player.ArriveHome();
            Assert.False(player.Sees("Energy/Screen"));
            // The press itself is the check: it needs the home menu to be shown and uncovered.
            player.Click("btnGoFishing");
        });

    // The tip covers the reel, so a beginner who opened it taps it away before casting, as a person does.
    [Journey]
    static void ANewcomerTapsAwayTheEnergyTipToCast(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            player.Click("TopBar/info/Energy");
            Assert.True(player.CanPress("Energy/Screen"));
            // The newcomer plays until the session waits for a bite, so a cast has been made and
            // the tip must have been tapped away on the way.
            new Newcomer(player).PlayUntil(() => Session == FSMRule.GameWait_R);
            Assert.False(player.Sees("Energy/Screen"));
        });

    // The unlock card covers the screen but leaves the top bar alone, so the daily quests still give it back.
    [Journey]
    static void AnUnlockCardOpenedAsTheDailyQuestsCloseLeavesTheWayHome(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(WithDailyQuests);
            player.Click("ActionBar/Quest/Group/Sprite");
            player.WaitFor(nameof(ViewTiny_QuestStatus));
            player.Wait(1);
            player.Back();
            // Presses are accepted again as soon as the mask lifts, while the quest window may
            // still be closing. The card has to be opened in that moment, so a longer wait here
            // would miss the case.
            player.WaitUntil(() => !View_Masks.IsLock, 1);
            player.Click("NextFunction");
            player.WaitFor(nameof(ViewTiny_OpenFunction));
            player.Wait(1);
            player.Click("ViewTiny_OpenFunction/Screen");
            // With the stack empty no window is left to own the top bar, so it must be back in its
            // fishing state and lead home.
            player.WaitUntil(() => IView_Tiny.StackUI.Count == 0);
            player.Wait(1);
            Assert.True(ViewInner_CommTops.IsInGame);
            player.Click("Back");
            player.ArriveHome();
        });

    /// <summary>
    /// The same overlap as with the unlock card, but the bag takes the top bar for itself, so the
    /// closing quest window must not give it back to the water.
    /// </summary>
    [Journey]
    static void TheBagOpenedAsTheDailyQuestsCloseKeepsTheTopBar(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(WithDailyQuests);
            player.Click("ActionBar/Quest/Group/Sprite");
            player.WaitFor(nameof(ViewTiny_QuestStatus));
            player.Wait(1);
            player.Back();
            player.WaitUntil(() => !View_Masks.IsLock, 1);
            player.Click($"Slots/{ItemIds.StarterRod}");
            player.WaitUntil(() => ViewInner_CommTops.Instance.m_eCurrUI == CurrUIView.Bag);
            // The bag already had the top bar before this wait. The second check catches a late
            // end of the quest window that takes it away again.
            player.Wait(2);
            Assert.Equal(CurrUIView.Bag, ViewInner_CommTops.Instance.m_eCurrUI);
            player.Click("Back");
            player.WaitUntil(() => IView_Tiny.StackUI.Count == 0);
            player.Wait(1);
            Assert.True(ViewInner_CommTops.IsInGame);
        });

    [Journey("en", "zh")]
    static void EscapeLeavesTheWaterOnlyBetweenFights(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            player.Cast();
            // The fight is handed back as soon as the fighting state begins, so the back key is
            // pressed in the middle of it.
            player.Fight(new(), until: () => Ctrl.Session.GetCtrl_R() == FSMRule.GameFighting_R);
            player.Back();
            player.FightFor(1);
            // The back key must neither end the fight nor open the pause menu, which would stop
            // time.
            Assert.True(Ctrl.Session.GetCtrl_R().IsFight());
            Assert.Equal(1, Time.Scale);

            player.FightUntilLanded();
            // The catch has to be dealt with before the HUD is ready to cast, and only then may
            // the back key lead home.
            player.SellCatch();
            player.WaitUntilReadyToCast();
            player.Back();
            player.ArriveHome();
        });

    [Journey("en", "zh")]
    static void ANoticeOfACatchShowsWholeOnItsStrip(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            // Long enough to be shortened, and to make a line that the strip's pace would scroll.
            ka_UserInfo.SetData.m_strName = "Anglerfisher";
            GoNot.SendAllEvent("_Play_Bulletin04", "Fish_01_01_01", kind: 4, action: 0, value: 0, bulletinType: 0);
            player.Wait(8);
            // Single also proves that the strip has just one line of text, counting labels that
            // are switched off.
            var line = ViewTiny_ScrollNot.Instance!.Node.FindDeep("Track")!.GetAllInChildren<Label>(true).Single();
            var strip = line.Node.GetInParent<Panel>()!;
            var ends = line.ScreenArea;
            Assert.True(line.IsVisible);
            Assert.DoesNotContain("  ", line.Text);
            // Both ends are tested one unit inside the text: for a line from 100 to 500 that means
            // 101 and 499. If the strip shows both, nothing of the line is cut at the sides.
            Assert.True(
                strip.Shows(new(ends.Left + 1, ends.Center.Y)) && strip.Shows(new(ends.Right - 1, ends.Center.Y)),
                $"\"{line.Text}\" at {ends} is cut by its strip."
            );
        });

    [Journey]
    static void ANoticeThatComesDuringAFightIsNotDrawn(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            player.HookAStrongFish();
            player.FightFor(1.5f);
            // The notice is sent when the fight is well under way, and the fight then goes on long
            // enough for it to show if it were going to.
            GoNot.SendAllEvent("_Play_Bulletin04", "Fish_01_01_01", kind: 4, action: 0, value: 0, bulletinType: 0);
            player.FightFor(4);
            var line = ViewTiny_ScrollNot.Instance!.Node.FindDeep("Track")!.GetAllInChildren<Label>(true).Single();
            var strip = ViewTiny_ScrollNot.Instance.Node.GetAllInChildren<Sprite>(true).First();
            // These two checks keep the next ones honest: the fight is still on, and the notice
            // did reach its label. Without them, a strip hidden for lack of a notice would pass.
            Assert.True(Ctrl.Session.GetCtrl_R().IsFight());
            Assert.NotEmpty(line.Text);
            Assert.False(strip.IsVisible, $"The notice strip is drawn through the fight, at {strip.FinalAlpha}.");
            Assert.False(line.IsVisible, $"\"{line.Text}\" is drawn through the fight, at {line.FinalAlpha}.");
        });

    [Journey("en", "zh")]
    static void TheNextFunctionsLevelShowsUnderTheNoticeStrip(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler with { Items = [(StrongerRod, 4)] });
            player.Wait(1);
            var level = ViewInner_InGame.Instance.m_FuncOpen.m_openLV;
            var strip = ViewTiny_ScrollNot.Instance!.Node.GetAllInChildren<Sprite>(true).First().ScreenArea;
            Assert.True(level.IsVisible, "The level that opens the next function is not shown.");
            Assert.Equal(1, level.LineCount);
            // Heights grow upwards, so a top edge lower than the strip's bottom edge means that
            // the two do not overlap.
            Assert.True(level.ScreenArea.Top < strip.Bottom, $"{level.ScreenArea} runs under the strip at {strip}.");
            Assert.True(level.ScreenArea.Right <= Screen.Width / 2f, $"{level.ScreenArea} leaves the screen.");
        });

    [Journey]
    static void EveryShortcutLeadsThereAndBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler with { Level = 20 });
            (string Shortcut, string Window)[] screens =
            [
                ("Market_Name", nameof(ViewTiny_DecompositionEquip)),
                ("_Setting", nameof(ViewTiny_Set)),
                ("_MainView_Achieve", nameof(ViewTiny_Accomplishment)),
                ("_FishBool_Title", nameof(ViewTiny_FishBook)),
            ];
            foreach (var (shortcut, window) in screens)
            {
                player.Click("Menu");
                player.Wait(1);
                player.Click($"FunctionList/{shortcut}");
                player.WaitFor(window);
                // A window may go back to a page of its own before it closes, so up to two steps
                // back are allowed, and the loop ends early once it is gone.
                for (int page = 0; page < 2 && player.Sees(window); page++)
                {
                    player.Wait(2);
                    // Not every window leaves the top bar's button in reach; where it is not, the
                    // back key must do the same.
                    if (player.CanPress("Back"))
                        player.Click("Back");
                    else
                        player.Back();
                    player.Wait(2);
                }
                // The next shortcut is behind the menu button, so the HUD must be back in reach
                // before the next round.
                player.WaitUntil(
                    () => player.CanPress("Menu") && player.CanPress("Back"),
                    what: $"the HUD after {window}"
                );
            }
            player.Cast();
        });

    [Journey]
    static void ARodWithoutASkinShowsItsOwnIcon(Journey journey) =>
        journey.Launch(() =>
        {
            HudStage.GoFishing(Angler);
            var hud = ViewInner_InGame.Instance;
            var icon = hud.m_equipArr[ViewInner_InGame.RodSlot].m_icon;
            // The icon's name is emptied first, so the check cannot pass on the name that was
            // there before. With the skin table cleared as well, the update has to fall back on
            // the rod's own icon.
            icon.spriteName = "";
            ka_PropCommon.m_dicPropSkin.Clear();
            hud.UpdateEquipItem();
            Assert.Equal(ka_PropCommon.GetPropRod(ItemIds.StarterRod)!.m_strIcon, icon.spriteName);
        });

    [Journey]
    static void StoppingTheRushHidesIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            var effects = InGameUICtrlS.GetCtrl_SomeEffect;
            var rush = effects.Node.FindDeep("WhiteBlur")!;
            effects.Action_SkillSpeedUp(true);
            player.Wait(0.2f);
            Assert.True(player.Sees(rush));
            effects.Action_SkillSpeedUp(false);
            // There is no wait between the stop and this check: the effect must be hidden at once,
            // not fade out.
            Assert.False(player.Sees(rush));
        });

    [Journey]
    static void TheScoreboardDrawsFiveRacersAndCountsUpASixthsScore(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            // Seven racers weigh 90, 80 and so on down to 30. The one at index 5 is given the
            // player's own id, so the board must start from 40 as the player's score.
            var racers = Enumerable
                .Range(0, 7)
                .Select(i => new UserRace
                {
                    Name = $"Racer {i}",
                    Rank = i,
                    Avatar = 1,
                    Weight = 90 - 10 * i,
                })
                .ToArray();
            // The race is set up before its scene loads, so that the board finds the racers and a
            // running clock when it starts.
            racers[5].UID = ka_UserInfo.UserData.m_iUID;
            (Race.Type, Race.ID, Race.LastRank) = (RaceType.INTEGRATION, 2, new() { State = 1, Players = racers });
            Race.DateTimeMyEnd = Race.DateTimeRaceEnd = Race.DateTimeCur.AddMinutes(12);
            Scenes.Load("Race", additive: true);
            player.WaitUntil(() => ViewInner_InGameRaces.Instance != null);
            var board = ViewInner_InGameRaces.Instance!;
            Assert.Equal(40, board.newWeight);

            // The player's score rises from 40 to 47, and the board must count up to it even
            // though the player is not among the five racers drawn.
            racers[5].Weight = 47;
            board.RefreshRacers(racers, addWeight: true);
            board.BoardAction(true);
            player.WaitFor("47");
            var tracker = PreStart.Instance.NewMainQuest!;
            // The quest tracker is measured only when it is fully shown. It must overlap neither
            // the closed standings' tab nor the opened board.
            player.WaitUntil(() => tracker.mPanel.Alpha == 1);
            var body = WidgetSpace.Bounds(tracker.mainBG.Node, null);
            Assert.True(body.Intersection(WidgetSpace.Bounds(board.Node.FindDeep("Standings")!, null)).IsEmpty, "tab");
            player.Click("Standings");
            player.Wait(1);
            // Seven racers were given, but only five names may be drawn.
            Assert.Equal(5, player.Texts().Count(text => text.StartsWith("Racer")));
            Assert.True(
                body.Intersection(WidgetSpace.Bounds(board.Node.FindDeep("Board")!, null)).IsEmpty,
                "standings"
            );
        });

    [Journey]
    static void LeavesNoHudBehind(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            player.Click("Back");
            // Arriving home is not enough: both HUD objects must be gone, or the next visit to the
            // water could meet the old ones.
            player.WaitUntil(() =>
                UISceneManager.IsInMain && UI_InGame.Existing == null && ViewInner_InGame.Existing == null
            );
            player.Wait(2);
            // A second visit with a cast and a bite shows that the HUD can be built anew after the
            // first was taken down.
            KaUtil.GoFishing(questMap: 1);
            player.Cast();
            player.WaitForBite();
        });

    // Both lie over the middle of the water: the hint's words wait while the tip is up, and its hand goes on.
    [Journey("en", "zh")]
    static void TheCastHintGivesWayToTheLureTip(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler);
            var words = LocalizationFishS.Get("Castrod_teaching");
            player.WaitUntil(() => player.SeesText(words));

            // A streak of three losses makes the lure tip due, so the call below opens it.
            Prefs.SetInt(BaitWindowCtr.Losses.StreakKey, 3);
            ViewInner_InGame.Instance.CommonHelpAppear();
            player.Wait(0.1f);
            Assert.True(CommonHelp.IsUp && !player.SeesText(words));
            // The words are checked again late in the tip's life, since a hint that was only put
            // off at the start could return while the tip is still up.
            player.Wait(7);
            Assert.True(CommonHelp.IsUp && !player.SeesText(words));

            player.WaitUntil(() => !CommonHelp.IsUp);
            player.WaitUntil(() => player.SeesText(words), 20);
        });

    // The card of the next function lets the water show through its veil; the hint's words would read as its own.
    [Journey("en", "zh")]
    static void TheCastHintWaitsUnderAWindow(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Angler with { Level = 4 });
            var words = LocalizationFishS.Get("Castrod_teaching");
            player.WaitUntil(() => player.SeesText(words));

            player.Click("NextFunction");
            player.WaitFor(nameof(ViewTiny_OpenFunction));
            // The hint comes by itself after a while, so its words and its hand are checked once a
            // second for twelve seconds instead of only at the end.
            for (int second = 0; second < 12; second++)
            {
                player.Wait(1);
                Assert.False(player.SeesText(words), $"after {second + 1} s");
                Assert.False(GameReelUICtrl.Instance.m_waitInReady.Active, $"the hand after {second + 1} s");
            }

            // A tap may not close the card at once, so it is tapped again each second until it is
            // gone.
            while (SingleView<ViewTiny_OpenFunction>.IsLifeOn())
            {
                player.Click("ViewTiny_OpenFunction/Screen");
                player.Wait(1);
            }
            player.WaitUntil(() => player.SeesText(words), 20);
        });

    [Journey]
    static void RestsTheLureTipByWholeDatesAndMinutes(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new());
            // The clock starts at 10:05 on 5 January. After 65 minutes it is 11:10, and the tip is
            // due although the minute hand has moved by only 5. After 31 days it is 5 February,
            // and the tip is due although the day of the month is the same.
            var start = new DateTime(2030, 1, 5, 10, 5, 0);
            (TimeSpan Later, int TipsShown, bool IsDue)[] cases =
            [
                (TimeSpan.FromMinutes(29), 1, false),
                (TimeSpan.FromMinutes(65), 1, true),
                (TimeSpan.FromHours(3), 2, false),
                (TimeSpan.FromDays(31), 2, true),
            ];
            foreach (var (later, tipsShown, isDue) in cases)
            {
                ToolTime.SerTimeNewest = start;
                // One less is stored because the tip opened below is the one that brings the count
                // to tipsShown.
                Prefs.SetInt(BaitWindowCtr.Losses.ShownKey, tipsShown - 1);
                CommonHelp.CommonHelpAct_LureTip_FailOpen();
                // The streak is set after the tip has opened, so that opening it cannot change the
                // number that the check reads.
                Prefs.SetInt(BaitWindowCtr.Losses.StreakKey, 3);
                ToolTime.SerTimeNewest = start + later;
                Assert.Equal(isDue, BaitWindowCtr.FailedNum());
            }
        });

    [Journey]
    static void EquipsOnlyWhatThePlayerOwns(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new() { Level = 6, Items = [("Bait_0002_01", 5), ("D_Rod_0002_01", 1)] });
            // Three requests must be answered with state 0: a rod that is not in the save, a rod
            // whose id is there only with "D_" in front, and a bait that is sent as a line.
            Assert.Equal(0, Send(new proto.ReqEquipItem(args: new() { ["EquipID"] = StrongerRod })).State);
            Assert.Equal(0, Send(new proto.ReqEquipItem(args: new() { ["EquipID"] = "Rod_0002_01" })).State);
            Assert.Equal(0, Send(new proto.ReqEquipLine(args: new() { ["EquipID"] = "Bait_0002_01" })).State);
            Assert.Equal(
                -1,
                Send(new proto.ReqEquipTrial(args: new() { ["ID"] = "Rod_0001_01", ["IDX"] = "1" })).State
            );
            Assert.Equal(
                1,
                Send(new proto.ReqEquipTrial(args: new() { ["ID"] = "Rod_0001_01", ["IDX"] = "-1" })).State
            );
            Assert.Equal(
                "Bait_0002_01",
                Send(new proto.ReqEquipLure(args: new() { ["EquipID"] = "Bait_0002_01" })).EquipOn.LureID
            );
        });

    /// <summary>
    /// The reply comes through a callback, so the game is run on until it has arrived. Each request
    /// is therefore answered before the next is sent.
    /// </summary>
    static ResEquipItem Send(proto.SPBase request)
    {
        ResEquipItem? answer = null;
        NetLogin.Send<ResEquipItem>(request, reply => answer = reply);
        new Player().WaitUntil(() => answer != null);
        return answer!;
    }

    /// <summary>
    /// Leaves the player in a started fight with the pause menu open and Continue on the screen,
    /// ready for the next press.
    /// </summary>
    static Player PauseAFight()
    {
        var player = HudStage.GoFishing(Angler);
        player.Cast();
        player.WaitForBite();
        player.FightFor(0.5f);
        player.Click("Pause");
        player.WaitFor("Continue");
        return player;
    }
}
