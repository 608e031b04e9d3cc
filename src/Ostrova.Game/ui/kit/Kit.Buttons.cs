/*
 * Builds the clickable pieces of the windows and hands each button back through an out parameter,
 * with its type chosen by the caller as T. The caption buttons meet in ButtonAround, which lays
 * the content on a toned picture, makes it clickable and adds a CaptionOutline, so the outline
 * follows the picture whenever that changes. They and RoundButton then end in WithStates, which
 * gives the button the names of its normal and disabled pictures. IconButton and ScreenButton stop
 * at Clickable, so no disabled picture is set for them here.
 */
namespace Ostrova.Game;

public static partial class Kit
{
    const int ButtonHeight = 88;
    const int SmallButtonHeight = 68;

    /// <summary>The golden button: one to a window.</summary>
    public static Piece PrimaryButton<T>(string key, out T button)
        where T : ClickDad, new() => Button(Tone.Primary, key, out button);

    public static Piece SecondaryButton<T>(string key, out T button)
        where T : ClickDad, new() => Button(Tone.Secondary, key, out button);

    /// <summary>A button for a list row.</summary>
    public static Piece SmallButton<T>(string key, out T button, Tone tone = Tone.Secondary)
        where T : ClickDad, new() => Button(tone, key, out button, 148, SmallButtonHeight);

    /// <summary>A button whose caption is its child "text". It turns grey when disabled.</summary>
    public static Piece Button<T>(Tone tone, string key, out T button, float width = 244, int height = ButtonHeight)
        where T : ClickDad, new() => ButtonAround(ButtonCaption(key, tone, height), tone, out button, width, height);

    /// <summary>A button with an icon before its caption, such as a price.</summary>
    public static Piece PriceButton<T>(
        string icon,
        out T button,
        Tone tone = Tone.Primary,
        float width = 244,
        int height = ButtonHeight,
        string key = ""
    )
        where T : ClickDad, new() =>
        ButtonAround(
            Line(Icon(icon, height / 2).Named("icon"), ButtonCaption(key, tone, height)),
            tone,
            out button,
            width,
            height
        );

    /// <summary>A disc with a glyph or an icon.</summary>
    public static Piece RoundButton<T>(string glyph, out T button, Tone tone = Tone.Secondary, float size = 72)
        where T : ClickDad, new()
    {
        var disc = Picture(Toned("round", tone))
            .Named("Button")
            .Size(size)
            .Over(Icon(glyph, size * 0.58f))
            .Clickable(out button);
        return WithStates(disc, button, Toned("round", tone), Toned("round", Tone.Disabled));
    }

    /// <summary>
    /// Named comes last because RoundButton has already called the piece "Button".
    /// </summary>
    public static Piece Close<T>(out T button)
        where T : ClickDad, new() => RoundButton("glyph_close", out button, Tone.Danger).Named("Close");

    public static Piece Back<T>(out T button)
        where T : ClickDad, new() => RoundButton("glyph_back", out button, size: 76).Named("Back");

    public static Piece Help<T>(out T button)
        where T : ClickDad, new() => RoundButton("glyph_help", out button, size: 64).Named("Help");

    /// <summary>A picture with a caption under it, as on the home screen.</summary>
    public static Piece IconButton<T>(string icon, string key, out T button, float size = 88)
        where T : ClickDad, new() =>
        Icon(icon, size)
            .Named("Button")
            .Over(Light(key).Named("text").Font(20).Width(size + 32).Pin(Side.Bottom, y: -20))
            .Clickable(out button);

    /// <summary>An unseen button over the whole screen, for "tap to continue".</summary>
    public static Piece ScreenButton<T>(out T button)
        where T : ClickDad, new() => Cover("").Named("Screen").Clickable(out button, feel: false);

    /// <summary>
    /// The size steps at a height of 80: the usual 88 gives font 31 and outline 2.5, a small
    /// button's 68 gives 24 and 2.
    /// </summary>
    static Piece ButtonCaption(string key, Tone tone, int height) =>
        Plain(key).Named("text").Font(height >= 80 ? 31 : 24).Outlined(Palette.Edge(tone), height >= 80 ? 2.5f : 2);

    static Piece ButtonAround<T>(Piece content, Tone tone, out T button, float width, int height)
        where T : ClickDad, new()
    {
        // The same string is shown now and stored as the normal state, so a button that is enabled
        // again gets back the picture it began with.
        var picture = $"{Toned("button", tone)}@{height}";
        // Content may be a bare caption, a caption over its shadow, or a line with an icon first.
        // The label taken here is the one CaptionOutline recolours.
        content.As(out Label caption);
        // Only the width is set, so the height stays the one Picture took from the texture. At 88
        // the side padding is 17.6, which leaves 208.8 of a 244 width for the content.
        var piece = Picture(out var ground, picture)
            .Named("Button")
            .Width(width)
            .Over(Stack(content).Pad(height * 0.2f, 0).Nudge(0, height * 0.07f))
            .Clickable(out button)
            .With(new CaptionOutline { Ground = ground, Caption = caption });
        return WithStates(piece, button, picture, $"{Toned("button", Tone.Disabled)}@{height}");
    }

    /// <summary>
    /// Call it after Clickable, which creates the button, and pass as normal the picture that the
    /// piece already shows.
    /// </summary>
    static Piece WithStates(Piece piece, ClickDad button, string normal, string disabled)
    {
        (button.m_strDefault, button.m_strDisable) = (normal, disabled);
        return piece;
    }
}
