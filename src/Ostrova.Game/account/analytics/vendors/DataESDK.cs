/*
 * Stands in for an SDK so that calls about money, items, tasks, levels and events need no change
 * where they are made. The report methods have empty bodies and keep no state, so they can be
 * called in any order, with or without Init or an Instance. Just two methods work something out:
 * GetDataeyeAppIdNew reads a key from the build settings, and JudgeLevel reads the player's
 * profile, which must be loaded by then.
 */
namespace Ostrova.Game;

/// <summary>The reporting interface of a retired analytics SDK. Every report is accepted and goes nowhere.</summary>
public sealed class DataESDK : Component
{
    /// <summary>
    /// Types 0 to 7 have a key of their own.
    /// </summary>
    const int AppIdCount = 8;
    const int DefaultAppId = 5;

    public static DataESDK Instance { get; private set; } = null!;

    /// <summary>
    /// Type 3 looks up the key named DataESDK3; a type out of range, such as -1 or 8, falls back to
    /// DataESDK5.
    /// </summary>
    public static string GetDataeyeAppIdNew(int type) =>
        BuildSettings.Current.SdkKey($"{nameof(DataESDK)}{(type is >= 0 and < AppIdCount ? type : DefaultAppId)}");

    /// <summary>The player's band of levels.</summary>
    public static int JudgeLevel() =>
        ka_UserInfo.UserData.m_nLevel switch
        {
            < 16 => 1,
            <= 31 => 2,
            _ => 3,
        };

    /// <summary>
    /// The result is the same empty text for any amount and price, so it cannot tell events apart.
    /// </summary>
    public static string GetEnergyEventNameNew(int add, int price) => "";

    public static string GetItemType(string id) => "";

    public static string GetItemName(string id) => "";

    public static void Init(string version) { }

    public static void SetLevelNew(int level) { }

    /// <summary>
    /// The parameters are not read, so null will do.
    /// </summary>
    public static void OnVirtualMoneyChanged(
        string reason,
        string coinType,
        long lost,
        long left,
        Dictionary<string, string>? parameters
    ) { }

    public static void GainVirtualMoney(string reason, string coinType, long gain, long left) { }

    public static void LostVirtualMoney(string reason, string coinType, long lost, long left) { }

    public static void BuyItemNew(
        string itemId,
        int itemCount,
        int virtualCurrency,
        string currencyType,
        string consumePoint
    ) { }

    public static void PaymentSuccess(string orderId, string giftName, double currencyAmount, string paymentType) { }

    public static void GetItem(string itemId, int count, string reason) { }

    public static void ConsumeItemNew(string itemId, int count, string reason) { }

    /// <summary>
    /// A task begun here is not remembered, so it need not be completed or failed later.
    /// </summary>
    public static void TaskBegin(string taskId, int type) { }

    public static void TaskComplete(string taskId) { }

    public static void TaskFail(string taskId, string reason) { }

    public static void LevelBegin(string levelId) { }

    public static void LevelComplete(string levelId) { }

    public static void LevelFail(string levelId, string reason) { }

    public static void OnEventCount(string eventId, int count) { }

    /// <summary>
    /// A bare null as second argument fits both OnEvent overloads and does not compile; it has to
    /// be typed as a string.
    /// </summary>
    public static void OnEvent(string eventId, string? label) { }

    public static void OnEvent(string eventId, Dictionary<string, string> map) { }

    public static void OnEventBegin(string eventId, Dictionary<string, string>? map) { }

    public static void OnEventEnd(string eventId, string reason) { }

    public static void OnEventBegin_Time(string eventId) { }

    public static void OnEventEnd_Time(string eventId) { }

    public static void AddDataEyeEventEasily(int index, string eventId, string parameter) { }

    public static void SendDataEyeEvent(string eventId, Dictionary<string, string>? map) { }

    public static void AutoSelectEvent_FailedChest(DataEyeStrType type) { }

    /// <summary>
    /// A component created later takes the place of the earlier one.
    /// </summary>
    protected override void OnCreated() => Instance = this;
}
