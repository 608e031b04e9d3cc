namespace Ostrova.Dev;

/// <summary>Launches of the game on one data folder, each in a process of its own. The seed decides all that happens.</summary>
sealed record SoakRun(SoakPart Part, int Seed, int Size)
{
    const int MostLaunches = 100;
    static readonly TimeSpan LaunchLimit = TimeSpan.FromMinutes(20);

    public string Language => Seed % 2 == 1 ? "en" : "zh";

    public string CommandLine => $"./dev soak --seed {Seed} --{Part.Name} {Size}";

    public (bool Passed, string Output) Play()
    {
        using var folder = new TemporaryFolder();
        var log = "";
        for (var number = 0; number < MostLaunches; number++)
        {
            var launch = new SoakLaunch(this, folder.Path, number);
            var (exitCode, output) = ChildProcess.Run(DevAssembly.Value, launch.Arguments, LaunchLimit);
            log += output;
            if (!launch.AskedForAnother)
                return (exitCode == 0, log);
        }
        return (false, $"{log}The run is not over after {MostLaunches} launches.\n");
    }

    public override string ToString() => $"{Part.Name}, seed {Seed}, {Language}";
}
