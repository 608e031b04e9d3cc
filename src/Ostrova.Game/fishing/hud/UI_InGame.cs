/*
 * Holds the current fishing view, which InGameUICtrlS reads to reach its parts.
 */
namespace Ostrova.Game;

// TODO(fishing/hud): the fishing view
public partial class UI_InGame : IView_UI
{
    public static UI_InGame Instance = null!;
    public void BulletCtrl(bool on) { }
    /// <summary>
    /// Static, so a changed rod or reel outlasts the view and stays until it is assigned again.
    /// </summary>
    public static ka_PropData_Rod? changeEquip_Rod;
    public static ka_PropData_Reel? changeEquip_Reel;
    public GameReelUICtrl gameReelUICtrl = null!;
    public ClickDad m_btnPause = null!;
    public void PlayerBeat() { }
    public void JudgeInGameAction(InGameActionEntry entry) { }
}
