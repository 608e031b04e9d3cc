namespace Ostrova.Game;

public partial class GameCameraCtrl
{
    const float AshoreFieldOfView = 32;
    const float LongFishPace = 1.3f;

    // The photo is of the whole screen: the fish stays below the top bar's foot and off the screen's sides.
    public const float TopEdge = 0.86f;
    public const float SideEdge = 0.04f;
    const float WidestFieldOfView = 70;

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

    /// <summary>Zooms in on the lifted fish, but no closer than shows it whole, however large it is.</summary>
    public void ZoomInForAshore()
    {
        ZoomTowards(AshoreFieldOfView * FitMode.m_scale, Ctrl.Fish.fLiftSpeed);
        MainCamera.FieldOfView = MathF.Max(MainCamera.FieldOfView, FieldOfViewForWholeFish());
    }

    /// <summary>The field of view at which the fish's top and sides come just inside the picture, or 0 when they are.</summary>
    float FieldOfViewForWholeFish()
    {
        if (MainCamera.Orthographic || ScreenArea(Ctrl.Fish.tmFish) is not var (min, max))
            return 0;
        float beyond = MathF.Max(
            (max.Y - 0.5f) / (TopEdge - 0.5f),
            MathF.Max((0.5f - min.X) / (0.5f - SideEdge), (max.X - 0.5f) / (0.5f - SideEdge))
        );
        if (beyond <= 1)
            return 0;
        float halfAngle = MathF.Atan(MathF.Tan(MainCamera.FieldOfView * Maths.DegToRad / 2) * beyond);
        return MathF.Min(2 * halfAngle * Maths.RadToDeg, WidestFieldOfView);
    }

    /// <summary>Where a model's meshes lie on the picture, from 0 to 1 each way.</summary>
    public (Vector2 Min, Vector2 Max)? ScreenArea(Node model)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mesh in model.GetAllInChildren<MeshRenderer>().Where(mesh => mesh.Enabled))
        {
            var bounds = mesh.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var seen = MainCamera.WorldToViewport(bounds.Corner(corner));
                if (seen.Z <= 0)
                    return null;
                (min, max) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()));
            }
        }
        return min.X > max.X ? null : (min, max);
    }
}
