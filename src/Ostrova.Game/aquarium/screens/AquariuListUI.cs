namespace Ostrova.Game;

/// <summary>
/// The tank list: every tank kind, owned ones first, each to be shown, bought, grown or made the main tank. It slides in
/// as it opens, and folding it away closes it.
/// </summary>
public abstract partial class AquariuListUI : AquaScreen, IAquariuListUI
{
    const float Slide = 0.7f;

    static float alpha = 1;

    public Label LabelAquaCount = null!,
        MLblGold = null!,
        MLblJewel = null!,
        MLblActivityCoin = null!,
        m_lblAquaList = null!;
    public Widget MWidValue = null!;
    public Sprite MSprActivityCoinBG = null!,
        MSprActivityCoin = null!,
        Arrow = null!,
        SpriteFullTitleMin = null!;
    public ScrollView MuIscrollView = null!;
    public Grid MGruid = null!;
    public ClickDad MBthReturn = null!;
    public Toggle ToggleAquaList = null!;
    public Node FishListTf = null!,
        MAquaItemItem = null!;

    /// <summary>The slide of the list in flight, if any.</summary>
    public Tween? TweenAquaList;

    readonly List<AquaItem> items = [];
    Vector3 listShown;
    bool isFolded = true;

    public static float AlphaOfKind
    {
        get => alpha;
        set => alpha = Settle(alpha, value);
    }

    public static AquariuListUI Instance =>
        Manager.IsCrosswise
            ? SingleView<ViewInner_AquariuListUICrosswise>.Instance
            : SingleView<ViewInner_AquariuListUIVertical>.Instance;

    protected abstract float FoldedBy { get; }

    public override AquaUIInterface AquaUiType => AquaUIInterface.AquariuListUI;

    public override IAquaUI IAquaUIInstance => Instance;

    public override float Alpha
    {
        get => AlphaOfKind;
        set => AlphaOfKind = value;
    }

    Vector3 Folded => listShown + new Vector3(FoldedBy, 0, 0);

    public override void Exit()
    {
        Out();
        RemoveEvent();
        ToggleAquaList.SetSilently(true);
        isFolded = true;
        // A slide still running would carry the folded list back out; its items may be clicked again.
        TweenAquaList?.Kill();
        TweenAquaList = null;
        AquaItem.canClick = true;
        FishListTf.LocalPosition = Folded;
    }

    public override void Show()
    {
        AlphaOfKind = 1;
        In();
        ToggleAquaList.Value = false;
    }

    public override void RotatingShow()
    {
        In();
        ToggleAquaList.Value = false;
    }

    public override void RotatingExit()
    {
        Out();
        RemoveEvent();
    }

    protected override void OnTurn(bool isCrosswise)
    {
        Out();
        RemoveEvent();
        Instance.RotatingShow();
    }

    public override void In()
    {
        RegisterEvent();
        Node.LocalPosition = Vector3.Zero;
        Node.Active = true;
        if (mPanel != null)
        {
            ActInBefore();
            mPanel.Alpha = AlphaOfKind;
            ActInAfter();
        }
        UpdateUi();
    }

    /// <summary>Fills the list afresh: owned tanks first, then the others, each with a row in the table.</summary>
    public void UpdateUi()
    {
        MGruid.Reposition();
        foreach (var item in items)
            item.Node.Active = false;
        ShowValue();
        var tanks = Tanks.m_ListData;
        tanks.Sort();
        int shown = 0,
            owned = 0;
        foreach (var tank in tanks)
        {
            if (ka_GameData.GetAquarium(tank.m_strAquaID) == null)
                continue;
            var item = Take(shown++);
            item.Init(shown, tank);
            if (item.bHaveAQUA)
                owned++;
            item.m_objChoose.Active = tank.m_strAquaID == Data_AquaCurS.m_strCurAquaID;
        }
        MGruid.Reposition();
        MuIscrollView.ResetPosition();
        LabelAquaCount.Text = $"{owned}/{tanks.Count}";
        bool full = KaUtil.AquaGuidanceTypeIncludeOr(
            GuidanceType.FullGreaterAquaFhMax,
            GuidanceType.FullNotMoreAquaFhMax
        );
        SpriteFullTitleMin.Alpha = full ? 1 : 0;
    }

    AquaItem Take(int place)
    {
        if (place < items.Count)
        {
            items[place].Node.Active = true;
            return items[place];
        }
        var node = MAquaItemItem.Clone(MGruid.Node);
        node.Active = true;
        node.LocalScale = Vector3.One;
        var item = node.Get<AquaItem>()!;
        items.Add(item);
        return item;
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

    void ToggleChange(bool folded)
    {
        // The toggle also reports its first value as it starts, which changes nothing.
        if (folded == isFolded)
            return;
        isFolded = folded;
        Arrow.Node.LocalScale = Arrow.Node.LocalScale with { Y = -Arrow.Node.LocalScale.Y };
        AquaItem.canClick = false;
        TweenAquaList = FishListTf.MoveLocalTo(folded ? Folded : listShown, Slide).OnComplete(SlideDone);
    }

    void SlideDone()
    {
        TweenAquaList = null;
        AquaItem.canClick = true;
        if (ToggleAquaList.Value && Manager.CurrUI == AquaUiType)
            Manager.Return(null);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        listShown = FishListTf.LocalPosition;
        MAquaItemItem.Active = false;
        MBthReturn.onClick = _ => ViewInner_CommTops.Instance._Exit();
        IsNextUIClose = true;
        ToggleAquaList.SetSilently(true);
        ToggleAquaList.Changed = ToggleChange;
        FishListTf.LocalPosition = Folded;
    }
}
