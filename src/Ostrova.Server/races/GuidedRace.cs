using System.Globalization;

namespace Ostrova.Server;

/// <summary>
/// The guided first race, which the client plays out by itself: the server keeps its start and pays its reward once,
/// from its own table and by mail. The reward text that the client sends is not read.
/// </summary>
public static class GuidedRace
{
    const int Success = 1;
    const int Refused = 0;
    const int Racers = 10;
    const int RaceMinutes = 5;
    static readonly string RecordKey = $"{RaceInfoA.GuidedId}";

    [Handles(DATA_TYPE.TutRace)]
    static ResTutRace Start(Context context)
    {
        var play = context.Player.Save.PlayData;
        if (play.TutRace == "")
            play.TutRace = context.NowText;
        return new() { StartTime = play.TutRace };
    }

    [Handles(DATA_TYPE.RaceGuideReward)]
    static GuideRace Reward(Context context, Arguments args)
    {
        var save = context.Player.Save;
        if (
            !int.TryParse(args.Get("rank", ""), NumberStyles.None, CultureInfo.InvariantCulture, out int rank)
            || rank is < 1 or > Racers
            || !DateText.TryRead(save.PlayData.TutRace, out var started)
            || StartOf(args) is not { } sent
            || Math.Abs((sent - started).TotalSeconds) >= 1
            // A save loaded while the race runs asks too; its place is not final until the race is over.
            || context.Now < started.AddMinutes(RaceMinutes)
        )
            return new() { State = Refused };
        if (save.Race.ContainsKey(RecordKey))
            return new() { State = Success };

        int band = RaceBands.Of(rank - 1);
        RaceSettlement.Mail(context, RaceInfoA.GuidedId, band, context.Tables.dicRaceRewards[band].GuideReward);
        save.Race[RecordKey] = new() { Rank = rank };
        return new() { State = Success };
    }

    /// <summary>The client writes the start in the standard ISO form of a date and time.</summary>
    static DateTime? StartOf(Arguments args) =>
        DateTime.TryParse(
            args.Get("start", ""),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var start
        )
            ? start
            : null;
}
