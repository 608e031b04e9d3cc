namespace Ostrova.Game;

// TODO(activities): the window
public partial class ViewTiny_RewardMainUImanager : IView_Tiny
{
}
