/*
 * Gives code one spelling for the text keys that tell achievement and quest entries apart, in
 * three groups: bare words, quest conditions and achievement types. It holds no state and runs
 * nothing; the values are compile-time constants, so they can serve as case labels, and an
 * assembly that uses them keeps the old value until it is rebuilt.
 */
namespace Ostrova.Rules;

/// <summary>The words for kinds and conditions in the table of achievements.</summary>
public class QuestAndAchievement
{
    /// <summary>
    /// Compare whole words, not prefixes: "fishing" also begins "fishingfail", and "box" begins
    /// "boxjewel", "boxgold" and "boxkey".
    /// </summary>
    public const string FISHING = "fishing";
    public const string FISHSIZE = "fishsize";
    public const string AQUARIUM = "aquarium";
    public const string GOLD = "gold";
    public const string BOX = "box";
    public const string EQUIP = "equip";
    public const string DRAGGING = "dragging";
    public const string RANGEIN = "rangein";
    public const string RANGEOUT = "rangeout";
    public const string RAREUP = "rareup";
    public const string RAREDOWN = "raredown";
    public const string TIMEUP = "timeup";
    public const string TIMEDOWN = "timedown";
    public const string SKILLS = "skills";
    public const string COMBO = "combo";
    public const string STUN = "stun";
    public const string GOLDBUY = "goldbuy";
    public const string CONSUME = "consume";
    public const string SELLFISH = "sellfish";
    public const string CHALLENGE = "challenge";
    public const string LV = "lv";

    public const string QuestCondition_Buy = "buyit";
    public const string QuestCondition_Equip = "equipit";
    public const string QuestCondition_Upgrade = "upgradeit";
    /// <summary>
    /// From here the value often differs from the constant's name (Catch is "capture", Collect is
    /// "getin", Add is "putin"), so search table data for the value.
    /// </summary>
    public const string QuestCondition_Catch = "capture";
    public const string QuestCondition_Collect = "getin";
    public const string QuestCondition_Add = "putin";
    public const string QuestCondition_Extension = "extensionit";
    public const string QuestCondition_BoxCashKey = "boxjewel";
    public const string QuestCondition_BoxGoldKey = "boxgold";
    public const string QuestCondition_BoxlKey = "boxkey";
    /// <summary>
    /// Ends in "success" too, so a suffix or substring test for the plain condition below would
    /// also match this one.
    /// </summary>
    public const string QuestCondition_InvSuccess = "inversesuccess";
    public const string QuestCondition_Success = "success";

    /// <summary>
    /// A number among text keys, so it can't be compared with a string key without conversion.
    /// </summary>
    public const int AchvType_RareUpStar = 4;
    public const string AchvType_TimeGetNuSkill = "getskill";
    public const string AchvType_RemoveFish = "removefish";
    public const string AchvType_SellEquipGetGold = "getgold";
    public const string AchvType_BreakFishViolent = "breakfishviolent";
    public const string AchvType_PayMoney = "paymoney";
    public const string AchvType_BuyAquarium = "buyaqua";
    public const string AchvType_LoginSecondDay = "secondlogin";
    /// <summary>
    /// The capital E matters: C# string equality is case-sensitive, so "rotateearth" would not
    /// match.
    /// </summary>
    public const string AchvType_RotateEarthACircle = "rotateEarth";
    public const string AchvType_UpGradeDamage = "damageup";
    public const string AchvType_KingBoxTen = "kingboxten";
    /// <summary>
    /// The name says Sliver but the value is "silverboxten"; data must match the value.
    /// </summary>
    public const string AchvType_SliverBoxTen = "silverboxten";
    public const string AchvType_Handbook = "handbook";
    public const string AchvType_UnlockLevel = "unlocklevel";
    public const string AchvType_Level = "level";
    public const string AchvType_BuyPower = "buypower";
    public const string AchvType_EquipUpgrade = "equipupgrade";
    public const string AchvType_FishingFail = "fishingfail";
    public const string AchvType_MainTask = "maintask";
    public const string AchvType_EquipStar = "equipstar";
    public const string AchvType_Boss = "boss";
}
