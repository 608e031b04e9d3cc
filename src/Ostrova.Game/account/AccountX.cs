namespace Ostrova.Game;

// TODO(account): the account identity
public partial class AccountX : Component
{
    public static int UID => Prefs.GetInt("_uid");
    public static void SetUID(int uid) => Prefs.SetInt("_uid", uid);
    public static void SetCUID(string cuid) => Prefs.SetString("_cuid", cuid);
    public static void CloseBindWindows() { } // The phone-binding, binding-hint and tourist-login windows.
}
