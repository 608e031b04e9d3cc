namespace Ostrova.Dev;

/// <summary>How long a cast takes from the client's call to its callback, with the commit to disk in between.</summary>
static class ServerProbe
{
    const int Level = 69;
    const int Casts = 600;
    const int DayStates = 3;

    [Probe]
    public static void Replies(LaunchOptions options, int seed)
    {
        Host.Start(options, seed);
        Host.BootWithoutScene(BenchStage.Angler(Level));
        double[] times = [.. Enumerable.Range(0, Casts).Select(cast => Figures.MillisecondsOf(() => Cast(cast)))];
        Figures.Print("server_reply_ms_p99", times.Percentile(99));
        Figures.Remark($"the median of {Casts} replies takes {times.Median():0.0} ms");
        Host.Stop();
    }

    // A cast equal to the last would be taken for that one sent again, and save nothing.
    static void Cast(int number)
    {
        ResFishing? bite = null;
        var request = new proto.ReqFishing(
            new() { ["placeName"] = MapSInfo.Place1_2, ["DayState"] = $"{number % DayStates}" }
        );
        NetLogin.Send<ResFishing>(request, reply => bite = reply);
        if (!Host.StepUntil(() => bite != null) || bite!.FID != number + 1)
            throw new FaultException($"Cast {number + 1} hooked no new fish.");
    }
}
