/*
 * Builds the chat popup's node tree and hands its parts to the rest of the class through fields.
 * Build runs the whole layout as one nested expression, in which the out arguments fill the
 * buttons, lists, input and row prototypes. Tab and EmojiPanel supply pieces of that tree.
 * ReadySlide then prepares the opening slide, and it needs the tree in place because it reads the
 * position of the frame that Build created.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ChatSystem
{
    const float FrameWidth = 600;
    const float ListWidth = MainChatItem.RowWidth;
    const float ListHeight = 600;
    const float SlideSeconds = 0.25f;

    public ClickDad m_btnClose = null!;
    ClickDad m_btnBackdrop = null!;
    Sprite m_sprBackdrop = null!;
    /// <summary>
    /// Created inside Build and attached to the frame, so its Node is the frame: the backdrop stays
    /// where it is while the frame moves.
    /// </summary>
    PositionTween m_slide = null!;
    public ClickDad m_btnLobby = null!;
    public ClickDad m_btnSystem = null!;
    public ClickDad m_btnClub = null!;
    /// <summary>
    /// Indexed from 0, while the channel constants start at 1: the tab of channel c is at c - 1.
    /// </summary>
    readonly Sprite[] m_arrTabSprite = new Sprite[3];
    readonly Label[] m_arrTabLabel = new Label[3];
    Node m_goWorld = null!;
    Node m_goSystem = null!;
    public Table m_tableWorld = null!;
    public Table m_tableSystem = null!;
    ScrollView m_scrollWorld = null!;
    ScrollView m_scrollSystem = null!;
    public TextInput m_input = null!;
    public ClickDad m_btnSend = null!;
    public Label m_lblSend = null!;
    public ClickDad m_btnEmoji = null!;
    public Node m_goEmoji = null!;
    Grid m_gridEmoji = null!;
    Node m_itemEmoji = null!;
    /// <summary>
    /// The four item nodes are patterns, not rows: lines and emoji are made by cloning them under a
    /// table or the grid, and the clone is switched on by the code that makes it.
    /// </summary>
    Node m_itemOwn = null!;
    Node m_itemOther = null!;
    Node m_itemSystem = null!;

    [Template("View/VTiny/ViewTiny_ChatSystem")]
    void Build(Node root)
    {
        Kit.Window(
            root,
            Behind.None,
            Kit.Cover("kit_white").Named("backdrop").As(out m_sprBackdrop).Clickable(out m_btnBackdrop),
            Kit.Frame(
                    Kit.Title("_ChatTitle"),
                    Kit.Close(out m_btnClose),
                    Kit.Row(
                        8,
                        Tab("_ChatWorld", out m_btnLobby, 0),
                        Tab("_ChatSystem", out m_btnSystem, 1),
                        Tab("_ChatClub", out m_btnClub, 2)
                    ),
                    Kit.Sheet(
                        Kit.Stack(
                                Kit.Feed(out m_tableWorld, ListWidth)
                                    .Fill()
                                    .As(out m_scrollWorld)
                                    .Named("World")
                                    .As(out m_goWorld),
                                Kit.Feed(out m_tableSystem, ListWidth)
                                    .Fill()
                                    .As(out m_scrollSystem)
                                    .Named("System")
                                    .As(out m_goSystem)
                            )
                            .Size(ListWidth, ListHeight),
                        Kit.Stack(
                            Kit.Row(
                                12,
                                Kit.RoundButton(Emojis[0], out m_btnEmoji),
                                Kit.Field(out m_input, "_ChatHint").Height(72).Grow(),
                                Kit.Button(Tone.Primary, SendCaption, out m_btnSend, 140, 72)
                            ),
                            EmojiPanel().Nudge(0, 112).Above(4)
                        )
                    ),
                    MainChatItem.Line(own: true).Prototype(out m_itemOwn),
                    MainChatItem.Line(own: false).Prototype(out m_itemOther),
                    SystemChatItem.Line().Prototype(out m_itemSystem),
                    EmojiItem.Face().Prototype(out m_itemEmoji)
                )
                .Width(FrameWidth)
                .With(m_slide = new PositionTween { Duration = SlideSeconds, Ease = Ease.OutQuad })
        );
        // The caption label belongs to the send button, so it can be fetched once the expression
        // above has set m_btnSend. CountDown writes the remaining seconds into it.
        m_lblSend = m_btnSend.Text;
    }

    /// <summary>The frame slides up from below the screen to where the layout put it.</summary>
    void ReadySlide()
    {
        // The resting place is read from the node before anything moves it, and Sample(0) then
        // puts the frame at the start. With a resting y of 0 and a screen height of 1280, the
        // slide runs from -1280 to 0. A second call after that would take the lowered position for
        // the resting one.
        m_slide.To = m_slide.Node.LocalPosition;
        m_slide.From = m_slide.To - new Vector3(0, Screen.Height, 0);
        m_slide.Enabled = false;
        m_slide.Sample(0);
    }

    /// <summary>
    /// Here channel is the array index from 0 to 2, not one of the channel constants. Tabs begin in
    /// the unselected look, and Look repaints them on each change of channel.
    /// </summary>
    Piece Tab(string key, out ClickDad button, int channel) =>
        Kit.Picture(out m_arrTabSprite[channel], m_DeSelectSpriteName)
            .Size(176, 64)
            .Over(Kit.Light(out m_arrTabLabel[channel], key).Font(25).Width(160))
            .Clickable(out button);

    /// <summary>
    /// One column per emoji gives a single row: 7 cells of 76 take 532 of the 560 width. An eighth
    /// emoji would need 608 and no longer fit.
    /// </summary>
    Piece EmojiPanel() =>
        Kit.Bubble(Kit.Cells(out m_gridEmoji, 76, 76, columns: Emojis.Length)).Width(ListWidth).As(out m_goEmoji);
}
