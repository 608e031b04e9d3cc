/*
 * Lays out the picture notice; its title, picture and button text are only defaults that Show
 * replaces.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ImageShow
{
    [Template("View/VTiny/ViewTiny_ImageShow")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 580,
            Kit.Title(out m_lblTitle, "_Tips"),
            Kit.Close(out m_btnClose),
            Kit.Inset(Kit.Icon(out m_texMainTex, "icon_gift").Size(484, 540)),
            Kit.PrimaryButton("_Btn_Sure", out m_btnClick).As(out m_lblEvent)
        );
}
