/*
 * Measures two animations of the reward hub through one routine, Measure, which boots the game on
 * the right day and hands a fresh probe to the spin or firework script. Two players act on the
 * same game: drawn steps through the frame log, undrawn does not. Whatever undrawn does, such as
 * finding the tab or closing the prizes, therefore stays out of the figure. Each round goes from
 * undrawn to drawn at the press and back once the prizes show.
 */
namespace Ostrova.Dev;

/// <summary>
/// What the frames of a wheel's spin and of a firework show cost in a returning player's session, every one drawn, from
/// the press until the prizes are shown.
/// </summary>
sealed class WheelProbe
{
    const int Level = 20;
    const int Jewels = 5000;
    const int Spins = 5;
    const int Shows = 5;
    const string Shell = "Ie_act_132_01";
    const int ShellsAShow = 10;
    const int MostDragsToATab = 12;
    static readonly Vector2 AlongTheStrip = new(-180, 0);

    // The days of the calendar's four-week cycle, which starts on the first of March 2027, when each runs.
    static readonly DateTimeOffset WheelDay = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Twenty-one days after the cycle starts, so the first day of its fourth week; the wheel's
    /// day, nine days in, falls in the second.
    /// </summary>
    static readonly DateTimeOffset FireworkDay = new(2027, 3, 22, 9, 0, 0, TimeSpan.Zero);

    const float SecondsToAReply = 10;
    const float SecondsToThePrizes = 20;

    readonly FrameLog log = new();
    /// <summary>
    /// The figure's name while a drawing profile is still owed; null in a first session and once
    /// the profile has been taken.
    /// </summary>
    string? profiled;
    readonly Player undrawn = new();
    readonly Player drawn;

    /// <summary>
    /// Set here because a field initializer cannot read log, another instance field.
    /// </summary>
    WheelProbe() => drawn = new(log.Step);

    [Probe]
    public static void Spin(LaunchOptions options, int seed, int session) =>
        Measure(options, seed, session, "wheel_frame_ms_p95", WheelDay, [], probe => probe.SpinTheJewelWheel());

    /// <summary>
    /// Stocks 5 shows of 10 shells, 50 in all, so the last show has as many to fire as the first.
    /// </summary>
    [Probe]
    public static void Fireworks(LaunchOptions options, int seed, int session) =>
        Measure(
            options,
            seed,
            session,
            "firework_frame_ms_p95",
            FireworkDay,
            [(Shell, Shows * ShellsAShow)],
            probe => probe.FireTheShows()
        );

    /// <summary>
    /// Pools the logged frames of all rounds into one 95th percentile. A first session only remarks
    /// on it; a later one prints it as the figure.
    /// </summary>
    static void Measure(
        LaunchOptions options,
        int seed,
        int session,
        string figure,
        DateTimeOffset day,
        (string Id, int Count)[] items,
        Action<WheelProbe> play
    )
    {
        Launcher.CompileAhead();
        Host.Start(options, seed);
        Host.Calendar.Origin = day;
        Pictures.Open(options.DataFolder);
        Host.BootToHandOver(
            new()
            {
                Level = Level,
                Jewels = Jewels,
                Items = items,
            }
        );
        var probe = new WheelProbe { profiled = session == BenchSession.First ? null : figure };
        // The arrival home is stepped by undrawn, so the log is still empty when play begins.
        probe.undrawn.ArriveHome();
        play(probe);

        var frames = probe.log.Frames;
        double whole = frames.Select(frame => frame.WholeMs).Percentile(95);
        if (session == BenchSession.First)
            Figures.Remark($"a first session's {figure} {whole:0.00}");
        else
        {
            Figures.Print(figure, whole);
            Figures.Remark(
                $"the median of {frames.Count} frames takes {frames.Select(frame => frame.WholeMs).Median():0.0} ms, "
                    + $"the slowest {frames.Max(frame => frame.WholeMs):0.0}, "
                    + $"{frames.Select(frame => frame.LogicMs).Median():0.0} ms of the median one logic"
            );
        }
        Host.Stop();
    }

    void SpinTheJewelWheel()
    {
        ChooseTab<FortuneWheelIconCtr>();
        var wheel = ViewTiny_LuckyWheel.Instance!;
        for (int spin = 0; spin < Spins; spin++)
        {
            // Waits for the button before drawn takes over, or the idle frames would dilute the
            // percentile.
            undrawn.WaitUntil(() => undrawn.CanPress(wheel.OnceButton));
            drawn.Click(wheel.OnceButton);
            // The spin begins only with the server's reply, so the frames of that wait are logged
            // too.
            drawn.WaitUntil(() => wheel.IsSpinning, SecondsToAReply);
            ProfileOnce(0.5f);
            TakePrizes();
        }
    }

    void FireTheShows()
    {
        ChooseTab<ActivitySpecialFishIconCtrl>();
        var fireworks = ViewTiny_IgniteFireWork.Instance!;
        for (int show = 0; show < Shows; show++)
        {
            undrawn.WaitUntil(() => undrawn.CanPress(fireworks.m_btnIgnite));
            drawn.Click(fireworks.m_btnIgnite);
            // The show counts as begun once its animation node is active; only then do the seconds
            // to the profile start.
            drawn.WaitUntil(() => fireworks.m_ClickAnimationNode.Active, SecondsToAReply);
            ProfileOnce(0.6f);
            TakePrizes();
        }
    }

    /// <summary>In the returning session's first spin or show, some seconds in, tells where a frame's drawing goes.</summary>
    void ProfileOnce(float seconds)
    {
        if (profiled == null)
            return;
        // Only the profiled round waits here, and its frames are logged like the rest.
        drawn.Wait(seconds);
        // The name is cut down to its subject: "wheel_frame_ms_p95" becomes "wheel", and the
        // remark reads "a frame of wheels, 0.5 s in".
        DrawProfile.Remark($"a frame of {profiled.Replace("_frame_ms_p95", "")}s, {seconds} s in");
        profiled = null;
    }

    /// <summary>Draws every frame until the prizes show, then closes them undrawn.</summary>
    void TakePrizes()
    {
        drawn.WaitUntil(() => SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true), SecondsToThePrizes);
        undrawn.Wait(1);
        undrawn.Click(ViewTiny_MainQuestReward.Instance.m_MainBg2);
        // The window must be gone before the next round, whose wait for prizes would otherwise end
        // at once on the old ones.
        undrawn.WaitUntil(() => !SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true));
    }

    /// <summary>Opens the reward hub on the tab of a class, sliding the strip to it.</summary>
    void ChooseTab<T>()
        where T : WelfareRewardIconBase
    {
        var hub = ViewTiny_RewardMainUImanager.Instance;
        hub.Show(WelfareRewardUIType.NULL);
        // The hub is shown with no tab named; a type other than NULL tells that it has settled on
        // one.
        undrawn.WaitUntil(() => hub.CurUIType != WelfareRewardUIType.NULL, SecondsToAReply);
        var tab = hub.Icon.OfType<T>().First();
        // A tab already in reach takes no drag. After twelve drags the loop gives up and the click
        // below is tried regardless.
        for (int drags = 0; drags < MostDragsToATab && !undrawn.CanPress(tab.m_Btn); drags++)
            undrawn.Drag(hub.m_BtnGrid.Node, AlongTheStrip);
        undrawn.Click(tab.m_Btn);
        // Lets the tab open before the caller fetches its view, in frames that are not logged.
        undrawn.Wait(2);
    }
}
