namespace Ostrova.Game;

// TODO(home): the marker of the loaded scene
public partial class SceneType : Component
{
    public static string SceneName = "wait";
}
