namespace Ostrova.Game;

// TODO(activities): the window
public partial class ViewTiny_WelfareMainUImanager : IView_Tiny
{
}
