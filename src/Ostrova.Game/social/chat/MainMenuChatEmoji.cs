namespace Ostrova.Game;

/// <summary>Draws the emoji of the home chat bar's one line; the text is cut before an emoji that would not fit.</summary>
public class MainMenuChatEmoji : Component
{
    public const float Wrap = 280;

    EmojiText emoji = null!;

    Label Label => Node.Get<Label>()!;

    protected override void OnStarted() => DefFromHouseMenu();

    /// <summary>The home menu has put a new line into the bar.</summary>
    public void DefFromHouseMenu()
    {
        emoji ??= new EmojiText(Label);
        emoji.HideAll();
        string text = Label.Text;
        if (string.IsNullOrEmpty(text) || !text.Contains(EmojiText.Marker, StringComparison.Ordinal))
            return;
        Label.LineSpacing = 0;
        Label.Text = emoji.Place(text, Wrap, oneLine: true);
        emoji.Draw();
    }
}
