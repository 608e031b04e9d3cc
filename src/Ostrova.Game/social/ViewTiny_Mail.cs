namespace Ostrova.Game;

// TODO(social): the mailbox
public partial class ViewTiny_Mail : IView_Tiny
{
    public void Show() { }
}
