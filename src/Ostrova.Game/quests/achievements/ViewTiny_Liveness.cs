/*
 * Shows the user's activity points and the chests they open. Open brings the window in and then
 * draws it, either at once or after the server's reply for a new day. Both ways end in LiveCtrl,
 * which reads the shared user data and the game tables. LiveCtrl only adds clones and removes
 * none, so it must run once for each window object; bDestroyOnClose keeps a reopened window from
 * doubling its rows.
 */
namespace Ostrova.Game;

/// <summary>The activity points of the day and the week, what earns them, and the chests that they open.</summary>
public partial class ViewTiny_Liveness : IView_Tiny
{
    public ClickDad m_BtnClose = null!;

    Label m_UITitle = null!;
    Label m_CurLiveNum = null!;
    Label m_lbl_WeekActivity = null!;
    Label m_WeekLiveNum = null!;
    ProgressBar probar_Live = null!;
    Widget spr_ProgressBg = null!;
    Grid m_Grid = null!;
    Grid m_WeekLiveGrid = null!;
    Node m_LiveBox = null!;
    Node m_LiveTerm = null!;
    Node m_WeekLiveBox = null!;

    public static ViewTiny_Liveness Instance => SingleView<ViewTiny_Liveness>.Instance;

    static SaveData_User User => ka_UserInfo.UserData;

    public void Open()
    {
        In();
        LiveRefreshCtrl();
    }

    /// <summary>Builds the window, first asking for today's points when those kept are of an earlier day.</summary>
    void LiveRefreshCtrl()
    {
        // Whole days are compared, not hours: points kept at 23:50 are already old at 00:05.
        if (ToolTime.SerTimeNewest.Date > ToolTime.StringToDate(User.m_LiveInfo.Date).Date)
            NetLogin.Send<ResRefreshAllLive>(new proto.ReqRefreshAllLive(), OnNewDay);
        else
            LiveCtrl();
    }

    public void Close(Action? act)
    {
        act?.Invoke();
        Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_BtnClose.onClick = _ => Out();
        (m_UITitle.Text, m_lbl_WeekActivity.Text) = (
            LocalizationFishS.Get("live_DoItEveryDay"),
            LocalizationFishS.Get("_WeekActivity")
        );
    }

    void OnNewDay(ResRefreshAllLive reply)
    {
        // The points are stored even if the window was closed before the reply; only the drawing
        // is skipped then.
        KaUtil.ChangeUserLive(reply.DayLive, reply.WeekLive);
        if (this != null)
            LiveCtrl();
    }

    void LiveCtrl()
    {
        var chests = ka_GameData.m_listLiveRewData.ToLookup(row => row.Type);
        // The dearest daily chest marks the full bar, so the table needs at least one daily row:
        // Max throws on none.
        int fullValue = chests[QuestRules.DailyChest].Max(row => row.LiveNum);
        (m_CurLiveNum.Text, m_WeekLiveNum.Text) = ($"{User.m_LiveInfo.LiveNum}", $"{User.m_LiveWeekInfo.LiveNum}");
        probar_Live.Value = (float)User.m_LiveInfo.LiveNum / fullValue;

        // False sorts before true and the sort is stable, so finished tasks sink to the end and
        // the rest keep the table's order.
        foreach (var row in ka_GameData.m_listLiveData.OrderBy(row => LiveTerm.CountOf(row) == row.TypeNum))
        {
            var term = Make<LiveTerm>(m_LiveTerm, m_Grid.Node);
            term.act = Out;
            term.Init(row);
        }
        foreach (var (index, row) in chests[QuestRules.DailyChest].Index())
            Make<LiveBox>(m_LiveBox, spr_ProgressBg.Node).Init(row, spr_ProgressBg, fullValue, index);
        foreach (var (index, row) in chests[QuestRules.WeeklyChest].Index())
            Make<LiveWeekBox>(m_WeekLiveBox, m_WeekLiveGrid.Node).Init(row, index);
        // The grids are laid out once, after their clones are in.
        m_Grid.Reposition();
        m_WeekLiveGrid.Reposition();
    }

    static T Make<T>(Node prototype, Node parent)
        where T : Component
    {
        var copy = prototype.Clone(parent);
        copy.Active = true;
        return copy.Get<T>()!;
    }
}
