/*
 * Makes the race scoreboard reachable through a static instance, which must be assigned before
 * use.
 */
namespace Ostrova.Game;

// TODO(fishing/hud): the race scoreboard
public partial class ViewInner_InGameRaces : IViewInner
{
    public static ViewInner_InGameRaces Instance = null!;
    public void ActiveTimerTRNew(bool show) { }
}
