namespace Ostrova.Dev;

/// <summary>Fails a run in which a scene offers nothing to press for half a minute of game time.</summary>
public static class InputWatch
{
    const int LongestLockSeconds = 30;

    static readonly Player onlooker = new();
    static int lockedSeconds;

    public static void Start() => Host.Stepped += Look;

    /// <summary>False for a hit area that only keeps presses from what lies behind it.</summary>
    public static bool Answers(HitArea area) =>
        area.Clicked != null
        || area.Pressed != null
        || area.Dragged != null
        || area.Node.Components.Any(component => component is IPointerListener);

    static void Look()
    {
        if (Time.Frame % Time.TicksPerSecond != 0)
            return;
        bool isInScene = UISceneManager.IsInMain || UISceneManager.IsInGame || UISceneManager.IsInAqua;
        lockedSeconds = isInScene && !onlooker.CanPressAny(Answers) ? lockedSeconds + 1 : 0;
        if (lockedSeconds >= LongestLockSeconds)
            throw onlooker.Failure($"No input has been possible for {LongestLockSeconds} s.");
    }
}
