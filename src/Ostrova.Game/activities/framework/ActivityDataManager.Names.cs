/*
 * Holds two families of text constants and the map from a tab to its marker key.
 * ActivityDataBaseData.SetUpAttribute takes the key from GetActName, reads the stored marker under
 * it, and the Time setter writes the marker back under the same key. Tabs that get the empty key
 * therefore read and overwrite one common marker. A new tab that needs its own marker needs both a
 * constant and a case in the switch.
 */
namespace Ostrova.Game;

public static partial class ActivityDataManager
{
    // The preference keys of the markers that say which activities the player has seen
    public const string SingleReChargeName = "Danchong";
    /// <summary>
    /// The value, not the constant's name, is what the preferences store. Renaming the constant is
    /// harmless to stored markers, but changing its text leaves the old marker behind under the old
    /// key.
    /// </summary>
    public const string CumulativeReChargeName = "Leichong";
    public const string CumulativeUserJewelName = "Leixiao";
    public const string RechargeFeedbackName = "Chongzhifankui";
    public const string JewelSignName = "ZuanShiQianDao";
    /// <summary>
    /// Serves the GACHA tab, though neither the name nor the value says so.
    /// </summary>
    public const string BoxDiscountName = "BaoXiangYouHui";
    public const string LimitShopDiscountName = "LimitShopDisCount";
    public const string EnergyName = "Xianshitili";
    /// <summary>
    /// The whole text of the other four wheel keys begins with this one, so keys must be compared
    /// in full and not by their beginning.
    /// </summary>
    public const string FortuneWheelName = "LuckyWheel";
    public const string FortuneWheelActivityName = "LuckyWheelActivity";
    public const string FortuneWheelNewYearName = "LuckyWheelNewYear";
    public const string FortuneWheelMermailName = "LuckyWheelMermail";
    public const string FortuneWheelKunName = "LuckyWheelKun";
    /// <summary>
    /// Here the value repeats the constant's name, ending included, unlike the wheel keys above.
    /// </summary>
    public const string YanHuaNewYearName = "YanHuaNewYearName";
    public const string CollectNewYearName = "CollectNewYearName";
    public const string ActivityCanName = "ActivityCan";
    public const string ActivityDecomName = "ActivityDecom";

    // The ways into an offer, for the analytics of rewards
    public const string RewardIconEnter = "RewardIcon";
    public const string WelfareIconEnter = "WelfareIcon";
    public const string LeiChongIconEnter = "LeiChongIcon";
    public const string DanChongIcon = "DanChongIcon";
    /// <summary>
    /// ViewTiny_LuckyWheel_Kun writes the same text as its own AutomaticEntry and hides the button
    /// to the boss when RewardEvtEnterName equals it. Changing the value here alone would part the
    /// two.
    /// </summary>
    public const string UserLoad = "UserLoad";
    public const string FirstPayIcon = "FirstPayIcon";
    public const string FreeGiftIcon = "FreeGiftIcon";
    public const string CheapGiftIcon = "CheapGiftIcon";
    /// <summary>
    /// The number in the name returns in the value, but the pattern is not regular: 6 gives
    /// "lv6Tut" and 5 gives "lv5TutGift". Use the constants and do not build the text from a level.
    /// </summary>
    public const string TutSwitch_6 = "lv6Tut";
    public const string TutSwitch_5 = "lv5TutGift";
    public const string EquipGetRoad = "EquipGetRoad";
    public const string EveryDayEnergy = "EveryDayEnergy";
    public const string NewPlayerSign = "NewPlayerSignIcon";
    public const string WorldBossKun = "WorldBossKun";
    public const string Jewel_Add = "JewelAdd";
    public const string Gold_Add = "GoldAdd";
    /// <summary>
    /// Keeps its underscore in the value, while the jewel and gold entries above drop theirs.
    /// </summary>
    public const string Energy_Add = "Energy_Add";
    public const string ShopIcon = "ShopIcon";
    /// <summary>
    /// The ending is part of the value as spelled, and it is shared with the hot-sale, gold and
    /// energy entries below; anything that matches these texts must use the same letters.
    /// </summary>
    public const string Supplement_Sign = "Supplement_Sign_NotEnughJewel";
    public const string BoxIcon = "BoxIcon";
    public const string BuyHotSaleItem = "BuyHotSaleItem_NotEnughJewel";
    public const string BuyGold = "BuyGold_NotEnughJewel";
    public const string BuyEnergy = "BuyEnergy_NotEnughJewel";
    public const string QuickBuy = "QuickBuy";
    /// <summary>
    /// The jewel wheel passes the same text to DoBuyError from its own FlowName, so the two
    /// constants must be changed together.
    /// </summary>
    public const string ForTuneWheel = "ForTuneWheel";
    /// <summary>
    /// The value is narrower than the name: it speaks of refreshing an item, and the boost has its
    /// own entry below.
    /// </summary>
    public const string WorldBoss = "WorldBossRefreshItem";
    public const string WorldBossBuy = "WorldBossBuyBoost";
    public const string EquipUpgradeToMax = "EquipUpgradeToMax";
    public const string EquipUpgrade = "EquipUpgrade";
    public const string BuyLineLure = "BuyLineLure";
    public const string BuyEnergyGift = "BuyEnergyGift";
    public const string DailyQuestRefresh = "DailyQuestRefresh";
    public const string BuyOddsGift = "BuyOddsGift";
    public const string BuyBox = "BuyBox";
    public const string BuyAqua = "BuyAqua";
    public const string AquaExpansion = "AquaExpansion";
    public const string EnergyNotEnough = "FishEnergyNotEnough";
    public const string NotEnoughJewelUI = "NotEnoughJewelUI";
    public const string FishSceneReturn = "FishSceneReturn";
    /// <summary>
    /// This text is also the beginning of the next value, so a search by prefix would take
    /// "FishingFailUI" for this entry as well.
    /// </summary>
    public const string FishFail = "FishingFail";
    public const string FishFailUI = "FishingFailUI";
    public const string GetIntoFishScene = "GetIntoFishScene";
    public const string MapGiftIcon = "MapGiftIcon";

    /// <summary>The key of a tab's marker. The tabs without a key of their own share the empty one.</summary>
    public static string GetActName(WelfareRewardUIType tab) =>
        tab switch
        {
            WelfareRewardUIType.SINGLE_CHARGE => SingleReChargeName,
            WelfareRewardUIType.CUMULATIVE_RECHARGE => CumulativeReChargeName,
            WelfareRewardUIType.CUMULATIVE_USER_JEWEL => CumulativeUserJewelName,
            WelfareRewardUIType.JEWEL_SIGN => JewelSignName,
            WelfareRewardUIType.RECHARGE_FEEDBACK => RechargeFeedbackName,
            WelfareRewardUIType.ENERGY => EnergyName,
            WelfareRewardUIType.FORTUNE_WHEEL => FortuneWheelName,
            WelfareRewardUIType.FORTUNE_WHEEL_ACTIVITY => FortuneWheelActivityName,
            WelfareRewardUIType.FORTUNE_WHEEL_NEWYEAR => FortuneWheelNewYearName,
            WelfareRewardUIType.FORTUNE_WHEEL_MERMAIL => FortuneWheelMermailName,
            WelfareRewardUIType.FORTUNE_WHEEL_KUN => FortuneWheelKunName,
            WelfareRewardUIType.YANHUA_NEWYEAR => YanHuaNewYearName,
            WelfareRewardUIType.COLLECT_NEWYEAR => CollectNewYearName,
            WelfareRewardUIType.GACHA => BoxDiscountName,
            WelfareRewardUIType.LiMITSHOP => LimitShopDiscountName,
            WelfareRewardUIType.ACTIVITYCAN => ActivityCanName,
            WelfareRewardUIType.ACTIVITYDECOM => ActivityDecomName,
            _ => "",
        };
}
