/*
 * Lays out one tier of the cumulative recharge and fills the label, button and reward fields that
 * Init writes to later. Of returns the piece and hands the row back through its out parameter. The
 * button, lbl_Reward and the claimed mark share one spot on the right of the card, so Init
 * switches all three off before it turns on what the state needs.
 */
namespace Ostrova.Game;

public partial class AccReChargeItem
{
    public const float Width = 508;
    public const float Height = 172;
    const int Slots = 4;
    const float SlotSize = 76;
    /// <summary>
    /// The texts on the right are sized from this too: 96 for the title, 92 for lbl_Reward and 112
    /// for the claimed mark.
    /// </summary>
    const float ButtonWidth = 92;

    public Label m_lblTitle = null!,
        lbl_Reward = null!,
        m_lblIsReward = null!,
        m_lblRaw = null!,
        m_lblDaily_Get = null!;
    /// <summary>
    /// Gets its click handler from Init through ShowButton: GoToStore while the tier is the target,
    /// OnRewardBtnClick once it can be claimed.
    /// </summary>
    public ClickDad m_btnReward = null!;

    /// <summary>The rewards on the left; the missing amount, the button or the state on the right.</summary>
    public static Piece Of(out AccReChargeItem row) =>
        Kit.Part(
            out row,
            r =>
                Kit.Stack(
                        Kit.Picture("kit_card").Fill(),
                        Kit.Row(
                                6,
                                Kit.Caption(out r.m_lblRaw).Width(72),
                                RechargeBoard.Rewards(
                                    Slots,
                                    SlotSize,
                                    out r.m_listIcon,
                                    out r.m_lblCount,
                                    out r.m_listRewardBg
                                )
                            )
                            .Pin(Side.Left, 18, 0),
                        Kit.Text(out r.m_lblTitle)
                            .Font(20)
                            .Tint(Palette.Orange)
                            .Right()
                            .Size(ButtonWidth + 4, 30)
                            .At(198, 26),
                        Kit.Button(Tone.Primary, "", out r.m_btnReward, ButtonWidth, 60)
                            .Over(Kit.Light(out r.m_lblDaily_Get).Font(24))
                            .At(207, 0),
                        Kit.Light(out r.lbl_Reward).Font(24).Size(ButtonWidth, 60).At(207, 0),
                        Kit.Heading(out r.m_lblIsReward)
                            .Font(26)
                            .Tint(Palette.Green)
                            .Size(ButtonWidth + 20, 40)
                            .At(207, 0)
                    )
                    .Size(Width, Height)
        );
}
