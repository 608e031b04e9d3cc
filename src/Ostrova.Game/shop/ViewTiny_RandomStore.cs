namespace Ostrova.Game;

// TODO(shop): the window
public partial class ViewTiny_RandomStore : IView_Tiny
{
}
