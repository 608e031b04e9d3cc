/*
 * Builds the node tree of the reward icon in two shapes, a square tile and a tall card. Both put
 * the same Ground and Face together and differ in size and in where the name goes. The out
 * arguments fill the fields below while the tree is built, so Init may only run on an icon made
 * this way. The optional marks start hidden, and the fill methods switch on those that an item
 * calls for.
 */
namespace Ostrova.Game;

public partial class ItemPrefab
{
    public const float TileSize = 120;
    public const float CardWidth = 164;
    public const float CardHeight = 204;
    /// <summary>
    /// The name band takes this from the card's height, leaving 204 - 48 = 156 for the face above
    /// it.
    /// </summary>
    const float NameHeight = 48;

    public Sprite spr_Bg = null!;
    public IconItem spr_Item = null!;
    /// <summary>
    /// Shares the bottom right corner with m_sprUpgradeBG, so a fill that shows the level badge
    /// turns this off.
    /// </summary>
    public Label lbl_Count = null!;
    public Label lbl_Name = null!;
    public Sprite spr_Water = null!;
    public Label lbl_WaterTip = null!;
    public Sprite m_sprUpgradeBG = null!;
    public Label m_lblUpgradeBG = null!;
    /// <summary>
    /// Takes the place of lbl_Count for a cash voucher.
    /// </summary>
    public Label lbl_MonenyCount = null!;
    public Sprite m_SkinSpr = null!;
    /// <summary>
    /// Has the same corner and offset as m_SkinSpr; an item is either a skin or a fragment, so only
    /// one of them shows.
    /// </summary>
    public Node goFragment = null!;
    /// <summary>
    /// Serves both skins and trial tackle, with the time written in m_SkinTime.
    /// </summary>
    public Sprite m_SkinTimeTip = null!;
    public Label m_SkinTime = null!;
    public Node m_CouponTip = null!;
    public Label m_CouponNum = null!;
    /// <summary>
    /// A child of m_CouponTip, so it can be seen only while that node is active as well.
    /// </summary>
    public Node m_BoxNum = null!;
    public Node obj_TrialTip = null!;
    public Node m_goPresent = null!;
    public Node go_BoomEffect = null!;
    /// <summary>
    /// Switched on by PlayCircleEff after a delay, not by the fill itself.
    /// </summary>
    public Node go_CircleEffect = null!;

    /// <summary>Played by each fill, for a window that gives it one.</summary>
    public ScaleTween? tween_Effect;

    /// <summary>
    /// A square icon, if asked with its name below it: in dark letters for a sheet, or in white ones outlined for a
    /// window's navy frame. Scale it for other sizes.
    /// </summary>
    public static Piece Tile(out ItemPrefab icon, bool named = false, bool onFrame = false) =>
        Kit.Part(
            out icon,
            item =>
                Kit.Stack(
                        item.Ground(),
                        item.Face(TileSize).Pin(Side.Center),
                        (onFrame ? Kit.Light(out item.lbl_Name) : Kit.Text(out item.lbl_Name))
                            .Font(20)
                            .Size(TileSize + 16, 44)
                            .Top()
                            .Hidden(!named)
                            .Pin(Side.Bottom, 0, -48)
                    )
                    .Named("ItemPrefab")
                    .Size(TileSize)
        );

    /// <summary>A tall card with the name on a band, for the <c>big</c> frames.</summary>
    public static Piece Card(out ItemPrefab icon) =>
        Kit.Part(
            out icon,
            item =>
                Kit.Stack(
                        item.Ground(),
                        Kit.Picture("kit_cell_band").Size(CardWidth, NameHeight).Pin(Side.Bottom),
                        item.Face(CardWidth, CardHeight - NameHeight).Pin(Side.Top),
                        Kit.Plain(out item.lbl_Name).Font(21).Size(CardWidth - 12, NameHeight - 2).Pin(Side.Bottom)
                    )
                    .Named("ItemPrefab")
                    .Size(CardWidth, CardHeight)
        );

    /// <summary>
    /// The frame fills the whole icon, so in a card it also lies behind the name band, while Face
    /// covers only the part above.
    /// </summary>
    Piece Ground() => Kit.Picture(out spr_Bg, "equipWhite").Named("frame").Fill();

    Piece Face(float size) => Face(size, size);

    /// <summary>
    /// Sizes follow the area given: the picture is 0.76 of the height, about 91 in a 120 tile and
    /// about 119 in a card's 156, while the rays at 1.1 reach a little past the edge. Text widths
    /// follow the width instead. The corner marks keep fixed sizes in both shapes.
    /// </summary>
    Piece Face(float width, float height) =>
        Kit.Stack(
                Kit.Rays(height * 1.1f).Hidden().As(out go_CircleEffect),
                Kit.ItemIcon(out spr_Item, height * 0.76f),
                Kit.Light(out lbl_Count).Font(23).Right().Width(width - 14).Pin(Side.BottomRight, -8, 4),
                Kit.Light(out lbl_MonenyCount)
                    .Font(30)
                    .Tint(Palette.Gold)
                    .Width(width - 14)
                    .Hidden()
                    .Pin(Side.Bottom, 0, 6),
                Kit.Picture(out spr_Water).Size(40).Hidden().Pin(Side.TopLeft, 3, -3),
                Kit.Light(out lbl_WaterTip).Font(18).Left().Size(width - 50, 24).Hidden().Pin(Side.TopLeft, 45, -10),
                Kit.Picture(out m_sprUpgradeBG, "Debris_1")
                    .Size(42)
                    .Over(Kit.Light(out m_lblUpgradeBG).Font(21).Width(34))
                    .Hidden()
                    .Pin(Side.BottomRight, -2, 2),
                Kit.Picture(out m_SkinSpr, "player_skin").Size(36).Hidden().Pin(Side.TopRight, -3, -3),
                Kit.Picture("player_fragment").Size(36).Hidden().As(out goFragment).Pin(Side.TopRight, -3, -3),
                Kit.Picture(out m_SkinTimeTip, "player_strip")
                    .Size(width - 48, 26)
                    .Over(Kit.Plain(out m_SkinTime).Font(18))
                    .Hidden()
                    .Pin(Side.BottomLeft, 4, 6),
                Flag("player_Trial", out _).Hidden().As(out obj_TrialTip).Pin(Side.TopRight, 6, 6),
                CouponMarks(out m_CouponNum, out m_BoxNum).Hidden().As(out m_CouponTip),
                Flag("_Zeng", out _).Hidden().As(out m_goPresent).Pin(Side.TopRight, 6, 6),
                SpriteBurst
                    .Of("player_sparkle", 12, 34, new() { Reach = width * 0.75f, Tint = Palette.Gold })
                    .Hidden()
                    .As(out go_BoomEffect)
            )
            .Size(width, height);

    /// <summary>A coupon's discount, and the mark of one for ten chests.</summary>
    public static Piece CouponMarks(out Label discount, out Node tenChests) =>
        Kit.Stack(
                Flag("", out discount).Width(88).Pin(Side.TopLeft, -4, 4),
                Kit.Light()
                    .Literal("10×")
                    .Font(19)
                    .Tint(Palette.Gold)
                    .Left()
                    .Width(48)
                    .As(out tenChests)
                    .Pin(Side.BottomLeft, 7, 5)
            )
            .Named("Coupon")
            .Fill();

    /// <summary>
    /// The key is the flag's fixed wording; the coupon passes an empty one and has its label
    /// written at each fill, which is why the label is handed out.
    /// </summary>
    static Piece Flag(string key, out Label text) =>
        Kit.Picture("player_flag").Size(64, 28).Over(Kit.Stack(Kit.Plain(out text, key).Font(18)).Pad(5, 0));
}
