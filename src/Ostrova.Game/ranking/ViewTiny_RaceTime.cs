namespace Ostrova.Game;

// TODO(ranking): the race's time-up window
public class ViewTiny_RaceTime : AbsentWindow
{
    public static ViewTiny_RaceTime Instance => SingleView<ViewTiny_RaceTime>.Instance;

    public void Show(bool bCast) => In();
}
