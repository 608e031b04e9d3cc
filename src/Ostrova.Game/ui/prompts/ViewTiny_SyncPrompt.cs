/*
 * Show fills the prompt and keeps the caller's action in Act; the sync button runs it and then
 * closes the prompt. Mode 1 hides the close button, leaving only the sync button.
 */
namespace Ostrova.Game;

/// <summary>Asks the player to update the game.</summary>
public partial class ViewTiny_SyncPrompt : IView_Tiny
{
    const int Depth = 500;
    const int UpdateRequired = 1;

    public ClickDad m_btnSync = null!;
    public ClickDad m_btnClose = null!;
    public Label m_lblContent = null!;
    public Action? Act;

    public void Show(string text, Action? update, int mode)
    {
        In();
        mPanel.Depth = Depth;
        m_lblContent.Text = text;
        Act = update;
        m_btnClose.Node.Active = mode != UpdateRequired;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnSync.onClick = _ => Update();
        m_btnClose.onClick = _ => Out();
    }

    void Update()
    {
        View_Masks.Instance.LockCircle(true);
        Act?.Invoke();
        // Closes in mode 1 too, and also when Act is null.
        Out();
    }
}
