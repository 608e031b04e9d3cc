/*
 * Lays out the sweep dialog: monster and level, sweeps left, rewards, supplements held, and the
 * cancel and sweep buttons. The fixed captions get their text keys here, while the values come
 * from OnCreated and Open.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ActHeroExtendItem
{
    Label m_lblOperation = null!;
    Label m_lblDifficulty = null!;
    Label m_lblCountTitle = null!;
    Label m_lblRewardTitle = null!;
    Label m_lblExplain = null!;
    /// <summary>
    /// Written in OnCreated and again after a sweep, from the count in the reply.
    /// </summary>
    Label m_lblHeld = null!;
    Label m_lblMonster = null!;
    Label m_lblLeft = null!;
    Label m_lblExp = null!;
    Label m_lblGold = null!;
    /// <summary>
    /// Lies over a button whose own text is empty, so that OnCreated can set its letter spacing.
    /// </summary>
    Label m_lblYes = null!;
    ClickDad m_btnYes = null!;
    ClickDad m_btnNo = null!;

    /// <summary>
    /// The null stands where other dialogs pass a close button; this one is left by m_btnNo or the
    /// back key.
    /// </summary>
    [Template("View/VTiny/ViewTiny_ActHeroExtendItem")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            560,
            Kit.Title(out m_lblOperation, "_Sweeping"),
            null,
            Kit.Inset(
                Kit.Row(Kit.Caption(out m_lblDifficulty, "_OperDiff").Left(), Kit.Text(out m_lblMonster).Right()),
                Kit.Row(Kit.Caption(out m_lblCountTitle, "_OperNuml").Left(), Kit.Text(out m_lblLeft).Right()),
                Kit.Row(
                    Kit.Caption(out m_lblRewardTitle, "_OperRaw").Left(),
                    Kit.Line(
                        Side.Right,
                        Kit.Icon("icon_exp", 36),
                        Kit.Text(out m_lblExp),
                        Kit.Icon("icon_gold", 36),
                        Kit.Text(out m_lblGold)
                    )
                )
            ),
            Kit.Line(Kit.Icon("Ie_ActHero_01", 56), Kit.Heading(out m_lblHeld)),
            Kit.Paragraph(out m_lblExplain, lines: 2, "_RefOperNum"),
            Kit.Row(
                Kit.SecondaryButton("_Btn_Cancel", out m_btnNo).Named("m_btnNo"),
                Kit.PrimaryButton("", out m_btnYes)
                    .Over(Kit.Plain(out m_lblYes, "_Sweeping").Font(31))
                    .Named("m_btnYes")
            )
        );
}
