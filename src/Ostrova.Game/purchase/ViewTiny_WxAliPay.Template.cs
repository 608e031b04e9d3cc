/*
 * Lays out the payment chooser and hands its buttons, marks and label to the fields that the rest
 * of the class wires up. WeChat starts with the Chosen mark because defSelePay starts as WeChat;
 * change the two together.
 */
namespace Ostrova.Game;

public partial class ViewTiny_WxAliPay
{
    public ClickDad WxPay = null!,
        AliPay = null!,
        Exit = null!,
        PayBtn = null!;
    public Sprite wxSpr = null!,
        aliSpr = null!;
    public Label lblPay = null!;

    [Template("View/VTiny/ViewTiny_WxAliPay")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title("_PayWay_Title"),
            Kit.Close(out Exit),
            Kit.Paragraph(out lblPay, lines: 2, "_PayWay_Tip"),
            Way(out WxPay, out wxSpr, Chosen, "pay_wechat", "_PayWay_WeChat").Named("WeChat"),
            Way(out AliPay, out aliSpr, NotChosen, "pay_alipay", "_PayWay_Alipay").Named("Alipay"),
            Kit.PrimaryButton("_PayWay_Pay", out PayBtn).Named("btnPay")
        );

    /// <summary>
    /// Clicks are taken by the whole row, and the mark comes out separately so that Choose can swap
    /// its picture.
    /// </summary>
    static Piece Way(out ClickDad button, out Sprite mark, string state, string icon, string key) =>
        Kit.ListRow(Kit.Icon(icon, 64), Kit.Heading(key).Left().Grow(), Kit.Picture(out mark, state).Size(48))
            .Height(96)
            .Clickable(out button);
}
