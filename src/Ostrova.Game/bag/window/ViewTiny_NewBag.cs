namespace Ostrova.Game;

/// <summary>The tackle window: the four equipped items over a list of every rod, reel, line and lure.</summary>
public partial class ViewTiny_NewBag : BagPopup
{
    const float FadeSeconds = 0.4f;

    public Action? ActOut;
    public BagEquipGroup m_EquipGroup;
    Action? ActOut1;
    Routine? fadeIn;
    bool isFadingIn;

    /// <summary>The window, which this makes if there is none.</summary>
    public static ViewTiny_NewBag Instance => SingleView<ViewTiny_NewBag>.Instance;

    public static ViewTiny_NewBag? Existing => SingleView<ViewTiny_NewBag>.TryGetFromCache();

    static bool IsDefeated => FSMManager.Instance.IsGetGameSate(FSMRule.GameDefeat_R);

    // The market can open a bag over itself, and a story can open one over the achievements or the fish book: each keeps
    // the fishing panel away until it closes in turn.
    static bool IsOverWindow => UISceneManager.IsDecomposition || UISceneManager.IsAchi || UISceneManager.IsBook;

    /// <summary>Asks the server which trial copies have run out, and then shows the window.</summary>
    /// <param name="act">Runs when the window has closed.</param>
    /// <param name="itemType">The group that starts at the top.</param>
    public void Open(Action? act, BagViewItemType itemType)
    {
        if (Tut_Switch.sm_bTutEquipTrial)
            BagTours.RemoveHand();
        AllowCasting(false);

        // Its pictures are made on other cores while the answer comes, and half of the list's cells here, so that the
        // frame that shows the window makes only the rest.
        Sprite.PaintAhead(Node);
        MakeCells(share: 0.5f);

        // The screen behind has made way already, so the bag opens without an answer too.
        ka_PropCommon.IsTrialExoiredFromNet(Show, isShowTime: false, timedOut: Show);

        void Show()
        {
            if (!IsAlive || IsDying || Running)
                return;
            In();
            // Its backdrop, painted since the press, goes on the card here rather than in the frame that first draws it.
            Gpu.PutOnCardAhead(Node);
            RefreshEquipOn();
            foreach (var slot in m_listEquipItem)
                Sprite.PaintAhead(slot.Node);
            MakeCells();
            ActOut1 = act;
            StartRoutine(FillList(itemType));
        }
    }

    // The window is clear in its first frame, which makes the list's cells; they are filled in the next, so that no frame
    // makes the whole window.
    IEnumerator FillList(BagViewItemType itemType)
    {
        yield return null;
        RefreshItem();
        ChangeWaterGuide();
        ChangGridPos(itemType, showTut: true);
        PaintCellsAhead();
    }

    public override void In()
    {
        base.In();
        fadeIn = StartRoutine(FadeIn());
        if (UISceneManager.IsInGame)
            HideScene();
        KaUtil.PlayAttributeChangeAnim(ChangeEquipType.ChangeEquip);
    }

    public void Close(Action? act)
    {
        act?.Invoke();
        if (UISceneManager.IsInGame)
        {
            ShowScene();
            BagTours.EndWithBag();
        }
        Out();
    }

    // A bag that goes before it has faded in is no view to record any more: its fade, ending later, would record the bag
    // over whatever the bar has been switched to meanwhile, and give back a lock that is no longer its own.
    public override void Out()
    {
        StopRoutine(fadeIn);
        EndFade();
        ActOut?.Invoke();
        ActOut1?.Invoke();
        AllowCasting(true);
        BagTours.RemoveIdleHand();
        base.Out();
    }

    protected override void Leave() => Close(TopBar.AfterBag);

    protected override void OnCreated()
    {
        base.OnCreated();
        MessageCenter.AddMsgListener(MsgType.BtnClick, OnButtonMessage);
    }

    protected override void OnDestroyed()
    {
        MessageCenter.RemoveMsgListener(MsgType.BtnClick, OnButtonMessage);
        EndFade();
        base.OnDestroyed();
    }

    static void AllowCasting(bool canCast) => GameReelUICtrl.Instance.OrNull()?.canCast = canCast;

    static void HideScene()
    {
        if (IsDefeated)
            InGameUICtrlS.GetCtrl_Fail.Node.Active = false;
        CameraSubst.SetFailedBlur(true);
        FSMManager.Instance.HideScene();
        KaUtil.PressToCastCtrl(false);
    }

    static void ShowScene()
    {
        FSMManager.Instance.ShowScene(refreshAction: !IsDefeated && !IsOverWindow);
        if (IsDefeated)
        {
            InGameUICtrlS.GetCtrl_Fail.Node.Active = true;
            return;
        }
        CameraSubst.SetFailedBlur(false);
        FSMManager.Instance.SceneFishingEquipRefresh();
        KaUtil.PressToCastCtrl(!IsOverWindow);
    }

    IEnumerator FadeIn()
    {
        View_Masks.Instance.Lock(isFadingIn = true);
        mPanel.Alpha = 0;
        TopBar.Node.LocalPosition = Vector3.Zero;
        RaiseTopBarOver(this);
        TopBar.ResetTopBar(false);
        TopBar.SwitchTopBar(bShow: true, bAtOnce: true);
        TopBar.INCtrlBySceneType(CurrUIView.Bag);
        yield return null;
        yield return mPanel.FadeTo(1, FadeSeconds);
        EndFade();
        ViewInner_CommTops.SetCurrUI(CurrUIView.Bag);
    }

    void EndFade()
    {
        if (isFadingIn)
            View_Masks.Instance.OrNull()?.Lock(isFadingIn = false);
    }
}
