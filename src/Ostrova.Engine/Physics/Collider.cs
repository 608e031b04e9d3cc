namespace Ostrova.Engine;

/// <summary>A shape in its node's space that rays can hit.</summary>
public abstract class Collider : Component
{
    public Vector3 Center;

    protected override void OnEnabled() => Physics.Colliders.Add(this);

    protected override void OnDisabled() => Physics.Colliders.Remove(this);

    /// <summary>Whether the ray meets this shape alone within that distance, whatever lies in front of it.</summary>
    public bool Raycast(Ray ray, float maxDistance) => DistanceAlong(ray) is { } distance && distance <= maxDistance;

    // The local direction is not normalised, so distances along it are still the world's.
    internal float? DistanceAlong(Ray ray)
    {
        var origin = Node.ToLocal(ray.Origin);
        return Intersect(origin - Center, Node.ToLocal(ray.At(1)) - origin);
    }

    private protected abstract float? Intersect(Vector3 origin, Vector3 direction);
}

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    private protected override float? Intersect(Vector3 origin, Vector3 direction)
    {
        var (low, high) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var enter = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        var leave = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enter >= 0 && enter <= leave ? enter : null;
    }
}

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height = 2;

    /// <summary>The unit vector along which it lies.</summary>
    public Vector3 Axis = Vector3.UnitY;

    private protected override float? Intersect(Vector3 origin, Vector3 direction)
    {
        var half = MathF.Max(Height / 2 - Radius, 0);
        if (
            Enter(Across(origin), Across(direction)) is { } side
            && MathF.Abs(Vector3.Dot(origin + direction * side, Axis)) <= half
        )
            return side;
        var (top, bottom) = (Enter(origin - Axis * half, direction), Enter(origin + Axis * half, direction));
        return top is null || bottom < top ? bottom : top;
    }

    Vector3 Across(Vector3 vector) => vector - Axis * Vector3.Dot(vector, Axis);

    // Where the ray first comes within the radius of the origin of its space.
    float? Enter(Vector3 origin, Vector3 direction)
    {
        var (a, b, c) = (
            direction.LengthSquared(),
            Vector3.Dot(origin, direction),
            origin.LengthSquared() - Radius * Radius
        );
        var distance = (-b - MathF.Sqrt(b * b - a * c)) / a;
        return distance >= 0 ? distance : null;
    }
}
