namespace Ostrova.Game;

public partial class ViewInner_InGame
{
    const string CatchesSinceLevelKey = "FishIndexAfterLV";
    const int RankingLevel = 7;

    /// <summary>Queues the story that asks a player without a region to choose one for the rankings.</summary>
    public void OpenRank()
    {
        if (!UISceneManager.IsInGame || ka_UserInfo.SetData.m_iLCID != 0 || IsChoosingRegion)
            return;
        bool isFirstOffer =
            User.m_nLevel == RankingLevel
            && Prefs.GetInt(CatchesSinceLevelKey) == 3
            && UISceneManager.Instance.sceneType == InGameSceneType.Ordinary;
        if (!isFirstOffer && User.m_nLevel <= RankingLevel)
            return;
        KaUtil.PressToCastCtrl(false);
        ViewQueue.Begin_Add(QueueType.OpenFishRank, TellRankingStory);
        if (isFirstOffer)
            Prefs.SetInt(CatchesSinceLevelKey, 10);
    }

    // The story's own slide-in can end its stage before the choice is made, and must not ask a second time.
    static bool IsChoosingRegion =>
        SingleView<ViewTiny_RegionSelection>.IsLifeOn()
        || SingleView<ViewTiny_RegionSelection_MakeSure>.IsLifeOn(needRunning: true);

    void TellRankingStory()
    {
        const int Narrator = 2;
        CameraSubst.SetFailedBlur(true);
        KaUtil.MainQuestCloseCtr();
        KaUtil.PressToCastCtrl(false);
        TryTweenOut();
        ViewTiny_StoryMode.Tell("guide_talk_rank_01", Narrator, new(0, -363), AskForRegion);
    }

    void AskForRegion()
    {
        KaUtil.MainQuestCtr();
        KaUtil.PressToCastCtrl(true);
        CameraSubst.SetFailedBlur(false);
        TryTweenIn(true);
        SingleView<ViewTiny_RegionSelection>.Instance.Init();
    }
}
