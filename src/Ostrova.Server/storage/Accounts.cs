namespace Ostrova.Server;

/// <summary>Who the players are: their ids, the device that each began on, and the account name bound to each.</summary>
public sealed class Accounts
{
    public const int FirstId = 100001;

    readonly Store store;

    // Every request asks whether its player exists, and an account, once stored, stays.
    readonly System.Collections.Concurrent.ConcurrentDictionary<int, bool> known = new();

    readonly ClaimSet looks;

    internal Accounts(Store store)
    {
        this.store = store;
        looks = new(store);
    }

    public bool Exists(int uid)
    {
        if (known.ContainsKey(uid))
            return true;
        if (Find("uid = $0", uid) == null)
            return false;
        // A request that holds the database may have made the account itself, and may yet be undone.
        if (!store.Lock.IsHeld)
            known[uid] = true;
        return true;
    }

    /// <summary>Forgets which accounts exist, after a commit that failed may have taken one back.</summary>
    internal void Forget() => known.Clear();

    /// <summary>The player bound to the account. The request holds the name until it is kept, so that two cannot bind it at once.</summary>
    public int? FindByName(string account)
    {
        looks.Take("account " + account);
        return Find("account = $0", account);
    }

    /// <summary>
    /// The player who began on this device and has bound no account. The request holds the device until it is kept,
    /// so that two registrations from one device at once make one player.
    /// </summary>
    public int? FindGuest(string device)
    {
        if (device == "")
            return null;
        looks.Take("device " + device);
        return Find("device = $0 AND account IS NULL", device);
    }

    /// <summary>The device that the player began on.</summary>
    public string DeviceOf(int uid) => store.Column<string>("SELECT device FROM accounts WHERE uid = $0", uid).Single();

    /// <summary>The channel account or phone number of a player; empty for a guest.</summary>
    public string NameOf(int uid) =>
        store.Column<string>("SELECT coalesce(account, '') FROM accounts WHERE uid = $0", uid).Single();

    /// <summary>The name must not belong to another player.</summary>
    public void Bind(int uid, string account) =>
        store.Execute("UPDATE accounts SET account = $1 WHERE uid = $0", uid, account);

    internal List<int> AllIds() => store.Column<int>("SELECT uid FROM accounts ORDER BY uid");

    internal int Create(string device) =>
        store
            .Column<int>(
                "INSERT INTO accounts (uid, device) SELECT coalesce(max(uid) + 1, $0), $1 FROM accounts RETURNING uid",
                FirstId,
                device
            )
            .Single();

    int? Find(string condition, object value) =>
        store.Column<int>($"SELECT uid FROM accounts WHERE {condition} LIMIT 1", value) is [int uid] ? uid : null;
}
