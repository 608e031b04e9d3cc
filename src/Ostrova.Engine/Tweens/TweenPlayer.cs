namespace Ostrova.Engine;

/// <summary>What a <see cref="TweenPlayer"/> does at an end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// A tween that sits in a template, to be played forward, backward or rewound. It plays while it is enabled, so one
/// that should wait starts disabled; at the end of a single pass it disables itself.
/// </summary>
[TickOrder(100)]
public abstract class TweenPlayer : Component
{
    public float Duration = 1;
    public float Delay;
    public Ease Ease = Ease.Linear;
    public TweenStyle Style;
    public bool InRealTime = true;
    public Action? Finished;

    float waited;

    /// <summary>0 at the start value, 1 at the end value.</summary>
    public float Factor { get; set; }

    public bool IsForward { get; private set; } = true;

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Goes on from where it is.</summary>
    public void Play(bool forward)
    {
        IsForward = forward;
        Enabled = true;
    }

    /// <summary>Jumps to the end from which the present direction sets out, and waits the delay again.</summary>
    public void Rewind()
    {
        waited = 0;
        Sample(IsForward ? 0 : 1);
    }

    /// <summary>Plays forward from the start value.</summary>
    public void Restart()
    {
        PlayForward();
        Rewind();
    }

    public void Sample(float factor)
    {
        Factor = factor;
        Show(Ease.Apply(factor));
    }

    protected abstract void Show(float t);

    protected override void OnStarted() => Sample(Factor);

    protected override void OnDisabled() => waited = 0;

    protected override void Tick()
    {
        var delta = InRealTime ? Time.RealDelta : Time.Delta;
        waited += delta;
        if (waited < Delay)
            return;

        var factor = Factor + (IsForward ? 1 : -1) * delta / MathF.Max(Duration, 1e-4f);
        if (IsForward ? factor < 1 : factor > 0)
            Sample(factor);
        else if (Style == TweenStyle.Loop)
            Sample(Maths.Repeat(factor, 1));
        else
            ReachEnd();
    }

    void ReachEnd()
    {
        Sample(IsForward ? 1 : 0);
        if (Style == TweenStyle.PingPong)
        {
            IsForward = !IsForward;
            return;
        }
        Enabled = false;
        Finished?.Invoke();
    }
}

/// <summary>A template's tween between two values.</summary>
public abstract class TweenPlayer<T> : TweenPlayer
    where T : struct
{
    public T From;
    public T To;
}

/// <summary>Moves its node between two local positions.</summary>
public sealed class PositionTween : TweenPlayer<Vector3>
{
    protected override void Show(float t) => Node.LocalPosition = Vector3.Lerp(From, To, t);
}

/// <summary>Scales its node between two sizes.</summary>
public sealed class ScaleTween : TweenPlayer<Vector3>
{
    public ScaleTween() => From = To = Vector3.One;

    protected override void Show(float t) => Node.LocalScale = Vector3.Lerp(From, To, t);
}

/// <summary>Turns its node between two sets of local angles.</summary>
public sealed class RotationTween : TweenPlayer<Vector3>
{
    protected override void Show(float t) => Node.LocalEuler = Vector3.Lerp(From, To, t);
}
