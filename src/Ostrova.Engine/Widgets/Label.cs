using System.Diagnostics.CodeAnalysis;

namespace Ostrova.Engine;

/// <summary>A widget that shows text, given as it stands or by a key of the language table.</summary>
public partial class Label : Widget
{
    static int language;

    [NotCopied]
    TextLayout? layout;

    string text = "";
    string? key;
    int keyLanguage;

    /// <summary>Turns a key into text. Call <see cref="Relocalise"/> when its answers change.</summary>
    public static Func<string, string>? Localiser
    {
        get;
        set
        {
            field = value;
            Relocalise();
        }
    }

    /// <summary>Words of two to five Chinese characters that a line keeps whole where it can, as Chinese sets no spaces.</summary>
    public static void KeepWhole(IEnumerable<string> words) => LineBreaks.KeepWhole(words);

    /// <summary>The text with its markup. Setting it clears <see cref="Key"/>.</summary>
    [AllowNull]
    public string Text
    {
        get
        {
            if (key != null && keyLanguage != language)
                Resolve(key);
            return text;
        }
        set
        {
            text = value ?? "";
            key = null;
        }
    }

    /// <summary>A key whose text it shows, in whatever language is current.</summary>
    public string? Key
    {
        get => key;
        set
        {
            key = value;
            if (value != null)
                Resolve(value);
        }
    }

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => UseMarkup ? Markup.Strip(Text) : Text;

    public int FontSize { get; set; } = 24;

    /// <summary>The size under which <see cref="TextOverflow.Shrink"/> cuts the text off instead.</summary>
    public int MinFontSize { get; set; } = 12;

    public bool Bold { get; set; }
    public bool Italic { get; set; }
    public bool UseMarkup { get; set; } = true;
    public TextOverflow Overflow { get; set; }
    public TextAlign Align { get; set; }
    public TextVerticalAlign VerticalAlign { get; set; }

    /// <summary>Zero for any number.</summary>
    public int MaxLines { get; set; }

    /// <summary>The width at which <see cref="TextOverflow.ResizeFreely"/> wraps; zero for never.</summary>
    public int MaxWidth { get; set; }

    public float LetterSpacing { get; set; }
    public float LineSpacing { get; set; }

    public TextEffect Effect { get; set; }
    public Color EffectColor { get; set; } = Color.Black;

    /// <summary>How far a shadow falls to the right and down. An outline is as thick as the larger of the two.</summary>
    public Vector2 EffectDistance { get; set; } = new(2, 2);

    /// <summary>Whether each line is tinted from <see cref="GradientTop"/> to <see cref="GradientBottom"/>.</summary>
    public bool Gradient { get; set; }
    public Color GradientTop { get; set; } = Color.White;
    public Color GradientBottom { get; set; } = new(0.7f, 0.7f, 0.7f, 1);

    /// <summary>How many characters are drawn. The others keep their room, so typing out does not move the text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters laid out, without markup and line breaks.</summary>
    public int CharacterCount => Layout.Glyphs.Count;

    public int LineCount => Layout.LineCount;

    /// <summary>The size of the text as drawn.</summary>
    public Vector2 PrintedSize => Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public int PrintedFontSize => Layout.FontSize;

    /// <summary>True when some of the text is cut off.</summary>
    public bool Overflows => Layout.IsCut;

    internal TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout();
            layout.Update(Text, Style, Frame);
            return layout;
        }
    }

    TextStyle Style => new(FontSize, Bold, Italic, UseMarkup, LetterSpacing, LineSpacing);

    TextFrame Frame
    {
        get
        {
            var (width, height) = GivenSize;
            return Overflow switch
            {
                TextOverflow.ResizeFreely => new(
                    MaxWidth > 0 ? MaxWidth : int.MaxValue,
                    int.MaxValue,
                    MaxLines,
                    FontSize
                ),
                TextOverflow.ResizeHeight => new(width, int.MaxValue, MaxLines, FontSize),
                TextOverflow.Clamp => new(width, height, MaxLines, FontSize),
                _ => new(width, height, MaxLines, Math.Min(MinFontSize, FontSize)),
            };
        }
    }

    /// <summary>Makes every label that has a key look its text up again.</summary>
    public static void Relocalise() => language++;

    /// <summary>The size that a text would have in this label's style, unwrapped and unshrunk.</summary>
    public Vector2 Measure(string sample) => TextLayout.Measure(sample, Style);

    /// <summary>The point on the baseline, in the node's space, where a laid-out character starts.</summary>
    public Vector2 CharacterOrigin(int index)
    {
        var laidOut = Layout;
        var placed = laidOut.Glyphs[index];
        return LineOrigin(laidOut, LocalArea, placed.Line) + new Vector2(placed.X, 0);
    }

    public override void FitToContent()
    {
        base.FitToContent();
        if (Overflow is TextOverflow.Shrink or TextOverflow.Clamp)
            Size = Measure(Text);
    }

    private protected override void Settle()
    {
        if (Overflow is TextOverflow.Shrink or TextOverflow.Clamp)
            return;

        var size = Layout.Size;
        Height = (int)size.Y;
        if (Overflow == TextOverflow.ResizeFreely)
            Width = (int)size.X;
    }

    void Resolve(string textKey)
    {
        keyLanguage = language;
        text = Localiser == null ? textKey : Localiser(textKey);
    }
}
