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

    // The aquarium puts the panel away, and its toggle with it, even when the player had folded the panel at home.
    [Journey("en", "zh")]
    static void ThePanelFoldedAtHomeLeavesNoToggleOverTheAquariumsList(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(
                new()
                {
                    Level = 20,
                    Also = context =>
                    {
                        var save = context.Player.Save;
                        (save.PlayData.CatchCnt, save.PlayData.CastingCnt) = (40, 40);
                        save.Quest = new() { ID = Quest, Progress = 0 };
                    },
                }
            );
            var player = new Player();
            player.ArriveHome();
            player.WaitUntil(() => player.CanPress(Tracker.m_BtnUICtr));
            player.Click(Tracker.m_BtnUICtr);
            player.Wait(1);
            Assert.True(player.CanPress(Tracker.m_BtnUICtr), "The folded panel keeps its toggle at home.");

            player.Click(UI_HouseMenu.Instance.m_btnAqua);
            player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.AquaMainUI, 30);
            player.Wait(1.5f);
            player.Click(AquaMainUI.Instance.GoNorFish);
            player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.NormalFishMainUI);
            player.Wait(1.5f);
            Pictures.Save($"aquarium-list-after-folded-panel-{LangS.eLan}");
            Assert.False(player.Sees(Tracker.m_BtnUICtr), "The quest panel's toggle stands over the aquarium.");

            // Back home the panel comes in again, and its toggle with it.
            player.Back();
            player.Wait(1);
            player.Back();
            player.WaitUntil(() => UISceneManager.IsInMain && player.CanPress(Tracker.m_BtnUICtr), 30);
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
