/*
 * Builds the dialog with all five buttons stacked in one place and only button A visible; BtnType,
 * ShowPair and OfferUpdate choose which ones show.
 */
namespace Ostrova.Game;

public partial class ViewTiny_CommonPrompt
{
    const float MessageHeight = 188;

    /// <summary>
    /// Kept so that FitMessage can change the paragraph's height after the build.
    /// </summary>
    Piece message = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 548,
            Kit.Title(out m_lblTitle, "_Tips"),
            Kit.Close(out m_btnClose),
            message = Kit.Paragraph(out m_lblContent, key: "_Pause_FishRunAway")
                .Font(28)
                .Height(MessageHeight)
                .Over(Kit.Caption(out m_lblError).Font(18).Width(300).Pin(Side.Bottom, y: -6).Hidden()),
            Kit.Stack(
                Choice(Tone.Primary, "_Confirm", out m_btnA, 0),
                Choice(Tone.Secondary, "_Btn_Cancel", out m_btnB, -PairX).Hidden(),
                Choice(Tone.Secondary, "ui_UpdateLater", out m_btnNoUpdate, -PairX).Hidden(),
                Choice(Tone.Secondary, "_Bag_ExpandQuickly", out m_btnAquaA, -PairX).Hidden(),
                Choice(Tone.Primary, "go_aqua", out m_btnAquaB, PairX).Hidden()
            )
        );

    /// <summary>
    /// Paired buttons stand at -114 and 114, which leaves 12 between their 216 widths. Button A
    /// starts at 0 and is moved by MakeRoomBesideA.
    /// </summary>
    static Piece Choice(Tone tone, string key, out ClickDad button, float x) =>
        Kit.Button(tone, key, out button, width: 216).Nudge(x, 0);
}
