/*
 * Builds the full gift's card, with one column for each tier. Kit.Repeat calls Tier with each
 * index, and Tier stores the buttons and the amount label under that same index, which InitUI,
 * ShowButtons and Claim rely on.
 */
namespace Ostrova.Game;

public partial class FullGiftAct
{
    /// <summary>
    /// Four tiers with gaps of 8 take 4 × 120 + 3 × 8 = 504 of the item's width of 560.
    /// </summary>
    const float TierWidth = 120;

    public Label m_lblCurrentAmount = null!,
        m_lblStartTime = null!,
        m_lblEndTime = null!,
        m_lblContent = null!;
    /// <summary>
    /// Allocated up front because Tier fills it slot by slot, while the single fields are assigned
    /// whole by Build.
    /// </summary>
    public Label[] m_lblAmount = new Label[ka_UserInfo.GIFT_COUNT];
    public ProgressBar m_Slider = null!;
    /// <summary>
    /// ShowButtons shows one of the two for a tier: the lit one when it is reached, otherwise the
    /// plain one, which is enabled only below the threshold.
    /// </summary>
    public ClickDad[] m_btnGift = new ClickDad[ka_UserInfo.GIFT_COUNT],
        m_btnGiftLight = new ClickDad[ka_UserInfo.GIFT_COUNT];

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            640,
            Kit.Card(
                Kit.Picture("kit_ribbon_danger").Size(480, 84).Over(Kit.Title("_FullGift_Title").Font(36).Width(380)),
                Kit.Line(Kit.Caption(out m_lblStartTime), Kit.Caption().Literal("~"), Kit.Caption(out m_lblEndTime)),
                Kit.Inset(Kit.Text(out m_lblContent).Lines(3)).Height(120),
                Kit.Heading(out m_lblCurrentAmount),
                Kit.Bar(out m_Slider, Tone.Primary, 30).Width(480),
                Kit.Row(8, Kit.Repeat(ka_UserInfo.GIFT_COUNT, Tier))
            )
        );

    // A tier's gift waits behind its lit twin, which shows alone while the tier can be taken.
    Piece Tier(int tier) =>
        Kit.Column(
                6,
                Kit.Stack(
                        Kit.RoundButton("icon_gift", out m_btnGift[tier], Tone.Secondary, 96).Named("Gift" + tier),
                        Kit.RoundButton("icon_gift", out m_btnGiftLight[tier], Tone.Primary, 96)
                            .Named("GiftLight" + tier)
                            .Pulsing()
                    )
                    .Size(TierWidth, 104),
                Kit.Text(out m_lblAmount[tier], "").Font(22)
            )
            .Width(TierWidth);
}
