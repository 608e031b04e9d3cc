namespace Ostrova.Game;

// TODO(bag): the window
public partial class ViewTiny_NewBag : IView_Tiny
{
}
