/*
 * Checks the vibrations that VibratorCtrl asks of the phone. The test class itself stands in as
 * the current activity, so the calls arrive in Call and are kept as text in the calls list. Reel
 * runs the game loop with a component that asks for the tension pulse in every frame, and the
 * tests then examine the list.
 */
namespace Ostrova.Tests;

public sealed class VibrationTests : EngineTest, IPhoneObject
{
    const float Seconds = 6;

    readonly List<string> calls = [];

    public VibrationTests()
    {
        Phone.CurrentActivity = this;
        ka_UserInfo.SetData = new();
    }

    public object? Call(string method, params object[] arguments)
    {
        // Trim removes the space left when a method has no arguments, so that a cancel reads just
        // Cancel.
        calls.Add($"{method} {string.Join(" ", arguments)}".Trim());
        return null;
    }

    public override void Dispose()
    {
        (Phone.CurrentActivity, ka_UserInfo.SetData) = (null, null!);
        // The tension is static and would otherwise stay set for later tests.
        VibratorCtrl.TesionValueTo(0);
        base.Dispose();
    }

    [Theory]
    [InlineData(0.5f, 1.25f)]
    [InlineData(0.9f, 0.2f)]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void TheLinePulsesFasterAsItTightens(float tension, float everySeconds)
    {
        VibratorCtrl.TesionValueTo(tension);
        Reel(Seconds);
        // A pulse comes in the first frame after the interval is past.
        var framesApart = (int)(everySeconds * Time.TicksPerSecond) + 1;
        // For a tension of 0.5 the interval is 75 frames, so pulses are 76 apart and 360 frames
        // hold 4. One more or less is allowed, as the time since the last pulse may carry over
        // from earlier use.
        var expected = (int)(Seconds * Time.TicksPerSecond) / framesApart;
        Assert.InRange(calls.Count(call => call == "Vibrate 50"), expected - 1, expected + 1);
    }

    /// <summary>
    /// A negative tension means no pulse at all, unlike 0, which still pulses slowly. With the
    /// setting off, pulses and single effects are withheld, but one Cancel reaches the phone. Once
    /// it is on again, a single frame brings a pulse.
    /// </summary>
    [Fact]
    public void ASlackLineDoesNotPulseAndAPlayerWhoTurnedItOffFeelsNothingButTheCancels()
    {
        VibratorCtrl.TesionValueTo(-1);
        Reel(Seconds);
        Assert.Empty(calls);

        ka_UserInfo.SetData.m_bVIB = false;
        VibratorCtrl.TesionValueTo(0.5f);
        Reel(Seconds);
        VibratorCtrl.Instance.Vibe(ka_ViberatorArgs.gc_breakLine);
        VibratorCtrl.Instance.VibeCancel();
        GameLoop.SetPaused(true);
        Assert.Equal(["Cancel"], calls);

        ka_UserInfo.SetData.m_bVIB = true;
        Reel(1 / 60f);
        Assert.Equal("Vibrate 50", calls[^1]);
    }

    static void Reel(float seconds)
    {
        var reel = new Node("Reel").Add<Reeling>();
        // Rounded, because a sixtieth of a second as a float may come out just under one whole
        // tick.
        GameLoop.Step((int)MathF.Round(seconds * Time.TicksPerSecond));
        // Left alive, the component would go on ticking during the next call and ask for pulses
        // twice per frame.
        reel.Node.Destroy();
    }

    sealed class Reeling : Component
    {
        protected override void Tick() => VibratorCtrl.Instance.VibrateWithTension();
    }
}
