/*
 * Runs a window through its opening and closing. BringIn raises the before hooks, activates the
 * node, moves it to the local origin, makes the panel opaque and raises the after hooks; DisMiss
 * wraps the same kind of hooks around destroying or deactivating the node. In and Out are empty
 * here, and subclasses override them to choose which of these steps they use. OnCreated finds the
 * panel and the background collider first, since the opening steps rely on mPanel and a click on
 * the background leads to Out.
 */
namespace Ostrova.Game;

/// <summary>The base of every window: it finds its panel, and runs hooks around being shown and hidden.</summary>
public class IView : Component
{
    /// <summary>
    /// The float divisor keeps this from being integer division, which would give 0; the result is
    /// about 0.863.
    /// </summary>
    const float BackdropAlpha = 220 / 255f;

    public bool bDestroyOnClose;

    /// <summary>"FPG" picks the pop-out form of the opening effect.</summary>
    public string? Tag;

    public bool isFullScreen;

    [SetLater]
    public Panel mPanel = null!;

    public Node? mBgCollider;

    Action? _actOnceBringInAfter;
    Action? _actOnceDisMissAfter;

    public event Action? AddEvent_BringInBefore;
    public event Action? AddEvent_BringInAfter;
    public event Action? AddEvent_DismissBefore;
    public event Action? AddEvent_DismissAfter;

    public Node mGo => Node;
    public Node mTm => Node;

    public bool Running => RunningByActive && RunningByPosition && RunningByAlpha;
    public bool RunningByActive => Node.ActiveInHierarchy;
    /// <summary>
    /// A window parked away from its parent's origin therefore counts as not running, even while
    /// its node is active.
    /// </summary>
    public bool RunningByPosition => Node.LocalPosition == Vector3.Zero;
    /// <summary>
    /// Without a panel there is no alpha to judge by, so activity and position alone decide.
    /// </summary>
    public bool RunningByAlpha => mPanel == null || mPanel.Alpha > 0;
    public bool RunningByScale => Node.LocalScale.X == 1;

    public virtual void In() { }

    public virtual void Out() { }

    public virtual Panel GetPanel() => mPanel;

    public virtual bool CheckBgCollider() => mBgCollider != null;

    public virtual void SetParent(Node? parent = null) { }

    /// <summary>Reads the references again from the nodes.</summary>
    public virtual void Reset()
    {
        if (Node.Find("Panel") is { } panel)
            mPanel = panel.Get<Panel>()!;
        mBgCollider = Node.Find("bgCollider");
    }

    public void BingdingEvent(Action? inBefore, Action? inAfter, Action? outBefore, Action? outAfter)
    {
        AddEvent_BringInBefore += inBefore;
        AddEvent_BringInAfter += inAfter;
        AddEvent_DismissBefore += outBefore;
        AddEvent_DismissAfter += outAfter;
    }

    /// <summary>
    /// Holds a single action: a second call replaces one that has not run yet, and null cancels it.
    /// </summary>
    public void SetOnceAct_BringIn(Action? action) => _actOnceBringInAfter = action;

    public void SetOnceAct_DisMissAfter(Action? action) => _actOnceDisMissAfter = action;

    /// <summary>
    /// Needs mPanel to be set; the In methods of the popups and scene views test that before they
    /// call this.
    /// </summary>
    public void BringIn()
    {
        ActInBefore();
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
        mPanel.Alpha = 1;
        ActInAfter();
    }

    public void DisMiss()
    {
        ActOutBefore();
        // Suicide destroys the node only at the end of the frame, so the after hooks below still
        // find it there.
        if (bDestroyOnClose)
            Suicide();
        else
            Node.Active = false;
        ActOutAfter();
    }

    public void ActInBefore() => AddEvent_BringInBefore?.Invoke();

    public void ActInAfter()
    {
        AddEvent_BringInAfter?.Invoke();
        RunOnce(ref _actOnceBringInAfter);
    }

    public void ActOutBefore() => AddEvent_DismissBefore?.Invoke();

    public void ActOutAfter()
    {
        AddEvent_DismissAfter?.Invoke();
        RunOnce(ref _actOnceDisMissAfter);
    }

    /// <summary>True from <see cref="Suicide"/> on; the node itself goes at the end of the frame.</summary>
    public bool IsDying { get; private set; }

    public void Suicide()
    {
        if (Node == null)
            return;
        // Set before the node goes, so that the pool stops handing this window out during the rest
        // of the frame.
        IsDying = true;
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        if (mPanel == null)
            mPanel = Node.Find("Panel")?.Get<Panel>()!;
        if (mBgCollider == null)
            mBgCollider = Node.Find("Panel/bgCollider");
        if (mBgCollider != null)
            SetUpBackground(mBgCollider);
    }

    /// <summary>The window's panel or, when it has no child "Panel", the one on its root.</summary>
    protected Panel OwnPanel => mPanel != null ? mPanel : Node.Get<Panel>()!;

    protected void Attach(Node parent, Vector3 position = default)
    {
        Node.SetParent(parent, keepWorld: false);
        Node.LocalPosition = position;
        Node.LocalScale = Vector3.One;
    }

    void SetUpBackground(Node background)
    {
        // Some windows declare themselves full-screen only after this set-up, so the click asks again.
        if (!isFullScreen)
            OnclickEnhance.GetNew(background).onClick = _ => CloseUnlessFullScreen();
        if (background.Get<Widget>() is { } widget)
            widget.Alpha = BackdropAlpha;
    }

    void CloseUnlessFullScreen()
    {
        if (!isFullScreen)
            Out();
    }

    /// <summary>
    /// Runs the one-time closing action without raising the dismiss events; a later ActOutAfter
    /// then finds the slot empty.
    /// </summary>
    protected void RunCloseOnce() => RunOnce(ref _actOnceDisMissAfter);

    protected static void RunOnce(ref Action? slot)
    {
        var action = slot;
        // Emptied before the call, so that the action can fill the slot again, or close the window
        // again, without being run twice or wiped out.
        slot = null;
        action?.Invoke();
    }
}
