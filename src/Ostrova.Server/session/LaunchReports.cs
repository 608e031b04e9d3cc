namespace Ostrova.Server;

/// <summary>Counts how often each step of the client's launch has been reached.</summary>
[OpenToAll]
public sealed class LaunchReports
{
    /// <summary>The steps that a client reports, its errors included; any other is refused, so the counts stay few.</summary>
    static readonly HashSet<int> Steps = [200, 210, 220, 230, -210, -320];

    public Dictionary<int, int> TimesByStep = [];

    [HandlesPost("/launch")]
    static void Count(Context anyone, LoginAAA report)
    {
        if (!Steps.Contains(report.Step))
            throw Refusal.BadArgument($"There is no launch step {report.Step}.");
        var times = anyone.World<LaunchReports>().TimesByStep;
        times[report.Step] = times.GetValueOrDefault(report.Step) + 1;
    }
}
