/*
 * Builds the forecast card's tree and fills the fields that the other half of the class works on.
 * The tree stacks three layers: the background picture, the summary and the details. Summary and
 * details lie over each other, so showInfo and hideInfo keep just one of them active. The details
 * hold only a prototype skill line and a point to hang its copies on; the copies are made later,
 * once the card's monster is known.
 */
namespace Ostrova.Game;

public partial class BaseActForecastItem
{
    /// <summary>
    /// The skill line keeps 58 of this for its icon and gap, so its text wraps at 382. LineX in the
    /// other half is minus half of this width; change the two together, or the lines lose their
    /// centring.
    /// </summary>
    const float LineWidth = 440;

    /// <summary>
    /// These fields are null until Of has run, which sets every one of them while it builds the
    /// tree.
    /// </summary>
    Sprite m_sprBg = null!;
    Node m_goSummary = null!;
    Node m_goDetails = null!;
    Label m_lblDay = null!;
    Label m_lblName = null!;
    Label m_lblRewardTitle = null!;
    Label m_lblDesc = null!;
    Label m_lblWater = null!;
    Sprite m_sprWater = null!;
    Sprite m_sprMonster = null!;
    Label m_lblExp = null!;
    Label m_lblGold = null!;
    ClickDad m_btnExp = null!;
    ClickDad m_btnGold = null!;
    ClickDad m_btnDetails = null!;
    ClickDad m_btnBack = null!;
    /// <summary>
    /// Parent of the cloned skill lines, whose positions MakeSkillLines works out itself.
    /// </summary>
    Node m_SkillGrid = null!;
    ForecastSkillLine m_SkillLine = null!;

    /// <summary>
    /// The lambda writes into the component being made, so the fields are set before the caller can
    /// use the card.
    /// </summary>
    public static Piece Of(out BaseActForecastItem card) =>
        Kit.Part(
            out card,
            made =>
                Kit.Stack(
                    Kit.Picture(out made.m_sprBg, "kit_card").Fill(),
                    Kit.Column(
                            gap: 8,
                            Kit.Row(
                                Kit.Heading(out made.m_lblDay).Left(),
                                Kit.Line(
                                    Side.Right,
                                    Kit.Icon(out made.m_sprWater, "OceanCorner2", 40),
                                    Kit.Text(out made.m_lblWater)
                                )
                            ),
                            Kit.Row(
                                Kit.Icon(out made.m_sprMonster, "", 104),
                                Kit.Column(
                                    gap: 4,
                                    Kit.Text(out made.m_lblName).Left(),
                                    Kit.Caption(out made.m_lblRewardTitle).Left(),
                                    Kit.Row(
                                        Kit.Line(Side.Left, Kit.Icon("icon_exp", 36), Kit.Text(out made.m_lblExp))
                                            .Clickable(out made.m_btnExp),
                                        Kit.Line(Side.Left, Kit.Icon("icon_gold", 36), Kit.Text(out made.m_lblGold))
                                            .Clickable(out made.m_btnGold)
                                    )
                                ),
                                Kit.RoundButton("glyph_info", out made.m_btnDetails, size: 64).Named("m_btnDetails")
                            )
                        )
                        .Pad(24, 20)
                        .As(out made.m_goSummary),
                    Kit.Stack(
                            Kit.Column(
                                    gap: 8,
                                    Kit.Row(
                                        Kit.Text(out made.m_lblDesc).Lines(2).Left(),
                                        Kit.RoundButton("glyph_back", out made.m_btnBack, size: 64)
                                    ),
                                    Kit.Space(0)
                                )
                                .Pad(24, 16)
                                .Pin(Side.Top),
                            Kit.Point(out made.m_SkillGrid, "Skills").At(0, 20),
                            ForecastSkillLine.Of(out made.m_SkillLine, LineWidth).Prototype(out Node _)
                        )
                        .Fill()
                        .As(out made.m_goDetails)
                )
        );
}
