/*
 * Checks what happens over game time: routines, delayed calls, tweens, the stepped shader clock,
 * clips and their state machine, and physics. Most tests set something going on one shared actor
 * node, step the loop by a fixed number of frames, then compare positions or the actor's marks,
 * written as "what@frame". The loop runs 60 frames a second, so half a second is 30 frames. The
 * constructor makes the actor only after the base class has reset the loop, so frames count from
 * 0.
 */
namespace Ostrova.Tests;

public class MotionTests : EngineTest
{
    readonly Actor actor;

    public MotionTests() => actor = new Node("actor").Add<Actor>();

    sealed class Actor : Component
    {
        public readonly List<string> Done = [];

        public void Mark(string what) => Done.Add($"{what}@{Time.Frame}");

        public IEnumerator Outer()
        {
            Mark("first");
            // Yielding another enumerator runs it as a nested routine, and this one goes on in the
            // same frame in which the inner one ends.
            yield return Inner();
            Mark("last");
        }

        /// <summary>
        /// Waits a frame first, so that it is a running routine itself when it stops them all. That
        /// ends Outer during its half second and this one too, so "never" is not marked.
        /// </summary>
        public IEnumerator Quitter()
        {
            yield return null;
            StopAllRoutines();
            yield return null;
            Mark("never");
        }

        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.5f);
            Mark("inner");
        }
    }

    [Fact]
    public void ARoutineRunsItsFirstStepAtOnceAndNests()
    {
        actor.StartRoutine(actor.Outer());
        Assert.Equal(["first@0"], actor.Done);
        GameLoop.Step(40);
        Assert.Equal(["first@0", "inner@30", "last@30"], actor.Done);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("name")]
    [InlineData("inside")]
    [InlineData("hidden")]
    public void ARoutineStops(string how)
    {
        var routine = actor.StartRoutine(actor.Outer());
        if (how == "handle")
            actor.StopRoutine(routine);
        // The routine was started from an enumerator, yet it can be found by the name of the
        // method that made it.
        if (how == "name")
            actor.StopRoutine(nameof(Actor.Outer));
        if (how == "inside")
            actor.StartRoutine(actor.Quitter());
        // For "hidden" the node goes inactive and comes straight back, which shows that hiding
        // ends a routine for good instead of pausing it. In the other cases the node stays active
        // throughout.
        actor.Node.Active = how != "hidden";
        actor.Node.Active = true;

        GameLoop.Step(40);
        Assert.Equal(["first@0"], actor.Done);
    }

    sealed class Calmer : Component
    {
        public int[] Asks = [];
        public readonly List<double> Seen = [];

        protected override void Tick()
        {
            // An ask holds only for the frame in which it is made, so it is repeated in each tick,
            // before the clock is read.
            foreach (int steps in Asks)
                Time.KeepCalm(steps);
            Seen.Add(Time.ShaderNow);
        }
    }

    // What shaders see of the clock stands for a whole step and moves on by one step's length, the steps as many a
    // second as the scene asks, the most where several ask; with no one asking it follows every frame.
    [Theory]
    [InlineData(new[] { 15 }, 4)]
    [InlineData(new[] { 20 }, 3)]
    [InlineData(new[] { 15, 20 }, 3)]
    [InlineData(new[] { 12, 10 }, 5)]
    [InlineData(new int[0], 1)]
    public void ACalmSceneShowsTheClockInTheStepsItAsksFor(int[] asks, int framesAStep)
    {
        var calmer = new Node("calm").Add<Calmer>();
        calmer.Asks = asks;
        GameLoop.Step(Time.TicksPerSecond * 2);

        // Pairs each reading with the next and drops the zeros, leaving one entry for each time
        // the clock moved.
        double[] changes = [.. calmer.Seen.Zip(calmer.Seen.Skip(1), (was, now) => now - was).Where(step => step != 0)];
        // Asks of 12 and 10 give 12 steps a second, 60 / 12 = 5 frames each, so 120 frames hold at
        // most 24 changes. Two fewer are allowed for steps cut off at either end.
        Assert.InRange(
            changes.Length,
            Time.TicksPerSecond * 2 / framesAStep - 2,
            Time.TicksPerSecond * 2 / framesAStep
        );
        Assert.All(changes, step => Assert.Equal(framesAStep / (double)Time.TicksPerSecond, step, 1e-9));
        Assert.All(calmer.Seen, seen => Assert.True(seen <= Time.Exact + 1e-9));
    }

    [Fact]
    public void TheCalmClocksStepsAreAsAskedOnlyInTheFramesThatAsk()
    {
        var calmer = new Node("calm").Add<Calmer>();
        calmer.Asks = [15];
        GameLoop.Step(4);
        Assert.Equal((true, 15), (Time.IsCalm, Time.CalmStepsPerSecond));
        calmer.Asks = [];
        GameLoop.Step(1);
        // One frame without an ask is enough to end the calm, and the rate falls back to its
        // default.
        Assert.Equal((false, Time.CalmSteps), (Time.IsCalm, Time.CalmStepsPerSecond));
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.KeepCalm(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.KeepCalm(Time.TicksPerSecond + 1));
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimePasses()
    {
        Time.Scale = 0;
        // Frames still count while the scale is 0, but this delay does not run. From frame 60 its
        // 0.1 s takes six frames, giving 66, and the repeat gives 72.
        actor.CallLater(() => actor.Mark("scaled"), 0.1f, 0.1f);
        Tween.After(actor, 0.5f, () => actor.Mark("real")).InRealTime();
        GameLoop.Step(60);
        Time.Scale = 1;
        GameLoop.Step(12);
        Assert.Equal(["real@30", "scaled@66", "scaled@72"], actor.Done);
    }

    [Fact]
    public void TheLaterTweenWinsAndEndsExactlyOnTarget()
    {
        var target = new Vector3(0.1f, 1 / 3f, 7.7f);
        // Both tweens move the same property, so the later one cancels this one, whose completion
        // must not be reported even though 90 frames outlast its full second.
        actor.Node.MoveLocalTo(new(100), 1).OnComplete(() => actor.Mark("overridden"));
        actor.Node.MoveLocalTo(target, 0.25f).Eased(Ease.OutElastic).Delayed(0.1f);
        GameLoop.Step(90);

        // Exact equality is meant: fractions such as 1/3 would be missed by a hair if the end were
        // the sum of small moves or the last value of the elastic curve.
        Assert.Equal(target, actor.Node.LocalPosition);
        Assert.Empty(actor.Done);
    }

    [Fact]
    public void ASequenceStartsEachTweenWhereTheLastEnded()
    {
        var node = actor.Node;
        new Sequence(node)
            .Then(node.MoveLocalXTo(10, 0.5f))
            .Then(() => actor.Mark("between"))
            .Then(node.MoveLocalXTo(20, 0.5f).Eased(Ease.Linear))
            .OnComplete(() => actor.Mark("end"));

        GameLoop.Step(45);
        // Frame 45 is halfway through the second tween: 10 + (20 - 10) / 2 = 15. Had it taken its
        // start when it was built, at X = 0, this would be 10. Linear easing keeps the midpoint
        // exact.
        Assert.Equal(15, node.LocalPosition.X, 0.01f);
        GameLoop.Step(30);
        Assert.Equal(20, node.LocalPosition.X);
        Assert.Equal(["between@30", "end@60"], actor.Done);
    }

    [Theory]
    [InlineData(WrapMode.Once, "start end")]
    [InlineData(WrapMode.Hold, "start end")]
    [InlineData(WrapMode.Loop, "start start end start end")]
    public void ClipsMoveNodesAndRaiseEventsWithoutAWindow(WrapMode wrap, string events)
    {
        var bone = new Node("bone", new Node("body", actor.Node));
        var clip = new Clip("jump", 1, wrap).Position("bone", (0, Vector3.Zero), (1, Vector3.UnitY));
        // An event names a method and its argument, so the player calls Mark("start") on the actor
        // beside it.
        var player = actor.Node.Add<ClipPlayer>().Add(clip.Event(0, "Mark", "start").Event(1, "Mark", "end"));
        player["jump"]!.Speed = 2;
        player.Play("jump");

        GameLoop.Step(15);
        Assert.Equal(0.5f, bone.Position.Y, 0.001f);
        // At double speed a pass takes 30 frames, so 70 frames make two full passes and part of a
        // third. A loop thus starts three times and ends twice, and at each wrap the start is
        // raised before the end.
        GameLoop.Step(55);
        Assert.Equal(events, string.Join(' ', actor.Done.Select(mark => mark.Split('@')[0])));
        // A held clip counts as playing after its end, resting on its last pose; only Once stops.
        Assert.Equal(wrap != WrapMode.Once, player.IsPlaying("jump"));
    }

    [Fact]
    public void AMachineUsesUpATriggerAndReturnsAtTheExitTime()
    {
        var machine = actor.Node.Add<ClipMachine>();
        machine.Add(new Clip("idle", 1, WrapMode.Loop), new Clip("hit", 0.5f));
        // A null source lets the trigger lead to "hit" without naming the state to leave. ExitTime
        // counts in passes of the clip, not seconds: 1 is the end of the 0.5 s clip, frame 30,
        // between the two checks.
        machine.Transitions.AddRange(new(null, "hit") { Trigger = "Hit" }, new("hit", "idle") { ExitTime = 1 });

        machine.SetTrigger("Hit");
        GameLoop.Step(25);
        Assert.Equal("hit", machine.State);
        GameLoop.Step(10);
        Assert.Equal("idle", machine.State);
    }

    [Fact]
    public void ALineOfFifteenLightPointsSettlesBelowItsAnchor()
    {
        var last = actor.Node.Attach(new Body { IsKinematic = true });
        for (var i = 0; i < 15; i++)
        {
            // The points start side by side in a level row, each tied by its own spring to the one
            // before, so they must swing down and lose their speed within the 40 seconds.
            var point = new Node { Position = new(i, 0, 0) }.Attach(new Body { Mass = 0.0003f, Drag = 7.9f });
            point.Node.Attach(
                new SpringJoint
                {
                    Connected = last,
                    Spring = 0.09f,
                    Damper = 0.01f,
                    MaxDistance = 0.01f,
                }
            );
            last = point;
        }
        GameLoop.Step(60 * 40);

        // Each spring carries the points below it: 120 weights in all, and fifteen slacks.
        var hang = 120 * 0.0003f * 9.81f / 0.09f + 0.15f;
        // The hang is 3.92 of stretch plus 0.15 of slack, about 4.07, so the last point must rest
        // between about 3.06 and 4.48 below the anchor.
        Assert.InRange(-last.Node.Position.Y, hang * 0.75f, hang * 1.1f);
        Assert.InRange(last.Velocity.Length(), 0, 0.05f);
    }

    [Fact]
    public void AForceActsForOneStep()
    {
        var body = actor.Node.Attach(new Body { Mass = 0.5f, UseGravity = false });
        body.AddForce(new(0, 0, 100));
        GameLoop.Step(60);
        // 100 / 0.5 kg over one physics step of 0.02 s gives 4. A force that kept acting for the
        // whole second would give about 200.
        Assert.Equal(4, body.Velocity.Z, 0.02f);
    }

    [Fact]
    public void ARayHitsTheNearestShape()
    {
        // The box spans z 8 to 12 and y -2 to 2, and is made first, so the capsule must win by
        // distance and not by order. The second ray passes over the capsule at y = 1.5 and reaches
        // the box at 8.
        var box = new Node { Position = new(0, 0, 10), LocalScale = new(4) }.Add<BoxCollider>();
        var capsule = new Node { Position = new(0, 0, 5) }.Add<CapsuleCollider>();

        Assert.True(Physics.Raycast(new(default, Vector3.UnitZ), out var hit));
        Assert.Equal((capsule, 4.5f), (hit.Collider, hit.Distance));
        Assert.True(Physics.Raycast(new(new(0, 1.5f, 0), Vector3.UnitZ), out hit));
        Assert.Equal((box, 8f), (hit.Collider, hit.Distance));
        Assert.False(Physics.Raycast(new(default, -Vector3.UnitZ), out _));
    }
}
