// Energy, settings, the clock and the reports of a player.

namespace proto;

public sealed class ReqCurrMapIdx(Args? args = null) : SPBase(DATA_TYPE.CurrMapIdx, args, null, While_Silent);

public sealed class ResCurrMapIdx : SPBase;

/// <summary>
/// The two nulls matter: they choose the constructor with args and main, whose envelope gets a TS.
/// The constructor that takes the code alone would leave TS unset.
/// </summary>
public sealed class ReqBuyEnergy() : SPBase(DATA_TYPE.BuyEnergy, null, null);

public sealed class ResBuyEnergy : SPBase;

public sealed class ReqBuyJewel(Args? args = null, object? main = null) : SPBase(DATA_TYPE.BuyJewel, args, main);

public sealed class ResBuyJewel : SPBase;

public sealed class ReqBuyMap(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.BuyMap, args, main, While_Silent);

public sealed class ResBuyMap : SPBase;

public sealed class ReqTimeEnergy(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.TimeEnergy, args, main, While_Silent);

public sealed class ResTimeEnergy : SPBase;

public sealed class ReqSetting(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.Setting, args, main, While_Silent);

public sealed class ResSetting : SPBase;

public sealed class ReqSetRegion(Args? args = null, object? main = null) : SPBase(DATA_TYPE.SetRegion, args, main);

public sealed class ResSetRegion : SPBase;

/// <summary>
/// The mode No counts as silent too, since IsSilent_b is true for No as well as for While_Silent.
/// </summary>
public sealed class ReqTut(Args? args = null) : SPBase(DATA_TYPE.Tut, args, null, No);

public sealed class ResTut : SPBase;

public sealed class ReqADShow(Args? args = null) : SPBase(DATA_TYPE.ADShow, args, null, No);

public sealed class ResADShow : SPBase;

public sealed class ReqWatchVideo(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.WathchVideo, args, main, While_Silent);

public sealed class ResWatchVideo : SPBase;

/// <summary>
/// No argument travels and TS is not set, because this constructor fills in nothing beyond the
/// common envelope.
/// </summary>
public sealed class ReqGetVideoNum() : SPBase(DATA_TYPE.GetVideoNum, While_Silent);

public sealed class ResGetVideoNum : SPBase;

public sealed class ReqBindAccount(Args? args = null, object? main = null) : SPBase(DATA_TYPE.BindAccount, args, main);

public sealed class ResBindAccount : SPBase;

public sealed class ReqGetServerTime(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetServerTime, args, main, While_Silent);

public sealed class ResGetServerTime : SPBase;

public sealed class ReqAdvertEnergy() : SPBase(DATA_TYPE.AdvertEnergy, null, null)
{
    public override bool Keeps => true;
}

public sealed class ResAdvertEnergy : SPBase;

/// <summary>
/// The first wait lasts 10 seconds instead of the default 6, and each time-out counted in TOT adds
/// 5: 10, 15, 20.
/// </summary>
public sealed class ReqDownLoad() : SPBase(DATA_TYPE.DownLoad, While_Silent, timeOut: 10);

public sealed class ResDownLoad : SPBase;
