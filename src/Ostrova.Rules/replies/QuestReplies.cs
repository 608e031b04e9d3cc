// The records that quests and achievements read. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class ResAchvReward
{
    public string RewardID = "";
    public List<Equip> ArrEquips = null!;
    public ResADMInfo ResADM = null!;
}

public class ResGiveUpDaily
{
    public int S;
    /// <summary>
    /// A single DailyItem. The D inside ResADMInfo is a list of DQuestInfo, so the two are not
    /// interchangeable.
    /// </summary>
    public DailyItem D = null!;
}

public class ResLiveReward
{
    public int State;
    public RewardItemData Reward = null!;
    /// <summary>
    /// An array despite the singular key, and GiveEquips is an array too, while the other quest
    /// replies use lists.
    /// </summary>
    public Equip[] Equip = null!;
    public Equip[] GiveEquips = null!;
    public Liveness Live = null!;
    public LivenessWeek LiveWeek = null!;
    public ResADMInfo ResADM = null!;
}

public class ResQuestRewardCtrl
{
    /// <summary>
    /// Lower case, unlike State in ResLiveReward; a case-sensitive reader would leave it at 0 if it
    /// were renamed.
    /// </summary>
    public int state;
    public int Change;
    public float Sec;
    /// <summary>
    /// The same type as ResADM.M, so main quest progress can come in either place.
    /// </summary>
    public MQuestInfo Q = null!;
    public List<Equip> ArrEquips = null!;
    public ResADMInfo ResADM = null!;
}

/// <summary>
/// Holds the same two types as Live and LiveWeek in the other replies but under the keys DayLive
/// and WeekLive, so the JSON of one does not fill the other.
/// </summary>
public class ResRefreshAllLive
{
    public Liveness DayLive = null!;
    public LivenessWeek WeekLive = null!;
}

public class ResRefreshDaily
{
    public int S;
    public int R;
    public int G;
    public int M;
    public DailyItem D = null!;
    public ResADMInfo ResADM = null!;
}

public class ResRewardDaily
{
    public int S;
    public float T;
    public List<Equip> ArrEquips = null!;
    public ResADMInfo ResADM = null!;
    public Liveness Live = null!;
    public LivenessWeek LiveWeek = null!;
}
