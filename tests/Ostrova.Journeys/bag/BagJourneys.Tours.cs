/*
 * Plays the bag's guided tours by doing what the guide points at. FollowHands drives the masked
 * tutorials, acting on the current target until a condition holds, while ClickUnderHand checks and
 * clicks one step of the lake guide. The trial tours share GiveTrialGift, which prepares the
 * server, and StartTrialTour, which queues the tour once the player is home. Static flags in
 * Tut_Switch tell whether a tour is running, so they must be set before FollowHands waits for them
 * to clear.
 */
namespace Ostrova.Journeys;

static partial class BagJourneys
{
    [Journey]
    static void FollowsTheLureTour(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(
                new()
                {
                    Level = 5,
                    StoryFinished = true,
                    Items = [(Minnow, 5)],
                }
            );
            // The flag is raised before the tour starts; FollowHands would otherwise see it down
            // and stop at once.
            Tut_Switch.sm_bTutEquipLure = true;
            Tut_Switch.TutEquipLure();
            FollowHands(player, until: () => !Tut_Switch.sm_bTutEquipLure);

            Assert.Equal(Minnow, Profile.m_EquipOn.LureID);
            // Casting has to wait until the bag has closed.
            player.WaitUntilGone("ViewTiny_NewBag");
            player.Cast();
        });

    [Journey]
    static void TakesUpTheTrialTourAtTheReelAfterARestart(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.BootToHandOver(
                new()
                {
                    Level = 5,
                    StoryFinished = true,
                    Also = GiveTrialGift,
                }
            );
            // Stops as soon as step 1 is saved: the trial rod is on, but the reel is still the
            // starter's. The restart thus falls between the two halves of the tour.
            FollowHands(StartTrialTour(), until: () => Profile.TrialGiftSave!.TutTrial == 1);
            Assert.Equal(("Rod_0005_01", ItemIds.StarterReel), (Profile.m_EquipOn.RodID, Profile.m_EquipOn.ReelID));
        });
        journey.Launch(() =>
        {
            // No setup is passed, so the tour has to go on from the progress saved by the first
            // launch. It then equips the reel and raises TutTrial from 1 to 2.
            Host.BootToHandOver();
            var player = StartTrialTour();
            FollowHands(player, until: () => !Tut_Switch.sm_bTutEquipTrial);
            Assert.Equal(("Sr_0005_01", 2), (Profile.m_EquipOn.ReelID, Profile.TrialGiftSave!.TutTrial));
            player.Click("ViewTiny_NewBag/Close");
            player.ArriveHome();
        });
    }

    [Journey]
    static void FollowsTheWholeTrialTour(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(
                new()
                {
                    Level = 5,
                    StoryFinished = true,
                    Also = GiveTrialGift,
                }
            );
            FollowHands(StartTrialTour(), until: () => !Tut_Switch.sm_bTutEquipTrial);
            Assert.Equal(("Rod_0005_01", "Sr_0005_01"), (Profile.m_EquipOn.RodID, Profile.m_EquipOn.ReelID));
        });

    [Journey]
    static void IsGuidedToTackleForTheLake(Journey journey) =>
        journey.Launch(() =>
        {
            const string LakeRod = "Rod_0011_01",
                LakeReel = "Sr_0011_01";
            Host.BootToHandOver(
                new()
                {
                    Level = 12,
                    StoryFinished = true,
                    Items = [(LakeRod, 1), (LakeReel, 1)],
                }
            );
            var player = new Player();
            player.ArriveHome();
            // The guide's saved step is set before the trip begins, so that the hand starts at the
            // tackle slot.
            Prefs.SetInt(ViewInner_InGame.GuideStepKey, ViewInner_InGame.GuidePointsAtSlot);
            KaUtil.GoFishing(3);
            player.WaitUntil(() => player.CanPress("Menu"), 30);

            ClickUnderHand(player, ViewInner_InGame.Instance, ItemIds.StarterRod);
            ClickUnderHand(player, ViewTiny_NewBag.Instance, LakeRod);
            // The hand does not lead to the comparison; this click takes a detour to show that the
            // guide also points at Equip there.
            player.Click("Compare");
            ClickUnderHand(player, ViewTiny_NewCompareItem.Instance, "Equip");
            SeeNotice(player);
            player.Click($"{Popup}/Close");
            player.Click("ViewTiny_NewBag/Close");

            // With the rod done, the guide must move on to the reel slot, this time equipping
            // straight from the popup.
            ClickUnderHand(player, ViewInner_InGame.Instance, ItemIds.StarterReel);
            ClickUnderHand(player, ViewTiny_NewBag.Instance, LakeReel);
            player.Click("EquipInfo/Equip");
            SeeNotice(player);
            player.Click($"{Popup}/Close");
            // Once both pieces suit the water, the guide must be off and leave no effect in the
            // bag.
            Assert.False(BagTours.WaterGuideIsOn || player.Sees("ViewTiny_NewBag/Effect"));

            player.Click("ViewTiny_NewBag/Close");
            player.Cast();
            Assert.True(ViewInner_InGame.Instance.go_HandGuide == null);
        });

    static void GiveTrialGift(Server.Context context)
    {
        // One constant serves both grants and the gift's end time, so the record and the items run
        // out together.
        const int Minutes = 30;
        context.Inventory.Grant(Tut_Switch.TrialRodID, 20, minutes: Minutes);
        context.Inventory.Grant(Tut_Switch.TrialReelID, 20, minutes: Minutes);
        context.Player.Save.TrialGiftSave = new()
        {
            Times = 1,
            LastestTime = DateText.Write(context.Now.AddMinutes(Minutes)),
        };
    }

    static Player StartTrialTour()
    {
        var player = new Player();
        player.ArriveHome();
        // Set before the tour is queued, because callers wait for this flag to go down and would
        // finish at once if it had never been up.
        Tut_Switch.sm_bTutEquipTrial = true;
        MainQuestSystem.QueueTour(QueueType.Tutorial, firstStep: 1, Tut_Switch.TutEquipTrial);
        return player;
    }

    static void FollowHands(Player player, Func<bool> until)
    {
        // The limit is fixed once, 90 seconds from the start. Each round waits up to 0.7 seconds
        // for the goal and then makes at most one move, which gives the tour time to show its next
        // target.
        for (float end = Time.Now + 90; !player.TryWaitUntil(until, 0.7f); )
        {
            if (Time.Now > end)
                throw player.Failure($"The tour stands still at step {Tut_Switch.tutIndex}.");
            // The order of the cases matters. A running story scene is clicked on first; a card
            // strip named Stage is dragged one card to the left; any other target is clicked. The
            // strip must come before the general case, which would match it too. With no target,
            // the round does nothing and waits again.
            if (SingleView<ViewTiny_StoryMode>.IsLifeOn(needRunning: true))
                player.ClickAt(default);
            else if (PreStart.Instance.commonMask.OrNull()?.Target.OrNull() is { Name: "Stage" } strip)
                player.DragFrom(strip.Position.XY(), new(-CardStrip.CellWidth, 0));
            else if (PreStart.Instance.commonMask.OrNull()?.Target.OrNull() is { } target)
                player.ClickAt(target.Position.XY());
        }
    }

    /// <summary>The control must be in view without scrolling.</summary>
    static void ClickUnderHand(Player player, GuidedView window, string expected)
    {
        player.Wait(1.5f);
        // The hand hangs under the control it points at, so its parent is what must be pressable.
        player.WaitUntil(() => window.go_HandGuide != null && player.CanPress(window.go_HandGuide.Parent!));
        // The name is checked before the click, so a hand on the wrong control fails here and not
        // at some later step.
        Assert.Equal(expected, window.go_HandGuide!.Parent!.Name);
        player.Click(window.go_HandGuide.Parent);
    }
}
