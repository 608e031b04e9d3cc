namespace Ostrova.Game;

// TODO(social): the mailbox
public class ViewTiny_Mail : AbsentWindow
{
    public void Show() => In();
}
