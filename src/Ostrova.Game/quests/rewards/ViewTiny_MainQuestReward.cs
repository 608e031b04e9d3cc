/*
 * Opens over the current screen, lays out one cell per reward and reports back through a callback
 * when it closes. Both Show overloads call Open, which finishes any earlier showing and starts the
 * animation, and then Fill, which builds the cells and fits the band to them. Clicks, the timer
 * and a following Open all close through Out, which empties the grid, undoes what opening switched
 * off and runs the callback last. The single instance is reused, so its state must be reset
 * between showings.
 */
namespace Ostrova.Game;

/// <summary>The one popup that announces rewards anywhere in the game. It grants nothing itself.</summary>
public partial class ViewTiny_MainQuestReward : IView_Tiny
{
    const int CellsPerRow = 5;
    const int BandHeight = 270;
    const float ReceiveY = -200;
    const float AutoCloseSeconds = 1.8f;
    /// <summary>
    /// About 0.31, against the 0.6 that the dimmer is built with.
    /// </summary>
    const float LightDimming = 80 / 255f;
    const int LastLessonCatch = 3;

    static readonly string[] QuestItemTitles =
    [
        "_RenWuReward",
        "_GetRewardItem",
        "_Challenge_GetReward",
        "_Aqua_BuySuc",
    ];
    /// <summary>
    /// Kinds 4 and 5 exist for equips alone; the first four match those of quest items.
    /// </summary>
    static readonly string[] EquipTitles = [.. QuestItemTitles, "Market_Tips_05", "SinRecharge"];

    public Label lbl_Title = null!;
    public Label lbl_Title_shadow = null!;
    public Grid grid_Rewards = null!;
    public Node RewardPrefab = null!;
    public ClickDad m_MainBg = null!;
    public ClickDad m_MainBg2 = null!;
    public ClickDad m_Receive = null!;
    public Sprite spr_BgLight = null!;
    public Node go_Effect = null!;
    public Sprite texture_Bg = null!;
    public Node texture_Bg1 = null!;

    /// <summary>True keeps the popup until it is clicked.</summary>
    public bool isClickClose;

    /// <summary>Once set, every opening lies above the top bar.</summary>
    public bool IsUpPanel;

    Label m_lblReceive = null!;
    Label m_lblReceiveSha = null!;
    Sprite dimmer = null!;
    Action? _actOut;
    /// <summary>
    /// True from Open until Out, and what tells Open that an earlier showing still has to be
    /// finished.
    /// </summary>
    bool isShowing;

    public static ViewTiny_MainQuestReward Instance => SingleView<ViewTiny_MainQuestReward>.Instance;

    public void Show(
        IEnumerable<ka_QuestItem> m_arrQuestItem,
        int isType,
        bool alpha,
        bool show,
        bool isClickClose,
        Action? actOut
    )
    {
        // Open must come before Fill: finishing an earlier showing destroys the children of the
        // grid, which would include cells added already.
        Open(Title(QuestItemTitles, isType), alpha, show, isClickClose, actOut);
        Fill([.. m_arrQuestItem], (cell, reward) => cell.Init(reward, waterTip: false, big: true));
    }

    public void Show(IEnumerable<Equip> equips, int isType, bool alpha, bool show, bool isClickClose, Action? actOut)
    {
        Open(Title(EquipTitles, isType), alpha, show, isClickClose, actOut);
        Fill([.. equips], (cell, reward) => cell.Init(reward, waterTip: false, big: true));
    }

    /// <summary>
    /// Shows equips as the prizes of a window that lies over the top bar, such as a festival's: from then on every
    /// opening lies above the bar (<see cref="IsUpPanel"/>), and this one waits for a click.
    /// </summary>
    public void ShowAboveTopBar(IEnumerable<Equip> equips, Action? actOut, int isType = 1)
    {
        IsUpPanel = true;
        Show(equips, isType, alpha: false, show: false, isClickClose: true, actOut);
    }

    public override void In()
    {
        base.In();
        KaUtil.MainQuestCloseCtr();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
        Node.LocalPosition = Vector3.Zero;
        // Out turns this on again, just as its MainQuestCtr answers the MainQuestCloseCtr above,
        // so every opening needs its Out.
        KaUtil.PressToCastCtrl(false);
        // Above the top bar, yet never below the window that it opened over, such as a wheel opened on its own.
        if (IsUpPanel)
            mPanel.Depth = Math.Max(mPanel.Depth, ViewInner_CommTops.Instance.mPanel.Depth + 1);
        StopRoutine(nameof(CloseThisUI));
        // Read while the window opens, which is why Open sets the flag before it calls
        // Show_TinyA1.
        if (!isClickClose)
            StartRoutine(CloseThisUI());
    }

    public override void Out()
    {
        // The callback is taken and the state cleared before it runs at the very end. It may
        // therefore show this popup again; were isShowing still true, Open would call Out once
        // more and run the same callback twice.
        var callback = _actOut;
        (_actOut, isShowing) = (null, false);
        grid_Rewards.Node.DestroyChildren();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        PreStart.Instance.isReward = false;
        if (UISceneManager.IsInGame)
        {
            ViewInner_InGame.Instance.OrNull()?.OpenInGameUI(null, false);
            CameraSubst.SetFailedBlur(false);
        }
        KaUtil.MainQuestCtr();
        KaUtil.PressToCastCtrl(true);
        // Holds only while the catch count is exactly three, so closing a popup at any other count
        // opens no main quest.
        if (ka_UserInfo.UserData.m_nCatchCnt == LastLessonCatch && !GoUtilS.IsSkipTut())
            PreStart.Instance.OpenMainQuest();
        base.Out();
        callback?.Invoke();
    }

    /// <summary>
    /// Escape is ignored, so the player leaves by a click or waits for the timer.
    /// </summary>
    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        (m_bShowViewGrayBG, bDestroyOnClose) = (false, false);
        m_lblReceive.Text = m_lblReceiveSha.Text = LocalizationFishS.Get("_Mailbox_message_05");
        m_MainBg.onClick = m_MainBg2.onClick = m_Receive.onClick = _ => Out();
    }

    /// <summary>
    /// A kind outside the list falls back to the first title: kind 4 gives "Market_Tips_05" for
    /// equips but "_RenWuReward" for quest items.
    /// </summary>
    static string Title(string[] keys, int kind) => LocalizationFishS.Get(keys.ElementAtOrDefault(kind) ?? keys[0]);

    /// <summary>
    /// Finishing a showing is repeated until none is left, because the callback that Out runs may
    /// itself open another one.
    /// </summary>
    void Open(string title, bool dimsLightly, bool hasButton, bool waitsForClick, Action? actOut)
    {
        // A callback may hold a grant, so an earlier showing is finished rather than replaced.
        while (isShowing)
            Out();
        (isShowing, isClickClose, _actOut) = (true, waitsForClick, actOut);
        PlayStartAnim();
        if (dimsLightly)
            dimmer.Alpha = LightDimming;
        ViewEffectCtrl.Show_TinyA1(this);
        // Without the button, a click on either background still closes the popup.
        m_Receive.Node.Active = hasButton;
        lbl_Title_shadow.Text = lbl_Title.Text = title;
        if (UISceneManager.IsInGame)
        {
            ViewInner_InGame.Instance.OrNull()?.CloseIngameUI(false);
            CameraSubst.SetFailedBlur(true);
        }
        RoleValueCtrlS.PlayFireWork1(true, true);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.AchieveComplete);
    }

    void Fill<T>(List<T> rewards, Action<ItemPrefab, T> init)
    {
        bool isFull = rewards.Count >= CellsPerRow;
        foreach (var reward in rewards)
        {
            var cell = RewardPrefab.Clone(grid_Rewards.Node);
            cell.LocalScale = new(isFull ? 0.9f : 1);
            init(cell.Get<ItemPrefab>()!, reward);
        }
        grid_Rewards.CellWidth =
            isFull ? 120
            : rewards.Count == 2 ? 170
            : 130;
        // Reveal switches the cells on later, so inactive ones must already count in this layout.
        grid_Rewards.SkipInactive = false;
        grid_Rewards.Reposition();

        // Whole rows beyond the first: 5 rewards give (5 - 1) / 5 = 0, while 6 give 1. At a cell
        // height of 170 the band then grows from 270 to 440, the heading rises by 85 and the
        // button drops to -285.
        int extraHeight = (int)(grid_Rewards.CellHeight * (Math.Max(rewards.Count - 1, 0) / CellsPerRow));
        texture_Bg.Height = spr_BgLight.Height = BandHeight + extraHeight;
        texture_Bg1.LocalPosition = new(0, extraHeight / 2, 0);
        m_Receive.Node.LocalPosition = new(0, ReceiveY - extraHeight / 2, 0);
    }

    /// <summary>
    /// The glow opens from zero height in 0.2 seconds, Reveal puts the content in place, and the
    /// glow then stretches and fades within 0.3 seconds.
    /// </summary>
    void PlayStartAnim()
    {
        mPanel.Node.LocalPosition = Vector3.Zero;
        (spr_BgLight.Alpha, spr_BgLight.Node.LocalScale) = (1, new(1, 0, 1));
        go_Effect.Restart();
        new Sequence(Node)
            .Then(spr_BgLight.Node.ScaleTo(Vector3.One, 0.2f))
            .Then(Reveal)
            .Then(spr_BgLight.Node.ScaleTo(new Vector3(1, 1.2f, 1), 0.3f))
            .With(spr_BgLight.FadeTo(0, 0.3f));
    }

    /// <summary>
    /// Runs as a later step of the sequence, so the cells that Fill adds after Open are there to be
    /// shown.
    /// </summary>
    void Reveal()
    {
        texture_Bg.Node.Active = texture_Bg1.Active = true;
        foreach (var cell in grid_Rewards.Node.Children)
            cell.Active = true;
        grid_Rewards.RepositionSoon();
    }

    /// <summary>
    /// Closes through Out, so the callback runs just as it does after a click.
    /// </summary>
    IEnumerator CloseThisUI()
    {
        yield return Wait.Seconds(AutoCloseSeconds);
        Out();
    }
}
