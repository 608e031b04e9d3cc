/*
 * Lays out the firework panel: a sky with looping sparks and the player's count, a strip below it,
 * and buttons for history and buying. Build fills the fields first; OnCreated then wires the
 * buttons and passes the sparks to the strip. Opening either popup hides the sparks through
 * ShowEffects, and the popup's m_ActOut shows them again.
 */
namespace Ostrova.Game;

public partial class ViewTiny_FireWorkAct
{
    public ClickDad m_btnClose = null!;
    /// <summary>
    /// WriteCount rewrites this only when the count differs from shown, which starts at -1 so that
    /// a count of zero is written too.
    /// </summary>
    public Label m_lblFirworkCount = null!;
    /// <summary>
    /// Delay, length and place grow with the index so the sparks do not pulse together: i = 3 waits
    /// 0.9 s, runs 1.9 s and sits at (100, 90).
    /// </summary>
    public Node[] effects = [];
    public ClickDad m_btnGoumai = null!;
    public ClickDad m_btnHistory = null!;
    /// <summary>
    /// Sits in a hidden stack, but must be built because OnCreated sets its onClick.
    /// </summary>
    public ClickDad m_btnBuyOne = null!;
    public ClickDad m_btnBuyTen = null!;
    FireworkBgDetail m_strip = null!;

    [Template("View/VTiny/ViewTiny_FireWorkAct")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            600,
            Kit.Title("ActivityName_132"),
            Kit.Close(out m_btnClose),
            Kit.Stack([
                    Kit.Picture("firework_sky").Fill(),
                    .. Kit.Repeat(
                        out effects,
                        5,
                        i =>
                            SpriteBurst
                                .Of(
                                    "firework_spark",
                                    14,
                                    22,
                                    new()
                                    {
                                        Reach = 70,
                                        Seconds = 1.3f + 0.2f * i,
                                        Loops = true,
                                        Delay = 0.3f * i,
                                        Tint = Palette.Gold,
                                    }
                                )
                                .At(-200 + 100 * i, 60 + 30 * (i % 2))
                    ),
                    Kit.Icon("firework_rocket", 110).At(180, -60),
                    Kit.Glass(
                            Kit.Line(Kit.Plain("FireworkAct_Have").Font(24), Kit.Title(out m_lblFirworkCount).Font(36))
                        )
                        .Width(260)
                        .At(-60, -90),
                ])
                .Named("Sky")
                .Size(528, 280),
            FireworkBgDetail.Of(out m_strip).Height(64),
            Kit.Row(
                Kit.SecondaryButton("FireworkAct_History", out m_btnHistory),
                Kit.PrimaryButton("FireworkAct_Buy", out m_btnGoumai)
            ),
            Kit.Stack(Kit.SmallButton("", out m_btnBuyOne), Kit.SmallButton("", out m_btnBuyTen)).Hidden()
        );
}
