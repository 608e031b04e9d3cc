using System.Buffers;

namespace Ostrova.Protocol;

/// <summary>
/// Room for one call's bytes. A small one comes from the shared pool and goes back to it; a large one is the call's
/// own and goes to the collector, as the pool would keep it for a minute after its last use, beside whatever the
/// game holds then.
/// </summary>
static class Room
{
    /// <summary>The largest room that the pool lends and keeps.</summary>
    public const int MostPooled = 1 << 20;

    public static byte[] Take(int length) =>
        length <= MostPooled ? ArrayPool<byte>.Shared.Rent(length) : GC.AllocateUninitializedArray<byte>(length);

    public static void Give(byte[] room)
    {
        if (room.Length <= MostPooled)
            ArrayPool<byte>.Shared.Return(room);
    }
}
