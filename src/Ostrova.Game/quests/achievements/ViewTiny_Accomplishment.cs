/*
 * Lists the achievements in claim order and shows the share already reached. InitUI plays a splash
 * that calls ComeIn, which opens the panel, builds the rows and sets the top bar; Exit runs the
 * same way through Leave and _Out. ShowItem creates one row for each entry, while RefreshItem only
 * refills those rows after a claim. Both end in FillRows, so rows, total and layout change
 * together.
 */
namespace Ostrova.Game;

/// <summary>The list of achievements, where the reached ones are claimed.</summary>
public partial class ViewTiny_Accomplishment : IView_Tiny
{
    /// <summary>The progress of an achievement that has been claimed.</summary>
    public const int GET_ACHV_REWARD = -1;

    /// <summary>
    /// Shared by the grid's cells, the row height and the slide in PlayAchieveMove, which must
    /// agree for a gap to close exactly.
    /// </summary>
    const int RowPitch = 130;
    const float SplashSeconds = 0.3f;
    const float FadeSeconds = 0.5f;

    /// <summary>Whether the window fades out when it closes.</summary>
    public bool bFromGameComeIn;
    public Action? m_actDefultOut;
    public Action? m_actDefultIn;
    public readonly List<AchieveItem> listAchItem = [];

    /// <summary>The entries last built, one for each row.</summary>
    public List<MyAchievementData> listMyData = [];

    /// <summary>
    /// The template for rows; it is cloned, never filled itself.
    /// </summary>
    Node m_goItem = null!;
    Grid m_Grid = null!;
    CreepingBar m_sldAllAchvPercent = null!;
    Label percentLabel = null!;

    public static ViewTiny_Accomplishment Instance => SingleView<ViewTiny_Accomplishment>.Instance;

    /// <summary>
    /// Relies on the grid lying directly under the scroll view's node.
    /// </summary>
    ScrollView m_ScrollView => m_Grid.Node.Parent!.Get<ScrollView>()!;

    public static AchvInfo? GetAchvInfo(string id) => AchieveInfo.AchvInfo.GetValueOrDefault(id);

    /// <summary>
    /// Indexes are given before the filter, so ties follow the order of the full table. Entries
    /// with neither title nor description to show are dropped, and a missing table gives an empty
    /// list.
    /// </summary>
    public static List<MyAchievementData> GetMyAchvData() =>
        [
            .. (AchieveInfo.GetAchivDataList() ?? [])
                .Select((row, index) => new MyAchievementData(row, index, GetAchvInfo(row.m_strCjId)))
                .Where(entry => entry.m_AchvData.m_iTitleShow != 0 || entry.m_AchvData.m_iDescShow != 0)
                .Order(),
        ];

    /// <summary>
    /// Reached and claimed entries both count: 2 waiting and 1 claimed among 10 give 0.3. An empty
    /// list gives 0 instead of dividing by zero.
    /// </summary>
    public static float AllAchvPercent(List<MyAchievementData> entries) =>
        entries.Count == 0 ? 0 : (float)entries.Count(entry => entry.m_eState != Achievement.None) / entries.Count;

    public void InitUI()
    {
        // Switched back by Exit, together with the scroll notice, so the window must be left
        // through Exit.
        KaUtil.PressToCastCtrl(false);
        GoNot.Instance.m_ScrollNotice.OrNull()?.TweenOut();
        splashEffect.Instance.PlayAnima(ComeIn, SplashSeconds, null);
    }

    public void ShowItem()
    {
        // Nodes and list are cleared together, so listAchItem holds no row that is being
        // destroyed.
        m_Grid.Node.DestroyChildren();
        listAchItem.Clear();
        listMyData = GetMyAchvData();
        foreach (var _ in listMyData)
        {
            var row = m_goItem.Clone(m_Grid.Node);
            row.Active = true;
            listAchItem.Add(row.Get<AchieveItem>()!);
        }
        FillRows();
    }

    public void Exit(Action? act)
    {
        KaUtil.PressToCastCtrl(true);
        GoNot.Instance.m_ScrollNotice.OrNull()?.TweenIn();
        splashEffect.Instance.PlayAnima(() => Leave(act), SplashSeconds, null);
    }

    public override void OnTinyEscape()
    {
        // During a tutorial, escape is ignored and the player stays in the window.
        if (Tut_Switch.IsTutMode)
            return;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        ViewInner_CommTops.TryExit();
    }

    /// <summary>Closes the gap that a claimed row leaves.</summary>
    public void PlayAchieveMove(AchieveItem claimed)
    {
        // Moves the claimed row, already invisible, and all rows below it up by one pitch; those
        // above stay.
        foreach (var row in listAchItem.SkipWhile(row => row != claimed))
            row.Node.MoveLocalTo(row.Node.LocalPosition + new Vector3(0, RowPitch, 0), 0.1f);
    }

    /// <summary>Sorts the list again, each row keeping its place and taking the entry that now falls there.</summary>
    public void RefreshItem()
    {
        // Creates no rows. FillRows also puts the grid back in place, which undoes the slide of
        // PlayAchieveMove just as each entry moves up a row, so the eye sees no jump.
        listMyData = GetMyAchvData();
        FillRows();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        isFullScreen = bDestroyOnClose = true;
    }

    void ComeIn()
    {
        // Opens the panel before anything else, as the fade and the top bar's depth below use
        // mPanel.
        In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.GoAchieve);
        bFromGameComeIn = true;
        mPanel.FadeTo(1, FadeSeconds);
        // Deferred, so the callback runs after the rows and top bar have been set up.
        CallLater(() => m_actDefultIn?.Invoke(), 0);
        ShowItem();

        var topBar = ViewInner_CommTops.Instance;
        topBar.INCtrlBySceneType(CurrUIView.Achv);
        ViewInner_CommTops.SetCurrUI(CurrUIView.Achv);
        topBar.Node.LocalPosition = Vector3.Zero;
        // One above this panel, so the bar is drawn over the list.
        topBar.SetPanelDepth(false, mPanel.Depth + 1);
        topBar.ResetTopBar(main: false);
        topBar.SwitchTopBar(bShow: true, bAtOnce: true);
        if (UISceneManager.IsInGame)
            FSMManager.Instance.HideScene();
    }

    void FillRows()
    {
        // Pairs rows with entries by position and stops at the shorter list, so a surplus on
        // either side is left alone.
        foreach (var (row, entry) in listAchItem.Zip(listMyData))
            row.InitUI(entry);
        m_sldAllAchvPercent.Target = AllAchvPercent(listMyData);
        // Shows the final value at once, such as 30% for 0.3, while the bar creeps towards it.
        percentLabel.Text = $"{m_sldAllAchvPercent.Target * 100:0}%";
        m_Grid.Reposition();
        m_Grid.RepositionSoon();
        m_ScrollView.ResetPosition();
    }

    void Leave(Action? act)
    {
        act?.Invoke();
        MarkSMgr.Instance.SetAlive_NumMarkDownNew(NumMarkType.Achievement);
        // A window that came in through ComeIn fades first and closes when the fade ends;
        // otherwise it closes at once.
        if (bFromGameComeIn)
            mPanel.FadeTo(0, FadeSeconds).OnComplete(_Out);
        else
            _Out();
        m_actDefultIn?.Invoke();
    }

    void _Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        m_actDefultOut?.Invoke();
        // Brings back the scene that ComeIn hid, before the window itself goes.
        if (UISceneManager.IsInGame)
            FSMManager.Instance.ShowScene(true);
        Out();
    }
}
