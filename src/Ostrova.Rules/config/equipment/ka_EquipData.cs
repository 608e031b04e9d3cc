/*
 * Collects the limits and factors of the fight as compile-time constants. Other assemblies copy
 * such values when they are built, so they need a rebuild after a change here.
 */
namespace Ostrova.Rules;

/// <summary>Fixed factors that turn tackle into fight values.</summary>
public static class ka_EquipData
{
    public const float F1MaxTensConst = 0.19f;
    public const float F1MinTensConst = 0.01f;
    public const float fGroggyMinTensConst = 0.01f;
    public const float fTensionConst = 5f;
    public const float fSecPowerMin = 0.0198f;
    public const float fSecPowerMax = 54221f;
    public const float fGearRatioMin = 0.001f;
    public const float fGearRatioMax = 0.005f;
    public const float fInvGearRatioMin = 0.1f;
    public const float fInvGearRatioMax = 3f;
}
