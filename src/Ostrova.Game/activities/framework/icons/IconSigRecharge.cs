/*
 * Ties the shared recharge icon to the single recharge: its data, its tab in the reward hub, its
 * entry name and its button. RechargeIcon does the rest, hiding the icon at the next late tick
 * after Activity turns null.
 */
namespace Ostrova.Game;

/// <summary>The icon of the single recharge, while it runs.</summary>
public sealed class IconSigRecharge : RechargeIcon
{
    public ClickDad btn_SigRecharge = null!;

    protected override ActivityDataBaseData? Activity => ActivityDataManager.sinReChargeData;
    protected override WelfareRewardUIType Tab => WelfareRewardUIType.SINGLE_CHARGE;
    protected override string EntryName => ActivityDataManager.DanChongIcon;
    /// <summary>
    /// The base sets its click handler through this property, so Icon must have filled the field by
    /// then.
    /// </summary>
    protected override ClickDad Button => btn_SigRecharge;

    public static Piece Icon(out IconSigRecharge icon) =>
        Kit.Part(
                out icon,
                made =>
                    IconFace.Round(
                        "SingleOrderRecharge",
                        "SinRecharge",
                        out made.btn_SigRecharge,
                        Kit.Badge(out made.m_RedDot)
                    )
            )
            .Named("IconSigRecharge");
}
