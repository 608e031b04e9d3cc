/*
 * Builds the call board's window: turning rays behind, and over them a CallItem that holds
 * everything a row can show. Content lays out the framed notice, a hidden label for the whole text
 * and the activity page side by side, and stores their nodes in the CallItem's fields. Building
 * only creates the pieces; CallItem.Init later decides, row by row, which of them are on and what
 * they say. The board and its content refer to each other, the board to start a row and the
 * content to close the window.
 */
namespace Ostrova.Game;

public partial class ViewTiny_CallSBoard
{
    /// <summary>
    /// The frame's width. The banner pictures are 28 narrower, 564 by 176.
    /// </summary>
    const float Width = 592;
    const float TextWidth = 492;
    const float BannerHeight = 176;
    /// <summary>
    /// Shared by the scrolling text and the arrow's strip: 300 less 40 leaves 260 for the text, and
    /// a longer one has to be scrolled.
    /// </summary>
    const float LongPartHeight = 300;
    const float ArrowStrip = 40;
    const float PageWidth = 600;
    /// <summary>
    /// Also places the prompt, which sits 70 above the picture's foot: -960 / 2 + 70 = -410 from
    /// the centre. A change of height moves the prompt along with the foot.
    /// </summary>
    const float PageHeight = 960;

    // The flat middle of the ribbon that the activity page's picture draws across its foot.
    const float RibbonWidth = 320;

    /// <summary>
    /// Made by Build together with the window. Show hands it the row, and the back key closes the
    /// board through it.
    /// </summary>
    public CallItem item = null!;
    /// <summary>
    /// The spinning rays. Show turns them on before each row, and CloseUI turns them off at once,
    /// ahead of the closing effect.
    /// </summary>
    public Sprite Bg = null!;
    /// <summary>
    /// The whole frame with its title, notice, switch and button, not only its edges, so turning it
    /// off hides all of these. The activity page lies outside it and is not affected.
    /// </summary>
    public Node TopAndBottomBorder = null!;

    /// <summary>
    /// The path ends in the same TemplateName by which Instance creates the board and CanBeMade
    /// looks it up, so the name is changed in one place.
    /// </summary>
    [Template("View/VTiny/" + TemplateName)]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Picture(out Bg, "kit_rays").Size(1000).Tint(Palette.Gold).Alpha(0.3f).Spinning(60),
            Kit.Part(out item, Content)
        );

    Piece Content(CallItem content)
    {
        // CallItem reaches the board through this to close it and to switch the rays and the
        // frame, so it has to be set before the first Init or CloseUI.
        content.board = this;
        // The array must exist before the tree below is built, as the labels are written straight
        // into its elements. Its length matches the four parts that CallItem fills: heading,
        // caption, long scrolling text, and the text beside the QR code. Index 2 is the one
        // measured for the arrow, so a new order here needs the same change there.
        content.m_lable = new Label[4];
        // Init shows either goCenter and goBottom or goActivity, so these have to stay separate
        // nodes. The whole-text label sits in a hidden parent, which is why FillTexts passes it
        // over; showing that parent would print the text a second time.
        return Kit.Group(
            "Item",
            Kit.Frame(
                    Kit.Title(out content.TitleLb_AllText).Named("Title"),
                    null,
                    Kit.Column(
                            8,
                            // An operating notice goes without the banner, and shows the notice board under it.
                            Kit.Stack(
                                Kit.Picture("board_notice").Size(Width - 28, BannerHeight),
                                Kit.Picture("board_banner").Size(Width - 28, BannerHeight).As(out content.m_bg)
                            ),
                            Kit.Sheet(
                                Kit.Heading(out content.m_lable[0]).Named("Part0"),
                                Kit.Caption(out content.m_lable[1]).Named("Part1"),
                                Kit.Inset(
                                    Kit.Stack(
                                        // The arrow has a strip of its own under the text, so that it covers no line.
                                        Kit.Column(
                                            0,
                                            Kit.Scroll(
                                                    out content.scroll_view,
                                                    Kit.Paragraph(out content.m_lable[2], lines: 12)
                                                        .Named("Part2")
                                                        .Width(TextWidth)
                                                        .Left()
                                                        .Top()
                                                )
                                                .Height(LongPartHeight - ArrowStrip),
                                            Kit.Space(ArrowStrip)
                                        ),
                                        Kit.Icon("glyph_down", 36)
                                            .Tint(Palette.Teal)
                                            .Pulsing()
                                            .Named("Arrow")
                                            .As(out content.m_Scroll_Arrow)
                                            .Pin(Side.Bottom, 0, 4)
                                    )
                                ),
                                Kit.Row(
                                    Kit.Picture(out content.m_texRQCode, "board_servicegirl").Size(120).Named("QrCode"),
                                    Kit.Text(out content.m_lable[3]).Named("Part3").Right()
                                )
                            )
                        )
                        .As(out content.goCenter),
                    Kit.Column(
                            12,
                            Kit.Row(
                                    12,
                                    Kit.Switch(out content.m_ChooseTog),
                                    Kit.Plain(out content.m_ToggleTip, "CallBoardTip").Left()
                                )
                                .Named("HideToday")
                                .As(out content.m_ToggleObj),
                            Kit.PrimaryButton("_Board_GotIt", out content.btnClose).Named("btnClose")
                        )
                        .As(out content.goBottom)
                )
                .Width(Width)
                .As(out TopAndBottomBorder),
            // The whole text in one label, for pages laid out without parts; this board shows the parts.
            Kit.Stack(Kit.Paragraph(out content.ContentLb_AllText)).Named("AllText").Hidden(),
            Kit.Stack(
                    Kit.Cover("kit_dim").As(out content.m_blackBg),
                    Kit.Picture("board_activity")
                        .Size(PageWidth, PageHeight)
                        .Named("btnCloseActivity")
                        .Clickable(out content.btnCloseActivity),
                    // Within the flat middle of the picture's ribbon, dark on its light orange as words on a sheet are,
                    // and never so faint that the orange shows through them.
                    Kit.Text(out content.labelActivity, "Click__screen")
                        .Font(26)
                        .Width(RibbonWidth)
                        .With(
                            content.taActivity = new AlphaTween
                            {
                                From = 1,
                                To = 0.8f,
                                Duration = 0.8f,
                                Style = TweenStyle.PingPong,
                            }
                        )
                        .At(0, -PageHeight / 2 + 70)
                )
                .Named("Activity")
                .As(out content.goActivity)
                .Hidden()
        );
    }
}
