/*
 * Drives the race icon from the schedule and clock that Race holds. Each Tick outside the guided
 * tour runs Scan, which picks a race of the day for the screen now in view and passes its
 * situation to Init; Init then switches the countdown, the waving flag or the resting look. The
 * home and in-game copies share the static RaceID1 and RaceID2, which remember the race each
 * screen shows. During the tour, Tick only places and shows the icon. A click opens the race list
 * whatever the situation.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The situations of the race icon.</summary>
public enum RaceSituation
{
    Nill = 0,
    WillStart = 1,
    AlreadyStart = 2,
    Close = 3,
}

/// <summary>
/// The race icon of the home menu, and its copy on the in-game panel: a countdown in the five minutes before a race
/// of the day starts, a moving icon while it runs, and the resting look otherwise. It opens the race list.
/// </summary>
public class RaceIConCtr : IBaseIcon
{
    public const string RestingIcon = "RaceIcon001";

    /// <summary>The pictures of the waving flag are this and a number from 0.</summary>
    public const string WavingIcon = "menu_race_";
    const int WavingFrames = 6;
    const float WavingFrameSeconds = 0.1f;
    const string Competitive = "competitive";
    const int CountdownSeconds = 300;
    const float DialStep = 1f / 120;
    /// <summary>
    /// At these values of Tut_Switch.tutIndex, Tick moves the icon to m_pos2; at other steps it
    /// leaves the position alone.
    /// </summary>
    static readonly int[] TourStepsAtSecondPlace = [1, 8];

    public static event Action? act;

    public Sprite m_Icon = null!;
    public SpriteAnima m_SprAni = null!;
    public Label m_lblTime = null!;
    public Node m_TimeSprObj = null!;
    public Sprite ClockDial = null!;
    public Node m_EffectObj = null!;
    public ClickDad m_btnRace = null!;
    public Label m_lblRace = null!;
    /// <summary>
    /// The situation Init applied last. Init compares against it to skip repeats, and Tick turns
    /// the dial only while it is WillStart. Reset does not change it.
    /// </summary>
    public RaceSituation _raceState;
    public float t = 1.5f;
    /// <summary>
    /// Tells which copy this is, unlike UISceneManager.IsInMain, which tells which screen is open.
    /// With false here, the resting look is a hidden icon.
    /// </summary>
    public bool IsInMain = true;
    public TimeSpan spanStart,
        spanEnd;

    /// <summary>The race that the home copy, and the in-game copy, shows; -1 while free.</summary>
    public static int RaceID1 = -1,
        RaceID2 = -1;

    public Vector3 m_pos1,
        m_pos2;

    bool dialInverted;
    Routine? animating;

    static bool IsUnlocked => ka_GameData.CanOpenFun(Competitive);

    /// <summary>The icon, its dial and countdown, and its caption.</summary>
    public static Piece Layout(out RaceIConCtr icon)
    {
        // The component is made before its tree so that the out arguments below can write the
        // parts straight into its fields; it is attached to the finished node last.
        var made = icon = new RaceIConCtr();
        return Kit.Stack(
                Kit.Picture(out made.ClockDial, "kit_ring")
                    .Size(84)
                    .Tint(Palette.Gold)
                    .Do<Sprite>(dial => (dial.Mode, dial.FillDirection) = (SpriteMode.Filled, FillDirection.Radial)),
                Kit.Icon(out made.m_Icon, RestingIcon, 64)
                    .With(
                        made.m_SprAni = new SpriteAnima
                        {
                            m_strPrefix = WavingIcon,
                            m_fMaxValue = WavingFrames,
                            m_fFrameTimer = WavingFrameSeconds,
                        }
                    )
                    .Clickable(out made.m_btnRace),
                Kit.Glow(Palette.Gold, 110).Hidden().As(out made.m_EffectObj),
                Kit.Light(out made.m_lblRace, "_RaceIcon").Font(20).Lines(2).Width(100).Pin(Side.Bottom, y: -26),
                Kit.Picture("kit_pill_glass@36")
                    .Size(80, 30)
                    .Pin(Side.Top, y: -10)
                    .Over(Kit.Light(out made.m_lblTime).Font(20))
                    .Hidden()
                    .As(out made.m_TimeSprObj)
            )
            .Size(84)
            .Named("Race")
            // The widget whose alpha hides the icon, its button with it, while the races are not open to the player.
            .With(new Widget())
            .With(made);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Reset();
        m_btnRace.onClick = _ => OpenRaces();
        if (LangS.IsEnglish)
            m_lblRace.Text = LocalizationFishS.Get("_DiaoFiahBS");
    }

    static void OpenRaces()
    {
        if (Tut_Switch.sm_bTutRaceOpen)
            SingleView<ViewTiny_HandMask>.TryGetFromCache().OrNull()?.Out();
        ViewTiny_RaceInfos.Instance.Show();
        if (UISceneManager.IsInGame && ViewInner_InGame.Instance.OrNull() is { } panel)
            panel.m_tmBarContainerTopInfo.Active = false;
        ka_DD.L("Race_Game");
        KaUtil.MainQuestCloseCtr();
    }

    public override void Show()
    {
        base.Show();
        act?.Invoke();
    }

    /// <summary>The resting look: the still icon, shown on the home screen while races are open to the player.</summary>
    public void Reset()
    {
        // The waving loop has no end of its own, so it is stopped here. Clearing the field lets
        // the next running race start a new one.
        if (animating != null)
            StopRoutine(animating);
        animating = null;
        m_SprAni.Enabled = false;
        m_Icon.Picture = RestingIcon;
        m_TimeSprObj.Active = m_EffectObj.Active = false;
        ClockDial.Node.Active = false;
        ShowIf(IsInMain && IsUnlocked);
    }

    /// <summary>
    /// A number outside the enum is not rejected: it falls to the default case below and gives the
    /// resting look.
    /// </summary>
    public void Init(int raceState, TimeSpan span) => Init((RaceSituation)raceState, span);

    public void Init(RaceSituation situation, TimeSpan span)
    {
        if (!IsUnlocked)
        {
            Hide();
            return;
        }
        // WillStart passes on every call because its countdown text must be refreshed. The other
        // situations act only on a change, so a running race does not show the icon again at each
        // tick.
        if (situation != RaceSituation.WillStart && situation == _raceState)
            return;
        _raceState = situation;
        switch (situation)
        {
            case RaceSituation.WillStart:
                Show();
                // Whole minutes and the seconds left over, with fractions dropped: 299.5 seconds
                // gives 04:59, and exactly 300 gives 05:00.
                m_lblTime.Text = string.Format(
                    CultureInfo.InvariantCulture,
                    "{0:00}:{1:00}",
                    (int)span.TotalMinutes,
                    span.Seconds
                );
                m_TimeSprObj.Active = m_EffectObj.Active = ClockDial.Node.Active = true;
                break;
            case RaceSituation.AlreadyStart:
                Show();
                m_TimeSprObj.Active = ClockDial.Node.Active = false;
                // Only one loop may run, since Reset can stop just the one held in this field. The
                // glow is left to the loop, which turns it on.
                animating ??= StartRoutine(Animate());
                break;
            default:
                Reset();
                break;
        }
    }

    /// <summary>The flag waves once every <see cref="t"/> seconds.</summary>
    IEnumerator Animate()
    {
        // Runs until Reset stops it. Six pictures at 0.1 second take 0.6 of the default 1.5
        // seconds, and the rest of each round is a pause.
        while (true)
        {
            m_SprAni.Rewind();
            m_EffectObj.Active = true;
            m_SprAni.Enabled = true;
            yield return Wait.Seconds(t);
        }
    }

    public void TutShow()
    {
        if (Tut_Switch.sm_bTutRaceOpen)
            Show();
        else
            Reset();
    }

    protected override void Tick()
    {
        // The tour decides the icon's place and visibility alone, so the schedule is not scanned
        // until the tour flag is cleared.
        if (Tut_Switch.sm_bTutRaceOpen)
        {
            if (TourStepsAtSecondPlace.Contains(Tut_Switch.tutIndex))
                Node.LocalPosition = m_pos2;
            ShowIf(IsUnlocked);
            return;
        }
        // Brings the icon back on the home screen after it was hidden, for example once the races
        // have been unlocked.
        if (UISceneManager.IsInMain && m_Icon.Alpha == 0)
            Reset();
        if (!RaceClock.IsBulletin && Race.HeldSchedule != null)
            Scan(Race.HeldSchedule);
        if (_raceState == RaceSituation.WillStart)
            TurnDial();
    }

    /// <summary>
    /// The dial shows no remaining time; it only swings between full and empty. Each tick moves it
    /// by 1/120, so one way takes 120 ticks, or two seconds at 60 ticks a second. From full it
    /// falls to 0, where dialInverted turns true and it climbs; at 1 the flag turns false again.
    /// </summary>
    void TurnDial()
    {
        if (dialInverted && ClockDial.FillAmount < 1)
            ClockDial.FillAmount = Math.Min(1, ClockDial.FillAmount + DialStep);
        else if (ClockDial.FillAmount > 0)
            ClockDial.FillAmount = Math.Max(0, ClockDial.FillAmount - DialStep);
        if (ClockDial.FillAmount >= 1)
            dialInverted = false;
        else if (ClockDial.FillAmount <= 0)
            dialInverted = true;
    }

    /// <summary>Finds the race of the day that the icon should show, and the copy that shows it.</summary>
    void Scan(RaceInfos schedule)
    {
        var now = Race.DateTimeCur;
        // Being on the right screen is not enough: its panel must also be active. When neither is,
        // no race is claimed and Init is not called.
        bool home =
            UISceneManager.IsInMain && UI_HouseMenu.Instance.OrNull() is { } menu && menu.Node.ActiveInHierarchy;
        bool inGame =
            UISceneManager.IsInGame && ViewInner_InGame.Instance.OrNull() is { } panel && panel.Node.ActiveInHierarchy;
        var raceInfoA = schedule.Races ?? [];
        foreach (var race in raceInfoA)
        {
            if (race.DateTimeStart.Date != now.Date)
                continue;
            (spanStart, spanEnd) = (race.DateTimeStart - now, race.DateTimeEnd - now);
            if (!Race.IsOpen || !IsUnlocked)
                continue;
            // Both ends count, so 300 seconds and 0 seconds before the start are still countdown.
            // The ID is taken without looking at its holder, which lets a coming race replace a
            // running one on the icon.
            if (spanStart >= TimeSpan.Zero && spanStart.TotalSeconds <= CountdownSeconds)
            {
                if (home)
                    RaceID1 = race.ID;
                else if (inGame)
                    RaceID2 = race.ID;
                else
                    continue;
                Init(RaceSituation.WillStart, spanStart);
            }
            else if (spanStart < TimeSpan.Zero && spanEnd >= TimeSpan.Zero)
            {
                // A running race may take the screen only if its ID is free or already this
                // race's. With two races running at once, the first in the schedule keeps the icon
                // instead of both claiming it in turn.
                if ((RaceID1 == -1 || RaceID1 == race.ID) && home)
                    RaceID1 = race.ID;
                else if ((RaceID2 == -1 || RaceID2 == race.ID) && inGame)
                    RaceID2 = race.ID;
                else
                    continue;
                Init(RaceSituation.AlreadyStart, spanStart);
            }
            else
            {
                // Reached by races already over and by those more than five minutes away. Only the
                // race that holds the screen's ID closes the icon, and writing 0 keeps the next
                // tick from closing it again.
                if (RaceID1 == race.ID && home)
                {
                    RaceID1 = 0;
                    Init(RaceSituation.Close, spanStart);
                }
                if (RaceID2 == race.ID && inGame)
                {
                    RaceID2 = 0;
                    Init(RaceSituation.Close, spanStart);
                }
            }
        }
    }
}
