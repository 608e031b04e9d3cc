/*
 * Answers every switch with a fixed false, so code that asks here takes its disabled path. No
 * switch has a setter or a backing field, so turning one on means editing its line and rebuilding,
 * unlike ka_Debugger.EnableLog, which can be set while the game runs. The switches are
 * independent: none reads another or EnableLog.
 */
namespace Ostrova.Game;

/// <summary>Build-time switches for the diagnostics of the network layer and the features that the server backs.</summary>
public static class ka_Log
{
    public static bool DebugTcp => false;
    public static bool DailyVitReward => false;
    public static bool iOS => false;
    public static bool Gaming => false;
    public static bool ZnLog => false;
    public static bool NetLog => false;
    public static bool HttpPayLog => false;
    public static bool DataCollectV0 => false;
    public static bool Rank => false;
    public static bool Race => false;
    public static bool Friend => false;
    public static bool Maintain => false;
    public static bool GO => false;
    public static bool ACTLog => false;
    public static bool Bundle => false;
    public static bool Cloud => false;
    public static bool NetFishing => false;
    public static bool NetFile => false;
    public static bool Acct => false;
    public static bool Drop => false;
    public static bool DataTable => false;
    /// <summary>
    /// Within this class the bare name Time means this switch and hides the clock type.
    /// </summary>
    public static bool Time => false;
    public static bool Chest => false;
    public static bool Aqua => false;
    public static bool Daily => false;
    public static bool Mail => false;
    public static bool NetQA => false;
    public static bool Sproto => false;
    public static bool Socket => false;
    public static bool NetTimeEscape => false;
    public static bool Upgrade => false;
    public static bool HotfixLog => false;
    public static bool Regist => false;
    public static bool HeartBeat => false;
}
