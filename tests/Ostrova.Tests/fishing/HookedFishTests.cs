/*
 * Sets up a hooked fish without the fight scene and checks its hit points, first run, jump odds,
 * movement plan and jump timing. Hook fills the static TargetFishing and lets the fish work out
 * its fight from it; the tests then change single values and call the fish directly. What a test
 * changes in the place data must be set before Hook.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Tests;

/// <summary>The fight set-up, swimming and jump decision of an ordinary fish, without the rest of the scene.</summary>
public sealed class HookedFishTests : ProfileTest
{
    const string Common = "Fish_01_01_02";
    const string Chest = "Fish_07_07_07";

    readonly GameFishCtrl fish;

    public HookedFishTests() => fish = new Node("Fish").Add<GameFishCtrl>();

    [Theory]
    [InlineData(0, 100)]
    [InlineData(3, 170)]
    [InlineData(5, 640)]
    public void FirstFishHaveScriptedHitPoints(int catches, double expected)
    {
        // At 0 and 3 catches the script overrides the fish's own 640 hit points; at 5 they count
        // as given. A retry then starts from 95 percent.
        Hook(Common, catches, hitPoints: 640);
        Assert.Equal((expected, expected), (TargetFishing.m_fHP, TargetFishing.m_fCurHP));

        fish.RecalcRetryCurrentHP();
        Assert.Equal(expected * 0.95, TargetFishing.m_fCurHP, 0.001);
    }

    [Theory]
    [InlineData(0.01f, 0, 25, 995, 10)]
    [InlineData(4879909, 10, 1000, 20, 200)]
    public void TheFirstRunGrowsWithHitPoints(float hitPoints, float power, float distance, float left, float speed)
    {
        Hook(Common, catches: 30, hitPoints);
        float[] actual =
        [
            TargetFishing.m_fPower,
            TargetFishing.m_fRunAwayDist,
            TargetFishing.m_fLeftRunAwayDist,
            TargetFishing.m_fRunAwaySpeed,
        ];
        // Rounded because the values are computed floats. The distance run and the distance left
        // add up to 1020 in both rows, so a stronger fish uses up more of the same total at once.
        Assert.Equal([power, distance, left, speed], actual.Select(value => MathF.Round(value, 2)));
    }

    [Theory]
    [InlineData(Common, true)]
    [InlineData(Chest, false)]
    public void OnlyAFishThatCanJumpOpensWithAJump(string id, bool opens)
    {
        // Makes the hooked fish the place's boss, so both rows are bosses and the difference comes
        // from the fish itself.
        ka_GameData.m_dicPlace[ka_AllPlaceSubData.GetPlaceName()].m_strBossFishID = id;
        Hook(id, catches: 2);
        Assert.True(TargetFishing.m_bBoss);
        Assert.Equal((opens, opens), (GameFishCtrl.IsOpeningJumpPending, fish.IsZoomInJump()));
    }

    [Theory]
    [InlineData(Fighting1StepCycle_R, 30, 20)]
    [InlineData(Fighting1StepCycle_R, 10, 0)]
    [InlineData(StunCycle_R, 30, 0)]
    [InlineData(RunAwayCycle_R, 30, 0)]
    public void OnlyALostDrawRaisesTheOddsOfAJump(FSMRule cycle, float distance, float odds)
    {
        Hook(Common, catches: 30);
        (TargetFishing.FishState, TargetFishing.m_fVirDist) = (cycle, distance);
        (TargetFishing.m_nJumpOdds, TargetFishing.m_nJumpOddsUp) = (0, 20);
        // With odds of 0 the draw is lost, and this same call then adds m_nJumpOddsUp. At distance
        // 10, or while stunned or running away, the odds stay at 0.
        Assert.False(fish.IsZoomInJump());
        Assert.Equal(odds, TargetFishing.m_nJumpOdds);
    }

    [Fact]
    public void ANewSpeedReplacesTheRampToTheOldOne()
    {
        fish.MoveSpeedCtrl(5);
        // Called before the ramp to 5 has had a frame to run; if that ramp lived on, it would pull
        // the speed away from 1.
        fish.MoveSpeedCtrl(1);
        for (int frame = 0; frame < 60; frame++)
            GameLoop.Step();
        Assert.Equal((1, 1), (fish.fMoveSpeed, fish.fTargetSpeed));
    }

    [Fact]
    public void APlanNeverLeavesTheView()
    {
        Hook(Common, catches: 30);
        // Starts close to the right edge, so that a plan to the right has to be cut off at 3.9.
        // The lower bound is random and is checked as a range.
        fish.vFishPos.X = 3.5f;
        fish.MovementVariable_Right();
        fish.RandomSpeedAndPos();
        Assert.Equal((3.9f, 3.9f), (fish.fTargetPos, fish.fMoveMax));
        Assert.InRange(fish.fMoveMin, 3, 3.7f);
    }

    [Fact]
    public void ThePerfectMomentComesJustBeforeTheMiddleOfTheJump()
    {
        fish.animationFish = new Node().Add<ClipPlayer>().Add(new Clip(ka_FishAni.JumpClip, 1));
        Hook(Common, catches: 30);
        var perfectFrames = Enumerable
            .Range(0, 30)
            .Where(frame =>
            {
                // Samples the middle of each thirtieth of a one-second clip, which keeps clear of
                // rounding at the frame borders. Frames 11 to 16 stand for times from about 0.38
                // to 0.55.
                fish.AnimationFish_Get(ka_FishAni.JumpClip)!.Time = (frame + 0.5f) / 30;
                return fish.IsFishJumpPerfect();
            });
        Assert.Equal([11, 12, 13, 14, 15, 16], perfectFrames);
    }

    [Theory]
    [InlineData("Fish_01_01_09", 13, true)]
    [InlineData("Fish_01_01_09", 14, false)]
    [InlineData(Common, 13, false)]
    public void TheSharkTakesOnlyItsOwnFish(string id, int catches, bool taken)
    {
        Hook(id, catches);
        // Both the fish and the count must match: the right fish at 14 catches is not taken, nor
        // another fish at 13.
        Assert.Equal(taken, fish.IsSharkPrey);
    }

    /// <summary>
    /// Loads the fish's data first and then overrides hit points and grade, so that
    /// SetFightingFishInfo works with the test's values. The catch count is set before it too, as
    /// it changes the hit points of early fish.
    /// </summary>
    void Hook(string id, int catches, float hitPoints = 100)
    {
        Profile.m_nCatchCnt = catches;
        TargetFishing.SetFishData(id);
        (TargetFishing.m_fFishLenRelateHP, TargetFishing.m_nFishGrade) = (hitPoints, 0);
        fish.tmFish = new Node("Model");
        fish.SetFightingFishInfo();
    }
}
