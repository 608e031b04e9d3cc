namespace Ostrova.Game;

// TODO(core): notice and activity popups
public static partial class KaUtil
{
    public static bool NotShowNotice;
    public static void IsShowNotice() { }
    public static bool IsShowVersionBulletin(DateTime start) => true;
    public static void ShowActivityCtrl() { }
    public static void SigShowCtrl() { }
}
