/*
 * Holds a colour as four floats and does its arithmetic through Vector4, alpha included. The
 * operators don't clamp, so Lerp can pass through negative differences; it clamps only its ratio.
 * Channels are clamped in Byte, on the way to text. Text is read by TryParse, whose failure Hex
 * turns into an exception.
 */
using System.Globalization;

namespace Ostrova.Engine;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Cyan => new(0, 1, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with
        {
            A = alpha,
        };

    /// <summary>From "RRGGBB" or "RRGGBBAA", with or without "#".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color colour)
    {
        text = text.TrimStart('#');
        var valid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value) && text.Length is 6 or 8;
        // With eight digits, the top 24 bits are the colour and the lowest byte the alpha. The
        // colour is set even when the text is invalid, so read it only after a true.
        colour = text.Length == 8 ? Hex(value >> 8, (byte)value / 255f) : Hex(value);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>"RRGGBB", as label markup wants it.</summary>
    public readonly string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    public static Color operator -(Color a, Color b) => From(a.ToVector() - b.ToVector());

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>
    /// Scales alpha too: White * 0.5f is also half transparent.
    /// </summary>
    public static Color operator *(Color a, float factor) => From(a.ToVector() * factor);

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte: 0.5 becomes 127.5 + 0.5, so 128,
    /// or "80".
    /// </summary>
    static int Byte(float channel) => (int)(Maths.Clamp01(channel) * 255 + 0.5f);
}
