/*
 * Holds the player's state for the whole program, mostly in static fields. The backup code writes
 * UserData to disk and names its folder after PlayerUID, so that id must be set before a save.
 */
namespace Ostrova.Game;

// TODO(player): the player profile
public partial class ka_UserInfo
{
    public static SaveData_User UserData = new();
    public static long PlayerUID;
    public static string DataMD5 = "", FontMD5 = "", AllMD5 = "";
    public static Dictionary<string, GiftInfo> m_dicGiftInfo = [];
    public static Dictionary<string, MailInfo> m_dicMailInfo = [];

    /// <summary>
    /// SaveNow works through this instance, whose m_iStartExp blocks the backup until it is set.
    /// </summary>
    public static ka_UserInfo Instance = new();
    public static bool IS_NEW_PLAYER;
    public static int REGIST_TYPE;
    public static BoardRes BoardResInfo = null!;
    public static ActivityRes ActivityRes = new();
    public static Dictionary<int, ActivityData> DicNewPlayerActs = [];
    public static ka_SettingData SetData = null!;
    public static bool IsNewUserSevenDay;
    public bool firstInGame = true;
    public bool IsRecevieBoard;
    public int LoginCount;
    public int ECouponType;
}
