namespace Ostrova.Rules;

/// <summary>The player's standing in the hero challenge.</summary>
public class ActHero
{
    public int AHTimeFree;
    public int AHTimes;
    public int AHExtItem;
    public string Date = "";
    public int TimeLimit;
    public int AHLevel;
    public string AHName = "";
    public int AHLockLevel;
}

/// <summary>The attempts left in the equipment challenge and the stage reached in each water.</summary>
public class EquipChallenge
{
    public int ChaTime;
    public int Ocean;
    public int Lake;
    public int River;
    public string Date = "";
}

/// <summary>The current main quest.</summary>
public class QuestInfo
{
    public string ID = "";
    public float Progress;
    public bool Quest;
    public int IsChange;
    public string Date = "";
    public float Sec;
}

/// <summary>Today's daily quests.</summary>
public class DailyInfo
{
    public string ResetDate = "";

    /// <summary>How many times the quests were refreshed today.</summary>
    public int RefreshTime;
    public List<DailyItem> DailyItem = [];
}

/// <summary>One daily quest.</summary>
public class DailyItem
{
    public string ID = "";
    public int MapIdx;

    /// <summary>-1 once the quest is complete.</summary>
    public float Prog;
    public string Date = "";

    /// <summary>When negative, the seconds of cooldown left.</summary>
    public float Sec;
}

/// <summary>Fish-book progress by place.</summary>
public class FishBookInfo
{
    public Dictionary<string, int> Progress = [];
}

/// <summary>How many star gifts of a fish-book page are claimed.</summary>
public class HandbookInfo
{
    public int Star;
}

/// <summary>The player's result in one race.</summary>
public class RaceInfo
{
    public int Rank;
    public float Score;
}

/// <summary>What has happened to one mail; each flag is 1 when set.</summary>
public class MailInfo
{
    public int Read;
    public int Expired;
    public int Receive;
    public int Delete;
}
