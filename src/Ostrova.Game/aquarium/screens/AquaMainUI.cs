/*
 * Runs the aquarium's main screen, whose upright and crosswise windows share this code, with
 * Instance choosing between them by Manager.IsCrosswise. Show brings in the window, registers its
 * events and starts the work done ahead; In refreshes the counts, name, money and marks from the
 * current tank; Exit undoes the events and closes. A turn of the screen closes this window and
 * shows the other. The count properties write straight to their labels, and a maximum has to be
 * set before its count.
 */
namespace Ostrova.Game;

/// <summary>
/// The aquarium's first screen: the tank on show with its fill, the player's money, and the ways to the fish, the
/// tanks, the other tanks and the lock of the layout.
/// </summary>
public abstract partial class AquaMainUI : AquaScreen, IAquaMainUI
{
    const float MarkSeconds = 1.3f;
    /// <summary>
    /// With ExplainShown, the card takes 0.7 s to appear, starts to fade 3 s after the click and is
    /// gone at 3.7 s.
    /// </summary>
    const float ExplainFade = 0.7f;
    const float ExplainShown = 3;
    const float MenuSlide = 0.7f;
    const string Locked = "aquaRotateIcon2";
    const string Unlocked = "aquaRotateIcon";

    /// <summary>
    /// Static, so that both layouts have one opacity and a turn does not change it.
    /// </summary>
    static float alpha = 1;

    public ClickDad m_bthReturn = null!,
        GoNorFish = null!,
        GoSylphlikeFish = null!,
        GoAquarium = null!,
        GoFriend = null!,
        GoLastAqua = null!,
        GoNextAqua = null!,
        RotationRock = null!,
        FullHint = null!,
        FishIconExplain = null!;
    public Sprite Rotation = null!,
        SpriteFullTitle = null!,
        SpriteFullTitleMin = null!,
        MeunToggleTitle = null!,
        m_Spr_ActivityCoinBG = null!,
        m_Spr_ActivityCoin = null!;
    public Node hitRotatiaon = null!,
        MeumTF = null!,
        FullTitleShowMax = null!;
    public Widget IconExplain = null!,
        m_wid_value = null!;
    public Toggle MeunToggle = null!;
    public Label m_lbl_Gold = null!,
        m_lbl_jewel = null!,
        m_lbl_ActivityCoin = null!,
        Label_NorFish = null!,
        Label_SylphlikeFish = null!,
        LabelAquaName = null!,
        m_lblFish = null!,
        m_lblLingFish = null!,
        m_lblAqua = null!,
        m_lblPingMu = null!,
        m_lblTipTitle = null!,
        m_lblTipCone = null!;
    public HitArea SpriteFullTitleMinHit = null!;
    public AquaIcon m_RipeIcon = null!;

    /// <summary>
    /// The spirit maximum starts at 2, so the first In writes "0/2" if nothing has set it before.
    /// </summary>
    int norFishNum,
        norMaxFishMum,
        sylphlikeFishNum,
        sylphlikeMaxFishNum = 2;
    string aquaName = "";
    Tween? _tweenIconExplain,
        tweenMeumOpen;
    /// <summary>
    /// The wait that will hide the explanation; kept so that a new click can stop it.
    /// </summary>
    Routine? seq;

    /// <summary>
    /// Chosen anew at each call, so the result changes when the screen turns; don't hold on to it
    /// across a turn.
    /// </summary>
    public static AquaMainUI Instance =>
        Manager.IsCrosswise
            ? SingleView<ViewInner_AquaMainCrosswise>.Instance
            : SingleView<ViewInner_AquaMainVertical>.Instance;

    /// <summary>The window of the layout of the moment, if it has been made; a look that makes nothing.</summary>
    public static AquaMainUI? Existing =>
        Manager.IsCrosswise
            ? SingleView<ViewInner_AquaMainCrosswise>.TryGetFromCache()
            : SingleView<ViewInner_AquaMainVertical>.TryGetFromCache();

    public override AquaUIInterface AquaUiType => AquaUIInterface.AquaMainUI;

    public override IAquaUI IAquaUIInstance => Instance;

    protected override ref float KindAlpha => ref alpha;

    /// <summary>Where the menu slides to when folded, from its place when open.</summary>
    protected abstract Vector3 MenuFolded { get; }

    /// <summary>
    /// The menu's place as built. Both ends of the slide are reckoned from it.
    /// </summary>
    Vector3 menuOpen;

    public int NorFishNum
    {
        get => norFishNum;
        set
        {
            // A count above the maximum is dropped and the old one stays: with a maximum of 10 and
            // a count of 4, setting 12 leaves "4/10".
            if (value > norMaxFishMum)
                return;
            norFishNum = value;
            Label_NorFish.Text = $"{norFishNum}/{norMaxFishMum}";
        }
    }

    public int NorMaxFishNum
    {
        get => norMaxFishMum;
        set
        {
            norMaxFishMum = value;
            Label_NorFish.Text = $"{norFishNum}/{norMaxFishMum}";
        }
    }

    public int SylphlikeFishNum
    {
        get => sylphlikeFishNum;
        set
        {
            // The same rule as for the normal fish: more than the maximum is ignored, not cut down
            // to it.
            if (value > sylphlikeMaxFishNum)
                return;
            sylphlikeFishNum = value;
            Label_SylphlikeFish.Text = $"{sylphlikeFishNum}/{sylphlikeMaxFishNum}";
        }
    }

    public int SylphlikeMaxFishNum
    {
        get => sylphlikeMaxFishNum;
        set
        {
            sylphlikeMaxFishNum = value;
            Label_SylphlikeFish.Text = $"{sylphlikeFishNum}/{sylphlikeMaxFishNum}";
        }
    }

    public string AquaName
    {
        get => aquaName;
        set
        {
            aquaName = value;
            LabelAquaName.Text = value;
        }
    }

    public override void Show()
    {
        In();
        RegisterEvent();
        Alpha = 1;
        mPanel.Alpha = 1;
        // Started at each Show; the particles behind it are prepared only the first time.
        StartRoutine(PrepareLaysAhead());
    }

    public override void RotatingShow() => Show();

    public override void Exit()
    {
        RemoveEvent();
        Out();
    }

    public override void RotatingExit() => Exit();

    protected override void OnTurn(bool isCrosswise)
    {
        RemoveEvent();
        Out();
        // Instance is read after this window has closed and relies on Manager.IsCrosswise already
        // telling the new direction, or the same window would come back.
        Instance.Show();
    }

    public override void In()
    {
        base.In();
        if (Tut_Switch.sm_bTutOpenPsFish)
        {
            PreStart.Instance.CommonMarkDestroy(false);
            StartRoutine(WaitToTut());
        }
        // Comes before the count below, which is read from Dic_AquaFish.
        AquaUISceneManager.UpdateDic();
        string tankId = Data_AquaCurS.m_strCurAquaID;
        // Before the count, whose setter refuses more than the maximum: going from a tank for 5 to
        // one with 8 fish would otherwise keep the old number.
        NorMaxFishNum = Tanks.GetAquaMaxSize(tankId);
        // A tank without an entry counts as empty.
        NorFishNum = Manager.Dic_AquaFish.GetValueOrDefault(tankId)?.Count ?? 0;
        // Sets the count to itself only to write the label again.
        SylphlikeFishNum = sylphlikeFishNum;
        // The name's key is the first seven characters and "_01": an id starting with "Aqua_02"
        // gives "Aqua_02_01". A shorter id, such as an empty one, shows no name instead of failing
        // in the slice.
        AquaName = tankId.Length >= 7 ? Text(tankId[..7] + "_01") : "";
        ShowValue();
        bool full = KaUtil.AquaGuidanceTypeIncludeOr(
            GuidanceType.FullGreaterAquaFhMax,
            GuidanceType.FullNotMoreAquaFhMax
        );
        SpriteFullTitleMin.Alpha = full ? 1 : 0;
        // The small title takes clicks only while it can be seen.
        SpriteFullTitleMinHit.Enabled = full;
        ShowLock();
    }

    static IEnumerator WaitToTut()
    {
        yield return Wait.Seconds(0.4f);
        Tut_Switch.TutOpenPsFish();
    }

    public void ShowValue() =>
        AquaMoney.Show(m_lbl_Gold, m_lbl_jewel, m_lbl_ActivityCoin, m_Spr_ActivityCoin, m_Spr_ActivityCoinBG);

    /// <summary>
    /// The strip stays visible on this screen, so closing it merely refreshes the amounts.
    /// </summary>
    public void CloseValue() => ShowValue();

    public void ChangeRotationRock()
    {
        Manager.ChangRocKRotation();
        ShowLock();
    }

    void ShowLock() => Rotation.Picture = Manager.isRockRotation ? Locked : Unlocked;

    /// <summary>The menu slides back to its place with the toggle on, and aside with it off.</summary>
    public void MeumToggleChage(bool on)
    {
        // A slide still under way is stopped first, or two would pull at the menu. The goal is
        // reckoned from menuOpen and not from where the menu is, so quick toggling can't make it
        // drift.
        tweenMeumOpen?.Kill();
        tweenMeumOpen = MeumTF.MoveLocalTo(on ? menuOpen : menuOpen + MenuFolded, MenuSlide);
        MeunToggleTitle.Picture = on ? "ManagementKey+" : "ManagementKey-";
    }

    public void GoLastAquaFun() => Manager.GoLastAquaFun();

    public void GoNextAquaFun() => Manager.GoNextAquaFun();

    protected override void OnCreated()
    {
        base.OnCreated();
        IsNextUIClose = true;
        // Has to be read before the first slide, while the menu is still where the layout put it.
        menuOpen = MeumTF.LocalPosition;
        m_bthReturn.onClick = _ =>
        {
            if (Manager_AquaUIS.Instance != null)
                Manager_AquaUIS.Instance.PressBack();
            else
                ViewInner_CommTops.Instance._Exit();
        };
        RotationRock.onClick = _ => ChangeRotationRock();
        FullHint.onClick = _ => ShowFullhit();
        GoNorFish.onClick = _ => Manager.ShowUI(AquaUIInterface.NormalFishMainUI);
        GoSylphlikeFish.onClick = _ => CommUIRem.ShowCommonMark("Wait_Tip", showTime: MarkSeconds);
        GoAquarium.onClick = _ => Manager.ShowUI(AquaUIInterface.AquariuListUI);
        GoLastAqua.onClick = _ => StepTank(GoLastAquaFun);
        GoNextAqua.onClick = _ => StepTank(GoNextAquaFun);
        FishIconExplain.onClick = _ => Explain();
        OnclickEnhance.GetNew(SpriteFullTitleMin.Node).onClick = _ => ShowFullhit();
        // Set before Changed is attached, and silently, so the menu does not slide as the screen
        // is made.
        MeunToggle.SetSilently(true);
        MeunToggle.Changed = MeumToggleChage;
        IconExplain.Alpha = 0;
        StartRoutine(ClearSplash());
    }

    static void StepTank(Action step)
    {
        // With one tank or none there is no other to step to.
        if (Tanks.m_ListUser.Count > 1)
            step();
    }

    void Explain()
    {
        // Clicks during either fade are ignored. Between the fades a click restarts the wait:
        // clicks at 0 s and 2 s make the card start fading at 5 s.
        if (_tweenIconExplain is { IsDone: false })
            return;
        _tweenIconExplain = IconExplain.FadeTo(1, ExplainFade);
        // Without this the earlier wait would run on and hide the card too soon.
        StopRoutine(seq);
        seq = StartRoutine(HideExplain());
    }

    // The fade out starts three seconds after the click that started the fade in.
    IEnumerator HideExplain()
    {
        yield return Wait.Seconds(ExplainShown);
        _tweenIconExplain = IconExplain.FadeTo(0, ExplainFade);
    }

    static IEnumerator ClearSplash()
    {
        // Lets one step pass before looking for the splash, which is faded only if it is still
        // alive.
        yield return null;
        if (splashEffect.Instance is { IsAlive: true } splash)
            splash.mSprWrite.FadeTo(0, 0.3f);
    }
}
