namespace Ostrova.Game;

// TODO(fishing/fish): the hooked fish
public partial class GameFishCtrl : CtrlManager
{
    public static GameFishCtrl Instance = null!;
    public Vector3 vFishPos;
    public void MoveSpeedCtrl(float speed) { }
    public void RestoreMoveSpeed() { }
    public override void MakeFSM() { }
    public Node? tmLureDummy;
    public float fLiftSpeed;
    public ZOOM_IN_ZONE eZoomInZone;
    public Vector3 GetLureDummyPosition() => vFishPos;
    public void Initialize() { }
    public void CheckFishHeight() { }
    public void UpdateRenderCheck() { }
    public void SetAniSpeed(float speed) { }
}
