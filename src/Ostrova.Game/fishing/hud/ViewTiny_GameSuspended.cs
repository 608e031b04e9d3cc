namespace Ostrova.Game;

// TODO(fishing/hud): the pause menu
public partial class ViewTiny_GameSuspended : IView_Tiny
{
    public static void ReStart() { }
}
