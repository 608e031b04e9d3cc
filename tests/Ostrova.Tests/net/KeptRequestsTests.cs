/*
 * Keeps the game's request types in step with two hand-written lists and with the server's
 * handling of repeated requests. Requests finds the types by reflection and IsRequest tells them
 * from replies by name. The first test reads Keeps from each type and demands that the lists match
 * it exactly; the second makes each request through a constructor, picks those that are sent again
 * until answered, and asks the server's Resends about their codes.
 */
using System.Runtime.CompilerServices;

namespace Ostrova.Tests;

/// <summary>
/// The lists hold simple type names, matched to the letter. A new request type needs its name in
/// one list and the Keeps value to go with it. A name in both lists fails, as do a name listed
/// twice and one whose type is gone.
/// </summary>
public class KeptRequestsTests
{
    // The requests whose server handler pays, grants or spends, or counts towards a limit of the day: their late reply
    // is still taken, and a press made again after the time-out gets its own.
    static readonly string[] Keeping =
    [
        "NewReqCDKReward",
        "ReqAccReChargeReward",
        "ReqAccReChargeRewardSP",
        "ReqAchvReward",
        "ReqActShop",
        "ReqActivityCoin",
        "ReqAdvertBoxKing",
        "ReqAdvertEnergy",
        "ReqAdvertFishRetry",
        "ReqBuyAqua",
        "ReqBuyBossBoost",
        "ReqBuyBoxKing",
        "ReqBuyEquip",
        "ReqBuyExtItem",
        "ReqBuyLimitProduct",
        "ReqContinueReChargeReward",
        "ReqDailyEnergyRewardEve",
        "ReqDailyEnergyRewardMor",
        "ReqDecomBuyEquip",
        "ReqDecompositionEquip",
        "ReqFirstGetFish",
        "ReqFishingRaceResult",
        "ReqFishingResult",
        "ReqFishingRetry",
        "ReqFreeSpecialGift",
        "ReqFriendEnergy",
        "ReqFriendEnergyP",
        "ReqFriendRevEnergy",
        "ReqFriendRevEnergyP",
        "ReqGetHandbookStarReward",
        "ReqGetLiveReward",
        "ReqGoldGift",
        "ReqGuideRace",
        "ReqIncreaseAqua",
        "ReqIsSkipTut",
        "ReqJewelExpendReward",
        "ReqJewelGift",
        "ReqMonthCardReward",
        "ReqNameModify",
        "ReqPFishSignIn",
        "ReqPutAqua",
        "ReqReceiveMailItem",
        "ReqRefreshBIntv",
        "ReqRefreshDaily",
        "ReqRewardDaily",
        "ReqRewardFishBook",
        "ReqRewardFishingWin",
        "ReqRewardMainQuest",
        "ReqRewardPFish",
        "ReqRewardRaceFishWin",
        "ReqSaleAllMatureFish",
        "ReqSaleAquaAllFish",
        "ReqSaleAquaFish",
        "ReqSeasonTheoryAddExp",
        "ReqSeasonTheoryBuyLv",
        "ReqSeasonTheoryChangeStyle",
        "ReqSeasonTheoryChangeStyleMax",
        "ReqSeasonTheoryFreeExp",
        "ReqSeasonTheoryHighReward",
        "ReqSeasonTheoryNormalReward",
        "ReqSeasonTheoryOneKeyReward",
        "ReqSigReward",
        "ReqSign",
        "ReqSmallGift",
        "ReqStarUpPFish",
        "ReqSynthetic",
        "ReqThrityDaySign",
        "ReqTrialGiftCode",
        "ReqTutBuyBoxKing",
        "ReqTutTrial",
        "ReqTutUpgradeRod",
        "ReqUpgradeReel",
        "ReqUpgradeRod",
        "ReqVerifyActHeroTime",
        "ReqWBFortuneWheel",
        "ReqWBShopBuy",
        "ReqWheel",
        "ReqWheelActivity",
        "ReqWheelNewYear",
        "ReqXinChunAct",
        "ReqYanHuaNewYear",
    ];

    // Reads, choices, equipping and moves, friend-list edits, reports of what the client did, casts (whose fishing
    // flow answers them its own way), the connection's own requests and codes that the server does not serve.
    static readonly string[] KeepingNothing =
    [
        "ReqADShow",
        "ReqAccReChargeInfo",
        "ReqAccReChargeInfoSP",
        "ReqActChallengefishing",
        "ReqActHerofishing",
        "ReqActivityInfo",
        "ReqAddFriend",
        "ReqAutoRobotEquip",
        "ReqAutoRobotUpgradeEquip",
        "ReqBindAccount",
        "ReqBoardImage",
        "ReqBuyEnergy",
        "ReqBuyEquipSlot",
        "ReqBuyFireWork",
        "ReqBuyJewel",
        "ReqBuyMap",
        "ReqCDKReward",
        "ReqCastFailOdds",
        "ReqChargeBuyNum",
        "ReqChatLobby",
        "ReqCommitRank",
        "ReqConfigB",
        "ReqConnection",
        "ReqContinueReChargeInfo",
        "ReqCurrMapIdx",
        "ReqDailyEnergyGetBool",
        "ReqDeleteMail",
        "ReqDeleteReadMail",
        "ReqDownLoad",
        "ReqEntryWBScene",
        "ReqEquipEffect",
        "ReqEquipEffectExpire",
        "ReqEquipEffectNew",
        "ReqEquipItem",
        "ReqEquipLine",
        "ReqEquipLure",
        "ReqEquipReel",
        "ReqEquipRod",
        "ReqEquipRodReel",
        "ReqEquipSkin",
        "ReqEquipSkinExpire",
        "ReqEquipSkinNew",
        "ReqEquipTrial",
        "ReqEquipTrialExpired",
        "ReqEquipTrialNew",
        "ReqFeedBack",
        "ReqFindOrder",
        "ReqFishing",
        "ReqFishingFailed",
        "ReqFriendAgree",
        "ReqFriendAgreeP",
        "ReqFriendApplyCancel",
        "ReqFriendDelete",
        "ReqFriendRec",
        "ReqFriendReject",
        "ReqFriendRejectP",
        "ReqGetAiBeiOrder",
        "ReqGetCustomHead",
        "ReqGetCustomHeads",
        "ReqGetFishRank",
        "ReqGetFishRankB",
        "ReqGetFriendApply",
        "ReqGetFriendInfo",
        "ReqGetFriendInfo2",
        "ReqGetMCardData",
        "ReqGetOrderList",
        "ReqGetRaceInfo",
        "ReqGetServerTime",
        "ReqGetVideoNum",
        "ReqGetVivoOrder",
        "ReqGiveUpDaily",
        "ReqHeartBeat",
        "ReqHook",
        "ReqJewelExpend",
        "ReqJoinRace",
        "ReqKnowRank",
        "ReqLargeActInfo",
        "ReqLimitShopInfo",
        "ReqLoadMailData",
        "ReqLogin",
        "ReqMainQuestRead",
        "ReqMallInfo",
        "ReqMoneyCardPay",
        "ReqMoveAquaFish",
        "ReqMovePFish",
        "ReqMyRankAround",
        "ReqNamePrice",
        "ReqNonage",
        "ReqOwnFishRankUp",
        "ReqPFishAqua",
        "ReqPFishSignInfo",
        "ReqPayResult",
        "ReqPayResultIos",
        "ReqPopupGift",
        "ReqRaceFishing",
        "ReqRaceFishingTest",
        "ReqRaceResult",
        "ReqRead",
        "ReqRefreshAllDaily",
        "ReqRefreshAllLive",
        "ReqRefreshChallenge",
        "ReqRefreshEquipChallenge",
        "ReqRegist",
        "ReqRewardCommon",
        "ReqRouteConnect",
        "ReqSearchFriend",
        "ReqSeasonTheoryQuestState",
        "ReqServerAddr",
        "ReqSetCustomHead",
        "ReqSetMainAqua",
        "ReqSetRegion",
        "ReqSetting",
        "ReqSigRechargeInfo",
        "ReqSignDay",
        "ReqTestFishing",
        "ReqTestPay",
        "ReqTheRaceRank",
        "ReqTimeEnergy",
        "ReqTut",
        "ReqTutRace",
        "ReqUpLoadDamge",
        "ReqUpRaceWeight",
        "ReqUpdateMailInfo2",
        "ReqVerifyEqpCha",
        "ReqViewMail",
        "ReqWBInfo",
        "ReqWBfishing",
        "ReqWatchVideo",
        "Reqcollectfish",
    ];

    /// <summary>
    /// Fails on an unlisted type first, so that a new request is named by itself before the lists
    /// are compared in full.
    /// </summary>
    [Fact]
    public void EachRequestIsKnownToKeepWhatItDoesOrNot()
    {
        // The objects are made without running a constructor or field initialiser, so Keeps must
        // not depend on fields: they are all zero or null here. Two request types with the same
        // simple name would throw in ToDictionary.
        var requests = Requests()
            .ToDictionary(type => type.Name, type => ((proto.SPBase)RuntimeHelpers.GetUninitializedObject(type)).Keeps);

        // A new request is put in one list or the other, after a look at what its handler changes.
        Assert.Empty(requests.Keys.Except(Keeping).Except(KeepingNothing).Order());
        // Sorted lists are compared whole, which checks both directions. If ReqSign said that it
        // keeps nothing, it would be missing on the right here and surplus in the comparison
        // below.
        Assert.Equal(Keeping.Order(), requests.Where(request => request.Value).Select(request => request.Key).Order());
        // Together with the comparison above, this accounts for each request exactly once.
        Assert.Equal(
            KeepingNothing.Order(),
            requests.Where(request => !request.Value).Select(request => request.Key).Order()
        );
    }

    /// <summary>
    /// Goes one way only: a code that the game sends again must be applied once, but one that the
    /// server applies once need not be sent again.
    /// </summary>
    [Fact]
    public void EachRequestSentAgainUntilItIsAnsweredIsAppliedOnce()
    {
        // Unlike the test above, this one runs the constructors, so that the wait and the code
        // read here are those of a request really made.
        var resent = Requests()
            .Select(Made)
            .Where(request => request.ENetWait == NetWait.All)
            .Select(request => request.Type)
            .ToList();

        // One code known to be sent again must be among them, for the check below would pass on an
        // empty list.
        Assert.Contains(DATA_TYPE.FishingResult, resent);
        // Looks for a counterexample, so a failure shows a code that is sent again though the
        // server does not apply it once.
        Assert.DoesNotContain(resent, code => !Ostrova.Server.Resends.AppliesOnce(code));
    }

    /// <summary>
    /// Takes in indirect subclasses and types that are not public, and leaves out the base class
    /// itself and abstract types, which could not be made.
    /// </summary>
    static IEnumerable<Type> Requests() =>
        typeof(proto.SPBase)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(proto.SPBase)) && !type.IsAbstract && IsRequest(type.Name));

    // A request as the game makes it, with its arguments left at their defaults.
    static proto.SPBase Made(Type type)
    {
        // Takes the public constructor with the fewest parameters, and the first of them on a tie.
        // A type without a public constructor gives null here and fails on the next use.
        var constructor = type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length)!;
        // A declared default wins, then the zero value of a value type, then null: the parameters
        // (int id, string text, int count = 1) would get 0, null and 1. A constructor used here
        // must therefore bear null for its reference parameters.
        object?[] arguments =
        [
            .. constructor
                .GetParameters()
                .Select(parameter =>
                    parameter.HasDefaultValue ? parameter.DefaultValue
                    : parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType)
                    : null
                ),
        ];
        // An exception inside the constructor comes out wrapped in a TargetInvocationException,
        // whose inner exception tells the cause.
        return (proto.SPBase)constructor.Invoke(arguments);
    }

    /// <summary>
    /// Decides by exclusion: ResCommon is a reply, while NewReqCDKReward and Reqcollectfish count
    /// as requests. A subclass with any other beginning to its name counts as one too and must then
    /// be listed above.
    /// </summary>
    static bool IsRequest(string name) =>
        !name.StartsWith("Res", StringComparison.Ordinal) && !name.StartsWith("NewRes", StringComparison.Ordinal);
}
