using System.Net;
using System.Net.Sockets;

namespace Ostrova.Dev;

/// <summary>
/// The ports of a server that is down for a while, kept until it comes back on them: each is bound and not listened on,
/// so that a game that connects is refused as by no server at all, while the machine gives none of them to a socket
/// that leaves its port to the machine, as every journey's servers and games do, whether it listens or connects. The
/// runtime binds with the address reusable, so a program that names one of these ports may still listen there; a
/// journey names no port but one that it was given itself. Port 0 holds a free port of the machine's choosing, where
/// no server is and none comes while it is held.
/// </summary>
public sealed class HeldPorts : IDisposable
{
    readonly List<Socket> sockets = [];

    public HeldPorts(IPAddress address, params int[] ports)
    {
        try
        {
            foreach (int port in ports.Distinct())
            {
                var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
                sockets.Add(socket);
                socket.Bind(new IPEndPoint(address, port));
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The ports held, in the order asked, with those that the machine chose.</summary>
    public int[] Ports => [.. sockets.Select(socket => ((IPEndPoint)socket.LocalEndPoint!).Port)];

    /// <summary>Lets the ports go, for the server to listen on them again.</summary>
    public void Dispose()
    {
        foreach (var socket in sockets)
            socket.Dispose();
        sockets.Clear();
    }
}
