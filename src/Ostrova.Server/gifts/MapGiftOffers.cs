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

    /// <summary>Starts the offer of a place entered for the first time; the reply to entering it carries the state.</summary>
    [On]
    static void Enter(Context context, PlaceEntered entered)
    {
        if (!PlacesWithGifts(context).Contains(entered.Number))
            return;
        var gifts = context.Player.Save.MapGiftInfo;
        string key = Key(entered.Number);
        var gift = gifts.TryGetValue(key, out var known) ? known : gifts[key] = new() { State = Open };
        if (gift.State == Open && gift.OutTime == "")
            gift.OutTime = DateText.Write(context.Now + OfferTime);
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
