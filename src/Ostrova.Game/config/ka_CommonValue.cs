/*
 * Gathers the fixed texts and numbers by which game code refers to items, pictures, features,
 * adverts and products. The constants are fixed at compile time, so an assembly that uses them
 * must be rebuilt when a value changes. Some repeat constants of ItemIds, WaterTypes and
 * ka_QuestItem, which keeps both names equal. The arrays and lists are created once, when the
 * static fields are initialised, and are shared: readonly protects the reference, not the entries,
 * so callers must not modify them. Numbered writes out the product ids that differ only by a
 * number.
 */
namespace Ostrova.Game;

/// <summary>The ids, keys, picture names and lists that are built into the game.</summary>
public static partial class ka_CommonValue
{
    // Currencies and special items
    public const string GOLD_ID = ItemIds.Gold;
    /// <summary>
    /// Taken from ItemIds, so a change there carries over; the ids written out as text here have to
    /// be changed in this place.
    /// </summary>
    public const string JEWEL_ID = ItemIds.Jewel;
    public const string DoubleJewel_ID = "Ie_jewel_02";
    public const string ENERGY_ID = ItemIds.Energy;
    public const string EXP_ID = ItemIds.Exp;
    public const string FishCoin_ID = ItemIds.FishCoin;
    public const string ActivityCoin_ID = "Ie_ActivityCoin_01";
    public const string WaterCoreCoin_ID = "Ie_WaterCore_01";
    public const string ACTHERO_ID = "Ie_ActHero_01";
    public const string MONEYCARD = "Ie_MoneyCard_01";
    public const string ACT137ACTIVITY = "Ie_act_137_01";
    public const string RESET_RODOPTION_ID = "Ie_9001_01";
    public const string PROP_EMPTY = ka_QuestItem.Empty;

    // Chests and shop coupons
    public const string DAILY_CHEST = "Chest_0";
    /// <summary>
    /// The three chests from here on carry the prefix "Ie_", which DAILY_CHEST lacks, so a test for
    /// one prefix does not find all four.
    /// </summary>
    public const string CHEST_KING = "Ie_Chest_King";
    public const string CHEST_SILVER = "Ie_Chest_Silver";
    public const string CHEST_PLATINA = "Ie_Chest_Platina";
    public const string COUPONS_Shop_Box_A = "Ie_Shop_Box_A";
    public const string COUPONS_Shop_Box_B = "Ie_Shop_Box_B";
    public const string COUPONS_Shop_Box_C = "Ie_Shop_Box_C";

    // Starter tackle and lures
    public const long DEFAULT_ROD_UID = -1;
    /// <summary>
    /// The starter uids run from -1 to -4, one for each kind of tackle, and pair with the ids
    /// below: -2 belongs to DEFAULT_LINE_ID, -3 to DEFAULT_LURE_ID.
    /// </summary>
    public const long DEFAULT_LINE_UID = -2;
    public const long DEFAULT_LURE_UID = -3;
    public const long DEFAULT_REEL_UID = -4;
    public const string DEFAULT_ROD_ID = ItemIds.StarterRod;
    public const string DEFAULT_LINE_ID = ItemIds.StarterLine;
    public const string DEFAULT_LURE_ID = ItemIds.StarterLure;
    public const string DEFAULT_REEL_ID = ItemIds.StarterReel;
    public const string SINOAFFINIS_ROD_ID = "Rod_0003_01";
    public const string GREEN_LURE_ID = "Bait_0002_01";
    public const string BLUE_LURE_ID = "Bait_0003_01";
    public const string ODDS_LURE_ID = "Bait_0023_01";
    /// <summary>
    /// Begins with "D_", so a test for ids that start with "Rod_" passes it by, unlike
    /// SINOAFFINIS_ROD_ID.
    /// </summary>
    public const string D_ROD_ID = "D_Rod_0009_01";
    public const int BAIT_TYPE_NORMAL = 1;
    public const int BAIT_TYPE_NAMED = 2;

    // Drinks
    public const string Drug_EMPTY = "Drink_0000_01";
    /// <summary>
    /// Drug_EMPTY above is a full id, not an empty text, so a check for null or empty does not
    /// recognise it; compare with the constant.
    /// </summary>
    public const string Drug_EXP = "Drink_0001_01";
    public const string Drug_GOLD = "Drink_0002_01";
    public const string Drug_RARE = "Drink_0003_01";
    public const string Drug_DMG = "Drink_0004_01";
    public const string Drug_SIZE = "Drink_0005_01";
    public const string Drug_STUN = "Drink_0006_01";
    public const string Drug_SUPERSIZE = "Drink_0007_01";
    public const string Drug_SUPERRARE = "Drink_0008_01";
    /// <summary>
    /// The one drink constant here without the "Drink_" prefix, so it cannot be recognised by that
    /// prefix.
    /// </summary>
    public const string Drug_XinChun = "Act_Xinchun_Jiaozi";
    /// <summary>
    /// The numbers of this second series do not follow from the first by one rule: 0001 becomes
    /// 1001 and 0002 becomes 1002, but the damage drink goes from 0004 to 1003. Use the constants
    /// rather than building the id.
    /// </summary>
    public const string EXP_DRINK2_ID = "Drink_1001_01";
    public const string GOLD_DRINK2_ID = "Drink_1002_01";
    public const string DMG_DRINK2_ID = "Drink_1003_01";

    // Waters and tanks
    public const string OCEAN = WaterTypes.Ocean;
    /// <summary>
    /// TackleAdvisor compares a water type with plain string equality, so a text that differs even
    /// in case counts as other water.
    /// </summary>
    public const string RIVER = WaterTypes.River;
    public const string LAKE = WaterTypes.Lake;
    public const int AquaPsMaxNum = 2;
    public const string AquaOne = "Aqua_01_01";

    // Codes of the extra attributes
    public const string PropDB = "DB";
    /// <summary>
    /// Compare these codes whole. "LD" is also the start of "LDD", and "DD" is the end of "NDD",
    /// "FDD" and "LDD", so a prefix or substring search would hit the wrong attribute.
    /// </summary>
    public const string PropOD = "OD";
    public const string PropLD = "LD";
    public const string PropRD = "RD";
    public const string PropNDD = "NDD";
    public const string PropFDD = "FDD";
    public const string PropLDD = "LDD";
    public const string PropLID = "LID";
    public const string PropBID = "BID";
    public const string PropDD = "DD";
    public const string PropSD = "SD";
    public const string PropSS = "SS";
    public const string PropROFI = "ROFI";
    public const string PropCRL = "CRL";
    public const string PropCM = "CM";
    public const string PropTUS = "TUS";
    public const string PropTUR = "TUR";
    public const string PropDTS = "DTS";
    public const string PropLINE = "LINE";
    public const string PropAPS = "APS";

    // Marks in equipment texts, and upgrade coupons
    public const string PropInitGrade = "0/";
    public const string PropBaptize = "O";
    public const string PropNotBaptize = "C";
    /// <summary>
    /// The same two marks as the strings above, for code that goes through a text by character.
    /// Both forms must be changed together.
    /// </summary>
    public const char charPropBaptize = 'O';
    public const char charPropNotBaptize = 'C';
    public const string StrCouponUpg = "upgrade";
    public const string StrCouponRefit = "refit";
    public const float K_UPGRADE_PRICE_MORE = 3.3f;

    // Text keys, formats and preference keys
    public const string Text_ReelDMG = "*B1_Info_ReelHarm";
    public const string Text_RodDMG = "*B1_Info_RodHarm";
    public const string Text_LineLen = "*B1_Info_Fish_WireLength";
    public const string Text_BaitRare = "*B1_Info_BigFish_Prob";
    public const string Text_BaitBig = "*B1_Info_FishRarity";
    public const string Text_FishDilicious = "*B1_Info_Fish_dilicious";
    /// <summary>
    /// A format with one place to fill, whereas Text_MingZi below is a prefix to which the rest is
    /// appended. Passing "x" to string.Format here gives "_Shop_SellInfo_x".
    /// </summary>
    public const string Text_Drug = "_Shop_SellInfo_{0}";
    public const string Text_MingZi = "_Shop_OptionJustName_";
    public const string World = "世界";
    /// <summary>
    /// A numeric format with four decimals: 0.07 is written as 0.0700 where the decimal sign is a
    /// point.
    /// </summary>
    public const string Precision = "f4";
    public const string REGION = "_region";

    // Picture names
    public const string FISHSTATEGRAY = "Fish_State_Gray";
    public const string FISHSTATEGREEN = "Fish_State_Green";
    public const string FISHSTATEYELLOW = "Fish_State_Yellow";
    public const string FISHSTATERED = "Fish_State_Red";
    public const string FISHSTATEPURPLE = "Fish_State_Purple";
    public const string TENSIONGRAY = "Tension_Gray";
    public const string TENSIONGREEN = "Tension_Green";
    public const string TENSIONYELLOW = "Tension_Yellow";
    public const string TENSIONRED = "Tension_Red";
    public const string TENSIONPURPLE = "Tension_Purple";
    public const string ANGERPOS = "AngerPos";
    public const string ANGERLIGHT = "AngerPos_Light";
    public const string ANGERPOSLINE1 = "AngerPos_Line_1";
    public const string ANGERPOSLINE2 = "AngerPos_Line_2";
    /// <summary>
    /// The constant's name does not tell the picture's: the NEWTUTARROW constants name the pictures
    /// without "New", and the NEWARROW constants further down name those that begin with
    /// "NewArrow_".
    /// </summary>
    public const string NEWTUTARROWRED = "Arrow_Red";
    public const string NEWTUTARROWGREEN = "Arrow_Green";
    public const string NEWTUTARROWYELLOW = "Arrow_Yellow";
    public const string NEWARROWGREEN = "NewArrow_Green";
    public const string NEWARROWRED = "NewArrow_Red";
    public const string DIALOGSMALL = "Dialog_Small";
    public const string DIALOGRED = "Dialog_Red";
    /// <summary>
    /// Upper and lower case differ among the stars: "star_Light" and "star_Gray" start small,
    /// "Star_gold" and "Star_silver" with a capital. An ordinal comparison tells them apart, so do
    /// not even them out here alone.
    /// </summary>
    public const string STARLIGHT = "star_Light";
    public const string STARGRAY = "star_Gray";
    public const string STARGOLD = "Star_gold";
    public const string STARSILVER = "Star_silver";
    public const string GIFTBG = "giftBg";
    public const string GIFTBGLIGHT = "giftBgLight";
    public const string Altas_StoreItem = "Altas_StoreItem";

    // Keys of the features that levels open
    public const string FUNOPENBOOK = "book";
    /// <summary>
    /// The keys are not simply the constants' names in lower case: the race is "competitive",
    /// FUNOPENDECOM is "Market", and "Boss" has a capital. Take the constant instead of deriving
    /// the text.
    /// </summary>
    public const string FUNOPENFISHRANK = "fishrank";
    /// <summary>
    /// The same text as StrCouponUpg but a separate constant, so changing one leaves the other as
    /// it is.
    /// </summary>
    public const string FUNOPENUPGRADE = "upgrade";
    public const string FUNOPENDAILY = "daily";
    public const string FUNOPENACTHERO = "acthero";
    public const string FUNOPENWORLDBOSS = "Boss";
    public const string FUNOPENEQPCHA = "equipchallenge";
    public const string FUNOPENAQUA = "aqua";
    public const string FUNOPENGACHA = "gacha";
    public const string FUNOPENRACE = "competitive";
    public const string FUNOPENFRIEND = "friend";
    public const string FUNOPENLIVE = "liveness";
    public const string FUNOPENDECOM = "Market";
    public const string SELECTSENCE = "SelectIcon";

    // Advert placements
    public const string AD_MAINUI = "mainui";
    public const string SHOPADVERTCOPPER = "copper";
    public const string SHOPADVERTSILVER = "silver";
    public const string SHOPADVERTKING = "king";
    public const string SHOPADVERTENARGY = "enargy";
    public const string SHOPADVERTFISHRETRY = "fishretry";

    // Product ids
    public const string Jewel_01_Android = "Jewel_01_Android";
    /// <summary>
    /// PRODUCT_IDS makes the six Android ids from the pattern "Jewel_0{0}_Android" and not from
    /// these constants, so a changed id has to be changed in the pattern as well.
    /// </summary>
    public const string Jewel_02_Android = "Jewel_02_Android";
    public const string Jewel_03_Android = "Jewel_03_Android";
    public const string Jewel_04_Android = "Jewel_04_Android";
    public const string Jewel_05_Android = "Jewel_05_Android";
    public const string Jewel_06_Android = "Jewel_06_Android";
    /// <summary>
    /// The iOS ids have no place in PRODUCT_IDS, so looking one up there finds nothing. The same
    /// goes for Gift_02, Card_Week and SmallGift.
    /// </summary>
    public const string Jewel_01_IOS = "ios_6_jewel";
    public const string Jewel_02_IOS = "ios_30_jewel";
    public const string Jewel_03_IOS = "ios_68_jewel";
    public const string Jewel_04_IOS = "ios_128_jewel";
    public const string Jewel_05_IOS = "ios_328_jewel";
    public const string Jewel_06_IOS = "ios_648_jewel";
    public const string Gift_01 = "chaoji_01";
    /// <summary>
    /// Ends in 10 although it is the second gift, so the id cannot be counted up from Gift_01.
    /// </summary>
    public const string Gift_02 = "chaoji_10";
    /// <summary>
    /// The cards are numbered against their length: year 01, month 02, week 03. The renewal of the
    /// month card is a product of its own, with "_2" appended.
    /// </summary>
    public const string Card_Week = "MCard_03";
    public const string Card_Month = "MCard_02";
    public const string Card_Month_Renew = "MCard_02_2";
    public const string Card_Year = "MCard_01";
    /// <summary>
    /// Not the same product as "mapgift_2", which PRODUCT_IDS makes from its pattern. Both stand in
    /// that array, at positions 16 and 7.
    /// </summary>
    public const string MapGift_2 = "mapgift_2_1";
    public const string MapGift_3 = "mapgift_3";
    public const string MapGift_4 = "mapgift_4";
    public const string MapGift_5 = "mapgift_5";
    public const string MapGift_6 = "mapgift_6";
    public const string MapGift_7 = "mapgift_7";
    public const string MapGift_8 = "mapgift_8";
    public const string MapGift_9 = "mapgift_9";
    public const string Surprise_2 = "surprise_2";
    public const string Surprise_3 = "surprise_3";
    public const string Surprise_4 = "surprise_4";
    public const string Surprise_5 = "surprise_5";
    public const string Surprise_6 = "surprise_6";
    public const string Surprise_7 = "surprise_7";
    public const string Surprise_8 = "surprise_8";
    public const string Surprise_9 = "surprise_9";
    public const string SmallGift = "smallgift";

    /// <summary>In the order of the channels' tables of payment codes.</summary>
    public static readonly string[] PRODUCT_IDS =
    [
        .. Numbered("Jewel_0{0}_Android", 1, 6),
        Gift_01,
        .. Numbered("mapgift_{0}", 2, 6),
        Card_Month,
        Card_Month_Renew,
        Card_Year,
        MapGift_7,
        MapGift_2,
        MapGift_8,
        MapGift_9,
        .. Numbered("surprise_{0}", 2, 9),
        "SeasonBook1",
        "SeasonLv1_10",
        .. Numbered("SeasonLv1_{0}", 1, 9),
        .. Numbered("SeasonLv1_{0}", 11, 29),
    ];

    /// <summary>
    /// Position 0 is gray and 4 is purple, the same order of colours as in the FISHSTATE constants.
    /// Code that picks by number depends on it.
    /// </summary>
    public static readonly string[] ArrTensionColor =
    [
        TENSIONGRAY,
        TENSIONGREEN,
        TENSIONYELLOW,
        TENSIONRED,
        TENSIONPURPLE,
    ];

    // The digits of a critical hit and their outline, first in the normal and then in the special pair
    public static readonly Color NORMALCOLOR = new(1, 0.196f, 0.008f);
    /// <summary>
    /// Channels run from 0 to 1, so 0.8 and 0.008 are about 204 and 2 of 255. The fourth number is
    /// the opacity, and it alone differs between the two outlines.
    /// </summary>
    public static readonly Color NORMALEFFECTCOLOR = new(0.8f, 0.008f, 0.008f, 0.8f);
    public static readonly Color SPECIALCOLOR = new(1, 0.463f, 0.337f);
    public static readonly Color SPECIALEFFECTCOLOR = new(0.8f, 0.008f, 0.008f, 0.6f);

    /// <summary>The anger that each fight message is worth, by its number.</summary>
    public static readonly float[] fValue = [10, 10, 10, 15, 20, 25, 30, 30, 30, 30, 30, 50, 50, 80, 100];

    /// <summary>
    /// The numeral for n is at n - 1: index 0 holds one and index 9 holds ten. Zero and numbers
    /// above ten have no entry, and indexing with them throws.
    /// </summary>
    public static readonly List<string> Numbe_Chinese = ["一", "二", "三", "四", "五", "六", "七", "八", "九", "十"];

    /// <summary>The flag pictures of the nations, which are numbered from 1.</summary>
    public static readonly List<string> ListNation =
    [
        "zhongguo",
        "shatealabo",
        "faguo",
        "deguo",
        "eluosi",
        "meiguo",
        "riben",
        "hanguo",
        "jianada",
        "yingguo",
        "agenting",
        "baxi",
        "moxige",
        "nanfei",
        "aodaliya",
        "tuerqi",
        "yidali",
        "yindu",
        "yindunixiya",
    ];

    /// <summary>
    /// Both ends are included, hence the + 1: ("mapgift_{0}", 2, 6) gives five ids, from mapgift_2
    /// to mapgift_6. When last is first - 1 the result is empty; a lower last makes the count
    /// negative and Enumerable.Range throws.
    /// </summary>
    static IEnumerable<string> Numbered(string pattern, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => string.Format(pattern, number));
}
