// The records that the login reads. Field names are the JSON keys.

namespace Ostrova.Rules;

/// <summary>The code of a feature that is under maintenance.</summary>
public class ResTempClose
{
    public int S;
}

public class ResponseOne
{
    public string Code = "";
    public SaveData Data = null!;
    public ResMsg Msg = new();
    public string Timer = "";
    public Netres Netres = new();
}

/// <summary>The registration reply: the player's save and everything else that start-up needs.</summary>
public class ResAccount
{
    public string Code = "";
    public int UID;
    public string CUID = "";
    public SaveData Data = null!;
    public ResMsg Msg = new();
    public string Timer = "";
    public string TimeZone = "";
    public int ZoneOffset;
    public Netres Netres = new();
    public Netres2 Netres2 = new();

    /// <summary>The session's own key, which the client's posts to the web services carry to show who sends them.</summary>
    public string WebKey = "";

    /// <summary>A new secret for this device, which it keeps and shows at each later login; empty when it has one.</summary>
    public string Secret = "";
}

/// <summary>The start-up data. The first three texts and <see cref="MainTain"/> are JSON; an A/B flag is on at 0.</summary>
public class Netres
{
    public string? PayMall;
    public string? Board;
    public string? Activity;
    public string DataMD5 = "";
    public string FontMD5 = "";
    public string AllMD5 = "";
    public string? MainTain;
    public int IsSixDayNew;
    public string ACTime = "";
    public string WBInfo = "";
    public Dictionary<int, ActivityData> NewPlayerAct = [];
    public Dictionary<int, ActivityInfoData> ActivityInfo = [];
    public int AOrBBoxTut;
    public int AOrBTeach;
    public int AOrBNewPlayerAngerTeach;
    public int AOrBSixLvFishFish;
    public int AOrBLineTolerance;
    public int AOrBReelCast;
    public int AorBTutRace;
    public int AorBSmallGift;
    public int AorBDragAnger;
    public int AorBTutTrial;
    public int AorBCameraShoot;
    public int AorBDailyJewel;
    public int AorBSuccessUI;
}

/// <summary>The state of the sign-in calendars and the month cards at login.</summary>
public class Netres2
{
    public Dictionary<int, SQLSignData> SignDatas = [];
    public Dictionary<int, MonthCardInfo> MonthCards = [];
}

/// <summary>The server's constants for this run.</summary>
public class MainTain
{
    public int RacePre;
    public int Race;
    public int RT;
    public int FriendPre;
    public int Friend;
    public int ChestLimit;
    public int LimitHide;
    public int BoxLimit;
    public int DataVer;
    public int ChatCharLtd;
    public int ChatLineLtd;
    public int ChatIntv;
    public string SysChatInit = "";
    public int WBBT;
    public int WBCM;
    public int[] WBBC = [];
    public int AquaFHMax;
    public int Christmas;
    public string ActivityCanOpen = "";
    public string ActivityCanEnd = "";
    public int SpecialFishType;
    public string SpecialFishPrice = "";
    public string SpecialFishOpen = "";
    public string SpecialFishEnd = "";
    public int SpecialFishType_Crab;
    public string SpecialFishPrice_Crab = "";
    public string SpecialFishOpen_Crab = "";
    public string SpecialFishEnd_Crab = "";
    public int CNGreenFishType;
    public string CNGreenFishOpen = "";
    public string CNGreenFishEnd = "";
    public int[] Ads = [];
    public int EnergyMax;
    public int UseEnergy;
    public int ReplyEnergyTime;
    public string ActivityUIPop = "";
    public int MemoryNum;
    public int AdType = -1;
    public int AdsSellMultiple = 3;
    public int FightingStyle;
    public string HotMD5 = "";
}
