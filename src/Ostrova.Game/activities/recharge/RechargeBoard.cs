namespace Ostrova.Game;

/// <summary>
/// The layout that the single and the cumulative recharge share: a hub panel's banner and the activity's times beside
/// the jewel box, a popup's times over its list of tiers, and a tier's strip of reward slots.
/// </summary>
public static class RechargeBoard
{
    const float BannerWidth = 520;
    const float BannerHeight = 110;
    const int BannerFont = 40;
    const int PanelTimeFont = 20;
    const int PopupTimeFont = 22;
    const float BoxSize = 110;
    const float DiscSize = 100;
    const float JewelSize = 80;
    const float DescriptionAlpha = 0.5f;
    const float RowGap = 12;
    const float SlotGap = 8;
    const int CountFont = 20;

    /// <summary>The panel's ribbon with the festival overlays and the title over it.</summary>
    public static Piece Banner(
        string ribbon,
        out Sprite mainBg,
        out Widget christmas,
        out Widget newYear,
        out Label title
    ) =>
        Kit.Stack(
                Kit.Picture(out mainBg, ribbon).Size(BannerWidth, BannerHeight),
                RechargeFestivals.Christmas(out christmas),
                RechargeFestivals.NewYear(out newYear),
                Kit.Title(out title).Font(BannerFont)
            )
            .Height(BannerHeight);

    /// <summary>
    /// The activity's period, the time left and the rules on a glass pill, beside the jewel box that opens the store.
    /// The pill takes the row's whole width where <paramref name="widePill"/> says so, else the width of its texts.
    /// </summary>
    public static Piece PanelTimes(
        bool widePill,
        out Sprite descriptionBg,
        out Label limitTime,
        out Label countDown,
        out Label explain,
        out Sprite tipBg,
        out Sprite box
    )
    {
        var pill = Kit.Stack(
            Kit.Picture(out descriptionBg, "kit_pill_glass").Fill().Tint(Palette.Navy).Alpha(DescriptionAlpha),
            Kit.Column(
                4,
                Kit.Plain(out limitTime).Font(PanelTimeFont),
                Kit.Plain(out countDown).Font(PanelTimeFont),
                Kit.Plain(out explain).Font(PanelTimeFont).Lines(2)
            )
        );
        return Kit.Row(
            widePill ? pill.Grow() : pill,
            Kit.Stack(
                    Kit.Picture(out tipBg, "kit_disc").Size(DiscSize).Tint(Palette.Gold),
                    Kit.Picture(out box, "icon_jewel").Size(JewelSize).Solid()
                )
                .Size(BoxSize, BoxSize)
        );
    }

    /// <summary>A popup's period, time left and rules, over its list of tiers.</summary>
    public static Piece PopupTimes(out Label limitTime, out Label countDown, out Label explain) =>
        Kit.Inset(
            Kit.Column(
                4,
                Kit.Text(out limitTime).Font(PopupTimeFont),
                Kit.Text(out countDown).Font(PopupTimeFont).Tint(Palette.Orange),
                Kit.Caption(out explain).Lines(2)
            )
        );

    /// <summary>The scrolling list of tier rows; a list sorted by name puts the rows named "Z…" last.</summary>
    public static Piece Tiers(
        out ScrollView scroll,
        out Panel scrollPanel,
        out Grid grid,
        float rowWidth,
        float rowHeight,
        bool sortByName = false
    ) =>
        Kit.Scroll(
                out scroll,
                Kit.List(out grid, rowWidth, rowHeight + RowGap).Do<Grid>(list => list.SortByName = sortByName)
            )
            .As(out scrollPanel);

    /// <summary>A tier's reward slots, each an item tile with its count in the corner.</summary>
    public static Piece Rewards(
        int slots,
        float slotSize,
        out ItemPrefab[] icons,
        out Label[] counts,
        out Widget[] backgrounds
    )
    {
        var (tiles, numbers, frames) = (new ItemPrefab[slots], new Label[slots], new Widget[slots]);
        (icons, counts, backgrounds) = (tiles, numbers, frames);
        return Kit.Row(
            SlotGap,
            Kit.Repeat(
                slots,
                i =>
                    Kit.Stack(
                            ItemPrefab.Tile(out tiles[i]).Scaled(slotSize / ItemPrefab.TileSize),
                            Kit.Light(out numbers[i]).Font(CountFont).Pin(Side.BottomRight, 4, 2)
                        )
                        .Size(slotSize, slotSize)
                        .As(out frames[i])
            )
        );
    }
}
