namespace Ostrova.Game;

// TODO(home): the window
public partial class ViewTiny_NewGoFishing : IView_Tiny
{

    public void HideSelectedFish() { }
}
