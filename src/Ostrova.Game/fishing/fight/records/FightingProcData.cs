namespace Ostrova.Game;

/// <summary>Carries damage from the fight formulas to the hit-point gauge and the skills.</summary>
public static class FightingProcData
{
    /// <summary>Hit points reeled off since the gauge last showed a number.</summary>
    public static double fDamage;

    /// <summary>A critical hit is among them.</summary>
    public static bool isCRL;

    /// <summary>The last number that the gauge showed.</summary>
    public static float fDamage_TOSKILL;
    public static float fSkillOrDragDamage;
}
