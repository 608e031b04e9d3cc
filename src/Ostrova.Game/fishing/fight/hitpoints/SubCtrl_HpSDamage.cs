/*
 * Shows the fish's hit points during a fight as a bar with two trailing layers, and drives the
 * gauge's entry, shrinking and exit. SetFishingInfoState resets a new fight through Init, In lays
 * out the panels for an ordinary, boss or world-boss fight, and Out parks the gauge. In between,
 * m_hpValue holds the share of hit points, Recore_HpUpdate copies it to the front layers, and Tick
 * lets the other layers catch up. In ordinary fights damage is judged only while m_eFishInfoState
 * differs from Out.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The state of the hit-point gauge.</summary>
public enum FISHINFO_STATE
{
    Nil,
    In,
    Out,
    Down,
}

/// <summary>The gauge that follows the fish, with its hit points, its mood and the damage numbers.</summary>
public partial class SubCtrl_HpSDamage : Component
{
    /// <summary>The fill at which the bar's sprites reach the end of their track.</summary>
    const float FullBar = 0.6f;
    const float FastTrailRate = 20;
    const float SlowTrailRate = 2.5f;
    const float ShrinkSpeed = 5;
    /// <summary>
    /// Exactly 1 catch starts the lesson, unless tutorials are skipped; the tension display needs 2
    /// or more.
    /// </summary>
    const int HpLessonCatch = 1;

    static readonly Vector3 Parked = new(0, 0, 9999);
    static readonly Color Healthy = Color.Hex(0x7FE04F);
    static readonly Color Tiring = Color.Hex(0xFFCB2E);
    static readonly Color Spent = Color.Hex(0xFF5B4D);

    /// <summary>Absent outside a fishing scene.</summary>
    public static SubCtrl_HpSDamage Instance = null!;

    /// <summary>
    /// In lasts until the next Tick, which turns it into Nil; Down lasts until the scale reaches 0,
    /// which turns it into Out.
    /// </summary>
    public FISHINFO_STATE m_eFishInfoState = FISHINFO_STATE.Out;
    public double m_hpValue;
    public FSMRule eFSMRule;

    /// <summary>Where the gauge stands while it shows that the line ran out.</summary>
    public Vector3 vDefeatPos = new(0, 124, 0);

    public Node mTm => Node;
    public Node m_lineNum => SubCtrl_LineSLength.Instance.m_lblCurrLine.Node;
    public Node m_lineMaxNum => SubCtrl_LineSLength.Instance.m_lblMaxLine.Node;

    /// <summary>The share of the fish's hit points that the bar shows.</summary>
    public double HPValue
    {
        get => m_hpValue;
        set => m_hpValue = value;
    }

    static bool IsBossFight => ka_ActHeroFishing.isActHero;
    static ViewTiny_InGameFighting FightPanel => InGameUICtrlS.InGameFighting;

    /// <summary>
    /// Both limits apply to the share of hit points, not to the fill of the sprite: 0.8 is Healthy,
    /// 0.5 is Tiring and 0.2 is Spent.
    /// </summary>
    public static Color BarColour(double share) =>
        share > 0.7f ? Healthy
        : share > 0.35f ? Tiring
        : Spent;

    /// <summary>
    /// Puts the damage counters, the screen limits and the rule state back to their start for a new
    /// fight. The state ends as Out, so a caller that wants another one must set it afterwards.
    /// </summary>
    public void Init()
    {
        Enabled = false;
        m_iDamageTime = RateDmg = RateDmgOriginal = 0;
        m_iRateDmgTime = m_iRateDmgTimeOriginal = NumberInterval;
        m_vScrPosMin = new Vector2(20, 0);
        m_vScrPosMax = new Vector2(Screen.Width - 20, 166);
        m_eFishInfoState = FISHINFO_STATE.Out;
        eCurrState = FishNull_R;
        Enabled = true;
        MendBoat();
    }

    public void SetFishingInfoState(FISHINFO_STATE state)
    {
        if (state == FISHINFO_STATE.In)
            Init();
        m_eFishInfoState = state;
    }

    public void In()
    {
        Enabled = true;
        Place(Vector3.Zero);
        UpdateFishPoint();
        tmFishState.LocalScale = Vector3.One;
        isMoveRight = false;
        m_sprHpHpHp[0].Color = m_sprHpHpHp[1].Color = Healthy;
        InGameUICtrlS.GetCtrl_SomeEffect.Action_SkillLose();

        goMainHP.Active = goMainState.Active = sprMainPoint.Node.Active = !IsBossFight;
        goWorldMainHp.Active = IsBossFight && ka_ActHeroFishing.isWorldBoss;
        goActMainHp.Active = IsBossFight && !ka_ActHeroFishing.isWorldBoss;

        int catches = ka_UserInfo.UserData.m_nCatchCnt;
        m_tension.Active = catches > HpLessonCatch;
        if (catches == HpLessonCatch && !GoUtilS.IsSkipTut())
            BeginLesson();
        if (IsBossFight)
            DrawBossAtStart();
        FightPanel.HPPanelCtrl(false, 1);
        FightPanel.TensionPanelCtrl(false, 1);
    }

    public void Out()
    {
        if (!IsBossFight)
            ShowLineNumbers(true);
        m_sprhpLignt.Node.Active = m_colliderHint.Active = false;

        if (ViewInner_InGame.FishingFastMode)
        {
            Place(Parked);
            InGameUICtrlS.GetCtrl_SomeEffect.Action_SkillLose();
        }
        else
        {
            // The coroutine is started through PreStart and not on this component, which is
            // disabled just below while the defeat sign still has to stay up for its wait.
            PreStart.GoCoroutine(TypeDefeat_Out());
            UpdateBars();
        }
        Enabled = false;
        DamagePool.DestroyChildren();
    }

    /// <summary>
    /// Stores the share only; the front layers keep their old fill until Recore_HpUpdate runs.
    /// </summary>
    public void HPValueTo() => m_hpValue = TargetFishing.m_fCurHP / TargetFishing.m_fHP;

    /// <summary>Redraws the bar. It runs with each damage number, so the bar moves in their steps.</summary>
    public void Recore_HpUpdate()
    {
        if (ka_ActHeroFishing.isWorldBoss)
        {
            FightPanel.Damage.Text = $"{WorldBossActivity.CurrActivity.CurrDamage}";
            sprWorldBossHP[0].FillAmount = (float)m_hpValue;
            return;
        }
        sprActHeroHP[0].FillAmount = m_sprhpLignt.FillAmount = (float)m_hpValue;
        // The ordinary bar's track ends at 0.6, so a share of 0.5 gives a fill of 0.3, while the
        // boss bar and the light take 0.5 as it is.
        m_sprHpHpHp[0].FillAmount = (float)m_hpValue * FullBar;
        m_sprHpHpHp[0].Color = m_sprHpHpHp[1].Color = BarColour(m_hpValue);
    }

    public void SprhpLigntCtrl(bool show) => m_sprhpLignt.Node.Active = show;

    public void Nooperation(string text) => GameReelUICtrl.Instance.ShowHandAlone();

    /// <summary>Blocks the pointer for half a second.</summary>
    public IEnumerator FishBait()
    {
        m_colliderHint.Active = true;
        yield return Wait.Seconds(0.5f);
        m_colliderHint.Active = false;
        if (!GameReelUICtrl.Instance.bReelOnPress)
        {
            Time.Scale = 0;
            yield return null;
        }
        Time.Scale = 1;
    }

    protected override void OnCreated()
    {
        Instance = this;
        KaUtil.SetScreenScale(m_shakeTran);
        m_shakeTran.LocalScale *= 0.8f;
        if (FitMode.m_fPhoneType)
            goActMainHp.LocalPosition = new Vector3(-10.1f, -50, 0);
    }

    protected override void OnEnabled()
    {
        foreach (var layer in m_sprHpHpHp)
            layer.FillAmount = FullBar;
        foreach (var pip in listBoatHP.Concat(WorldBossLsitBoatHP))
            pip.Alpha = 1;
    }

    /// <summary>
    /// Boss fights return early: they judge damage whatever m_eFishInfoState holds, and skip the
    /// mood, the facing and the pointer.
    /// </summary>
    protected override void Tick()
    {
        UpdateBars();
        UpdatePanelState();
        if (IsBossFight)
        {
            UpdateBossBar();
            JudgeDamage();
            return;
        }

        eFSMRule = Ctrl.Session.GetCtrl_R();
        if (m_eFishInfoState != FISHINFO_STATE.Out && eFSMRule.IsFight())
        {
            UpdateMood();
            UpdateFishPoint();
            JudgeDamage();
        }
        UpdateFacing();
        m_subPosPointer.PointerUpdate();
    }

    /// <summary>
    /// Moves layers 1 and 2 toward the fill of layer 0, which is only read. The rates of 20 and 2.5
    /// make the last layer trail behind, so a loss stays visible for a moment. The array needs at
    /// least three sprites.
    /// </summary>
    static void FollowFront(Sprite[] layers)
    {
        layers[1].FillAmount = ka_MathUtil.FloatNearTo(
            layers[1].FillAmount,
            layers[0].FillAmount,
            FastTrailRate,
            Time.Delta
        );
        layers[2].FillAmount = ka_MathUtil.FloatNearTo(
            layers[2].FillAmount,
            layers[0].FillAmount,
            SlowTrailRate,
            Time.Delta
        );
    }

    void UpdateBars()
    {
        // At zero hit points the front is redrawn each time, without waiting for another damage
        // number.
        if (TargetFishing.m_fCurHP <= 0)
            Recore_HpUpdate();
        FollowFront(m_sprHpHpHp);
        sprTensionStrip.FillAmount = ka_EquipInfo.m_fCurTensRate;
    }

    void UpdatePanelState()
    {
        if (m_eFishInfoState == FISHINFO_STATE.In)
            m_eFishInfoState = FISHINFO_STATE.Nil;
        if (m_eFishInfoState != FISHINFO_STATE.Down)
            return;

        // The scale falls by 5 a second, so a full-size gauge is gone in about 0.2 seconds. Max
        // stops it at exactly 0, which the comparison below relies on.
        float scale = Math.Max(Node.LocalScale.X - ShrinkSpeed * Time.Delta, 0);
        Node.LocalScale = new Vector3(scale, scale, 1);
        if (scale == 0)
            m_eFishInfoState = FISHINFO_STATE.Out;
    }

    /// <summary>
    /// Also restores full scale, which undoes the shrinking of the Down state.
    /// </summary>
    void Place(Vector3 position) => (Node.LocalPosition, Node.LocalScale) = (position, Vector3.One);

    void ShowLineNumbers(bool show) => m_lineNum.Active = m_lineMaxNum.Active = show;

    /// <summary>
    /// Hangs the lesson either on the fish's gauge, raised by 126, or on the hit-point panel, at
    /// its origin. The template must carry a TutNew_Hp, as the parent of its description becomes
    /// the pointer's content.
    /// </summary>
    void BeginLesson()
    {
        bool followsFish = ka_UserInfo.BoolAOrBTeach;
        ShowLineNumbers(false);
        Tut_Switch.sm_bTutHP = true;

        var overlay = Resources.Instantiate(
            TutNew_Hp.TemplatePath,
            followsFish ? goMainState : FightPanel.panel_HP.Node
        );
        overlay.Active = true;
        overlay.LocalScale = new Vector3(1.2f);
        overlay.LocalPosition = new Vector3(0, followsFish ? 126 : 0, 0);
        m_subPosPointer.tran_TipContent = overlay.Get<TutNew_Hp>()!.m_lblHPDesc.Node.Parent;
    }

    IEnumerator TypeDefeat_Out()
    {
        InGameUICtrlS.GetCtrl_SomeEffect.Action_SkillLose();
        // The reason counts only while fish jumps are allowed; otherwise None leads to the
        // shortest wait.
        var why = TargetFishing.m_bAllowFishJump ? TargetFishing.m_lastLineBreakWhy : TargetFishing.LineBreak.None;
        if (why == TargetFishing.LineBreak.BeyondLineLen)
        {
            Place(vDefeatPos);
            Node.LocalRotation = Quaternion.Identity;
            ShowLineDefeat(true);
        }
        yield return why switch
        {
            TargetFishing.LineBreak.BeyondLineLen => Wait.Seconds(1.5f),
            TargetFishing.LineBreak.ActHeroHPZero => Wait.Seconds(1),
            _ => null,
        };
        // The component may be destroyed during the wait, and its nodes must not be touched then.
        if (!IsAlive)
            yield break;
        Place(Parked);
        ShowLineDefeat(false);
    }

    void ShowLineDefeat(bool show) => (m_goLineDefeat.Active, tmFishState.Active) = (show, !show);
}
