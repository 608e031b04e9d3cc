namespace Ostrova.Game;

/// <summary>Short names for what a fish acts upon besides the controllers.</summary>
static class FishSurroundings
{
    public static ViewTiny_InGameFighting FightPanel => InGameUICtrlS.InGameFighting;
    public static UI_InGame_SomeEffectCtrl ScreenEffects => InGameUICtrlS.GetCtrl_SomeEffect;

    public static int CatchCount => ka_UserInfo.UserData.m_nCatchCnt;

    public static void PlaySound(INGAME_EFFECT_SOUND sound) => Ctrl.Core.PlayEffectSound(sound);

    public static void Vibrate(long milliseconds) => VibratorCtrl.Instance.VibeAnywhere(milliseconds);
}
