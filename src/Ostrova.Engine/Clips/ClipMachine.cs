namespace Ostrova.Engine;

/// <summary>
/// A way from one clip to another. <c>From</c> null means from any other clip. It is taken when its trigger is set,
/// its condition holds and the clip has played <c>ExitTime</c> of its length, as far as each is given.
/// </summary>
public sealed record ClipTransition(string? From, string To)
{
    public string? Trigger { get; init; }
    public Func<ClipMachine, bool>? When { get; init; }
    public float ExitTime { get; init; }
    public float Fade { get; init; }
}

/// <summary>Implemented by a component beside a <see cref="ClipMachine"/> that follows its states.</summary>
public interface IClipStateListener
{
    void OnStateEnter(ClipMachine machine, string state);
    void OnStateUpdate(ClipMachine machine, string state);
    void OnStateExit(ClipMachine machine, string state);
}

/// <summary>
/// A player that chooses its clips by bool, trigger and float parameters. Each clip is a state of the same name, and
/// the first is entered whenever the machine's node becomes active.
/// </summary>
public sealed class ClipMachine : ClipPlayer
{
    readonly Dictionary<string, float> parameters = [];

    public List<ClipTransition> Transitions { get; } = [];

    /// <summary>The name of the state that the machine is in; empty before its first tick.</summary>
    public string State { get; private set; } = "";

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Enters a state from its start, whatever the transitions say.</summary>
    public void Enter(string state, float fade = 0)
    {
        var left = State;
        State = state;
        if (this[state] is { } next)
        {
            next.Stop();
            if (next.Clip.Wrap == WrapMode.Once)
                next.Wrap = WrapMode.Hold;
        }
        CrossFade(state, fade);
        if (left != "")
            Notify(left, static (listener, machine, name) => listener.OnStateExit(machine, name));
        Notify(state, static (listener, machine, name) => listener.OnStateEnter(machine, name));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Node.ActiveInHierarchy)
            return;
        State = "";
        parameters.Clear();
    }

    protected override void Tick()
    {
        if (States.Count == 0)
            return;
        if (State == "")
            Enter(States[0].Name);
        TakeOpenTransition();
        base.Tick();
        Notify(State, static (listener, machine, name) => listener.OnStateUpdate(machine, name));
    }

    void TakeOpenTransition()
    {
        foreach (var way in Transitions)
        {
            if (!IsOpen(way))
                continue;
            if (way.Trigger is not null)
                ResetTrigger(way.Trigger);
            Enter(way.To, way.Fade);
            return;
        }
    }

    // A trigger is used up, so it may restart its own state; a condition would do so every frame.
    bool IsOpen(ClipTransition way) =>
        (way.From is null ? way.To != State || way.Trigger is not null : way.From == State)
        && Current!.NormalizedTime >= way.ExitTime
        && (way.Trigger is null || GetBool(way.Trigger))
        && (way.When is null || way.When(this));

    void Notify(string state, Action<IClipStateListener, ClipMachine, string> call)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IClipStateListener listener)
                call(listener, this, state);
        }
    }
}
