namespace Ostrova.Assets;

/// <summary>Serves the angler's cabin and the globe of the nine places.</summary>
public static class HomeAssets
{
    [Asset("Home/")]
    public static Template? Make(string path) =>
        path switch
        {
            "Home/Room" => Room(),
            "Home/RodFlowLight" => new("RodFlowLight", Cabin.BuildRodGleam),
            "Home/Globe" => new("Globe", Globe.Build),
            _ => null,
        };

    /// <summary>The surface of the globe.</summary>
    [Asset("Home/Globe")]
    public static Material? Surface(string path) => path == "Home/Globe" ? Globe.Surface : null;

    // The globe is what players open next from the cabin, so it is made ready while they look around.
    static Template Room()
    {
        Globe.PrepareAhead();
        return new("Room", Cabin.Build);
    }
}
