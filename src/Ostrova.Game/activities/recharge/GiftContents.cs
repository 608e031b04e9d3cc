using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// What the money packs of the gift table show besides their first item: the other items, each with its count, so that
/// nothing reaches the bag unseen, and the discount in the words of the player's language.
/// </summary>
public static class GiftContents
{
    /// <summary>The items after the first that a pack of the table can hold on its face.</summary>
    public const int Extras = 3;

    const int PerCent = 100;
    const int CountFont = 22;
    const int Thousand = 1000;
    const int TenThousand = 10000;

    // The discount badge's words lean over a brown shadow just below them.
    static readonly Color BadgeShadow = new(0.262f, 0.067f, 0);
    static readonly Vector3 BadgeShadowAt = new(0, -2, 0);

    /// <summary>A pack's discount badge, <paramref name="size"/> across: the figure over the word, for <see cref="WriteBadge"/>.</summary>
    public static Piece Badge(out Label figure, out Label caption, float size) =>
        Kit.Picture("kit_badge")
            .Size(size)
            .Over(Kit.Column(0, Kit.Title(out figure).Font(40), Kit.Plain(out caption).Font(20)));

    /// <summary>Writes a pack's discount badge: its figure and the word under it, both slanted over their shadow.</summary>
    public static void WriteBadge(Label figure, Label caption, ka_GiftData1 row)
    {
        figure.Text = DiscountFigure(row.CurrentPrice, row.OriginalPrice);
        caption.Text = LocalizationFishS.Get("_Coupon_Cnt");
        foreach (var label in (Label[])[figure, caption])
        {
            KaUtil.SetTextItalic(label);
            KaUtil.SetLblShadow(label, BadgeShadow, 1, BadgeShadowAt);
        }
    }

    /// <summary>A row of tiles for the items after the first, each <paramref name="size"/> wide, with a count of its own.</summary>
    public static Piece Row(ItemPrefab[] tiles, Label[] counts, float size, float gap = 20) =>
        Kit.Row(
                gap,
                Kit.Repeat(
                    Extras,
                    i =>
                        Kit.Stack(
                                ItemPrefab.Tile(out tiles[i]).Scaled(size / ItemPrefab.TileSize),
                                Kit.Light(out counts[i])
                                    .Font(CountFont)
                                    .Right()
                                    .Width(size + 8)
                                    .Pin(Side.BottomRight, 4, -4)
                            )
                            .Size(size, size)
                )
            )
            .Height(size);

    /// <summary>Fills the tiles with the pack's other items, and hides those that it lacks.</summary>
    public static void Fill(ItemPrefab[] tiles, Label[] counts, ka_GiftData1 row)
    {
        var extras = row.Slots.Skip(1).Where(slot => slot.Id != "" && slot.Count > 0).ToList();
        for (int i = 0; i < tiles.Length; i++)
        {
            var holder = tiles[i].Node.Parent!;
            holder.Active = i < extras.Count;
            if (i >= extras.Count)
                continue;
            tiles[i].Init(extras[i].Id, extras[i].Count, ItemShow.Bag);
            // The tile's own count is drawn at the tile's scale, too small to read.
            tiles[i].lbl_Count.Node.Active = false;
            counts[i].Text = "x" + Compact(extras[i].Count);
        }
    }

    /// <summary>A count as it fits under a small tile: "20K" of gold in English, "2万" in Chinese.</summary>
    public static string Compact(int count)
    {
        bool chinese = LangS.eLan == Language.Lan_Chinese;
        int unit = chinese ? TenThousand : Thousand;
        if (count < TenThousand)
            return count.ToString(CultureInfo.InvariantCulture);
        string figure = ((decimal)count / unit).ToString("0.#", CultureInfo.InvariantCulture);
        return figure + (chinese ? "万" : "K");
    }

    /// <summary>
    /// The figure on the discount badge: the tenths paid in Chinese ("2" of "2折"), the share taken off elsewhere
    /// ("80%" of "80% off").
    /// </summary>
    public static string DiscountFigure(int current, int original)
    {
        if (LangS.eLan == Language.Lan_Chinese || original <= 0)
            return ViewTiny_Cheap01.DiscountFigure(current, original);
        int off = PerCent - (int)Math.Round((double)current * PerCent / original);
        return off.ToString(CultureInfo.InvariantCulture) + "%";
    }
}
