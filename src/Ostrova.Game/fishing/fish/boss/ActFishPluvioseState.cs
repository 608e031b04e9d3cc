/*
 * Runs the boss's charge frame by frame. Entering resets the timer and the hit flag, and
 * Execute_Event then turns camera and boss towards each other. Beyond Range the boss only moves
 * forward; within it the clip plays and the timer runs, with StrikeWhenDue and End as its
 * callbacks. End hands the boss back to patrol.
 */
using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>A rain strike: the boss charges the camera and, once near, hits the player.</summary>
public sealed class ActFishPluvioseState() : BossStateBase(FSMEvent.ActFishPluviose_E)
{
    const float skillTime_Original = 3;
    const float skillShakeTime = 1.25f;
    const float Range = 20;
    const float ChargeSpeed = 10;
    const float TurnRate = 20;
    const float Damage = 25;

    float skillTime;

    public override void Entering() => (skillTime, m_bSkilShakeEnd) = (skillTime_Original, true);

    public override void Execute_Event()
    {
        var (eye, boss) = (Ctrl.Camera.MainCamera.Node, Boss.tmFish);
        eye.LookAt(boss.Position);
        var towardsBoat = Maths.LookRotation(eye.Position - 2 * Vector3.UnitY - boss.Position);
        boss.LocalRotation = Maths.Lerp(boss.LocalRotation, towardsBoat, Time.Delta * TurnRate);
        if (Vector3.Distance(eye.Position, boss.Position) <= Range)
        {
            ka_FishAni.PlayAnimatorClip(Boss.animatorFish_New, ka_FishAnim.Pluviose);
            KaUtil.TimerUtil(ref skillTime, skillTime_Original, StrikeWhenDue, End);
        }
        else
        {
            boss.Position += boss.Forward * ChargeSpeed * Time.Delta;
        }
        Boss.EndLineAtMouth();
    }

    static void End()
    {
        // Levels the boss first, because the charge may have pitched it towards the camera.
        Boss.tmFish.Euler = Boss.tmFish.Euler with { X = 0 };
        Boss.ChangeRule(ActFishPatrol_R);
    }

    void StrikeWhenDue()
    {
        // The hit waits until skillTime has come down from 3 to 1.25. m_bSkilShakeEnd is true
        // while the hit is still owed, which limits a charge to one.
        if (skillTime > skillShakeTime || !m_bSkilShakeEnd)
            return;
        PlaySound(INGAME_EFFECT_SOUND.Y_threat);
        Boss.BossAttackPersion_HP(Damage);
        m_bSkilShakeEnd = false;
    }
}
