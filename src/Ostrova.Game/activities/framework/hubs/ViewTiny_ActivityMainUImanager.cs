namespace Ostrova.Game;

/// <summary>
/// The activity hub, of the welfare hub's frame and keyed by its own kinds of tab. It asks nothing of the server and
/// keeps no rotation: a kind opens its fixed slot, and no kind the first tab that is listed.
/// </summary>
public partial class ViewTiny_ActivityMainUImanager : ActivityHub
{
    const float FadeSeconds = 0.4f;
    const int TabsAfterForEnd = 3;
    const float EndOffset = 560;

    public Node? m_IconObj;
    public event Action? m_CloseCallBack;
    public new ActivityUIType CurUIType;

    /// <summary>The tabs by slot; none lives here yet.</summary>
    public new ActivtyIconBase[] Icon = [];

    public Sprite uiTexMainBg = null!;
    public Node goTexMainBgBlack = null!;

    public static ViewTiny_ActivityMainUImanager Instance => SingleView<ViewTiny_ActivityMainUImanager>.Instance;

    protected override bool MovesForUnlistedTab => false;

    static readonly Dictionary<ActivityUIType, int> Slots = new()
    {
        [ActivityUIType.FRIST_PAY] = 0,
        [ActivityUIType.SINGLE_CHARGE] = 1,
        [ActivityUIType.CUMULATIVE_RECHARGE] = 2,
        [ActivityUIType.CUMULATIVE_USER_JEWEL] = 3,
        [ActivityUIType.FREE_GIFT] = 4,
        [ActivityUIType.SUPREMACYGIFT] = 5,
        [ActivityUIType.JEWEL_SIGN] = 6,
        [ActivityUIType.THRITY_DAY_SIGN] = 7,
        [ActivityUIType.MONTH_CARD] = 8,
        [ActivityUIType.CINRINUOUS_RECHARGE] = 9,
        [ActivityUIType.RECHARGE_FEEDBACK] = 10,
        [ActivityUIType.ENERGY] = 11,
    };

    public void Show(ActivityUIType type)
    {
        In();
        FindFirstShowUI(type);
    }

    public override void In()
    {
        base.In();
        var top = ViewInner_CommTops.Instance;
        top.Node.LocalPosition = Vector3.Zero;
        top.SetPanelDepth(false, mPanel.Depth);
        top.ResetTopBar(false);
        top.SwitchTopBar(false, false, false);
        top.INCtrlBySceneType(CurrUIView.ActivityUIIntegration);
        mPanel.Alpha = 0;
        mPanel.FadeTo(1, FadeSeconds).OnComplete(() => ViewInner_CommTops.SetCurrUI(CurrUIView.ActivityUIIntegration));
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
    }

    /// <summary>Shows the tab of the kind's slot, then brings it into view; a missing tab does nothing.</summary>
    public void FindFirstShowUI(ActivityUIType type)
    {
        ListVisibleTabs();
        int slot = type == ActivityUIType.NULL ? FirstListedTab() : Slots.GetValueOrDefault(type);
        if (slot >= Icon.Length)
            return;
        Icon[slot].ShowCtr();
        int position = list.FindIndex(tab => tab.Name == Icon[slot].Node.Name);
        if (position >= 0)
            Spring.Begin(m_ScrollView.Node, stripHome + new Vector3(StripOffset(list.Count, position), 0, 0), 10);
    }

    /// <summary>Where the strip rests for the tab at a position of the listed tabs.</summary>
    public static new float StripOffset(int count, int position) =>
        count - 1 - position < TabsAfterForEnd ? EndOffset - TabPitch * count : -TabPitch * position;

    int FirstListedTab()
    {
        if (list.Count == 0)
            return 0;
        return Math.Max(Array.FindLastIndex(Icon, tab => tab.Node.Name == list[0].Name), 0);
    }

    /// <summary>Becomes the current tab's kind. False when it is current already, and nothing is raised.</summary>
    public bool ChangeOpenUI(ActivityUIType type)
    {
        if (type == CurUIType)
            return false;
        CurUIType = type;
        RaiseChanged();
        return true;
    }

    public void Close(Action? act)
    {
        m_CloseCallBack?.Invoke();
        act?.Invoke();
        RaiseClosing();
        RunOnce(ref m_Act);
        Out();
    }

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

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        stripHome = m_ScrollView.Node.LocalPosition;
    }
}
