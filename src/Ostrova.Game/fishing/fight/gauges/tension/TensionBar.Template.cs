/*
 * Builds the node tree of a tension bar and fills the fields that the rest of the class works
 * with. A subclass calls BuildBar from its own Build with a Layout for the positions, while Shaped
 * picks the pictures that follow its curve. BuildBar puts together the pieces returned by the
 * small methods below, whose out arguments store the widgets as they are made. Depths are given
 * last, when all those fields are set. Nothing that touches the widgets may run before this.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

public abstract partial class TensionBar
{
    /// <summary>Where the parts of a bar lie around its middle.</summary>
    /// <param name="Track">The centre of the pictures that follow the bar's shape.</param>
    /// <param name="End">The right end, where the fish's lamp is; the reel is opposite.</param>
    /// <param name="CaptionWidth">The power zone's caption breaks into lines narrower than this.</param>
    protected record Layout(
        Vector2 Track,
        Vector2 End,
        Vector2 Flame,
        Vector2 Caption,
        float CaptionWidth,
        float TitleY,
        float LightsY
    );

    /// <summary>The name of a picture in this bar's shape.</summary>
    protected abstract string Shaped(string picture);

    /// <summary>
    /// The zoneBurst is an extra piece laid over the zone's boundary line, and it moves with that
    /// line; null adds none.
    /// </summary>
    protected void BuildBar(Node root, Layout layout, Piece? zoneBurst = null)
    {
        // Holder, Body and Shake are nested so that the bar's height, a subclass's offset and the
        // shaking each have a node of their own and don't overwrite one another. The lessons stay
        // outside, so their bubbles don't shake with the bar.
        ScreenItem(
            root,
            Picture(out m_sprScreen, "gauge_screen_edge")
                .Named("Border")
                .Size(Screen.Width, Screen.Height)
                .At(0, 0)
                .Hidden(),
            Group(
                    "Holder",
                    Group(
                            "Body",
                            Group(
                                    "Shake",
                                    Group("Track", Backing(), Fills()).At(layout.Track.X, layout.Track.Y),
                                    Group("Front", Boundary(zoneBurst), Trimmings(layout)).As(out M_angleParent),
                                    // Apart from the front, which a beginner's protection hides while it replays the loss.
                                    LossEffects(layout),
                                    Group("Rider", Pointer()).At(layout.Track.X, 0).As(out Node rider)
                                )
                                .As(out mTmShake)
                        )
                        .As(out mTm)
                )
                .At(0, Height)
                .As(out m_tmParent),
            Lessons().As(out Node lessons)
        );

        m_mianBg = [TensionWarn.Texture];
        // The rectangle below shows a quarter of the texture's height, and repeating lets it pass
        // the texture's edge without a gap.
        AngerLighting.Texture!.Repeats = true;
        AngerLighting.Uv = new Rect(0, 0, 1, 0.25f);
        (m_TensionAngerPos.Depth, M_texTension.Depth) = (ZoneDepth, FillDepth);
        // These loops override whatever depth a piece was built with, so a widget added to one of
        // the groups comes to the front by itself. The flash m_wAngerTension is named singly
        // because it hangs among the fills, under Track.
        foreach (
            var widget in new[] { M_angleParent, rider, lessons, m_wAngerTension.Node }.SelectMany(node =>
                node.GetAllInChildren<Widget>(true)
            )
        )
            widget.Depth = FrontDepth;

        // A lost fight's outcry lies over the needle, which rests on it at either end of the bar.
        foreach (
            var widget in new[] { M_looseDefeat, M_highDefeatLoop }.SelectMany(node =>
                node.GetAllInChildren<Widget>(true)
            )
        )
            widget.Depth = OutcryDepth;
    }

    /// <summary>
    /// Placed on the middle of its parent, so that the pictures of track, fills and glows lie
    /// exactly over one another.
    /// </summary>
    Piece Shape(string picture) => Picture(Shaped(picture)).At(0, 0);

    /// <summary>
    /// Starts empty; the fill shows nothing until its FillAmount is raised.
    /// </summary>
    Piece Meter(out Sprite fill, string picture) =>
        Shape(picture).As(out fill).Do<Sprite>(sprite => (sprite.Mode, sprite.FillAmount) = (SpriteMode.Filled, 0));

    Piece Backing() =>
        Group(
            "Backing",
            Shape("tension_warn").As(out TensionWarn).As(out m_wTensionWarn).Alpha(0),
            Group(
                    "Anger",
                    Shape("anger_track"),
                    Meter(out M_PowerOne, "anger_first"),
                    Meter(out m_PowerTwo, "anger_second")
                )
                .As(out TensionAnger),
            Shape("tension_track").As(out M_sprTension)
        );

    /// <summary>
    /// The zone and the tension fill share this group but get their own depths in BuildBar. The
    /// tween of the power light has no duration here, because SwitchPowerLight sets it to suit the
    /// blink wanted.
    /// </summary>
    Piece Fills() =>
        Group(
            "Fills",
            Meter(out m_TensionAngerPos, ZoneBand),
            Meter(out M_texTension, "tension_fill"),
            Group(
                    "PowerLight",
                    Shape("anger_glow"),
                    Picture(out AngerLighting, Shaped("anger_lightning")).Height(140).At(0, 0)
                )
                .As(out m_PowerLight_W)
                .With(
                    m_PowerLight_TA = new AlphaTween
                    {
                        From = 1,
                        To = 0.55f,
                        Style = TweenStyle.PingPong,
                    }
                )
                .Hidden(),
            Shape("anger_glow").Named("PowerOn").As(out m_goEffectPowerOn).Hidden(),
            Shape("tension_flash").As(out m_wAngerTension).Hidden()
        );

    /// <summary>
    /// The node has no size and marks a point on the bar. The line is drawn MarkLineY away from it,
    /// so code that moves m_AngerMark gives the marked position and not the middle of the line.
    /// </summary>
    Piece Boundary(Piece? burst) =>
        Stack(Picture(out m_AngerMarkLine, ZoneLine).At(0, MarkLineY), burst)
            .Named("ZoneMark")
            .Size(0)
            .At(0, 0)
            .As(out m_AngerMark)
            .Hidden();

    /// <summary>From the boundary's marked position to the middle of the bar.</summary>
    protected virtual float MarkLineY => 0;

    // The needle crosses the track at the fill's end, with its tip on the track's inner edge and the gem in its
    // head, so that it keeps off the distance under the bar.
    const float NeedleAboveTrack = 18;
    /// <summary>
    /// The gem sits 44 - 18 = 26 above the centre of the needle's picture, so the two heights have
    /// to be changed together.
    /// </summary>
    const float GemAboveTrack = 44;

    /// <summary>
    /// The outer node is the one to move, and the clips scale the inner one, which they find by the
    /// name "Needle". Its origin is the point on the track, so the pulse grows from there: at 1.5
    /// the needle's centre goes from 18 to 27 and the gem's from 44 to 66.
    /// </summary>
    Piece Pointer() =>
        Stack(
                Stack(
                        Picture(out m_sprMarkOne, "tension_pointer").At(0, NeedleAboveTrack).Hidden(),
                        Picture(out m_sprMarkTwo, "tension_pointer_gem").At(0, GemAboveTrack).Hidden()
                    )
                    .Named("Needle")
                    .Size(0)
                    .At(0, 0)
            )
            .Named("Pointer")
            .Size(0)
            .At(0, 0)
            .As(out m_tmMark)
            .With(
                m_aMarkAnim = new ClipPlayer().Add(
                    new Clip(MARKNORMAL, 0.4f, WrapMode.Loop).Scale("Needle", (0, 1f), (0.2f, 1.07f), (0.4f, 1f)),
                    new Clip(MARKANGER, 0.2f).Scale("Needle", (0, 1f), (0.07f, 1.5f, Ease.OutQuad), (0.2f, 1f))
                )
            );

    /// <summary>
    /// The reel mirrors the lamp, at -End.X and the same height. Its handle is a child of the
    /// reel's picture, so moving m_sprReel takes the handle along.
    /// </summary>
    Piece Trimmings(Layout layout) =>
        Group(
            "Trimmings",
            Light("_GaugeTension").Font(24).Width(200).At(0, layout.TitleY),
            Light(out m_lblExtremity, "_Extremity")
                .Font(20)
                .Tint(Color.Hex(0xF0C8FF))
                .Lines(2)
                .Width(layout.CaptionWidth)
                .At(layout.Caption.X, layout.Caption.Y),
            Picture("gauge_flame").Size(40).At(layout.Flame.X, layout.Flame.Y),
            Picture(out m_sprReel, REELNORMAL)
                .At(-layout.End.X, layout.End.Y)
                .Over(Picture("tension_reel_handle").At(0, 0).As(out tension_ReelHandle)),
            Picture(out m_sprFishState, "Fish_State_Gray").At(layout.End.X, layout.End.Y),
            Part(out SubCtrl_STensionLight _, LightStrip).At(0, layout.LightsY),
            Picture(out m_skillBg, "kit_pill_glass")
                .Size(180, 44)
                .At(0, -100)
                .Over(Light(out M_skillDemage).Font(28))
                .Hidden()
        );

    /// <summary>
    /// Every place holds a grey light and a shining one with alpha 0, so a light is lit by raising
    /// an alpha. Count / 2 is a whole number: 7 lights would run from -66 to 66, while 6 would run
    /// from -66 to 44 and sit 11 left of the middle.
    /// </summary>
    Piece LightStrip(SubCtrl_STensionLight strip)
    {
        const float Spacing = 22;
        const int Count = SubCtrl_STensionLight.LightCount;
        return Stack([
                .. Repeat(Count, i => Picture("LightGray").At((i - Count / 2) * Spacing, 0)),
                .. Repeat(
                    out strip.m_goItemArr,
                    Count,
                    i => Picture("LightShining").Alpha(0).At((i - Count / 2) * Spacing, 0)
                ),
                Picture(out strip.m_FishStateTex, "green").At(-3 * Spacing, 0).As(out m_fishState).Hidden(),
            ])
            .Named("Lights")
            .Size(0);
    }

    /// <summary>
    /// Offsets are taken from the bar's ends, so the outcries follow the layout: an End of (272, 0)
    /// puts the slack one at (-202, -30) and the snap one at (212, 10).
    /// </summary>
    Piece LossEffects(Layout layout) =>
        Group(
            "Loss",
            Outcry("gauge_burst_blue", "_GaugeSlack", Color.Hex(0x123F86))
                .At(-layout.End.X + 70, layout.End.Y - 30)
                .As(out M_looseDefeat),
            Outcry("gauge_burst_red", "_GaugeSnap", Color.Hex(0x751A18))
                .At(layout.End.X - 60, layout.End.Y + 10)
                .As(out M_highDefeatLoop)
        );

    /// <summary>
    /// The title is a child of the burst, so it tilts and grows with it. AutoPlay starts the pop,
    /// from 0.3 to full size in 0.2 seconds, so showing the node is left as the caller's task.
    /// </summary>
    static Piece Outcry(string burst, string key, Color outline) =>
        Picture(burst)
            .Over(Title(key).Font(34).Outlined(outline, 3).Width(150))
            .Rotated(8)
            .Hidden()
            .With(
                new ClipPlayer { AutoPlay = true }.Add(
                    new Clip("Pop", 0.2f).Scale("", (0, 0.3f), (0.2f, 1f, Ease.OutBack))
                )
            );

    /// <summary>
    /// The pieces start hidden, and the lesson methods show what they need. The release bubble has
    /// one tail, while the hint bubble has three that TutAngerHintTop chooses from. At 43 a tail's
    /// centre is 9 beyond the edge of a bubble 68 high.
    /// </summary>
    Piece Lessons() =>
        Group(
            "Lessons",
            Group("Blocker").As(out Widget _).Solid().As(out M_hintCollider).Hidden(),
            Group("Follow", Picture("icon_hand").At(150, -400)).As(out M_followParent).Hidden(),
            Picture("kit_pill_glass").Size(320, 96).At(0, -120).As(out M_DragBg).Hidden(),
            Icon("icon_arrow_left", 80).At(-100, -120).As(out M_dragLeft).Hidden(),
            Icon("icon_arrow_right", 80).At(100, -120).As(out M_dragRight).Hidden(),
            SpeechBubble(out m_tutAngerReleaseBg, out m_tutAngerReleasetext, out releasePop)
                .Over(Tail(out m_tutArrowBg).Rotated(180).At(0, 43)),
            SpeechBubble(out m_angerHintBg, out m_angerHintLbl, out hintPop)
                .Over(
                    Tail(out m_mid).Rotated(180).At(0, 43),
                    Tail(out m_rightTop).Rotated(180).At(100, 43),
                    Tail(out M_bottomRight).At(100, -43)
                )
        );

    /// <summary>
    /// The text starts at 280 wide, and FitEnglishBubble widens it to 390. The pop is handed out
    /// because the methods that open and close bubbles enable and restart it.
    /// </summary>
    static Piece SpeechBubble(out Sprite bubble, out Label text, out ScaleTween pop) =>
        Picture(out bubble, "kit_bubble")
            .Size(WideBubble, 68)
            .At(0, 8)
            .Hidden()
            .Over(Text(out text).Font(24).Lines(2).Size(280, 60).At(0, 0))
            .With(
                pop = new ScaleTween
                {
                    From = new(0.2f, 0.2f, 1),
                    Duration = 0.3f,
                    Ease = Ease.OutBack,
                }
            );

    /// <summary>
    /// Used as drawn below a bubble, and turned by 180 degrees above one.
    /// </summary>
    static Piece Tail(out Node tail) => Picture("kit_bubble_tail").As(out tail);
}
