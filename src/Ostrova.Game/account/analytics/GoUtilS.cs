/*
 * Sends analytics posts as routines and keeps track of whether the network works. TrySend starts
 * _waitReceive, which picks an address by protocol, posts the body and hands the judged reply to
 * the callback. A transport error clears _bNetOK, after which posts fail at once, except time
 * requests; the _NetNetNet loop then asks for the time until an answer sets the flag again. The
 * static entry points work through Instance, set on creation, and report failure while there is
 * none.
 */
using System.Text;

namespace Ostrova.Game;

/// <summary>The client of the game's own analytics service. Nothing waits for it, and it retries nothing.</summary>
public sealed partial class GoUtilS : Component
{
    const string TimeCode = "gettime";
    const string TimedOut = "timeout";
    const float ProbeRest = 10;
    const float ProbeInterval = 5;
    const float OfflineProbeInterval = 9;
    const float TimeCacheSeconds = 3;

    /// <summary>
    /// Zero means that no time has been asked for yet.
    /// </summary>
    static float _fLastRequestTime;

    public string Url_DataCollect = "",
        Url_DataCollectSub = "",
        Url_DataCollect_Test = "";

    /// <summary>
    /// Cleared by _waitReceive and set again by OnProbeAnswered alone.
    /// </summary>
    bool _bNetOK = true;
    float _fNetOkTime;
    /// <summary>
    /// Filled from the probe's answers, not from those to TryServerTime.
    /// </summary>
    string _strCacheServerTime = "";

    public static GoUtilS Instance { get; private set; } = null!;

    /// <summary>False from a transport error until the probe gets through again.</summary>
    public static bool NETOK => Instance != null && Instance._bNetOK;

    /// <summary>A client that reports to the game's own server.</summary>
    public static GoUtilS For(ServerSettings server) =>
        new()
        {
            Url_DataCollect = server.WebAddress(server.Port, "collect"),
            Url_DataCollectSub = server.WebAddress(server.Port, "collect/errors"),
            Url_DataCollect_Test = server.WebAddress(server.Port, "collect"),
        };

    /// <summary>
    /// Without a client the callback still runs, at once and with false, so a caller is not left
    /// waiting.
    /// </summary>
    public static void TrySend(GoSendArg post)
    {
        if (Instance != null)
            Instance.StartRoutine(Instance._waitReceive(post));
        else
            post.actEndJudge?.Invoke(false, null);
    }

    public static void UnCheckSend(GoSendArg post) => TrySend(post);

    /// <summary>The callback gets the service's time as text, or the empty text when it cannot be had.</summary>
    public static void TryServerTime(Action<string> onAnswer)
    {
        string cached = Instance != null ? Instance._strCacheServerTime : "";
        // With cached text and a request made at 100, a call at 102 gets the cached text, while
        // one at 103 asks again.
        bool isFresh = _fLastRequestTime != 0 && Time.RealNow - _fLastRequestTime < TimeCacheSeconds && cached != "";
        if (isFresh || !ka_GoDoor.V2)
        {
            onAnswer(cached);
            return;
        }
        // Stamped before sending, so the cache's age counts from the request and not from its
        // answer.
        _fLastRequestTime = Time.RealNow;
        UnCheckSend(
            new(
                GoProtocol.gettime,
                TimeCode,
                null,
                (ok, reply) => onAnswer(TextOf(ok, reply) is { } text ? AdoptTime(text) : "")
            )
        );
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        if (ka_GoDoor.V2)
            StartRoutine(_NetNetNet());
    }

    /// <summary>
    /// Null stands for a failed post, a reply that is not text, and the timeout marker.
    /// </summary>
    static string? TextOf(bool ok, object? reply) => ok && reply is string text and not TimedOut ? text : null;

    static string AdoptTime(string reply)
    {
        // Cuts the fraction of a second, so "12:30:05.250" becomes "12:30:05"; text without a dot
        // stays whole. The result also becomes the game's server time, not just the caller's
        // answer.
        string time = ka_UserInfo.Instance.m_strNowTime = reply.Split('.')[0];
        KaUtil.UpdateServerTime(time);
        return time;
    }

    /// <summary>
    /// A dc post succeeds on the exact reply "ok" and hands on no text. The second group counts as
    /// failed whatever comes back, and the rest succeed with any reply and pass it on.
    /// </summary>
    static (bool Ok, object? Arg) _parseReceive(GoProtocol protocol, string reply) =>
        protocol switch
        {
            GoProtocol.dc => (reply == "ok", null),
            GoProtocol.nil or GoProtocol.dcsub or GoProtocol.giftInfo => (false, null),
            _ => (true, reply),
        };

    /// <summary>
    /// The empty text marks a protocol that has no address. In test mode a single address takes the
    /// place of both others.
    /// </summary>
    string AddressOf(GoProtocol protocol) =>
        protocol is not (GoProtocol.dc or GoProtocol.dcsub or GoProtocol.gettime) ? ""
        : URL.Instance != null && URL.IsTest ? Url_DataCollect_Test
        : protocol == GoProtocol.dcsub ? Url_DataCollectSub
        : Url_DataCollect;

    IEnumerator _waitReceive(GoSendArg post)
    {
        // A service without an address says nothing about the network, so the other posts go on.
        string address = AddressOf(post.p);
        // Time requests pass even while the network is believed down; if they were held back too,
        // the probe could not get through and the flag would stay down.
        if (address == "" || (post.code != TimeCode && !_bNetOK))
        {
            post.actEndJudge?.Invoke(false, null);
            yield break;
        }

        // The hand-book body is the bare record, without the code and "=".
        string body = post.p == GoProtocol.handBook ? U.convert(post.o) : $"{post.code}={U.convert(post.o)}";
        using var request = WebRequest.Post(address, Encoding.UTF8.GetBytes(body), GlobalConstant.HTTPPostHeader);
        yield return request;
        // This can only clear the flag, so a success arriving after another post's error does not
        // hide that error.
        _bNetOK &= request.Error == null;
        var (ok, arg) = request.Error == null ? _parseReceive(post.p, request.Text) : (false, TimedOut);
        post.actEndJudge?.Invoke(ok, arg);
    }

    /// <summary>While the network is believed down, asks for the time until an answer comes.</summary>
    IEnumerator _NetNetNet()
    {
        while (true)
        {
            while (_bNetOK)
                yield return null;
            // If the network fails again within ten seconds of being restored, the loop rests ten
            // seconds first, so that an unsteady connection is not probed constantly.
            if (Time.RealNow - _fNetOkTime < ProbeRest)
                yield return Wait.Seconds(ProbeRest);

            bool isReachable = NetQAS.IsNetworks();
            if (isReachable)
                TrySend(new(GoProtocol.gettime, TimeCode, null, OnProbeAnswered));
            // An answer that arrives during this wait sets the flag, and the next round goes back
            // to idling.
            yield return Wait.Seconds(isReachable ? ProbeInterval : OfflineProbeInterval);
        }
    }

    void OnProbeAnswered(bool ok, object? reply)
    {
        // The flag stays down, and the loop will ask again.
        if (!ok || reply is not string time)
            return;
        _strCacheServerTime = time;
        if (time != "")
            (_bNetOK, _fNetOkTime) = (true, Time.RealNow);
    }
}
