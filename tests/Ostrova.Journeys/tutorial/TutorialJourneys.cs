using static Ostrova.Game.FSMRule;

namespace Ostrova.Journeys;

/// <summary>A learner's fights and tours, played with the pointer alone.</summary>
static class TutorialJourneys
{
    static SaveData_User Profile => ka_UserInfo.UserData;
    static FSMRule Session => Ctrl.Session.GetCtrl_R();

    [Journey("zh")]
    static void ANewPlayerIsLedToTheSecondPlace(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            var player = new Player();
            player.FollowTutorial(until: () => Tut_Switch.sm_bTutToNextScene);
            Assert.NotEmpty(Tut_Switch.strNameToTut);
            Assert.Equal(("Rod_0002_01", "Sr_0002_01"), (Profile.m_EquipOn.RodID, Profile.m_EquipOn.ReelID));

            player.FollowTutorial(until: () => ScenePlace.LastEnterStageIdx == 2 && Tut_Switch.sm_bTutDaily);
            player.FollowTutorial(until: () => !Tut_Switch.IsTutMode);
        });

    [Journey]
    static void ABeginnerCannotLoseAFish(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 2, skipped: false);
            player.FollowTutorial(until: () => Session == GameFighting_R);
            player.WaitUntil(() => Session == GamePause_R, 30);
            player.ClickAt(default);
            Assert.Equal(GamePause_R, Session);

            player.Wait(2.4f);
            Pictures.Save("tutorial-protection");
            player.Click("closeHint");
            Assert.Equal((GameFighting_R, 1), (Session, TargetFishing.m_iProtectnum));
            player.FollowTutorial(until: () => Profile.m_nCatchCnt == 3);
        });

    [Journey]
    static void SkippingTheTutorialEndsTheProtection(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 4, skipped: true);
            player.FollowTutorial(until: () => Session == GameFighting_R);
            player.WaitUntil(() => Session == GameDefeat_R, 30);
        });

    [Journey]
    static void TheTwelfthFightTeachesTheDrag(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 11, skipped: false);
            player.FollowTutorial(until: () => Session == TutDragPause_R);
            player.WaitUntil(() => Time.Scale == 0 || TargetFishing.m_iFightTime > 600, 30);
            Assert.Equal(TutDragPause_R, Session);

            player.FollowTutorial(until: () => Profile.m_nCatchCnt == 13);
            Assert.False(Tut_Switch.sm_bTutorialDrag);
        });

    [Journey]
    static void AHandWithNothingToPressEndsItsTour(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 4, skipped: true);
            player.FollowTutorial(until: () => GameMainCtrl.IsReady);
            ViewInner_InGame.Instance.m_btnShowFunctionList.Node.Active = false;
            Tut_Switch.sm_bTutBook = true;
            Tut_Switch.TutBook();
            player.Wait(1);
            Assert.True(Tut_Switch.IsTutMode);

            player.Wait(3);
            Assert.False(Tut_Switch.IsTutMode || PreStart.Instance.commonMask != null);
            Assert.Equal(0, Tut_Switch.tutIndex);
        });

    static Player Learner(int catches, bool skipped)
    {
        Host.BootToHandOver(new()
        {
            Level = 2,
            TutorialSkipped = skipped,
            Also = context => (context.Player.Save.PlayData.CatchCnt, context.Player.Save.PlayData.CastingCnt) = (catches, catches),
        });
        var player = new Player();
        if (skipped)
        {
            player.Wait(5);
            KaUtil.GoFishing(1, isLoadingScene: false);
        }
        player.WaitUntil(() => FSMManager.Instance != null, 30);
        return player;
    }
}
