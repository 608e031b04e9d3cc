/*
 * Lays out a row of the boss shop and keeps its changing parts in fields. Row has Kit.Part run
 * Layout, which sets those fields; Init, which writes to them, must come after. The pictures named
 * here are starting ones, and the id given to MId decides which parts stay visible.
 */
namespace Ostrova.Game;

public partial class WorldBossStoreItem
{
    public new Label Name = null!;
    public IconItem Icon = null!;
    /// <summary>
    /// The water type's corner, shown only for equipment whose m_WaterType is not empty.
    /// </summary>
    public Sprite Type = null!;
    public Sprite Grade = null!;
    /// <summary>
    /// Shown only when the goods are fragments; Grade carries the frame for whole items too.
    /// </summary>
    public Sprite Grade2 = null!;
    /// <summary>
    /// Written through Num, and hidden for skins, which show lblSkinTime instead.
    /// </summary>
    public Label LabelNum = null!;
    public Label price = null!;
    public Label lv = null!;
    public Label currSchedule = null!;
    /// <summary>
    /// Filled with held over needed, at most 1: 30 of 40 gives 0.75, and a need of 0 leaves it
    /// empty.
    /// </summary>
    public Sprite Slider = null!;
    public ClickDad Buy = null!;
    public Node goSkinMark = null!;
    public Label lblSkinTime = null!;

    /// <summary>The bar of the fragments held against those needed.</summary>
    Node fragments = null!;

    public static Piece Row(out WorldBossStoreItem item) => Kit.Part(out item, row => row.Layout());

    /// <summary>
    /// The picture is 132 - 8 = 124 high, which leaves a gap between rows stacked at Height. The
    /// buy button has no caption of its own, as the debris icon and the price lie over it.
    /// </summary>
    Piece Layout() =>
        Kit.Picture("kit_row")
            .Size(540, Height - 8)
            .Over(
                Kit.Row(
                        Kit.Stack(
                                Kit.Cell(out Grade, out Icon, out LabelNum, size: 104),
                                Kit.Icon(out Type, "OceanCorner", 30).Pin(Side.TopLeft, 4, -4),
                                Kit.Icon(out Grade2, "Debris_1", 40)
                                    .Over(Kit.Plain(out lv).Font(20).Width(34))
                                    .Pin(Side.TopRight, -2, -2),
                                Kit.Stack().Named("skin").Size(0).As(out goSkinMark)
                            )
                            .Size(108),
                        Kit.Column(
                            gap: 6,
                            Kit.Text(out Name).Left().Lines(1),
                            Kit.Caption(out lblSkinTime).Left(),
                            Kit.Bar(out Slider, Tone.Purple, 30, dark: true)
                                .Width(220)
                                .Over(
                                    Kit.Light(out currSchedule).Font(22).Height(30),
                                    Kit.Icon("player_fragment", 38).Pin(Side.Left, -8)
                                )
                                .Named("Fragments")
                                .As(out fragments)
                        ),
                        Kit.Button(Tone.Primary, "", out Buy, 150, 72)
                            .Named("Buy")
                            .Over(Kit.Line(Kit.Icon("Ie_D_Kun", 36), Kit.Plain(out price).Font(28)))
                    )
                    .Pad(12, 0)
            );
}
