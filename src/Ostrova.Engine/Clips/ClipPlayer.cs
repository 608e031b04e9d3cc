namespace Ostrova.Engine;

/// <summary>Plays named clips on its node, one at a time, with cross-fades. Clips step between tick and late tick.</summary>
[TickOrder(200)]
public class ClipPlayer : Component
{
    public const float DefaultFade = 0.3f;

    readonly List<ClipState> states = [];
    ClipState? current;
    ClipState? fadingOut;
    float fadeLength;
    float fadeElapsed;

    /// <summary>Plays the first clip each time the player is enabled.</summary>
    public bool AutoPlay { get; set; }

    public bool InRealTime { get; set; }

    /// <summary>Multiplies the speed of every clip.</summary>
    public float Speed { get; set; } = 1;

    public IReadOnlyList<ClipState> States => states;

    /// <summary>The clip that was started last, whether or not it still plays.</summary>
    public ClipState? Current => current;

    public ClipState? this[string name]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Name == name)
                    return state;
            }
            return null;
        }
    }

    public ClipPlayer Add(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
        {
            states.RemoveAll(state => state.Name == clip.Name);
            states.Add(new(clip));
        }
        return this;
    }

    /// <summary>Plays the clip of that name, or the first. One that already plays is not rewound.</summary>
    public void Play(string? name = null) => CrossFade(name, 0);

    public void Restart(string? name = null)
    {
        Stop();
        Play(name);
    }

    public void CrossFade(string? name, float seconds = DefaultFade)
    {
        if (Require(name) is not { } next || (next == current && next.IsPlaying))
            return;
        if (fadingOut != next)
            fadingOut?.Stop();
        fadingOut = current is { IsPlaying: true } ? current : null;
        (current, fadeLength, fadeElapsed) = (next, seconds, 0);
        next.IsPlaying = true;
        if (seconds <= 0)
            EndFade();
    }

    /// <summary>Stops and rewinds one clip, or all. The nodes keep their pose.</summary>
    public void Stop(string? name = null)
    {
        foreach (var state in states)
        {
            if (name is null || state.Name == name)
                state.Stop();
        }
    }

    public void Rewind(string? name = null) => (name is null ? current : Require(name))?.Rewind();

    public bool IsPlaying(string? name = null) => (name is null ? current : this[name]) is { IsPlaying: true };

    /// <summary>Poses the nodes at once as the current clip has them at its present time.</summary>
    public void Sample() => current?.Pose(Node, 1);

    /// <summary>Poses the nodes as a clip has them at a time, without playing it.</summary>
    public void Sample(string name, float time)
    {
        if (Require(name) is not { } state)
            return;
        (var kept, state.Time) = (state.Time, time);
        state.Pose(Node, 1);
        state.Time = kept;
    }

    protected override void OnEnabled()
    {
        if (AutoPlay && states.Count > 0 && !IsPlaying())
            Play();
    }

    protected override void OnDisabled()
    {
        if (!Node.ActiveInHierarchy)
            Stop();
    }

    protected override void Tick()
    {
        var delta = (InRealTime ? Time.RealDelta : Time.Delta) * Speed;
        fadeElapsed += MathF.Abs(delta);
        var weight = fadeElapsed >= fadeLength ? 1 : fadeElapsed / fadeLength;
        if (weight == 1)
            EndFade();
        if (fadingOut is { IsPlaying: true })
            fadingOut.Advance(Node, delta, 1, raiseEvents: false);
        if (current is { IsPlaying: true })
            current.Advance(Node, delta, weight, raiseEvents: true);
    }

    void EndFade()
    {
        fadingOut?.Stop();
        fadingOut = null;
    }

    ClipState? Require(string? name)
    {
        var state = name is null ? states.FirstOrDefault() : this[name];
        if (state is null)
            Log.Missing("clip", $"{name} on {Node.Name}");
        return state;
    }
}
