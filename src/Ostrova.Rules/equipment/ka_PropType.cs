namespace Ostrova.Rules;

/// <summary>What kind of thing an item id names.</summary>
public enum ka_PropType
{
    PT_Default,
    PT_Rod,
    PT_Reel,
    PT_Lure,
    PT_Line,
    PT_ETC,
    PT_DebrisRod,
    PT_DebrisReel,
    PT_DebrisLure,
    PT_DebrisLine,
    PT_Skin,
    PT_Coupons,
    PT_Trial,
}

/// <summary>Selects one attribute of a line.</summary>
public enum ka_LineAttr
{
    LA_Tension,
    LA_Len,
}

/// <summary>Selects one attribute of a lure.</summary>
public enum ka_BaitAttr
{
    WeightAdd,
    RareAdd,
    DeliciousAdd,
}
