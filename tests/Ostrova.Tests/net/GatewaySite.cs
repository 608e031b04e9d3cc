using System.Collections.Concurrent;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>
/// A server that runs requests on four threads, over a folder of its own, with handlers of the test's own in place of
/// the server's, and a client of its gateway. What the server did wrong fails the test when the site goes.
/// </summary>
sealed class GatewaySite : IDisposable
{
    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    readonly ConcurrentQueue<string> faults = [];

    public GatewaySite(TimeProvider time, Type handlers)
    {
        Server = new GameServer(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = new(time),
                Log = _ => { },
                Fault = faults.Enqueue,
                Overrides = [handlers],
                RequestThreads = 4,
            }
        );
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new($"http://{GameServer.Address}:{Server.Port}"),
        };
    }

    public GameServer Server { get; }

    public HttpClient Http { get; }

    public void Dispose()
    {
        Http.Dispose();
        Server.Dispose();
        folder.Dispose();
        Assert.Empty(faults);
    }
}
