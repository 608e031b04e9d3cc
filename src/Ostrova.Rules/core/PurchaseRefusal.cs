namespace Ostrova.Rules;

/// <summary>The negative states of a purchase reply that the client explains to the player.</summary>
public enum PurchaseRefusal
{
    JewelsShort = -1,
    GoldShort = -2,
    EnergyShort = -3,
    ChestsUsedUp = -9,
    LevelTooLow = -10,
    UpgradeLevel = -11,
    CouponExpired = -12,
    CouponUsed = -13,
}
