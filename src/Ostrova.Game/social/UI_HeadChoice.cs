namespace Ostrova.Game;

// TODO(social): the avatar chooser
public partial class UI_HeadChoice : IView_Tiny
{
    public void Show(Action<string> chosen) { }
}
