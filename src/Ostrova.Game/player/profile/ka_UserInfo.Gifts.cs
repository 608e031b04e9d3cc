/*
 * Decides which gifts to offer and which carrier billing switches apply, and stores the progress
 * of the full-gift activity in Prefs. The offers combine the level and purchase flags of UserData
 * with bCanShowSessionGift, which keeps the experience gift and the dragon gift from being offered
 * together. The billing questions all go through ByCarrier, which picks the switch of the current
 * payment type.
 */
namespace Ostrova.Game;

public partial class ka_UserInfo
{
    public const int GIFT_COUNT = 4;
    const int SecondGiftLevel = 16;
    /// <summary>
    /// The two limits make three level bands: up to 15, 16 to 30, and 31 upwards.
    /// </summary>
    const int ThirdGiftLevel = 31;

    public FullGift FullGift = new();
    public bool IsFullGiftActivity;
    public bool IsLastGiftShow;
    public bool bCanShowSessionGift;
    public string m_strGiftId = "TuHao";
    public string m_strGiftShowIndex = "21212121212525252525";
    public int m_iGiftShowIndex;

    // Billing switches of the three carriers
    public bool m_bBtnToRewardCM;
    public bool m_bBtnToRewardUnion;
    public bool m_bBtnToRewardTelecom;
    public bool m_bSwitchSmsAndOnlineCM;
    public bool m_bSwitchSmsAndOnlineUnion;
    public bool m_bSwitchSmsAndOnlineTelecom;
    public bool m_bSwitchPriceCM;
    public bool m_bSwitchPriceUnion;
    public bool m_bSwitchPriceTelecom;
    public bool m_bShowFailedOrCheapCM;
    public bool m_bShowFailedOrCheapUnion;
    public bool m_bShowFailedOrCheapTelecom;

    readonly int[] m_iGiftBtnState = new int[GIFT_COUNT];
    float m_iRechargeAmount;

    /// <summary>The money spent in the full-gift activity. Writing adds to it; writing 0 clears it.</summary>
    public float RechargeAmount
    {
        // Reading also refreshes the field that the setter adds to, so read once before the first
        // write; otherwise the sum starts from 0 instead of the stored total.
        get => m_iRechargeAmount = Prefs.GetFloat(nameof(RechargeAmount));
        set
        {
            // Assign only the new payment: with 30 held, writing 6 stores 36. Using += would count
            // the old total twice.
            m_iRechargeAmount = value == 0 ? 0 : m_iRechargeAmount + value;
            Prefs.SetFloat(nameof(RechargeAmount), m_iRechargeAmount);
            Prefs.Save();
        }
    }

    /// <summary>The claim state of each tier of the full-gift activity.</summary>
    public int[] GiftBtnState
    {
        get
        {
            // The tiers are stored under "GiftBtnState0" to "GiftBtnState3". The returned array is
            // the inner one, so changing an element stores nothing; assign a whole array instead.
            for (int tier = 0; tier < GIFT_COUNT; tier++)
                m_iGiftBtnState[tier] = Prefs.GetInt(nameof(GiftBtnState) + tier);
            return m_iGiftBtnState;
        }
        set
        {
            // The values are copied, and the given array needs at least GIFT_COUNT entries, or the
            // indexing throws.
            for (int tier = 0; tier < GIFT_COUNT; tier++)
                StorePref(nameof(GiftBtnState) + tier, m_iGiftBtnState[tier] = value[tier]);
        }
    }

    public void ClearFullGiftData()
    {
        RechargeAmount = 0;
        GiftBtnState = new int[GIFT_COUNT];
    }

    /// <summary>Whether to offer the experience gift; the first offer is dated.</summary>
    public bool NonePayUser(bool automatic)
    {
        var user = UserData;
        // Levels 1 to 15 qualify, as long as the experience gift has not been bought.
        bool eligible =
            SinglPay.bShowCheseSprite()
            && !user.m_GiftBuy_ExperienceGift
            && user.m_nLevel is >= 1 and < SecondGiftLevel;
        if (!automatic || !eligible || !bCanShowSessionGift)
            return false;
        // Only an empty date is filled, so later offers keep the day of the first.
        if (user.m_strExperiencePoppingDate == "")
            user.m_strExperiencePoppingDate = KaUtil.GetDate8Now();
        return true;
    }

    /// <summary>Whether to offer the dragon gift.</summary>
    public bool TengLongGiftShowCtrl(bool automatic)
    {
        var user = UserData;
        if (!automatic || user.m_nLevel >= SecondGiftLevel || user.m_bTengLongGift)
            return false;
        // Before the experience gift is bought, this needs bCanShowSessionGift to be off, while
        // NonePayUser needs it on. After the purchase, m_CanOpenTenglGift alone decides.
        return user.m_GiftBuy_ExperienceGift ? user.m_CanOpenTenglGift : !bCanShowSessionGift;
    }

    /// <summary>Whether the lost-fish gift of the player's level band is still to be bought.</summary>
    public bool CheckFailChest() =>
        UserData.m_nLevel switch
        {
            < SecondGiftLevel => !UserData.m_bGiftBuy_GameFail_1,
            < ThirdGiftLevel => !UserData.m_bGiftBuy_GameFail_16,
            _ => !UserData.m_bGiftBuy_GameFail_31,
        };

    public bool ChangeButtonState() => ByCarrier(m_bBtnToRewardCM, m_bBtnToRewardUnion, m_bBtnToRewardTelecom);

    public bool SwitchPrice() => ByCarrier(m_bSwitchPriceCM, m_bSwitchPriceUnion, m_bSwitchPriceTelecom);

    public bool ShowFailedOrCheap() =>
        ByCarrier(m_bShowFailedOrCheapCM, m_bShowFailedOrCheapUnion, m_bShowFailedOrCheapTelecom);

    /// <summary>
    /// The carrier's switch is inverted: a switch that is on gives false. The type mm gives false
    /// as well, and a type outside the three carriers gives true, because ByCarrier answers false
    /// for it.
    /// </summary>
    public bool SwitchSmsAndOnline() =>
        SingleAndroidPSdk.EPayTypeSanWangNew != PayType_SanWang.mm
        && !ByCarrier(m_bSwitchSmsAndOnlineCM, m_bSwitchSmsAndOnlineUnion, m_bSwitchSmsAndOnlineTelecom);

    /// <summary>The digit of the gift-show string at the gift-show index.</summary>
    public int GetIndex()
    {
        // An index outside the string yields the null character, which is no digit and so gives 0.
        // With the initial string, index 0 gives 2 and index 11 gives 5.
        char digit = m_strGiftShowIndex.ElementAtOrDefault(m_iGiftShowIndex);
        return char.IsAsciiDigit(digit) ? digit - '0' : 0;
    }

    static bool ByCarrier(bool mobile, bool union, bool telecom) =>
        SingleAndroidPSdk.EPayTypeSanWangNew switch
        {
            PayType_SanWang.cm => mobile,
            PayType_SanWang.union => union,
            PayType_SanWang.telcom => telecom,
            _ => false,
        };
}
