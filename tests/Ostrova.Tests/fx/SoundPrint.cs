/*
 * Reduces a sound to a coarse picture of its spectrum over time, so that two sounds can be
 * compared by ear-like measures and not sample by sample. Of cuts the samples into overlapping
 * frames, BandPowers sums each frame's spectrum into bands by way of Transform, and Decibels
 * averages groups of frames into steps. Distance then compares two finished prints. Loudest is
 * separate and works on raw samples.
 */
using System.Numerics;

namespace Ostrova.Tests;

/// <summary>What a sound sounds like, coarsely: its level in bands of a third of an octave, every 46 ms.</summary>
sealed class SoundPrint
{
    /// <summary>The level below which a band counts as silent, in decibels.</summary>
    const float Floor = -60;
    /// <summary>
    /// Must be a power of two, because Transform halves it down to single values.
    /// </summary>
    const int FrameSize = 2048;
    /// <summary>
    /// A quarter of a frame, so neighbouring frames share three quarters of their samples and a
    /// short sound is not lost at the edge of one.
    /// </summary>
    const int Hop = 512;
    const int FramesPerStep = 4;
    /// <summary>
    /// Three bands make an octave, so 28 of them reach from 50 Hz to about 32 kHz.
    /// </summary>
    const int Bands = 28;
    const float LowestHertz = 50;

    /// <summary>
    /// A Hann window: 0 at the start of the frame and 1 in its middle. Without this fade, the cut
    /// edges of a frame would spread power into bands where the sound has none.
    /// </summary>
    static readonly float[] Window =
    [
        .. Enumerable.Range(0, FrameSize).Select(i => 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * i / FrameSize)),
    ];

    readonly float[][] steps;

    SoundPrint(float[][] steps) => this.steps = steps;

    public static SoundPrint Of(float[] samples)
    {
        var frames = new List<float[]>();
        // The first frame is taken even if the sound is shorter than it; later ones must fit
        // completely. With 3000 samples there are frames at 0 and 512, but none at 1024, which
        // would end at 3072.
        for (var start = 0; start == 0 || start + FrameSize <= samples.Length; start += Hop)
            frames.Add(BandPowers(samples, start));
        return new([.. frames.Chunk(FramesPerStep).Select(Decibels)]);
    }

    /// <summary>The mean difference in decibels, over the steps and bands in which either sound is heard.</summary>
    public static float Distance(SoundPrint a, SoundPrint b)
    {
        var (sum, count) = (0.0, 0);
        for (var step = 0; step < Math.Max(a.steps.Length, b.steps.Length); step++)
        {
            for (var band = 0; band < Bands; band++)
            {
                var (x, y) = (a.Level(step, band), b.Level(step, band));
                // Silence common to both sounds is left out, as it would pull the mean towards 0
                // and make different sounds look alike.
                if (x <= Floor && y <= Floor)
                    continue;
                sum += MathF.Abs(x - y);
                count++;
            }
        }
        // Two prints without an audible band count as equal, which also avoids a division by zero.
        return count == 0 ? 0 : (float)(sum / count);
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static float Loudest(float[] samples, float seconds)
    {
        // A sound shorter than the stretch is measured whole. There must be at least one sample,
        // or the division at the end is 0 by 0.
        var length = Math.Min((int)(seconds * Sound.SampleRate), samples.Length);
        var (sum, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            // Keeps a running sum over the last length samples: with a length of 3, sample 3 comes
            // in as sample 0 goes out. One pass is enough, and doubles keep the rounding errors
            // small.
            if (i >= length)
                sum -= samples[i - length] * samples[i - length];
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / length);
    }

    /// <summary>
    /// Steps past the end of the shorter sound read as silent, so a difference in length adds to
    /// the distance.
    /// </summary>
    float Level(int step, int band) => step < steps.Length ? steps[step][band] : Floor;

    /// <summary>
    /// Powers are averaged before the logarithm is taken, hence the factor 10. The tiny addend
    /// keeps the logarithm finite for a power of zero, and the result is then raised to Floor.
    /// </summary>
    static float[] Decibels(float[][] frames) =>
        [
            .. Enumerable
                .Range(0, Bands)
                .Select(band => MathF.Max(Floor, 10 * MathF.Log10(frames.Average(frame => frame[band]) + 1e-12f))),
        ];

    static float[] BandPowers(float[] samples, int start)
    {
        var bins = new Complex[FrameSize];
        // Places past the end of the sound stay 0, which pads a short frame.
        for (var i = 0; i < FrameSize && start + i < samples.Length; i++)
            bins[i] = samples[start + i] * Window[i];
        Transform(bins);
        var powers = new float[Bands];
        // Bin 0 is the constant offset, which is not heard, and the upper half mirrors the lower
        // one for real samples.
        for (var bin = 1; bin < FrameSize / 2; bin++)
        {
            // A bin stands for bin * SampleRate / FrameSize hertz. 50 Hz falls into band 0 and 100
            // Hz, an octave higher, into band 3; lower frequencies give a negative band and are
            // dropped.
            var band = (int)MathF.Floor(3 * MathF.Log2(bin * (float)Sound.SampleRate / FrameSize / LowestHertz));
            if (band is >= 0 and < Bands)
                powers[band] += (float)(bins[bin].Magnitude * bins[bin].Magnitude);
        }
        return powers;
    }

    // An in-place radix-2 fast Fourier transform.
    static void Transform(Complex[] values)
    {
        var n = values.Length;
        // Puts the values in bit-reversed order, which the in-place passes below rely on. j counts
        // along with i but carries from the highest bit down: for 8 values, i = 1 gives j = 4.
        // Swapping only when i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        // Joins neighbouring transforms into ones of twice the size until one covers the array. w
        // turns step by step through the half circle and starts again at 1 for every block.
        for (var size = 2; size <= n; size <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / size);
            for (var first = 0; first < n; first += size)
            {
                var w = Complex.One;
                for (var k = 0; k < size / 2; k++, w *= turn)
                {
                    // Both values are read before either is written, since the results go back
                    // into the same two places.
                    var (even, odd) = (values[first + k], values[first + k + size / 2] * w);
                    (values[first + k], values[first + k + size / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
