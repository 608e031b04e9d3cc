/*
 * Runs a tension bar through a fight. In places and resets it, TensionValueTo feeds it the
 * tension, and Tick calls Step, which copies the values into the sprites and then updates the
 * pointer, the caution border and the zone's flare. Out ends the fight, at once in fast mode or
 * after a coroutine that shows how the line was lost. The power state doubles as the switch: Stop
 * sets it to Invalid, and Tick then does nothing until it is Idle or higher again. Subclasses
 * supply the pointer's height, the zone's marks and the slack-line ending.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>What the two tension bars share: the fill with its pointer, the power zone, the anger meter and the lessons' hooks.</summary>
public abstract partial class TensionBar : Component, ISubCtrl_Tension
{
    public const string MARKNORMAL = "MarkNormalAnim",
        MARKANGER = "MarkAngerAnim";
    public const string REELNORMAL = "Tension_Reel0001",
        REELBREAK = "Tension_ReelBreak0001";

    protected const float LightStepSeconds = 0.1f;

    const float WobbleReach = 0.007f,
        WobbleSpeed = 0.15f;
    const float PointerFrom = 0.06f,
        GlowAbove = 0.8f;
    const float Height = 400,
        HeightInBossFight = 375;

    public Vector3 MainPos;

    /// <summary>
    /// Raised when the line snaps and lowered by Stop, so it outlasts the half second of ShowSnap's
    /// loop.
    /// </summary>
    protected bool defeatShake;
    protected bool isInfoDown;

    /// <summary>Frames of unbroken reeling, which shrink the bar.</summary>
    protected int pos;

    float _fRockFloat;
    bool m_bVibUp = true;
    FSMRule m_ePreLoopState;

    /// <summary>The tension as shown: the last one given, with a slight wobble.</summary>
    public float TensionValue { get; set; }

    /// <summary>Rises to 1 while the reel turns, and falls back when it stops.</summary>
    public float fReelRotTime { get; set; }

    /// <summary>How far the bar's body sinks under a steady pull.</summary>
    public Vector3 vReelOnMax { get; set; }

    public Vector3 vTensionCurrent { get; set; }

    public abstract Sprite? BorderRed { get; set; }

    protected static int CatchCount => ka_UserInfo.UserData.m_nCatchCnt;
    protected static GameReelUICtrl Reel => GameReelUICtrl.Instance;
    protected static bool ReelIsPressed => Reel != null && Reel.bReelOnPress;
    protected static ViewTiny_InGameFighting FightPanel => InGameUICtrlS.InGameFighting;

    protected virtual bool ShowsLoss => true;

    public virtual void In()
    {
        Node.LocalPosition = MainPos;
        m_tmParent.LocalPosition = new(0, ka_ActHeroFishing.isActHero ? HeightInBossFight : Height, 0);
        JudgePowerZoneValue();
        TensionValue = fReelRotTime = 0;
        ResetAnger();
        m_tutAngerReleaseBg.Node.Active = false;
        TensionAnger.Active = true;
        TensionWarn.Texture = m_mianBg[0];
        m_fishState.Active = false;
        PrepareProtection();
    }

    /// <summary>
    /// With ShowsLoss false and fast mode off, this method neither starts the ending nor calls
    /// Stop.
    /// </summary>
    public virtual void Out()
    {
        PowerCtrl(false);
        if (CatchCount == TensionLessonCatch && !GoUtilS.IsSkipTut() && m_wTensionWidget != null)
            m_wTensionWidget.Node.Active = false;

        if (ViewInner_InGame.FishingFastMode)
            Stop();
        else if (ShowsLoss)
            PreStart.GoCoroutine(TypeDefeat_Out());
    }

    public void TensionValueTo(float value)
    {
        // The wobble drifts by 0.15 a second, so it crosses from -0.007 to 0.007 in about 0.09
        // seconds.
        _fRockFloat += (m_bVibUp ? WobbleSpeed : -WobbleSpeed) * Time.Delta;
        // The right side is evaluated before either assignment, so the direction comes from the
        // overshoot: 0.0075 is cut to 0.007 and turns downwards. Without the cut, a long frame
        // could leave the wobble outside its reach for several calls, turning it round each time.
        if (MathF.Abs(_fRockFloat) > WobbleReach)
            (_fRockFloat, m_bVibUp) = (MathF.CopySign(WobbleReach, _fRockFloat), _fRockFloat < 0);
        TensionValue = value + _fRockFloat;
        // The vibration gets the value without the wobble.
        VibratorCtrl.TesionValueTo(value);
    }

    public void SetInfoDownCtrl(bool isDown) => isInfoDown = isDown;

    protected override void OnStarted()
    {
        InGameInfoS.m_bUseStunOk = false;
        PowerValueOne = PowerValueTwo = 0;
        m_ePowerState = POWER_STATE.Idle;
    }

    /// <summary>
    /// Sealed so that a subclass extends Step and cannot bypass the check of the power state.
    /// </summary>
    protected sealed override void Tick()
    {
        if (m_ePowerState >= POWER_STATE.Idle)
            Step();
    }

    protected virtual void Step()
    {
        // The colour is read before the new fill is written below, so it trails the fill by one
        // step.
        m_sprMarkTwo.Color = PointerColour(M_texTension.FillAmount);
        StepAnger();
        FollowReel(Reel != null && Reel.GetReelRotAngle() > 0);
        // Under protection the three fills keep their last amounts, while TensionValue itself can
        // still change.
        if (!IsProtect)
            (M_texTension.FillAmount, M_PowerOne.FillAmount, m_PowerTwo.FillAmount) = (
                TensionValue,
                PowerValueOne,
                PowerValueTwo
            );
        ShowFishState();
        // The glow does not fade in from nothing: it appears at an alpha just above 0.8 and
        // follows the tension from there.
        m_wTensionWarn.Alpha = TensionValue > GlowAbove ? TensionValue : 0;
        // This must follow the new fill, because the pointer's x is the edge of that fill.
        StepPointer();
        StepCaution();
        StepZoneEffect();
    }

    protected virtual void FollowReel(bool isTurning) => Ramp(isTurning, riseSpeed: 1);

    /// <summary>
    /// The ramp falls at 4 a second, so a full one empties in a quarter of a second; at a rise
    /// speed of 1 it takes a whole second to fill. Letting go also clears the count of reeling
    /// frames at once.
    /// </summary>
    protected void Ramp(bool isPulled, float riseSpeed)
    {
        fReelRotTime = Maths.Clamp01(fReelRotTime + (isPulled ? riseSpeed : -4) * Time.Delta);
        if (!isPulled)
            pos = 0;
    }

    protected abstract float PointerHeight();

    /// <summary>Moves the lightning over the anger meter on to the next of its four frames.</summary>
    protected void StepLightStrip()
    {
        const float Frame = 0.25f,
            Wrap = 1000;
        // Quarters are exact in a float, so an offset that starts on a quarter meets 1000 exactly
        // and the equality test can catch it.
        var y = AngerLighting.Uv.Y == Wrap ? Frame : AngerLighting.Uv.Y;
        AngerLighting.Uv = new Rect(0, y + Frame, 1, Frame);
    }

    /// <summary>
    /// Without an FSMManager the sound is skipped silently.
    /// </summary>
    protected static void PlaySound(INGAME_EFFECT_SOUND sound, float volume = 1, bool restart = false) =>
        FSMManager.Instance.OrNull()?.GetGameCoreCtrl().PlayEffectSound(sound, volume, restart);

    protected virtual IEnumerator TypeDefeat_Out()
    {
        // The ending is yielded so that Stop comes after it. When fish jumps are not allowed, or
        // for another reason of loss, null is yielded instead. The cast to object gives the arms a
        // common type.
        yield return !TargetFishing.m_bAllowFishJump
            ? null
            : TargetFishing.m_lastLineBreakWhy switch
            {
                TargetFishing.LineBreak.PullLow => ShowSlack(),
                TargetFishing.LineBreak.PullHigh => ShowSnap(),
                TargetFishing.LineBreak.ActHeroHPZero => (object)Wait.Seconds(1),
                _ => null,
            };
        Stop();
    }

    protected abstract IEnumerator ShowSlack();

    IEnumerator ShowSnap()
    {
        M_highDefeatLoop.Active = defeatShake = true;
        yield return Wait.Seconds(0.5f);
        M_highDefeatLoop.Active = false;
    }

    void Stop() => (defeatShake, m_ePowerState) = (false, POWER_STATE.Invalid);

    /// <summary>
    /// The arms are tried from the lowest, so a limit belongs to the colour below it: 0.7 is still
    /// green, 0.75 is yellow and 0.81 is red.
    /// </summary>
    static Color PointerColour(float fill) =>
        fill switch
        {
            <= 0.145f => Color.Yellow,
            <= 0.7f => Color.Green,
            <= 0.8f => Color.Yellow,
            _ => Color.Red,
        };

    void StepPointer()
    {
        var isShown = ReelIsPressed && TensionValue >= PointerFrom;
        m_sprMarkOne.Node.Active = m_sprMarkTwo.Node.Active = isShown;
        // A clip that is already playing is left alone, so the zone's flare is not cut short here.
        // Releasing the reel does stop it and rewinds the pointer.
        if (isShown && !m_aMarkAnim.IsPlaying())
            m_aMarkAnim.Play(MARKNORMAL);
        else if (!ReelIsPressed && m_aMarkAnim.IsPlaying())
            m_aMarkAnim.StopAtStart();

        m_tmMark.LocalPosition = new(M_texTension.FillEdge, PointerHeight(), 0);
        PlaceLessonWidget();
    }

    void ShowFishState()
    {
        // The picture is set just when the fish's state changes, not on each step.
        if (TargetFishing.FishState == m_ePreLoopState)
            return;
        m_ePreLoopState = TargetFishing.FishState;
        m_sprFishState.Picture = m_ePreLoopState switch
        {
            Fighting1StepCycle_R => "Fish_State_Green",
            Fighting2StepCycle_R => "Fish_State_Yellow",
            Fighting3StepCycle_R or JerkingFail1Cycle_R or JerkingFail2Cycle_R or RunAwayCycle_R => "Fish_State_Red",
            DirectionalJumpCycle_R => "Fish_State_Purple",
            _ => "Fish_State_Gray",
        };
    }
}
