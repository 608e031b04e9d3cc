namespace Ostrova.Engine;

/// <summary>What a clip does at its end.</summary>
public enum WrapMode
{
    /// <summary>In a player's state: as the clip says.</summary>
    Default,
    Once,
    Loop,
    PingPong,

    /// <summary>Keeps playing its last frame.</summary>
    Hold,
}

/// <summary>A call by name, at a moment of a clip, to the components on the player's node.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null);

/// <summary>Poses one node for a time. A weight below 1 blends from the pose that the node has.</summary>
public sealed record ClipTrack(string Path, Action<Node, float, float> Apply);

/// <summary>
/// An animation, shared by all that play it. A track names its node by a path from the player's node, or by a bare
/// name at any depth; "" is the player's node. Times are in seconds.
/// </summary>
public sealed class Clip(string name, float length, WrapMode wrap = WrapMode.Once)
{
    readonly List<ClipTrack> tracks = [];
    readonly List<ClipEvent> events = [];

    public string Name => name;
    public float Length => length;
    public WrapMode Wrap => wrap;
    public IReadOnlyList<ClipTrack> Tracks => tracks;
    public IReadOnlyList<ClipEvent> Events => events;

    public Clip Position(string path, params Key<Vector3>[] keys) => Position(path, Curve.Of(keys));

    public Clip Position(string path, Func<float, Vector3> at) =>
        Track(path, (node, time, weight) => node.LocalPosition = Vector3.Lerp(node.LocalPosition, at(time), weight));

    public Clip Scale(string path, params Key<float>[] keys)
    {
        var size = Curve.Of(keys);
        return Scale(path, time => new Vector3(size(time)));
    }

    public Clip Scale(string path, params Key<Vector3>[] keys) => Scale(path, Curve.Of(keys));

    public Clip Scale(string path, Func<float, Vector3> at) =>
        Track(path, (node, time, weight) => node.LocalScale = Vector3.Lerp(node.LocalScale, at(time), weight));

    public Clip Euler(string path, params Key<Vector3>[] keys) => Euler(path, Curve.Of(keys));

    public Clip Euler(string path, Func<float, Vector3> at) => Rotation(path, time => Maths.Euler(at(time)));

    /// <summary>Turns about z alone, as widgets do.</summary>
    public Clip Roll(string path, params Key<float>[] keys)
    {
        var angle = Curve.Of(keys);
        return Euler(path, time => new(0, 0, angle(time)));
    }

    public Clip Rotation(string path, Func<float, Quaternion> at) =>
        Track(path, (node, time, weight) => node.LocalRotation = Maths.Lerp(node.LocalRotation, at(time), weight));

    public Clip Active(string path, params Key<bool>[] keys)
    {
        var isOn = Curve.Of(keys, (before, _, _) => before);
        return Track(path, (node, time, _) => node.Active = isOn(time));
    }

    /// <summary>Animates any number that belongs to a node.</summary>
    public Clip Float(string path, Action<Node, float> set, params Key<float>[] keys)
    {
        var value = Curve.Of(keys);
        return Track(path, (node, time, _) => set(node, value(time)));
    }

    /// <summary>Animates a float parameter of the <see cref="ClipMachine"/> that plays the clip.</summary>
    public Clip Parameter(string parameter, params Key<float>[] keys) =>
        Float("", (node, value) => node.Get<ClipMachine>()?.SetFloat(parameter, value), keys);

    public Clip Track(string path, Action<Node, float, float> apply)
    {
        tracks.Add(new(path, apply));
        return this;
    }

    public Clip Event(float time, string method, object? argument = null)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new(time, method, argument));
        return this;
    }
}
