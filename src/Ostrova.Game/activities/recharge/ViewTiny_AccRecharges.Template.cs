namespace Ostrova.Game;

public partial class ViewTiny_AccRecharges
{
    public Label m_lblLimitTime = null!,
        m_lblExplain = null!;
    public ScrollView m_ScrollView = null!;
    public Panel m_ScrollPanel = null!;

    [Template("View/VTiny/ViewTiny_AccRecharges")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 620,
            "AccRecharge",
            out m_btnClose,
            Kit.Inset(
                Kit.Column(
                    4,
                    Kit.Text(out m_lblLimitTime).Font(22),
                    Kit.Text(out m_lblCountDownTime).Font(22).Tint(Palette.Orange),
                    Kit.Caption(out m_lblExplain).Lines(2)
                )
            ),
            Kit.Scroll(out m_ScrollView, Kit.List(out m_Grid, AccReChargeItem.Width, AccReChargeItem.Height + 12))
                .As(out m_ScrollPanel)
                .Height(560),
            AccReChargeItem.Of(out m_Item).Prototype(out Node _)
        );
}
