using System.Reflection;

namespace Ostrova.Server;

/// <summary>The keys of the level table's "func_open" column, each a feature that opens at the level of its row.</summary>
public static class Features
{
    public const string Book = "book";
    public const string FishRank = "fishrank";
    public const string Daily = "daily";
    public const string HeroChallenge = "acthero";
    public const string WorldBoss = "Boss";
    public const string EquipChallenge = "equipchallenge";
    public const string Upgrade = "upgrade";
    public const string Aquarium = "aqua";
    public const string Chests = "gacha";
    public const string Races = "competitive";
    public const string Friends = "friend";
    public const string ActivityPoints = "liveness";
    public const string Market = "Market";

    public static readonly string[] All =
    [
        Book,
        FishRank,
        Daily,
        HeroChallenge,
        WorldBoss,
        EquipChallenge,
        Upgrade,
        Aquarium,
        Chests,
        Races,
        Friends,
        ActivityPoints,
        Market,
    ];
}

/// <summary>What a handler states of the level it serves from: a feature, a feature let in earlier, or none.</summary>
public sealed record Gate(string? Feature, string? Earlier = null)
{
    public static readonly Gate Open = new((string?)null);

    /// <summary>The feature below whose level the dispatcher refuses, or null when it serves every level.</summary>
    public string? Closes => Earlier == null ? Feature : null;
}

/// <summary>
/// Refuses a player below the level at which the level table opens a feature, or the place that a request names. The
/// dispatcher asks before every handler, so that none can forget it.
/// </summary>
public static class Gates
{
    /// <summary>What a handler states, on itself or on its class; null when it states nothing.</summary>
    public static Gate? Of(MethodInfo method)
    {
        foreach (var where in new MemberInfo?[] { method, method.DeclaringType })
        {
            if (where == null)
                continue;
            if (where.GetCustomAttribute<FeatureAttribute>() is { } feature)
                return new(feature.Key, feature.Earlier);
            if (where.IsDefined(typeof(OpenToAllAttribute)))
                return Gate.Open;
        }
        return null;
    }

    /// <summary>Refuses a player below the level that opens the handler's feature.</summary>
    public static void Admit(Context context, Gate? gate)
    {
        if (gate?.Closes is not { } feature)
            return;
        int opens = context.Tables.FeatureLevel(feature);
        int level = context.Player.Save.Base.Level;
        if (level < opens)
            throw new Refusal(
                StateUnit.LvNotEnough,
                $"{LogText.Quoted(feature)} opens at level {opens}, and the player is at {level}.",
                opens
            );
    }

    /// <summary>
    /// Refuses a player below a place's level: every entry to a place and every cast in one that the request names
    /// passes here. The place of the scene that a hero challenge has entered is let in earlier, since the game fishes on
    /// in it after the fight, as in any place, until the player goes to another.
    /// </summary>
    public static void Enter(Context context, ka_MapData place)
    {
        int level = context.Player.Save.Base.Level;
        if (level < place.m_iRequireLv && context.Player.State<HeroEntry>().Scene != place.m_iNO)
            throw new Refusal(
                StateUnit.LvNotEnough,
                $"{place.m_strID} opens at level {place.m_iRequireLv}, and the player is at {level}.",
                place.m_iRequireLv
            );
    }
}
