/*
 * Lays out the compact icon and fills its fields through out arguments as the tree is built.
 * ItemSmallPrefab.Init then decides which hidden marks show, and TurnDial moves the clock dial set
 * up here.
 */
namespace Ostrova.Game;

public partial class ItemSmallPrefab
{
    public const float TileSize = 96;

    public Sprite spr_Bg = null!;
    public IconItem spr_Item = null!;
    public Label lbl_Count = null!;
    public Sprite spr_Water = null!;
    public Sprite m_SkinSpr = null!;
    public Node m_CouponTip = null!;
    public Label m_CouponNum = null!;
    public Node m_BoxNum = null!;
    public OnclickEnhance btnShowTime = null!;
    public Node goClockDial = null!;
    public Sprite sprClockDial = null!;
    public Node goLightAnim = null!;

    /// <summary>
    /// The type parameter lets a subclass such as ItemCNGreenPrefab use the same layout with its
    /// own Frames and node name.
    /// </summary>
    public static Piece Tile<T>(out T icon)
        where T : ItemSmallPrefab, new() => Kit.Part(out icon, item => item.Face());

    /// <summary>
    /// Frames is virtual and must have at least two entries: index 1 is the standard empty frame
    /// shown before the first fill. The dial starts empty and reversed, so TurnDial's first step
    /// adds 1/120; unreversed, that step would subtract from 0 and be clamped.
    /// </summary>
    Piece Face() =>
        Kit.Stack(
                Kit.Picture(out spr_Bg, Frames[1]).Named("frame").Fill(),
                Kit.Rays(TileSize * 1.1f).Hidden().As(out goLightAnim),
                Kit.ItemIcon(out spr_Item, 72),
                Kit.Light(out lbl_Count).Font(20).Right().Width(TileSize - 12).Pin(Side.BottomRight, -7, 3),
                Kit.Picture(out spr_Water).Size(32).Hidden().Pin(Side.TopLeft, 2, -2),
                Kit.Picture(out m_SkinSpr, "player_skin").Size(30).Hidden().Pin(Side.TopRight, -2, -2),
                Kit.Picture("player_dial")
                    .Size(28)
                    .Hidden()
                    .As(out goClockDial)
                    .Pin(Side.BottomLeft, 4, 4)
                    .Over(
                        Kit.Picture(out sprClockDial, "player_dial_fill")
                            .Size(20)
                            .Do<Sprite>(dial =>
                                (dial.Mode, dial.FillDirection, dial.FillAmount, dial.FillReversed) = (
                                    SpriteMode.Filled,
                                    FillDirection.Radial,
                                    0,
                                    true
                                )
                            )
                    ),
                ItemPrefab.CouponMarks(out m_CouponNum, out m_BoxNum).Hidden().As(out m_CouponTip)
            )
            .Named(GetType().Name)
            .Size(TileSize)
            .Clickable(out btnShowTime);
}
