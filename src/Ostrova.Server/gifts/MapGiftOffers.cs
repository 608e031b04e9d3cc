namespace Ostrova.Server;

/// <summary>
/// The limited gift of each place from the second on: offered for a while from the first time the player enters the
/// place, and taken off offer when it is bought or its time is up.
/// </summary>
public static class MapGiftOffers
{
    public const string MapGift = "mapgift";
    const string ShownOnEntering = "mapopen";

    /// <summary>How long a place's gift is on offer once the place has been entered.</summary>
    static readonly TimeSpan OfferTime = TimeSpan.FromHours(48);

    const int Open = 0;

    /// <summary>Every place with a gift has a state, which the client's answer to entering it only replaces.</summary>
    [On]
    static void Announce(Context context, LoggingIn login)
    {
        foreach (int place in PlacesWithGifts(context))
            login.Save.MapGiftInfo.TryAdd(Key(place), new() { State = Open });
    }

    /// <summary>Starts the offer of a place entered for the first time, and gives its state for the reply.</summary>
    public static MapGifts? Enter(Context context, int place)
    {
        if (!PlacesWithGifts(context).Contains(place))
            return null;
        var gifts = context.Player.Save.MapGiftInfo;
        var gift = gifts.TryGetValue(Key(place), out var known) ? known : gifts[Key(place)] = new() { State = Open };
        if (gift.State == Open && gift.OutTime == "")
            gift.OutTime = DateText.Write(context.Now + OfferTime);
        return gift;
    }

    static IEnumerable<int> PlacesWithGifts(Context context) =>
        context
            .Tables.m_ListRewardsData.Where(row =>
                row.m_ID.Contains(MapGift, StringComparison.Ordinal) && row.m_DisplayCon == ShownOnEntering
            )
            .Select(row => row.m_DisConTar)
            .Distinct();

    static string Key(int place) => $"{place}";
}
