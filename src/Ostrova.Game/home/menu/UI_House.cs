namespace Ostrova.Game;

/// <summary>The home screen's view: it plays the arrival, lets queued popups open, and keeps the time of day outside.</summary>
public sealed partial class UI_House : IView_UI
{
    const string IntroClip = "NewGoCameraAnim";
    const float IntroSeconds = 0.6f;
    const int LastGuidedCatch = 2;
    const int OldSeason = 2;
    const int WideMenuStrip = 775;

    public UI_HouseMenu houseMenu = null!;

    /// <summary>The arrival is over, so queued popups may open.</summary>
    public bool AnimEnd;

    Node m_gift = null!;
    Sprite m_SprMenuBG = null!;
    ClipPlayer cameraClips = null!;
    bool _bInitDone;

    /// <summary>What the cabin and the view through its door are painted with, which nothing else shows.</summary>
    Texture[] roomPictures = [];

    Node room = null!;

    public override void In() => splashEffect.Instance.PlayAnima(Arrive, 0, FinishArrival);

    public override void OnSceneEscape()
    {
        if (Tut_Switch.IsTutMode || MainQuestSystem.IsQuestTalkMode)
            return;
        // On the way to a window the top bar has no way back yet: the press waits for the window, and closes it.
        if (houseMenu.KeepBackForFlight())
            return;
        ViewInner_CommTops.TryExit();
        View_Masks.Instance.m_goLockCircle.Active = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        InitializeHouseNew();
        VoiceCtrl_UIS.Instance.PlayBgMusic(ka_UserInfo.SetData.m_bBgMusic && KaUtil.IsShowChristmas());
        VoiceCtrl_UIS.Instance.PlayEffectNew(ka_UserInfo.SetData.m_bEffect);
        if (FitMode.eFitOption == ka_FitOption.Aspect_High)
            m_SprMenuBG.Width = WideMenuStrip;
        roomPictures =
        [
            .. PicturesOfTheRoom().Concat(OutsidePictures.Select(Resources.Picture)).OfType<Texture>().Distinct(),
        ];
    }

    IEnumerable<Texture?> PicturesOfTheRoom() =>
        room.GetAllInChildren<Renderer>(includeInactive: true)
            .SelectMany(renderer => renderer.SharedMaterials)
            .Select(material => material.MainTexture);

    // The screen closes when a place or the aquarium loads. Its pictures leave the graphics card with it rather than
    // stay there while the player fishes, and are painted again, in some milliseconds, when it next opens.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (Texture picture in roomPictures)
            picture.Release();
    }

    protected override void Tick()
    {
        if (_bInitDone)
            WatchTheClock();
        // At rest the room's slow motion (the fish in the tank, the ship and the clouds through the door) is shown in
        // steps; never while the camera or the room moves.
        if (_bInitDone && houseMenu.RoomIsStill && !cameraClips.IsPlaying())
            Time.KeepCalm();
        if (AnimEnd && !Tut_Switch.sm_bFirstInGame)
            ViewQueue.BiliBili();
    }

    static void OpenSeasonNotice()
    {
        if (ka_UserInfo.UserData.seasonTheory.Season == OldSeason)
            SingleView<ViewTiny_SeasonTheoryNoticeOld>.Instance.Init();
        else
            SingleView<ViewTiny_SeasonTheoryNotice>.Instance.Init();
    }

    void Arrive()
    {
        base.In();
        PreStart.Instance.UI_camera.Enabled = true;
        _DestoryLoading();
        houseMenu.SceneShow(true);
        // The tank's fish are the player's, stocked as the player arrives; their skins leave the card with the room too.
        roomPictures = [.. roomPictures.Union(PicturesOfTheRoom().OfType<Texture>())];
    }

    void FinishArrival()
    {
        _CommonTop();
        _bInitDone = true;
        houseMenu.BtnClickCtrl();
        if (Tut_Switch.sm_bTutToNextScene)
            Tut_Switch.TutToNextScene();
        View_Masks.Instance.Lock(false);
    }

    void _DestoryLoading()
    {
        m_gift.Active = true;
        if (View_GameStartLoading.Instance != null)
        {
            View_GameStartLoading.Instance.Node.Destroy();
            StartRoutine(PlayIntro());
            return;
        }
        houseMenu.PutRoomBack();
        AnimEnd = true;
    }

    void _CommonTop()
    {
        if (SingleView<ViewTiny_RewardMainUImanager>.IsLifeOn() || SingleView<ViewTiny_WelfareMainUImanager>.IsLifeOn())
            return;
        ViewInner_CommTops.Instance.TryIn(mPanel.Depth, TopInMode.With_Head);
        ViewInner_CommTops.SetCurrUI(CurrUIView.Main);
        ViewInner_CommTops.Instance.INCtrlBySceneType(CurrUIView.Main);
    }

    IEnumerator PlayIntro()
    {
        PreStart.Instance.PanelZeroCtrl(false);
        ViewInner_CommTops.Instance.PanelAlphaNowCtrl(false);
        mPanel.Alpha = 0;
        cameraClips.Play(IntroClip);
        cameraClips.Sample();
        yield return Wait.Seconds(cameraClips[IntroClip]!.Length);

        PreStart.Instance.PanelZeroCtrl(true);
        if (NetLogin.IsBackPlayer)
            SingleView<ViewTiny_MakeUpFor>.Instance.Show(_StartGuide);
        else
            _StartGuide();
    }

    void _StartGuide()
    {
        if (ka_UserInfo.UserData.m_nCatchCnt <= LastGuidedCatch)
        {
            var hand = PreStart.Instance.commonMask = ViewTiny_HandMask.Instance;
            hand.Open(houseMenu.m_btnGoFishing1.Sprite, houseMenu.m_btnGoFishing1.Node, Vector3.Zero);
        }
        ViewInner_CommTops.Instance.PanelAlphaCtrl(true);
        mPanel.FadeTo(1, 1);
        PreStart.Instance.PanelAlphaCtrl();
        if (AnimEnd)
            return;

        EVT.Tut("GoFishing", "36");
        AnimEnd = true;
        KaUtil.RacePopup();
        SeasonTheoryQueueCtrl();
    }

    void SeasonTheoryQueueCtrl()
    {
        if (ActivityDataManager.seasonTheoryData != null)
            CallLater(QueueNotice, 0.1f);

        static void QueueNotice() => ViewQueue.Begin_Add(QueueType.SeasonTheory, OpenSeasonNotice);
    }
}
