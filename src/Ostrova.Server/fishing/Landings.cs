/*
 * Answers the report of a landed fish by checking it against the player's CurrentCast, whose Stage
 * decides what happens. Both report handlers meet in Result, which takes the player's balances
 * through Standing before Land changes anything. Land runs only for a hooked fish: it updates
 * records and counts, moves the stage on, grants the spoils and raises FishLanded with the reply,
 * so that listeners can still add to it.
 */
namespace Ostrova.Server;

/// <summary>Takes the report of a landed fish: counts and records it, and pays what needs no further request.</summary>
[OpenToAll]
public static class Landings
{
    const int OrdinaryTypeGroup = 1;
    const int SecondPlace = 2;
    const int SuccessWindowB = 1;

    [On]
    static void ChooseWindow(Context context, LoggingIn login) => login.Reply.Netres.AorBSuccessUI = SuccessWindowB;

    [Feature(Features.Races)]
    [Handles(DATA_TYPE.FishingRaceResult)]
    static ResCommon RaceResult(Context context, Arguments args) => Result(context, args);

    [Handles(DATA_TYPE.FishingResult)]
    static ResCommon Result(Context context, Arguments args)
    {
        var cast = context.Player.State<CurrentCast>();
        if (cast.FishWith(args.Get<long>("fid")) is not { } fish || cast.Stage == CastStage.Lost)
            return new() { State = CurrentCast.NoSuchFish };

        var reply = Standing(context);
        // Land moves the stage off Hooked, so a repeated report of the same fish gets the current
        // balances and no second payment.
        if (cast.Stage == CastStage.Hooked)
            Land(context, cast, fish, FightBounds.Checked(context, cast, args), reply);
        return reply;
    }

    /// <summary>Read before any reward: the client adds a new level's jewels itself, once it has been given the experience.</summary>
    static ResCommon Standing(Context context)
    {
        var save = context.Player.Save;
        return new()
        {
            State = (int)StateUnit.OK,
            OddsType = CurrentCast.NoSurpriseGift,
            EnergyTime = save.Base.EnergyTime,
            Jewel = save.Base.Jewel,
            FreeTime = save.AHTime.AHTimeFree,
            AHLockLevel = save.AHTime.AHLockLevel,
            EqpCha = save.EqpCha,
            Live = save.Live,
            LiveWeek = save.LiveWeek,
        };
    }

    static void Land(Context context, CurrentCast cast, ResFishing fish, FightReport fight, ResCommon reply)
    {
        var save = context.Player.Save;
        // Tested with the count before this catch: at CatchCnt 4 the test sees 4, and the count
        // becomes 5 only afterwards.
        bool isSharkPrey =
            cast.Kind is CastKind.Ordinary or CastKind.Race && Bites.IsSharkPrey(fish, save.PlayData.CatchCnt);
        bool isRecorded =
            cast.Kind == CastKind.Ordinary
            && !isSharkPrey
            && context.Tables.m_dicFish[fish.ID].m_iTypeGroup == OrdinaryTypeGroup;
        // Must be read before Record, which adds or merges this catch; 0 stands for a species
        // without a record.
        float bestBefore = save.Record.Find(record => record.ID == fish.ID)?.Weight ?? 0;
        bool isNew = isRecorded && Record(context, fish);

        save.PlayData.CatchCnt++;
        if (context.Tables.m_dicPlace[cast.PlaceId].m_iNO == SecondPlace)
            save.PlayData.CatchCntSTwo++;

        // An ordinary or race fish that is no shark prey stops at Landed; prey and every other
        // kind of cast go straight to Settled.
        bool offersChoice = cast.Kind is CastKind.Ordinary or CastKind.Race && !isSharkPrey;
        cast.Stage = offersChoice ? CastStage.Landed : CastStage.Settled;
        // Shark prey yields its experience alone, without drops or rewards.
        context.Inventory.Grant(isSharkPrey ? [(ItemIds.Exp, fish.RewardExp)] : Spoils(fish));
        context.Raise(
            new FishLanded(cast, fish, fight, reply)
            {
                IsNewSpecies = isNew,
                IsRecorded = isRecorded,
                BestBefore = bestBefore,
            }
        );
    }

    /// <summary>
    /// A missing list counts as empty. An ID found in both lists comes out twice, not summed.
    /// </summary>
    static IEnumerable<(string, int)> Spoils(ResFishing fish) =>
        (fish.DropEquip ?? [])
            .Select(drop => (drop.ID, drop.Count))
            .Concat((fish.RewardArray ?? []).Select(row => (row.RewardID, row.RewardCnt)));

    /// <summary>True for a new species. Its stored count starts at 0, since the client adds one on reading it.</summary>
    static bool Record(Context context, ResFishing fish)
    {
        var records = context.Player.Save.Record;
        var caught = new FishingRec
        {
            ID = fish.ID,
            Grade = fish.Grade,
            Length = fish.Len,
            Weight = fish.Weight,
            Date = context.NowText,
        };
        // One record is kept for each fish ID, so a repeat catch is merged into it and is not new.
        if (records.Find(record => record.ID == fish.ID) is { } known)
        {
            known.Merge(caught);
            return false;
        }
        records.Add(caught);
        return true;
    }
}
