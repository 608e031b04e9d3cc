namespace Ostrova.Game;

// TODO(social): the friends window
public class ViewTiny_Friends : AbsentWindow
{
    public void Show() => In();
}
