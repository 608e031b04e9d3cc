namespace Ostrova.Game;

/// <summary>Starts the crash-report SDK on the phone's side. An unhandled exception is reported, and the game goes on.</summary>
public static class BuglyPlugin
{
    public static void InitBugly()
    {
        Tell("debugMode", false);
        Tell("quitOnException", false);
        ConfigDefault();
        Tell("start", BuildSettings.Current.SdkKey(nameof(BuglyPlugin)));
        Tell("handleExceptions", true);
    }

    public static void ConfigDefault()
    {
        const string NoUser = "";
        const int NoDelay = 0;
        Tell("configure", $"{BuildManagerS.GetChannelId()}", BuildManagerS.GetVersion(), NoUser, NoDelay);
    }

    public static void SetUserId(string userId) => Tell("setUser", userId);

    static void Tell(string operation, params object[] arguments) =>
        Phone.CurrentActivity?.Call("crashReports." + operation, arguments);
}
