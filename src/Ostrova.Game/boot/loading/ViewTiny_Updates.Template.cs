/*
 * Lays out the update prompt and fills the label and button fields that the rest of the class
 * uses. Two of the buttons start as a pair and two start hidden in the middle; Show later decides
 * which are seen.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_Updates
{
    /// <summary>Over the input lock that the boot holds.</summary>
    const int Depth = 451;

    [Template(TemplatePath)]
    void Build(Node root)
    {
        Kit.Dialog(
            root,
            width: 548,
            Kit.Title(out heading),
            null,
            Kit.Paragraph(out m_lblTitle, lines: 4).Font(28),
            Kit.Caption(out m_lblAdvice),
            Kit.Stack(
                Kit.Button(Tone.Secondary, "", out m_btnCancelUpdate, width: 216).Nudge(-PairX, 0),
                Kit.Button(Tone.Primary, "", out m_btnOkUpdate, width: 216).Nudge(PairX, 0),
                Kit.Button(Tone.Primary, "", out m_btnSure, width: 216).Hidden(),
                Kit.Button(Tone.Primary, "", out m_btnRetry, width: 216).Hidden()
            )
        );
        // The panel is looked up under the root, so this has to come after the dialog is built.
        root.GetInChildren<Panel>()!.Depth = Depth;
    }
}
