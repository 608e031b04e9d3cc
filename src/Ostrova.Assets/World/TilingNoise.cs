using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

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
        (int left, int right) = (Wrap(x + cells, cells), Wrap(x + 1 + cells, cells));
        (int low, int high) = (Wrap(y + cells, cells), Wrap(y + 1 + cells, cells));
        Vector128<float> slopes = Slopes(
            Vector128.Create(left, right, left, right),
            Vector128.Create(low, low, high, high),
            seed,
            Vector128.Create(within.X) - Vector128.Create(0f, 1, 0, 1),
            Vector128.Create(within.Y) - Vector128.Create(0f, 0, 1, 1)
        );
        return float.Lerp(
            float.Lerp(slopes[0], slopes[1], eased.X),
            float.Lerp(slopes[2], slopes[3], eased.X),
            eased.Y
        );
    }

    // The remainder, found with a mask where the cells are a power of two, as the places' noise has them.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Wrap(int value, int cells) =>
        value >= 0 && (cells & (cells - 1)) == 0 ? value & (cells - 1) : value % cells;

    /// <summary>
    /// The slopes at the four corners of a cell, all at once: each corner's gradient, a hash of the corner and the seed,
    /// against the way from that corner to the point.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    static Vector128<float> Slopes(
        Vector128<int> x,
        Vector128<int> y,
        int seed,
        Vector128<float> dx,
        Vector128<float> dy
    )
    {
        Vector128<uint> hash = (x * 374761393 + y * 668265263 + Vector128.Create(seed * 1442695041)).AsUInt32();
        hash = (hash ^ Vector128.ShiftRightLogical(hash, 13)) * 1274126177;
        hash ^= Vector128.ShiftRightLogical(hash, 16);
        Vector128<float> across = Vector128.ConvertToSingle((hash & Vector128.Create(0xFFFFu)).AsInt32());
        Vector128<float> up = Vector128.ConvertToSingle(Vector128.ShiftRightLogical(hash, 16).AsInt32());
        return (across / 32768 - Vector128<float>.One) * dx + (up / 32768 - Vector128<float>.One) * dy;
    }
}
