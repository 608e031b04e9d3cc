namespace Ostrova.Game;

/// <summary>
/// The fish list: a place for each fish the tank can hold, filled or free, and the offer of a larger tank; with the
/// sale of all fish or of the ripe ones. It slides in as it opens, and folding it away closes it.
/// </summary>
public abstract partial class AquaNormalFishMainUI : AquaScreen, INormalFishMainUI
{
    const float Slide = 0.7f;
    const float ScrollDelay = 0.05f;
    const float ScrollNudge = 30;
    const string WarningPrefix = "ActivityAquaWarn_";

    static float alpha = 1;

    /// <summary>The current tank's fish that the list shows, for both layouts.</summary>
    public static List<FeedFish> MFeedList = [];

    public ClickDad MBthReturn = null!,
        MBtnSellAllFish = null!,
        MBtnSellAdultFish = null!;
    public Toggle ToggleFishList = null!;
    public Sprite Arrow = null!,
        SpriteFullTitleMin = null!,
        MSprActivityCoinBG = null!,
        MSprActivityCoin = null!;
    public Node FishListTf = null!,
        FishItem = null!,
        MGoldTF = null!,
        goAvtivityCoinTip = null!;
    public ScrollView MuIscrollView = null!;
    public Grid MGruid = null!;
    public Label MLblNum = null!,
        MLblGold = null!,
        MLblJewel = null!,
        MLblActivityCoin = null!,
        lblWarnGetTip = null!;
    public Widget MWidValue = null!;

    readonly List<AquaFishItem> items = [];
    Vector3 listShown;
    bool isFolded = true;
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

    /// <summary>How far the list lies aside when folded.</summary>
    protected abstract float FoldedBy { get; }

    /// <summary>The layout that this window is for.</summary>
    protected abstract bool IsCrosswiseWindow { get; }

    public override AquaUIInterface AquaUiType => AquaUIInterface.NormalFishMainUI;

    public override IAquaUI IAquaUIInstance => Instance;

    public override float Alpha
    {
        get => AlphaOfKind;
        set => AlphaOfKind = value;
    }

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

    Vector3 Folded => listShown + new Vector3(FoldedBy, 0, 0);

    /// <summary>Opens without the fade of an inner panel.</summary>
    public override void In()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.Active = true;
        if (mPanel != null)
        {
            ActInBefore();
            mPanel.Alpha = Alpha;
            ActInAfter();
        }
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
            Take(used).Init(used < MFeedList.Count ? MFeedList[used] : null, add: false);
        if (ka_GameData.GetAquarium(Tanks.GetNextAquaID(tankId)) != null)
            Take(used).Init(null, add: true);
        MGruid.Reposition();
        MuIscrollView.ResetPosition();
        MLblNum.Text = $"{MFeedList.Count}/{capacity}";
        if (scroll)
            StartRoutine(NudgeList());
        bool full = KaUtil.AquaGuidanceTypeIncludeOr(
            GuidanceType.FullGreaterAquaFhMax,
            GuidanceType.FullNotMoreAquaFhMax
        );
        SpriteFullTitleMin.Alpha = full ? 1 : 0;
    }

    AquaFishItem Take(int place)
    {
        if (place < items.Count)
        {
            items[place].Node.Active = true;
            return items[place];
        }
        var node = FishItem.Clone(MGruid.Node);
        node.Name = $"{place:D2}";
        node.Active = true;
        node.LocalScale = Vector3.One;
        var item = node.Get<AquaFishItem>()!;
        items.Add(item);
        return item;
    }

    IEnumerator NudgeList()
    {
        yield return Wait.RealSeconds(ScrollDelay);
        MuIscrollView.Scroll(ScrollNudge / MGruid.CellHeight);
    }

    public void ShowValue()
    {
        MWidValue.FadeTo(1, 0.5f);
        AquaMoney.Show(MLblGold, MLblJewel, MLblActivityCoin, MSprActivityCoin, MSprActivityCoinBG);
    }

    public void CloseValue()
    {
        MWidValue.FadeTo(0, 0.5f);
        AquaMoney.Show(MLblGold, MLblJewel, MLblActivityCoin, MSprActivityCoin, MSprActivityCoinBG);
    }

    public void ToggleChange(bool folded)
    {
        // The toggle also reports its first value as it starts, which changes nothing.
        if (folded == isFolded)
            return;
        isFolded = folded;
        Arrow.Node.LocalScale = Arrow.Node.LocalScale with { Y = -Arrow.Node.LocalScale.Y };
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
