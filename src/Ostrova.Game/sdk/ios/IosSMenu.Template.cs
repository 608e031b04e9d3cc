/*
 * Builds the menu's two icon buttons in a column and fills the fields that OnCreated wires and
 * hides, so Build must run before it.
 */
namespace Ostrova.Game;

public sealed partial class IosSMenu
{
    ClickDad m_btnIosAd = null!;
    ClickDad m_btnAdEnergy = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Overlay(
            root,
            depth: 2,
            Kit.Column(
                16,
                Kit.IconButton("icon_video", "_IosAdFree", out m_btnIosAd),
                Kit.IconButton("icon_energy", "_IosAdEnergy", out m_btnAdEnergy)
            )
        );
}
