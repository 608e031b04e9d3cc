/*
 * Takes a Google purchase from Pay, through the phone's answer, to the verification request that
 * must succeed before the purchase is reported. The test object acts as the phone's activity, and
 * FailingVerifier is a local web server that rejects a chosen number of posts. Time is stepped by
 * hand between requests, so retries run without real waiting.
 */
using System.Net.Sockets;
using HttpListener = System.Net.HttpListener;
using IPAddress = System.Net.IPAddress;
using IPEndPoint = System.Net.IPEndPoint;

namespace Ostrova.Tests;

/// <summary>The Google editions confirm each purchase with a verification server before they report it.</summary>
public sealed class GoogleVerificationTests : UiTest, IPhoneObject
{
    readonly AndroidPSdk bridge;

    public GoogleVerificationTests()
    {
        bridge = new Node("Boot").Add<AndroidPSdk>();
        bridge.Node.Add<ViewEffectCtrl>();
        // Set before PreInit, so that any call the bridge makes to the phone while starting
        // reaches this object.
        Phone.CurrentActivity = this;
        bridge.PreInit();
    }

    /// <summary>
    /// Calls to the phone have no effect; the test sends the phone's reply itself through Answer.
    /// </summary>
    public object? Call(string method, params object[] arguments) => null;

    public override void Dispose()
    {
        Phone.CurrentActivity = null;
        base.Dispose();
    }

    /// <summary>A paid purchase survives a verification server that fails a few times, and is not reported if it always fails.</summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(3, 4, true)]
    [InlineData(9, 4, false)]
    public void GoogleTriesAFailedVerificationAgainBeforeItGivesUp(int failures, int posts, bool isReported)
    {
        using var verifier = new FailingVerifier(failures);
        List<(int, string)> results = [];
        var google = Plug(new AndroidPGoogle { _url = verifier.Url });
        google.Pay(new() { strOrderId = "o1", strProductId = "p" }, (state, id) => results.Add((state, id)));
        Answer("pay", GooglePlayChannel.Pay_Success, "GPA.1&{}&signature");
        // Each turn waits for open requests, then moves the game on by one second so that a
        // delayed retry can start. The turns left over would reveal a post beyond the expected
        // number.
        for (int second = 0; second < 12; second++)
        {
            WebRequest.AwaitAll(TimeSpan.FromSeconds(5));
            GameLoop.Step(Time.TicksPerSecond);
        }
        // At most four posts are made: three failures still end in success, while nine end after
        // the fourth. The prompt must appear exactly when the purchase is not reported.
        Assert.Equal(
            (posts, isReported, !isReported),
            (
                verifier.Posts,
                results.SequenceEqual([(0, "o1")]),
                ViewTiny_CommonPrompt.Instance.OrNull() is { } prompt
                    && prompt.m_lblContent.Text.Contains("contact customer service")
            )
        );
    }

    /// <summary>Answers the first posts with a server error, and "success" after them.</summary>
    sealed class FailingVerifier : IDisposable
    {
        readonly HttpListener listener = new();
        int failuresLeft;

        public FailingVerifier(int failures)
        {
            failuresLeft = failures;
            int port;
            // Port 0 lets the system pick a free port. The probe must be closed before the
            // listener can take that number.
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                port = ((IPEndPoint)probe.LocalEndpoint).Port;
            }
            // HttpListener accepts only prefixes that end in a slash.
            Url = $"http://127.0.0.1:{port}/google/";
            listener.Prefixes.Add(Url);
            listener.Start();
            // Serve runs on unawaited. Closing the listener ends its pending wait with an
            // exception, which stays in the discarded task.
            _ = Serve();
        }

        public string Url { get; }
        public int Posts { get; private set; }

        async Task Serve()
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                Posts++;
                // With 3 failures the posts see 3, 2 and 1 and fail; the fourth sees 0 and passes.
                bool fails = failuresLeft-- > 0;
                context.Response.StatusCode = fails ? 500 : 200;
                // The body reads "success" even with status 500, so only the status tells the
                // client of a failure.
                await context.Response.OutputStream.WriteAsync("success"u8.ToArray());
                context.Response.Close();
            }
        }

        public void Dispose() => listener.Close();
    }

    T Plug<T>(T plugin)
        where T : AndroidPayment
    {
        plugin.initializeNew(bridge);
        return plugin;
    }

    void Answer(string operation, object state, string message) =>
        bridge.onResponse(
            U.convert(
                new
                {
                    method = $"{AndroidPayment.GenericInvoker}.{operation}",
                    state,
                    message,
                }
            )
        );
}
