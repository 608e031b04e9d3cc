using System.Text;

namespace Ostrova.Engine;

/// <summary>A glyph at its distance from the start of its line.</summary>
internal readonly record struct PlacedGlyph(
    Glyph Glyph,
    int Line,
    float X,
    float Advance,
    bool Underlined,
    Color? Color
);

/// <summary>Breaks a text into lines that fit a frame, shrinking it or cutting it off where it has to.</summary>
internal sealed class TextLayout
{
    // Shares of the font size. A single line is as high as the font size, with capitals in its middle.
    const float LinePitch = 1.22f;
    const float Ascent = 0.86f;
    const float Tolerance = 0.01f;

    // A text shrinks rather than split a word; a longer run of characters is no word, and is split.
    const int LongestWord = 20;

    static readonly TextLayout Ruler = new();
    static readonly Rune Ellipsis = new('…');

    readonly List<StyledCharacter> characters = [];
    readonly List<Line> lines = [];

    // Whether a break before the character would split a word that lines keep whole.
    readonly List<bool> insideWord = [];
    string? text;
    int wordsVersion;
    TextStyle style;
    TextFrame frame;
    bool splitAWord;

    public List<PlacedGlyph> Glyphs { get; } = [];
    public int FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool IsCut { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>Where the next character would go on the last line.</summary>
    public float EndX => Glyphs.Count == 0 ? 0 : Glyphs[^1].X + Glyphs[^1].Advance;

    float Shrinkage => (float)FontSize / Math.Max(1, style.FontSize);
    float Pitch => FontSize * LinePitch + style.LineSpacing * Shrinkage;
    float LetterSpacing => style.LetterSpacing * Shrinkage;

    int LinesThatFit
    {
        get
        {
            var byHeight = Math.Clamp(
                1 + (frame.Height - FontSize + Tolerance) / Math.Max(1, Pitch),
                1,
                short.MaxValue
            );
            return frame.MaxLines > 0 ? Math.Min(frame.MaxLines, (int)byHeight) : (int)byHeight;
        }
    }

    public static Vector2 Measure(string text, TextStyle style)
    {
        Ruler.Update(text, style, new TextFrame(int.MaxValue, int.MaxValue, 0, style.FontSize));
        return Ruler.Size;
    }

    public float LineWidth(int line) => lines[line].Width;

    /// <summary>The distance from the top of the text down to a line's baseline.</summary>
    public float Baseline(int line) => FontSize * Ascent + line * Pitch;

    public void Update(string newText, TextStyle newStyle, TextFrame newFrame)
    {
        if (text == newText && style == newStyle && frame == newFrame && wordsVersion == LineBreaks.WordsVersion)
            return;

        (text, style, frame, wordsVersion) = (newText, newStyle, newFrame, LineBreaks.WordsVersion);
        characters.Clear();
        Markup.Parse(text, characters, style.UseMarkup);
        FindKeptWords();
        FontSize = style.FontSize;
        Wrap();
        while (FontSize > frame.MinFontSize && (splitAWord || lines.Count > LinesThatFit || FontSize > frame.Height))
        {
            FontSize--;
            Wrap();
        }

        IsCut = lines.Count > LinesThatFit;
        if (IsCut)
            CutOff();
        Place();
    }

    void Wrap()
    {
        lines.Clear();
        splitAWord = false;
        for (var start = 0; start <= characters.Count; )
        {
            var (end, next) = EndOfLine(start);
            lines.Add(new Line(start, end, WidthOf(start, end)));
            if (end == characters.Count || characters[end].Rune.Value == '\n')
                KeepLastCharacterCompany();
            start = next;
        }
    }

    /// <summary>
    /// Where a paragraph would end on one Chinese character and its closing punctuation, takes the
    /// character before it down too, so that the last line does not stand alone.
    /// </summary>
    void KeepLastCharacterCompany()
    {
        if (lines.Count < 2)
            return;
        var (start, end, _) = lines[^1];
        var (previousStart, previousEnd, _) = lines[^2];
        var lone = end - start > 1 && LineBreaks.IsIdeograph(characters[start].Rune);
        for (var i = start + 1; lone && i < end; i++)
            lone = LineBreaks.IsClosing(characters[i].Rune);
        var moved = previousEnd - 1;
        if (
            !lone
            || previousEnd != start
            || moved <= previousStart
            || !LineBreaks.Between(characters[moved - 1].Rune, characters[moved].Rune)
            || insideWord[moved]
            || WidthOf(moved, end) > frame.Width + Tolerance
        )
            return;
        lines[^2] = new Line(previousStart, moved, WidthOf(previousStart, moved));
        lines[^1] = new Line(moved, end, WidthOf(moved, end));
    }

    (int End, int Next) EndOfLine(int start)
    {
        var (lastBreak, lastWholeBreak) = (-1, -1);
        var width = -LetterSpacing;
        for (var i = start; i < characters.Count; i++)
        {
            var rune = characters[i].Rune;
            if (rune.Value == '\n')
                return (i, i + 1);
            if (i > start && LineBreaks.Between(characters[i - 1].Rune, rune))
                (lastBreak, lastWholeBreak) = (i, insideWord[i] ? lastWholeBreak : i);

            width += Advance(characters[i]);
            if (width <= frame.Width + Tolerance || LineBreaks.IsSpace(rune))
                continue;
            if (lastBreak > 0)
            {
                // A word is short, so keeping it whole costs the line a few characters at most.
                var end =
                    lastWholeBreak > start && lastBreak - lastWholeBreak < LineBreaks.LongestKeptWord
                        ? lastWholeBreak
                        : lastBreak;
                return (WithoutEndSpaces(start, end), end);
            }

            splitAWord |= i - start < LongestWord;
            // Split where it must, a closing mark still stays with what it closes.
            if (i > start + 1 && LineBreaks.IsClosing(rune))
                return (i - 1, i - 1);
            if (i > start)
                return (i, i);
        }
        return (characters.Count, characters.Count + 1);
    }

    /// <summary>Marks the breaks that would split a kept word, wherever one of them is spelled.</summary>
    void FindKeptWords()
    {
        insideWord.Clear();
        for (var i = 0; i < characters.Count; i++)
            insideWord.Add(false);
        Span<char> run = stackalloc char[LineBreaks.LongestKeptWord];
        for (var start = 0; start < characters.Count; start++)
        {
            var length = 0;
            while (length < run.Length && start + length < characters.Count && IdeographAt(start + length) is { } c)
                run[length++] = c;
            for (var wordLength = 2; wordLength <= length; wordLength++)
                if (LineBreaks.IsKeptWord(run[..wordLength]))
                    for (var inside = start + 1; inside < start + wordLength; inside++)
                        insideWord[inside] = true;
        }
    }

    char? IdeographAt(int index) =>
        characters[index].Rune is { IsBmp: true } rune && LineBreaks.IsIdeograph(rune) ? (char)rune.Value : null;

    void CutOff()
    {
        lines.RemoveRange(LinesThatFit, lines.Count - LinesThatFit);
        var (start, end, _) = lines[^1];
        while (end < characters.Count && characters[end].Rune.Value != '\n' && WidthOf(start, end) <= frame.Width)
            end++;

        var mark = characters[Math.Max(0, end - 1)] with { Rune = Ellipsis };
        while (end > start && WidthOf(start, end) + Advance(mark) > frame.Width)
            end--;
        end = WithoutEndSpaces(start, end);
        characters.Insert(end, mark);
        lines[^1] = new Line(start, end + 1, WidthOf(start, end + 1));
    }

    void Place()
    {
        Glyphs.Clear();
        var widest = 0f;
        for (var line = 0; line < lines.Count; line++)
        {
            widest = MathF.Max(widest, lines[line].Width);
            var x = 0f;
            for (var i = lines[line].Start; i < lines[line].End; i++)
            {
                var character = characters[i];
                var shape = ShapeOf(character);
                var glyph = new Glyph(shape.Face, shape.Id, FontSize, style.Italic || character.Italic);
                Glyphs.Add(new PlacedGlyph(glyph, line, x, Advance(character), character.Underlined, character.Color));
                x += Glyphs[^1].Advance;
            }
        }
        Size = new Vector2(MathF.Ceiling(widest), MathF.Ceiling(FontSize + (lines.Count - 1) * Pitch));
    }

    int WithoutEndSpaces(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(characters[end - 1].Rune))
            end--;
        return end;
    }

    float WidthOf(int start, int end)
    {
        var width = end > start ? -LetterSpacing : 0;
        for (var i = start; i < end; i++)
            width += Advance(characters[i]);
        return width;
    }

    float Advance(StyledCharacter character) =>
        character.Rune.Value == '\r' ? 0 : ShapeOf(character).Advance * FontSize + LetterSpacing;

    Fonts.Shape ShapeOf(StyledCharacter character) =>
        Fonts.Find(Rune.IsControl(character.Rune) ? new Rune(' ') : character.Rune, style.Bold || character.Bold);

    readonly record struct Line(int Start, int End, float Width);
}
