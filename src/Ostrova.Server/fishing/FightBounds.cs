namespace Ostrova.Server;

/// <summary>
/// Holds the client's account of a fight to what the fish and the fight's length allowed. The length is the server's
/// own: from the cast to the report. A report with a figure beyond its bound is refused whole and logged: none of its
/// counts, nor its damage, is taken.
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

    /// <summary>The report of the fight of the current cast; an empty one when a figure could not have come of it.</summary>
    public static FightReport Checked(Context context, CurrentCast cast, Arguments args)
    {
        var report = new FightReport(args);
        if (Beyond(context, cast, report) is not { } why)
            return report;
        context.Server.Options.Log(
            $"Refused the fight report of player {context.Player.UID} on fish {cast.Fish?.FID}: {why}."
        );
        return FightReport.Empty;
    }

    /// <summary>What in the report exceeds its bound; null when it all fits.</summary>
    public static string? Beyond(Context context, CurrentCast cast, FightReport report)
    {
        double seconds = Math.Max(0, (context.Now - cast.CastAt).TotalSeconds) + ClockSlackSeconds;
        double frames = seconds * FramesPerSecond;
        double jumpEvery = context.Tables.m_dicFish.TryGetValue(cast.Fish?.ID ?? "", out var row)
            ? Math.Max(LeastSecondsPerJump, row.m_fMinJumpTime)
            : LeastSecondsPerJump;

        (string Name, double Value, double Most)[] figures =
        [
            ("time", report.Seconds, seconds),
            ("jump", report.Jumps, seconds / jumpEvery + 1),
            ("anger", report.AngerFills, frames),
            ("jerk", report.Jerks, seconds / LeastSecondsPerStun + 1),
            ("drag", report.Drags, frames),
            ("combo", report.Combos, frames * LargestComboStep),
            ("crl", report.Criticals, frames),
            ("press", report.Presses, frames),
            ("fight", report.Rounds, frames),
            ("retry", report.Retries, MostRetries),
        ];
        foreach (var (name, value, most) in figures)
        {
            if (double.IsNaN(value) || value < 0 || value > most)
                return $"its {name} of {value} is beyond {Math.Floor(most)} in {seconds - ClockSlackSeconds:0} s";
        }
        return null;
    }
}
