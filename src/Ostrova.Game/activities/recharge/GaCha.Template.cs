/*
 * Lays out the chest discount tab and fills the fields that the rest of the class writes to. Build
 * has to run before InitButton, which sets the click handler and, through ShowTexts, the captions
 * and the figure. After that Tick turns the dial and rewrites the time left until the end time is
 * reached.
 */
namespace Ostrova.Game;

public partial class GaCha
{
    /// <summary>
    /// Built with an empty caption: ShowTexts looks for a Label among the button's children and
    /// writes the translated text there.
    /// </summary>
    public ClickDad m_btnGo = null!;
    public Label m_LblGaCha = null!,
        m_MapGifttime = null!,
        lblDescChinese = null!;
    /// <summary>
    /// textureLblDesc and lblDescChinese take turns: ShowTexts activates the picture for English
    /// and the text for other languages.
    /// </summary>
    public Sprite textureLblDesc = null!,
        ClockDial = null!;

    /// <summary>
    /// The sand disc is 60 across and the dial over it 56, so a rim of 2 stays visible whatever
    /// SweepDial fills.
    /// </summary>
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Ribbon("_BoxTeJia", Tone.Danger),
                Kit.Stack(
                        Kit.Rays(440),
                        Kit.Icon("icon_gift", 260),
                        Kit.Picture("kit_stamp_danger")
                            .Size(170)
                            .Rotated(-10)
                            .Over(
                                Kit.Line(
                                    Kit.Title(out m_LblGaCha).Font(56),
                                    Kit.Title(out lblDescChinese, "_Coupon_Cnt").Font(34),
                                    Kit.Picture(out textureLblDesc).Size(70, 36).Hidden()
                                )
                            )
                            .Pin(Side.TopRight, -30, -20)
                    )
                    .Height(380),
                Kit.Inset(
                    Kit.Row(
                        12,
                        Kit.Stack(
                                Kit.Picture("kit_disc").Size(60).Tint(Palette.Sand),
                                Kit.Picture(out ClockDial, "kit_disc")
                                    .Size(56)
                                    .Tint(Palette.Orange)
                                    .Do<Sprite>(dial =>
                                        (dial.Mode, dial.FillDirection, dial.FillAmount) = (
                                            SpriteMode.Filled,
                                            FillDirection.Radial,
                                            0
                                        )
                                    ),
                                Kit.Icon("icon_clock", 40)
                            )
                            .Size(64),
                        Kit.Heading(out m_MapGifttime).Font(30).Width(380)
                    ),
                    Kit.Paragraph("BoxDiscount_Desc").Width(460)
                ),
                Kit.Spacer(),
                Kit.Button(Tone.Primary, "", out m_btnGo, 300)
            )
        );
}
