namespace Ostrova.Server;

/// <summary>What became of the latest fish that was sold or kept, so that a request sent again gets the same answer.</summary>
public class LastChoice
{
    public long Fid;

    /// <summary>0 for a fish that was kept.</summary>
    public int Multiplier;

    /// <summary>Empty for a fish that was sold.</summary>
    public string KeptSince = "";
}

/// <summary>Sells a landed fish or puts it into a tank. Either gives its experience.</summary>
[OpenToAll]
public static class CatchChoices
{
    const string NoRoom = "0";
    const int AdvertMultiplier = 3;

    [On]
    static void Announce(Context context, LoggingIn login) => login.Constants.AdsSellMultiple = AdvertMultiplier;

    /// <summary>A fish that was still in the player's hands when the game ended is sold for them.</summary>
    [On(Order = -50)]
    static void SellLeftFish(Context context, LoggingIn _)
    {
        if (context.Player.State<CurrentCast>() is { Stage: CastStage.Landed, Fish: { } fish } cast)
            PayFor(context, cast, fish, multiplier: 1);
    }

    [Handles(DATA_TYPE.RewardFishingWin)]
    static ResReward Sell(Context context, Arguments args)
    {
        long fid = args.Get<long>("fid");
        var (cast, choice) = (context.Player.State<CurrentCast>(), context.Player.State<LastChoice>());
        if (cast.FishWith(fid) is { } fish && cast.Stage == CastStage.Landed)
        {
            // "IsAds" claims a watched advert, and nothing here can confirm one: such a sale is paid as a plain one.
            int multiplier = context.Raise(new PricingCatch(cast)).Multiplier;
            (choice.Fid, choice.Multiplier, choice.KeptSince) = (fid, multiplier, "");
            PayFor(context, cast, fish, multiplier);
        }
        if (choice.Fid != fid || choice.Multiplier == 0)
            return new() { S = CurrentCast.NoSuchFish };
        return new()
        {
            S = (int)StateUnit.OK,
            M = choice.Multiplier,
            G = context.Player.Save.Base.Gold,
        };
    }

    [Feature(Features.Races)]
    [Handles(DATA_TYPE.RewardRaceFishWin)]
    static ResRewardRaceFish SellInRace(Context context, Arguments args)
    {
        var sale = Sell(context, args);
        return new() { S = sale.S, G = sale.G };
    }

    [Feature(Features.Aquarium)]
    [Handles(DATA_TYPE.PutAqua)]
    static object Keep(Context context, Arguments args)
    {
        var wish = args.Get<AquaInfo.AquaFish>("main");
        var save = context.Player.Save;
        var (cast, choice) = (context.Player.State<CurrentCast>(), context.Player.State<LastChoice>());
        if (cast.FishWith(wish.t9) is { } fish && cast is { Stage: CastStage.Landed, Kind: CastKind.Ordinary })
        {
            if (!HasRoom(context, wish.t3))
                return NoRoom;
            var kept = Stock(context, cast, fish, wish.t3);
            (choice.Fid, choice.Multiplier, choice.KeptSince) = (fish.FID, 0, kept.t6);
            Settle(context, cast, fish);
            context.Raise(new FishKept(cast, fish, kept));
        }
        if (choice.Fid != wish.t9 || choice.KeptSince == "")
            return new ResPutAqua { S = CurrentCast.NoSuchFish };
        return new ResPutAqua
        {
            S = (int)StateUnit.OK,
            D = choice.KeptSince,
            Live = save.Live,
            LiveWeek = save.LiveWeek,
        };
    }

    static void PayFor(Context context, CurrentCast cast, ResFishing fish, int multiplier)
    {
        context.Inventory.Grant(ItemIds.Gold, fish.RewardGold * multiplier);
        Settle(context, cast, fish);
        context.Raise(new FishSold(cast, fish, fish.RewardGold * multiplier));
    }

    static bool HasRoom(Context context, string tankId)
    {
        var aqua = context.Player.Save.Aqua;
        return aqua.a.Contains(tankId) && aqua.p[tankId].Count < context.Tables.dicAquarium[tankId].m_iMaxCount;
    }

    static AquaInfo.AquaFish Stock(Context context, CurrentCast cast, ResFishing fish, string tankId)
    {
        var kept = new AquaInfo.AquaFish
        {
            t1 = fish.ID,
            t2 = fish.Weight,
            t3 = tankId,
            t4 = cast.PlaceId,
            t5 = fish.Grade,
            t6 = context.FreeStart(),
            t7 = context.NowText,
            t8 = fish.RewardGold,
            t9 = fish.FID,
        };
        context.Player.Save.Aqua.p[tankId].Add(kept);
        return kept;
    }

    static void Settle(Context context, CurrentCast cast, ResFishing fish)
    {
        cast.Stage = CastStage.Settled;
        context.Inventory.Grant(ItemIds.Exp, fish.RewardExp);
    }
}
