using System.Diagnostics;
using Ostrova.Platform;

namespace Ostrova.Tests;

/// <summary>Runs the sample in a real window on a virtual display, and works it from outside as a player would.</summary>
public sealed class RealWindowTests : IDisposable
{
    const int Red = 0xFF0000;
    const int Green = 0x00FF00;
    const int HeldGreen = 0x008000;
    const int Bars = 0x0B2545;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The still check plays about a minute of frames at the window's own sixty a second, longer on a busy machine.
    static readonly TimeSpan StillPatience = TimeSpan.FromMinutes(4);

    readonly Desktop desktop = new(1000, 800);

    Process Game => desktop.Program;

    [LinuxFact]
    public void ClicksAndDragsChangeThePictureAtAnySize()
    {
        Launch();
        AwaitColor(500, 400, Red);
        string window = desktop.Xdotool("search --name ^Ostrova$");
        Assert.Contains("Geometry: 406x720", desktop.Xdotool($"getwindowgeometry {window}"));

        desktop.Xdotool("mousemove 500 400 click 1");
        AwaitColor(500, 400, Green);

        // A held square is darker: bright green again means the release has been taken in where it happened, before
        // the window changes size under it.
        desktop.Xdotool("mousedown 1 sleep 0.2 mousemove 520 450 sleep 0.2 mousemove 600 600");
        AwaitColor(600, 600, HeldGreen);
        desktop.Xdotool("mouseup 1");
        AwaitColor(600, 600, Green);
        Assert.NotEqual(Green, desktop.ColorAt(500, 400));

        // At half the game's size the square, now 158 units right of the centre and 316 below it, is at (479, 442).
        desktop.Xdotool($"windowmove {window} 0 0 windowsize {window} 800 568");
        AwaitColor(479, 442, Green);
        AwaitColor(100, 284, Bars);
        desktop.Xdotool(
            "mousemove 479 442 mousedown 1 sleep 0.2 mousemove 450 300 sleep 0.2 mousemove 300 100 sleep 0.2 mouseup 1"
        );
        AwaitColor(300, 100, Green);

        desktop.Xdotool($"windowfocus {window} key Escape");
        Assert.True(Game.WaitForExit(Patience));
        Assert.Equal(0, Game.ExitCode);
    }

    // The check runs in the window and compares its picture with one drawn anew after each change.
    [LinuxFact]
    public void AStillPictureIsShownAgainAndFollowsEveryChangeAtOnce() => AssertStillHolds();

    // As a graphics card draws, each frame is drawn whole instead, and the check holds it to that.
    [LinuxFact]
    public void OnTheCardsWayEachFrameIsDrawnWhole() => AssertStillHolds((DrawingPath.CardVariable, "1"));

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLine() => AssertRefuses("DISPLAY", "", "No display");

    [LinuxFact]
    public void WithAnOldDriverItSaysSoInOneLine() => AssertRefuses("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3");

    public void Dispose() => desktop.Dispose();

    void AssertRefuses(string variable, string value, string reason)
    {
        Launch((variable, value));
        Assert.True(Game.WaitForExit(Patience));
        Assert.Equal(1, Game.ExitCode);
        Assert.Contains(reason, Assert.Single(Game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    void AssertStillHolds(params (string Name, string Value)[] environment)
    {
        desktop.Launch(DevAssembly.Value, ["still"], environment);
        string faults = Game.StandardError.ReadToEndAsync().WaitAsync(StillPatience).Result;
        Assert.True(Game.WaitForExit(Patience));
        Assert.Equal("", faults.Trim());
        Assert.Equal(0, Game.ExitCode);
    }

    void Launch(params (string Name, string Value)[] environment) =>
        desktop.Launch(DevAssembly.Value, ["sample"], environment);

    void AwaitColor(int x, int y, int color)
    {
        for (
            var waited = Stopwatch.StartNew();
            waited.Elapsed < Patience && !Game.HasExited && desktop.ColorAt(x, y) != color;

        )
            Thread.Sleep(50);
        Assert.Equal($"{color:X6}", $"{desktop.ColorAt(x, y):X6}");
    }
}
