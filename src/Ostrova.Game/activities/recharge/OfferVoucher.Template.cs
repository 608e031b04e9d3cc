namespace Ostrova.Game;

public partial class OfferVoucher
{
    public Widget widget_MoneyCard = null!;
    public Toggle toggle_MoneyCard = null!;
    public Label lbl_MoneyCardAmount = null!;

    /// <summary>The check's pop as the voucher is taken; none while the player has no voucher.</summary>
    public ScaleTween? tween_Check;

    /// <summary>The voucher's check and the balance that it deducts.</summary>
    public static Piece Of(out OfferVoucher voucher) =>
        Kit.Part(
            out voucher,
            v =>
                Kit.ListRow(
                        Kit.Check("Ie_MoneyCard_01", out v.toggle_MoneyCard),
                        Kit.Line(Kit.Caption("_Deduction"), Kit.Text(out v.lbl_MoneyCardAmount))
                    )
                    .Named("MoneyCard")
                    .As(out v.widget_MoneyCard)
        );
}
