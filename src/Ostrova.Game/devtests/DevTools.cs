namespace Ostrova.Game;

/// <summary>
/// Whether this build carries the developer's test scenes, and whether this run opens them. They are compiled only into
/// the development build; a player's build has none and refuses to open them.
/// </summary>
public static class DevTools
{
#if DEV_TOOLS
    public const bool Built = true;
#else
    public const bool Built = false;
#endif

    /// <summary>The test area of the fishing scene, the command panel and the test requests are open.</summary>
    public static bool On { get; private set; }

    /// <summary>False in a player's build, which has nothing to open.</summary>
    public static bool TryOpen() => On = Built;
}
