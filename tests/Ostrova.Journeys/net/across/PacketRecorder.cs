using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ostrova.Journeys;

/// <summary>
/// Records every frame on every link of this process's network namespace, as a raw packet socket sees it, and puts the
/// TCP connections back together: what an onlooker on the wire would have.
/// </summary>
sealed class PacketRecorder : IDisposable
{
    const int AllProtocols = 0x0003;
    const int EthernetHeader = 14;
    const ushort IPv4 = 0x0800;
    const byte Tcp = 6;

    readonly Socket socket = new(
        AddressFamily.Packet,
        SocketType.Raw,
        (ProtocolType)BinaryPrimitives.ReverseEndianness((ushort)AllProtocols)
    );
    readonly List<byte[]> frames = [];
    readonly Thread reading;
    volatile bool stopping;

    public PacketRecorder()
    {
        socket.ReceiveTimeout = 200;
        socket.ReceiveBufferSize = 8 << 20;
        reading = new Thread(Read) { IsBackground = true, Name = "recorder" };
        reading.Start();
    }

    public int FrameCount
    {
        get
        {
            lock (frames)
                return frames.Count;
        }
    }

    /// <summary>The bytes that each TCP connection carried in each direction, in order, each segment once.</summary>
    public List<TcpStream> Streams()
    {
        var segments = new Dictionary<string, SortedDictionary<uint, byte[]>>();
        lock (frames)
        {
            foreach (var frame in frames)
            {
                if (Segment(frame) is not var (flow, sequence, payload) || payload.Length == 0)
                    continue;
                if (!segments.TryGetValue(flow, out var ofFlow))
                    segments[flow] = ofFlow = [];
                ofFlow.TryAdd(sequence, payload);
            }
        }
        var streams = new List<TcpStream>();
        foreach (var (flow, ofFlow) in segments)
        {
            var bytes = new MemoryStream();
            uint? next = null;
            foreach (var (sequence, payload) in ofFlow)
            {
                // A retransmission that overlaps what came before adds only its new part.
                int skip = next is { } expected ? (int)Math.Clamp(expected - sequence, 0, payload.Length) : 0;
                bytes.Write(payload, skip, payload.Length - skip);
                next = sequence + (uint)payload.Length;
            }
            streams.Add(new(flow, bytes.ToArray()));
        }
        return streams;
    }

    public void Dispose()
    {
        stopping = true;
        reading.Join();
        socket.Dispose();
    }

    void Read()
    {
        var buffer = new byte[65536];
        while (!stopping)
        {
            int count;
            try
            {
                count = socket.Receive(buffer);
            }
            catch (SocketException e) when (e.SocketErrorCode is SocketError.TimedOut or SocketError.WouldBlock)
            {
                continue;
            }
            lock (frames)
                frames.Add(buffer[..count]);
        }
    }

    /// <summary>The connection and direction, the sequence number and the data of a TCP segment over IPv4.</summary>
    static (string Flow, uint Sequence, byte[] Payload)? Segment(byte[] frame)
    {
        var bytes = frame.AsSpan();
        if (bytes.Length < EthernetHeader + 20 || BinaryPrimitives.ReadUInt16BigEndian(bytes[12..]) != IPv4)
            return null;
        var ip = bytes[EthernetHeader..];
        int ipHeader = (ip[0] & 0x0F) * 4;
        int total = BinaryPrimitives.ReadUInt16BigEndian(ip[2..]);
        if (ip[9] != Tcp || total > ip.Length || total < ipHeader + 20)
            return null;
        var tcp = ip[ipHeader..total];
        int tcpHeader = (tcp[12] >> 4) * 4;
        if (tcpHeader > tcp.Length)
            return null;
        var from = new IPEndPoint(new IPAddress(ip[12..16]), BinaryPrimitives.ReadUInt16BigEndian(tcp));
        var to = new IPEndPoint(new IPAddress(ip[16..20]), BinaryPrimitives.ReadUInt16BigEndian(tcp[2..]));
        return ($"{from} > {to}", BinaryPrimitives.ReadUInt32BigEndian(tcp[4..]), tcp[tcpHeader..].ToArray());
    }
}

/// <summary>What one direction of one TCP connection carried.</summary>
sealed record TcpStream(string Flow, byte[] Bytes)
{
    /// <summary>
    /// Whether the text can be read from the bytes: as they stand, or from the game's frames that they hold, once each
    /// frame's body is unpacked as the game unpacks it.
    /// </summary>
    public bool Shows(string text) =>
        Contains(Bytes, Encoding.UTF8.GetBytes(text))
        || Texts().Any(readable => readable.Contains(text, StringComparison.Ordinal));

    IEnumerable<string> Texts()
    {
        var found = new List<string>();
        try
        {
            new FrameAssembler().Feed(
                Bytes,
                frame =>
                {
                    if (MessageBody.Unpack(frame.Body).Data is not { } data)
                        return;
                    found.Add(data);
                    if (PackedText.Unpack(data) is { } unpacked)
                        found.Add(unpacked);
                }
            );
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or ArgumentException) { }
        return found;
    }

    static bool Contains(byte[] haystack, byte[] needle) => haystack.AsSpan().IndexOf(needle) >= 0;
}
