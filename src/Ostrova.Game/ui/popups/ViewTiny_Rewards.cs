/*
 * Shows the gift count and starts the fireworks and their sound; Close switches the fireworks off
 * before the popup goes out.
 */
namespace Ostrova.Game;

/// <summary>Celebrates a number of gifts with fireworks.</summary>
public partial class ViewTiny_Rewards : IView_Tiny
{
    const int Depth = 42;

    public ClickDad m_btn_Close = null!;
    public Label m_Count = null!;
    public Node m_goFireWork = null!;

    public void Show(int count)
    {
        m_Count.Text = $"x{count}";
        ViewEffectCtrl.Show_TinyA1(this);
        m_goFireWork.Restart();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.Firework);
    }

    public void Close()
    {
        m_goFireWork.Active = false;
        Out();
    }

    /// <summary>
    /// The fixed depth is set after base.In, so that it replaces whatever depth the base gave the
    /// panel.
    /// </summary>
    public override void In()
    {
        base.In();
        mPanel.Depth = Depth;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btn_Close.onClick = _ => Close();
    }
}
