/*
 * Gives callers minimal answers for notices, shortages and purchase errors: the popup methods have
 * empty bodies, and any callback passed in is never run.
 */
namespace Ostrova.Game;

// TODO(core): notice and activity popups
public static partial class KaUtil
{
    public static bool NotShowNotice;
    public static void IsShowNotice() { }
    public static bool IsShowVersionBulletin(DateTime start) => true;
    public static void ShowActivityCtrl() { }
    public static void SigShowCtrl() { }
    public static void Vemo_GoldMark(bool isEnough, Action? act = null) { }
    /// <summary>
    /// Only a negative state counts as a refusal, so 0 returns false.
    /// </summary>
    public static bool DoBuyError(int state, int need, string name, Action? act = null) => state < 0;
    public static void SetScreenScale(Node trans) => trans.LocalScale = Vector3.One;
    public static void PressToCastCtrl(bool b) { }
    public static string TimeToString2(int seconds) => $"{seconds}";
}
