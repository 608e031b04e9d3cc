/*
 * Builds the window's fixed parts: the row of equipped slots, the scrolling list with one piece
 * for each section, and the prototypes that are cloned later. The arrays filled here run parallel
 * to Sections, so one index finds a section's node, grid and material label. The sections start
 * empty and all at the same place; MakeCells fills their grids and StackSections sets them below
 * each other.
 */
namespace Ostrova.Game;

public partial class ViewTiny_NewBag
{
    const float CellPitch = BagItemFace.Width + 10;
    /// <summary>
    /// Four columns of 138 make 552.
    /// </summary>
    const float ListWidth = Columns * CellPitch;

    /// <summary>Rods for ocean, lake and river, reels for the same, lines, lures.</summary>
    public Grid[] m_gridByBagItem = new Grid[Sections.Length];

    Node[] m_TableGo = null!;
    /// <summary>
    /// Null for a section without a water, so readers have to check.
    /// </summary>
    Label?[] materials = new Label?[Sections.Length];
    ScrollView m_scrollViewByBagItem = null!;
    /// <summary>
    /// The first is cloned for each listed item, the second to fill up the last line: five items
    /// give eight cells, in two lines of four.
    /// </summary>
    Node m_Bagitem = null!,
        m_NoneItem = null!,
        go_Effect = null!;

    [Template("View/VTiny/ViewTiny_NewBag")]
    void Build(Node root)
    {
        isFullScreen = true;
        var slots = Kit.Repeat(out BagEquipItem[] equipped, Groups.Length, _ => BagEquipItem.Of());
        m_listEquipItem = [.. equipped];
        Kit.Page(
            root,
            Kit.Frame(
                    Kit.Title("_FishTackle"),
                    Kit.Close(out closeBtn),
                    Kit.Row(10, slots).Height(BagItemFace.Height + 12),
                    Kit.Surface("kit_sheet", 10, 0, List().Grow()).Grow()
                )
                .Grow(),
            BagBaseItem.Of().Prototype(out m_Bagitem),
            Kit.Picture("kit_inset")
                .Named("NoneItem")
                .Size(BagItemFace.Width, BagItemFace.Height)
                .Alpha(0.5f)
                .Prototype(out m_NoneItem),
            Kit.Picture("kit_selection")
                .Named("Effect")
                .Size(ListWidth + 2, BagItemFace.Height + 12)
                .With(Blinking())
                .Prototype(out go_Effect)
        );
    }

    static AlphaTween Blinking() =>
        new()
        {
            To = 0.2f,
            Duration = 0.6f,
            Style = TweenStyle.PingPong,
        };

    /// <summary>
    /// The stack has no height of its own, because StackSections places the sections once their
    /// numbers of cells are known.
    /// </summary>
    Piece List() =>
        Kit.Scroll(
            out m_scrollViewByBagItem,
            Kit.Stack(Kit.Repeat(out m_TableGo, Sections.Length, SectionPiece)).Named("Sections").Size(ListWidth, 0)
        );

    Piece SectionPiece(int i)
    {
        var section = Sections[i];
        bool hasWater = section.Water != "";
        // Must exist before the piece below attaches it; MakeCells and Fill later reach it through
        // the array.
        m_gridByBagItem[i] = new()
        {
            CellWidth = CellPitch,
            CellHeight = m_TableDistance,
            MaxPerLine = Columns,
        };
        var header = Kit.Row(
            8,
            hasWater ? Kit.Icon(section.Water + "Corner", 32) : null,
            Kit.Text(section.TitleKey).Left().Grow(),
            hasWater ? Kit.Icon("bag_material_" + section.Water, 28) : null,
            hasWater ? Kit.Caption(out materials[i]!).Left().Width(48) : null
        );
        // The grid starts at x = -3 * 138 / 2 = -207, which centres the columns at -207, -69, 69
        // and 207, and at y = -45 - 86 = -131, half a cell below the header.
        return Kit.Stack(
                header.Size(ListWidth - 12, HeaderHeight).At(0, -HeaderHeight / 2 + 2),
                Kit.Point(out _, "Grid")
                    .With(m_gridByBagItem[i])
                    .At(-(Columns - 1) * CellPitch / 2, -HeaderHeight - BagItemFace.Height / 2)
            )
            .Named($"{section.Kind}{section.Water}")
            .Size(0)
            .At(0, 0);
    }
}
