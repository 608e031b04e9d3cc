/*
 * Plays the firework tab of the reward hub through three outcomes: a drawn prize, a refusal and a
 * lost request. Each journey arrives with a stock of shells, opens the tab, presses ignite and
 * follows the input lock, the fuse node and the shell counts. The lock must be seen on before its
 * release is awaited, or a press that did nothing would pass. Where prizes come, TakePrizes has to
 * close them before the next check or the end.
 */
using static Ostrova.Journeys.FestivalStage;

namespace Ostrova.Journeys;

/// <summary>A firework: the fuse, the flight and the bursts lead to the prizes, and input comes back.</summary>
static class FireworkJourneys
{
    /// <summary>
    /// One firework costs ten of these: 25 leave 15, and 5 are too few, which is how the refusal is
    /// brought about.
    /// </summary>
    const string Shell = "Ie_act_132_01";

    // The fireworks come with the special fish of their type.
    static readonly int FireworksDay = CalendarDays.When((132, "SpecialFish"));

    [Journey("en", "zh")]
    static void AFireworkBurstsIntoWhatTheServerDrewAndGivesInputBack(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Arrive(FireworksDay, (Shell, 25));
            ChooseTab<ActivitySpecialFishIconCtrl>(player);
            var fireworks = ViewTiny_IgniteFireWork.Instance!;
            Pictures.Save($"festivals/fireworks-{journey.Language}");

            player.Click(fireworks.m_btnIgnite);
            player.WaitUntil(() => fireworks.m_ClickAnimationNode.Active, 5);
            Assert.True(View_Masks.IsLock);
            // Needs one moment with all the bursts active together; bursts that took turns would
            // let the wait run out.
            player.WaitUntil(() => fireworks.m_Explosions.All(burst => burst.Active), 5);
            Pictures.Save($"festivals/fireworks-burst-{journey.Language}");
            // Read before the prizes are closed: 25 less 10 already shows while the bursts are up.
            Assert.Equal("x15", fireworks.m_lblBingJingNum.Text);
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
            // No items are handed out in this launch, so the 15 shells must come from what the
            // first one left.
            Host.Calendar.Origin = Day(FireworksDay);
            Host.BootToHandOver();
            new Player().ArriveHome();
            Assert.Equal((15, ServerGold()), (FestivalTexts.CoinCount(Shell), ka_UserInfo.UserData.m_nGold));
        });
    }

    [Journey]
    static void ARefusedFireworkChangesNothingAndFreesInput(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Arrive(FireworksDay, (Shell, 5));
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

    [Journey]
    static void AFireworkWhoseRequestIsLostGivesInputBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Arrive(FireworksDay, (Shell, 25));
            ChooseTab<ActivitySpecialFishIconCtrl>(player);
            var fireworks = ViewTiny_IgniteFireWork.Instance!;
            // Set before the press so that this request is the one lost. Nothing here takes it
            // back: the second press relies on the loss being over.
            NetworkLine.Lose<proto.ReqYanHuaNewYear>();
            player.Click(fireworks.m_btnIgnite);
            player.Wait(1);
            Assert.True(View_Masks.IsLock);

            // The request gives up after its waits; the lock goes with it, and no fuse burns.
            player.WaitUntil(() => !View_Masks.IsLock, 30);
            Assert.False(fireworks.m_ClickAnimationNode.Active);
            Assert.True(player.CanPress(fireworks.m_btnIgnite));
            Assert.Equal((25, 25), (ServerCount(Shell), FestivalTexts.CoinCount(Shell)));

            // The next press is answered and lights the firework.
            player.Click(fireworks.m_btnIgnite);
            player.WaitUntil(() => fireworks.m_ClickAnimationNode.Active, 5);
            TakePrizes(player);
            // Two presses, one payment: 25 less 10, since the lost request took nothing.
            Assert.Equal((15, 15), (ServerCount(Shell), FestivalTexts.CoinCount(Shell)));
        });
}
