/*
 * Builds the nodes of the timing game and fills the fields that its logic scales, shows and fades.
 * The burst and the title are siblings of _goCastParent, not children, so they can still play
 * after the board is hidden.
 */
namespace Ostrova.Game;

public partial class CastGame
{
    public const string TemplatePath = "InGame/CastGame";

    /// <summary>
    /// The width of a disc at scale 1. The centre disc is 300 × 0.32 = 96 wide, the size at which
    /// the ring runs out of time.
    /// </summary>
    const float Diameter = 300;

    // The inner target is the golden disc shrunken; the outer one is what the dark disc leaves of it.
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.None,
            Kit.Stack(
                    Kit.Picture("castgame_board"),
                    Kit.Picture("castgame_target").As(out _tmExcellentArea),
                    Kit.Picture("castgame_board").As(out _tmGoodArea),
                    Kit.Picture("castgame_board").Size(Diameter * END_SCALE, Diameter * END_SCALE),
                    Kit.Picture("castgame_ring").As(out _tmPointCircle)
                )
                .As(out _goCastParent),
            Kit.Picture(out _WidgetExcellentEffect, "castgame_burst"),
            Kit.Title(out _WidgetExcellentLable, "_CastGame_Excellent")
                .Font(60)
                .Tint(Palette.Gold)
                .Outlined(Color.Hex(0x9A3408), 4)
        );
}
