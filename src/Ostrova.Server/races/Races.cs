namespace Ostrova.Server;

/// <summary>The timed races: the schedule, joining, the uploads of catches, the standings and the results.</summary>
[Feature(Features.Races)]
public static class Races
{
    /// <summary>How long a player may fish in a race after joining it.</summary>
    public const int PersonalMinutes = 20;

    const int Success = 1;
    const int Refused = 0;
    const int AroundOnBoard = 5;
    const int AroundInResult = 15;
    const int TopOfResult = 10;
    const int InTop10 = 10;
    const int InTop25 = 25;

    [On]
    static void AnnouncePlayingTime(Context context, LoggingIn login) => login.Constants.RT = PersonalMinutes;

    [Handles(DATA_TYPE.GetRaceInfo)]
    static RaceInfos Schedule(Context context)
    {
        RaceSettlement.SettleEnded(context);
        var today = context.Now.Date;
        return new()
        {
            State = Success,
            Time = context.NowText,
            Races =
            [
                .. RaceDay
                    .On(context.Tables, today)
                    .Concat(RaceDay.On(context.Tables, today.AddDays(1)))
                    .Select(race => race.ToInfo(context.Tables)),
            ],
        };
    }

    [Handles(DATA_TYPE.JoinRace)]
    static JoinRace Join(Context context, Arguments args)
    {
        var save = context.Player.Save;
        int id = args.Int("raceid");
        // The guided race is played out on the client; joining it only answers.
        if (id == RaceInfoA.GuidedId && save.PlayData.TutRace != "")
            return new()
            {
                State = Success,
                Live = save.Live,
                LiveWeek = save.LiveWeek,
            };
        if (RaceDay.Find(context.Tables, id) is not { } race || !MayJoin(context, race))
            return new() { State = Refused };

        var entries = context.Player.State<RaceEntries>().Races;
        if (!entries.ContainsKey(race.Id))
        {
            entries[race.Id] = new() { Joined = context.NowText };
            Post(context, race, 0);
            context.Raise(new Deed(QuestType.attendrace));
        }
        return new()
        {
            State = Success,
            Live = save.Live,
            LiveWeek = save.LiveWeek,
        };
    }

    /// <summary>Keeps each race catch until the client uploads it; only a catch landed in a joined race counts.</summary>
    [On]
    static void KeepRaceCatch(Context context, FishLanded landed)
    {
        if (
            landed.Cast.Kind != CastKind.Race
            || !context.Player.State<RaceEntries>().Races.TryGetValue(landed.Cast.RaceId, out var entry)
        )
            return;
        var fish = landed.Fish;
        entry.Landed[fish.FID] = new(fish.ID, fish.Weight, fish.HP, context.NowText);
    }

    /// <summary>The level the client sends is its own reckoning and is not read.</summary>
    [Handles(DATA_TYPE.UpRaceWeight)]
    static ResRaceRank Upload(Context context, Arguments args)
    {
        long fid = args.Get<long>("fid");
        if (
            RaceDay.Find(context.Tables, args.Int("raceid")) is not { } race
            || !context.Player.State<RaceEntries>().Races.TryGetValue(race.Id, out var entry)
            || !entry.Landed.Remove(fid, out var caught)
            || !entry.Counted.Add(fid)
            || !race.Counts(caught.Fish)
            || DateText.Read(caught.At) > PersonalEnd(race, entry)
        )
            return new() { State = Refused };

        entry.Score = RaceRivals.Scored(race.Kind, entry.Score, caught.Weight, caught.HP);
        Post(context, race, entry.Score);
        context.Raise(new Deed(QuestType.racefish));
        var standing = Around(context, race, context.Now, context.Player.UID, AroundOnBoard);
        RecordPlace(context, race, standing.Place, entry.Score);
        return Answer(race, entry, standing.Racers);
    }

    [Handles(DATA_TYPE.MyRankAround)]
    static ResRaceRank Standing(Context context, Arguments args)
    {
        if (
            !int.TryParse(args.Main, out int id)
            || RaceDay.Find(context.Tables, id) is not { } race
            || !context.Player.State<RaceEntries>().Races.TryGetValue(race.Id, out var entry)
        )
            return new() { State = Refused };
        return Answer(race, entry, Around(context, race, context.Now, context.Player.UID, AroundOnBoard).Racers);
    }

    [Handles(DATA_TYPE.RaceResult)]
    static ResRaceResult Result(Context context, Arguments args)
    {
        if (!int.TryParse(args.Main, out int id) || RaceDay.Find(context.Tables, id) is not { } race)
            return new() { State = (int)RaceResultState.NoResult };
        if (!context.Player.State<RaceEntries>().Races.ContainsKey(race.Id))
            return new() { State = (int)RaceResultState.NoJoin, Type = race.Slot.Type };
        if (context.Now < race.End)
            return new() { State = (int)RaceResultState.Resulting, Type = race.Slot.Type };

        RaceSettlement.SettleEnded(context);
        var (place, around) = Around(context, race, race.End, context.Player.UID, AroundInResult);
        // A race old enough to have been forgotten has no result left to show.
        if (place < 0)
            return new() { State = (int)RaceResultState.NoResult, Type = race.Slot.Type };
        return new()
        {
            State = (int)(
                place < InTop10 ? RaceResultState.InTop10
                : place < InTop25 ? RaceResultState.InTop25
                : RaceResultState.Ok
            ),
            Type = race.Slot.Type,
            Top10 = [.. Leaders(context, race, race.End, TopOfResult)],
            LR15 = around,
        };
    }

    // The rivals as the player who asks reads their names.
    static IEnumerable<UserRace> RivalsOf(Context context, ScheduledRace race, DateTime time)
    {
        string language = context.Speaks();
        foreach (var rival in RaceRivals.At(context.Tables, race, time))
        {
            rival.Name = Rivals.NameIn(rival.Name, language);
            yield return rival;
        }
    }

    /// <summary>The best in the race at the time, players and rivals, numbered from 0.</summary>
    public static List<UserRace> Leaders(Context context, ScheduledRace race, DateTime time, int count)
    {
        var leaders = BestFirst(RaceBoard.Of(context).Leaders(race.Id, count).Concat(RivalsOf(context, race, time)))
            .Take(count)
            .ToList();
        for (int place = 0; place < leaders.Count; place++)
            leaders[place].Rank = place;
        return leaders;
    }

    /// <summary>
    /// A player's place in the race at the time, counted from 0, and up to <paramref name="count"/> racers with the
    /// player among them, as central as the standings allow. Of a player who is not on the board the place is -1, and
    /// the racers are the leaders.
    /// </summary>
    public static (int Place, UserRace[] Racers) Around(
        Context context,
        ScheduledRace race,
        DateTime time,
        int uid,
        int count
    )
    {
        var board = RaceBoard.Of(context);
        if (board.Find(race.Id, uid) is not { } me)
            return (-1, [.. Leaders(context, race, time, count)]);
        var rivals = RivalsOf(context, race, time).ToList();
        // Only racers this near can share the list: the nearest of the players on each side, and the rivals there.
        var ahead = BestFirst(board.JustAhead(race.Id, me, count).Concat(rivals.Where(rival => Leads(rival, me))))
            .TakeLast(count)
            .ToList();
        var behind = BestFirst(board.JustBehind(race.Id, me, count).Concat(rivals.Where(rival => Leads(me, rival))))
            .Take(count);
        int place = board.Ahead(race.Id, me) + rivals.Count(rival => Leads(rival, me));
        List<UserRace> near = [.. ahead, me, .. behind];
        int first = Math.Clamp(ahead.Count - count / 2, 0, Math.Max(0, near.Count - count));
        var racers = near.Skip(first).Take(count).ToArray();
        for (int i = 0; i < racers.Length; i++)
            racers[i].Rank = place - ahead.Count + first + i;
        return (place, racers);
    }

    /// <summary>Best first; of equal scores the higher id leads.</summary>
    static IEnumerable<UserRace> BestFirst(IEnumerable<UserRace> racers) =>
        racers.OrderByDescending(racer => racer.Weight).ThenByDescending(racer => racer.UID);

    static bool Leads(UserRace one, UserRace other) =>
        one.Weight > other.Weight || (one.Weight == other.Weight && one.UID > other.UID);

    public static DateTime PersonalEnd(ScheduledRace race, RaceEntry entry)
    {
        var end = DateText.Read(entry.Joined).AddMinutes(PersonalMinutes);
        return end < race.End ? end : race.End;
    }

    /// <summary>The player's place, counted from 0, is kept from 1 in the save, as the race list shows it.</summary>
    public static void RecordPlace(Context context, ScheduledRace race, int place, float score) =>
        context.Player.Save.Race[$"{race.Id}"] = new() { Rank = place + 1, Score = score };

    static bool MayJoin(Context context, ScheduledRace race)
    {
        var save = context.Player.Save;
        return race.IsRunningAt(context.Now)
            && save.Base.Level >= race.Slot.LvStart
            && save.Base.Level <= race.Slot.LvEnd
            && save.PlayData.MaxPlaceIdx > race.Slot.Place;
    }

    /// <summary>Puts the player's score on the race's board, as it stands now; with <paramref name="replace"/> off, only when the player is not on it.</summary>
    public static void Post(Context context, ScheduledRace race, float score, bool replace = true)
    {
        var player = context.Player.Save;
        RaceBoard
            .Of(context)
            .Post(
                race.Id,
                context.Player.UID,
                new()
                {
                    Name = player.SettingInfo.Name,
                    Lv = player.Base.Level,
                    Avatar = player.SettingInfo.Head,
                    Score = score,
                },
                replace
            );
    }

    static ResRaceRank Answer(ScheduledRace race, RaceEntry entry, UserRace[] racers) =>
        new()
        {
            State = Success,
            EndTime = DateText.Write(PersonalEnd(race, entry)),
            Players = racers,
        };
}
