/*
 * Give hands out the starter fish once per player and remembers it in StarterFishGiven; Stock
 * makes each fish and puts it in the tank.
 */
namespace Ostrova.Server;

/// <summary>Whether the player's first tank has had its starter fish.</summary>
public class StarterFishGiven
{
    public bool Given;
}

/// <summary>Fills the first tank, once, with a few common fish to watch grow.</summary>
[Feature(Features.Aquarium)]
static class StarterFish
{
    const int Count = 3;
    const int CommonRarity = 1;
    const int Refused = 0;

    [Handles(DATA_TYPE.FirstGetFish)]
    static ResFirstGetFish Give(Context context)
    {
        var given = context.Player.State<StarterFishGiven>();
        // A player without the starter tank is refused before the flag is set, so the gift is
        // still open to them.
        if (given.Given || !context.Owns(TankIds.Starter))
            return new() { S = Refused };
        given.Given = true;

        // With room for 10 and 8 fish inside, two are given; an overfull tank counts as no room.
        int room = Math.Max(context.Capacity(TankIds.Starter) - context.FishIn(TankIds.Starter).Count, 0);
        var species = context
            .Tables.ListFish.Where(fish => fish.m_iRareRate == CommonRarity)
            .Take(Math.Min(Count, room));
        // Stock adds to the tank as it runs, so the list is built once here; a lazy sequence would
        // stock again each time it was read.
        List<AquaInfo.AquaFish> handed = [.. species.Select(fish => Stock(context, fish))];
        return new() { S = (int)StateUnit.OK, A = handed };
    }

    /// <summary>
    /// LoveMarks finds a fish by t6, so it comes from FreeStart, while t7 is simply the current
    /// time.
    /// </summary>
    static AquaInfo.AquaFish Stock(Context context, ka_FishData species)
    {
        var drawn = Bites.Of(context, species, grade: 0);
        var kept = new AquaInfo.AquaFish
        {
            t1 = species.m_strID,
            t2 = drawn.Weight,
            t3 = TankIds.Starter,
            t5 = drawn.Grade,
            t6 = context.FreeStart(),
            t7 = context.NowText,
            t8 = drawn.RewardGold,
        };
        context.FishIn(TankIds.Starter).Add(kept);
        return kept;
    }
}
