namespace Ostrova.Game;

public enum SuccessLightType
{
    Null,
    LowLight,
    HigtLight,
}

public enum RibbonType : byte
{
    Null,
    Have,
}

/// <summary>How a catch is celebrated as it is lifted.</summary>
public sealed record SuccessTX(SuccessLightType M_Light, RibbonType M_Ribbon);

/// <summary>The celebrations of one rarity, by grade.</summary>
public sealed record SuccessTXArr(SuccessTX[] m_SuccessTX);
