/*
 * Builds the visual tree of a species card and fills the fields that the rest of the class drives.
 * Card() hands Build to Kit.Part, and Build returns one nested piece whose out arguments store the
 * labels, sprites and nodes as they are made. The silhouette and the portrait lie on top of each
 * other, as do the grey and the coloured stars, so a card changes its look by switching or fading
 * parts that already exist. The clips are registered here under the names that the playing methods
 * use, so a name has to match on both sides.
 */
namespace Ostrova.Game;

public partial class ViewItem_BookSub
{
    public const string IconClip = "BookFish 1";
    /// <summary>
    /// StarClip and ClaimClip both sit on the player of each coloured star, and LightStar picks one
    /// by name. GradeClip belongs to the grade badge.
    /// </summary>
    const string StarClip = "BookFishStar",
        ClaimClip = "BookGetGoldAnim",
        GradeClip = "BookGrade";
    const int iMaxStars = 5;
    /// <summary>
    /// Star i is centred at FirstStarX + i * StarSize, so the five stand at -76, -57, -38, -19 and
    /// 0, edge to edge.
    /// </summary>
    const float StarSize = 19,
        FirstStarX = -76;

    // The name is never scaled: it keeps at least the smallest readable size, taking a second line
    // above the first where it must, and its last line sits just over the stars.
    const int NameSize = 20,
        MinNameSize = 18;
    /// <summary>
    /// The stars' group is scaled by 0.88, which brings their centres from -46 to about -40.5 and
    /// their tops to about -32. The name's lower edge at -28 therefore clears them by some 4 units.
    /// </summary>
    const float NameBottom = -28;

    IconItem m_sprBlackFishIcon = null!,
        m_sprWriteFishIcon = null!,
        m_texRewardIcon = null!;
    /// <summary>
    /// ShowRarity moves m_sprGrade and then stretches m_starLight to reach it, so the two belong
    /// together.
    /// </summary>
    Sprite m_sprGrade = null!,
        m_starLight = null!;
    Label m_lblFishName = null!,
        m_lblRewardNum = null!;
    /// <summary>
    /// Index i here and in m_starsGray is the same place in the row. A coloured star starts hidden
    /// over its grey twin.
    /// </summary>
    ClipPlayer[] m_stars = null!;
    Sprite[] m_starsGray = null!;
    Widget m_widgetReward = null!;
    ClipPlayer m_AnimaGrade = null!;
    /// <summary>
    /// SetTmProperty moves the picture and the caption separately, through m_tmFishIcon and
    /// m_tmFishRare. Burst reads the position of m_tmParticalPos and applies it to the coin and
    /// cash particles.
    /// </summary>
    Node m_tmFishIcon = null!,
        m_tmFishRare = null!,
        m_tmParticalPos = null!,
        m_goCashGet = null!,
        m_goGoldGet = null!;
    EffectFlowTexture m_EffectFlowTexture = null!;
    /// <summary>
    /// The button covers the silhouette and the portrait together, so an uncaught species can be
    /// pressed too.
    /// </summary>
    OnclickOriginal m_btnReward = null!;

    public static Piece Card() => Kit.Part<ViewItem_BookSub>(out _, card => card.Build());

    /// <summary>
    /// Swells from normal size to the given scale in the first 35% of the time and settles back in
    /// the rest. Pop(StarClip, 1.6f, 0.35f) peaks at about 0.12 s. It ends at scale 1, so playing
    /// it leaves no lasting change of size.
    /// </summary>
    static Clip Pop(string name, float scale, float seconds) =>
        new Clip(name, seconds).Scale("", (0, 1f), (seconds * 0.35f, scale, Ease.OutQuad), (seconds, 1f, Ease.InQuad));

    /// <summary>
    /// Grey and coloured stars both come from here, so that each pair lines up exactly.
    /// </summary>
    static Piece Star(string picture, int index) =>
        Kit.Icon(picture, StarSize).At(FirstStarX + index * StarSize, GradeY);

    /// <summary>
    /// Later children are drawn over earlier ones, so the slot comes first and the bursts last. The
    /// light's left edge is at -76 - 14 = -90, which ShowRarity uses as the fixed end when it sets
    /// the width. The grade badge starts at x 28, the same place that rarity 1 gets.
    /// </summary>
    Piece Build() =>
        Kit.Stack(
                Kit.Picture("book_slot").Size(180, 136),
                Kit.Stack(
                        Kit.ItemIcon(out m_sprBlackFishIcon).Named("silhouette").Size(200, 130),
                        Kit.ItemIcon(out m_sprWriteFishIcon)
                            .Named("portrait")
                            .Size(200, 130)
                            .With(out m_EffectFlowTexture)
                            .With(new ClipPlayer().Add(Pop(IconClip, 1.3f, 0.45f)))
                    )
                    .Named("btnFish")
                    .Size(200, 130)
                    .As(out m_tmFishIcon)
                    .Clickable(out m_btnReward, feel: false),
                Kit.Group(
                        "Caption",
                        Kit.Text(out m_lblFishName)
                            .Font(NameSize)
                            .Lines(2)
                            .Width(172)
                            .Do<Label>(label =>
                                (label.MinFontSize, label.MaxLines, label.LineSpacing, label.VerticalAlign) = (
                                    MinNameSize,
                                    2,
                                    -3,
                                    TextVerticalAlign.Bottom
                                )
                            )
                            .Origin(Side.Bottom)
                            .At(0, NameBottom),
                        Kit.Group(
                                "Grade",
                                Kit.Picture(out m_starLight, "kit_pill@24")
                                    .Size(120, 24)
                                    .Origin(Side.Left)
                                    .At(FirstStarX - 14, GradeY),
                                Kit.Stack(Kit.Repeat(out m_starsGray, iMaxStars, i => Star("icon_star_empty", i))),
                                Kit.Stack(
                                    Kit.Repeat(
                                        out m_stars,
                                        iMaxStars,
                                        i =>
                                            Star("icon_star", i)
                                                .With(
                                                    new ClipPlayer().Add(
                                                        Pop(StarClip, 1.6f, 0.35f),
                                                        Pop(ClaimClip, 2.4f, 0.5f)
                                                    )
                                                )
                                                .Hidden()
                                    )
                                ),
                                Kit.Icon(out m_sprGrade, size: 30)
                                    .With(m_AnimaGrade = new ClipPlayer().Add(Pop(GradeClip, 1.8f, 0.4f)))
                                    .At(28, GradeY)
                            )
                            .Scaled(0.88f)
                    )
                    .As(out m_tmFishRare),
                Kit.Picture("kit_pill_danger@32")
                    .Named("reward")
                    .Size(92, 32)
                    .As(out m_widgetReward)
                    .Over(
                        Kit.ItemIcon(out m_texRewardIcon, 40).At(-38, 2),
                        Kit.Light(out m_lblRewardNum).Font(20).Width(60).At(10, 0)
                    )
                    .With(
                        new AlphaTween
                        {
                            From = 0.6f,
                            To = 1,
                            Duration = 0.3f,
                            Enabled = false,
                        }
                    )
                    .Pulsing()
                    .At(44, 52),
                Kit.Point(out m_tmParticalPos).At(0, 22),
                SpriteBurst.Of("icon_jewel", 8, 22, new()).Hidden().As(out m_goCashGet),
                SpriteBurst.Of("icon_gold", 8, 22, new()).Hidden().As(out m_goGoldGet)
            )
            .Named("SpeciesCard")
            .Size(180, 136);
}
