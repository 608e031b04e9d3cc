namespace Ostrova.Server;

/// <summary>How many lost fish a player has fought again for an advert today.</summary>
public class AdvertRetries
{
    public int Used;
}

/// <summary>Takes the report of a lost fish, and puts it back on the hook for jewels.</summary>
[OpenToAll]
public static class Losses
{
    const int NotEnoughJewels = -1;
    const int NoAdvertsLeft = -3;

    [On]
    static void RenewAdverts(Context context, NewDay _) => context.Player.State<AdvertRetries>().Used = 0;

    [Handles(DATA_TYPE.FishingFailed)]
    static ResCommon Lose(Context context, Arguments args)
    {
        var cast = context.Player.State<CurrentCast>();

        // The gateway's form of the report names no fish.
        var fish = cast.FishWith(args.Get("fid", cast.Fish?.FID ?? 0));
        var reply = new ResCommon
        {
            State =
                fish != null && cast.Stage is CastStage.Hooked or CastStage.Lost
                    ? (int)StateUnit.OK
                    : CurrentCast.NoSuchFish,
            OddsType = CurrentCast.NoSurpriseGift,
            AdvertRetry = new() { Count = context.Player.State<AdvertRetries>().Used, Times = context.NowText },
        };
        if (fish != null && cast.Stage == CastStage.Hooked)
        {
            cast.Stage = CastStage.Lost;
            context.Raise(new FishLost(cast, fish, FightBounds.Checked(context, cast, args), reply));
        }
        return reply;
    }

    [Handles(DATA_TYPE.FishingRetry)]
    static ResRetry RetryForJewels(Context context, Arguments args) => Retry(context, args, forAdvert: false);

    [Handles(DATA_TYPE.AdvertFishRetry)]
    static ResRetry RetryForAdvert(Context context, Arguments args) => Retry(context, args, forAdvert: true);

    [Handles(DATA_TYPE.PopupGift)]
    static ResPopup ChooseOffer(Context context) => new() { PopupIndex = LostFishOffers.PromptFor(context) };

    /// <summary>A fish that is on the hook already has been paid for: the request was sent again.</summary>
    static ResRetry Retry(Context context, Arguments args, bool forAdvert)
    {
        var cast = context.Player.State<CurrentCast>();
        if (
            cast.FishWith(args.Get<long>("fid")) is not { } fish
            || cast.Stage is not (CastStage.Lost or CastStage.Hooked)
        )
            return new() { State = CurrentCast.NoSuchFish };

        if (cast.Stage == CastStage.Lost)
        {
            // The advert's request claims one watched, and nothing here can confirm it: no advert pays for a retry, as
            // if none were left today.
            if (forAdvert)
                return new() { State = NoAdvertsLeft };
            if (!context.Inventory.TrySpend(ItemIds.Jewel, fish.RetryJewel))
                return new() { State = NotEnoughJewels };
            cast.Stage = CastStage.Hooked;
            context.Raise(new FishRetried(cast, fish.RetryJewel));
        }
        return new()
        {
            State = (int)StateUnit.OK,
            Jewel = context.Inventory.Count(ItemIds.Jewel),
            Consume = new() { ListEquip = [] },
        };
    }
}
