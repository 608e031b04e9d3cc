/*
 * Nodes and components report a change through Refresh, which applies it at once or queues it
 * while a deferral is open. Apply compares what should run with IsRunning and calls hooks only on
 * a difference, so repeated reports do no harm. Enabling enters a component in the per-frame lists
 * and, before its first start, in the unstarted queue that StartNewcomers empties.
 */
namespace Ostrova.Engine;

/// <summary>Brings each component's hooks in line with the state of its node.</summary>
public static class Lifecycle
{
    internal static readonly HookList Ticks = new(Hook.Tick);
    internal static readonly HookList LateTicks = new(Hook.LateTick);
    internal static readonly HookList PhysicsSteps = new(Hook.PhysicsStep);

    static readonly List<Component> unstarted = [];
    static readonly Stack<List<Component>> spareLists = [];
    static List<Component> deferred = [];
    /// <summary>
    /// Counts open scopes. Nested ones only count down, and the last to end runs the batch.
    /// </summary>
    static int deferrals;

    /// <summary>Holds back all hooks until the scope ends, so that they see a finished tree.</summary>
    public static Deferral Defer()
    {
        deferrals++;
        return default;
    }

    internal static void Refresh(Component component)
    {
        if (deferrals > 0)
            deferred.Add(component);
        else
            Apply(component);
    }

    internal static void Apply(Component component)
    {
        if (component.Node is null)
            return;
        if (component.Node.ActiveInHierarchy)
            Create(component);

        // Read after Create, because the Created hook may itself disable the component, hide its
        // node or destroy it.
        var shouldRun = component is { Enabled: true, Node.ActiveInHierarchy: true, Stage: not LifeStage.Destroyed };
        if (shouldRun == component.IsRunning)
            return;
        // Set before the hooks run, so a hook that leads back to Apply sees the new state and does
        // not enable or disable twice.
        component.IsRunning = shouldRun;
        if (shouldRun)
            Enable(component);
        else
            Disable(component);
    }

    internal static void StartNewcomers()
    {
        // Takes one at a time from the front, since a Started hook may enable more components,
        // which then start in this same call.
        while (unstarted.Count > 0)
        {
            var component = unstarted[0];
            unstarted.RemoveAt(0);
            // Skips a component that was disabled meanwhile, which queues again when next enabled,
            // and a second entry for one already started.
            if (component is not { IsRunning: true, Stage: LifeStage.Created })
                continue;
            component.Stage = LifeStage.Started;
            component.Call(Hook.Started);
        }
    }

    internal static void Broadcast(Hook hook, bool flag = false)
    {
        var listeners = Node.Roots.Where(root => root.Active).SelectMany(root => root.GetAllInChildren<Component>());
        // ToList fixes the audience before the first call, while IsAlive is tested just before
        // each call, so a component destroyed by an earlier listener is passed over.
        foreach (var component in listeners.ToList().Where(component => component.IsAlive))
            component.Call(hook, flag);
    }

    static void Create(Component component)
    {
        if (component.Stage != LifeStage.New)
            return;
        component.Stage = LifeStage.Created;
        component.Call(Hook.Created);
    }

    static void Enable(Component component)
    {
        Ticks.Add(component);
        LateTicks.Add(component);
        PhysicsSteps.Add(component);
        if (component.Stage == LifeStage.Created)
            HookList.InsertInOrder(unstarted, component);
        // Called last, so a hook that disables its own component finds it in the lists and takes
        // it off again.
        component.Call(Hook.Enabled);
    }

    static void Disable(Component component)
    {
        Ticks.Remove(component);
        LateTicks.Remove(component);
        PhysicsSteps.Remove(component);
        component.Call(Hook.Disabled);
    }

    static void RunDeferred()
    {
        // Swapped out first, so that hooks which open a new scope fill another list and not the
        // one being walked.
        var batch = deferred;
        deferred = spareLists.TryPop(out var spare) ? spare : [];

        // Whatever is active now is created, even if an earlier hook of the batch hides it.
        batch.RemoveAll(static component => component is { IsRunning: false, Node.ActiveInHierarchy: false });
        // A separate pass before any Apply, so an Enabled hook can count on the batch's other
        // components having been created.
        foreach (var component in batch)
            Create(component);
        foreach (var component in batch)
            Apply(component);

        batch.Clear();
        spareLists.Push(batch);
    }

    /// <summary>The scope of <see cref="Defer"/>.</summary>
    public readonly struct Deferral : IDisposable
    {
        /// <summary>
        /// Must run exactly once for each Defer; disposing a copy of the struct would count down
        /// again.
        /// </summary>
        public void Dispose()
        {
            if (--deferrals == 0)
                RunDeferred();
        }
    }
}
