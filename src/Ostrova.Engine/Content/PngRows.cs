/*
 * Turns bands of opaque pixels into a PNG stream without holding the picture. The constructor
 * writes the signature and header at once. Write then filters each row into one reused buffer and
 * passes it through the zlib stream, whose output Chunks gathers and cuts into IDAT chunks.
 * Callers send bands from the top down until the height is reached, call Finish, and then Dispose.
 * The target stream is left open.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Text;

namespace Ostrova.Engine;

/// <summary>
/// Writes an opaque picture as PNG a band of rows at a time, as the bands are painted, so that the whole picture is
/// never held. Each row is filtered by its left neighbour and compressed quickly, as <see cref="Pixels.WritePngQuickly"/>
/// does; the file reads back to the same pixels.
/// </summary>
public sealed class PngRows : IDisposable
{
    static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    const byte Truecolour = 2;
    const byte SubFilter = 1;

    readonly Chunks chunks;
    readonly ZLibStream compressed;
    readonly byte[] row;
    readonly int width;
    readonly int height;
    int written;

    public PngRows(Stream stream, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (this.width, this.height) = (width, height);
        stream.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        // Bytes 10 to 12 stay zero, which in PNG means deflate, the standard filter set and no
        // interlacing; stack memory need not start cleared.
        header.Clear();
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        (header[8], header[9]) = (8, Truecolour);
        chunks = new Chunks(stream);
        chunks.Write("IHDR", header);
        compressed = new ZLibStream(chunks, CompressionLevel.Fastest, leaveOpen: true);
        // One filter byte, then three bytes a pixel: a width of 4 takes 13.
        row = new byte[1 + width * 3];
    }

    /// <summary>Adds the rows of a band of the picture's width, the next ones from the top.</summary>
    public void Write(Pixels band)
    {
        // With 96 of 100 rows written, a band of 8 is refused and one of 4 completes the picture.
        if (band.Width != width || written + band.Height > height)
            throw new ArgumentException($"A band of {band.Width} x {band.Height} does not fit the rows left to write.");
        ReadOnlySpan<byte> rgba = band.Rgba;
        for (int y = 0; y < band.Height; y++)
            WriteRow(rgba.Slice(y * width * 4, width * 4));
        // The span alone may not keep the band from being collected while its rows are read.
        GC.KeepAlive(band);
        written += band.Height;
    }

    // A sky's rows are written once or twice a session, before the runtime would make this again optimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void WriteRow(ReadOnlySpan<byte> rgba)
    {
        row[0] = SubFilter;
        (byte red, byte green, byte blue) = (0, 0, 0);
        for (int x = 0, at = 1; x < rgba.Length; x += 4, at += 3)
        {
            // The truecolour format has no alpha, so a translucent pixel would lose it silently.
            if (rgba[x + 3] != byte.MaxValue)
                throw new ArgumentException("Only an opaque picture is written a band at a time.");
            // Differences wrap at 256: 10 after 250 is stored as 16, and a reader gets 250 + 16 =
            // 266, which wraps back to 10.
            row[at] = (byte)(rgba[x] - red);
            row[at + 1] = (byte)(rgba[x + 1] - green);
            row[at + 2] = (byte)(rgba[x + 2] - blue);
            (red, green, blue) = (rgba[x], rgba[x + 1], rgba[x + 2]);
        }
        compressed.Write(row);
    }

    /// <summary>Ends the file, once every row is written.</summary>
    public void Finish()
    {
        if (written != height)
            throw new InvalidOperationException($"Only {written} of the picture's {height} rows were written.");
        // The order matters: disposing the compressor pushes its last bytes into the chunks, the
        // flush writes the part-filled chunk, and only then may IEND follow.
        compressed.Dispose();
        chunks.Flush();
        chunks.Write("IEND", []);
    }

    /// <summary>
    /// After Finish this does nothing more; without Finish, no IEND is written.
    /// </summary>
    public void Dispose() => compressed.Dispose();

    /// <summary>Gathers what is written into chunks of the image's data, each with its checksum.</summary>
    sealed class Chunks(Stream file) : Stream
    {
        const int Size = 1 << 16;

        static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(entry => Entry((uint)entry))];

        readonly byte[] gathered = new byte[Size];
        int count;

        /// <summary>
        /// The length counts the data alone, while the checksum covers type and data. The type must
        /// be four ASCII characters.
        /// </summary>
        public void Write(string type, ReadOnlySpan<byte> data)
        {
            Span<byte> length = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
            file.Write(length);
            Span<byte> name = stackalloc byte[4];
            Encoding.ASCII.GetBytes(type, name);
            file.Write(name);
            file.Write(data);
            BinaryPrimitives.WriteUInt32BigEndian(length, ~Crc(Crc(uint.MaxValue, name), data));
            file.Write(length);
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            while (!buffer.IsEmpty)
            {
                // With 65,000 bytes gathered and 1,000 arriving, 536 fill the chunk and the other
                // 464 start the next.
                int taken = Math.Min(Size - count, buffer.Length);
                buffer[..taken].CopyTo(gathered.AsSpan(count));
                count += taken;
                buffer = buffer[taken..];
                if (count == Size)
                    Flush();
            }
        }

        public override void Write(byte[] buffer, int offset, int length) => Write(buffer.AsSpan(offset, length));

        public override void Flush()
        {
            // Nothing gathered means no chunk, so flushing twice adds no empty one.
            if (count > 0)
                Write("IDAT", gathered.AsSpan(0, count));
            count = 0;
        }

        static uint Crc(uint crc, ReadOnlySpan<byte> data)
        {
            foreach (byte value in data)
                crc = Table[(crc ^ value) & 0xFF] ^ (crc >> 8);
            return crc;
        }

        /// <summary>
        /// Runs one byte through eight steps of the reflected CRC-32, lowest bit first: 128 shifts
        /// down to 1 in seven steps, and the eighth gives 0xEDB88320.
        /// </summary>
        static uint Entry(uint value)
        {
            for (int bit = 0; bit < 8; bit++)
                value = (value & 1) != 0 ? 0xEDB88320 ^ (value >> 1) : value >> 1;
            return value;
        }

        public override bool CanRead => false;
        public override bool CanSeek => false;
        /// <summary>
        /// ZLibStream refuses to compress into a stream that says it cannot be written.
        /// </summary>
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
