/*
 * Supplies the single-coin form of the shared shop panel: one counter, one help icon and rows that
 * show their rewards beside the cost. The base clones innerItemExchange for each exchange row and
 * calls WriteTexts during creation, so the static period and type must be set by then. A
 * successful exchange in a row calls the base's Refresh, which updates the counter here and then
 * the rows.
 */
namespace Ostrova.Game;

/// <summary>The new year's market: bundles of rewards for the festival's coins, with what each costs and gives.</summary>
public sealed class ViewTiny_CollectNewYear : ActShopPanel<ViewTiny_CollectNewYear>
{
    const float RowHeight = 150;

    IconItem m_coinIconItem = null!;
    IconItem m_helpIconItem = null!;
    Label m_lblBingJingNum = null!;
    Node m_Activity133 = null!;
    Node m_Activity134 = null!;
    Node innerItemExchange = null!;
    public readonly List<ActShopRow> listInnerItemExchange = [];

    protected override Node RowTemplate => innerItemExchange;

    /// <summary>
    /// The base adds its clones to this list and builds nothing while it holds any.
    /// </summary>
    protected override List<ActShopRow> RowWidgets => listInnerItemExchange;

    protected override string HelpPanel => "Panel_BingJing";

    [Template("View/VTiny/ViewTiny_CollectNewYear")]
    void Build(Node root) =>
        BuildShop(
            root,
            [Kit.ItemIcon(out m_coinIconItem, 44), Kit.Light(out m_lblBingJingNum).Font(28)],
            [Kit.ItemIcon(out m_helpIconItem, 64)],
            RowHeight,
            Kit.Part(out InnerItemExchange _, row => RowFace(row, Rewards(row)))
                .Size(RowWidth, RowHeight - 8)
                .Prototype(out innerItemExchange),
            Kit.Icon("icon_knot", 90).At(-240, 360).Hidden().As(out m_Activity133),
            Kit.Icon("Ie_act_134_01", 80).At(-240, 360).Hidden().As(out m_Activity134)
        );

    static Piece Rewards(InnerItemExchange row) =>
        Kit.Line(Kit.Icon("icon_arrow_right", 36), Kit.Cells(out row.grid, 84, 92, columns: 2).Width(170));

    protected override void WriteTexts()
    {
        m_coinIconItem.m_StrTitle = m_helpIconItem.m_StrTitle = "ItemsDetails";
        // Counter and help show the same coin, the first of the current type.
        m_coinIconItem.spriteName = m_helpIconItem.spriteName = Coin(1);
        WriteBoardTexts(FestivalTexts.LocalPeriod(startTime, endTime));
        m_Activity133.Active = type == (int)CallBoardCSProtocal.CollectNewYear;
        m_Activity134.Active = type == 134;
    }

    /// <summary>
    /// Reads the held count afresh on each call, so 12 held coins show as "x12".
    /// </summary>
    public override void RefreshCoins() => m_lblBingJingNum.Text = $"x{FestivalTexts.CoinCount(Coin(1))}";
}
