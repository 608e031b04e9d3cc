/*
 * Connects to a server's port and exchanges frames with it, for tests that need a real socket. Ask
 * sends one request and takes the next frame as its reply, without checking the frame's id, so
 * calls must not overlap. Tests can also send raw bytes or end their sending half.
 */
using System.Net.Sockets;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>A socket that speaks frames to a server and nothing more.</summary>
sealed class BareClient(int port) : IDisposable
{
    readonly TcpClient tcp = new(GameServer.Address, port) { ReceiveTimeout = 30_000, NoDelay = true };
    readonly FrameAssembler assembler = new();
    readonly Queue<Frame> arrived = [];
    ushort tag = PacketHeader.FirstTag;

    public int UID { get; private set; }

    public void Dispose() => tcp.Dispose();

    public void SendBytes(byte[] bytes) => tcp.Client.Send(bytes);

    public void EndSending() => tcp.Client.Shutdown(SocketShutdown.Send);

    /// <summary>
    /// Each frame takes the next tag, starting at FirstTag; SendBytes leaves the tag alone.
    /// </summary>
    public void SendFrame(uint id, byte[] body) => SendBytes(new Frame(id, body).ToBytes(tag++));

    public void Send<TRequest>(string data) =>
        SendFrame(MessageMetaSet.Catalogue.GetByType<TRequest>().id, new MessageBody(data).Pack());

    /// <summary>The text of the next frame; null once the server has ended the connection.</summary>
    public string? Receive()
    {
        var buffer = new byte[8192];
        try
        {
            // One read may complete several frames or none, so reading goes on until one is
            // queued, and extra frames wait for later calls. A count of 0 means that the server
            // has closed.
            for (int count; arrived.Count == 0 && (count = tcp.Client.Receive(buffer)) > 0; )
                assembler.Feed(buffer.AsSpan(0, count), arrived.Enqueue);
        }
        catch (SocketException e) when (e.SocketErrorCode != SocketError.TimedOut) { }
        return arrived.TryDequeue(out var frame) ? MessageBody.Unpack(frame.Body).Data : null;
    }

    public T Ask<TRequest, T>(object body)
    {
        Send<TRequest>(body as string ?? WireJson.Write(body));
        return WireJson.Read<T>(PackedText.Unpack(Receive())!);
    }

    public ResAccount Register(string device, int uid = 0, string account = "", int type = 1)
    {
        var registration = new RegInfo
        {
            IMEI = device,
            Account = account,
            RegistType = type,
        };
        var reply = Ask<proto.ReqRegist, ResAccount>(new ReqAccount { UID = uid, RegInfo = registration });
        UID = reply.UID;
        return reply;
    }
}
