namespace Ostrova.Game;

// TODO(ranking): the list of races
public class ViewTiny_RaceInfos : AbsentWindow
{
    public Action? actQueueEnd;

    public static ViewTiny_RaceInfos Instance => SingleView<ViewTiny_RaceInfos>.Instance;

    public void Show() => In();

    protected override void OnClosed() => RunOnce(ref actQueueEnd);
}
