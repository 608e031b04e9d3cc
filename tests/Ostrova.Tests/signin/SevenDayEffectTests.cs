namespace Ostrova.Tests;

/// <summary>The glow round the seven-day sign-in's day that can be taken.</summary>
public sealed class SevenDayEffectTests : EngineTest
{
    [Fact]
    public void TheSparkRunsRoundTheEnlargedFrameAndTheLightStartsAgainPastItsEnd()
    {
        var cell = new Node("Cell");
        var frame = new Node(SevenDayItemTX.FrameName, cell).Attach(new Sprite { Size = new(100, 60) });
        var effect = new Node("Effect", cell);
        var spark = new Node(SevenDayItemTX.ParticleName, effect);
        var glow = effect.Attach(
            new SevenDayItemTX
            {
                DoTweenSpeed = 4,
                m_Ration = new(5, 10),
                m_UVSpeed = new(0.5f, 0),
            }
        );
        GameLoop.Step();

        Assert.Equal(new Vector2(110, 80), frame.Size);
        Assert.Equal([new(-55, 40, 0), new(55, 40, 0), new(55, -40, 0), new(-55, -40, 0)], glow.Vertics);

        // A quarter of the lap takes it along the top to the second corner.
        Step(1);
        Assert.InRange(Vector3.Distance(spark.LocalPosition, glow.Vertics[1]), 0, 3);
        Assert.InRange(frame.ShineAt, 0.45f, 0.55f);

        // The drift passes 1 after two seconds and starts again from nothing.
        Step(1.1f);
        Assert.InRange(frame.ShineAt, 0, 0.1f);
    }

    static void Step(float seconds) => GameLoop.Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));
}
