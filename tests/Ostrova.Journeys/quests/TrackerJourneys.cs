namespace Ostrova.Journeys;

/// <summary>The main quest's panel at the edge of a fishing scene: it counts each catch, and a finished quest says so.</summary>
static class TrackerJourneys
{
    const string Quest = "Q01012";

    static SaveData_User Profile => ka_UserInfo.UserData;

    static NewMainQuest Tracker => PreStart.Instance.NewMainQuest!;

    // The fourteenth catch is the shark's prey, which is neither sold nor kept: its report carries the count.
    [Journey("en", "zh")]
    static void EachCatchIsCountedAsItLands(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing(catches: 12, progress: 0);
            for (int count = 1; count <= 2; count++)
            {
                player.Cast();
                player.FightUntilLanded();
                player.WaitUntil(() => Profile.CurrQuestProgress == count);
                Assert.Contains($"({count}/3)", Tracker.questTarget.Text);
                new Newcomer(player).PlayUntil(() => GameMainCtrl.IsReady);
            }
            // The landing's flash has faded by now, so the picture shows the panel that counted.
            player.Wait(1.5f);
            Assert.True(player.SeesText(Tracker.questTarget.Text));
            Pictures.Save($"tracker-counted-{LangS.eLan}");
        });

    [Journey("en", "zh")]
    static void AQuestFinishedWhileThePanelIsAwaySaysThatAPressClaims(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing(catches: 30, progress: 2);
            player.Click(Tracker.m_BtnUICtr);
            player.Cast();
            player.FightUntilLanded();
            player.SellCatch();
            player.WaitUntil(MainQuestSystem.MainQuestIsComplete);
            player.Wait(1);

            player.Click(Tracker.m_BtnUICtr);
            player.Wait(1);
            Pictures.Save($"tracker-finished-{LangS.eLan}");
            Assert.True(player.SeesText(LocalizationFishS.Get($"{Quest}_Complete")));
            player.Click(Tracker.mainBtn);
            player.WaitUntil(() => player.Sees(nameof(ViewTiny_MainQuestReward)));
        });

    static Player GoFishing(int catches, float progress) =>
        HudStage.GoFishing(
            new()
            {
                Level = 5,
                Also = context =>
                {
                    var save = context.Player.Save;
                    (save.PlayData.CatchCnt, save.PlayData.CastingCnt) = (catches, catches);
                    save.Quest = new() { ID = Quest, Progress = progress };
                },
            }
        );
}
