namespace Ostrova.Game;

/// <summary>
/// The list of the server's activities, one board each with its dates and a way into the activity. The recharge,
/// energy and sign-in activities live in the hubs and are left out here. The list springs back from beyond its
/// top by itself, as every scroll view does.
/// </summary>
public partial class ViewTiny_Activity : IView_Tiny
{
    const string RowTag = "Activity";

    static readonly HashSet<CallBoardCSProtocal> InHubs =
    [
        CallBoardCSProtocal.DailyEnergy,
        CallBoardCSProtocal.DailyReward30,
        CallBoardCSProtocal.ChargeDouble,
        CallBoardCSProtocal.JewelExpend,
        CallBoardCSProtocal.AccReCharge,
        CallBoardCSProtocal.SigReCharge,
        CallBoardCSProtocal.ContinueReChaege,
    ];

    static ViewTiny_Activity? instance;

    public Label NoActivityLb = null!;
    public ClickDad CloseBtn = null!;
    public Grid grid = null!;
    public Node ItemObj = null!;
    public float grid_height;
    public Action? m_actFromBoardClose;

    public ScrollView m_mainScrollView => grid.Node.Parent!.Get<ScrollView>()!;

    public static ViewTiny_Activity Instance
    {
        get => instance != null ? instance : instance = SingleView<ViewTiny_Activity>.Instance;
        set => instance = value;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        grid_height = grid.CellHeight;
        grid.SkipInactive = true;
        NoActivityLb.Node.Active = false;
        CloseBtn.onClick = _ => Close();
        KaUtil.SetText(NoActivityLb, "_Activity_NetError", true);
    }

    public void Show(bool isopenfromcallboard)
    {
        View_Masks.Instance.Lock(false);
        ViewEffectCtrl.Show_TinyA1(this, CreatItemList);
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
        m_mainScrollView.Node.Get<Panel>()!.Depth = mPanel.Depth + 1;
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        RunOnce(ref m_actFromBoardClose);
        base.Out();
    }

    public void Close() => ViewEffectCtrl.Close_TinyA1(this);

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Close();
    }

    /// <summary>Makes a board for each activity that is still on, in the order of the list.</summary>
    public void CreatItemList()
    {
        m_mainScrollView.ResetPosition();
        grid.Node.DestroyChildren();
        var activities = Commondata_Act.NewActivityData;
        bool anyShown = false;
        for (int index = 0; index < activities.Count; index++)
        {
            var activity = activities[index];
            if (InHubs.Contains(activity.Type))
                continue;
            var row = ItemObj.Clone(grid.Node);
            row.Tag = RowTag;
            bool running = activity.overtime > ToolTime.SerTimeNewest;
            row.Active = running;
            if (!running)
                continue;
            row.Get<ActItem>()!.Init(activity, index);
            anyShown = true;
        }
        grid.Reposition();
        if (!anyShown)
            JudgeActivityTypeToInst(false);
    }

    public void JudgeActivityTypeToInst(bool isinit) =>
        SetNoActivityReminder(isinit, LocalizationFishS.Get("_Activity_NoThing"));

    public void SetNoActivityReminder(bool isinit, string msg)
    {
        NoActivityLb.Node.Active = !isinit;
        if (msg != "not")
            NoActivityLb.Text = msg;
    }
}
