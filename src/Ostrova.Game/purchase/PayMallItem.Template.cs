namespace Ostrova.Game;

public partial class PayMallItem
{
    const float RowWidth = 600;
    const float RowHeight = 170;
    const float TileWidth = 190;
    const float TileHeight = 300;

    public ClickDad m_btnBuy = null!;
    public Sprite mIcon = null!;
    public Sprite mSprIcon = null!;
    public Sprite mSprSign = null!;
    public Sprite mSprBg = null!;
    public Sprite mSprJewelBg = null!;
    public Sprite mSprRewardBg = null!;
    public Label m_lblPrice = null!;
    public Label m_lblPriceShadow = null!;
    public Label m_lblNum = null!;
    public Label m_lblNum1 = null!;
    public Label m_lblIconNum = null!;
    public Label m_lblSignDesc = null!;
    public Node m_objAdd = null!;
    public Node m_objBot = null!;
    public Node m_objMore = null!;
    public Node m_objRewardItem = null!;
    public Node m_objRewards = null!;

    // What gives way to the reward strip: the row's caption, or the room above the tile's pile.
    Node m_objCaption = null!;
    public Grid mGrid = null!;
    public Widget mUwidget = null!;

    /// <summary>A wide pack of the short list: the pile, its jewels and the price side by side.</summary>
    public static Piece Row(out PayMallItem item) =>
        Kit.Part(
                out item,
                i =>
                    Kit.Stack(
                        Background(i),
                        Kit.Row(
                                20,
                                Pile(i, 150),
                                Kit.Column(4, Amounts(i), Kit.Caption("_PayMall_Jewels").Left().As(out i.m_objCaption))
                                    .Grow(),
                                Price(i, 200)
                            )
                            .Pad(26, 0),
                        Rewards(i).Pin(Side.BottomLeft, 12, 8),
                        Sign(i),
                        Press(i)
                    )
            )
            .Size(RowWidth, RowHeight);

    /// <summary>A pack of the long list: the pile over its jewels, the price below.</summary>
    public static Piece Tile(out PayMallItem item) =>
        Kit.Part(
                out item,
                i =>
                    Kit.Stack(
                        Background(i),
                        Kit.Column(
                            6,
                            Kit.Space(34).As(out i.m_objCaption),
                            Pile(i, 110),
                            Amounts(i),
                            Price(i, 170, 64)
                        ),
                        Rewards(i).Scaled(0.75f).Pin(Side.Bottom, 0, 74),
                        Sign(i),
                        Press(i)
                    )
            )
            .Size(TileWidth, TileHeight);

    static Piece Background(PayMallItem i) => Kit.Picture(out i.mSprBg, BG_NORMAL).Fill().Solid();

    static Piece Pile(PayMallItem i, float size) =>
        Kit.Stack(
                Kit.Picture(out i.mSprJewelBg, "kit_glow").Size(size).Alpha(0.7f),
                Kit.Icon(out i.mSprIcon, "DiamondMall_Jewel1", size)
            )
            .Named("Pile")
            .Size(size, size * 0.88f);

    // One good shows its amount alone; two show the amount and, below it, the first purchase's bonus; three or more
    // show the first amount over a strip of every good.
    static Piece Amounts(PayMallItem i) =>
        Kit.Column(
            0,
            Kit.Stack(
                    Kit.Line(Kit.Icon("icon_jewel", 34), Kit.Light(out i.m_lblNum).Font(34)).As(out i.m_objBot),
                    Kit.Column(
                            0,
                            Kit.Line(Kit.Icon("icon_jewel", 34), Kit.Light(out i.m_lblNum1).Font(34)),
                            Kit.Line(
                                    Kit.Light().Literal("+").Font(28).Tint(Palette.Gold),
                                    Kit.Icon(out i.mIcon, "icon_jewel", 26),
                                    Kit.Light(out i.m_lblIconNum).Font(28).Tint(Palette.Gold)
                                )
                                .As(out i.m_objMore)
                        )
                        .As(out i.m_objAdd)
                )
                .Height(76),
            RewardItem().Prototype(out i.m_objRewardItem)
        );

    // Under the raised pile, every good of an offer of three or more.
    static Piece Rewards(PayMallItem i) =>
        Kit.Stack(
                Kit.Picture(out i.mSprRewardBg, "kit_inset").Size(WidestRewardStrip, RewardCellSize + 10),
                Kit.Cells(out i.mGrid, RewardCellSize + 2, RewardCellSize, columns: MostRewardsInStrip)
                    .Do<Grid>(grid => grid.Pivot = Pivot.Center)
            )
            .Size(WidestRewardStrip, RewardCellSize + 10)
            .Named("Rewards")
            .Hidden()
            .As(out i.m_objRewards);

    const float RewardCellSize = 54;
    public const float WidestRewardStrip = 320;
    const int MostRewardsInStrip = 4;

    // One good of the strip: its grade's ground, its picture and stars, and its amount and name.
    static Piece RewardItem() =>
        Kit.Stack(
                Kit.Picture("kit_rarity_1").Named("equipBg").Fill(),
                Kit.Icon("", RewardCellSize * 0.76f).Named("Icon"),
                Kit.Stars(out Sprite[] _, size: 7).Named("star").Pin(Side.Top, 0, -2),
                Kit.Light("").Named("cnt").Font(15).Right().Pin(Side.BottomRight, -4, 2),
                // Too small to read in the strip; it names the good for whoever asks the cell.
                Kit.Caption("").Named("name").Font(14).Width(RewardCellSize + 8).Hidden()
            )
            .Size(RewardCellSize);

    static Piece Price(PayMallItem i, float width, int height = 76) =>
        Kit.Stack(
            Kit.Button(Tone.Primary, "", out i.m_btnBuy, width, height).Named("btnBuy"),
            Kit.Title(out i.m_lblPriceShadow).Font(30).Hidden(),
            Kit.Title(out i.m_lblPrice).Font(32).Width(width - 24)
        );

    static Piece Sign(PayMallItem i) =>
        Kit.Picture(out i.mSprSign, TITLE_BG_HOT)
            .Size(150, 40)
            .Pin(Side.TopLeft, 10, 10)
            .Over(Kit.Plain(out i.m_lblSignDesc).Font(22).Width(138))
            .Hidden();

    // Lights the pack while it is pressed.
    static Piece Press(PayMallItem i) => Kit.Picture("kit_glow").Fill().Alpha(0).As(out i.mUwidget);
}
