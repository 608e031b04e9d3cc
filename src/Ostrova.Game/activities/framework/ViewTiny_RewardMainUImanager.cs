/*
 * Gives the reward hub one shared window, whose m_Act is run through RunOnce on closing, while
 * Close invokes its own callback directly.
 */
namespace Ostrova.Game;

// TODO(activities/framework): the reward hub
public class ViewTiny_RewardMainUImanager : AbsentWindow
{
    public Action? m_Act;

    public static ViewTiny_RewardMainUImanager Instance => SingleView<ViewTiny_RewardMainUImanager>.Instance;

    public void Show(WelfareRewardUIType tab) => In();

    public void Close(Action? act) => act?.Invoke();

    protected override void OnClosed() => RunOnce(ref m_Act);
}
