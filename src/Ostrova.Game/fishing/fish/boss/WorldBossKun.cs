/*
 * Gives the world boss its three skills and the effects that go with two of them. Build sets up
 * the skills and finds the effect nodes; Patrolling then ends the patrol as soon as a skill is
 * ready, and InitActFishSkillState starts the effect routine matching that skill. The routines run
 * on their own timers beside the skill, so their delays have to agree with the sound cues in
 * Build.
 */
using static Ostrova.Game.ActFishSkillAndAnim;
using static Ostrova.Game.INGAME_EFFECT_SOUND;

namespace Ostrova.Game;

/// <summary>The world boss: too large to move, it lies far out and casts whatever it can.</summary>
public sealed class WorldBossKun : ActFishState
{
    public const string BossName = "Kun";
    const float Arrived = 0.5f;

    /// <summary>
    /// Build finds these nodes by the names of the fields, so renaming a field means renaming its
    /// node in the model too.
    /// </summary>
    Node EatFX = null!;
    Node JumpFX = null!;
    Node Standby = null!;

    public override void InitActFishSkillState()
    {
        if (ReadySkill!.SkillName == Swallow)
            StartRoutine(Show(EatFX, after: 2, seconds: 4.5f));
        else if (ReadySkill.SkillName == Finisher)
            StartRoutine(Finish());
        base.InitActFishSkillState();
    }

    /// <summary>
    /// A new target is drawn only on arrival and with no skill waiting. Raising the flag tells the
    /// boss's state that the patrol is done.
    /// </summary>
    protected override void Patrolling()
    {
        if (DistanceToTarget < Arrived && ReadySkill == null)
            GetRandomTarget();
        GetAllCanUseSkill();
        if (ReadySkill != null)
            ActFishPatrolState = true;
    }

    static IEnumerator Show(Node effect, float after, float seconds)
    {
        yield return Wait.Seconds(after);
        effect.Active = true;
        yield return Wait.Seconds(seconds);
        effect.Active = false;
    }

    /// <summary>
    /// The delays add up: Standby shows from 7 to 8 seconds, then JumpFX from 8 + 15 = 23 to 25.2.
    /// That start matches the skill's FishDive cue at 23, so change them together.
    /// </summary>
    IEnumerator Finish()
    {
        yield return Show(Standby, after: 7, seconds: 1);
        yield return Show(JumpFX, after: 15, seconds: 2.2f);
    }

    [Template("ActFishModle/" + BossName)]
    void Build(Node root)
    {
        // It lies in its scene, and wakes at its first fight.
        Enabled = false;
        (MActivityDepth, MenergyAddDefult, MenergyIncreasing) = (4, 4, 1);
        BuildBoss(
            root,
            BossName,
            attackDistance: new(0, 200, 4),
            Skill(
                "Finisher",
                damage: 100,
                energy: 0,
                cooling: 120,
                [(0.5f, KunJiao), (7, KunFeng), (14, KunJiaoXiao), (21, KunJiao), (23, FishDive)],
                Finisher,
                hitAt: 0.86f
            ),
            Skill("Ram", damage: 10, energy: 25, cooling: 22, [(1, KunJiaoXiao), (2.6f, FishDive)]),
            Skill(
                "Swallow",
                damage: 18,
                energy: 35,
                cooling: 26,
                [(0.8f, KunJiao), (2, KunFeng), (6.2f, kunTun)],
                Swallow,
                hitAt: 0.8f
            )
        );
        (EatFX, JumpFX, Standby) = (
            root.FindDeep(nameof(EatFX))!,
            root.FindDeep(nameof(JumpFX))!,
            root.FindDeep(nameof(Standby))!
        );
    }
}
