using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>What a player has, as one side believes.</summary>
sealed record Totals(
    int Exp,
    int Catches,
    string Quest,
    int Gold,
    int Jewels,
    int FishCoins,
    int Energy,
    string Items,
    string Tanks
)
{
    public static Totals OfClient()
    {
        var profile = ka_UserInfo.UserData;
        return new(
            profile.m_iExp,
            profile.m_nCatchCnt,
            profile.CurrQuestID,
            profile.m_nGold,
            profile.m_nCash,
            profile.FishCoin,
            profile.m_nEnergy,
            List(profile.m_listProp),
            Join(
                ka_UserInfo.AquaData.m_ListUser.Select(tank =>
                    $"{tank}: {Join(ka_UserInfo.AquaData.GetAquaData(tank).Select(fish => fish.m_strStartDate))}"
                )
            )
        );
    }

    public static Totals OfServer() => Host.Server.Run(AccountX.UID, Of);

    /// <summary>What the server keeps for the player of the context.</summary>
    public static Totals Of(Context context)
    {
        var save = context.Player.Save;
        var has = save.Base;
        return new Totals(
            has.Exp,
            save.PlayData.CatchCnt,
            save.Quest.ID,
            has.Gold,
            has.Jewel,
            has.FishCoin,
            has.Energy,
            List(save.HaveItems),
            Join(save.Aqua.a.Select(tank => $"{tank}: {Join(context.FishIn(tank).Select(fish => fish.t6))}"))
        );
    }

    /// <summary>Fails unless both sides hold the same.</summary>
    public static Totals Agreed() => Same(OfClient(), OfServer());

    /// <summary>The same in the midst of play, where regained energy and a new level's jewels reach the client late.</summary>
    public static void CheckInPlay() =>
        Same(OfClient() with { Energy = 0, Jewels = 0 }, OfServer() with { Energy = 0, Jewels = 0 });

    /// <summary>Whether anything that only ever grows is less than it was.</summary>
    public bool IsBehind(Totals earlier) =>
        Exp < earlier.Exp || Catches < earlier.Catches || string.CompareOrdinal(Quest, earlier.Quest) < 0;

    static Totals Same(Totals client, Totals server) =>
        client == server
            ? client
            : throw new FaultException($"The two sides disagree.\nClient: {client}\nServer: {server}");

    static string Join(IEnumerable<string> parts) => string.Join(", ", parts);

    static string List(List<Equip> items) =>
        string.Join(
            ", ",
            items
                .Where(item => item.UpgLv + item.Count > 0)
                .Select(item => $"{item.ID} +{item.UpgLv} x{item.Count}")
                .Order(StringComparer.Ordinal)
        );
}
