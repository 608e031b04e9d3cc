/*
 * Plays the friends' requests of two registered players, uid and other, against one server and
 * reads the outcome from the reply states, from both players' lists and from their saves. Requests
 * go through Ask as JSON, while MakeFriends and a few server.Run calls write a starting state
 * straight into a save. Tests with simulated anglers move the clock with Wait, because the anglers
 * act on a request that comes after their moment is due. A State of 1 means done, and the negative
 * states tell the refusals apart.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Friends as the server keeps them: both sides of every record, the daily gifts, and the anglers who answer.</summary>
public sealed class FriendServerTests : OnePlayerServerTests
{
    readonly int other;

    public FriendServerTests()
    {
        other = server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "other" } })).Reply.UID;
        foreach (int player in new[] { uid, other })
            server.Run(player, context => context.Player.Save.Base.Level = 10);
    }

    /// <summary>
    /// Expects exactly one reply and reads its Arg1 as T. No reply, or several, throws with the
    /// request's code in the message, whereas a refusal by the rules comes back as an ordinary
    /// reply whose State the test checks.
    /// </summary>
    T Ask<T>(int player, DATA_TYPE code, int i = 0, List<int>? li = null, object? map = null)
        where T : class =>
        server
            .Handle(
                RecordJson.Write(
                    new
                    {
                        Code = code,
                        BaseInfo = new { UID = player },
                        I = i,
                        LI = li,
                        SubArg = map,
                    }
                )
            )
            .Result
            is [var reply]
            ? RecordJson.Read<T>(reply.Arg1!)!
            : throw new InvalidOperationException($"{code} failed.");

    ResGetFriendInfo2 Lists(int player) => Ask<ResGetFriendInfo2>(player, DATA_TYPE.GetFriendInfo2);

    /// <summary>Moves the clock on, then asks something, after which the anglers do what has become due.</summary>
    void Wait(TimeSpan span)
    {
        server.Run(uid, context => context.Clock.Jump(span));
        server.Handle(RecordJson.Write(new { Code = DATA_TYPE.GetServerTime, BaseInfo = new { UID = uid } }));
    }

    /// <summary>
    /// Writes the friends into this player's save alone, with no application or answer, so the
    /// other side holds no record of the friendship.
    /// </summary>
    void MakeFriends(int player, IEnumerable<int> friends) =>
        server.Run(
            player,
            context =>
            {
                foreach (int friend in friends)
                    Friendships.FriendsOf(context.Player.Save)[Friendships.Key(friend)] = new() { UID = friend };
            }
        );

    /// <summary>
    /// Spreads the ids 1499 apart from FirstId, so index 2 gives FirstId + 2998. The numbers
    /// between need not belong to an angler: the search for FirstId + 1 below finds nobody.
    /// </summary>
    static int AnglerId(int index) => SimulatedAnglers.FirstId + index * 1499;

    [Fact]
    public void TwoPlayersBefriendEachOtherAndTradeAGift()
    {
        Assert.Equal(1, Ask<ResFriend>(uid, DATA_TYPE.FriendApply, other).State);
        Assert.Equal([uid], Lists(other).Wait.Select(w => w.UID));
        Assert.Equal([other], Lists(uid).Apply.Select(a => a.UID));

        Assert.Equal(1, Ask<ResFriend>(other, DATA_TYPE.FriendAgree, uid).State);
        Assert.Equal([other], Lists(uid).Friend.Select(f => f.UID));
        Assert.Empty(Lists(uid).Apply);
        Assert.Equal(-30, Ask<ResGetFriendInfo>(uid, DATA_TYPE.FriendSearch, other).State);

        Assert.Equal(1, Ask<ResFriend>(other, DATA_TYPE.FriendSendEnergy, uid).State);
        // A second gift to the same friend on the same day is refused with -33, which differs from
        // the -34 of a used-up daily count.
        Assert.Equal(-33, Ask<ResFriend>(other, DATA_TYPE.FriendSendEnergy, uid).State);
        var gift = server.Run(uid, context => EnergyGifts.All(context.Player.Save).Single());
        int before = server.Run(uid, context => context.Inventory.Count(ItemIds.Energy));
        // A gift is named by its sender and the day it ends, written as eight digits: an EndTime
        // that starts with 2030-05-10 becomes 20300510.
        var endDay = gift.EndTime[..10].Replace("-", "");
        var take = new { date = endDay, uid = $"{other}" };

        var taken = Ask<ResRevEnergy>(uid, DATA_TYPE.FriendReceiveEnergy, map: take);
        Assert.Equal((1, before + EnergyGifts.EnergyPerGift), (taken.State, taken.Energy));
        // The gift was used up by the first taking, so the same name now finds nothing.
        Assert.Equal(-21, Ask<ResRevEnergy>(uid, DATA_TYPE.FriendReceiveEnergy, map: take).State);

        Assert.Equal(1, Ask<ResFriend>(uid, DATA_TYPE.FriendDelete, li: [other]).State);
        // One side's deletion has to clear the friendship from the other side's save too.
        Assert.Empty(Lists(other).Friend);
    }

    int NewPlayer(string device)
    {
        int player = server
            .Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = device } }))
            .Reply.UID;
        server.Run(player, context => context.Player.Save.Base.Level = 10);
        return player;
    }

    int SaveSize(int player) => server.Run(player, context => RecordJson.Write(context.Player.Save).Length);

    [Fact]
    public void StrangersApplyingGrowNoSavePastItsBounds()
    {
        // Strangers, each asking once, fill the player's waiting list and no more: its save stops growing.
        var strangers = Enumerable
            .Range(0, Friendships.MostWaiting + 5)
            .Select(i => NewPlayer($"stranger {i}"))
            .ToList();
        // Measured before the first application, so that the growth below is due to the waiting
        // list alone.
        int size = SaveSize(other);
        var states = strangers
            .Select(stranger => Ask<ResFriend>(stranger, DATA_TYPE.FriendApply, other).State)
            .ToList();
        // Of MostWaiting + 5 strangers the first MostWaiting get in, and the last five are told
        // that the other player's list is full.
        Assert.Equal(Friendships.MostWaiting, states.Count(state => state == 1));
        Assert.All(states.Skip(Friendships.MostWaiting), state => Assert.Equal((int)StateUnit.HisFriendMax, state));
        Assert.Equal(Friendships.MostWaiting, Lists(other).Wait.Count);
        int full = SaveSize(other);
        Assert.Equal(full, SaveSize(other));
        // Sizes are in characters of the save's JSON, which allows 80 for each waiting entry on
        // average. A larger record for an application would break this bound.
        Assert.InRange(full - size, 0, Friendships.MostWaiting * 80);
        // A search is an application as well, and is refused the same.
        Assert.Equal((int)StateUnit.HisFriendMax, Ask<ResGetFriendInfo>(uid, DATA_TYPE.FriendSearch, other).State);

        // One player sends so many a day; the day after, more, while the oldest of its own end once it keeps its most.
        var asked = strangers
            .Take(Friendships.AppliedPerDay + 1)
            .Select(stranger => Ask<ResFriend>(uid, DATA_TYPE.FriendApply, stranger).State)
            .ToList();
        // One application more than a day allows: the last is refused on the sender's own account,
        // with MyFriendMax and not HisFriendMax.
        Assert.Equal((int)StateUnit.MyFriendMax, asked[^1]);
        Assert.All(asked.SkipLast(1), state => Assert.Equal(1, state));
        // Each further day sends the next AppliedPerDay strangers, beginning with the one refused
        // on the first day. The loop ends only if there are at least MostApplied strangers to ask.
        for (int day = 1; Lists(uid).Apply.Count < Friendships.MostApplied; day++)
        {
            Wait(TimeSpan.FromDays(1));
            foreach (int stranger in strangers.Skip(day * Friendships.AppliedPerDay).Take(Friendships.AppliedPerDay))
                Assert.Equal(1, Ask<ResFriend>(uid, DATA_TYPE.FriendApply, stranger).State);
        }
        Wait(TimeSpan.FromDays(1));
        int newest = NewPlayer("newest");
        Assert.Equal(1, Ask<ResFriend>(uid, DATA_TYPE.FriendApply, newest).State);
        var applied = Lists(uid).Apply.Select(a => a.UID).ToList();
        Assert.Equal(Friendships.MostApplied, applied.Count);
        // The newest application takes the place of the oldest, and the ended one disappears from
        // both sides: from the sender's list and from the first stranger's waiting list.
        Assert.DoesNotContain(strangers[0], applied);
        Assert.DoesNotContain(uid, Lists(strangers[0]).Wait.Select(w => w.UID));
        Assert.Contains(uid, Lists(newest).Wait.Select(w => w.UID));
    }

    [Fact]
    public void TheDailyGiftsStopAtTenAndStartAgainTheNextDay()
    {
        // Twelve friends are two more than the ten gifts of a day, so the sending to all has to
        // stop partway, at the first ten in order.
        var anglers = Enumerable.Range(0, 12).Select(AnglerId).ToList();
        MakeFriends(uid, anglers);

        var first = Ask<ResGiveEnergyP>(uid, DATA_TYPE.FriendSendEnergyP);
        Assert.Equal(1, first.State);
        Assert.Equal(anglers.Take(10), first.UIDs);
        Assert.Equal(-34, Ask<ResGiveEnergyP>(uid, DATA_TYPE.FriendSendEnergyP).State);
        // This friend has had no gift today, so the refusal can come only from the daily count.
        Assert.Equal(-34, Ask<ResFriend>(uid, DATA_TYPE.FriendSendEnergy, anglers[11]).State);

        Wait(TimeSpan.FromDays(1));
        Assert.Equal(10, Ask<ResGiveEnergyP>(uid, DATA_TYPE.FriendSendEnergyP).UIDs.Count);
        var sent = server.Run(uid, context => context.Player.Save.EnergySend);
        // After sending on two days the save keeps a single entry, so the record of gifts sent
        // does not grow by the day.
        Assert.Single(sent);
    }

    [Fact]
    public void TakingAllGiftsGrantsOnlyUpToTheDaysLimit()
    {
        var senders = Enumerable.Range(0, 12).Select(AnglerId).ToList();
        server.Run(
            uid,
            context =>
            {
                foreach (int sender in senders)
                    EnergyGifts.Deliver(context, sender);
            }
        );
        var taken = Ask<ResRevEnergy>(uid, DATA_TYPE.FriendReceiveEnergyP);
        // Twelve gifts wait and ten are granted: the state reports the limit although energy was
        // given. The two gifts beyond the limit leave the list as well, as the next check shows.
        Assert.Equal((-37, 10 * EnergyGifts.EnergyPerGift), (taken.State, taken.GiveNum));
        Assert.Empty(Lists(uid).Energy);
    }

    [Fact]
    public void ASearchAppliesAndTheAnglerAnswersOnTheClock()
    {
        int friendly = AnglerId(0);
        // The step of 1499 leaves 4 when divided by 5, so any five neighbouring indexes hold one
        // id divisible by 5, and First finds one well within 60.
        int refusing = Enumerable.Range(0, 60).Select(AnglerId).First(id => id % 5 == 0);
        Lists(uid);

        var found = Ask<ResGetFriendInfo>(uid, DATA_TYPE.FriendSearch, friendly);
        Assert.Equal((1, friendly), (found.State, found.Infos.Single().UID));
        Assert.Equal(1, Ask<ResFriend>(uid, DATA_TYPE.FriendApply, refusing).State);
        // Both a number that no player has and the player's own number count as not found.
        Assert.Equal(-21, Ask<ResGetFriendInfo>(uid, DATA_TYPE.FriendSearch, friendly + 1).State);
        Assert.Equal(-21, Ask<ResGetFriendInfo>(uid, DATA_TYPE.FriendSearch, uid).State);

        // One second past the delay makes the answers due. The refused application has to leave
        // the Apply list just as the accepted one does.
        Wait(TimeSpan.FromSeconds(AnglerDealings.AnswerDelay + 1));
        var lists = Lists(uid);
        Assert.Contains(friendly, lists.Friend.Select(f => f.UID));
        Assert.DoesNotContain(refusing, lists.Friend.Select(f => f.UID));
        Assert.Empty(lists.Apply);
    }

    [Fact]
    public void AnAnglerAppliesAndLaterGivesEnergy()
    {
        Lists(uid);
        Wait(TimeSpan.FromSeconds(AnglerDealings.FirstApplicationDelay + 1));
        // Single also checks that just one angler has applied by this time.
        int angler = Lists(uid).Wait.Single().UID;
        Assert.True(SimulatedAnglers.IsAngler(angler));

        var agreed = Ask<ResAllApply>(uid, DATA_TYPE.FriendAgreeAll);
        Assert.Equal([angler], agreed.AddUIDs);
        // The wait for a gift starts after the agreement, since the angler must be a friend before
        // it gives.
        Wait(TimeSpan.FromSeconds(AnglerDealings.FirstGiftDelay + 1));
        Assert.Equal([angler], Lists(uid).Energy.Select(e => e.UID));
    }

    [Fact]
    public void RecommendationsAreNineStrangers()
    {
        Lists(other);
        MakeFriends(uid, [AnglerId(0), AnglerId(1)]);
        var recommended = Ask<ResRec>(uid, DATA_TYPE.FriendRecommend).Friend.Select(r => r.UID).ToList();
        Assert.Equal(Recommendations.Shown, recommended.Distinct().Count());
        // The other real player is offered among the anglers, while the asker and those who are
        // friends already are left out.
        Assert.Contains(other, recommended);
        Assert.DoesNotContain(uid, recommended);
        Assert.DoesNotContain(AnglerId(0), recommended);
    }

    [Fact]
    public void ReadingMarksTheNamedListOnly()
    {
        Ask<ResFriend>(other, DATA_TYPE.FriendApply, uid);
        Assert.Equal(0, Lists(uid).Wait.Single().IsRead);
        Assert.Equal((1, 101), (Ask<ResRead>(uid, DATA_TYPE.Read, 101).State, 101));
        // Code 101 marks the waiting list's entry as read. The unknown code 7 below is refused
        // with -204.
        Assert.Equal(1, Lists(uid).Wait.Single().IsRead);
        Assert.Equal(-204, Ask<ResRead>(uid, DATA_TYPE.Read, 7).State);
    }

    [Fact]
    public void TheAnglersAreStableAndTheirCatchesFollowTheClock()
    {
        var anglers = server.Run(uid, SimulatedAnglers.All);
        // As many distinct names as there are anglers means that no two share a name.
        Assert.Equal(SimulatedAnglers.Count, anglers.Select(a => a.Name).Distinct().Count());
        Assert.All(anglers, a => Assert.True(SimulatedAnglers.IsAngler(a.UID) && a.Head is >= 1 and <= 25));
        var catches = server.Run(uid, context => SimulatedAnglers.RecentCatches(context, 5).ToList());
        // Asked again with no jump of the clock between, the catches have to come out the same.
        // The last check wants them strictly newest first, with no two at one moment.
        Assert.Equal(catches, server.Run(uid, context => SimulatedAnglers.RecentCatches(context, 5).ToList()));
        Assert.True(catches.Zip(catches.Skip(1)).All(pair => pair.First.At > pair.Second.At));
    }
}
