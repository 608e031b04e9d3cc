using static Ostrova.Game.FishStampType;

namespace Ostrova.Game;

public abstract partial class CatchWindow
{
    protected const string UnknownEmblem = "wenhao";

    const int PanelDepth = 2;
    const int StarCount = 5;
    const float ButtonSpread = 146;
    const float ButtonY = -484;
    const float CardY = -246;
    const float CardWidth = 576;

    static readonly Dictionary<FishStampType, (string Key, Tone Tone)> StampLooks = new()
    {
        [FishReward_New] = ("_Stamp_New", Tone.Gain),
        [FishReward_NewRecord] = ("_Stamp_Record", Tone.Danger),
        [FishReward_Special] = ("_Stamp_Special", Tone.Purple),
        [FishReward_Big] = ("_Stamp_Big", Tone.Secondary),
        [FishReward_Boss] = ("_Stamp_Boss", Tone.Primary),
    };

    public ClickDad m_btnSell = null!,
        m_btnPutInAqua = null!,
        m_btnNextForTut = null!;
    public Label m_lblUnlock = null!;
    public Node m_goGradeEffect = null!;
    public Node[] m_sprArrRareStarGray = new Node[StarCount];
    public EffectFlowTexture m_eftGradeEffectFlow = null!;

    protected Label m_lblFishName = null!;
    protected Sprite spr_FishTip = null!;
    protected Node m_effectMove = null!;
    protected ClipPlayer m_successAnim = null!;
    protected EffectFlowTexture m_eftNameEffectFlow = null!;
    protected EffectFlowTexture[] m_eftStatFlows = new EffectFlowTexture[3];
    protected EffectFlowTexture[] m_eftStampFlows = new EffectFlowTexture[5];

    Node m_goEnter = null!,
        m_tmInfoParent = null!,
        m_tmMarkParent = null!,
        m_Barrier = null!,
        m_BlackCurtain = null!;
    Node m_goDropItemCollider = null!,
        m_goGrowth = null!,
        m_goGoal = null!,
        m_goMultiple = null!;
    Node m_goAquaMaxWarn = null!,
        m_goCultureQuestWarn = null!,
        m_goSellQuestWarn = null!;
    Node title = null!,
        card = null!,
        rays = null!,
        rewards = null!,
        objRankItem = null!,
        m_tfMyRankPar = null!;
    Node[] m_tmListMark = new Node[5],
        tx_boom = new Node[5];
    Widget _widgeInfo = null!;
    Sprite m_fishNameBot = null!,
        m_sprGradeS1 = null!;
    Sprite[] m_sprArrRareStar = new Sprite[StarCount];
    Label m_lblFishWeight = null!,
        m_lblOldMax = null!,
        m_lblMinuteNum = null!,
        m_lblMinuteDesc = null!,
        m_lblSecondNum = null!;
    Label m_lblExp = null!,
        m_lblGold = null!,
        m_lblGoal = null!,
        m_lblMaxGrowth = null!,
        MultipleNum = null!;
    Label m_lblFishIntroduction = null!,
        m_lblSpecialGetTime = null!,
        m_lblFishBookProgre = null!;
    ProgressBar m_spFishBookPro = null!;
    IconItem m_fishTex = null!;
    ClipPlayer MultipleAni = null!,
        m_NewFishAnim = null!,
        m_NewFishBookAnim = null!;
    Grid mGrid = null!;

    protected static T Create<T>(Template template)
        where T : CatchWindow => template.Instantiate<T>(UI_InGame.Instance.ViewTF);

    protected void ShowPlateAndEmblem(int plate, string emblem) =>
        (m_fishNameBot.Picture, m_sprGradeS1.Picture) = (Style.PlatePrefix + plate, emblem);

    protected void BuildWindow(Node root, Tone ribbon, Piece? extraButton = null)
    {
        Kit.Window(
            root,
            Behind.None,
            Kit.Group(
                    "enter",
                    Kit.Picture("kit_white").Tint(Palette.Navy.WithAlpha(0.45f)).Fill().Hidden().As(out m_BlackCurtain),
                    Kit.Group(
                            "info",
                            Kit.Picture("result_vignette").Fill(),
                            Halo().Named("rays").At(0, 170).As(out rays),
                            Kit.Ribbon("_CaptureSuccess", ribbon).Named("title").At(0, 404).As(out title),
                            Card().Named("card").Width(CardWidth).At(0, CardY).As(out card),
                            KeepButton().At(-ButtonSpread, ButtonY),
                            SellButton().At(ButtonSpread, ButtonY),
                            Kit.PrimaryButton("_BtnNext", out m_btnNextForTut).Named("btnNext").Hidden().At(0, ButtonY),
                            extraButton
                        )
                        .As(out m_tmInfoParent)
                        .As(out _widgeInfo),
                    Stamps(),
                    RankStrip(),
                    NewFishBanner(),
                    BookBanner()
                )
                .As(out m_goEnter),
            HeroPanel(),
            ChallengeBanner(),
            Kit.Stack()
                .Named("dropBlocker")
                .Size(640, 150)
                .At(0, ButtonY)
                .Solid()
                .Hidden()
                .As(out m_goDropItemCollider),
            Kit.Stack().Named("barrier").Size(640, 1136).At(0, 0).Solid().As(out m_Barrier)
        );
        root.Find("Panel")!.Get<Panel>()!.Depth = PanelDepth;
        AddClips();
    }

    /// <summary>Frames the fish, which hangs in the scene behind the window.</summary>
    static Piece Halo() =>
        Kit.Stack(
                Kit.Picture("result_rays").Size(1100).Spinning(40),
                Kit.Picture("result_glints").Size(600).Spinning(90),
                SpriteBurst.Of("icon_star", 22, 34, new() { Reach = 380, Seconds = 1.3f }).Pin(Side.Center)
            )
            .Size(1100);

    Piece Card() =>
        Kit.Surface(
            "kit_card",
            18,
            8,
            NamePlate(),
            Kit.Stack(
                    Kit.Row(6, Kit.Repeat(StarCount, Star)).Width(StarCount * 50),
                    Kit.Picture(out spr_FishTip, "FishTip_Big")
                        .Size(104, 36)
                        .Over(Kit.Plain("_FishTip_Big").Font(20))
                        .Hidden()
                        .Pin(Side.Right, -14, 0),
                    SpriteBurst
                        .Of("player_sparkle", 8, 28, new() { Reach = 60, Seconds = 0.5f })
                        .Hidden()
                        .Pin(Side.Right, -60, 0)
                        .As(out m_effectMove)
                )
                .Wide(),
            Kit.Row(
                8,
                Measure("_WeightSettlement", Number(out m_lblFishWeight), Unit("_SmallKg")).With(out m_eftStatFlows[0]),
                Measure("_Optimal_Fish", Number(out m_lblOldMax), Unit("_SmallKg")).With(out m_eftStatFlows[1]),
                Measure(
                        "_Time",
                        Number(out m_lblMinuteNum),
                        Unit("_MinuteTime").As(out m_lblMinuteDesc),
                        Number(out m_lblSecondNum),
                        Unit("_SecondTime")
                    )
                    .With(out m_eftStatFlows[2])
            ),
            Kit.Stack(
                Kit.Caption(out m_lblFishIntroduction).Font(19).Lines(2),
                Kit.Text(out m_lblSpecialGetTime).Hidden()
            ),
            Rewards()
        );

    Piece NamePlate() =>
        Kit.Stack(
                Kit.Picture(out m_fishNameBot, Style.PlatePrefix + 0)
                    .Named("plate")
                    .Size(532, 60)
                    .With(out m_eftNameEffectFlow),
                Kit.Heading(out m_lblFishName).Font(33).Width(372),
                Kit.Icon(out m_sprGradeS1, "0", 96)
                    .Named("emblem")
                    .With(out m_eftGradeEffectFlow)
                    .Pin(Side.Left, -14, 8),
                SpriteBurst
                    .Of(
                        "player_sparkle",
                        10,
                        30,
                        new()
                        {
                            Reach = 80,
                            Seconds = 1.1f,
                            Loops = true,
                        }
                    )
                    .Hidden()
                    .Pin(Side.Left, 34, 8)
                    .As(out m_goGradeEffect)
            )
            .Wide();

    Piece Star(int i) =>
        Kit.Stack(
                Kit.Icon("icon_star_empty", 44).As(out m_sprArrRareStarGray[i]),
                Kit.Icon(out m_sprArrRareStar[i], "Star_gold", 44).Named($"star{i}").Hidden()
            )
            .Named($"slot{i}");

    static Piece Measure(string captionKey, params Piece[] value) =>
        Kit.Surface("kit_inset", 7, 0, Kit.Caption(captionKey).Font(19), Kit.Line(value));

    static Piece Number(out Label label) => Kit.Heading(out label).Font(29);

    static Piece Unit(string key) => Kit.Caption(key).Font(19);

    Piece Rewards() =>
        Kit.Stack(
                Kit.Row(
                        0,
                        Kit.Line(Kit.Icon("icon_gold", 42), Number(out m_lblGold).Tint(Palette.Orange)),
                        Kit.Line(Kit.Icon("icon_exp", 42), Number(out m_lblExp).Tint(Palette.Teal))
                    )
                    .Pad(60, 0),
                Kit.Tag("", Tone.Danger, 76).As(out MultipleNum).As(out m_goMultiple).Hidden().Pin(Side.Left),
                Kit.Stack(Kit.Column(2, Unit("_Integration"), Kit.Text(out m_lblGoal)))
                    .Width(96)
                    .Hidden()
                    .Pin(Side.Right)
                    .As(out m_goGoal)
            )
            .Wide()
            .Named("rewards")
            .As(out rewards);

    Piece SellButton() =>
        Kit.Button(Tone.Primary, "_Sell", out m_btnSell, width: 272)
            .Named("btnSell")
            .Over(QuestHint(out m_goSellQuestWarn));

    Piece KeepButton() =>
        Kit.Button(Tone.Secondary, "_Suc_Raise", out m_btnPutInAqua, width: 272)
            .Named("btnKeep")
            .Over(
                Kit.Light(out m_lblUnlock).Font(20).Width(260).At(0, -60),
                Kit.Line(
                        Kit.Light("_SucCNSell").Font(20),
                        Kit.Icon("icon_gold", 24),
                        Kit.Light(out m_lblMaxGrowth).Font(20).Tint(Palette.Gold)
                    )
                    .Named("growth")
                    .Width(272)
                    .At(0, -60)
                    .As(out m_goGrowth),
                Kit.Tag("_SucAquaWarn", Tone.Danger, 156).Hidden().Pin(Side.TopLeft, -4, 22).As(out m_goAquaMaxWarn),
                QuestHint(out m_goCultureQuestWarn)
            );

    static Piece QuestHint(out Node hint) =>
        Kit.Tag("_QuestDesc", Tone.Purple, 96).Pulsing().Hidden().Pin(Side.TopRight, 4, 22).As(out hint);

    Piece Stamps() =>
        Kit.Stack([.. Kit.Repeat(Style.StampOrder.Length, Stamp)])
            .Named("stamps")
            .Size(2)
            .At(Style.StampArea.X, Style.StampArea.Y)
            .Hidden()
            .As(out m_tmMarkParent)
            .As(out Widget _);

    Piece Stamp(int slot)
    {
        var (key, tone) = StampLooks[Style.StampOrder[slot]];
        return Kit.Stack(
                SpriteBurst
                    .Of(
                        "player_sparkle",
                        12,
                        36,
                        new()
                        {
                            Reach = 150,
                            Delay = 0.25f,
                            Tint = Palette.Gold,
                        }
                    )
                    .Hidden()
                    .Pin(Side.Center)
                    .As(out tx_boom[slot]),
                Kit.Stamp(key, tone).Named("art").With(out m_eftStampFlows[slot])
            )
            .Named($"{Style.StampOrder[slot]}")
            .Size(128)
            .At(0, 0)
            .As(out m_tmListMark[slot])
            .As(out Widget _);
    }

    Piece RankStrip() =>
        Kit.Group(
                "ranks",
                Kit.Strip(out mGrid, RankRowWidth, 120).Size(640, 180).At(0, 15),
                Kit.Point(out m_tfMyRankPar, "ownRank"),
                Kit.Part(out RankItem _, row => Kit.Picture(out row.mSprItem, "kit_row").Size(140, 110))
                    .Named("RankItem")
                    .Prototype(out objRankItem)
            )
            .Hidden();

    Piece NewFishBanner() =>
        Kit.Group(
                "newFish",
                Kit.Picture("kit_white").Named("dim").Tint(Palette.Navy.WithAlpha(0.9f)).Fill(),
                Kit.Stack(Kit.Rays(620), Kit.Glow(Palette.Gold, 420), Kit.ItemIcon(out m_fishTex, 400))
                    .Named("fish")
                    .Size(400)
                    .At(0, 120),
                Kit.Ribbon("_Suc_NewSpecies", Tone.Gain).Named("ribbon").At(0, 404)
            )
            .Hidden()
            .With(out m_NewFishAnim);

    Piece BookBanner() =>
        Kit.Group(
                "newEntry",
                Kit.Card(
                        Kit.Row(
                            Kit.Heading("_Suc_BookEntry").Left(),
                            Kit.Heading(out m_lblFishBookProgre).Right().Width(130)
                        ),
                        Kit.Bar(out m_spFishBookPro, Tone.Gain)
                    )
                    .Named("card")
                    .Width(480)
                    .At(0, -140)
            )
            .Hidden()
            .With(out m_NewFishBookAnim);
}
