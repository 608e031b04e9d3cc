namespace Ostrova.Game;

// TODO(social): the chat
public class ViewTiny_ChatSystem : AbsentWindow
{
    public void Show() => In();
}
