/*
 * Builds the node tree of the gift and hands its working parts to the fields that the rest of the
 * class uses. Of passes a builder to Kit.Part; the builder stacks promise, preview, item grid,
 * item prototype and button in one column, and the out arguments fill the fields on the way. No
 * wording is set here: SetTitles, InitLabel and InitButton write it afterwards.
 */
namespace Ostrova.Game;

public partial class FirstPayContent
{
    const int Columns = 4;
    /// <summary>
    /// The width of a cell; its height is 30 more, so a cell is 120 by 150 and the row around it,
    /// at 120 + 48, is 168 high.
    /// </summary>
    const float CellSize = 120;

    /// <summary>
    /// The gift's worth as a number. InitLabel writes the same text to both labels, though the
    /// second one is built hidden.
    /// </summary>
    public Label m_lblTitle01 = null!,
        m_lblTitle01Sha = null!;
    /// <summary>
    /// The numbers are not the reading order: the upper line runs 1, 2, 6, and the lower one 3, the
    /// worth, the jewel icon, 5, 4. Moving a label means checking the key that SetTitles gives it.
    /// </summary>
    public Label m_lblTitle01_1 = null!,
        m_lblTitle01_2 = null!,
        m_lblTitle01_3 = null!,
        m_lblTitle01_4 = null!,
        m_lblTitle01_5 = null!,
        m_lblTitle01_6 = null!;
    public Label m_lblBtn = null!,
        m_lblBtnSha = null!;
    public Sprite m_spr06 = null!,
        m_spr07 = null!,
        m_spr08 = null!,
        m_spr09 = null!;
    public Grid m_gridItem = null!;
    /// <summary>
    /// The prototype that InitItem clones into the grid once for each item; each clone is switched
    /// on and scaled there.
    /// </summary>
    public Node m_goItemBox = null!;
    /// <summary>
    /// InitButton assigns its click handler anew, to buy or to claim, and ShowTaken disables it.
    /// </summary>
    public ClickDad m_btnBuy = null!;

    /// <summary>The glow behind the button; only the welfare tab shows it, until the gift is taken.</summary>
    public Node m_Btneffect = null!;

    /// <summary>The whole gift: its promise, the tackle turning in its light, the items and the button.</summary>
    public static Piece Of(out FirstPayContent content) =>
        Kit.Part(
            out content,
            c =>
                Kit.Column(
                    10,
                    Promise(c),
                    Preview(c),
                    Kit.Inset(Kit.Cells(out c.m_gridItem, CellSize, CellSize + 30, Columns)).Height(CellSize + 48),
                    ItemPrefab.Tile(out _, named: true).Prototype(out c.m_goItemBox),
                    Kit.Stack(
                        Kit.Picture(Kit.GlowPicture)
                            .Size(380, 116)
                            .Tint(Palette.Gold.WithAlpha(0.9f))
                            .Pin(Side.Center)
                            .Named("Btneffect")
                            .As(out c.m_Btneffect),
                        Kit.Button(Tone.Primary, "", out c.m_btnBuy, 300, 92).Named("btnBuy"),
                        Kit.Title(out c.m_lblBtnSha).Font(34).Hidden(),
                        Kit.Title(out c.m_lblBtn).Font(36).Width(276)
                    )
                )
        );

    // "Top up any amount once and get a gift worth 9800 jewels", in pieces that the code fills.
    static Piece Promise(FirstPayContent c) =>
        Kit.Stack(
                Kit.Picture(out c.m_spr09, "kit_ribbon_danger").Size(552, 120),
                Kit.Title(out c.m_lblTitle01Sha).Hidden(),
                Kit.Column(
                    2,
                    Kit.Line(
                        Kit.Picture(out c.m_spr06, "kit_pill_glass").Size(12, 12).Alpha(0),
                        Kit.Light(out c.m_lblTitle01_1).Font(30),
                        Kit.Light(out c.m_lblTitle01_2).Font(30).Tint(Palette.Gold),
                        Kit.Light(out c.m_lblTitle01_6).Font(30)
                    ),
                    Kit.Line(
                        Kit.Light(out c.m_lblTitle01_3).Font(22),
                        Kit.Title(out c.m_lblTitle01).Font(34).Tint(Palette.Gold),
                        Kit.Icon(out c.m_spr08, "icon_jewel", 30),
                        Kit.Light(out c.m_lblTitle01_5).Font(22),
                        Kit.Light(out c.m_lblTitle01_4).Font(22),
                        Kit.Picture(out c.m_spr07, "kit_pill_glass").Size(12, 12).Alpha(0)
                    )
                )
            )
            .Height(130);

    static Piece Preview(FirstPayContent c) =>
        Stage(c, 520, 300, new(new(-80, -10), new(110, 40), new(140, -90), 96, -20, 10)).Height(300).Clipped();
}
