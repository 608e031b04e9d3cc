namespace Ostrova.Game;

/// <summary>Draws the emoji of a world chat line, moving one to the next line when it does not fit.</summary>
public class ChatEmoji : Component
{
    public const float Wrap = 240;
    public const int LineGap = 9;

    EmojiText emoji = null!;

    Label Label => Node.Get<Label>()!;

    /// <summary>Puts the line into the label with its emoji drawn.</summary>
    public void Show(string text)
    {
        emoji ??= new EmojiText(Label);
        if (!text.Contains(EmojiText.Marker, StringComparison.Ordinal))
        {
            (Label.Text, Label.LineSpacing) = (text, Label.LineSpacing);
            emoji.HideAll();
            return;
        }
        Label.LineSpacing = LineGap;
        Label.Text = emoji.Place(text, Wrap, oneLine: false);
        emoji.Draw();
    }
}
