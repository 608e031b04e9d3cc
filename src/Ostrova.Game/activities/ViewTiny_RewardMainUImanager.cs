/*
 * Show runs m_Act whichever tab is asked for, so m_Act must be set beforehand; Close runs its own
 * argument instead.
 */
namespace Ostrova.Game;

// TODO(activities): the window
public partial class ViewTiny_RewardMainUImanager : IView_Tiny
{
    public static ViewTiny_RewardMainUImanager Instance { get; } = new();
    public Action? m_Act;
    public void Show(WelfareRewardUIType tab) => m_Act?.Invoke();
    public void Close(Action? act) => act?.Invoke();
}
