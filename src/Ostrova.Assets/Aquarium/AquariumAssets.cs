namespace Ostrova.Assets;

/// <summary>Serves the aquarium's sceneries, one for each kind of tank, as "Aquarium/Scenery_0N".</summary>
public static class AquariumAssets
{
    public const string SceneryPrefix = "Aquarium/Scenery_";

    [Asset(SceneryPrefix)]
    public static Template? Make(string path) =>
        int.TryParse(path.AsSpan(SceneryPrefix.Length), out int kind) && TankLooks.Of(kind) is { } look
            ? new($"Scenery_{kind:00}", root => TankScenery.Build(root, look))
            : null;
}
