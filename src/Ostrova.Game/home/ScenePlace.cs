namespace Ostrova.Game;

// TODO(home): the selected place
public static partial class ScenePlace
{
    public static int nSelLocIndex;
    public static int nSelMapPage;
}
