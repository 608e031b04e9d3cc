namespace Ostrova.Server;

/// <summary>Who the players are: their ids, the device that each began on, and the account name bound to each.</summary>
public sealed class Accounts
{
    public const int FirstId = 100001;

    readonly Store store;

    internal Accounts(Store store) => this.store = store;

    public bool Exists(int uid) => Find("uid = $0", uid) != null;

    public int? FindByName(string account) => Find("account = $0", account);

    /// <summary>The player who began on this device and has bound no account.</summary>
    public int? FindGuest(string device) => device == "" ? null : Find("device = $0 AND account IS NULL", device);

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
