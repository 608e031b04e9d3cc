// The records that sign-ins, cards and daily energy read. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class ResDailyVitReward
{
    public int NowEnergy;
    public int RewardVit;
    public int IsRewardMor;
    public int IsRewardEve;
    public string TimeCur = "";
    public string EnergyTime = "";
    public int BoxLimit;
    public int BoxLimitHide;
}

public class ResMCard
{
    public int State;
    public List<Equip> Equip = null!;
}

public class ResMCard2
{
    /// <summary>
    /// The same type as Netres2.MonthCards, which starts empty while this one starts null. The int
    /// keys are written as text in JSON.
    /// </summary>
    public Dictionary<int, MonthCardInfo> MonthCards = null!;
}

public class ResPSignData
{
    public int State;
    public string Date = "";
    public int Num;
    public Equip Equip = null!;
    /// <summary>
    /// Two levels of text keys ending in a fish, as in ResWBBuy and ResPFishCData. Indexing a key
    /// that is absent throws at either level, so use TryGetValue.
    /// </summary>
    public Dictionary<string, Dictionary<string, PsionicFishInfo>> AllPAqua = null!;
}

public class ResRevSign
{
    public int State;
    public List<Equip> GiveEquips = null!;
    public List<Equip> TotalEquips = null!;
}

public class ResRevSignDay
{
    public int Day;
    /// <summary>
    /// Spelled so in the JSON key; corrected here alone, the value would stay 0.
    /// </summary>
    public int Stare;
}

public class ResSignLand
{
    public int State;
    /// <summary>
    /// One day's entry, of the type that SQLSignData keeps in a dictionary by number.
    /// </summary>
    public SignDayData DayData = null!;
    public List<Equip> Equip = null!;
    public int Jewel;
}

public class SignDayData
{
    public int Day;
    public int State;
    public string SignTime = "";
}

public class SQLSignData
{
    public int SignId;
    public int Day;
    /// <summary>
    /// Null when left out, though Netres2 starts the calendars themselves as an empty dictionary,
    /// so a calendar can exist without any day data.
    /// </summary>
    public Dictionary<int, SignDayData> SignDayDatas = null!;
    public string StartTime = "";
    public string EndTime = "";
}
