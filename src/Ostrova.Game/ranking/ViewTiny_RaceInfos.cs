namespace Ostrova.Game;

// TODO(ranking): the race information window
public partial class ViewTiny_RaceInfos : Component
{
    public static ViewTiny_RaceInfos Instance { get; } = new();
    public Action? actQueueEnd;
    public void Show() => actQueueEnd?.Invoke();
}
