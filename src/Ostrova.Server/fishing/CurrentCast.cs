namespace Ostrova.Server;

public enum CastKind
{
    Ordinary,
    Race,
    Hero,
    WorldBoss,
    Challenge,
}

/// <summary>How far a fish has come since it bit.</summary>
public enum CastStage
{
    Hooked,
    Lost,
    Landed,
    Settled,
}

/// <summary>A player's latest cast. It stays until the next one, since a retry follows a loss and a sale follows a catch.</summary>
public class CurrentCast
{
    /// <summary>The state of a reply about a fish that is not this one, or is past that step.</summary>
    public const int NoSuchFish = -2;

    /// <summary>The odds type of a fight's report that opens no surprise gift.</summary>
    public const int NoSurpriseGift = 1;

    /// <summary>What the client was told: species, size, rewards and drops. Null before the first cast.</summary>
    public ResFishing? Fish;

    public CastKind Kind;

    /// <summary>The row of the hero or equipment challenge; otherwise 0.</summary>
    public int Variant;
    public CastStage Stage;

    /// <summary>When the fish was cast for: no report of its fight can tell of a longer one.</summary>
    public DateTime CastAt;
    public string PlaceId = "";

    /// <summary>0 day, 1 dusk, 2 night.</summary>
    public int DayState;

    /// <summary>0 outside a race.</summary>
    public int RaceId;

    /// <summary>The operation and its arguments, by which a cast that is sent again is known.</summary>
    public string Signature = "";

    public ResFishing? FishWith(long fid) => Fish?.FID == fid ? Fish : null;
}

/// <summary>A cast has been paid for and its fish drawn. Listeners may still change the fish.</summary>
public sealed record CastMade(CurrentCast Cast);

/// <summary>The species of an ordinary cast is about to be drawn; a listener may name one instead.</summary>
public sealed record ChoosingSpecies(ka_MapData Place, int QuestCasts)
{
    public ka_FishData? Species { get; set; }
}

/// <summary>How often a player has cast, by the kind of scene.</summary>
public class CastTally
{
    public Dictionary<int, int> BySceneKind = [];
}
