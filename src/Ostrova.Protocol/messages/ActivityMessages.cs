// Sign-ins, wheels, recharge rewards and the world boss.

namespace proto;

/// <summary>
/// Waits with While_Silent, so input stays free while the request is in flight.
/// ReqDailyEnergyRewardEve names no wait mode and takes the default of SPBase, so the two differ in
/// more than their code.
/// </summary>
public sealed class ReqDailyEnergyRewardMor(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.DailyEnergyRewardMor, args, main, While_Silent)
{
    public override bool Keeps => true;
}

/// <summary>
/// Adds no member of its own: decoding is inherited through SPBase, and only the type sets this
/// reply apart from the other empty ones.
/// </summary>
public sealed class ResDailyEnergyRewardMor : SPBase;

public sealed class ReqDailyEnergyRewardEve(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.DailyEnergyRewardEve, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResDailyEnergyRewardEve : SPBase;

/// <summary>
/// Leaves Keeps as SPBase has it, where the two reward requests above turn it on. Under
/// While_Silent the callback stays registered after the reply, so a handler must allow for being
/// called again.
/// </summary>
public sealed class ReqDailyEnergyGetBool(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.DailyEnergyGetBool, args, main, While_Silent);

public sealed class ResDailyEnergyGetBool : SPBase;

/// <summary>
/// Travels under the code BuyYanHua, so look for that name, not the class name, when tracing where
/// the request goes.
/// </summary>
public sealed class ReqBuyFireWork(Args? args = null, object? main = null) : SPBase(DATA_TYPE.BuyYanHua, args, main);

public sealed class ResBuyFireWork : SPBase;

/// <summary>
/// The time-out is passed by name because the wait mode before it is left out and keeps the default
/// of SPBase.
/// </summary>
public sealed class ReqSign(Args? args = null, object? main = null) : SPBase(DATA_TYPE.Sign, args, main, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResSign : SPBase;

public sealed class ReqSignDay() : SPBase(DATA_TYPE.SignDay, While_Silent);

public sealed class ResSignDay : SPBase;

/// <summary>
/// Takes the spin count in place of the optional Args and main pair, so a caller cannot forget it.
/// The number is handed on unchecked: a zero or negative count goes to SPBase as it is, and the
/// caller must keep it in range.
/// </summary>
public sealed class ReqWheel(int spins) : SPBase(DATA_TYPE.FortuneWheel, spins, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResWheel : SPBase;

public sealed class ReqWheelActivity(int spins) : SPBase(DATA_TYPE.FortuneWheelActivity, spins, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResWheelActivity : SPBase;

/// <summary>
/// Unlike ReqWheel and ReqWheelActivity it demands no count: new ReqWheelNewYear() compiles and
/// carries neither Args nor main, so the caller must supply whatever the request needs.
/// </summary>
public sealed class ReqWheelNewYear(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.FortuneWheelNewYear, args, main, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResWheelNewYear : SPBase;

public sealed class ReqYanHuaNewYear(int count) : SPBase(DATA_TYPE.ForYanHuaNewYear, count, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResYanHuaNewYear : SPBase;

/// <summary>
/// The index is passed on without a bounds check, so it must already be valid for the shop's list
/// when the request is built.
/// </summary>
public sealed class ReqActShop(int index) : SPBase(DATA_TYPE.ForActShopNewYear, index, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResActShop : SPBase;

/// <summary>
/// While_NotSilent_Un blocks input, gives up with a message and drops a late reply. After a
/// time-out the information therefore has to be asked for again; it will not turn up by itself.
/// </summary>
public sealed class ReqActivityInfo(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetActivityInfo, args, main, While_NotSilent_Un);

public sealed class ResActivityInfo : SPBase;

public sealed class ReqAccReChargeInfo(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetAccReChargeInfo, args, main, While_NotSilent_Un);

public sealed class ResAccReChargeInfo : SPBase;

/// <summary>
/// Names no wait mode, so it follows the default of SPBase, while ReqAccReChargeInfo fixes its own.
/// A change to that default reaches this request but not the other.
/// </summary>
public sealed class ReqAccReChargeReward(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetAccReChargeReward, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResAccReChargeReward : SPBase;

public sealed class ReqSigRechargeInfo(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetSigRechargeInfo, args, main, While_NotSilent_Un);

public sealed class ResSigRechargeInfo : SPBase;

public sealed class ReqSigReward(Args? args = null, object? main = null) : SPBase(DATA_TYPE.GetSigReward, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResSigReward : SPBase;

public sealed class ReqLargeActInfo(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.LargeActInfo, args, main, While_Silent);

public sealed class ResLargeActInfo : SPBase;

/// <summary>
/// The two nulls stand for Args and main, which this request does not have; they are spelled out to
/// reach the wait mode behind them.
/// </summary>
public sealed class ReqWBInfo() : SPBase(DATA_TYPE.WBInfo, null, null, While_Silent);

public sealed class ResWBInfo : SPBase;

public sealed class ReqBuyBossBoost(Args? args = null, object? main = null) : SPBase(DATA_TYPE.BuyBossBoost, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResBuyBossBoost : SPBase;

public sealed class ReqEntryWBScene() : SPBase(DATA_TYPE.EnterWBScene, null, null);

public sealed class ResEntryWBScene : SPBase;

/// <summary>
/// Silent, so an upload does not block input while the player goes on. Keeps is not overridden
/// here.
/// </summary>
public sealed class ReqUpLoadDamge(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.UpLoadDamge, args, main, While_Silent);

public sealed class ResUpLoadDamge : SPBase;

public sealed class ReqRefreshBIntv() : SPBase(DATA_TYPE.RefreshBIntv, null, null)
{
    public override bool Keeps => true;
}

public sealed class ResRefreshBIntv : SPBase;

/// <summary>
/// Constructing it already calls Sender.OnFishingRequested through FishingRequest, so build it only
/// when it is about to be sent. It also takes the longer time-out of 12 from there.
/// </summary>
public sealed class ReqWBfishing(Args? args = null, object? main = null)
    : FishingRequest(DATA_TYPE.WorldBossFishing, args, main)
{
    /// <summary>
    /// The constructor gives WorldBossFishing, but this answers actHerofishing, the code of
    /// ReqActHerofishing. Code that needs the gateway's type must read this property and not the
    /// request's own code.
    /// </summary>
    public override DATA_TYPE GatewayType => DATA_TYPE.actHerofishing;
}

/// <summary>
/// Must stay a FishingReply: its decode calls Sender.OnFishingAnswered, and without that call the
/// arrival of this reply would not end the outstanding request.
/// </summary>
public sealed class ResWBfishing : FishingReply;

/// <summary>
/// Offers no main parameter and passes null for it, so what is being bought has to be put in Args.
/// </summary>
public sealed class ReqWBShopBuy(Args? args = null) : SPBase(DATA_TYPE.WBShopBuy, args, null)
{
    public override bool Keeps => true;
}

public sealed class ResWBShopBuy : SPBase;

public sealed class ReqContinueReChargeInfo(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetContinueReChargeInfo, args, main, While_NotSilent_Un);

public sealed class ResContinueReChargeInfo : SPBase;

public sealed class ReqContinueReChargeReward(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetContinueReChargeReward, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResContinueReChargeReward : SPBase;

/// <summary>
/// Carries neither Args nor main, so unlike ReqWheel it cannot ask for a number of spins.
/// </summary>
public sealed class ReqWBFortuneWheel() : SPBase(DATA_TYPE.WBFortuneWheel, null, null)
{
    public override bool Keeps => true;
}

public sealed class ResWBFortuneWheel : SPBase;

public sealed class ReqAccReChargeInfoSP(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetAccReChargeInfoSP, args, main, While_NotSilent_Un);

public sealed class ResAccReChargeInfoSP : SPBase;

public sealed class ReqAccReChargeRewardSP(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetAccReChargeRewardSP, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResAccReChargeRewardSP : SPBase;

/// <summary>
/// Uses the default wait mode, unlike ReqActivityInfo and the recharge queries, which name
/// While_NotSilent_Un.
/// </summary>
public sealed class ReqPFishSignInfo(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.PFishSignInfo, args, main);

public sealed class ResPFishSignInfo : SPBase;

public sealed class ReqPFishSignIn(Args? args = null, object? main = null) : SPBase(DATA_TYPE.PFishSignIn, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResPFishSignIn : SPBase;

public sealed class ReqThrityDaySign(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.ThrityDaySign, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResThrityDaySign : SPBase;

public sealed class ReqMonthCardReward(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.MonthCardReward, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResMonthCardReward : SPBase;

public sealed class ReqGetMCardData(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetMCardData, args, main);

public sealed class ResGetMCardData : SPBase;
