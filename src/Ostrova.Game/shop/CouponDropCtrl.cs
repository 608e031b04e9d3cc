namespace Ostrova.Game;

/// <summary>Tells whether coupons can drop at all.</summary>
public static class CouponDropCtrl
{
    public static bool AO() => ka_UserInfo.Instance.m_ListCouponDropData.Exists(drop => drop.fPropbility != 0);
}
