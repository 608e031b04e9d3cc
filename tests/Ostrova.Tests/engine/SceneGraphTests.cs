/*
 * Checks the node tree: the order of component hooks, destruction, copying, scene changes, and the
 * conventions for angles and space. Probe writes each hook it receives, with its node's name, into
 * a list that tests compare after they build, show, step or destroy nodes. The list is static, so
 * the constructor clears it for each test; this works because xUnit runs the tests of one class
 * one after another.
 */
namespace Ostrova.Tests;

public class SceneGraphTests : EngineTest
{
    static readonly List<string> calls = [];

    public SceneGraphTests() => calls.Clear();

    sealed class Probe : Component
    {
        public Node? Target;
        public List<Node> Targets = [];
        public Action? Callback;
        public Action? Closure;

        public void Note(string what) => calls.Add($"{Name} {what}");

        public void Ping() => Note("ping");

        /// <summary>
        /// Records whether Target was already set, which tells if the hook ran before or after the
        /// template had finished wiring.
        /// </summary>
        protected override void OnCreated() => Note(Target == null ? "created" : "created, wired");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void Tick()
        {
            Note("tick");
            // Lets a test run code, or throw, in the middle of a frame.
            Callback?.Invoke();
        }

        protected override void LateTick() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");
    }

    [Fact]
    public void HooksRunInOrderAndOnlyOnAWiredTemplate()
    {
        var template = new Template("a", root => root.Add<Probe>().Target = new Node("b", root).Add<Probe>().Node);
        var root = template.Build("a", null);
        // Target is assigned only after Add returns, yet the hook sees it: hooks wait until the
        // whole tree is built. All nodes are then created before any is enabled.
        Assert.Equal(["a created, wired", "b created", "a enabled", "b enabled"], calls);

        calls.Clear();
        // Destroyed before its first frame, the tree still gets that whole frame, start and ticks
        // included, and is taken down at its end, parent before child.
        root.Destroy();
        GameLoop.Step();
        Assert.Equal(
            [
                "a started",
                "b started",
                "a tick",
                "b tick",
                "a late",
                "b late",
                "a disabled",
                "b disabled",
                "a destroyed",
                "b destroyed",
            ],
            calls
        );
    }

    [Fact]
    public void AnInactiveNodeIsCreatedWhenFirstShown()
    {
        var node = new Node("a") { Active = false };
        node.Add<Probe>();
        GameLoop.Step();
        Assert.Empty(calls);

        node.Active = true;
        node.Active = false;
        node.Active = true;
        // Creation happens once, at the first showing; later changes only enable and disable.
        Assert.Equal(["a created", "a enabled", "a disabled", "a enabled"], calls);
    }

    [Fact]
    public void WhatIsDestroyedIsAbsentFromTheEndOfTheFrame()
    {
        var parent = new Node("parent");
        var probe = new Node("child", parent).Add<Probe>();
        probe.Node.Destroy();
        Assert.True(probe != null);

        GameLoop.Step();
        // The variable still refers to the object, but a destroyed component compares equal to
        // null. OrNull turns it into a real null, which Assert.Null and the ?. operator need, as
        // they ignore that comparison.
        Assert.True(probe == null);
        Assert.Null(probe.OrNull());
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void ACopyPointsIntoItselfAndDropsClosures()
    {
        var (outside, original) = (new Node("outside"), new Node("cell").Add<Probe>());
        original.Target = new Node("icon", original.Node);
        // One target lies inside the copied tree and one outside: the copy must point to its own
        // icon but share the outside node.
        original.Targets = [original.Target, outside];
        // A delegate on the component's own method can be bound to the copy. The lambda below
        // belongs to no component and would still act on the original, so it is dropped.
        original.Callback = original.Ping;
        original.Closure = () => original.Note("closure");

        var copy = original.Node.Clone().Get<Probe>()!;
        // Removes the hooks noted so far, so that only the ping remains to compare.
        calls.Clear();
        copy.Callback!();

        Assert.Same(copy.Node.Find("icon"), copy.Target);
        Assert.Equal([copy.Target!, outside], copy.Targets);
        Assert.Equal(["cell(Clone) ping"], calls);
        Assert.Null(copy.Closure);
    }

    // A view seen through a doorway is held to the doorway of its own room, which moves with it, not the template's.
    [Fact]
    public void ACopyOfAViewSeenThroughADoorwayLooksThroughItsOwn()
    {
        var room = new Node("room");
        var door = new Node("door", room);
        var view = MeshRenderer.Create("view", door, new MeshBuilder().Card(1, 1).Build(), new Material("unlit"));
        view.SeenThrough = new Opening(door, new Bounds(Vector3.Zero, new Vector3(1, 2, 0)));

        var copy = room.Clone();
        var seen = copy.Find("door/view")!.Get<Renderer>()!.SeenThrough!;

        Assert.Same(copy.Find("door"), seen.Frame);
        Assert.Equal(view.SeenThrough.Box, seen.Box);
    }

    [Fact]
    public void AnExceptionInAHookIsLoggedAndTheFrameGoesOn()
    {
        new Node("a").Add<Probe>().Callback = () => throw new InvalidOperationException("boom");
        new Node("b").Add<Probe>();
        GameLoop.Step();

        // The failing node ticks first, so the later hook of "b" shows that the frame went on past
        // the exception.
        Assert.Contains("b late", calls);
        Assert.Contains("boom", Assert.Single(Faults));
        // This fault was expected; left in the list, it would fail the test in Dispose.
        Faults.Clear();
    }

    [Fact]
    public void ASceneReplacesAllButPersistentRootsOnceItMayActivate()
    {
        Scenes.Register("Next", new("Next", root => root.Add<Probe>()));
        var (kept, lost) = (new Node { Persistent = true }, new Node());
        var load = Scenes.Load("Next");
        // The load may get ready but not switch, so three frames later the old scene is still
        // there. Once allowed, a single step switches and starts the new scene.
        load.AllowActivation = false;
        GameLoop.Step(3);
        Assert.True(lost != null && !load.IsDone);

        load.AllowActivation = true;
        GameLoop.Step();
        Assert.True(kept != null && lost == null && load.IsDone);
        Assert.Contains("Next started", calls);
    }

    /// <summary>
    /// Angles read back from 0 up to 360, and a tiny negative one gives 0, not 360. A pitch past 90
    /// comes back as an equal rotation: 120 about X is the same as (60, 180, 180).
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-5, -90, 0, 355, 270, 0)]
    [InlineData(-0.00001f, 360, 720, 0, 0, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void EulerAnglesReadBackInOneTurn(float x, float y, float z, float readX, float readY, float readZ)
    {
        var node = new Node { Euler = new(x, y, z) };
        Assert.True(Vector3.Distance(new(readX, readY, readZ), node.Euler) < 0.01f, $"{node.Euler}");
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsThePlace()
    {
        var parent = new Node
        {
            Euler = new(0, 90, 0),
            LocalScale = new(2),
            Position = new(1, 0, 0),
        };
        var child = new Node { Position = new(5, 0, 0) };
        child.SetParent(parent);

        // The child is 4 along world X from the parent. A yaw of 90 turns the parent's forward Z
        // onto that axis, and its scale of 2 halves the distance, giving (0, 0, 2).
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new(5, 0, 0), child.Position) < 1e-4f);
        // A positive pitch tips forward downwards, as left-handed axes have it.
        Assert.True(
            new Node { Euler = new(30, 0, 0) }
                .Forward
                .Y < 0
        );
        // A default quaternion is all zeros, which is no rotation, so the node must read it as
        // identity.
        Assert.Equal(Quaternion.Identity, new Node { LocalRotation = default }.Rotation);
    }
}
