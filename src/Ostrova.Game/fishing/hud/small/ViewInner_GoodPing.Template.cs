/*
 * Lays out the rating dialog and fills the button fields that OnCreated binds.
 */
namespace Ostrova.Game;

public partial class ViewInner_GoodPing
{
    const int Depth = 100;

    [Template("View/VInner/ViewInner_GoodPing")]
    void Build(Node root)
    {
        // Built even when no feedback form can be made, because OnCreated binds m_twoButton
        // regardless; it is then hidden.
        var feedback = Kit.Button(Tone.Secondary, "hud_Feedback", out m_twoButton, 400, 68);
        Kit.Dialog(
            root,
            560,
            Kit.Title("hud_RateTitle"),
            Kit.Close(out m_BtnClose),
            Kit.Row(8, Kit.Repeat(5, _ => Kit.Icon("icon_star", 72))).Width(392),
            Kit.Paragraph("hud_RateText"),
            Kit.Button(Tone.Primary, "hud_Rate", out m_sButton, 400),
            SingleView<ViewTiny_FeedBackItem>.CanBeMade ? feedback : feedback.At(0, 0).Hidden(),
            Kit.Button(Tone.Secondary, "hud_Later", out m_oneButton, 400, 68)
        );
        // Must stay below the 200 and 210 that OpenFeedback gives the form, which opens over this
        // dialog.
        root.Find("Panel")!.Get<Panel>()!.Depth = Depth;
    }
}
