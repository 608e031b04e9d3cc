namespace Ostrova.Assets;

/// <summary>The sky and shore of a place at each time of day. All are painted together, when the first is drawn.</summary>
public sealed class PlacePainting
{
    static PlacePainting? latest;

    readonly string id;

    PlacePainting(PlaceDescription place)
    {
        id = place.Id;
        var pictures = new Lazy<(Pixels[] Skies, Pixels[] Shores)>(() => Paint(place, place.Times, Vista.Sky, Vista.Shore));
        Skies = Textures("Sky", Vista.Sky, time => pictures.Value.Skies[time], repeats: true);
        Shores = Textures("Shore", Vista.Shore, time => pictures.Value.Shores[time], repeats: false);
    }

    public Texture[] Skies { get; }
    public Texture[] Shores { get; }

    /// <summary>The pictures are large, so only those of the place last visited are kept.</summary>
    public static PlacePainting Of(PlaceDescription place) => latest?.id == place.Id ? latest : latest = new PlacePainting(place);

    public static (Pixels[] Skies, Pixels[] Shores) Paint(PlaceDescription place, TimeOfDay[] times, Vista sky, Vista shore)
    {
        Task<SkyPainter> clouds = Task.Run(() => new SkyPainter(place["clouds"], sky));
        ShorePlane[] planes = [.. place.Planes.AsParallel().AsOrdered().Select(lines => new ShorePlane(lines, shore))];
        Pixels Shore(TimeOfDay time) => shore.Blank().Paint(canvas => Array.ForEach(planes, plane => plane.DrawOn(canvas, time)));
        Pixels[] shores = [.. times.AsParallel().AsOrdered().Select(Shore)];
        return ([.. times.Select(clouds.Result.Paint)], shores);
    }

    Texture[] Textures(string name, Vista vista, Func<int, Pixels> pixels, bool repeats) =>
        [
            .. PlaceDescription.TimeNames.Select((time, index) =>
                new Texture($"{id} {name} {time}", vista.Width, vista.Height, _ => pixels(index)) { Repeats = repeats }),
        ];
}
