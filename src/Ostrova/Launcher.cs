using System.Runtime;
using Ostrova.Platform;

namespace Ostrova;

/// <summary>Plays one session in a window, from the launch to the last frame.</summary>
public static class Launcher
{
    public static void Play(LaunchOptions options, Action? afterLastFrame = null)
    {
        CompileAhead();
        using var session = new Session(options);
        session.Boot();
        using var window = GameWindow.Open();
        window.Run();
        afterLastFrame?.Invoke();
    }

    /// <summary>Has another core compile the methods that the last session ran, in the order in which it needed them.</summary>
    static void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(UserFolders.Cache);
        ProfileOptimization.StartProfile("methods.profile");
    }
}
