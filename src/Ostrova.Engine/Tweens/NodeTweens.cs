/*
 * Builds tweens that move, scale and turn a node, each tied to the node and to a key that names
 * what it changes. Those with a fixed target hand Tween.To a getter, a setter and the end value.
 * RotateBy, Shake and MoveAlong instead pass a delegate that captures the starting state and
 * returns the step to run for each progress value t.
 */
namespace Ostrova.Engine;

/// <summary>Tweens of a node's placement.</summary>
public static class NodeTweens
{
    /// <summary>
    /// World and local moves, Shake and MoveAlong share this key, since they all write the whole
    /// position. The single-axis moves use "x", "y" and "z" instead.
    /// </summary>
    public const string Position = "position";
    public const string Rotation = "rotation";
    public const string Scale = "scale";

    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(node, Position, () => node.Position, value => node.Position = value, position, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.To(node, Position, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        // The setter reads the position afresh at each step and replaces one coordinate, so moves
        // along other axes can run at the same time without undoing each other.
        public Tween MoveLocalXTo(float x, float seconds) =>
            Tween.To(
                node,
                "x",
                () => node.LocalPosition.X,
                v => node.LocalPosition = node.LocalPosition with { X = v },
                x,
                seconds
            );

        public Tween MoveLocalYTo(float y, float seconds) =>
            Tween.To(
                node,
                "y",
                () => node.LocalPosition.Y,
                v => node.LocalPosition = node.LocalPosition with { Y = v },
                y,
                seconds
            );

        public Tween MoveLocalZTo(float z, float seconds) =>
            Tween.To(
                node,
                "z",
                () => node.LocalPosition.Z,
                v => node.LocalPosition = node.LocalPosition with { Z = v },
                z,
                seconds
            );

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(node, Scale, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween RotateTo(Vector3 degrees, float seconds) =>
            Tween.To(
                node,
                Rotation,
                () => node.Rotation,
                v => node.Rotation = v,
                Maths.Euler(degrees),
                seconds,
                Quaternion.Slerp
            );

        // Slerp takes the shorter arc, so from no rotation a target of 270 degrees about one axis
        // turns 90 degrees the other way. Use RotateBy where the direction or the number of turns
        // matters.
        public Tween RotateLocalTo(Vector3 degrees, float seconds) =>
            Tween.To(
                node,
                Rotation,
                () => node.LocalRotation,
                v => node.LocalRotation = v,
                Maths.Euler(degrees),
                seconds,
                Quaternion.Slerp
            );

        /// <summary>Turns by the angles about the node's own axes, however many times round that is.</summary>
        public Tween RotateBy(Vector3 degrees, float seconds) =>
            new(
                node,
                Rotation,
                seconds,
                () =>
                {
                    // Each step scales the angles and applies them to this fixed start, so
                    // rounding does not build up. For 720 degrees, t = 0.25 gives a half turn and
                    // t = 0.5 one full turn, which blending between two end rotations could not
                    // show.
                    var from = node.LocalRotation;
                    return t => node.LocalRotation = from * Maths.Euler(degrees * t);
                }
            );

        /// <summary>Jitters about its place, ever less, and ends there.</summary>
        public Tween Shake(Vector3 reach, float seconds) =>
            new(
                node,
                Position,
                seconds,
                () =>
                {
                    // Each step is set from this resting place, not from the last jitter, so the
                    // node cannot wander, and at t = 1 the offset is zero. With a reach of 10
                    // along x, the offset at t = 0.75 is at most 2.5. Every step draws from Rng,
                    // and so shifts what a seeded run draws next.
                    var rest = node.LocalPosition;
                    return t => node.LocalPosition = rest + Rng.InsideSphere * reach * (1 - t);
                }
            );

        /// <summary>Travels at an even pace on a smooth curve from where it is through the points.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector3> points, float seconds, bool local = false) =>
            new(
                node,
                Position,
                seconds,
                () =>
                {
                    // The node's own place becomes the first point, read in the space that the
                    // points are given in and the step writes to. The list is read when this
                    // delegate runs.
                    var path = new SmoothPath([local ? node.LocalPosition : node.Position, .. points]);
                    return local ? t => node.LocalPosition = path.At(t) : t => node.Position = path.At(t);
                }
            );

        public void KillTweens(bool complete = false) => Tween.KillAll(node, null, complete);
    }
}
