using Ostrova.Platform;

namespace Ostrova.Tests;

public sealed class PlatformTests : EngineTest
{
    [Theory, InlineData(30), InlineData(60), InlineData(144)]
    public void TheGameTicksSixtyTimesASecondOnAnyDisplay(int refreshRate)
    {
        var pacer = new TickPacer();
        Assert.Equal(
            600,
            Enumerable.Range(0, refreshRate * 10).Sum(_ => pacer.TicksAfter(TimeSpan.FromSeconds(1.0 / refreshRate)))
        );
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new TickPacer();
        Assert.Equal((5, 0), (pacer.TicksAfter(TimeSpan.FromSeconds(3)), pacer.TicksAfter(TimeSpan.Zero)));
    }

    [Fact]
    public void TheMixerLoopsAndLimitsVoicesAndFadesThemOutWhenStopped()
    {
        var mixer = new Mixer();
        var hum = new Sound("hum", 1, () => [0.7f, 0.7f, 0.7f]);
        Assert.NotEmpty(hum.Samples);
        SoundSource source = new Node("Speaker").Attach(new SoundSource { Sound = hum, Loop = true });
        Audio.VoiceStarted += mixer.Add;
        source.Play();
        source.PlayOneShot(hum);
        Audio.VoiceStarted -= mixer.Add;

        var output = new float[512];
        mixer.Mix(output);
        Assert.InRange(output[0], 0.9f, 1);
        Assert.Equal(0.7f, output[^1]);

        source.Stop();
        mixer.Update(silent: false);
        mixer.Mix(output);
        Assert.InRange(output[0], 0.6f, 0.7f);
        Assert.Equal(0, output[^1]);
    }
}
