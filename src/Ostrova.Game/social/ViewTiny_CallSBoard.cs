/*
 * Opens the same way for every index, and passes its close action to RunOnce.
 */
namespace Ostrova.Game;

// TODO(social): the notice board
public class ViewTiny_CallSBoard : AbsentWindow
{
    public Action? m_actCloseDef;

    public void Show(int index) => In();

    protected override void OnClosed() => RunOnce(ref m_actCloseDef);
}
