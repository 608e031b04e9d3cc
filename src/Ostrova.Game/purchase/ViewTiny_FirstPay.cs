namespace Ostrova.Game;

// TODO(purchase): the first-purchase gift
public class ViewTiny_FirstPay : AbsentWindow
{
    public static ViewTiny_FirstPay Instance => SingleView<ViewTiny_FirstPay>.Instance;

    public void Init(ka_RewardsData? gift) => In();

    protected override void OnClosed() => ViewQueue.End_ChangeExecute();
}
