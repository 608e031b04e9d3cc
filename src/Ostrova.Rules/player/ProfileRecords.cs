namespace Ostrova.Rules;

/// <summary>A player's level, energy and wallet.</summary>
public class UserBase
{
    public int Level;

    /// <summary>All the experience ever earned, not the part within the level.</summary>
    public int Exp;
    public int Energy;

    /// <summary>When energy was last counted; the next point comes one interval later.</summary>
    public string EnergyTime = "";
    public int Gold;
    public int Jewel;
    public int FishCoin;
    public int OceanMat;
    public int LakeMat;
    public int RiverMat;
    public string EquipGroup = "";

    /// <summary>The number of real-money purchases.</summary>
    public int RechargeNum;
    public int KunBought;
    public int ActivityCoin;
}

/// <summary>A player's limits and day counters.</summary>
public class UserConst
{
    public int TutStage;
    public int BagSlot;
    public int Day;
    public int TodayBuyGoldCnt;
    public int GoldNotCriteTime;
    public int SignToday;
    public int SignDay;
    public int SignKeepDay;
    public int LvMax;
    public int SendEgyTime;
    public int BoardVersion;
    public int BoxFree01;
    public int BoxFree02;
    public int BoxFree03;
}

/// <summary>How much a player has played, and how far through the tutorials.</summary>
public class PlayData
{
    public int CastingCnt;
    public int CatchCnt;
    public int CatchCntSTwo;
    public int BuyGoldCnt;
    public int MaxPlaceIdx;
    public int MaxDamage;
    public string CreateTime = "";

    /// <summary>The time of the last login.</summary>
    public string LandTime = "";
    public string Oddstime = "";
    public int ActHeroType;
    public int IsSkipTut;
    public int TutIndex;

    /// <summary>Sales made while every tank was full.</summary>
    public int Aquafsellcnt;
    public int TutLowBoxOpened;
    public int TutHighBoxOpened;
    public string TutRace = "";
    public int TutLimitShop;
}

/// <summary>A player's name, avatar, region and switches (0 is off).</summary>
public class SettingInfo
{
    public int Head;
    public string Name = "";
    public int NameTimes;
    public int Music;
    public int SoundEffect;
    public int Vibration;
    public int CameraShoot;

    /// <summary>The region: a city code times 100, or 0 before one is chosen.</summary>
    public int LCID;
}

/// <summary>A skin that the player owns; an end time of "0" means for good.</summary>
public class EquipSkins
{
    public string Skin = "";
    public string EndT = "";
    public int IsNew;
}

/// <summary>An equipment effect that the player owns; an end time of "0" means for good.</summary>
public class EquipEffects
{
    public string Effect = "";
    public string EndT = "";
    public int IsNew;
}

/// <summary>A named text argument.</summary>
public class NormalArg
{
    public string Key = "";
    public string Value = "";
}
