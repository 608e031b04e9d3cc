namespace Ostrova.Game;

// TODO(fishing/fight): the reel controller
public partial class GameReelUICtrl : Component
{
    public static GameReelUICtrl Instance = null!;
    public bool canCast = true;
    public bool IsPressToCast { get; set; }
    public void ResetRotAngle() { }
}
