/*
 * Controls how the reel looks and whether it can be touched: sliding, fading, scaling, the casting
 * sprites and the label layout. The step methods are meant to be called once per frame until they
 * return true, and keep no progress of their own beyond the widget's current scale or alpha. The
 * slide and the fade run by themselves once started. Visibility and touch are separate, so a
 * method may change one without the other. The public fields hold timers and shake settings for
 * the reel's states.
 */
namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    const float GreyedAlpha = 0.35f;
    const float SettleRate = 5;
    /// <summary>
    /// Distance at which an easing value is snapped to its target, so that the step can report an
    /// end.
    /// </summary>
    const float Settled = 0.001f;

    public float fReelScaleOrg = 1;
    public float fReelScaleMin = 1;
    public float fReelScaleMax = 1.2f;
    public bool bReelScaleUp;
    /// <summary>
    /// The side to which the reel was last sent, not whether the slide has finished. It starts as
    /// true, in view.
    /// </summary>
    public bool bTweenReelActive = true;

    // The timers of the states, in seconds.
    public float fAccumTime;
    public float fAccumInactiveTime;

    // The running shake: its amplitude and loss per step, its phase and gain per frame in degrees.
    public float fShakeArg1_Begin;
    public float fShakeArg1_Decrement;
    public float fShakeArg2_Begin;
    public float fShakeArg2_Increment;

    // A gesture's slide: its limit, where the return hands over to the shake, that shake, and the return's rate.
    public float fShakeMax = 100;
    public float fShakeMin = 30;
    public float fShakeBegin = 50;
    public float fShakeDecrement = 10;
    public float fShakeBackSpeedRate;

    public bool usedrag;
    public bool usetension;
    public int UseDragCount;
    public int UseTensionCount;

    /// <summary>Slides the whole reel in or out.</summary>
    public void TweenReelActive(bool isActive)
    {
        if (isActive == bTweenReelActive)
            return;
        // The root's hit area is optional, and follows the reel at once instead of waiting for the
        // slide.
        if (Node.Get<HitArea>() is { } own)
            own.Enabled = isActive;
        // Forward is the way out of view, hence the negation.
        tweenReel01.Play(forward: !isActive);
        tweenReel02.Play(forward: !isActive);
        bTweenReelActive = isActive;
        // Sliding out hides the hand, but sliding in does not bring it back; the hint code decides
        // that.
        m_goLineWidget.Active &= isActive;
    }

    public void ReelColliderCtrl(bool b) => m_cReelCollider.Enabled = b;

    public void HideReelWidget() => widgetReel.Alpha = 0;

    /// <summary>
    /// Differs from ReelHideNow only in the collider: both set the alpha to 0.
    /// </summary>
    public void ReelShowNow()
    {
        ReelColliderCtrl(true);
        HideReelWidget();
    }

    public void ReelHideNow()
    {
        ReelColliderCtrl(false);
        HideReelWidget();
    }

    /// <summary>Takes the reel from the pointer, for half a second or for good.</summary>
    public void ReelAlphaCtrl(bool isShow)
    {
        ReelColliderCtrl(false);
        // The reel fades to 0 in either case. isShow decides only whether the collider comes back
        // when the fade ends.
        widgetReel.FadeTo(0, 0.5f).OnComplete(isShow ? () => ReelColliderCtrl(true) : null);
    }

    public void CanPressCtrl(bool isCan) => widgetReel.Node.Active = isCan;

    public void ActiveReelEffect(bool bActive) { }

    /// <summary>
    /// Takes effect at once, and returns true so that it can be used like the gradual steps.
    /// </summary>
    public bool ReelAlphaUp()
    {
        sprReelIcon.Color = Color.White;
        return true;
    }

    /// <summary>One frame of greying out; like the steps below, true once it has arrived.</summary>
    public bool ReelAlphaDown()
    {
        bool arrived = Settle(sprReelIcon.Alpha, GreyedAlpha, out float alpha);
        sprReelIcon.Color = Color.Gray.WithAlpha(alpha);
        return arrived;
    }

    public bool ReelScaleUp(float max, float speed) => StepScale(max, speed, direction: 1);

    public bool ReelScaleDown(float min, float speed) => StepScale(min, speed, direction: -1);

    public bool ReelScaleDown()
    {
        bool arrived = Settle(tmReelButton.LocalScale.X, fReelScaleMin, out float scale);
        // Depth shrinks along with the other axes and is set to 1 on arrival.
        tmReelButton.LocalScale = new Vector3(scale, scale, arrived ? 1 : scale);
        return arrived;
    }

    public void SetReelScale(float v) => tmReelButton.LocalScale = new Vector3(v, v, 1);

    public void ResetReelPosition() => tmReelButton2.LocalPosition = Vector3.Zero;

    public void ShakingValue_Arg2(float beginX, float increment) =>
        (fShakeArg2_Begin, fShakeArg2_Increment) = (beginX, increment);

    /// <summary>
    /// isClose wins over isReady and leaves every sprite off. Otherwise exactly one of the ready
    /// and start sets is on, and the challenge set is always off.
    /// </summary>
    public void ReelSprAnimChange(bool isReady, bool isClose)
    {
        sprChallenge.Enabled = sprChallengeAnim.Enabled = false;
        sprReady.Enabled = sprReadyAnim.Enabled = lblReady.Enabled = !isClose && isReady;
        sprStart.Enabled = sprStartAnim.Enabled = !isClose && !isReady;
    }

    public IEnumerator DoCastingPointerShow()
    {
        View_Masks.Instance.Lock(true);
        // Collected while input is locked and before the pointer starts, so that a pause here does
        // not disturb the timing of the cast.
        GC.Collect();
        yield return Wait.Seconds(0.3f);
        ReelSprAnimChange(isReady: false, isClose: false);
        // The callback moves the reel on to its next state. The lock below is released right after
        // Begin returns, without waiting for it.
        InGameUICtrlS.GetCtrl_CastPower.Begin(() =>
        {
            ReelSprAnimChange(isReady: false, isClose: true);
            ChangeRule(FSMRule.ReelUIPressActive_R);
        });
        View_Masks.Instance.Lock(false);
    }

    public void _Language()
    {
        m_lblPerfect.Key = m_lblPerfect01.Key = "_Perfect";
        m_lblContinueDesc.Key = "_ClickCarryOn";
        // The keys above apply to every language; the sizes and positions below are for English
        // alone.
        if (LangS.eLan != Language.Lan_English)
            return;

        m_lblPerfect.LetterSpacing = m_lblPerfect01.LetterSpacing = 0;
        m_ready.Node.LocalPosition = Vector3.Zero;
        m_ready.Width = 370;
        m_lblLineDesc.SetSize(500, 70);
        m_lblContinueDesc.Width = 300;
        foreach (var label in BannerLabels)
            label.SetSize(450, 50);
    }

    static bool Settle(float value, float target, out float next)
    {
        // Tested before the step: a value of 1.0005 with target 1 snaps to 1 and returns true,
        // while 1.2 only moves nearer and returns false.
        bool arrived = Math.Abs(value - target) <= Settled;
        next = arrived ? target : ka_MathUtil.FloatNearTo(value, target, SettleRate, Time.Delta);
        return arrived;
    }

    bool StepScale(float limit, float speed, int direction)
    {
        var scale = tmReelButton.LocalScale;
        // Multiplying by the direction lets one comparison serve both ways. A scale already at or
        // past the limit returns true and is left as it is.
        if ((scale.X - limit) * direction >= 0)
            return true;

        scale += new Vector3(direction * Time.Delta * speed);
        // Growing to 1.2 from 1.19 with a step of 0.02 gives 1.21, which is cut to 1.2 and
        // reported as arrived. Landing exactly on the limit returns false here and true on the
        // next call.
        bool arrived = (scale.X - limit) * direction > 0;
        tmReelButton.LocalScale = arrived ? new Vector3(limit, limit, 1) : scale;
        return arrived;
    }
}
