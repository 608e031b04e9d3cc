namespace Ostrova.Game;

/// <summary>
/// A sideways carousel that the player drags. On release the strip glides one entry further in the direction of the
/// last drag, and entries that move too far from the centre wrap round to the other side.
/// </summary>
public sealed class TestSDrag : Component, IPointerListener
{
    const float CloseEnough = 0.01f;
    const float SpeedGrowth = 0.1f;

    public Node Target = null!;
    public Node[] TargetChild = [];
    public Node m_tmCenter = null!;

    public float DragStength = 1.5f;
    public float AttractSpeed = 6;
    public float AttractSpan = 200;

    public Vector3 v3AttractPoint;
    public bool m_bAttract;
    public bool m_bRightDir;

    /// <summary>A glide to a named entry is running, and wrapping waits for it.</summary>
    public bool m_bNamedMode;
    public float speed2 = 1;

    public Action? OnDragStart;
    public Action<int>? OnFinish;

    [SetLater]
    Node m_tmTarget = null!;

    // Only a release takes the input lock; a glide to a named entry ends without one to give back.
    bool holdsLock;

    public void OnPress(bool pressed)
    {
        UISceneManager.EscapeLock = pressed;
        if (pressed)
        {
            Enabled = true;
            OnDragStart?.Invoke();
        }
        else
        {
            speed2 = 1;
            v3AttractPoint.X += m_bRightDir ? AttractSpan : -AttractSpan;
            View_Masks.Instance.Lock(true);
            holdsLock = true;
        }
        m_bAttract = !pressed;
    }

    // The pointer reaches the strip through the hit area, whose drag is the same event.
    void IPointerListener.OnDrag(Vector2 delta) => OnDragNew(delta);

    public void OnDragNew(Vector2 delta)
    {
        m_bRightDir = delta.X > 0;
        m_tmTarget.LocalPosition += new Vector3(delta.X * DragStength, 0, 0);
        FollowCentre();
    }

    /// <summary>Glides to the entry of the chest kind; only the king's chest names one, the first.</summary>
    public void CenterOn(ChestType type)
    {
        Enabled = true;
        StartRoutine(GlideTo(type));
    }

    /// <summary>Moves the entries that lie two spans or more from the centre three spans to its other side.</summary>
    public void RePositionNew()
    {
        if (m_bNamedMode)
            return;
        var centre = m_tmCenter.LocalPosition;
        foreach (var entry in TargetChild)
        {
            float distance = MathF.Round(Vector3.Distance(entry.LocalPosition, centre));
            if (distance < 2 * AttractSpan - CloseEnough || entry.LocalPosition.X == centre.X)
                continue;
            float shift = entry.LocalPosition.X > centre.X ? -3 * AttractSpan : 3 * AttractSpan;
            entry.LocalPosition += new Vector3(shift, 0, 0);
        }
    }

    protected override void OnCreated()
    {
        m_tmTarget = Target;
        RePositionNew();
        Enabled = false;
    }

    protected override void Tick()
    {
        RePositionNew();
        if (!m_bAttract)
            return;
        m_tmTarget.LocalPosition = Vector3.Lerp(
            m_tmTarget.LocalPosition,
            v3AttractPoint,
            Time.Delta * AttractSpeed * speed2
        );
        speed2 += SpeedGrowth;
        FollowCentre();
        if (Vector3.DistanceSquared(m_tmTarget.LocalPosition, v3AttractPoint) < CloseEnough)
            EndGlide();
    }

    void EndGlide()
    {
        m_tmTarget.LocalPosition = v3AttractPoint;
        FollowCentre();
        (m_bNamedMode, m_bAttract) = (false, false);
        RePositionNew();
        OnFinish?.Invoke(CentredEntry());
        if (holdsLock)
            View_Masks.Instance.Lock(false);
        holdsLock = false;
        speed2 = 1;
        Enabled = false;
    }

    int CentredEntry()
    {
        int index = Array.FindIndex(
            TargetChild,
            entry => Vector3.DistanceSquared(entry.Position, m_tmCenter.Position) < CloseEnough
        );
        return Math.Max(index, 0);
    }

    IEnumerator GlideTo(ChestType type)
    {
        if (m_bAttract)
        {
            m_tmTarget.LocalPosition = v3AttractPoint;
            speed2 = 1;
            m_bAttract = false;
            FollowCentre();
            RePositionNew();
            yield return null;
        }
        if (type != ChestType.King || TargetChild.Length == 0)
            yield break;
        (m_bNamedMode, m_bAttract, speed2) = (true, true, 1);
        v3AttractPoint = -TargetChild[0].LocalPosition;
    }

    void FollowCentre() => m_tmCenter.LocalPosition = -m_tmTarget.LocalPosition;
}
