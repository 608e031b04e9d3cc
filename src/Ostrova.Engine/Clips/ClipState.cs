/*
 * Holds the time of one clip for one player, poses the nodes for it and sends its events. Advance
 * moves the time, poses, stops a clip that has reached its end, and only then raises the events
 * passed, so handlers see the new pose.
 */
namespace Ostrova.Engine;

/// <summary>One player's progress through one clip.</summary>
public sealed class ClipState(Clip clip) : ICopiedWithNode
{
    [NotCopied]
    Node?[]? targets;

    // Events at the very start fire on the first step; after it, a step leaves out the moment that it starts from.
    bool atStart = true;
    /// <summary>
    /// Goes up with each rewind, so that a step can tell when a track or an event handler has
    /// restarted or stopped the state under it.
    /// </summary>
    int run;

    public Clip Clip => clip;
    public string Name => clip.Name;
    public float Length => clip.Length;
    public float Speed { get; set; } = 1;
    public WrapMode Wrap { get; set; }
    public bool IsPlaying { get; internal set; }

    /// <summary>Seconds since the start; it keeps growing while the clip loops.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        // A clip without length counts as wholly played.
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }

    WrapMode Wrapping => Wrap == WrapMode.Default ? clip.Wrap : Wrap;

    float TimeInClip =>
        Wrapping switch
        {
            WrapMode.Loop => Maths.Repeat(Time, Length),
            WrapMode.PingPong => Maths.PingPong(Time, Length),
            _ => Maths.Clamp(Time, 0, Length),
        };

    /// <summary>The node that a track's path names under a root, if there is one.</summary>
    public static Node? Resolve(Node root, string path) => path == "" ? root : root.Find(path) ?? root.FindDeep(path);

    internal void Rewind()
    {
        (Time, atStart) = (0, true);
        run++;
    }

    internal void Stop()
    {
        IsPlaying = false;
        Rewind();
    }

    internal void Pose(Node root, float weight)
    {
        // Sized once, so tracks added to the clip after the first pose are not played by this
        // state.
        targets ??= new Node?[clip.Tracks.Count];
        var time = TimeInClip;
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] == null)
                targets[i] = Resolve(root, clip.Tracks[i].Path);
            if (targets[i] is { } target)
                clip.Tracks[i].Apply(target, time, weight);
            else
                Log.Missing("clip target", $"{clip.Tracks[i].Path} of {Name} on {root.Name}");
        }
    }

    internal void Advance(Node root, float delta, float weight, bool raiseEvents)
    {
        var (from, includeFrom, thisRun) = (Time, atStart, run);
        var to = Time += delta * Speed;
        atStart = false;
        Pose(root, weight);

        var stopsAtEnd = Wrapping is WrapMode.Once or WrapMode.Default;
        if (stopsAtEnd && (Speed < 0 ? to <= 0 : to >= Length) && run == thisRun)
        {
            Stop();
            // Stop has just rewound; taking the new count lets the last step still raise its
            // events.
            thisRun = run;
        }
        if (raiseEvents)
            RaiseEvents(root, from, to, includeFrom, thisRun);
    }

    void RaiseEvents(Node root, float from, float to, bool includeFrom, int thisRun)
    {
        var period = Wrapping is WrapMode.Loop or WrapMode.PingPong ? Length : 0;
        for (var i = 0; i < clip.Events.Count && run == thisRun; i++)
        {
            var (moment, method, argument) = clip.Events[i];
            // Moves the event to its latest pass: with length 2, an event at 0.5 and a step from
            // 4.4 to 4.6, it lands on 4.5. A step over several passes raises it once.
            if (period > 0)
                moment += period * MathF.Floor((MathF.Max(from, to) - moment) / period);
            // Without this, an event at 2 in a loop of length 2 would land on 0 and fire at the
            // start.
            if (moment < clip.Events[i].Time && to >= 0)
                continue;
            var passed = moment == from ? includeFrom : moment >= MathF.Min(from, to) && moment <= MathF.Max(from, to);
            if (passed && root.IsAlive && !root.Send(method, argument))
                Log.Missing("clip event target", $"{method} of {Name} on {root.Name}");
        }
    }
}
