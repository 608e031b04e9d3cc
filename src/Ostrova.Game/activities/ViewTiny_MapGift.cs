namespace Ostrova.Game;

// TODO(activities): the place's limited gift
public partial class ViewTiny_MapGift
{
    public static ViewTiny_MapGift Instance { get; } = new();
    public Action? actOut;
    public void Show(ka_RewardsData row) => actOut?.Invoke();
}
