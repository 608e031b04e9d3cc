namespace Ostrova.Assets;

/// <summary>The sky and water materials, with their baked maps. Unchanged, they show a tropical noon.</summary>
public static class SeaAndSky
{
    const int CloudMapSize = 512;
    const int WaveMapSize = 256;
    const int WaveCount = 56;
    const float SeaWidth = 4000;

    /// <summary>Tiles. Red is the cloud's thickness, and green how much light reaches it.</summary>
    public static Texture CloudMap { get; } = Tiling("Clouds", CloudMapSize, PaintClouds);

    /// <summary>Tiles. Red and green are the slope along x and z, and blue the height, each around one half.</summary>
    public static Texture WaveMap { get; } = Tiling("Waves", WaveMapSize, PaintWaves, blendsCopies: false);

    public static Material Sky() => new Material("sky").SetTexture("_Clouds", CloudMap);

    public static Material Water() =>
        new Material("water") { MainTexture = WaterFrames.Set(1)[0] }.SetTexture("_Waves", WaveMap);

    /// <summary>Water from here to the horizon, at its parent's height.</summary>
    public static MeshRenderer AddSea(Node parent) =>
        MeshRenderer.Create("Sea", parent, new MeshBuilder().Floor(SeaWidth, SeaWidth, cells: 2).Build(), Water());

    // Painting them takes longer than the rest of a place's first frame, so they are kept on disk.
    static Texture Tiling(string name, int size, Func<Pixels> paint, bool blendsCopies = true)
    {
        Texture map = PictureCache.OfCode(name, size, size, paint);
        (map.Repeats, map.BlendsCopies) = (true, blendsCopies);
        return map;
    }

    static Pixels PaintClouds() =>
        Pixels.Fill(
            CloudMapSize,
            CloudMapSize,
            (x, y) =>
            {
                Vector2 point = new Vector2(x, y) / CloudMapSize;
                float thickness = TilingNoise.Layered(point, cells: 6, layers: 6);
                float relief =
                    TilingNoise.Layered(point + new Vector2(0.004f, 0.016f), cells: 6, layers: 4) - thickness;
                return new Color(0.5f + thickness * 0.6f, 0.55f - relief * 1.5f, 0);
            }
        );

    static Pixels PaintWaves()
    {
        var random = new Random(11);
        Wave[] waves = [.. Enumerable.Range(0, WaveCount).Select(i => Wave.Draw(random, (float)i / WaveCount))];
        return Pixels.Fill(
            WaveMapSize,
            WaveMapSize,
            (x, y) =>
            {
                Vector3 sum = new(0.5f);
                foreach (Wave wave in waves)
                    sum += wave.At(new Vector2(x, -y) / WaveMapSize);
                return new Color(sum.X, sum.Y, sum.Z);
            }
        );
    }

    /// <summary>A train of waves with a whole number of crests across the map in each direction.</summary>
    readonly record struct Wave(Vector2 Crests, float Phase)
    {
        public static Wave Draw(Random random, float fineness)
        {
            (float sin, float cos) = MathF.SinCos((random.NextSingle() - 0.5f) * 2.3f);
            return new Wave(
                Vector2.Round(new Vector2(sin, cos) * 2.5f * MathF.Pow(9, fineness)),
                random.NextSingle() * MathF.Tau
            );
        }

        public Vector3 At(Vector2 point)
        {
            (float sin, float cos) = MathF.SinCos(Vector2.Dot(Crests, point) * MathF.Tau + Phase);
            float count = Crests.Length();
            return new Vector3(Crests / count * cos * 0.055f / MathF.Pow(count, 0.25f), sin * 0.13f / count);
        }
    }
}
