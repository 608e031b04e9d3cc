namespace Ostrova.Game;

// TODO(boot): the loading view
public partial class View_GameStartLoading : Component
{
    public static void SetIDNew(int uid) { }
}
