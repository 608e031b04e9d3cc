/*
 * Lays out the photo window: the picture fills the screen, with the retake ribbon, the buttons and
 * the close button over it.
 */
namespace Ostrova.Game;

public partial class ViewTiny_FishPhoto
{
    public Sprite m_texMainTexture = null!;
    /// <summary>
    /// Starts hidden; ChooseRetake switches it together with the button's text, so both tell the
    /// same choice.
    /// </summary>
    Node m_goRetakeTexture = null!;
    ClickDad m_btnRetake = null!,
        m_btnFullScreen = null!,
        m_btnClose = null!;

    [Template("View/VTiny/ViewTiny_FishPhoto")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Picture(out m_texMainTexture).Size(Screen.Width, Screen.Height),
            Kit.Ribbon("_CameraRetake", Tone.Danger).Rotated(8).Hidden().As(out m_goRetakeTexture).At(0, 300),
            Kit.Row(
                    Kit.SecondaryButton("_Retake", out m_btnRetake).Named("btnRetake"),
                    Kit.PrimaryButton("_FullScreenShow", out m_btnFullScreen).Named("btnFullScreen")
                )
                .Align(Side.Bottom, y: 48),
            Kit.Close(out m_btnClose).Pin(Side.TopRight, -24, -24)
        );
}
