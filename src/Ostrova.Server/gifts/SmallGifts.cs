namespace Ostrova.Server;

/// <summary>
/// The small gift that a lost fish may offer: the client reports each showing, and each delivered purchase with the place
/// where it was made, after which the gift is no longer offered there.
/// </summary>
[OpenToAll]
public static class SmallGifts
{
    public const string Id = "smallgift";

    const int Shown = 0;
    const int Paid = 1;

    [On]
    static void CountPurchase(Context context, ProductDelivered delivered)
    {
        if (delivered.Product.Id == Id)
            context.Player.State<SmallGiftPurchases>().Unplaced++;
    }

    [Handles(DATA_TYPE.SmallGift)]
    static SmallGiftSave Report(Context context, Arguments args)
    {
        int isPay = args.Int("isPay");
        int place = args.Int("mapid");
        var save = context.Player.Save.SmallGiftSave;
        if (!context.Tables.m_dicRewardsData.TryGetValue(Id, out var gift))
            return save;
        switch (isPay)
        {
            case Shown when save.Times < gift.m_DisConTar:
                save.Times++;
                save.LastestTime = context.NowText;
                break;
            case Paid:
                Place(context, save, place);
                break;
            case not (Shown or Paid):
                throw Refusal.BadArgument($"{isPay} is neither a showing nor a purchase.");
        }
        return save;
    }

    /// <summary>Gives a delivered purchase its place, once: a report sent again, or without a purchase, changes nothing.</summary>
    static void Place(Context context, SmallGiftSave save, int place)
    {
        var purchases = context.Player.State<SmallGiftPurchases>();
        if (purchases.Unplaced <= 0 || save.BuyedYard.Contains(place))
            return;
        if (!context.Tables.m_listPlace.Exists(row => row.m_iNO == place))
            throw Refusal.BadArgument($"There is no place {place}.");
        purchases.Unplaced--;
        save.BuyedYard = [.. save.BuyedYard, place];
    }
}

/// <summary>The small gifts delivered whose place the client has not reported yet.</summary>
public sealed class SmallGiftPurchases
{
    public int Unplaced;
}
