namespace Ostrova.Engine;

public partial class ScrollView
{
    const float WheelStep = 110;
    const float WheelStrength = 16;

    // Rates of decay per second; past an end the content is stopped much sooner.
    const float Friction = 3.5f;
    const float OverrunFriction = 30;
    const float RestSpeed = 20;
    const float OverrunResistance = 0.45f;

    // The share of each tick's movement that goes into the speed kept for the release.
    const float SpeedSmoothing = 0.35f;

    [NotCopied]
    float velocity;

    [NotCopied]
    bool coasting;

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    /// <summary>The node's speed in units per second; exactly zero at rest.</summary>
    public Vector2 Momentum => Forward * velocity;

    public bool IsMoving => IsDragging || coasting || Spring.IsMoving(Node);

    internal bool CanMove => IsRunning && !(DisableDragIfFits && ContentFits);

    /// <summary>Scrolls as the wheel does: positive notches go back towards the start.</summary>
    public void Scroll(float notches)
    {
        if (IsDragging)
            return;

        var distance = -notches * WheelStep;
        if (Spring.IsMoving(Node))
            distance += Vector2.Dot(WidgetSpace.Flat(Node.Get<Spring>()!.Target - Node.LocalPosition), Forward);

        Halt();
        var centring = Node.GetInChildren<CenterOnChild>();
        if (centring != null && centring.IsRunning)
            centring.Step(-Math.Sign(notches));
        else
            SpringTo(PositionAfter(KeepWithinBounds ? Range().Clamp(distance) : distance), WheelStrength);
    }

    /// <summary>How far a movement on the screen goes along its direction, in its own units.</summary>
    internal float Along(Vector2 screenDelta) =>
        Vector2.Dot(Vector2.TransformNormal(screenDelta, WidgetSpace.FromScreen(Node)), Forward);

    internal void BeginDrag()
    {
        Halt();
        IsDragging = true;
        DragStarted?.Invoke();
    }

    /// <summary>Called on every tick of a drag, so that holding still takes the speed away.</summary>
    internal void Drag(Vector2 screenDelta)
    {
        var distance = Along(screenDelta);
        if (!IsDragging || !float.IsFinite(distance))
            return;

        if (KeepWithinBounds && distance != 0)
            distance = Resisted(distance);
        velocity = float.Lerp(velocity, distance / Time.RealDelta, SpeedSmoothing);
        Advance(distance);
    }

    internal void EndDrag()
    {
        if (!IsDragging)
            return;

        IsDragging = false;
        coasting = true;
        var centring = Node.GetInChildren<CenterOnChild>();
        if (centring != null && centring.IsRunning)
            centring.Settle(velocity);
        DragFinished?.Invoke();
    }

    protected override void LateTick()
    {
        if (!coasting)
            return;

        var overrun = KeepWithinBounds && Range().Clamp(0) != 0;
        velocity *= MathF.Exp(-(overrun ? OverrunFriction : Friction) * Time.RealDelta);
        if (MathF.Abs(velocity) < RestSpeed)
        {
            ComeToRest();
            return;
        }

        Advance(velocity * Time.RealDelta);
        MomentumMoved?.Invoke();
    }

    float Resisted(float distance)
    {
        var range = Range();
        var free = Math.Clamp(range.Clamp(distance), MathF.Min(0, distance), MathF.Max(0, distance));
        return free + (distance - free) * OverrunResistance;
    }

    void ComeToRest()
    {
        velocity = 0;
        coasting = false;
        if (KeepWithinBounds && !Spring.IsMoving(Node))
            RestrictWithinBounds();
        Stopped?.Invoke();
    }
}
