namespace Ostrova.Game;

// TODO(activities/worldboss): the world boss's lobby
public class ViewTiny_WorldBoss : AbsentWindow
{
    public Action? actQueueEnd;

    public static ViewTiny_WorldBoss Instance => SingleView<ViewTiny_WorldBoss>.Instance;

    public void Close() { }

    protected override void OnClosed() => RunOnce(ref actQueueEnd);
}
