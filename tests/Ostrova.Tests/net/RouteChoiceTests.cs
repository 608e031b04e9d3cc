namespace Ostrova.Tests;

/// <summary>What a player gives as --server, and the route that the game asks of the nodes it names.</summary>
public sealed class RouteChoiceTests : IDisposable
{
    readonly ServerSettings kept = ServerSettings.Current;

    public void Dispose()
    {
        ServerSettings.Current = kept;
        URL.TryEveryRouteAgain();
        URL.Init();
    }

    [Theory]
    [InlineData("192.168.1.20:7668", "192.168.1.20 7668")]
    [InlineData("ostrova.example:7780", "ostrova.example 7780")]
    [InlineData("192.168.1.20:7668,192.168.1.21:7668", "192.168.1.20 7668|192.168.1.21 7668")]
    [InlineData("a.example:7668, [fd00::2]:7669", "a.example 7668|fd00::2 7669")]
    [InlineData("::1:7668", "::1 7668")]
    [InlineData("nowhere", null)]
    [InlineData("", null)]
    [InlineData(":7668", null)]
    [InlineData("a.example:0", null)]
    [InlineData("a.example:65536", null)]
    [InlineData("a.example:7668,", null)]
    [InlineData("a.example:7668,b.example", null)]
    [InlineData("[fd00::2:7668", null)]
    public void ReadsOneAddressOrSeveral(string given, string? read)
    {
        var addresses = ServerAddress.ReadList(given);
        Assert.Equal(read, addresses == null ? null : string.Join('|', addresses.Select(a => $"{a.Host} {a.Port}")));
    }

    [Fact]
    public void AFailedRouteGivesWayToTheNextAndEachIsTriedOnceBeforeThePlayerIsAsked()
    {
        ServerSettings.Current = new()
        {
            Mode = ServerMode.OnlineRealease,
            Host = "10.0.0.1",
            Routes = ServerAddress.ReadList("10.0.0.1:7668,10.0.0.2:7780,node-c.example:7668")!,
        };
        var asked = new List<string>();
        void Ask()
        {
            URL.Init();
            asked.Add($"{URL.ConnAddr}{URL.Domian}:{URL.Port}");
        }

        // The route in hand is asked until it fails; then the next, in turn, round to the first.
        string[] routes = ["10.0.0.1:7668", "10.0.0.2:7780", "node-c.example:7668"];
        URL.TryEveryRouteAgain();
        Ask();
        Ask();
        Assert.True(URL.TakeNextRoute());
        Ask();
        Assert.True(URL.TakeNextRoute());
        Ask();
        Assert.False(URL.TakeNextRoute());
        Ask();
        int first = Array.IndexOf(routes, asked[0]);
        Assert.Equal(
            [.. Enumerable.Repeat(routes[first], 2), .. Enumerable.Range(1, 3).Select(i => routes[(first + i) % 3])],
            asked
        );

        // Once one has answered, or the player asks to try again, each is worth a try again.
        URL.TryEveryRouteAgain();
        Assert.True(URL.TakeNextRoute());

        // A lone address, or the game's own server, has no other route.
        ServerSettings.Current = new()
        {
            Mode = ServerMode.OnlineRealease,
            Routes = ServerAddress.ReadList("10.0.0.1:7668")!,
        };
        Assert.False(URL.TakeNextRoute());
        ServerSettings.Current = new() { Mode = ServerMode.Local };
        Assert.False(URL.TakeNextRoute());
    }
}
