namespace Ostrova.Game;

// TODO(seasonpass): the window
public partial class ViewTiny_SeasonTheory : IView_Tiny
{
}
