namespace Ostrova.Game;

// TODO(seasonpass): the window of the pass
public class ViewTiny_SeasonTheory : AbsentWindow
{
    public bool isFirstRewardShow;
    public Action? m_actDefultOut;

    public void Exit(Action? act) => act?.Invoke();

    public void UpdateMainShow() { }

    public void OnListToggleQuestChange() { }

    public void QuestNewCtrl() { }

    public void GetFreeExpCtrl() { }

    public void LockCtrl() { }

    public void BuySeasonBtnCtrl() { }

    public void SeasonTheoryGetReward() { }

    public void SeasonTheoryOneKeyShowClick() { }

    public void ExpAndLvCtrl() => ActivityDataManager.SetSeasonShowIcon();

    public void SeasonTheoryDatasReset() => ActivityDataManager.SetSeasonShowIcon();

    public void SeasonTheoryLvUpShowClick(bool show) { }

    public void SeasonTheoryBuyLvActive(bool show) { }

    protected override void OnClosed() => RunOnce(ref m_actDefultOut);
}
