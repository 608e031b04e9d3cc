// The records that activities and wheels read. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class ResActivity
{
    public Dictionary<int, ActivityData> Activtys = null!;
    public Dictionary<int, ActivityInfoData> ActivityInfos = null!;
}

public class ResLargeAct
{
    public List<SLargeAct> LargeActInfo = null!;
}

public class ResForfunteWheel
{
    public ResBuy Base = null!;
    public List<Equip> Moneys = null!;
    public List<Equip> Equips = null!;
    public List<Equip> AllEquips = null!;
    public int Rander;
}

public class ResWBBuy
{
    public int State;
    public int CurCurrency;
    public int Rander;
    public Equip Item = null!;
    public Equip GiveItem = null!;
    public Dictionary<string, Dictionary<string, PsionicFishInfo>> AllPAqua = null!;
}

public class ActivityData
{
    public int Id;
    public string Name = "";
    public int ActType;
    public int ActId;
    public int IsShow;
    public string StartTime = "";
    public string EndTime = "";
}

public class ActivityInfoData
{
    public int Id;
    public int Acttype;
    public int ActId;
    public string Info = "";
}

/// <summary>The percentages to pay during a discount; 100 is the full price.</summary>
public class DisCounts
{
    public int Discount1;
    public int Discount2;
    public int Discount3;
    public int Discount4;
    public int Discount5;
    public int Discount6;
}

/// <summary>The items that a festival has granted.</summary>
public class RRReward
{
    public List<Equip> GiveEquips = null!;
}

public class NewActivity
{
    public ActivityData Act = null!;
    public List<Equip> Rewards = null!;
}

public class OldActivityRes
{
    public List<Activity> activitys = [];
}

/// <summary>An activity with its limits as texts and its dates as numbers.</summary>
public class ActivityListEntity
{
    public int status;
    public int sort;
    public string showLevel = "";
    public string joinLevel = "";
    public string versionLimit = "";
    public string channelLimit = "";
    public string icon = "";
    public string title = "";
    public string content = "";
    public int buttonResult;
    public long endTime;
    public long startTime;
    public string nextNet = "";
}
