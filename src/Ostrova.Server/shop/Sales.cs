namespace Ostrova.Server;

/// <summary>
/// The calendar's sales, which the store shows on its cells: the limited shop's discount on each group of hot products,
/// and the chest discount on each of the six chest offers. Each is a percentage of the list price that is paid.
/// </summary>
public static class Sales
{
    public const int FullPrice = 100;

    const int LimitedShopSale = 100;
    const int ChestSale = 101;
    const int HotGroups = 3;

    /// <summary>What a hot product of the group (1 to 3) costs now, as a percentage of its price.</summary>
    public static int OfHotGroup(Context context, int group) =>
        group is >= 1 and <= HotGroups ? Percentage(context, LimitedShopSale, group - 1) : FullPrice;

    /// <summary>
    /// What a chest offer costs now, as a percentage of its price. The offers lie in the store's order: the king
    /// chest's ten-pack, then its single chest, then the silver chest's and the copper chest's likewise.
    /// </summary>
    public static int OfChest(Context context, int kind, int times) =>
        Percentage(context, ChestSale, (kind - 1) * 2 + (times == 1 ? 1 : 0));

    /// <summary>The price paid at that percentage, the fraction of a unit dropped, as the store shows it.</summary>
    public static int Price(int listPrice, int percentage) => (int)((long)listPrice * percentage / FullPrice);

    static int Percentage(Context context, int type, int index)
    {
        if (context.Running(type) is not { Row: var row })
            return FullPrice;
        int[] percentages = [row.Discount1, row.Discount2, row.Discount3, row.Discount4, row.Discount5, row.Discount6];
        return index >= 0 && index < percentages.Length ? percentages[index] : FullPrice;
    }
}
