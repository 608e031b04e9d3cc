namespace Ostrova.Game;

// TODO(social): the window
public partial class ViewTiny_ChatSystem : IView_Tiny
{
    public void Show() { }
}
