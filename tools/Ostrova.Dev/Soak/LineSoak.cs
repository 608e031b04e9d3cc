using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The first hour, or a returning angler's day, on a line that is slow and breaks, and then a start on a sound one.</summary>
sealed class LineSoak(Random random)
{
    const string OverKey = "over";
    const int RequestsPerCut = 12;
    const float LongestDelay = 3;
    const int TicksPerDelay = 7 * Time.TicksPerSecond;

    // Requests arrive on the server's threads, while the host waits for them.
    volatile string? cutAt;

    public static bool Play(SoakLaunch launch)
    {
        Host.BootToHandOver(ReturningDay.SaveFor(launch));
        Totals.Agreed();
        if (launch.Recall<bool>(OverKey))
            return false;

        new LineSoak(launch.Random).Disturb();
        ReturningDay.PlayGoalOf(launch.Run);
        launch.Remember(OverKey, !App.QuitRequested);
        return true;
    }

    void Disturb()
    {
        var fates = new Random(random.Next());
        Host.Server.Connections.Fate = request => FateOf(request, fates);
        Host.Stepped += Meddle;
    }

    // What follows a lost request in the same frame is lost with the connection.
    FrameFate FateOf(Type request, Random fates)
    {
        if (cutAt != null)
            return FrameFate.Lost;
        if (request == typeof(proto.ReqHeartBeat) || fates.Next(RequestsPerCut) != 0)
            return FrameFate.Answered;
        var fate = fates.Next(2) == 0 ? FrameFate.Lost : FrameFate.ReplyLost;
        cutAt = $"{request.Name} ({fate})";
        return fate;
    }

    void Meddle()
    {
        if (Time.Frame % TicksPerDelay == 0)
            NetworkLine.Delay = random.Next(2) * random.NextSingle() * LongestDelay;
        if (cutAt == null)
            return;
        Situation.Note($"cut at {cutAt}");
        NetworkLine.Cut();
        cutAt = null;
    }
}
