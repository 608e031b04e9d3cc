/*
 * Keeps the player's psionic fish in the save as a dictionary of places, each an owned tank or the
 * idle pool, holding its fish by id. StarUp and Collect locate a fish through Find and change it
 * in place, while Move shifts it from one place's dictionary to another's. A producer earns only
 * in a tank, measured from PutInTime, which both a move into a tank and a paid collection set to
 * now.
 */
namespace Ostrova.Server;

/// <summary>Raises a psionic fish's star, moves it between a tank and the idle pool, and pays out its produce.</summary>
[Feature(Features.Aquarium)]
static class PsionicFish
{
    const int MaxStar = 6;
    const int MaxInTank = 2;

    // Each fragment fed to a fish gives it this much experience.
    const int ExpPerFragment = 10;

    /// <summary>
    /// The codes have meaning only within one request: 2 is a failed collection, a fish taken out,
    /// or a level too low for the star.
    /// </summary>
    const int Done = 1;
    const int Failed = 2;
    const int TakenOut = 2;
    const int LevelTooLow = 2;
    const int AtMaxStar = 3;
    const int TooFewFragments = 4;

    static readonly Dictionary<int, string> ProduceItem = new()
    {
        [1] = ItemIds.Gold,
        [2] = ItemIds.Jewel,
        [3] = ItemIds.Energy,
    };

    /// <summary>
    /// Creates the psionic part of the save on first use, so callers need no null check. The result
    /// is the saved dictionary itself, and changes to it are changes to the save.
    /// </summary>
    static Dictionary<string, Dictionary<string, PsionicFishInfo>> Places(Context context) =>
        (context.Player.Save.Psionic ??= new()).PsionicAqua;

    /// <summary>
    /// Adds an empty place when there is none, so a first move has somewhere to put the fish. Find
    /// looks up without adding, so a wrong request leaves no empty place behind.
    /// </summary>
    static Dictionary<string, PsionicFishInfo> Place(Context context, string placeId) =>
        Places(context).TryGetValue(placeId, out var fish) ? fish : Places(context)[placeId] = [];

    /// <summary>A fish where the request says it is: an owned tank or the idle pool.</summary>
    static (PsionicFishInfo Fish, PsionicFishData Row) Find(Context context, Arguments args)
    {
        string placeId = args.Text("AquaID");
        if (placeId != NewPlayers.IdlePool && !context.Owns(placeId))
            throw Refusal.BadArgument($"{placeId} is no tank of the player's.");
        string fishId = args.Text("FishID");
        var fish =
            Places(context).GetValueOrDefault(placeId)?.GetValueOrDefault(fishId)
            ?? throw Refusal.BadArgument($"{placeId} holds no psionic fish {fishId}.");
        var row =
            context.Tables.m_DicPsionicFish.GetValueOrDefault(fish.FId)
            ?? throw Refusal.BadArgument($"{fish.FId} is no psionic fish.");
        return (fish, row);
    }

    [Handles(DATA_TYPE.StarUpPFish)]
    static ResPFishCData StarUp(Context context, Arguments args)
    {
        var (fish, row) = Find(context, args);
        if (fish.Star >= MaxStar)
            return new() { State = AtMaxStar, PFishInfo = fish };
        // Indexed by the present star, this is the row for reaching the next one: a fish of star 0
        // uses entry 0, and star 5 uses entry 5, the last that the check above lets through.
        var next = row.FishStar[fish.Star];
        if (fish.Exp < next.StarExp)
        {
            if (fish.Debris < next.StarItem)
                return new() { State = TooFewFragments, PFishInfo = fish };
            fish.Debris -= next.StarItem;
            // One call feeds one portion and may not fill the bar. With StarItem 5 and StarExp 80,
            // the first call brings Exp from 0 to 50 and replies Done with the star unchanged; the
            // second is capped at 80 and goes on to the level check. A StarItem of 0 still gives
            // 10.
            fish.Exp = Math.Min(fish.Exp + Math.Max(next.StarItem, 1) * ExpPerFragment, next.StarExp);
        }
        if (fish.Exp >= next.StarExp)
        {
            // Refusing here keeps the full Exp, so once the level is reached the next call skips
            // the feeding and raises the star without more fragments.
            if (context.Player.Save.Base.Level < next.StarLv)
                return new() { State = LevelTooLow, PFishInfo = fish };
            (fish.Star, fish.Exp) = (fish.Star + 1, 0);
        }
        return new() { State = Done, PFishInfo = fish };
    }

    [Handles(DATA_TYPE.MovePFish)]
    static ResPFishCData Move(Context context, Arguments args)
    {
        string tankId = context.OwnedTank(args, "AquaID");
        string fishId = args.Text("FishID");
        var (idle, tank) = (Place(context, NewPlayers.IdlePool), Place(context, tankId));
        switch (args.Text("Action"))
        {
            case "PUT" when idle.Remove(fishId, out var fish):
                if (tank.Count >= MaxInTank)
                    throw Refusal.BadArgument($"{tankId} holds its {MaxInTank} psionic fish.");
                (fish.AquaId, fish.PutInTime, fish.Growth, fish.Matured) = (tankId, context.NowText, 0, 0);
                tank[fishId] = fish;
                return new()
                {
                    State = Done,
                    PFishInfo = fish,
                    OAqua = idle,
                    NAqua = tank,
                };
            // The guard itself takes the fish out, so a fish that is not in this tank falls
            // through to the refusal. Growth is left as it is, but Collect refuses idle fish and a
            // later PUT sets it to 0.
            case "DRAW" when tank.Remove(fishId, out var fish):
                fish.AquaId = NewPlayers.IdlePool;
                idle[fishId] = fish;
                return new()
                {
                    State = TakenOut,
                    PFishInfo = fish,
                    OAqua = tank,
                    NAqua = idle,
                };
            default:
                throw Refusal.BadArgument($"{fishId} cannot be moved so.");
        }
    }

    [Handles(DATA_TYPE.RewardPFish)]
    static ResPFishCData Collect(Context context, Arguments args)
    {
        var (fish, row) = Find(context, args);
        if (
            row.Type != PsionicProduce.Producer
            || fish.AquaId == NewPlayers.IdlePool
            || !ProduceItem.TryGetValue(row.StarType, out string? item)
        )
            return new() { State = Failed, PFishInfo = fish };

        // Here the entry is that of the present star, one below the index StarUp uses. Stars 0 and
        // 1 both read entry 0, and star 6 reads entry 5.
        var star = row.FishStar[Math.Clamp(fish.Star, 1, MaxStar) - 1];
        double elapsed = (context.Now - DateText.Read(fish.PutInTime)).TotalSeconds;
        PsionicProduce.Bring(fish, star, elapsed);
        int produce = fish.Growth;
        // When nothing is ready PutInTime stays, so asking early does not restart the clock. The
        // amount is copied to produce first because Growth is cleared before the reply is built.
        if (produce > 0)
        {
            context.Inventory.Grant(item, produce);
            (fish.PutInTime, fish.Growth, fish.Matured) = (context.NowText, 0, 0);
        }
        return new()
        {
            State = Done,
            PFishInfo = fish,
            RwdType = $"{row.StarType}",
            RwdCnt = produce,
        };
    }

    /// <summary>Every psionic fish of the player, by tank and the idle pool.</summary>
    [Handles(DATA_TYPE.PFishAqua)]
    static ResPFishCData All(Context context) => new() { State = Done, AllPAqua = Places(context) };
}
