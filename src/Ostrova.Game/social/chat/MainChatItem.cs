namespace Ostrova.Game;

/// <summary>
/// A world chat line: the sender's head, name and level, and the words in a bubble that grows with them. The player's
/// own lines stand on the right.
/// </summary>
public class MainChatItem : Component
{
    public const float RowWidth = 560;
    const float HeadSize = 64;
    const float TitleHeight = 30;
    const float BubblePadding = 14;
    const float LeastBubble = 52;

    public Sprite m_texHead = null!;
    public Label m_lblName = null!;
    public Label m_lblLv = null!;
    public Label m_lblText = null!;
    public Sprite m_sprBubble = null!;
    public bool IsOwn;

    Widget Box => Node.GetOrAdd<Widget>();

    public static Piece Line(bool own) => Kit.Part(out MainChatItem _, row => row.Layout(own)).Size(RowWidth, 110);

    public void Show(string title, string text, string avatar, string level)
    {
        m_texHead.Texture = Resources.TryLoad<Texture>("ScaleTexture/Head/" + avatar);
        (m_lblName.UseMarkup, m_lblName.Text) = (false, title);
        m_lblLv.Text = "Lv." + level;
        m_lblText.Node.Get<ChatEmoji>()!.Show(text);
        Fit();
    }

    /// <summary>Sizes the bubble and the row around the words, which start at the top of the row.</summary>
    void Fit()
    {
        float bubble = Math.Max(LeastBubble, m_lblText.PrintedSize.Y + 2 * BubblePadding);
        float height = TitleHeight + bubble + 10;
        (Box.Width, Box.Height) = ((int)RowWidth, (int)height);
        float top = height / 2;
        float side = IsOwn ? 1 : -1;
        float bubbleX = side * (RowWidth / 2 - HeadSize - 16 - BubbleWidth / 2);
        float title = top - TitleHeight / 2;
        m_texHead.Node.LocalPosition = new(side * (RowWidth / 2 - HeadSize / 2 - 4), top - HeadSize / 2, 0);
        m_lblName.Node.LocalPosition = new(bubbleX + side * (BubbleWidth / 2 - NameWidth / 2 - 8), title, 0);
        m_lblLv.Node.LocalPosition = new(bubbleX - side * (BubbleWidth / 2 - LevelWidth / 2 - 8), title, 0);
        m_sprBubble.Height = (int)bubble;
        m_sprBubble.Node.LocalPosition = new(bubbleX, top - TitleHeight - bubble / 2, 0);
        m_lblText.Node.LocalPosition = new(bubbleX, top - TitleHeight - bubble / 2, 0);
    }

    const float BubbleWidth = ChatEmoji.Wrap + 2 * BubblePadding;

    const float NameWidth = BubbleWidth - LevelWidth - 16;
    const float LevelWidth = 72;

    // The name stands on the head's side of the bubble and the level on the far one.
    Piece Layout(bool own)
    {
        var name = Kit.Caption(out m_lblName).Font(20).Lines(1).Width(NameWidth);
        var level = Kit.Caption(out m_lblLv).Font(20).Lines(1).Width(LevelWidth);
        return Kit.Stack(
            Kit.Stack(Kit.Picture("kit_inset").Fill(), Kit.Picture(out m_texHead).Size(HeadSize - 6)).Size(HeadSize),
            own ? name.Right() : name.Left(),
            own ? level.Left() : level.Right(),
            Kit.Picture(out m_sprBubble, own ? "chat_bubble_own" : "chat_bubble_other").Size(BubbleWidth, LeastBubble),
            Kit.Text(out m_lblText)
                .Font(22)
                .Width(ChatEmoji.Wrap)
                .Left()
                .Do<Label>(label => (label.Overflow, label.MaxLines) = (TextOverflow.ResizeHeight, MostLines))
                .With(out ChatEmoji _)
        );
    }

    const int MostLines = 8;
}
