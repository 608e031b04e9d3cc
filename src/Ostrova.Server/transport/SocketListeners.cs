using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ostrova.Server;

/// <summary>
/// Listening sockets whose accepting survives a process that has run out of descriptors or memory: it waits a moment
/// and goes on, and the connections waiting meanwhile stay in the system's queue.
/// </summary>
sealed class SocketListeners(Action<string> log) : IConnectionListenerFactory, IDisposable
{
    const int Backlog = 512;
    static readonly TimeSpan RetryAfter = TimeSpan.FromMilliseconds(100);

    readonly SocketConnectionContextFactory contexts = new(new(), NullLogger.Instance);
    readonly Action<string> log = log;

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var socket = new Socket(endpoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(endpoint);
            socket.Listen(Backlog);
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            throw new AddressInUseException(e.Message, e);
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

    sealed class Listening(SocketListeners owner, Socket socket) : IConnectionListener
    {
        bool shortOfResources;

        public EndPoint EndPoint => socket.LocalEndPoint!;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (true)
            {
                try
                {
                    var accepted = await socket.AcceptAsync(cancellationToken);
                    shortOfResources = false;
                    accepted.NoDelay = true;
                    return owner.contexts.Create(accepted);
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
                    if (!shortOfResources)
                        owner.log($"Accepting no connections for a moment on port {EndPoint}: {e.Message}");
                    shortOfResources = true;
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
