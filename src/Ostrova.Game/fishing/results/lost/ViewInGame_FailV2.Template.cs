/*
 * Builds the window from Kit pieces and fills the fields that the rest of the class works with.
 * Build stacks a ribbon, a card with the fish, its stamina and the tips, a row with the quit and
 * retry buttons, and the grid of shortcuts. The helper methods each return one piece and hand its
 * widgets out through out parameters. The fields are therefore null until Build has run, and the
 * buttons get their actions elsewhere.
 */
namespace Ostrova.Game;

public partial class ViewInGame_FailV2
{
    public ClickDad m_btnQuit = null!,
        m_btnAgain = null!,
        m_btnMoveToBag = null!;

    ClickDad btn_Advert = null!,
        m_btnMoveToChest = null!,
        m_btnMoveToUpgrade = null!,
        m_btnHelp = null!;
    ClickDad m_btnDescDown = null!,
        m_btnDescUp = null!,
        m_btnFirstPay = null!,
        m_btnCheap01 = null!,
        m_btnMapGift = null!;
    Label m_lblDesc = null!,
        m_lblIndex = null!,
        m_lblFishName = null!,
        m_lblFishLength = null!,
        m_lblRetryCost = null!,
        m_MapGifttime = null!;
    Node m_goAgainParent = null!;
    IconItem mFishIcon = null!;
    ItemStar m_itemStar = null!;
    Sprite m_sprGradeS1 = null!;
    ProgressBar m_sliFishHP = null!;
    Grid shortcuts = null!;
    ClipPlayer entrance = null!;

    [Template(TemplatePath)]
    void Build(Node root)
    {
        // The top bar stays in reach above the window, so it brings a shade of its own.
        m_bShowViewGrayBG = false;
        // The shade loses the top bar's height and moves down by half of it, which keeps its lower
        // edge in place and brings its upper edge to the bar. With a bar of 100, for example, it
        // would be 1036 high and shifted by -50, reaching from 468 down to -568 instead of from
        // 568.
        Kit.Window(
            root,
            Behind.None,
            Kit.Picture("result_shade").Size(640, 1136 - Kit.TopBarHeight).At(0, -Kit.TopBarHeight / 2).Solid(),
            Kit.Column(
                    32,
                    Kit.Ribbon("_Fail", Tone.Danger),
                    Kit.Card(LostFish(), Stamina(), Tips()),
                    Kit.Row(
                        Kit.SecondaryButton("fail_UIinformation_03", out m_btnQuit).Named("btnQuit").Width(220),
                        RetryButtons()
                    ),
                    Shortcuts()
                )
                .Named("goCommon")
                .Width(576)
                .At(0, -50)
                .With(out entrance)
        );
        // This has to follow the layout, which assigns entrance through its out parameter. The
        // column grows from 0.8 to full size in 0.3 seconds, and OutBack carries it a little past
        // 1 before it settles.
        entrance.Add(new Clip("in", 0.3f).Scale("", (0, 0.8f), (0.3f, 1f, Ease.OutBack)));
    }

    Piece LostFish() =>
        Kit.Picture("result_depths")
            .Size(524, 300)
            .Over(
                Kit.Stack(Kit.ItemIcon(out mFishIcon, 172).At(0, 50)).Named("fish").Size(2).At(0, -54),
                Kit.Title(out m_lblFishName).Font(33).Width(340).At(0, 118),
                Kit.Icon(out m_sprGradeS1, "0", 84).Pin(Side.TopLeft, 8, -6),
                ItemStar.Row(out m_itemStar, size: 32).At(-150, -118),
                Kit.Light(out m_lblFishLength).Font(27).Right().Width(220).At(130, -118)
            );

    Piece Stamina() =>
        Kit.Row(Kit.Caption("_Fail_FishStrength").Left().Width(150), Kit.Bar(out m_sliFishHP, Tone.Danger));

    /// <summary>
    /// The two arrows and the index label are what ShowCarousel hides when a single tip is shown,
    /// while the text between the arrows stays.
    /// </summary>
    Piece Tips() =>
        Kit.Inset(
            Kit.Row(
                8,
                Kit.RoundButton("glyph_back", out m_btnDescDown, size: 64).Named("btnPreviousTip"),
                Kit.Text(out m_lblDesc).Font(22).Lines(3),
                Kit.RoundButton("glyph_next", out m_btnDescUp, size: 64).Named("btnNextTip")
            ),
            Kit.Caption(out m_lblIndex).Font(19)
        );

    /// <summary>
    /// Both buttons lie in one stack at the same width, since AdvertShowCtrl shows one or the
    /// other. The advert starts hidden, so the ordinary retry stands there until the server has
    /// answered. The price tag is kept as a node of its own, which lets ShowRetryPrice remove it
    /// for a free retry.
    /// </summary>
    Piece RetryButtons() =>
        Kit.Stack(
                Kit.Button(Tone.Primary, "_HookRecover", out m_btnAgain, width: 340)
                    .Named("btnAgain")
                    .Over(
                        Kit.PriceTag("icon_jewel", out m_lblRetryCost, 104)
                            .Pin(Side.TopRight, 8, 24)
                            .As(out m_goAgainParent)
                    ),
                Kit.PriceButton("icon_video", out btn_Advert, Tone.Gain, width: 340).Named("btnAdvert").Hidden()
            )
            .Width(340);

    /// <summary>
    /// Inactive cells are skipped, so a hidden offer leaves no gap once ShowOffer lays the grid out
    /// again. The super gift and the map gift have no caption here because Captioned sets it from
    /// the gift's data.
    /// </summary>
    Piece Shortcuts() =>
        Kit.Cells(out shortcuts, cellWidth: 136, cellHeight: 120)
            .Do<Grid>(grid => grid.SkipInactive = true)
            .Over(
                Kit.IconButton("result_help", "fail_UIinformation_01", out m_btnHelp).Named("btnHelp"),
                Kit.IconButton("result_bag", "_MainView_Shop", out m_btnMoveToBag).Named("btnBag"),
                Kit.IconButton("icon_arrow_up", "_Shop_Upgrade", out m_btnMoveToUpgrade).Named("btnUpgrade"),
                Kit.IconButton("Ie_9001_01", "_Treasure", out m_btnMoveToChest).Named("btnChest"),
                Kit.IconButton("icon_gift", "icon_gift_first_pay", out m_btnFirstPay).Named("btnFirstPay").Hidden(),
                Kit.IconButton("icon_gift", "", out m_btnCheap01).Named("btnSuperGift").Hidden(),
                Kit.IconButton("icon_gift", "", out m_btnMapGift)
                    .Named("btnMapGift")
                    .Hidden()
                    .Over(Kit.Light(out m_MapGifttime).Font(19).Width(120).Pin(Side.Top, 0, 10))
            );
}
