using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class GameCameraCtrl
{
    const float AimShare = 0.1f;

    /// <summary>Beyond this yaw, the camera no longer follows a fish that is further out on the same side.</summary>
    static readonly (float Yaw, float FishX) LeftStop = (355.0197f, -1.1794209f),
        RightStop = (5.007409f, 0.655578f);

    public float fPursueVSpeed;

    /// <summary>The camera's angles and the fish's place, as last sampled.</summary>
    public Vector3 vAngCur,
        vFishPosCur;

    /// <summary>How far the pursuit has followed the fish, and the point that it makes the camera look at.</summary>
    public Vector3 vPosCur,
        vVirtTarget;

    /// <summary>The pursuit's last step.</summary>
    public float fMoveDistX,
        fMoveDistY;

    public void SetMoveDist(float distance) => fMoveDistX = distance;

    public void SetPursueVSpeed(float speed) => fPursueVSpeed = speed;

    public void SetPursue()
    {
        PursueV(1, fPursueVSpeed);
        PursueH(1, ka_InGameData.fChaseHSpeed);
    }

    public void PursueV(float feedback, float speed)
    {
        if (vAngCur.X > vMainCamRot.X && vFishPosCur.Y < ka_InGameData.fUnderWaterDepth)
            return;
        fMoveDistY = PursuitStep(vPosCur.Y, vFishPosCur.Y, feedback, speed);
        vPosCur.Y += fMoveDistY;
        vVirtTarget.Y += fMoveDistY;
    }

    public void PursueH(float feedback, float speed)
    {
        bool isAtLeftStop = vAngCur.Y > 180 && vAngCur.Y < LeftStop.Yaw && vFishPosCur.X < LeftStop.FishX;
        bool isAtRightStop = vAngCur.Y > RightStop.Yaw && vAngCur.Y < 180 && vFishPosCur.X > RightStop.FishX;
        if (isAtLeftStop || isAtRightStop)
            return;
        fMoveDistX = PursuitStep(vPosCur.X, vFishPosCur.X, feedback, speed);
        vPosCur.X += fMoveDistX;
        vVirtTarget.X += fMoveDistX;
    }

    /// <summary>Aims at the fish and advances the pursuit, once a frame.</summary>
    public void SetPosAndAng()
    {
        vAngCur = tmThis.Euler;
        bool isFighting = Ctrl.Session.GetCtrl_R() >= GameFighting_R;
        if (isFighting)
            vFishPosCur = Ctrl.IsBossFight ? Ctrl.Boss.vFishPos : Ctrl.Fish.vFishPos;

        if (isFighting && Ctrl.IsBossFight)
        {
            if (!ka_ActHeroFishing.isWorldBoss)
                AimAt(Ctrl.Boss.tmLureDummy);
        }
        else if (TargetFishing.m_bJumpShowTime || KaUtil.IsShowFightingStyle())
            AimAt(Ctrl.Fish.tmLureDummy);
        else if (isFighting)
            AimAt(vVirtTarget);
        SetPursue();
    }

    public IEnumerator ChangePostFishChase(float seconds)
    {
        ResetWobbleValue();
        vFishPosCur = ka_SpecialData.vWatingLurePos;
        // The pursuit adds its steps to a fresh target, so what it followed of the last fish must go too.
        vPosCur = default;
        ka_MathUtil.IntersectLinePlane(
            tmThis.Position,
            tmThis.Forward,
            new Plane(Vector3.UnitZ, -vFishPosCur.Z),
            out vVirtTarget
        );
        SetPursue();
        yield return seconds > 0 ? Wait.Seconds(seconds) : null;
        if (IsAlive)
            ChangeRule(CameraPostFishChase_R);
    }

    static float PursuitStep(float from, float to, float feedback, float speed) =>
        (ka_MathUtil.FloatNearTo(from, to, feedback, Time.Delta) - from) * speed;

    void AimAt(Node? target)
    {
        if (target != null)
            AimAt(target.Position);
    }

    void AimAt(Vector3 point) =>
        tmThis.Rotation = Maths.Lerp(tmThis.Rotation, Maths.LookRotation(point - tmThis.Position), AimShare);
}
