/*
 * Ties the shared recharge icon to the cumulative recharge. RechargeIcon takes visibility and the
 * first red dot from Activity, and a click opens the reward hub at Tab. Icon has to fill the
 * button and the dot before the base's OnCreated uses them.
 */
namespace Ostrova.Game;

/// <summary>The icon of the cumulative recharge, while it runs.</summary>
public sealed class IconCumRecharge : RechargeIcon
{
    public ClickDad btn_CumRecharge = null!;

    protected override ActivityDataBaseData? Activity => ActivityDataManager.cumReChargeData;
    protected override WelfareRewardUIType Tab => WelfareRewardUIType.CUMULATIVE_RECHARGE;
    protected override string EntryName => ActivityDataManager.LeiChongIconEnter;
    protected override ClickDad Button => btn_CumRecharge;

    public static Piece Icon(out IconCumRecharge icon) =>
        Kit.Part(
                out icon,
                made =>
                    IconFace.Round(
                        "CumulativeRecharge",
                        "AccRecharge",
                        out made.btn_CumRecharge,
                        Kit.Badge(out made.m_RedDot)
                    )
            )
            .Named("IconCumRecharge");
}
