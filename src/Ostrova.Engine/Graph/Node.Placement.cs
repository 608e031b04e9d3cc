/*
 * Stores a node's placement relative to its parent and derives the world values from it. World
 * setters convert to local values, whose setters call Moved to mark the cached matrices of the
 * node and its descendants stale; WorldMatrix rebuilds them on the next read. A node with a fresh
 * matrix must have fresh ancestors, since Moved stops at the first stale node.
 */
namespace Ostrova.Engine;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Kept at unit length, which the conjugates used as inverses below depend on.
            localRotation = Maths.Normalized(value);
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    /// <summary>Degrees, read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => Maths.ToEuler(localRotation);
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The right-hand rotation acts first, so world is parent times local. Multiplying by the
        // parent's conjugate on the left undoes the parent's part.
        set => LocalRotation = Quaternion.Conjugate(Parent?.Rotation ?? Quaternion.Identity) * Maths.Normalized(value);
    }

    public Vector3 Euler
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of the scales up to the root, which ignores the skew that rotations between them add.</summary>
    public Vector3 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            // A parent flattened in X or Y leaves the scale unchanged, as no local value could
            // give the one asked for. A zero Z is divided as 1: under (2, 2, 0), asking for (4, 6,
            // 5) sets (2, 3, 5).
            if (above.X * above.Y != 0)
                LocalScale = value / (above.Z == 0 ? above with { Z = 1 } : above);
        }
    }

    /// <summary>Local to world, for row vectors: <c>Vector3.Transform(point, WorldMatrix)</c>.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldIsStale)
                return worldMatrix;
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            // Written after scale and rotation are multiplied, so the offset itself is neither
            // scaled nor turned by this node.
            local.Translation = localPosition;
            worldIsStale = false;
            // Reading the parent's matrix refreshes the ancestors too, which keeps the rule that
            // Moved relies on.
            return worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Maths.LookRotation(value);
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis that is scaled to nothing reads as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Works down from the root, undoing offset, rotation and scale at each level. This needs
        // no matrix inverse, which does not exist when an axis is scaled to 0.
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        var turned = Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation));
        return new(Unscale(turned.X, localScale.X), Unscale(turned.Y, localScale.Y), Unscale(turned.Z, localScale.Z));

        static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
    }

    public void ResetLocal() => (LocalPosition, LocalRotation, LocalScale) = (default, default, Vector3.One);

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Maths.Euler(degrees);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Maths.AngleAxis(degrees, axis);
        // Turns the offset from the point: about the origin, (1, 0, 0) turned 180 degrees about Y
        // becomes (-1, 0, 0). The next line puts the turn on the left, so it acts in world axes.
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 point)
    {
        // A point at the node's own position gives no direction, so the rotation is left alone.
        if (point != Position)
            Forward = point - Position;
    }

    void Moved()
    {
        // Whatever lies below a stale node is stale already.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.Moved();
    }
}
