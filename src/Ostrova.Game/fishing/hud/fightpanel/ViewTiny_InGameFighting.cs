/*
 * Brings the fight gauges in and out and passes single commands on to them.
 * JudgeState_ActiveTopBar chooses between BringGaugesIn and TakeGaugesOut, and its coroutine
 * overload does the same after a delay. The running flash and exit routines are kept in fields so
 * that a new command, or the end of the view, can stop them.
 */
namespace Ostrova.Game;

/// <summary>The layer that carries the gauges of a running fight, and brings them in and out.</summary>
public partial class ViewTiny_InGameFighting : IView_Tiny
{
    /// <summary>Where a gauge waits that is switched on only to play its exit.</summary>
    static readonly Vector3 outPos = new(0, 8888, 0);

    public Panel panel_HP = null!;
    public Panel panel_Combo = null!;
    public Panel panel_Tension = null!;
    public SubCtrl_ComSbo combo = null!;
    public SubCtrl_HpSDamage hpBar = null!;
    public SubCtrl_LineSLength lineBar = null!;
    public ISubCtrl_Tension tension = null!;
    public Node Blindness = null!;

    /// <summary>The damage dealt to the world boss.</summary>
    public Label Damage = null!;

    Node m_tranTension = null!;
    Node m_goDamage = null!;
    Widget m_wLightEffectBlur = null!;
    TweenPlayer m_texLightEffectBlur = null!;
    Routine? flash;

    public static ViewTiny_InGameFighting Instance => SingleView<ViewTiny_InGameFighting>.Instance;

    public bool IsOn => IsRunning;

    public void JudgeState_ActiveTopBar(bool isActive)
    {
        if (isActive)
            BringGaugesIn();
        else
            TakeGaugesOut();
    }

    public IEnumerator JudgeState_ActiveTopBar(bool isActive, float time)
    {
        yield return Wait.Seconds(time);
        // The view can be destroyed during the wait, and its gauges must not be touched then.
        if (IsAlive)
            JudgeState_ActiveTopBar(isActive);
    }

    public override void Out()
    {
        // Combo animations and damage text are reset before the view goes out, so the next fight
        // does not open on the state of the last.
        combo.subCtrlComboAnim.RestoreAnim();
        combo.subCtrlLongRunAnim.RestoreAnim();
        combo.subCtrlDeadAnim.RestoreAnim();
        combo.subCtrlAngerAnim.RestoreAnim();
        Damage.Text = "0";
        base.Out();
    }

    public override void OnTinyEscape() { }

    public void LineBarActiveCtrl(bool b) => SetPresent(lineBar.Node, b);

    public void HpBarActiveCtrl(bool b) => SetPresent(hpBar.Node, b);

    public void TensionBarActiveCtrl(bool b) => SetPresent(tension.gameObject, b);

    public void Msg_Combo(FIGHTING_MSG eMsg) => combo.ShowMsg(eMsg);

    public void HpBarState(FISHINFO_STATE state) => hpBar.SetFishingInfoState(state);

    public void LineStyle(LINE_STYLE eStyle) => lineBar.LineStyleTo(eStyle);

    /// <summary>
    /// The alpha counts only when hiding: (true, 0.3f) fades to 0.3, while (false, 0.3f) fades to
    /// 1.
    /// </summary>
    public void HPPanelCtrl(bool isHide, float alpha = 0) => panel_HP.FadeTo(isHide ? alpha : 1, 0.5f);

    public void TensionPanelCtrl(bool isHide, float alpha = 0) =>
        panel_Tension.FadeTo(isHide ? alpha : 1, isHide ? 0.06f : 0.5f);

    public void BlindnessCtrl(bool isShow) => Blindness.Active = isShow;

    public void Action_SkillSpeedUp(bool b)
    {
        // The earlier routine and its fade are stopped first; otherwise they could dim the new
        // flash or switch its node off midway.
        flash?.Stop();
        Tween.KillAll(m_wLightEffectBlur);
        m_wLightEffectBlur.Node.Active = b;
        flash = b ? ViewEffectCtrl.Run(Flash()) : null;
    }

    protected override void OnCreated()
    {
        tension = SubCtrl_STension.Instance;
        base.OnCreated();
        SceneTie.Tie(this);
        KaUtil.SetScreenScale(m_tranTension);
        KaUtil.SetScreenScale(panel_Combo.Node);
    }

    /// <summary>
    /// Enabling the view points tension back at SubCtrl_STension, so another gauge put in this
    /// public field lasts until the next enabling at most.
    /// </summary>
    protected override void OnEnabled() => tension = SubCtrl_STension.Instance;

    protected override void OnDestroyed()
    {
        flash?.Stop();
        exit?.Stop();
    }

    static void SetPresent(Node gauge, bool present)
    {
        // A gauge that was off is parked at outPos before it is activated, so it does not flash up
        // at its old place. One that is already on keeps its position.
        if (present && !gauge.Active)
            gauge.LocalPosition = outPos;
        gauge.Active = present;
    }

    void BringGaugesIn()
    {
        // A running exit is stopped first, as it would work against the gauges that now come in.
        exit?.Stop();
        // A popup's usual lock would swallow the press that answers the bite.
        In(lockSeconds: 0);
        Blindness.Active = false;
        m_goDamage.Active = ka_ActHeroFishing.isWorldBoss;
        hpBar.In();
        lineBar.In();
        tension.In();
        if (PreStart.Instance.isOpenTimer)
            TimerMianCtrl(0);
    }

    IEnumerator Flash()
    {
        // Alpha is set back to 1 because the previous run faded it to 0. The 0.5 seconds of
        // waiting give two loops of the 0.25 second scale tween, then the fade takes one more
        // second.
        m_wLightEffectBlur.Alpha = 1;
        m_texLightEffectBlur.Restart();
        yield return Wait.Seconds(0.5f);
        yield return m_wLightEffectBlur.FadeTo(0, 1);
        m_wLightEffectBlur.Node.Active = false;
    }
}
