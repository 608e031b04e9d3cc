namespace Ostrova.Game;

/// <summary>A ring that marks where the reel was touched, and fades when the touch ends.</summary>
public class ReelActive : Component
{
    const float ShownAlpha = 0.7f;
    const float FadeSeconds = 0.2f;

    public Widget m_Alpha = null!;

    /// <summary>The point of the last touch, in screen units from the centre.</summary>
    public Vector3 vcPt;
    public bool bTouch;

    Tween? tween;

    public void Show()
    {
        // It is also called on a release, which no fade would follow.
        if (bTouch || !Input.PointerHeld)
            return;
        tween?.Kill();
        m_Alpha.Alpha = ShownAlpha;
        (bTouch, vcPt) = (true, new Vector3(Pointer.Position, 0));
        Node.Position = vcPt with { Z = Node.Position.Z };
    }

    /// <summary>Takes the ring away at once, as for a photo, even while the button is still held.</summary>
    public void Clear()
    {
        tween?.Kill();
        (m_Alpha.Alpha, bTouch) = (0, false);
    }

    protected override void Tick()
    {
        if (!bTouch || Input.PointerHeld)
            return;
        bTouch = false;
        tween = m_Alpha.FadeTo(0, FadeSeconds);
    }
}
