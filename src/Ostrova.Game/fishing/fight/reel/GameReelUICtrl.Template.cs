/*
 * Builds the node tree of the reel and its hints, and hands the parts that other code drives to
 * fields. Build assembles the pieces that the small methods return; their out arguments and inline
 * assignments fill the fields while the tree is put together, so these may not be used before
 * Build has run. The hints, hands and banner start hidden and wait to be shown. The nesting
 * matters: the slide tweens, the states' scale and the states' movement each have a node of their
 * own.
 */
namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    public const string TemplatePath = "Fight/Reel";

    const string BiteClip = "FishBait";
    const string DragClip = "Drag";
    const string SwipeClip = "WaitInReady";
    const float ReelX = 128;
    const float ReelY = -390;

    /// <summary>The reel with all that points at it; windows move it out of their way.</summary>
    public Node m_goReelParent = null!;

    /// <summary>Scaled by the states.</summary>
    public Node tmReelButton = null!;

    /// <summary>Moved by the states.</summary>
    public Node tmReelButton2 = null!;
    public Node tmReelHandle = null!;

    /// <summary>Its alpha is always 0, so nothing visible may lie on it.</summary>
    public Widget widgetReel = null!;
    public Sprite sprReelIcon = null!;
    /// <summary>
    /// The same HitArea as reelListener, so disabling one disables the other.
    /// </summary>
    public HitArea m_cReelCollider = null!;
    public HitArea reelListener = null!;
    public ReelActive touchPoint = null!;
    public Node goReelPressHalo = null!;
    public Node goPressToCast = null!;
    public ClipPlayer TouchParticleSys = null!;
    /// <summary>
    /// Both tweens sit on the Slide node and are switched off in Initialize, so that the reel does
    /// not shrink and drop as soon as it is made.
    /// </summary>
    public ScaleTween tweenReel01 = null!;
    public PositionTween tweenReel02 = null!;
    public Label on = null!,
        off = null!;
    public Label m_lblPerfect = null!,
        m_lblPerfect01 = null!;

    /// <summary>
    /// The three share one spot above the reel, so they would cover each other if enabled together;
    /// Initialize starts with sprReady alone.
    /// </summary>
    public Sprite sprReady = null!,
        sprStart = null!,
        sprChallenge = null!;
    public PositionTween sprReadyAnim = null!,
        sprStartAnim = null!,
        sprChallengeAnim = null!;
    public Label lblReady = null!;
    Node invitation = null!;

    // The pressing hand
    public Node m_goLineWidget = null!;
    public ClipPlayer HandPos = null!;
    public Node HandRotation = null!;
    public Node CircleScale = null!;
    public Sprite NewTutHand = null!;

    // The swiping hands
    public Node m_waitInReady = null!;
    public ClipPlayer m_waitInReadyAnim = null!;
    public Node m_angerHint = null!;
    public Node m_leftDragAnim = null!,
        m_rightDragAnim = null!;

    public Sprite m_hintTextBg = null!,
        m_hintTextBg2 = null!;
    public Label m_lblLineDesc = null!,
        m_lblContinueDesc = null!,
        m_ready = null!;
    public ClipPlayer m_waitFishbait = null!;
    public Label lblWaitFishbait = null!;

    public ClipPlayer m_fishBait = null!;
    public Sprite m_sprfishBaitBg = null!;
    /// <summary>
    /// Text and shadow are separate labels: a new text has to be set on both.
    /// </summary>
    public Label m_lblfishBaitDescOne = null!,
        m_lblShadowOne = null!;
    public Label m_lblfishBaitDescTwo = null!,
        m_lblShadowTwo = null!;

    /// <summary>
    /// TouchPoint hangs beside ReelParent, not in it, because ReelActive places it by the pointer
    /// and it must not move along when windows shift the reel. CastHint at -190 and WaitForBite at
    /// -200 cover nearly the same area, so showing both at once would overlap them.
    /// </summary>
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.ScreenItem(
            root,
            Kit.Stack(
                    SlidingReel(),
                    PressingHand(),
                    CastingHand(),
                    DraggingHand(-1, out m_leftDragAnim),
                    DraggingHand(1, out m_rightDragAnim)
                )
                .Named("ReelParent")
                .As(out m_goReelParent)
                .At(ReelX, ReelY),
            Kit.Part(
                    out touchPoint,
                    point => Kit.Picture(out Sprite ring, "kit_ring").Size(96).Alpha(0).As(out point.m_Alpha)
                )
                .Named("TouchPoint")
                .At(0, 0),
            Kit.Stack(FightHint()).Named("FightHint").At(0, -20),
            Kit.Stack(CastHint()).Named("CastHint").At(0, -190),
            WaitingForBite().At(0, -200),
            Banner().At(0, 110),
            Kit.Stack(Kit.Light(out on), Kit.Light(out off), Kit.Title(out m_lblPerfect), Kit.Title(out m_lblPerfect01))
                .Named("Diagnostics")
                .Hidden()
        );

    /// <summary>
    /// Slide carries the glow, the wheel and the chevrons, so the tweens take them away together.
    /// The wheel lies inside ReelButton, which the states scale, and Holder, which they move; were
    /// these one node with Slide, a tween and a state would overwrite each other's transform.
    /// </summary>
    Piece SlidingReel() =>
        Kit.Stack(
                Kit.Picture("kit_glow")
                    .Named("PressToCast")
                    .Size(400)
                    .Tint(Palette.Gold)
                    .Pulsing(1.12f, 0.7f)
                    .As(out goPressToCast)
                    .At(0, 0),
                Kit.Stack(Wheel().At(0, 0)).Named("ReelButton").As(out tmReelButton).At(0, 0),
                Kit.Group(
                        "Invitation",
                        Chevrons("reel_ready", out sprReady, out sprReadyAnim),
                        Kit.Light(out lblReady, "_Reel_SwipeToCast").Font(26).Width(320).At(0, -146)
                    )
                    .At(0, 0)
                    .As(out invitation),
                Chevrons("reel_start", out sprStart, out sprStartAnim),
                Chevrons("reel_challenge", out sprChallenge, out sprChallengeAnim),
                Kit.Stack().Named("ReelWidget").Size(8).As(out widgetReel).At(0, 0)
            )
            .Named("Slide")
            .With(
                tweenReel01 = new ScaleTween
                {
                    To = new Vector3(0.4f, 0.4f, 1),
                    Duration = 0.3f,
                    Ease = Ease.InQuad,
                }
            )
            .With(
                tweenReel02 = new PositionTween
                {
                    To = new Vector3(0, -420, 0),
                    Duration = 0.3f,
                    Ease = Ease.InBack,
                }
            )
            .At(0, 0);

    /// <summary>
    /// Handle and gloss are both children of the reel picture, so the handle turns while the gloss
    /// stays put. The hit area is on that picture too and therefore moves with the button during a
    /// gesture. The sparks rest at alpha 0, and a press in a fight restarts their clip.
    /// </summary>
    Piece Wheel() =>
        Kit.Stack(
                Kit.Picture("reel_halo").Named("Halo").Hidden().As(out goReelPressHalo).At(0, 0),
                Kit.Picture(out sprReelIcon, "reel_body")
                    .Named("Reel")
                    .With(
                        reelListener = m_cReelCollider =
                            new HitArea
                            {
                                Size = TouchBox,
                                SwipeThreshold = new(SwipeAside, SwipeUp),
                                InheritsPresses = true,
                            }
                    )
                    .Over(
                        Kit.Picture("reel_handle").Named("Handle").Rotated(-45).As(out tmReelHandle).At(0, 0),
                        Kit.Picture("reel_gloss").At(0, 0)
                    )
                    .At(0, 0),
                Kit.Stack(Kit.Picture("reel_sparks").Named("Sparks").Alpha(0).At(0, 0))
                    .With(TouchParticleSys = new ClipPlayer().Add(SparksClip()))
                    .At(0, 0)
            )
            .Named("Holder")
            .As(out tmReelButton2);

    /// <summary>
    /// Bobs 24 units up from its resting height of 166 and back, 1.1 seconds for the round trip.
    /// From equals the position given to At, so the start shows no jump.
    /// </summary>
    static Piece Chevrons(string picture, out Sprite sprite, out PositionTween bob) =>
        Kit.Picture(out sprite, picture)
            .With(
                bob = new PositionTween
                {
                    From = new(0, 166, 0),
                    To = new(0, 190, 0),
                    Duration = 0.55f,
                    Style = TweenStyle.PingPong,
                    Ease = Ease.InOutSine,
                }
            )
            .At(0, 166);

    /// <summary>
    /// The hand picture is set 170 to the right and 43 below its parent, so rotating HandRotation
    /// swings it around the centre of the circle rather than about itself.
    /// </summary>
    Piece PressingHand() =>
        Kit.Stack(
                Kit.Picture("kit_ring").Named("Circle").Size(150).As(out CircleScale).At(0, 0),
                Kit.Stack(Kit.Picture(out NewTutHand, "Guide_Hand").At(170, -43))
                    .Named("Hand")
                    .As(out HandRotation)
                    .At(0, 0)
            )
            .Named("PressHint")
            .With(HandPos = new ClipPlayer { AutoPlay = true, InRealTime = true }.Add(PressClip()))
            .Hidden()
            .As(out m_goLineWidget)
            .At(0, 0);

    Piece CastingHand() =>
        SwipingHand(
                SwipeClip,
                new Vector3(0, 250, 0),
                Kit.Picture("reel_swipe").As(out m_angerHint).At(0, 140),
                out m_waitInReadyAnim
            )
            .As(out m_waitInReady);

    /// <summary>
    /// The trail picture points up as in CastingHand, so it is turned by a quarter: side -1 gives a
    /// rotation of 90, a trail at -80 and a reach of -150, side 1 the mirror image.
    /// </summary>
    static Piece DraggingHand(int side, out Node node) =>
        SwipingHand(
                "Swipe",
                new Vector3(side * 150, 0, 0),
                Kit.Picture("reel_swipe").Rotated(side * -90).Scaled(0.7f).At(side * 80, 0),
                out _
            )
            .As(out node);

    static Piece SwipingHand(string clip, Vector3 reach, Piece trail, out ClipPlayer player) =>
        Kit.Stack(trail, Kit.Stack(Kit.Picture("icon_hand").At(12, -50)).Named("Hand").As(out Widget _).At(0, 0))
            .Named("SwipeHint")
            .With(player = new ClipPlayer { AutoPlay = true, InRealTime = true }.Add(SwipingClip(clip, reach)))
            .Hidden()
            .At(0, 0);

    /// <summary>
    /// The continue line hangs below the bubble: a height of 96 puts the lower edge at -48, and the
    /// line is placed at -64. Only the description bobs, by 2 units either way, not the bubble.
    /// </summary>
    Piece FightHint() =>
        HintBubble(out m_hintTextBg, 540, 96)
            .Over(
                Kit.Plain(out m_lblLineDesc)
                    .Font(26)
                    .Lines(2)
                    .Width(500)
                    .With(
                        new PositionTween
                        {
                            From = new(0, 2, 0),
                            To = new(0, -2, 0),
                            Duration = 0.6f,
                            Style = TweenStyle.PingPong,
                            Ease = Ease.InOutSine,
                        }
                    )
                    .At(0, 0),
                Kit.Light(out m_lblContinueDesc).Font(20).Tint(Palette.Gold).Width(300).Hidden().At(0, -64)
            );

    Piece CastHint() =>
        HintBubble(out m_hintTextBg2, 420, 68).Over(Kit.Plain(out m_ready).Font(26).Width(370).At(0, 0));

    /// <summary>
    /// Grows from 0.6 in 0.22 seconds; OutBack overshoots a little before it settles. The bubble
    /// itself is hidden, so a label laid over it comes and goes with it.
    /// </summary>
    static Piece HintBubble(out Sprite bubble, float width, float height) =>
        Kit.Picture(out bubble, "kit_toast")
            .Size(width, height)
            .With(
                new ScaleTween
                {
                    From = new Vector3(0.6f, 0.6f, 1),
                    Duration = 0.22f,
                    Ease = Ease.OutBack,
                }
            )
            .Hidden()
            .At(0, 0);

    /// <summary>
    /// The widths are matched: the float covers -160 to -104 and the text -101 to 149, inside a
    /// pill that ends at 170. A wider text would run into the float.
    /// </summary>
    Piece WaitingForBite() =>
        Kit.Picture("kit_pill_glass@56")
            .Size(340, 56)
            .Over(
                Kit.Icon("reel_float", 56).Named("Float").At(-132, 6),
                Kit.Plain(out lblWaitFishbait, "_WaitFish").Width(250).At(24, 0)
            )
            .Named("WaitForBite")
            .With(m_waitFishbait = new ClipPlayer { AutoPlay = true }.Add(BobbingClip()))
            .Hidden();

    /// <summary>
    /// Each of the two lines has its own shadow label, 3 units lower in the echo and 5 in the
    /// words. One player carries both banner clips and is not set to start by itself, so a clip has
    /// to be chosen and played.
    /// </summary>
    Piece Banner() =>
        Kit.Stack(
                Kit.Picture(out m_sprfishBaitBg, "FishBaitBg").Named("Ground").At(0, 0),
                Kit.Stack(BannerText(out m_lblShadowTwo).At(0, -3), BannerText(out m_lblfishBaitDescTwo).At(0, 0))
                    .Named("Echo")
                    .As(out Widget _)
                    .At(0, 0),
                Kit.Stack(
                        BannerText(out m_lblShadowOne).At(0, -5),
                        BannerText(out m_lblfishBaitDescOne).Do<Label>(text => text.Gradient = true).At(0, 0)
                    )
                    .Named("Words")
                    .At(0, 0)
            )
            .Named("Banner")
            .As(out Widget _)
            .With(m_fishBait = new ClipPlayer().Add(BiteBannerClip(), DragBannerClip()))
            .Hidden();

    /// <summary>
    /// One style for text and shadow, so that their letters line up; a size set later on only one
    /// of them would break that.
    /// </summary>
    static Piece BannerText(out Label label) =>
        Kit.Title(out label).Font(50).Outlined(Palette.Navy, 4).Width(450).Do<Label>(text => text.Italic = true);
}
