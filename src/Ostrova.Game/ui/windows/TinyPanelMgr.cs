namespace Ostrova.Game;

/// <summary>The open popups, bottom first: gives each its depth and keeps the gray background under the top one.</summary>
public static class TinyPanelMgr
{
    const int m_iDepthStart = 25;
    const int DepthStep = 10;

    static readonly List<IOvOI> list = [];
    static int m_CurrPanelDepth;

    /// <summary>The number of open popups. Asking drops those that were destroyed without being closed.</summary>
    public static int QueueSize
    {
        get
        {
            list.RemoveAll(static popup => popup.GetPanel() == null);
            return list.Count;
        }
    }

    /// <summary>
    /// Whether a window stands over the scene. What the scene prompts the player to do waits meanwhile, also under a
    /// window that lets the scene show through; a lesson's pointers and dialogues do not count, since they point at it.
    /// </summary>
    public static bool IsSceneCovered =>
        list.Exists(static popup => popup.GetPanel() != null && popup is not IView_Tiny { CoversTheScene: false });

    /// <summary>The panel of the popup that the gray background lies under.</summary>
    internal static Panel? DimmingPanel => list.FindLast(static popup => popup.CheckBgCollider())?.GetPanel();

    public static void Push(IOvOI popup, string name, bool showViewGrayBG)
    {
        if (CheckRepeat(popup))
        {
            if (ka_Log.Gaming)
                ka_Debugger.LogError($"Repeat.Push-->{name}");
            return;
        }

        // A popup raised from lower down must not leave an entry behind that nothing would ever pop.
        list.Remove(popup);
        popup.GetPanel().Depth = m_CurrPanelDepth = GetHighDepth();
        list.Add(popup);
        if (showViewGrayBG && popup.CheckBgCollider())
            ViewGrayBg.Instance.SetState(GrayBGState.Up, m_CurrPanelDepth);
        UI_ViewPool.Instance.RefreshTinyQueueA(list);
    }

    public static void Pop(IOvOI popup, bool showViewGrayBG)
    {
        list.Remove(popup);
        if (list.FindLast(other => other.CheckBgCollider()) is { } dimmer)
            ViewGrayBg.Instance.SetState(GrayBGState.Up, dimmer.GetPanel().Depth);
        else if (showViewGrayBG)
            ViewGrayBg.Instance.SetState(list.Count == 0 ? GrayBGState.Reset : GrayBGState.Down, -1);
        UI_ViewPool.Instance.RefreshTinyQueueA(list);
    }

    public static void Escape()
    {
        if (list is [.., var top])
            top.OnTinyEscape();
    }

    public static bool CheckRepeat(IOvOI popup) => list is [.., var top] && top == popup;

    /// <summary>The depth of the highest popup open, or 0.</summary>
    public static int HighestDepth
    {
        get
        {
            int highest = 0;
            foreach (var popup in list)
            {
                if (popup.GetPanel().OrNull() is { } panel)
                    highest = Math.Max(highest, panel.Depth);
            }
            return highest;
        }
    }

    /// <summary>The depth that the next popup gets: above all others, also where the last one has forced a lower depth.</summary>
    public static int GetHighDepth() =>
        QueueSize > 0 ? list.Max(static popup => popup.GetPanel().Depth) + DepthStep : m_iDepthStart;

    public static int GetTopDepth() =>
        list.FindLast(popup => popup.GetPanel() != null)?.GetPanel().Depth ?? m_iDepthStart;

    public static void LogQueue()
    {
        foreach (var popup in list.Where(popup => popup.GetPanel() != null))
            ka_Debugger.LogError($"->{popup.GetType().Name}");
    }

    public static void PopAll()
    {
        m_CurrPanelDepth = 0;
        ViewGrayBg.Instance.Reset();
    }
}
