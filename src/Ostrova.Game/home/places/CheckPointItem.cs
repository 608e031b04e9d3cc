namespace Ostrova.Game;

/// <summary>Whether a place can be entered. The two closed states look and act alike.</summary>
public enum ka_NowSceneType
{
    Nil = -1,
    Open,
    CanOpen,
    NotOpen,
    Length,
}

/// <summary>The card of one place beside the globe, with the rule that opens the place and the road into it.</summary>
public sealed partial class CheckPointItem : Component
{
    // Chinese writes its question marks full-width.
    static string UnknownFish => LangS.IsEnglish ? "???" : "？？？";
    const int PageDigit = 8;
    const float FishShare = 2f / 3;
    const float DepartureSeconds = 0.5f;
    const int TourEndStep = 70;

    public int _iCurPlaceId;
    public ka_NowSceneType _Type;

    Node? m_objFishModel;
    bool _bCanClick = true;

    static ViewTiny_NewGoFishing Window => SingleView<ViewTiny_NewGoFishing>.Instance;

    /// <summary>Opens the fish book, and then runs the action.</summary>
    public static IEnumerator WaitToEnter_A(Action entered)
    {
        ViewInner_CommTops.SetCurrToLock();
        yield return Wait.Seconds(0.3f);
        var book = SingleView<ViewTiny_FishBook>.Instance;
        book.m_actDefultIn = () => book.m_tmScrollViewMain.ResetPosition();
        book.Show(true, entered);
        ViewInner_CommTops.Instance.SetPanelDepth(false, book.mPanel.Depth);
    }

    public void Init(int place, int slot)
    {
        (_iCurPlaceId, m_iNextMoveIdx) = (place, slot);
        m_lblLevel.Text = $"{place + 1}";
        m_tfFishBok.Parent!.Active = ka_GameData.CanOpenFun("book");
        _SetItemInfo(place);
        _SetThisPos(slot);
        BindButtons(slot);
    }

    /// <summary>Selects a place, counted from 0, and tells whether it is open.</summary>
    public ka_NowSceneType GetOpenSence(int place)
    {
        var (page, location) = Math.DivRem(place, MapSInfo.MapDailyStage);
        ScenePlace.nSelMapPage = ka_AllPlaceSubData.nSelGPlaceIdx = page;
        ScenePlace.nSelLocIndex = ka_AllPlaceSubData.nSelLPlaceIdx = location;
        _UpdateBtnSatate(ka_GameData.m_listPlace[place]);
        return _Type;
    }

    public void _UpdateBtnSatate(ka_MapData row)
    {
        int level = ka_UserInfo.UserData.m_nLevel;
        if (level >= row.m_iRequireLv || ka_UserInfo.GetEventComplete(row.m_strID) != null)
            _Type = ka_NowSceneType.Open;
        else if (ka_GameData.IsPlace(row.m_strPreOpenPlaceID))
        {
            var before = ka_GameData.GetPlace(row.m_strPreOpenPlaceID);
            bool isNext = level >= before.m_iRequireLv || ka_UserInfo.GetFirstEnter(before.m_strID) != null;
            _Type = isNext ? ka_NowSceneType.CanOpen : ka_NowSceneType.NotOpen;
        }
    }

    public void _GoFishClick(Node button)
    {
        if (!_bCanClick || _Type != ka_NowSceneType.Open)
            return;
        _bCanClick = false;
        StartRoutine(GoScene());
    }

    public void _GoFishBookClick(Node button)
    {
        HideFish();
        int page = _iCurPlaceId + 1;
        PreStart.GoCoroutine(
            WaitToEnter_A(() =>
            {
                Window.Close(null, isBook: true);
                SingleView<ViewTiny_FishBook>.Instance.OnViewToSub(page, false, true, true);
            })
        );
    }

    /// <summary>Gives the boss's model back to the pool, before the card goes.</summary>
    internal void ReturnFish() => SceneObjectPool.instance.MyDestory(m_objFishModel);

    internal void TakeGestures(bool take) => m_btnMove.Node.Get<HitArea>()!.Enabled = take;

    // The tour wants a step to the next place first, so the card that starts in the centre is dead.
    void BindButtons(int slot)
    {
        bool inTour = Tut_Switch.sm_bTutToNextScene;
        if (inTour && slot == CentreSlot)
        {
            m_btnMove.Enabled = m_btnGoScene.Enabled = m_btnLock.Enabled = m_btnGoFishBook.Enabled = false;
            return;
        }
        m_btnGoScene.onClick = m_btnLock.onClick = _GoFishClick;
        m_btnGoFishBook.onClick = inTour ? null : _GoFishBookClick;
    }

    /// <summary>The names of a place's pictures on its card, from 0.</summary>
    internal static string IconOf(int index) => $"SelectLevel_Map{index + 1:00}";

    /// <inheritdoc cref="IconOf"/>
    internal static string SceneOf(int index) => $"SelectLevel_Aquarium{index + 1:00}";

    void _SetItemInfo(int index)
    {
        bool isOpen = GetOpenSence(index) == ka_NowSceneType.Open;
        m_objHave.Active = isOpen;
        m_objLock.Active = m_btnLock.Node.Active = !isOpen;
        var row = ka_GameData.m_listPlace[index];
        m_lblPointName.Text = sideName.Text = LocalizationFishS.GetMapName(row);
        place.Text = $"[{MapSInfo.GetPlaceDataByID(row.m_strID)}]";
        m_spIcon.Picture = IconOf(index);
        m_spScene.Picture = SceneOf(index);
        m_spScene.Color = isOpen ? Color.White : LockedShade;
        ShowBookProgress(ka_GameData.ListHandBook[index].m_strIconID[PageDigit] - '0');
        _LoadFish(ka_GameData.GetGPlaceBossID(row.m_strID));
    }

    void ShowBookProgress(int page)
    {
        HandBookSInfo.Instance.GetLevelFishGrade(page);
        m_lblFishBookProgre.Text = $"{HandBookSInfo.CompleteNum} / {HandBookSInfo.TotalNum}";
        m_spFishBookPro.FillAmount = (float)HandBookSInfo.CompleteNum / Math.Max(HandBookSInfo.TotalNum, 1);
        foreach (var (i, star) in m_StarLight.Index())
            star.Active = i < HandBookSInfo.StarCurrent - 1;
    }

    void _LoadFish(string fishId)
    {
        bool _RealFish = ka_UserInfo.UserData.m_listRecord.Exists(record =>
            record.ID.Equals(fishId, StringComparison.OrdinalIgnoreCase)
        );
        m_lblBossFishName.Text = _RealFish ? LocalizationFishS.Get(fishId, true) : UnknownFish;

        // The card is still hidden, and could not run the load itself.
        PreStart.GoCoroutine(
            CreateFishing.Instance.LoadFish(
                fishId,
                _RealFish ? FishShaderMode.normal : FishShaderMode.translucence,
                model =>
                {
                    if (!IsAlive)
                        SceneObjectPool.instance.MyDestory(model);
                    else if (model != null && FishDisplay.Mount(model, m_tfFishParPos, fishId, FishShare))
                        m_objFishModel = model;
                }
            )
        );
    }

    void HideFish() => m_tfFishAllPar.Active = false;

    IEnumerator GoScene()
    {
        if (Tut_Switch.sm_bTutToNextScene)
        {
            Tut_Switch.sm_bTutToNextScene = false;
            EVT.TutEvent_Operate("fish", TourEndStep);
            GoUtilS.TutEvent_Operate("fish", TourEndStep);
        }
        // Counted, so that no input slips in between its end and the scene change; the change releases it.
        View_Masks.Instance.Lock(true);
        Window.PlayDeparture(DepartureSeconds);
        yield return Wait.Seconds(DepartureSeconds);

        KaUtil._SetGLPlaceIdx(_iCurPlaceId);
        HideFish();
        Window.mActOut = null;
        Window.Close(null, isBook: false);
        ka_EventManager.Notify("Evt_LessonEnterOver");
        UISceneManager.GoFishing();
    }
}
