namespace Ostrova.Game;

public abstract partial class ActShopPanel<TSelf>
{
    public const float RowWidth = 560;

    protected Grid m_Grid = null!;
    protected Node m_goGetBing = null!;
    protected ClickDad m_btnGetBing = null!;
    protected ClickDad m_btnCloseGetBing = null!;

    /// <summary>The help's dimmed ground; the swap closes its help on a touch there.</summary>
    protected ClickDad Btn_CloseGetBingJingAll = null!;
    protected Label m_lblGetBing = null!;
    protected Label m_lblLimitTime = null!;
    protected Label m_lblTitle = null!;
    protected Label LabelHave = null!;
    protected Label LabelGetMethod = null!;
    protected Label LabelIceGetMethod = null!;
    protected Label LabelActivityItem = null!;
    protected Label LabelActivityRule = null!;
    protected Label LabelIceRule = null!;

    /// <summary>The name of the panel that lays the help over the rows.</summary>
    protected abstract string HelpPanel { get; }

    /// <summary>
    /// Builds the shop as the content of its hub tab: heading, counters, the rows one level above the window, and the
    /// help two levels above, over the rows.
    /// </summary>
    /// <param name="helpCoins">The coins that the help explains.</param>
    protected void BuildShop(
        Node root,
        Piece[] counters,
        Piece[] helpCoins,
        float rowHeight,
        Piece rowTemplate,
        params Piece?[] overlays
    )
    {
        FestivalPanels.Board(
            root,
            [
                Kit.Column(
                    10,
                    [
                        .. FestivalPanels.Heading(out m_lblTitle, out m_lblLimitTime),
                        Kit.Row(
                            Kit.Glass(Kit.Line([Kit.Light(out LabelHave).Font(22), .. counters])).Height(64),
                            Kit.SmallButton("", out m_btnGetBing).Width(200).As(out m_lblGetBing)
                        ),
                        Kit.List(out m_Grid, RowWidth, rowHeight)
                            .Do<Panel>(panel => (panel.Depth, panel.DepthIsRelative) = (1, true))
                            .Grow(),
                        rowTemplate,
                    ]
                ),
                Help(helpCoins).Above(2).Named(HelpPanel).Hidden().As(out m_goGetBing),
                .. overlays,
            ]
        );
    }

    Piece Help(Piece[] coins) =>
        FestivalCover.Of(
            out Btn_CloseGetBingJingAll,
            Kit.Heading(out LabelGetMethod),
            Kit.Line([.. coins, Kit.Paragraph(out LabelIceGetMethod, 3)]),
            Kit.Caption(out LabelActivityItem),
            Kit.Divider(),
            Kit.Heading(out LabelActivityRule),
            Kit.Paragraph(out LabelIceRule, 6),
            Kit.SecondaryButton("_Btn_Sure", out m_btnCloseGetBing)
        );

    /// <summary>The face of a row: its icons, an arrow and its rewards or a look, and the exchange button.</summary>
    protected static Piece RowFace(ActShopRow row, Piece middle) =>
        Kit.Stack(
            Kit.Picture("kit_row").Fill(),
            Kit.Row(
                    8,
                    Kit.Cells(out row.gridMoney, 84, 92, columns: 4).Width(200),
                    middle,
                    Kit.Stack(
                            Kit.SmallButton("", out row.button, Tone.Primary).As(out row.buttonLabel),
                            Kit.Plain(out row.buttonLabel2).Font(18).At(0, -44),
                            Kit.Picture("kit_pill_disabled").Size(148, 68).Alpha(0.6f).Hidden().As(out row.buttonGray)
                        )
                        .Size(150, 90)
                )
                .Pad(12, 0),
            Kit.Part(out InnerItemNY _, icon => InnerItemNY.Face(icon, 76)).Prototype(out row.iconTemplate)
        );
}
