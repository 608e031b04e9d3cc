namespace Ostrova.Rules;

/// <summary>The state of the jewel sign-in.</summary>
public class Sign
{
    public string SignStarActiv = "";
    public string Signtime = "";
    public int SignCheck;
    public int SignDay;
}

/// <summary>The currencies of single activities, by item id.</summary>
public class CoinActivity
{
    public Dictionary<string, int> Coins = [];
}

/// <summary>Festival knots and fireworks, task progress and claims, and the days of opened red packets.</summary>
public class SpecialEventData
{
    public int SpItmCnt01;
    public int SpItmCnt02;
    public List<int> SpeCdn = [];
    public List<int> SpeRrd = [];
    public List<string> RrdT = [];
}

/// <summary>The counters of the four rare-catch activities.</summary>
public class ActivityCanSave
{
    public string LastestTime = "";
    public int Times;
    public int LastestRate;
    public string SpecialFishTime = "";
    public int SpecialFishTimes;
    public int SpecialFishRate;
    public string SpecialFishTime_Crab = "";
    public int SpecialFishTimes_Crab;
    public int SpecialFishRate_Crab;
    public string CNGreenFishTime = "";
    public int CNGreenFishTimes;
    public int CNGreenFishRate;
}
