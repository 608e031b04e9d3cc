namespace Ostrova.Server;

/// <summary>
/// The surprise gift of each place from the second on: the first fight of the day in a place, landed, lost or given up,
/// puts the place's gift on offer for an hour, and the fight's reply tells the client until when.
/// </summary>
public static class SurpriseGiftOffers
{
    public const string SurpriseGift = "surprise";

    /// <summary>The odds type of a fight's reply that opens the surprise gift.</summary>
    public const int Offered = 0;

    /// <summary>How long the gift stays on offer once a fight has opened it.</summary>
    public static readonly TimeSpan OfferTime = TimeSpan.FromHours(1);

    const int FirstPlace = 1;
    const int Open = 0;

    [On]
    static void Renew(Context context, NewDay _) => context.Player.State<SurpriseGiftsToday>().Places.Clear();

    [On]
    static void AfterCatch(Context context, FishLanded landed) => Offer(context, landed.Cast, landed.Reply);

    [On]
    static void AfterLoss(Context context, FishLost lost) => Offer(context, lost.Cast, lost.Reply);

    static void Offer(Context context, CurrentCast cast, ResCommon reply)
    {
        if (cast.Kind != CastKind.Ordinary || !context.Tables.m_dicPlace.TryGetValue(cast.PlaceId, out var place))
            return;
        int number = place.m_iNO;
        var today = context.Player.State<SurpriseGiftsToday>();
        if (number == FirstPlace || !HasGift(context, number) || today.Places.Contains(number))
            return;

        var gifts = context.Player.Save.SurpriseGiftInfo;
        string key = $"{number}";
        var gift = gifts.TryGetValue(key, out var known) ? known : gifts[key] = new();
        if (gift.State == Open && DateText.Read(gift.OutTime) > context.Now)
            return;

        today.Places.Add(number);
        (gift.State, gift.OutTime) = (Open, DateText.Write(context.Now + OfferTime));
        (reply.OddsType, reply.OddsTime) = (Offered, gift.OutTime);
    }

    static bool HasGift(Context context, int place) =>
        context.Tables.m_ListRewardsData.Exists(row =>
            row.m_ID.Contains(SurpriseGift, StringComparison.Ordinal) && row.m_DisConTar == place
        );
}

/// <summary>The places whose surprise gift a fight has opened today.</summary>
public sealed class SurpriseGiftsToday
{
    public HashSet<int> Places = [];
}
