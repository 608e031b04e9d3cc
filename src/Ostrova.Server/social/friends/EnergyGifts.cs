using System.Globalization;

namespace Ostrova.Server;

/// <summary>
/// The daily energy that friends give each other. A player gives each friend one gift a day and ten in all; a gift
/// waits some days to be taken, and only so many are worth energy each day.
/// </summary>
[Feature(Features.Friends)]
public static class EnergyGifts
{
    public const int MaxSentPerDay = 10;
    public const int MaxTakenPerDay = 10;
    public const int EnergyPerGift = 2;
    public const int DaysToTake = 3;

    /// <summary>The greetings "_Hello1" and on that a gift may come with.</summary>
    public const int Greetings = 5;

    /// <summary>How long a gift that ran out is still listed, so that the player sees it go.</summary>
    const int DaysListedAfterEnd = 2;

    const int Done = (int)StateUnit.OK;

    public static string Day(DateTime time) => time.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>Whom the player has given energy today. Earlier days are forgotten here.</summary>
    public static List<int> SentToday(Context context)
    {
        var sent = context.Player.Save.EnergySend ??= [];
        string today = Day(context.Now);
        foreach (string day in sent.Keys.Where(day => day != today).ToList())
            sent.Remove(day);
        if (!sent.TryGetValue(today, out var list))
            sent[today] = list = [];
        context.Player.Save.OtherConst.SendEgyTime = list.Count;
        return list;
    }

    public static IEnumerable<FriendEnergy> All(SaveData save) =>
        (save.FriendEnergy ??= []).Values.SelectMany(bySender => bySender.Values);

    /// <summary>The players whose gifts wait to be taken, each once.</summary>
    public static IEnumerable<int> Senders(SaveData save) => All(save).Select(gift => gift.UID).Distinct();

    /// <summary>Leaves the gift with the receiver, and tells them if they are online.</summary>
    public static void Deliver(Context receiver, int from)
    {
        var gifts = receiver.Player.Save.FriendEnergy ??= [];
        string today = Day(receiver.Now);
        if (!gifts.TryGetValue(today, out var bySender))
            gifts[today] = bySender = [];
        var gift = new FriendEnergy
        {
            UID = from,
            Say = 1 + receiver.Random.Next(Greetings),
            StartTime = today,
            EndTime = DateText.Write(receiver.Now.AddDays(DaysToTake)),
        };
        bySender[Friendships.Key(from)] = gift;
        var info = Friendships.InfoOf(receiver, from);
        (info.EndTime, info.Say) = (gift.EndTime, gift.Say);
        receiver.Push(receiver.Player.UID, "PushFriendEnergy", info);
    }

    /// <summary>Forgets the gifts that ran out some days ago.</summary>
    public static void Tidy(Context context)
    {
        var gifts = context.Player.Save.FriendEnergy ??= [];
        foreach (var (day, bySender) in gifts.ToList())
        {
            foreach (var (sender, gift) in bySender.ToList())
            {
                if (DateText.Read(gift.EndTime).AddDays(DaysListedAfterEnd) < context.Now)
                    bySender.Remove(sender);
            }
            if (bySender.Count == 0)
                gifts.Remove(day);
        }
    }

    [Handles(DATA_TYPE.FriendSendEnergy)]
    static ResFriend Give(Context context, Arguments args) => new() { State = (int)TryGive(context, args.I) };

    [Handles(DATA_TYPE.FriendSendEnergyP)]
    static ResGiveEnergyP GiveAll(Context context)
    {
        var friends = Friendships.FriendsOf(context.Player.Save).Values.Select(f => f.UID).Order().ToList();
        if (friends.Count == 0)
            return new() { State = (int)StateUnit.NotFriendYiled, UIDs = [] };
        var given = new List<int>();
        var last = StateUnit.FriendEnergyTime;
        foreach (int uid in friends)
        {
            last = TryGive(context, uid);
            if (last == StateUnit.OK)
                given.Add(uid);
            else if (last == StateUnit.SendEnergyTimeMax)
                break;
        }
        return given.Count > 0 ? new() { State = Done, UIDs = given } : new() { State = (int)last, UIDs = [] };
    }

    /// <summary>Takes one gift, named by its sender and the day it runs out; the reply holds the new total.</summary>
    [Handles(DATA_TYPE.FriendReceiveEnergy)]
    static ResRevEnergy Take(Context context, Arguments args)
    {
        string endDay = args.Text("date", 8);
        if (!int.TryParse(args.Text("uid", 10), NumberStyles.None, CultureInfo.InvariantCulture, out int from))
            throw Refusal.BadArgument("The sender is no id.");
        var found = Waiting(context).FirstOrDefault(g => g.Gift.UID == from && Day(End(g.Gift)) == endDay);
        if (found.Gift == null)
            return new() { State = (int)StateUnit.NoTheUser };
        if (TakenToday(context).Count >= MaxTakenPerDay)
            return new() { State = (int)StateUnit.RecvSucGiveFailed };
        int given = Collect(context, [found]);
        return new()
        {
            State = Done,
            Energy = context.Inventory.Count(ItemIds.Energy),
            GiveNum = given,
        };
    }

    /// <summary>Takes every gift; those past the day's limit are taken without energy, which the state tells.</summary>
    [Handles(DATA_TYPE.FriendReceiveEnergyP)]
    static ResRevEnergy TakeAll(Context context)
    {
        var waiting = Waiting(context).ToList();
        if (waiting.Count == 0)
            return new() { State = (int)StateUnit.NoTheUser };
        int given = Collect(context, waiting);
        return new()
        {
            State = given == waiting.Count * EnergyPerGift ? Done : (int)StateUnit.RecvSucGiveFailed,
            Energy = context.Inventory.Count(ItemIds.Energy),
            GiveNum = given,
        };
    }

    static StateUnit TryGive(Context context, int to)
    {
        if (!Friendships.AreFriends(context, to))
            return StateUnit.NotFriendYiled;
        var sent = SentToday(context);
        if (sent.Contains(to))
            return StateUnit.FriendEnergyTime;
        if (sent.Count >= MaxSentPerDay)
            return StateUnit.SendEnergyTimeMax;

        sent.Add(to);
        context.Player.Save.OtherConst.SendEgyTime = sent.Count;
        context.Raise(new Deed(QuestType.sendfriendenergy));
        if (!SimulatedAnglers.IsAngler(to))
            Deliver(context.For(to), context.Player.UID);
        return StateUnit.OK;
    }

    /// <summary>Removes the gifts and grants their energy, within the day's limit; returns the energy granted.</summary>
    static int Collect(Context context, List<(string Day, FriendEnergy Gift)> gifts)
    {
        var taken = TakenToday(context);
        int worth = Math.Clamp(MaxTakenPerDay - taken.Count, 0, gifts.Count);
        foreach (var (day, gift) in gifts)
        {
            var bySender = context.Player.Save.FriendEnergy[day];
            bySender.Remove(Friendships.Key(gift.UID));
            if (bySender.Count == 0)
                context.Player.Save.FriendEnergy.Remove(day);
            context.Raise(new Deed(QuestType.rewardfriendenergy));
        }
        taken.Count += worth;
        if (worth > 0)
            context.Inventory.Grant(ItemIds.Energy, worth * EnergyPerGift);
        return worth * EnergyPerGift;
    }

    static IEnumerable<(string Day, FriendEnergy Gift)> Waiting(Context context) =>
        (context.Player.Save.FriendEnergy ??= [])
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .SelectMany(pair => pair.Value.Values.Select(gift => (pair.Key, gift)))
            .Where(pair => End(pair.gift) > context.Now);

    static DateTime End(FriendEnergy gift) => DateText.Read(gift.EndTime);

    static GiftsTaken TakenToday(Context context)
    {
        var taken = context.Player.State<GiftsTaken>();
        string today = Day(context.Now);
        if (taken.Day != today)
            (taken.Day, taken.Count) = (today, 0);
        return taken;
    }

    sealed class GiftsTaken
    {
        public string Day = "";
        public int Count;
    }
}
