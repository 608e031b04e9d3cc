namespace Ostrova.Server;

/// <summary>Counts how often each step of the client's launch has been reached.</summary>
public sealed class LaunchReports
{
    public Dictionary<int, int> TimesByStep = [];

    [HandlesPost("/launch")]
    static void Count(Context anyone, LoginAAA report)
    {
        var times = anyone.World<LaunchReports>().TimesByStep;
        times[report.Step] = times.GetValueOrDefault(report.Step) + 1;
    }
}
