namespace Ostrova.Game;

// TODO(fishing/session): the lure's state machine
public partial class GameLureCtrl : Component
{
    public void ChangeRule(FSMRule rule) { }
}
