namespace Ostrova.Game;

// TODO(account): the crash-report agent
public static partial class BuglyAgent
{
    public static void Init() { }
    public static void SetUserId(string id) { }
}
