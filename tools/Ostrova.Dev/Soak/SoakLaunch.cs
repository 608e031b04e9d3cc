using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Ostrova.Dev;

/// <summary>One start of the game within a run. What a later one must know goes through <see cref="Remember"/>.</summary>
sealed class SoakLaunch(SoakRun run, string folder, int number)
{
    const string VerbName = "soak-launch";
    const string CalendarKey = "calendar";
    const int SeedsPerRun = 1000;
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(5);

    public SoakRun Run => run;
    public int Number => number;
    public bool IsFirst => number == 0;

    /// <summary>The soak's own chance, apart from the game's.</summary>
    public Random Random { get; } = new(run.Seed * SeedsPerRun + number);

    public string[] Arguments => [VerbName, run.Part.Name, $"{run.Seed}", $"{run.Size}", folder, $"{number}"];

    // A killed process has no exit code of its choosing.
    public bool AskedForAnother => File.Exists(FileOf(AnotherKey));

    string AnotherKey => $"after-{number}";

    public void Remember<T>(string key, T value) => File.WriteAllText(FileOf(key), JsonSerializer.Serialize(value));

    public T? Recall<T>(string key) =>
        File.Exists(FileOf(key)) ? JsonSerializer.Deserialize<T>(File.ReadAllText(FileOf(key))) : default;

    /// <summary>Ends the process at once, with no chance to save or close anything.</summary>
    public void Kill()
    {
        AskForAnother();
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
    }

    [Verb]
    static Command Create()
    {
        var words = new Argument<string[]>("launch");
        var command = new Command(VerbName) { words };
        command.Hidden = true;
        // Exit, not return: a failed launch may leave a socket's thread running.
        command.SetAction(result => Environment.Exit(Parse(result.GetValue(words)!).Play()));
        return command;
    }

    static SoakLaunch Parse(string[] words) =>
        new(
            new(SoakPart.All.Single(part => part.Name == words[0]), int.Parse(words[1]), int.Parse(words[2])),
            words[3],
            int.Parse(words[4])
        );

    int Play()
    {
        try
        {
            if (!IsFirst)
                Host.Calendar.Origin = Recall<DateTimeOffset>(CalendarKey);
            Host.Start(new(Path.Combine(folder, "data")) { Language = run.Language }, run.Seed * SeedsPerRun + number);
            FaultLog.Start();
            InputWatch.Start();
            bool needsAnother = run.Part.Play(this);
            Host.Stop();
            FaultLog.PrintNew();
            if (needsAnother)
                AskForAnother();
            return FaultLog.IsClean ? 0 : 1;
        }
        catch (Exception exception)
        {
            Pictures.Save($"soak-{run.Part.Name}-{run.Seed}");
            var what = exception is FaultException or PlayerException ? exception.Message : $"{exception}";
            Console.WriteLine($"Launch {number + 1}, at {Time.RealNow:0.00} s: {what}\n{Situation.Describe()}");
            return 1;
        }
    }

    void AskForAnother()
    {
        if (!FaultLog.IsClean)
            return;
        Remember(CalendarKey, Host.Calendar.GetUtcNow() + Pause);
        Remember(AnotherKey, true);
    }

    string FileOf(string key) => Path.Combine(folder, $"{key}.json");
}
