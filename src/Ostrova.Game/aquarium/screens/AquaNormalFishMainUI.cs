namespace Ostrova.Game;

/// <summary>
/// The fish list: a place for each fish the tank can hold, filled or free, and the offer of a larger tank; with the
/// sale of all fish or of the ripe ones. It slides in as it opens, and folding it away closes it.
/// </summary>
public abstract partial class AquaNormalFishMainUI : AquaListScreen, INormalFishMainUI
{
    const float ScrollDelay = 0.05f;
    const float ScrollNudge = 30;
    const string WarningPrefix = "ActivityAquaWarn_";

    static float alpha = 1;

    /// <summary>The current tank's fish that the list shows, for both layouts.</summary>
    public static List<FeedFish> MFeedList = [];

    public ClickDad MBtnSellAllFish = null!,
        MBtnSellAdultFish = null!;
    public Toggle ToggleFishList = null!;
    public Node FishItem = null!,
        MGoldTF = null!,
        goAvtivityCoinTip = null!;
    public Label MLblNum = null!,
        lblWarnGetTip = null!;

    readonly List<AquaFishItem> items = [];
    Tween? TweenFishList;
    Action<KeyValuesUpdate> dataChanged = null!;

    /// <summary>The opacity both layouts aim for: 0 while a sale or a move is open over the list.</summary>
    public static float AlphaOfKind
    {
        get => alpha;
        set => alpha = Settle(alpha, value);
    }

    public static AquaNormalFishMainUI Instance =>
        Manager.IsCrosswise
            ? SingleView<ViewInner_NormalFishMainUICrosswise>.Instance
            : SingleView<ViewInner_NormalFishMainUIVertical>.Instance;

    /// <summary>The layout that this window is for.</summary>
    protected abstract bool IsCrosswiseWindow { get; }

    public override AquaUIInterface AquaUiType => AquaUIInterface.NormalFishMainUI;

    public override IAquaUI IAquaUIInstance => Instance;

    protected override ref float KindAlpha => ref alpha;

    public override void Show()
    {
        In();
        Alpha = 1;
        ToggleFishList.Value = false;
    }

    public override void RotatingShow()
    {
        In();
        ToggleFishList.SetSilently(false);
        isFolded = false;
        FishListTf.LocalPosition = listShown;
        mPanel.Alpha = Alpha;
    }

    public override void Exit()
    {
        RemoveEvent();
        Out();
        ToggleFishList.SetSilently(true);
        isFolded = true;
        FishListTf.LocalPosition = Folded;
    }

    public override void RotatingExit()
    {
        RemoveEvent();
        Out();
    }

    protected override void OnTurn(bool isCrosswise)
    {
        RemoveEvent();
        Out();
        Instance.RotatingShow();
    }

    /// <summary>Opens without the fade of an inner panel.</summary>
    public override void In()
    {
        ShowPanel();
        RegisterEvent();
        UpdateUi(true);
    }

    /// <summary>Fills the list afresh from the current tank.</summary>
    public void UpdateUi(bool scroll)
    {
        foreach (var item in items)
            item.Node.Active = false;
        ShowValue();
        string tankId = Data_AquaCurS.m_strCurAquaID;
        MFeedList = Manager.Dic_AquaFish.GetValueOrDefault(tankId) ?? [];
        StartRoutine(PaintSkinsAhead(MFeedList));
        int capacity = Data_AquaCurS.m_CurrData?.m_iMaxCount ?? 0;
        int used = 0;
        for (; used < capacity; used++)
            TakeRow(items, used, FishItem, $"{used:D2}")
                .Init(used < MFeedList.Count ? MFeedList[used] : null, add: false);
        if (ka_GameData.GetAquarium(Tanks.GetNextAquaID(tankId)) != null)
            TakeRow(items, used, FishItem, $"{used:D2}").Init(null, add: true);
        MGruid.Reposition();
        MuIscrollView.ResetPosition();
        MLblNum.Text = $"{MFeedList.Count}/{capacity}";
        if (scroll)
            StartRoutine(NudgeList());
        ShowFullTankWarning();
    }

    IEnumerator NudgeList()
    {
        yield return Wait.RealSeconds(ScrollDelay);
        MuIscrollView.Scroll(ScrollNudge / MGruid.CellHeight);
    }

    public void ToggleChange(bool folded)
    {
        if (!TurnFold(folded))
            return;
        AquaFishItem.canClick = false;
        if (folded && Manager.CurrUI == AquaUIInterface.NormalFishInfoUI)
            ViewInner_CommTops.Instance._Exit();
        TweenFishList?.Kill();
        TweenFishList = FishListTf.MoveLocalTo(folded ? Folded : listShown, Slide).OnComplete(SlideDone);
    }

    void SlideDone()
    {
        AquaFishItem.canClick = true;
        if (ToggleFishList.Value && Manager.CurrUI == AquaUiType)
            Manager.Return(null);
    }

    /// <summary>Warns, in the layout on show, that the tank holds activity coins to collect.</summary>
    public void ShowActivityCoinTip()
    {
        int activity = Manager.CoinActivity;
        if (activity != 0 && IsCrosswiseWindow != Manager.IsCrosswise)
            return;
        bool warn = activity != 0 && Manager.CanGetActivityCoin;
        goAvtivityCoinTip.Active = warn;
        if (warn)
            lblWarnGetTip.Text = Text(WarningPrefix + activity);
    }

    void HandleMessage(KeyValuesUpdate message)
    {
        if (message.Key == KeyType.ActivityCoin)
            ShowActivityCoinTip();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        listShown = FishListTf.LocalPosition;
        FishItem.Active = false;
        MBtnSellAllFish.onClick = _ => Manager._SaleFish(true);
        MBtnSellAdultFish.onClick = _ => Manager._SaleAdultFish();
        MBthReturn.onClick = _ => ViewInner_CommTops.Instance._Exit();
        ToggleFishList.SetSilently(true);
        ToggleFishList.Changed = ToggleChange;
        IsNextUIClose = false;
        FishListTf.LocalPosition = Folded;
        dataChanged = HandleMessage;
        MessageCenter.AddMsgListener(MsgType.DataChange, dataChanged);
        ShowActivityCoinTip();
    }

    protected override void OnDestroyed()
    {
        MessageCenter.RemoveMsgListener(MsgType.DataChange, dataChanged);
        base.OnDestroyed();
    }
}
