/*
 * Plays casts and fights through the simulated pointer and checks how they end: landed, lost for a
 * given reason, dragged, stunned or left to the robot. Most journeys start from GoFishing or
 * HookAStrongFish, let Player.Fight hold the tension until a condition is met, and then make the
 * one gesture under test. The fight's state lives in static members of TargetFishing and its
 * neighbours, which the journeys both read and overwrite to reach rare moments quickly. Such
 * writes must come after the bite or the state they alter, or the fight's own start could replace
 * them.
 */
using static Ostrova.Game.TargetFishing;
using Context = Ostrova.Server.Context;

namespace Ostrova.Journeys;

/// <summary>Casting and fighting with the pointer alone.</summary>
static class FightJourneys
{
    const int Level = 20;

    /// <summary>
    /// Fights without using skills, so that a drag or a stun comes only from the journey's own
    /// flick and its counters can be compared with exactly 1.
    /// </summary>
    static readonly Angling Calm = new(UsesSkills: false);

    static SaveData_User Profile => ka_UserInfo.UserData;

    [Journey]
    static void AnAnglerOfOrdinaryReflexesLandsAFish(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            Pictures.Save("fight-ready");
            player.Cast();
            player.Fight(new(Reaction: 0.2f), until: () => m_fFishingDamage > 0);
            Pictures.Save("fight");
            // The bar is full at a fill of 0.6, so the division gives its share. It may trail
            // above the true health but not fall below it, and must have left full: at 80 of 100
            // health the share must lie between 0.799 and 0.999.
            Assert.InRange(InGameUICtrlS.GetCtrl_HP.m_sprHpHpHp[0].FillAmount / 0.6, m_fCurHP / m_fHP - 0.001, 0.999);
            player.FightUntilLanded(reaction: 0.2f);

            // At least one frame of the fight was pressed, and no more frames were pressed than
            // fought.
            Assert.InRange(m_iPressTime, 1, m_iFightTime);
            Assert.True(m_fCurHP < m_fHP && m_fFishingDamage > 0);
        });

    [Journey]
    static void ASlackLineLosesTheFish(Journey journey) => journey.Launch(() => Lose(Angling.Idle, LineBreak.PullLow));

    [Journey]
    static void NeverLettingGoSnapsTheLine(Journey journey) =>
        journey.Launch(() => Lose(Angling.Greedy, LineBreak.PullHigh));

    /// <summary>
    /// An idle angler would otherwise lose to a slack line, as the journey above shows. Setting the
    /// limit only 0.5 beyond the fish's present distance lets the fish run past it first, which
    /// makes the reason BeyondLineLen.
    /// </summary>
    [Journey]
    static void AFishThatTakesAllTheLineIsLost(Journey journey) =>
        journey.Launch(() => Lose(Angling.Idle, LineBreak.BeyondLineLen, () => m_fMaxDist = m_fVirDist + 0.5f));

    [Journey]
    static void FlicksMakeADragAndAStun(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HookAStrongFish();
            var reel = GameReelUICtrl.Instance;

            player.Fight(Calm, until: () => reel.bReelJerkLROpen);
            Pictures.Save("fight-drag");
            // Health is read right before the flick, so that the drop measured after it includes
            // the drag's damage.
            double before = m_fCurHP;
            player.FlickAside();
            Assert.Equal(1, m_iDragTime);
            Assert.True(FightingProcData.fSkillOrDragDamage > 0 && m_fCurHP < before);

            // The upward prompt alone is not enough: the flick waits until the fish is out of its
            // jump as well.
            player.Fight(Calm, until: () => reel.bReelJerkUpOpen && !m_bJump);
            Pictures.Save("fight-stun");
            player.FlickToStun();
            // The stun's state follows the flick by some frames, so it is awaited, and the use is
            // counted only after that.
            player.WaitUntil(() => TargetFishing.FishState == FSMRule.StunCycle_R, 2);
            Assert.Equal(1, m_iAngerUseTime);
        });

    // A jump's clip lifts the fish from where it is: one that begins high ends with the mouth still above the water, and
    // the fish must come down all the same.
    [Journey]
    static void AJumpThatBeginsAboveTheWaterComesDown(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            player.Cast();
            // The height is set once the fish is in its fighting state, since it has to start the
            // jump from there.
            player.WaitUntil(() => Ctrl.Fish.GetCtrl_R() == FSMRule.FishFighting_R, 15);
            // As high as the rod's tip.
            (Ctrl.Fish.vFishPos.Y, m_nJumpOdds) = (3.5f, FishSetUp.CertainJump);
            // Applies the changed height at once, before the fight's next frame can choose a jump.
            Ctrl.Fish.FishPosCtrl();
            player.Fight(Calm, until: () => Ctrl.Fish.GetCtrl_R() == FSMRule.FishJumping_R);
            // Fight can also return because the fight is over, so the state is checked again
            // before the way down is awaited.
            Assert.Equal(FSMRule.FishJumping_R, Ctrl.Fish.GetCtrl_R());
            player.Fight(Calm, until: () => Ctrl.Fish.GetCtrl_R() == FSMRule.FishFighting_R);
            // The fish has left its jump and the session is still fighting, so the wait did not
            // end through a loss.
            Assert.Equal(FSMRule.GameFighting_R, Ctrl.Session.GetCtrl_R());
            player.FightUntilLanded();
        });

    [Journey("en", "zh")]
    static void TheTensionNeedleKeepsOffTheDistance(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HookAStrongFish();
            // Single fails unless exactly one sprite carries this picture, so a renamed picture
            // cannot turn the check into an empty one.
            var needle = ((Component)SubCtrl_STension.Instance)
                .Node.GetAllInChildren<Sprite>(true)
                .Single(sprite => sprite.Picture == "tension_pointer");
            var distance = SubCtrl_LineSLength.Instance.m_lblCurrLine;
            int framesShown = 0;
            Area? overDistance = null;
            // The condition doubles as a probe run during the fight: it counts the frames that
            // show the needle and keeps the first area that touches the distance. It stops at the
            // first overlap or at 300 shown frames.
            player.Fight(
                Calm,
                until: () =>
                {
                    if (!needle.IsVisible)
                        return false;
                    framesShown++;
                    if (!needle.ScreenArea.Intersection(distance.ScreenArea).IsEmpty)
                        overDistance = needle.ScreenArea;
                    return overDistance != null || framesShown >= 300;
                }
            );
            Assert.Null(overDistance);
            // Guards against an empty pass: a fight that ended after, say, 40 shown frames would
            // have found no overlap either, but fails here.
            Assert.InRange(framesShown, 300, int.MaxValue);
        });

    [Journey]
    static void APressThatAnswersTheBiteAtOnceReels(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            player.Cast();
            player.WaitForBite();
            // The press goes down right at the bite and is held for ten steps; at least ten
            // pressed frames must be counted, so none of the early ones may be swallowed.
            player.PressAt(Ctrl.Reel.m_goReelParent.Position.XY());
            player.Step(10);
            Assert.InRange(m_iPressTime, 10, m_iFightTime);
        });

    [Journey]
    static void TheSecondControlSlowsAPerfectDragUntilAPause(Journey journey) =>
        journey.Launch(() =>
        {
            // The preference is written before the scene is opened, so the fight starts with this
            // control already chosen.
            Prefs.SetInt("SetDragAnger", 1);
            var player = HookAStrongFish();
            // The slowing belongs to a perfect drag, so an open prompt is not enough; the fish's
            // jump must be at its perfect moment too.
            player.Fight(Calm, until: () => Ctrl.Reel.bReelJerkLROpen && Ctrl.Fish.IsFishJumpPerfect());
            player.FlickAside();
            player.Wait(0.2f);
            Assert.InRange(Time.Scale, 0.1f, 0.5f);
            Assert.True(player.Sees(LocalizationFishS.Get("_PerfectSha")));

            player.Click("Pause");
            player.Wait(2);
            // The pause has to override the slow motion with a full stop, and Continue must lead
            // back to normal speed, not to the slowed one.
            Assert.Equal(0, Time.Scale);
            player.Click("Continue");
            player.WaitUntil(() => Time.Scale == 1);
        });

    [Journey("en", "zh")]
    static void TheSettingsWindowChoosesTheDragControlOnTheWater(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = GoFishing();
            ChooseTimedPulls(player, true);
            // The stored flag runs opposite to the switch: timed pulls on means false here, and
            // off means true in the next launch.
            Assert.False(ka_UserInfo.BoolAorBDragAnger);
            player.HookAStrongFish();
            OpenDragPrompt();
            player.FlickAside();
            Assert.True(player.Sees(LocalizationFishS.Get("_BeautifulLook")));
        });
        // The choice holds from the next start, and is undone there.
        journey.Launch(() =>
        {
            var player = GoFishing();
            ChooseTimedPulls(player, false);
            Assert.True(ka_UserInfo.BoolAorBDragAnger);
            player.HookAStrongFish();
            OpenDragPrompt();
            // With timed pulls off, a flick the wrong way has to be told as a miss. The first
            // launch flicks the right way and looks for praise instead.
            player.FlickAside(wrongWay: true);
            Assert.True(player.Sees(LocalizationFishS.Get("Missing")));
        });
    }

    /// <summary>Opens the settings from the fishing scene's menu, sets the drag control and closes them again.</summary>
    static void ChooseTimedPulls(Player player, bool timed)
    {
        player.Click("Menu");
        player.Wait(1);
        player.Click("FunctionList/_Setting");
        player.WaitFor(nameof(ViewTiny_Set));
        var row = player.WaitFor("DragAnger");
        var toggle = row.Get<SetDragAnger>()!.toggle;
        // The switch reads "Off" while its off face covers the "On" beneath.
        var offFace = row.FindDeep("OffMaxFPS")!.Get<Widget>()!;
        // The switch must stand at the opposite of what is wanted before it is pressed. For timed
        // = true that is a value of false with the off face at 1; after the press the face must be
        // at 0.
        Assert.Equal((!timed, timed ? 1f : 0f), (toggle.Value, offFace.Alpha));
        player.Click("DragAnger/Switch");
        player.WaitUntil(() => toggle.Value == timed);
        Assert.Equal(timed ? 0f : 1f, offFace.Alpha);
        player.Back();
        player.WaitUntil(() => player.CanPress("Menu"), what: "the HUD after the settings");
    }

    // The prompt as the rod's shake opens it when a fish jumps to the right.
    static void OpenDragPrompt()
    {
        // A prompt that is still running is closed first, so that its end cannot shut the one
        // opened by hand below.
        Ctrl.Reel.CloseAnimCrossScreen();
        (Ctrl.Reel.ReelDragType, Ctrl.Reel.bReelJerkLROpen) = (GameReelUICtrl.DragType.Right, true);
    }

    /// <summary>
    /// Brings the stun gauge to its waiting state, then lets the value cross 200 in the same frames
    /// in which the upward drag finishes. The stun must start all the same, and its value must be
    /// back at 0 once it is over.
    /// </summary>
    [Journey]
    static void AReleaseAsTheSecondSegmentFillsStillStuns(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HookAStrongFish();
            var bar = InGameUICtrlS.GetCtrl_Tension;
            BuffProcessor.DoubleAnger = true;
            bar.DizzyDamage(100);
            player.Fight(Calm, until: () => bar.GetDizzyState() == POWER_STATE.WaitForUnlock);

            // No hand can be trusted to hit this one frame.
            (ka_FightingInfo.m_fCurStunValue, ka_FightingInfo.m_fPreStunDMG, Ctrl.Reel.bReelDragUpFinish) = (
                200,
                199.9f,
                true
            );
            // Two steps let the gauge take in the new value and the finished drag before the stun
            // is asked for.
            player.Step(2);
            Assert.True(bar.IsStunActive);
            player.Fight(Calm, until: () => !bar.IsStunActive);
            Assert.Equal(0, ka_FightingInfo.m_fCurStunValue);
        });

    [Journey]
    static void AFightTakesTheRowOfTheLevelJustReached(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            // The level rises after the scene has opened at 20, so a row fetched on arrival would
            // be that of 20, while the fight has to use that of 21.
            Profile.m_nLevel++;
            player.Cast();
            player.WaitForBite();
            // Compares references, not values: the fight must hold the table's own row, so two
            // levels with equal numbers cannot pass for each other.
            Assert.Same(ka_GameData.GetPersionCSV(Profile.m_nLevel), ViewInner_InGame.PERSIONCSV);
        });

    [Journey]
    static void ABlowBeyondTheBoatsLastPipLeavesItAtNone(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HookAStrongFish();
            var gauge = InGameUICtrlS.GetCtrl_HP;
            // Puts the boat's health well below zero, as a blow larger than what was left would,
            // and asks for both the value and the count of pips to stop at 0.
            m_fCurrPersionHP = -30;
            gauge.PersionHPValueTo();
            player.Step();
            Assert.Equal((0, 0), (gauge.PersionHPValue, gauge.currHPCount));
        });

    [Journey]
    static void TheAutoPlayRobotTakesItsTackleAndFishesByItself(Journey journey) =>
        journey.Launch(() =>
        {
            // Filled by the callback while GoFishing prepares the save, so it may be read only
            // after that call has returned.
            ka_FightRobot row = null!;
            var player = GoFishing(context =>
            {
                row = context.Tables.m_RobotList[Level];
                // Grants the robot's rod and reel without equipping them, so that the comparison
                // further down proves the robot put them on itself. Line and bait come in twenties
                // to last for several casts.
                context.Inventory.Grant([(row.RodID, 1), (row.SrID, 1), (row.LineID, 20), (row.BaitID, 20)]);
            });
            int catches = Profile.m_nCatchCnt;
            AutoRobotCtrl.Switch_ConFight = true;
            // The robot leaves the photo of a new species for a person to confirm.
            ka_UserInfo.SetData.m_bCameraShoot = false;
            // Two catches rather than one show that the robot casts again after a landing.
            player.WaitUntil(() => Profile.m_nCatchCnt >= catches + 2, 240);
            Assert.Equal((row.RodID, row.SrID), (Profile.m_EquipOn.RodID, Profile.m_EquipOn.ReelID));

            // A fish that turns dizzy just after the robot let go holds the tension above where it reels again.
            var reel = GameReelUICtrl.Instance;
            player.WaitUntil(() => Ctrl.Session.GetCtrl_R() == FSMRule.GameFighting_R && !m_bJump, 60);
            // Empties the fish's health by hand to bring on the dizzy state, then sets the tension
            // to nine tenths of its full count with the button let go. Another catch proves that
            // the robot takes up the reel again from there.
            m_fCurHP = 0;
            player.WaitUntil(() => TargetFishing.FishState == FSMRule.DizzyCycle_R, 10);
            FightUtil.fGage = FightUtil.fCount * 0.9f;
            (reel.bReelOnPress, reel.OpenReelBtnDown, reel.OpenReelBtnUp) = (false, true, false);
            player.WaitUntil(() => Profile.m_nCatchCnt >= catches + 3, 30);

            // The largest index lies beyond any list, and the lookup has to return all the same
            // instead of throwing.
            AutoRobotCtrl.m_Instance.robotFishIndex = int.MaxValue;
            Assert.Equal("", AutoRobotCtrl.m_Instance.GetRobotFishID());
        });

    // A lesson stops the game's clock and the next setting from the server's makes it jump, so the fight's own account
    // of its length runs past the server's; its stuns count all the same, and the game is told what was kept.
    [Journey]
    static void AFightAfterALessonAndAcrossAClockSettingKeepsItsStuns(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            FirstFightDialogue.Tell(() => { }, "_Start_Dialogue_01");
            player.Wait(50);
            Assert.Equal(0, Time.Scale);
            player.ClickAt(default);
            player.WaitUntil(() => Time.Scale == 1);

            player.HookAStrongFish();
            // The server's own moment of the cast, read from its state for this account, since the
            // client's start time is part of what is being tested.
            var castAt = Host.Server.Run(
                AccountX.UID,
                context => context.Player.State<Ostrova.Server.CurrentCast>().CastAt
            );
            var reel = GameReelUICtrl.Instance;
            player.Fight(Calm, until: () => reel.bReelJerkUpOpen && !m_bJump);
            player.FlickToStun();
            player.WaitUntil(() => m_iAngerUseTime == 1, 2);
            // The clock is set between the stun and the landing, so the jump falls inside the
            // length that the client works out for the fight.
            KaUtil.GetServerTime();
            player.Wait(1);
            (m_fCurHP, m_fVirDist, m_fMaxDist) = (1, 8, 100);
            player.FightUntilLanded();
            // Taken before the wait that follows, so those two seconds cannot lengthen the
            // client's side of the comparison.
            double reported = (ToolTime.SerTimeNewest - StarTTime).TotalSeconds;
            player.Wait(2);

            // Taken after that wait, so the server's span is rather too long than too short, which
            // makes the comparison below stricter.
            double span = Host.Server.Run(AccountX.UID, context => (context.Now - castAt).TotalSeconds);
            // Proves the journey's premise. Unless the told length exceeds the seen one by more
            // than the slack, kept stuns would say nothing about fights that run over it.
            Assert.True(
                reported > span + Ostrova.Server.FightBounds.ClockSlackSeconds,
                $"{reported:0.0} s told, {span:0.0} s seen."
            );
            var (ids, kept) = Host.Server.Run(
                AccountX.UID,
                context =>
                {
                    var rows = context.Tables.m_listAchivData.Where(row => row.m_strKind == QuestAndAchievement.STUN);
                    var ids = rows.Select(row => row.m_strCjId).ToList();
                    // Several achievements count stuns, so the highest progress among them is
                    // taken, with 0 for one that has no entry yet. The single stun above must make
                    // it 1.
                    return (ids, ids.Max(id => context.Player.Save.Achv.GetValueOrDefault(id)?.Prog ?? 0));
                }
            );
            Assert.Equal(1f, kept);
            // The client's copy must agree with the server's save, which shows that the game was
            // told and did not merely guess.
            Assert.Equal(kept, ids.Max(id => AchieveInfo.AchvInfo.GetValueOrDefault(id)?.Prog ?? 0));
        });

    /// <summary>
    /// Hooks a fish, lets the caller change the fight if it wishes, and fights with no stopping
    /// condition, so that the angler's way of playing decides the end. Both the defeat and its
    /// reason are compared, as a loss for another reason would otherwise pass.
    /// </summary>
    static void Lose(Angling angling, LineBreak why, Action? atTheBite = null)
    {
        var player = HookAStrongFish();
        atTheBite?.Invoke();
        player.Fight(angling);
        Assert.Equal((FSMRule.GameDefeat_R, why), (Ctrl.Session.GetCtrl_R(), m_lastLineBreakWhy));
        player.Wait(3);
    }

    static Player HookAStrongFish()
    {
        var player = GoFishing();
        player.HookAStrongFish();
        return player;
    }

    static Player GoFishing(Action<Context>? also = null) =>
        HudStage.GoFishing(
            new()
            {
                Level = Level,
                StoryFinished = true,
                Also = also,
            }
        );
}
