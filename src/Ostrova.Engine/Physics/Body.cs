namespace Ostrova.Engine;

/// <summary>A point mass that moves its node. Moving the node by hand puts the body there.</summary>
public sealed class Body : Component
{
    public float Mass = 1;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag;

    public bool UseGravity = true;

    /// <summary>A kinematic body is moved only by hand, and holds its springs like a wall.</summary>
    public bool IsKinematic;

    /// <summary>Whether rays hit the colliders on its node. Bodies never collide with each other.</summary>
    public bool DetectCollisions = true;

    public Vector3 Velocity;

    internal Vector3 Place;

    Vector3 force;
    Vector3 acceleration;
    Vector3 previousPlace;
    Vector3 placeBeforeSubstep;
    Vector3? shown;

    internal float InverseMass => IsKinematic || !IsRunning ? 0 : 1 / Mass;

    /// <summary>The force acts for the next step only.</summary>
    public void AddForce(Vector3 value) => force += value;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected override void OnEnabled() => Physics.Bodies.Add(this);

    protected override void OnDisabled()
    {
        Physics.Bodies.Remove(this);
        (Velocity, force, shown) = (default, default, null);
    }

    internal void FollowNode()
    {
        if (IsKinematic || shown != Node.LocalPosition)
            Place = previousPlace = Node.Position;
        shown = IsKinematic ? null : Node.LocalPosition;
    }

    internal void BeginStep()
    {
        FollowNode();
        previousPlace = Place;
        acceleration = force / Mass + (UseGravity ? Physics.Gravity : default);
        force = default;
    }

    internal void BeginSubstep(float seconds)
    {
        placeBeforeSubstep = Place;
        Velocity = IsKinematic ? default : (Velocity + acceleration * seconds) * MathF.Max(0, 1 - Drag * seconds);
        Place += Velocity * seconds;
    }

    internal void EndSubstep(float seconds) => Velocity = (Place - placeBeforeSubstep) / seconds;

    internal void Show(float shareOfStep)
    {
        if (IsKinematic)
            return;
        Node.Position = Vector3.Lerp(previousPlace, Place, shareOfStep);
        shown = Node.LocalPosition;
    }
}
