/*
 * Checks how a CtrlManager moves between states when it is given rules. Machine registers a small
 * set of states with the rules each one accepts, and every Traced state writes its entering and
 * leaving to the shared Trace. The tests call ChangeRule and compare the remembered rule, the
 * current event and state, and the trace.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Tests;

/// <summary>The rules that every fishing controller inherits.</summary>
public sealed class StateMachineTests : EngineTest
{
    /// <summary>
    /// The machine starts in GameInit_E, its first registered state, and the trace is still empty
    /// because that state is not entered through a rule.
    /// </summary>
    readonly Machine machine = new Node().Add<Machine>();

    /// <summary>
    /// GameInit_E accepts only GameReady_R, so GameLoad_R changes no state, yet GetCtrl_R returns
    /// it. The second GameReady_R equals the remembered rule and is dropped, although GameReady_E
    /// would accept it.
    /// </summary>
    [Fact]
    public void ARefusedRuleIsRememberedAndNotTriedAgain()
    {
        machine.ChangeRule(GameLoad_R);
        Assert.Equal((GameLoad_R, FSMEvent.GameInit_E), (machine.GetCtrl_R(), machine.fsmSystem.CurrentEvent));
        Assert.Empty(machine.Trace);

        machine.ChangeRule(GameReady_R);
        machine.ChangeRule(GameReady_R);
        Assert.Equal(["-GameInit_E", "+GameReady_E"], machine.Trace);
    }

    /// <summary>
    /// GamePause_R is accepted but has no state: the current event moves on while GameReady_E keeps
    /// running. As the remembered rule is now a different one, GameReady_R gets through again and
    /// makes the state leave and re-enter itself.
    /// </summary>
    [Fact]
    public void ARuleWithoutAStateLeavesTheCurrentOneRunningAndAStateCanEnterItself()
    {
        machine.ChangeRule(GameReady_R);
        machine.Trace.Clear();
        machine.ChangeRule(GamePause_R);
        Assert.Equal(
            (FSMEvent.GamePause_E, FSMEvent.GameReady_E),
            (machine.fsmSystem.CurrentEvent, machine.fsmSystem.CurrentFSM.FSMEvent)
        );

        machine.ChangeRule(GameReady_R);
        Assert.Equal(["-GameReady_E", "+GameReady_E"], machine.Trace);
    }

    /// <summary>
    /// GameLoad_E asks for GameHook_R while it is being entered. The outer change must not write
    /// its own rule or state over that when it returns.
    /// </summary>
    [Fact]
    public void AChangeAskedForWhileEnteringStands()
    {
        machine.ChangeRule(GameReady_R);
        machine.ChangeRule(GameLoad_R);
        Assert.Equal((GameHook_R, FSMEvent.GameHook_E), (machine.GetCtrl_R(), machine.fsmSystem.CurrentFSM.FSMEvent));
        Assert.Equal(["+GameLoad_E", "-GameLoad_E", "+GameHook_E"], machine.Trace[^3..]);
    }

    sealed class Machine : CtrlManager
    {
        public readonly List<string> Trace = [];

        public override void MakeFSM()
        {
            // The rules after a state are those it accepts while it is current; GameHook_E accepts
            // none.
            AddState(new Traced(FSMEvent.GameInit_E, this), GameReady_R);
            AddState(new Traced(FSMEvent.GameReady_E, this), GameReady_R, GameLoad_R, GamePause_R);
            AddState(new Traced(FSMEvent.GameLoad_E, this, passesOnTo: GameHook_R), GameHook_R);
            AddState(new Traced(FSMEvent.GameHook_E, this));
        }
    }

    sealed class Traced(FSMEvent identity, Machine machine, FSMRule? passesOnTo = null) : FSM(identity)
    {
        public override void Entering()
        {
            // Noted before the nested change, so that the trace shows this state entered before it
            // is left.
            machine.Trace.Add($"+{FSMEvent}");
            if (passesOnTo is { } next)
                machine.ChangeRule(next);
        }

        public override void Leaving() => machine.Trace.Add($"-{FSMEvent}");
    }
}
