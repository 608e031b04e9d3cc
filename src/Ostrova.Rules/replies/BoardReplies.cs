// The records that describe the notice board and the activity list. Field names are the JSON keys.

namespace Ostrova.Rules;

/// <summary>
/// The list starts empty, so a reply without the key can be looped over as no activities.
/// </summary>
public class ActivityRes
{
    public List<Activity> activitys = [];
}

/// <summary>
/// Carries much of what ActivityListEntity does in another form: the level, version and channel
/// limits are objects here and texts there, and the two times are text here and numbers there.
/// </summary>
public class Activity
{
    public int sort;
    public LevelRange showLevel = new();
    public LevelRange joinLevel = new();
    public VersionLimit versionLimit = new();
    public ChannelLimit channelLimit = new();
    public string icon = "";
    public int status;
    public int nextFunction;
    public string nextNet = "";
    public string title = "";
    public string content = "";
    public int mainArg;
    public int subArg;
    public int isShow;
    /// <summary>
    /// Nullable, unlike the other texts here, so a start that was left out (null) can be told from
    /// an empty one.
    /// </summary>
    public string? startTime;
    public string? endTime;
}

public class BoardRes
{
    public List<Border> newannouncements = [];
}

/// <summary>One notice of the board.</summary>
public class Border
{
    public int type;
    public int sort;
    /// <summary>
    /// Starts as an object, so a range left out reads as minLevel 0 and maxLevel 0, and a null
    /// check does not detect it.
    /// </summary>
    public LevelRange showLevel = new();
    public VersionLimit versionLimit = new();
    public ChannelLimit channelLimit = new();
    public string title = "";
    public string content = "";
    public string buttonText = "";
    public int buttonEvt;
    public int status;
    public int isShow;
    public string texturename = "";
    /// <summary>
    /// Its key begins with a capital, as do the two inside it, unlike most keys of the notice.
    /// </summary>
    public BoardLimitTime LimitTime = new();
}

public class LevelRange
{
    public int maxLevel;
    public int minLevel;
}

public class VersionLimit
{
    public string apkVersion = "";
    public int type;
    public int count;
}

public class ChannelLimit
{
    public string channelIds = "";
    public int type;
    public int count;
}

public class BoardLimitTime
{
    public string StartTime = "";
    public string EndTime = "";
}
