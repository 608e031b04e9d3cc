namespace Ostrova.Game;

/// <summary>
/// One of the store's six chest offers, fixed by its index: kings, silvers and coppers, each as a ten-pack (even
/// index) and a single chest (odd index). The cells and the purchase popup price it alike.
/// </summary>
public sealed record ChestOffer(int Index)
{
    public const int Full = 100;
    static readonly string[] NameKeys = ["Shop_Box_A_", "Shop_Box_B_", "Shop_Box_C_"];
    static readonly string[] AdvertKeys = ["king", "silver", "copper"];
    static readonly string[] Pictures = ["BoxStore_Gold", "BoxStore_Purple", "BoxStore_Silver"];
    const int Copper = 3;

    /// <summary>1 king, 2 silver, 3 copper.</summary>
    public int Kind => Index / 2 + 1;

    public int Times => Index % 2 == 1 ? 1 : 10;

    public string NameKey => NameKeys[Kind - 1] + Times;

    public string AdvertKey => AdvertKeys[Kind - 1];

    public string Picture => Pictures[Kind - 1];

    public string Currency => Kind == Copper ? ItemIds.Gold : ItemIds.Jewel;

    /// <summary>What the opening windows play: the kind plus two.</summary>
    public ChestType Opening => (ChestType)(Kind + 2);

    public ka_GachaData? Row => ka_GameData.GetBoxTypeDataList(Kind).FirstOrDefault();

    public int ListPrice =>
        Row is not { } row ? 0
        : Kind == Copper ? (Times == 1 ? row.m_iGoldPrice : row.m_iGoldPriceTen)
        : Times == 1 ? row.m_iJewelPrice
        : row.m_iJewelPriceTen;

    /// <summary>A single chest is free while the player has a free chest of its kind.</summary>
    public bool IsFree =>
        Times == 1
        && Kind switch
        {
            1 => ka_UserInfo.UserData.m_BoxFree03Num,
            2 => ka_UserInfo.UserData.m_BoxFree02Num,
            _ => ka_UserInfo.UserData.m_BoxFree01Num,
        } > 0;

    /// <summary>The chest sale's percentage for this offer while it runs, else full price.</summary>
    public int ActivityDiscount =>
        KaUtil.IsHaveGachaActivity() ? KaUtil.GetBoxDisCount().ElementAtOrDefault(Index) : Full;

    /// <summary>The coupons that fit: unused, unexpired and made for this very offer.</summary>
    public IEnumerable<DiscountCoupons> Coupons(IEnumerable<DiscountCoupons>? held, DateTime now) =>
        (held ?? []).Where(coupon =>
            coupon.State == 0 && ToolTime.StringToDate(coupon.EndT) > now && coupon.ID == $"Coupons_{NameKey}"
        );

    public int BestCoupon(IEnumerable<DiscountCoupons>? held, DateTime now) =>
        Coupons(held, now).Select(coupon => coupon.Discount).DefaultIfEmpty(Full).Min();

    /// <summary>The percentage that a cell shows: the lower of the sale's and the best coupon's.</summary>
    public static int Percentage(int coupon, int activity) => Math.Min(coupon, activity);

    public static int Price(int listPrice, int percentage, bool free) => free ? 0 : listPrice * percentage / Full;
}
