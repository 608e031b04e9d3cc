namespace Ostrova.Assets;

/// <summary>The sky and shore of a place at each time of day. All are painted together, when the first is drawn.</summary>
public sealed class PlacePainting
{
    /// <summary>Raise it after changing a painter, or pictures from the disk are shown as they were.</summary>
    const int Edition = 1;

    static PlacePainting? latest;

    readonly string id;

    PlacePainting(PlaceDescription place)
    {
        id = place.Id;
        var pictures = new Lazy<(Pixels[] Skies, Pixels[] Shores)>(() =>
            Paint(place, place.Times, Vista.Sky, Vista.Shore)
        );
        Skies = Textures(place, "Sky", Vista.Sky, time => pictures.Value.Skies[time], repeats: true);
        Shores = Textures(place, "Shore", Vista.Shore, time => pictures.Value.Shores[time], repeats: false);
    }

    public Texture[] Skies { get; }
    public Texture[] Shores { get; }

    /// <summary>The pictures are large, so only those of the place last visited are kept.</summary>
    public static PlacePainting Of(PlaceDescription place) =>
        latest?.id == place.Id ? latest : latest = new PlacePainting(place);

    public static (Pixels[] Skies, Pixels[] Shores) Paint(
        PlaceDescription place,
        TimeOfDay[] times,
        Vista sky,
        Vista shore
    )
    {
        Task<SkyPainter> clouds = Task.Run(() => new SkyPainter(place["clouds"], sky));
        ShorePlane[] planes = [.. place.Planes.AsParallel().AsOrdered().Select(lines => new ShorePlane(lines, shore))];
        Pixels Shore(TimeOfDay time) =>
            shore.Blank().Paint(canvas => Array.ForEach(planes, plane => plane.DrawOn(canvas, time)));
        Pixels[] shores = [.. times.AsParallel().AsOrdered().Select(Shore)];
        return ([.. times.Select(clouds.Result.Paint)], shores);
    }

    /// <summary>Everything on which a place's pictures depend, as the key under which they are kept on disk.</summary>
    public static string Recipe(PlaceDescription place) =>
        $"{Edition} {place.Source}"
        + string.Concat(
            ArtLibrary.Drawings.Where(entry => entry.Key.StartsWith("Shore_")).Select(entry => entry.Value.Source)
        );

    static Texture[] Textures(PlaceDescription place, string name, Vista vista, Func<int, Pixels> paint, bool repeats)
    {
        return
        [
            .. PlaceDescription.TimeNames.Select(
                (time, index) =>
                    new Texture($"{place.Id} {name} {time}", vista.Width, vista.Height, _ => Render(index))
                    {
                        Repeats = repeats,
                        Shrinks = false,
                    }
            ),
        ];

        // All times of day go to the disk with the first, so that the day turns without painting.
        Pixels Render(int wanted)
        {
            for (int time = 0; time < place.Times.Length; time++)
            {
                if (time != wanted && !PictureCache.Holds(Source(time), vista.Width, vista.Height))
                    Fetch(time);
            }
            return Fetch(wanted);
        }

        Pixels Fetch(int time) => PictureCache.Get(Source(time), vista.Width, vista.Height, () => paint(time));

        string Source(int time) => $"{name} {time} {Recipe(place)}";
    }
}
