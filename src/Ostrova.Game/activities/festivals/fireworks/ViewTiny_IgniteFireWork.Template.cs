/*
 * Builds the window that lights fireworks, together with the clips that time its show. After a
 * good reply LightFuse starts the smoke, the fuse and the rocket's flight at once. The fuse clip's
 * closing event leads through m_Relay to StartCorAnimPlay, which plays NewYearAni; that clip's
 * event calls Explosion, which runs the bursts and then gives the prizes. The chain is held
 * together by clip, node and method names, so a rename on one side breaks it. YanHuaBeginCtrl puts
 * the stage back for the next firework.
 */
namespace Ostrova.Game;

public partial class ViewTiny_IgniteFireWork
{
    const float StageWidth = 560;
    const float StageHeight = 280;
    /// <summary>
    /// Length of both the smoke and the fuse clip, and the moment of the fuse's event. FlightDelay
    /// + FlightSeconds (0.45 + 0.55) adds up to the same 1 s, so the rocket ends its flight as the
    /// event fires; change the three together.
    /// </summary>
    const float FuseSeconds = 1;
    const float FlightDelay = 0.45f;
    const float FlightSeconds = 0.55f;
    /// <summary>
    /// Both the end of the light's climb and the time of the Explosion event, so the flashes start
    /// where and when the light arrives.
    /// </summary>
    const float RiseSeconds = 0.3f;
    const float PrizeScale = 0.8f;
    static readonly Color PriceShadow = Palette.Navy.WithAlpha(0.8f);
    /// <summary>
    /// Works out at (0, -130), 10 above the stage's lower edge.
    /// </summary>
    static readonly Vector2 PadAt = new(0, -StageHeight / 2 + 10);
    /// <summary>
    /// Shared by the medallion, both flashes and the end of the light's climb, so that they stay on
    /// one centre.
    /// </summary>
    static readonly Vector2 BurstAt = new(0, 60);

    /// <summary>
    /// Bursts addresses these by index: 1 in the middle first, then 0 and 4 at the sides, then 2
    /// and 3. Counted from the reply, that is about 1.5 s, 1.7 s and 1.9 s, the last together with
    /// the prizes. Reordering the array changes the show.
    /// </summary>
    public Node[] m_Explosions = [];
    public ClipPlayer m_Nianzi = null!;
    public ClipPlayer m_fill = null!;
    /// <summary>
    /// Kept disabled until LightFuse rewinds, enables and plays it; otherwise the rocket would
    /// leave before anything was lit.
    /// </summary>
    public PositionTween m_Fly = null!;
    public Sprite m_Yanhua = null!;
    public ClipPlayer m_ClickAnimation = null!;
    /// <summary>
    /// StartCorAnimPlay must switch the medallion on before restarting the clip that scales it, and
    /// YanHuaBeginCtrl hides it again.
    /// </summary>
    public Node m_ClickAnimationNode = null!;
    /// <summary>
    /// Hidden by LightFuse and shown again by YanHuaBeginCtrl once the prizes have been seen, so it
    /// is out of reach during a flight.
    /// </summary>
    public ClickDad m_btnIgnite = null!;
    public Node m_goGetYanHuaItem = null!;
    /// <summary>
    /// Sits on the rocket picture itself. YanHuaBeginCtrl resets the rocket through this button's
    /// node and reads its Sprite there, so the two must share one node.
    /// </summary>
    public ClickDad m_btnYanHuaClick = null!;
    public ClickDad m_btnYanHuaClose = null!;
    /// <summary>
    /// First flash: on when Bursts starts, joined by the larger ex02 after 0.1 s; both go off 0.1 s
    /// later as the middle burst appears.
    /// </summary>
    public Node ex01 = null!;
    public Node ex02 = null!;
    /// <summary>
    /// The rising light. It rests at y = -640, far below the stage, until NewYearAni switches it on
    /// and moves it; Bursts switches it off.
    /// </summary>
    public Node explosion = null!;
    public Label m_OncePrice = null!;
    /// <summary>
    /// Show must give this the same text as m_OncePrice, the part of the title before its first
    /// comma, or the shadow would not match.
    /// </summary>
    public Label m_OncePriceShadow = null!;
    public Node m_goGetYanHua = null!;
    public ClickDad m_btnGetYanHua = null!;
    public ClickDad m_btnGetYanHuaClose = null!;
    /// <summary>
    /// Written at set-up, again when the reply's coins are booked, and once more when the window is
    /// made ready.
    /// </summary>
    public Label m_lblBingJingNum = null!;
    public Label m_lblLimitTime = null!;
    public Label m_lblTitle = null!;
    public Label m_lblIgnite = null!;
    public Label m_lblGetButton = null!;
    public Label LabelGetMethod = null!;
    /// <summary>
    /// Its text is looked up with the coin's ID as the key, so a new festival coin needs a text of
    /// its own.
    /// </summary>
    public Label LabelIceGetMethod = null!;
    public Label LabelHave = null!;
    public Label LabelActivityItem = null!;
    public Label LabelActivityRule = null!;
    public Label LabelIceRule = null!;
    public IconItem m_btnIconItem = null!;
    public IconItem m_coinIconItem = null!;
    public IconItem m_helpIconItem = null!;
    public AnimationPlay m_Relay = null!;
    /// <summary>
    /// Allocated up front because Build writes each slot into its element by index.
    /// </summary>
    FortuneWheelItemSlotWidget[] m_slots = new FortuneWheelItemSlotWidget[FishingFortuneWheelSector.PerWheel];

    [Template("View/VTiny/ViewTiny_IgniteFireWork")]
    void Build(Node root)
    {
        FestivalPanels.Board(
            root,
            Kit.Column(
                10,
                [
                    .. FestivalPanels.Heading(out m_lblTitle, out m_lblLimitTime),
                    Stage(),
                    Kit.Tiles(
                        5,
                        0,
                        Kit.Repeat(
                            FishingFortuneWheelSector.PerWheel,
                            i =>
                                Kit.Stack(
                                        FortuneWheelItemSlotWidget
                                            .Of(out m_slots[i], (int)CallBoardCSProtocal.YanHuaNewYear, i)
                                            .Scaled(PrizeScale)
                                    )
                                    .Size(104, 100)
                        )
                    ),
                    Kit.Row(
                        Kit.Glass(
                                Kit.Line(
                                    Kit.Light(out LabelHave).Font(22),
                                    Kit.ItemIcon(out m_coinIconItem, 44),
                                    Kit.Light(out m_lblBingJingNum).Font(28)
                                )
                            )
                            .Height(64),
                        Kit.SmallButton("", out m_btnGetYanHua).Width(220).As(out m_lblGetButton)
                    ),
                    Kit.Column(
                        4,
                        Kit.Line(Kit.ItemIcon(out m_btnIconItem, 34), Price()),
                        Kit.Button(Tone.Primary, "", out m_btnIgnite, 280, 88).As(out m_lblIgnite)
                    ),
                ]
            ),
            HowToGet().Hidden().As(out m_goGetYanHua),
            AboutTheFirework().Hidden().As(out m_goGetYanHuaItem)
        );
        // Attached to the root because its tracks name both Explosion and ClickAnimation in the
        // stage, and its event names a method of this window.
        m_ClickAnimation = root.Attach(new ClipPlayer().Add(NewYearAni()));
    }

    /// <summary>The price of one firework over its shadow copy.</summary>
    Piece Price() => Kit.Light(out m_OncePrice).Font(26).Shadowed(out m_OncePriceShadow, PriceShadow);

    /// <summary>
    /// The pad has no size, so its children are placed from its centre at (0, -130): the rocket
    /// rests at 67 - 130 = -63 and flies to 230 - 130 = 100 in stage terms, under the upper edge at
    /// 140.
    /// </summary>
    Piece Stage() =>
        Kit.Stack(
                Kit.Picture("firework_sky").Fill(),
                Kit.Picture("firework_medallion")
                    .Size(170)
                    .At(BurstAt.X, BurstAt.Y)
                    .Named("ClickAnimation")
                    .Hidden()
                    .As(out m_ClickAnimationNode),
                Burst(-170, 30, Palette.Gold, out Node burst0),
                Burst(0, 70, Color.Hex(0xFF5A3C), out Node burst1),
                Burst(-80, 100, Color.Hex(0x4FE0D8), out Node burst2),
                Burst(110, 95, Color.Hex(0xD4A0FF), out Node burst3),
                Burst(170, 20, Color.Hex(0x9BE564), out Node burst4),
                Kit.Picture("firework_spark")
                    .Size(120)
                    .Tint(Palette.Gold)
                    .At(BurstAt.X, BurstAt.Y)
                    .Hidden()
                    .As(out ex01),
                Kit.Picture("firework_spark")
                    .Size(220)
                    .Tint(Color.Hex(0xFFF3A0))
                    .At(BurstAt.X, BurstAt.Y)
                    .Hidden()
                    .As(out ex02),
                Kit.Picture("firework_spark")
                    .Size(44)
                    .Tint(Palette.Gold)
                    .At(0, -640)
                    .Named("Explosion")
                    .Hidden()
                    .As(out explosion),
                Kit.Stack(
                        Kit.Picture("firework_rocket")
                            .Size(64, 128)
                            .At(RocketRest.X, RocketRest.Y)
                            .As(out m_Yanhua)
                            .With(
                                m_Fly = new PositionTween
                                {
                                    From = RocketRest,
                                    To = new(0, 230, 0),
                                    Delay = FlightDelay,
                                    Duration = FlightSeconds,
                                    Ease = Ease.InQuad,
                                    InRealTime = false,
                                    Enabled = false,
                                }
                            )
                            .Clickable(out m_btnYanHuaClick, feel: false),
                        Kit.Picture("firework_smoke")
                            .Size(64)
                            .At(0, -8)
                            .Named("Smoke")
                            .Hidden()
                            .With(m_Nianzi = new ClipPlayer().Add(Smoke())),
                        Kit.Picture("firework_spark").Size(26).Tint(Palette.Gold).At(22, -12).Named("Fuse").Hidden()
                    )
                    .Named("Pad")
                    .With(m_fill = new ClipPlayer().Add(FuseBurning()))
                    .With(m_Relay = new AnimationPlay { m_FlyUp = m_Fly })
                    .Size(0)
                    .At(PadAt.X, PadAt.Y)
            )
            .Named("Sky")
            .Size(StageWidth, StageHeight)
            .Do<Widget>(_ => m_Explosions = [burst0, burst1, burst2, burst3, burst4]);

    /// <summary>
    /// Built hidden. Bursts merely sets the node active and YanHuaBeginCtrl clears it, so the same
    /// five nodes serve each firework.
    /// </summary>
    static Piece Burst(float x, float y, Color colour, out Node node) =>
        SpriteBurst
            .Of(
                "firework_spark",
                18,
                24,
                new()
                {
                    Reach = 120,
                    Fall = 30,
                    Seconds = 1.1f,
                    Tint = colour,
                }
            )
            .At(x, y)
            .Hidden()
            .As(out node);

    /// <summary>The fuse's smoke: a puff that swells and thins.</summary>
    static Clip Smoke() =>
        new Clip("Smoke", FuseSeconds)
            .Scale("", (0, 0.4f), (FuseSeconds, 1.6f, Ease.OutQuad))
            .Float("", (node, alpha) => node.Get<Widget>()!.Alpha = alpha, (0, 0.9f), (FuseSeconds, 0f));

    /// <summary>The spark runs up the fuse; as it reaches the rocket the new year's animation is asked for.</summary>
    static Clip FuseBurning() =>
        new Clip("nianzi", FuseSeconds)
            .Active("Fuse", (0, true), (FuseSeconds, false))
            .Position("Fuse", (0, new Vector3(22, -12, 0)), (FuseSeconds, new Vector3(6, 8, 0)))
            .Event(FuseSeconds, nameof(AnimationPlay.PlayAnim));

    /// <summary>The rocket's light rises and the medallion swells; at the top the bursts begin.</summary>
    static Clip NewYearAni() =>
        new Clip("NewYearAni", RiseSeconds + 0.3f)
            .Active("Explosion", (0, true))
            .Position(
                "Explosion",
                (0, new Vector3(0, -60, 0)),
                (RiseSeconds, new Vector3(BurstAt.X, BurstAt.Y, 0), Ease.OutQuad)
            )
            .Scale(
                "ClickAnimation",
                (0, 0.2f),
                (RiseSeconds, 0.4f),
                (RiseSeconds + 0.15f, 1.15f, Ease.OutBack),
                (RiseSeconds + 0.3f, 1f)
            )
            .Event(RiseSeconds, nameof(Explosion));

    /// <summary>
    /// SetText fills these labels from the festival's type and coin; the cover opens and closes by
    /// the clicks wired in OnCreated.
    /// </summary>
    Piece HowToGet() =>
        FestivalCover.Of(
            Kit.Heading(out LabelGetMethod),
            Kit.Line(Kit.ItemIcon(out m_helpIconItem, 64), Kit.Paragraph(out LabelIceGetMethod, 3)),
            Kit.Divider(),
            Kit.Heading(out LabelActivityRule),
            Kit.Paragraph(out LabelIceRule, 6),
            Kit.SecondaryButton("_Btn_Sure", out m_btnGetYanHuaClose)
        );

    Piece AboutTheFirework() =>
        FestivalCover.Of(
            Kit.Heading(out LabelActivityItem),
            Kit.Icon("firework_rocket", 120),
            Kit.Paragraph("Firework_About"),
            Kit.SecondaryButton("_Btn_Sure", out m_btnYanHuaClose)
        );

    static Piece Cover(params Piece[] content) => FestivalCover.Of(content);
}
