namespace Ostrova.Game;

// TODO(activities): the chest discount
public partial class BoxDiscountData
{
    public int[]? GACHA;
    public DateTime StartTime;
    public DateTime EndTime;
}
