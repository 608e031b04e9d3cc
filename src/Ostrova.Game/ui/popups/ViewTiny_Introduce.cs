/*
 * Shows the festival rules at a fixed depth, which In sets again after the base call on each
 * showing; the button and Close both end in Out.
 */
namespace Ostrova.Game;

/// <summary>Explains the festival events.</summary>
public partial class ViewTiny_Introduce : IView_Tiny
{
    const int Depth = 42;

    public ClickDad m_btn_close = null!;

    public void Show() => ViewEffectCtrl.Show_TinyA1(this);

    public void Close() => Out();

    public override void In()
    {
        base.In();
        mPanel.Depth = Depth;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btn_close.onClick = _ => Close();
    }
}
