namespace Ostrova.Game;

// TODO(account): the own analytics
public static partial class GoUtilS
{
    public static int UID => Prefs.GetInt("_uid");
    
    public static void ExEvent(string reason) { }
}
