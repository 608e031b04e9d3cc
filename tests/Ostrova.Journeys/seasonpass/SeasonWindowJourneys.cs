using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The season pass played through its windows: opened from its notice, raised by a quest and the chest, claimed.</summary>
static class SeasonWindowJourneys
{
    const string FirstQuest = "SQ00001";

    static SeasonTheory Pass => ka_UserInfo.UserData.seasonTheory;

    static string ServerPass => U.convert(Host.Server.Run(AccountX.UID, context => context.Player.Save.SeasonTheory));

    [Journey("en", "zh")]
    static void AQuestAndTheChestRaiseThePassAndEveryRewardIsClaimedOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.Calendar.Jump(SeasonPassJourneys.UntilSeason);
            Host.BootToHandOver(
                new()
                {
                    Level = 12,
                    Also = context =>
                        context.Player.Save.SeasonTheory.Quest.Find(quest => quest.ID == FirstQuest)!.Prog =
                            SeasonTheoryQuest.Completed,
                }
            );
            var player = new Player();
            player.ArriveHome();
            Assert.Equal(1, Pass.Season);

            player.WaitFor(ViewTiny_SeasonTheoryNotice.Instance.btnGo, 60);
            player.Click(ViewTiny_SeasonTheoryNotice.Instance.btnGo);
            player.WaitFor("SeasonTheoryRewardShow");
            player.Wait(1);
            player.Back();
            var window = ViewTiny_SeasonTheory.Instance;
            player.Click(window.toggleQuest);
            player.Click(window.btnGetFreeExp);
            player.WaitUntil(() => Pass.Exp == SeasonPass.FreeChestExp);

            player.Click(window.listBtnQuestTip[0]);
            var quest = window.listSeasonTheoryQuestItem.First(row => row.seasonTheoryQuest?.ID == FirstQuest);
            player.Click(quest.btnReward);
            player.WaitUntil(() => Pass.Lv == 2);

            player.Click(window.toggleReward);
            player.Click(window.listSeasonTheoryLvRewardItem[0].btnRewardStandard);
            player.WaitFor("ViewTiny_MainQuestReward");
            player.Wait(1.5f);
            player.ClickAt(new(0, -300));
            player.WaitFor("ViewTiny_SeasonTheoryBuy");
            player.Click("ViewTiny_SeasonTheoryBuy(Clone)/Panel/Close");
            player.Wait(0.5f);
            player.Click(window.btnOneKeyReward);
            player.WaitFor("SeasonTheoryOneKeyShow");
            Assert.Equal((2, 2, 0), (Pass.Lv, Pass.NReward, Pass.HReward));
            Assert.False(window.btnOneKeyReward.Node.ActiveInHierarchy);
            journey.Remember("pass", ServerPass);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(journey.Recall<string>("pass"), U.convert(Pass));
            Assert.Equal((2, 100, 2), (Pass.Lv, Pass.Exp, Pass.NReward));
        });
    }
}
