namespace Ostrova.Game;

/// <summary>
/// Emoji inside chat text: the five characters "#", a pack character, "_" and a two-character face, drawn as a picture
/// over transparent commas that keep its room in the line.
/// </summary>
public sealed class EmojiText
{
    public const int faceWH = 36;
    public const string Marker = "#0_";
    public const string Atlas = "AtlasImotion/Imotions";
    const int CodeLength = 5;
    const string Hidden = "[ffffff00]";
    const string HiddenEnd = "[-]";

    /// <summary>How far below its line's baseline a picture starts, in font sizes: it sits on the line like a letter.</summary>
    const float DropPerFontSize = 0.3f;

    /// <summary>An emoji found in a text: its picture and the index of its first placeholder glyph.</summary>
    public readonly record struct FacePostion(char facePackID, string faceID, int Glyph)
    {
        public string Sprite => $"#{facePackID}_{faceID}";
    }

    public static readonly string[] Emojis = ["#0_01", "#0_02", "#0_03", "#0_04", "#0_05", "#0_06", "#0_07"];

    readonly Label label;
    readonly List<Sprite> faceSprites = [];
    public readonly List<FacePostion> Faces = [];

    /// <summary>Where a picture lies from the start of its placeholder, in units of the screen.</summary>
    public readonly float m_offsetX;
    public readonly float m_offsetY;

    public EmojiText(Label label)
    {
        this.label = label;
        (m_offsetX, m_offsetY) = (0, -label.FontSize * DropPerFontSize);
        int comma = (int)label.Measure(",").X;
        spaceCount = comma > 0 && faceWH % comma == 0 ? 7 : 8;
    }

    public int spaceCount { get; }

    public static bool StartsCode(string text, int i) => text[i] == '#' && i + 4 < text.Length && text[i + 2] == '_';

    /// <summary>
    /// Replaces each code by its placeholder. An emoji that would pass the wrap width goes to the next line, or, with
    /// <paramref name="oneLine"/>, the text is cut before it.
    /// </summary>
    public string Place(string text, float wrap, bool oneLine)
    {
        Faces.Clear();
        if (string.IsNullOrEmpty(text) || !text.Contains(Marker, StringComparison.Ordinal))
            return text;
        for (int i = 0; i < text.Length; i++)
        {
            if (!StartsCode(text, i))
                continue;
            var (x, lines) = MeasureWrapped(text[..i], wrap);
            bool breaks = x + faceWH > wrap;
            if (oneLine && (breaks || lines > 1))
                return text[..i];
            string before = (breaks ? text[..i] + "\n" : text[..i]) + Hidden;
            Faces.Add(new FacePostion(text[i + 1], text.Substring(i + 3, 2), GlyphCount(before)));
            string placeholder = (breaks ? "\n" : "") + Hidden + new string(',', spaceCount) + HiddenEnd;
            text = text[..i] + placeholder + text[(i + CodeLength)..];
            i += placeholder.Length - 1;
        }
        return text;
    }

    /// <summary>Shows the pictures of the faces placed last over their placeholders; spare ones are hidden.</summary>
    public void Draw()
    {
        for (int k = 0; k < Math.Max(Faces.Count, faceSprites.Count); k++)
        {
            if (k >= faceSprites.Count)
                faceSprites.Add(MakeSprite());
            var sprite = faceSprites[k];
            sprite.Node.Active = k < Faces.Count && Faces[k].Glyph < label.CharacterCount;
            if (!sprite.Node.Active)
                continue;
            sprite.Picture = Faces[k].Sprite;
            var origin = label.CharacterOrigin(Faces[k].Glyph);
            var (posX, posY) = (origin.X + m_offsetX, origin.Y + m_offsetY);
            sprite.Node.LocalPosition = new(posX, posY, 0);
        }
    }

    public void HideAll()
    {
        foreach (var sprite in faceSprites)
            sprite.Node.Active = false;
    }

    Sprite MakeSprite()
    {
        var sprite = new Node("face", label.Node).Attach(
            new Sprite { Pivot = Pivot.BottomLeft, Depth = label.Depth + 100 }
        );
        sprite.SetSize(faceWH, faceWH);
        return sprite;
    }

    /// <summary>The width of the last line and the number of lines of a text wrapped at a width, markup left out.</summary>
    (float X, int Lines) MeasureWrapped(string text, float wrap)
    {
        string plain = label.UseMarkup ? Markup.Strip(text) : text;
        var line = new System.Text.StringBuilder();
        int lines = 1;
        foreach (char unit in plain)
        {
            if (unit == '\n')
            {
                (lines, line) = (lines + 1, new());
                continue;
            }
            line.Append(unit);
            if (label.Measure(line.ToString()).X > wrap)
                (lines, line) = (lines + 1, new(unit.ToString()));
        }
        return (label.Measure(line.ToString()).X, lines);
    }

    static int GlyphCount(string text) => Markup.Strip(text).EnumerateRunes().Count(rune => rune.Value != '\n');
}
