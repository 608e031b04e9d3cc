/*
 * Runs the race scoreboard: ShowGoal names what has to be caught, BoardAction moves the tab, score
 * and clock with the HUD, and _DoBoardAction opens or closes the board at the player's touch. Tab
 * and board take turns, because the tab is switched off while the board is open and slides back
 * when the board has gone. All slides last m_fTime, and the follow-up steps hang on their
 * completion callbacks.
 */
namespace Ostrova.Game;

/// <summary>The scoreboard of a race: five standings around the player, the player's score and the clock.</summary>
public partial class ViewInner_InGameRaces : IViewInner
{
    /// <summary>
    /// Sizes both the array of racers and the rows of the grid in the template.
    /// </summary>
    const int Max_Racer = 5;
    const float m_fTime = 0.5f;
    /// <summary>
    /// Hidden place of the tab and the board alike; BoardAction compares the board's position with
    /// it to tell whether the board is closed.
    /// </summary>
    const float HiddenX = -336;
    const float TabX = -226;
    const float TabY = 61;
    const float ScoreX = -187;
    const float ScoreHiddenX = -415;

    static readonly Vector3 ClockShown = new(-123, 17, 0);
    static readonly Vector3 ClockRaised = new(-123, 73, 0);

    readonly RaceRankItem?[] m_arrRacers = new RaceRankItem?[Max_Racer];

    Grid m_grid = null!;
    Node m_goItem = null!;
    ClickDad m_btnClose = null!,
        m_btnOpen = null!;

    /// <summary>Lies under the open board, so that a touch anywhere closes it.</summary>
    ClickDad m_collider = null!;
    Node m_tmBoard = null!,
        m_ScoreBg = null!;
    IconItem m_FishTex = null!;
    Label m_FishName = null!;
    Sprite m_sprWeightAll = null!;

    public static ViewInner_InGameRaces? Instance { get; private set; }

    public override void In()
    {
        base.In();
        ShowGoal();
        StartRoutine(WaitForStanding());
    }

    /// <summary>Slides the board's tab and the score in or out with the HUD.</summary>
    public void BoardAction(bool bOpen)
    {
        m_collider.Node.Active = false;
        m_tmTime.Active = bOpen;
        m_tmTime.LocalPosition = bOpen ? ClockShown : ClockRaised;
        if (!bOpen)
        {
            // The tab and score leave only after the board's slide, so they are out of view about
            // a second after the call, twice m_fTime.
            m_tmBoard.MoveLocalXTo(HiddenX, m_fTime).OnComplete(() => SlideTab(HiddenX, ScoreHiddenX));
            return;
        }
        // A closed board may still have the hiding tween running, whose callback would push the
        // tab out again just after it was brought in.
        if (m_tmBoard.LocalPosition.X == HiddenX)
            m_tmBoard.KillTweens();
        SlideTab(TabX, ScoreX);
        // Stopping the running routine first keeps two weight animations from working at once.
        StopRoutine(nameof(AddWeightAnim));
        StartRoutine(AddWeightAnim());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneTie.Tie(this);
        Instance = this;
        m_btnClose.onClick = m_collider.onClick = _ => _DoBoardAction(false);
        m_btnOpen.onClick = _ => _DoBoardAction(true);
        In();
    }

    void SlideTab(float tabX, float scoreX)
    {
        // Opening the board switched the tab off, so it must be on again before it can be seen
        // sliding.
        m_btnOpen.Node.Active = true;
        m_btnOpen.Node.MoveLocalXTo(tabX, m_fTime);
        m_ScoreBg.MoveLocalXTo(scoreX, m_fTime);
    }

    void _DoBoardAction(bool open)
    {
        m_goRankUp.Active = m_goRankDown.Active = false;
        m_collider.Node.Active = open;
        if (open)
        {
            // Casting is off from the moment the board opens and comes back only when it has slid
            // out completely.
            KaUtil.PressToCastCtrl(false);
            m_btnOpen.Node.Active = false;
            m_tmBoard.MoveLocalXTo(0, m_fTime);
            return;
        }
        m_tmBoard
            .MoveLocalXTo(HiddenX, m_fTime)
            .OnComplete(() =>
            {
                // The tab was switched off at its shown place; without this jump it would pop up
                // there instead of sliding in.
                m_btnOpen.Node.LocalPosition = new(HiddenX, TabY, 0);
                SlideTab(TabX, ScoreX);
                KaUtil.PressToCastCtrl(true);
            });
    }

    void ShowGoal()
    {
        bool isAnyFish = Race.Type is RaceType.AllWeight or RaceType.INTEGRATION;
        (m_FishTex.Node.Active, m_sprWeightAll.Node.Active) = (!isAnyFish, isAnyFish);
        if (!isAnyFish)
            m_FishTex.spriteName = Race.Fish;
        // Only this type swaps the picture; AllWeight keeps the "hud_weight" that the template
        // gave it.
        if (Race.Type == RaceType.INTEGRATION)
            m_sprWeightAll.Picture = "goal";
        // In a race for one kind of fish, Race.Fish serves as both sprite name and text key.
        m_FishName.Key = Race.Type switch
        {
            RaceType.AllWeight => "_RaceAllWeight",
            RaceType.INTEGRATION => "_RaceFishNum5",
            _ => Race.Fish,
        };
    }
}
