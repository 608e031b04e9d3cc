/*
 * Turns fight messages into sounds, animations, screen effects and, in some cases, anger for the
 * tension control. ShowMsg is the entrance: it sorts the message, lets Announce pick the combo
 * badge, the collapse sign or the long-run banner, and adds the anger. The combo and anger
 * displays are small state machines: Combo_MainCtrl and Anger_MainCtrl choose the phase, Tick asks
 * for the matching clip each frame, and the events of the combo clips move the combo phase on.
 */
using static Ostrova.Game.FIGHTING_MSG;

namespace Ostrova.Game;

/// <summary>The phase of the combo message.</summary>
public enum Combo_STATE
{
    Idle,
    StartCombo,
    Combo,
    EndCombo,
    Extend,
}

/// <summary>The phase of the anger message.</summary>
public enum Anger_STATE
{
    Idle,
    StartAnger,
    Anger,
    EndAnger,
    Extend,
}

/// <summary>The kinds of screen effect that a message can have.</summary>
public enum IMAGE_EFFECT_TYPE
{
    Invalid = -1,
    Crazy,
    Jerking,
    Twinkle,
    /// <summary>
    /// Comes out as 3, the number of kinds above apart from Invalid.
    /// </summary>
    Effect_Max,
}

/// <summary>Turns the events of a fight into short messages, and into anger.</summary>
public partial class SubCtrl_ComSbo : Component
{
    const float LessonAnger = 35;
    const float FourthCatchAnger = 50;

    /// <summary>The anger of the last message.</summary>
    public float fAngerValue;
    public Combo_STATE comboState;
    public Anger_STATE angerState;

    /// <summary>
    /// The person's and the equipment's speeds are added, then multiplied by the fish's factor and
    /// the message's own value: (1 + 0.5) * 2 * 10 gives 30. Above the stun limit the result is
    /// multiplied again by DoubleAngerSpeed. The two fixed amounts bypass all this, and the
    /// lesson's 35 wins if both apply.
    /// </summary>
    public static float AngerOf(FIGHTING_MSG message)
    {
        if (message == TensionAnger && Tut_Switch.sm_bTutorialAnger)
            return LessonAnger;
        if (message == TensionAnger && ka_UserInfo.UserData.CatchCnt_EqualCtrl(4))
            return FourthCatchAnger;

        var person = NewPersonData.Instance;
        float anger =
            (person.ANGERSPEED + ka_EquipInfo.m_fAngerSpeed)
            * NewFishData.Instance.VSAngerSpeed_Fish
            * ka_CommonValue.fValue[(int)message];
        return ka_FightingInfo.m_fCurStunValue > ka_FightingInfo.m_fStunMaxDMG
            ? anger * person.DoubleAngerSpeed
            : anger;
    }

    public void ShowMsg(FIGHTING_MSG message)
    {
        if (message == Extend)
            return;
        if (message == TensionAnger)
        {
            Ctrl.Core.m_TwinkleObject.StartTwinkleEffect(message);
            AddAnger(message);
            return;
        }

        Announce(message);
        // A collapse, a critical strike or a closed combo feature brings no anger, and fAngerValue
        // then keeps the amount of an earlier message.
        if (NewPersonData.Instance.isComboOpen && message != Dead && !TargetFishing.IsCriticalStrike)
        {
            AddAnger(message);
            if (message <= ReelCombo_9)
            {
                SkillManager.Combo();
                // The enum value doubles as the combo level: a message of value 3 shows the
                // picture Combo_3 and adds 3 here.
                TargetFishing.m_iComboTime += (int)message;
            }
        }
        Ctrl.Core.m_TwinkleObject.StartTwinkleEffect(message);
    }

    /// <summary>
    /// A badge that is already standing or leaving goes straight back to Combo, without sliding in
    /// again. Its clips are stopped first, because a new clip starts only when the player is idle.
    /// </summary>
    public void Combo_MainCtrl(int level)
    {
        subCtrlComboAnim.Change_ComboNum(level);
        bool isUp = comboState is Combo_STATE.Combo or Combo_STATE.EndCombo;
        if (isUp)
            subCtrlComboAnim.Stop_StartAndEnd();
        comboState = isUp ? Combo_STATE.Combo : Combo_STATE.StartCombo;
    }

    public void Anger_MainCtrl()
    {
        subCtrlAngerAnim.Change_AngerArrow();
        bool isUp = angerState is Anger_STATE.Anger or Anger_STATE.EndAnger;
        if (isUp)
            subCtrlAngerAnim.Stop_StartAndEnd();
        angerState = isUp ? Anger_STATE.Anger : Anger_STATE.StartAnger;
    }

    public void StartCombo() => subCtrlComboAnim.Play_StartCombo();

    public void Combo() => subCtrlComboAnim.Play_Combo();

    public void EndCombo() => subCtrlComboAnim.Play_EndCombo();

    public void StartAnger() => subCtrlAngerAnim.Play_StartAnger();

    public void Anger() => subCtrlAngerAnim.Play_Anger();

    public void EndAnger() => subCtrlAngerAnim.Play_EndAnger();

    protected override void OnCreated()
    {
        if (LangS.eLan != Language.Lan_English)
            return;
        // The label and its shadow shift together, or the shadow would come apart from the text.
        foreach (var label in (Label[])[m_lblJi, m_lblJiSha])
            label.Node.LocalPosition += new Vector3(10, 0, 0);
    }

    protected override void Tick()
    {
        if (comboState == Combo_STATE.StartCombo)
            StartCombo();
        else if (comboState == Combo_STATE.Combo)
            Combo();
        else if (comboState == Combo_STATE.EndCombo)
            EndCombo();

        if (angerState == Anger_STATE.StartAnger)
            StartAnger();
        else if (angerState == Anger_STATE.Anger)
            Anger();
        else if (angerState == Anger_STATE.EndAnger)
            EndAnger();
    }

    static void PlayComboSound()
    {
        if (ka_UserInfo.BoolAorBDragAnger)
            Ctrl.Core.PlayEffectSound(INGAME_EFFECT_SOUND.TextEffect03, 1, false);
        else
            Ctrl.Core.PlayEffectSound(INGAME_EFFECT_SOUND.combshin, 0.65f, true);
    }

    void AddAnger(FIGHTING_MSG message) => InGameUICtrlS.GetCtrl_Tension.DizzyDamage(fAngerValue = AngerOf(message));

    void Announce(FIGHTING_MSG message)
    {
        if (message <= ReelCombo_9)
        {
            PlayComboSound();
            Combo_MainCtrl((int)message);
        }
        else if (message == Dead)
        {
            Ctrl.Core.PlayEffectSound(INGAME_EFFECT_SOUND.TextEffect01, 1, false);
            subCtrlDeadAnim.DeadAnimCtrl();
        }
        else
        {
            var banner = subCtrlLongRunAnim;
            Action[] levels = [banner.LongRun_1, banner.LongRun_2, banner.LongRun_3, banner.LongRun_4];
            Ctrl.Core.PlayEffectSound(INGAME_EFFECT_SOUND.TextEffect03, 1, false);
            // The four LongRun messages must have consecutive values, since the distance from
            // LongRun_1 is the index. A message outside them throws here, so a new kind needs its
            // own branch.
            levels[message - LongRun_1]();
        }
    }
}
