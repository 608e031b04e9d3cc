using System.Globalization;

namespace Ostrova.Assets;

/// <summary>Serves every drawing under content/art as a picture, by name or by a path that ends in the name.</summary>
public static class ArtLibrary
{
    const string AliasFile = "aliases.csv";

    static readonly Lazy<Dictionary<string, Drawing>> drawings = new(ReadDrawings);
    static readonly Lazy<Dictionary<string, string>> aliases = new(ReadAliases);

    public static IReadOnlyDictionary<string, Drawing> Drawings => drawings.Value;

    /// <summary>Other names for pictures, from the <c>name,picture</c> rows of every aliases.csv.</summary>
    public static IReadOnlyDictionary<string, string> Aliases => aliases.Value;

    /// <summary>The picture of that name. "name@40" is the drawing and its border scaled to a height of 40.</summary>
    [Asset]
    public static Texture? Find(string path)
    {
        if (Drawings.TryGetValue(path, out var drawing))
            return Picture(path, drawing);
        if (Aliases.TryGetValue(path, out var target))
            return Resources.TryLoad<Texture>(target);
        if (
            path.Split('@') is [var name, var height]
            && int.TryParse(height, CultureInfo.InvariantCulture, out var units)
        )
            return Resources.TryLoad<Texture>(name) is { } picture ? Resized(path, picture, units) : null;
        return path.Contains('/') ? Find(path[(path.LastIndexOf('/') + 1)..]) : null;
    }

    /// <summary>Makes a picture of a drawing, such as one whose parameters come from a table.</summary>
    public static Texture Picture(string name, Drawing drawing)
    {
        var size = drawing.Size;
        return new(name, (int)size.X, (int)size.Y, scale => SvgRasteriser.Render(drawing.Markup, size * scale))
        {
            Border = drawing.Border,
            Scalable = true,
            Detail = drawing.Detail,
            RendersOwnPixels = true,
        };
    }

    static Texture Resized(string name, Texture picture, int height)
    {
        var factor = (float)height / picture.Height;
        return new(name, Maths.RoundToInt(picture.Width * factor), height, scale => picture.Render(scale * factor))
        {
            Border = picture.Border * factor,
            Scalable = picture.Scalable,
            Detail = picture.Detail,
            RendersOwnPixels = picture.RendersOwnPixels,
        };
    }

    static Dictionary<string, Drawing> ReadDrawings() =>
        Index(Files("*.svg").Where(path => path != SvgRasteriser.SharedPaintsPath).SelectMany(Drawing.Read));

    static Dictionary<string, string> ReadAliases() =>
        Index(
            from path in Files(AliasFile)
            from line in File.ReadLines(path).Skip(1)
            let cells = line.Split(',', StringSplitOptions.TrimEntries)
            where cells.Length == 2
            select (cells[0], cells[1])
        );

    static Dictionary<string, T> Index<T>(IEnumerable<(string Name, T Value)> entries)
    {
        var index = new Dictionary<string, T>();
        foreach (var (name, value) in entries)
        {
            if (!index.TryAdd(name, value))
                Log.Error($"Two pictures have the name {name}.");
        }
        return index;
    }

    static IEnumerable<string> Files(string pattern) =>
        Directory.EnumerateFiles(ContentFolder.Path("art"), pattern, SearchOption.AllDirectories).Order();
}
