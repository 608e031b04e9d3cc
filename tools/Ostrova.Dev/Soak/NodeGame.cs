using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Ostrova.Dev;

/// <summary>
/// One start of the game in a soak over nodes, on a computer of its own: it goes to a moment of <see cref="KillMoments"/>
/// and presses, holds still while the soak kills the node that it plays on, and then goes on until what the press
/// began is over. What it was told before the press and at the end it leaves in the run's folder.
/// </summary>
static class NodeGame
{
    const string VerbName = "soak-node-game";
    public const string StruckKey = "struck";
    public const string GoOnKey = "go-on";
    public const string EndKey = "end";
    const float MostFramesBeforeTheStrike = 6;
    const float SettleSeconds = 20;
    static readonly TimeSpan MostStill = TimeSpan.FromMinutes(2);

    /// <summary>What the client held just before the press, and at the end.</summary>
    public sealed record Told(Totals Before, Totals? After);

    /// <param name="folder">Where this start leaves what it was told.</param>
    /// <param name="dataFolder">The game's own, which every start of a run shares.</param>
    public static string[] Arguments(
        string folder,
        string dataFolder,
        int number,
        int moment,
        string server,
        DateTime now,
        string language
    ) => [VerbName, folder, dataFolder, $"{number}", $"{moment}", server, now.ToString("o"), language];

    [Verb]
    static Command Create()
    {
        var words = new Argument<string[]>("launch");
        var command = new Command(VerbName) { words };
        command.Hidden = true;
        // Exit, not return: a failed launch may leave a socket's thread running.
        command.SetAction(result => Environment.Exit(Play(result.GetValue(words)!)));
        return command;
    }

    static int Play(string[] words)
    {
        string folder = words[0];
        int number = int.Parse(words[2]);
        var moment = KillMoments.All[int.Parse(words[3])];
        var random = new Random(number);
        try
        {
            Host.Calendar.Origin = new DateTimeOffset(DateTime.Parse(words[5]), TimeSpan.Zero);
            KeepPaceWithTheWallClock();
            Host.Start(new(words[1]) { Language = words[6], Server = words[4] }, number + 1);
            // It asks the route on the node's route port first, which sends it to a node, as again after a kill.
            ServerSettings.Current = ServerSettings.Current with
            {
                Mode = ServerMode.OnlineRealease,
                RoutePort = NodeCluster.RoutePort,
            };
            FaultLog.Start();
            InputWatch.Start();
            Host.BootToHandOver();
            var player = new Player();
            player.ArriveHome();
            KillSoak.ClearTheHome(player);
            Totals? before = null;
            moment.Reach(player, () => before = Totals.OfClient());
            if (before == null)
                throw player.Failure($"The {moment.Name} was not pressed.");
            // The press's frame is on its way, applied, or answered, when the node dies.
            player.Step(random.Next((int)MostFramesBeforeTheStrike));
            Remember(folder, StruckKey, new Told(before, null));
            HoldStill(folder);
            player.Wait(SettleSeconds);
            Remember(folder, EndKey, new Told(before, Totals.OfClient()));
            Host.Stop();
            FaultLog.PrintNew();
            return FaultLog.IsClean ? 0 : 1;
        }
        catch (Exception exception)
        {
            var what = exception is FaultException or PlayerException ? exception.Message : $"{exception}";
            Console.WriteLine($"Launch {number + 1}, at {Time.RealNow:0.00} s: {what}\n{Situation.Describe()}");
            return 1;
        }
    }

    /// <summary>No frame passes until the soak has killed the node and says to go on.</summary>
    static void HoldStill(string folder)
    {
        var watch = Stopwatch.StartNew();
        while (!File.Exists(Path.Combine(folder, $"{GoOnKey}.json")))
        {
            if (watch.Elapsed > MostStill)
                throw new FaultException("The soak did not say to go on.");
            Thread.Sleep(5);
        }
    }

    /// <summary>The game's clock runs no faster than the nodes', which run on the wall clock.</summary>
    static void KeepPaceWithTheWallClock()
    {
        var wall = Stopwatch.StartNew();
        var origin = Host.Calendar.GetUtcNow();
        Host.Stepped += () =>
        {
            while (Host.Calendar.GetUtcNow() - origin > wall.Elapsed)
                Thread.Sleep(1);
        };
    }

    // Written whole under another name first, since the soak reads it as soon as it is there.
    public static void Remember<T>(string folder, string key, T value)
    {
        string path = Path.Combine(folder, $"{key}.json");
        File.WriteAllText(path + ".new", JsonSerializer.Serialize(value));
        File.Move(path + ".new", path, overwrite: true);
    }

    public static T? Recall<T>(string folder, string key)
    {
        string path = Path.Combine(folder, $"{key}.json");
        return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path)) : default;
    }
}
