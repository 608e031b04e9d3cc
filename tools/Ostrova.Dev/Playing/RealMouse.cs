using System.Diagnostics;
using Ostrova.Platform;

namespace Ostrova.Dev;

/// <summary>Works a real window from outside with xdotool, while the game runs in its own loop and in real time.</summary>
public sealed class RealMouse
{
    // A small window that is seldom drawn keeps the game at its speed on a busy machine.
    const int DisplaySize = 500;
    const int FrameRate = 10;
    const int FlickSteps = 8;
    const string FlickPause = "0.015";

    readonly VirtualDisplay display = new(DisplaySize, DisplaySize, endsWithLastWindow: true);
    readonly GameWindow window;
    readonly string windowId;

    public RealMouse()
    {
        display.Use();
        window = GameWindow.Open();
        using var search = Start("search --name ^Ostrova$");
        windowId = search.StandardOutput.ReadLine()!;
    }

    /// <summary>Presses, moves by a distance in about an eighth of a second, and lets go.</summary>
    public void Flick(Vector2 from, Vector2 by)
    {
        var path = Enumerable
            .Range(1, FlickSteps)
            .Select(step => $"sleep {FlickPause} {MoveTo(from + by * step / FlickSteps)}");
        Perform(from, $"mousedown 1 {string.Join(' ', path)} sleep {FlickPause} mouseup 1");
    }

    public void Click(Vector2 point) => Perform(point, "click 1");

    public void Press(Vector2 point) => Perform(point, "mousedown 1");

    public void Release() => Perform(Pointer.Position, "mouseup 1");

    /// <summary>Lets the window's loop run; false if the condition does not come to hold within so much game time.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds = Player.Patience)
    {
        var deadline = Time.RealNow + seconds;
        App.TargetFrameRate = FrameRate;
        window.Run(until: () => condition() || Time.RealNow > deadline);
        return condition();
    }

    void Perform(Vector2 point, string commands)
    {
        // The game must not run on while its first frame is drawn or the tool starts, which prints when it is under way.
        window.DrawFrame();
        using var tool = Start($"{MoveTo(point)} getmouselocation {commands}");
        tool.StandardOutput.ReadLine();
        PlayUntil(() => tool.HasExited);

        long lastEvent = Time.Frame;
        PlayUntil(() => Time.Frame > lastEvent && InputFeed.IsEmpty);
    }

    string MoveTo(Vector2 point)
    {
        var pixel = GameWindow.View.Center + point / Screen.Size * GameWindow.View.Size * new Vector2(1, -1);
        return $"mousemove --window {windowId} {(int)pixel.X} {(int)pixel.Y}";
    }

    Process Start(string arguments) =>
        Process.Start(
            new ProcessStartInfo("xdotool", arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display.Name },
            }
        )!;
}
