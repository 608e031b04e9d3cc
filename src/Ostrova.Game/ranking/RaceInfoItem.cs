/*
 * Turns one race of the schedule into a list row and handles its clicks. Init compares the race
 * with Race.DateTimeCur and the player's level, sets the row's look and its one visible button,
 * and fills the RaceInfoDetail that the detail window receives. The state is worked out only
 * there, so a row left open does not follow the clock until Init runs again. Results come from the
 * server through Race, except for the guided race, whose racers are made locally.
 */
namespace Ostrova.Game;

/// <summary>One race in the list: its place, kind, time and levels, and the button its state offers.</summary>
public class RaceInfoItem : Component
{
    public enum RaceState
    {
        RaceOver,
        Racing,
        WaitRace,
    }

    public RaceState State = RaceState.WaitRace;
    /// <summary>
    /// Covers the level alone; Detail.CanRace also needs the race to be running.
    /// </summary>
    public bool bCanRace;
    public RaceInfoA Race_ = null!;
    public RaceInfoDetail? Detail;

    Sprite ground = null!;
    Sprite icon = null!;
    Label title = null!;
    Label subtitle = null!;
    Label time = null!;
    Label levels = null!;
    Node running = null!;
    public ClickDad m_btnGo = null!;
    public ClickDad m_btnDetail = null!;
    public ClickDad m_btnResult = null!;
    ClickDad m_btnRules = null!;

    public static Piece Row() => Kit.Part(out RaceInfoItem _, row => row.Layout());

    public void Init(RaceInfoA race)
    {
        Race_ = race;
        var kind = (RaceType)race.Type;
        Detail = new()
        {
            RaceID = race.ID,
            FishID = race.Fish,
            StartLv = race.LvStart,
            EndLv = race.LvEnd,
            Place = race.Place,
            Type = race.Type,
            Reward = race.Reward,
            IsGuide = race.IsGuide,
        };
        icon.Picture = RaceTexts.KindIcon(kind, race.Fish);
        title.Text = Race.NameOf(race.Place);
        subtitle.Text = $"{RaceTexts.Kind(kind)} · {RaceTexts.Subject(kind, race.Fish)}";
        levels.Text = RaceTexts.Levels(race.LvStart, race.LvEnd);
        int level = ka_UserInfo.UserData.m_nLevel;
        // Both limits are included: a race for levels 10 to 20 admits level 10 and level 20, but
        // not 21.
        bCanRace = race.LvStart <= level && level <= race.LvEnd;

        var (start, end, now) = (race.DateTimeStart, race.DateTimeEnd, Race.DateTimeCur);
        // The guided race shows neither a time nor a level range, so its TimeRange in the detail
        // is empty too.
        time.Text = race.IsGuide ? "" : RaceTexts.TimeRange(start, end, now);
        levels.Node.Active = !race.IsGuide;
        // For a race starting on another day, TimeEnd stays at the default DateTime, so a reader
        // must not take it for a real end.
        if (start.Date == now.Date)
            Detail.TimeEnd = end;
        // The day is compared first, and the hours matter only for a race starting today. For one
        // from 20:00 to 21:00, 19:59 gives WaitRace, 20:00 and 21:00 sharp give Racing, and a
        // second later gives RaceOver. A race from an earlier day is over whatever its end says.
        State =
            start.Date != now.Date ? (start.Date > now.Date ? RaceState.WaitRace : RaceState.RaceOver)
            : now > end ? RaceState.RaceOver
            : now >= start ? RaceState.Racing
            : RaceState.WaitRace;
        // A player outside the level range still gets the enter button of a running race; this
        // flag carries the refusal into the detail.
        Detail.CanRace = State == RaceState.Racing && bCanRace;
        Detail.TimeRange = time.Text;

        ground.Picture = State == RaceState.Racing ? "kit_row_own" : "kit_row";
        running.Active = State == RaceState.Racing;
        m_btnGo.Node.Active = State == RaceState.Racing;
        m_btnDetail.Node.Active = State == RaceState.WaitRace;
        m_btnResult.Node.Active = State == RaceState.RaceOver;
    }

    protected override void OnCreated()
    {
        // Entering and viewing open the same window, which gets the difference through Detail. The
        // handlers read Detail and Race_ when clicked, so they can be set before Init has run.
        m_btnGo.onClick = m_btnDetail.onClick = _ => OpenDetail();
        m_btnResult.onClick = _ => OpenResult();
        m_btnRules.onClick = _ => ViewTiny_RaceIntro.Instance.Show(Race_.Type);
    }

    void OpenDetail()
    {
        if (Detail == null)
        {
            ka_Debugger.LogError("_raceDetail == null");
            return;
        }
        Race.EndTourHand();
        ViewTiny_RaceDetail.Instance.ShowNew(Detail);
    }

    void OpenResult()
    {
        // The guided race sends no request: a result is built from the local racers and shown as a
        // top-ten one, with place 1 as the second argument.
        if (Race_.ID == RaceInfoA.GuidedId)
        {
            // Viewing this result ends the tour. With the flag down, the race icon goes back to
            // following the schedule.
            if (Tut_Switch.sm_bTutRaceOpen)
            {
                (Tut_Switch.sm_bTutRaceOpen, Tut_Switch.tutIndex) = (false, 0);
                Race.EndTourHand();
            }
            var racers = Race.GetGuideRacer();
            ViewTiny_RaceResult.Instance.Show(
                new()
                {
                    State = (int)RaceResultState.InTop10,
                    Type = (int)RaceType.INTEGRATION,
                    Top10 = [.. racers],
                    LR15 = [],
                },
                1
            );
            return;
        }
        // Read before the request because the answer comes later, when Init may have given this
        // row another race.
        int place = Race_.Place;
        Race.GetRaceResult(
            Race_.ID,
            result =>
            {
                // NoJoin opens the window as well, so a player who did not take part can see the
                // standings. Resulting and NoResult give only a prompt, and any other state does
                // nothing.
                switch ((RaceResultState)result.State)
                {
                    case RaceResultState.Ok
                    or RaceResultState.InTop10
                    or RaceResultState.InTop25
                    or RaceResultState.NoJoin:
                        ViewTiny_RaceResult.Instance.Show(result, place);
                        break;
                    case RaceResultState.Resulting:
                        ViewTiny_CommonPrompt.InstantiateSimple("_GetRaceResult2");
                        break;
                    case RaceResultState.NoResult:
                        ViewTiny_CommonPrompt.InstantiateSimple("_GetRaceResult1");
                        break;
                }
            }
        );
    }

    /// <summary>
    /// The three buttons are stacked in the same spot, which works because Init leaves exactly one
    /// of them active.
    /// </summary>
    Piece Layout() =>
        Kit.Picture(out ground, "kit_row")
            .Size(556, 144)
            .Over(
                Kit.Row(
                        Kit.Stack(
                                Kit.Picture("kit_rarity_2").Fill(),
                                Kit.Icon(out icon, "icon_fish", 76),
                                Kit.Tag("_InTheGame", Tone.Gain, 96).Pin(Side.Bottom, 0, -10).As(out running)
                            )
                            .Size(100),
                        Kit.Column(
                            gap: 2,
                            Kit.Row(
                                Kit.Heading(out title).Font(26).Left(),
                                Kit.RoundButton("glyph_help", out m_btnRules, size: 40)
                            ),
                            Kit.Caption(out subtitle).Left(),
                            Kit.Caption(out time).Left().Tint(Palette.Orange),
                            Kit.Caption(out levels).Left()
                        ),
                        Kit.Stack(
                                Kit.Button(Tone.Primary, "_Enter", out m_btnGo, 124, 64),
                                Kit.Button(Tone.Secondary, "_RaceInfoDetail", out m_btnDetail, 124, 64),
                                Kit.Button(Tone.Secondary, "_GameEntry_Result", out m_btnResult, 124, 64)
                            )
                            .Size(124, 64)
                    )
                    .Pad(12, 0)
            );
}

/// <summary>What the detail window and the entry step read of a race.</summary>
public class RaceInfoDetail
{
    public int RaceID;
    public string FishID = "";
    public int StartLv;
    public int EndLv;
    public int Place;
    public int Type;
    public string[] Reward = [];
    public bool IsGuide;
    public string TimeRange = "";
    /// <summary>
    /// Set only when the race starts on the current day.
    /// </summary>
    public DateTime TimeEnd;
    public bool CanRace;
}
