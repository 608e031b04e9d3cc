/*
 * Gives static access to the parts of the fishing view through one object, made on first use, that
 * remembers the view it found then.
 */
namespace Ostrova.Game;

/// <summary>Short ways to the parts of the fishing scene's interface.</summary>
public class InGameUICtrlS
{
    static InGameUICtrlS? _instance;

    readonly UI_InGame _uiInGame;

    /// <summary>
    /// The view is read only once, so it must exist before the first use of a property that goes
    /// through Instance.
    /// </summary>
    InGameUICtrlS() => _uiInGame = UI_InGame.Instance;

    public static InGameUICtrlS Instance => _instance ??= new();

    public static ViewInner_InGame InGameActionNew => Instance._uiInGame.m_actionCtrl;
    public static ViewTiny_InGameFighting InGameFighting => Instance._uiInGame.m_fighingCtrl;
    public static UI_InGame_SomeEffectCtrl GetCtrl_SomeEffect => Instance._uiInGame.m_SomeEffectCtrl;
    public static ViewInGame_CountDown GetCtrl_CountDown => Instance._uiInGame.m_CountDownCtrl;
    public static SubCtrl_CastSPower GetCtrl_CastPower => Instance._uiInGame.m_castPower;
    public static SubCtrl_HpSDamage GetCtrl_HP => InGameFighting.hpBar;
    public static ISubCtrl_Tension GetCtrl_Tension => InGameFighting.tension;

    /// <summary>
    /// The result windows come from their own instances and do not depend on the remembered view.
    /// </summary>
    public static CatchWindow GetCtrl_Success => ViewInGame_Success.Instance;
    public static CatchWindow GetCtrl_SuccessB => ViewInGame_SuccessB.Instance;
    public static ViewInGame_FailV2 GetCtrl_Fail => ViewInGame_FailV2.Instance;

    /// <summary>
    /// Needed when the view is replaced, or the properties would go on giving parts of the old one.
    /// </summary>
    public static void Clear() => _instance = null;
}
