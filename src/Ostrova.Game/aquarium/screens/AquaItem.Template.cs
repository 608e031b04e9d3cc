/*
 * Lays out one 300 x 150 row of the tank list and fills the fields of the AquaItem it is given.
 * Build passes those fields as out arguments and stores the caption labels through Do callbacks,
 * so OnCreated can set texts and clicks on them and Init can show a tank's state. The main mark
 * and the set-main button share one 136 x 52 place, which works because SetNomal never shows both.
 */
namespace Ostrova.Game;

public partial class AquaItem
{
    /// <summary>
    /// The width is used up exactly: 300 less the padding of 12 on both sides leaves 276, which is
    /// the picture's 130, the gap of 10 and the 136 of the mark or button. Widening one of them
    /// means widening this too.
    /// </summary>
    public const float Width = 300;
    /// <summary>
    /// Less the padding of 10 above and below, 130 remains for the picture's 104.
    /// </summary>
    public const float Height = 150;

    /// <summary>The tank's picture with its fill, its name, and its main mark, set-main or grow buttons.</summary>
    public static Piece Build(AquaItem item) =>
        Kit.Stack(
                Kit.Picture("kit_row").Named("bg").Fill(),
                Kit.Stack().Fill().Clickable(out item.m_btnItem, feel: false),
                Kit.Row(
                        10,
                        Kit.Stack(
                                Kit.Picture(out item.m_sIcon, "Frame_Aqua_01").Size(130, 104),
                                Kit.Picture("kit_pill_glass@34")
                                    .Size(84, 34)
                                    .Over(Kit.Plain(out item.m_lblCapacity).Font(20))
                                    .Pin(Side.Bottom, 0, -6),
                                Kit.Locked(out item.m_objLock)
                            )
                            .Size(130, 104),
                        Kit.Column(
                            8,
                            Kit.Text(out item.m_lblAquaName).Font(24).Left().Lines(1),
                            Kit.Stack(
                                    Kit.Tag("_Aqua_HaveMain", Tone.Gain, 136)
                                        .As(out item.m_objNomal)
                                        .Do<Label>(label => item.m_lbl_Aqua_HaveMain = label),
                                    Kit.Button(Tone.Secondary, "_ZhiDingAqua", out item.m_btnSetNomal, 136, 52)
                                        .Named("SetMain")
                                        .Do<Label>(label => item.m_lblZhiDing = label)
                                )
                                .Size(136, 52)
                                .Align(Side.Left)
                        )
                    )
                    .Pad(12, 10),
                Kit.RoundButton("glyph_plus", out item.m_btnExpand, Tone.Primary, 52)
                    .Named("Expand")
                    .Do<Sprite>(sprite => item.m_btnExpandSprite = sprite)
                    .Pin(Side.TopRight, 8, 8),
                Kit.Picture("kit_selection").Named("chosen").Fill(4).Hidden().As(out item.m_objChoose)
            )
            .Size(Width, Height);
}
