// Friends, mail, names and avatars.

namespace proto;

/// <summary>
/// The kind is cast to its number and travels in I. This constructor sets no TS, SubArg or MainArg.
/// </summary>
public sealed class ReqRead(ReadNtype kind) : SPBase(DATA_TYPE.Read, (int)kind, While_Silent);

public sealed class ResRead : SPBase;

/// <summary>
/// With the mode No, IsSilent_b is true, as it is for the silent ReqGetCustomHead, but code that
/// compares ENetWait itself sees two different modes.
/// </summary>
public sealed class ReqSetCustomHead(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.SetCustomHead, args, main, No);

public sealed class ResSetCustomHead : SPBase;

public sealed class ReqGetCustomHead(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetCustomHead, args, main, While_Silent);

public sealed class ResGetCustomHead : SPBase;

public sealed class ReqGetCustomHeads(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.GetCustomHeads, args, main, While_NotSilent_Un);

public sealed class ResGetCustomHeads : SPBase;

public sealed class ReqAddFriend(int playerId) : SPBase(DATA_TYPE.FriendApply, playerId, While_NotSilent_Un);

public sealed class ResAddFriend : SPBase;

public sealed class ReqSearchFriend(int playerId) : SPBase(DATA_TYPE.FriendSearch, playerId, While_NotSilent_Un);

public sealed class ResSearchFriend : SPBase;

public sealed class ReqGetFriendInfo(int listKind) : SPBase(DATA_TYPE.GetFriendInfo, listKind, While_NotSilent_Un);

public sealed class ResGetFriendInfo : SPBase;

public sealed class ReqFriendAgree(int playerId) : SPBase(DATA_TYPE.FriendAgree, playerId, While_NotSilent_Un);

public sealed class ResFriendAgree : SPBase;

/// <summary>
/// Goes out as FriendAgreeAll and carries no id, while ReqFriendAgree names one player in I.
/// </summary>
public sealed class ReqFriendAgreeP() : SPBase(DATA_TYPE.FriendAgreeAll, While_NotSilent_Un);

public sealed class ResFriendAgreeP : SPBase;

public sealed class ReqGetFriendApply() : SPBase(DATA_TYPE.GetFriendApply, While_Silent);

public sealed class ResGetFriendApply : SPBase;

public sealed class ReqFriendApplyCancel(int playerId)
    : SPBase(DATA_TYPE.FriendApplyCancel, playerId, While_NotSilent_Un);

public sealed class ResFriendApplyCancel : SPBase;

public sealed class ReqGetFriendInfo2() : SPBase(DATA_TYPE.GetFriendInfo2, While_Silent);

public sealed class ResGetFriendInfo2 : SPBase;

/// <summary>
/// The ids go into LI, the list field, and are written out at once, so the caller may change the
/// list afterwards. The list constructor has no default mode, so one must be given.
/// </summary>
public sealed class ReqFriendDelete(List<int> ids) : SPBase(DATA_TYPE.FriendDelete, ids, While_NotSilent_Un);

public sealed class ResFriendDelete : SPBase;

public sealed class ReqFriendReject(int playerId) : SPBase(DATA_TYPE.FriendReject, playerId, While_NotSilent_Un);

public sealed class ResFriendReject : SPBase;

public sealed class ReqFriendRejectP() : SPBase(DATA_TYPE.FriendRejectAll, While_NotSilent_Un);

public sealed class ResFriendRejectP : SPBase;

/// <summary>
/// Sending energy changes what the server holds, so Keeps is set, unlike in the friend requests
/// that only search or list.
/// </summary>
public sealed class ReqFriendEnergy(int playerId) : SPBase(DATA_TYPE.FriendSendEnergy, playerId, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResFriendEnergy : SPBase;

public sealed class ReqFriendRevEnergy(Args? args = null)
    : SPBase(DATA_TYPE.FriendReceiveEnergy, args, null, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResFriendRevEnergy : SPBase;

/// <summary>
/// Carries no arguments, in contrast to ReqFriendRevEnergy, and so no TS either.
/// </summary>
public sealed class ReqFriendRevEnergyP() : SPBase(DATA_TYPE.FriendReceiveEnergyP, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResFriendRevEnergyP : SPBase;

public sealed class ReqFriendRec() : SPBase(DATA_TYPE.FriendRecommend, While_NotSilent_Un);

public sealed class ResFriendRec : SPBase;

public sealed class ReqFriendEnergyP() : SPBase(DATA_TYPE.FriendSendEnergyP, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResFriendEnergyP : SPBase;

public sealed class ReqNamePrice() : SPBase(DATA_TYPE.NAME_PRICE)
{
    /// <summary>
    /// Changes only the gateway's copy: GatewayEnvelope reads Data, replaces the code with Setting
    /// and returns a new text. Type and Data keep NAME_PRICE, so the socket route is unaffected.
    /// </summary>
    public override DATA_TYPE GatewayType => DATA_TYPE.Setting;
}

public sealed class ResNamePrice : SPBase;

/// <summary>
/// Shares the gateway code Setting with ReqNamePrice. Unlike that request it carries args and a TS,
/// and it sets Keeps because the change is stored on the server.
/// </summary>
public sealed class ReqNameModify(Args? args = null) : SPBase(DATA_TYPE.NAME_MODIFY, args, null)
{
    public override DATA_TYPE GatewayType => DATA_TYPE.Setting;

    public override bool Keeps => true;
}

public sealed class ResNameModify : SPBase;

public sealed class ReqUpdateMailInfo2(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.UpdateMailInfo, args, main, While_Silent);

public sealed class ResUpdateMailInfo2 : SPBase;

public sealed class ReqDeleteReadMail(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.DeleteReadMail, args, main, While_Silent);

public sealed class ResDeleteReadMail : SPBase;

public sealed class ReqDeleteMail(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.DeleteMail, args, main, While_Silent);

public sealed class ResDeleteMail : SPBase;

public sealed class ReqViewMail(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.ViewMail, args, main, While_Silent);

public sealed class ResViewMail : SPBase;

/// <summary>
/// Taking an item out of a mail is a grant, so this request sets Keeps and is not silent, while the
/// requests here that view or delete mail are silent and leave Keeps false.
/// </summary>
public sealed class ReqReceiveMailItem(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.ReceiveMailItem, args, main, While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class ResReceiveMailItem : SPBase;

/// <summary>
/// As args is the first parameter, a call with only a main value has to name it.
/// </summary>
public sealed class ReqLoadMailData(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.LoadMailData, args, main, While_Silent);

public sealed class ResLoadMailData : SPBase;
