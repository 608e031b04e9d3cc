/*
 * Takes the player out of the fishing scene, either home or to the aquarium. Exit asks MayLeave
 * first, while RaceExit goes straight to _Exit, which stops the sounds and fades to black with
 * GoHome as the callback. GoHome queues in listActionDefault what is to happen at home and then
 * loads the scene. InGameToAqua closes this screen itself and needs no such queue.
 */
namespace Ostrova.Game;

public partial class ViewInner_InGame
{
    const int RefreshActivities = 1;
    const int RefreshActivitiesQuietly = -99;

    /// <summary>
    /// Both success and action flags must be down, the cast power control idle and the rod state no
    /// higher than RodIdle_R. The drag tutorial may leave without the session being in GameReady_R.
    /// </summary>
    bool MayLeave =>
        !_bInAtiveOnPlay
        && !_bActiveOnSuccess
        && (Ctrl.Session.GetCtrl_R() == FSMRule.GameReady_R || Tut_Switch.sm_bTutorialDrag)
        && !InGameUICtrlS.GetCtrl_CastPower.IsRunning
        && Ctrl.Rod.GetCtrl_R() <= FSMRule.RodIdle_R
        && !Tut_Switch.HoldsAtTheWater;

    /// <summary>The back button: it leaves only while nothing is going on.</summary>
    public void Exit()
    {
        if (MayLeave)
            _Exit();
    }

    public void RaceExit() => _Exit();

    /// <summary>Fades out and goes to the home screen.</summary>
    public void _Exit()
    {
        KaUtil.TutScriptCtrl();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        Ctrl.Reel.WaitToReadyRestore();
        Ctrl.Core.StopEnvirSound();
        Ctrl.Core.SafeStopAllEffectSound();
        // This lock is released at the end of GoHome, so a path that does not reach GoHome would
        // leave it on.
        View_Masks.Instance.Lock(true);
        UI_InGame.Instance.BulletCtrl(false);
        ka_UserInfo.SetData.SetBullet(false);
        KaUtil.UICamerMask(ka_UICamerMaskMode.black, 0.5f, true, GoHome);
    }

    public void InGameToAqua(InGameActionEntry entry = InGameActionEntry.EntryAqua)
    {
        KaUtil.PressToCastCtrl(false);
        RemoveHandIf(Tut_Switch.sm_bTutOpenAqua);
        InGameCoreCtrlV2.m_AquaOut_AnimClose = true;
        _Top.SwitchTopBar(false, bAtOnce: true);
        Data_AquaCurS.m_bShowArrowNew = false;
        // Passing false keeps the side bars from sliding back in while the view is leaving.
        if (eFunctionType == FunctionType.Open)
            CloseFunc(false);
        ka_UserInfo.SetData.SetBullet(false);
        UI_InGame.Instance.Out();
        UI_InGame.GoToAquarium();
        Out();
    }

    static void LeaveBossMode(List<Action> atHome)
    {
        // Copied now because the queued action runs later, when the static flag may have changed.
        bool wasWorldBoss = ka_ActHeroFishing.isWorldBoss;
        atHome.Add(() =>
        {
            if (wasWorldBoss)
                ViewTiny_WorldBoss.Instance.In();
            else
                ViewTiny_ActHero.Instance.Open();
            ka_ActHeroFishing.ActHeroRestore();
            // The home came up while the fight still counted, which its boss icon leaves alone.
            UI_HouseMenu.Instance.OrNull()?.icon_WorldBoss.OrNull()?.Init();
            UI_InGame.Existing.OrNull()?.EndActHeroDefeat();
        });
        Ctrl.SuccessWindow.WaitToStopActSuccess();
    }

    static void LeaveChallenge(List<Action> atHome)
    {
        // Taken before ChallengeRestore, since the queued action would read whatever the restore
        // left. The type counts from 1 and the index from 0, so type 3 shows index 2.
        int index = ka_EquipChallenge.m_ChallengeType - 1;
        atHome.Add(() => ViewTiny_EquipChallenge.Instance.Show(index));
        ka_EquipChallenge.ChallengeRestore();
    }

    static void GoHome()
    {
        var scenes = UISceneManager.Instance;
        var atHome = scenes.listActionDefault;
        // Read before LeaveChallenge restores the challenge state, because the answer is needed
        // again below for the activity refresh.
        bool returnsToLobby = ka_ActHeroFishing.isActHero || IsEquipChallenge;
        // The house is queued ahead of the lobby windows that LeaveBossMode and LeaveChallenge
        // add.
        atHome.Add(() => IView_UI.InstantiateIt(nameof(UI_House)).OrNull()?.In());
        atHome.Add(() => Existing.OrNull()?.CloseFunc(false));
        atHome.Add(() => UI_InGame.Existing.OrNull()?.Exit());
        if (ka_ActHeroFishing.isActHero)
            LeaveBossMode(atHome);
        if (IsEquipChallenge)
            LeaveChallenge(atHome);

        scenes.sceneType = InGameSceneType.Ordinary;
        scenes.CurrSceneTypeCtrlNew(SCENEType.UI_Main);
        GlobeBundle.ETargetScene = ESceneType.UIMain;
        Scenes.Load(GlobeBundle.LOADING);
        GlobeBundle.Bundle_Clear();
        KaUtil.PressToCastCtrl(false);
        Race.Type = RaceType.Null;

        bool isQuiet = returnsToLobby || Tut_Switch.sm_bTutToNextScene;
        ViewEffectCtrl.Run(HttpBor.Instance.GetActivity(null, isQuiet ? RefreshActivitiesQuietly : RefreshActivities));
        View_Masks.Instance.Lock(false);
    }
}
