/*
 * Boils one player's state down to a flat record, once from the client's live objects and once
 * from the server's save, so that the two can be compared with a plain ==. CheckAgreed takes both
 * snapshots and asserts that they match; OfClient and OfServer each fill the same fields in the
 * same order. Collections become text, because record equality compares strings by content but
 * lists by reference. The wording on both sides must therefore stay identical: a format changed in
 * one method has to change in the other.
 */
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>Every total, mark and record of a player that both sides keep, as one side believes.</summary>
sealed record WeekRecord(
    int Gold,
    int Jewels,
    int Energy,
    string Items,
    string Tanks,
    string Cards,
    string Season,
    string Races,
    string Quest
)
{
    /// <summary>Fails unless both sides hold the same. In the midst of play, regained energy reaches the client late.</summary>
    public static void CheckAgreed(bool inPlay = true)
    {
        var (client, server) = (OfClient(), OfServer());
        // Energy is blanked on both copies, so a client at 40 and a server at 41 still agree; pass
        // false to have energy compared as well.
        if (inPlay)
            (client, server) = (client with { Energy = 0 }, server with { Energy = 0 });
        Assert.True(client == server, $"The two sides disagree.\nClient: {client}\nServer: {server}");
    }

    public static WeekRecord OfClient()
    {
        var profile = ka_UserInfo.UserData;
        var tanks = ka_UserInfo.AquaData;
        var today = ToolTime.SerTimeNewest.Date;
        // Items, cards and races are sorted before they are joined, so their order of storage does
        // not matter. Tanks and the fish in them are not, so both sides must list those in the
        // same order.
        return new(
            profile.m_nGold,
            profile.m_nCash,
            profile.m_nEnergy,
            List(profile.m_listProp.Select(item => (item.ID, item.UpgLv, item.Count))),
            Join(
                tanks.m_ListUser.Select(tank =>
                    $"{tank}: {Join(tanks.GetAquaData(tank).Select(fish => $"{fish.m_strStartDate} {fish.m_fishlove}"))}"
                )
            ),
            Join(
                ka_UserInfo
                    .m_dicMonthCard.Where(card => card.Value.NowDay > 0)
                    .OrderBy(card => card.Key)
                    .Select(card => $"{card.Key} day {card.Value.NowDay} claimed {card.Value.Receive}")
            ),
            $"{profile.seasonTheory.Season} level {profile.seasonTheory.Lv} points {profile.seasonTheory.Exp}",
            Join(
                (profile.DicRaceRecord ?? [])
                    .OrderBy(race => race.Key, StringComparer.Ordinal)
                    .Select(race => $"{race.Key} rank {race.Value.Rank}")
            ),
            profile.CurrQuestID
        );
    }

    /// <summary>
    /// Reads the save inside the server's own Run, for the player the client is logged in as, and
    /// returns only numbers and finished text.
    /// </summary>
    public static WeekRecord OfServer() =>
        Host.Server.Run(
            AccountX.UID,
            context =>
            {
                var save = context.Player.Save;
                var has = save.Base;
                var today = context.Now.Date;
                // The client stores a card's day and claim mark, while here they are worked out
                // from dates: a card begun on the 3rd is at day 5 - 3 + 1 = 3 on the 5th, and
                // counts as claimed only if its last claim was today. A card without a start fails
                // the date filter, so Began has a value where it is read.
                return new WeekRecord(
                    has.Gold,
                    has.Jewel,
                    has.Energy,
                    List(save.HaveItems.Select(item => (item.ID, item.UpgLv, item.Count))),
                    Join(
                        save.Aqua.a.Select(tank =>
                            $"{tank}: {Join(context.FishIn(tank).Select(fish => $"{fish.t6} {fish.t10}"))}"
                        )
                    ),
                    Join(
                        context
                            .Player.State<MonthCards>()
                            .Cards.Where(card => card.Value.Began <= today && today <= card.Value.LastDay)
                            .OrderBy(card => card.Key)
                            .Select(card =>
                                $"{card.Key} day {(today - card.Value.Began!.Value).Days + 1} claimed {(card.Value.LastClaim == today ? 1 : 0)}"
                            )
                    ),
                    $"{save.SeasonTheory.Season} level {save.SeasonTheory.Lv} points {save.SeasonTheory.Exp}",
                    Join(
                        save.Race.OrderBy(race => race.Key, StringComparer.Ordinal)
                            .Select(race => $"{race.Key} rank {race.Value.Rank}")
                    ),
                    save.Quest.ID
                );
            }
        );

    static string Join(IEnumerable<string> parts) => string.Join(", ", parts);

    /// <summary>
    /// An entry with neither level nor count is dropped, so a used-up item that one side still
    /// lists equals one that the other has removed; level 2 with count 0 stays, as "+2 x0". Sorting
    /// the finished text makes the order of the bag irrelevant.
    /// </summary>
    static string List(IEnumerable<(string Id, int Level, int Count)> items) =>
        Join(
            items
                .Where(item => item.Level + item.Count > 0)
                .Select(item => $"{item.Id} +{item.Level} x{item.Count}")
                .Order(StringComparer.Ordinal)
        );
}
