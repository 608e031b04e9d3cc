namespace Ostrova.Engine;

/// <summary>A behaviour on a node. The engine calls the hooks that it overrides.</summary>
public abstract partial class Component : EngineObject
{
    bool enabled = true;

    [NotCopied]
    internal LifeStage Stage;

    // What the widgets' order takes the component for, learnt when it first looks.
    [NotCopied]
    internal WidgetOrder.Kind OrderKind;

    [field: NotCopied]
    public Node Node { get; internal set; } = null!;

    /// <summary>The node's name.</summary>
    public override string Name
    {
        get => Node?.Name ?? GetType().Name;
        set => Node.Name = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Lifecycle.Refresh(this);
        }
    }

    /// <summary>True between the enabled and the disabled hook.</summary>
    [field: NotCopied]
    public bool IsRunning { get; internal set; }

    public override void DestroyNow()
    {
        if (Stage == LifeStage.Destroyed)
            return;
        var wasCreated = Stage != LifeStage.New;
        Stage = LifeStage.Destroyed;
        Lifecycle.Apply(this);
        StopAllRoutines();
        if (wasCreated)
            Call(Hook.Destroyed);
        Node?.Detach(this);
        IsAlive = false;
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Runs once, when the node is first active and its whole template is built and wired.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once before the first tick, so after the maker has set its fields.</summary>
    protected virtual void OnStarted() { }

    protected virtual void Tick() { }

    protected virtual void LateTick() { }

    protected virtual void PhysicsStep() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>The node or one of its ancestors got another parent.</summary>
    protected virtual void OnHierarchyChanged() { }

    internal void Call(Hook hook, bool flag = false)
    {
        try
        {
            Dispatch(hook, flag);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{hook} of {this}");
        }
    }

    void Dispatch(Hook hook, bool flag)
    {
        switch (hook)
        {
            case Hook.Created:
                OnCreated();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.Started:
                OnStarted();
                break;
            case Hook.Tick:
                Tick();
                break;
            case Hook.LateTick:
                LateTick();
                break;
            case Hook.PhysicsStep:
                PhysicsStep();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
            case Hook.Pause:
                OnPause(flag);
                break;
            case Hook.Focus:
                OnFocus(flag);
                break;
            case Hook.Quit:
                OnQuit();
                break;
            case Hook.HierarchyChanged:
                OnHierarchyChanged();
                break;
        }
    }
}
