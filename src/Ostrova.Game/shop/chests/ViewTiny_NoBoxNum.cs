/*
 * Shows a small dialog with a localized notice and two buttons. Show brings the window in and then
 * writes the texts, OnCreated blanks them and wires the buttons, and Dismiss plays the closing
 * sound and takes the window out. Build fills the control fields the others rely on.
 */
namespace Ostrova.Game;

/// <summary>Says that no chests of a kind are left to buy.</summary>
public class ViewTiny_NoBoxNum : IView_Tiny
{
    public static ViewTiny_NoBoxNum? instance;

    ClickDad m_btnClose = null!;
    ClickDad m_btnOk = null!;
    Label m_lblContent = null!;
    Label m_lblTitle = null!;

    public static ViewTiny_NoBoxNum Instance => SingleView<ViewTiny_NoBoxNum>.Instance;

    public void Show()
    {
        In();
        m_lblContent.Text = LocalizationFishS.Get("BoxNumberOut");
        m_lblTitle.Text = LocalizationFishS.Get("_Tips");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        bDestroyOnClose = true;
        m_lblContent.Text = m_lblTitle.Text = "";
        // Both buttons share one handler, so confirming and closing have the same effect.
        m_btnClose.onClick = m_btnOk.onClick = _ => Dismiss();
    }

    void Dismiss()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        Out();
    }

    [Template("View/VTiny/ViewTiny_NoBoxNum")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            500,
            Kit.Title(out m_lblTitle),
            Kit.Close(out m_btnClose),
            Kit.Icon("BoxStore_Gold_Open", 140),
            Kit.Paragraph(out m_lblContent),
            Kit.PrimaryButton("_Confirm", out m_btnOk)
        );
}
