namespace Ostrova.Game;

public partial class ViewTiny_SigRec
{
    public Label m_lblLimitTime = null!,
        m_lblExplain = null!,
        m_lblCountDownTime = null!;
    public ClickDad m_btnClose = null!;
    public ScrollView m_ScrollView = null!;
    public Panel m_ScrollPanel = null!;
    public Grid m_Grid = null!;
    public SigReChargeItem m_Item = null!;

    [Template("View/VTiny/ViewTiny_SigRec")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 600,
            "_SingleCharg",
            out m_btnClose,
            Kit.Inset(
                Kit.Column(
                    4,
                    Kit.Text(out m_lblLimitTime).Font(22),
                    Kit.Text(out m_lblCountDownTime).Font(22).Tint(Palette.Orange),
                    Kit.Caption(out m_lblExplain).Lines(2)
                )
            ),
            Kit.Scroll(out m_ScrollView, Kit.List(out m_Grid, SigReChargeItem.Width, SigReChargeItem.Height + 12))
                .As(out m_ScrollPanel)
                .Height(600),
            SigReChargeItem.Of(out m_Item).Prototype(out Node _)
        );
}
