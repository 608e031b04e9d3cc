/*
 * Builds the node tree of the hit-point gauge and of the floating texts, and fills this class's
 * fields on the way through out parameters. Build lays out the fish's gauge, the two boss bars,
 * the lost-line picture, the damage numbers' parent and the hint collider. Gauge nests the bar and
 * the marker inside the frames that the pointer turns, and the smaller helpers make the repeated
 * pieces. Clips find their nodes by name, so a name and the clips that use it must change
 * together.
 */
namespace Ostrova.Game;

public partial class SubCtrl_HpSDamage
{
    public const string TemplatePath = "Fight/HitPoints";

    const string FloatingTextPath = "Buff/Recover";
    const float BelowTheWake = -64;
    const float BarStart = 32;
    const float BarWidth = 104;
    const float BossBarWidth = 452;

    public Node m_shakeTran = null!;
    public Node goMainHP = null!;

    /// <summary>The front, the fast trail and the slow trail, like the boss bars below.</summary>
    public Sprite[] m_sprHpHpHp = new Sprite[3];
    public Sprite m_sprhpLignt = null!;

    public Node goMainState = null!;
    public Node tmFishState = null!;
    public ClipPlayer animFishState = null!;
    public Sprite m_sprFishState = null!;
    public FrameLoop m_sprFishStateAnim = null!;
    /// <summary>
    /// UpdateMood gives the same background picture to each entry.
    /// </summary>
    public Sprite[] m_arrSprStateChange = new Sprite[1];
    public Sprite sprMainPoint = null!;
    public Sub_PosPoin m_subPosPointer = null!;

    /// <summary>A strip that repeats the tension next to the fish.</summary>
    public Node m_tension = null!;
    public Sprite sprTensionStrip = null!;

    public Node goActMainHp = null!,
        goWorldMainHp = null!;
    public Sprite[] sprActHeroHP = new Sprite[3],
        sprWorldBossHP = new Sprite[3];
    public Label lblActHeroHPPercent = null!,
        lblWorldBossHPPercent = null!;
    public Sprite boat = null!,
        WorldBossboat = null!;
    public ColorTween boatBan = null!,
        WorldBossboatBan = null!;
    /// <summary>
    /// Five is 100 / PercentPerPip, the count that PersionHPValueTo reaches at full hit points.
    /// BossGauge builds as many pips as the array is long, so the lengths must change with that
    /// constant.
    /// </summary>
    public Sprite[] listBoatHP = new Sprite[5],
        WorldBossLsitBoatHP = new Sprite[5];
    /// <summary>
    /// Both kinds of boss share this one effect.
    /// </summary>
    public Node fxEffect = null!;

    public Node m_colliderHint = null!;
    public Node m_goLineDefeat = null!;
    public Node m_tmDamageParent = null!;
    public Node DamagePool = null!;

    [Template(FloatingTextPath)]
    static void BuildFloatingText(Node root)
    {
        Kit.Item(root, 240, 40, Kit.Light().Named("Text").Font(30).Tint(Healthy).Width(240).At(0, 0));
        // The text climbs 90 units in 1.2 seconds and fades over the last half second. The clip
        // moves the inner node, so it does not overwrite the random place that CreateUILable gives
        // the root.
        var rise = new Clip("Rise", 1.2f)
            .Position("Text", (0, Vector3.Zero), (1.2f, new Vector3(0, 90, 0), Ease.OutQuad))
            .Fade("Text", (0.7f, 1f), (1.2f, 0f));
        // AutoPlay starts the rise without a call from the code that makes the text.
        root.Attach(new ClipPlayer { AutoPlay = true }.Add(rise));
    }

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.ScreenItem(
            root,
            Kit.Stack(Kit.Part(out m_subPosPointer, pointer => Gauge(pointer, root)).Scaled(1.15f).At(0, BelowTheWake))
                .Named("Shake")
                .As(out m_shakeTran)
                .At(0, 0),
            Kit.Stack(
                    BossGauge(sprActHeroHP, listBoatHP, out lblActHeroHPPercent, out boat, out boatBan)
                        .As(out goActMainHp),
                    BossGauge(
                            sprWorldBossHP,
                            WorldBossLsitBoatHP,
                            out lblWorldBossHPPercent,
                            out WorldBossboat,
                            out WorldBossboatBan
                        )
                        .As(out goWorldMainHp),
                    Kit.Picture("kit_glow")
                        .Size(200)
                        .Tint(Palette.Red)
                        .Pulsing(1.3f, 0.25f)
                        .Hidden()
                        .As(out fxEffect)
                        .At(-232, -96)
                )
                .Named("Boss")
                .At(0, 250),
            Kit.Picture("fight_line_out")
                .Named("LineDefeat")
                .Pulsing(1.1f, 0.25f)
                .Hidden()
                .As(out m_goLineDefeat)
                .Over(Kit.Title("_Fight_LineOut").Font(34).Width(420).At(0, -92))
                .At(0, -110),
            Kit.Stack(Kit.Point(out DamagePool, "Labels").At(0, 0))
                .Named("Damage")
                .As(out m_tmDamageParent)
                .At(-80, -90),
            Kit.Stack()
                .Named("HintCollider")
                .Size(Screen.Width * 3, Screen.Height * 3)
                .As(out Widget _)
                .Solid()
                .Hidden()
                .As(out m_colliderHint)
                .At(0, 0)
        );

    /// <summary>The tip leans with the pointer's frame; the content turns back by as much as both frames turn.</summary>
    Piece Gauge(Sub_PosPoin pointer, Node root)
    {
        // The pointer gets the root of the whole template here, not its own node.
        pointer.tmThis = root;
        // The bar is built before the marker, whose 80-wide background overlaps the bar's left
        // end.
        var content = Kit.Stack(HitPointBar(), Marker()).Named("Content").As(out pointer.tmInnerContent).At(0, 0);
        return Kit.Stack(
                Kit.Picture(out sprMainPoint, "fight_marker_tip").At(0, 46),
                Kit.Stack(content).Named("Pointer").As(out pointer.tmPointer).At(0, 0)
            )
            .Named("Angle")
            .As(out pointer.tmAngleParent);
    }

    /// <summary>
    /// The layers are placed by their left edge and run from 32 to 136. The track is placed by its
    /// centre and runs from 7 to 143, which leaves its longer end under the marker. The slow trail
    /// comes first and the front last, so that the front lies on top.
    /// </summary>
    Piece HitPointBar() =>
        Kit.Stack(
                Kit.Stack(
                        Kit.Picture("fight_track@22").Size(BarWidth + 20, 22).At(BarStart + BarWidth / 2 - 14, -22),
                        BarLayer(out sprTensionStrip, "kit_pill_secondary@10", BarWidth - 10, 10).At(BarStart, -23)
                    )
                    .Named("Tension")
                    .As(out m_tension)
                    .At(0, 0),
                Kit.Picture("fight_track@38").Size(BarWidth + 32, 38).At(BarStart + BarWidth / 2 - 9, 2),
                BarLayer(out m_sprHpHpHp[2], "kit_pill@24", BarWidth / FullBar, 24).At(BarStart, 2),
                BarLayer(out m_sprHpHpHp[1], "fight_fill@24", BarWidth / FullBar, 24).At(BarStart, 2),
                BarLayer(out m_sprHpHpHp[0], "fight_fill@24", BarWidth / FullBar, 24).At(BarStart, 2),
                Kit.Picture(out m_sprhpLignt, "kit_pill@24")
                    .Size(BarWidth, 24)
                    .With(
                        new AlphaTween
                        {
                            From = 0.05f,
                            To = 0.3f,
                            Duration = 0.2f,
                            Style = TweenStyle.PingPong,
                        }
                    )
                    .Hidden()
                    .At(BarStart + BarWidth / 2, 2)
            )
            .Named("Bar")
            .As(out goMainHP)
            .At(0, 0);

    /// <summary>
    /// The background stays outside the node that turns and mirrors, so just the fish moves.
    /// UpdateFacing mirrors the Marker node while the clips roll and scale its child Fish; on a
    /// single node the clip's scale would overwrite the mirroring.
    /// </summary>
    Piece Marker() =>
        Kit.Stack(
                Kit.Picture(out m_arrSprStateChange[0], "FishGreenState").Size(80).At(0, 0),
                Kit.Stack(
                        Kit.Icon(out m_sprFishState, "greenfish_1", 60)
                            .Named("Fish")
                            .With(m_sprFishStateAnim = new FrameLoop { Prefix = "greenfish_", Frames = 4 })
                            .At(0, 0)
                    )
                    .Named("Marker")
                    .With(animFishState = new ClipPlayer().Add(Struggle(StruggleLeft, 1), Struggle(StruggleRight, -1)))
                    .As(out tmFishState)
                    .At(0, 0)
            )
            .Named("State")
            .As(out goMainState)
            .At(0, 0);

    /// <summary>
    /// The fish swings 24, -20 and 10 degrees and returns to 0, with the side giving the direction
    /// of the first swing. It ends as it began, so the clip can be repeated or stopped without a
    /// jump.
    /// </summary>
    static Clip Struggle(string name, float side) =>
        new Clip(name, 0.4f)
            .Roll("Fish", (0, 0f), (0.08f, side * 24), (0.18f, side * -20), (0.3f, side * 10), (0.4f, 0f))
            .Scale("Fish", (0, 1f), (0.08f, 1.3f), (0.4f, 1f));

    /// <summary>
    /// With its origin on the left, a layer keeps that edge in place as its width changes.
    /// </summary>
    static Piece BarLayer(out Sprite layer, string picture, float width, float height) =>
        Kit.Picture(out layer, picture).Size(width, height).Origin(Side.Left);

    /// <summary>
    /// The caller's arrays are filled in place, and the layers need three entries. They start at
    /// -226 and so lie centred in a track that is 8 wider at each end.
    /// </summary>
    static Piece BossGauge(Sprite[] layers, Sprite[] pips, out Label amount, out Sprite ship, out ColorTween warning) =>
        Kit.Stack([
                Kit.Picture("fight_track@44").Size(BossBarWidth + 16, 44).At(0, 0),
                BarLayer(out layers[2], "kit_pill@28", BossBarWidth, 28).At(-BossBarWidth / 2, 0),
                BarLayer(out layers[1], "kit_pill_primary@28", BossBarWidth, 28).At(-BossBarWidth / 2, 0),
                BarLayer(out layers[0], "kit_pill_danger@28", BossBarWidth, 28).At(-BossBarWidth / 2, 0),
                Kit.Light(out amount).Font(22).Width(BossBarWidth).At(0, 0),
                Kit.Picture("fight_boat_plate")
                    .With(
                        warning = new ColorTween
                        {
                            From = Color.White,
                            To = Spent,
                            Duration = 0.4f,
                            Style = TweenStyle.PingPong,
                        }
                    )
                    .Over(Kit.Picture(out ship, "Boat_5").At(0, 2))
                    .At(-232, -96),
                .. Kit.Repeat(pips.Length, i => Pip(out pips[i]).At(-288 + i * 28, -160)),
            ])
            .Named("BossBar")
            .Hidden()
            .At(0, 0);

    /// <summary>
    /// DrawPips expects this tween on each pip and enables it for the one partly lost, so it starts
    /// disabled.
    /// </summary>
    static Piece Pip(out Sprite pip) =>
        Kit.Picture(out pip, PipLit)
            .With(
                new AlphaTween
                {
                    From = 1,
                    To = 0.25f,
                    Duration = 0.35f,
                    Style = TweenStyle.PingPong,
                    Enabled = false,
                }
            );
}
