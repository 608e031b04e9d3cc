/*
 * Lays out the window of an opened mail. Three panels lie in one stack, for plain text, for gifts
 * and for the support's answer, and Init turns on exactly one of them. The sender line above and
 * the button below serve all three, so their contents are set anew for each mail. Two prototypes
 * are built along with the window: ShowBaseIcons clones one and ShowItemIcons the other.
 */
namespace Ostrova.Game;

public partial class ViewTiny_MailContent
{
    const float Width = 592;
    /// <summary>
    /// The side of a base item's icon; its grid cells are 128 by 120, which leaves 16 between
    /// columns.
    /// </summary>
    const float CellSize = 112;

    // Under an item icon, for its name in up to two lines.
    const float NameRoom = 52;

    Node m_goMailText = null!;
    Node m_goMailAnnex = null!;
    Node m_goMailOfficial = null!;
    Label m_lblTitle = null!;
    /// <summary>
    /// Offer gives it its caption and action: close, claim or reply.
    /// </summary>
    ClickDad m_btnBottom = null!;
    Label m_lblBtnText = null!;
    Label m_TextList = null!;
    Label m_lblTextFrom = null!;
    Label m_AnnexList = null!;
    Label m_lblAnnexTitle = null!;
    /// <summary>
    /// Stands above the stack of panels, so it shows for mails without gifts too.
    /// </summary>
    Label m_lblAnnexFrom = null!;
    Label m_lblSender = null!;
    Grid m_GridBaseItem = null!;
    Node m_goBaseItem = null!;
    Grid m_GridItem = null!;
    Node m_goItem = null!;
    /// <summary>
    /// Shown only for feedback mails, whose bottom button sends the reply instead of closing.
    /// </summary>
    ClickDad m_btnClose = null!;
    TextInput m_Input = null!;
    /// <summary>
    /// The placeholder of m_Input, not a label of its own; ReplayFeedBack compares the typed text
    /// with it.
    /// </summary>
    Label lblinput = null!;
    Label lblContent = null!;

    [Template("View/VTiny/ViewTiny_MailContent")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Frame(
                    Kit.Title(out m_lblTitle),
                    Kit.Close(out m_btnClose).Named("btnClose"),
                    Kit.Line(Kit.Plain(out m_lblAnnexFrom, "Mail_From").Font(22), Kit.Plain(out m_lblSender).Font(22)),
                    Kit.Stack(TextPanel(), AnnexPanel(), OfficialPanel()),
                    Kit.Button(Tone.Primary, "_CloseFailed", out m_btnBottom, 280, 88)
                        .Named("btnBottom")
                        .As(out m_lblBtnText),
                    Kit.Embed("View/Collaborative/ViewTiny_BaseItem", CellSize, CellSize).Prototype(out m_goBaseItem),
                    ItemPrefab.Tile(out _, named: true, onFrame: true).Prototype(out m_goItem)
                )
                .Width(Width)
        );

    Piece TextPanel() =>
        Kit.Column(
                Kit.Inset(
                    Kit.Scroll(out ScrollView _, Kit.Paragraph(out m_TextList, lines: 14).Left().Top()).Height(440)
                ),
                Kit.Plain(out m_lblTextFrom).Font(22).Right()
            )
            .As(out m_goMailText)
            .Collapses();

    /// <summary>
    /// Both grids collapse, so a mail with only one sort of gift leaves no gap for the other. An
    /// item cell grows with the scaled icon: a tile of 100 would make it 124 wide and 162 high, 52
    /// of that for the name.
    /// </summary>
    Piece AnnexPanel() =>
        Kit.Column(
                Kit.Inset(
                    Kit.Scroll(out ScrollView _, Kit.Paragraph(out m_AnnexList, lines: 8).Left().Top()).Height(230)
                ),
                Kit.Light(out m_lblAnnexTitle, "Mail_Attachments").Font(26),
                Kit.Cells(out m_GridBaseItem, CellSize + 16, CellSize + 8).Height(CellSize + 8).Collapses(),
                Kit.Cells(
                        out m_GridItem,
                        ItemPrefab.TileSize * ItemScale + 14,
                        ItemPrefab.TileSize * ItemScale + NameRoom
                    )
                    .Height(ItemPrefab.TileSize * ItemScale + NameRoom)
                    // The grid centres its icons; their names hang under them, so they stand at the top of the row.
                    .Nudge(0, NameRoom / 2)
                    .Collapses()
            )
            .As(out m_goMailAnnex)
            .Collapses();

    /// <summary>
    /// Do picks up the placeholder while the field is being built. It must exist by then, since
    /// WriteEnglish and FillFeedback write to it without a check.
    /// </summary>
    Piece OfficialPanel() =>
        Kit.Column(
                Kit.Inset(
                    Kit.Scroll(out ScrollView _, Kit.Paragraph(out lblContent, lines: 14).Left().Top()).Height(400)
                ),
                Kit.Field(out m_Input, "_ReplyDianDianDian", lines: 2)
                    .Named("Reply")
                    .Height(96)
                    .Do<TextInput>(input => lblinput = input.Placeholder!)
            )
            .As(out m_goMailOfficial)
            .Collapses();
}
