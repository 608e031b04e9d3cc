/*
 * Supplies the fight and the landing with tuning numbers: constants, camera and lift values that
 * can be changed at run time, and a private table with one row of factors for each fight cycle.
 * The lookup methods take an FSMRule, and CycleOf turns it into a row by subtracting FirstCycle.
 * The table therefore depends on the numeric order of FSMRule: moving or inserting a cycle rule
 * there means changing FirstCycle or the rows here.
 */
namespace Ostrova.Game;

/// <summary>The fixed tuning numbers of the fight and the landing.</summary>
public static class ka_FishDefData
{
    /// <summary>
    /// Not an index into Cycles: it counts a TempGroggyCycle that the table lacks, so StunCycle is
    /// 5 here while the stunned row is at 4.
    /// </summary>
    public enum FIGHTING_CYCLE_STATE
    {
        Invalid = -1,
        Fighting1StepCycle,
        Fighting2StepCycle,
        Fighting3StepCycle,
        GroggyCycle,
        TempGroggyCycle,
        StunCycle,
        JerkingFail1Cycle,
        JerkingFail2Cycle,
        RunAwayCycle,
        DirectionalJumpCycle,
    }

    public const float fMinPower = 1;
    public const float fMaxPower = 10;
    public const float fMinHP = 0.01f;
    public const float fMaxHP = 4879909;

    /// <summary>Divides the real zone by the boat from the virtual zone beyond.</summary>
    public const float fFishDizzyDist = 10.5f;
    public const float fFishLandingDist = 5;
    public const float fRunAwayMinDist = 20;
    public const float fRunAwayMaxDist = 1000;
    public const float fRunAwayMinSpeed = 10;
    public const float fRunAwayMaxSpeed = 200;
    public const float fRunAwayMinTime = 1;
    public const float fRunAwayMaxTime = 100;
    public const float fRunAwayFixSpeed = 50;
    public const float fSpeed = 5;
    public const float fStunTime = 2;
    public const float fInvStunTime = 50;
    public const float fGroggyTime = 1.5f;
    public const float fDecJerkHP = 5;
    public const float fRetryDeduction = 0.05f;
    public const float fSuccessWeight = 0.4f;
    public const float fSplashDummyTime = 0.18f;
    public const float fInitDrag = 5;
    public const float fInitMass = 0.003f;
    public const float ExpBoostEffect = 0.2f;
    public const float GoldBoostEffect = 0.2f;

    /// <summary>A fish up to this length takes the reel's little-fish damage.</summary>
    public const float fLittleFishLen = 0.6f;

    /// <summary>
    /// The number of the FSMRule that owns the first row; the nine rows cover rules 94 to 102.
    /// </summary>
    const int FirstCycle = 94;

    // The long shot is used while TargetFishing.m_bSpecialCamera is set.
    public static float fAniSpeedLongMax = 2,
        fAniSpeedLongMin = 0.5f;
    public static float fAniSpeedShortMax = 1.3f,
        fAniSpeedShortMin = 0.5f;
    /// <summary>
    /// Max and Min don't rank the numbers: Max is the smaller one here and in several pairs below,
    /// so don't hand a pair to a clamp as its bounds.
    /// </summary>
    public static float fCamRotLongMaxZ = 25,
        fCamRotLongMinZ = 27.5f;
    public static float fCamRotShortMaxZ = 25,
        fCamRotShortMinZ = 27.5f;
    public static float fCamRotSpeedLongMaxZ = 2.1f,
        fCamRotSpeedLongMinZ = 3;
    public static float fCamRotSpeedShortMaxZ = 2.1f,
        fCamRotSpeedShortMinZ = 3;
    public static float fLiftCamSpeedLongMax = 1.7f,
        fLiftCamSpeedLongMin = 1.7f;
    public static float fLiftCamSpeedShortMax = 1.9f,
        fLiftCamSpeedShortMin = 2.1f;
    public static float fLiftHeightLongMax = 4.74f,
        fLiftHeightLongMin = 4.25f;
    public static float fLiftHeightShortMax = 4.74f,
        fLiftHeightShortMin = 4.15f;
    public static float fLiftingLongTime = 1.4f,
        fCameraShootLongTime = 1.1f;
    public static float fLiftingShortTime = 1.2f,
        fCameraShootShortTime = 0.9f;
    public static float fLiftSpeedLongMax = 2.1f,
        fLiftSpeedLongMin = 3.4f;
    public static float fLiftSpeedShortMax = 2.1f,
        fLiftSpeedShortMin = 4;
    public static float fLiftTimeSpeed = 1;

    public static readonly Vector3 vLandFishPosC = new(-0.265f, 0, 1.609343f);
    public static readonly Vector3 vLandFishPosL = new(-0.465f, 0, 1.609343f);
    public static readonly Vector3 vLandFishPosR = new(-0.135f, 0, 1.609343f);
    public static readonly Vector3 vLandMouthPosMax = new(-0.08f, 3.769123f, 0.7097519f);
    public static readonly Vector3 vLandMouthPosMin = new(-0.08f, 3.769123f, 0.7097519f);
    public static readonly Vector3 vLandPosMax = new(-0.32f, 2.74f, 1.77f);
    public static readonly Vector3 vLandPosMin = new(-0.1f, 3.65f, 0.7f);

    /// <summary>A row for each fight cycle, in the order of their rules.</summary>
    static readonly Cycle[] Cycles =
    [
        new(0.6f, 1.5f, 0.15f, 0.7f, 1, 1.3f), // first step
        new(0.5f, 4, 0.03f, 1.3f, 0.7f, 1), // second step
        new(0.5f, 7, 0.025f, 1.7f, 0.5f, 0.7f), // third step
        new(0.765f, 1, 2, 0, 3, 0.5f), // dizzy
        new(0.765f, 0.5f, 1, 0, 3, 0.12f), // stunned
        new(0.25f, 20, 0.005f, 1.7f, 0.5f, 1), // first failed jerk
        new(0.25f, 20, 0.005f, 1.7f, 0.5f, 1), // second failed jerk
        new(0.75f, 0.5f, 0.5f, 1.7f, 0.5f, 1), // running away
        new(0.75f, 3, 0.25f, 0, 10, 3), // directional jump
    ];

    public static string DefPlaceID => "Map_0001_01";

    /// <summary>
    /// For the real zone; fReelingDistConst is its counterpart beyond. In the first step they give
    /// 0.6 and 0.15, in the dizzy cycle 0.765 and 2.
    /// </summary>
    public static float fRealZoneReelingDistConst(FSMRule rule) => CycleOf(rule).NearTakeUp;

    public static float fReleDistConst(FSMRule rule) => CycleOf(rule).Escape;

    public static float fReelingDistConst(FSMRule rule) => CycleOf(rule).FarTakeUp;

    /// <summary>
    /// A 0 is ambiguous: the dizzy, stunned and directional jump rows hold it, and a rule outside
    /// the table gives it too.
    /// </summary>
    public static float fFishMoveSpeed(FSMRule rule) => CycleOf(rule).MoveSpeed;

    /// <summary>
    /// Gives the NumberInterval column, whatever the name suggests; it is 0 for a rule outside the
    /// table, so check before dividing by it.
    /// </summary>
    public static float fFishHPSpeed(FSMRule rule) => CycleOf(rule).NumberInterval;

    public static float fReelTensConst(FSMRule rule) => CycleOf(rule).Tension;

    static Cycle CycleOf(FSMRule rule)
    {
        // Rule 97 gives row 3, the dizzy one; rule 93 gives -1 and so the default Cycle, whose
        // factors are all 0, instead of an exception.
        int row = (int)rule - FirstCycle;
        return row >= 0 && row < Cycles.Length ? Cycles[row] : default;
    }

    /// <summary>
    /// The rows fill these floats by position, so reordering the parameters still compiles but
    /// gives the lookups the wrong columns.
    /// </summary>
    readonly record struct Cycle(
        float NearTakeUp,
        float Escape,
        float FarTakeUp,
        float MoveSpeed,
        float NumberInterval,
        float Tension
    );
}
