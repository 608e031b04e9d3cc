/*
 * Gives the game static entry points for its own analytics. The event methods here have empty
 * bodies, while the account id, registration record, tutorial flag and joined reason are worked
 * out afresh on each call.
 */
namespace Ostrova.Game;

// TODO(account): the own analytics
public static partial class GoUtilS
{
    /// <summary>
    /// Reads the same preference key as AccountX.UID, so the two must change together; RegistOl.UID
    /// has a key of its own.
    /// </summary>
    public static int UID => Prefs.GetInt("_uid");
    
    public static void ExEvent(string reason) { }

    public static void Gold(int change, string why) { }

    public static void Cash(int change, string why) { }

    public static void Exp(int change, string why) { }

    public static void Energy(int change, string why) { }

    public static void DebrisEvent(DBEvent change) { }

    public static void ExData(string msg) { }

    public static void CheckSaveExData() { }

    public static void Login() { }

    public static void RewardEvt(string key, string value, string value2) { }

    public static string Str_Joint_Why(string reason, string detail) => $"{reason}_{detail}";
    public static void Evt(string key) { }
    /// <summary>
    /// Only 0 and -1 mean not skipped: 1 and -2 both give true. UserData must be set before the
    /// call.
    /// </summary>
    public static bool IsSkipTut() => ka_UserInfo.UserData.m_nIsSkipTut is not (0 or -1);
    public static RegInfo Get_RegInfo() => RegistOl.Get_RegInfo();
    public static void TrySendReg(string code, RegInfo record) { }
    /// <summary>
    /// Returns without invoking onAnswer, so no step may wait for the answer.
    /// </summary>
    public static void TryServerTime(Action<string?> onAnswer) { }
    public static void FightingResult(FightingResult record) { }
    public static void TutEvent_Hook() { }
    public static void TutEvent_Operate(string operation, int step, bool isCounted = false) { }
    public static void Evt(string key, string value) { }
    public static void DailyQuestEvent(DQEvent record) { }
    public static void MainQuestEvent(string questId, int state) { }
}
