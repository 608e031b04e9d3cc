namespace Ostrova.Game;

/// <summary>One entry of the catalogue of shown activities.</summary>
public class ActivityItemData
{
    public string texturename = "";
    public long activityConfigId;
    public int order;
    public int ShowLevel_Min;
    public int ShowLevel_Max = 100;
    public int Participatelevel_Min;
    public int Participatelevel_Max = 100;
    public string[] apkVersions = [];
    public string[] channelids = [];
    public string picturename = "";
    public string title = "";
    public string content = "";

    /// <summary>The server's id of the activity, despite the name.</summary>
    public int status;

    /// <summary>The activity type.</summary>
    public int returnenum;
    public DateTime overtime;
    public DateTime starttime;
    public int isShow;
    public int mainArg;
    public int subArg;
    public string? WebUrl;
}
