// The records that a cast and its result bring. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class ResActHeroReward
{
    public string RewardID = "";
    public int RewardCnt;
}

/// <summary>
/// Numbers have no null, so a left-out Energy or Jewel reads as 0, just like a real zero. Do not
/// copy them into the player's totals without knowing that the reply carries them.
/// </summary>
public class ResCommon
{
    public int State;
    public ResADMInfo ResADM = null!;
    /// <summary>
    /// The rank lists of one species. That record has a t3 of its own, the city list, so t3.t3 is
    /// the city ranking.
    /// </summary>
    public FishRkInfo t3 = null!;
    public int OddsType;
    public string OddsTime = "";
    public int FreeTime;
    public int AHLockLevel;
    public EquipChallenge EqpCha = null!;
    public int VitReward;
    public Liveness Live = null!;
    public LivenessWeek LiveWeek = null!;
    public int Energy;
    public string EnergyTime = "";
    public int Jewel;
    public AdvertInfo AdvertRetry = null!;
}

public class ResFishing
{
    public int State;
    /// <summary>
    /// The same block as in ResRetry: items, energy and its time, all of which are missing together
    /// when it is null.
    /// </summary>
    public ResConsume Consume = null!;
    public float Weight;
    public float Len;
    public float HP;
    public Equip[] DropEquip = null!;
    public int PlayMode;
    public int Star;
    public int Grade;
    public int Code;
    public int RewardCash;
    public int RewardExp;
    public int RewardExpBefore;
    public int RewardGold;
    public int RewardGoldBefore;
    public int RewardScore;
    public int QuestCatchFish;
    public CouponDrop Coupondrop = null!;
    public string ID = "";
    /// <summary>
    /// A long, separate from the text ID above; storing it in an int could overflow.
    /// </summary>
    public long FID;
    public string RewardID = "";
    public int RetryJewel;
    public ResADMInfo ResADM = null!;
    /// <summary>
    /// Each entry has its own RewardID and RewardCnt, apart from the single RewardID of the cast.
    /// </summary>
    public ResActHeroReward[] RewardArray = null!;
}

public class ResPopup
{
    public int PopupIndex;
}

public class ResRaceRank
{
    public int State;
    public string EndTime = "";
    public UserRace[] Players = null!;
}

public class ResRetry
{
    public int State;
    public int Jewel;
    public ResConsume Consume = null!;
}

/// <summary>
/// Base of ResPutAqua, so a field added or renamed here also changes the keys of that reply.
/// </summary>
public class ResReward
{
    public int S;
    public int J;
    public int G;
    public int E;
    public int T;
    public int M;
    public ResADMInfo ResADM = null!;
}

/// <summary>
/// Shares the keys S and G with ResReward but does not derive from it, so code that takes a
/// ResReward cannot take this.
/// </summary>
public class ResRewardRaceFish
{
    public int S;
    public int G;
}

public class ResSkipTut
{
    public Equip Equip = null!;
    public int IsSkipTut;
}

public class CouponDrop
{
    public int ID;
    public int Off;
}

/// <summary>
/// The inherited fields and its own are keys of one flat JSON object, not a nested block. A new
/// field must therefore not reuse S, J, G, E, T, M or ResADM.
/// </summary>
public class ResPutAqua : ResReward
{
    /// <summary>When the fish starts to grow, in Unix seconds.</summary>
    public string D = "";

    public Liveness Live = null!;
    public LivenessWeek LiveWeek = null!;
}
