using static Ostrova.Game.FSMRule;

namespace Ostrova.Journeys;

/// <summary>A learner's fights and tours, played with the pointer alone.</summary>
static class TutorialJourneys
{
    static SaveData_User Profile => ka_UserInfo.UserData;
    static FSMRule Session => Ctrl.Session.GetCtrl_R();

    [Journey]
    static void ABeginnerCannotLoseAFish(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 2, skipped: false);
            new Newcomer(player).PlayUntil(() => Session == GameFighting_R);
            player.WaitUntil(() => Session == GamePause_R, 30);
            player.ClickAt(default);
            Assert.Equal(GamePause_R, Session);

            player.Wait(2.4f);
            Pictures.Save("tutorial-protection");
            player.Click("closeHint");
            Assert.Equal((GameFighting_R, 1), (Session, TargetFishing.m_iProtectnum));
            new Newcomer(player).PlayUntil(() => Profile.m_nCatchCnt == 3);
        });

    [Journey]
    static void SkippingTheTutorialEndsTheProtection(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 4, skipped: true);
            new Newcomer(player).PlayUntil(() => Session == GameFighting_R);
            player.WaitUntil(() => Session == GameDefeat_R, 30);
        });

    [Journey]
    static void TheTwelfthFightTeachesTheDrag(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 11, skipped: false);
            new Newcomer(player).PlayUntil(() => Session == TutDragPause_R);
            player.WaitUntil(() => Time.Scale == 0 || TargetFishing.m_iFightTime > 600, 30);
            Assert.Equal(TutDragPause_R, Session);

            new Newcomer(player).PlayUntil(() => Profile.m_nCatchCnt == 13);
            Assert.False(Tut_Switch.sm_bTutorialDrag);
        });

    [Journey]
    static void AHandWithNothingToPressEndsItsTour(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Learner(catches: 4, skipped: true);
            new Newcomer(player).PlayUntil(() => GameMainCtrl.IsReady);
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
