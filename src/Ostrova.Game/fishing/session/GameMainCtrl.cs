namespace Ostrova.Game;

// TODO(fishing/session): the session controller
public partial class GameMainCtrl
{
    public static bool IsReady => true;
    public FSMRule GetCtrl_R() => FSMRule.NullRule;
}
