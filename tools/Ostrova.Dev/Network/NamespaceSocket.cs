using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Ostrova.Dev;

/// <summary>
/// A socket of this process that belongs to another network namespace, as one of a program on that computer would: it
/// is made on a thread of its own that has entered the namespace, and keeps to it once that thread has ended.
/// </summary>
public static class NamespaceSocket
{
    const int NetworkNamespaceKind = 0x40000000;
    const string RunFolder = "/run/netns";

    /// <summary>A TCP client inside the namespace, connected to the endpoint.</summary>
    /// <exception cref="IOException">The namespace cannot be entered.</exception>
    /// <exception cref="SocketException">Nothing answers there.</exception>
    public static TcpClient Connect(string networkNamespace, IPEndPoint endpoint)
    {
        TcpClient? made = null;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                using var space = File.OpenHandle(Path.Combine(RunFolder, networkNamespace));
                if (setns((int)space.DangerousGetHandle(), NetworkNamespaceKind) != 0)
                    throw new IOException(
                        $"The namespace {networkNamespace} cannot be entered: {Marshal.GetLastPInvokeErrorMessage()}"
                    );
                var client = new TcpClient(endpoint.AddressFamily) { NoDelay = true };
                try
                {
                    client.Connect(endpoint);
                }
                catch
                {
                    client.Dispose();
                    throw;
                }
                made = client;
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        thread.Start();
        thread.Join();
        return made
            ?? throw (failure is SocketException or IOException ? failure : new IOException(failure?.Message, failure));
    }

    [DllImport("libc", SetLastError = true)]
    static extern int setns(int fd, int kind);
}
