namespace Ostrova.Game;

// TODO(activities/worldboss): the window
public partial class ViewTiny_WorldBoss : IView_Tiny
{
    public static ViewTiny_WorldBoss Instance { get; } = new();
    public Action? actQueueEnd;
    public override void In() => actQueueEnd?.Invoke();
    public void Close() { }
}
