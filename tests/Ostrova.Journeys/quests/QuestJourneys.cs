using Ostrova.Server;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>Main, daily and achievement rewards: each is paid once, and is still there after a restart.</summary>
static class QuestJourneys
{
    /// <summary>Without one, the Chinese edition asks for it first.</summary>
    const int Region = 110100;

    static SaveData_User Profile => ka_UserInfo.UserData;

    static List<FishQuestParam> Dailies => Profile.m_listQuestDailyParam;

    static string Standing =>
        $"{Profile.m_nGold} gold, {Profile.m_nCash} jewels, {Profile.m_iExp} exp, {Profile.CurrQuestID} at {Profile.CurrQuestProgress}, {Profile.m_LiveInfo.LiveNum} points, "
        + string.Concat(Dailies.Select(slot => $"{slot.m_strQuestID} {slot.m_iParam}, "))
        + string.Concat(AchieveInfo.AchvInfo.Values.OrderBy(entry => entry.ID).Select(entry => $"{entry.ID} {entry.Prog}, "))
        + string.Concat(Profile.m_listProp.OrderBy(item => item.ID).Select(item => $"{item.ID} {item.UpgLv} {item.Count}, "));

    [Journey("en", "zh")]
    static void ACatchEndsAMainQuestAndTheNextBegins(Journey journey) =>
        PlayAndRestart(journey, () =>
        {
            var player = HudStage.GoFishing(Save(context => context.Player.Save.Quest = new() { ID = "Q01008", Progress = 3 }));
            player.Wait(1);
            Pictures.Save($"quest-running-{LangS.eLan}");
            int gold = Profile.m_nGold;
            player.Cast();
            player.FightUntilLanded();
            player.SellCatch();
            gold += ka_UserInfo.m_latestFishRes.RewardGold;
            player.Wait(4);
            if (MainQuestSystem.MainQuestIsComplete() && !MainQuestSystem.IsQuestTalkMode)
                player.Click(PreStart.Instance.NewMainQuest!.mainBtn);
            player.FollowStory();

            Assert.Equal(("Q01010", 0, gold + 200), (Profile.CurrQuestID, Profile.CurrQuestProgress, Profile.m_nGold));
            Assert.True(player.SeesText(LocalizationFishS.Get("Q01010_Title")));
            player.Cast();
            player.FightUntilLanded();
            player.KeepCatch();
            player.Wait(4);
            if (MainQuestSystem.MainQuestIsComplete() && !MainQuestSystem.IsQuestTalkMode)
                player.Click(PreStart.Instance.NewMainQuest!.mainBtn);
            player.FollowStory();
            player.Wait(6);
            player.FollowStory();
            Assert.Equal(("Q01012", 1), (Profile.CurrQuestID, ka_UserInfo.Instance.GetProp("Sr_0002_01")!.UpgLv));
        });

    [Journey]
    static void TheLastClaimEndsTheLine(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Save(context => context.Player.Save.Quest = new() { ID = "Q09010", Progress = -1 }));
            if (!player.TryWaitUntil(() => MainQuestSystem.IsQuestTalkMode, 3))
                player.Click(PreStart.Instance.NewMainQuest!.mainBtn);
            player.FollowStory();
            Assert.True(PreStart.Instance.NewMainQuest == null);
            Assert.False(PreStart.Instance.isPlot);
        });

    [Journey("en", "zh")]
    static void ADailyQuestPaysOnceAndRenewsNextDay(Journey journey) =>
        PlayAndRestart(journey, () =>
        {
            var player = HudStage.GoFishing(Save(context => context.Raise(new Deed(QuestType.fishall) { Place = 2 })));
            int gold = Profile.m_nGold;
            player.Click(ViewX_QQQuest.Instance!.DailyIcon);
            player.Wait(1);
            var cards = ViewTiny_QuestStatus.Instance.m_listDailyItem;
            player.Click(cards[0].btnReward);
            player.WaitFor("ViewTiny_MainQuestReward");
            player.WaitUntil(() => player.CanPress(cards[0].btnRefresh));
            Assert.Equal((gold + 275, RenwuSItem.Daily_Wait), (Profile.m_nGold, Dailies[0].m_iParam));

            string givenUp = Dailies[1].m_strQuestID;
            player.Click(cards[1].btnGiveUp);
            player.WaitUntil(() => Dailies[1].m_strQuestID != givenUp);
            player.Click(ViewTiny_QuestStatus.Instance.m_btnClose);
            Assert.Equal(30, Profile.m_LiveInfo.LiveNum);

            Host.Calendar.Jump(TimeSpan.FromDays(1));
            player.Wait(62);
            player.Click(ViewX_QQQuest.Instance!.DailyIcon);
            player.Wait(2);
            Assert.All(Dailies, slot => Assert.Equal(0, slot.m_iParam));
            Assert.Equal(20, Profile.m_LiveInfo.LiveNum);
        });

    [Journey("en", "zh")]
    static void AnAchievementAndAChestPayOnce(Journey journey) =>
        PlayAndRestart(journey, () =>
        {
            Host.BootToHandOver(Save(context => context.CountActivity(ActivityTerm.DailyQuest)));
            var player = new Player();
            player.ArriveHome();
            var (jewels, gold) = (Profile.m_nCash, Profile.m_nGold);

            player.Click(UI_HouseMenu.Instance.btn_Liveness);
            player.Wait(1);
            var chest = ViewTiny_Liveness.Instance.Node.GetAllInChildren<LiveBox>()[0];
            player.Click(chest);
            player.Wait(3);
            player.Click(chest);
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("Btn_Got")));
            player.Click(ViewTiny_Liveness.Instance.m_BtnClose);
            player.Wait(2);

            player.Click(UI_HouseMenu.Instance.m_btnAchv);
            player.WaitUntil(() => SingleView<ViewTiny_Accomplishment>.IsLifeOn());
            player.Wait(1);
            player.Click(ViewTiny_Accomplishment.Instance.listAchItem[0].m_btnReceive);
            player.Wait(2);
            Assert.Equal((jewels + 10, gold + 500, false), (Profile.m_nCash, Profile.m_nGold, AchieveInfo.IsShowPoint()));
            player.Back();
            player.WaitUntil(() => player.CanPress("btnGoFishing"));
        });

    static PreparedSave Save(Action<Context> also) =>
        new()
        {
            Level = 11,
            Also = context =>
            {
                var save = context.Player.Save;
                (save.PlayData.CatchCnt, save.PlayData.CatchCntSTwo, save.SettingInfo.LCID) = (30, 5, Region);
                context.Inventory.Find(ItemIds.StarterRod)!.UpgLv = 9;
                also(context);
            },
        };

    static void PlayAndRestart(Journey journey, Action play)
    {
        journey.Launch(() =>
        {
            play();
            journey.Remember("standing", Standing);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(journey.Recall<string>("standing"), Standing);
        });
    }
}
