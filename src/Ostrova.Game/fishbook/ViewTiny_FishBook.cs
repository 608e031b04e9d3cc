namespace Ostrova.Game;

// TODO(fishbook): the window
public partial class ViewTiny_FishBook : IView_Tiny
{
}
