namespace Ostrova.Game;

// TODO(activities/recharge): the trial gift
public class ViewTiny_TrialGift : AbsentWindow
{
    public static ViewTiny_TrialGift Instance => SingleView<ViewTiny_TrialGift>.Instance;

    public void Show(ka_RewardsData row) => In();
}
