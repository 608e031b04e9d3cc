/*
 * Holds what the fishing scene's main panel shares with other code: its instance, the equipment
 * slots, the icons and the state of the function list.
 */
namespace Ostrova.Game;

// TODO(fishing/hud): the main panel of the fishing scene
public partial class ViewInner_InGame : Component
{
    public static ViewInner_InGame Instance = null!;
    public static ka_NewPersionCSV? PERSIONCSV;
    
    public void OneKeyAnimCtrl() { }
    
    public void DestroyHandGuide() { }

    /// <summary>
    /// Starts empty rather than null, so a loop over it before it is filled does nothing.
    /// </summary>
    public EquipSItem[] m_equipArr = [];

    public void PlayAnimForEquipTip() { }
    public void CommonHelpDestroy() { }
    /// <summary>
    /// The icons may be null, so test them before use.
    /// </summary>
    public IconLiveness? icon_Live;
    public IconMapGift? icon_MapGift;
    public IconSurpriseGift? icon_Surprise;

    public void CloseIngameUI(bool isShow) { }

    public void OpenInGameUI(Action? done, bool isShow) { }

    public void SetNextOpenFunc() { }

    public void BtnClickCtrl() { }
    public void _Exit() { }
    public void Exit() { }
    public IconFreeGift? icon_FreeGift;
    /// <summary>
    /// When true, the fight panel leaves at once, without the pause and without opening the fail
    /// window itself.
    /// </summary>
    public static bool FishingFastMode;
    public Node goTestParent = null!, m_ChaTipPa = null!;
    public ClickDad m_btnTest = null!;
    public void In() { }
    public void Out() { }
    public void Refresh(bool force) { }
    public void AllInfo_GO_Show(bool show) { }
    public void QuestActionCtrl(bool show) { }
    public void PanelAlphaCtrl(bool show) { }
    public void EqpChallengeTipCtr() { }
    /// <summary>
    /// Starts as Open, the first value of the enum, until it is assigned.
    /// </summary>
    public FunctionType eFunctionType;
    public void CloseFunc(bool reopenBars) { }
    public void ActiveOnCast() { }
    public void RefreshEquipArr() { }
    public void InGameToAqua(InGameActionEntry entry) { }
}
