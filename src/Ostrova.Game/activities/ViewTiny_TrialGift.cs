namespace Ostrova.Game;

// TODO(activities): the trial gift
public partial class ViewTiny_TrialGift
{
    public static ViewTiny_TrialGift Instance { get; } = new();
    public void Show(ka_RewardsData row) { }
}
