/*
 * Build assembles the whole window in one expression, and the pieces fill the fields through out
 * parameters as they are created. C# evaluates these arguments from left to right, so a piece may
 * use a field that an earlier piece has set, as the scroll bar's thumb and the carousel's button
 * do. Most of the pieces that come and go start hidden or transparent, and the paging, gift panel
 * and gift claim code brings them up later. Clips find their targets by node name, so a name given
 * here and the one in its clip must change together.
 */
namespace Ostrova.Game;

public partial class ViewTiny_FishBook
{
    /// <summary>
    /// The leaf, its turning copy and the picture prepared ahead share this size, so the prepared
    /// picture fits the one drawn.
    /// </summary>
    const float LeafWidth = 592,
        LeafHeight = 984,
        LeafY = -48;
    const float FooterY = -494;

    /// <summary>
    /// Not filled by an out parameter: Build looks it up from the grid's parent once the list
    /// exists.
    /// </summary>
    public ScrollView m_tmScrollViewMain = null!;
    public ClickDad m_btnGift = null!;
    public Node m_goBtnIcon = null!;

    ScrollBar m_tmScrollViewBar = null!;
    Grid m_gridMain = null!,
        m_GridItem = null!;
    /// <summary>
    /// Prototypes for the place and species cards; GetNewMainItem and GetNewSubItem clone them.
    /// </summary>
    Node m_goMainItem = null!,
        m_goSubItem = null!,
        m_tmItemsPos = null!;
    Node m_tmPercentTotal = null!,
        m_tmTopSub = null!,
        text_TopBg = null!,
        m_goFlash = null!,
        m_goBgBlack = null!;
    Node[] m_sprStars = null!;
    /// <summary>
    /// The parents of the species cards, one for each page, at the page number less one.
    /// </summary>
    Widget[] m_arrTmSubItems = null!;
    Widget m_goTopProgress = null!,
        m_goTopContent = null!,
        m_tmRewardPromopt = null!;
    Label m_AllSchedule_Book = null!,
        m_lblTopPlace = null!,
        m_lblCurPage = null!,
        m_lblTotalPage = null!;
    Label m_lblProgressNum = null!,
        m_lblGiftName = null!,
        m_lblGiftName1 = null!;
    Sprite m_texBg = null!,
        m_sprBadge = null!,
        m_sprForeground = null!;
    ClickDad m_btnLeftArrow = null!,
        m_btnRightArrow = null!,
        m_btnDownArrow = null!,
        m_btnBackCateLog = null!;
    ClickDad m_btnGiftDisable = null!,
        m_btnPlaceReward = null!;
    Panel m_goItems = null!;
    ItemPrefab m_goItem = null!;
    ClipPlayer m_animPage = null!,
        m_aniIconShake = null!;
    /// <summary>
    /// One player for each place, at the place number less one. PresentGift picks it by the level
    /// in the server's reply, not by the page shown.
    /// </summary>
    ClipPlayer[] m_aniLevelStar = null!;
    ScaleTween m_twnNum = null!;
    FillTween m_twnStarLightFill = null!;
    Anima_HandBookIcon carousel = null!;

    /// <summary>
    /// The cover's size is repeated as a literal in LargePictures, so both have to change together.
    /// The slots only mark positions for the species cards, which are cloned into the page groups;
    /// both are made for all PageCount pages, whatever the player's level.
    /// </summary>
    [Template("View/VTiny/ViewTiny_FishBook")]
    void Build(Node root)
    {
        Kit.Window(
            root,
            Behind.Sea,
            Kit.Picture("book_cover").Size(640, 1020).At(-6, LeafY - 2),
            Kit.Picture("book_leaf").Size(LeafWidth, LeafHeight).At(0, LeafY),
            Kit.Picture(out m_texBg).Size(560, 420).Alpha(0.2f).At(0, LeafY),
            Catalogue(),
            Kit.Group("Pages", Kit.Repeat(out m_arrTmSubItems, PageCount, i => Kit.Group($"Page{i + 1}").Hidden())),
            Kit.Group("Slots", Kit.Repeat(PageCount, i => FishIconTr.PageOfSlots(i))).As(out m_tmItemsPos),
            PlaceFrame(),
            GiftPanel(),
            Kit.RoundButton("glyph_back", out m_btnLeftArrow, size: 68).Named("btnLeft").At(-238, FooterY),
            Kit.RoundButton("glyph_next", out m_btnRightArrow, size: 68).Named("btnRight").At(244, FooterY),
            Kit.RoundButton("glyph_down", out m_btnDownArrow, size: 68).Named("btnDown").At(0, FooterY),
            Kit.Icon("icon_gift", 64).Clickable(out m_btnPlaceReward).Hidden().At(170, FooterY),
            Kit.Toast(Kit.Plain("_Book_RewardWaits")).Width(480).As(out m_tmRewardPromopt).Alpha(0).At(0, -400),
            TurningLeaf(),
            GiftPreview(),
            StarCeremony(),
            ViewItem_BookMain.Card().Prototype(out m_goMainItem),
            ViewItem_BookSub.Card().Prototype(out m_goSubItem)
        );
        // These lines need the grid and the bar that Catalogue has just created. The bar is made
        // before the list it scrolls, so the two can only be joined here.
        m_tmScrollViewMain = m_gridMain.Node.Parent!.Get<ScrollView>()!;
        m_tmScrollViewMain.Node.Get<Panel>()!.Alpha = 0;
        m_tmScrollViewBar.View = m_tmScrollViewMain;
        m_gridMain.Node.GetOrAdd<Widget>().Size = Vector2.Zero;
    }

    /// <summary>
    /// The list is 792 high and a cell 178, so about four and a half cards fit; this is why
    /// FirstCards prepares five. The thumb is stored inside the scroll bar, which therefore has to
    /// be created earlier in the same chain.
    /// </summary>
    Piece Catalogue() =>
        Kit.Stack(
            Kit.Group(
                    "Total",
                    Kit.Picture("book_banner")
                        .Size(552, 76)
                        .At(4, 388)
                        .Over(
                            Kit.Line(
                                Kit.Icon("icon_fish", 44),
                                Kit.Plain("_BookCompletePercent_Total").Font(28),
                                Kit.Space(8),
                                Kit.Light(out m_AllSchedule_Book).Font(34).Tint(Palette.Gold)
                            )
                        ),
                    Kit.Picture("kit_pill@8")
                        .Tint(Palette.Sand)
                        .Size(8, 776)
                        .At(284, -54)
                        .With(out m_tmScrollViewBar)
                        .Over(Kit.Picture("kit_pill@8").Tint(Palette.Teal).Size(8, 120).As(out m_tmScrollViewBar.Thumb))
                )
                .As(out m_tmPercentTotal),
            Kit.List(out m_gridMain, cellWidth: 548, cellHeight: 178).Size(552, 792).At(2, -54)
        );

    /// <summary>
    /// The banner lies outside the PlaceFrame group because the two are switched separately:
    /// _ShowArrowActive shows the banner on every page but the catalogue, while the group is
    /// m_tmTopSub, whose state OnViewToSub checks before it moves the carousel. The carousel must
    /// come first in the group, as the catalogue button is stored in it at the end.
    /// </summary>
    Piece PlaceFrame() =>
        Kit.Stack(
            Kit.Picture("book_banner").Size(552, 164).At(4, 346).Hidden().As(out text_TopBg),
            Kit.Group(
                    "PlaceFrame",
                    Anima_HandBookIcon.Stack(out carousel, PageCount).At(-178, 348),
                    Kit.Title(out m_lblTopPlace).Font(32).Left().Width(270).At(33, 396),
                    Kit.Line(Kit.Heading(out m_lblCurPage), Kit.Caption(out m_lblTotalPage))
                        .Width(100)
                        .At(130, FooterY),
                    Kit.Button(Tone.Secondary, "_Book_BackToCatalog", out m_btnBackCateLog, 200, 68)
                        .Named("btnCatalogue")
                        .At(-40, FooterY)
                        .As(out carousel.btn)
                )
                .Hidden()
                .As(out m_tmTopSub)
        );

    /// <summary>
    /// The dim and the lit chest share one position, so LightChest swaps them in place. The
    /// platinum pictures only fill the space until ShowInfo sets those of the current star. The
    /// inner stack is named "chest" so that the shake rolls the chest and leaves the rays behind it
    /// still. ReleaseChest fetches a Widget from the LitChest node, so that node has to carry one.
    /// The number's tween starts disabled, and ScaleNumber sets its range before each run.
    /// </summary>
    Piece GiftPanel() =>
        Kit.Group(
                "GiftPanel",
                Kit.Group(
                        "Content",
                        Kit.Icon(out m_sprBadge, HANDBOOK_BADGE + 1, 44).At(-82, 350),
                        Kit.Stars(out m_sprStars, size: 32).Width(190).At(42, 350),
                        Kit.Plain("_BookCompletePercent_Single")
                            .Font(18)
                            .Tint(Palette.Mist)
                            .Left()
                            .Width(76)
                            .At(-64, 300),
                        Kit.Bar(out m_sprForeground, Tone.Primary, height: 28, dark: true).Width(176).At(64, 300),
                        Kit.Light(out m_lblProgressNum)
                            .Font(21)
                            .Width(90)
                            .With(m_twnNum = new() { Duration = 0.3f, Enabled = false })
                            .At(64, 300),
                        SpriteBurst
                            .Of("icon_star", 12, 24, new() { Reach = 110 })
                            .Hidden()
                            .As(out m_goFlash)
                            .At(216, 364),
                        Kit.Icon(Chests[0] + "_Disable", 100)
                            .Named("btnGiftPreview")
                            .Clickable(out m_btnGiftDisable)
                            .At(216, 366),
                        Kit.Stack(
                                Kit.Rays(190),
                                Kit.Stack(Kit.Icon(Chests[0], 104).Named("btnGift").Clickable(out m_btnGift))
                                    .Named("chest")
                            )
                            .Named("LitChest")
                            .Size(104)
                            .As(out Widget _)
                            .With(m_aniIconShake = new ClipPlayer().Add(ChestShake()))
                            .Hidden()
                            .As(out m_goBtnIcon)
                            .At(216, 366),
                        Kit.Light(out m_lblGiftName1).Font(18).Tint(Palette.Gold).Width(116).At(216, 298)
                    )
                    .As(out m_goTopContent)
            )
            .As(out m_goTopProgress)
            .Hidden();

    /// <summary>
    /// Hidden by transparency alone: ShowPreview fades the panel and never deactivates it. ShowItem
    /// clones the tile for each item and widens the cells from 122 to 150 when there are exactly
    /// two.
    /// </summary>
    Piece GiftPreview() =>
        Kit.Card(
                Kit.Heading(out m_lblGiftName),
                Kit.Cells(out m_GridItem, 122, 124),
                ItemPrefab.Tile(out m_goItem).Prototype(out Node _)
            )
            .Width(430)
            .Named("GiftPreview")
            .Above(3)
            .As(out m_goItems)
            .Do<Panel>(panel => panel.Alpha = 0)
            .At(66, 160);

    /// <summary>
    /// The origin is the leaf's left edge, placed half a leaf width left of the centre at -296, so
    /// scaling the width to 0 folds it towards that edge. The left clip goes from full width to
    /// none, and the right clip from none to full.
    /// </summary>
    Piece TurningLeaf() =>
        Kit.Group(
                "Turn",
                Kit.Picture("book_leaf_turning")
                    .Named("leaf")
                    .Size(LeafWidth, LeafHeight)
                    .Origin(Side.Left)
                    .Hidden()
                    .At(-LeafWidth / 2, LeafY)
            )
            .Above(2)
            .With(m_animPage = new ClipPlayer().Add(LeafTurn(PAGE_ANIMA_LEFT, 1, 0), LeafTurn(PAGE_ANIMA_RIGHT, 0, 1)));

    /// <summary>
    /// The dimmed backdrop doubles as the screen shown while a claim waits for the server. For that
    /// reason each place's stars are hidden on their own, and PresentGift activates just the set it
    /// plays.
    /// </summary>
    Piece StarCeremony() =>
        Kit.Group(
                "Ceremony",
                Kit.Cover("kit_dim").Solid(),
                Kit.Rays(720).At(0, 70),
                Kit.Picture("kit_glow")
                    .Size(640, 170)
                    .Tint(Palette.Gold)
                    .With(
                        m_twnStarLightFill = new()
                        {
                            From = 0,
                            To = 1,
                            Duration = 0.8f,
                        }
                    )
                    .At(0, -110),
                Kit.Stack(Kit.Repeat(out m_aniLevelStar, PageCount, i => StarsOfPlace(i + 1)))
            )
            .Above(4)
            .Hidden()
            .As(out m_goBgBlack);

    /// <summary>
    /// Has a clip for each star that can be earned, because PresentGift asks for one by place and
    /// star, such as Handbook_Level2_Star3, and reads its length without a null check.
    /// </summary>
    static Piece StarsOfPlace(int level) =>
        Kit.Group(
                $"Level{level}",
                Kit.Picture("book_print").Size(256).Over(Kit.Icon(BookPictures.PlaceIcon(level), 236)).At(0, 100),
                Kit.Stars(out Node[] _, size: 84).Width(480).At(0, -110)
            )
            .With(new ClipPlayer().Add(Enumerable.Range(1, BookGrades.Count).Select(star => StarEarned(level, star))))
            .Hidden();

    /// <summary>
    /// The earned star stays invisible for 0.3 seconds, grows to 3.2 times its size, and lands
    /// unrolled at ChestSoundDelay, when PresentGift plays the chest sound. After a small bounce it
    /// rests from 1.2 seconds to the end. The length must stay above ChestSoundDelay, since
    /// PresentGift waits for the difference between them.
    /// </summary>
    static Clip StarEarned(int level, int star)
    {
        var clip = new Clip(StarClip(level, star), length: 1.8f)
            .Scale(
                $"star{star - 1}",
                (0, 0f),
                (0.3f, 0f),
                (0.55f, 3.2f, Ease.OutQuad),
                (ChestSoundDelay, 1f, Ease.InQuad),
                (1.05f, 1.25f),
                (1.2f, 1f)
            )
            .Roll($"star{star - 1}", (0.3f, -160f), (ChestSoundDelay, 0f));
        // Nodes count from 0 and stars from 1: for star 3, star0 to star2 are shown and star2 is
        // the one that drops in. The later ones are switched off, which also clears what a longer
        // clip left on.
        for (int i = 0; i < BookGrades.Count; i++)
            clip.Active($"star{i}", (0, i < star));
        return clip;
    }

    /// <summary>
    /// The chest rolls for half a second and then rests for 0.9 before the loop repeats. StartAni
    /// starts the clip by the same ChestClip name.
    /// </summary>
    static Clip ChestShake() =>
        new Clip(ChestClip, length: 1.4f, WrapMode.Loop).Roll(
            "chest",
            (0, 0f),
            (0.1f, 10f),
            (0.2f, -10f),
            (0.3f, 7f),
            (0.4f, -7f),
            (0.5f, 0f)
        );

    /// <summary>The leaf swings about the spine; its width is how flat it lies.</summary>
    static Clip LeafTurn(string name, float from, float to) =>
        new Clip(name, length: 0.5f)
            .Active("leaf", (0, true), (0.5f, false))
            .Scale(
                "leaf",
                (0, new Vector3(from, 1, 1)),
                (0.22f, new Vector3(0.6f, 1.03f, 1)),
                (0.42f, new Vector3(to, 1, 1))
            )
            .Fade("leaf", (0, 0f), (0.08f, 1f), (0.38f, 1f), (0.5f, 0f));
}
