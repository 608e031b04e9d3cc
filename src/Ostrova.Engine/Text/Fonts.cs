using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace Ostrova.Engine;

/// <summary>Finds the installed typeface that has a character: the house face first, then one for its script.</summary>
public static class Fonts
{
    const float MeasuringSize = 256;
    const int TextWeight = 700;
    const int BoldWeight = 900;

    static readonly string[] LatinFamilies =
    [
        "Lato",
        "Segoe UI",
        "Avenir Next",
        "Helvetica Neue",
        "Noto Sans",
        "DejaVu Sans",
    ];
    static readonly string[] ChineseFamilies =
    [
        "Noto Sans CJK SC",
        "Microsoft YaHei",
        "PingFang SC",
        "WenQuanYi Micro Hei",
    ];

    static readonly List<SKFont> TextFonts = OpenPreferred(TextWeight);
    static readonly List<SKFont> BoldFonts = OpenPreferred(BoldWeight);
    static readonly Dictionary<(Rune, bool), Shape> Shapes = [];

    /// <summary>
    /// Opens the installed typefaces that text is set in, which the first text drawn otherwise waits for: finding them
    /// among the system's fonts takes some tens of milliseconds. Any thread may call it.
    /// </summary>
    public static void OpenAhead() => RuntimeHelpers.RunClassConstructor(typeof(Fonts).TypeHandle);

    /// <summary>A character's glyph, with its advance as a share of the font size.</summary>
    internal readonly record struct Shape(SKTypeface Face, ushort Id, float Advance);

    internal static Shape Find(Rune rune, bool bold)
    {
        if (Shapes.TryGetValue((rune, bold), out var shape))
            return shape;

        var font = FontFor(rune.Value, bold);
        ReadOnlySpan<ushort> id = [font.GetGlyph(rune.Value)];
        return Shapes[(rune, bold)] = new Shape(font.Typeface, id[0], font.MeasureText(id) / MeasuringSize);
    }

    // Unhinted, so that text measures the same at every window size.
    internal static SKFont Open(SKTypeface face, float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    static SKFont FontFor(int codePoint, bool bold)
    {
        var fonts = bold ? BoldFonts : TextFonts;
        if (fonts.Find(font => font.ContainsGlyph(codePoint)) is { } known)
            return known;

        var face = SKFontManager.Default.MatchCharacter(
            null,
            Style(bold ? BoldWeight : TextWeight),
            ["zh-Hans"],
            codePoint
        );
        if (face == null)
            return fonts[0];
        fonts.Add(Open(face, MeasuringSize));
        return fonts[^1];
    }

    static List<SKFont> OpenPreferred(int weight)
    {
        SKTypeface?[] faces =
        [
            FirstInstalled(LatinFamilies, weight) ?? SKTypeface.Default,
            FirstInstalled(ChineseFamilies, weight),
        ];
        return [.. faces.OfType<SKTypeface>().Select(face => Open(face, MeasuringSize))];
    }

    static SKTypeface? FirstInstalled(string[] families, int weight) =>
        families
            .Select(family => SKFontManager.Default.MatchFamily(family, Style(weight)))
            .FirstOrDefault(face => face != null);

    static SKFontStyle Style(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
