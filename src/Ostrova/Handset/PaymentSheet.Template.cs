/*
 * Lays out the payment dialog and, through its out arguments, fills the label and button fields,
 * which Ask and OnCreated use without a null check and so need set beforehand.
 */
using Ostrova.Game;

namespace Ostrova;

public partial class PaymentSheet
{
    /// <summary>
    /// Ask instantiates the sheet by this same constant, so the two paths cannot drift apart.
    /// </summary>
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 540,
            Kit.Title("_PaySheet_Title"),
            null,
            Kit.Card(
                Kit.Caption("_PaySheet_Product"),
                Kit.Heading(out m_lblProduct).Lines(2),
                Kit.Divider(),
                Kit.Caption("_PaySheet_Total"),
                Kit.Heading(out m_lblPrice).Font(40)
            ),
            Kit.Caption("_PaySheet_Note").Lines(2),
            Kit.Row(
                Kit.SecondaryButton("_Btn_Cancel", out m_btnCancel).Named("btnCancel"),
                Kit.PrimaryButton("_PaySheet_Pay", out m_btnPay).Named("btnPay")
            )
        );
}
