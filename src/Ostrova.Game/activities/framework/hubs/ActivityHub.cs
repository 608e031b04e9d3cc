namespace Ostrova.Game;

/// <summary>
/// What the welfare and reward hubs share: the strip of tabs, the tab that is current, and the two events by which
/// the tabs show and park their contents.
/// </summary>
public abstract partial class ActivityHub : IView_Tiny
{
    /// <summary>The distance between two tabs of the strip.</summary>
    public const float TabPitch = 140;

    const float StripSpring = 10;
    const float FadeSeconds = 0.4f;

    public Panel m_ScrollView = null!;
    public Panel m_ArrowPaObj = null!;
    public Grid m_BtnGrid = null!;

    /// <summary>The tabs by slot, as the template places them.</summary>
    public WelfareRewardIconBase[] Icon = [];

    /// <summary>The tabs that are listed, in strip order.</summary>
    public List<Node> list = [];

    /// <summary>Where the content of a tab goes.</summary>
    public Panel m_ContentPanel = null!;

    public Sprite uiTexMainBg = null!;
    public Node goTexMainBgBlack = null!;

    public Action? m_Act;
    public WelfareRewardUIType CurUIType;

    /// <summary>The tab that is current, with its kind: two tabs may share a kind.</summary>
    WelfareRewardIconBase? currentTab;

    public event Action? m_CloseOpenUI;
    public event Action? m_ChangeOpenUI;

    protected int _CurIndex;

    /// <summary>Where the strip rests with its first tab at the left of its window.</summary>
    protected Vector3 stripHome;

    /// <summary>Whether a short strip is laid out even for a tab that is not listed.</summary>
    protected abstract bool MovesForUnlistedTab { get; }

    /// <summary>What the top bar and the scene take the hub for while it is open.</summary>
    protected abstract CurrUIView HubView { get; }

    /// <summary>Fades the hub in under a bare top bar.</summary>
    public override void In()
    {
        base.In();
        var top = ViewInner_CommTops.Instance;
        top.Node.LocalPosition = Vector3.Zero;
        top.SetPanelDepth(false, mPanel.Depth);
        top.ResetTopBar(false);
        top.SwitchTopBar(false, false, false);
        top.INCtrlBySceneType(HubView);
        mPanel.Alpha = 0;
        mPanel.FadeTo(1, FadeSeconds).OnComplete(() => ViewInner_CommTops.SetCurrUI(HubView));
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
    }

    /// <summary>Gives the game back its scene, and the tutorial its next step.</summary>
    public override void Out()
    {
        if (UISceneManager.IsInGame)
        {
            CameraSubst.SetFailedBlur(false);
            UI_InGame.Instance.UnitiveOut();
        }
        if (Tut_Switch.sm_bTutToNextScene)
            Tut_Switch.TutToNextScene();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        base.Out();
    }

    /// <summary>Becomes the current tab's kind. False when that tab is current already, and nothing is raised.</summary>
    public bool ChangeOpenUI(WelfareRewardUIType type, WelfareRewardIconBase? tab = null)
    {
        if (type == CurUIType && tab == currentTab)
            return false;
        (CurUIType, currentTab) = (type, tab);
        RaiseChanged();
        return true;
    }

    protected void RaiseClosing() => m_CloseOpenUI?.Invoke();

    protected void RaiseChanged() => m_ChangeOpenUI?.Invoke();

    protected void ListVisibleTabs() => list = [.. m_BtnGrid.Node.Children.Where(child => child.Active)];

    protected bool IsShown(int slot) => slot >= 0 && slot < Icon.Length && Icon[slot].Node.Active;

    /// <summary>The last slot whose tab has the name of the first listed tab, or 0.</summary>
    protected int FirstListedSlot()
    {
        if (list.Count == 0)
            return 0;
        int found = Array.FindLastIndex(Icon, tab => tab.Node.Name == list[0].Name);
        return Math.Max(found, 0);
    }

    /// <summary>Springs the strip to the tab of a slot, so that it and as many tabs after it as fit are in view.</summary>
    public void ScrollViewCtr(int index)
    {
        if (index < 0 || index >= Icon.Length)
            return;
        int position = list.FindIndex(tab => tab.Name == Icon[index].Node.Name);
        if (position < 0 && (list.Count >= 5 || !MovesForUnlistedTab))
            return;
        if (position >= 0)
            _CurIndex = position;
        Spring.Begin(m_ScrollView.Node, stripHome + new Vector3(StripOffset(list.Count, position), 0, 0), StripSpring);
    }

    /// <summary>
    /// Where the strip rests for a chosen tab at a position of the listed tabs: a short strip centred, a long one with
    /// the chosen tab and those after it in view, and the chosen tab always whole, clear of the arrows at the ends.
    /// </summary>
    public static float StripOffset(int count, int position) =>
        count < 5 ? 305 - TabPitch / 2 * count
        : count - 1 - position < 4 ? 615 - ArrowRoom - TabPitch * count
        : ArrowRoom - TabPitch * position;

    /// <summary>What the arrow at each end of the strip's window covers of it.</summary>
    const float ArrowRoom = 30;

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            ViewInner_CommTops.TryExit();
    }
}
