/*
 * Turns one layer of a recipe into notes and adds them to a shared track. Settings are read once
 * at construction; MixInto times and varies each step, and Mix runs a new Note through the
 * instrument. SoundRecipe uses End to size a track that has no loop length.
 */
using System.Globalization;

namespace Ostrova.Assets;

/// <summary>One instrument playing a row of notes.</summary>
sealed class SoundLayer(Words words)
{
    const string Rest = ".";
    const string Scale = "C-D-EF-G-A-B";

    readonly Instrument instrument = Instruments.Named(words.First);
    readonly string[] steps = [.. words.Plain];
    readonly float start = words.Number("at") ?? 0;
    readonly float every = words.Number("every") ?? 0.08f;
    readonly float length = words.Number("len") ?? 0.4f;
    readonly float gain = words.Number("gain") ?? 1;
    readonly float rise = words.Number("rise") ?? 0;
    readonly float scatter = words.Number("scatter") ?? 0;
    readonly float climb = words.Number("climb") ?? 1;
    readonly int times = (int)(words.Number("times") ?? 1);

    int StepCount => steps.Length * times;

    /// <summary>
    /// Scatter can delay the last step by up to scatter × every, so that is counted too.
    /// </summary>
    public float End => start + (StepCount - 1 + scatter) * every + length;

    public void MixInto(float[] track, Random random)
    {
        for (var step = 0; step < StepCount; step++)
        {
            // The order of random draws is part of the sound: the generator is seeded from the
            // recipe's name, so moving a draw changes the result.
            var at = start + (step + scatter * random.NextSingle()) * every;
            var detune = MathF.Pow(climb, step) * (1 + scatter * (random.NextSingle() - 0.5f) * 0.6f);
            var strength = gain * (1 - MathF.Min(scatter, 1) * random.NextSingle() * 0.6f);
            // "C4+E4>G4" plays C4 while E4 glides to G4. Without ">" both ends are the same pitch.
            foreach (
                var glide in steps[step % steps.Length]
                    .Split('+')
                    .Where(note => note != Rest)
                    .Select(note => note.Split('>'))
            )
                Mix(track, at, strength, new(Hertz(glide[0]) * detune, Hertz(glide[^1]) * detune, length, random));
        }
    }

    // A number, or a note such as "C5" or "F#4".
    static float Hertz(string pitch)
    {
        if (char.IsDigit(pitch[0]))
            return float.Parse(pitch, CultureInfo.InvariantCulture);
        // A letter's index in Scale is its semitone, so "A4" gives 9 + 48 = 57, which is 440 Hz.
        // The octave is a single digit.
        var semitone = Scale.IndexOf(pitch[0]) + (pitch[1] == '#' ? 1 : 0) + 12 * (pitch[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    void Mix(float[] track, float at, float strength, Note note)
    {
        var first = (int)(at * Sound.SampleRate);
        var attack = MathF.Max(rise * length, 0.002f);
        for (var i = 0; i < length * Sound.SampleRate; i++, note.Advance())
        {
            var envelope =
                note.Time < attack
                    ? Maths.SmoothStep(0, 1, note.Time / attack)
                    : instrument.Fade((note.Time - attack) / (length - attack));
            track[(first + i) % track.Length] += instrument.Wave(note) * envelope * strength;
        }
    }
}
