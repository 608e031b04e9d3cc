namespace Ostrova.Game;

// TODO(seasonpass): the window
public partial class ViewTiny_SeasonTheory : IView_Tiny
{
    public void Exit(Action? act) => act?.Invoke();
    public void UpdateMainShow() { }
    public void OnListToggleQuestChange() { }
    public bool isFirstRewardShow;
    public Action? m_actDefultOut;
    public void QuestNewCtrl() { }
}
