/*
 * Wraps a connection's transport in TLS before the next delegate sees it. Under builds a delegate
 * that finds the socket's place in the table, waits for its address's turn, runs the handshake
 * over a stream made of the raw pipes, and then swaps in pipes that carry the decrypted bytes.
 * Next runs on those, and the raw transport is put back once it ends. A failed handshake returns
 * without calling next, so control goes straight back to the outer delegate. The options and the
 * refusal counters are shared by all connections, which is why the counters are changed through
 * Interlocked.
 */
using System.IO.Pipelines;
using System.Net.Security;
using System.Security.Authentication;
using Microsoft.AspNetCore.Connections;

namespace Ostrova.Server;

/// <summary>
/// TLS beneath a connection's frames or HTTP, for a server that listens beyond loopback. A client that does not
/// complete the handshake in time, or speaks no TLS, is closed before anything else reads its bytes. The handshakes of
/// one address take their turns (<see cref="Connections.HandshakeTurn"/>), and the wait for a turn is part of the time.
/// </summary>
sealed class TlsLayer(ServerCertificate certificate, Connections table, Action<string> log)
{
    static readonly TimeSpan HandshakeTimeOut = TimeSpan.FromSeconds(10);
    static readonly TimeSpan RefusalsLoggedEvery = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Built once and used for every handshake, so the certificate context is not made anew for
    /// each connection.
    /// </summary>
    readonly SslServerAuthenticationOptions options = new()
    {
        ServerCertificateContext = SslStreamCertificateContext.Create(certificate.Certificate, null),
        ClientCertificateRequired = false,
        EnabledSslProtocols = SslProtocols.Tls12 | SslProtocols.Tls13,
    };
    long refusalsLogged = long.MinValue;
    int refusedSince;

    public ConnectionDelegate Under(ConnectionDelegate next) =>
        async connection =>
        {
            var plain = connection.Transport;
            var held = SocketListeners.PlaceOf(connection);
            // Disposing the TLS stream leaves the raw pipes open, as they belong to the connection
            // and are put back below.
            await using var tls = new SslStream(new PipeStream(plain), leaveInnerStreamOpen: true);
            // Cancelled by whichever comes first, the time limit or the socket being pushed out.
            // It lives for the handshake alone, so neither timer nor link touches what next does
            // later.
            using (var timeOut = CancellationTokenSource.CreateLinkedTokenSource(held.Gone))
            {
                timeOut.CancelAfter(HandshakeTimeOut);
                try
                {
                    // Null means that no turn is given. The throw sends this case down the same
                    // path as a timeout.
                    if (table.HandshakeTurn(held, HandshakeTimeOut) is not { } turn)
                        throw new OperationCanceledException("Its address has begun too many handshakes.");
                    // The clock is already running: a turn 4 seconds away leaves 6 of the 10 for
                    // the handshake itself.
                    if (turn > TimeSpan.Zero)
                        await Task.Delay(turn, timeOut.Token);
                    await tls.AuthenticateAsServerAsync(options, timeOut.Token);
                }
                catch (Exception e) when (e is AuthenticationException or IOException or OperationCanceledException)
                {
                    Refused();
                    return;
                }
            }

            // Both are left open on completion, because the two share one TLS stream, which is
            // disposed when the delegate ends.
            var input = PipeReader.Create(tls, new(leaveOpen: true));
            var output = PipeWriter.Create(tls, new(leaveOpen: true));
            connection.Transport = new Duplex(input, output);
            try
            {
                await next(connection);
            }
            finally
            {
                await input.CompleteAsync();
                // Completing the writer flushes what it still buffers, so this must come before
                // the TLS stream is disposed.
                await output.CompleteAsync();
                connection.Transport = plain;
            }
        };

    // So that a flood of plain clients gives a line every few seconds and not one each.
    void Refused()
    {
        int refused = Interlocked.Increment(ref refusedSince);
        long now = Environment.TickCount64;
        long last = Interlocked.Read(ref refusalsLogged);
        if (
            now - last >= RefusalsLoggedEvery.TotalMilliseconds
            && Interlocked.CompareExchange(ref refusalsLogged, now, last) == last
        )
            log(
                $"Closed {Interlocked.Exchange(ref refusedSince, 0)} connection{(refused == 1 ? "" : "s")} that did not complete the TLS handshake."
            );
    }

    sealed class Duplex(PipeReader input, PipeWriter output) : IDuplexPipe
    {
        public PipeReader Input => input;
        public PipeWriter Output => output;
    }

    /// <summary>The connection's own bytes as a stream, for the TLS stream to read and write.</summary>
    sealed class PipeStream(IDuplexPipe pipe) : Stream
    {
        /// <summary>
        /// A pipe's reader and writer each give a one-way stream; this class joins the two. Reads
        /// pass through the connection's own reader, so handshake bytes too are noted as heard from
        /// the client.
        /// </summary>
        readonly Stream reading = pipe.Input.AsStream(leaveOpen: true);
        readonly Stream writing = pipe.Output.AsStream(leaveOpen: true);

        public override bool CanRead => true;
        public override bool CanWrite => true;
        public override bool CanSeek => false;
        public override long Length => throw new NotSupportedException();
        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => reading.Read(buffer, offset, count);

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            reading.ReadAsync(buffer, cancellationToken);

        /// <summary>
        /// The array overloads are overridden as well, since the base Stream would otherwise run
        /// the blocking Read and Write for them.
        /// </summary>
        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken token) =>
            reading.ReadAsync(buffer, offset, count, token);

        public override void Write(byte[] buffer, int offset, int count) => writing.Write(buffer, offset, count);

        public override ValueTask WriteAsync(
            ReadOnlyMemory<byte> buffer,
            CancellationToken cancellationToken = default
        ) => writing.WriteAsync(buffer, cancellationToken);

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken token) =>
            writing.WriteAsync(buffer, offset, count, token);

        public override void Flush() => writing.Flush();

        public override Task FlushAsync(CancellationToken cancellationToken) => writing.FlushAsync(cancellationToken);

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
