namespace Ostrova.Game;

/// <summary>
/// The activity hub, of the welfare hub's frame and keyed by its own kinds of tab. It asks nothing of the server and
/// keeps no rotation: a kind opens its fixed slot, and no kind the first tab that is listed.
/// </summary>
public partial class ViewTiny_ActivityMainUImanager : ActivityHub
{
    const int TabsAfterForEnd = 3;
    const float EndOffset = 560;

    public Node? m_IconObj;
    public event Action? m_CloseCallBack;
    public new ActivityUIType CurUIType;

    /// <summary>The tabs by slot; none lives here yet.</summary>
    public new ActivtyIconBase[] Icon = [];

    public static ViewTiny_ActivityMainUImanager Instance => SingleView<ViewTiny_ActivityMainUImanager>.Instance;

    protected override bool MovesForUnlistedTab => false;

    protected override CurrUIView HubView => CurrUIView.ActivityUIIntegration;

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

    /// <summary>Shows the tab of the kind's slot, then brings it into view; a missing tab does nothing.</summary>
    public void FindFirstShowUI(ActivityUIType type)
    {
        ListVisibleTabs();
        int slot = type == ActivityUIType.NULL ? FirstListedSlot() : Slots.GetValueOrDefault(type);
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

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        stripHome = m_ScrollView.Node.LocalPosition;
    }
}
