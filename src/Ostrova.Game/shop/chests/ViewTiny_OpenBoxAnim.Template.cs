/*
 * Lays out the chest window and holds the controls that the other half of the class animates.
 * Build creates the whole tree once and stores its nodes through out parameters and As; the parts
 * that belong to a single card start hidden, and Reveal turns them on step by step. Two particle
 * emitters are made here as well but do not play on being enabled, so they wait for an explicit
 * Play. Positions set here are the resting places that the animations start from or return to.
 */
namespace Ostrova.Game;

public partial class ViewTiny_OpenBoxAnim
{
    public ClickDad btn_Click = null!;
    public ClickDad btn_SpeedUp = null!;
    /// <summary>
    /// Two card backs that suggest a pile behind the current card. Index 1 is offset twice as far
    /// as index 0, at (14, -10) against (7, -5). EndCard hides index 0 when two cards are still to
    /// come and index 1 when one is.
    /// </summary>
    public Node[] golist_Cabacks = new Node[2];

    /// <summary>
    /// Empty mount point: OnCreated hands it to the stage, which puts the chest model to play
    /// there.
    /// </summary>
    Node m_chest = null!;
    /// <summary>
    /// Fires a single short burst for each Play, so it needs no Stop between cards.
    /// </summary>
    ParticleEmitter m_openParticles = null!;
    /// <summary>
    /// Loops until stopped, so ResetCard has to stop and clear it before the next card. At 26
    /// sparks a second living at most 1.1 s, about 29 are alive at once, well under the cap of 60.
    /// Its own palette is white; Reveal sets StartColor for the grade.
    /// </summary>
    ParticleEmitter m_gradeParticles = null!;
    /// <summary>
    /// Switches the glow on and off, while m_sprLight inside it takes the colour.
    /// </summary>
    Node m_goLight = null!;
    Node m_goCard = null!;
    /// <summary>
    /// Shares its place at (0, -210) with m_goCurrencyPanel, so only one of the two may be active
    /// at a time; ResetCard hides both and Reveal shows the one that suits the card.
    /// </summary>
    Node m_goEquipPanel = null!;
    Node m_goCurrencyPanel = null!;
    /// <summary>
    /// The level, bar and count row inside the equipment panel. It stays hidden unless the card
    /// leads to a rod or reel, because nothing else has upgrade progress to show.
    /// </summary>
    Node m_goFragments = null!;
    Node m_goArrow = null!;
    /// <summary>
    /// The same ribbon as m_lblNew, held as a node: the text is set once in OnCreated and only the
    /// node is toggled for each card.
    /// </summary>
    Node m_goNew = null!;
    Sprite m_sprLight = null!;
    Sprite m_sprIcon = null!;
    Sprite m_sprGround = null!;
    Sprite m_sprBack = null!;
    /// <summary>
    /// Takes a fraction from 0 to 1, which is why Reveal caps the target when more fragments are
    /// held than needed.
    /// </summary>
    ProgressBar m_barFragments = null!;
    Label m_lblLeft = null!;
    Label m_lblNew = null!;
    Label m_lblName = null!;
    Label m_lblPanelName = null!;
    Label m_lblCount = null!;
    Label m_lblFragments = null!;
    Label m_lblYour = null!;
    Label m_lblTotal = null!;
    Label m_lblWater = null!;
    Label m_lblLevel = null!;

    /// <summary>
    /// The out parameters fill the fields above, and OnCreated uses them right after its base call,
    /// so this must have run by then. A control added for one card only should start hidden here
    /// and also be reset in ResetCard, or it will linger on the next card.
    /// </summary>
    [Template("View/VTiny/ViewTiny_OpenBoxAnim")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.ScreenButton(out btn_Click),
            Kit.Rays(720).At(0, 200),
            Kit.Model(out m_chest, 0, 0).At(0, 330),
            Kit.Model(out _, 0, 0).At(0, 300).With(m_openParticles = OpenSparks()).Named("OpenParticles"),
            Kit.Stack(Kit.Glow(Palette.Gold, 520).As(out m_sprLight))
                .At(0, 120)
                .Named("Light")
                .Hidden()
                .As(out m_goLight),
            Kit.Stack(
                    Kit.Picture("Cardback_0").Size(220, 290).Nudge(14, -10).As(out golist_Cabacks[1]),
                    Kit.Picture("Cardback_0").Size(220, 290).Nudge(7, -5).As(out golist_Cabacks[0])
                )
                .Size(240, 300)
                .At(0, 100),
            Kit.Stack(
                    Kit.Picture(out m_sprBack, "Cardback_0").Fill(),
                    Kit.Picture(out m_sprGround, "bg_Item_2").Size(196, 196).Nudge(0, 30),
                    Kit.Icon(out m_sprIcon, "", 168).Nudge(0, 30),
                    Kit.Light(out m_lblName).Font(26).Width(200).Pin(Side.Bottom, 0, 44),
                    Kit.Light(out m_lblCount).Font(28).Pin(Side.Bottom, 0, 12),
                    Kit.Ribbon("", Tone.Danger)
                        .Scaled(0.5f)
                        .Pin(Side.Top, 0, 30)
                        .As(out m_lblNew)
                        .Named("New")
                        .Hidden()
                        .As(out m_goNew)
                )
                .Size(230, 300)
                .At(0, 100)
                .Named("Card")
                .Hidden()
                .As(out m_goCard),
            Kit.Model(out _, 0, 0).At(0, 100).With(m_gradeParticles = GradeSparks()).Named("GradeParticles"),
            Kit.Card(
                    Kit.Heading(out m_lblPanelName),
                    Kit.Caption(out m_lblWater),
                    Kit.Row(
                            8,
                            Kit.Picture("kit_pill_blue").Size(54, 36).Over(Kit.Plain(out m_lblLevel).Font(20)),
                            Kit.Stack(
                                Kit.Bar(out m_barFragments, Tone.Gain, 34),
                                Kit.Plain(out m_lblFragments).Font(20)
                            ),
                            Kit.Icon("icon_arrow_up", 36).Named("Arrow").Hidden().As(out m_goArrow)
                        )
                        .Named("Fragments")
                        .Hidden()
                        .As(out m_goFragments)
                )
                .Width(460)
                .At(0, -210)
                .Named("EquipPanel")
                .Hidden()
                .As(out m_goEquipPanel),
            Kit.Card(Kit.Row(Kit.Caption(out m_lblYour).Right(), Kit.Heading(out m_lblTotal).Left()))
                .Width(460)
                .At(0, -210)
                .Named("CurrencyPanel")
                .Hidden()
                .As(out m_goCurrencyPanel),
            Kit.Line(Kit.Light("_CardsLeft").Font(24), Kit.Light(out m_lblLeft).Font(28)).At(0, -360),
            Kit.Button(Tone.Secondary, "_SpeedUp", out btn_SpeedUp, 200, 72).At(0, -460)
        );

    // Stars that burst from the chest as a card flies out of it.
    static ParticleEmitter OpenSparks() =>
        new()
        {
            SharedMaterial = Sparks.Glowing(FxTextures.Star),
            PlaysWhenEnabled = false,
            Duration = 0.1f,
            Bursts = [new(30)],
            MaxParticles = 60,
            Shape = EmitterShape.Sphere(30),
            Speed = (240, 560),
            Drag = 3,
            Gravity = new(0, -420, 0),
            Lifetime = (0.5f, 0.9f),
            Size = (18, 42),
            Palette = [Palette.Gold, Color.White, Color.Hex(0xFFF3B0)],
            SizeOverLife = [1, 1, 0],
        };

    // The glitter round a card of the two best grades, in the grade's colour.
    static ParticleEmitter GradeSparks() =>
        new()
        {
            SharedMaterial = Sparks.Glowing(FxTextures.Star),
            PlaysWhenEnabled = false,
            Loops = true,
            Rate = 26,
            MaxParticles = 60,
            Shape = EmitterShape.Sphere(150),
            Speed = (10, 70),
            Lifetime = (0.6f, 1.1f),
            Size = (14, 34),
            Palette = [Color.White, Color.Hex(0xFFFFFF).WithAlpha(0.7f)],
            SizeOverLife = [0, 1, 0],
        };
}
