/*
 * Answers the friend requests of the player in the context. Handlers that take several ids or add
 * friends work through TryApply and TryAgree, which return a state instead of throwing, so that
 * one refusal in a batch does not end it. These two check the ids and the room on both sides, and
 * only then call Friendships, which changes both saves and pushes the news to the other player.
 * Friendships.Apply, Befriend and Reject do not repeat those checks, so a new caller has to make
 * them first.
 */
using System.Globalization;

namespace Ostrova.Server;

/// <summary>Finding, applying to, answering and leaving friends. Every answer's state is in its record.</summary>
[Feature(Features.Friends)]
static class FriendRequests
{
    const int Done = (int)StateUnit.OK;

    [Handles(DATA_TYPE.GetFriendInfo2)]
    static ResGetFriendInfo2 Fetch(Context context)
    {
        var save = context.Player.Save;
        // Runs before the gift senders are listed below, so that gifts whose days of listing are
        // over no longer bring up their sender.
        EnergyGifts.Tidy(context);
        var sentToday = EnergyGifts.SentToday(context);
        // The day goes out as a number: 14 March 2031 becomes 20310314. A friend who got no gift
        // today is sent 0 instead.
        int today = int.Parse(EnergyGifts.Day(context.Now), CultureInfo.InvariantCulture);
        var friends = Friendships.FriendsOf(save).Values.Select(f => Shown(context, f.UID, f.FriendTime, f.IsRead));
        return new()
        {
            State = Done,
            Friend = [.. friends.Select(f => GiftedOn(f, sentToday.Contains(f.UID) ? today : 0))],
            Wait = [.. Friendships.ReceivedBy(save).Values.Select(w => Shown(context, w.UID, w.Time, w.IsRead))],
            Apply = [.. Friendships.SentBy(save).Values.Select(a => Shown(context, a.UID, a.Time, a.IsRead))],
            Energy = [.. EnergyGifts.Senders(save).Select(uid => Friendships.InfoOf(context, uid))],
            Rec = Recommendations.For(context),
        };
    }

    [Handles(DATA_TYPE.FriendApply)]
    static ResFriend Apply(Context context, Arguments args) => new() { State = (int)TryApply(context, args.I) };

    /// <summary>A search that finds someone is an application to them as well.</summary>
    [Handles(DATA_TYPE.FriendSearch)]
    static ResGetFriendInfo Search(Context context, Arguments args)
    {
        // OK also covers an application that was already waiting and one that made the two friends
        // at once, so a repeated search still shows the player found.
        var state = TryApply(context, args.I);
        return state == StateUnit.OK
            ? new() { State = Done, Infos = [Friendships.InfoOf(context, args.I)] }
            : new() { State = (int)state, Infos = [] };
    }

    [Handles(DATA_TYPE.FriendAgree)]
    static ResFriend Agree(Context context, Arguments args) => new() { State = (int)TryAgree(context, args.I) };

    [Handles(DATA_TYPE.FriendAgreeAll)]
    static ResAllApply AgreeAll(Context context)
    {
        var added = new List<int>();
        // The ids are copied first because each agreement removes an entry from this dictionary.
        // The lowest ids go first, which decides who gets in when places run short: with one place
        // left, 100205 is added and 100310 stays waiting.
        foreach (int uid in Friendships.ReceivedBy(context.Player.Save).Values.Select(w => w.UID).Order().ToList())
        {
            if (TryAgree(context, uid) == StateUnit.OK)
                added.Add(uid);
        }
        return new() { State = Done, AddUIDs = added };
    }

    [Handles(DATA_TYPE.FriendReject)]
    static ResFriend Reject(Context context, Arguments args)
    {
        // Without this check, someone who never applied would be pushed a rejection.
        if (!Friendships.ReceivedBy(context.Player.Save).ContainsKey(Friendships.Key(args.I)))
            return new() { State = (int)StateUnit.NoTheUser };
        Friendships.Reject(context, args.I);
        return new() { State = Done };
    }

    [Handles(DATA_TYPE.FriendRejectAll)]
    static ResFriend RejectAll(Context context)
    {
        foreach (int uid in Friendships.ReceivedBy(context.Player.Save).Values.Select(w => w.UID).ToList())
            Friendships.Reject(context, uid);
        return new() { State = Done };
    }

    /// <summary>The ids that are not friends are passed over; the others are all removed or none is.</summary>
    [Handles(DATA_TYPE.FriendDelete)]
    static ResFriend Delete(Context context, Arguments args)
    {
        // Friendship is tested for the whole list before anything is removed, so a repeated id
        // would pass twice and its owner be told twice without Distinct.
        var ids = args.LI.Distinct().Where(uid => Friendships.AreFriends(context, uid)).ToList();
        if (ids.Count == 0)
            return new() { State = (int)StateUnit.NotFriendYiled };
        foreach (int uid in ids)
            Friendships.Unfriend(context, uid);
        return new() { State = Done };
    }

    [Handles(DATA_TYPE.FriendRecommend)]
    static ResRec Recommend(Context context) => new() { State = Done, Friend = Recommendations.For(context) };

    /// <summary>Marks one of the lists as seen.</summary>
    [Handles(DATA_TYPE.Read)]
    static ResRead Read(Context context, Arguments args)
    {
        var save = context.Player.Save;
        switch ((ReadNtype)args.I)
        {
            case ReadNtype.AddFriendSuc:
                Friendships.FriendsOf(save).Values.ToList().ForEach(friend => friend.IsRead = 1);
                break;
            case ReadNtype.FriendWait:
                Friendships.ReceivedBy(save).Values.ToList().ForEach(applicant => applicant.IsRead = 1);
                break;
            case ReadNtype.GetFriendEnergy:
                // Covers the gifts of every day still kept, including those that ran out but are
                // still listed.
                EnergyGifts.All(save).ToList().ForEach(gift => gift.IsRead = 1);
                break;
            default:
                return new() { State = (int)StateUnit.ErrArg, Code = args.I };
        }
        return new() { State = Done, Code = args.I };
    }

    static StateUnit TryApply(Context context, int to)
    {
        if (!Friendships.Exists(context, to))
            return StateUnit.NoTheUser;
        if (Friendships.AreFriends(context, to))
            return StateUnit.Friended;
        if (Friendships.FriendsOf(context.Player.Save).Count >= Friendships.Limit)
            return StateUnit.MyFriendMax;
        if (!Friendships.HasRoom(context, to))
            return StateUnit.HisFriendMax;

        // Asking someone who has already asked the player makes them friends at once.
        if (Friendships.ReceivedBy(context.Player.Save).ContainsKey(Friendships.Key(to)))
            return TryAgree(context, to);
        // Asking again succeeds without a second record or push, and does not use up the day's
        // count.
        if (Friendships.SentBy(context.Player.Save).ContainsKey(Friendships.Key(to)))
            return StateUnit.OK;
        // Strangers' applications are what grows another player's save, so each player sends a few a day, and a
        // player waits on a bounded number of them.
        var asked = context.Player.State<FriendApplications>();
        string today = EnergyGifts.Day(context.Now);
        // The count holds only for its stored day, so the first new application on another day
        // starts again from 0.
        if (asked.Day != today)
            (asked.Day, asked.Count) = (today, 0);
        if (asked.Count >= Friendships.AppliedPerDay)
            return StateUnit.MyFriendMax;
        // Tested before the count goes up, so an application refused here costs the sender
        // nothing.
        if (!Friendships.MayBeAsked(context, to))
            return StateUnit.HisFriendMax;
        asked.Count++;
        Friendships.Apply(context, to);
        return StateUnit.OK;
    }

    static StateUnit TryAgree(Context context, int applicant)
    {
        var received = Friendships.ReceivedBy(context.Player.Save);
        if (!received.ContainsKey(Friendships.Key(applicant)))
            return StateUnit.NoTheUser;
        // A leftover application from someone who is already a friend is dropped, or it would stay
        // in the waiting list. The two refusals below keep theirs, so the player can agree later.
        if (Friendships.AreFriends(context, applicant))
        {
            received.Remove(Friendships.Key(applicant));
            return StateUnit.Friended;
        }
        if (Friendships.FriendsOf(context.Player.Save).Count >= Friendships.Limit)
            return StateUnit.MyFriendMax;
        if (!Friendships.HasRoom(context, applicant))
            return StateUnit.HisFriendMax;
        Friendships.Befriend(context, applicant);
        return StateUnit.OK;
    }

    static FriendInfo GiftedOn(FriendInfo friend, int day)
    {
        friend.EnergyDate = day;
        return friend;
    }

    /// <summary>
    /// EndTime carries whichever time the list is about: when the friendship began, or when the
    /// application was made.
    /// </summary>
    static FriendInfo Shown(Context context, int uid, string time, int isRead)
    {
        var info = Friendships.InfoOf(context, uid);
        (info.EndTime, info.IsRead) = (time, isRead);
        return info;
    }
}

/// <summary>The friend applications that a player has sent on a day.</summary>
public sealed class FriendApplications
{
    /// <summary>The day, as yyyyMMdd.</summary>
    public string Day = "";
    /// <summary>
    /// New applications counted on Day. It may be out of date until TryApply next compares the day.
    /// </summary>
    public int Count;
}
