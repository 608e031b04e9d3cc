namespace Ostrova.Game;

/// <summary>Tells which features this build has, so that no button, tip or unlock card leads to a window that is not there.</summary>
public static class HomeFeatures
{
    public static bool HasAquarium => Scenes.All.ContainsKey(nameof(ESceneType.Aquarium));

    public static bool Has<T>() => Resources.TryLoad<Template>("View/VTiny/" + typeof(T).Name) != null;

    /// <summary>Whether the function or place that a level opens is there.</summary>
    public static bool Has(LevelUpClass unlock) =>
        unlock.ID switch
        {
            "aqua" => HasAquarium,
            "gacha" => Has<ViewTiny_RandomStore>(),
            "fishrank" => Has<ViewTiny_FishRank>(),
            "friend" => Has<ViewTiny_Friends>(),
            "competitive" => Has<ViewTiny_RaceInfos>(),
            "acthero" => Has<ViewTiny_ActHero>(),
            "Boss" => Has<ViewTiny_WorldBoss>(),
            _ => true,
        };
}
