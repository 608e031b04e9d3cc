/*
 * Static calls through which game code reports gold, quests, tutorial steps, errors and the like.
 * Most go through Collector to the data collector and are dropped without notice when it is null,
 * so callers need no check of their own. Catch steps are first numbered by FunnelStep and pass
 * through Report to TutEvent. ExData and CheckSaveExData go to RegistOl instead and depend on the
 * V2 switch but not on the client's Instance.
 */
namespace Ostrova.Game;

// The entry points by which the rest of the game reports.
public sealed partial class GoUtilS
{
    /// <summary>
    /// Null while V2 is off or before the client component is created. Because ?. skips its
    /// arguments too, values such as the default time in TutEvent are not computed then.
    /// </summary>
    static DataColl? Collector => ka_GoDoor.V2 && Instance != null ? DataColl.Instance : null;

    public static string Str_Joint_Why(string reason, string commonuse) => $"{reason}_{commonuse}";

    public static void Gold(int changeGold, string why) => Collector.OrNull()?.OnGoldChange(changeGold, why);

    public static void Cash(int changeCash, string why) => Collector.OrNull()?.OnCashChange(changeCash, why);

    public static void Exp(int changeExp, string why)
    {
        // A change of zero is dropped here and in Energy, while Gold and Cash pass it on.
        if (changeExp != 0)
            Collector.OrNull()?.OnExpChange(changeExp, why);
    }

    public static void Energy(int changeEnergy, string why)
    {
        if (changeEnergy != 0)
            Collector.OrNull()?.OnEnergyChange(changeEnergy, why);
    }

    public static void FightingResult(FightingResult result) => Collector.OrNull()?.OnFightingResult(result);

    public static void Evt(string key, string value = "") => Collector.OrNull()?.Evt(key, value);

    /// <summary>A step of an offer's funnel.</summary>
    public static void RewardEvt(string key, string value, string value2) =>
        Collector.OrNull()?.RewardEvt(key, value, value2);

    public static void TutEvent(string stage, int step = 0, string? usertime = null) =>
        Collector.OrNull()?.TutEvent(stage, step, usertime ?? KaUtil.GetDate8Now());

    public static void TutEvent_Hook() => Report(FunnelStep.Hook);

    /// <summary>
    /// With two catches landed, stage "fish" and addNum 4 give the key fish3 and the value 304;
    /// with isNotAddOne they give fish2 and 204.
    /// </summary>
    public static void TutEvent_Operate(string stage, int addNum, bool isNotAddOne = false) =>
        Report(FunnelStep.Operate(stage, addNum, isNotAddOne));

    public static void MainQuestEvent(string questid, int queststate) =>
        Collector.OrNull()?.MainQuestEvent(questid, queststate);

    public static void DailyQuestEvent(DQEvent change) => Collector.OrNull()?.DailyQuestEvent(change);

    public static void DebrisEvent(DBEvent change) => Collector.OrNull()?.DebrisEvent(change);

    /// <summary>An error report, which goes to both endpoints.</summary>
    public static void ExEvent(string reason)
    {
        // The protocol decides the address and a post has just one, so reaching both endpoints
        // takes two calls.
        Collector.OrNull()?.Ex(GoProtocol.dc, reason);
        Collector.OrNull()?.Ex(GoProtocol.dcsub, reason);
    }

    public static void HttpLoginStep(int mainstep) => Collector.OrNull()?.HttpLoginStep(mainstep);

    public static void GiftStatis(string productId, string place, int process)
    {
        if (!BuildManagerS.IsEditor)
            Collector.OrNull()?.sendGiftStatis(productId, place, process);
    }

    public static void Login() => Collector.OrNull()?.Login();

    public static void ExData(string msg)
    {
        if (ka_GoDoor.V2)
            RegistOl.Instance.OrNull()?.ExDataIn(msg);
    }

    public static void CheckSaveExData()
    {
        if (ka_GoDoor.V2)
            RegistOl.Instance.OrNull()?.CheckExData();
    }

    static void Report(FunnelStep? step)
    {
        // Null means the catch is past the last one the funnel counts.
        if (step != null)
            TutEvent(step.Key, step.Value);
    }
}
