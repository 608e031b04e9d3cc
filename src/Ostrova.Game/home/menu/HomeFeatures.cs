namespace Ostrova.Game;

/// <summary>Tells which features this build has, so that no button leads to a window that is not there.</summary>
public static class HomeFeatures
{
    public static bool HasAquarium => Scenes.All.ContainsKey(nameof(ESceneType.Aquarium));

    public static bool Has<T>() => Resources.TryLoad<Template>("View/VTiny/" + typeof(T).Name) != null;
}
