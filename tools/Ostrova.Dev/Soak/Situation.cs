namespace Ostrova.Dev;

/// <summary>Where the game stands and how it got there, for the report of a failure.</summary>
static class Situation
{
    const int EventsRecalled = 10;

    static readonly Queue<string> recent = [];

    /// <summary>Records something that the soak did. The verbose log shows all of them.</summary>
    public static void Note(string what)
    {
        Log.Info($"soak: {what}");
        recent.Enqueue($"\n  {Time.RealNow:0.00} {what}");
        if (recent.Count > EventsRecalled)
            recent.Dequeue();
    }

    /// <summary>A beginner whose moves are recorded.</summary>
    public static Newcomer NotedNewcomer()
    {
        var newcomer = new Newcomer();
        newcomer.Moving += Note;
        return newcomer;
    }

    public static string Describe()
    {
        var session =
            FSMManager.Instance != null
                ? $"{Ctrl.Session.GetCtrl_R()}, {GameReelUICtrl.Instance.GetCtrl_R()}"
                : "not fishing";
        var popups = IView_Tiny.StackUI.Select(popup => popup.GetType().Name);
        var queued = Enum.GetValues<QueueType>().Where(ViewQueue.IsHaveQueue);
        return $"Scene {SceneType.SceneName} ({session}), time scale {Time.Scale}, locked: {View_Masks.IsLock}, in a tour: {Tut_Switch.IsTutMode}\n"
            + $"Popups: {string.Join(", ", popups)}; queued: {string.Join(", ", queued)}\nLast:{string.Concat(recent)}";
    }
}
