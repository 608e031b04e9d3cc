/*
 * Takes the rod's rule changes from FSMManager, which readies it before the lure and the line on
 * an equipment refresh.
 */
namespace Ostrova.Game;

// TODO(fishing/session): the rod
public partial class GameRodCtrl : Component
{
    public static GameRodCtrl Instance = null!;

    public Node GetGuideToEnd() => Node;
    public void ChangeRule(FSMRule rule) { }
    public void TX_RodCtrl(bool show) { }
}
