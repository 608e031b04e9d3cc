namespace Ostrova.Game;

// The main-quest panel is reached only through these. It is gone once the last quest is done.
public sealed partial class PreStart
{
    const float AlmostClear = 0.001f;

    public void MainQuestRefreshCtrl(bool isNewQuest = false) => NewMainQuest.OrNull()?.RefreshQuestInfo(isNewQuest);

    public void MainQuestUICtr(MainQuest command, bool endQueue) =>
        NewMainQuest.OrNull()?.MainQuestUICtr(command, endQueue);

    public bool IsReceiveReward() => NewMainQuest != null && NewMainQuest.IsReceiveReward();

    public void PanelZeroCtrl(bool show) => NewMainQuest.OrNull()?.Node.Active = show;

    public void PanelAlphaCtrl() => NewMainQuest.OrNull()?.PanelAlphaCtrl(true);

    public void DestroyMainQuest() => NewMainQuest.OrNull()?.Node.Destroy();

    public string GetMainQuestTsrgetFish() => NewMainQuest != null ? NewMainQuest.GetFishID() : "";

    public bool MainQuestIsComplete() => NewMainQuest != null && MainQuestSystem.MainQuestIsComplete();

    public void IsShowMainQuest(bool show) =>
        NewMainQuest.OrNull()?.Node.GetInChildren<Panel>()?.Alpha = show ? 1 : AlmostClear;

    /// <summary>Shows the panel, except in the modes that have no quests and during a story.</summary>
    public void OpenMainQuest()
    {
        if (
            Race.Type != 0
            || ka_ActHeroFishing.isActHero
            || UISceneManager.Instance.sceneType == InGameSceneType.EquipChallenge
        )
            IsShowMainQuest(false);
        else if (!isPlot)
            IsShowMainQuest(true);
    }
}
