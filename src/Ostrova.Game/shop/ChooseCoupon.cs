/*
 * Shows one coupon as a list row with its benefit, its end time and a button. Row builds the piece
 * and hands out the component; SetCoupon then fills the texts and keeps the coupon for whoever
 * handles the click.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>One row of the coupons that a chest can be bought with. Its popup wires the button.</summary>
public sealed class ChooseCoupon : Component
{
    public Label m_lblCouponInfo = null!;
    public Label m_lblTime = null!;
    public ClickDad m_btnChoose = null!;

    /// <summary>Null in the row that uses none.</summary>
    public DiscountCoupons? Coupon { get; private set; }

    public static Piece Row(out ChooseCoupon row) =>
        Kit.Part(
            out row,
            part =>
                Kit.ListRow(
                    Kit.Column(
                        4,
                        Kit.Text(out part.m_lblCouponInfo).Left(),
                        Kit.Caption(out part.m_lblTime).Font(18).Left()
                    ),
                    Kit.SmallButton("_Use", out part.m_btnChoose)
                )
        );

    /// <summary>
    /// Null is a valid choice: it makes the row for using no coupon, with an empty time.
    /// </summary>
    public void SetCoupon(DiscountCoupons? coupon)
    {
        Coupon = coupon;
        if (coupon == null)
        {
            (m_lblCouponInfo.Text, m_lblTime.Text) = (LocalizationFishS.Get("Not_Use"), "");
            return;
        }
        // A discount of 0 means free, not "no discount". Other values are shown in tenths, so 80
        // reads as 8.
        string benefit =
            coupon.Discount == 0
                ? LocalizationFishS.Get("_Free")
                : LocalizationFishS.Get("_ItemList_discount", coupon.Discount / 10);
        // The end time is moved to the local zone before formatting, and the pattern itself is a
        // localized text.
        string end = ToolTime
            .DoTime2LocalZone(coupon.EndT)
            .ToString(LocalizationFishS.Get("Coupon_DatePattern"), CultureInfo.InvariantCulture);
        m_lblCouponInfo.Text = LocalizationFishS.Get("Box_Coupon", benefit);
        m_lblTime.Text = LocalizationFishS.Get("Expired_Time", end);
    }
}
