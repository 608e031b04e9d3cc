namespace Ostrova.Game;

/// <summary>For how many days a coupon is valid.</summary>
public class ka_CouponVailed
{
    public string CouponID = "";
    public int ValidTime;
}
