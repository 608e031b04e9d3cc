namespace Ostrova.Game;

// TODO(fishing/fish): the hooked fish
public partial class GameFishCtrl : Component
{
    public static GameFishCtrl Instance = null!;
    public Vector3 vFishPos;
    public void MoveSpeedCtrl(float speed) { }
    public void RestoreMoveSpeed() { }
}
