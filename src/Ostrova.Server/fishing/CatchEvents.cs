namespace Ostrova.Server;

/// <summary>The client's account of a fight. Counters that it leaves out read as 0.</summary>
public sealed class FightReport(Arguments args)
{
    public int Jumps { get; init; } = args.Get("jump", 0);
    public int Drags { get; init; } = args.Get("drag", 0);
    public int AngerFills { get; init; } = args.Get("anger", 0);
    public int Combos { get; init; } = args.Get("combo", 0);
    public int Jerks { get; init; } = args.Get("jerk", 0);
    public int Criticals { get; init; } = args.Get("crl", 0);
    public int Presses { get; init; } = args.Get("press", 0);
    public int Rounds { get; init; } = args.Get("fight", 0);
    public int Retries { get; init; } = args.Get("retry", 0);
    public double Seconds { get; init; } = args.Get("time", 0d);

    /// <summary>Of a loss: 0 slack line, 1 over-tension, 2 out of line, 3 beaten by a boss, 4 given up.</summary>
    public int LossCause { get; } = args.Get("lose", -1);

    /// <summary>Of a loss: the damage dealt.</summary>
    public double Damage { get; } = args.Get("damg", 0d);

    /// <summary>Of an equipment challenge: its water type and difficulty.</summary>
    public (int Type, int Difficulty) Challenge { get; } = (args.Get("chatype", 0), args.Get("chadiffi", 0));
}

/// <summary>A fish has been landed, counted and recorded. Raised once for each fish; listeners may add to the reply.</summary>
public sealed record FishLanded(CurrentCast Cast, ResFishing Fish, FightReport Fight, ResCommon Reply)
{
    public bool IsNewSpecies { get; init; }

    /// <summary>False for race fish, bosses, flotsam and the shark's prey, which enter neither book nor ranking.</summary>
    public bool IsRecorded { get; init; }

    /// <summary>The record weight of the species before this catch; 0 for a new one.</summary>
    public float BestBefore { get; init; }
}

/// <summary>A landed fish is about to be sold; a listener may raise what its gold is multiplied by.</summary>
public sealed record PricingCatch(CurrentCast Cast)
{
    public int Multiplier { get; set; } = 1;
}

public sealed record FishSold(CurrentCast Cast, ResFishing Fish, int Gold);

public sealed record FishKept(CurrentCast Cast, ResFishing Fish, AquaInfo.AquaFish Kept);

/// <summary>A fight has been lost or given up. Listeners may add to the reply.</summary>
public sealed record FishLost(CurrentCast Cast, ResFishing Fish, FightReport Fight, ResCommon Reply);

/// <summary>A lost fish is back on the hook.</summary>
public sealed record FishRetried(CurrentCast Cast, int Jewels);
