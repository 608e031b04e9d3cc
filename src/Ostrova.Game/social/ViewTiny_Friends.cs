namespace Ostrova.Game;

// TODO(social): the friends window
public partial class ViewTiny_Friends : IView_Tiny
{
    public void Show() { }
}
