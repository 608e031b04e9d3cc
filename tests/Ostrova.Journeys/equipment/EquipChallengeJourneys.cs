/*
 * Plays the equipment challenges as a player would: one is passed and paid for, one is failed at
 * no cost, and the list is left by button, by back key and from the water. OpenChallenges prepares
 * a save and walks to the list, Enter starts a challenge and waits until a cast is possible, and
 * GoBackHome returns to the home screen. Results are read from the client's user data through
 * Profile.
 */
namespace Ostrova.Journeys;

/// <summary>Equipment challenges, from the home screen to the water and back.</summary>
static class EquipChallengeJourneys
{
    /// <summary>
    /// OpenChallenges saves a ChaTime of 2, so the next entry counts as the third; passing from 100
    /// jewels leaves 70.
    /// </summary>
    const int ThirdEntryPrice = 30;

    /// <summary>With the starter's line even a good angler loses some fish of the challenge.</summary>
    const string LineOfTheLevel = "Line_0004_01";

    static SaveData_User Profile => ka_UserInfo.UserData;

    [Journey]
    static void PassingOneCostsItsJewelsAndOpensTheNext(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = OpenChallenges(jewels: 100);
            player.Click("Lake");
            player.Click("Challenge_2_2/Go");
            player.WaitUntil(() => player.SeesText("Pass the Novice challenge first"));

            Enter(player, "Challenge_2_1/Go");
            player.Cast();
            player.FightUntilLanded();
            player.WaitUntil(() => SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true), 20);
            player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            // This button could be pressed before the pass too, when it only gave the refusal, so
            // the wait just tells that the list is back; m_nLake below shows the opening.
            player.WaitUntil(() => player.CanPress("Challenge_2_2/Go"), 30);
            Assert.Equal(
                (100 - ThirdEntryPrice, 3, 2, 1),
                (Profile.m_nCash, Profile.m_nChaTime, Profile.m_nLake, Profile.m_nOcean)
            );
            GoBackHome(player);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal((100 - ThirdEntryPrice, 3, 2), (Profile.m_nCash, Profile.m_nChaTime, Profile.m_nLake));

            // ToolTime and the host's calendar move by the same day, so that the two clocks agree.
            // Opening the list then has to bring ChaTime from 3 to 0 and leave m_nLake at 2.
            ToolTime.SerTimeNewest += TimeSpan.FromDays(1);
            Host.Calendar.Jump(TimeSpan.FromDays(1));
            ViewTiny_EquipChallenge.Instance.Show(1);
            new Player().WaitFor("Challenge_2_2");
            Assert.Equal((0, 2), (Profile.m_nChaTime, Profile.m_nLake));
        });
    }

    [Journey]
    static void FailingOneCostsNothing(Journey journey) =>
        journey.Launch(() =>
        {
            // The purse holds exactly one entry, so a charge would leave 0 instead of 30.
            var player = OpenChallenges(jewels: ThirdEntryPrice);
            Enter(player, "Challenge_1_1/Go");
            // The first choice fishes again, which the second round's cast needs; the second
            // choice leads back to the list. An idle angler loses both fights.
            foreach (string choice in new[] { "_FreeReFishing", "fail_UIinformation_03" })
            {
                player.Wait(2);
                player.Cast();
                player.Fight(Angling.Idle);
                player.WaitFor("EqpChaFail");
                player.Wait(1);
                player.Click("ViewTiny_EqpChallengeFail/" + choice);
            }
            player.WaitUntil(() => player.CanPress("Challenge_1_1/Go"), 30);
            Assert.Equal((ThirdEntryPrice, 2, 1), (Profile.m_nCash, Profile.m_nChaTime, Profile.m_nOcean));
            // Leaving must also clear the challenge type and return the scene to Ordinary, not
            // just spare the jewels.
            Assert.Equal(
                (0, InGameSceneType.Ordinary),
                (ka_EquipChallenge.m_ChallengeType, UISceneManager.Instance.sceneType)
            );
            GoBackHome(player);
        });

    [Journey]
    static void TheBackKeyLeadsOverTheHubToTheHomeScreen(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenChallenges(jewels: 0);
            player.Wait(1);
            player.Back();
            player.WaitUntil(() => player.CanPress("Tackle"));
            GoBackHome(player);
        });

    [Journey]
    static void FromTheWaterTheListCanBeLeftAndItsTourLeadsIn(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(
                new() { Level = 15, Also = context => context.Player.Save.PlayData.CatchCnt = 40 }
            );
            ViewTiny_EquipChallenge.Instance.Show(0);
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => player.CanPress("Menu") && ViewInner_CommTops.IsInGame);

            (Tut_Switch.sm_bTutEquipChanllenge, Tut_Switch.tutIndex) = (true, 0);
            // The flag and the index are set before the tour is queued; the flag's fall is what
            // the wait below takes as part of the tour's end.
            ViewQueue.Begin_Add(QueueType.OpenEquipChallenge, Tut_Switch.TutEquipChanllenge);
            player.WaitFor("ViewTiny_HandMask");
            player.Wait(1);
            Pictures.Save("challenge-tour");
            player.Click("ViewTiny_HandMask/Go");
            player.WaitUntil(() => !Tut_Switch.sm_bTutEquipChanllenge && player.CanPress("Menu"), 30);
            player.Wait(4);
            player.Cast();
            player.WaitForBite();
            // The fish that bit is the challenge's own, which shows that the tour ended in the
            // challenge and not back at the ordinary water.
            Assert.Equal(ka_EquipChallenge.challengeDate!.FishID, ka_UserInfo.m_latestFishRes!.ID);
        });

    /// <summary>As a player who has used the day's free entries.</summary>
    static Player OpenChallenges(int jewels)
    {
        Host.BootToHandOver(
            new()
            {
                Level = 15,
                Jewels = jewels,
                Items = [("Rod_0011_01", 10), ("Sr_0011_01", 10), (LineOfTheLevel, 1)],
                Also = context =>
                {
                    var save = context.Player.Save;
                    (save.PlayData.CatchCnt, save.EqpCha.ChaTime) = (40, 2);
                    (save.EquipOn.RodID, save.EquipOn.ReelID, save.EquipOn.LineID) = (
                        "Rod_0011_01",
                        "Sr_0011_01",
                        LineOfTheLevel
                    );
                },
            }
        );
        var player = new Player();
        player.ArriveHome();
        player.Click(UI_HouseMenu.Instance.m_btnChallenge);
        player.Click("Tackle");
        return player;
    }

    static void Enter(Player player, string button)
    {
        player.Click(button);
        player.WaitUntil(() => player.CanPress("Menu"), 30);
        player.Wait(4);
    }

    static void GoBackHome(Player player)
    {
        player.Wait(2);
        player.Click(ViewInner_CommTops.Instance.m_btnBack);
        player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.m_btnChallenge));
    }
}
