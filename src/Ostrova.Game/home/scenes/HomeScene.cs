namespace Ostrova.Game;

/// <summary>The home scene. It holds only its marker, as the room comes and goes with the home view.</summary>
public static class HomeScene
{
    [Scene(nameof(ESceneType.UIMain), index: 2)]
    static void Build(Node root) => root.Attach(new SceneType { m_sceneName = "Main" });
}
