using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ostrova.Engine;

/// <summary>
/// Zeroed bytes off the managed heap. A painting makes and drops a hundred megabytes of pictures within a second, which
/// the heap would keep committed after they die; freed here, the memory goes back to the system at once.
/// </summary>
public sealed unsafe class NativeBytes : IDisposable
{
    IntPtr start;
    static long held;

    // How many hold the bytes, where more than one does; they are freed as the last of them lets go. The count and the
    // start of each holder change together, under one lock, so that a holder shared on one thread as another is freed on
    // another never counts the bytes it is given after they have gone.
    StrongBox<int>? holders;
    static readonly Lock sharing = new();

    /// <summary>The bytes of all that are not yet freed.</summary>
    public static long Held => Interlocked.Read(ref held);

    // The tally that the bytes were made under, which they leave when they are freed.
    readonly Tally? tally;
    static readonly AsyncLocal<Tally?> tallying = new();

    /// <summary>
    /// Counts, until it is disposed, the bytes made from here on by this flow of work and by the work that it starts,
    /// that are not yet freed: what one piece of work holds, whatever other work makes and frees beside it.
    /// </summary>
    public static Tally Count() => new();

    /// <summary>The bytes that one flow of work has made and not yet freed, from <see cref="Count"/> on.</summary>
    public sealed class Tally : IDisposable
    {
        internal long held;
        readonly Tally? outer;

        internal Tally() => (outer, tallying.Value) = (tallying.Value, this);

        /// <summary>The bytes made under it that are not yet freed.</summary>
        public long Held => Interlocked.Read(ref held);

        public void Dispose() => tallying.Value = outer;
    }

    /// <param name="urgesCollection">
    /// Whether the collector is told of the bytes, so that it comes sooner to free them if nobody disposes them. Each few
    /// megabytes told of ask for a whole collection of the heap; bytes that their maker always disposes need none.
    /// </param>
    public NativeBytes(int length, bool urgesCollection = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        (Length, urges) = (length, urgesCollection);
        start = (IntPtr)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1));
        if (urges)
            GC.AddMemoryPressure(Math.Max(length, 1));
        Interlocked.Add(ref held, Math.Max(length, 1));
        if ((tally = tallying.Value) != null)
            Interlocked.Add(ref tally.held, Math.Max(length, 1));
    }

    readonly bool urges;

    NativeBytes(NativeBytes shared)
    {
        (start, Length, urges, holders, tally) = (
            shared.Address,
            shared.Length,
            shared.urges,
            shared.holders,
            shared.tally
        );
    }

    /// <summary>
    /// Another holder of the same bytes, with a span of its own, which refuses them once it is disposed. The bytes are
    /// freed when the last holder is disposed or collected. Share bytes only once nobody writes them, and before they
    /// are handed to another thread.
    /// </summary>
    public NativeBytes Share()
    {
        lock (sharing)
        {
            _ = Address;
            holders ??= new StrongBox<int>(1);
            holders.Value++;
            return new NativeBytes(this);
        }
    }

    public int Length { get; }

    // A painting reads the bytes for each pixel, from code compiled optimised from its first call, where a call left
    // in for these would cost more than the pixel's own work.
    /// <summary>The bytes. Keep this object alive while the span is used, or the finaliser may free them beneath it.</summary>
    public Span<byte> Span
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => new((void*)Address, Length);
    }

    /// <summary>Where the bytes begin, for native code that reads or writes them in place.</summary>
    public IntPtr Address
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => start != IntPtr.Zero ? start : Freed();
    }

    static IntPtr Freed() => throw new ObjectDisposedException(nameof(NativeBytes));

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    ~NativeBytes() => Free();

    void Free()
    {
        IntPtr freed;
        lock (sharing)
        {
            (freed, start) = (start, IntPtr.Zero);
            if (freed == IntPtr.Zero || holders != null && --holders.Value > 0)
                return;
        }
        NativeMemory.Free((void*)freed);
        if (urges)
            GC.RemoveMemoryPressure(Math.Max(Length, 1));
        Interlocked.Add(ref held, -Math.Max(Length, 1));
        if (tally != null)
            Interlocked.Add(ref tally.held, -Math.Max(Length, 1));
    }
}
