namespace Ostrova.Engine;

/// <summary>The running program and the machine under it, as far as the game may know them.</summary>
public static class App
{
    /// <summary>The folder for everything that the game writes.</summary>
    public static string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), "ostrova");

    /// <summary>The folder for what can be made again, such as rasterised art. Players' data folders may share it.</summary>
    public static string CacheFolder { get; set; } = Path.Combine(Path.GetTempPath(), "ostrova-cache");

    /// <summary>Frames drawn in a second at most. Logic always ticks at 60 Hz.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The two-letter code of the language that the system is set to.</summary>
    public static string SystemLanguage { get; set; } = "en";

    public static bool QuitRequested { get; set; }

    /// <summary>Set by the platform: shows a web address in the browser.</summary>
    public static Action<Uri>? Browser { get; set; }

    /// <summary>Raised with the paths of the files that the player has dropped onto the window.</summary>
    public static event Action<IReadOnlyList<string>>? FilesDropped;

    /// <summary>Called by the platform once per drop.</summary>
    public static void DropFiles(IReadOnlyList<string> paths)
    {
        if (paths.Count > 0)
            FilesDropped?.Invoke(paths);
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens an http or https address. Any other could start a program, so it is refused.</summary>
    public static bool OpenUrl(string? address)
    {
        if (
            !Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || uri.Scheme is not ("http" or "https")
            || !Fence.Admits(uri)
        )
        {
            Log.Warning($"Refused to open the address \"{address}\".");
            return false;
        }
        Browser?.Invoke(uri);
        return true;
    }
}
