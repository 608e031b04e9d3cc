/*
 * Saves the choice on each request, while a flag in the player's state limits the jewels to one
 * grant.
 */
namespace Ostrova.Server;

/// <summary>Keeps a player's choice to play or skip the tutorial, and gives the gift for playing it.</summary>
[OpenToAll]
static class TutorialChoice
{
    const int Played = 0,
        Skipped = 1;
    const int GiftJewels = 30;

    [Handles(DATA_TYPE.IsSkipTut)]
    static ResSkipTut Choose(Context context, Arguments args)
    {
        // Any value but 0 is a skip, so 2 is saved as 1.
        bool skips = args.Int("IsSkip") != Played;
        context.Player.Save.PlayData.IsSkipTut = skips ? Skipped : Played;

        var gift = context.Player.State<TutorialGift>();
        // The first choice to play pays 30, later ones 0. Skipping pays 0 but leaves the gift
        // untaken, so playing afterwards still pays.
        int jewels = skips || gift.IsTaken ? 0 : GiftJewels;
        if (jewels > 0)
        {
            gift.IsTaken = true;
            context.Inventory.Grant(ItemIds.Jewel, jewels);
        }
        return new()
        {
            IsSkipTut = skips ? Skipped : Played,
            Equip = new() { ID = ItemIds.Jewel, Count = jewels },
        };
    }
}

public class TutorialGift
{
    public bool IsTaken;
}
