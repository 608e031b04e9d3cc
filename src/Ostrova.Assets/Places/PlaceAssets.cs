/*
 * Answers asset paths by their prefix, giving null where no place matches. The stage, light and
 * water frames find a place by its id through Named, while the three card pictures find it by
 * number through Numbered and differ in size, span and corner.
 */
namespace Ostrova.Assets;

/// <summary>Serves the places: their stages, light, water frames and card pictures.</summary>
public static class PlaceAssets
{
    const string Prefix = "Places/";
    const string IconPrefix = "SelectLevel_Map";
    const string CardPrefix = "SelectLevel_Aquarium";
    const string BannerPrefix = "tex_00";
    const string FishingPlacePrefix = "Map_000";

    [Asset(Prefix)]
    static Template? Stage(string path) =>
        Named(path) is { } place ? new Template(place.Id, root => new PlaceStage(place, root).Build()) : null;

    [Asset(Prefix)]
    static Daylight[]? Light(string path) => Named(path)?.Times.Select(time => time.Daylight).ToArray();

    /// <summary>
    /// A place without a frames option gets one frame; one with no water line, its own or common,
    /// throws.
    /// </summary>
    [Asset(Prefix)]
    static Texture[]? Ripples(string path) =>
        Named(path) is { } place ? WaterFrames.Set((int)place["water"].Option("frames", 1)) : null;

    [Asset(IconPrefix)]
    static Texture? Icon(string path) =>
        Numbered(path[IconPrefix.Length..]) is { } place
            ? PlaceCard.Of(path, place, 192, 192, span: 21, corner: 30)
            : null;

    [Asset(CardPrefix)]
    static Texture? Card(string path) =>
        Numbered(path[CardPrefix.Length..]) is { } place
            ? PlaceCard.Of(path, place, 560, 420, span: 34, corner: 24)
            : null;

    /// <summary>The ground of a place's card in the fish book: "tex_001_01" to "tex_009_01".</summary>
    [Asset(BannerPrefix)]
    static Texture? Banner(string path) =>
        Numbered(path[BannerPrefix.Length..].Split('_')[0]) is { } place
            ? PlaceCard.Of(path, place, 528, 156, span: 40, corner: 18)
            : null;

    static PlaceDescription? Named(string path) => PlaceDescription.Read(path[Prefix.Length..]);

    /// <summary>
    /// The number is a position, from 1, among the sorted fishing places, so a file added between
    /// them shifts later ones. "tex_001_01" leaves "1" and takes the first; 0, text or a number
    /// past the end gives null.
    /// </summary>
    static PlaceDescription? Numbered(string digits) =>
        int.TryParse(digits, out int number)
        && PlaceDescription.Ids.Where(id => id.StartsWith(FishingPlacePrefix)).ElementAtOrDefault(number - 1) is { } id
            ? PlaceDescription.Read(id)
            : null;
}
