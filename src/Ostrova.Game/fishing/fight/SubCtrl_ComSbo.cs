/*
 * Carries the phase of anger in a public field, Idle at first.
 */
namespace Ostrova.Game;

// TODO(fishing/fight): the message panel
public partial class SubCtrl_ComSbo : Component
{
    public Anger_STATE angerState;
}

public enum Anger_STATE { Idle, StartAnger, Anger, EndAnger, Extend }
