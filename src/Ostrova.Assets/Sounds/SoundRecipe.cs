namespace Ostrova.Assets;

/// <summary>One sound as layers of notes. The format is described in docs/sounds.md.</summary>
sealed record SoundRecipe(string Name, float? LoopLength, float Peak, List<SoundLayer> Layers)
{
    const float Tail = 0.15f;

    // Early reflections of a small room: delay in seconds, and strength.
    static readonly (float Delay, float Gain)[] Echoes =
    [
        (0.031f, 0.16f),
        (0.067f, 0.11f),
        (0.109f, 0.07f),
        (0.143f, 0.04f),
    ];

    public float Length => LoopLength ?? Layers.Max(layer => layer.End) + Tail;

    public static IEnumerable<SoundRecipe> ParseAll(IEnumerable<string> lines)
    {
        var entries = string.Join('\n', lines.Where(line => line is not ([] or ['#', ..])))
            .Replace("\n ", " ")
            .Split('\n');
        foreach (var entry in entries.Select(entry => entry.Split(':', 2)))
        {
            var head = new Words(entry[0]);
            var layers = entry[1].Split(';').Select(layer => new SoundLayer(new(layer)));
            yield return new(head.First, head.Number("loop"), head.Number("peak") ?? 0.7f, [.. layers]);
        }
    }

    public float[] Render()
    {
        // Whatever runs past the end of a loop is added to its start, so it has no seam.
        var dry = new float[(int)(Length * Sound.SampleRate)];
        var random = new Random(Name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        foreach (var layer in Layers)
            layer.MixInto(dry, random);

        var wet = dry.ToArray();
        foreach (var (delay, gain) in Echoes)
        {
            var offset = (int)(delay * Sound.SampleRate);
            for (var i = 0; i < dry.Length; i++)
                wet[(i + offset) % wet.Length] += dry[i] * gain;
        }

        var scale = Peak / wet.Max(MathF.Abs);
        for (var i = 0; i < wet.Length; i++)
            wet[i] *= scale;
        return wet;
    }
}
