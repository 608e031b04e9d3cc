namespace Ostrova.Game;

// TODO(activities/worldboss): the window
public partial class ViewTiny_ActHero : IView_Tiny
{
    public void Close(Action? act) => act?.Invoke();
    public static ViewTiny_ActHero Instance { get; } = new();
    public void Open() { }
}
