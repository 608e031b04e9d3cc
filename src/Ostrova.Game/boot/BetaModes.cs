namespace Ostrova.Game;

// TODO(boot): the build flags
public partial class BetaModes : Component
{
    public static bool IsLogin = true;

    public static bool IsBeta;
}
