/*
 * Turns funnel steps, casts and advert actions into socket requests. Each is queued in unsent as
 * an action, and AfterLogin runs the queue while a connection exists and the login is done, so
 * reports keep their order and early ones wait. Funnel helpers build a FunnelStep, which Report
 * passes to Tut or drops when null. Advert reports go through AD and share AD_POS_CUR, which a
 * click sets and the end of the advert reads and clears.
 */
namespace Ostrova.Game;

/// <summary>The funnel reports that go over the socket. Nothing waits for them or learns of their failure.</summary>
public static class EVT
{
    public const int SMS_FIRST = 5;
    public const int SMS_SUC = 6;
    public const int SMS_FAIL = 7;
    public const int SMS_CANCEL = 8;
    public const string AD_POS_MAIN_UI = "mainui";

    const int SceneEntered = 37;
    const int Paused = 38;
    const int Resumed = 39;

    /// <summary>The placement of the last advert click.</summary>
    public static string AD_POS_CUR = "";

    static readonly Queue<Action> unsent = new();

    /// <summary>
    /// The first match wins: in a race the answer is 2 even if the scene is an equipment challenge,
    /// and 1 is left when nothing matches.
    /// </summary>
    static int SceneKind =>
        Race.Type != 0 ? 2
        : UISceneManager.Instance.sceneType == InGameSceneType.EquipChallenge ? 4
        : ka_ActHeroFishing.isActHero ? 3
        : ka_ActHeroFishing.isWorldBoss ? 5
        : 1;

    /// <summary>
    /// The values are taken now and not when the request is made, so a step queued before the login
    /// still carries the moment at which it happened.
    /// </summary>
    public static void Tut(string key, string value)
    {
        Dictionary<string, object> step = new()
        {
            [key] = value,
            ["time"] = DateText.Write(Time.UtcNow.ToLocalTime()),
            ["ms"] = $"{(long)(Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds}",
            ["uuid"] = AccountX.AndroidUUID,
        };
        AfterLogin(() => NetLogin.Req(new proto.ReqTut(step), new proto.ResTut()));
    }

    public static void SMS(int step) => Tut("sms", $"{step}");

    public static void TutEvent_GoPause() => ReportInterruption("Pause", Paused);

    public static void TutEvent_GoRegain() => ReportInterruption("Regain", Resumed);

    public static void TutEvent_GoScene() => Report(FunnelStep.Coded("GoScene", SceneEntered));

    public static void TutEvent_Wait() => Report(FunnelStep.Wait);

    public static void TutEvent_Hook() => Report(FunnelStep.Hook);

    public static void TutEvent_Operate(string stage, int addNum, bool isNotAddOne = false) =>
        Report(FunnelStep.Operate(stage, addNum, isNotAddOne));

    public static void CastRecord() =>
        AfterLogin(() => NetLogin.Req(new proto.ReqHook(SceneKind), new proto.ResHook()));

    public static void AD(string pos, string action)
    {
        // EndAdvert also ends up here when no click came before it, since AD_POS_CUR is then
        // empty.
        if (string.IsNullOrEmpty(pos))
        {
            Log.Warning("pos  null");
            return;
        }
        Dictionary<string, object> advert = new()
        {
            ["clienttime"] = KaUtil.GetDate8Now(),
            ["pos"] = pos,
            ["do"] = action,
        };
        AfterLogin(() => NetLogin.Req(new proto.ReqADShow(advert), new proto.ResADShow()));
    }

    public static void ADShow(string pos) => AD(pos, "10");

    /// <summary>
    /// The argument is an assignment: it keeps the placement for EndAdvert and passes it on.
    /// </summary>
    public static void ADClick(string pos) => AD(AD_POS_CUR = pos, "20");

    /// <summary>A click while no advert was ready.</summary>
    public static void ADFailClick(string pos) => AD(AD_POS_CUR = pos, "21");

    public static void ADNotDone() => EndAdvert("27");

    public static void ADDone() => EndAdvert("30");

    /// <summary>
    /// The placement is cleared after its report, so a second end without a new click is dropped by
    /// AD.
    /// </summary>
    static void EndAdvert(string action)
    {
        AD(AD_POS_CUR, action);
        AD_POS_CUR = "";
    }

    /// <summary>
    /// With a profile loaded this is a coded funnel step. With just a connection the bare pair goes
    /// out, such as "fishPause" with 38, and with neither nothing is reported.
    /// </summary>
    static void ReportInterruption(string name, int code)
    {
        if (ka_UserInfo.UserData != null)
            Report(FunnelStep.Coded(name, code));
        else if (NetLogin.Instance != null)
            Tut("fish" + name, $"{code}");
    }

    static void Report(FunnelStep? step)
    {
        if (step != null)
            Tut(step.Key, $"{step.Value}");
    }

    // A request takes the player's id when it is made, so a report from before the login is made with the first one after.
    static void AfterLogin(Action send)
    {
        // Queued even when logged in, so it goes out behind the reports already waiting. The login
        // is tested again before each one, and what remains stays for the next call.
        unsent.Enqueue(send);
        while (NetLogin.Instance != null && NetLogin.IsLogin && unsent.TryDequeue(out var next))
            next();
    }
}
