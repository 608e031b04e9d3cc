// The shop, chests, purchases and gift packs.

namespace proto;

/// <summary>
/// A purchase spends the player's means, so Keeps is set: the new totals in a late reply would
/// otherwise be lost to the client.
/// </summary>
public sealed class ReqBuyLimitProduct(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.BuyLimitProduct, args, main, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResBuyLimitProduct : SPBase;

/// <summary>
/// Waits 10 seconds before the first time-out and 5 more for each one counted, so 20 after two. The
/// spinner still falls due after 1 second, since spinnerAfter is not passed.
/// </summary>
public sealed class ReqBuyBoxKing(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.BuyBoxKing, args, main, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResBuyBoxKing : SPBase;

public sealed class ReqTutBuyBoxKing(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.TutBuyBoxKing, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResTutBuyBoxKing : SPBase;

/// <summary>
/// Keeps stays false, and While_NotSilent_Un is neither of the two silent modes, so IsSilent_b is
/// false.
/// </summary>
public sealed class ReqMallInfo(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.MallInfo, args, main, While_NotSilent_Un);

public sealed class ResMallInfo : SPBase;

public sealed class ReqGetOrderList(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetOrderList, args, main, While_Silent);

public sealed class ResGetOrderList : SPBase;

/// <summary>
/// Silent, with the default times: the spinner value stays at 1 and the waits run 6, 11, 16
/// seconds.
/// </summary>
public sealed class ReqPayResult(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.PayResult, args, main, While_Silent);

public sealed class ResPayResult : SPBase;

public sealed class ReqFindOrder(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.FindOrder, args, main, While_Silent);

public sealed class ResFindOrder : SPBase;

public sealed class ReqJewelGift(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.JewelGift, args, main, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResJewelGift : SPBase;

public sealed class ReqGoldGift(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GoldGift, args, main, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResGoldGift : SPBase;

/// <summary>
/// Has far longer times than ReqPayResult: Wait1Time is 60, and Wait2Time starts at 120 and becomes
/// 125 after one time-out. Both are named arguments because they follow the optional wait mode.
/// </summary>
public sealed class ReqPayResultIos(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.PayResultIos, args, main, While_Silent, spinnerAfter: 60, timeOut: 120);

public sealed class ResPayResultIos : SPBase;

public sealed class ReqFreeSpecialGift(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.FreeSpecialGift, args, main, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResFreeSpecialGift : SPBase;

public sealed class ReqTestPay(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.TestPay, args, main, While_Silent);

public sealed class ResTestPay : SPBase;

/// <summary>
/// Uses the constructor for a code without arguments, so the envelope has neither SubArg nor
/// MainArg set, and no TS. RePack can still add a SubArg later.
/// </summary>
public sealed class ReqChargeBuyNum() : SPBase(DATA_TYPE.ChargeBuyNum, While_Silent);

public sealed class ResChargeBuyNum : SPBase;

/// <summary>
/// With only the code given, the mode falls back to While_NotSilent, unlike the silent
/// ReqChargeBuyNum.
/// </summary>
public sealed class ReqJewelExpend() : SPBase(DATA_TYPE.JewelExpend);

public sealed class ResJewelExpend : SPBase;

/// <summary>
/// Claims the reward, so it sets Keeps, where ReqJewelExpend does not. It also takes the
/// constructor that stamps TS.
/// </summary>
public sealed class ReqJewelExpendReward(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.JewelExpendReward, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResJewelExpendReward : SPBase;

public sealed class ReqMoneyCardPay(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.MoneyCardPay, args, main, While_Silent);

public sealed class ResMoneyCardPay : SPBase;

public sealed class ReqSmallGift(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.SmallGift, args, main, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResSmallGift : SPBase;

public sealed class ReqTrialGiftCode(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.TrialGiftCode, args, main, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResTrialGiftCode : SPBase;

/// <summary>
/// The operation code is GetShopInfo, which differs from the class name; a search by the code's
/// name is what leads here.
/// </summary>
public sealed class ReqLimitShopInfo(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetShopInfo, args, main, While_NotSilent_Un);

public sealed class ResLimitShopInfo : SPBase;

public sealed class ReqPopupGift(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.PopupGift, args, main, While_Silent);

public sealed class ResPopupGift : SPBase;

public sealed class ReqGetVivoOrder(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetVivoOrder, args, main);

public sealed class ResGetVivoOrder : SPBase;

public sealed class ReqGetAiBeiOrder(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetAiBeiOrder, args, main);

public sealed class ResGetAiBeiOrder : SPBase;

/// <summary>
/// Has the same 10-second time-out and Keeps as ReqBuyBoxKing, but its own operation code, so a
/// change to the timing of one does not reach the other.
/// </summary>
public sealed class ReqAdvertBoxKing(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.AdvertBoxKing, args, main, timeOut: 10)
{
    public override bool Keeps => true;
}

public sealed class ResAdvertBoxKing : SPBase;

public sealed class ReqNonage() : SPBase(DATA_TYPE.Nonage, While_Silent);

public sealed class ResNonage : SPBase;
