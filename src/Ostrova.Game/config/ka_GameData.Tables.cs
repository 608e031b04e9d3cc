/*
 * Gives the rest of the game short names for the loaded tables, and holds a few collections that
 * live outside them. The forwarding properties ask Tables anew at each access, so they switch to
 * the new data as soon as LoadData replaces that object, which happens before its loaders run. A
 * caller that stores a returned collection therefore keeps the old one after a reload. The
 * readonly collections at the end behave the other way: LoadData neither replaces nor clears them,
 * so their rows outlive a reload.
 */
namespace Ostrova.Game;

public static partial class ka_GameData
{
    // Fish, places, levels and regions
    public static Dictionary<string, ka_FishData> m_dicFish => Tables.m_dicFish;
    /// <summary>
    /// Where a list and a dictionary hold the same row type, they are separate collections. A
    /// hot-fix that adds a row to one has to add it to the other too if both kinds of lookup should
    /// find it.
    /// </summary>
    public static List<ka_FishData> ListFish => Tables.ListFish;
    public static List<ka_FishData> ListChristmas => Tables.ListChristmas;
    public static Dictionary<string, ka_MapData> m_dicPlace => Tables.m_dicPlace;
    public static List<ka_MapData> m_listPlace => Tables.m_listPlace;
    public static List<ka_MapData> m_listNormalLevel => Tables.m_listNormalLevel;
    public static List<ka_MapFishData> m_listPlaceFish => Tables.m_listPlaceFish;
    /// <summary>
    /// A dictionary despite its name, so enumerating it gives key and value pairs, not rows.
    /// </summary>
    public static Dictionary<int, ka_NewPersionCSV> listPersionCSV => Tables.listPersionCSV;
    /// <summary>
    /// A list despite its name; finding a row means scanning.
    /// </summary>
    public static List<LevelUpClass> dicPersonOpenFunc => Tables.dicPersonOpenFunc;
    public static Dictionary<int, ka_TutFishData> m_dicTutFishData => Tables.m_dicTutFishData;
    public static List<ka_TutFishData> m_listTutFishData => Tables.m_listTutFishData;
    /// <summary>
    /// This and the next are lists too, so an index is a position and not an id.
    /// </summary>
    public static List<ka_NpcDmgRank> m_dicNpcDmgRank => Tables.m_dicNpcDmgRank;
    public static List<ka_NpcDmgPARM> m_dicNpcDmgPARM => Tables.m_dicNpcDmgPARM;
    public static List<List<string>> listProvinceCity => Tables.listProvinceCity;
    public static List<List<int>> listProvinceCity_English => Tables.listProvinceCity_English;
    /// <summary>
    /// Leads from a text to a number; the next dictionary leads from a number to a text.
    /// </summary>
    public static Dictionary<string, int> dicPAndC_CToE => Tables.dicPAndC_CToE;
    public static Dictionary<int, string> dicPAndC_EToC => Tables.dicPAndC_EToC;

    // Aquarium and fish book
    public static Dictionary<string, ka_Data_Aquarium> dicAquarium => Tables.dicAquarium;
    public static List<ka_Data_Aquarium> ListAquarium => Tables.ListAquarium;
    public static Dictionary<string, ka_Data_AquaFish> dicAquaFish => Tables.dicAquaFish;
    public static List<ka_Data_AquaFish> ListAquaFish => Tables.ListAquaFish;
    public static Dictionary<string, PsionicFishData> m_DicPsionicFish => Tables.m_DicPsionicFish;
    public static List<ka_HandBookMainData> ListHandBook => Tables.ListHandBook;
    public static Dictionary<string, ka_HandBookSubData> dicHandBook => Tables.dicHandBook;
    /// <summary>
    /// Takes two keys in turn, and either may be missing; check the outer lookup before using the
    /// inner one.
    /// </summary>
    public static Dictionary<int, Dictionary<int, ka_HandbookStarReward>> m_dicHandbookStarReward =>
        Tables.m_dicHandbookStarReward;

    // Equipment; the item catalogue itself is read through ka_PropCommon
    public static Dictionary<string, ka_RodOptionData> listOption => Tables.listOption;
    public static Dictionary<string, ka_GetRoadData> m_dicGetRoadData => Tables.m_dicGetRoadData;
    public static List<MarketData> m_listMarketData => Tables.m_listMarketData;
    public static Dictionary<int, ka_InvenExtendData> dicInvenExtend => Tables.dicInvenExtend;
    public static List<ka_PropAwardData> ListPropAward => Tables.ListPropAward;
    public static List<ka_DebrisData> _ListOfDebris => Tables._ListOfDebris;
    public static Dictionary<int, ka_EquipChallengeData> m_dicEquipChallenge => Tables.m_dicEquipChallenge;
    public static List<ka_EquipChallengeData> m_listEquipChallenge => Tables.m_listEquipChallenge;
    /// <summary>
    /// An array, so entries can be overwritten in place but none can be added.
    /// </summary>
    public static ka_EquipChallengeArray[] m_EquipChallengeAr => Tables.m_EquipChallengeAr;

    // Quests and the season pass
    public static Dictionary<string, ka_DailyQuestData> dicDailyQuest => Tables.dicDailyQuest;
    public static List<ka_DailyQuestData> ListDailyQuest => Tables.ListDailyQuest;
    public static List<ka_DailyQuestResetData> ListDailyQuestRest => Tables.ListDailyQuestRest;
    public static Dictionary<string, ka_QuestData> m_dicMainQuest => Tables.m_dicMainQuest;
    /// <summary>
    /// Not to be confused with ListMainQuest further down, which has the same row type but is not
    /// filled from the tables.
    /// </summary>
    public static List<ka_QuestData> m_ListMainQuest => Tables.m_ListMainQuest;
    public static Dictionary<string, ka_AchvData> m_dicAchvData => Tables.m_dicAchvData;
    /// <summary>
    /// LogRowCounts reports its size before _LoadFixData runs, so the logged number leaves out rows
    /// that a hot-fix adds there.
    /// </summary>
    public static List<ka_AchvData> m_listAchivData => Tables.m_listAchivData;
    public static List<LivenessData> m_listLiveData => Tables.m_listLiveData;
    public static List<LivenessRewardsData> m_listLiveRewData => Tables.m_listLiveRewData;
    public static Dictionary<int, SeasonTheoryRewardData> dicSeasonTheoryRewardData => Tables.dicSeasonTheoryRewardData;
    public static List<SeasonTheoryRewardData> listSeasonTheoryRewardData => Tables.listSeasonTheoryRewardData;
    public static Dictionary<string, SeasonTheoryQuestData> dicSeasonTheoryQuestData => Tables.dicSeasonTheoryQuestData;
    public static List<SeasonTheoryQuestData> listSeasonTheoryQuestData => Tables.listSeasonTheoryQuestData;
    /// <summary>
    /// Each key leads to a list of quests, not to one quest; indexing with an absent key throws.
    /// </summary>
    public static Dictionary<int, List<SeasonTheoryQuestData>> dicSeasonTheoryQuestDataByOpenDays =>
        Tables.dicSeasonTheoryQuestDataByOpenDays;
    public static Dictionary<string, SeasonTheoryPayData> dicSeasonTheoryPayData => Tables.dicSeasonTheoryPayData;
    public static List<SeasonTheoryPayData> listSeasonTheoryPayData => Tables.listSeasonTheoryPayData;

    // Shop
    public static Dictionary<string, ka_GachaData> dicBoxData => Tables.dicBoxData;
    /// <summary>
    /// The four product dictionaries share one type, so the compiler will not notice if one is used
    /// in place of another.
    /// </summary>
    public static Dictionary<int, ka_PayData> DicPayOnline => Tables.DicPayOnline;
    public static Dictionary<int, ka_PayData> DicPayOnline_Ori => Tables.DicPayOnline_Ori;
    public static Dictionary<int, ka_PayData> DicPayDanji => Tables.DicPayDanji;
    public static Dictionary<int, ka_PayData> _dicPayIos => Tables._dicPayIos;
    public static Dictionary<string, ka_GiftData1> m_dicGiftData1 => Tables.m_dicGiftData1;
    /// <summary>
    /// GetGiftGroup scans this list while GetGiftData1 reads the dictionary. A pack found only in
    /// the dictionary can be looked up by id but is never offered in a scene.
    /// </summary>
    public static List<ka_GiftData1> m_listGiftData1 => Tables.m_listGiftData1;
    /// <summary>
    /// Keyed by scene index; GetSceneGift takes the queue of groups and the maximum number of packs
    /// from the row.
    /// </summary>
    public static Dictionary<int, ka_ShowGiftData> m_dicShowGiftData => Tables.m_dicShowGiftData;
    public static Dictionary<string, ka_RewardsData> m_dicRewardsData => Tables.m_dicRewardsData;
    public static List<ka_RewardsData> m_ListRewardsData => Tables.m_ListRewardsData;
    /// <summary>
    /// A list despite its name, which lets several products share a group and level;
    /// GetLimitShopData returns all that match.
    /// </summary>
    public static List<ka_LimitTheShop> m_dicLimitShop => Tables.m_dicLimitShop;
    public static Dictionary<string, ka_PresentData> dicPresent => Tables.dicPresent;

    // Activities
    public static Dictionary<int, List<WBossRewardData>> m_dicWorldBossData => Tables.m_dicWorldBossData;
    /// <summary>
    /// Same shape as the dictionary above but a separate table, so a mix-up compiles without
    /// complaint.
    /// </summary>
    public static Dictionary<int, List<WBossRewardData>> m_dicWorldBossDataLive => Tables.m_dicWorldBossDataLive;
    public static List<ka_ActHeroConfig> m_listActHeroConfig => Tables.m_listActHeroConfig;
    /// <summary>
    /// The values are plain numbers, not configuration rows; those are in the list above.
    /// </summary>
    public static Dictionary<string, int> _dicActHeroConfig => Tables._dicActHeroConfig;
    public static List<ka_ActHeroData> m_listActHeroData => Tables.m_listActHeroData;
    public static Dictionary<string, List<ka_ActHeroData>> _dicActHeroData => Tables._dicActHeroData;
    public static Dictionary<int, SignConfigTable> m_DicSignConfig => Tables.m_DicSignConfig;
    public static List<SignConfigTable> m_ListSignConfig => Tables.m_ListSignConfig;
    /// <summary>
    /// Two keys in turn, as with the handbook star rewards: a missing outer key must be handled
    /// before the inner lookup.
    /// </summary>
    public static Dictionary<int, Dictionary<int, SignRewardsData>> m_DicSignReward => Tables.m_DicSignReward;
    /// <summary>
    /// Its row count is logged under the PsionicLog switch, not under DataTable.
    /// </summary>
    public static Dictionary<int, SevenDaysSignData> m_dicSevenDData => Tables.m_dicSevenDData;
    public static List<ka_SignData> ListSign => Tables.ListSign;
    public static List<ka_SignJewelData> listSignJewel => Tables.listSignJewel;
    public static Dictionary<int, MonthCardData> m_DicMonthCardData => Tables.m_DicMonthCardData;
    public static List<MonthCardData> m_ListMonthCardData => Tables.m_ListMonthCardData;
    public static List<ka_XinChunData> m_ListXinChun => Tables.m_ListXinChun;
    public static List<ka_FortuneWheelData> listFortuneWheel => Tables.listFortuneWheel;
    public static List<ActShopData> listActShopData => Tables.listActShopData;
    public static List<ka_RedPackData> m_ListRedPack => Tables.m_ListRedPack;

    /// <summary>Mail templates by mail id; they come from the server, not from a table.</summary>
    public static readonly Dictionary<string, ka_MailData> m_dicMailData = [];

    // No table fills these; a hot-fix script may
    public static readonly Dictionary<int, ka_NewFishCSV> listFishCSV = [];
    /// <summary>
    /// The field is readonly but its contents are not: a script fills the existing dictionary. As
    /// rows survive a reload, a script that runs at every load should set entries by index, because
    /// Add throws on a key that is already there.
    /// </summary>
    public static readonly Dictionary<int, ka_OddsFishID> m_dicOddsFishID = [];
    public static readonly Dictionary<int, ka_OddsFishIDGrade> m_dicOddsFishIDGrade = [];
    /// <summary>
    /// A list accepts duplicates silently: a script that appends 5 rows at every load leaves 10
    /// after the second, unless it clears the list first.
    /// </summary>
    public static readonly List<ka_CreateFishRareData> ListCreateFishRare = [];
    public static readonly Dictionary<string, float> dicFishMaxLen = [];
    public static readonly Dictionary<string, ka_BookSubGradeData> _dicSubGradeBook = [];
    public static readonly List<ka_QuestData> ListMainQuest = [];
    public static readonly List<ka_TalkData> m_dicMainQuestTalkData = [];
    public static readonly List<ka_ItemCouponData> ListDiscountCouponData = [];
    /// <summary>
    /// GetLimitShopData does not read this list; it searches m_dicLimitShop only.
    /// </summary>
    public static readonly List<ka_LimitTheShop> m_dicRLimitShop = [];
    public static readonly List<RewardActData> m_ListRewardActivitiesData = [];
    public static readonly Dictionary<int, string> m_DicRewardShowID = [];
    public static readonly Dictionary<int, int> m_DicRewardShowNum = [];
    public static readonly Dictionary<int, string> m_DicRewardName = [];
    public static readonly Dictionary<string, ka_QuestItem> dicFireWorkData = [];
}
