namespace Ostrova.Engine;

/// <summary>Eases its node to a local position in real time, and ends exactly there. A clipping panel's window stays put.</summary>
public class Spring : Component
{
    const float ArrivalDistance = 0.1f;

    /// <summary>Raised once, on arrival; the next <see cref="Begin"/> clears it.</summary>
    [NotCopied]
    public Action? Finished;

    public Vector3 Target;

    /// <summary>The rate per second at which the distance decays: 8 is gentle, 15 brisk.</summary>
    public float Strength = 10;

    public static Spring Begin(Node node, Vector3 target, float strength)
    {
        var spring = node.GetOrAdd<Spring>();
        spring.Target = target;
        spring.Strength = strength;
        spring.Finished = null;
        spring.Enabled = true;
        return spring;
    }

    public static void Stop(Node node)
    {
        var spring = node.Get<Spring>();
        if (spring != null)
            spring.Enabled = false;
    }

    public static bool IsMoving(Node node)
    {
        var spring = node.Get<Spring>();
        return spring != null && spring.Enabled;
    }

    protected override void Tick()
    {
        var next = Vector3.Lerp(Target, Node.LocalPosition, MathF.Exp(-Strength * Time.RealDelta));
        var arrived = Vector3.Distance(next, Target) < ArrivalDistance;
        if (arrived)
            Enabled = false;

        MoveTo(arrived ? Target : next);
        if (arrived)
            Finished?.Invoke();
    }

    void MoveTo(Vector3 position)
    {
        var panel = Node.Get<Panel>();
        if (panel != null && panel.Clips)
            panel.ScrollTo(position);
        else
            Node.LocalPosition = position;
    }
}
