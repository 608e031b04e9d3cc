namespace Ostrova.Game;

/// <summary>Blocks the pointer for the whole screen while a lock is held, with or without a spinner.</summary>
public partial class View_Masks : Component
{
    public Node m_goLockA = null!;
    public Node m_goLockB = null!;
    public Node m_goLockCircle = null!;

    readonly InputLock blocker = new();
    readonly InputLock spinner = new();
    Panel panel = null!;

    public static View_Masks Instance { get; private set; } = null!;

    public static bool IsLock => Instance != null && (Instance.blocker.IsHeld || Instance.spinner.IsHeld);

    public int GetPanelDepth() => panel.Depth;

    /// <summary>Takes or releases one counted lock. A release too many is harmless.</summary>
    public void Lock(bool lockIt) => Count(lockIt, m_goLockA);

    public void LockB(bool lockIt) => Count(lockIt, m_goLockB);

    /// <summary>Releases one counted lock; if that was the last, a timed lock ends too.</summary>
    public void ForceUnLock()
    {
        Lock(false);
        if (!blocker.IsCounted)
            blocker.CutShort();
    }

    /// <summary>Locks for a span of real time, unless a counted lock is held.</summary>
    public void LockSecond(float seconds)
    {
        if (blocker.IsCounted)
            return;
        blocker.HoldFor(seconds);
        m_goLockA.Active = true;
    }

    public void LockCircle(bool lockIt)
    {
        if (spinner.Count(lockIt) && (lockIt || !spinner.IsTimed))
            m_goLockCircle.Active = lockIt;
    }

    public void LockCircleTime(float seconds)
    {
        spinner.HoldFor(seconds);
        m_goLockCircle.Active = true;
    }

    protected override void OnCreated()
    {
        Instance = this;
        SetUpNetworkSigns();
    }

    protected override void Tick()
    {
        if (blocker.RunsOut())
            HideBlockers();
        if (spinner.RunsOut())
            m_goLockCircle.Active = false;
        if (IsShowWait)
            WatchNetworkWait();
    }

    void Count(bool lockIt, Node layer)
    {
        if (blocker.Count(lockIt) && lockIt)
            layer.Active = true;
        else if (!blocker.IsHeld)
            HideBlockers();
    }

    void HideBlockers() => m_goLockA.Active = m_goLockB.Active = false;
}
