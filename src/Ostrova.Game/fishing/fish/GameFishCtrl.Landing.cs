/*
 * Takes the fish from the zone by the boat to its landed pose. The movement methods run while it
 * is still in the water, and CheckVirtualZone returns it to fighting if it gets too far away.
 * SetLandingFishScale then derives a size factor from the landed scale, and from that the start,
 * target, speed and timing of the lift. SetLandingFishPosition finally places the model from the
 * fish's table row. The shark's prey is an exception in several of these steps.
 */
using System.Globalization;
using static Ostrova.Game.Ctrl;
using static Ostrova.Game.ka_FishDefData;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

public sealed partial class GameFishCtrl
{
    const string SharkPreyId = "Fish_01_01_09";
    const float SharkPreyScale = 0.6f;
    const float SharkPreyExtraDistance = 1.2f;

    // The ray is lifted with its back to the camera.
    const string RayId = "Fish_01_01_10";

    const float UnderRodTipX = -0.25f;
    const float StrugglingMouthHeight = 0.15f;
    const float LiftLeftmostX = -0.6f;
    const float LiftDistance = 1.35f;

    // The camera of the fighting style sits that much lower.
    const float FightingStyleDrop = 2.5f;

    public float fJumpHeightScale;

    /// <summary>From 0 for a small fish to 1 for a large one.</summary>
    public float num3_FishScale;

    /// <summary>How far to the side the lift starts, by the camera's yaw.</summary>
    public float num4_FishScale;

    public Vector3 vPosOffsetA;
    public Vector3 vLiftingTarget;
    public float fLiftSpeed;
    public float fLiftAniSpeed;
    public float fLiftCurrAniSpeed;
    public float fLiftAddZ;
    public float fLiftTime;
    public float fCameraShootTime;
    public float fBeginLiftingTime;
    public float fTimeScale = 1;
    public bool bDeviceRotateAniOnce;

    /// <summary>Whether this is the one catch that a shark takes from the line.</summary>
    public bool IsSharkPrey => ShakeCtrl.isShakeShow() && currFish.m_strID == SharkPreyId;

    /// <summary>
    /// The grade is used directly as an index, so the table row needs a scale for each grade that
    /// can occur.
    /// </summary>
    public float LandedScale => currFish.m_arrLandScale[m_nFishGrade];

    public void UpdatePreLandingMovement()
    {
        // Drifts one unit a second and turns round only after passing a limit, so x can overshoot
        // it by one step.
        vFishPos.X += m_bMoveRight ? Time.Delta : -Time.Delta;
        if (m_bMoveRight ? vFishPos.X > RightMax : vFishPos.X < LeftMax)
            m_bMoveRight = !m_bMoveRight;
    }

    /// <summary>Sends a fish that has left the zone by the boat back to fighting, and says so.</summary>
    public bool CheckVirtualZone()
    {
        if (m_fVirDist < NearZoneEdge)
            return false;
        ParkModel();
        ResetMovementVariable();
        // StopParticle chooses the effect by the current animation kind, so it has to run before
        // another kind is set.
        StopParticle();
        FishSwim();
        ChangeRule(FSMRule.FishFighting_R);
        return true;
    }

    public void UpdateStrugglingMovement()
    {
        // The fish comes in only while the reel's angle is positive: it rises until the mouth
        // reaches the threshold, slides under the rod tip, and takes its z from the fight's
        // distance.
        if (Reel.GetReelRotAngle() > 0)
        {
            if (GetLureDummyPosition().Y < StrugglingMouthHeight)
                vFishPos.Y += Time.Delta * DepthSpeed;
            vFishPos.X = ka_MathUtil.FloatNearTo(vFishPos.X, UnderRodTipX, 1.5f, Time.Delta);
            vFishPos.Z = m_fVirDist;
        }
        FishPosCtrl();
    }

    /// <summary>Puts the fish beside the boat at its landed size, and shapes its lift.</summary>
    public void SetLandingFishScale()
    {
        tmFish.LocalScale = new Vector3(IsSharkPrey ? SharkPreyScale : LandedScale);
        // The clamp keeps num3_FishScale within 0 to 1: a product of 1 gives 0.5, and one of 3 is
        // cut to 1.5 and gives 1.
        fJumpHeightScale = Maths.Clamp(tmFish.LocalScale.Y * currFish.m_fModelScale, 0.5f, 1.5f);
        num3_FishScale = fJumpHeightScale - 0.5f;
        fLiftAddZ = fJumpHeightScale < 1 ? 0.5f : 2;

        // LiftStart reads fJumpHeightScale, so the size has to be worked out first.
        tmFish.Position = vPosOffsetA = LiftStart();
        tmFish.Rotation = Maths.Euler(-90, currFish.m_strID == RayId ? 180 : 90, 0);
        // A start further left than the limit is drawn in during the lift: -1 gives a target of
        // -0.6, while 0.2 stays 0.2.
        vLiftingTarget.X = MathF.Max(vPosOffsetA.X, LiftLeftmostX);
        vLiftingTarget.Z = IsSharkPrey ? vPosOffsetA.Z : LiftDistance;

        // These heights have to be replaced before the shaping below reads them.
        if (KaUtil.IsShowFightingStyle())
            (fLiftHeightLongMin, fLiftHeightLongMax, fLiftHeightShortMin, fLiftHeightShortMax) = (
                1.55f,
                2.04f,
                1.45f,
                2.04f
            );
        if (m_bSpecialCamera)
            ShapeLongLift();
        else
            ShapeShortLift();
    }

    public void SetFishLandingPosAndScale()
    {
        Lure.Node.Position = GetLureDummyPosition();
        EndLineAtMouth();
    }

    public void SetLandingFishPosition()
    {
        // The shark's prey stays where the lift left it.
        if (IsSharkPrey)
            return;
        // Fields 1 to 3 hold x, y and z, and field 0 is skipped. The invariant culture makes the
        // decimal point parse alike on every device.
        string[] fields = currFish.m_arrLandPosition[m_nFishGrade].Split('_');
        float drop = KaUtil.IsShowFightingStyle() ? FightingStyleDrop : 0;
        tmFish.Position = new(Field(1), Field(2) - drop, Field(3));

        float Field(int index) => float.Parse(fields[index], CultureInfo.InvariantCulture);
    }

    Vector3 LiftStart()
    {
        float yaw = Ctrl.Camera.tmThis.Euler.Y;
        // Folds the yaw into degrees away from straight ahead, so 350 counts as 10. The factor
        // reaches 1, the full side position, at 5 degrees and goes beyond it after that: 10
        // degrees gives 2.
        num4_FishScale = 0.2f * (yaw < 180 ? yaw : 360 - yaw);
        var side = yaw is > 0 and < 180 ? vLandFishPosR : vLandFishPosL;
        var start = vLandFishPosC + (side - vLandFishPosC) * num4_FishScale;
        // A larger fish starts further out, by 0.15 to 0.45.
        start.Z += fJumpHeightScale * 0.3f + (IsSharkPrey ? SharkPreyExtraDistance : 0);
        return start;
    }

    /// <summary>
    /// Used with the special camera. It differs from the short lift only in the ranges and times it
    /// reads, so a change to one usually belongs in both.
    /// </summary>
    void ShapeLongLift()
    {
        vLiftingTarget.Y = BySize(fLiftHeightLongMin, fLiftHeightLongMax);
        fLiftSpeed = BySize(fLiftSpeedLongMin, fLiftSpeedLongMax);
        fLiftAniSpeed = BySize(fAniSpeedLongMin, fAniSpeedLongMax);
        (fLiftTime, fCameraShootTime) = (fLiftingLongTime, fCameraShootLongTime);
    }

    void ShapeShortLift()
    {
        vLiftingTarget.Y = BySize(fLiftHeightShortMin, fLiftHeightShortMax);
        fLiftSpeed = BySize(fLiftSpeedShortMin, fLiftSpeedShortMax);
        fLiftAniSpeed = BySize(fAniSpeedShortMin, fAniSpeedShortMax);
        (fLiftTime, fCameraShootTime) = (fLiftingShortTime, fCameraShootShortTime);
    }

    /// <summary>
    /// Relies on num3_FishScale being set already; at 0.5, heights of 1.55 and 2.04 give 1.795.
    /// </summary>
    float BySize(float small, float large) => Maths.Lerp(small, large, num3_FishScale);
}
