using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>Puts the whole scene back in order for a cast, and lets queued popups show until the rod swings.</summary>
public class GameReadyState() : FSM(FSMEvent.GameReady_E)
{
    const float SettleSeconds = 0.2f;

    public override void Entering()
    {
        ResetScene();
        ResetRig();
        if (ka_ActHeroFishing.isWorldBoss && WorldBossActivity.CanAutoCast)
            PreStart.GoCoroutine(AutoFising());
        ResetFight();
        ShowMainPanel();
        ka_UserInfo.Instance.AppendFirstEnter(MapSInfo.CurPlace.m_strID);
        if (HandBookSInfo.Instance.m_bNewCompletePokedex)
            HandBookSInfo.Instance.ResetComplete();
        Ctrl.ShowTestTools();
        Tut_Switch.RestoreTut();

        // A quick cast empties the popup queue before a level-up has had its turn.
        LevelUpQueue.Offer();
    }

    public override void Execute_Event()
    {
        KaUtil.MakeDueRigChange();
        ShowQueuedPopups();
    }

    public static void ShowQueuedPopups()
    {
        if (Ctrl.Core.QuestTryShow && ka_UserInfo.UserData.m_nCatchCnt > 0)
            ViewQueue.BiliBili();
    }

    public override void Change_Rule()
    {
        if (Ctrl.Rod.GetCtrl_R() == RodCast_R)
            Ctrl.Session.ChangeRule(GameCast_R);
    }

    static void ResetScene()
    {
        UI_InGame.Instance.BulletCtrl(true);
        Ctrl.Core.QuestTryShow = true;
        Ctrl.Core.ActiveEquipment(true);
        View_Masks.Instance.LockSecond(SettleSeconds);
        if (!ShakeCtrl.isShakeShow())
            Ctrl.Core.TryHideFish();
        ka_UserInfo.Save();
        InGameUICtrlS.GetCtrl_SomeEffect.IdleNew();
        MapSInfo.m_strLastLeavePlaceID = MapSInfo.CurPlace.m_strID;
    }

    static void ResetRig()
    {
        Ctrl.Reel.RestoreJerk();
        SubCtrl_STension.Instance.SetDizzyState(POWER_STATE.Idle);
        ka_EquipInfo.m_fCurTensRate = 0;
        if (Ctrl.Core.m_bLoadingEnd)
            FSMManager.Instance.SceneFishingEquipRefresh();
        Ctrl.Camera.ChangeRule(CameraReady_R);
        InGameUICtrlS.GetCtrl_CastPower.State_Success = CASTING_SUCCESS_STATE.Normal;
        InGameUICtrlS.InGameFighting.HpBarState(FISHINFO_STATE.Out);
    }

    static void ResetFight()
    {
        Ctrl.ChangeFishRule(FishReady_R, ActFishReady_R);
        FightingProcData.fDamage = 0;
        ka_FightingInfo.Reset();
        Ctrl.Reel.Ready();
        SubCtrl_STension.Instance.JudgeState(ka_Tension_CautionState.Safety);
        if (InGameUICtrlS.InGameFighting.IsOn)
            InGameUICtrlS.InGameFighting.JudgeState_ActiveTopBar(false);
    }

    // The mark alone could outlast a window that closed without bringing the scene back.
    static bool IsCovered => FSMManager.Instance.IsSceneHidden && IView_Tiny.StackUI.Count > 0;

    static void ShowMainPanel()
    {
        // A guided fight begins or ends without the other machine leaving its landing. Under a full-screen window the
        // panel and its top bar wait for the window's return, or they would take the window's place.
        if (!ViewInner_InGame.Instance.Node.Active && !IsCovered)
            ViewInner_InGame.Instance.In();
        ViewInner_InGame.Instance.AllInfo_GO_Show(true);
        ViewInner_InGame.Instance.QuestActionCtrl(true);
    }

    static IEnumerator AutoFising()
    {
        WorldBossActivity.CanAutoCast = false;
        yield return Wait.Seconds(SettleSeconds);
        if (FSMManager.Instance == null)
            yield break;
        if (WorldBossActivity.CurrActivity?.MActiveState == ActivityState.Activiting)
            Ctrl.Reel.Casting();
        else
            ViewInner_CommTops.Instance.m_btnBack.ClickJudge();
    }
}
