/*
 * Builds the hidden effect nodes that the controller plays over the currency widgets and for
 * celebrations. The rest of the class moves a node, restarts it or switches it on, and the
 * SpriteBurst components below it then run from their start. Effect, Glitter, Spill and Salvo are
 * the recipes that Build combines. Most bursts fade out by themselves, while the two chest effects
 * loop until they are switched off.
 */
namespace Ostrova.Game;

public partial class RoleValueCtrlS
{
    const int EffectDepth = 600;

    static readonly Color EnergyGreen = Color.Hex(0x9BE564);
    static readonly Color JewelPink = Color.Hex(0xFF8AC8);

    /// <summary>
    /// Has no burst of its own; OnExp switches it on and hands it to KaUtil.PlayCurrencyAnim.
    /// </summary>
    public Node m_goExpGet = null!;
    public Node m_goEnergyGet = null!;
    public Node m_goCashGet = null!;
    public Node m_goCashDown = null!;
    public Node m_goGoldGet = null!;
    public Node m_goGoldDown = null!;
    public Node m_goCashGetBook = null!;
    public Node m_goGoldGetBook = null!;
    public Node m_goFireWork = null!;
    public Node m_goFireWork1 = null!;
    public Node m_goFireWork2 = null!;
    public Node m_goStarChest = null!;
    public Node m_goNPCChest = null!;

    [Template("View/Collaborative/RoleValueCtrlS")]
    void Build(Node root) =>
        Kit.Overlay(
            root,
            EffectDepth,
            Kit.Point(out m_goExpGet, "ExpGet").Hidden(),
            Effect(out m_goEnergyGet, Glitter(EnergyGreen)),
            Effect(out m_goCashGet, Glitter(JewelPink)),
            Effect(out m_goCashGetBook, Glitter(JewelPink)),
            Effect(out m_goGoldGet, Glitter(Palette.Gold)),
            Effect(out m_goGoldGetBook, Glitter(Palette.Gold)),
            Effect(out m_goCashDown, Spill("icon_jewel")),
            Effect(out m_goGoldDown, Spill("icon_gold")),
            Effect(out m_goFireWork, Salvo(mirror: 1)),
            Effect(out m_goFireWork1, Salvo(mirror: -1)),
            Effect(out m_goFireWork2, Salvo(mirror: 0.6f)),
            Effect(
                out m_goStarChest,
                SpriteBurst.Of(
                    "icon_star",
                    14,
                    36,
                    new()
                    {
                        Reach = 260,
                        Seconds = 1.4f,
                        Loops = true,
                    }
                )
            ),
            Effect(
                out m_goNPCChest,
                SpriteBurst.Of(
                    "player_sparkle",
                    18,
                    44,
                    new()
                    {
                        Reach = 200,
                        Seconds = 1.1f,
                        Loops = true,
                    }
                )
            )
        );

    static Piece Effect(out Node node, params Piece[] bursts) => Kit.Point(out node, "Effect").Over(bursts).Hidden();

    static Piece Glitter(Color colour) => SpriteBurst.Of("player_sparkle", 10, 34, new() { Reach = 60, Tint = colour });

    /// <summary>
    /// The drop grows with the square of the progress, so the coins spread first and sink later: up
    /// to 36 out and 110 down in 0.7 seconds, from 28 below the node.
    /// </summary>
    static Piece Spill(string coin) =>
        SpriteBurst
            .Of(
                coin,
                5,
                26,
                new()
                {
                    Reach = 36,
                    Fall = 110,
                    Seconds = 0.7f,
                }
            )
            .At(0, -28);

    /// <summary>
    /// Mirror scales only the horizontal offsets, so one table serves three different salvos: the
    /// first rocket's -170 stays at 1, becomes 170 at -1 and -102 at 0.6.
    /// </summary>
    static Piece[] Salvo(float mirror)
    {
        (float X, float Y, uint Colour)[] rockets =
        [
            (-170, 330, 0xFFE27A),
            (180, 250, 0x4FE0D8),
            (20, 410, 0xFF8A72),
            (-200, 110, 0xD4A0FF),
            (200, 400, 0x9BE564),
        ];
        return Kit.Repeat(
            rockets.Length,
            i =>
            {
                // Each rocket needs its own burst, since SpriteBurst.Of stores the sparks in the
                // instance it is given. The delays run from 0 to 1.2 seconds, so the last rocket
                // ends at 2.4 seconds, within the four that ZZa waits.
                var burst = new SpriteBurst
                {
                    Reach = 150,
                    Fall = 60,
                    Seconds = 1.2f,
                    Delay = i * 0.3f,
                    Tint = Color.Hex(rockets[i].Colour),
                };
                return SpriteBurst.Of("player_sparkle", 30, 38, burst).At(rockets[i].X * mirror, rockets[i].Y);
            }
        );
    }
}
