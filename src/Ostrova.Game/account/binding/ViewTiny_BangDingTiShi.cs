/*
 * Wires the popup's buttons: cancel and close merely dismiss it, while the bind button goes on to
 * the phone number window.
 */
namespace Ostrova.Game;

/// <summary>Offers to bind a phone number after a purchase.</summary>
public sealed partial class ViewTiny_BangDingTiShi : IView_Tiny
{
    ClickDad m_bangDing = null!,
        m_quXiao = null!,
        m_tuiChu = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_quXiao.onClick = m_tuiChu.onClick = _ => Out();
        m_bangDing.onClick = _ =>
        {
            // Closes this popup before the next window opens.
            Out();
            ViewTiny_BindPhoneNumber.BindNumber();
        };
    }
}
