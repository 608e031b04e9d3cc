namespace Ostrova.Game;

/// <summary>
/// The psionic fish of the tank on show, at most two, beside the idle pool; each opens its card. The list slides up as
/// the screen opens and down as it is folded away.
/// </summary>
public abstract partial class AquaPsFishMainUI : AquaScreen, IPsionicFishMainUI
{
    /// <summary>How far the list rises as it slides in.</summary>
    public const int lerp = 479;

    const float SlideSeconds = 0.5f;
    const float OpenDelay = 0.08f;

    static float alpha = 1;

    public Label m_LblIdleFish = null!,
        m_LblAquaName = null!,
        m_LblReturnTip = null!,
        m_LblFishNum = null!,
        m_lbl_Gold = null!,
        m_lbl_jewel = null!;
    public Grid m_IdleFishGrid = null!,
        m_EquipFishGrid = null!;
    public Node m_IdleFishObj = null!,
        m_EquipFishObj = null!,
        m_BottomTrans = null!;
    public ScrollView m_IdleFishScrollView = null!;
    public Node m_PsFishScrollView = null!;
    public ClickDad m_BtnReture = null!;
    public Toggle Toggle_FishList = null!;
    public Sprite m_SprArrow = null!;
    public Widget m_wid_value = null!;

    public string _AquaID = "";

    readonly List<UI_AquaPsFish> tankItems = [];
    readonly List<UI_IdlePsFish> idleItems = [];
    Tween? _tweenFishList;
    Vector3 listDown;
    bool isFolded = true;

    public static AquaPsFishMainUI Instance =>
        Manager.IsCrosswise
            ? SingleView<ViewInner_PsFishMainUICrosswise>.Instance
            : SingleView<ViewInner_PsFishMainUIVertical>.Instance;

    /// <summary>The window of the layout of the moment, if it has been made.</summary>
    public static AquaPsFishMainUI? Existing =>
        Manager.IsCrosswise
            ? SingleView<ViewInner_PsFishMainUICrosswise>.TryGetFromCache()
            : SingleView<ViewInner_PsFishMainUIVertical>.TryGetFromCache();

    public override AquaUIInterface AquaUiType => AquaUIInterface.PsionicFishMainUI;

    public override IAquaUI IAquaUIInstance => Instance;

    protected override ref float KindAlpha => ref alpha;

    public override void Show()
    {
        In();
        RegisterEvent();
        Init();
    }

    public override void Exit()
    {
        RemoveEvent();
        Clear(tankItems);
        Clear(idleItems);
        Out();
        Toggle_FishList.Value = true;
    }

    public override void RotatingShow() { }

    public override void RotatingExit() { }

    // As every aquarium screen does, the list goes and opens again in the new layout, where the stack will close it.
    // It goes folded without a slide, which would take the card over it back with it.
    protected override void OnTurn(bool isCrosswise)
    {
        RemoveEvent();
        Clear(tankItems);
        Clear(idleItems);
        Out();
        Toggle_FishList.SetSilently(true);
        isFolded = true;
        _tweenFishList?.Kill();
        _tweenFishList = null;
        m_BottomTrans.LocalPosition = listDown;
        Instance.Show();
    }

    void Init()
    {
        m_BottomTrans.Active = true;
        _AquaID = Data_AquaCurS.m_strCurAquaID;
        string kind = _AquaID.Length >= 7 ? _AquaID[..7] : _AquaID;
        // Chinese runs the two names together; English keeps a space between them.
        m_LblAquaName.Text = Text(kind + "_01") + (IsEnglish ? " " : "") + Text("PsioncFish");
        FillTank();
        FillIdle();
        ShowValue();
        SetAquaPsNum();
        StartRoutine(SlideInSoon());
    }

    IEnumerator SlideInSoon()
    {
        yield return Wait.RealSeconds(OpenDelay);
        Toggle_FishList.Value = false;
    }

    void FillTank()
    {
        Clear(tankItems);
        foreach (var fish in PsionicKinds.FishOf(_AquaID).Values)
            AddTankItem(fish);
        m_EquipFishGrid.Reposition();
    }

    void FillIdle()
    {
        Clear(idleItems);
        foreach (var fish in PsionicKinds.FishOf(PsionicKinds.Idle).Values)
            AddIdleItem(fish);
        m_IdleFishGrid.Reposition();
    }

    void AddTankItem(PsionicFishInfo fish)
    {
        var item = Take(tankItems, m_EquipFishObj, m_EquipFishGrid);
        item.Init(fish, _AquaID);
        SetAquaPsNum();
    }

    void AddIdleItem(PsionicFishInfo fish)
    {
        var item = Take(idleItems, m_IdleFishObj, m_IdleFishGrid);
        item.Init(fish, _AquaID);
        SetAquaPsNum();
    }

    static T Take<T>(List<T> pool, Node prototype, Grid grid)
        where T : Component
    {
        foreach (var free in pool.Where(item => !item.Node.Active))
        {
            free.Node.Active = true;
            return free;
        }
        var node = prototype.Clone(grid.Node);
        node.Active = true;
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = Vector3.One;
        var item = node.Get<T>()!;
        pool.Add(item);
        return item;
    }

    static void Clear<T>(List<T> pool)
        where T : Component
    {
        foreach (var item in pool)
            item.Node.Active = false;
    }

    /// <summary>Moves a fish's item from the idle pool into the tank.</summary>
    public void PutFish(PsionicFishInfo fish)
    {
        Release(idleItems, fish.FId);
        AddTankItem(fish);
        m_IdleFishGrid.Reposition();
        m_EquipFishGrid.Reposition();
    }

    /// <summary>Moves a fish's item from the tank into the idle pool.</summary>
    public void DrawFish(PsionicFishInfo fish)
    {
        Release(tankItems, fish.FId);
        AddIdleItem(fish);
        m_IdleFishGrid.Reposition();
        m_EquipFishGrid.Reposition();
        SetAquaPsNum();
    }

    public void RefreshPsFishInfo(PsionicFishInfo fish)
    {
        foreach (var item in tankItems.Where(item => item.Node.Active && item.Node.Name == fish.FId))
            item.Init(fish, _AquaID);
    }

    static void Release<T>(List<T> pool, string fishId)
        where T : Component
    {
        foreach (var item in pool.Where(item => item.Node.Active && item.Node.Name == fishId))
            item.Node.Active = false;
    }

    public void SetAquaPsNum() =>
        m_LblFishNum.Text = LocalizationFishS.Get(
            "HaveNum",
            tankItems.Count(item => item.Node.Active),
            PsionicKinds.PerTank
        );

    public void ShowValue()
    {
        m_wid_value.FadeTo(1, 0.5f);
        m_lbl_Gold.Text = $"{ka_UserInfo.UserData.m_nGold}";
        m_lbl_jewel.Text = $"{ka_UserInfo.UserData.m_nCash}";
    }

    public void CloseValue()
    {
        m_wid_value.FadeTo(0, 0.5f);
        m_lbl_Gold.Text = $"{ka_UserInfo.UserData.m_nGold}";
        m_lbl_jewel.Text = $"{ka_UserInfo.UserData.m_nCash}";
    }

    public void PlayTweenAniOut() =>
        _tweenFishList = m_BottomTrans.MoveLocalTo(m_BottomTrans.LocalPosition - Vector3.UnitY * lerp, SlideSeconds);

    /// <summary>
    /// Folds the list away or opens it. Folded as the stack closes the screen, it goes back from whatever is on top;
    /// the top bar's short lock of input keeps that from going back a second time.
    /// </summary>
    void ToggleChange(bool folded)
    {
        // The toggle also reports its first value as it starts, which changes nothing.
        if (folded == isFolded)
            return;
        if (folded && Manager.CurrUI != AquaUiType)
            ViewInner_CommTops.Instance._Exit();
        Slide(folded);
    }

    void Slide(bool folded)
    {
        isFolded = folded;
        UI_AquaPsFish.canClick = UI_IdlePsFish.canClick = false;
        m_SprArrow.Node.LocalScale = folded ? new(1, -1, 1) : Vector3.One;
        _tweenFishList = m_BottomTrans
            .MoveLocalTo(folded ? listDown : listDown + Vector3.UnitY * lerp, SlideSeconds)
            .OnComplete(SetTrue);
    }

    void SetTrue()
    {
        UI_AquaPsFish.canClick = UI_IdlePsFish.canClick = true;
        if (!Tut_Switch.sm_bTutOpenPsFish)
            return;
        PreStart.Instance.CommonMarkDestroy(false);
        StartRoutine(NextTourStep());
    }

    static IEnumerator NextTourStep()
    {
        yield return Wait.Seconds(0.4f);
        Tut_Switch.TutOpenPsFish();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        listDown = m_BottomTrans.LocalPosition;
        m_EquipFishObj.Active = m_IdleFishObj.Active = false;
        m_BtnReture.onClick = _ => ViewInner_CommTops.Instance._Exit();
        IsNextUIClose = false;
        Toggle_FishList.SetSilently(true);
        Toggle_FishList.Changed = ToggleChange;
    }
}
