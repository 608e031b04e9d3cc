namespace Ostrova.Rules;

/// <summary>The fixed item ids, and how the ids of fragments, skins and effects derive from an equipment id.</summary>
public static class ItemIds
{
    public const string Gold = "Ie_gold_01";
    public const string Jewel = "Ie_jewel_01";
    public const string Energy = "Ie_vit_01";
    public const string Exp = "Ie_exp_01";
    public const string FishCoin = "Ie_FishCoin_01";
    public const string DoubledJewel = "Ie_jewel_02";
    public const string ActivityCoin = "Ie_ActivityCoin_01";
    public const string WaterCore = "Ie_WaterCore_01";

    /// <summary>The world boss's debris, which pays in its shop and turns its wheel.</summary>
    public const string BossCurrency = "Ie_D_Kun";
    public const string HeroTicket = "Ie_ActHero_01";

    // These three begin with a lower-case L.
    public const string FreeCopperChest = "le_Box_1";
    public const string FreeSilverChest = "le_Box_2";
    public const string FreeKingChest = "le_Box_3";

    public const string StarterRod = "Rod_0001_01";
    public const string StarterReel = "Sr_0001_01";
    public const string StarterLine = "Line_0001_01";
    public const string StarterLure = "Bait_0001_01";

    public const string FragmentPrefix = "D_";
    public const string SkinPrefix = "S_";

    /// <summary>Trial copies carry it too; the two live in different catalogues.</summary>
    public const string EffectPrefix = "T_";
    public const string CouponPrefix = "Coupons";

    /// <summary>The look number of an item's own appearance.</summary>
    public const int OwnLook = 1;

    /// <summary>The id with its last digit replaced by the look number; unchanged for 0, which is not set.</summary>
    public static string WithLook(string equipId, int look) =>
        look == 0 || equipId.Length == 0 ? equipId : equipId[..^1] + look;

    /// <summary>Whether the id names the currency of a single activity.</summary>
    public static bool IsEventCoin(string id) => id.Contains("act") || id == WaterCore;

    /// <summary>The look number of a skin or effect id: its last digit.</summary>
    public static int LookOf(string lookId) => lookId[^1] - '0';

    public static string Skin(string equipId, int look) => SkinPrefix + WithLook(equipId, look);

    public static string Effect(string equipId, int look) => EffectPrefix + WithLook(equipId, look);

    /// <summary>Whether the id names a rod or reel in another look than its own.</summary>
    public static bool IsLookVariant(string id) => (id.Contains("Rod_") || id.Contains("Sr_")) && !id.EndsWith('1');
}
