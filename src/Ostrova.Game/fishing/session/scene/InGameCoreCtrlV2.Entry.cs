/*
 * Runs the arrival at a fishing place, from the panels' entrance to a session ready for a cast.
 * LoadAnimScene starts MainFishingCtrl as a routine of its own and goes on to load cut-scenes
 * beside it. MainFishingCtrl then either flies the camera in or, after the aquarium, returns
 * without that wait. Both ways meet in BeginSession, but only the flight ends with offers.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class InGameCoreCtrlV2
{
    const float FlyInSeconds = 2.5f;

    /// <summary>Starts the entry, and loads the cut-scenes that the current quest of the story needs.</summary>
    public IEnumerator LoadAnimScene()
    {
        // This comes before the entry starts, because FlyIn waits for an opening scene that it
        // finds under AnimScene.
        if (Tut_Switch.sm_bFirstInGame)
            LoadCutScene("AnimSence_StratGame2");
        StartRoutine(MainFishingCtrl());

        string questId = ka_UserInfo.UserData.CurrQuestID;
        if (questId.Length < 4 || !int.TryParse(questId[^4..], out int quest))
            yield break;
        bool isFirstPlace = ScenePlace.LastEnterStageIdx == 1;
        bool isSharkStory = quest is >= 1013 and <= 1017;
        // Quests 1013 to 1017 pass at any place, those up to 1012 only at the first. There, 1005
        // loads both cut-scenes and 1010 only AnimSence2; 1015 also goes without AnimSence1.
        if (!isSharkStory && !(isFirstPlace && quest <= 1012))
            yield break;

        yield return null;
        var jumps = LoadCutScene("AnimSence2");
        // A null result does not match the pattern, so a missing cut-scene ends the wait at once.
        yield return Wait.While(() => jumps is { IsLoadCompleted: false });
        if ((isFirstPlace && quest < 1007) || (isSharkStory && quest != 1015))
            LoadCutScene("AnimSence1");
    }

    /// <summary>Brings the panels and the camera in, and ends with the session ready for a cast.</summary>
    public IEnumerator MainFishingCtrl()
    {
        UI_InGame.Instance.In();
        ViewInner_CommTops.Instance.In();
        ViewInner_InGame.Instance.In();
        Ctrl.Reel.canCast = true;
        Ctrl.Reel.AOrBTeachHandCtrl();
        Ctrl.Reel.ReelListenerCtrl();
        yield return m_AquaOut_AnimClose ? ReturnFromAquarium() : FlyIn();
    }

    public void MapGiftCtrl()
    {
        // A race type alone does not count: in an ordinary scene the gift may still be offered.
        bool isRace = Race.Type != RaceType.Null && UISceneManager.Instance.sceneType != InGameSceneType.Ordinary;
        if (ScenePlace.LessSceneNum(1) && !isRace && !KaUtil.IsCurEquipTrail())
            MapGiftShow();
    }

    public void MapGiftShow()
    {
        if (KaUtil.MapGiftByMapIdx() is not { } gift)
            return;
        var offer = ka_UserInfo.m_dicMapSpaGift.GetValueOrDefault($"{ScenePlace.LastEnterStageIdx}");
        // A missing offer fails the first test, so OutTime is read only from an offer in state 0.
        // One that runs out at this very moment is already too late.
        if (offer is not { State: 0 } || DateText.Read(offer.OutTime) <= ToolTime.SerTimeNewest)
            return;
        ViewQueue.Begin_Add(
            QueueType.MapGiftOpen,
            () =>
            {
                KaUtil.RewardEvtEnterName = "GetIntoFishScene";
                ViewTiny_MapGift.Instance.actOut = ViewQueue.End_ChangeExecute;
                ViewTiny_MapGift.Instance.Show(gift);
            }
        );
    }

    IAnimPlay? LoadCutScene(string name) =>
        Resources.Load<Template>("AnimSence/" + name)?.Instantiate(AnimScene).GetInChildren<IAnimPlay>();

    IEnumerator ReturnFromAquarium()
    {
        if (Ctrl.IsLowView)
            gameCtrlCamera.FlyToFightView(FlyInSeconds);
        Manager.SceneFishingEquipRefresh();
        Ctrl.Reel.ReelShowNow();
        BeginSession();
        PlayEnvirSound();
        ViewInner_InGame.Instance.PanelAlphaCtrl(true);
        ViewInner_CommTops.Instance.PanelAlphaCtrl(true);
        yield return null;
        m_bLoadingEnd = true;
        PreStart.Instance.MainQuestRefreshCtrl(false);
        MainQuestSystem.MianQuestIsReadCtrl();
    }

    IEnumerator FlyIn()
    {
        var panel = ViewInner_InGame.Instance;
        panel.m_ChaTipPa.Active = false;
        (panel.Node.Active, panel.Node.LocalPosition) = (true, default);
        // The lock holds through both waits below, so any way out added between here and the
        // unlocking must release it too.
        View_Masks.Instance.Lock(true);
        panel.EqpChallengeTipCtr();
        gameCtrlCamera.FlyToFightView(FlyInSeconds);
        PlayEnvirSound();
        gameCtrlCamera.Node.Active = true;
        Manager.SceneFishingEquipRefresh();
        PreStart.Instance.MainQuestRefreshCtrl(false);
        // The wait matches the camera's flight, and the next one adds time only while an opening
        // scene is still there.
        yield return Wait.Seconds(FlyInSeconds);
        yield return Wait.While(() => AnimScene.GetInChildren<AnimSenceStartGme2>() != null);

        EVT.TutEvent_GoScene();
        Ctrl.Reel.ReelAlphaCtrl(true);
        View_Masks.Instance.Lock(false);
        BeginSession();
        if (AutoRobotCtrl.Switch_ConFight)
            Ctrl.Reel.Once = false;
        m_bLoadingEnd = true;
        MakeOffers();
    }

    void BeginSession()
    {
        QuestTryShow = true;
        // MainFishingCtrl has already chosen its way by this flag. Clearing it makes the next
        // entry fly in unless it is set again.
        m_AquaOut_AnimClose = false;
        gameCtrlCamera.bReadyOK = true;
        gameCtrlCamera.ChangeRule(CameraReady_R);
        ReadyCtrl();
    }

    void MakeOffers()
    {
        MainQuestSystem.MianQuestIsReadCtrl();
        PreStart.Instance.FreeGiftRefreshInGame();
        // Values 1 to 4 hold the gift back; 0 and 5 let it through.
        if (!Tut_Switch.sm_bTutDaily && Prefs.GetInt("Index_GuideChange") is < 1 or > 4)
            MapGiftCtrl();
        ka_PropCommon.IsTrialExoiredFromNet(() => KaUtil.PlayAttributeChangeAnim(ChangeEquipType.ChangeEquip), false);
    }
}
