namespace Ostrova.Game;

/// <summary>
/// What the single and the cumulative recharge panels of the reward hub share: the banner with its festival looks,
/// the activity's times beside the jewel box that opens the store, and the scrolling list of tiers.
/// </summary>
public abstract class RechargeHubPanel : Component
{
    public Label m_lblLimitTime = null!,
        m_lblExplain = null!,
        m_lblCountDownTime = null!;
    public ScrollView m_ScrollView = null!;
    public Panel m_ScrollPanel = null!;
    public Grid m_Grid = null!;
    public Sprite spr_MainBg = null!,
        spr_Box = null!,
        spr_TipBg = null!,
        spr_lblDescBg = null!;
    public Widget widget_Christmas = null!,
        widget_NewYear = null!;

    const float Width = 560;
    const float Height = 860;

    public Panel mPanel => Node.GetOrAdd<Panel>();

    /// <summary>The panel's card, which the hub's tab page holds.</summary>
    protected static void Card(Node root, params Piece?[] pieces) => Kit.Item(root, Width, Height, Kit.Card(pieces));

    /// <summary>Dresses the header for the activity's look: 11 Christmas, 12 the New Year, anything else plain.</summary>
    protected void ShowFestival(int showType) =>
        RechargeFestivals.Show(
            showType,
            new(spr_MainBg, widget_Christmas, widget_NewYear, spr_Box, spr_TipBg, spr_lblDescBg)
        );

    /// <summary>The jewel box beside the times opens the store on its jewel page.</summary>
    protected void BoxOpensStore() =>
        OnclickEnhance.GetNew(spr_Box.Node).onClick = _ => KaUtil.Vemo_JewelMark(true, name: "RandomStore");

    protected Piece Banner(string ribbon, out Label title) =>
        RechargeBoard.Banner(ribbon, out spr_MainBg, out widget_Christmas, out widget_NewYear, out title);

    protected Piece Times(bool widePill) =>
        RechargeBoard.PanelTimes(
            widePill,
            out spr_lblDescBg,
            out m_lblLimitTime,
            out m_lblCountDownTime,
            out m_lblExplain,
            out spr_TipBg,
            out spr_Box
        );

    protected Piece Tiers(float rowWidth, float rowHeight, bool sortByName = false) =>
        RechargeBoard.Tiers(out m_ScrollView, out m_ScrollPanel, out m_Grid, rowWidth, rowHeight, sortByName);
}
