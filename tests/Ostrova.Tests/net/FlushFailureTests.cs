using System.Collections.Concurrent;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>
/// A commit whose flush to disk fails may be lost, whatever a later flush says: its requests are not acknowledged,
/// the operator is told, and the server serves nothing more until it is started again on what the disk holds.
/// </summary>
public sealed class FlushFailureTests : IDisposable
{
    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    readonly ConcurrentQueue<string> faults = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ARequestWhoseFlushFailsIsNotAcknowledgedAndTheServerServesNothingMoreUntilItStartsAgain()
    {
        var options = new ServerOptions
        {
            DataFolder = folder.Path,
            Content = Content,
            Clock = new(TimeProvider.System),
            Log = _ => { },
            Fault = faults.Enqueue,
        };
        using (var server = new GameServer(options))
        {
            using var player = new BareClient(server.Port);
            // The log is held by another program, so that the server cannot open it to wait for the disk.
            using (
                new FileStream(
                    Path.Combine(folder.Path, Store.FileName) + "-wal",
                    FileMode.Open,
                    FileAccess.ReadWrite,
                    FileShare.None
                )
            )
                Assert.ThrowsAny<Exception>(() => Register(server, "flushless"));
            Assert.Contains(faults, fault => fault.Contains("did not take the log"));

            // Once the disk may be trusted again, still nothing is acknowledged, and sockets are closed unanswered.
            Assert.ThrowsAny<Exception>(() => Register(server, "after"));
            Assert.ThrowsAny<Exception>(() => player.Register("on a socket"));
            using var newcomer = new BareClient(server.Port);
            Assert.ThrowsAny<Exception>(() => newcomer.Register("newcomer"));
        }

        faults.Clear();
        using var restarted = new GameServer(options);
        int uid = Register(restarted, "after");
        Assert.True(restarted.Run(context => context.Accounts.Exists(uid)));
        Assert.Empty(faults);
    }

    static int Register(GameServer server, string device) =>
        server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = device } })).Reply.UID;
}
