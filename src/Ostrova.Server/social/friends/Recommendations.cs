namespace Ostrova.Server;

/// <summary>Players worth meeting: those who played here lately, then the server's anglers, none already known.</summary>
public static class Recommendations
{
    public const int Shown = 9;

    /// <summary>How many of the players seen lately are remembered.</summary>
    const int RecentKept = 32;

    /// <summary>At most this many of the nine are players, so that the list changes each time.</summary>
    const int PlayersAtMost = 5;

    public static List<FriendRec> For(Context context)
    {
        var known = Known(context);
        var players = context.World<RecentPlayers>().Ids.Where(uid => !known.Contains(uid)).ToList();
        var anglers = SimulatedAnglers.All(context).Select(a => a.UID).Where(uid => !known.Contains(uid)).ToList();
        var chosen = Draw(context.Random, players, PlayersAtMost);
        chosen.AddRange(Draw(context.Random, anglers, Shown - chosen.Count));
        return [.. chosen.Select(uid => Friendships.InfoOf(context, uid)).Select(Rec)];
    }

    /// <summary>Notes a player who has just asked something, the newest first.</summary>
    public static void Saw(Context context)
    {
        int uid = context.Player.UID;
        var recent = context.World<RecentPlayers>().Ids;
        if (recent.Count > 0 && recent[0] == uid)
            return;
        recent.Remove(uid);
        recent.Insert(0, uid);
        if (recent.Count > RecentKept)
            recent.RemoveAt(recent.Count - 1);
    }

    static HashSet<int> Known(Context context)
    {
        var save = context.Player.Save;
        return
        [
            context.Player.UID,
            .. Friendships.FriendsOf(save).Values.Select(f => f.UID),
            .. Friendships.SentBy(save).Values.Select(a => a.UID),
            .. Friendships.ReceivedBy(save).Values.Select(w => w.UID),
        ];
    }

    static List<int> Draw(Random random, List<int> from, int count)
    {
        var pool = from.ToArray();
        random.Shuffle(pool);
        return [.. pool.Take(Math.Max(count, 0))];
    }

    static FriendRec Rec(FriendInfo info) =>
        new()
        {
            UID = info.UID,
            Name = info.Name,
            Head = info.Head,
            Lv = info.Lv,
        };

    sealed class RecentPlayers
    {
        public List<int> Ids = [];
    }
}
