using Ostrova.Platform;

namespace Ostrova;

/// <summary>Plays one session in a window, from the launch to the last frame.</summary>
public static class Launcher
{
    public static void Play(LaunchOptions options, Action? afterLastFrame = null)
    {
        using var session = new Session(options);
        using var window = GameWindow.Open();
        session.Boot();
        window.Run();
        afterLastFrame?.Invoke();
    }
}
