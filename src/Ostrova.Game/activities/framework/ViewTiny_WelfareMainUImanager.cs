/*
 * Gives the welfare hub its own shared window, with m_Act run through RunOnce on closing and Close
 * invoking its argument directly.
 */
namespace Ostrova.Game;

// TODO(activities/framework): the welfare hub
public class ViewTiny_WelfareMainUImanager : AbsentWindow
{
    public Action? m_Act;

    public static ViewTiny_WelfareMainUImanager Instance => SingleView<ViewTiny_WelfareMainUImanager>.Instance;

    public void Show(WelfareRewardUIType tab) => In();

    public void Close(Action? act) => act?.Invoke();

    protected override void OnClosed() => RunOnce(ref m_Act);
}
