/*
 * Advances bodies in fixed steps and answers ray queries, over static lists that components join
 * when enabled and leave when disabled. CatchUp turns scaled frame time into whole steps, each
 * running the step callbacks, then the bodies and joints, then the routines waiting for it. The
 * remainder only decides where nodes are drawn between the last two places.
 */
namespace Ostrova.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Steps the bodies at a fixed rate in scaled time, and casts rays.</summary>
public static class Physics
{
    const int Substeps = 16;

    internal static readonly List<Body> Bodies = [];
    internal static readonly List<SpringJoint> Joints = [];
    internal static readonly List<Collider> Colliders = [];

    static float unstepped;

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Finds the nearest collider on the ray, among the layers of the mask.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, int layerMask = -1)
    {
        hit = default;
        var found = false;
        foreach (var collider in Colliders)
        {
            if (
                (layerMask & (1 << collider.Node.Layer)) == 0
                || collider.Node.Get<Body>() is { DetectCollisions: false }
            )
                continue;
            // Each hit lowers maxDistance, so hits at 5, 8 and 3 leave the one at 3.
            if (collider.DistanceAlong(ray) is not { } distance || distance > maxDistance)
                continue;
            (hit, maxDistance, found) = (new(collider, ray.At(distance), distance), distance, true);
        }
        return found;
    }

    internal static void CatchUp()
    {
        // With a step of 0.02 s, 0.05 s runs two steps and carries 0.01 s over, shown as half a
        // step.
        for (unstepped += Time.Delta; unstepped >= Time.PhysicsDelta; unstepped -= Time.PhysicsDelta)
        {
            Lifecycle.PhysicsSteps.CallAll();
            Step();
            Routine.Resume(Wait.PhysicsStep);
        }
        // Every body takes in moves made by hand before Show moves a node that may be another's
        // parent.
        foreach (var body in Bodies)
            body.FollowNode();
        foreach (var body in Bodies)
            body.Show(unstepped / Time.PhysicsDelta);
    }

    internal static void Reset() => unstepped = 0;

    static void Step()
    {
        const float seconds = Time.PhysicsDelta / Substeps;
        foreach (var body in Bodies)
            body.BeginStep();
        for (var i = 0; i < Substeps; i++)
        {
            foreach (var body in Bodies)
                body.BeginSubstep(seconds);
            foreach (var joint in Joints)
                joint.Pull(seconds);
            // Velocity comes from the distance covered, so this must follow the joints, which
            // shift only places.
            foreach (var body in Bodies)
                body.EndSubstep(seconds);
        }
    }
}
