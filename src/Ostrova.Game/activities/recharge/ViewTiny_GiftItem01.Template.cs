/*
 * Builds the square box for one item of a gift. The water corner, the level badge and the detail
 * button are built hidden, and Init shows those that suit the item, so a box that was never
 * initialised shows none of them.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_GiftItem01
{
    /// <summary>
    /// The inner sizes follow from it: the icon takes 0.76 of the side, 91.2, and the count label
    /// is 106 wide.
    /// </summary>
    public const float Size = 120;
    const float CornerSize = 44;

    public Label m_lblName = null!;
    public Sprite m_sprIconBg = null!;
    /// <summary>
    /// A 44 by 44 square here; in English OnCreated stretches it to 75 by 39 and moves it.
    /// </summary>
    public Sprite m_sprCorner = null!;
    public Label m_LblCorner = null!;
    public Sprite m_texIcon = null!;
    public Sprite m_upgradeBg = null!;
    /// <summary>
    /// Shows the enhancement level, which Init receives as its count when ShowUpg is set;
    /// m_LblCount then reads x1.
    /// </summary>
    public Label m_lblUpgrade = null!;
    public Label m_LblCount = null!;
    /// <summary>
    /// Appears only for a rod or reel that comes with a model, since the comparison hides that
    /// model while open.
    /// </summary>
    public ClickDad btn_EquipDetail = null!;

    /// <summary>A square box with the name in dark letters below it.</summary>
    public static Piece Box(out ViewTiny_GiftItem01 box) =>
        Kit.Part(
            out box,
            made =>
                Kit.Stack(
                        Kit.Picture(out made.m_sprIconBg, "equipWhite").Named("frame").Fill(),
                        Kit.Icon(out made.m_texIcon, "", Size * 0.76f),
                        Kit.Light(out made.m_LblCount).Font(23).Right().Width(Size - 14).Pin(Side.BottomRight, -8, 4),
                        Kit.Picture(out made.m_sprCorner, "OceanCorner2")
                            .Size(CornerSize)
                            .Over(Kit.Light(out made.m_LblCorner).Font(16).Width(CornerSize))
                            .Hidden()
                            .Pin(Side.TopLeft, 3, -3),
                        Kit.Picture(out made.m_upgradeBg, "Debris_1")
                            .Size(42)
                            .Over(Kit.Light(out made.m_lblUpgrade).Font(21).Width(34))
                            .Hidden()
                            .Pin(Side.BottomLeft, 2, 2),
                        Kit.Button(Tone.Secondary, "", out made.btn_EquipDetail, 36, 36)
                            .Over(Kit.Plain().Literal("i").Font(22))
                            .Hidden()
                            .Pin(Side.TopRight, -4, -4),
                        Kit.Text(out made.m_lblName).Font(20).Size(Size, 44).Top().Pin(Side.Bottom, 0, -48)
                    )
                    .Named("ViewTiny_GiftItem01")
                    .Size(Size)
        );
}
