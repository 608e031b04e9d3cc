/*
 * Forwards each draw to the wrapped generator under a lock on that generator, because an ordinary
 * Random can be corrupted by concurrent calls. The lock covers one call, so another thread's draw
 * may fall between two in a row.
 */
namespace Ostrova.Server;

/// <summary>The server's one source of chance, which requests on several threads draw from in turn.</summary>
sealed class SharedRandom(Random inner) : Random
{
    public override int Next()
    {
        lock (inner)
            return inner.Next();
    }

    public override int Next(int maxValue)
    {
        lock (inner)
            return inner.Next(maxValue);
    }

    public override int Next(int minValue, int maxValue)
    {
        // The upper bound is exclusive: (1, 7) gives 1 to 6.
        lock (inner)
            return inner.Next(minValue, maxValue);
    }

    public override long NextInt64()
    {
        lock (inner)
            return inner.NextInt64();
    }

    public override long NextInt64(long maxValue)
    {
        lock (inner)
            return inner.NextInt64(maxValue);
    }

    public override long NextInt64(long minValue, long maxValue)
    {
        lock (inner)
            return inner.NextInt64(minValue, maxValue);
    }

    public override double NextDouble()
    {
        lock (inner)
            return inner.NextDouble();
    }

    public override float NextSingle()
    {
        lock (inner)
            return inner.NextSingle();
    }

    public override void NextBytes(byte[] buffer)
    {
        // One lock spans the whole fill, so no other draw through this wrapper splits it.
        lock (inner)
            inner.NextBytes(buffer);
    }

    public override void NextBytes(Span<byte> buffer)
    {
        lock (inner)
            inner.NextBytes(buffer);
    }

    /// <summary>
    /// The inner generator's Sample is protected and out of reach here; NextDouble has the same
    /// range, 0 up to but not including 1, and takes the lock.
    /// </summary>
    protected override double Sample() => NextDouble();
}
