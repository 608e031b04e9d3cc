namespace Ostrova.Game;

// TODO(player): the player profile
public partial class ka_UserInfo
{
    public static SaveData_User UserData = new();
    public static long PlayerUID;
    public static string DataMD5 = "", FontMD5 = "", AllMD5 = "";
    public static Dictionary<string, GiftInfo> m_dicGiftInfo = [];
    public static Dictionary<string, MailInfo> m_dicMailInfo = [];
}
