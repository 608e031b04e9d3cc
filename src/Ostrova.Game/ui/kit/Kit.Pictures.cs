namespace Ostrova.Game;

public static partial class Kit
{
    /// <summary>A picture at its own size, sliced or stretched when given another.</summary>
    public static Piece Picture(string name)
    {
        var sprite = new Sprite { Picture = name };
        var size = sprite.Texture is { } texture ? new Vector2(texture.Width, texture.Height) : sprite.Size;
        return Make("Sprite", sprite).Size(size.X, size.Y);
    }

    public static Piece Picture(out Sprite sprite, string name = "") => Picture(name).As(out sprite);

    /// <summary>A picture that keeps its proportions in a square, whichever picture code puts there.</summary>
    public static Piece Icon(string name, float size = 40) =>
        Picture(name).Named("Icon").Size(size).Do<Sprite>(sprite => sprite.Mode = SpriteMode.Fitted);

    public static Piece Icon(out Sprite sprite, string name = "", float size = 40) => Icon(name, size).As(out sprite);

    /// <summary>The picture of whichever item id code gives it.</summary>
    public static Piece ItemIcon(out IconItem icon, float size = 88) => Icon("", size).Named("icon").With(out icon);

    /// <summary>An item on its rarity ground (kit_rarity_0 to 5), with a count in the corner.</summary>
    public static Piece Cell(out Sprite frame, out IconItem icon, out Label count, float size = 112) =>
        Stack(
                Picture(out frame, "kit_rarity_1").Named("frame").Fill(),
                ItemIcon(out icon, size * 0.76f),
                Light(out count).Named("count").Font(22).Right().Width(size - 14).Pin(Side.BottomRight, -7, 3)
            )
            .Size(size);

    /// <summary>A tall item cell with the name on a band.</summary>
    public static Piece NamedCell(
        out Sprite frame,
        out IconItem icon,
        out Label name,
        float width = 164,
        float height = 204
    ) =>
        Stack(
                Picture(out frame, "kit_rarity_1").Named("frame").Fill(),
                ItemIcon(out icon, MathF.Min(width, height - 48) * 0.8f).Nudge(0, 24),
                Picture("kit_cell_band").Size(width, 48).Pin(Side.Bottom),
                Plain(out name).Named("name").Font(22).Size(width - 12, 46).Pin(Side.Bottom)
            )
            .Size(width, height);

    /// <summary>The golden ring around a chosen cell; it starts hidden.</summary>
    public static Piece Selection(out Node ring) =>
        Picture("kit_selection").Named("selected").Fill(5).Hidden().As(out ring);

    /// <summary>A dark veil with a padlock over what holds it; it starts hidden.</summary>
    public static Piece Locked(out Node veil) =>
        Picture("kit_glass").Named("locked").Fill().Over(Icon("icon_lock", 56)).Hidden().As(out veil);

    /// <summary>A row of empty stars, each under a full one that code shows or hides.</summary>
    public static Piece Stars<T>(out T[] stars, int count = 5, float size = 40)
        where T : class
    {
        var full = Repeat(out stars, count, i => Icon("icon_star", size).Named($"star{i}"));
        return Row(size / 6, [.. full.Select(star => Stack(Icon("icon_star_empty", size), star))]);
    }

    /// <summary>A currency icon and an amount, for sheets.</summary>
    public static Piece Price(string icon, out Label amount) => Line(Icon(icon, 36), Text(out amount).Font(27));

    /// <summary>A currency icon and an amount on a dark pill.</summary>
    public static Piece PriceTag(string icon, out Label amount, float width = 150) =>
        Picture("kit_pill_glass@44").Width(width).Over(Stack(Line(Icon(icon, 32), Plain(out amount))).Pad(10, 0));

    /// <summary>Slowly turning golden beams, to lie behind a prize. They take no room.</summary>
    public static Piece Rays(float size = 640) =>
        Picture("kit_rays").Named("rays").Size(size).Tint(Palette.Gold.WithAlpha(0.7f)).Spinning(24).Pin(Side.Center);

    public const string GlowPicture = "kit_glow";

    public static Piece Glow(Color colour, float size = 256) =>
        Picture(GlowPicture).Named("glow").Size(size).Tint(colour).Pin(Side.Center);

    public static Piece Spinner(float size = 72) => Picture("kit_spinner").Named("spinner").Size(size).Spinning(1.1f);
}
