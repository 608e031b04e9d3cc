namespace Ostrova.Engine;

/// <summary>Pulls its node's body and another together once they are further apart than a slack.</summary>
public sealed class SpringJoint : Component
{
    /// <summary>Without one the joint does nothing.</summary>
    public Body? Connected;

    public float Spring = 10;
    public float Damper = 0.2f;
    public float MaxDistance;

    /// <summary>The body on the joint's node, which is added if there is none.</summary>
    public Body Body => field == null ? field = Node.GetOrAdd<Body>() : field;

    protected override void OnCreated() => Node.GetOrAdd<Body>();

    protected override void OnEnabled() => Physics.Joints.Add(this);

    protected override void OnDisabled() => Physics.Joints.Remove(this);

    // The force is solved for the end of the substep, which keeps even a stiff chain of light points stable.
    internal void Pull(float seconds)
    {
        if (Connected == null)
            return;
        var (own, other) = (Body, Connected);
        var offset = (other.IsRunning ? other.Place : other.Node.Position) - own.Place;
        var stretch = offset.Length() - MaxDistance;
        var mobility = own.InverseMass + other.InverseMass;
        if (stretch <= 0 || mobility == 0)
            return;

        var direction = offset.Normalized();
        var partingSpeed = Vector3.Dot(other.Velocity - own.Velocity, direction);
        var resistance = 1 + mobility * seconds * (Spring * seconds + Damper);
        var pull = MathF.Max(0, Spring * stretch + Damper * partingSpeed) / resistance * seconds * seconds;
        own.Place += direction * pull * own.InverseMass;
        other.Place -= direction * pull * other.InverseMass;
    }
}
