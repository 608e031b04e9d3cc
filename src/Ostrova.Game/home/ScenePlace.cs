/*
 * Keeps the selected place in static fields that callers read and write directly.
 */
namespace Ostrova.Game;

// TODO(home): the selected place
public static partial class ScenePlace
{
    public static int nSelLocIndex;
    public static int nSelMapPage;
    public static string SceneName = "";
    public static int LastEnterStageIdx = -1;
    public static void AddSceneNum() { }
}
