namespace Ostrova.Game;

/// <summary>Short ways to the controllers of the running fishing scene.</summary>
public static class Ctrl
{
    public static InGameCoreCtrlV2 Core => FSMManager.Instance.ingameCoreCtrl;
    public static GameMainCtrl Session => FSMManager.Instance.gameMainCtrl;
    public static GameRodCtrl Rod => FSMManager.Instance.gameRodCtrl;
    public static GameLineCtrl Line => FSMManager.Instance.gameLineCtrl;
    public static GameLureCtrl Lure => FSMManager.Instance.gameLureCtrl;
    public static GameReelUICtrl Reel => FSMManager.Instance.gameReelUICtrl;
    public static GameFishCtrl Fish => FSMManager.Instance.gameFishCtrl;
    public static GameActHeroFishCtrl Boss => FSMManager.Instance.gameActHeroFishCtrl;
    public static GameFishStateCtrl Cycle => FSMManager.Instance.gameFishStateCtrl;
    public static GameCameraCtrl Camera => FSMManager.Instance.gameCameraCtrl;
    public static ParticleEffManagerS Particles => Core.m_ParticleCtrl;

    /// <summary>True in the hero challenge and at the world boss.</summary>
    public static bool IsBossFight => ka_ActHeroFishing.isActHero;

    /// <summary>Whether the angler stands just above the water rather than on a high deck.</summary>
    public static bool IsLowView => IsBossFight || KaUtil.IsShowFightingStyle();

    public static CatchWindow SuccessWindow =>
        ka_UserInfo.BoolAorBSuccessUI ? InGameUICtrlS.GetCtrl_Success : InGameUICtrlS.GetCtrl_SuccessB;

    /// <summary>While a catch's rank window shows, the rig stays as it is.</summary>
    public static bool IsRankShowing => SuccessWindow.isFishRank;

    /// <summary>Shows the developer's panel and button exactly when they are switched on.</summary>
    public static void ShowTestTools() =>
        ViewInner_InGame.Instance.goTestParent.Active = ViewInner_InGame.Instance.m_btnTest.Node.Active = PreStart
            .Instance
            .isOpenTestInfo;

    /// <summary>Changes the rule of the boss or of the ordinary fish, whichever this scene is about.</summary>
    public static void ChangeFishRule(FSMRule ordinary, FSMRule boss)
    {
        CtrlManager fish = IsBossFight ? Boss : Fish;
        if (fish != null)
            fish.ChangeRule(IsBossFight ? boss : ordinary);
    }
}
