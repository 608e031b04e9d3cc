namespace Ostrova.Game;

/// <summary>Where a spin stops and how fast it turns: the draw names a sector, and the wheel eases onto it.</summary>
public static class WheelDraw
{
    public const int fullTurnovers = 10;
    public const float maxLerRotationTime = 5;
    const float SectorDegrees = 36;
    const float FirstSectorAngle = -18;
    const float FastStep = 0.02f;
    const float SlowingPerTurn = 0.0035f;
    const float SlowestStep = 0.006f;
    const int FastTurns = 5;

    /// <summary>The first sector at which the running sum of the weights reaches the draw; sector 0 when none does.</summary>
    public static int StopSector(IReadOnlyList<FishingFortuneWheelSector> sectors, int rander)
    {
        int sum = 0;
        for (int i = 0; i < sectors.Count; i++)
        {
            sum += sectors[i].Probability;
            if (sum >= rander)
                return i;
        }
        return 0;
    }

    /// <summary>The angle that sector i owns, in degrees: -18 for the first, -342 for the tenth.</summary>
    public static float SectorAngle(int sector) => FirstSectorAngle - SectorDegrees * sector;

    /// <summary>The angle at which a spin onto the sector ends, after the full turns.</summary>
    public static float FinalAngle(int sector) => SectorAngle(sector) + fullTurnovers * 360;

    /// <summary>The eased share of the way at a share of the time, flat at both ends.</summary>
    public static float Ease(float x)
    {
        float t = x * x * x * (x * (6 * x - 15) + 10);
        return Math.Clamp(t, 0, 1);
    }

    /// <summary>The wait before the next step, in seconds: it shortens over the last five turns, to a floor.</summary>
    public static float StepAt(float angle)
    {
        float turns = angle / 360;
        if (turns <= fullTurnovers - FastTurns)
            return FastStep;
        return Math.Max(FastStep - SlowingPerTurn * (turns - (fullTurnovers - FastTurns)), SlowestStep);
    }
}
