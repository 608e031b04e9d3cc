namespace Ostrova.Server;

/// <summary>
/// The counts of a level gift in the international edition, which offers it at half and doubles it for a watched advert.
/// The client shows the same counts, worked out the same way, so what it shows is what arrives.
/// </summary>
public static class AdvertLevelGifts
{
    /// <summary>The value of "IsAds" that a watched advert sends; a plain claim sends -1.</summary>
    public const int Watched = 1;

    /// <summary>The level-5 gift halves and doubles only its reel, which its lesson is about.</summary>
    const int GuidedLevel = 5;

    const string GuidedItem = "Sr_0003_01";

    public static IEnumerable<(string Id, int Count)> Counts(ka_RewardsData gift, bool advertWatched) =>
        gift.m_arrItem.Select(item =>
            (item.ID, IsScaled(gift, item.ID) ? Scaled(item.Cont, advertWatched) : item.Cont)
        );

    static bool IsScaled(ka_RewardsData gift, string item) => gift.m_ReceiveConTar != GuidedLevel || item == GuidedItem;

    // An odd count rounds up before it is halved, so 5 is offered as 3 and watched for as 6.
    static int Scaled(int count, bool advertWatched)
    {
        int half = (count + count % 2) / 2;
        return advertWatched ? half * 2 : half;
    }
}
