using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>A refusal that follows a kept request of the same player waits for that request's commit and reply.</summary>
public sealed class RefusalOrderTests : IDisposable
{
    static readonly ContentPackage Content = new(ContentFolder.Root);

    // Tells that a note's work has begun, so that the refusal is asked for while the note waits for its commit.
    static readonly SemaphoreSlim Noting = new(0);

    readonly TemporaryFolder folder = new();
    readonly ConcurrentQueue<string> faults = [];

    public void Dispose()
    {
        folder.Dispose();
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public async Task ARefusalLeavesOnlyOnceTheRequestKeptBeforeItIsCommitted(int threads)
    {
        using var server = new GameServer(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = new(TimeProvider.System),
                Log = _ => { },
                Fault = faults.Enqueue,
                Overrides = [typeof(Notes)],
                RequestThreads = threads,
            }
        );
        int uid = server
            .Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = $"noter {threads}" } }))
            .Reply.UID;
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(folder.Path, Store.FileName)};Mode=ReadOnly;Pooling=False"
        );
        database.Open();
        for (int round = 1; round <= 30; round++)
        {
            var noted = Task.Run(() => server.Handle(Request(uid, refuse: false)));
            Assert.True(await Noting.WaitAsync(TimeSpan.FromSeconds(10)));
            var refused = server.Handle(Request(uid, refuse: true));
            Assert.Equal(StateUnit.NoGold, refused.Msg!.State);
            // The refusal tells of the note before it, which is committed by the time the refusal leaves.
            Assert.Equal(round, CountStored(database, uid));
            Assert.Equal(StateUnit.OK, (await noted).Msg!.State);
        }
    }

    static int CountStored(SqliteConnection database, int uid)
    {
        using var read = new SqliteCommand("SELECT json FROM states WHERE owner = $owner AND name = $name", database);
        read.Parameters.AddWithValue("$owner", uid);
        read.Parameters.AddWithValue("$name", $"{nameof(RefusalOrderTests)}.{nameof(Notes)}");
        return read.ExecuteScalar() is string json ? WireJson.Read<Notes>(json).Count : 0;
    }

    static string Request(int uid, bool refuse) =>
        WireJson.Write(
            new RequestM
            {
                Code = DATA_TYPE.MainQuestRead,
                BaseInfo = new() { UID = uid },
                SubArg = new() { ["refuse"] = refuse ? 1 : 0 },
            }
        );

    sealed class Notes
    {
        public int Count;

        /// <summary>Counts a note, or refuses one because of the count that the note before it kept.</summary>
        [Handles(DATA_TYPE.MainQuestRead)]
        static int Note(Context context, Arguments args)
        {
            var notes = context.Player.State<Notes>();
            if (args.Int("refuse") == 1)
                throw new Refusal(StateUnit.NoGold, $"Already {notes.Count} notes.");
            Noting.Release();
            return ++notes.Count;
        }
    }
}
