namespace Ostrova.Game;

/// <summary>Everything that the client knows about the player between server replies.</summary>
public partial class ka_UserInfo
{
    public const int EnergyToSecond = 360;
    public const int InitEnergy = 12;
    public const int SlotSizeMin = 15;
    public const int SlotSizeMax = 50;
    public const string LEVEL_HERO_TRIAL = "Map_0100_01";
    public const string GameEntryName = "RezUri";

    public static ka_UserInfo Instance { get; private set; } = new();

    // The account
    public static bool IS_NEW_PLAYER;
    public static string ACCOUNT = "";
    public static int REGIST_TYPE;

    /// <summary>Names the player's folder under the data folder.</summary>
    public static long PlayerUID = 77777;

    // From the login reply; null before it.
    public static MainTain m_MainTen = null!;
    public static PayMallRes PayMallInfo = null!;
    public static BoardRes BoardResInfo = null!;
    public static Dictionary<int, SQLSignData> DicSQLSignData = null!;
    public static Dictionary<int, MonthCardInfo> m_dicMonthCard = null!;
    public static ActivityRes ActivityRes = new();
    public static Dictionary<int, ActivityData> DicNewPlayerActs = [];
    public static int m_IsSixDayNew;
    public static string m_ACTime = "";
    public static string DataMD5 = "";
    public static string FontMD5 = "";
    public static string AllMD5 = "";

    // From the save; null before it is loaded.
    public static ka_SettingData SetData = null!;
    public static FishRankData FishRankData = null!;
    public static Dictionary<string, GiftInfo> m_dicGiftInfo = null!;
    public static Dictionary<string, MailInfo> m_dicMailInfo = null!;
    public static Dictionary<string, HandbookInfo> m_dicHandbookInfo = null!;
    public static Dictionary<string, FreeGift> m_dicFreeSpaGift = null!;
    public static Dictionary<string, MapGifts> m_dicMapSpaGift = null!;
    public static Dictionary<string, MapGifts> Dic_SurpriseSpaGift = null!;
    public static Dictionary<string, PsionicFish> m_dicPsionicFish = null!;
    public static Dictionary<string, List<EquipSkins>> m_dicEquipSkin = null!;
    public static Dictionary<string, List<EquipEffects>> m_dicEquipEffect = null!;
    public static List<DiscountCoupons> m_listCoupons = [];

    /// <summary>The energy cap.</summary>
    public static int DefaultEnergy;
    public static int DefaultChristmasEnergy;

    // The last cast
    public static ResFishing m_latestFishRes = null!;
    public static CouponDrop? m_couponlist;

    // The jewel sign-in windows
    public static bool IsCheckSign;
    public static bool isfakesign;
    public static int fakesignday_start = 20;

    /// <summary>Whether the settings offer redeem codes and rating the game.</summary>
    public static bool m_bShowCdkAndPingLun;

    public static readonly List<ka_ChatPushData> ListChatData = [];
    public static readonly List<string> ListChatSystemData = [];

    /// <summary>The current place, counted from 1.</summary>
    public int m_iMapIdx;

    /// <summary>True until the notice board has had its turn in this run.</summary>
    public bool firstInGame = true;
    public bool IsRecevieBoard;
    public bool bLinkNet;
    public int PayActivitysCount;
    public int m_iMarkNewShowCount;

    /// <summary>The server's time as its last time reply wrote it.</summary>
    public string m_strNowTime = "";
    public string m_strCSTelephone = "0";
    public AD ADShow = new();
    public List<ka_ListPayActive> m_ListPayAc = [];
    public List<ListAutumnActive> m_ListAutumnAc = [];
    public List<ListGiftPrice> m_ListGiftPrice = [];
    public List<CompleteAchieveInfo> m_listLastAchievement = [];

    public SaveData_User _FishingUserInfo = null!;
    public ka_FishingPlayData _FishingPlayData = null!;
    public UAquaData _AquaData = new();

    /// <summary>The profile record; null until the save is loaded.</summary>
    public static SaveData_User UserData => Instance._FishingUserInfo;

    public static ka_FishingPlayData PlayData => Instance._FishingPlayData;

    public static UAquaData AquaData => Instance._AquaData;

    public static bool IsNewUserSevenDay => m_IsSixDayNew > 0;

    /// <summary>The length of a race, in minutes.</summary>
    public static int GetUserRaceTime =>
        (m_MainTen?.RT ?? 0) switch
        {
            0 => 10,
            -1 => 60,
            var minutes => minutes,
        };

    public static int GetUserRaceTimeSec => GetUserRaceTime * 60;

    /// <summary>Below this level a failing fight is rescued instead of lost.</summary>
    public static int GetNewPlayerProtectLv => BoolAorBTutTrial ? 6 : 5;

    public static void SetLevel(int level)
    {
        bool changes = UserData.m_nLevel != level;
        if (changes)
            UserData.m_nLevel = level;
        if (ka_DebugSwitch.GameLog)
            ka_Debugger.Log((changes ? "Level Set To : " : "Level  Repeat Set To : ") + level);
    }

    public static void SetMoney(int gold, int jewels)
    {
        UserData.m_nGold = gold;
        UserData.m_nCash = jewels;
    }

    public static void SetSlot(int slots) => UserData.m_nBagSlot = slots;

    /// <summary>Hands a diagnostic text to the analytics.</summary>
    public static void ExEvt(string text) => GoUtilS.ExData(text);

    public static void AddSystemListData(string line)
    {
        if (AppendChatLine(ListChatSystemData, line) && UISceneManager.IsInMain)
            ShowOnChatBar("系统", line);
    }

    public static void AddWorldListData(ka_ChatPushData line)
    {
        if (AppendChatLine(ListChatData, line))
            ShowOnChatBar("世界", $"{line.Name}: {line.Word}");
    }

    static bool AppendChatLine<T>(List<T> lines, T line)
    {
        if (m_MainTen == null)
            return false;
        if (lines.Count > 0 && lines.Count >= m_MainTen.ChatLineLtd)
            lines.RemoveAt(0);
        lines.Add(line);
        return true;
    }

    static void ShowOnChatBar(string channel, string text)
    {
        if (UI_HouseMenu.Instance != null && UI_HouseMenu.Instance.Node.Active)
            UI_HouseMenu.Instance.GiveChatDetails(LocalizationFishS.Get(channel), text);
    }

    /// <summary>Replaces all psionic fish with the given ones, by tank and fish id.</summary>
    public static void TestPsionicFish(Dictionary<string, Dictionary<string, PsionicFishInfo>> tanks) =>
        m_dicPsionicFish = tanks.ToDictionary(
            tank => tank.Key,
            tank => new PsionicFish { _PsionicFishInfo = tank.Value }
        );

    /// <summary>Moves a tank's psionic fish to the tank's new id.</summary>
    public static void ChangePsFishAqua(string from, string to)
    {
        if (from == to)
            return;
        var moved = new PsionicFish();
        if (m_dicPsionicFish.Remove(from, out var group))
        {
            foreach (var fish in group._PsionicFishInfo.Values)
            {
                fish.AquaId = to;
                moved._PsionicFishInfo[fish.FId] = fish;
            }
        }
        m_dicPsionicFish[to] = moved;
    }

    /// <summary>Which adverts may show; 1 is on.</summary>
    public class AD
    {
        public int m_iShowVideoTUI;
        public int m_iShowVideoCopper;
        public int m_iShowVideoFailV2;
        public int m_iShowInterstitialPause;
        public int m_iShowInterstitialPay;
        public int m_iShowBanner;
        public int m_iShowSplash;
    }

    /// <summary>A switch of the autumn activity.</summary>
    public class ListAutumnActive
    {
        public string name = "";
        public int button;
    }

    /// <summary>A special price for a gift.</summary>
    public class ListGiftPrice
    {
        public string name = "";
        public float price;
        public float oldPrice;
        public string productId = "";
        public string payCode = "";
    }
}
