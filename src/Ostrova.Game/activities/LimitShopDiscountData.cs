namespace Ostrova.Game;

// TODO(activities): the limited-shop discount
public partial class LimitShopDiscountData
{
    public int[]? LimitShop;
    public DateTime StartTime;
    public DateTime EndTime;
}
