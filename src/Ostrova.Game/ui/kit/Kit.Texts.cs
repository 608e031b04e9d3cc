namespace Ostrova.Game;

public static partial class Kit
{
    /// <summary>
    /// Gives a text the blink between white and red of a time that runs out, off until code enables it.
    /// </summary>
    public static ColorTween WarningBlink(Node text) =>
        text.Attach(
            new ColorTween
            {
                From = Color.White,
                To = Palette.Red,
                Duration = 0.5f,
                Style = TweenStyle.PingPong,
                Enabled = false,
            }
        );

    /// <summary>Large, white and outlined.</summary>
    public static Piece Title(string key = "") => Styled(key, 40, Color.White).Outlined(Palette.Navy, 3);

    public static Piece Title(out Label label, string key = "") => Title(key).As(out label);

    /// <summary>Heavy and dark, for sheets.</summary>
    public static Piece Heading(string key = "") => Styled(key, 31, Palette.Ink);

    public static Piece Heading(out Label label, string key = "") => Heading(key).As(out label);

    /// <summary>One dark line, for sheets.</summary>
    public static Piece Text(string key = "") => Styled(key, 25, Palette.Ink);

    public static Piece Text(out Label label, string key = "") => Text(key).As(out label);

    /// <summary>Running text for sheets, as high as its key's text. Give it <c>Lines</c> if code sets the text.</summary>
    public static Piece Paragraph(string key = "") => Styled(key, 25, Palette.Ink, bold: false, lines: null);

    public static Piece Paragraph(out Label label, int lines = 3, string key = "") =>
        Paragraph(key).Lines(lines).As(out label);

    /// <summary>Small and brown, for sheets.</summary>
    public static Piece Caption(string key = "") => Styled(key, 22, Palette.Caption, bold: false);

    public static Piece Caption(out Label label, string key = "") => Caption(key).As(out label);

    /// <summary>White with a dark outline: readable on frames, pages and scenes, and safe for code to tint.</summary>
    public static Piece Light(string key = "") => Plain(key).Font(25).Outlined(Palette.Navy);

    public static Piece Light(out Label label, string key = "") => Light(key).As(out label);

    /// <summary>White without an outline, for dark glass and pills.</summary>
    public static Piece Plain(string key = "") => Styled(key, 24, Color.White);

    public static Piece Plain(out Label label, string key = "") => Plain(key).As(out label);

    static Piece Styled(string key, int size, Color colour, bool bold = true, int? lines = 1)
    {
        var label = new Node("Label").Attach(
            new Label
            {
                FontSize = size,
                Color = colour,
                Bold = bold,
            }
        );
        if (key != "")
            label.Key = key;
        return new LabelPiece(label) { LineCount = lines };
    }
}
