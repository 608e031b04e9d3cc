namespace Ostrova.Game;

/// <summary>
/// The tank list: every tank kind, owned ones first, each to be shown, bought, grown or made the main tank. It slides in
/// as it opens, and folding it away closes it.
/// </summary>
public abstract partial class AquariuListUI : AquaListScreen, IAquariuListUI
{
    static float alpha = 1;

    public Label LabelAquaCount = null!,
        m_lblAquaList = null!;
    public Toggle ToggleAquaList = null!;
    public Node MAquaItemItem = null!;

    /// <summary>The slide of the list in flight, if any.</summary>
    public Tween? TweenAquaList;

    readonly List<AquaItem> items = [];

    public static float AlphaOfKind
    {
        get => alpha;
        set => alpha = Settle(alpha, value);
    }

    public static AquariuListUI Instance =>
        Manager.IsCrosswise
            ? SingleView<ViewInner_AquariuListUICrosswise>.Instance
            : SingleView<ViewInner_AquariuListUIVertical>.Instance;

    public override AquaUIInterface AquaUiType => AquaUIInterface.AquariuListUI;

    public override IAquaUI IAquaUIInstance => Instance;

    protected override ref float KindAlpha => ref alpha;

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
        ShowPanel();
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
            var item = TakeRow(items, shown++, MAquaItemItem);
            item.Init(shown, tank);
            if (item.bHaveAQUA)
                owned++;
            item.m_objChoose.Active = tank.m_strAquaID == Data_AquaCurS.m_strCurAquaID;
        }
        MGruid.Reposition();
        MuIscrollView.ResetPosition();
        LabelAquaCount.Text = $"{owned}/{tanks.Count}";
        ShowFullTankWarning();
    }

    void ToggleChange(bool folded)
    {
        if (!TurnFold(folded))
            return;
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
