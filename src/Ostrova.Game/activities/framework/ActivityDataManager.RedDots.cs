/*
 * Works out two flags, one for the reward hub and one for the welfare hub, that tell whether
 * something waits there for the player. SetShowIcon computes both from the activity objects in the
 * static slots, the player's level and the sign-in and gift states, then raises RedDotCtr.
 * SetAction ties it to the events of such sources, while WelfareAndRewardRodDot only reads the
 * stored result. GetActivityData fills the slots first, then calls SetShowIcon and SetAction.
 */
namespace Ostrova.Game;

public static partial class ActivityDataManager
{
    const int SignInDays = 30;

    public static bool IsShowRewardIcon;
    public static bool IsShowWelfareIcon;

    /// <summary>Raised whenever the two flags have been worked out again.</summary>
    public static event Action? RedDotCtr;

    public static event Action? SeaseonRedDotCtr;

    /// <summary>The level from which the jewel sign-in shows; null while there is none.</summary>
    public static int? JewelSignShowLevel => jewelSignData?.Data?.ShowLevel_Min;

    static int Level => ka_UserInfo.UserData.m_nLevel;

    /// <summary>
    /// Comparing Level with a null JewelSignShowLevel gives false, so a jewel sign-in without its
    /// data raises no dot. With a show level of 10, level 9 gives none and level 10 does.
    /// </summary>
    static bool HasRewardWaiting =>
        AnyOf(data => data.IsShowRedDot, sinReChargeData, cumReChargeData, cumReChargeDataSP, rechargeFeedbackData)
        || (jewelSignData is { IsShowRedDot: true } && Level >= JewelSignShowLevel)
        || boxDiacountData is { IsNew: true }
        || limitShopDiacountData is { IsNew: true }
        || AnyOf(
            data => data.IsNew,
            activityCanData,
            activitySpecialFishData,
            activitySpecialFishData_Crab,
            activityCNGreenFishData,
            fortuneWheelData
        );

    static bool HasWelfareWaiting =>
        energyData is { IsShowRedDot: true }
        || firstPayData is { Data: not null, State: FirstPayPackData.Claimable }
        || (FreeGift is { } gift && Level >= KaUtil.GetReceiveLv(gift))
        || (KaUtil.GetSignID(SignInDays) != 0 && AllowAddSign.CanSign)
        || (SignLandManager.OpenMonthCard is { days.Count: > 0 } && MonthCard.CanReceive.Count > 0);

    // A window shown alone, as in a picture of it, has no boot object.
    static ka_RewardsData? FreeGift => PreStart.Instance != null ? PreStart.Instance.m_rewardData : null;

    /// <summary>
    /// Both flags are worked out before either is stored, and the event comes last, so its
    /// listeners read a matching pair.
    /// </summary>
    public static void SetShowIcon()
    {
        (IsShowRewardIcon, IsShowWelfareIcon) = (HasRewardWaiting, HasWelfareWaiting);
        RedDotCtr?.Invoke();
    }

    /// <summary>Makes every source of a red dot refresh the two flags.</summary>
    public static void SetAction()
    {
        RaceIConCtr.act += SetShowIcon;
        ActivityDataBaseData.act += SetShowIcon;
        DiscountActBase.act += SetShowIcon;
        // Needs firstPayData to be made beforehand: while it is null, nothing is subscribed here.
        firstPayData?.act += SetShowIcon;
        AllowAddSign.act += SetShowIcon;
        MonthCard.act += SetShowIcon;
        PreStart.Instance.giftAct += SetShowIcon;
    }

    public static void SetSeasonShowIcon() => SeaseonRedDotCtr?.Invoke();

    public static bool WelfareAndRewardRodDot(MainUIType hub) =>
        hub switch
        {
            MainUIType.WELDARE => IsShowWelfareIcon,
            MainUIType.REWARD => IsShowRewardIcon,
            _ => false,
        };

    /// <summary>
    /// OfType drops the null slots, so an activity without an object counts as not waiting.
    /// </summary>
    static bool AnyOf(Func<ActivityDataBaseData, bool> test, params ActivityDataBaseData?[] activities) =>
        activities.OfType<ActivityDataBaseData>().Any(test);
}
