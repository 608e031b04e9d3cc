/*
 * Lays out the jewel store's page: the title bar, the gold and jewel balances, two grids of offers
 * and the More button. Build also fills the fields and slot arrays that the window works with.
 * Both grids stand in one stack and share the same room, so their Active flags decide which is
 * seen. Each has its own ClipPlayer with an entering and a leaving slide, found by the ANI names.
 */
namespace Ostrova.Game;

public partial class ViewTiny_PayMall
{
    /// <summary>
    /// This count sizes both the array and the rows built into it, so no slot is left without a
    /// row; MoreSlots does the same for the tiles.
    /// </summary>
    const int NormalSlots = 3;
    const int MoreSlots = 6;
    /// <summary>
    /// Besides the slide's own length, this sets the pause between the grids, as PlayAni1 waits for
    /// the leaving clip's length before it swaps them.
    /// </summary>
    const float SlideSeconds = 0.25f;
    /// <summary>
    /// An entering grid goes from x = 640 to 0, a leaving one from 0 to -640.
    /// </summary>
    const float SlideDistance = 640;
    /// <summary>
    /// The clips find the child to move by this name, so both grids must give it to their content;
    /// the grid node around it stays put.
    /// </summary>
    const string Slides = "Slides";

    public ClickDad m_btnMore = null!;
    public ClickDad m_btnClose = null!;
    public PayMallItem[] arrNormalPay = new PayMallItem[NormalSlots];
    public PayMallItem[] arrMorePay = new PayMallItem[MoreSlots];
    public Node mNormalGrid = null!;
    public Node mMoreGrid = null!;
    public Label m_lblGoldNum = null!;
    public Label m_lblJewelNum = null!;
    public Sprite mSprTitle = null!;
    public ClipPlayer m_aniNormal = null!;
    public ClipPlayer m_aniMore = null!;
    public Node m_TopObj = null!;

    [Template("View/VTiny/ViewTiny_PayMall")]
    void Build(Node root) =>
        Kit.Page(
            root,
            Kit.Stack(
                    Kit.Picture(out mSprTitle, "kit_ribbon_primary").Size(420, 96),
                    Kit.Title("_PayMall_Title").Width(360),
                    Kit.Close(out m_btnClose).Pin(Side.Right, 0, 0)
                )
                .Height(110)
                .As(out m_TopObj),
            Kit.Glass(
                Kit.Row(
                    Kit.Line(Kit.Icon("icon_gold", 36), Kit.Plain(out m_lblGoldNum).Font(26)),
                    Kit.Line(Kit.Icon("icon_jewel", 36), Kit.Plain(out m_lblJewelNum).Font(26))
                )
            ),
            Kit.Stack(
                    Kit.Stack(
                            Kit.Column(
                                    12,
                                    Kit.Repeat(
                                        NormalSlots,
                                        i => PayMallItem.Row(out arrNormalPay[i]).Named($"Normal{i}")
                                    )
                                )
                                .Named(Slides)
                        )
                        .As(out mNormalGrid)
                        .With(
                            m_aniNormal = new ClipPlayer().Add(
                                Slide(ANI_NORMAL_START, true),
                                Slide(ANI_NORMAL_END, false)
                            )
                        ),
                    Kit.Stack(
                            Kit.Tiles(
                                    3,
                                    12,
                                    Kit.Repeat(MoreSlots, i => PayMallItem.Tile(out arrMorePay[i]).Named($"More{i}"))
                                )
                                .Named(Slides)
                        )
                        .Pin(Side.Top, 0, -60)
                        .As(out mMoreGrid)
                        .With(m_aniMore = new ClipPlayer().Add(Slide(ANI_MORE_START, true), Slide(ANI_MORE_END, false)))
                )
                .Grow(),
            Kit.SecondaryButton("_PayMall_More", out m_btnMore)
        );

    // The grids slide in from the right and out to the left.
    static Clip Slide(string name, bool entering) =>
        new Clip(name, SlideSeconds).Position(
            Slides,
            (0, new Vector3(entering ? SlideDistance : 0, 0, 0)),
            (SlideSeconds, new Vector3(entering ? 0 : -SlideDistance, 0, 0), Ease.OutCubic)
        );
}
