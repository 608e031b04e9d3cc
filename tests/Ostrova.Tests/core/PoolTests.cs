/*
 * Checks reuse order and object lifetime in two pools. SceneObjectPool hands out nodes made from a
 * sample, and Pool_Comp hands out units such as Spark, which records its lifecycle calls. Direct
 * calls drive both pools, and GameLoop.Step runs a frame where a result needs one.
 */
namespace Ostrova.Tests;

public class PoolTests : EngineTest
{
    [Fact]
    public void TheOldestFreeNodeIsReusedAndDestroyedOnesAreSkipped()
    {
        var pool = SceneObjectPool.instance;
        var (sample, list) = (new Node("Row"), new Node("List"));
        Node Take() => pool.CreateObject("row", sample, list);
        Node[] rows = [Take(), Take(), Take()];

        foreach (var row in rows.Reverse())
            pool.MyDestory(row);
        // The rows went back as 2, 1, 0 and rows[0] is now dead, so taking rows[1] next shows that
        // reuse does not begin with the first one returned.
        rows[0].DestroyNow();

        Assert.Same(rows[1], Take());
        Assert.True(rows[1].Active && rows[1].Parent == list);

        // rows[1] is in use again, so ClearAll must reach nodes handed out as well as free ones.
        pool.ClearAll();
        GameLoop.Step();
        Assert.DoesNotContain(rows, row => row.IsAlive);
    }

    [Fact]
    public void TheFirstSingletonStaysTheInstance()
    {
        var first = new Node().Add<SceneObjectPool>();
        new Node().Add<SceneObjectPool>();
        Assert.Same(first, SceneObjectPool.instance);
        Assert.False(first.Node.Persistent);

        first.Node.DestroyNow();
        Assert.NotSame(first, SceneObjectPool.instance);
    }

    [Fact]
    public void UnitsAreSetUpOnceAndComeBackFirstInFirstOut()
    {
        var pool = new Node().Add<Pool_Comp>();
        var (a, b) = (pool.takeUnit<Spark>()!, pool.takeUnit<Spark>()!);
        Assert.Equal("Spark_1", b.Name);

        // b goes back by itself, then WorkRestore returns a, which is still out, so b leads the
        // queue.
        b.restore();
        pool.WorkRestore();
        Assert.False(a.Node.ActiveInHierarchy);
        Assert.Same(b, pool.takeUnit<Spark>());
        Assert.Same(a, pool.takeUnit<Spark>());

        GameLoop.Step();
        // "first" and "second" run once around the first enable, and reuse repeats "enable" alone.
        Assert.Equal("first enable second disable enable update", string.Join(' ', a.Calls));
    }

    class Spark : Pooled_BehaviorUnit
    {
        public readonly List<string> Calls = [];

        public override void SetLayer(int layer) { }

        protected override void OnInitFirst() => Calls.Add("first");

        protected override void OnInitEnable() => Calls.Add("enable");

        protected override void OnInitSecond() => Calls.Add("second");

        protected override void OnInitDisable() => Calls.Add("disable");

        protected override void OnUpdate() => Calls.Add("update");
    }
}
