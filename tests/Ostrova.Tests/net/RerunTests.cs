using System.Reflection;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>
/// A request that gives way to another and runs again is still one request: what it did outside the stored states,
/// such as texting a code or counting a try, it does once.
/// </summary>
public sealed class RerunTests : IDisposable
{
    const string Number = "13700137000";
    static readonly string Device = new('d', 32);

    // The steps of the ring that makes the first run of a code's request give way.
    static readonly SemaphoreSlim CodeHoldsOther = new(0);
    static readonly SemaphoreSlim OtherHoldsFirst = new(0);
    static int runs;
    static (int First, int Other) players;

    readonly Ticking time = new();
    readonly GatewaySite site;
    readonly GameServer server;
    readonly HttpClient http;

    public RerunTests()
    {
        site = new GatewaySite(time, typeof(GivingWay));
        (server, http) = (site.Server, site.Http);
    }

    public void Dispose() => site.Dispose();

    [Fact]
    public async Task ACodeAskedForByARequestThatRunsAgainIsTextedAndCountedOnce()
    {
        players = (Register("first"), Register("other"));
        runs = 0;
        var texted = Post<PhoneCodes.CodeSent>("sms/code", new PhoneCodes.CodeWanted(Number, Device));
        // Holds the first player's state, then waits for the one that the code's request holds, which then wants the
        // first player's: the code's request closes the ring, so it gives way and runs again.
        var other = Task.Run(() =>
            server.Run(
                players.First,
                context =>
                {
                    context.Player.State<Touched>().Count++;
                    OtherHoldsFirst.Release();
                    Assert.True(CodeHoldsOther.Wait(TimeSpan.FromSeconds(10)));
                    context.For(players.Other).Player.State<Touched>().Count++;
                    return 0;
                }
            )
        );
        await other;
        var code = (await texted).Code;

        Assert.Equal(2, runs);
        Assert.Matches("^[0-9]{6}$", code);
        Assert.True(
            (await Post<PhoneCodes.CodeChecked>("sms/check", new PhoneCodes.CodeGiven(Number, Device, code))).Verified
        );
        // Once for the day: the other nine are still to be had.
        for (int i = 1; i < PhoneCodes.CodesPerDay; i++)
        {
            time.Now += PhoneCodes.Between.Ticks;
            Assert.NotNull(server.PhoneCodes.Issue(Number, Device));
        }
        time.Now += PhoneCodes.Between.Ticks;
        Assert.Null(server.PhoneCodes.Issue(Number, Device));
    }

    int Register(string device) =>
        server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = device } })).Reply.UID;

    async Task<T> Post<T>(string path, object body)
    {
        var response = await http.PostAsync(path, new StringContent(WireJson.Write(body)));
        return WireJson.Read<T>(await response.Content.ReadAsStringAsync());
    }

    // The server's steady clock moves only when told, so that the codes' spacing can be passed at once.
    sealed class Ticking : TimeProvider
    {
        public long Now = TimeSpan.TicksPerDay;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now;
    }

    sealed class Touched
    {
        public int Count;
    }

    static class GivingWay
    {
        static readonly MethodInfo Text = typeof(PhoneCodes).GetMethod(
            "Text",
            BindingFlags.NonPublic | BindingFlags.Static
        )!;

        /// <summary>The server's own, and then, in its first run only, a ring that it closes.</summary>
        [HandlesPost("/sms/code")]
        static PhoneCodes.CodeSent Code(Context anyone, PhoneCodes.CodeWanted wanted)
        {
            PhoneCodes.CodeSent sent;
            try
            {
                sent = (PhoneCodes.CodeSent)Text.Invoke(null, [anyone, wanted])!;
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                throw e.InnerException;
            }
            if (Interlocked.Increment(ref runs) == 1)
            {
                anyone.For(players.Other).Player.State<Touched>().Count++;
                Assert.True(OtherHoldsFirst.Wait(TimeSpan.FromSeconds(10)));
                CodeHoldsOther.Release();
                // Long enough for the other to be waiting for what this one holds.
                Thread.Sleep(300);
            }
            anyone.For(players.First).Player.State<Touched>().Count++;
            return sent;
        }
    }
}
