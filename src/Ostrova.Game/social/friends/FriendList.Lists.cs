namespace Ostrova.Game;

public static partial class FriendList
{
    /// <summary>The kinds of push that change the lists: the first three add an entry, the last two remove one.</summary>
    public enum Pushed
    {
        Wait,
        Agree,
        Energy,
        Reject,
        Delete,
    }

    // The server may have read the lists for a fetch before a push that reaches the game ahead of the fetch's reply,
    // so each push that comes while a fetch is out is held, with the number of the last fetch sent, and laid again
    // over the reply of that fetch or an earlier one.
    static int _fetchesSent;
    static int _fetchesAnswered;
    static readonly List<(int Fetch, Pushed Kind, FriendInfo Entry)> _heldPushes = [];

    /// <summary>Numbers a fetch of the lists as it is sent.</summary>
    public static int NoteFetchSent() => ++_fetchesSent;

    /// <summary>Applies the reply of the fetch numbered so, then what was pushed since that fetch was sent.</summary>
    public static void OnFetched(int fetch, ResGetFriendInfo2 reply)
    {
        OnBaseInfo(reply);
        foreach (var (_, kind, entry) in _heldPushes.Where(held => held.Fetch >= fetch))
            Lay(kind, entry);
        Sort(ListFriendsInfo);
        Sort(ListFriendsEnergy);
        _heldPushes.RemoveAll(held => held.Fetch <= fetch);
        _fetchesAnswered = Math.Max(_fetchesAnswered, fetch);
    }

    /// <summary>Lays a push over the lists, and holds it while a fetch is out; false for an entry that was there already.</summary>
    public static bool TakePush(Pushed kind, FriendInfo entry)
    {
        HoldPush(kind, entry);
        return Lay(kind, entry);
    }

    /// <summary>Holds a push while a fetch is out, to lay it again over that fetch's reply.</summary>
    public static void HoldPush(Pushed kind, FriendInfo entry)
    {
        if (_fetchesSent > _fetchesAnswered)
            _heldPushes.Add((_fetchesSent, kind, entry));
    }

    // What a push does to the lists as it comes, and again over the reply of a fetch that was out: an application, an
    // acceptance or a gift is added once; a refusal takes the player's own application to that player, and a friend
    // who removed the player is taken with it.
    static bool Lay(Pushed kind, FriendInfo entry)
    {
        if (kind is Pushed.Wait or Pushed.Agree or Pushed.Energy)
            return AddOnce(kind, entry);
        RemoveApplyList(entry.UID);
        int index = kind == Pushed.Delete ? ListFriendsInfo.FindIndex(friend => friend.UID == entry.UID) : -1;
        if (index >= 0)
            ListFriendsInfo.RemoveAt(index);
        return true;
    }

    static bool AddOnce(Pushed kind, FriendInfo entry)
    {
        var list = kind switch
        {
            Pushed.Wait => ListWaitAgreeInfo,
            Pushed.Agree => ListFriendsInfo,
            Pushed.Energy => ListFriendsEnergy,
            _ => throw new ArgumentOutOfRangeException(
                nameof(kind),
                kind,
                "Only an added entry has a list of its own."
            ),
        };
        // A sender's gifts are told apart by the day they run out.
        if (list.Any(had => had.UID == entry.UID && (kind != Pushed.Energy || had.EndTime == entry.EndTime)))
            return false;
        if (kind == Pushed.Agree)
            AddFriend(entry);
        else
            list.Add(entry);
        return true;
    }

    // The applications received are kept until the reply replaces them.
    static void ForgetFetched()
    {
        ListFriendsInfo.Clear();
        ListFriendsEnergy.Clear();
        ListApplyInfo.Clear();
        ListFriendsRec.Clear();
    }

    static void OnBaseInfo(ResGetFriendInfo2 reply)
    {
        if (reply.State != (int)StateUnit.OK)
        {
            if (reply.State == (int)MtType.Friend)
                IsMaintain = true;
            return;
        }
        _friendState = 1;
        if (reply.Wait != null)
        {
            ListWaitAgreeInfo = Merged(reply.Wait, Profile.ListWaitAgree.Select(r => (r.UID, r.Time, r.IsRead)));
            Sort(ListWaitAgreeInfo);
        }
        if (reply.Friend != null)
        {
            ListFriendsInfo = Merged(reply.Friend, Profile.ListFriend.Select(r => (r.UID, r.FriendTime, r.IsRead)));
            MarkSentToday();
            ListFriendsEnergy = GiftsFrom(reply.Energy);
            Sort(ListFriendsInfo);
            Sort(ListFriendsEnergy);
        }
        if (reply.Rec != null)
            ListFriendsRec = reply.Rec;
        if (reply.Apply != null)
            ListApplyInfo = Merged(reply.Apply, Profile.ListApply.Select(r => (r.UID, r.Time, r.IsRead)));
    }

    /// <summary>Each entry that the profile has a record for takes its time and seen mark; the last record wins.</summary>
    static List<FriendInfo> Merged(List<FriendInfo> entries, IEnumerable<(int UID, string Time, int IsRead)> records)
    {
        var byId = new Dictionary<int, (string Time, int IsRead)>();
        foreach (var (uid, time, isRead) in records)
            byId[uid] = (time, isRead);
        return
        [
            .. entries.Select(entry =>
                byId.TryGetValue(entry.UID, out var record)
                    ? new FriendInfo
                    {
                        UID = entry.UID,
                        Lv = entry.Lv,
                        Head = entry.Head,
                        Name = entry.Name,
                        EndTime = record.Time,
                        IsRead = record.IsRead,
                    }
                    : entry
            ),
        ];
    }

    /// <summary>
    /// Adds a new friend, who may be one befriended again on the day that the player has given it energy already: the
    /// row then shows the gift given, as the server holds it.
    /// </summary>
    public static void AddFriend(FriendInfo friend)
    {
        _ = SentToday;
        if (Profile.ListEnergySend.Contains(friend.UID))
            friend.EnergyDate = Profile.SendEnergyDate;
        ListFriendsInfo.Add(friend);
    }

    static void MarkSentToday()
    {
        _ = SentToday;
        foreach (int uid in Profile.ListEnergySend)
        {
            foreach (var friend in ListFriendsInfo.Where(friend => friend.UID == uid))
                friend.EnergyDate = Profile.SendEnergyDate;
        }
    }

    /// <summary>The gifts come from the profile; the friends, or else the reply's list, say who sent them.</summary>
    static List<FriendInfo> GiftsFrom(List<FriendInfo>? senders)
    {
        var gifts = new List<FriendInfo>();
        foreach (var gift in Profile.ListEnergyRecv)
        {
            var from = ListFriendsInfo.Where(friend => friend.UID == gift.UID).ToList();
            if (from.Count == 0 && senders != null)
                from = [.. senders.Where(sender => sender.UID == gift.UID)];
            gifts.AddRange(
                from.Select(sender => new FriendInfo
                {
                    UID = sender.UID,
                    Lv = sender.Lv,
                    Head = sender.Head,
                    Name = sender.Name,
                    Say = gift.Say,
                    EndTime = gift.EndTime,
                    IsRead = gift.IsRead,
                })
            );
        }
        return gifts;
    }

    static void OnAgreeAll(ResAllApply reply, Action<ResAllApply> callback)
    {
        if (reply.State == (int)StateUnit.OK && reply.AddUIDs == null)
        {
            ka_Debugger.LogError("resFriend.AddUIDs == null");
            return;
        }
        if (reply.State == (int)StateUnit.OK)
        {
            var moved = new List<FriendInfo>();
            foreach (int uid in reply.AddUIDs!)
            {
                foreach (var applicant in ListWaitAgreeInfo.Where(entry => entry.UID == uid))
                {
                    if (ListFriendsInfo.Count > Max_Friend)
                        continue;
                    AddFriend(applicant);
                    moved.Add(applicant);
                }
            }
            Sort(ListFriendsInfo);
            for (int i = moved.Count - 1; i >= 0; i--)
                ListWaitAgreeInfo.Remove(moved[i]);
        }
        callback(reply);
    }
}
