/*
 * Keeps a controller whose MakeFSM adds no states and whose SetRandomFightingCycle does nothing.
 */
namespace Ostrova.Game;

// TODO(fishing/fish): the fight cycles
public partial class GameFishStateCtrl : CtrlManager
{
    public static GameFishStateCtrl Instance = null!;
    public override void MakeFSM() { }
    public void SetRandomFightingCycle() { }
}
