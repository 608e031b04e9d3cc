// Buying, making, upgrading and wearing tackle.

namespace proto;

/// <summary>
/// Args come first here and main second. The ReqEquip requests further down that take both reverse
/// this order, so check the constructor before passing arguments by position.
/// </summary>
public sealed class ReqBuyEquip(Args? args = null, object? main = null) : SPBase(DATA_TYPE.BuyEquip, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResBuyEquip : SPBase;

/// <summary>
/// Does not override Keeps, although ReqBuyEquip does; the value of SPBase applies.
/// </summary>
public sealed class ReqBuyEquipSlot(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.BuyEquipSlot, args, main);

public sealed class ResBuyEquipSlot : SPBase;

public sealed class ReqTutTrial() : SPBase(DATA_TYPE.TutTrial, null, null, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResTutTrial : SPBase;

/// <summary>
/// A reply that comes after the time-out is dropped, so the server may have carried out the request
/// although the callback never ran. Do not take a time-out as proof that nothing changed.
/// </summary>
public sealed class ReqDecompositionEquip(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.DecompositionEquip, args, main, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResDecompositionEquip : SPBase;

public sealed class ReqDecomBuyEquip(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.DecomBuyEquip, args, main, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResDecomBuyEquip : SPBase;

/// <summary>
/// Main comes first so that a caller can write new ReqEquipItem(id) with just a string. The base
/// takes args before main, so the two swap places in the call; keep that swap when copying this
/// pattern.
/// </summary>
public sealed class ReqEquipItem(string? main = null, Args? args = null) : SPBase(DATA_TYPE.EquipItem, args, main);

public sealed class ResEquipItem : SPBase;

public sealed class ReqEquipRod(string? main = null, Args? args = null) : SPBase(DATA_TYPE.EquipRod, args, main);

public sealed class ResEquipRod : SPBase;

public sealed class ReqEquipReel(string? main = null, Args? args = null) : SPBase(DATA_TYPE.EquipReel, args, main);

public sealed class ResEquipReel : SPBase;

public sealed class ReqEquipLure(string? main = null, Args? args = null) : SPBase(DATA_TYPE.EquipLure, args, main);

public sealed class ResEquipLure : SPBase;

public sealed class ReqEquipLine(string? main = null, Args? args = null) : SPBase(DATA_TYPE.EquipLine, args, main);

public sealed class ResEquipLine : SPBase;

public sealed class ReqEquipRodReel(string? main = null, Args? args = null)
    : SPBase(DATA_TYPE.EquipRodReel, args, main);

public sealed class ResEquipRodReel : SPBase;

public sealed class ReqEquipSkin(string? main = null, Args? args = null) : SPBase(DATA_TYPE.EquipSkin, args, main);

public sealed class ResEquipSkin : SPBase;

/// <summary>
/// Passes only its code, so there is nothing for the caller to fill in and the wait mode is the
/// default of SPBase.
/// </summary>
public sealed class ReqEquipSkinExpire() : SPBase(DATA_TYPE.EquipSkinExpire);

public sealed class ResEquipSkinExpire : SPBase;

public sealed class ReqEquipTrial(string? main = null, Args? args = null) : SPBase(DATA_TYPE.EquipTrial, args, main);

public sealed class ResEquipTrial : SPBase;

/// <summary>
/// Shares its shape with ReqEquipTrial but has its own code and reply type, so a handler for
/// ResEquipTrial does not cover it.
/// </summary>
public sealed class ReqEquipTrialNew(string? main = null, Args? args = null)
    : SPBase(DATA_TYPE.EquipTrialNew, args, main);

public sealed class ResEquipTrialNew : SPBase;

public sealed class ReqEquipTrialExpired() : SPBase(DATA_TYPE.EquipTrialExpired);

public sealed class ResEquipTrialExpired : SPBase;

public sealed class ReqEquipSkinNew(string? main = null, Args? args = null)
    : SPBase(DATA_TYPE.EquipSkinNew, args, main);

public sealed class ResEquipSkinNew : SPBase;

/// <summary>
/// All sends it again until it is answered, so one upgrade can reach the server more than once.
/// ReqUpgradeReel and ReqSynthetic use the same wait mode and the same two overrides; a change to
/// how one behaves probably belongs in all three.
/// </summary>
public sealed class ReqUpgradeRod(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.UpgradeEquipRod, args, main, All)
{
    public override bool Keeps => true;

    // Sent again so that a reply lost with the line leaves no old level shown; a player refused goes on without it.
    public override bool MustArrive => false;
}

public sealed class ResUpgradeRod : SPBase;

public sealed class ReqUpgradeReel(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.UpgradeEquipReel, args, main, All)
{
    public override bool Keeps => true;

    // Sent again so that a reply lost with the line leaves no old level shown; a player refused goes on without it.
    public override bool MustArrive => false;
}

public sealed class ResUpgradeReel : SPBase;

/// <summary>
/// Not a variant of ReqUpgradeRod in its delivery: it uses the default wait mode instead of All and
/// leaves MustArrive as SPBase has it.
/// </summary>
public sealed class ReqTutUpgradeRod(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.TutUpgradeEquipRod, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResTutUpgradeRod : SPBase;

public sealed class ReqEquipEffect(string? main = null, Args? args = null) : SPBase(DATA_TYPE.EquipEffect, args, main);

public sealed class ResEquipEffect : SPBase;

public sealed class ReqEquipEffectExpire() : SPBase(DATA_TYPE.EquipEffectExpire);

public sealed class ResEquipEffectExpire : SPBase;

public sealed class ReqEquipEffectNew(string? main = null, Args? args = null)
    : SPBase(DATA_TYPE.EquipEffectNew, args, main);

public sealed class ResEquipEffectNew : SPBase;

/// <summary>
/// Only main can be given, and it is an object where the ReqEquip requests take a string. Args is
/// always null. A late reply is dropped, so the caller must ask again after a time-out.
/// </summary>
public sealed class ReqRefreshEquipChallenge(object? main = null)
    : SPBase(DATA_TYPE.RefreshEquipChallenge, null, main, While_NotSilent_Un);

public sealed class ResRefreshEquipChallenge : SPBase;

/// <summary>
/// Resent like the two upgrade requests, with MustArrive turned off for the same reason.
/// </summary>
public sealed class ReqSynthetic(Args? args = null, object? main = null) : SPBase(DATA_TYPE.Synthetic, args, main, All)
{
    public override bool Keeps => true;

    // Sent again so that a reply lost with the line leaves no old level shown; a player refused goes on without it.
    public override bool MustArrive => false;
}

public sealed class ResSynthetic : SPBase;
