namespace Ostrova.Game;

/// <summary>The fixed poses, distances and physics of the rod, line and lure. Angles are in degrees.</summary>
public static class ka_SpecialData
{
    public const int nLineNum = 15;
    public const int nRodBoneNum = 7;
    public const int nRodGuideNum = 6;

    // The lure in flight, and as it hangs before a cast
    public const float fLureDrag = 0;
    public const float fLureMass = 0.5f;
    public const float fLureSpringDamper = 0.01f;
    public const float fLureSpringForce = 0.1f;
    public const float fLureSpringMaxDist = 0.01f;
    public const float fLureInitDrag = 7.5f;
    public const float fLureInitMass = 0.001f;
    public const float fLureInitSpringDamper = 0.001f;
    public const float fLureInitSpringForce = 0.3f;
    public const float fLureInitSpringMaxDist = 0.01f;

    // The points of the line
    public const float fSpringDamper = 0.01f;
    public const float fSpringDrag = 7.9f;
    public const float fSpringForce = 0.09f;
    public const float fSpringMass = 0.0003f;
    public const float fSpringMaxDist = 0.01f;

    public const float fAutoReelUnit = 1;
    public const float fCastLureDist = 9.12f;
    public const float fCastPointMaxHeight = 1;
    public const float fCastPointMaxSpeed = 40;
    public const float fDamageConst = 10;
    public const float fLineRatio = 0.001f;
    public const float fDrivingMaxDist = 100;
    public const float fDrivingStdDist = 10;
    public const float fLandingRodAngLimit = 0.9f;
    public const float fReadyRodAngLimit = 0.5f;
    public const float fReelSoundUnit = 10;
    public const float fRodJerkRotZ = 90;
    public const float fRodRotY = 7.5f;

    public static readonly Color colorLine01 = new(0.898f, 0.917f, 0.937f);
    public static readonly Color colorLine02 = new(0.435f, 1, 0.27f);
    public static readonly Color colorLine03 = new(0.27f, 0.576f, 1);
    public static readonly Color colorLine04 = new(0.839f, 0.329f, 1);
    public static readonly Color colorLine05 = new(1, 0.607f, 0.2f);

    // The bend of each rod bone at the start and the end of a pull
    public static readonly float[] fRodBonePullStartRot = [270, 1, 1, 2.5f, 3, 3.5f, 5];
    public static readonly float[] fRodBonePullEndRot = [230, 15, 13, 12, 17, 15, 12];

    public static readonly Vector3 vReelButtonPos = Vector3.Zero;
    public static readonly Vector3 vRodCastStartRot = new(-50, 0, 0);
    public static readonly Vector3 vRodCastEndRot = new(-30, 0, 0);
    public static readonly Vector3 vRodJerkLeftPos = new(-0.514f, 3, 0.5f);
    public static readonly Vector3 vRodJerkRightPos = new(0.514f, 3, 0.5f);
    public static readonly Vector3 vRodPullOffset = new(-0.514f, 2.5f, 1);
    public static readonly Vector3 vWatingLurePos = new(-0.2421961f, -0.3f, 9.139211f);

    // The rest pose, which the scene sets anew when it loads a rod
    public static Vector3 vRodInitPos = new(-0.083f, 2.91f, 0.45f);
    public static Vector3 vRodInitRot = new(-30, 0, 0);
}
