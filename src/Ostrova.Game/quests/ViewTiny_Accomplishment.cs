/*
 * Runs the callback given to Exit at once, and accepts null for none.
 */
namespace Ostrova.Game;

// TODO(quests): the window
public partial class ViewTiny_Accomplishment : IView_Tiny
{
    public void Exit(Action? act) => act?.Invoke();
    public bool bFromGameComeIn;
    public Action? m_actDefultOut;
    public void InitUI() { }
    public Action? m_actDefultIn;
}
