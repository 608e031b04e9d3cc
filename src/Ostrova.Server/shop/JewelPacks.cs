/*
 * Builds the pay mall's list from the pay table, keeping the rows whose id starts with "Jewel_" in
 * the order of their index and turning each into one mall item.
 */
namespace Ostrova.Server;

/// <summary>The jewel packs that the store sells for real money, as the pay mall lists them.</summary>
public static class JewelPacks
{
    const int MainGoods = 1;

    public static PayMallRes Of(Context context) =>
        new()
        {
            mallConfig =
            [
                .. context
                    .Tables.DicPayOnline.Values.Where(product => product.m_strId.StartsWith("Jewel_"))
                    .OrderBy(product => product.m_iIdx)
                    .Select(Item),
            ],
        };

    /// <summary>
    /// The jewels go in the nested goods entry, the price and the product id on the item itself;
    /// the cast drops any fraction of the price.
    /// </summary>
    static PayMallItemRes Item(ka_PayData product) =>
        new()
        {
            m0 =
            [
                new()
                {
                    r1 = ItemIds.Jewel,
                    r3 = product.m_iJewel,
                    r4 = MainGoods,
                },
            ],
            m1 = (int)product.m_iRMB,
            m4 = product.m_strId,
        };
}
