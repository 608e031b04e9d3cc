/*
 * Drives the running game through its quest windows and saves pictures of them under quests/.
 * MainQuest, Boards and DailyClaim begin at AtHome, which boots a level 12 player whose save
 * Prepare has filled. Afloat puts the same save on the water instead, and FirstTalk boots without
 * any preparation to let the opening story run. Inside a shot the steps share one live screen, so
 * the waits and Backs set up the step that follows them.
 */
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>The main quest's windows, the daily quests, achievements and activity points.</summary>
static class QuestShots
{
    [Shot("quests/reward", Alone = true)]
    static void MainQuest()
    {
        var player = AtHome();
        // The same ID that Prepare writes into the save, so the windows opened by hand below show
        // the quest the player is on.
        var quest = ka_GameData.GetMainQuestByID("Q03001")!;
        Pictures.Save("quests/tracker");
        player.Click(PreStart.Instance.NewMainQuest!.mainBtn);
        player.Wait(1);
        Pictures.Save("quests/guide");
        player.Back();
        ViewTiny_MainQuestTalk.Play(quest, completed: false, () => { });
        player.Wait(2);
        player.ClickAt(new(0, -400));
        player.Wait(3);
        Pictures.Save("quests/talk");
        player.ClickAt(new(0, -400));
        player.Wait(1.5f);
        Pictures.Save("quests/new-quest");
        player.Wait(3);
        ViewTiny_MainQuestReward.Instance.Show(
            quest.m_arrQuestItem,
            isType: 0,
            alpha: false,
            show: true,
            isClickClose: true,
            null
        );
        player.Wait(1.5f);
        Pictures.Save("quests/reward");
    }

    [Shot("quests/achievements", Alone = true)]
    static void Boards()
    {
        var player = AtHome();
        ViewTiny_QuestStatus.Visit();
        player.Wait(1.5f);
        Pictures.Save("quests/daily");
        player.Back();
        player.Wait(1);
        ViewTiny_Liveness.Instance.Open();
        player.Wait(1);
        // Index 2 is the third box, so the window must hold at least three.
        player.Click(ViewTiny_Liveness.Instance.Node.GetAllInChildren<LiveBox>()[2]);
        player.Wait(1);
        Pictures.Save("quests/activity");
        player.Back();
        // The progress is pushed straight into AchieveInfo, and the wait that follows relies on
        // this call to bring up the banner.
        AchieveInfo.ChangeAchvInfo([new() { ID = "Achv_101", Prog = 25 }, new() { ID = "Achv_102", Prog = 25 }]);
        player.WaitFor("UI_PopupAch");
        player.Wait(0.8f);
        Pictures.Save("quests/achievement-banner");
        player.Wait(2);
        ViewTiny_Accomplishment.Instance.InitUI();
        player.Wait(1.5f);
        Pictures.Save("quests/achievements");
    }

    [Shot("quests/daily-claim", Alone = true)]
    static void DailyClaim()
    {
        var player = AtHome();
        ViewTiny_QuestStatus.Visit();
        player.Wait(1.5f);
        var card = ViewTiny_QuestStatus.Instance.m_listDailyItem[0];
        player.Click(card.btnReward);
        // Waiting on the fill rather than on a time catches the moment m_sprCom completes; 0.999
        // allows for a float just short of 1.
        player.WaitUntil(() => card.m_sprCom.FillAmount >= 0.999f);
        Pictures.Save("quests/daily-stamp");
        player.WaitFor("ViewTiny_MainQuestReward");
        // The reward window alone isn't enough: m_sprRight has to be full as well before the last
        // picture.
        player.WaitUntil(() => card.m_sprRight.FillAmount >= 1);
        Pictures.Save("quests/daily-claim");
    }

    [Shot("quests/first-talk", Alone = true)]
    static void FirstTalk()
    {
        Host.BootToHandOver();
        var player = new Player();
        // The text is looked up by key, so the wait works in whichever language the game runs.
        player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("NPC01")), 40);
        player.Wait(1);
        Pictures.Save("quests/first-talk");
        player.FollowStory();
        Pictures.Save("quests/first-quest");
    }

    [Shot("quests/afloat", Alone = true)]
    static void Afloat()
    {
        HudStage.GoFishing(new() { Level = 12, Also = context => Prepare(context.Player.Save) }).Wait(2);
        Pictures.Save("quests/afloat");
    }

    static Player AtHome()
    {
        Host.BootToHandOver(
            new()
            {
                Level = 12,
                Gold = 5000,
                Also = context => Prepare(context.Player.Save),
            }
        );
        var player = new Player();
        player.ArriveHome();
        player.Wait(2);
        return player;
    }

    /// <summary>
    /// Edits the given save in place. The fourth daily quest's date is counted from save.Live.Date,
    /// so that must already hold a readable date: if it reads 09:00, the quest gets 10:15.
    /// </summary>
    static void Prepare(SaveData save)
    {
        (save.PlayData.CatchCnt, save.PlayData.CatchCntSTwo) = (30, 5);
        save.Quest = new() { ID = "Q03001", Progress = 2 };
        save.SettingInfo.LCID = PreparedSave.SomeRegion;
        // Replaces the save's list with four quests in different states: Prog is -1, 1, its
        // default and -2, and only the last is given a Date.
        save.DailyQuest.DailyItem =
        [
            new()
            {
                ID = "EvdQ0031",
                MapIdx = 3,
                Prog = -1,
            },
            new()
            {
                ID = "EvdQ0038",
                MapIdx = 3,
                Prog = 1,
            },
            new() { ID = "EvdQ0033", MapIdx = 3 },
            new()
            {
                ID = "EvdQ0035",
                MapIdx = 3,
                Prog = -2,
                Date = DateText.Write(DateText.Read(save.Live.Date).AddMinutes(75)),
            },
        ];
        (save.Live.Daily, save.Live.LiveNum, save.LiveWeek.LiveNum, save.Live.Reward["30"]) = (5, 70, 240, -1);
    }
}
