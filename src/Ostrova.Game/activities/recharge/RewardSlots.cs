using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// How a recharge tier draws one reward: icon and grade frame by the item's kind, the water corner of tackle, the mark
/// and duration of a skin, the discount of a coupon, and a count that is shortened from ten thousand on.
/// </summary>
public static class RewardSlots
{
    const int LargeCount = 10_000;
    const int FragmentPrefix = 2;

    /// <summary>What differs between the editions of the tier rows.</summary>
    /// <param name="ThousandsOnChannel">
    /// Whether "K" follows the pay channel rather than the edition; English writes it on every channel.
    /// </param>
    /// <param name="ChineseCoupons">
    /// Whether a coupon's discount is written in Chinese in every language but English, which has its own words.
    /// </param>
    /// <param name="Frame">The slot's background for an item id.</param>
    /// <param name="WaterMark">The corner sprite for a water type.</param>
    public sealed record Rules(
        bool ThousandsOnChannel,
        bool ChineseCoupons,
        Func<string, string> Frame,
        Func<string, string> WaterMark
    );

    public static readonly Rules Single = new(false, false, StoreInfoS.GradeSprite, type => type + "Corner");
    public static readonly Rules Cumulative = Single with { ThousandsOnChannel = true, ChineseCoupons = true };
    public static readonly Rules CumulativeSecond = Cumulative with
    {
        Frame = StoreInfoS.GradeSprite_ZQ,
        WaterMark = type => "CNG" + type + "Corner",
    };

    /// <summary>Everything a slot shows of one reward.</summary>
    public readonly record struct Look(
        string Icon,
        string Frame,
        string? Water,
        bool Skin,
        string Count,
        bool Large,
        string? Coupon,
        bool TenPack
    );

    public static Look Of(ka_QuestItem reward, Rules rules)
    {
        string id = reward.ID;
        var (count, large) = CountText(reward.Cont, UsesThousands(rules));
        var look = new Look(id, rules.Frame(id), null, false, count, large, null, false);
        switch (ka_PropCommon.TryType(id))
        {
            case ka_PropType.PT_Rod or ka_PropType.PT_Reel:
                return look with { Water = WaterOf(id, rules) };
            case ka_PropType.PT_Lure:
                return look with { Icon = ka_PropCommon.GetPropLure(id)?.m_strIcon ?? id };
            case ka_PropType.PT_DebrisRod or ka_PropType.PT_DebrisReel:
                string equipment = id.Length > FragmentPrefix ? id[FragmentPrefix..] : id;
                return look with
                {
                    Icon = equipment,
                    Frame = rules.Frame(equipment),
                    Water = WaterOf(equipment, rules),
                };
            case ka_PropType.PT_Skin when ka_PropCommon.m_dicPropSkin.GetValueOrDefault(id) is { } skin:
                return look with
                {
                    Icon = skin.m_strIcon,
                    Frame = rules.Frame(skin.m_strID),
                    Skin = true,
                    Count = KaUtil.TimeToString(reward.Cont),
                    Large = false,
                };
            case ka_PropType.PT_Coupons:
                return look with
                {
                    Icon = CouponText.Icon(id),
                    Coupon = CouponDiscount(
                        id,
                        rules.ChineseCoupons && !LangS.IsEnglish ? Language.Lan_Chinese : LangS.eLan
                    ),
                    TenPack = CouponText.IsForTenChests(id),
                };
            default:
                return look;
        }
    }

    /// <summary>Draws a reward into a slot: its icon carries the marks, the row's own label the count.</summary>
    public static void Draw(ItemPrefab icon, Label count, ka_QuestItem reward, Rules rules)
    {
        var look = Of(reward, rules);
        icon.IsNull(false);
        icon.lbl_Count.Node.Active = false;
        icon.spr_Item.spriteName = look.Icon;
        icon.spr_Item.Node.LocalEuler = Vector3.Zero;
        icon.spr_Bg.Picture = look.Frame;
        icon.spr_Water.Node.Active = look.Water != null;
        if (look.Water != null)
            icon.spr_Water.Picture = look.Water;
        icon.m_SkinSpr.Node.Active = look.Skin;
        icon.m_CouponTip.Active = look.Coupon != null;
        icon.m_CouponNum.Text = look.Coupon ?? "";
        icon.m_BoxNum.Active = look.TenPack;
        count.Text = look.Count;
    }

    /// <summary>The discount of a coupon "id:n", n in percent of the price: n / 10 tenths, or free at 0.</summary>
    public static string CouponDiscount(string id, Language language)
    {
        int percent = TimedItems.SplitCoupon(id).Discount;
        if (language == Language.Lan_English)
            return percent != 0
                ? LocalizationFishS.Get("_ItemList_discount", percent / 10)
                : LocalizationFishS.Get("_Free");
        return percent != 0 ? string.Format(CultureInfo.InvariantCulture, "{0}折", percent / 10) : "免费";
    }

    /// <summary>A count as the rows write it: from ten thousand on in thousands (K) or ten thousands (万), one decimal.</summary>
    public static (string Text, bool Large) CountText(int count, bool thousands)
    {
        if (count < LargeCount)
            return (count.ToString(CultureInfo.InvariantCulture), false);
        var (unit, step, mark) = thousands ? (1000, 100, "K") : (10_000, 1000, "万");
        int whole = count / unit;
        int tenth = count / step % 10;
        return (tenth == 0 ? $"{whole}{mark}" : $"{whole}.{tenth}{mark}", true);
    }

    static bool UsesThousands(Rules rules) =>
        rules.ThousandsOnChannel
            ? SingleAndroidPSdk.EPayTypeOnline is PayType_Online.google or PayType_Online.googlepqzd || LangS.IsEnglish
            : AndroidPGoogle.IsGoogle();

    static string? WaterOf(string id, Rules rules) =>
        StoreItem.CreateStoreItemData(id)?.m_WaterType is { Length: > 0 } water ? rules.WaterMark(water) : null;
}
