/*
 * Gives callers one view of whichever tension bar the fight uses. SubCtrl_STension.Instance picks
 * between the standard and the straight bar and returns it as this type, so callers need not know
 * which they hold. A member added here has to be provided by both bars.
 */
namespace Ostrova.Game;

/// <summary>A tension bar with its anger meter, as the fight, its panel and the lessons see it.</summary>
public interface ISubCtrl_Tension
{
    Node gameObject { get; }
    Node transform { get; }

    // The tension.
    float TensionValue { get; set; }
    Sprite m_texTension { get; }
    Sprite m_sprTension { get; }
    /// <summary>
    /// May be null, and a bar may ignore the setter: the standard one returns its own screen sprite
    /// and drops what is assigned.
    /// </summary>
    Sprite? BorderRed { get; set; }
    Node Tension_ReelHandle { get; }
    Node m_looseDefeat { get; }
    Node m_highDefeatLoop { get; }
    /// <summary>
    /// The bar's offset at a full pull. The standard bar starts with a Y of -50 and multiplies it
    /// by fReelRotTime, so 0.5 sinks it by 25.
    /// </summary>
    Vector3 vReelOnMax { get; set; }
    /// <summary>
    /// The offset last applied to the bar, from which the standard bar's TutFollowSpan moves on.
    /// </summary>
    Vector3 vTensionCurrent { get; set; }
    /// <summary>
    /// On the standard bar this scales both the sinking and the strength of the shake.
    /// </summary>
    float fReelRotTime { get; set; }
    bool bTensionEffect { get; set; }

    void In();
    void Out();
    void TensionValueTo(float value);
    void JudgeState(ka_Tension_CautionState state);
    void JudgeBegin_TensionEffect();
    void JudgeEnd_TensionEffect();
    void SetInfoDownCtrl(bool isDown);

    // The anger meter.
    float PowerValueOne { get; set; }
    float PowerValueTwo { get; set; }
    bool IsStunActive { get; }
    Sprite m_PowerOne { get; }
    Label m_skillDemage { get; }

    /// <summary>
    /// The amount is before any bonus; the standard bar may raise it.
    /// </summary>
    void DizzyDamage(float amount);
    POWER_STATE GetDizzyState();
    void SetDizzyState(POWER_STATE state);
    bool IsStunUnlock();
    void AngerTensionLightCtrl(bool isOn);

    // The lessons.
    TutNew_Protect? TutProtect { get; set; }
    bool IsProtect { get; set; }
    bool isNext { get; set; }
    float m_timer { get; set; }
    int m_recordNum { get; set; }
    Widget? m_wTensionWidget { get; set; }
    Label M_tutAngerReleasetext { get; }
    Sprite M_tutAngerReleaseBg { get; }
    Node m_followParent { get; }
    Node m_bottomRight { get; }
    Node m_dragLeft { get; }
    Node m_dragRight { get; }
    Node m_DragBg { get; }
    Node m_hintCollider { get; }
    Node m_angleParent { get; }

    void TutAngerHintTop(Vector3 position, bool mid, bool rightTop, bool bottomRight, int width, string key);
    void CloseAngerHint();
    void TutDrag(string key, int width);
    IEnumerator DragHintTeaching(string key, int width);
    IEnumerator WaitTutAngerRelease();
    void JudgePowerZoneValue_TutTwo(bool isMax, bool isShow);
    void AngerPosColorCtrl(bool isOn);
    void TutFollowSpan(bool isDown);
}
