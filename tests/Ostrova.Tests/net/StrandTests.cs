using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>
/// A player's requests run in their order, but only those that prove that they come from the player are ordered with
/// them: whoever names a player without the secret neither waits for the player's requests nor holds them up.
/// </summary>
public sealed class StrandTests : IDisposable
{
    // The held request tells that its work has begun, and waits for the test to let it end.
    static readonly SemaphoreSlim Begun = new(0);
    static readonly SemaphoreSlim LetGo = new(0);

    readonly GatewaySite site;
    readonly GameServer server;
    readonly HttpClient http;

    public StrandTests()
    {
        site = new GatewaySite(TimeProvider.System, typeof(Holding));
        (server, http) = (site.Server, site.Http);
    }

    public void Dispose() => site.Dispose();

    [Fact]
    public async Task AGatewayRequestThatDoesNotProveItsPlayerIsAnsweredWhileThePlayersOwnRequestRuns()
    {
        using var owner = new BareClient(server.Port);
        owner.Register(new string('a', 32));
        owner.Register(new string('a', 32), owner.UID);

        var held = Gateway(owner.UID, owner.Secret, hold: true);
        Assert.True(await Begun.WaitAsync(TimeSpan.FromSeconds(10)));
        try
        {
            foreach (string? secret in (string?[])[null, new string('f', 64)])
            {
                var forged = Gateway(owner.UID, secret, hold: false);
                Assert.Same(forged, await Task.WhenAny(forged, Task.Delay(TimeSpan.FromSeconds(5))));
                Assert.Equal(StateUnit.ErrException_UID, (await forged).Msg!.State);
            }
            // The player's own next request still waits for the one before it.
            var next = Gateway(owner.UID, owner.Secret, hold: false);
            await Task.Delay(200);
            Assert.False(next.IsCompleted);
            LetGo.Release();
            Assert.Equal("1", (await held).Result![0].Arg1);
            Assert.Equal("2", (await next).Result![0].Arg1);
        }
        finally
        {
            LetGo.Release(2);
        }
    }

    async Task<ResponseM> Gateway(int uid, string? secret, bool hold)
    {
        var envelope = new RequestM
        {
            Code = DATA_TYPE.MainQuestRead,
            BaseInfo = new() { UID = uid, Secret = secret },
            SubArg = new() { ["hold"] = hold ? 1 : 0 },
        };
        var response = await http.PostAsync("m", new StringContent(WireJson.Write(envelope)));
        return WireJson.Read<ResponseM>(await response.Content.ReadAsStringAsync());
    }

    sealed class Holding
    {
        public int Count;

        /// <summary>Counts a request of the player, and holds it until it is let go when asked to.</summary>
        [Handles(DATA_TYPE.MainQuestRead)]
        static int Hold(Context context, Arguments args)
        {
            if (args.Int("hold") == 1)
            {
                Begun.Release();
                LetGo.Wait(TimeSpan.FromSeconds(20));
            }
            return ++context.Player.State<Holding>().Count;
        }
    }
}
