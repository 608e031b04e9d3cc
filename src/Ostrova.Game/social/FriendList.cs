namespace Ostrova.Game;

/// <summary>
/// The player's friends, the applications both ways, the energy gifts received and the recommended players, filled from
/// the server after login and changed only by replies and pushes. Every friend request goes through here.
/// </summary>
public static partial class FriendList
{
    public const int m_iMaxSendEnergy = 10;
    public const int m_iMaxFriendNum = 20;
    public const int Max_Friend = 100;

    public static bool IsOpen = true;
    public static bool IsTest;
    public static List<FriendRec> ListFriendsRec = [];
    public static List<FriendInfo> ListFriendsInfo = [];
    public static List<FriendInfo> ListWaitAgreeInfo = [];
    public static List<FriendInfo> ListApplyInfo = [];
    public static List<FriendInfo> ListFriendsEnergy = [];
    public static List<FriendInfo> ListDeleteFriend = [];

    static int _friendState;

    /// <summary>Once set, it stays set until the game ends.</summary>
    public static bool IsMaintain { get; set; }

    public static bool isnonFriend => ListFriendsInfo.Count == 0;

    /// <summary>
    /// The words for an application refused as `MyFriendMax`: the server refuses so both a full list and a sender who
    /// has used up the day's applications, and only the first can be while the list holds fewer than its most.
    /// </summary>
    public static string OwnLimitText =>
        ListFriendsInfo.Count < FriendLimits.Friends ? "_FriendApplyMax" : "_MyFriendMax";

    /// <summary>Any friend, application or gift that the player has not seen.</summary>
    public static bool HasUnread =>
        IsOpen && (ListFriendsInfo.Any(IsUnseen) || ListFriendsEnergy.Any(IsUnseen) || ListWaitAgreeInfo.Any(IsUnseen));

    static SaveData_User Profile => ka_UserInfo.UserData;

    public static bool IsUnseen(FriendInfo entry) => entry.IsRead == 0;

    /// <summary>Starts the base fetch until one has succeeded; 1 once it has.</summary>
    public static bool HasFetched => _friendState == 1;

    public static int GetFriendsInfo()
    {
        if (_friendState == 0)
            GetFriendsBaseInfo();
        return _friendState;
    }

    public static int GetEnergyDate(int uid)
    {
        var friend = ListFriendsInfo.Find(entry => entry.UID == uid);
        if (friend != null)
            return friend.EnergyDate;
        if (ka_Log.Friend)
            ka_Debugger.LogError("don't have the friend  uid : " + uid);
        return 0;
    }

    public static void SetEnergyDate(int uid)
    {
        var friend = ListFriendsInfo.Find(entry => entry.UID == uid);
        if (friend != null)
            friend.EnergyDate = Today;
    }

    public static void RemoveApplyList(int uid)
    {
        int index = ListApplyInfo.FindIndex(entry => entry.UID == uid);
        if (index >= 0)
            ListApplyInfo.RemoveAt(index);
    }

    public static void RemoveApplyList(List<FriendInfo> removed) =>
        ListApplyInfo.RemoveAll(entry => removed.Any(gone => gone.UID == entry.UID));

    /// <summary>Today's server date as yyyyMMdd.</summary>
    public static int Today => KaUtil.GetIntDate(ToolTime.SerTimeNewest);

    /// <summary>
    /// How many gifts the player has sent today. The count belongs to its day: on a later day it is 0 and the list of
    /// those given is empty, whatever the profile was loaded with.
    /// </summary>
    public static int SentToday
    {
        get
        {
            if (Profile.SendEnergyDate != Today)
                (Profile.SendEnergyDate, Profile.SendEnergyTime, Profile.ListEnergySend) = (Today, 0, []);
            return Profile.SendEnergyTime;
        }
    }

    /// <summary>Notes a gift sent today to this friend.</summary>
    public static void NoteSent(int uid)
    {
        _ = SentToday;
        Profile.SendEnergyTime++;
        Profile.ListEnergySend.Add(uid);
        SetEnergyDate(uid);
    }

    /// <summary>Unseen entries first, then by ascending id.</summary>
    public static void Sort(List<FriendInfo> list) =>
        list.Sort((a, b) => a.IsRead != b.IsRead ? a.IsRead.CompareTo(b.IsRead) : a.UID.CompareTo(b.UID));

    /// <summary>Lights the friend buttons of the home menu and of the fishing panel.</summary>
    public static void LightButtons()
    {
        if (UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.FriendBtnShine(true);
        if (SingleView<ViewInner_InGame>.IsLifeOn(true))
            ViewInner_InGame.Instance.FriendBtnShine(true);
    }

    /// <summary>The friends window, when it is alive.</summary>
    internal static ViewTiny_Friends? Window =>
        UI_ViewPool.Instance.IsLifeOn<ViewTiny_Friends>(true) ? SingleView<ViewTiny_Friends>.Instance : null;
}
