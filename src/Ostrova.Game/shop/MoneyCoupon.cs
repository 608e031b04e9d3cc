namespace Ostrova.Game;

/// <summary>A cash voucher, which takes an amount off a real-money payment that is large enough.</summary>
public class MoneyCoupon
{
    public int ID;
    public int RequireAmount;
    public int ReductionAmount;
    public int State;
    public string EndT = "";
}

/// <summary>Holds the player's cash vouchers.</summary>
public static class MoneyCouponManager
{
    public static readonly List<MoneyCoupon> List_Coupons = [];
}

/// <summary>Marks the node of a cash voucher.</summary>
public sealed class MoneyCouponData : Component;
