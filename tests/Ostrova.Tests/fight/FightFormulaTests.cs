/*
 * Checks single steps of the fight: line tension, the distance to the fish, damage, and the speeds
 * set when a fight starts. The model keeps its state in static fields of FightUtil, TargetFishing,
 * ka_EquipInfo and others. The constructor therefore sets a known starting point for each case, a
 * test changes a few fields, runs one update and reads the result from the same fields. Dispose
 * clears the switches that would otherwise leak into other tests.
 */
using Ostrova.Game;
using static Ostrova.Game.FSMRule;

namespace Ostrova.Tests;

/// <summary>One frame of the fight model, against figures worked out by hand. A rotation of 36 is a tenth of a turn.</summary>
public class FightFormulaTests : ProfileTest
{
    const int Digits = 3;

    /// <summary>
    /// Kept so that tests can give the fish defence or escape speed, which the fight reads from
    /// this component.
    /// </summary>
    readonly NewFishData fish;

    public FightFormulaTests()
    {
        fish = new Node("Fish").Add<NewFishData>();
        ka_FightingInfo.Reset();
        TargetFishing.FishInfoRestore();
        TargetFishing.FishState = Fighting1StepCycle_R;
        TargetFishing.m_fishData = new() { m_fJerkingFail_1_Tension = 0.2f, m_fJerkingFail_2_Tension = 0.4f };
        (TargetFishing.m_fPower, TargetFishing.m_fHP, TargetFishing.m_fCurHP) = (6, 100, 100);
        (ka_EquipInfo.m_fTensCount, ka_EquipInfo.m_fPower, ka_InGameData.fPowerZoneRatio) = (100, 20, 0.9f);
        // These extra powers are zeroed so that a rotation of 36 does exactly 20 damage, the
        // figure the damage tests build on.
        ka_EquipInfo.m_fPower_Light = ka_EquipInfo.m_fPower_Night = ka_EquipInfo.m_fPower_NightFall = 0;
        (FightUtil.fGage, FightUtil.fRotRate, FightUtil.fTime) = (50, 0.5f, 0);
        (FightUtil.VSTensionSpeed_Press, FightUtil.VSTensionSpeed_loosen) = (2, 3);
        (FightUtil.fShouxianArg, FightUtil.VSdist_TAKEUP, FightUtil.fTaoPaoArg, FightUtil.VSdist_ESCAPE) = (
            10,
            2,
            6,
            2
        );
        (FightUtil.VSROfI, FightUtil.PVECRL, FightUtil.fishDefense, FightingProcData.fDamage) = (1, 0, 0, 0);
    }

    public override void Dispose()
    {
        Tut_Switch.sm_bTutHP =
            Tut_Switch.sm_bTutDistance =
            BuffProcessor.TensionCantDown =
            FightingProcData.isCRL =
                false;
        TargetFishing.m_fishData = null;
        base.Dispose();
    }

    /// <summary>
    /// All cases start at 50 of a capacity of 100. The two jerking cycles take their rise from the
    /// fish data, 0.2 giving 4 and 0.4 giving 8, and the dizzy cycle holds the tension with or
    /// without reeling. Without rotation the ordinary cycle loses 2.5.
    /// </summary>
    [Theory]
    [InlineData(Fighting1StepCycle_R, 36, 50.66)]
    [InlineData(Fighting2StepCycle_R, 36, 54.2)]
    [InlineData(Fighting3StepCycle_R, 36, 54.14)]
    [InlineData(DizzyCycle_R, 36, 50)]
    [InlineData(StunCycle_R, 36, 50.005)]
    [InlineData(JerkingFail1Cycle_R, 36, 54)]
    [InlineData(JerkingFail2Cycle_R, 36, 58)]
    [InlineData(DirectionalJumpCycle_R, 36, 54.6)]
    [InlineData(Fighting1StepCycle_R, 0, 47.5)]
    [InlineData(DizzyCycle_R, 0, 50)]
    public void TensionFollowsTheCycle(FSMRule cycle, float rotation, double expected)
    {
        TargetFishing.FishState = cycle;
        FightUtil.UpdatePull(rotation);
        Assert.Equal(expected, FightUtil.fGage, Digits);
        Assert.Equal(expected / 100, FightUtil.fRotRate, Digits);
    }

    [Fact]
    public void OnlyAnUnbrokenStayAboveTheCapacityCounts()
    {
        TargetFishing.FishState = Fighting2StepCycle_R;
        FightUtil.fGage = 99;
        // Tension stops at the capacity of 100, and each step spent there adds 1/60 second to
        // fTime. A single step without reeling sets the time back to 0, so separate stays never
        // add up.
        FightUtil.UpdatePull(36);
        FightUtil.UpdatePull(36);
        Assert.Equal((100, 1), (FightUtil.fGage, FightUtil.fRotRate));
        Assert.Equal(2 / 60.0, FightUtil.fTime, Digits);

        FightUtil.UpdatePull(0);
        Assert.Equal(0, FightUtil.fTime);
    }

    [Theory]
    [InlineData(36, true)]
    [InlineData(120, false)]
    public void OnlyAGentleEntryIntoThePowerZoneEarnsAnger(float rotation, bool earns)
    {
        TargetFishing.FishState = Fighting2StepCycle_R;
        // The zone begins at 0.9 × 100 = 90. The gain of 4.2 that this cycle shows above takes 86
        // to 90.2, just inside; a rotation of 120 pulls too hard to earn anything.
        FightUtil.fGage = 86;
        FightUtil.UpdatePull(rotation);
        Assert.Equal(earns, ka_FightingInfo.m_bAvoidBreakLine);
    }

    [Fact]
    public void TensionFallsAgainOnceTheBuffThatHeldItEnds()
    {
        BuffProcessor.TensionCantDown = true;
        FightUtil.UpdatePull(0);
        // Exactly 50 and not the usual 47.5: the buff blocks the whole fall, and only while it is
        // set.
        Assert.Equal(50, FightUtil.fGage);

        BuffProcessor.TensionCantDown = false;
        FightUtil.UpdatePull(0);
        Assert.Equal(47.5, FightUtil.fGage, Digits);
    }

    /// <summary>
    /// The same cycle follows other rules close in: a stunned fish comes 6 nearer from 30 but only
    /// 0.1 from 10. The jump flag stops the ordinary cycle altogether, while in the jump cycle a
    /// fish at 8 is put out to 10.5. Without rotation the distance grows, from 30 to 31.4 in the
    /// third fighting cycle.
    /// </summary>
    [Theory]
    [InlineData(Fighting1StepCycle_R, 30, 36, false, 29.1)]
    [InlineData(Fighting2StepCycle_R, 30, 36, false, 29.94)]
    [InlineData(StunCycle_R, 30, 36, false, 24)]
    [InlineData(DizzyCycle_R, 30, 36, false, 29.5)]
    [InlineData(RunAwayCycle_R, 30, 36, false, 30)]
    [InlineData(JerkingFail1Cycle_R, 30, 36, false, 30)]
    [InlineData(Fighting1StepCycle_R, 10, 36, false, 8.8)]
    [InlineData(JerkingFail1Cycle_R, 10, 36, false, 9.5)]
    [InlineData(StunCycle_R, 10, 36, false, 9.9)]
    [InlineData(RunAwayCycle_R, 10, 36, false, 10)]
    [InlineData(DirectionalJumpCycle_R, 30, 36, true, 28.5)]
    [InlineData(DirectionalJumpCycle_R, 8, 36, true, 10.5)]
    [InlineData(Fighting1StepCycle_R, 30, 36, true, 30)]
    [InlineData(Fighting3StepCycle_R, 30, 0, false, 31.4)]
    [InlineData(JerkingFail2Cycle_R, 30, 0, false, 30)]
    [InlineData(Fighting3StepCycle_R, 10, 0, false, 10.15)]
    [InlineData(DizzyCycle_R, 10, 0, false, 10.1)]
    public void DistanceFollowsCycleAndZone(
        FSMRule cycle,
        float distance,
        float rotation,
        bool jumping,
        double expected
    )
    {
        (TargetFishing.FishState, TargetFishing.m_fVirDist, TargetFishing.m_bJump) = (cycle, distance, jumping);
        FightUtil.UpdateFishDist(rotation, weight: 3);
        Assert.Equal(expected, TargetFishing.m_fVirDist, Digits);
    }

    /// <summary>
    /// Without a lesson this cycle takes up 0.9 from 30. The hit point lesson changes that to 0.54
    /// while the fish has hit points and 1.44 once it has none; the distance lesson doubles it to
    /// 1.8 and switches damage off.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 29.46, 20)]
    [InlineData(true, 0, 28.56, 20)]
    [InlineData(false, 100, 28.2, 0)]
    public void LessonsChangeTakeUpAndDamage(bool isHpLesson, double hitPoints, double distance, double damage)
    {
        (Tut_Switch.sm_bTutHP, Tut_Switch.sm_bTutDistance) = (isHpLesson, !isHpLesson);
        (TargetFishing.m_fCurHP, TargetFishing.m_fVirDist) = (hitPoints, 30);
        FightUtil.UpdateFishDist(36, weight: 3);
        Assert.Equal(distance, TargetFishing.m_fVirDist, Digits);
        Assert.Equal(damage, FightUtil.UpdateDamage(36), Digits);
    }

    [Fact]
    public void DefenceLagsOneStepAndHitPointsStopAtZero()
    {
        (fish.Defense_Fish, FightUtil.VSROfI) = (50, 2);
        var left = new List<double>();
        for (int step = 0; step < 4; step++)
        {
            // The first hit still uses the defence of 0 from the constructor and takes 20 × 2 =
            // 40. The fish's 50 counts from the second hit on and lowers it to 30, so 100 goes to
            // 60, 30 and 0, and the fourth hit does not push it below.
            FightUtil.ChangeFishHp(36);
            left.Add(Math.Round(TargetFishing.m_fCurHP, Digits));
        }
        Assert.Equal([60, 30, 0, 0], left);
    }

    /// <summary>
    /// A chance above 1 makes the critical hit certain, which keeps the test free of luck. A
    /// multiplier of 0 means an ordinary hit of 20 and not one of 0.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 3, 60)]
    [InlineData(1.1f, 0, 20)]
    [InlineData(0, 3, 20)]
    public void ACriticalHitNeedsBothChanceAndMultiplier(float chance, float multiplier, double expected)
    {
        (FightUtil.PVECRL, FightUtil.PVECRLMultiple) = (chance, multiplier);
        Assert.Equal(expected, FightUtil.UpdateDamage(36), Digits);
        Assert.Equal(expected > 20, FightingProcData.isCRL);
    }

    [Fact]
    public void TheFightStartCrossesTheSpeedRatios()
    {
        var person = new Node("Player").Add<NewPersonData>();
        (person.TakeUpSpeed_Person, person.TakeUpSpeed_PersonRatio, person.DragTensionSpeed_Person) = (2, 3, -100);
        (fish.EscapeSpeed_Fish, fish.EscapeSpeed_FishRatio) = (5, 7);
        // These static bonuses would add to the take-up speed, so they are cleared to leave the
        // bare product.
        ka_EquipInfo.m_fTakeUpspeed =
            ka_EquipInfo.m_fReelTakeUpSpeed =
            ka_EquipInfo.m_fTakeUpSpeedRatio =
            ka_EquipInfo.m_fAddTakeUpSpeedRatio =
                0;
        FightUtil.fGage = 0;

        FightUtil.SetTargetFishFighting();

        // Each side's speed is multiplied by the other side's ratio: take-up is 2 × 7 = 14 and
        // escape 5 × 3 = 15.
        Assert.Equal((14, 15), (FightUtil.VSdist_TAKEUP, FightUtil.VSdist_ESCAPE));
        // The drag of -100 would make the tension speeds negative, and they stop at 0. The gauge,
        // set to 0 above, starts at half the capacity.
        Assert.Equal((0, 0, 50), (FightUtil.VSTensionSpeed_Press, FightUtil.VSTensionSpeed_loosen, FightUtil.fGage));
    }

    /// <summary>
    /// A drag takes off 2 metres' worth of distance units, so 12 becomes 10. A result below 10
    /// becomes 10.5 instead, so 11 ends there, and a fish at 8 is moved outwards.
    /// </summary>
    [Theory]
    [InlineData(20, 18)]
    [InlineData(12, 10)]
    [InlineData(11, 10.5)]
    [InlineData(8, 10.5)]
    public void ADragPullsTheFishIn(float distance, float expected) =>
        Assert.Equal(expected, GameReelUICtrl.DistanceAfterDrag(distance, 10));

    /// <summary>
    /// The bonus rises in stages and not with every step: 2 and 3 share one value.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0.01333)]
    [InlineData(3, 0.01333)]
    [InlineData(10, 0.06)]
    public void TheCastsStepSetsItsWeightBonus(int step, double expected) =>
        Assert.Equal(expected, SubCtrl_CastSPower.WeightAddition(step), 5);
}
