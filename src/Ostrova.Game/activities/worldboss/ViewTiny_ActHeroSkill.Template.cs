/*
 * Lays out the skill popup: the icon on a framed picture, with the name and a description of up to
 * four lines beside it. Open fills them from the skill's key, which is also the icon's name.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ActHeroSkill
{
    Label m_lblTitle = null!;
    ClickDad m_btnClose = null!;
    Sprite m_sprIcon = null!;
    Label m_lblName = null!;
    Label m_lblDesc = null!;

    [Template("View/VTiny/ViewTiny_ActHeroSkill")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            540,
            Kit.Title(out m_lblTitle),
            Kit.Close(out m_btnClose),
            Kit.Row(
                Kit.Picture("giftBg").Size(120).Over(Kit.Icon(out m_sprIcon, "", 96)),
                Kit.Column(gap: 8, Kit.Heading(out m_lblName).Left(), Kit.Paragraph(out m_lblDesc, lines: 4).Left())
            )
        );
}
