/*
 * Hides the interface of the scene the player is in, fishing or main menu, while a story plays,
 * and brings it back afterwards. Clear raises PreStart's isPlot flag and switches press-to-cast
 * off. Restore reopens the interface but touches neither, so Finish must follow it to lower the
 * flag and switch press-to-cast on.
 */
namespace Ostrova.Game;

/// <summary>Clears the screen for a quest's story, and gives it back afterwards.</summary>
static class StoryStage
{
    public static void AllowCasting(bool allowed)
    {
        if (UISceneManager.IsInGame && FSMManager.Instance != null && Ctrl.Reel != null)
            Ctrl.Reel.canCast = allowed;
    }

    public static void Clear()
    {
        if (UISceneManager.IsInGame)
        {
            CameraSubst.SetFailedBlur(true);
            ViewInner_InGame.Instance.CloseIngameUI(false);
            KaUtil.MainQuestCloseCtr();
        }
        else if (UISceneManager.IsInMain)
            UI_HouseMenu.Instance.OrNull()?.CloseFunc();
        PreStart.Instance.isPlot = true;
        KaUtil.PressToCastCtrl(false);
    }

    public static void Restore(bool removesBlur)
    {
        if (UISceneManager.IsInGame)
        {
            if (removesBlur)
                CameraSubst.SetFailedBlur(false);
            ViewInner_InGame.Instance.OpenInGameUI(null, false);
            if (ka_UserInfo.UserData.m_nCatchCnt >= 1)
                KaUtil.MainQuestCtr();
            AllowCasting(true);
        }
        else if (UISceneManager.IsInMain)
        {
            UI_HouseMenu.Instance.OrNull()?.OpenFunc();
            PreStart.Instance.MainQuestUICtr(MainQuest.ConditionOpen, false);
        }
    }

    public static void Finish(string questId)
    {
        PreStart.Instance.isPlot = false;
        // And binds tighter than or: the first quest opens the main quest only while
        // MainQuestIsComplete is false, but isActHero opens it for any quest id.
        if (questId == QuestIds.First && !MainQuestSystem.MainQuestIsComplete() || ka_ActHeroFishing.isActHero)
            PreStart.Instance.OpenMainQuest();
        KaUtil.PressToCastCtrl(true);
    }
}
