using System.IO.Compression;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>A socket that speaks frames to a server and nothing more, in plain or in TLS.</summary>
public sealed class BareClient : IDisposable
{
    readonly TcpClient tcp;
    readonly SslStream? tls;
    readonly FrameAssembler assembler = new();
    readonly Queue<Frame> arrived = [];
    readonly byte[] buffer = new byte[8192];
    ushort tag = PacketHeader.FirstTag;

    /// <summary>
    /// In plain, to the loopback address; from another address of the loopback network (127.0.0.2, ...) where
    /// <paramref name="from"/> names one.
    /// </summary>
    public BareClient(int port, IPAddress? from = null)
    {
        tcp = from == null ? new TcpClient(AddressFamily.InterNetwork) : new TcpClient(new IPEndPoint(from, 0));
        (tcp.ReceiveTimeout, tcp.NoDelay) = (30_000, true);
        try
        {
            tcp.Connect(GameServer.Address, port);
        }
        catch
        {
            tcp.Dispose();
            throw;
        }
    }

    /// <summary>
    /// In TLS, to a server that shows a certificate that <paramref name="trusts"/> accepts; it throws an
    /// <see cref="System.Security.Authentication.AuthenticationException"/> or an <see cref="IOException"/> if not.
    /// </summary>
    /// <param name="networkNamespace">Connects from inside this network namespace, as from another computer.</param>
    public BareClient(IPEndPoint server, Func<X509Certificate, bool> trusts, string? networkNamespace = null)
    {
        if (networkNamespace == null)
        {
            tcp = new(server.AddressFamily) { NoDelay = true };
            tcp.Connect(server);
        }
        else
            tcp = NamespaceSocket.Connect(networkNamespace, server);
        tcp.ReceiveTimeout = 30_000;
        tls = new SslStream(
            tcp.GetStream(),
            false,
            (_, certificate, _, _) => certificate != null && trusts(certificate)
        );
        try
        {
            tls.AuthenticateAsClient(new SslClientAuthenticationOptions { TargetHost = "" });
        }
        catch
        {
            tcp.Dispose();
            throw;
        }
    }

    /// <summary>The certificate that the server showed; null in plain.</summary>
    public X509Certificate? ServerCertificate => tls?.RemoteCertificate;

    public int UID { get; private set; }

    /// <summary>The key that the login gave this session for its web posts.</summary>
    public string WebKey { get; private set; } = "";

    /// <summary>The secret that the server gave this client's device, which its later logins show.</summary>
    public string Secret { get; set; } = "";

    public Socket Socket => tcp.Client;

    public void Dispose()
    {
        tls?.Dispose();
        tcp.Dispose();
    }

    public void SendBytes(byte[] bytes)
    {
        if (tls == null)
            tcp.Client.Send(bytes);
        else
            tls.Write(bytes);
    }

    public void EndSending() => tcp.Client.Shutdown(SocketShutdown.Send);

    public void SendFrame(uint id, byte[] body) => SendBytes(Framed(id, body));

    /// <summary>The frame's bytes with the next tag, to be sent later or together with others.</summary>
    public byte[] Framed(uint id, byte[] body) => new Frame(id, body).ToBytes(tag++);

    public void Send<TRequest>(string data) => Send(typeof(TRequest), data);

    public void Send(Type request, string data)
    {
        outgoing.ResetWrittenCount();
        Frame.Write(outgoing, MessageMetaSet.Catalogue.GetByType(request).id, tag++, new MessageBody(data));
        if (tls == null)
            tcp.Client.Send(outgoing.WrittenSpan);
        else
            tls.Write(outgoing.WrittenSpan);
    }

    // The room of a request's frame, kept from one request to the next.
    readonly System.Buffers.ArrayBufferWriter<byte> outgoing = new(1024);

    public byte[] Framed(Type request, string data) =>
        Framed(MessageMetaSet.Catalogue.GetByType(request).id, new MessageBody(data).Pack());

    static readonly uint PushId = MessageMetaSet.Catalogue.GetByType<proto.ResCommon>().id;

    /// <summary>The text of the next frame; null once the server has ended the connection.</summary>
    public string? Receive() => NextFrame() is { } frame ? MessageBody.Unpack(frame.Body).Data : null;

    /// <summary>
    /// The text of the next frame that answers a request. The pushes before it, which the server sends whenever something
    /// happens to the player, are passed over.
    /// </summary>
    public string? ReceiveReply()
    {
        Frame? frame;
        do frame = NextFrame();
        while (frame?.MsgID == PushId);
        return frame == null ? null : MessageBody.Unpack(frame.Body).Data;
    }

    Frame? NextFrame()
    {
        try
        {
            for (int count; arrived.Count == 0 && (count = tls?.Read(buffer) ?? tcp.Client.Receive(buffer)) > 0; )
                assembler.Feed(buffer.AsSpan(0, count), arrived.Enqueue);
        }
        catch (SocketException e) when (e.SocketErrorCode != SocketError.TimedOut) { }
        catch (IOException e) when (e.InnerException is not SocketException { SocketErrorCode: SocketError.TimedOut })
        { }
        return arrived.TryDequeue(out var frame) ? frame : null;
    }

    public T Ask<TRequest, T>(object body)
    {
        Send<TRequest>(body as string ?? WireJson.Write(body));
        return WireJson.Read<T>(PackedText.Unpack(ReceiveReply())!);
    }

    /// <summary>Sends an operation in its envelope, and reads the envelope of its reply.</summary>
    public ResponseM Operate(Type request, DATA_TYPE code, Dictionary<string, object>? args = null)
    {
        SendOperation(request, code, args);
        return WireJson.Read<ResponseM>(PackedText.Unpack(ReceivePackedReply())!);
    }

    /// <summary>
    /// <see cref="Operate"/> for one of many players in one process, such as the bench's, who would otherwise make
    /// the collector pause the server for their own garbage: only the reply's state, and its first text where
    /// <paramref name="withText"/> asks for it, are read from the envelope's bytes, and nothing else is made of them.
    /// </summary>
    public (StateUnit? State, string? Arg1) OperateBriefly(
        Type request,
        DATA_TYPE code,
        Dictionary<string, object>? args,
        bool withText = false
    )
    {
        SendOperation(request, code, args);
        string packed = ReceivePackedReply();
        if (gzipped.Length < packed.Length)
            gzipped = new byte[packed.Length];
        if (!Convert.TryFromBase64String(packed, gzipped, out int length))
            throw new InvalidDataException("A reply is no packed text.");
        // The whole reply is inflated, as a game must, so that a damaged one still fails here.
        inflated.SetLength(0);
        using (var gzip = new GZipStream(new MemoryStream(gzipped, 0, length), CompressionMode.Decompress))
            gzip.CopyTo(inflated);

        var reader = new Utf8JsonReader(inflated.GetBuffer().AsSpan(0, (int)inflated.Length));
        (StateUnit? state, string? text, bool inMsg, bool inResult) = (null, null, false, false);
        // Read only as far as the state and the text asked for: the rest of a long reply is of no use here.
        while ((state == null || (withText && text == null)) && reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
                continue;
            // The envelope's own fields lie at depth 1, the state's within Msg at 2, a result's within Result at 3.
            if (reader.CurrentDepth == 1)
                (inMsg, inResult) = (reader.ValueTextEquals("Msg"), reader.ValueTextEquals("Result"));
            else if (inMsg && reader.CurrentDepth == 2 && reader.ValueTextEquals("State") && reader.Read())
                state = (StateUnit)reader.GetInt32();
            else if (
                inResult
                && withText
                && text == null
                && reader.CurrentDepth == 3
                && reader.ValueTextEquals("Arg1")
                && reader.Read()
            )
                text = reader.GetString();
        }
        return (state, text);
    }

    // The room of a reply's bytes, kept from one reply to the next.
    byte[] gzipped = [];
    readonly MemoryStream inflated = new();

    void SendOperation(Type request, DATA_TYPE code, Dictionary<string, object>? args)
    {
        var envelope = new RequestM
        {
            Code = code,
            BaseInfo = new() { UID = UID },
            SubArg = args,
        };
        Send(request, WireJson.Write(envelope));
    }

    string ReceivePackedReply() => ReceiveReply() ?? throw new IOException("The server hung up.");

    /// <summary>Logs in, showing <see cref="Secret"/>, and keeps the secret that a first login is given.</summary>
    /// <param name="language">The language that the client names, "en" or "zh"; none by default.</param>
    public ResAccount Register(string device, int uid = 0, string account = "", int type = 1, string language = "")
    {
        var registration = new RegInfo
        {
            IMEI = device,
            Account = account,
            RegistType = type,
            Language = language,
        };
        var reply = Ask<proto.ReqRegist, ResAccount>(
            new ReqAccount
            {
                UID = uid,
                RegInfo = registration,
                Secret = Secret,
            }
        );
        if (reply.Msg.State is StateUnit.OK or StateUnit.OldPlayer)
            (UID, WebKey) = (reply.UID, reply.WebKey);
        if (reply.Secret is { Length: > 0 } secret)
            Secret = secret;
        return reply;
    }

    /// <summary>Names the player on a new socket, as a client does after a reconnect, with the secret beside.</summary>
    public void Reconnect(int uid, string? secret)
    {
        UID = uid;
        SendBytes(
            Framed(
                MessageMetaSet.Catalogue.GetByType<proto.ReqConnection>().id,
                new MessageBody($"{uid}", secret).Pack()
            )
        );
    }
}
