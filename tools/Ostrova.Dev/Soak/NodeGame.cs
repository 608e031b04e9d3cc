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
    public const string HomeKey = "home";
    const float MostSecondsToGoOn = 90;
    const float MostFramesBeforeTheStrike = 6;
    const float SettleSeconds = 20;
    static readonly TimeSpan MostStill = TimeSpan.FromMinutes(2);

    /// <summary>
    /// What the client held just before the press, and at the end; whether the node died before the press; the node
    /// that the game played on then, as its address; and, for a fight with the boss, what was told of its damage.
    /// </summary>
    public sealed record Told(Totals Before, Totals? After, bool IsBeforeThePress, string Node, Fought? Boss = null);

    /// <summary>
    /// The player's damage in the boss's slot as the server told it before the fight and at the end, and what the
    /// fight dealt by its own numbers.
    /// </summary>
    public sealed record Fought(long Before, int Dealt, long After);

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
        var moment = KillMoments.OverNodes[int.Parse(words[3])];
        var random = new Random(number);
        try
        {
            Host.Calendar.Origin = new DateTimeOffset(DateTime.Parse(words[5]), TimeSpan.Zero);
            KeepPaceWithTheWallClock();
            Host.Start(new(words[1]) { Language = words[6], Server = words[4] }, number + 1);
            // As ./play --server does, it asks the route of the first node that it names, and the next when that one
            // cannot be reached, which sends it to a node, as again after a kill.
            FaultLog.Start();
            InputWatch.Start();
            var player = new Player();
            // A node killed in the boot leaves the game asking to try again, and the player does.
            Host.Boot();
            PressOnUntil(player, () => PreStart.HasHandedOver, "The boot stands still");
            player.ArriveHome();
            Remember(folder, HomeKey, true);
            PressOnUntil(player, () => NetLogin.IsLogin && !IsAsked(), "The game is not back on a node");
            KillSoak.ClearTheHome(player);
            Totals? before = null;
            long bossBefore = 0;
            // The node dies before the press, so that its frame goes to a dead socket; or the frame is on its way,
            // applied, or answered.
            bool isBeforeThePress = random.Next(2) == 0;
            moment.Reach(
                player,
                () =>
                {
                    before = Totals.OfClient();
                    bossBefore = WorldBossActivity.MRankInfo.Damage;
                    if (isBeforeThePress)
                        Strike(folder, new Told(before, null, true, Node()));
                }
            );
            if (before == null)
                throw player.Failure($"The {moment.Name} was not pressed.");
            if (!isBeforeThePress)
            {
                player.Step(random.Next((int)MostFramesBeforeTheStrike));
                Strike(folder, new Told(before, null, false, Node()));
            }
            player.Wait(SettleSeconds);
            var boss =
                moment.Name == KillMoments.BossFight
                    ? new Fought(bossBefore, KillMoments.BossDealt, KillMoments.BossDamageShown(player))
                    : null;
            PressOnUntil(player, () => NetLogin.IsLogin && !IsAsked(), "The game is not back on a node");
            Remember(folder, EndKey, new Told(before, Totals.OfClient(), isBeforeThePress, Node(), boss));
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

    /// <summary>Plays on until the condition holds, pressing "Try again" whenever the game asks.</summary>
    static void PressOnUntil(Player player, Func<bool> condition, string failure)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > MostSecondsToGoOn)
                throw new FaultException($"{failure} after {MostSecondsToGoOn} s.");
            if (Asked() is { } prompt && player.CanPress(prompt.m_btnA))
            {
                Situation.Note($"answer {prompt.m_lblContent.PlainText}");
                player.Click(prompt.m_btnA);
            }
            player.Step();
        }
    }

    /// <summary>The address of the node that the game plays on.</summary>
    static string Node() => URL.ConnAddr;

    static ViewTiny_CommonPrompt? Asked() =>
        IView_Tiny.StackUI.OfType<ViewTiny_CommonPrompt>().LastOrDefault(prompt => prompt.Running);

    static bool IsAsked() => Asked() != null;

    /// <summary>Tells the soak to kill the node, and lets no frame pass until it has and says to go on.</summary>
    static void Strike(string folder, Told told)
    {
        Remember(folder, StruckKey, told);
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
