/*
 * Lays out the landing photo as a print whose frame, picture and caption share one node, so that
 * they shrink and tilt together. The frame, 64 wider, 150 taller and 43 lower, shows 32 units at
 * the top and sides and 118 below.
 */
namespace Ostrova.Game;

public partial class ViewTiny_FishPhotoLanding
{
    public ClickDad m_btnClose = null!;
    Sprite m_texMainTexture = null!;
    Node print = null!;

    [Template("View/VTiny/ViewTiny_FishPhotoLanding")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Group(
                    "Print",
                    Kit.Picture("book_print").Size(Screen.Width + 64, Screen.Height + 150).At(0, -43),
                    Kit.Picture(out m_texMainTexture).Size(Screen.Width, Screen.Height),
                    Kit.Heading("_Book_PhotoKept").Font(42).Width(600).At(0, -624)
                )
                .As(out print),
            Kit.PrimaryButton("_Confirm", out m_btnClose).Named("btnPhotoOk").Align(Side.Bottom, y: 32)
        );
}
