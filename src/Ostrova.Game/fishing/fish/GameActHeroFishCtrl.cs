/*
 * Carries a fish position, which GetLureDummyPosition returns as the mouth point, and two optional
 * model nodes.
 */
namespace Ostrova.Game;

// TODO(fishing/fish): the boss fish
public partial class GameActHeroFishCtrl : CtrlManager
{
    public override void MakeFSM() { }
    public Vector3 vFishPos;
    public Node? tmLureDummy, tmNeck;
    public ActFishState m_ActFishState => null!;
    public Vector3 GetLureDummyPosition() => vFishPos;
    public void Initialize() { }
}
