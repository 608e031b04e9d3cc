/*
 * Builds one tier row of the single recharge and hands its parts to the fields that the row's
 * logic fills. Of creates the row and assigns each field while the card is assembled, so Init may
 * run only on a row built here or cloned from one. The reward arrays it assigns are the inherited
 * ones that ShowRewards walks.
 */
namespace Ostrova.Game;

public partial class SigReChargeItem
{
    public const float Width = 528;
    public const float Height = 196;
    /// <summary>
    /// Across the row, the caption takes 72, four slots of 68 take 272 and the button area 150: 494
    /// of the 528, which leaves 34 for gaps and padding.
    /// </summary>
    const int Slots = 4;
    const float SlotSize = 68;

    public Label m_lblTitle = null!,
        m_lblNum = null!,
        m_lblIsReward = null!,
        m_lblRaw = null!,
        m_lblCharge = null!,
        m_lblBtnReward = null!;
    /// <summary>
    /// Both buttons and m_lblIsReward occupy one stack, so ShowButtons must leave just one of the
    /// three active.
    /// </summary>
    public ClickDad m_btnReCharge = null!,
        m_btnReward = null!;

    /// <summary>The amount and count over the rewards, with the button or the state on the right.</summary>
    public static Piece Of(out SigReChargeItem row) =>
        Kit.Part(
            out row,
            r =>
                Kit.Card(
                        Kit.Row(Kit.Heading(out r.m_lblTitle).Left(), Kit.Caption(out r.m_lblNum).Right()),
                        Kit.Row(
                            Kit.Caption(out r.m_lblRaw).Width(72),
                            RechargeBoard
                                .Rewards(Slots, SlotSize, out r.m_listIcon, out r.m_lblCount, out r.m_listRewardBg)
                                .Grow(),
                            Kit.Stack(
                                    Kit.Button(Tone.Primary, "", out r.m_btnReCharge, 148, 68)
                                        .Over(Kit.Light(out r.m_lblCharge).Font(26)),
                                    Kit.Button(Tone.Secondary, "", out r.m_btnReward, 148, 68)
                                        .Over(Kit.Light(out r.m_lblBtnReward).Font(26)),
                                    Kit.Heading(out r.m_lblIsReward)
                                )
                                .Size(150, 80)
                        )
                    )
                    .Size(Width, Height)
        );
}
