namespace Ostrova.Assets;

/// <summary>Serves the angler's cabin and the globe of the nine places.</summary>
public static class HomeAssets
{
    [Asset("Home/")]
    public static Template? Make(string path) =>
        path switch
        {
            "Home/Room" => new("Room", Cabin.Build),
            "Home/RodFlowLight" => new("RodFlowLight", Cabin.BuildRodGleam),
            "Home/Globe" => new("Globe", Globe.Build),
            _ => null,
        };
}
