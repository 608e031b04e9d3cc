/*
 * Lays out the red packet panel and the row it repeats for each packet. Build assigns the panel's
 * fields through out arguments, which OnCreated then relies on, and keeps one row as the prototype
 * m_Item. RowOf fills the fields of the Redpackage_Item on that prototype; InitializeList clones
 * it and calls initialization on each clone, which chooses the parts to show.
 */
namespace Ostrova.Game;

public partial class ViewTiny_RedpackAct
{
    const float RowWidth = 508;
    /// <summary>
    /// Height of one list step; the row is made 8 lower, 124, so that neighbours do not touch.
    /// </summary>
    const float RowHeight = 132;

    public Grid m_Grid = null!;
    /// <summary>
    /// Build gives this label the RedPack_Help paragraph, not a date.
    /// </summary>
    public Label m_lblDate = null!;
    public Node m_Item = null!;
    public Label m_KnotCount = null!;
    public ClickDad m_btnGetKnot = null!;
    public ClickDad m_btnClose = null!;
    public ClickDad m_Icon = null!;

    [Template("View/VTiny/ViewTiny_RedpackAct")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            580,
            Kit.Title("RedPack_Title"),
            Kit.Close(out m_btnClose),
            Kit.Row(
                Kit.Icon("redpack", 72),
                Kit.Column(
                    4,
                    Kit.Heading("RedPack_Heading").Left(),
                    Kit.Paragraph(out m_lblDate, 2, "RedPack_Help").Font(22)
                ),
                Kit.Help(out m_Icon)
            ),
            Kit.Inset(
                Kit.Row(
                    Kit.Line(Kit.Icon("icon_knot", 48), Kit.Text(out m_KnotCount).Font(30)),
                    Kit.SmallButton("RedPack_GetKnot", out m_btnGetKnot).Width(200)
                )
            ),
            Kit.List(out m_Grid, RowWidth, RowHeight).Height(560),
            Kit.Part(out Redpackage_Item _, RowOf).Size(RowWidth, RowHeight - 8).Prototype(out m_Item)
        );

    /// <summary>
    /// The parts of the different states share the same space: two backgrounds that fill the row,
    /// and five pieces in a 160 by 80 stack at its end. Redpackage_Item therefore has to switch
    /// them so that one state shows at a time. As built, the active background and the exchange
    /// button are visible and the other state parts start hidden. The translucent disabled pill
    /// comes after the button because it is meant to cover it.
    /// </summary>
    static Piece RowOf(Redpackage_Item row) =>
        Kit.Stack(
            Kit.Picture("redpack_row_on").Fill().As(out row.m_SprActivate),
            Kit.Picture("redpack_row_off").Fill().Hidden().As(out row.m_SprDeActivate),
            Kit.Row(
                    Kit.Icon(out row.m_RPIcon, "redpack", 96).Clickable(out row.m_btnIcon),
                    Kit.Column(
                        6,
                        Kit.Light(out row.m_lblTime).Font(28).Left(),
                        Kit.Line(
                            Side.Left,
                            Kit.Light(out row.m_lblComsume).Font(24),
                            Kit.Icon("icon_knot", 44).Clickable(out row.m_btnZGJ)
                        )
                    ),
                    Kit.Stack(
                            Kit.SmallButton("_ExchangeCDK", out row.m_btnExchange, Tone.Primary),
                            Kit.Picture("kit_pill_disabled")
                                .Size(148, 68)
                                .Alpha(0.7f)
                                .Hidden()
                                .As(out row.m_DisableExChangeButton),
                            Kit.Tag("RedPack_Coming", Tone.Blue, 140).Hidden().As(out row.m_WillStart),
                            Kit.Light(out row.m_De, "RedPack_Missed").Font(24).Hidden(),
                            Kit.Stamp("RedPack_Opened", Tone.Gain).Hidden().As(out row.m_lblRewarded)
                        )
                        .Size(160, 80)
                )
                .Pad(16, 0)
        );
}
