/*
 * Checks which skill a boss readies, given its energy, the skills' cooling and the world boss's
 * hit points, and where it will cast from. The constructor sets up a boss with three skills; each
 * test changes a few values, calls GetAllCanUseSkill and reads the outcome from the boss.
 */
namespace Ostrova.Tests;

/// <summary>How a boss chooses its skills.</summary>
public sealed class BossSkillTests : ProfileTest
{
    readonly ActHaiLaongState boss;

    public BossSkillTests()
    {
        boss = new Node("Boss") { Position = new(0, 0, 40) }.Add<ActHaiLaongState>();
        (boss.MFishTf, boss.MPlayerTf) = (boss.Node, new Node("Eye"));
        boss.MFishActionList =
        [
            new() { SkillName = "finisher", SkillCooling = 120 },
            new() { SkillName = "dear", EnergyConsumption = 50 },
            new()
            {
                SkillName = "cheap",
                EnergyConsumption = 20,
                SkillCooling = 5,
            },
        ];
    }

    [Theory]
    [InlineData(10, true, null)]
    [InlineData(40, false, null)]
    [InlineData(60, false, "dear")]
    [InlineData(60, true, "cheap")]
    public void ItReadiesTheCheapestSkillThatIsCooledAndAffordable(float energy, bool cheapIsCooled, string? expected)
    {
        boss.energy = energy;
        // A skill is cooled once its counter reaches SkillCooling, here 5. At 4 the cheap skill is
        // passed over, so 60 energy readies the dear one and 40 readies nothing.
        boss.MFishActionList[2].SkillCoolingCurr = cheapIsCooled ? 5 : 4;
        boss.GetAllCanUseSkill();
        Assert.Equal(expected, boss.ReadySkill?.SkillName);
    }

    [Theory]
    [InlineData(1, "finisher")]
    [InlineData(0, null)]
    [InlineData(2, null)]
    public void TheWorldBossFinishesTheFightAtItsLastHitPoint(double hitPoints, string? expected)
    {
        (ka_ActHeroFishing.isWorldBoss, TargetFishing.m_fCurHP) = (true, hitPoints);
        boss.GetAllCanUseSkill();
        Assert.Equal(expected, boss.ReadySkill?.SkillName);
    }

    [Fact]
    public void ABossInsideItsCastingCircleStillHasACastingPoint()
    {
        (boss.energy, boss.MFishActionList[1].LookX) = (50, 60);
        // Energy of 50 exactly pays for the dear skill. The boss stands 40 from the eye, nearer
        // than LookX of 60, and must still get a point.
        boss.GetAllCanUseSkill();
        Assert.Equal(new Vector3(0, 0, 90), boss.SKilPosTag);
    }

    public override void Dispose()
    {
        // The flag is static and would otherwise carry over into later tests.
        ka_ActHeroFishing.isWorldBoss = false;
        base.Dispose();
    }
}
