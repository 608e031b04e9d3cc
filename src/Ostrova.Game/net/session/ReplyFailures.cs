namespace Ostrova.Game;

/// <summary>What the player sees of a reply whose state is not success. For most states that is nothing.</summary>
static class ReplyFailures
{
    public static void Show(ResMsg failure, proto.SPBase request, proto.SPBase reply) =>
        Show(failure, request, reply.GetType().Name, () => NetLogin.Req(request, reply));

    /// <param name="name">The name of the reply's kind, for the log.</param>
    /// <param name="askAgain">Sends the request again, with the same callback, by the way it went.</param>
    public static void Show(ResMsg failure, proto.SPBase request, string name, Action askAgain)
    {
        Log.Warning($"{name} came with the state {failure.State}.");
        switch (failure.State)
        {
            case StateUnit.BLACK_PLAYER:
                ViewTiny_CommonPrompt.ShowForbidGame(failure.ArgO ?? []);
                break;
            case StateUnit.ErrArg:
                GoUtilS.ExEvent($"parameter exception  ： {name}{request.Data}");
                Failed("_ExcetionParameter", request, askAgain);
                break;
            case StateUnit.Err_Rewarded:
                ViewTiny_CommonPrompt.InstantiateSimple("_IsGetRewarded", null);
                break;
            case StateUnit.ErrException_Save:
                EndSession("save exception", "_ExcetionSave");
                break;
            case StateUnit.ErrException_UID:
                EndSession("uid exception", "_ExcetionUID");
                break;
            case StateUnit.ErrRepeatLogin:
                EndSession("Account Other Device", LogoutAccount.TextKey);
                break;
            case var state when ka_Log.Socket:
                ViewTiny_CommonPrompt.InstantiateSimple($"Protocol :  {name}  , State : {(int)state}", null);
                break;
            // The register reply reads these itself.
            case StateUnit.OldPlayer or StateUnit.ChannelAccount or StateUnit.BackPlayer:
                break;
            case var state when Refusals.TryGetValue(state, out string? textKey):
                Refused(textKey, request);
                break;
            case var state:
                Failed(
                    state == StateUnit.ServerMaintenance ? "_Refused_Maintenance" : "_Refused_ServerFault",
                    request,
                    askAgain
                );
                break;
        }
    }

    /// <summary>What the server refuses for the player's own reasons, and the words that tell the player so.</summary>
    static readonly Dictionary<StateUnit, string> Refusals = new()
    {
        [StateUnit.NoJewel] = "_Refused_NoJewel",
        [StateUnit.NoGold] = "_Gold_NotEnough",
        [StateUnit.NoEnergy] = "_Energy_NotEnough",
        [StateUnit.NoRodDur] = "_Refused_NoRodDur",
        [StateUnit.NoReelDur] = "_Refused_NoReelDur",
        [StateUnit.NoLure] = "_Lure_NotEnough",
        [StateUnit.NoLine] = "_Line_NotEnough",
        [StateUnit.NoBag] = "_Refused_NoBag",
        [StateUnit.NoBoxNumber] = "_Refused_NoBoxNumber",
        // A feature or a place that the server holds closed below its level: the player stays where they are.
        [StateUnit.LvNotEnough] = "_LvNotEnough",
        [StateUnit.Reinforcementlevel] = "_Refused_Reinforcementlevel",
        [StateUnit.CouponIsExpire] = "_Refused_CouponIsExpire",
        [StateUnit.CouponIsUse] = "_Refused_CouponIsUse",
        [StateUnit.NoTheUser] = "_Refused_NoTheUser",
        [StateUnit.Friended] = "_Refused_Friended",
        [StateUnit.MyFriendMax] = "_Refused_MyFriendMax",
        [StateUnit.HisFriendMax] = "_Refused_HisFriendMax",
        [StateUnit.FriendEnergyTime] = "_Refused_FriendEnergyTime",
        [StateUnit.SendEnergyTimeMax] = "_Refused_SendEnergyTimeMax",
        [StateUnit.NotFriendYiled] = "_Refused_NotFriendYiled",
        [StateUnit.RecvSucGiveFailed] = "_Refused_RecvSucGiveFailed",
        [StateUnit.ERR_NAME] = "_Refused_ERR_NAME",
        [StateUnit.AquaNotSpace] = "_Refused_AquaNotSpace",
        [StateUnit.BuyOtherAqua] = "_Refused_BuyOtherAqua",
    };

    /// <summary>
    /// A refusal for the player's own reason is told in a notice. A cast that was refused has no bite coming, so the
    /// line comes in and the player casts again.
    /// </summary>
    static void Refused(string textKey, proto.SPBase request)
    {
        CommUIRem.ShowCommonMark(textKey);
        if (request is FishingRequest)
            View_Masks.GiveUpFishing();
    }

    /// <summary>
    /// The server could not do what was asked, and kept nothing of it: the player asks again, or goes on without it
    /// (a cast's line comes in). A request that must arrive, such as a landing, which a catch can be neither sold nor
    /// kept without, is only asked again. A request that nobody waits for is only told of; it is asked again in its
    /// time.
    /// </summary>
    static void Failed(string textKey, proto.SPBase request, Action askAgain)
    {
        if (request.IsSilent_b)
        {
            CommUIRem.ShowCommonMark(textKey);
            return;
        }
        bool isCast = request is FishingRequest;
        ViewTiny_CommonPrompt.ShowServerFault(
            textKey,
            retry: () =>
            {
                if (isCast)
                    NetLogin.IsReqFishing = true;
                askAgain();
            },
            goOnKey: isCast ? "_ReRob"
                : request.MustArrive ? null
                : "_Refused_Close",
            goOn: isCast ? View_Masks.GiveUpFishing : null
        );
    }

    static void EndSession(string report, string textKey)
    {
        GoUtilS.ExEvent(report);
        ViewTiny_CommonPrompt.RepeatLoginTips(textKey);
    }
}
