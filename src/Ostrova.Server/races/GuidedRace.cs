using System.Globalization;

namespace Ostrova.Server;

/// <summary>
/// The guided first race, which the client plays out by itself: the server keeps its start and pays its reward once,
/// from its own table and by mail. The reward text that the client sends is not read, and its place is believed only
/// as far as the catches that the server saw allow: the robots that the player races gain at random on the client and
/// may gain nothing, so any place can be earned with a catch; without one, every robot stands before the player.
/// </summary>
[Feature(Features.Races, Earlier = "The guided first race is the lesson that opens the races.")]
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

        var seen = context.Player.State<GuidedRaceCatches>();
        if (seen.Started != save.PlayData.TutRace || seen.Score <= 0)
            rank = Racers;
        int band = RaceBands.Of(rank - 1);
        RaceSettlement.Mail(context, RaceInfoA.GuidedId, band, context.Tables.dicRaceRewards[band].GuideReward);
        save.Race[RecordKey] = new() { Rank = rank };
        return new() { State = Success };
    }

    /// <summary>Counts the points of each fish landed while the guided race runs, as the client adds them to its place.</summary>
    [On]
    static void Count(Context context, FishLanded landed)
    {
        var save = context.Player.Save;
        if (
            save.Race.ContainsKey(RecordKey)
            || !DateText.TryRead(save.PlayData.TutRace, out var started)
            || context.Now < started
            || context.Now >= started.AddMinutes(RaceMinutes)
        )
            return;
        var seen = context.Player.State<GuidedRaceCatches>();
        if (seen.Started != save.PlayData.TutRace)
            (seen.Started, seen.Score) = (save.PlayData.TutRace, 0);
        seen.Score += Math.Max(0, landed.Fish.HP);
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

/// <summary>What the server saw of the player's guided race: the points of the fish landed while it ran.</summary>
public sealed class GuidedRaceCatches
{
    /// <summary>The start of the race that the points are of.</summary>
    public string Started = "";
    public double Score;
}
