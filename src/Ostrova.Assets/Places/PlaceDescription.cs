namespace Ostrova.Assets;

/// <summary>A place as its file in content/places describes it. Angles are in degrees from the horizon straight ahead.</summary>
public sealed class PlaceDescription
{
    /// <summary>The keywords of the three times of day, in the order of the day clock.</summary>
    public static readonly string[] TimeNames = ["day", "dusk", "night"];

    const string Extension = ".place";
    const string CommonFile = "common";
    const string PlaneKeyword = "plane";

    readonly List<Trait> settings = [];

    PlaceDescription(string id)
    {
        Id = id;
        string[] lines = [.. new[] { CommonFile, id }.SelectMany(name => File.ReadLines(PathOf(name)))];
        Source = string.Join('\n', lines);
        foreach (string line in lines.Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith("//")))
        {
            var trait = new Trait(line);
            if (trait.Keyword == PlaneKeyword)
                Planes.Add([]);
            (Planes.LastOrDefault() ?? settings).Add(trait);
        }
        Times = [.. TimeNames.Select((name, index) => new TimeOfDay(index, this[name]))];
    }

    public static IEnumerable<string> Ids =>
        Directory
            .GetFiles(ContentFolder.Path("places"), "Map_*" + Extension)
            .Select(Path.GetFileNameWithoutExtension)
            .Order()!;

    public string Id { get; }

    public string Source { get; }

    public TimeOfDay[] Times { get; }

    /// <summary>The shore from far to near: each plane's own line, then what stands in it.</summary>
    public List<List<Trait>> Planes { get; } = [];

    /// <summary>A setting that every place has, its own or the common one.</summary>
    public Trait this[string keyword] =>
        Find(keyword) ?? throw new KeyNotFoundException($"{Id} has no \"{keyword}\" line.");

    public static PlaceDescription? Read(string id) => Ids.Contains(id) ? new PlaceDescription(id) : null;

    public Trait? Find(string keyword) => settings.FindLast(trait => trait.Keyword == keyword);

    static string PathOf(string name) => ContentFolder.Path("places", name + Extension);
}
