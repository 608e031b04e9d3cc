namespace Ostrova.Game;

// TODO(fishing/fight): the per-fight counters
public static partial class ka_FightingInfo
{
    public static float m_fCurStunValue;
    public static float m_fStunMaxDMG_Two = 200;
}
