/*
 * Keys that say which state a controller should enter; ChangeRule takes them and GetCtrl_R reports
 * them.
 */
namespace Ostrova.Game;

// TODO(fishing/session): the transition keys
public enum FSMRule
{
    LureReady_R = 13,
    RodReady_R = 21,
    LineReady_R = 40,
    /// <summary>
    /// The cycles count on from here to 102, so a key inserted among them renumbers those after it.
    /// </summary>
    Fighting1StepCycle_R = 94,
    Fighting2StepCycle_R,
    Fighting3StepCycle_R,
    DizzyCycle_R,
    StunCycle_R,
    JerkingFail1Cycle_R,
    JerkingFail2Cycle_R,
    RunAwayCycle_R,
    DirectionalJumpCycle_R,
}
