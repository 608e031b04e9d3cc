/*
 * Lays out the details window: a tank with stars, rarity, rank and camera, then the description,
 * the weight and catch panels, and the confirming button. The fields are filled while Build runs,
 * and the other parts of the class write to them. The model's mount is a child of the window
 * beside the frame and comes after it, so the fish stands in front of the tank.
 */
namespace Ostrova.Game;

public partial class ViewTiny_HandBookFish
{
    /// <summary>
    /// The title is public because the caller of Show writes it.
    /// </summary>
    public Label m_lblTitle = null!,
        m_lblGlobalRank = null!;

    Label m_lblFishDesc = null!,
        m_lblMyGotFishDate = null!,
        m_lblweight = null!,
        m_lblWeightNum = null!,
        m_lblCatches = null!,
        m_lblCameraShootWarn = null!;
    /// <summary>
    /// Indexed from zero like the record's Grade, while m_starGrey is the node of the whole row,
    /// which ShowUnknown hides.
    /// </summary>
    Node[] m_StarGrade = null!;
    Node m_starGrey = null!,
        m_goLightForFish = null!,
        m_tmFishModParent = null!,
        m_tmRankContainer = null!;
    /// <summary>
    /// SetUpCamera shows at most one of the two badges: the first needs photos to be switched on,
    /// the second needs them switched off.
    /// </summary>
    Node m_sprCameraShootNew = null!,
        m_sprCameraShootWarn = null!;
    Sprite m_sprGrade = null!;
    ClickDad m_btnYes = null!,
        m_btnFishRank = null!,
        m_btnCameraShoot = null!;

    [Template("View/VTiny/ViewTiny_HandBookFish")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Closes,
            Kit.Frame(
                    Kit.Title(out m_lblTitle),
                    null,
                    Kit.Sheet(
                        Tank(),
                        Kit.Paragraph(out m_lblFishDesc, lines: 3).Font(30),
                        Kit.Row(
                            12,
                            BestWeight(),
                            Kit.Inset(Kit.Text(out m_lblCatches), Kit.Space(4), Kit.Caption(out m_lblMyGotFishDate))
                                .Height(92)
                        ),
                        Kit.PrimaryButton("_Btn_Sure", out m_btnYes).Named("btnYes")
                    )
                )
                .Width(596),
            Kit.Model(out m_tmFishModParent, 0, 0).At(-6, 140)
        );

    /// <summary>
    /// The rarity picture is a starting value: ShowCaught replaces it and ShowUnknown hides it. The
    /// rank button and its label share a column, but are switched separately.
    /// </summary>
    Piece Tank() =>
        Kit.Picture("book_tank")
            .Size(524, 400)
            .Over(
                Kit.Glow(Color.White.WithAlpha(0.55f), 420).As(out m_goLightForFish),
                Kit.Stars(out m_StarGrade, size: 36)
                    .Width(204)
                    .Named("Stars")
                    .As(out m_starGrey)
                    .Pin(Side.TopLeft, 16, -14),
                Kit.Picture(out m_sprGrade, "book_rarity_0").Pin(Side.TopRight, -14, -14),
                Kit.Column(
                        4,
                        Kit.Button(Tone.Secondary, "_RankingList", out m_btnFishRank, 148, 60).Align(Side.Left),
                        Kit.Light(out m_lblGlobalRank).Font(26).Left().Tint(Palette.Gold)
                    )
                    .Width(240)
                    .Named("Rank")
                    .As(out m_tmRankContainer)
                    .Pin(Side.BottomLeft, 18, 16),
                Kit.Light(out m_lblCameraShootWarn).Font(18).Lines(2).Right().Width(190).Pin(Side.BottomRight, -96, 22),
                Kit.Icon("CameraShootBook", 76)
                    .Named("btnPhoto")
                    .Clickable(out m_btnCameraShoot)
                    .Pin(Side.BottomRight, -12, 10)
                    .Over(
                        Kit.Badge(out m_sprCameraShootNew),
                        Kit.Badge(out m_sprCameraShootWarn).Over(Kit.Plain().Literal("!").Font(18))
                    )
            );

    /// <summary>
    /// Two labels overlap here. The caption holds the heading and, on its second line, the unit,
    /// with its right edge at 22 + 80 = 102. The number's right edge is at -2 + 56 = 54, which
    /// leaves 48 units for the unit after it. Changing a width, an offset or the caption's spaces
    /// shifts the number against its unit.
    /// </summary>
    Piece BestWeight() =>
        Kit.Picture("kit_inset")
            .Size(232, 92)
            .Over(
                Kit.Icon("icon_trophy", 48).At(-82, 0),
                Kit.Caption(out m_lblweight)
                    .Lines(2)
                    .Right()
                    .Width(160)
                    .Do<Label>(label => label.LineSpacing = 10)
                    .At(22, 0),
                Kit.Heading(out m_lblWeightNum).Right().Width(112).At(-2, -16)
            );
}
