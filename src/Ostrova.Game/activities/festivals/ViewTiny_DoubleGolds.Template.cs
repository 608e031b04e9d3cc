/*
 * Lays out the double-gold dialog and fills the label and button fields that the rest of the class
 * uses. Build must run before OnCreated and Tick, which write to those fields.
 */
namespace Ostrova.Game;

public partial class ViewTiny_DoubleGolds
{
    [Template("View/VTiny/ViewTiny_DoubleGolds")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            560,
            Kit.Title("doublegold_Title"),
            Kit.Close(out m_btnback),
            Banner(),
            Kit.Paragraph("doublegold_Help"),
            Kit.Inset(Kit.Caption(out _GoldDoubleTime), Kit.Line(Kit.Icon("icon_clock", 36), Kit.Text(out _TextTime)))
        );

    /// <summary>
    /// Also binds the multiplier label, so OnCreated needs this piece to be part of the dialog.
    /// </summary>
    Piece Banner() =>
        Kit.Picture("")
            .Size(488, 250)
            .Over(
                Kit.Picture("kit_rays").Tint(Palette.Gold).Alpha(0.7f).Size(230).Spinning(16).At(-90, 4),
                Kit.Icon("icon_gold", 84).At(-150, -26),
                Kit.Icon("icon_gold", 84).At(-30, -26),
                Kit.Icon("icon_gold", 136).At(-90, 6),
                Kit.Light(out multiplier).Font(104).Tint(Palette.Gold).Width(190).At(120, 4)
            );
}
