/*
 * Holds transition lengths between 0.3 and 0.5 seconds. Being const, they are copied into the code
 * that uses them, so other assemblies must be rebuilt before they see a changed value.
 */
namespace Ostrova.Game;

/// <summary>The standard lengths of transitions, in seconds.</summary>
public static class ka_TimeAnimaCtrl
{
    public const float m_fTimeAchvIn = 0.5f;
    public const float m_fTimeAchvOut = 0.5f;
    public const float m_fTimeAchvSvIn = 0.5f;
    public const float m_fTimeTopBarIn = 0.335f;
    public const float m_fTimeTopBarOut = 0.335f;
    public const float m_fTimeBtmBarIn = 0.3f;
    public const float m_fTimeBtmBarOut = 0.335f;
    public const float m_fTimeTopBtmGap = 0.5f;
    public const float m_fTimeBgFade = 0.3f;
    public const float m_fTimePartsIn_Aqua = 0.335f;
    public const float m_fTimePartsOut_Aqua = 0.335f;
}
