using SkiaSharp;

namespace Ostrova.Engine;

/// <summary>One shape of a typeface at a font size.</summary>
public readonly record struct Glyph(SKTypeface Face, ushort Id, int Size, bool Slanted)
{
    const float Slant = -0.2f;

    /// <summary>Its outline at a size in pixels, y down from the baseline; null for a blank.</summary>
    public SKPath? Outline(float pixelSize)
    {
        using var font = Fonts.Open(Face, pixelSize);
        font.SkewX = Slanted ? Slant : 0;
        return font.GetGlyphPath(Id);
    }
}
