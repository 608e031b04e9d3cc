/*
 * Builds a title and two equally wide buttons, all without texts until OnCreated writes them, and
 * offers no close button.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_WXQQLoad
{
    [Template("View/VTiny/ViewTiny_WXQQLoad")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 520,
            Kit.Title(out title),
            null,
            Kit.Button(Tone.Gain, "", out BtnWX, width: 380),
            Kit.Button(Tone.Secondary, "", out BtnQQ, width: 380)
        );
}
