namespace Ostrova.Game;

// TODO(ranking): the race's time-up window
public partial class ViewTiny_RaceTime : Component
{
    public static ViewTiny_RaceTime Instance { get; } = new();
    public void Show(bool bCast) { }
}
