/*
 * Lays out the reward dialog: the picture over its grade background on the left, and name, water
 * and description on the right. The icon starts without a picture, and Open fills in everything
 * but the title.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ActHeroEquip
{
    Label m_lblTitle = null!;
    ClickDad m_btnClose = null!;
    Label m_lblName = null!;
    Label m_lblDesc = null!;
    Sprite m_sprIcon = null!;
    Sprite m_sprBg = null!;
    /// <summary>
    /// Switched on and off together with m_lblWater, as many rewards have no water.
    /// </summary>
    Sprite m_sprWater = null!;
    Label m_lblWater = null!;

    [Template("View/VTiny/ViewTiny_ActHeroEquip")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title(out m_lblTitle),
            Kit.Close(out m_btnClose),
            Kit.Row(
                Kit.Picture(out m_sprBg, "bg_Item_1").Size(132).Over(Kit.Icon(out m_sprIcon, "", 104)),
                Kit.Column(
                    gap: 8,
                    Kit.Heading(out m_lblName).Left(),
                    Kit.Line(Side.Left, Kit.Icon(out m_sprWater, "OceanCorner2", 40), Kit.Text(out m_lblWater)),
                    Kit.Paragraph(out m_lblDesc, lines: 4).Left()
                )
            )
        );
}
