using System.Runtime;
using System.Runtime.InteropServices;
using Ostrova.Assets;
using Ostrova.Platform;

namespace Ostrova;

/// <summary>Plays one session in a window, from the launch to the last frame.</summary>
public static class Launcher
{
    public static void Play(LaunchOptions options, Action? afterLastFrame = null)
    {
        CompileAhead();
        using var session = new Session(options);
        App.Browser = SystemBrowser.Open;
        // A new player's first scene is the first place, which a fresh cache would make the start wait for.
        PlacePainting.PaintAhead();
        // The server starts while the window opens, and the first frame waits for both.
        session.BootAside();
        using var window = GameWindow.Open();
        session.Boot();
        CacheSweep.AfterTheFirstFrame(App.CacheFolder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        window.Run();
        afterLastFrame?.Invoke();
    }

    /// <summary>The first signal ends the game as closing its window does, with the backup written. A second one kills it.</summary>
    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }

    /// <summary>
    /// Has other cores compile the methods that the last session ran, in the order in which it needed them: the runtime's
    /// profile, and the code made for our own value types that the game's thread compiled (<see cref="MethodsAhead"/>).
    /// Call it on the game's thread.
    /// </summary>
    public static void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(UserFolders.Cache);
        ProfileOptimization.StartProfile("methods.profile");
        MethodsAhead.Start(UserFolders.Cache);
    }
}
