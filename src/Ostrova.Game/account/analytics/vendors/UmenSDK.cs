/*
 * Keeps the calls of an SDK available while sending nothing: the report methods have empty bodies
 * and hold no state. What still works are the lookups, which turn a key type, a map name, an
 * equipment operation or a channel number into the SDK's own terms. They are static and do not
 * depend on Instance.
 */
namespace Ostrova.Game;

/// <summary>The reporting interface of a second retired analytics SDK, and its names for things. Every report goes nowhere.</summary>
public sealed class UmenSDK : Component
{
    /// <summary>
    /// Types 0 to 3 have a key of their own.
    /// </summary>
    const int AppKeyCount = 4;

    static readonly string[] AquaMaps = ["水草林", "珊瑚海", "迷仙境", "黑色沉船", "钻石林", "光照谷"];

    public static UmenSDK Instance { get; private set; } = null!;

    /// <summary>
    /// Type 2 looks up UmenSDK2; a type out of range, such as 4 or -1, falls back to UmenSDK0.
    /// </summary>
    public static string GetUmengAppId(int type) =>
        BuildSettings.Current.SdkKey($"{nameof(UmenSDK)}{(type is >= 0 and < AppKeyCount ? type : 0)}");

    /// <summary>
    /// The name must match a listed one exactly; it comes back unchanged, or null when it is not
    /// listed.
    /// </summary>
    public static string? JudgeAquaMap(string name) => AquaMaps.Contains(name) ? name : null;

    /// <summary>The event id of an operation on an item; null for one that has none.</summary>
    public static string? JudgeEquipment(string id, EquipOpraType operation, bool isGold) =>
        (operation, isGold) switch
        {
            (EquipOpraType.sell, true) => id + "_sell",
            (EquipOpraType.intensify, _) => id + (isGold ? "_iy_gold" : "_iy_jewel"),
            (EquipOpraType.repair, true) => id + "_service",
            (EquipOpraType.buy, _) => id + (isGold ? "_buy_gold" : "_buy_jewel"),
            _ => null,
        };

    /// <summary>
    /// The listed channels have fixed numbers. Others use their last four digits plus 21, so 10005
    /// gives 26; by that rule 20000 would give 21 rather than its 27.
    /// </summary>
    public static int GetUmengChnnelId(int channelId) =>
        channelId switch
        {
            20000 => 27,
            20001 => 30,
            20002 => 55,
            20003 => 57,
            30000 => 96,
            30001 => 97,
            _ => channelId % 10000 + 21,
        };

    public static void InitWithAppKeyAndChannelId() { }

    public static void CashBuyJewel(double cash, int source, double diamond) { }

    public static void CashBuyProp(double cash, int source, string item, int amount, double price) { }

    public static void GetVirtualProp(string item, int amount, double price, VirMoneySource source) { }

    public static void GetVirtualMoney(double coin, VirMoneySource source) { }

    public static void UseVirtualMoney(string item, int amount, double price) { }

    public static void UseProp(string item, int amount, double price) { }

    public static void SendUmengEvent(string eventId) { }

    public static void UmengEvent_LB(string eventId, string label) { }

    public static void UmengEvent_Dic(string eventId, Dictionary<string, string> map) { }

    protected override void OnCreated() => Instance = this;
}
