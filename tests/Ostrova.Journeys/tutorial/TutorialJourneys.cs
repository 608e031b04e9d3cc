/*
 * Each journey launches the game, brings a player to a fight, a tour or the question about
 * skipping, and then asserts on the game's static state. Learner boots an account with a chosen
 * catch count and skip flag and returns once the fight's state machine exists. Newcomer.PlayUntil
 * plays on from there until a condition holds, and the journey takes over with single presses and
 * timed waits. TakeTour carries the course that the book and lure tours share; AskAboutSkipping
 * and Answer serve the journeys about the skip. Profile and Session are read anew at each use, so
 * a check after a press sees what that press changed.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Journeys;

/// <summary>A learner's fights and tours, played with the pointer alone.</summary>
static class TutorialJourneys
{
    static SaveData_User Profile => ka_UserInfo.UserData;
    static FSMRule Session => Ctrl.Session.GetCtrl_R();

    [Journey]
    static void TheStarterGearGoesByItself(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            var player = new Player();
            new Newcomer(player).PlayUntil(() => player.Sees(nameof(ViewTiny_MainQuestReward)));
            // The window has to last through the first second and be gone by the third without a
            // press from here, so closing at once fails as surely as waiting for a tap.
            player.Wait(1);
            Assert.True(player.Sees(nameof(ViewTiny_MainQuestReward)));
            player.Wait(2);
            Assert.False(player.Sees(nameof(ViewTiny_MainQuestReward)));
        });

    [Journey]
    static void ABeginnerCannotLoseAFish(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 2, skipped: false);
            new Newcomer(player).PlayUntil(() => Session == GameFighting_R);
            // No press is made while waiting, so the line slackens by itself and the protection
            // pauses the fight instead of losing the fish.
            player.WaitUntil(() => Session == GamePause_R, 30);
            // The default point is (0, 0). A press there right after the pause must not resume the
            // fight, which goes on only through closeHint below.
            player.ClickAt(default);
            Assert.Equal(GamePause_R, Session);

            player.Wait(2.4f);
            Pictures.Save("tutorial-protection");
            AssertTheTipPointsAt("ArrowLeft", barEnd: 0);
            player.Click("closeHint");
            // The counter tells the rescues apart: 1 after the slack line here, 2 after the
            // overstrained one below.
            Assert.Equal((GameFighting_R, 1), (Session, TargetFishing.m_iProtectnum));

            // This drives the line to the opposite failure, so the second tip has to use the other
            // arrow and the other end of the bar.
            player.OverstrainTheLine();
            Assert.Equal(GamePause_R, Session);
            player.Wait(1.2f);
            AssertTheTipPointsAt("ArrowRight", barEnd: 1);
            player.Click("closeHint");
            Assert.Equal((GameFighting_R, 2), (Session, TargetFishing.m_iProtectnum));
            // The learner began with 2 catches, so a count of 3 means that the twice rescued fish
            // was landed after all.
            new Newcomer(player).PlayUntil(() => Profile.m_nCatchCnt == 3);
        });

    /// <summary>A rescued line does not slacken again before a beginner has had the time to press once more.</summary>
    [Journey]
    static void ARescueGivesTimeToPressAgain(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 2, skipped: false);
            new Newcomer(player).PlayUntil(() => Session == GameFighting_R);
            player.WaitUntil(() => Session == GamePause_R, 30);
            player.Wait(2.4f);
            player.Click("closeHint");
            // Nothing is pressed in this second and a half. The tension must still be at 0.55 or
            // more then, which leaves a beginner room to react.
            player.Wait(1.5f);
            Assert.Equal((GameFighting_R, 1), (Session, TargetFishing.m_iProtectnum));
            Assert.InRange(ka_EquipInfo.m_fCurTensRate, 0.55f, 1);

            // Without a press the line slackens after all, and the fish is rescued again.
            player.WaitUntil(() => Session == GamePause_R, 10);
            // The second rescue is already counted when the fight pauses, before its hint is
            // closed.
            Assert.Equal(2, TargetFishing.m_iProtectnum);
        });

    /// <summary>
    /// A press begun on the cover of a request's wait and held until the answer has come reels: the cover is parked out
    /// of the way when the wait ends, not switched off, and the reel takes the press over.
    /// </summary>
    [Journey]
    static void AHoldBegunWhileARequestWaitsReelsOnceItIsAnswered(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 2, skipped: false);
            new Newcomer(player).PlayUntil(() => Session == GameFighting_R && Tut_Switch.sm_bTutTension);
            // The newcomer may still be holding the reel when the condition is met. The press
            // under test has to begin on the cover, so an older one is let go first.
            if (Input.PointerHeld)
                player.Release();
            var reel = Ctrl.Reel;
            player.WaitUntil(() => reel.m_goLineWidget.Active, 10);

            // The reply is held back before the request is sent, so the wait and its cover last
            // until LetHeldRepliesGo is called.
            NetworkLine.Lose<proto.ReqSigRechargeInfo>(Ostrova.Server.FrameFate.ReplyHeld);
            NetLogin.Send<ResActRechargeInfo?>(new proto.ReqSigRechargeInfo(), _ => { });
            player.WaitUntil(() => View_Masks.Instance.IsAddCollider);
            player.PressAt(reel.sprReelIcon.ScreenArea.Center);
            // This proves that the press at the reel's centre landed on the cover and not on the
            // reel. Without it the check after the reply could pass with a press that had reached
            // the reel directly.
            Assert.Equal(View_Masks.Instance.m_tmNetCollider, Pointer.Pressed.OrNull()?.Node);
            Assert.False(reel.bReelOnPress);

            NetworkLine.LetHeldRepliesGo();
            player.WaitUntil(() => !View_Masks.Instance.IsAddCollider);
            // The pointer is not pressed again here. The reel gets 0.3 seconds to take over the
            // press that is still down.
            player.Wait(0.3f);
            Assert.True(reel.bReelOnPress, "the held press never reached the reel");
            Assert.Equal((GameFighting_R, N_P.P), (Session, reel.mouseState));
            player.Release();
        });

    /// <summary>The bubble's arrow stands under one end of the tension bar, and the bubble covers neither length.</summary>
    static void AssertTheTipPointsAt(string arrowName, float barEnd)
    {
        var tip = TutNew_Protect.Instance.Node.FindDeep("Bubble")!;
        var arrow = tip.FindDeep(arrowName)!.Get<Widget>()!;
        var track = SubCtrl_STension.Instance.m_sprTension.ScreenArea;
        Assert.True(arrow.IsVisible);
        // The arrow's centre is measured as a share of the bar's width, with 0.15 to spare on both
        // sides. With the bar's left edge at 100 and a width of 400, an arrow at 110 gives 0.025
        // and passes for end 0; end 1 accepts 440 to 560.
        Assert.InRange((arrow.ScreenArea.Center.X - track.Left) / track.Width, barEnd - 0.15f, barEnd + 0.15f);
        Assert.True(arrow.ScreenArea.Center.Y < track.Bottom);

        var dialog = tip.FindDeep("Dialog")!.Get<Widget>()!.ScreenArea;
        var lengths = SubCtrl_LineSLength.Instance;
        foreach (var label in new[] { lengths.m_lblCurrLine, lengths.m_lblMaxLine })
        {
            // The area is built from the size of the printed text about the label's centre,
            // because the label's own area need not match what is drawn.
            var printed = Area.Around(label.ScreenArea.Center, label.PrintedSize);
            Assert.True(
                dialog.Intersection(printed).IsEmpty,
                $"the bubble {dialog} covers \"{label.Text}\" at {printed}"
            );
        }
    }

    /// <summary>
    /// The gauge's light goes out with every damage number under one. Reeling here does not hurt the fish, so that no
    /// number lights it again, and the lesson's tips alone do.
    /// </summary>
    [Journey]
    static void TheHitPointLessonLightsTheGaugeWithEachTip(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 1, skipped: false);
            new Newcomer(player).PlayUntil(() => Session == GameFighting_R && Tut_Switch.sm_bTutHP);
            var light = InGameUICtrlS.GetCtrl_HP.m_sprhpLignt.Node;
            // The deadline keeps the loop finite when the light never comes back; the two flags
            // then tell which half of the sequence was missing.
            float until = Time.Now + 12;
            bool wentOut = false,
                litAgain = false;
            new Newcomer(player).PlayUntil(() =>
            {
                // Set again at every look, so that the fish stays unhurt throughout; the last
                // assertion checks that its hit points are still full.
                BuffProcessor.Super = true;
                wentOut |= !light.Active;
                // Being lit counts only after the light has been out. Looks of lit, out, lit leave
                // the pair at (false, false), (true, false) and (true, true), so a light that
                // merely stays on never passes.
                litAgain |= wentOut && light.Active;
                return litAgain || Time.Now > until || Session != GameFighting_R;
            });
            Assert.True(wentOut, "no number under one put the light out");
            Assert.True(litAgain, "no tip of the lesson lit the gauge again");
            Assert.Equal(TargetFishing.m_fHP, TargetFishing.m_fCurHP);
        });

    [Journey]
    static void SkippingTheTutorialEndsTheProtection(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 4, skipped: true);
            new Newcomer(player).PlayUntil(() => Session == GameFighting_R);
            // Nobody reels from here on. The same idleness pauses the fight for a learner who has
            // not skipped, while here it has to end in defeat.
            player.WaitUntil(() => Session == GameDefeat_R, 30);
        });

    [Journey("en", "zh")]
    static void TheTwelfthFightTeachesTheDrag(Journey journey) =>
        journey.Launch(() =>
        {
            // Eleven catches make the next fight the twelfth.
            var player = Learner(catches: 11, skipped: false);
            new Newcomer(player).PlayUntil(() => Session == TutDragPause_R);
            // Either the lesson stops time or the fight runs past 600, so a lesson that never
            // stops ends the wait too.
            player.WaitUntil(() => Time.Scale == 0 || TargetFishing.m_iFightTime > 600, 30);
            Assert.Equal(TutDragPause_R, Session);
            Pictures.Save($"drag-lesson-{LangS.eLan}");
            Assert.Empty(player.OverlappingTexts());

            // From 11 catches, 13 takes in the lesson's fight and one more, by which time the drag
            // lesson must have switched itself off.
            new Newcomer(player).PlayUntil(() => Profile.m_nCatchCnt == 13);
            Assert.False(Tut_Switch.sm_bTutorialDrag);
        });

    [Journey]
    static void AHandWithNothingToPressEndsItsTour(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 4, skipped: true);
            new Newcomer(player).PlayUntil(() => GameMainCtrl.IsReady);
            // With this button hidden, the book tour started below has nothing for its hand to
            // point at.
            ViewInner_InGame.Instance.m_btnShowFunctionList.Node.Active = false;
            Tut_Switch.sm_bTutBook = true;
            Tut_Switch.TutBook();
            player.Wait(1);
            // The tour is still on after one second and must have ended by the fourth, with its
            // mask gone and its step back at 0, or it would keep the player covered.
            Assert.True(Tut_Switch.IsTutMode);

            player.Wait(3);
            Assert.False(Tut_Switch.IsTutMode || PreStart.Instance.commonMask != null);
            Assert.Equal(0, Tut_Switch.tutIndex);
        });

    [Journey("en", "zh")]
    static void ASkippedTutorialStaysSkipped(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = AskAboutSkipping();
            // The first pair asks to skip and then backs out of the confirmation; the second pair
            // asks again and confirms. Backing out must therefore lead to the question once more.
            foreach (
                string answer in new[] { "New_teachingtip_Cancel", "_Cancel", "New_teachingtip_Cancel", "_Confirm" }
            )
                Answer(player, answer);
            Assert.True(GoUtilS.IsSkipTut() && !Tut_Switch.sm_bNovice);
            new Newcomer(player).PlayUntil(() => Session == GameFighting_R);
            Assert.False(Tut_Switch.IsNewTutMode);
            player.WaitUntil(() => Session == GameDefeat_R, 30);
        });
        // The second launch passes no account options, so the skip it finds is the one kept from
        // the first.
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            Assert.True(GoUtilS.IsSkipTut());
            new Player().ArriveHome();
        });
    }

    [Journey]
    static void ChoosingTheTutorialPaysItsGift(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AskAboutSkipping();
            // Read before the answer, because the gift is checked as a difference of 30 and not as
            // a fixed total.
            int jewels = Profile.m_nCash;
            Answer(player, "New_teachingtip_Ok");
            player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            Assert.Equal((jewels + 30, false), (Profile.m_nCash, GoUtilS.IsSkipTut()));
            new Newcomer(player).PlayUntil(() => Tut_Switch.sm_bTutTension);
        });

    /// <summary>
    /// The skip is confirmed and its wait gives up; the player goes back and chooses the tutorial, whose wait gives up
    /// too; then both replies come. Each reaches its own press: the game takes the player on once, and holds what the
    /// server kept last, the tutorial and its gift.
    /// </summary>
    [Journey]
    static void AChoiceMadeAgainAfterItsWaitGaveUpEndsAsTheServerKeptIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AskAboutSkipping();
            int jewels = Profile.m_nCash;
            // The wait is taken from the request itself, with half a second added, so the journey
            // keeps step if that wait changes.
            float gaveUp = new proto.ReqIsSkipTut().Wait2Time + 0.5f;
            // Two replies are held: the one to the skip and the one to the tutorial chosen after
            // it.
            NetworkLine.Lose<proto.ReqIsSkipTut>(Ostrova.Server.FrameFate.ReplyHeld, times: 2);
            Answer(player, "New_teachingtip_Cancel");
            Answer(player, "_Confirm");
            player.Wait(gaveUp);
            Assert.True(player.SeesText(LocalizationFishS.Get("_Network_Lost")));
            Answer(player, "_Cancel");
            Answer(player, "New_teachingtip_Ok");
            player.Wait(gaveUp);
            Assert.False(player.Sees(nameof(ViewTiny_MainQuestReward)));

            NetworkLine.LetHeldRepliesGo();
            player.Wait(1);
            Assert.False(player.Sees(nameof(ViewTiny_SkipNewTut)) || player.Sees(nameof(ViewTiny_SkipNewTut_MakeSure)));
            player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            // If the two late replies had each taken the player on, a second reward window would
            // stand here after the first was received.
            player.Wait(1);
            Assert.False(player.Sees(nameof(ViewTiny_MainQuestReward)));
            // The server's own record is read and compared with the client's. The check after it
            // names the expected values, since the two sides could also agree on a wrong result.
            var kept = Host.Server.Run(
                AccountX.UID,
                context => (context.Player.Save.Base.Jewel, context.Player.Save.PlayData.IsSkipTut)
            );
            Assert.Equal(kept, (Profile.m_nCash, Profile.m_nIsSkipTut));
            Assert.Equal((jewels + 30, false), (Profile.m_nCash, GoUtilS.IsSkipTut()));
        });

    [Journey]
    static void ATrialTourThatIsTooLateFreesTheQueue(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 6, StoryFinished = true });
            var player = new Player();
            player.ArriveHome();
            Tut_Switch.sm_bTutEquipTrial = true;
            MainQuestSystem.QueueTour(QueueType.Tutorial, firstStep: 1, Tut_Switch.TutEquipTrial);
            // Nothing is pressed here: the tour has to give up its place in the queue by itself,
            // and clear its switch and step with it.
            player.WaitUntil(() => !ViewQueue.IsQueue());
            Assert.Equal((false, 0), (Tut_Switch.sm_bTutEquipTrial, Tut_Switch.tutIndex));
        });

    [Journey]
    static void TheBookTourLeadsThereAndBack(Journey journey) =>
        TakeTour(
            journey,
            () => Tut_Switch.sm_bTutBook = true,
            Tut_Switch.TutBook,
            () => SingleView<ViewTiny_FishBook>.IsLifeOn()
        );

    [Journey]
    static void TheLureTourEquipsTheLure(Journey journey) =>
        TakeTour(
            journey,
            () => Tut_Switch.sm_bTutEquipLure = true,
            Tut_Switch.TutEquipLure,
            () => Profile.m_EquipOn.LureID == "Bait_0002_01"
        );

    /// <summary>
    /// Queues a tour on the water, plays until the goal is reached, then plays on to a fight to
    /// show that the tour lets go of the player. The goal is polled, so it must be cheap and free
    /// of side effects.
    /// </summary>
    static void TakeTour(Journey journey, Action switchOn, Action tour, Func<bool> goal) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(
                new()
                {
                    Level = 7,
                    StoryFinished = true,
                    Items = [("Bait_0002_01", 20)],
                }
            );
            // The two actions are joined into one delegate that runs switchOn first and the tour
            // after it, so the switch is already on when the tour starts.
            MainQuestSystem.QueueTour(QueueType.Tutorial, firstStep: 0, switchOn + tour);
            player.WaitUntil(() => Tut_Switch.IsTutMode);
            new Newcomer(player).PlayUntil(() => goal() || !Tut_Switch.IsTutMode);
            // The loop above also stops when the tour ends early, so both are checked: the goal
            // was met, and met while the tour was still leading.
            Assert.True(goal() && Tut_Switch.IsTutMode);
            new Newcomer(player).PlayUntil(() => Session == GameFighting_R);
            Assert.False(Tut_Switch.IsTutMode || ViewQueue.IsQueue());
        });

    static Player AskAboutSkipping()
    {
        var player = Learner(catches: 2, skipped: false);
        // The question is opened by hand only once the scene is ready and neither a queued popup
        // nor a quest talk is in the way.
        new Newcomer(player).PlayUntil(() =>
            GameMainCtrl.IsReady && !ViewQueue.IsQueue() && !MainQuestSystem.IsQuestTalkMode
        );
        SingleView<ViewTiny_SkipNewTut>.Instance.In();
        player.Wait(1);
        return player;
    }

    static void Answer(Player player, string captionKey)
    {
        // The button is found by its caption's key, which is the same in each language. Single
        // throws when no pressable area or more than one carries the key, so an ambiguous answer
        // fails at once.
        player.Click(player.Pressables().Single(area => area.Node.GetInChildren<Label>()?.Key == captionKey));
        player.Wait(1);
    }

    /// <summary>
    /// Boots a level 2 account with the given catches, and as many casts, and returns when the
    /// fight's state machine exists, since callers read Session straight away. The next fight is
    /// number catches + 1.
    /// </summary>
    public static Player Learner(int catches, bool skipped)
    {
        Host.BootToHandOver(
            new()
            {
                Level = 2,
                TutorialSkipped = skipped,
                Also = context =>
                    (context.Player.Save.PlayData.CatchCnt, context.Player.Save.PlayData.CastingCnt) = (
                        catches,
                        catches
                    ),
            }
        );
        var player = new Player();
        // A skipped account is sent to the water from here; otherwise the journey relies on the
        // game to lead the learner there.
        if (skipped)
        {
            player.Wait(5);
            KaUtil.GoFishing(1, isLoadingScene: false);
        }
        player.WaitUntil(() => FSMManager.Instance != null, 30);
        return player;
    }
}
