namespace Ostrova.Game;

/// <summary>The live record of one player: totals, owned items, progress and flags.</summary>
public partial class SaveData_User : StandardDataBase
{
    /// <summary>The race-tutorial time that means it has not run.</summary>
    public const string EXPIRE_TIME = "2000-01-01 00:00:00";

    public int m_iUID;
    public int m_nLevelMax = 81;

    /// <summary>How full the experience bar is, 0 to 1.</summary>
    public float m_fExpPercent;
    public int m_nActivityCoin;
    public int m_nOceanMat;
    public int m_nLakeMat;
    public int m_nRiverMat;

    /// <summary>The currencies of single activities, by item id.</summary>
    public Dictionary<string, int> m_DCoinS = [];

    // Equipment
    public EquipOn m_EquipOn = new();
    public List<Equip> m_listProp = [];
    public ChangeEquipAttribute? changeEquipAttribute;
    public int m_nBagSlot;
    public DecompositionEquipSave? DecomBuyEquip;

    // Catches and places
    public List<FishingRec> m_listRecord = [];
    public List<BookCollectReward> m_listCollectReward = [];
    public List<GeneralKVS> m_listHandBook = [];
    public List<GeneralKVS> m_listEventComplete = [];
    public List<GeneralKVS> m_listFirstEnter = [];
    public int MaxPlaceIdx;
    public int m_nCastingCnt;
    public int m_nCatchCnt;
    public int m_nCatchCntSTwo;
    public int m_nMaxDamage;
    public int AquaFullSellCnt;
    public string m_strComeAquaTime = "";
    public string m_nCreateTime = "";
    public string m_nLandTime = "";
    public string m_nOddsTime = "";

    // Quests
    public string CurrQuestID = "";
    public float CurrQuestProgress;
    public bool CurrQuest;
    public List<FishQuestParam> m_listQuestDailyParam = [];
    public int m_iDailyRefreshTime;
    public string m_iDailyResetTime = "";
    public List<GeneralKVS> m_listAchvDone = [];
    public Liveness m_LiveInfo = null!;
    public LivenessWeek m_LiveWeekInfo = null!;
    public SeasonTheory seasonTheory = null!;

    // Tutorials
    public int m_nIsSkipTut;
    public int m_nTutIndex;
    public int m_nTutLowBoxOpened;
    public int m_nTutHighBoxOpened;
    public int m_nTutLimitShop;
    public string m_nTutRace = "";
    public bool m_bNewPlayerTag;
    public bool m_bFirstShowGuideInGame;
    public bool m_bChestGuide;

    // Hero challenge
    public int m_nActHeroType;
    public int m_nAHTimeFree;
    public string m_strAHData = "";
    public int m_nAHTimes;
    public int m_nAHExtItem;
    public int m_nAHTimeLimit;
    public int m_nAHLevel;
    public int m_nAHLockLevel;
    public string m_nAHName = "";

    // Equipment challenge
    public int m_nChaTime;
    public int m_nOcean;
    public int m_nLake;
    public int m_nRiver;
    public string m_nChaDate = "";
    public List<GeneralKVS> m_listChallengeCtrl = [];

    // Friends
    public List<FriendWA> ListApply = [];
    public List<FriendWA> ListWaitAgree = [];
    public List<FriendShip> ListFriend = [];
    public List<FriendEnergy> ListEnergyRecv = [];
    public List<int> ListEnergySend = [];

    /// <summary>The day of <see cref="ListEnergySend"/>, as the number yyyyMMdd.</summary>
    public int SendEnergyDate;

    /// <summary>How many energy gifts were sent on that day.</summary>
    public int SendEnergyTime;

    // Rankings and races
    public Dictionary<string, RaceInfo>? DicRaceRecord = [];
    public string LastFish = "";
    public int LastNation;
    public int LastProvince;
    public int LastCity;
    public int LastFishUp;

    // Chests and coupons
    public int m_BoxFree01Num;
    public int m_BoxFree02Num;
    public int m_BoxFree03Num;
    public bool m_bFirstChestBuy;
    public string m_strOpenChestId = "";
    public List<CouponQuanDataS> m_listCouponData = [];

    // Sign-in, notices and adverts
    public bool m_SignjewelpDay;
    public string Signtimer = "";
    public int m_iSignKeeypDay;
    public bool m_TodaySign;
    public string m_nextDailyLoginBg = "";
    public bool m_bdailyVitRewardMor;
    public bool m_bdailyVitRewardEve;
    public int m_NetBoardVersion;
    public int m_iPlayedAdAmount;
    public int m_iPlayedEnergyAdAmount;
    public int m_iEvaluateState;

    // Purchases and gifts
    public ResCPBuyNum ChargePointBuyNum = new();
    public ResExpendState ResExpend = new();
    public SmallGiftSave? SmallGiftSave;
    public TrialGiftSave? TrialGiftSave;
    public MoneycardSave? MoneyCard;
    public bool RewardFirstGift;
    public int _GetFirstPayState;
    public bool b_MobileTypeMMorCM;
    public string m_strExperiencePoppingDate = "";
    public bool m_bGiftBuy_GameFail_1;
    public bool m_bGiftBuy_GameFail_16;
    public bool m_bGiftBuy_GameFail_31;
    public bool m_GiftBuy_tyrantGift_6;
    public bool m_GiftBuy_FristGift;
    public bool m_GiftBuy_ExperienceGift;
    public bool m_GiftBuy_JewelGift;
    public bool m_GiftComponAtion;
    public bool m_bCanRewardComponAtion;
    public bool m_CanOpenTenglGift;
    public bool m_bTengLongGift;
    public bool m_bTengLongTwoGift;
    public bool m_bFirstStagePresent;
    public bool m_bGiftCheap;
    public bool m_bGiftUnionMonth;
    public Dictionary<bool, string> m_dicFirstGift = [];
    public float m_fPointCount1;
    public float m_fPointCount2;
    public int m_iTouchGold;
    public int m_iUpGradeCount = -1;
    public int m_iSpecialRepairsTime;
    public string m_strBuyId = "";
    public string m_strUpGradeId = "";

    // Activities and festivals
    public int m_iActivityVersion;
    public ActivityCanSave activityCanSave = null!;
    public SpecialEventData m_SpeData = null!;
    public List<GeneralKVI> m_listFWRewardHistory = [];
    public int m_CountKnot;
    public int m_CountFireWork;
    public int m_XinChunQuestCount;
    public int m_ActivityCount;
    public bool m_XinChun01Reward;
    public bool m_XinChun02Reward;
    public bool m_XinChun03Reward;
    public bool m_XinChun04Reward;
    public bool m_XinChun05Reward;
    public bool m_XinChun06Reward;
    public bool m_XinChun07Reward;
    public int m_XinChun01;
    public int m_XinChun02;
    public int m_XinChun03;
    public int m_XinChun04;
    public int m_XinChun05;
    public int m_XinChun06;
    public int m_XinChun07;

    public bool CatchCnt_EqualCtrl(int count) => m_nCatchCnt == count;

    public bool CatchCntSTwo_EqualCtrl(int count) => m_nCatchCntSTwo == count;

    public void SetDefaultData()
    {
        m_iExp = 1;
        m_nEnergy = ka_UserInfo.DefaultEnergy;
        m_iKingChestNum = KingChestCycle;
        m_nBagSlot = ka_UserInfo.SlotSizeMin;
    }
}
