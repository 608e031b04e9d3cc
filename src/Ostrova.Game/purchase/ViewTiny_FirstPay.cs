namespace Ostrova.Game;

// TODO(purchase): the first-purchase gift
public partial class ViewTiny_FirstPay
{
    public static ViewTiny_FirstPay Instance { get; } = new();
    public void Init(ActivityData? data) { }
    public void Init(ka_RewardsData? gift) => ViewQueue.End_ChangeExecute();
}
