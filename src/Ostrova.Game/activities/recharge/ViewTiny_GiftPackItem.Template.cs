/*
 * Builds the cell for one item of a gift pack, with the icon's background as the click area. Only
 * the stars are built hidden; the fragment mark and the attribute node are not, so whoever fills
 * the cell decides whether they stay.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_GiftPackItem
{
    public const float Size = 120;

    public Label m_lblCount = null!;
    public Label m_lblName = null!;
    public Sprite m_sprStars = null!;
    public Sprite m_texIcon = null!;
    public ClickDad m_btnIconBg = null!;
    /// <summary>
    /// A node of size 0 that anchors the attributes 40 above the top edge; its AttrShow is kept in
    /// no field and is reached through this node.
    /// </summary>
    public Node m_goAttrInfo = null!;
    public Node m_Debris = null!;

    /// <summary>
    /// The name is 136 wide and hangs below the 120 square, so neighbouring cells need spacing.
    /// </summary>
    public static Piece Item(out ViewTiny_GiftPackItem item) =>
        Kit.Part(
            out item,
            made =>
                Kit.Stack(
                        Kit.Picture("equipWhite")
                            .Named("bg")
                            .Fill()
                            .Over(Kit.Icon(out made.m_texIcon, "", Size * 0.76f))
                            .Clickable(out made.m_btnIconBg),
                        Kit.Picture(out made.m_sprStars).Size(90, 22).Pin(Side.Top, 0, 4).Hidden(),
                        Kit.Light(out made.m_lblCount).Font(23).Right().Width(Size - 14).Pin(Side.BottomRight, -8, 4),
                        Kit.Picture("player_fragment").Size(36).Pin(Side.TopRight, -3, -3).As(out made.m_Debris),
                        Kit.Text(out made.m_lblName).Font(20).Size(Size + 16, 44).Top().Pin(Side.Bottom, 0, -48),
                        Kit.Stack(AttrShow.Of(out _))
                            .Named("AttrInfo")
                            .Size(0)
                            .Pin(Side.Top, 0, 40)
                            .As(out made.m_goAttrInfo)
                    )
                    .Named("ViewTiny_GiftPackItem")
                    .Size(Size)
        );
}
