/*
 * Checks the sounds that SoundBank makes from recipes. The name lists are compared with the bank
 * first, then the samples are measured: loudness, peak, the join between end and start, and
 * likeness to other sounds. Likeness is judged in two ways, by the wave itself in Likeness and by
 * the spectrum over time through SoundPrint.
 */
using Ostrova.Assets;

namespace Ostrova.Tests;

public class SoundBankTests
{
    /// <summary>
    /// The counts must match because the enums and the name lists stand for the same sounds; an
    /// enum value added without a name fails here. Except then leaves the names that have no
    /// recipe.
    /// </summary>
    [Fact]
    public void EverySoundThatTheGameNamesHasARecipe()
    {
        Assert.Equal((int)ka_UI_SOUND.UI_SOUND_MAX, SoundNames.Interface.Length);
        Assert.Equal((int)INGAME_EFFECT_SOUND.EFFECT_SOUND_MAX, SoundNames.Fishing.Length);
        string[] named =
        [
            .. SoundNames.Interface,
            .. SoundNames.Fishing,
            .. SoundNames.Ambience,
            .. SoundNames.Aquarium,
        ];
        Assert.Empty(named.Except(SoundBank.Names));
    }

    [Fact]
    public void EverySoundIsAudibleUnclippedSeamlessAndUnlikeTheOthers()
    {
        var sounds = SoundBank.Names.Select(name => SoundBank.Make(SoundBank.Prefix + name)!).ToList();
        Parallel.ForEach(
            sounds,
            sound =>
            {
                var samples = sound.Samples;
                // The root mean square, a measure of average level that one short peak hardly
                // moves.
                var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
                var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
                Assert.True(loudness > 0.02f, $"{sound} is too quiet: {loudness}");
                Assert.True(samples.Max(MathF.Abs) < 0.9f, $"{sound} clips");
                // A looped sound goes from its last sample straight to its first. A jump of at
                // most half the steepest step inside the sound does not stand out as a click.
                Assert.True(
                    MathF.Abs(samples[0] - samples[^1]) <= steepest / 2,
                    $"{sound} jumps from its end to its start"
                );
            }
        );

        foreach (var (first, index) in sounds.Select((sound, index) => (sound, index)))
        {
            // Starting after the current index compares each pair once and no sound with itself.
            foreach (var second in sounds.Skip(index + 1))
                Assert.True(Likeness(first.Samples, second.Samples) < 0.95f, $"{first} sounds like {second}");
        }
    }

    [Fact]
    public void SoundsWithDifferentNamesSoundDifferent()
    {
        // Two renderings of one recipe with scattered notes already differ by up to about 6 dB.
        const float LeastDifference = 7;
        var prints = SoundBank
            .Names.AsParallel()
            .Select(name => (Name: name, Print: SoundPrint.Of(SoundBank.Make(SoundBank.Prefix + name)!.Samples)))
            .ToArray();
        var alike =
            from first in prints
            from second in prints
            where string.CompareOrdinal(first.Name, second.Name) < 0
            let difference = SoundPrint.Distance(first.Print, second.Print)
            where difference < LeastDifference
            select $"{first.Name} and {second.Name} differ by {difference:0.0} dB";
        Assert.Empty(alike);
    }

    [Fact]
    public void ButtonsAndWindowsSoundAtOnceAndLoudEnough()
    {
        const float LatestStart = 0.1f;
        const float PlayedAt = 0.3f;
        const float QuietestDecibels = -36;
        foreach (var name in SoundNames.Interface)
        {
            var samples = SoundBank.Make(SoundBank.Prefix + name)!.Samples;
            var peak = samples.Max(MathF.Abs);
            // The start is the first sample above a tenth of the peak, which ignores a faint
            // lead-in. Dividing by the sample rate turns its index into seconds.
            var start = Array.FindIndex(samples, sample => MathF.Abs(sample) > peak / 10) / (float)Sound.SampleRate;
            // The level of the loudest 50 ms, scaled by the playing volume. At 0.3 the limit of
            // -36 dB asks for a root mean square of about 0.053 in the samples themselves.
            var heard = 20 * MathF.Log10(PlayedAt * SoundPrint.Loudest(samples, 0.05f));
            Assert.True(start <= LatestStart, $"{name} starts after {start:0.000} s");
            Assert.True(heard >= QuietestDecibels, $"{name} peaks at {heard:0.0} dB as played");
        }
    }

    // The cosine between the two waves over their first second.
    static float Likeness(float[] a, float[] b)
    {
        // Dividing by both energies removes the volume: a wave and its double give 1. Two silent
        // waves would give NaN, which fails the caller's comparison.
        float both = 0,
            first = 0,
            second = 0;
        // Every seventh sample is enough for a comparison and saves work over the many pairs. Past
        // the end of a shorter sound the value is 0.
        for (var i = 0; i < Sound.SampleRate; i += 7)
        {
            var (x, y) = (a.ElementAtOrDefault(i), b.ElementAtOrDefault(i));
            (both, first, second) = (both + x * y, first + x * x, second + y * y);
        }
        return both / MathF.Sqrt(first * second);
    }
}
