/*
 * Gives the sea dragon its patrol, its entrance sound and its skills. While no skill is ready it
 * roams between random points; once one is, SeekCastingRange sets the heading until the distance
 * fits. Patrolling then raises ActFishPatrolState, on which the boss's state machine moves to the
 * skill.
 */
using static Ostrova.Game.INGAME_EFFECT_SOUND;

namespace Ostrova.Game;

/// <summary>The sea dragon: it never stops swimming, and turns the more sharply the nearer its target is.</summary>
public sealed class ActHaiLaongState : HeroBossState
{
    public const string BossName = "HaiLong";
    const float Arrived = 0.5f;
    const float Agility = 100;

    public override Vector3 DeathPlace => new(7, -5, 48);
    protected override float RushAt => 1.7f;

    protected override void Rush()
    {
        FishSurroundings.PlaySound(Y_appear);
        base.Rush();
    }

    protected override void Patrolling()
    {
        float distance = DistanceToTarget;
        if (distance < Arrived && ReadySkill == null)
            GetRandomTarget();
        // Dividing by the distance tightens the turn: at 60 frames a second the blend is about
        // 0.03 at 50 units and 0.33 at 5.
        MFishTf.Rotation = Maths.Lerp(MFishTf.Rotation, TowardsTarget, Time.Delta * Agility / distance);
        SwimForward(Speed);
        GetAllCanUseSkill();
        if (ReadySkill != null && SeekCastingRange(ReadySkill))
            ActFishPatrolState = true;
    }

    [Template("ActFishModle/" + BossName)]
    void Build(Node root)
    {
        (MActivityDepth, Speed, MenergyAddDefult, MenergyIncreasing) = (-1.2f, 2.2f, 6, 1);
        // Order matters: against a world boss's last hit point the first skill is forced.
        // Otherwise the cheapest cooled one wins, so the free finisher goes first once its 100
        // seconds are up.
        BuildBoss(
            root,
            BossName,
            attackDistance: new(33, 41, -0.8f),
            Skill("Bite", damage: 6, energy: 20, cooling: 14, [(1.1f, Y_threat)]),
            Skill("Sweep", damage: 9, energy: 24, cooling: 20, [(1.2f, Y_threat), (1.9f, FishDive)]),
            Skill("Roar", damage: 13, energy: 28, cooling: 22, [(1.4f, Y_appear)]),
            Skill(
                "Finisher",
                damage: 100,
                energy: 0,
                cooling: 100,
                [(0.6f, Y_appear), (2.3f, Y_threat)],
                ActFishSkillAndAnim.Finisher
            )
        );
    }
}
