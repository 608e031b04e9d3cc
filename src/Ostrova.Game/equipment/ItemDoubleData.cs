namespace Ostrova.Game;

/// <summary>What one icon of the two-item reward cell shows.</summary>
public class ItemDoubleData
{
    public string strBgName = "";
    public string strItemName = "";
    public string strWaterName = "";
    public string strCouponNum = "";
    public bool bIsCoupon;
    public bool bIsSkin;
    public bool bIsWater;
}
