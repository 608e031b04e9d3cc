namespace Ostrova.Server;

/// <summary>
/// The hot products that a player is offered until the next restock, one of each group, and how often each can still be
/// bought. The shelf is restocked at 1:00 and 13:00 server time, when a request finds the restock due.
/// </summary>
public sealed class HotShelf
{
    static readonly int[] RestockHours = [1, 13];

    /// <summary>The tour's free rod, offered in the first group until it has been bought.</summary>
    public const string TourProduct = "Hot_Tour";

    /// <summary>When the offers below are replaced.</summary>
    public string Restock = "";

    /// <summary>Purchases left, by shop id, in the order of the groups.</summary>
    public Dictionary<string, int> Offers = [];

    /// <summary>The shelf as it stands now, restocked first if that is due.</summary>
    public static HotShelf Of(Context context)
    {
        var shelf = context.Player.State<HotShelf>();
        var next = NextRestock(context.Now);
        bool tourDue = context.Player.Save.PlayData.TutLimitShop == 0 && !shelf.Offers.ContainsKey(TourProduct);
        if (shelf.Restock != DateText.Write(next) || tourDue)
            shelf.Fill(context, next);
        return shelf;
    }

    /// <summary>The first restock hour that lies strictly ahead.</summary>
    public static DateTime NextRestock(DateTime now)
    {
        foreach (int hour in RestockHours)
        {
            var time = now.Date.AddHours(hour);
            if (time > now)
                return time;
        }
        return now.Date.AddDays(1).AddHours(RestockHours[0]);
    }

    public IEnumerable<ka_StoreData> Rows(GameTables tables) => Offers.Keys.Select(id => tables.dicStoreData[id]);

    void Fill(Context context, DateTime next)
    {
        bool onTour = context.Player.Save.PlayData.TutLimitShop == 0;
        Restock = DateText.Write(next);
        Offers = context
            .Tables.m_listStoreData.Where(row => row.m_iShopType == ka_StoreData.HotProduct)
            .GroupBy(row => row.m_iGroup)
            .OrderBy(group => group.Key)
            .Select(group => onTour && group.Any(IsTour) ? group.First(IsTour) : Draw(context.Random, group))
            .OfType<ka_StoreData>()
            .ToDictionary(row => row.m_strShopID, row => row.m_iTimes);
    }

    static bool IsTour(ka_StoreData row) => row.m_strShopID == TourProduct;

    static ka_StoreData? Draw(Random random, IEnumerable<ka_StoreData> group)
    {
        var candidates = group.Where(row => row.m_iWeight > 0).ToList();
        int roll = random.Next(Math.Max(candidates.Sum(row => row.m_iWeight), 1));
        foreach (var row in candidates)
        {
            if (roll < row.m_iWeight)
                return row;
            roll -= row.m_iWeight;
        }
        return null;
    }
}
