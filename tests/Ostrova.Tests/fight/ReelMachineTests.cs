/*
 * Drives the reel button's state machine by hand and checks which states it passes through, where
 * the button comes to rest, and which requests are turned down while another rule runs. The
 * constructor builds the control from its template. A test then asks for a rule through
 * ChangeRule, and Run ticks the machine and collects the states it sees. State reads the machine
 * itself; some tests compare it with GetCtrl_R as well, so that the two must agree.
 */
using Ostrova.Game;
using static Ostrova.Game.FSMRule;

namespace Ostrova.Tests;

/// <summary>The reel button's machine, ticked by hand.</summary>
public class ReelMachineTests : ProfileTest
{
    readonly GameReelUICtrl reel;

    public ReelMachineTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        reel = Resources.Instantiate(GameReelUICtrl.TemplatePath).Get<GameReelUICtrl>()!;
    }

    FSMRule State => (FSMRule)reel.fsmSystem.CurrentEvent;

    [Theory]
    [InlineData(ReelUIPressActive_R, new[] { ReelUIActiveScaleUp_R, ReelUIActiveScaleDown_R })]
    [InlineData(ReelUIHooking_R, new[] { ReelUIDraggingShak_R })]
    [InlineData(ReelUIDraggingGo_R, new[] { ReelUIDraggingBack_R, ReelUIDraggingShak_R })]
    [InlineData(ReelUIPowerGo_R, new[] { ReelUIPowerBack_R, ReelUIPowerShak_R })]
    [InlineData(ReelUIInactive_R, new FSMRule[0])]
    public void EveryAnimationEndsAtRest(FSMRule first, FSMRule[] through)
    {
        reel.ChangeRule(first);
        Assert.Equal([first, .. through, ReelUINull_R], Run());
        Assert.Equal((Vector3.Zero, 1), (reel.tmReelButton2.LocalPosition, reel.tmReelButton.LocalScale.X));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, -100)]
    public void TheSlideReachesTheFishsSideInFourFramesAndTurnsInTheFifth(bool movesRight, float x)
    {
        TargetFishing.m_bMoveRight = movesRight;
        reel.ChangeRule(ReelUIDraggingGo_R);
        // Four ticks bring the button to its full offset with the state unchanged. The fifth
        // changes the state and clears usedrag without moving the button, so x is the same in both
        // checks.
        Run(frames: 4);
        Assert.Equal((x, ReelUIDraggingGo_R, true), (reel.tmReelButton2.LocalPosition.X, State, reel.usedrag));
        Run(frames: 1);
        Assert.Equal((x, ReelUIDraggingBack_R, false), (reel.tmReelButton2.LocalPosition.X, State, reel.usedrag));
    }

    [Theory]
    [InlineData(ReelUIDraggingGo_R, ReelUIPressActive_R, false)]
    [InlineData(ReelUIPowerShak_R, ReelUIPressActive_R, false)]
    [InlineData(ReelUIDraggingShak_R, ReelUIPressActive_R, true)]
    [InlineData(ReelUIDraggingShak_R, ReelUIActive_R, false)]
    [InlineData(ReelUIPressActive_R, ReelUIActive_R, true)]
    public void OnlyTheSidewaysShakeGivesWayToAPress(FSMRule running, FSMRule asked, bool accepted)
    {
        reel.ChangeRule(running);
        reel.ChangeRule(asked);
        var expected = accepted ? asked : running;
        // A refused request must leave no trace in GetCtrl_R either, or later code would act on a
        // rule that isn't running.
        Assert.Equal((expected, expected), (State, reel.GetCtrl_R()));
    }

    [Theory]
    [InlineData(ReelUIDraggingGo_R)]
    [InlineData(ReelUIPowerShak_R)]
    [InlineData(ReelUIPowerEnd_R)]
    public void AReadyRuleRefusedDuringAGestureStillOpensTheCastGate(FSMRule gesture)
    {
        reel.fShakeArg1_Decrement = 10;
        reel.ChangeRule(gesture);
        reel.ChangeRule(ReelUIReady_R);
        Run();
        Assert.Equal((ReelUIReadyToCast_R, ReelUIReadyToCast_R), (State, reel.GetCtrl_R()));

        // A press played afterwards ends in ReelUINull_R rather than back at ready to cast, so one
        // ready request opens the gate once.
        reel.ChangeRule(ReelUIPressActive_R);
        Assert.Equal(ReelUINull_R, Run()[^1]);
    }

    /// <summary>Gives the states passed through.</summary>
    List<FSMRule> Run(int frames = 300)
    {
        // The list starts with the current state, and frames spent in the same state are merged. A
        // state entered and left within a single tick is not seen.
        List<FSMRule> passed = [State];
        for (int frame = 0; frame < frames; frame++)
        {
            reel.TickState();
            if (State != passed[^1])
                passed.Add(State);
        }
        return passed;
    }
}
