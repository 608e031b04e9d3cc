namespace Ostrova.Server;

/// <summary>The jewel packs on sale for real money, as the pay mall and the store's jewel page list them.</summary>
[OpenToAll]
public static class PayMall
{
    const string Hot = "Hot";
    const string NormalRow = "Nomal";
    const int FirstPurchaseOnly = 0;
    const int AlwaysGiven = 1;
    const int Listed = 0;

    [Handles(DATA_TYPE.MallInfo)]
    static PayMallRes Offers(Context context) => Of(context.Tables);

    [On]
    static void Announce(Context context, LoggingIn login) =>
        login.Reply.Netres.PayMall = RecordJson.Write(Of(context.Tables));

    public static PayMallRes Of(GameTables tables) =>
        new()
        {
            mallConfig =
            [
                .. Catalogue
                    .JewelPacks(tables)
                    .Select(
                        (row, index) =>
                            new PayMallItemRes
                            {
                                m0 =
                                [
                                    new()
                                    {
                                        r1 = ItemIds.Jewel,
                                        r3 = row.m_iJewel,
                                        r4 = AlwaysGiven,
                                    },
                                    new()
                                    {
                                        r1 = ItemIds.Jewel,
                                        r3 = row.m_iJewel,
                                        r4 = FirstPurchaseOnly,
                                    },
                                ],
                                m1 = (int)row.m_iRMB,
                                m2 = row.m_bHot ? Hot : "",
                                m3 = $"DiamondMall_Jewel{index + 1}",
                                m4 = row.m_strId,
                                m5 = NormalRow,
                                m7 = Listed,
                            }
                    ),
            ],
        };
}
