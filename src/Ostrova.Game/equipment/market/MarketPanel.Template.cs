/*
 * Lays out a market tab: a filter bar with two dropdowns and two toggles, a scrolling grid, and a
 * message for an empty result. The derived panel passes its own cell and grid measures to Layout,
 * which keeps the cell as a prototype for InitUI to clone. The filter code reads the dropdowns by
 * option index, so the order of the options is part of the logic.
 */
namespace Ostrova.Game;

public abstract partial class MarketPanel
{
    /// <summary>
    /// Both toggles share this group, and CanBeNone lets both be off, which the filter takes as
    /// rods and reels together.
    /// </summary>
    const int KindGroup = 1;

    public Dropdown uiPopup_Grade = null!;
    /// <summary>
    /// Options 1 to 3 must keep the order sea, lake, river, the order of the lists in
    /// listarray_AllEquip.
    /// </summary>
    public Dropdown uiPopup_Water = null!;
    public Toggle uiToggle_Rod = null!;
    public Toggle uiToggle_Reel = null!;
    public Label lbl_Rod = null!;
    public Label lbl_Reel = null!;
    public Node go_Item = null!;
    public Grid grid_Items = null!;

    Node nothingFound = null!;

    /// <summary>
    /// Reached through the grid's parent, so the grid must stay directly under the scroll view.
    /// </summary>
    ScrollView Scroll => grid_Items.Node.Parent!.Get<ScrollView>()!;

    protected Piece Layout(Piece cell, float cellWidth, float cellHeight, int columns) =>
        Kit.Sheet(
            Kit.Row(
                8,
                Captioned(
                        "_Grade",
                        Kit.Dropdown(
                                out uiPopup_Grade,
                                "_All",
                                "Market_Grade_Orange",
                                "Market_Grade_Purple",
                                "Market_Grade_Blue",
                                "Market_Grade_Green",
                                "Market_Grade_White"
                            )
                            .Named("Grade")
                    )
                    .Width(152),
                Captioned(
                        "_Water",
                        Kit.Dropdown(
                                out uiPopup_Water,
                                "_All",
                                "Market_Water_Sea",
                                "Market_Water_Lake",
                                "Market_Water_River"
                            )
                            .Named("Water")
                    )
                    .Width(140),
                Captioned(
                    "Market_Kind",
                    Kit.Row(
                        8,
                        Kind("_FishRod", out uiToggle_Rod, out lbl_Rod),
                        Kind("_DecomReel", out uiToggle_Reel, out lbl_Reel)
                    )
                )
            ),
            Kit.List(out grid_Items, cellWidth, cellHeight, columns).Grow(),
            Kit.Caption("Market_NothingFound").Font(25).Width(480).Pin(Side.Center).Hidden().As(out nothingFound),
            cell.Prototype(out go_Item)
        );

    static Piece Captioned(string key, Piece control) => Kit.Column(4, Kit.Caption(key).Font(20), control);

    /// <summary>
    /// Face hides the mark; the toggle is given it to show when on, while ShowChoosed recolours the
    /// caption.
    /// </summary>
    static Piece Kind(string key, out Toggle toggle, out Label caption) =>
        MarketTab
            .Face(key, height: 64, out _, out var mark, out caption)
            .Solid()
            .With(
                toggle = new Toggle
                {
                    Group = KindGroup,
                    CanBeNone = true,
                    ShownWhenOn = mark,
                }
            );
}
