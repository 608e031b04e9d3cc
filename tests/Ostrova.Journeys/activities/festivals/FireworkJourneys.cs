using static Ostrova.Journeys.FestivalStage;

namespace Ostrova.Journeys;

/// <summary>A firework: the fuse, the flight and the bursts lead to the prizes, and input comes back.</summary>
static class FireworkJourneys
{
    const string Shell = "Ie_act_132_01";

    [Journey("en", "zh")]
    static void AFireworkBurstsIntoWhatTheServerDrewAndGivesInputBack(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Arrive(22, (Shell, 25));
            ChooseTab<ActivitySpecialFishIconCtrl>(player);
            var fireworks = ViewTiny_IgniteFireWork.Instance!;
            Pictures.Save($"festivals/fireworks-{journey.Language}");

            player.Click(fireworks.m_btnIgnite);
            player.WaitUntil(() => fireworks.m_ClickAnimationNode.Active, 5);
            Assert.True(View_Masks.IsLock);
            player.WaitUntil(() => fireworks.m_Explosions.All(burst => burst.Active), 5);
            Pictures.Save($"festivals/fireworks-burst-{journey.Language}");
            TakePrizes(player);

            Assert.False(View_Masks.IsLock);
            Assert.True(player.CanPress(fireworks.m_btnIgnite));
            Assert.Equal((15, 15), (ServerCount(Shell), FestivalTexts.CoinCount(Shell)));
            Assert.Equal(ServerGold(), ka_UserInfo.UserData.m_nGold);
            Assert.Equal(ServerJewels(), ka_UserInfo.UserData.m_nCash);
            Assert.Equal("x15", fireworks.m_lblBingJingNum.Text);
        });
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Day(22);
            Host.BootToHandOver();
            new Player().ArriveHome();
            Assert.Equal((15, ServerGold()), (FestivalTexts.CoinCount(Shell), ka_UserInfo.UserData.m_nGold));
        });
    }

    [Journey]
    static void ARefusedFireworkChangesNothingAndFreesInput(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Arrive(22, (Shell, 5));
            ChooseTab<ActivitySpecialFishIconCtrl>(player);
            var fireworks = ViewTiny_IgniteFireWork.Instance!;
            int gold = ka_UserInfo.UserData.m_nGold;
            player.Click(fireworks.m_btnIgnite);
            player.Wait(0.5f);
            Assert.True(View_Masks.IsLock);
            player.WaitUntil(() => !View_Masks.IsLock, 3);
            Assert.Equal((5, gold), (FestivalTexts.CoinCount(Shell), ka_UserInfo.UserData.m_nGold));
            Assert.False(fireworks.m_ClickAnimationNode.Active);
        });
}
