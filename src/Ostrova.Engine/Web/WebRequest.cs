using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Ostrova.Engine;

/// <summary>
/// An HTTP request, or the read of a "file://" address, that a routine can wait for. It never throws: a failure ends
/// it with an <see cref="Error"/>. Its outcome shows at the start of a frame, and its time-out counts game frames.
/// </summary>
public sealed class WebRequest : IWaitable, IDisposable
{
    public const float DefaultTimeout = 30;

    const int MaxReplyBytes = 64 << 20;

    static readonly Lazy<HttpClient> client = new(() =>
        new(NewHandler()) { MaxResponseContentBufferSize = MaxReplyBytes }
    );
    static readonly List<WebRequest> inFlight = [];

    readonly CancellationTokenSource cancellation = new();
    readonly Task<(int Status, byte[] Body, Header[] Headers)> exchange;
    readonly float startedAt = Time.RealNow;

    WebRequest(string url, Func<HttpRequestMessage> makeMessage)
    {
        Url = url;
        exchange = Task.Run(() => Exchange(makeMessage));
        inFlight.Add(this);
    }

    public string Url { get; }
    public float Timeout { get; set; } = DefaultTimeout;
    public bool IsDone { get; private set; }
    public int Status { get; private set; }

    /// <summary>Null after a success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The reply's headers, each value on its own, in the order the reply gave them.</summary>
    public Header[] Headers { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);
    public float Progress => IsDone ? 1 : 0;

    /// <summary>
    /// Decides on the certificate of a server that speaks TLS, by its host and port, on the threads of requests. Without
    /// one the system's trust decides.
    /// </summary>
    public static Func<string, int, X509Certificate2, bool>? ServerTrust { get; set; }

    /// <summary>
    /// A handler for an HTTP client of the game's own: no proxy, certificates judged by <see cref="ServerTrust"/>, and
    /// no connection left idle for <see cref="IdleConnection"/>.
    /// </summary>
    public static HttpMessageHandler NewHandler() => new ServerHandler();

    /// <summary>
    /// How long a connection may wait in the pool for a request. The pool opens connections that may never carry one:
    /// one for a request that another connection took first, or that was given up while it connected. The game's
    /// server cuts and logs a socket that has sent nothing for 10 s, as it would one of a flood, so the game closes
    /// such a connection before then.
    /// </summary>
    public static readonly TimeSpan IdleConnection = TimeSpan.FromSeconds(4);

    static bool Trusts(string host, int port, X509Certificate? certificate, SslPolicyErrors errors) =>
        ServerTrust is { } trust
            ? certificate != null && trust(host, port, certificate as X509Certificate2 ?? new(certificate))
            : errors == SslPolicyErrors.None;

    /// <summary>
    /// A pool of connections for each host and port, so that the certificate that a connection meets is judged for
    /// the server that it was opened to.
    /// </summary>
    sealed class ServerHandler : HttpMessageHandler
    {
        readonly System.Collections.Concurrent.ConcurrentDictionary<
            (string Host, int Port),
            HttpMessageInvoker
        > pools = [];

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            var uri = request.RequestUri ?? throw new InvalidOperationException("A request needs its address.");
            return pools.GetOrAdd((uri.IdnHost, uri.Port), Pool).SendAsync(request, cancellation);
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                foreach (var pool in pools.Values)
                    pool.Dispose();
            base.Dispose(disposing);
        }

        static HttpMessageInvoker Pool((string Host, int Port) server) =>
            new(
                new SocketsHttpHandler
                {
                    UseProxy = false,
                    PooledConnectionIdleTimeout = IdleConnection,
                    SslOptions =
                    {
                        RemoteCertificateValidationCallback = (_, certificate, _, errors) =>
                            Trusts(server.Host, server.Port, certificate, errors),
                    },
                }
            );
    }

    public static WebRequest Get(string url) => new(url, () => new(HttpMethod.Get, url));

    public static WebRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string>? headers = null) =>
        new(
            url,
            () =>
            {
                var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(body) };
                foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                {
                    if (!message.Headers.TryAddWithoutValidation(name, value))
                        message.Content.Headers.TryAddWithoutValidation(name, value);
                }
                return message;
            }
        );

    public static WebRequest PostJson(string url, string json) =>
        new(
            url,
            () => new(HttpMethod.Post, url) { Content = new StringContent(json, Encoding.UTF8, "application/json") }
        );

    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var content = new FormUrlEncodedContent(fields);
        return new(url, () => new(HttpMethod.Post, url) { Content = content });
    }

    /// <summary>Blocks until every request has its answer, so that a stepped run does not outpace the network.</summary>
    public static void AwaitAll(TimeSpan patience)
    {
        if (inFlight.Count > 0)
            Task.WaitAny([Task.WhenAll(inFlight.Select(request => request.exchange))], patience);
    }

    /// <summary>Gives the request up if it is still under way.</summary>
    public void Dispose() => Fail("Request aborted");

    internal static void Poll()
    {
        foreach (var request in inFlight)
            request.TakeOutcome();
        inFlight.RemoveAll(static request => request.IsDone);
    }

    async Task<(int, byte[], Header[])> Exchange(Func<HttpRequestMessage> makeMessage)
    {
        if (Uri.TryCreate(Url, UriKind.Absolute, out var uri) && uri.IsFile)
            return (200, await File.ReadAllBytesAsync(Fence.Readable(uri.LocalPath), cancellation.Token), []);
        Fence.Address(Url);
        using var message = makeMessage();
        using var reply = await client.Value.SendAsync(message, cancellation.Token);
        var body = await reply.Content.ReadAsByteArrayAsync(cancellation.Token);
        Header[] headers =
        [
            .. reply
                .Headers.Concat(reply.Content.Headers)
                .SelectMany(header => header.Value.Select(value => new Header(header.Key, value))),
        ];
        return ((int)reply.StatusCode, body, headers);
    }

    void TakeOutcome()
    {
        if (IsDone)
            return;
        if (exchange.IsCompletedSuccessfully)
        {
            (Status, Bytes, Headers) = exchange.Result;
            (Error, IsDone) = (Status >= 400 ? $"HTTP {Status}" : null, true);
        }
        else if (exchange.IsCompleted)
            Fail(exchange.Exception?.GetBaseException().Message ?? "Request aborted");
        else if (Time.RealNow - startedAt > Timeout)
            Fail("Request timeout");
    }

    void Fail(string error)
    {
        if (IsDone)
            return;
        (Error, IsDone) = (error, true);
        cancellation.Cancel();
    }
}

/// <summary>One header of an HTTP reply.</summary>
public readonly record struct Header(string Name, string Value);
