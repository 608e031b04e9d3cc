namespace Ostrova.Game;

// TODO(activities/worldboss): the hero challenge
public class ViewTiny_ActHero : AbsentWindow
{
    public static ViewTiny_ActHero Instance => SingleView<ViewTiny_ActHero>.Instance;

    public void Open() => In();

    public void Close(Action? act) => act?.Invoke();
}
