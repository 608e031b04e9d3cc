/*
 * Builds the dialog with two faces in one stack, success and failure, and hands their parts to the
 * rest of the class through out arguments. The success face starts visible with its texts already
 * set by key. The failure face starts hidden and without texts, because Show writes them for the
 * state at hand and then makes just one face active.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_LoginTips
{
    /// <summary>
    /// The ring gets a radial fill so that the growing FillAmount in Tick draws it round as an arc.
    /// </summary>
    [Template("View/VTiny/ViewTiny_LoginTips")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 540,
            Kit.Title("_Tips"),
            null,
            Kit.Stack(
                Kit.Column(
                        Kit.Stack(
                            Kit.Picture(out m_sprCircle, "account_circle")
                                .Size(120)
                                .Do<Sprite>(ring => ring.FillDirection = FillDirection.Radial),
                            Kit.Picture(out m_sprCheck, "account_check").Size(120)
                        ),
                        Kit.Heading(out m_lblTitleSuccess, "BindAccount_Success"),
                        Kit.Paragraph(out m_lblContentSuccess, lines: 3, "BindAccount_Tips1")
                    )
                    .As(out m_goLoginSuccess),
                Kit.Column(
                        Kit.Icon("account_shield", 120),
                        Kit.Heading(out m_lblTitleFailed),
                        Kit.Paragraph(out m_lblContentFailed, lines: 3)
                    )
                    .Hidden()
                    .As(out m_goLoginFailed)
            ),
            Kit.PrimaryButton("_Btn_Sure", out m_btnOK)
        );
}
