/*
 * Show runs m_Act and ignores the tab, so set m_Act first; Close runs only the action passed to
 * it.
 */
namespace Ostrova.Game;

// TODO(activities): the window
public partial class ViewTiny_WelfareMainUImanager : IView_Tiny
{
    public static ViewTiny_WelfareMainUImanager Instance { get; } = new();
    public Action? m_Act;
    public void Show(WelfareRewardUIType tab) => m_Act?.Invoke();
    public void Close(Action? act) => act?.Invoke();
}
