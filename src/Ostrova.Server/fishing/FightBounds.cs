namespace Ostrova.Server;

/// <summary>
/// Holds the client's account of a fight to what the fish and the fight's length allowed. The length is the server's
/// own: from the cast to the report. A figure beyond its bound is cut to it, and one below nothing to nothing, and the
/// cut is logged: the client's fight clock stops while a lesson holds the game and jumps when it is set by the server's,
/// so an honest report can overrun the server's span, and it keeps what the fight could have given.
/// </summary>
public static class FightBounds
{
    /// <summary>A report is written a moment before it arrives, and the client's clock may run this far ahead.</summary>
    public const double ClockSlackSeconds = 5;

    /// <summary>The reel is counted once a frame, and the game draws at most this many a second.</summary>
    public const int FramesPerSecond = 60;

    /// <summary>The largest step that one reel combo adds to the combo count.</summary>
    const int LargestComboStep = 9;

    /// <summary>A stun empties the gauge it needs, a swipe starts it, and no fight fills it again sooner.</summary>
    const double LeastSecondsPerStun = 1;

    /// <summary>A fish with no jump time in its row jumps at most this often.</summary>
    const double LeastSecondsPerJump = 0.5;

    /// <summary>Never more retries of a fight than this: each one costs jewels or an advert.</summary>
    const int MostRetries = 100;

    /// <summary>The report of the fight of the current cast, each figure cut to what the fight could have given.</summary>
    public static FightReport Checked(Context context, CurrentCast cast, Arguments args)
    {
        var report = new FightReport(args);
        var bounds = Bounds(context, cast);
        var cut = new FightReport(args)
        {
            Seconds = Cut(report.Seconds, bounds.Seconds),
            Jumps = Cut(report.Jumps, bounds.Jumps),
            AngerFills = Cut(report.AngerFills, bounds.Frames),
            Jerks = Cut(report.Jerks, bounds.Jerks),
            Drags = Cut(report.Drags, bounds.Frames),
            Combos = Cut(report.Combos, bounds.Frames * LargestComboStep),
            Criticals = Cut(report.Criticals, bounds.Frames),
            Presses = Cut(report.Presses, bounds.Frames),
            Rounds = Cut(report.Rounds, bounds.Frames),
            Retries = Cut(report.Retries, MostRetries),
        };
        if (Beyond(context, cast, report) is { } why)
            context.Log($"Cut the fight report of player {context.Player.UID} on fish {cast.Fish?.FID}: {why}.");
        return cut;
    }

    /// <summary>What in the report exceeds its bound; null when it all fits.</summary>
    public static string? Beyond(Context context, CurrentCast cast, FightReport report)
    {
        var bounds = Bounds(context, cast);
        (string Name, double Value, double Most)[] figures =
        [
            ("time", report.Seconds, bounds.Seconds),
            ("jump", report.Jumps, bounds.Jumps),
            ("anger", report.AngerFills, bounds.Frames),
            ("jerk", report.Jerks, bounds.Jerks),
            ("drag", report.Drags, bounds.Frames),
            ("combo", report.Combos, bounds.Frames * LargestComboStep),
            ("crl", report.Criticals, bounds.Frames),
            ("press", report.Presses, bounds.Frames),
            ("fight", report.Rounds, bounds.Frames),
            ("retry", report.Retries, MostRetries),
        ];
        foreach (var (name, value, most) in figures)
        {
            if (double.IsNaN(value) || value < 0 || value > most)
                return $"its {name} of {value} is beyond {Math.Floor(most)} in {bounds.Seconds - ClockSlackSeconds:0} s";
        }
        return null;
    }

    /// <summary>The most of each figure that the fight of the cast could have given by now.</summary>
    static (double Seconds, double Frames, double Jumps, double Jerks) Bounds(Context context, CurrentCast cast)
    {
        double seconds = Math.Max(0, (context.Now - cast.CastAt).TotalSeconds) + ClockSlackSeconds;
        double jumpEvery = context.Tables.m_dicFish.TryGetValue(cast.Fish?.ID ?? "", out var row)
            ? Math.Max(LeastSecondsPerJump, row.m_fMinJumpTime)
            : LeastSecondsPerJump;
        return (seconds, seconds * FramesPerSecond, seconds / jumpEvery + 1, seconds / LeastSecondsPerStun + 1);
    }

    static int Cut(int value, double most) => (int)Math.Clamp(value, 0, Math.Floor(most));

    static double Cut(double value, double most) => double.IsNaN(value) ? 0 : Math.Clamp(value, 0, most);
}
