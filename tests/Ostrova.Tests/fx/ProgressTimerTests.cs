/*
 * Checks the timers behind animations by driving them by hand, one update per frame. Both have a
 * length of one second, or 60 frames, so the expected values follow from frame counts.
 */
namespace Ostrova.Tests;

public class ProgressTimerTests : EngineTest
{
    /// <summary>
    /// After 90 frames the loop has risen to 1 and fallen to 0.5. Played again, it rises by 15/60
    /// to 0.75; had it kept falling, it would be at 0.25.
    /// </summary>
    [Fact]
    public void ALoopStoppedWhileFallingRisesAgainFromWhereItWas()
    {
        var loop = new ka_LoopAnimation(1);
        loop.Play();
        Run(loop, frames: 90);
        Assert.Equal(0.5f, loop.Value, 0.02f);

        loop.Stop();
        Run(loop, frames: 30);
        loop.Play();
        Run(loop, frames: 15);
        Assert.Equal(0.75f, loop.Value, 0.02f);
    }

    /// <summary>
    /// The repeated Show(true) reports nothing new. Turning round halfway still reports EndShow
    /// before BeginHide, and hiding needs only the 30 frames already travelled, plus two to spare.
    /// </summary>
    [Fact]
    public void ATransitionTurnedRoundReportsBothEnds()
    {
        var events = new List<ka_TimeAnimation.Ani>();
        var transition = new ka_TimeAnimation(1, (_, what) => events.Add(what));
        transition.Show(true);
        transition.Show(true);
        Run(transition, frames: 30);
        transition.Show(false);
        Run(transition, frames: 32);

        Assert.Equal(
            "BeginShow EndShow BeginHide EndHide",
            string.Join(' ', events.Where(e => e != ka_TimeAnimation.Ani.Moving))
        );
        Assert.True(transition.IsHideComplete);
    }

    static void Run(ProgressTimer timer, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Step();
            timer.Update();
        }
    }
}
