/*
 * Tries a label with each text it can show, and complains of a missing text, a cut-off one or one
 * printed too small.
 */
namespace Ostrova.Dev;

static partial class TemplateLint
{
    const int SmallestReadableSize = 15;

    static readonly Lazy<ILookup<string, SourceText>> texts = new(() =>
        SourceText.ReadAll(ContentFolder.Root).ToLookup(text => text.Key)
    );

    // A label with a key is tried in both languages.
    static void CheckLabel(Label label, Action<string> complain)
    {
        if (label.Key is not { } key)
        {
            CheckFit(label, label.Text, complain);
            return;
        }
        if (texts.Value[key].FirstOrDefault() is not { } text)
        {
            complain($"{label.Name} has the key {key}, which has no text");
            return;
        }
        CheckFit(label, text.English, complain);
        CheckFit(label, text.Chinese, complain);
    }

    static void CheckFit(Label label, string text, Action<string> complain)
    {
        // The text must be set before measuring, since the checks below read the label's own
        // state.
        label.Text = text;
        if (text.Length == 0 || label.Overflow == TextOverflow.Clamp)
            return;
        // The limit is the smaller of 15 and the label's own size: a label of 30 may shrink to 15,
        // one of 12 not at all.
        if (label.Overflows)
            complain($"\"{label.PlainText}\" is cut off in {label.Name}");
        else if (label.PrintedFontSize < Math.Min(label.FontSize, SmallestReadableSize))
            complain($"\"{label.PlainText}\" shrinks to size {label.PrintedFontSize} in {label.Name}");
    }
}
