/*
 * Lays out the card renewal prompt and hands its labels and buttons to the rest of the class
 * through out arguments. Build has to run before OnCreated, which writes texts and click handlers
 * into these fields. Each sentence with a number in it is split into a label before, the number
 * and a label after, so that the number can have its own style. The whole sentences go into hidden
 * labels, from which OnCreated cuts the visible pieces.
 */
namespace Ostrova.Game;

public partial class ViewTiny_MCardRenew
{
    Label m_Lbl1 = null!;
    /// <summary>
    /// Never seen itself: it holds the whole sentence with its gap, as m_Lbl4 and m_Lbl5 do, and
    /// AroundGap fills the Before and After labels from it.
    /// </summary>
    Label m_Lbl2 = null!;
    Label m_Lbl3 = null!;
    Label m_Lbl4 = null!;
    Label m_Lbl5 = null!;
    Label m_Lbl2Before = null!;
    Label m_Lbl2After = null!;
    Label m_Lbl4Before = null!;
    Label m_Lbl4After = null!;
    Label m_Lbl5Before = null!;
    Label m_Lbl5After = null!;
    Label m_LblDay = null!;
    Label m_LblReducePri = null!;
    /// <summary>
    /// Stays hidden, yet Show writes the same text to it as to m_LblReducePri; m_LblNowPriSha
    /// follows m_LblNowPri likewise.
    /// </summary>
    Label m_LblReducePriSha = null!;
    Label m_LblOldPri = null!;
    Label m_LblNowPri = null!;
    Label m_LblNowPriSha = null!;
    ClickDad m_BtnClose = null!;
    ClickDad m_BtnBuy = null!;

    [Template("View/VTiny/ViewTiny_MCardRenew")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            560,
            Kit.Title("MCardRenewTitle"),
            Kit.Close(out m_BtnClose),
            Kit.Icon("MCard", 200),
            Kit.Text(out m_Lbl1).Left(),
            Kit.Line(
                Kit.Text(out m_Lbl2Before),
                Kit.Heading(out m_LblDay).Tint(Palette.Orange),
                Kit.Text(out m_Lbl2After)
            ),
            Kit.Text(out m_Lbl3),
            Kit.Inset(
                Kit.Line(
                    Kit.Text(out m_Lbl4Before),
                    Kit.Heading(out m_LblReducePri).Tint(Palette.Red),
                    Kit.Text(out m_Lbl4After)
                ),
                Kit.Line(Kit.Caption(out m_Lbl5Before), Kit.Caption(out m_LblOldPri), Kit.Caption(out m_Lbl5After))
            ),
            // The fixed texts and the shadows stay hidden behind the button, where they take no room.
            Kit.Stack(
                Kit.Group("Fixed", Kit.Text(out m_Lbl2), Kit.Text(out m_Lbl4), Kit.Caption(out m_Lbl5)).Hidden(),
                Kit.Plain(out m_LblReducePriSha).Hidden(),
                Kit.Plain(out m_LblNowPriSha).Hidden(),
                Kit.Button(Tone.Primary, "", out m_BtnBuy, 280, 92)
                    .Over(
                        Kit.Line(
                            Kit.Plain("MCardRenewBuy").Font(29),
                            Kit.Icon("yuan", 30),
                            Kit.Plain(out m_LblNowPri).Font(31)
                        )
                    )
            )
        );
}
