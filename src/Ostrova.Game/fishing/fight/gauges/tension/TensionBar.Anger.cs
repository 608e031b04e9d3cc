/*
 * Runs the anger meter as a state machine. DizzyDamage changes the anger earned, and StepAnger
 * calls the handler of the current state and stores the state it returns. A full run goes from
 * Idle through Increase, Full and WaitForUnlock, by way of FullTwo if DoubleAnger lets a second
 * segment fill, to FireOn, Enable, End and back to Idle. The handlers write PowerValueOne and
 * PowerValueTwo, the shares of the two segments. TryRelease turns the player's swipe into the
 * skill and the blow to the fish, and DoStun_End undoes what the skill switched on.
 */
using static Ostrova.Game.ka_FightingInfo;

namespace Ostrova.Game;

// The anger earned is m_fCurStunValue; the anger shown, m_fPreStunDMG, chases it.
public abstract partial class TensionBar
{
    /// <summary>
    /// Anger per second, as the handlers multiply these by Time.Delta. At 50 a second, 100 anger
    /// lasts 2 seconds once released.
    /// </summary>
    const float RiseSpeed = 75,
        FallSpeed = 25,
        DrainSpeed = 50;
    const float GainFlashSeconds = 0.2f,
        BlinkSeconds = 0.1f;

    POWER_STATE m_ePowerState;
    float getStunShowTime = GainFlashSeconds;

    /// <summary>
    /// Neither share is held between 0 and 1 throughout. If a segment were 100 long, ShowAnger(150)
    /// would give 1.5 and 0.5, and ShowAnger(40) would give 0.4 and -0.6.
    /// </summary>
    public float PowerValueOne { get; set; }
    public float PowerValueTwo { get; set; }
    public bool IsStunActive => m_ePowerState == POWER_STATE.Enable;

    /// <summary>A lesson about something else keeps a full meter from being released.</summary>
    protected virtual bool IsReleaseBarred => false;

    static bool InDefeat => FSMManager.Instance.GetGameMainCtrl().GetCtrl_R() == FSMRule.GameDefeat_R;
    static SubCtrl_HpSDamage HpGauge => InGameUICtrlS.GetCtrl_HP;

    public POWER_STATE GetDizzyState() => m_ePowerState;

    public void SetDizzyState(POWER_STATE state) => m_ePowerState = state;

    /// <summary>Adds anger, unless the meter is overfull or being spent.</summary>
    public virtual void DizzyDamage(float amount)
    {
        // The range goes by the numeric order of POWER_STATE, so a state inserted between Idle and
        // WaitForUnlock would take anger too. End is named apart because the meter is already
        // empty by then and may start to fill again.
        if (m_ePowerState is (>= POWER_STATE.Idle and <= POWER_STATE.WaitForUnlock) or POWER_STATE.End)
        {
            m_fCurStunValue += amount;
            if (!BuffProcessor.DoubleAnger)
                m_fCurStunValue = MathF.Min(m_fCurStunValue, m_fStunMaxDMG);
        }
        // The amount may be negative, so the floor is applied in every state.
        m_fCurStunValue = MathF.Max(m_fCurStunValue, 0);
    }

    /// <summary>Starts the anger skill if the player has swiped for it.</summary>
    public bool IsStunUnlock()
    {
        if (!Reel.bReelDragUpFinish)
            return false;

        SkillManager.Skill();
        SkillManager.SkillCount();
        if (ka_ActHeroFishing.isActHero && !ka_ActHeroFishing.isWorldBoss)
            FSMManager.Instance.GetGameActHeroFishCtrl().ChangeRule(FSMRule.ActFishBeat_R);
        ShowWhiteBlur(true);
        InGameInfoS.m_bUseStunOk = true;
        Reel.ChangeRule(FSMRule.ReelUIPowerGo_R);
        VibratorCtrl.Instance.Vibe(500);
        if (!ka_ActHeroFishing.isActHero)
            Particles.TryShowEffect(ParticleEffType.Skill, GameFishCtrl.Instance.vFishPos);
        return true;
    }

    public void AngerTensionLightCtrl(bool isOn)
    {
        m_wAngerTension.Node.Active = isOn;
        if (!isOn)
            return;
        // The last fade left the alpha at 0, so it has to go back to 1 before the next one.
        m_wAngerTension.Alpha = 1;
        m_wAngerTension.FadeTo(0, 1);
    }

    public void _PowerEffectEnable(bool isOn) => m_goEffectPowerOn.Active = isOn;

    protected void PowerCtrl(bool isOn) => SwitchPowerLight(isOn, BlinkSeconds);

    protected virtual void SwitchPowerLight(bool isOn, float blinkSeconds)
    {
        m_PowerLight_TA.Duration = blinkSeconds;
        m_PowerLight_W.Node.Active = isOn;
    }

    /// <summary>
    /// Called when the first segment fills, from DoStun_Increase; the second segment has no such
    /// call.
    /// </summary>
    protected virtual void OnAngerFilled() { }

    protected virtual void OnReleaseOffered() { }

    /// <summary>
    /// Called by TryRelease before it looks for the swipe, so it runs again on every step that
    /// waits, with one segment full or two.
    /// </summary>
    protected virtual void OnAwaitingRelease() { }

    protected virtual void OnReleased() { }

    static ParticleEffManagerS Particles => Ctrl.Particles;

    /// <summary>
    /// The anger shown, m_fPreStunDMG, is not touched here. If it is above 0, the next steps pass
    /// through Decrease and run it down.
    /// </summary>
    void ResetAnger()
    {
        PowerValueOne = PowerValueTwo = m_fCurStunValue = 0;
        ShowSegments();
        m_ePowerState = POWER_STATE.Idle;
        PowerCtrl(false);
        getStunShowTime = GainFlashSeconds;
    }

    /// <summary>
    /// One call makes one step, with the speeds scaled by Time.Delta, so it belongs in the frame's
    /// update. A state without a handler stays as it is.
    /// </summary>
    void StepAnger() =>
        m_ePowerState = m_ePowerState switch
        {
            POWER_STATE.Idle => DoStun_Nil(),
            POWER_STATE.Increase => DoStun_Increase(),
            POWER_STATE.Decrease => DoStun_Decrease(),
            POWER_STATE.Full => DoStun_Full(),
            POWER_STATE.WaitForUnlock => DoStun_WaitForUnLock(),
            POWER_STATE.FullTwo => DoStun_FullTwo(),
            POWER_STATE.FireOn => DoStun_FireOn(),
            POWER_STATE.Enable => DoStun_Enable(),
            POWER_STATE.End => DoStun_End(),
            _ => m_ePowerState,
        };

    POWER_STATE DoStun_Nil()
    {
        if (m_fPreStunDMG <= m_fCurStunValue)
            return m_fPreStunDMG < m_fCurStunValue ? POWER_STATE.Increase : POWER_STATE.Idle;
        // The shares drop to the earned value at once, while Decrease runs only the shown number
        // down. From 50 to 30 that takes 20 / 25 = 0.8 seconds.
        ShowAnger(m_fCurStunValue);
        return POWER_STATE.Decrease;
    }

    POWER_STATE DoStun_Increase()
    {
        ShowSegments();
        var next = POWER_STATE.Increase;
        // Filling is tested before settling, so a meter that reaches its end goes to Full and not
        // back to Idle. At 60 frames a second the step is 1.25.
        if (RiseTo(m_fStunMaxDMG))
        {
            next = POWER_STATE.Full;
            OnAngerFilled();
        }
        else if (SettleOnTarget())
            next = POWER_STATE.Idle;
        // Worked out last, because RiseTo and SettleOnTarget may both have corrected the shown
        // value.
        PowerValueOne = m_fPreStunDMG / m_fStunMaxDMG;
        return next;
    }

    POWER_STATE DoStun_Decrease()
    {
        ShowSegments();
        m_fPreStunDMG -= FallSpeed * Time.Delta;
        if (m_fPreStunDMG >= m_fCurStunValue)
            return POWER_STATE.Decrease;
        ShowAnger(m_fPreStunDMG = m_fCurStunValue);
        return POWER_STATE.Idle;
    }

    /// <summary>
    /// Lasts a single step: it offers the release on the reel and moves on, so the offer is made
    /// once for each filling.
    /// </summary>
    POWER_STATE DoStun_Full()
    {
        if (InDefeat)
            return POWER_STATE.Idle;
        PowerValueOne = 1;
        ShowSegments();
        Reel.Show(MAIN_PANEL_CTRL.StunDir, true);
        Reel.ChangeRule(FSMRule.ReelUIActive_R);
        OnReleaseOffered();
        return POWER_STATE.WaitForUnlock;
    }

    POWER_STATE DoStun_WaitForUnLock()
    {
        if (InDefeat || IsReleaseBarred)
            return POWER_STATE.Idle;
        if (TryRelease())
            return POWER_STATE.FireOn;
        // Without DoubleAnger the meter stays at one full segment and nothing more rises here.
        // With it, the shown anger goes on towards m_fStunMaxDMG_Two while the player can still
        // release early.
        if (!BuffProcessor.DoubleAnger)
            return POWER_STATE.WaitForUnlock;

        if (RiseTo(m_fStunMaxDMG_Two))
        {
            ShowAnger(m_fPreStunDMG);
            return POWER_STATE.FullTwo;
        }
        if (SettleOnTarget())
            PowerValueTwo = SecondSegment(m_fPreStunDMG);
        return POWER_STATE.WaitForUnlock;
    }

    POWER_STATE DoStun_FullTwo()
    {
        // While the fish is in its directional jump the meter holds still, and even a finished
        // swipe has to wait until the jump is over.
        if (TargetFishing.FishState == FSMRule.DirectionalJumpCycle_R)
            return POWER_STATE.FullTwo;
        if (InDefeat)
            return POWER_STATE.Idle;
        PowerValueTwo = 1;
        return TryRelease() ? POWER_STATE.FireOn : POWER_STATE.FullTwo;
    }

    POWER_STATE DoStun_FireOn()
    {
        ShowSegments();
        // DoStun_End restores the rate under the same test, so HighDropBlood has to keep its value
        // from here until then.
        if (BuffProcessor.HighDropBlood)
            HpGauge.ChangeRateDmgAndTime(
                NewPersonData.Instance.HighBloodMultiply,
                NewPersonData.Instance.HighBloodTime
            );
        GameFishStateCtrl.Instance.ChangeRule(FSMRule.StunCycle_R);
        VibratorCtrl.Instance.Vibe(800);
        return POWER_STATE.Enable;
    }

    POWER_STATE DoStun_Enable()
    {
        // An input lock stops the drain, so the player loses no skill time to it.
        if (ka_InGameData.bInputLock)
            return POWER_STATE.Enable;

        m_fCurStunValue -= DrainSpeed * Time.Delta;
        // Below 0, not at 0, ends the skill. Both values are then set to 0 before the shares are
        // worked out, so no negative anger is carried over, and the rest of the clean-up follows
        // in DoStun_End on the next step.
        var isSpent = m_fCurStunValue < 0;
        if (isSpent)
        {
            m_fCurStunValue = m_fPreStunDMG = 0;
            GameFishStateCtrl.Instance.SetRandomFightingCycle();
            AngerTensionLightCtrl(false);
        }
        (PowerValueOne, PowerValueTwo) = (
            MathF.Min(m_fCurStunValue / m_fStunMaxDMG, 1),
            SecondSegment(m_fCurStunValue)
        );
        PowerCtrl(false);
        return isSpent ? POWER_STATE.End : POWER_STATE.Enable;
    }

    /// <summary>
    /// Leaves m_fCurStunValue alone, so anger earned since the drain ended is kept and Idle starts
    /// to raise it.
    /// </summary>
    POWER_STATE DoStun_End()
    {
        PowerValueOne = PowerValueTwo = 0;
        InGameUICtrlS.GetCtrl_SomeEffect.AngerReelLightCtrl(false);
        ShowWhiteBlur(false);
        PowerCtrl(false);
        InGameInfoS.m_bUseStunOk = false;
        FightPanel.LineStyle(LINE_STYLE.End);
        Reel.ChangeRule(FSMRule.ReelUIPowerEnd_R);
        SkillManager.UnSkill();
        if (BuffProcessor.HighDropBlood)
            HpGauge.RestoreRateDmgAndTime();
        if (!ka_ActHeroFishing.isActHero)
            Particles.StopEffectNew(ParticleEffType.Skill, waitDone: false);
        return POWER_STATE.Idle;
    }

    /// <summary>Raises the anger shown by a frame's worth. True when that fills the segment which ends at this value.</summary>
    bool RiseTo(float segmentEnd)
    {
        // With m_bDizzy set the segment fills in one step, whatever has been earned.
        m_fPreStunDMG = m_bDizzy ? segmentEnd : m_fPreStunDMG + RiseSpeed * Time.Delta;
        if (m_fPreStunDMG < segmentEnd)
            return false;
        // Both values are put on the end, so the overshoot of the frame is dropped, and so is
        // anger earned beyond this segment.
        m_fPreStunDMG = m_fCurStunValue = segmentEnd;
        AngerTensionLightCtrl(true);
        return true;
    }

    /// <summary>True when the anger shown has passed the anger earned, and has been put back on it.</summary>
    bool SettleOnTarget()
    {
        if (m_fPreStunDMG <= m_fCurStunValue)
            return false;
        // Started while the shown value is still above the earned one, which is what the loop in
        // GetStunShow tests; the next line makes them equal.
        StartRoutine(GetStunShow());
        m_fPreStunDMG = m_fCurStunValue;
        return true;
    }

    bool TryRelease()
    {
        OnAwaitingRelease();
        var isReleased = IsStunUnlock();
        if (isReleased)
            StrikeFish();
        // With DoubleAnger the blinking waits for the second segment. The share is tested after
        // the release too, and DoStun_Enable puts the light out when the drain begins.
        if ((BuffProcessor.DoubleAnger ? PowerValueTwo : PowerValueOne) >= 1)
            PowerCtrl(true);
        return isReleased;
    }

    void StrikeFish()
    {
        // Comes before UserStunDGM is read below, so that the blow uses the refreshed damage.
        FightUtil.RefeshStunDGM();
        Reel.Show(MAIN_PANEL_CTRL.StunDir, false);
        HpGauge.HpProgressAnimCtrl();
        FightUtil.ReduceFishHp(ka_EquipInfo.GetCurEquip.UserStunDGM);
        HpGauge.x = 0;
        Reel.ResetTotalAngle();
        OnReleased();
        // The draw is made on the enum's numbers, so Excellent01 to Excellent06 have to stay
        // consecutive.
        PlaySound(
            (INGAME_EFFECT_SOUND)
                Rng.Range((int)INGAME_EFFECT_SOUND.Excellent01, (int)INGAME_EFFECT_SOUND.Excellent06 + 1)
        );
        PlaySound(INGAME_EFFECT_SOUND.Slash);
    }

    /// <summary>
    /// The countdown is a field, so ResetAnger can refill it while this runs. After the loop the
    /// light is left for another 0.2 seconds and then put out.
    /// </summary>
    IEnumerator GetStunShow()
    {
        while (getStunShowTime > 0 && m_fPreStunDMG > m_fCurStunValue)
        {
            getStunShowTime -= Time.Delta;
            ShowGainLight(true);
            yield return null;
        }
        yield return Wait.Seconds(GainFlashSeconds);
        ShowGainLight(false);
        getStunShowTime = GainFlashSeconds;
    }

    /// <summary>
    /// Uses the same widget as SwitchPowerLight, so putting out the flash also hides a blinking
    /// full light until TryRelease turns it on again.
    /// </summary>
    void ShowGainLight(bool isOn)
    {
        (m_PowerLight_W.Node.Active, m_PowerLight_W.Alpha) = (isOn, 1);
        PaintZone(ZoneBand);
    }

    void ShowSegments() => M_PowerOne.Node.Active = m_PowerTwo.Node.Active = true;

    void ShowAnger(float anger) => (PowerValueOne, PowerValueTwo) = (anger / m_fStunMaxDMG, SecondSegment(anger));

    /// <summary>
    /// The second segment is as long as the first and starts where that ends, so the share is 0 at
    /// m_fStunMaxDMG and 1 at twice that.
    /// </summary>
    static float SecondSegment(float anger) => (anger - m_fStunMaxDMG) / m_fStunMaxDMG;

    /// <summary>
    /// Start and end both read the flag, so it must not change during the skill, or the blur would
    /// be ended on the other panel.
    /// </summary>
    static void ShowWhiteBlur(bool isOn)
    {
        if (ka_UserInfo.BoolAorBDragAnger)
            InGameUICtrlS.GetCtrl_SomeEffect.Action_SkillSpeedUp(isOn);
        else
            FightPanel.Action_SkillSpeedUp(isOn);
    }
}
