namespace Ostrova.Game;

// TODO(activities/recharge): the place's limited gift
public class ViewTiny_MapGift : AbsentWindow
{
    public Action? actOut;

    public static ViewTiny_MapGift Instance => SingleView<ViewTiny_MapGift>.Instance;

    public void Show(ka_RewardsData row) => In();

    protected override void OnClosed() => RunOnce(ref actOut);
}
