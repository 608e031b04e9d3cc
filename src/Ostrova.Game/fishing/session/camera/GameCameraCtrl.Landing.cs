namespace Ostrova.Game;

public partial class GameCameraCtrl
{
    const float AshoreFieldOfView = 32;
    const float LongFishPace = 1.3f;

    /// <summary>The landing's roll, the rate at which it is reached, and the rate of the pitch.</summary>
    public float fLiftRotZ,
        fSpeedLiftRotZ,
        fSpeedLift;

    static bool IsLongFish => TargetFishing.m_bSpecialCamera;

    public float RotMaxZ() => IsLongFish ? ka_FishDefData.fCamRotLongMaxZ : ka_FishDefData.fCamRotShortMaxZ;

    public float RotMinZ() => IsLongFish ? ka_FishDefData.fCamRotLongMinZ : ka_FishDefData.fCamRotShortMinZ;

    public float RotSpMaxZ() => IsLongFish ? ka_FishDefData.fCamRotSpeedLongMaxZ : ka_FishDefData.fCamRotSpeedShortMaxZ;

    public float RotSpMinZ() => IsLongFish ? ka_FishDefData.fCamRotSpeedLongMinZ : ka_FishDefData.fCamRotSpeedShortMinZ;

    public float RotSpMax() => IsLongFish ? ka_FishDefData.fLiftCamSpeedLongMax : ka_FishDefData.fLiftCamSpeedShortMax;

    public float RotSpMin() => IsLongFish ? ka_FishDefData.fLiftCamSpeedLongMin : ka_FishDefData.fLiftCamSpeedShortMin;

    public void SetCamBow()
    {
        float size = Maths.Clamp(TargetFishing.m_fAfterJumpScale, 0.5f, 1.5f) - 0.5f;
        fLiftRotZ = Maths.Lerp(RotMinZ(), RotMaxZ(), size);
        fSpeedLiftRotZ = Maths.Lerp(RotSpMinZ(), RotSpMaxZ(), size);
        fSpeedLift = RotSpMax() + size * (RotSpMax() - RotSpMin());
    }

    /// <summary>The way from the camera to the hook, leaving out what is sideways.</summary>
    public Vector3 TowardsHook()
    {
        var hook = Ctrl.IsBossFight ? Ctrl.Boss.GetLureDummyPosition() : Ctrl.Fish.GetLureDummyPosition();
        return (hook - tmThis.Position) with { X = 0 };
    }

    /// <summary>This frame's pitch after the rising fish, in degrees.</summary>
    public float SetRotAngle() =>
        -Maths.Angle(tmThis.Forward, TowardsHook())
        * MathF.Min(fSpeedLift * Time.Delta * (IsLongFish ? LongFishPace : 1), 1);

    public void ZoomInForAshore() => ZoomTowards(AshoreFieldOfView * FitMode.m_scale, Ctrl.Fish.fLiftSpeed);
}
