/*
 * Builds the store page's node tree and sets its texts. Build evaluates Content, whose section
 * methods hand sprites, grids and labels back through out parameters, so the fields declared as
 * null! hold nothing before it runs. The five sections below the hot products start on top of one
 * another at their group's origin, and LocateStore later reads where the catalogue has put them.
 * OnCreated then calls SetTexts and LayOutForEnglish.
 */
namespace Ostrova.Game;

public partial class ViewTiny_RandomStore
{
    const float PageWidth = 608;
    const float SectionWidth = 596;
    /// <summary>
    /// The hot section is as tall as the chests' offset, so this layout and the scroll target in
    /// LocateStore change together.
    /// </summary>
    const float HotHeight = ChestSectionY;
    /// <summary>
    /// Three columns take 3 * 198 = 594, just inside SectionWidth.
    /// </summary>
    const float PackPitchX = 198;
    const float PackPitchY = StoreItemPrefab.Height + 8;
    const float HotPitchX = 196;
    const float FirstCellTop = SectionHeader;

    // Each section's title and help lie in a band at the top of its ground.
    const float SectionHeader = 130;

    const string TitleName = "Title";

    // Room above the chests, so that the sections lie where LocateStore brings them.
    const float ChestMargin = 36;

    public List<BoxProduct> list_BoxProducts = [];
    public Grid grid_Hot = null!;
    public Grid grid_Gold = null!;
    public Grid grid_Energy = null!;
    public Grid grid_Jewel = null!;

    ScrollView m_scroll = null!;
    Panel m_scrollPanel = null!;
    Widget m_goStore = null!;
    ProductPrefab m_hotCell = null!;
    StoreItemPrefab m_packCell = null!;
    Sprite m_bgScroll = null!;
    Sprite m_bgChest = null!;
    Sprite m_bgJewel = null!;
    Sprite m_bgMonthCard = null!;
    Sprite m_bgGold = null!;
    Sprite m_bgEnergy = null!;
    Node m_monthCards = null!;
    Node m_goDiscount = null!;
    Label m_lblCountdown = null!;
    Label m_lblCountdownCaption = null!;
    Label m_lblHotHelp = null!;
    /// <summary>
    /// Slots follow the index given to Section: 0 chests, 1 jewels, 2 month cards, 3 gold, 4
    /// energy. SetTexts and LayOutForEnglish rely on the same numbers.
    /// </summary>
    readonly Label[] m_lblHelps = new Label[5];
    readonly BoxProduct[] boxes = new BoxProduct[6];

    [Template("View/VTiny/ViewTiny_RandomStore")]
    void Build(Node root)
    {
        Kit.Page(
            root,
            Kit.Scroll(out m_scroll, Content()).Grow().As(out m_scrollPanel),
            ProductPrefab.Cell().Prototype(out m_hotCell),
            StoreItemPrefab.Cell().Prototype(out m_packCell)
        );
        // ChestCells has filled boxes by now; copying them before the page is built would put six
        // nulls in the list.
        list_BoxProducts.AddRange(boxes);
    }

    Piece Content() =>
        Kit.Stack(
                Kit.Picture(out m_bgScroll, "kit_white").Alpha(0).Origin(Side.Top).Size(PageWidth, 4000).At(0, 0),
                HotSection(),
                Kit.Group(
                        "Sections",
                        Section("Chest", "_Treasure", 0, out m_bgChest, ChestCells()),
                        Section("Jewel", "_JewelShop", 1, out m_bgJewel, PackGrid(out grid_Jewel)),
                        Section(
                            "MonthCard",
                            "MonthCardTitle",
                            2,
                            out m_bgMonthCard,
                            MonthCardUICtr.Rows(out m_monthCards)
                        ),
                        Section("Gold", "_GoldShop", 3, out m_bgGold, PackGrid(out grid_Gold)),
                        Section("Energy", "_EnergyShop", 4, out m_bgEnergy, PackGrid(out grid_Energy))
                    )
                    .At(0, -HotHeight - ChestMargin)
            )
            .Size(PageWidth, HotHeight)
            .Origin(Side.Top)
            .As(out m_goStore);

    Piece HotSection() =>
        Kit.Stack(
                Kit.Picture("kit_card").Fill(),
                Kit.Column(
                        6,
                        Kit.Ribbon("_HotShop", Tone.Danger).Scaled(0.8f).Height(74).Named(TitleName),
                        Kit.Line(
                            Kit.Icon("icon_clock", 30),
                            Kit.Caption(out m_lblCountdownCaption, "_HotShopDJS"),
                            Kit.Text(out m_lblCountdown).Font(24)
                        ),
                        Kit.Caption(out m_lblHotHelp).Lines(2).Height(50),
                        Kit.Cells(out grid_Hot, HotPitchX, ProductPrefab.Height + 8, columns: 3)
                    )
                    .Pad(10, 12),
                Kit.Tag("_EventLimit", Tone.Danger, 150)
                    .Rotated(-8)
                    .Pin(Side.TopRight, -4, -16)
                    .Hidden()
                    .As(out m_goDiscount)
            )
            .Size(SectionWidth, HotHeight - 20)
            .At(0, -HotHeight / 2 + 6);

    /// <summary>
    /// The background hangs from its top edge, so it grows downwards when its height is set, as
    /// OnCreated does for the month cards, while title and help stay put. Keep it a direct child of
    /// the section's node: LocateStore takes the background's parent as the section to scroll to.
    /// </summary>
    Piece Section(string name, string title, int index, out Sprite background, Piece content) =>
        Kit.Stack(
                Kit.Picture(out background, "kit_sheet").Named("Bg").Origin(Side.Top).Size(SectionWidth, 400).At(0, 0),
                Kit.Ribbon(title).Scaled(0.7f).At(0, -38).Named(TitleName),
                Kit.Caption(out m_lblHelps[index]).Lines(2).Width(SectionWidth - 40).At(0, -98),
                content
            )
            .Named(name)
            .Size(SectionWidth, 10)
            .At(0, 0);

    /// <summary>
    /// The node marks the centre of the first cell: one pitch left of the middle gives columns at
    /// -198, 0 and 198, and the extra half cell brings the cells' top edge to FirstCellTop.
    /// </summary>
    static Piece PackGrid(out Grid grid) =>
        Kit.Point(out Node node, "Grid")
            .With(
                grid = new Grid
                {
                    CellWidth = PackPitchX,
                    CellHeight = PackPitchY,
                    MaxPerLine = 3,
                }
            )
            .At(-PackPitchX, -FirstCellTop - StoreItemPrefab.Height / 2);

    /// <summary>
    /// Each pair of indices shares a column, the odd one above: 0 and 1 at x = -198, 2 and 3 at 0,
    /// 4 and 5 at 198, with odd ones at y = -260 and even ones at -530. The spread runs the Select
    /// at once, so boxes is full on return.
    /// </summary>
    Piece ChestCells() =>
        Kit.Group(
                "Chests",
                [
                    .. Enumerable
                        .Range(0, boxes.Length)
                        .Select(i =>
                            BoxProduct
                                .Cell(out boxes[i])
                                .At((i / 2 - 1) * PackPitchX, i % 2 == 1 ? -FirstCellTop - 130 : -FirstCellTop - 400)
                        ),
                ]
            )
            .At(0, 0);

    void SetTexts()
    {
        string[] helps = ["", "Helpinstructions_2", "Helpinstructions_3", "Helpinstructions_4", "Helpinstructions_5"];
        // Zip pairs by position and drops any surplus, so a further section needs a key here as
        // well as a slot in m_lblHelps.
        foreach (var (label, key) in m_lblHelps.Zip(helps))
            label.Text = key == "" ? LocalizationFishS.Get("_TreasureHelp") : LocalizationFishS.Get(key);
        // OnCreated must have set zoneMinutes by now, since the help's arguments are worked out
        // from it.
        m_lblHotHelp.Text = LocalizationFishS.Get(
            "Helpinstructions_1",
            StoreClock.HelpArguments(zoneMinutes, LangS.IsEnglish)
        );
    }

    /// <summary>English runs longer: the titles lose their spacing, and the hot help, the countdown and the gold help fit their room.</summary>
    void LayOutForEnglish()
    {
        if (!LangS.IsEnglish)
            return;
        foreach (var title in m_goStore.Node.GetAllInChildren<Label>().Where(label => IsTitle(label.Node)))
            title.LetterSpacing = 0;
        Fit(m_lblHotHelp, 530, 50);
        Fit(m_lblCountdown, 250, 30);
        Fit(m_lblCountdownCaption, 285, m_lblCountdownCaption.Size.Y);
        m_lblHelps[3].FontSize = 20;

        // A ribbon's label may lie below the node that bears the name, so the search climbs the
        // parents until it meets TitleName or runs out of them.
        static bool IsTitle(Node node) => node.Name == TitleName || (node.Parent != null && IsTitle(node.Parent));
        static void Fit(Label label, float width, float height) =>
            (label.Overflow, label.Size) = (TextOverflow.Shrink, new(width, height));
    }
}
