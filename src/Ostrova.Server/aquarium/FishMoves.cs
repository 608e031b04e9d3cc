namespace Ostrova.Server;

/// <summary>Moves a kept fish between two owned tanks. The reply is plain text: the target tank, or why not.</summary>
[Feature(Features.Aquarium)]
static class FishMoves
{
    [Handles(DATA_TYPE.MoveAquaFish)]
    static string Move(Context context, Arguments args)
    {
        string from = context.OwnedTank(args, "id");
        string to = context.OwnedTank(args, "newid");
        var fish =
            context.FindFish(from, args.Text("date")) ?? throw Refusal.BadArgument("That tank holds no such fish.");
        if (from == to)
            throw Refusal.BadArgument("A fish cannot move into its own tank.");
        if (context.IsFull(to))
            return $"{(int)(context.Capacity(to) < TankRules.LargestCapacity ? StateUnit.BuyOtherAqua : StateUnit.AquaNotSpace)}";

        context.FishIn(from).Remove(fish);
        (fish.t3, fish.t7) = (to, context.NowText);
        context.FishIn(to).Add(fish);
        return to;
    }
}
