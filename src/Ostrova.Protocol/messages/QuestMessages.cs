// Quests, achievements, the fish book and the season pass.

namespace proto;

/// <summary>
/// No wait mode is passed, so the base's While_NotSilent applies: IsSilent_b is false, the spinner
/// is due after 1 second and the first time-out after 6.
/// </summary>
public sealed class ReqGetLiveReward(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetLiveReward, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResGetLiveReward : SPBase;

/// <summary>
/// Here main comes before args, the reverse of ReqGetLiveReward, so a single positional text
/// becomes MainArg and not SubArg. The base call still needs args first. With timeOut at 10, the
/// waits run 10, 15, 20 seconds as TOT grows.
/// </summary>
public sealed class ReqAchvReward(string? main = null, Args? args = null)
    : SPBase(DATA_TYPE.AchvReward, args, main, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResAchvReward : SPBase;

public sealed class ReqRewardFishBook(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.RewardFishBook, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResRewardFishBook : SPBase;

/// <summary>
/// All makes MustArrive true, because that property is not overridden here, so a fault of the
/// server's leads to asking again. Keeps is a separate promise about late replies and has to be
/// stated on its own.
/// </summary>
public sealed class ReqRewardMainQuest() : SPBase(DATA_TYPE.RewardMainQuest, All)
{
    public override bool Keeps => true;
}

public sealed class ResRewardMainQuest : SPBase;

/// <summary>
/// Shares the parameter order of ReqAchvReward: new ReqRewardDaily("7") sends "7" as MainArg and
/// leaves SubArg null.
/// </summary>
public sealed class ReqRewardDaily(string? main = null, Args? args = null)
    : SPBase(DATA_TYPE.RewardDaily, args, main, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResRewardDaily : SPBase;

public sealed class ReqRewardCommon(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.RewardCommon, args, main);

public sealed class ResRewardCommon : SPBase;

/// <summary>
/// All makes MustArrive true while Keeps stays false: the mode settles how the answer is waited
/// for, and Keeps settles whether a late one still counts.
/// </summary>
public sealed class ReqMainQuestRead() : SPBase(DATA_TYPE.MainQuestRead, All);

public sealed class ResMainQuestRead : SPBase;

/// <summary>
/// Takes main alone, so SubArg starts as null. If the request is repeated, RePack creates SubArg
/// and puts the repack stamp in it; a second call finds the key there and leaves Data as it is.
/// </summary>
public sealed class ReqRefreshDaily(object? main = null)
    : SPBase(DATA_TYPE.RefreshDaily, null, main, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResRefreshDaily : SPBase;

public sealed class ReqGiveUpDaily(object? main = null) : SPBase(DATA_TYPE.GiveUpDaily, null, main);

public sealed class ResGiveUpDaily : SPBase;

public sealed class ReqRefreshAllDaily(object? main = null)
    : SPBase(DATA_TYPE.RefreshAllDaily, null, main, While_NotSilent_Un);

public sealed class ResRefreshAllDaily : SPBase;

public sealed class ReqRefreshChallenge(object? main = null)
    : SPBase(DATA_TYPE.RefreshChallenge, null, main, While_NotSilent_Un);

public sealed class ResRefreshChallenge : SPBase;

public sealed class ReqRefreshAllLive(object? main = null)
    : SPBase(DATA_TYPE.RefreshAllLive, null, main, While_NotSilent_Un);

public sealed class ResRefreshAllLive : SPBase;

public sealed class ReqGetHandbookStarReward(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetHandbookStarReward, args, main, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResGetHandbookStarReward : SPBase;

/// <summary>
/// Silent waiting does not weaken the claim on the reply: Keeps is independent of ENetWait, so this
/// request is silent and still has a late reply taken.
/// </summary>
public sealed class ReqSeasonTheoryAddExp(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.SeasonTheoryAddExp, args, main, While_Silent)
{
    public override bool Keeps => true;
}

public sealed class ResSeasonTheoryAddExp : SPBase;

public sealed class ReqSeasonTheoryChangeStyle(object? main = null)
    : SPBase(DATA_TYPE.SeasonTheoryChangeStyle, null, main, While_Silent)
{
    public override bool Keeps => true;
}

public sealed class ResSeasonTheoryChangeStyle : SPBase;

public sealed class ReqSeasonTheoryNormalReward(object? main = null)
    : SPBase(DATA_TYPE.SeasonTheoryNormalReward, null, main, While_Silent)
{
    public override bool Keeps => true;
}

public sealed class ResSeasonTheoryNormalReward : SPBase;

public sealed class ReqSeasonTheoryHighReward(object? main = null)
    : SPBase(DATA_TYPE.SeasonTheoryHighReward, null, main, While_Silent)
{
    public override bool Keeps => true;
}

public sealed class ResSeasonTheoryHighReward : SPBase;

public sealed class ReqSeasonTheoryFreeExp(object? main = null)
    : SPBase(DATA_TYPE.SeasonTheoryFreeExp, null, main, While_Silent)
{
    public override bool Keeps => true;
}

public sealed class ResSeasonTheoryFreeExp : SPBase;

/// <summary>
/// Here args come first, so a caller with only a main value must name it, as in new
/// ReqSeasonTheoryBuyLv(main: x).
/// </summary>
public sealed class ReqSeasonTheoryBuyLv(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.SeasonTheoryBuyLv, args, main, While_Silent)
{
    public override bool Keeps => true;
}

public sealed class ResSeasonTheoryBuyLv : SPBase;

public sealed class ReqSeasonTheoryOneKeyReward(object? main = null)
    : SPBase(DATA_TYPE.SeasonTheoryOneKeyReward, null, main, While_Silent)
{
    public override bool Keeps => true;
}

public sealed class ResSeasonTheoryOneKeyReward : SPBase;

/// <summary>
/// Leaves Keeps at the base's false, so it makes no claim on a reply that comes after its wait was
/// given up.
/// </summary>
public sealed class ReqSeasonTheoryQuestState(object? main = null)
    : SPBase(DATA_TYPE.SeasonTheoryQuestState, null, main, While_Silent);

public sealed class ResSeasonTheoryQuestState : SPBase;

public sealed class ReqSeasonTheoryChangeStyleMax(object? main = null)
    : SPBase(DATA_TYPE.SeasonTheoryChangeStyleMax, null, main, While_Silent)
{
    public override bool Keeps => true;
}

public sealed class ResSeasonTheoryChangeStyleMax : SPBase;
