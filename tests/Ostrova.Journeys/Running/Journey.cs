using System.Text.Json;

namespace Ostrova.Journeys;

/// <summary>
/// One or more launches of the game on the same data folder. Each launch has a process of its own, in which the
/// journey's method runs again and plays only that launch; what a later one must know goes through
/// <see cref="Remember"/>.
/// </summary>
public sealed class Journey(string language, string folder, int launchToPlay)
{
    const string CalendarKey = "calendar";

    int launches;

    public string Language => language;
    public string DataFolder => Path.Combine(folder, "data");

    internal bool HasMoreLaunches => launches > launchToPlay + 1;

    /// <summary>Starts the host, plays, and quits. The game itself starts when the launch calls <c>Host.Boot</c>.</summary>
    public void Launch(Action play, Func<LaunchOptions, LaunchOptions>? options = null)
    {
        if (launches++ != launchToPlay)
            return;
        if (launchToPlay > 0)
            Host.Calendar.Origin = Recall<DateTimeOffset>(CalendarKey);
        var usual = new LaunchOptions(DataFolder) { Language = language };
        var seed = int.TryParse(Environment.GetEnvironmentVariable("OSTROVA_SEED"), out var chosen) ? chosen : 1;
        Host.Start(options?.Invoke(usual) ?? usual, seed + launchToPlay);
        InputWatch.Start();
        LanguageWatch.Start();
        play();
        Remember(CalendarKey, Host.Calendar.GetUtcNow().AddSeconds(5));
        Host.Stop();
    }

    public void Remember<T>(string key, T value) =>
        File.WriteAllText(Path.Combine(folder, $"{key}.json"), JsonSerializer.Serialize(value));

    public T Recall<T>(string key) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(folder, $"{key}.json")))!;
}
