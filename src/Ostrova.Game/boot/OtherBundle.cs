namespace Ostrova.Game;

// TODO(boot): the other asset packs
public partial class OtherBundle : Component
{
    public static void ClearOnLeaveScene() { }
}
