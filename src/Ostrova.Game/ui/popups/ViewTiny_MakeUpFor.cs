/*
 * Opens a popup whose reward button runs the action stored by Show and then takes the popup down;
 * a null action just closes it.
 */
namespace Ostrova.Game;

/// <summary>Welcomes a player who has been away.</summary>
public partial class ViewTiny_MakeUpFor : IView_Tiny
{
    public ClickDad m_btnReward = null!;
    public Action? Act;

    public void Show(Action? act)
    {
        In();
        Act = act;
    }

    public void Close()
    {
        Act?.Invoke();
        Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnReward.onClick = _ => Close();
    }
}
