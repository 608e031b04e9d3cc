/*
 * Runs camera fades, a scaling clip and the guide line frame by frame. GameLoop.Step stands in for
 * real time, at 60 steps to the second, so each test chooses a step count just past the expected
 * end. The routines report through callbacks, which the tests count or note.
 */
namespace Ostrova.Tests;

public class AnimationHelperTests : EngineTest
{
    [Theory]
    [InlineData(ka_UICamerMaskMode.black, 0, 0)]
    [InlineData(ka_UICamerMaskMode.white, 1, 1)]
    public void AFadeEndsExactlyOnItsColourAndComesBack(ka_UICamerMaskMode mode, float brightness, float colorRange)
    {
        var effect = new Node().Attach(new Camera()).Node.Add<ColorAdjustEffect>();
        int finished = 0;

        effect.StartRoutine(KaUtil.CameraEffectShow(effect, mode, 0.13f, () => finished++));
        // Twelve steps are 0.2 seconds. The fade of 0.13 seconds ends between two frames, at 7.8,
        // so the last frame must set the exact end value and not overshoot it.
        GameLoop.Step(12);
        Assert.Equal((brightness, colorRange, 1), (effect.brightness, effect.colorRange, finished));

        effect.StartRoutine(KaUtil.CameraEffectClsoe(effect, 0.13f, () => finished++));
        GameLoop.Step(12);
        Assert.Equal((1f, 0f, 2), (effect.brightness, effect.colorRange, finished));
    }

    [Fact]
    public void TheDragClipKeepsItsSpeedInSlowMotion()
    {
        var player = new Node().Add<ClipPlayer>().Add(new Clip("Drag", length: 0.5f).Scale("", (0, 1f), (0.5f, 2f)));
        bool finished = false;
        Time.Scale = 0.1f;

        player.StartRoutine(KaUtil.PlayDragAnim(player, "Drag", ignoreTimeScale: true, () => finished = true));
        // 35 steps are about 0.58 seconds, enough for the clip of 0.5. At a time scale of 0.1 it
        // would have advanced by less than 0.06.
        GameLoop.Step(35);

        Assert.True(finished);
        Assert.Equal(2, player.Node.LocalScale.X, 2);
    }

    [Fact]
    public void TheGuideLineJoinsItsEndsWhileItIsShown()
    {
        var line = new Node()
            .Attach(new Camera { Orthographic = true, OrthographicSize = Screen.Height / 2 })
            .Node.Add<DrawLine>();
        line.m_tfStart = new Node { Position = new(0, 0, 10) };
        line.m_tfEnd = new Node { Position = new(30, 40, 10) };
        var stroke = Node.FindAny<Sprite>()!;

        GameLoop.Step();
        Assert.Equal((true, 50), (stroke.Enabled, stroke.Width));

        line.isShow = false;
        GameLoop.Step();
        Assert.False(stroke.Enabled);
    }
}
