/*
 * Measures the curve once, by adding up the straight lines between 16 samples per span. At looks a
 * distance up in that table and blends between its neighbours to a fractional sample index. Sample
 * turns the index into a span and a place in it.
 */
namespace Ostrova.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even pace.</summary>
public sealed class SmoothPath
{
    const int SamplesPerSpan = 16;

    readonly Vector3[] points;
    readonly float[] distances;

    public SmoothPath(Vector3[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public float Length => distances[^1];

    /// <summary>The point at a share of the length.</summary>
    public Vector3 At(float share)
    {
        if (share >= 1 || Length == 0)
            return points[^1];
        var distance = MathF.Max(share, 0) * Length;
        // A miss gives the complement of the first larger entry's index, which is at least 1
        // because distances starts at 0.
        var found = Array.BinarySearch(distances, distance);
        return found >= 0
            ? Sample(found)
            : Sample(~found - 1 + Maths.InverseLerp(distances[~found - 1], distances[~found], distance));
    }

    Vector3 Sample(float index)
    {
        // Index 20 is span 1 at 0.25.
        var span = (int)(index / SamplesPerSpan);
        return Maths.CatmullRom(
            Point(span - 1),
            Point(span),
            Point(span + 1),
            Point(span + 2),
            index / SamplesPerSpan - span
        );
    }

    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
