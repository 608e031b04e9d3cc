/*
 * Forwards usage reports to the phone's side as calls named "usage." plus the operation. The
 * component follows the game's life: it sends start when it starts and on each return from a
 * pause, and end on a pause and on quitting. The other reports are static, go through Tell and
 * need no Instance.
 */
namespace Ostrova.Game;

/// <summary>Reports use, the account and real-money charges to the usage-tracking SDK on the phone's side, except in a beta build.</summary>
public sealed class TalkingData : Component
{
    public static TalkingData Instance { get; private set; } = null!;

    public static bool TalkingDataCtrl => !BetaModes.IsBeta;

    /// <summary>
    /// Runs again after each pause, so the key and the payment type are sent every time.
    /// </summary>
    public static void OnStart() =>
        Tell("start", BuildSettings.Current.SdkKey(nameof(TalkingData)), $"{SinglPay.OnlinePayType}");

    public static void OnEnd() => Tell("end");

    /// <summary>
    /// Reads the player's settings directly, so they must be loaded first.
    /// </summary>
    public static void SetAccount() => Tell("setAccount", $"{ka_UserInfo.SetData.IPlayerID}");

    public static void SetLevel(int level) => Tell("setLevel", level);

    public static void OnChargeReq(
        string orderId,
        string iapId,
        double currencyAmount,
        string currencyType,
        double virtualCurrencyAmount,
        string paymentType
    ) => Tell("chargeRequest", orderId, iapId, currencyAmount, currencyType, virtualCurrencyAmount, paymentType);

    /// <summary>
    /// Carries the order id alone; the amounts were given in OnChargeReq, so both calls need the
    /// same id.
    /// </summary>
    public static void OnChargeSuc(string orderId) => Tell("chargeSuccess", orderId);

    public static void OnBeginNew(string missionId) => Tell("missionBegin", missionId);

    public static void OnComp(string missionId) => Tell("missionCompleted", missionId);

    public static void OnFailedNew(string missionId, string cause) => Tell("missionFailed", missionId, cause);

    public static void OnReward(double amount, string reason) => Tell("reward", amount, reason);

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted() => OnStart();

    protected override void OnPause(bool paused)
    {
        if (paused)
            OnEnd();
        else
            OnStart();
    }

    protected override void OnQuit() => OnEnd();

    static void Tell(string operation, params object[] arguments)
    {
        // Checked on every call, so the whole class is silent in a beta build. Without a current
        // activity the report is dropped.
        if (TalkingDataCtrl)
            Phone.CurrentActivity?.Call("usage." + operation, arguments);
    }
}
