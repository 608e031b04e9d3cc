// Species rankings and races.

namespace proto;

/// <summary>
/// The main object is written into Data while the request is built, so a later change to it does
/// not reach the server. A query with other values needs a new request.
/// </summary>
public sealed class ReqGetFishRank(object? main = null) : SPBase(DATA_TYPE.GetFishRank, null, main, While_NotSilent_Un);

public sealed class ResGetFishRank : SPBase;

/// <summary>
/// The flag only chooses the wait mode: new ReqOwnFishRankUp(main) gives IsSilent_b false, and
/// passing silent: true makes it true. The envelope is the same either way.
/// </summary>
public sealed class ReqOwnFishRankUp(object? main = null, bool silent = false)
    : SPBase(DATA_TYPE.OwnFishRankUp, null, main, silent ? While_Silent : While_NotSilent);

public sealed class ResOwnFishRankUp : SPBase;

/// <summary>
/// The operation code in the envelope is CommitFishRank. It is independent of the class name, which
/// feeds the message id, so the two need not match.
/// </summary>
public sealed class ReqCommitRank(Args? args = null) : SPBase(DATA_TYPE.CommitFishRank, args, null, No);

public sealed class ResCommitRank : SPBase;

public sealed class ReqGetFishRankB(object? main = null) : SPBase(DATA_TYPE.GetFishRankB, null, main, While_Silent);

public sealed class ResGetFishRankB : SPBase;

/// <summary>
/// The explicit nulls choose the constructor that stamps TS; passing just the code and the mode
/// would send none.
/// </summary>
public sealed class ReqKnowRank() : SPBase(DATA_TYPE.KnowRank, null, null, While_Silent);

public sealed class ResKnowRank : SPBase;

public sealed class ReqGetRaceInfo(object? main = null) : SPBase(DATA_TYPE.GetRaceInfo, null, main, While_Silent);

public sealed class ResGetRaceInfo : SPBase;

public sealed class ReqUpRaceWeight(Args? args = null) : SPBase(DATA_TYPE.UpRaceWeight, args, null, While_Silent);

public sealed class ResUpRaceWeight : SPBase;

public sealed class ReqMyRankAround(object? main = null) : SPBase(DATA_TYPE.MyRankAround, null, main, While_Silent);

public sealed class ResMyRankAround : SPBase;

public sealed class ReqRaceResult(object? main = null) : SPBase(DATA_TYPE.RaceResult, null, main, While_NotSilent_Un);

public sealed class ResRaceResult : SPBase;

/// <summary>
/// All makes MustArrive true, and Keeps is set as well, so the result is asked for again after a
/// server fault and is also taken when late.
/// </summary>
public sealed class ReqFishingRaceResult(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.FishingRaceResult, args, main, All)
{
    public override bool Keeps => true;
}

public sealed class ResFishingRaceResult : SPBase;

public sealed class ReqGuideRace(Args? args = null) : SPBase(DATA_TYPE.RaceGuideReward, args, null, While_Silent)
{
    public override bool Keeps => true;
}

public sealed class ResGuideRace : SPBase;

public sealed class ReqJoinRace(Args? args = null) : SPBase(DATA_TYPE.JoinRace, args, null, While_Silent);

public sealed class ResJoinRace : SPBase;

/// <summary>
/// Passes no wait mode or time-out, so both are left to FishingRequest.
/// </summary>
public sealed class ReqRaceFishing(Args? args = null, object? main = null)
    : FishingRequest(DATA_TYPE.RaceFishing, args, main);

public sealed class ResRaceFishing : FishingReply;

/// <summary>
/// Differs from ReqRaceFishing in its operation code and in the time-out of 10 that it hands to
/// FishingRequest.
/// </summary>
public sealed class ReqRaceFishingTest(Args? args = null, object? main = null)
    : FishingRequest(DATA_TYPE.RaceFishingTest, args, main, timeOut: 10);

public sealed class ResRaceFishingTest : FishingReply;

public sealed class ReqTheRaceRank(Args? args = null) : SPBase(DATA_TYPE.TheRaceRank, args, null, While_Silent);

public sealed class ResTheRaceRank : SPBase;

public sealed class ReqTutRace() : SPBase(DATA_TYPE.TutRace, null, null, While_NotSilent_Un);

public sealed class ResTutRace : SPBase;

public sealed class ReqRewardRaceFishWin(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.RewardRaceFishWin, args, main, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResRewardRaceFishWin : SPBase;
