// Casting, the fight and what a catch pays.

namespace proto;

/// <summary>
/// The wait mode No gives up quietly, so the player sees nothing if no answer comes, and the caller
/// must not count on one. The scene type is passed on unchecked.
/// </summary>
public sealed class ReqHook(int sceneType) : SPBase(DATA_TYPE.HOOK, sceneType, No);

public sealed class ResHook : SPBase;

/// <summary>
/// Building it marks a fishing request as outstanding through the base constructor, even before it
/// is sent.
/// </summary>
public sealed class ReqFishing(Args? args = null, object? main = null) : FishingRequest(DATA_TYPE.Fishing, args, main);

/// <summary>
/// Gets its decode from FishingReply, which reports the answer to Sender after the body is decoded.
/// </summary>
public sealed class ResFishing : FishingReply;

/// <summary>
/// Derives from SPBase and not from FishingRequest, so neither building it nor decoding its reply
/// touches the outstanding state that Sender is told of.
/// </summary>
public sealed class ReqFishingRetry(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.FishingRetry, args, main, All)
{
    public override bool Keeps => true;
}

public sealed class ResFishingRetry : SPBase;

/// <summary>Must arrive: a fish whose landing the server has not heard of can be neither sold nor kept.</summary>
public sealed class ReqFishingResult(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.FishingResult, args, main, All)
{
    public override bool Keeps => true;
}

public sealed class ResFishingResult : SPBase;

/// <summary>
/// Sent silently and not repeated as ReqFishingResult is, so a lost report of a failure does not
/// hold the player up.
/// </summary>
public sealed class ReqFishingFailed(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.FishingFailed, args, main, While_Silent);

public sealed class ResFishingFailed : SPBase;

/// <summary>
/// Its code is also the GatewayType of ReqWBfishing, so a change to what actHerofishing means at
/// the gateway affects both.
/// </summary>
public sealed class ReqActHerofishing(Args? args = null, object? main = null)
    : FishingRequest(DATA_TYPE.actHerofishing, args, main);

public sealed class ResActHerofishing : FishingReply;

public sealed class ReqBuyExtItem() : SPBase(DATA_TYPE.buyExtItem, null, null, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResBuyExtItem : SPBase;

public sealed class ReqVerifyActHeroTime(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.verifyAHTime, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResVerifyActHeroTime : SPBase;

public sealed class ReqIsSkipTut(Args? args = null, object? main = null) : SPBase(DATA_TYPE.IsSkipTut, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResIsSkipTut : SPBase;

public sealed class ReqActChallengefishing(Args? args = null, object? main = null)
    : FishingRequest(DATA_TYPE.actChallengefishing, args, main);

public sealed class ResActChallengefishing : FishingReply;

public sealed class ReqVerifyEqpCha(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.verifyEqpCha, args, main);

public sealed class ResVerifyEqpCha : SPBase;

/// <summary>
/// Repeated until answered, with a time-out of 10, so the same request may arrive twice.
/// </summary>
public sealed class ReqRewardFishingWin(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.RewardFishingWin, args, main, All, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResRewardFishingWin : SPBase;

public sealed class ReqCastFailOdds() : SPBase(DATA_TYPE.CastFailOdds, null, null);

public sealed class ResCastFailOdds : SPBase;

/// <summary>
/// Shares All and Keeps with ReqFishingRetry but travels under its own code.
/// </summary>
public sealed class ReqAdvertFishRetry(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.AdvertFishRetry, args, main, All)
{
    public override bool Keeps => true;
}

public sealed class ResAdvertFishRetry : SPBase;

/// <summary>
/// Needs a reply derived from FishingReply, as ResTestFishing is, or its answer would not end the
/// outstanding request.
/// </summary>
public sealed class ReqTestFishing(Args? args = null, object? main = null)
    : FishingRequest(DATA_TYPE.testfishing, args, main);

public sealed class ResTestFishing : FishingReply;
