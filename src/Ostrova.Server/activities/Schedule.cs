namespace Ostrova.Server;

// TODO(activities/framework): schedule activities here and in LoggingIn.Activities, once their windows exist
/// <summary>Tells the client which activities are scheduled: none.</summary>
static class Schedule
{
    [Handles(DATA_TYPE.GetActivityInfo)]
    static ResActivity Activities(Context context) => new() { Activtys = [], ActivityInfos = [] };

    [Handles(DATA_TYPE.LargeActInfo)]
    static ResLargeAct TimedActivities(Context context) => new() { LargeActInfo = [] };
}
