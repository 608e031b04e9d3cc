using System.Runtime.CompilerServices;

namespace Ostrova.Assets;

/// <summary>Smooth noise that repeats every whole unit of x and y.</summary>
public static class TilingNoise
{
    // What a painting runs for every pixel is made optimised from its first call: a place is painted once or twice a
    // session, before the runtime would make such code again optimised, and unoptimised it takes two to four times as long.

    /// <summary>Layers of noise, each twice as fine and about half as strong as the last; roughly from -1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Layered(Vector2 point, int cells, int layers, int seed = 0)
    {
        float sum = 0;
        float strength = 1;
        for (int layer = 0; layer < layers; layer++, strength *= 0.52f)
            sum += strength * At(point, cells << layer, seed + layer);
        return sum;
    }

    /// <summary>One layer, with a number of bumps to the unit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector2 point, int cells, int seed = 0)
    {
        Vector2 scaled = point * cells;
        (int x, int y) = ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y));
        Vector2 within = scaled - new Vector2(x, y);
        Vector2 eased = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(
            float.Lerp(Slope(0, 0), Slope(1, 0), eased.X),
            float.Lerp(Slope(0, 1), Slope(1, 1), eased.X),
            eased.Y
        );

        float Slope(int dx, int dy) =>
            Vector2.Dot(
                Gradient((x + dx + cells) % cells, (y + dy + cells) % cells, seed),
                within - new Vector2(dx, dy)
            );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    static Vector2 Gradient(int x, int y, int seed)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        hash ^= hash >> 16;
        return new Vector2(hash & 0xFFFF, hash >> 16) / 32768 - Vector2.One;
    }
}
