/*
 * Drives the mecha crab through entrance, patrol and casting, each phase installing its own
 * per-frame action. Patrolling brings the crab into casting range and roughly onto its heading,
 * then reports the phase done. Casting turns it to the player and only then starts the skill, with
 * _isSkilling keeping that to one start. The animator's speed is shared by the phases: patrol
 * varies it, while casting and death need it at 1.
 */
using static Ostrova.Game.INGAME_EFFECT_SOUND;

namespace Ostrova.Game;

/// <summary>The mecha crab: it scuttles at a changing pace, and has to turn before it can strike.</summary>
public sealed class ActJiJuXieState : HeroBossState
{
    public const string BossName = "JiJuXie";
    const float Arrived = 1.5f;
    const float TurnRate = 3;

    // Cosines of the angle to the target and to the player.
    const float RoughlyFacing = 0.9f;
    /// <summary>
    /// About 4 degrees off at most, against about 26 for RoughlyFacing.
    /// </summary>
    const float Facing = 0.997f;

    /// <summary>The crab that stands in the scene until the real one takes its place.</summary>
    Node? _clone;

    float _currSpeed;
    bool _isSkilling;

    public override Vector3 DeathPlace => new(7, 3, 48);
    protected override float RushAt => 0.7f;

    public override void InitActFishAppearState()
    {
        base.InitActFishAppearState();
        _clone = Node.FindActive(BossName);
    }

    public override void InitActFishPatrolState()
    {
        base.InitActFishPatrolState();
        MAnim.Speed = Rng.Range(1f, 2f);
        // One random factor drives both clip and movement, so the legs keep step: 1.4 gives 2.1
        // units a second.
        _currSpeed = MAnim.Speed * Speed;
    }

    public override void InitActFishSkillState()
    {
        // Replaces the base version, which would snap round and cast at once. Setting the action
        // also clears the done flags, so it has to come before the skill starts.
        UpDatAction = Casting;
        _isSkilling = false;
    }

    public override void InitActFishDeadState()
    {
        // The death is timed to its sounds, whatever the pace of the last patrol.
        MAnim.Speed = 1;
        base.InitActFishDeadState();
    }

    protected override void Appearing()
    {
        base.Appearing();
        // Waits for Appear to fall to FirstSplashAt, so the scene's crab and the real one change
        // places at the splash. Later frames of the entrance repeat the swap.
        if (Appear > FirstSplashAt)
            return;
        _clone.OrNull()?.Destroy();
        MFishTf.GetInChildren<Renderer>()!.Enabled = true;
    }

    protected override void Patrolling()
    {
        float distance = DistanceToTarget;
        MFishTf.Rotation = Maths.Lerp(MFishTf.Rotation, TowardsTarget, Time.Delta * TurnRate);
        float facing = HowDirectlyItFaces(MTargetPos);
        GetAllCanUseSkill();
        if (ReadySkill != null)
        {
            _currSpeed = 2 * Speed;
            if (SeekCastingRange(ReadySkill))
            {
                // In range the crab stands and turns, skipping SwimForward, until it faces its
                // last target, which is not necessarily the player. The animator returns to normal
                // speed here because the skill's sounds are timed in plain seconds.
                if (facing > RoughlyFacing)
                    (ActFishPatrolState, MAnim.Speed) = (true, 1);
                return;
            }
        }
        else if (distance < Arrived)
        {
            GetRandomTarget();
        }
        SwimForward(_currSpeed);
    }

    void Casting()
    {
        if (!ReadySkill!.IsLookAtPlayer)
        {
            // StartSkill sets the cooling to 0, so this cannot hold again on the next frame.
            // Recover caps the count at exactly SkillCooling, which lets the equality be met.
            if (ReadySkill.SkillCoolingCurr == ReadySkill.SkillCooling)
                StartSkill();
            return;
        }
        if (_isSkilling)
            return;
        // Taken at the crab's own height, so that it turns without tilting up or down.
        var player = MPlayerTf.Position with { Y = MFishTf.Position.Y };
        MFishTf.Rotation = Maths.Lerp(
            MFishTf.Rotation,
            Maths.LookRotation(player - MFishTf.Position),
            Time.Delta * TurnRate
        );
        _isSkilling = HowDirectlyItFaces(player) > Facing;
        if (_isSkilling)
            StartSkill();
    }

    float HowDirectlyItFaces(Vector3 point) => Vector3.Dot(MFishTf.Forward, (point - MFishTf.Position).Normalized());

    [Template("ActFishModle/" + BossName)]
    void Build(Node root)
    {
        (MActivityDepth, Speed, MenergyAddDefult, MenergyIncreasing) = (1.8f, 1.5f, 6, 1);
        BuildBoss(
            root,
            BossName,
            attackDistance: new(24, 32, 2),
            Skill("Pinch", damage: 6, energy: 18, cooling: 14, [(1.3f, Slash)]),
            Skill("Sweep", damage: 9, energy: 22, cooling: 20, [(1.1f, Y_threat), (1.7f, Slash)]),
            Skill("Smash", damage: 14, energy: 26, cooling: 22, [(0.9f, Y_threat), (2, FishDive)]),
            Skill(
                "Finisher",
                damage: 100,
                energy: 0,
                cooling: 100,
                [(0.8f, Y_threat), (2.7f, Lightning)],
                ActFishSkillAndAnim.Finisher
            )
        );
    }
}
