namespace Ostrova.Game;

// TODO(activities/worldboss): the window
public partial class ViewTiny_ActHero : IView_Tiny
{
    public void Close(Action? act) => act?.Invoke();
}
