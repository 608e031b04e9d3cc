namespace Ostrova.Game;

/// <summary>A popup: it takes its depth from the depth stack, and the back key while it is on top.</summary>
public class IView_Tiny : GuidedView, IOvOI
{
    protected const int AttachedDepth = 28;
    const float OpenLockSeconds = 0.15f;
    const int FramesToShow = 10;

    static readonly List<IView_Tiny> m_stackUI = [];

    public bool m_bAdjustChildPanelDepth;
    public bool m_bShowViewGrayBG = true;

    /// <summary>The popups that are open, in the order of opening.</summary>
    public static IReadOnlyList<IView_Tiny> StackUI
    {
        get
        {
            m_stackUI.RemoveAll(static popup => popup == null);
            return m_stackUI;
        }
    }

    /// <summary>Whether the scene under it waits while it is open: a window does, a lesson's pointer does not.</summary>
    public virtual bool CoversTheScene => true;

    public static IView_Tiny? InstantiateIt(string name) => UI_ViewPool.Instance.GiveTinyUI(name);

    public override void SetParent(Node? parent = null)
    {
        if (parent == null)
            parent = UISceneManager.IViewTiny;
        if (Node.Parent == parent)
            return;
        OwnPanel.Depth = AttachedDepth;
        OwnPanel.Alpha = 0;
        Attach(parent);
    }

    public override void In() => In(OpenLockSeconds);

    public void In(float lockSeconds)
    {
        m_stackUI.Remove(this);
        m_stackUI.Add(this);
        if (mPanel == null)
        {
            Node.LocalPosition = Vector3.Zero;
            return;
        }
        if (lockSeconds > 0)
            View_Masks.Instance.LockSecond(lockSeconds);
        Node.Active = true;
        BringIn();
        StartRoutine(PaintAheadOnceShown());
    }

    // What the popup holds at the end of the first frame that shows it, filled by then, is painted on other cores while
    // that frame is drawn. One that fades in from clear first fills itself, and so is not painted before it shows.
    IEnumerator PaintAheadOnceShown()
    {
        yield return Wait.EndOfFrame;
        for (int frame = 0; mPanel.Alpha <= Widget.InvisibleAlpha; frame++)
        {
            if (frame == FramesToShow)
                yield break;
            yield return null;
            yield return Wait.EndOfFrame;
        }
        Gpu.PaintAhead(Node);
    }

    public override void Out()
    {
        m_stackUI.Remove(this);
        DestroyHandGuide();
        DisMiss();
    }

    public virtual void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Out();
    }

    public void EnableAdjustChildPanel(bool enable) => m_bAdjustChildPanelDepth = enable;

    /// <summary>Puts the first panel inside the popup just above the popup's own.</summary>
    public void AdjustChildPanelDepth()
    {
        var inner = Node.GetAllInChildren<Panel>(includeInactive: true)
            .Find(panel => panel != mPanel && panel.Node != Node);
        if (inner != null)
            inner.Depth = mPanel.Depth + 1;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BingdingEvent(InBefore, InAfter, OutBefore, OutAfter);
    }

    void InBefore()
    {
        TinyPanelMgr.Push(this, GetType().Name, m_bShowViewGrayBG);
        if (m_bAdjustChildPanelDepth)
            AdjustChildPanelDepth();
    }

    void InAfter() { }

    void OutBefore() { }

    void OutAfter()
    {
        TinyPanelMgr.Pop(this, m_bShowViewGrayBG);
        if (m_bAdjustChildPanelDepth)
            AdjustChildPanelDepth();
    }
}
