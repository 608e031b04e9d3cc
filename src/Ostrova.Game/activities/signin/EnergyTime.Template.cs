/*
 * Lays out the energy tab and binds the controls that the rest of the class drives. Build fills
 * the fields through its out arguments, so nothing may touch them before it has run. After that
 * Show hooks up the two click targets, and SetState writes the hours and the caption and picks the
 * sun or the moon.
 */
namespace Ostrova.Game;

public partial class EnergyTime
{
    Label m_lblTime = null!;
    Label m_Lbl = null!;
    Label m_Lbl2 = null!;
    ClickDad m_BtnVitReward = null!;
    ClickDad m_BtnVitReward2 = null!;
    /// <summary>
    /// For English, _Language sets this width and the next sprite's size again, to the same 130 and
    /// 378 by 124 as Build, so a change of size belongs in both places.
    /// </summary>
    Sprite sprEng01 = null!;
    Sprite sprEng02 = null!;
    /// <summary>
    /// Sun and moon share one spot, so SetState shows the sun for Noon and the moon for Evening,
    /// never both.
    /// </summary>
    Sprite m_sprSun = null!;
    Sprite m_sprMoon = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Picture("vit_ribbon").Size(420, 96).Over(Kit.Light("energyact").Font(36).Width(360)),
                Kit.Picture("vit_sky")
                    .Size(480, 300)
                    .Clickable(out m_BtnVitReward2)
                    .Over(
                        Kit.Picture("kit_rays").Tint(Palette.Gold).Alpha(0.5f).Size(300).Spinning(20),
                        Kit.Icon(out m_sprSun, "vit_sun", 190).At(-100, 10),
                        Kit.Icon(out m_sprMoon, "vit_moon", 170).At(-100, 10),
                        Kit.Icon("icon_energy", 120).At(110, -20),
                        Kit.Picture(out sprEng01, "kit_pill_secondary")
                            .Size(130, 44)
                            .Over(Kit.Plain("_DailyVitTwice").Font(20))
                            .At(150, 110)
                    ),
                Kit.Picture(out sprEng02, "kit_inset")
                    .Size(378, 124)
                    .Over(
                        Kit.Column(
                            4,
                            Kit.Caption("_DailyVitHours"),
                            Kit.Line(Kit.Icon("icon_clock", 40), Kit.Heading(out m_lblTime).Font(40))
                        )
                    ),
                Kit.Paragraph("_DailyVitDesc"),
                Kit.Spacer(),
                Kit.Button(Tone.Primary, "", out m_BtnVitReward, 300, 96).Over(Kit.Plain(out m_Lbl).Font(31)),
                Kit.Caption(out m_Lbl2).Hidden()
            )
        );
}
