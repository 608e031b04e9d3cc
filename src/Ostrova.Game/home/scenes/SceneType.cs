namespace Ostrova.Game;

/// <summary>The marker by which a scene tells what it is: "Main", "InGame" or "Aqua".</summary>
public class SceneType : Component
{
    const string BetweenScenes = "wait";

    public static string SceneName = BetweenScenes;

    public string m_sceneName = "";

    protected override void OnCreated() => SceneName = m_sceneName;

    protected override void OnDestroyed() => SceneName = BetweenScenes;
}
