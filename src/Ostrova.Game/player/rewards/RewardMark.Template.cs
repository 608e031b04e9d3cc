/*
 * Builds the strip of a floating reward line and hands its controls to the fields. The Init
 * methods then write the texts, and Begin and Float fade the strip through _widget.
 */
namespace Ostrova.Game;

public partial class RewardMark
{
    public Widget _widget = null!;
    public Label lbl_Desc = null!;
    public Label lbl_RewardName = null!;
    public Label lbl_RewardCount = null!;
    /// <summary>
    /// A skin hides this glyph alone, while a plain text or an upgraded item hides it together with
    /// the count.
    /// </summary>
    public Sprite spr_Multiy = null!;

    [Template("RunTutorial/RewardMark")]
    void Build(Node root) =>
        Kit.Overlay(
            root,
            500,
            Kit.Picture("player_mark")
                .Size(560, 46)
                .As(out _widget)
                .Over(
                    Kit.Stack(
                            Kit.Line(
                                Kit.Plain(out lbl_Desc, "_Obtain"),
                                Kit.Plain(out lbl_RewardName).Font(26),
                                Kit.Icon(out spr_Multiy, "glyph_close", 22),
                                Kit.Plain(out lbl_RewardCount).Font(26)
                            )
                        )
                        .Pad(30, 0)
                )
        );
}
