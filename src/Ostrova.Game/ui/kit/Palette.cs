namespace Ostrova.Game;

/// <summary>The colours of text and tints. Those of the pictures are in content/art/shared.svg.</summary>
public static class Palette
{
    /// <summary>Text on sheets.</summary>
    public static readonly Color Ink = Color.Hex(0x16324F);
    public static readonly Color Caption = Color.Hex(0x5B5340);

    /// <summary>Quiet text on the frame.</summary>
    public static readonly Color Mist = Color.Hex(0xD3E8F5);
    public static readonly Color Navy = Color.Hex(0x0B2545);
    public static readonly Color Sand = Color.Hex(0xDCCBA0);

    /// <summary>Highlights on dark grounds.</summary>
    public static readonly Color Gold = Color.Hex(0xFFE27A);
    public static readonly Color Aqua = Color.Hex(0x4FE0D8);

    /// <summary>Highlights on sheets.</summary>
    public static readonly Color Teal = Color.Hex(0x0E7F99);
    public static readonly Color Orange = Color.Hex(0xD9730D);
    public static readonly Color Green = Color.Hex(0x2F9A55);
    public static readonly Color Red = Color.Hex(0xE5443C);

    static readonly uint[] Edges = [0xA9560A, 0x075468, 0x96231F, 0x23722E, 0x16468F, 0x4B2190, 0x061830, 0x5D6A76];
    static readonly uint[] Rarities = [0x7C8F9E, 0x2F9A55, 0x2569CE, 0x7A3FD0, 0xEE7F16];

    /// <summary>The dark shade of a tone, for the outline of text on it.</summary>
    public static Color Edge(Tone tone) => Color.Hex(Edges[(int)tone]);

    public static Color Rarity(int grade) => Color.Hex(Rarities[Math.Clamp(grade, 1, Rarities.Length) - 1]);

    /// <summary>The tone in a picture name such as "kit_button_primary@72".</summary>
    public static Tone? ToneOf(string picture) =>
        Enum.TryParse(picture.Split('@')[0].Split('_')[^1], ignoreCase: true, out Tone tone) && Enum.IsDefined(tone)
            ? tone
            : null;
}
