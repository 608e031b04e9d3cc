// The records that the world boss and the hero challenge read. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class ResActHero
{
    public int AHTimeFree;
    public int AHTimes;
    public int AHExtItem;
    public int TimeLimit;
    public ResADMInfo ResADM = null!;
    public int State;
    public string AHName = "";
    public int AHLevel;
    public int AHLockLevel;

    /// <summary>The jewels held after the challenge's price.</summary>
    public int Jewel;
}

public class ResBuyBoost
{
    public int State;
    public int JewelChange;
    public int Boosts;
    public ResADMInfo ResADM = null!;
}

public class ResRefBosInt
{
    public int State;
    public int JewelChange;
}

/// <summary>
/// Has no State, so a missing hero shows only as a null ActHero.
/// </summary>
public class ResRefreshActHero
{
    public ActHero ActHero = null!;
    public int ActHeroType;
}

/// <summary>
/// A record, so == compares field by field, whereas the class replies compare by reference. ResADM
/// is itself a class, so two replies with equal numbers but separate ResADM objects are still
/// unequal.
/// </summary>
public record ResSweapActHero
{
    public int AHTimes;
    public int AHExtItem;
    public int State;
    public int ExpReward;
    public int GoldReward;
    public ResADMInfo ResADM = null!;
}

public class ResUIBossInfo
{
    /// <summary>
    /// Both hit-point values are long. A rank entry's damage, T3, is an int and cannot go beyond
    /// 2,147,483,647.
    /// </summary>
    public long BossHP;
    public long BossTotalHP;
    public string IntvTime = "";
    public int Boost;
    public BossRankInfo[] RankInfo = null!;
    /// <summary>
    /// Arrives apart from RankInfo, and either can be null without the other.
    /// </summary>
    public BossRankInfo MyRank = null!;
    public ResWBossRewardData[] WBossRewardData = null!;
    public int WBCurrency;
    public int IsDead;
    public int FishLv;
    public int IsAddReward;
}

/// <summary>
/// Repeats BossHP and BossTotalHP of ResUIBossInfo with the same keys and types, so a type change
/// in one has to be made in the other.
/// </summary>
public class ResWBSE
{
    public long BossHP;
    public long BossTotalHP;
    public int State;
    public Liveness Live = null!;
    public LivenessWeek LiveWeek = null!;
    public ResADMInfo ResADM = null!;
}

/// <summary>
/// The rewards are two flat pairs, Item1 with Count1 and Item2 with Count2. A pair left out reads
/// as an empty id and a count of 0, so test the id before looking it up.
/// </summary>
public class ResWBossRewardData
{
    public int ID;
    public int FishLv;
    public string FishID = "";
    public int Grade;
    public int RewardGear;
    public int PeopleNum;
    public string Item1 = "";
    public int Count1;
    public string Item2 = "";
    public int Count2;
}

/// <summary>
/// One entry of ResLargeAct. The boss times lie two steps down, in ActInfo and then TimesInfo, and
/// each step can be null.
/// </summary>
public class SLargeAct
{
    public int ActID;
    public InitGameWBInfo ActInfo = null!;
}

public class InitGameWBInfo
{
    public List<WBTimeInfo> TimesInfo = null!;
}

public class WBTimeInfo
{
    public int BossID;
    /// <summary>
    /// The four times are plain text and empty when left out, so parsing has to cope with an empty
    /// string.
    /// </summary>
    public string StartTime = "";
    public string EndTime = "";
    public string NotifyT1 = "";
    public string NotifyT2 = "";
}

/// <summary>T1 rank, T2 name, T3 damage.</summary>
public class BossRankInfo
{
    public int T1;
    public string T2 = "";
    public int T3;
}

public class ResDmg
{
    public int State;
}
