namespace Ostrova.Engine;

/// <summary>How a tween goes on after its first pass.</summary>
public enum TweenLoop
{
    Restart,
    PingPong,
}

/// <summary>
/// A value on its way to a target. It starts by itself, takes its start value when it first runs, ends exactly on
/// target, and dies with its owner. A routine can wait for it.
/// </summary>
public class Tween : IWaitable
{
    public const int Forever = -1;

    static readonly List<Tween> running = [];

    readonly Func<Action<float>> begin;
    Action<float>? show;
    Action? started,
        updated,
        completed;
    Ease ease = Ease.OutQuad;
    TweenLoop loop;
    int passes = 1;
    float delay;
    bool inRealTime;
    double elapsed;
    Tween? leader;

    /// <param name="owner">The tween ends silently once this is destroyed.</param>
    /// <param name="property">A tween that begins ends the owner's earlier ones on the same property.</param>
    /// <param name="seconds">The length of one pass.</param>
    /// <param name="begin">Runs at the first step and gives what shows an eased progress.</param>
    public Tween(EngineObject? owner, string? property, float seconds, Func<Action<float>> begin)
    {
        (Owner, Property, Duration, this.begin) = (owner, property, seconds, begin);
        running.Add(this);
    }

    public EngineObject? Owner { get; }
    public string? Property { get; }
    public float Duration { get; private protected set; }
    public bool IsDone { get; private set; }
    public bool Paused { get; set; }

    internal float TotalDuration => delay + Duration * Math.Max(passes, 1);

    public static Tween To(
        EngineObject? owner,
        string? property,
        Func<float> get,
        Action<float> set,
        float target,
        float seconds
    ) => To(owner, property, get, set, target, seconds, float.Lerp);

    public static Tween To(
        EngineObject? owner,
        string? property,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 target,
        float seconds
    ) => To(owner, property, get, set, target, seconds, Vector2.Lerp);

    public static Tween To(
        EngineObject? owner,
        string? property,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 target,
        float seconds
    ) => To(owner, property, get, set, target, seconds, Vector3.Lerp);

    public static Tween To(
        EngineObject? owner,
        string? property,
        Func<Color> get,
        Action<Color> set,
        Color target,
        float seconds
    ) => To(owner, property, get, set, target, seconds, Color.Lerp);

    public static Tween To<T>(
        EngineObject? owner,
        string? property,
        Func<T> get,
        Action<T> set,
        T target,
        float seconds,
        Func<T, T, float, T> blend
    ) =>
        new(
            owner,
            property,
            seconds,
            () =>
            {
                var from = get();
                return t => set(t == 1 ? target : blend(from, target, t));
            }
        );

    /// <summary>Runs a number between two values, such as a counter's.</summary>
    public static Tween Value(EngineObject? owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, null, () => from, set, to, seconds);

    /// <summary>Calls back after a wait.</summary>
    public static Tween After(EngineObject? owner, float seconds, Action callback) =>
        Value(owner, 0, 1, seconds, _ => { }).OnComplete(callback);

    /// <summary>Ends an owner's tweens, or those on one property of it.</summary>
    public static void KillAll(EngineObject owner, string? property = null, bool complete = false)
    {
        foreach (
            var tween in running.FindAll(t => owner.Equals(t.Owner) && (property is null || property == t.Property))
        )
            tween.Kill(complete);
    }

    public static bool IsTweening(EngineObject owner) => running.Exists(t => !t.IsDone && owner.Equals(t.Owner));

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(int count = Forever, TweenLoop style = TweenLoop.Restart)
    {
        (passes, loop) = (count, style);
        return this;
    }

    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        started += callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        updated += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Ends it where it is, or else on target with its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && passes != Forever)
            Seek(TotalDuration);
        IsDone = true;
    }

    internal static void StepAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween.leader is not null)
                tween.IsDone |= tween.leader.IsDone;
            else if (!tween.Paused)
                tween.Seek(tween.elapsed + (tween.inRealTime ? Time.RealDelta : Time.Delta));
        }
        running.RemoveAll(static tween => tween.IsDone);
    }

    internal static void Reset() => running.Clear();

    /// <summary>Leaves the stepping to a sequence, and ends with it.</summary>
    internal void FollowOn(Tween sequence) => leader = sequence;

    internal void Seek(double time)
    {
        IsDone |= Owner is { IsAlive: false };
        elapsed = time;
        if (IsDone || time < delay)
            return;
        try
        {
            Show(time - delay);
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, $"a tween of {Owner}");
        }
    }

    void Show(double time)
    {
        show ??= Begin();
        var finished = passes != Forever && time + 1e-5 >= Duration * passes;
        var pass = finished ? passes - 1 : (int)(time / Duration);
        var t = finished ? 1 : (float)(time / Duration - pass);
        show(ease.Apply(loop == TweenLoop.PingPong && pass % 2 == 1 ? 1 - t : t));
        updated?.Invoke();
        if (!finished || IsDone)
            return;
        IsDone = true;
        completed?.Invoke();
    }

    Action<float> Begin()
    {
        if (Owner is not null && Property is not null)
        {
            foreach (var other in running)
                other.IsDone |= other.show is not null && other.Property == Property && Owner.Equals(other.Owner);
        }
        started?.Invoke();
        return begin();
    }
}
