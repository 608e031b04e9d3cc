using System.Text.RegularExpressions;
using Svg.Skia;

namespace Ostrova.Assets;

/// <summary>Turns SVG markup into pixels, and keeps them on disk.</summary>
public static partial class SvgRasteriser
{
    static readonly Lazy<Dictionary<string, string>> sharedPaints = new(ReadSharedPaints);

    /// <summary>
    /// The libraries that read and draw a drawing, with their native text shaper. Only a drawing not yet on the disk
    /// runs them, so a new player's session keeps their code resident long after the last one, where a returning
    /// player's never loads them.
    /// </summary>
    static readonly IdleCode Libraries = new(
        "Svg.Skia.dll",
        "Svg.Model.dll",
        "Svg.Custom.dll",
        "Svg.SceneGraph.dll",
        "Svg.Animation.dll",
        "ShimSkiaSharp.dll",
        "ExCSS.dll",
        "HarfBuzzSharp.dll",
        "libHarfBuzzSharp.so"
    );

    /// <summary>The gradients and filters that every drawing may use by id.</summary>
    public static string SharedPaintsPath => ContentFolder.Path("art", "shared.svg");

    public static Pixels Render(string markup, Vector2 size)
    {
        var (width, height) = (Math.Max(1, Maths.RoundToInt(size.X)), Math.Max(1, Maths.RoundToInt(size.Y)));
        markup = WithSharedPaints(markup);
        return PictureCache.Get(markup, width, height, () => Paint(markup, width, height));
    }

    static Pixels Paint(string markup, int width, int height)
    {
        using var running = Libraries.Run();
        using var svg = new SKSvg();
        var picture = svg.FromSvg(markup) ?? throw new FormatException("A drawing is not valid SVG.");
        return Pixels.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
    }

    static string WithSharedPaints(string markup)
    {
        var needed = sharedPaints.Value.Where(paint =>
            markup.Contains($"url(#{paint.Key})") && !markup.Contains($"id=\"{paint.Key}\"")
        );
        var afterRootTag = markup.IndexOf('>', markup.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        return markup.Insert(afterRootTag, $"<defs>{string.Concat(needed.Select(paint => paint.Value))}</defs>");
    }

    static Dictionary<string, string> ReadSharedPaints() =>
        Definition()
            .Matches(File.ReadAllText(SharedPaintsPath))
            .ToDictionary(match => match.Groups[2].Value, match => match.Value);

    [GeneratedRegex(@"<(\w+) id=""(\w+)"".*?</\1>", RegexOptions.Singleline)]
    private static partial Regex Definition();
}
