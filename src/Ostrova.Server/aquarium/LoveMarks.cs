namespace Ostrova.Server;

/// <summary>Sets and removes the love mark of a kept fish.</summary>
[Feature(Features.Aquarium)]
static class LoveMarks
{
    // The start of its growth names the fish: no two are kept in the same second.
    [Handles(DATA_TYPE.collectfish)]
    static Rescollectfish Mark(Context context, Arguments args)
    {
        string start = args.Text("StartDate");
        var fish =
            context.Player.Save.Aqua.p.GetValueOrDefault(args.Text("aquaId"))?.Find(kept => kept.t6 == start)
            ?? throw Refusal.BadArgument("That tank holds no such fish.");
        fish.t10 = args.Int("love") > 0 ? 1 : 0;
        return new() { FishLove = fish.t10 };
    }
}
