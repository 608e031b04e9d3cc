namespace Ostrova.Game;

public partial class ViewTiny_WorldBossExplain
{
    ClickDad Btn_Close = null!;
    Label Mlabel = null!;
    Label m_lblTitle = null!;

    [Template("View/VTiny/ViewTiny_WorldBossExplain")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            580,
            Kit.Title(out m_lblTitle),
            Kit.Close(out Btn_Close),
            Kit.Paragraph(out Mlabel, lines: 16).Left()
        );
}
