/*
 * Takes the line's rule changes from FSMManager, which readies it last, after the rod and the
 * lure, on an equipment refresh.
 */
namespace Ostrova.Game;

// TODO(fishing/session): the line
public partial class GameLineCtrl : Component
{
    public static GameLineCtrl Instance = null!;
    public Material matFishLine = null!;

    public Vector3 GetIntersection(Vector3 vPos) => default;

    public Vector3 GetEndLinePos() => default;
    public void ChangeRule(FSMRule rule) { }
}
