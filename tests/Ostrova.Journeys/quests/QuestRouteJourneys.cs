/*
 * Follows the buttons that lead from a quest to the place or view where it is worked on, starting
 * both from home and from the water. OnQuest prepares a save standing at a given quest, AtHome or
 * HudStage.GoFishing starts the game from it, and GoToQuest presses the panel and its way there.
 * ArriveAt or VisitTheBag then confirms the destination. Several journeys end with a cast and a
 * bite, which shows that the scene can be fished in after the trip and is not merely loaded.
 */
using Ostrova.Server;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The buttons that lead from a quest to where it is worked on.</summary>
static class QuestRouteJourneys
{
    [Journey]
    static void TheMainQuestLeadsFromPlaceToPlace(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(OnQuest("Q03004"));
            GoToQuest(player);
            ArriveAt(player, MapSInfo.Place1_3);

            // Pressed again in the right place, the same button must show a notice instead of
            // travelling. The quest view stays open then, so it is closed before the cast.
            GoToQuest(player);
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("_RenWuNowArea")));
            player.Wait(2);
            player.Click(SingleView<ViewTiny_QuestLure>.Instance.btnClose);
            player.Cast();
            player.WaitForBite();
        });

    [Journey]
    static void AnUpgradeQuestLeadsFromTheHomeToTheBag(Journey journey) =>
        journey.Launch(() => VisitTheBag(AtHome(OnQuest("Q03002"))));

    [Journey]
    static void AnUpgradeQuestLeadsFromTheWaterToTheBag(Journey journey) =>
        journey.Launch(() => VisitTheBag(HudStage.GoFishing(OnQuest("Q03002"))));

    /// <summary>While the main quest is about tackle, the first of every four casts is stopped by a reminder of it.</summary>
    [Journey("en", "zh")]
    static void AnUpgradeQuestIsRecalledAtTheFirstCast(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(OnQuest("Q03002"));
            string goal = MainQuestSystem.BareGoal(ka_GameData.GetMainQuestByID("Q03002")!);
            player.FlickToCast();
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("QuestCastTip", goal)));
            Pictures.Save("quest-cast-reminder");
            // The flick must leave the reel ready to cast, which shows that the reminder stopped
            // it. After the press that dismisses the reminder, the second cast has to reach a
            // bite.
            Assert.Equal(FSMRule.ReelUIReadyToCast_R, GameReelUICtrl.Instance.GetCtrl_R());

            player.Click("anyPlace");
            player.Cast();
            player.WaitForBite();
        });

    [Journey]
    static void TheMainQuestLeadsOutOfTheHome(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(OnQuest("Q03004"));
            GoToQuest(player);
            ArriveAt(player, MapSInfo.Place1_3);
            player.Cast();
            player.WaitForBite();
        });

    [Journey]
    static void ADailyQuestLeadsToItsPlace(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(OnQuest("Q03004"));
            player.Click("btnDaily");
            player.Wait(1);
            var card = ViewTiny_QuestStatus.Instance.m_listDailyItem[0];
            // Away from the quest's place the card shows its warning mark without the warning
            // text, and the button there must work.
            Assert.True(player.Sees(card.m_sprWarn) && !player.Sees(card.m_lblWarn));
            player.Click(card.m_btnGoTO);
            ArriveAt(player, MapSInfo.Place1_2);

            // In the quest's own place the card neither warns nor leads anywhere.
            player.Click(ViewX_QQQuest.Instance!.DailyIcon);
            player.Wait(1);
            // The card is fetched again because the trip has changed the scene, and the checks
            // must look at the card now on screen.
            card = ViewTiny_QuestStatus.Instance.m_listDailyItem[0];
            Assert.False(player.Sees(card.m_sprWarn) || player.Sees(card.m_lblWarn) || player.Sees(card.m_btnGoTO));
            player.Click(ViewTiny_QuestStatus.Instance.m_btnClose);
            player.Wait(1);
            player.Cast();
            player.WaitForBite();
        });

    [Journey]
    static void AnActivityLeadsToTheDailyQuests(Journey journey) =>
        journey.Launch(() =>
        {
            var player = AtHome(OnQuest("Q03004"));
            player.Click(UI_HouseMenu.Instance.btn_Liveness);
            player.Wait(1);
            player.Click(
                ViewTiny_Liveness.Instance.Node.GetAllInChildren<LiveTerm>()[0].Node.GetInChildren<ClickDad>()!
            );
            player.WaitUntil(() => UISceneManager.IsInGame);
            player.Wait(5);
            Pictures.Save("activity-to-dailies");
            // The daily list opens over the water by itself. It is closed first because ArriveAt
            // needs the menu button to be pressable.
            player.Click(ViewTiny_QuestStatus.Instance.m_btnClose);
            ArriveAt(player, MapSInfo.Place1_3);
            player.Cast();
            player.WaitForBite();
        });

    static PreparedSave OnQuest(string id) =>
        new()
        {
            Level = 12,
            StoryFinished = true,
            Also = context => Resume(context, id),
        };

    /// <summary>
    /// Progress starts at 0, so the quest is still open and its panel has somewhere to lead.
    /// </summary>
    static void Resume(Context context, string id)
    {
        var save = context.Player.Save;
        (save.Quest, save.PlayData.CatchCntSTwo, save.PlayData.MaxPlaceIdx) = (new() { ID = id, Progress = 0 }, 5, 3);
    }

    static Player AtHome(PreparedSave save)
    {
        Host.BootToHandOver(save);
        var player = new Player();
        player.ArriveHome();
        return player;
    }

    static void GoToQuest(Player player)
    {
        player.Click(PreStart.Instance.NewMainQuest!.mainBtn);
        player.Wait(0.5f);
        player.Click(SingleView<ViewTiny_QuestLure>.Instance.BtnGoTo);
    }

    /// <summary>
    /// Ends by waiting for the quest panel's button, which exists both at home and on the water, so
    /// one check serves both starting points.
    /// </summary>
    static void VisitTheBag(Player player)
    {
        GoToQuest(player);
        player.WaitUntil(() => SingleView<ViewTiny_NewBag>.IsLifeOn());
        player.Wait(1.5f);
        player.Back();
        player.WaitUntil(() => player.CanPress(PreStart.Instance.NewMainQuest!.mainBtn));
    }

    /// <summary>
    /// The scene's name alone is not enough, since the controls may not answer yet; the menu must
    /// be pressable too, within 30. The extra wait lets the view settle before the picture.
    /// </summary>
    static void ArriveAt(Player player, string place)
    {
        player.WaitUntil(() => Scenes.Current == place && player.CanPress("Menu"), 30);
        player.Wait(2);
        Pictures.Save($"route-{place}");
    }
}
