namespace Ostrova.Game;

/// <summary>What a psionic fish's kind is called and shown as: a producer's produce, or a battle fish's attribute.</summary>
public static class PsionicKinds
{
    public const int Producer = PsionicProduce.Producer;
    public const int LastStar = 6;
    public const string Idle = "IdleAqua";
    public const int PerTank = 2;

    // Produce kind: its name's text key, its icon, and the item that a claim grants. The names are the items' own, as
    // "_Jewel" already says something else.
    static readonly Dictionary<int, (string NameKey, string Icon, string Item)> Produce = new()
    {
        [1] = ("Ie_gold_01", "Ie_gold_01", "Ie_gold_01"),
        [2] = ("Ie_jewel_01", "Ie_jewel_01", "Ie_jewel_01"),
        [3] = ("Ie_vit_01", "Icon_Power", "Ie_vit_01"),
        [4] = ("_Treasure", "Ie_Chest_King", ""),
    };

    const string OtherCurrency = "其他货币";

    static readonly Dictionary<int, string> Attributes = new()
    {
        [1] = "_Shop_SelfInfo_Damage",
        [2] = "_CrlMultiple",
        [3] = "_AngerSpeed",
        [4] = "_AngerDamage",
        [5] = "_Rofi",
        [6] = "_Crl",
        [7] = "_DragDamage",
        [8] = "_TakeUpSpeed",
    };

    public static bool IsProducer(PsionicFishData row) => row.Type == Producer;

    /// <summary>The name of a produce kind; the fifth has no text of its own.</summary>
    public static string ProduceName(int kind) =>
        Produce.TryGetValue(kind, out var produce) ? LocalizationFishS.Get(produce.NameKey)
        : kind == 5 ? OtherCurrency
        : "";

    public static string ProduceIcon(int kind) => Produce.GetValueOrDefault(kind).Icon ?? "";

    /// <summary>The item that a claim of this produce grants, by the reply's kind "1" to "5"; empty for the others.</summary>
    public static string GrantedItem(string kind) =>
        int.TryParse(kind, out int number) ? Produce.GetValueOrDefault(number).Item ?? "" : "";

    public static string AttributeName(int kind) =>
        Attributes.TryGetValue(kind, out var key) ? LocalizationFishS.Get(key) : "";

    public static PSFishEveryStar StarOf(PsionicFishData row, int star) =>
        row.FishStar[Math.Clamp(star, 1, LastStar) - 1];

    /// <summary>The star that a fish rises to next; the last star for one at the top.</summary>
    public static PSFishEveryStar NextStar(PsionicFishData row, int star) => StarOf(row, star + 1);

    public static Dictionary<string, PsionicFishInfo> FishOf(string placeId) =>
        ka_UserInfo.m_dicPsionicFish.GetValueOrDefault(placeId)?._PsionicFishInfo ?? [];

    /// <summary>Puts a fish's record in the entry of a tank or of the idle pool, making the entry when it lacks one.</summary>
    public static void Store(string placeId, PsionicFishInfo fish)
    {
        if (!ka_UserInfo.m_dicPsionicFish.TryGetValue(placeId, out var place))
            ka_UserInfo.m_dicPsionicFish[placeId] = place = new PsionicFish();
        place._PsionicFishInfo[fish.FId] = fish;
    }

    public static void Replace(string placeId, Dictionary<string, PsionicFishInfo>? fish) =>
        ka_UserInfo.m_dicPsionicFish[placeId] = new PsionicFish { _PsionicFishInfo = fish ?? [] };
}
