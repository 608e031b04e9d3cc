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
        // Among several nodes, those who came last to any of them.
        var players =
            context.Server.Cluster?.RecentlyOnline(RecentKept).Where(uid => !known.Contains(uid)).ToList()
            ?? context.Server.Local<RecentPlayers>().Except(known);
        var anglers = SimulatedAnglers.All(context).Select(a => a.UID).Where(uid => !known.Contains(uid)).ToList();
        var chosen = Draw(context.Random, players, PlayersAtMost);
        chosen.AddRange(Draw(context.Random, anglers, Shown - chosen.Count));
        return [.. chosen.Select(uid => Friendships.InfoOf(context, uid)).Select(Rec)];
    }

    /// <summary>Notes a player who has just asked something, the newest first.</summary>
    public static void Saw(Context context) => context.Server.Local<RecentPlayers>().Saw(context.Player.UID);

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

    /// <summary>
    /// Who this server has seen, the newest first. It is kept in memory, since every request changes it: a restart
    /// forgets it, and a player who asks something comes back into it.
    /// </summary>
    sealed class RecentPlayers
    {
        readonly List<int> ids = [];

        public void Saw(int uid)
        {
            lock (ids)
            {
                if (ids.Count > 0 && ids[0] == uid)
                    return;
                ids.Remove(uid);
                ids.Insert(0, uid);
                if (ids.Count > RecentKept)
                    ids.RemoveAt(ids.Count - 1);
            }
        }

        public List<int> Except(HashSet<int> known)
        {
            lock (ids)
                return [.. ids.Where(uid => !known.Contains(uid))];
        }
    }
}
