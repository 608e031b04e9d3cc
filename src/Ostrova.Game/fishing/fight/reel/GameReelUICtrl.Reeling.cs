/*
 * Turns a held reel into degrees per frame and shows them on the handles. The button and the tilt
 * both lead to JudgeReelPressAll or JudgeReelPressOffAll, which set bReelOnPress and switch the
 * sounds. CheckPress then goes through CheckReeling to UpdatePressValue, which works out
 * fRotAngle, and ReelHandleRun reads that angle and the fish's distance to turn the handles.
 * fPrevDist carries the distance over to the next frame, so the difference has to be read before
 * the new value is stored.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>Whether the reel was last pressed or released in this fight.</summary>
public enum N_P
{
    /// <summary>
    /// Holds until the first press or release, as the enum's default.
    /// </summary>
    NIl,
    N,
    P,
}

public partial class GameReelUICtrl
{
    /// <summary>
    /// The gap keeps a shaky hand from toggling the reel: -0.6 presses, a return to -0.45 changes
    /// nothing, and only a value above -0.4 lets go.
    /// </summary>
    const float TiltToPress = -0.5f;
    const float TiltToRelease = -0.4f;

    /// <summary>Degrees of unbroken reeling from which the line sings.</summary>
    const float TightLineAngle = 1400;

    public bool bReelOnPress;
    public N_P mouseState;

    /// <summary>Degrees reeled in this frame: the input of the fight model.</summary>
    public float fRotAngle;

    /// <summary>Degrees reeled since the press.</summary>
    public float fTotRotAngle;
    public float fPrevDist;

    /// <summary>Degrees that the handle spins back for each unit of line that the fish takes.</summary>
    public float fReelSpeed = 120;

    // The handle's last turns, in degrees.
    public float fHandleRotOff;
    public float bHandleRotOnDizzy;
    public float bHandleRotOnDefault;

    public void OnReelPress(Node go, bool ispress)
    {
        bReelOnPress = goReelPressHalo.Active = ispress;
        // With bOnPopInfo set, the flag and the halo still follow the finger, but sounds, rule and
        // angles are left alone.
        if (bOnPopInfo)
            return;
        if (ispress)
            JudgeReelPressAll();
        else
            JudgeReelPressOffAll();
    }

    public void JudgeReelPressAll()
    {
        // The tilt path arrives with the flag still false and would press again on its next call
        // without this.
        bReelOnPress = true;
        if (IsFighting)
        {
            TutNew_Protect.SlackHeldUntil = 0;
            fRotAngle = 0;
            TouchParticleSys.Restart();
            // ChangeRule may refuse this during a gesture; the sound and mouseState change all the
            // same.
            ChangeRule(ReelUIPressActive_R);
            Ctrl.Core.StopEffectSound(INGAME_EFFECT_SOUND.ReelReleasing);
            PlaySound(INGAME_EFFECT_SOUND.Reeling, 0.65f);
            mouseState = N_P.P;
        }
        else if (SessionRule == TutDragIntroduce_R)
        {
            FSMManager.Instance.tutDragCtrl!.bIsNextTut = true;
            bReelOnPress = false;
        }
    }

    public void JudgeReelPressOffAll()
    {
        bReelOnPress = false;
        if (!IsFighting)
        {
            if (SessionRule != GameReady_R && ka_DebugSwitch.GameLog)
                ka_Debugger.LogError($"The reel was released in {SessionRule}.");
            return;
        }
        on.Text = "等待中。。。。。。";
        off.Text = $"松开:{Input.Acceleration.Y}";
        ResetRotAngle();
        Ctrl.Core.StopEffectSound(INGAME_EFFECT_SOUND.Reeling);
        mouseState = N_P.N;
    }

    /// <summary>Tilt control: raising the device reels, lowering it lets go.</summary>
    public void AccelerationPress_OnOrOff()
    {
        float tilt = Input.Acceleration.Y;
        if (tilt > TiltToRelease && bReelOnPress)
            JudgeReelPressOffAll();
        if (tilt < TiltToPress && !bReelOnPress)
            JudgeReelPressAll();
    }

    public void InputFightingLoop(bool bPress) { }

    public void CheckPress()
    {
        if (ka_InGameData.bInputLock)
            return;
        CheckReeling();
        if (bReelOnPress && InGameInfoS.m_bInDragTime && !InGameInfoS.m_bUseDargOk)
            ShowDraggingTime();
    }

    public void CheckReeling()
    {
        if (IsFighting)
            UpdatePressValue();
    }

    public void UpdatePressValue()
    {
        var voice = VoiceCtrl_EtcS.Instance;
        if (!bReelOnPress)
        {
            ResetRotAngle();
            voice.StopEffectSound(INGAME_EFFECT_SOUND.LineTight01);
            voice.StopEffectSound(INGAME_EFFECT_SOUND.LineTight02);
            return;
        }
        // m_fReelSpeed counts turns per second: at 2 and a frame of 1/60 s the result is 12
        // degrees.
        fRotAngle = Time.Delta * 360 * ka_EquipInfo.m_fReelSpeed;
        fTotRotAngle += fRotAngle;
        if (ka_FightingInfo.m_fCurAngle >= TightLineAngle)
            voice.PlayEffectSound(INGAME_EFFECT_SOUND.LineTight01, 0.7f, false);
    }

    public void ReelHandleRun()
    {
        if (!IsFighting)
            return;
        float lineTaken = GetMoveDist();
        if (fRotAngle > 0)
            RotateReelHandle();
        // This turn is positive, against the negative one of reeling: 0.05 units of line at a
        // speed of 120 give 6 degrees.
        if (!bReelOnPress && lineTaken > 0 && !InGameInfoS.m_bInDragTime)
        {
            TurnHandles(fHandleRotOff = lineTaken * fReelSpeed);
            PlaySound(INGAME_EFFECT_SOUND.ReelReleasing);
            FSMManager.Instance.gameReelCtrl.PlayReelBackward();
        }
        // Stays last, because RotateReelHandle asks GetMoveDist again for PlayReelForward.
        fPrevDist = TargetFishing.m_fVirDist;
    }

    /// <summary>Positive when the fish has taken line since the last frame.</summary>
    public float GetMoveDist() => TargetFishing.m_fVirDist - fPrevDist;

    public void RotateReelHandle()
    {
        if (TargetFishing.FishState is DizzyCycle_R or StunCycle_R)
            TurnHandles(bHandleRotOnDizzy = fRotAngle * -3);
        else
            TurnHandles(bHandleRotOnDefault = fRotAngle * -0.7f);
        // Reeling in shortens the distance, so the factor makes the value positive: 0.02 units
        // gained become 2.
        FSMManager.Instance.gameReelCtrl.PlayReelForward(GetMoveDist() * -100);
    }

    /// <summary>Turns the button's handle and the small one on the tension bar.</summary>
    public void TurnHandles(float degrees)
    {
        var turn = Maths.Euler(new Vector3(0, 0, degrees));
        var small = InGameUICtrlS.GetCtrl_Tension.Tension_ReelHandle;
        // Normalised after each product, or rounding errors would pile up over many small turns.
        tmReelHandle.LocalRotation = Quaternion.Normalize(tmReelHandle.LocalRotation * turn);
        small.LocalRotation = Quaternion.Normalize(small.LocalRotation * turn);
    }

    public void PressReelAndFightTime()
    {
        if (!IsFighting)
            return;
        // Both counters grow by one per call, so their unit is the interval of the caller.
        TargetFishing.m_iFightTime++;
        if (bReelOnPress)
            TargetFishing.m_iPressTime++;
    }

    public float GetReelRotAngle() => fRotAngle;

    public float GetReelTotRotAngle() => fTotRotAngle;

    public void SetRotAngle(float angle) => fRotAngle = angle;

    public void ResetRotAngle() => fTotRotAngle = fRotAngle = 0;

    public void ResetTotalAngle() => fTotRotAngle = 0;
}
