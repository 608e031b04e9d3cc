using System.Globalization;

namespace Ostrova.Server;

/// <summary>
/// The friend records of the saves, kept on both sides: a friendship, an application sent and the same application
/// received. The other side may be one of the server's anglers, who keeps no save and answers by itself.
/// </summary>
public static class Friendships
{
    /// <summary>How many friends a player may have; the client shows its count against a smaller figure.</summary>
    public const int Limit = FriendLimits.Friends;

    /// <summary>The new applications that a player may send in a day; past these the sender is told `MyFriendMax`.</summary>
    public const int AppliedPerDay = FriendLimits.AppliedPerDay;

    /// <summary>The applications that wait on a player's answer at most; past these others are told the list is full.</summary>
    public const int MostWaiting = 100;

    /// <summary>The player's own applications kept at most; a new one past these ends the oldest.</summary>
    public const int MostApplied = 100;

    public static Dictionary<string, FriendShip> FriendsOf(SaveData save) => save.FriendShip ??= [];

    public static Dictionary<string, FriendWA> ReceivedBy(SaveData save) => save.FriendWait ??= [];

    public static Dictionary<string, FriendWA> SentBy(SaveData save) => save.FriendApply ??= [];

    public static string Key(int uid) => uid.ToString(CultureInfo.InvariantCulture);

    public static bool AreFriends(Context context, int other) => FriendsOf(context.Player.Save).ContainsKey(Key(other));

    /// <summary>Whether the id is a player or an angler who can be met; the asker is not among them.</summary>
    public static bool Exists(Context context, int uid) =>
        uid != context.Player.UID
        && (
            SimulatedAnglers.Find(context, uid) != null
            || (uid > SimulatedAnglers.LastId && context.Accounts.Exists(uid))
        );

    /// <summary>Who the player is, as other players' lists show them.</summary>
    public static FriendInfo InfoOf(Context context, int uid)
    {
        if (SimulatedAnglers.Find(context, uid) is { } angler)
            return new FriendInfo
            {
                UID = uid,
                Name = angler.Name,
                Head = angler.Head,
                Lv = angler.Lv,
            };
        var save = context.For(uid).Player.Save;
        return new FriendInfo
        {
            UID = uid,
            Name = save.SettingInfo.Name,
            Head = save.SettingInfo.Head,
            Lv = save.Base.Level,
        };
    }

    /// <summary>Whether the other side has room for one more friend. An angler always has.</summary>
    public static bool HasRoom(Context context, int uid) =>
        SimulatedAnglers.IsAngler(uid) || FriendsOf(context.For(uid).Player.Save).Count < Limit;

    /// <summary>Whether the other side has room for one more application. An angler always has.</summary>
    public static bool MayBeAsked(Context context, int uid) =>
        SimulatedAnglers.IsAngler(uid) || ReceivedBy(context.For(uid).Player.Save).Count < MostWaiting;

    /// <summary>
    /// Records the player's application on both sides, and tells the other player. The player's oldest applications
    /// end, on both sides, to keep no more than <see cref="MostApplied"/>.
    /// </summary>
    public static void Apply(Context context, int to)
    {
        var me = context.Player;
        foreach (
            var oldest in SentBy(me.Save)
                .Values.OrderBy(a => a.Time, StringComparer.Ordinal)
                .ThenBy(a => a.UID)
                .SkipLast(MostApplied - 1)
                .ToList()
        )
            Withdraw(context, oldest.UID);
        SentBy(me.Save)[Key(to)] = new FriendWA
        {
            UID = to,
            Time = context.NowText,
            IsRead = 1,
        };
        if (SimulatedAnglers.IsAngler(to))
        {
            AnglerDealings.Expect(context, to);
            return;
        }
        var there = context.For(to);
        var received = new FriendWA { UID = me.UID, Time = context.NowText };
        ReceivedBy(there.Player.Save)[Key(me.UID)] = received;
        var info = InfoOf(context, me.UID);
        info.EndTime = received.Time;
        context.Push(to, "PushFriendWait", info);
    }

    /// <summary>Ends the player's application to another, on both sides.</summary>
    static void Withdraw(Context context, int to)
    {
        SentBy(context.Player.Save).Remove(Key(to));
        if (!SimulatedAnglers.IsAngler(to))
            ReceivedBy(context.For(to).Player.Save).Remove(Key(context.Player.UID));
    }

    /// <summary>Makes the two friends, ending the applications between them, and tells the other side.</summary>
    public static void Befriend(Context context, int other)
    {
        Link(context, other);
        context.Raise(new Deed(QuestType.addfriend));
        if (SimulatedAnglers.IsAngler(other))
            return;
        var there = context.For(other);
        Link(there, context.Player.UID);
        there.Raise(new Deed(QuestType.addfriend));
        var info = InfoOf(context, context.Player.UID);
        info.EndTime = context.NowText;
        context.Push(other, "PushFriendAgree", info);
    }

    /// <summary>Turns the other player's application down, on both sides.</summary>
    public static void Reject(Context context, int applicant)
    {
        ReceivedBy(context.Player.Save).Remove(Key(applicant));
        if (SimulatedAnglers.IsAngler(applicant))
            return;
        SentBy(context.For(applicant).Player.Save).Remove(Key(context.Player.UID));
        context.Push(applicant, "PushFriendReject", InfoOf(context, context.Player.UID));
    }

    /// <summary>Ends a friendship on both sides, and tells the other side.</summary>
    public static void Unfriend(Context context, int friend)
    {
        Unlink(context, friend);
        if (SimulatedAnglers.IsAngler(friend))
            return;
        Unlink(context.For(friend), context.Player.UID);
        context.Push(friend, "PushFriendDelete", InfoOf(context, context.Player.UID));
    }

    static void Link(Context context, int other)
    {
        var save = context.Player.Save;
        string key = Key(other);
        FriendsOf(save)[key] = new FriendShip { UID = other, FriendTime = context.NowText };
        ReceivedBy(save).Remove(key);
        SentBy(save).Remove(key);
    }

    static void Unlink(Context context, int other)
    {
        var save = context.Player.Save;
        FriendsOf(save).Remove(Key(other));
        SentBy(save).Remove(Key(other));
    }
}
