/*
 * Holds the reel's flags, angles and hint timers as plain public fields that callers read and
 * write directly. The control methods have empty bodies, so calling them leaves those fields
 * alone. Only canCast starts out true.
 */
namespace Ostrova.Game;

// TODO(fishing/fight): the reel controller
public partial class GameReelUICtrl : CtrlManager
{
    /// <summary>
    /// The null! merely quiets the compiler: this stays null until something assigns it. The
    /// robot's EquipInTurn tests for that before it clears Once.
    /// </summary>
    public static GameReelUICtrl Instance = null!;
    public bool canCast = true;
    public bool IsPressToCast { get; set; }
    public void ResetRotAngle() { }
    public override void MakeFSM() { }
    public float fRotAngle, fTotRotAngle;
    public int fNewTutFrame, fNewTutFrame_Original;
    public bool bReelOnPress, IsJumpPerfect, Once;
    /// <summary>
    /// Gives fRotAngle as last written, and 0 before the first write.
    /// </summary>
    public float GetReelRotAngle() => fRotAngle;
    public void CheckPress() { }
    public void ReelHandleRun() { }
    public void PressReelAndFightTime() { }
    public void DragJumpPerfectTimeScaleCtrl() { }
    public void AccelerationPress_OnOrOff() { }
    public void ClosePlayHint() { }
    public void RestoreJerk() { }
    public void Ready() { }
    public void Casting() { }
    public void CanPressCtrl(bool can) { }
    public void GameFightingPressReelCtrl() { }
    public void TweenReelActive(bool on) { }
    public void ResetIt() { }
    public void Show(MAIN_PANEL_CTRL eDir, bool bShow) { }
    public void AOrBTeachHandCtrl() { }
    public void ReelListenerCtrl() { }
    public void ReelShowNow() { }
    public void ReelAlphaCtrl(bool show) { }
    public void HideLineAndHint() { }
    public void HideReelWidget() { }
    public void StartBaitWaiting(string key) { }
    public void ShowBaitWaiting(bool show) { }
    public void ResetTotalAngle() { }
    public bool bReelDragUpFinish;
    public void FishBaitCtrl() { }
    public float fReelHintTimer, fReelHintTimer_Original;
    public ClipPlayer m_fishBait = null!;
}
