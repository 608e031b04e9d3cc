namespace Ostrova.Game;

// TODO(account): the registration record
public partial class RegistOl : Component
{
    public static int UID => Prefs.GetInt("reguidOl");
    public static string UNIQUE_ID = "";
    public static RegInfo Get_RegInfo() => new() { UID = AccountX.UID, IMEI = UNIQUE_ID, RegistType = 1 };
}
