/*
 * Lays out the lighter tier popup: a countdown and a fixed rule text over the tier grid, whose
 * cells are 12 higher than AccReChargeItem.Height so that rows don't touch.
 */
namespace Ostrova.Game;

public partial class ViewTiny_AllRecharge
{
    public Label m_lblExplain = null!;

    [Template("View/VTiny/ViewTiny_AllRecharge")]
    void Build(Node root) =>
        Frame(
            root,
            Kit.Inset(
                Kit.Column(
                    4,
                    Kit.Text(out m_lblCountDownTime).Font(22).Tint(Palette.Orange),
                    Kit.Caption(out m_lblExplain, "活动说明: 活动期间内每完成一档充值都会获得相应奖励").Lines(2)
                )
            ),
            Kit.List(out m_Grid, AccReChargeItem.Width, AccReChargeItem.Height + 12).Height(560)
        );
}
