namespace Ostrova.Game;

// TODO(ui): the scene manager
public partial class UISceneManager : Component
{
    public static bool IsInGame => false;

    public static bool IsInMain => false;
}
