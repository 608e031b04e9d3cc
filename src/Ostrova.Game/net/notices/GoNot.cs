namespace Ostrova.Game;

/// <summary>Announces a notable catch or win: in the player's own scrolling notice, and through the notice server to all.</summary>
public sealed class GoNot : Component
{
    const int LongestName = 6;
    const int GuideRaceId = 1;
    const float DiscountPerPoint = 0.1f;

    static readonly string[] KeysWithValue =
    [
        "_Play_RaceBulletin",
        "_Play_Bulletin16",
        "_Play_Bulletin17",
        "_Mermail_Bulletin01",
    ];

    bool _bNetOK = true;

    /// <summary>Windows fade it in and out.</summary>
    public ViewTiny_ScrollNot m_ScrollNotice => ViewTiny_ScrollNot.Instance!;

    public static GoNot Instance { get; private set; } = null!;

    /// <summary>No post of this run has failed.</summary>
    public static bool NETOK => Instance != null && Instance._bNetOK;

    public static int UID => RegistOl.UID;

    public static bool REGOK => UID > 0;

    /// <param name="textKey">The line, with places for the player's name, the item's and, for some keys, the value.</param>
    /// <param name="bulletinType">0 the scrolling bar; 1 and 2 the strips of the wheels.</param>
    public static void SendAllEvent(string textKey, string itemId, int kind, int action, int value, int bulletinType)
    {
        object[] parts = [NamePart(ka_UserInfo.SetData.m_strName), ItemPart(itemId, value)];
        var bulletin = new DBBulletinData
        {
            UID = GoUtilS.UID,
            NType = kind,
            NAction = action,
            NValue = value,
            N = Tidy(LocalizationFishS.Get(textKey, KeysWithValue.Contains(textKey) ? [.. parts, value] : parts)),
            BulletinType = bulletinType,
            WebKey = NetLogin.WebKey,
        };
        string key = bulletinType is 1 or 2 ? KeyType.Mermail : KeyType.Normal;
        MessageCenter.SendMessage(MsgType.Bulletin, new KeyValuesUpdate(key, bulletin));

        if (Race.Type != 0 && Race.ID == GuideRaceId)
            ka_Debugger.Log("引导比赛的滚动公告仅自己可见");
        else
            TrySend(bulletin);
    }

    public static void TrySend(DBBulletinData bulletin)
    {
        if (Instance != null)
            Instance.StartRoutine(Instance.Post(bulletin));
    }

    /// <summary>A nickname as a bulletin shows it: shortened if it is long, with a space on each side.</summary>
    public static string NamePart(string name) =>
        name.Length > LongestName ? $" {name[..(LongestName - 1)]}... " : $" {name} ";

    /// <summary>
    /// The name's own spaces set it apart in texts that have none around it; where a text has its own, one space is enough,
    /// and none at either end.
    /// </summary>
    public static string Tidy(string line) => string.Join(' ', line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    protected override void OnCreated() => Instance = this;

    static string ItemPart(string itemId, int value) =>
        ka_PropCommon.TryType(itemId) == ka_PropType.PT_Coupons && (int)ka_UserInfo.Instance.ECouponType is 2 or 3
            ? LocalizationFishS.Get(itemId + "_01", value * DiscountPerPoint)
            : LocalizationFishS.Get(itemId);

    IEnumerator Post(DBBulletinData bulletin)
    {
        yield return null;
        using var post = JsonPost.Start(URL.GetNoticeSendUrl(), bulletin);
        yield return post;
        _bNetOK &= post.Error == null;
    }
}
