using System.Net;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>
/// The table of open sockets alone, on a clock of the test's own: whom it pushes out for a newcomer, and the turns of
/// one address's TLS handshakes. Its sockets here never get past their accept, as a handshake or an HTTP socket
/// between its requests never does as far as the table can tell.
/// </summary>
public sealed class ConnectionTableTests : IDisposable
{
    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    readonly Stepped time = new();
    readonly List<string> log = [];
    readonly Connections table;

    public ConnectionTableTests() =>
        table = new(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = new(time),
                Log = line =>
                {
                    lock (log)
                        log.Add(line);
                },
                MaxConnections = 40,
            }
        );

    public void Dispose()
    {
        table.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ANewcomerTakesThePlaceOfTheIdlestSocketOfTheAddressThatHoldsTheMost()
    {
        // Five addresses hold every place, a second apart; the first holds the most, and the first of its sockets has
        // spoken lately.
        int[] held = [10, 8, 8, 7, 7];
        var sockets = held.Select(
                (count, machine) => Enumerable.Range(0, count).Select(_ => Admit(machine + 1)).ToList()
            )
            .ToList();
        Assert.Equal(table.ShareOfOneAddress, held[0]);
        Assert.Equal(40, table.Count);
        time.Step(TimeSpan.FromMinutes(1));
        sockets[0][0].Heard();

        // Each newcomer from elsewhere gets in, and the first address's idlest socket that is left gives way: while it
        // still holds the most, never the one that spoke, nor another address's.
        var newcomers = Enumerable.Range(0, 4).Select(i => table.Admit(From(100 + i))).ToList();
        Assert.All(newcomers, Assert.NotNull);
        var pushedOut = sockets.SelectMany(socket => socket).Where(socket => socket.PushedOut).ToList();
        Assert.Equal(sockets[0].Skip(1).Take(2), pushedOut.Take(2));
        Assert.Equal(4, pushedOut.Count);
        Assert.False(sockets[0][0].PushedOut);
        Assert.All(
            pushedOut.Skip(2),
            socket => Assert.Contains(socket.Network, new[] { Address(1), Address(2), Address(3) })
        );

        // The first address holds its share until those pushed out have closed: one more from it is refused, and
        // takes nobody's place.
        Assert.Null(table.Admit(From(1)));
        Assert.Contains(
            $"{Address(1)} holds {table.ShareOfOneAddress} connections; further ones from it are refused.",
            log
        );

        // A tenth of the places is pushed out and not yet free: a newcomer now is refused, until they close.
        Assert.Null(table.Admit(From(110)));
        Assert.Equal(4, sockets.SelectMany(socket => socket).Count(socket => socket.PushedOut));
        Assert.Contains("40 connections are open; further ones are refused.", log);
        pushedOut.ForEach(table.Leave);
        Assert.Equal(40, table.Count);
        Assert.NotNull(table.Admit(From(111)));
        Assert.NotNull(table.Admit(From(1)));
    }

    [Fact]
    public void OneAddressBeginsSoManyHandshakesASecondAndNoOtherWaitsForIt()
    {
        var between = TimeSpan.FromSeconds(1.0 / Connections.HandshakesASecond);
        var within = TimeSpan.FromSeconds(10);
        var turns = Enumerable.Range(0, 400).Select(_ => table.HandshakeTurn(Socket(1), within)).ToList();

        // As many as a household connects at once begin at once, then one in each turn, until a turn would come too
        // late and the socket is closed instead; another address begins at once meanwhile.
        int waiting = (int)(within / between);
        Assert.All(turns.Take(Connections.HandshakesAtOnce), turn => Assert.Equal(TimeSpan.Zero, turn));
        Assert.Equal(
            Enumerable.Range(1, waiting).Select(turn => (TimeSpan?)(turn * between)),
            turns.Skip(Connections.HandshakesAtOnce).Take(waiting)
        );
        Assert.All(turns.Skip(Connections.HandshakesAtOnce + waiting), turn => Assert.Null(turn));
        Assert.Equal(TimeSpan.Zero, table.HandshakeTurn(Socket(2), within));
        Assert.Single(log, line => line.Contains($"{Address(1)} begins more than {Connections.HandshakesASecond} TLS"));

        // Time brings its turns round: a second later, a second's more fit before the last; once every turn has come,
        // it begins as many at once again.
        time.Step(TimeSpan.FromSeconds(1));
        Assert.Equal(
            Enumerable
                .Range(1, Connections.HandshakesASecond)
                .Select(turn => (TimeSpan?)(within - (Connections.HandshakesASecond - turn) * between)),
            Enumerable.Range(0, Connections.HandshakesASecond).Select(_ => table.HandshakeTurn(Socket(1), within))
        );
        Assert.Null(table.HandshakeTurn(Socket(1), within));
        time.Step(2 * within);
        Assert.All(
            Enumerable.Range(0, Connections.HandshakesAtOnce).Select(_ => table.HandshakeTurn(Socket(1), within)),
            turn => Assert.Equal(TimeSpan.Zero, turn)
        );
    }

    [Fact]
    public void TheServerDocGivesTheHandshakesOfOneAddress()
    {
        string doc = File.ReadAllText(Path.Combine(ProjectDocs.Root, "docs", "server.md")).ReplaceLineEndings(" ");
        string said = System.Text.RegularExpressions.Regex.Replace(doc, @"\s+", " ");
        Assert.Contains(
            $"{Connections.HandshakesASecond} TLS handshakes a second (`Connections.HandshakesASecond`), {Connections.HandshakesAtOnce} at once",
            said
        );
        Assert.Contains(
            $"One address begins at most {Connections.HandshakesASecond} handshakes a second, and {Connections.HandshakesAtOnce} at once",
            said
        );
    }

    HeldSocket Admit(int machine)
    {
        var socket = table.Admit(From(machine));
        Assert.NotNull(socket);
        time.Step(TimeSpan.FromSeconds(1));
        return socket;
    }

    HeldSocket Socket(int machine)
    {
        var socket = table.Admit(From(machine))!;
        table.Leave(socket);
        return socket;
    }

    static IPAddress Address(int machine) => new([192, 0, 2, (byte)machine]);

    static IPEndPoint From(int machine) => new(Address(machine), 40000 + machine);

    sealed class Stepped : TimeProvider
    {
        long now;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Interlocked.Read(ref now);

        public void Step(TimeSpan span) => Interlocked.Add(ref now, span.Ticks);
    }
}
