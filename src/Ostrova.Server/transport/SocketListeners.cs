using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ostrova.Server;

/// <summary>
/// Listening sockets whose accepting survives a process that has run out of descriptors or memory: it waits a moment
/// and goes on, and the connections waiting meanwhile stay in the system's queue. A socket that the server has no room
/// for, or whose address holds its share, is closed at once, before anything is spent on it; each other one holds its
/// place in the table (<see cref="PlaceOf"/>) until it closes.
/// </summary>
sealed class SocketListeners(Connections table, Action<string> log) : IConnectionListenerFactory, IDisposable
{
    const int Backlog = 512;
    static readonly TimeSpan RetryAfter = TimeSpan.FromMilliseconds(100);
    static readonly TimeSpan ShortageLoggedEvery = TimeSpan.FromSeconds(10);

    readonly SocketConnectionContextFactory contexts = new(new(), NullLogger.Instance);
    readonly Connections table = table;
    readonly Action<string> log = log;

    /// <summary>The place that a connection of these listeners holds in the table.</summary>
    public static HeldSocket PlaceOf(ConnectionContext connection) =>
        connection.Features.Get<HeldSocket>()
        ?? throw new InvalidOperationException("A connection holds no place among the open ones.");

    ConnectionContext Made(Socket accepted, HeldSocket held)
    {
        try
        {
            accepted.NoDelay = true;
            var made = contexts.Create(accepted);
            made.Features.Set(held);
            held.Hold(made);
            return made;
        }
        catch
        {
            table.Leave(held);
            accepted.Dispose();
            throw;
        }
    }

    long shortageLogged = long.MinValue;

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var socket = new Socket(endpoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Every address of the machine means those of both families.
            if (endpoint is IPEndPoint { Address: var address } && address.Equals(IPAddress.IPv6Any))
                socket.DualMode = true;
            socket.Bind(endpoint);
            socket.Listen(Backlog);
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            // The listener's own message would name the port with a scheme, which a port that speaks TLS alone lacks.
            throw new AddressInUseException($"{endpoint} is in use by another program.", e);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        return new(new Listening(this, socket));
    }

    public void Dispose() => contexts.Dispose();

    static bool IsShortOfResources(SocketError error) =>
        error is SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable;

    void ReportShortage(EndPoint endpoint, SocketException e)
    {
        long now = Environment.TickCount64;
        long last = Interlocked.Read(ref shortageLogged);
        if (
            now - last >= ShortageLoggedEvery.TotalMilliseconds
            && Interlocked.CompareExchange(ref shortageLogged, now, last) == last
        )
            log($"Accepting no connections for a moment on {endpoint}: {e.Message}");
    }

    sealed class Listening(SocketListeners owner, Socket socket) : IConnectionListener
    {
        public EndPoint EndPoint => socket.LocalEndPoint!;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (true)
            {
                try
                {
                    var accepted = await socket.AcceptAsync(cancellationToken);
                    if (owner.table.Admit(accepted.RemoteEndPoint) is not { } held)
                    {
                        accepted.Dispose();
                        continue;
                    }
                    return owner.Made(accepted, held);
                }
                catch (Exception e) when (e is ObjectDisposedException or OperationCanceledException)
                {
                    return null;
                }
                catch (SocketException e) when (e.SocketErrorCode == SocketError.OperationAborted)
                {
                    return null;
                }
                catch (SocketException e) when (IsShortOfResources(e.SocketErrorCode))
                {
                    owner.ReportShortage(EndPoint, e);
                    if (!await Pause(cancellationToken))
                        return null;
                }
                catch (SocketException)
                {
                    // The connection was reset while it waited in the queue.
                }
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            socket.Dispose();
            return ValueTask.CompletedTask;
        }

        public ValueTask DisposeAsync()
        {
            socket.Dispose();
            return ValueTask.CompletedTask;
        }

        static async Task<bool> Pause(CancellationToken cancellationToken)
        {
            try
            {
                await Task.Delay(RetryAfter, cancellationToken);
                return true;
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }
    }
}
