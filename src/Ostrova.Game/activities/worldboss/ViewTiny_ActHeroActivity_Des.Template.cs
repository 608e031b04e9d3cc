namespace Ostrova.Game;

public partial class ViewTiny_ActHeroActivity_Des
{
    Label m_lblTitle = null!;
    Label m_lblDesc = null!;
    ClickDad m_btnClose = null!;

    [Template("View/VTiny/ViewTiny_ActHeroActivity_Des")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            580,
            Kit.Title(out m_lblTitle),
            Kit.Close(out m_btnClose),
            Kit.Paragraph(out m_lblDesc, lines: 12).Left()
        );
}
