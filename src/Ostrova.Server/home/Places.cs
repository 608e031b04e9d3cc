namespace Ostrova.Server;

/// <summary>The player has entered a place: 1 to 9, or 100 more for a boss scene.</summary>
public sealed record PlaceEntered(int Number);

/// <summary>Takes the client's report of each place that it enters.</summary>
[OpenToAll]
static class Places
{
    const int BossSceneOffset = 100;

    [Handles(DATA_TYPE.CurrMapIdx)]
    static ResUpdatePlace Enter(Context context, Arguments args)
    {
        int number = args.Int("mapidx");
        if (number <= BossSceneOffset)
        {
            var place =
                context.Tables.m_listPlace.Find(row => row.m_iNO == number)
                ?? throw Refusal.BadArgument($"no place {number}");
            var save = context.Player.Save;
            Gates.Enter(context, place);
            var hero = context.Player.State<HeroEntry>();
            if (hero.Scene != number)
                hero.Scene = 0;
            else
                // The hero's scene is fished in as it is, and opens no place ahead of the player's level.
                number = save.PlayData.MaxPlaceIdx;
            save.PlayData.MaxPlaceIdx = Math.Max(save.PlayData.MaxPlaceIdx, number);
        }
        context.Raise(new PlaceEntered(number));
        // The client keeps the place's gift as this reply gives it, so it must hear it again.
        var gift = context.Player.Save.MapGiftInfo?.GetValueOrDefault($"{number}");
        return new() { State = 1, MapGift = gift! };
    }
}
