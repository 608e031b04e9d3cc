/*
 * Edits one line of text and shows it through a label. The static field holds the one input being
 * edited, and Edit feeds it the tick's strokes, as text to insert or keys to obey. Changes to the
 * text pass through Commit, which moves the caret and then raises Changed. MoveCaret ends any
 * selection and calls Show, which picks the stretch of text that the label holds.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Ostrova.Engine;

/// <summary>A line of text that the player edits after clicking it. Escape or a click elsewhere ends the editing.</summary>
public class TextInput : Component, IPointerListener
{
    const float BlinkSeconds = 0.5f;
    const char PasswordMark = '•';

    static TextInput? focused;

    [NotCopied]
    public Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    [NotCopied]
    public Action<string>? Submitted;

    /// <summary>Decides which characters may be typed or pasted.</summary>
    public Func<char, bool>? Accepts;

    public Label Label = null!;

    /// <summary>Shown while the text is empty and not being edited.</summary>
    public Label? Placeholder;

    /// <summary>Zero for no limit.</summary>
    public int CharacterLimit;

    public bool IsPassword;

    string text = "";
    /// <summary>
    /// Counts UTF-16 units in the whole text, as firstShown does, while the label counts its caret
    /// in runes.
    /// </summary>
    int caret;
    int firstShown;
    bool allSelected;
    float idleSeconds;

    public static TextInput? Focused => focused != null ? focused : null;

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            // Only the limit applies here; Accepts is not asked.
            var limited = Limit(value ?? "", CharacterLimit > 0 ? CharacterLimit : int.MaxValue);
            Commit(limited, limited.Length);
        }
    }

    public bool IsFocused
    {
        get => focused == this;
        set
        {
            if (value == IsFocused)
                return;
            // The old input must let go while it still holds the focus; later its setter would
            // return early and leave its caret showing.
            if (value && focused != null)
                focused.IsFocused = false;
            focused = value ? this : null;
            MoveCaret(text.Length);
        }
    }

    /// <summary>Starts editing with the whole text selected, so that what is typed next replaces it.</summary>
    public void FocusAll()
    {
        IsFocused = true;
        // Set after the focus, because moving the caret clears the selection.
        allSelected = text.Length > 0;
        Show();
    }

    void IPointerListener.OnPress(bool isPressed)
    {
        if (!isPressed)
            return;
        IsFocused = true;
        var x = WidgetSpace.ToLocal(Label.Node, Pointer.Position).X;
        // Counts the characters whose middle is left of the pointer: one at 10 with an advance of
        // 8 is passed by a press at 15, but not at 13.
        var before = Enumerable
            .Range(0, Label.CharacterCount)
            .Count(i => Label.CharacterOrigin(i).X + Label.Layout.Glyphs[i].Advance / 2 < x);
        // A rune may take two UTF-16 units, so the count is turned into units before it serves as
        // an index.
        MoveCaret(firstShown + Label.Text.EnumerateRunes().Take(before).Sum(rune => rune.Utf16SequenceLength));
    }

    protected override void OnCreated() => HitArea.On(Node);

    protected override void OnStarted() => Show();

    protected override void OnDisabled() => IsFocused = false;

    /// <summary>Takes this tick's typing, ahead of the game, which then does not see the Escape key.</summary>
    internal void Edit()
    {
        idleSeconds += Time.RealDelta;
        foreach (var stroke in Input.Strokes)
        {
            if (stroke.Text != null)
                Insert(stroke.Text);
            else
                Obey(stroke.Key);
        }

        if (!Label.IsVisible)
            IsFocused = false;
        ShowCaret();
    }

    void Obey(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                // At the start of the text the range is empty, so nothing changes and Changed is
                // not raised.
                Replace(Previous(caret), caret, "");
                break;
            case Key.Delete:
                Replace(caret, Next(caret), "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? Previous(caret) : Next(caret));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length);
                break;
            case Key.Enter:
                // Comes before the event, so that a handler may focus the input again.
                IsFocused = false;
                Submitted?.Invoke(text);
                break;
            case Key.Escape:
                IsFocused = false;
                Input.Consume(Key.Escape);
                break;
            default:
                if (Input.KeyHeld(Key.Control))
                    ObeyShortcut(key);
                break;
        }
    }

    void ObeyShortcut(Key key)
    {
        if (key == Key.A)
            allSelected = text.Length > 0;
        if (key == Key.V)
            Insert(Clipboard.Text);
        // Copies before a cut clears the text and, with it, the selection.
        if (key is Key.C or Key.X && allSelected && !IsPassword)
            Clipboard.Text = text;
        if (key == Key.X && allSelected)
            Text = "";
    }

    void Insert(string typed)
    {
        var accepted = string.Concat(typed.Where(c => !char.IsControl(c) && (Accepts == null || Accepts(c))));
        // Selected text will be replaced, so it takes up no room. With a limit of 10 and 8
        // characters present, only 2 of a pasted 5 go in.
        var room = CharacterLimit > 0 ? CharacterLimit - (allSelected ? 0 : text.Length) : int.MaxValue;
        // Typing that is wholly refused must not reach Replace, which would delete a selected
        // text.
        if (accepted.Length > 0)
            Replace(caret, caret, Limit(accepted, Math.Max(0, room)));
    }

    void Replace(int start, int end, string with)
    {
        if (allSelected)
            (start, end) = (0, text.Length);
        Commit(text[..start] + with + text[end..], start + with.Length);
    }

    void Commit(string newText, int newCaret)
    {
        var changed = newText != text;
        text = newText;
        // The state is complete before Changed is raised, so a handler may read or set the text.
        MoveCaret(newCaret);
        if (changed)
            Changed?.Invoke(text);
    }

    void MoveCaret(int index)
    {
        caret = Math.Min(index, text.Length);
        allSelected = false;
        idleSeconds = 0;
        Show();
    }

    static string Limit(string value, int length)
    {
        if (value.Length <= length)
            return value;
        // Never splits a surrogate pair: a letter and an emoji, cut to 2 units, leave just the
        // letter.
        return value[..(char.IsLowSurrogate(value[length]) && length > 0 ? length - 1 : length)];
    }

    int Previous(int index) => Math.Max(0, index > 1 && char.IsLowSurrogate(text[index - 1]) ? index - 2 : index - 1);

    /// <summary>
    /// Passes a whole text element, such as a letter with its combining accent, and gives the same
    /// index at the end of the text.
    /// </summary>
    int Next(int index) => index + StringInfo.GetNextTextElementLength(text, index);

    // The label holds only the stretch of the text that fits around the caret.
    void Show()
    {
        if (Placeholder != null)
            Placeholder.Enabled = text.Length == 0 && !IsFocused;
        if (Label == null)
            return;

        Label.UseMarkup = false;
        Label.Overflow = TextOverflow.Clamp;
        Label.MaxLines = 1;
        // One mark for each UTF-16 unit, so that indexes into the text hold for the marks too.
        var shown = IsPassword ? new string(PasswordMark, text.Length) : text;
        firstShown = 0;
        // Drops characters from the front until the stretch up to the caret fits; the next loop
        // then trims the end, but not past the caret.
        while (IsFocused && firstShown < caret && !Fits(shown[firstShown..caret]))
            firstShown = Next(firstShown);
        var end = shown.Length;
        while (IsFocused && end > Math.Max(caret, firstShown) && !Fits(shown[firstShown..end]))
            end = Previous(end);
        Label.Text = shown[firstShown..end];
        ShowCaret();
    }

    bool Fits(string stretch) => Label.Measure(stretch).X <= Label.Width;

    void ShowCaret()
    {
        var lit = IsFocused && idleSeconds % (2 * BlinkSeconds) < BlinkSeconds;
        // Lit for the first half of each second since the last move; -1 stands for no caret.
        Label.Caret = lit ? CountRunes(Label.Text.AsSpan(0, Math.Clamp(caret - firstShown, 0, Label.Text.Length))) : -1;
        Label.ShowSelected = IsFocused && allSelected;
    }

    static int CountRunes(ReadOnlySpan<char> span)
    {
        var count = 0;
        foreach (Rune _ in span.EnumerateRunes())
            count++;
        return count;
    }
}
