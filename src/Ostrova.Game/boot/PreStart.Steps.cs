/*
 * Runs the start-up chain from LoadBegin to _LoadEnd: login, common managers, configuration texts,
 * profile, payment data, notices and language. A step names its successor through Next or
 * _NextJudge, often from a callback or a waiting routine, so the chain stays where it is until
 * that callback comes. The configuration texts pass between steps in LoadConfig.Instance.Config,
 * and the profile in ka_UserInfo. _LoadLesson stores OpenFirstScene in _ActGameStartTo; once
 * called, it sends the player fishing or home by the tutorial flags that UserInfoLoad has set.
 */
namespace Ostrova.Game;

// The steps of the chain, in their order.
public sealed partial class PreStart
{
    const int FirstPlace = 1;
    /// <summary>
    /// Inclusive: level 2 still counts as a novice, level 3 does not.
    /// </summary>
    const int LastNoviceLevel = 2;
    /// <summary>
    /// Exclusive: the main quest opens after 0, 1 or 2 catches, and no longer after 3.
    /// </summary>
    const int CatchesOfABeginner = 3;
    const int AssumedFreeMb = 10000;

    /// <summary>The common managers exist.</summary>
    public bool _bSDKLogin;

    /// <summary>
    /// Tests the SDK mode, not BuildManagerS.Platform, which WaitLogin asks; the two are set
    /// separately and can differ.
    /// </summary>
    static bool IsIosSdk => BetaModes.SDKMode == ka_eSDKMode.C_IOS;

    /// <summary>A step outside the usual order, which downloads the texts that the modes ask for.</summary>
    public void _ReqLoadConfig(ConfigDown data, ConfigDown font)
    {
        _WaitJudge();
        ka_Debugger.Log("net connect  config ...");
        // Narrows the two wishes to what must really be requested; None means that ActOk can run
        // at once, without the network.
        var needed = LoadConfig.Instance.IsReqConfig(data, font);
        ReportStep("13300");
        if (needed == ConfigDown.None)
        {
            LoadConfig.Instance.ActOk?.Invoke();
            return;
        }
        // Set before the request goes out, so that an error during it already finds a handler that
        // repeats the same request.
        NetLogin.NetErrAct = () => NetLogin.ReqConfig(needed);
        NetLogin.ReqConfig(needed);
    }

    void LoadBegin()
    {
        _WaitJudge();
        PluginManage.Load();
        _goEvt.Add<ViewEffectCtrl>();
        // Before the connection is made, which would close the prompt.
        if (!LoadConfig.TryStep(LoadConfig.AwaitOwnServer))
            return;
        NetLogin.Create(m_Plugins);
        if (ka_GoDoor.V2)
        {
            _goEvt.Add<RegistOl>();
            _goEvt.GetOrAdd<DataColl>();
        }
        CommUIRem.ShowLongTimeTip(BuiltInText.Of("Logging in", "努力登录中"));
        if (BetaModes.IsLogin)
            Login(OnLoggedIn);
        else
            OnLoggedIn();
    }

    // A reconnect during the boot can register a second time, which must not start the chain over.
    void OnLoggedIn()
    {
        // _bSDKLogin turns true only near the end of _Load1_AddCommonScripts, so the test of
        // _actCurr is what refuses a second login before that.
        if (!_bSDKLogin && _actCurr != _Load1_AddCommonScripts)
            _NextJudge(_Load1_AddCommonScripts);
    }

    void _Load1_AddCommonScripts()
    {
        // Takes down the login tip that LoadBegin put up, whether or not an account login was run.
        CommUIRem.HideLongTimeTip();
        _goEvt.Add<AutoSaveValue>();
        _goEvt.Add<OtherBundle>();
        _goEvt.Add<CreateFishing>();
        _goEvt.Add<EventManager>();
        _goEvt.Add<ViewQueue>();
        _goEvt.Add<MarkSMgr>();
        _goEvt.Add<IconManagerS>();
        _goEvt.Add<EtcLoad>();
        _goEvt.Add<StanTrade>();
        _goEvt.Add<FaHuoXiTong>();
        _goEvt.Add<NetSManager>();
        _goEvt.Add<HttpPayCtrl>();
        _goEvt.Add<HttpNot>();
        _goEvt.Add<LocalizePic>();
        _goEvt.Add<LocalizeFontS>();
        if (IsIosSdk)
            IosGlue.AddTo(_goEvt);
        // Set after the managers are added, because OnPause and OnFocus use it as the sign that
        // they may report, and OnLoggedIn as the sign that this step is done.
        _bSDKLogin = true;
        Prefs.SetInt("UserInGame", Prefs.GetInt("UserInGame") + 1);
        Next("11", _Load_Sound);
    }

    void _Load_Sound() => StartRoutine(VoiceCtrl_UIS.Instance.LoadSound(() => Next("12", _Account)));

    void _Account() => AccountX.CheckCID(() => StartRoutine(WaitLogin()));

    IEnumerator WaitLogin()
    {
        if (BuildManagerS.OnPlatform() != PlayPlatform.Android)
            IosGlue.AskWhetherCodesAreShown();
        // Polls once a frame and has no time limit of its own: without a login the chain stays
        // here.
        while (!NetLogin.IsLogin)
            yield return null;
        OldOrNew = 0;
        Next("12100", _LoadHotUpdate);
    }

    void _LoadHotUpdate()
    {
        // Runs beside the update check and is not waited for; only the callback of Check moves the
        // chain on.
        StartRoutine(loadingAdd());
        HotUpdate.Instance.Check(() => Next("13", _Load_ConfigData));
    }

    void _Load_ConfigData()
    {
        // When TryStep returns false the method ends without naming a successor, so the chain does
        // not go on with missing data. The later configuration steps keep the same rule.
        if (LoadConfig.TryStep(LoadConfig.Instance.ReadDFMD5))
            _BC_Config_Data();
    }

    void _BC_Config_Data()
    {
        if (LoadConfig.TryStep(LoadConfig.Instance.ConfigData_Hot))
            Next("13100", _BC_Config_Font);
    }

    void _BC_Config_Font()
    {
        if (!LoadConfig.TryStep(LoadConfig.Instance.ConfigFont_Hot))
            return;
        // Reached only when both the data and the font configuration have succeeded.
        NetLogin.SetNetStage_Game();
        Next("14", _Load_Font);
    }

    void _Load_Font()
    {
        var texts = LoadConfig.Instance.Config;
        if (!LoadConfig.TryStep(() => LocalizationFishS.LoadFont(texts.Font!)))
            return;
        // Dropped only after a successful load, so a failed attempt keeps its text. The step
        // relies on a text being present and cannot simply be run again after this.
        texts.Font = null;
        BulletScreen.Instance.OrNull()?.AddTips();
        Next("15", _Load_Data);
    }

    void _Load_Data()
    {
        var texts = LoadConfig.Instance.Config;
        if (!LoadConfig.TryStep(() => ka_GameData.LoadData(texts.Data!)))
            return;
        texts.Data = null;
        Next("16", _Load_UserInfo);
    }

    void _Load_UserInfo() => StartRoutine(UserInfoLoad(() => Next("20", _Load_SceneSound)));

    /// <summary>
    /// Waits twice: first for the saved data to arrive, then for ka_UserInfo.LoadEnd. Whatever
    /// reads the finished profile, such as the level or the casting count, belongs after the second
    /// wait.
    /// </summary>
    IEnumerator UserInfoLoad(Action done)
    {
        while (F2_SaveDataS.saveData == null)
            yield return null;

        ManageNetUI.DestroyUI();
        ka_UserInfo.Instance.LoadWithNet(F2_SaveDataS.saveData);
        ka_UserInfo.Instance.LoadMailData();
        // From here on OnFocus may refresh the daily reward too, so the profile must have been
        // filled from the saved data first.
        CanDailyVitStart = true;
        ka_DailyVitReward.RefreshDailyVitReward();
        BuglyPlugin.SetUserId($"{AccountX.UID}");
        while (!ka_UserInfo.LoadEnd)
            yield return null;

        _timerEnergy();
        if (ka_GameData.CanOpenFun("competitive"))
            Race.GetRaceInfo();
        if (ka_GameData.CanOpenFun("friend"))
            FriendList.GetFriendsBaseInfo();
        SDK.RoleReports?.OnProfileLoaded();
        Tut_Switch.sm_bFirstInGame |= ka_UserInfo.UserData.m_nCastingCnt <= 0;
        // The |= keeps a flag that was already set. Level 2 without a skipped tutorial makes a
        // novice; level 3, or a skipped tutorial, leaves the flag as it was.
        Tut_Switch.sm_bNovice |= ka_UserInfo.UserData.m_nLevel <= LastNoviceLevel && !GoUtilS.IsSkipTut();
        KaUtil.ShowTouristTip();
        // Must follow the two flags above, which IsBeginner reads. Only a player who will go home
        // needs the house, and the preparation may go on only until the hand-over.
        if (!IsBeginner)
            StartRoutine(UI_House.PrepareAhead(goesOn: () => !HasHandedOver));
        done();
    }

    /// <summary>A player whom the boot sends fishing at once rather than home.</summary>
    static bool IsBeginner => Tut_Switch.sm_bFirstInGame || Tut_Switch.sm_bNovice;

    void _Load_SceneSound()
    {
        GlobeBundle.Init();
        _NextJudge(_Load_Water);
    }

    void _Load_Water() => Next("21", _Load_AllInfoLoad);

    void _Load_AllInfoLoad() => StartRoutine(_Load9_AllInfoLoad(() => Next("30", _LoadNetBoard)));

    IEnumerator _Load9_AllInfoLoad(Action done)
    {
        if (BetaModes.IsHaveSDK)
            AutoSaveValue.CheckSpace();
        yield return null;

        if (IsIosSdk)
            IosGlue.LoadProducts();
        else
            FaHuoXiTong.Instance.LoadPayData();
        _LoadTutorial();
        _LoadLesson();
        _LoadAdCount();
        // The notice and activity steps reach this component through HttpBor.Instance, so it has
        // to be added before done() starts them.
        _goEvt.Add<HttpBor>();
        done();
    }

    static void _LoadTutorial()
    {
        ka_UserInfo.LoadTutorialKBK();
        ka_UserInfo.LoadTutorialAqua();
    }

    void _LoadLesson()
    {
        FirstGuide = false;
        JewelSign.AllowRedSign();
        // Set before the early return below, so that iOS, beta and entry-test builds get their
        // first scene as well; the return skips only the channel extras.
        _ActGameStartTo = OpenFirstScene;
        if (IsIosSdk || BetaModes.IsBeta || ka_DebugSwitch.bGameEntryTest)
            return;
        if (SingleAndroidPSdk.EPayTypeOnline == PayType_Online.mz)
            GoUtilS.Evt("MZSplashAd", "1");
        if (SingleAndroidPSdk.EPayTypeSanWangNew == PayType_SanWang.union)
            ka_UserInfo.Instance.LoadUnionGift();
    }

    static void _LoadAdCount()
    {
        if (!SingleAndroidPSdk.IsUc)
            return;
        ka_UserInfo.Instance.LoadVideoAdCount();
        ka_UserInfo.Instance.LoadDateFreeFishing();
        ka_UserInfo.Instance.LoadDateFreeCopperChest();
    }

    void _LoadNetBoard() => StartRoutine(HttpBor.Instance.StartGetBorad(() => Next("31", _LoadActivity)));

    /// <summary>
    /// The successor is chosen when GetActivity calls back, not when it is started, so it follows
    /// the value that b_ShouldDLImg has by then.
    /// </summary>
    void _LoadActivity() =>
        StartRoutine(
            HttpBor.Instance.GetActivity(
                () => Next("32", NetRec.b_ShouldDLImg ? _LoadNetImage : _LocalizeMutilLang),
                NetRec.AtBoot
            )
        );

    void _LoadNetImage()
    {
        if (ka_UserInfo.Instance.IsRecevieBoard)
            HttpBor.Instance.DownLoadImage(() => Next("33", _LocalizeMutilLang));
        else
            _NextJudge(_LocalizeMutilLang);
    }

    void _LocalizeMutilLang()
    {
        if (LangS.eMode == LangMode.MultiLang)
            _NextJudge(_LoadEnd);
        else
            LangS.Instance.LocalizeMultiLang(() => _NextJudge(_LoadEnd));
    }

    void _LoadEnd()
    {
        TalkingData.SetAccount();
        SDK.RoleReports?.OnGameEntered();
        // With null no step follows. The calls below still run as part of this last step.
        Next("34", null);
        GetFreeGift();
        BagDataTool.GetListItem();
        SignLandManager.CreateSignInfo();
        ActivityDataManager.GetActivityData();
        MainQuestSystem.ResetQuestCasting(true);
        MessageCenter.SendMessage(MsgType.LoadEnd, null);
        UserFreeMb = BetaModes.IsHaveSDK ? SDK.Android.GetFreeSpace(external: true) : AssumedFreeMb;
    }

    void OpenFirstScene()
    {
        TimeLoad100 = Time.RealNow;
        // Read once, so that exactly one of the two ways is taken even if going fishing changes
        // the tutorial flags.
        bool isBeginner = IsBeginner;
        if (isBeginner)
            GoFishingAtOnce();
        // Independent of the way taken: a player of level 3 with 2 catches gets the main quest
        // opened and still goes home.
        if (ka_UserInfo.UserData.m_nCatchCnt < CatchesOfABeginner)
            OpenMainQuest();
        if (!isBeginner)
            GoHome();
        ActivityBase.InitActInfo();
        HttpPayCtrl.Instance.GetChargePointBuyNum();
    }

    static void GoFishingAtOnce()
    {
        splashEffect.Instance.Blocker.Enabled = false;
        KaUtil.GoFishing(FirstPlace, isActHero: false, isLoadingScene: false, sceneName: "");
        // A player who is a novice by level alone leaves FirstInGame unchanged; Tick holds back
        // its countdowns until it is true.
        FirstInGame |= Tut_Switch.sm_bFirstInGame;
    }

    static void GoHome()
    {
        UISceneManager.Instance.CurrSceneTypeCtrlNew(SCENEType.UI_Main);
        ka_ActHeroFishing.ActHeroRestore();
        // Recorded before the loading scene is requested, so that the target is already in place
        // when that scene starts.
        GlobeBundle.ETargetScene = ESceneType.UIMain;
        Scenes.Load(GlobeBundle.LOADING);
        ViewGrayBg.Instance.Reset();
    }
}
