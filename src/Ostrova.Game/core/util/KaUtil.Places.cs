namespace Ostrova.Game;

public static partial class KaUtil
{
    /// <summary>Places to a page.</summary>
    public const int EACH_PALCES = 3;
    public const int PLACES_NUM = 5;

    /// <summary>Added to the number of a place that is entered for the hero challenge or the world boss.</summary>
    const int HeroPlaceOffset = 100;
    const string FirstPlaceScene = "Map_0001_01";
    const float UiSoundVolume = 0.3f;

    /// <summary>The one way into a fishing place.</summary>
    /// <param name="questMap">The place, from 1.</param>
    /// <param name="isActHero">True for the hero challenge and the world boss.</param>
    /// <param name="isLoadingScene">False only when boot sends a novice straight to the first place.</param>
    /// <param name="sceneName">Empty for an ordinary place.</param>
    public static void GoFishing(
        int questMap,
        bool isActHero = false,
        bool isLoadingScene = true,
        string sceneName = ""
    )
    {
        ChooseMode(isActHero);
        ScenePlace.SceneName = sceneName;
        _SetGLPlaceIdx(questMap - 1);
        ka_EventManager.Notify("Evt_LessonEnterOver");

        ViewInner_CommTops.Instance.INCtrlBySceneType(CurrUIView.InGame);
        ViewInner_CommTops.SetCurrUI(CurrUIView.InGame);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.GoFishingScene, UiSoundVolume);
        UISceneManager.Instance.CurrSceneTypeCtrlNew(SCENEType.UI_InGame);

        if (isLoadingScene)
            Scenes.Load("Loading");
        else
            Scenes.Load(FirstPlaceScene);
        OtherBundle.ClearOnLeaveScene();
        GlobeBundle.Bundle_Clear();
        if (UISceneManager.IsInMain)
            SingleView<UI_House>.Instance.Out();
    }

    /// <summary>Makes a place, counted from 0, the current one and reports it to the server.</summary>
    public static void _SetGLPlaceIdx(int iCurPlaceId)
    {
        SetGLPlaceIdx(iCurPlaceId);
        if (ka_ActHeroFishing.isActHero)
            ScenePlace.LastEnterStageIdx += HeroPlaceOffset;
        var request = new proto.ReqCurrMapIdx(new() { ["mapidx"] = $"{ScenePlace.LastEnterStageIdx}" });
        NetLogin.Send<ResUpdatePlace>(request, OnPlaceReported);
    }

    /// <summary>Makes a place, counted from 0, the current one.</summary>
    public static void SetGLPlaceIdx(int iCurPlaceId)
    {
        var (page, location) = Math.DivRem(iCurPlaceId, EACH_PALCES);
        ScenePlace.nSelMapPage = ka_AllPlaceSubData.nSelGPlaceIdx = page;
        ScenePlace.nSelLocIndex = ka_AllPlaceSubData.nSelLPlaceIdx = location;
        ka_UserInfo.Instance.m_iMapIdx = iCurPlaceId + 1;

        bool isHero = ka_ActHeroFishing.isActHero;
        MapSInfo.SetPlaceDataByID = isHero
            ? ka_AllPlaceSubData.ActHeroGetPlaceName()
            : ka_AllPlaceSubData.GetPlaceName();
        if (BulletScreen.Instance != null)
            BulletScreen.Instance.AddSceneTips();
        ScenePlace.LastEnterStageIdx = iCurPlaceId + 1;
        ScenePlace.AddSceneNum();

        // A boss scene's number names no place that the player has opened.
        if (!isHero)
            Profile.MaxPlaceIdx = Math.Max(Profile.MaxPlaceIdx, ScenePlace.LastEnterStageIdx);
    }

    /// <summary>The row of a place, counted from 1.</summary>
    public static ka_MapData GetMapDataByIndex(int mapIndex) => ka_GameData.GetPlace(PlaceId(mapIndex));

    /// <summary>The text key of the name of a place, counted from 1.</summary>
    public static string IdxGetCurrName(int i) => PlaceId(i) + "_Name";

    /// <summary>The set of water textures of a place: the two lakes have their own.</summary>
    public static int GetWaterIndex(int stageIdx) => stageIdx is 3 or 6 ? 4 : 1;

    static string PlaceId(int number) =>
        $"Map_{(number - 1) / EACH_PALCES + 1:0000}_{(number - 1) % EACH_PALCES + 1:00}";

    static void ChooseMode(bool isActHero)
    {
        ka_ActHeroFishing.isActHero = isActHero;
        GlobeBundle.ETargetScene = ESceneType.Fishing;
        if (!isActHero)
            return;
        (UISceneManager.Instance.sceneType, GlobeBundle.ETargetScene) = ka_ActHeroFishing.isWorldBoss
            ? (InGameSceneType.WorldBoss, ESceneType.WorldBoss)
            : (InGameSceneType.ActHero, ESceneType.ActHero);
    }

    static void OnPlaceReported(ResUpdatePlace reply)
    {
        if (reply.State != 1)
            return;
        RefreshADMCtrl(reply.ResADM, true);
        string place = $"{ScenePlace.LastEnterStageIdx}";
        if (
            ka_UserInfo.m_dicMapSpaGift.ContainsKey(place)
            && UISceneManager.Instance.sceneType == InGameSceneType.Ordinary
        )
            ka_UserInfo.m_dicMapSpaGift[place] = reply.MapGift;
    }
}
