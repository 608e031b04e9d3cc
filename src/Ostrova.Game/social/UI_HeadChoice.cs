namespace Ostrova.Game;

// TODO(social): the avatar chooser
public class UI_HeadChoice : AbsentWindow
{
    public void Show(Action<string> chosen) => In();
}
