/*
 * Joins the given points with one cubic piece per gap. The constructor copies both lists and works
 * out a slope at each station from the chords beside it; At finds the gap that holds x and blends
 * its two end values and slopes. Stations must ascend, and at least two are needed.
 */
namespace Ostrova.Assets;

/// <summary>A smooth curve through values at given stations, which never overshoots them.</summary>
public sealed class Profile
{
    readonly float[] stations;
    readonly float[] values;
    readonly float[] slopes;

    public Profile(IEnumerable<float> stations, IEnumerable<float> values)
    {
        this.stations = [.. stations];
        this.values = [.. values];
        if (this.stations.Length != this.values.Length)
            throw new InvalidDataException(
                $"A profile of {this.stations.Length} stations has {this.values.Length} values."
            );
        slopes = [.. Enumerable.Range(0, this.values.Length).Select(SlopeAt)];
    }

    /// <summary>Values spread evenly from 0 to 1.</summary>
    public static Profile Even(params IReadOnlyList<float> values) =>
        new(Enumerable.Range(0, values.Count).Select(i => i / (values.Count - 1f)), values);

    public float At(float x)
    {
        x = Math.Clamp(x, stations[0], stations[^1]);
        int i = 0;
        while (i < stations.Length - 2 && x > stations[i + 1])
            i++;
        float span = stations[i + 1] - stations[i];
        float t = (x - stations[i]) / span;
        float ends = float.Lerp(values[i], values[i + 1], t * t * (3 - 2 * t));
        return ends + span * t * (1 - t) * ((1 - t) * slopes[i] - t * slopes[i + 1]);
    }

    /// <summary>
    /// Averages the chords on both sides, or gives 0 where they turn or one is flat, so that a peak
    /// stays the highest point. Three times the flatter chord is the limit: chords 1 and 9 give 3,
    /// not 5.
    /// </summary>
    float SlopeAt(int i)
    {
        float before = Chord(Math.Max(i - 1, 0));
        float after = Chord(Math.Min(i, values.Length - 2));
        if (before * after <= 0)
            return 0;
        float limit = 3 * MathF.Min(MathF.Abs(before), MathF.Abs(after));
        return Math.Clamp((before + after) / 2, -limit, limit);
    }

    float Chord(int i) => (values[i + 1] - values[i]) / (stations[i + 1] - stations[i]);
}
