using System.Collections.Concurrent;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>
/// A commit whose flush to disk fails is kept all the same, since every later request reads it: its requests are
/// answered as done, and the operator is told of the disk.
/// </summary>
public sealed class FlushFailureTests : IDisposable
{
    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    readonly ConcurrentQueue<string> faults = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ARequestWhoseFlushFailsIsAnsweredAsDoneAndKeptAndTheFaultIsTold()
    {
        var options = new ServerOptions
        {
            DataFolder = folder.Path,
            Content = Content,
            Clock = new(TimeProvider.System),
            Log = _ => { },
            Fault = faults.Enqueue,
        };
        int uid;
        using (var server = new GameServer(options))
        {
            // The log is held by another program, so that the server cannot open it to wait for the disk.
            using (
                new FileStream(
                    Path.Combine(folder.Path, Store.FileName) + "-wal",
                    FileMode.Open,
                    FileAccess.ReadWrite,
                    FileShare.None
                )
            )
            {
                uid = server
                    .Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "flushless" } }))
                    .Reply.UID;
                Assert.Equal("Fisher", Rename(server, uid, "Fisher"));
            }
            Assert.Contains(faults, fault => fault.Contains("did not take the log"));
            faults.Clear();
            Assert.Equal("Fisher", Rename(server, uid, "Fisher"));
        }
        Assert.Empty(faults);

        using var reopened = new GameServer(options);
        Assert.Equal("Fisher", reopened.Run(uid, context => context.Player.Save.SettingInfo.Name));
    }

    static string Rename(GameServer server, int uid, string name) =>
        server.Run(
            uid,
            context =>
            {
                context.Player.Save.SettingInfo.Name = name;
                return context.Player.Save.SettingInfo.Name;
            }
        );
}
