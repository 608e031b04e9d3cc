/*
 * Carries one activity's type, dates and display limits, filled by Of from a server entry or by
 * InitAnnouncedActivities from the server's constants.
 */
namespace Ostrova.Game;

/// <summary>One entry of the catalogue of shown activities.</summary>
public class ActivityItemData
{
    const int ListSlots = 100;

    public string texturename = "";
    public long activityConfigId;
    public int order;
    public int ShowLevel_Min;
    public int ShowLevel_Max = 100;
    public int Participatelevel_Min;
    public int Participatelevel_Max = 100;
    /// <summary>
    /// Starts as 100 nulls, which match no version in Commondata_Act until "all" stands first or
    /// the current version is listed.
    /// </summary>
    public string[] apkVersions = new string[ListSlots];
    public string[] channelids = new string[ListSlots];
    public string picturename = "";
    /// <summary>
    /// For the special fish activities InitAnnouncedActivities puts the price here.
    /// </summary>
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

    /// <summary>
    /// The cast accepts any number; InitActData skips a row whose type has no maker.
    /// </summary>
    public CallBoardCSProtocal Type => (CallBoardCSProtocal)returnenum;

    public static ActivityItemData Of(ActivityData activity) =>
        new()
        {
            texturename = activity.Name,
            status = activity.ActId,
            returnenum = activity.ActType,
            isShow = activity.IsShow,
            starttime = ToolTime.StringToDate(activity.StartTime),
            overtime = ToolTime.StringToDate(activity.EndTime),
        };
}
