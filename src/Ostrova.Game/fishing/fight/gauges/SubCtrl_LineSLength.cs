/*
 * Runs the line-length gauge through a fight. In resets and shows it, Tick reads the fish's
 * distance and drives the text, the label's style and the low-line warning, and Out stops it.
 * OnCreated must come before In, because ResetLabels puts the label back to the position stored
 * there. The beginner's hint, the styles and the warning share the label's colour and scale, so
 * the order within Tick decides which one shows.
 */
namespace Ostrova.Game;

/// <summary>Shows how much line is out, and warns when little is left.</summary>
public partial class SubCtrl_LineSLength : Component
{
    const float WarningShare = 0.2f,
        DangerShare = 0.1f;
    const float PulseSeconds = 0.2f;
    const int LastBeginnerCatch = 2;
    const string LessonPath = "View/NewTut/NewTut_LineLength";

    public static SubCtrl_LineSLength Instance = null!;

    static readonly Vector3 MainPos = new(57, 37.3f, 0);

    public Label m_lblCurrLine = null!,
        m_lblMaxLine = null!;

    ClipPlayer m_sprScreenAnim = null!;
    bool m_bResetWarning;
    float _fCurrDist;

    public void In()
    {
        Node.LocalPosition = MainPos;
        Enabled = true;
        ResetLabels();
        Node.Active = true;
        m_lblCurrLine.Node.Active = m_lblMaxLine.Node.Active = !ka_ActHeroFishing.isActHero;
        if (ka_UserInfo.UserData.m_nCatchCnt == 0 && !GoUtilS.IsSkipTut())
            StartLesson();
        m_lblCurrLine.Color = Color.White;
    }

    public void Out()
    {
        Enabled = false;
        m_eLineStyle = LINE_STYLE.Nil;
        m_lblCurrLine.Text = m_lblMaxLine.Text;
    }

    /// <summary>Points an idle learner at the reel, without a text.</summary>
    public void Nooperation(string key) => InGameUICtrlS.GetCtrl_HP.Nooperation(key);

    protected override void OnCreated()
    {
        Instance = this;
        m_vbaseDmgLblPos = m_tmCurrLinelbl.LocalPosition;
    }

    protected override void Tick()
    {
        var distance = TargetFishing.m_fVirDist;
        // With at most two catches, a growing distance shows red and a shrinking one white; an
        // equal one keeps the colour. StepWarning runs later and may paint over it.
        if (ka_UserInfo.UserData.m_nCatchCnt <= LastBeginnerCatch && distance != _fCurrDist)
            m_lblCurrLine.Color = distance > _fCurrDist ? Color.Red : Color.White;
        // Stored before the early return, so that the next frame compares with this one even when
        // nothing is shown.
        _fCurrDist = distance;
        if (distance <= 0)
            return;

        if (!ka_ActHeroFishing.isActHero)
        {
            m_lblCurrLine.Text = LocalizationFishS.GetLengthOfLineDis(distance);
            StepStyle();
            if (ka_EquipInfo.GetCurProp(ka_PropType.PT_Line) != null)
                StepWarning();
        }

        // During a stun the line cannot run out, so its length follows the fish.
        TargetFishing.m_fMaxDist = MathF.Max(TargetFishing.m_fMaxDist, distance);
    }

    void ResetLabels()
    {
        ComeToRest();
        m_lblCurrLine.Text = LocalizationFishS.GetLengthOfLineDis(
            FSMManager.Instance.OrNull()?.gameLureCtrl.m_fVirtualDist ?? 0
        );
        m_lblMaxLine.Text = LocalizationFishS.GetLengthOfLineDis(TargetFishing.m_fMaxDist);
        KaUtil.SetTextItalic(m_lblMaxLine);
    }

    /// <summary>
    /// The flag also lets FightUtil hold the tension, and Sub_PosPoin keeps the tip that is handed
    /// over here within its limits.
    /// </summary>
    void StartLesson()
    {
        Tut_Switch.sm_bTutDistance = true;
        var panel = InGameUICtrlS.InGameFighting;
        var lesson = Resources.Instantiate(LessonPath, ka_UserInfo.BoolAOrBTeach ? Node : panel.panel_HP.Node);
        lesson.ResetLocal();
        lesson.Active = true;
        panel.hpBar.m_subPosPointer.tran_TipContent = lesson.Get<TutNew_LineLength>()!.m_LineTex.Node.Parent;
    }

    void StepWarning()
    {
        if (TargetFishing.FishState == FSMRule.StunCycle_R && GameReelUICtrl.Instance.bReelOnPress)
            Swell();

        var length = TargetFishing.m_fMaxDist;
        // With 100 in all, 85 out leaves 0.15 and warns in yellow, while 92 leaves 0.08 and warns
        // in red. A maximum of zero counts as plenty left. Tick raises the maximum after this
        // step, so a distance beyond it gives a negative share and counts as danger.
        var left = length > 0 ? (length - _fCurrDist) / length : 1;
        if (left > WarningShare)
        {
            ClearWarning();
            return;
        }

        m_bResetWarning = false;
        if (left < WarningShare)
            Warn(inDanger: left <= DangerShare);
    }

    void Swell()
    {
        var scale = m_tmCurrLinelbl.LocalScale;
        m_tmCurrLinelbl.ScaleTo(scale.X >= 2 ? new Vector3(2) : scale + new Vector3(0.2f, 0.2f, 0), PulseSeconds);
    }

    void Warn(bool inDanger)
    {
        m_lblCurrLine.Color = inDanger ? Color.Red : Color.Yellow;
        m_sprScreenAnim.Node.Active = inDanger;
        if (inDanger)
            m_sprScreenAnim.Play();
        // Exactly 1 means at rest: a running pulse or style keeps another pulse from starting over
        // it.
        if (m_tmCurrLinelbl.LocalScale.X == 1)
            StartRoutine(Pulse());
    }

    void ClearWarning()
    {
        // Clears once per warning; repeated in later frames, it would paint over the beginner's
        // red.
        if (m_bResetWarning)
            return;
        m_bResetWarning = true;
        m_lblCurrLine.Color = Color.White;
        m_sprScreenAnim.Stop();
        m_sprScreenAnim.Node.Active = false;
    }

    IEnumerator Pulse()
    {
        m_tmCurrLinelbl.ScaleTo(new Vector3(1.2f, 1.2f, 1), PulseSeconds);
        yield return Wait.Seconds(PulseSeconds);
        m_tmCurrLinelbl.ScaleTo(Vector3.One, PulseSeconds);
    }
}
