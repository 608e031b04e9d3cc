namespace Ostrova.Server;

/// <summary>Answers every kind of cast with the fish that bites.</summary>
[OpenToAll]
public static class Casts
{
    const string PlaceKeySuffix = "_Name";
    const string WorldBossPlace = "Map_0104_01";

    // The kinds of scene that a client counts its casts in: ordinary, race, hero, challenge and world boss.
    const int FirstSceneKind = 1;
    const int LastSceneKind = 5;

    [Handles(DATA_TYPE.Fishing)]
    static ResFishing Ordinary(Context context, Arguments args) =>
        InPlace(context, Questing(args), CastKind.Ordinary, Bites.Ordinary);

    [Feature(Features.Races)]
    [Handles(DATA_TYPE.RaceFishing)]
    static ResFishing Race(Context context, Arguments args) => InPlace(context, args, CastKind.Race, Bites.Drawn);

    [Handles(DATA_TYPE.testfishing)]
    static ResFishing Test(Context context, Arguments args) =>
        InPlace(context, Named(args), CastKind.Ordinary, Bites.Named);

    [Feature(Features.Races)]
    [Handles(DATA_TYPE.RaceFishingTest)]
    static ResFishing RaceTest(Context context, Arguments args) =>
        InPlace(context, Named(args), CastKind.Race, Bites.Named);

    /// <summary>
    /// At the gateway the world boss shares this code, and its cast is the one without a map of arguments: the hero
    /// challenge opens first, and the boss's own entry, behind its level, is what lets a boss cast in.
    /// </summary>
    [Feature(Features.HeroChallenge)]
    [Handles(DATA_TYPE.actHerofishing)]
    static ResFishing HeroOrWorldBoss(Context context, Arguments args) =>
        args.HasMap ? Hero(context, args) : WorldBoss(context, args);

    /// <summary>Served once for each paid entry; the cast sent again while its fish is on the hook brings that fish.</summary>
    static ResFishing Hero(Context context, Arguments args)
    {
        var cast = context.Player.State<CurrentCast>();
        var monster =
            HeroChallenge.Entered(context)
            ?? (
                cast is { Kind: CastKind.Hero, Stage: CastStage.Hooked }
                    ? context.Tables.m_listActHeroData.Find(row => row.ID == cast.Variant)
                    : null
            )
            ?? throw Refusal.BadArgument("No hero challenge has been entered.");
        var arena = context.Tables.m_dicPlace[context.Tables.m_dicFish[monster.MonsterName].m_strHabitat];
        return Cast(
            context,
            args,
            CastKind.Hero,
            arena,
            () => Bites.Hero(context, HeroChallenge.Admit(context)),
            variant: monster.ID
        );
    }

    /// <summary>Served once for each entry into the boss's scene, while the boss lives.</summary>
    [Feature(Features.WorldBoss)]
    [Handles(DATA_TYPE.WorldBossFishing)]
    static ResFishing WorldBoss(Context context, Arguments args)
    {
        var entry = BossFights.Fightable(context);
        var arena = context.Tables.m_dicPlace[WorldBossPlace];
        return Cast(
            context,
            args,
            CastKind.WorldBoss,
            arena,
            () =>
            {
                BossFights.AdmitCast(context);
                return Bites.Of(context, context.Tables.m_dicFish[arena.m_strBossFishID], 0);
            },
            variant: entry.Entries
        );
    }

    [Feature(Features.EquipChallenge)]
    [Handles(DATA_TYPE.actChallengefishing)]
    static ResFishing Challenge(Context context, Arguments args)
    {
        var challenge = EquipChallenges.Find(context, args.Int("ChaType"), args.Int("DifType"));
        if (EquipChallenges.Admission(context, challenge) != ChallengeAdmission.Admitted)
            throw Refusal.BadArgument("The player may not enter that challenge.");
        var place = context.Tables.m_listPlace.First(row => row.m_iNO == challenge.MapIndex);
        return Cast(
            context,
            args,
            CastKind.Challenge,
            place,
            () => EquipChallenges.FishOf(context, challenge),
            variant: challenge.ID
        );
    }

    [Handles(DATA_TYPE.HOOK)]
    static void Record(Context context, Arguments args)
    {
        if (args.I is < FirstSceneKind or > LastSceneKind)
            throw Refusal.BadArgument($"There is no scene kind {args.I}.");
        var tally = context.Player.State<CastTally>().BySceneKind;
        tally[args.I] = tally.GetValueOrDefault(args.I) + 1;
    }

    // The arguments, once those that the draw reads have been read, so that they tell this cast from another.
    static Arguments Questing(Arguments args)
    {
        _ = args.Get("QuestCatchFish", 0);
        return args;
    }

    static Arguments Named(Arguments args)
    {
        (_, _) = (args.Get("grade", 0), args.Has("fishName") ? args.Text("fishName") : "");
        return args;
    }

    static ResFishing InPlace(
        Context context,
        Arguments args,
        CastKind kind,
        Func<Context, Arguments, ka_MapData, ResFishing> draw
    )
    {
        string id = args.Text("placeName").Replace(PlaceKeySuffix, "");
        if (context.Tables.m_dicPlace.GetValueOrDefault(id) is not { m_fishes.Count: > 0 } place)
            throw Refusal.BadArgument($"No fish live in {LogText.Quoted(id)}.");
        Gates.Enter(context, place);
        return Cast(context, args, kind, place, () => draw(context, args, place));
    }

    /// <summary>A cast like the one that is still on the hook is that cast sent again: the same fish, at no further cost.</summary>
    static ResFishing Cast(
        Context context,
        Arguments args,
        CastKind kind,
        ka_MapData place,
        Func<ResFishing> draw,
        int variant = 0
    )
    {
        var cast = context.Player.State<CurrentCast>();
        // What tells this cast from another is what the cast and its draw read, read before the draw.
        (_, _) = (args.Get("DayState", 0), args.Get("raceid", 0));
        string signature = $"{args.Signature} {variant}";
        if (cast is { Fish: { } hooked, Stage: CastStage.Hooked } && cast.Signature == signature)
            return hooked;

        int energy = kind is CastKind.Ordinary or CastKind.Race or CastKind.WorldBoss
            ? place.m_iRequiresCastingEnergy
            : 0;
        if (energy > 0 && !context.Inventory.TrySpend(ItemIds.Energy, energy))
            throw Refusal.BadArgument("A cast needs energy.");

        var fish = draw();
        fish.FID = (cast.Fish?.FID ?? 0) + 1;
        fish.Consume = new()
        {
            ListEquip = [],
            Energy = -energy,
            EnergyTime = context.Player.Save.Base.EnergyTime,
        };
        context.Player.Save.PlayData.CastingCnt++;
        (cast.Fish, cast.Kind, cast.Variant, cast.Stage, cast.Signature) = (
            fish,
            kind,
            variant,
            CastStage.Hooked,
            signature
        );
        (cast.PlaceId, cast.DayState, cast.RaceId) = (place.m_strID, args.Get("DayState", 0), args.Get("raceid", 0));
        cast.CastAt = context.Now;
        context.Raise(new CastMade(cast));
        return fish;
    }
}
