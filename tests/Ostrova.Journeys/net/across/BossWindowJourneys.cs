using System.Diagnostics;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// Two players fight the world boss together and each claims the reward of their rank from its mail, each in the game's
/// own program as <c>./play --server</c> starts it, in a window of its own on a computer of its own, worked with the
/// mouse and the back key alone. The server is the program that <c>./serve</c> runs, in a zone of the journey's own
/// where the boss comes in a few minutes; once both have fought, the operator restarts it in a zone where the boss's
/// slot is over, and the games come back to it by themselves. What came of it is read from the server's database,
/// while it runs and once it has stopped.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class BossWindowJourneys
{
    const string ServerHost = "server";
    static readonly string[] Names = ["first", "second"];

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>The boss comes two and a half minutes or more after the start; a slow machine may take long to it.</summary>
    static readonly TimeSpan BossPatience = TimeSpan.FromMinutes(8);

    /// <summary>A mail with a claim is claimed with a press or two; an answer to feedback never is.</summary>
    static readonly TimeSpan ClaimPatience = TimeSpan.FromSeconds(90);

    // Where the game draws what the journey presses, in the window's design units, from its middle with y upwards.
    /// <summary>The wide orange button of the notices that the login brings up.</summary>
    static readonly string GotIt = RealGame.At(0, -466);

    /// <summary>The teal arrow at the top left of the hubs that the login brings up, and of the boss's lobby.</summary>
    static readonly string Back = RealGame.At(-277, 523);

    /// <summary>The white cross of the races' list and of the mailbox.</summary>
    static readonly string CloseCross = RealGame.At(280, 435);

    /// <summary>The mailbox's envelope at the home screen's top right.</summary>
    static readonly string MailIcon = RealGame.At(262, 408);

    /// <summary>The lobby's challenge button, grey until the boss comes.</summary>
    static readonly string Challenge = RealGame.At(142, 187);

    static readonly string Reel = RealGame.At(128, -390);

    /// <summary>The mailbox's first letter, which opens as a press anywhere on its row.</summary>
    static readonly string FirstLetter = RealGame.At(0, 290);

    /// <summary>An everyday flick of the wrist, as a cast: 100 pixels upwards in about a tenth of a second.</summary>
    static readonly string Flick = string.Concat(Enumerable.Repeat("mousemove_relative -- 1 -10 sleep 0.01 ", 10));

    [Journey("en", "zh", Long = true)]
    static void TwoPlayersFightTheBossAndClaimItsMailInTheirWindows(Journey journey)
    {
        var clock = Stopwatch.StartNew();
        string folder = Path.GetDirectoryName(journey.DataFolder)!;
        string serverData = Path.Combine(folder, "server");
        var zone = OwnZone.At(Path.Combine(folder, "zone"), AcrossJourneys.Arrival);
        var evening = BossSlot.On(zone.Now);
        var players = Names.Select(name => new Journey(journey.Language, Path.Combine(folder, name), 0)).ToList();
        var uids = players
            .Select(player => AcrossJourneys.Register(() => AcrossJourneys.Opened(serverData, zone), player))
            .ToList();
        var bands = new Dictionary<int, (WBossRewardData Band, Dictionary<string, int> Held)>();
        var later = zone;

        var running = new List<IDisposable>();
        var games = new List<RealGame>();
        HostedServer? server = null;
        using var network = new TestNetwork("hub", [ServerHost, .. Names]);
        try
        {
            server = HostedServer.Start(network[ServerHost], serverData, zone.Environment);
            running.Add(server);
            foreach (var (name, index) in Names.Select((name, index) => (name, index)))
            {
                var game = RealGame.Start(
                    players[index].DataFolder,
                    journey.Language,
                    server.Address,
                    network[name],
                    Path.Combine(folder, name),
                    AcrossJourneys.Zone
                );
                running.Add(game);
                games.Add(game);
            }
            string Named(int index, string step) => $"boss-window-{journey.Language}-{Names[index]}-{step}";

            // Each game fights in its own window at its own pace; the boss's health and ranking are shared.
            Together(index => Fight(games[index], serverData, uids[index], evening, step => Named(index, step)));
            Console.WriteLine($"Both fought, {clock.Elapsed.TotalSeconds:0} s in.");

            AcrossJourneys.Stopped(server);
            using (var stopped = AcrossJourneys.Opened(serverData, zone))
                foreach (int uid in uids)
                {
                    var (_, band) = stopped.Run(uid, context => AcrossJourneys.BandOf(context, evening));
                    Assert.NotNull(band);
                    bands[uid] = (band!, stopped.Run(uid, context => AcrossJourneys.Counts(context, band!)));
                }
            later = OwnZone.At(
                Path.Combine(folder, "later"),
                evening.End.TimeOfDay + TimeSpan.FromMinutes(1),
                plays: day => day == evening.Start.Date
            );
            server = HostedServer.Start(network[ServerHost], serverData, later.Environment);
            running.Add(server);

            Together(index => ClaimTheMail(games[index], serverData, uids[index], evening, step => Named(index, step)));
            Console.WriteLine($"Both claimed, {clock.Elapsed.TotalSeconds:0} s in.");
            foreach (var game in games)
            {
                Assert.False(game.Process.HasExited, $"The game has ended:\n{game.Process.Output}");
                Assert.Equal("", game.Faults);
            }
            AcrossJourneys.Stopped(server);
        }
        catch (Exception failure) when (failure is not FaultException)
        {
            foreach (var (game, index) in games.Select((game, index) => (game, index)))
                game.Picture($"boss-window-{journey.Language}-{Names[index]}-failed");
            throw new FaultException(
                $"{failure.Message}\n"
                    + string.Concat(games.Select(game => $"The game said:\n{game.Process.Output}\n{game.Faults}\n"))
                    + $"The server said:\n{string.Join("\n", server?.Output ?? [])}\n{failure}"
            );
        }
        finally
        {
            foreach (var process in running)
                process.Dispose();
        }

        // The boss's mail paid each the band of their rank, once.
        using var kept = AcrossJourneys.Opened(serverData, later);
        kept.Run(context =>
        {
            foreach (int uid in uids)
            {
                var player = context.For(uid).Player;
                var mail = Assert.Single(
                    player.State<Mailbox>().Templates.Values,
                    mail => mail.WorldBossID == BossSettlement.EventId(evening)
                );
                Assert.Equal(1, player.Save.MailInfo[mail.MailID].Receive);
                var (band, held) = bands[uid];
                var grown = new Dictionary<string, int>(held);
                foreach (var (item, count) in AcrossJourneys.Items(band))
                    grown[item] += count;
                Assert.Equal(grown, AcrossJourneys.Counts(context.For(uid), band));
            }
            return 0;
        });
    }

    /// <summary>Plays both games at once, each on a thread of its own, and fails once both have ended if either failed.</summary>
    static void Together(Action<int> play)
    {
        var both = Enumerable.Range(0, Names.Length).Select(index => Task.Run(() => play(index))).ToArray();
        try
        {
            Task.WaitAll(both);
        }
        catch (AggregateException failed)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failed.InnerExceptions[0]);
            throw;
        }
    }

    /// <summary>
    /// From the home screen, opens the boss's lobby, waits there for the boss, enters the fight and fights until the
    /// line gives, and goes home again. The server then holds the damage dealt in the slot.
    /// </summary>
    static void Fight(RealGame game, string serverData, int uid, BossSlot slot, Func<string, string> named)
    {
        game.ArriveHome();
        game.Repeat(
            "sleep 1",
            until: () =>
            {
                if (InLobby(game))
                    return true;
                if (!IsHome(game))
                    Dismiss(game);
                else if (BossIcon(game) is { } icon)
                    game.Xdotool($"mousemove {icon} click 1");
                return false;
            }
        );
        game.Picture(named("lobby"));
        game.Await(() => OffersTheFight(game), "the boss", BossPatience);
        BossEntry Entry() => LoneServerStore.Read<BossEntry>(serverData, uid) ?? new();
        // The press enters the boss's water; a cast there draws the boss to the line.
        game.Repeat(
            $"mousemove {Challenge} click 1 sleep 3 mousemove {Reel} click 1 sleep 0.3 mousedown 1 {Flick} mouseup 1 sleep 1",
            until: () =>
                Entry() is var entry && entry.Slot == slot.Key && (entry.FightHitPoints > 0 || entry.Damage > 0)
        );
        // The fight's picture is the one taken after its first hold, with the boss on the line.
        int holds = 0;
        game.Repeat(
            $"mousemove {Reel} mouseup 1 mousedown 1 sleep 1.5",
            until: () => Entry().Damage > 0 && InLobby(game),
            between: () =>
            {
                if (holds++ < 2)
                    game.Picture(named("fight"));
            }
        );
        game.Xdotool("mouseup 1");
        game.Picture(named("fought"));
        game.Repeat($"mouseup 1 mousemove {Back} click 1 sleep 1", until: () => IsHome(game));
    }

    /// <summary>
    /// Once the server is back, after the boss's slot, the boss's mail comes to the game; the player opens the mailbox,
    /// opens the mail and claims what it holds.
    /// </summary>
    static void ClaimTheMail(RealGame game, string serverData, int uid, BossSlot slot, Func<string, string> named)
    {
        ka_MailData? Mail() =>
            LoneServerStore
                .Read<Mailbox>(serverData, uid)
                ?.Templates.Values.FirstOrDefault(mail => mail.WorldBossID == BossSettlement.EventId(slot));
        // The game asks the server's time each minute, and the first request after the slot's end brings the mail.
        game.Await(() => Mail() != null, "the boss's mail", Patience);
        string id = Mail()!.MailID;
        MailInfo? State() => LoneServerStore.Read<SaveData>(serverData, uid)?.MailInfo.GetValueOrDefault(id);
        // An opened letter is read, which the game tells the server. The mailbox lists what the game held as it
        // opened, so a mailbox that came up before the mail did is closed and opened again.
        bool pictured = false;
        game.Repeat(
            "sleep 1",
            until: () => State()?.Read == 1,
            between: () =>
            {
                if (IsHome(game))
                    game.Xdotool($"mousemove {MailIcon} click 1 sleep 1.5");
                else if (!InMailbox(game))
                    Dismiss(game);
                else if (!ListsALetter(game))
                    game.Xdotool($"mousemove {CloseCross} click 1 sleep 1");
                else
                {
                    if (!pictured)
                        game.Picture(named("mailbox"));
                    pictured = true;
                    game.Xdotool($"mousemove {FirstLetter} click 1 sleep 1.5");
                }
            }
        );
        game.Picture(named("mail"));
        // A mail with something to claim has an orange button at its foot, under the attachments; an answer to
        // feedback has its reply's there, which claims nothing.
        try
        {
            game.Repeat(
                "sleep 1",
                until: () => State()?.Receive == 1,
                between: () =>
                {
                    if (ClaimButton(game) is { } claim)
                        game.Xdotool($"mousemove {claim} click 1 sleep 1.5");
                },
                patience: ClaimPatience
            );
        }
        catch (Xunit.Sdk.TrueException unclaimed)
        {
            game.Picture(named("unclaimed"));
            throw new InvalidOperationException(
                $"The boss's mail was not claimed from its window. {unclaimed.Message}",
                unclaimed
            );
        }
        game.Picture(named("claimed"));
    }

    /// <summary>Closes the notice, hub or list that shows over the home screen.</summary>
    static void Dismiss(RealGame game)
    {
        if (RealGame.IsNear(game.ColorAt(150, 691), 0xFFB527))
            game.Xdotool($"mousemove {GotIt} click 1");
        else if (RealGame.IsNear(game.ColorAt(375, 122), 0xFFFFFF))
            game.Xdotool($"mousemove {CloseCross} click 1");
        else if (RealGame.IsNear(game.ColorAt(27, 73), 0x18A8B7))
            game.Xdotool($"mousemove {Back} click 1");
    }

    /// <summary>
    /// The boss's icon among the activities' down the home screen's left edge, which close up around those hidden, so
    /// that its place changes with the others: the cell whose middle shows the whale's blue, or its pale blue once the
    /// boss has come.
    /// </summary>
    static string? BossIcon(RealGame game)
    {
        foreach (int x in (int[])[-266, -160, -54])
        foreach (int y in (int[])[176, 68, -40, -148, -256])
        {
            var (px, py) = RealGame.Pixel(x, y);
            var middle = game.Crop(px - 6, py - 6, 12, 12);
            if (
                middle.Any(color => RealGame.IsNear(color, 0x4289DE))
                && !middle.Any(color => RealGame.IsNear(color, 0x55B74E))
            )
                return RealGame.At(x, y);
            if (middle.Count(color => RealGame.IsNear(color, 0xD6EAFC)) > 20)
                return RealGame.At(x, y);
        }
        return null;
    }

    /// <summary>
    /// The home screen, with no window over it: the mailbox's red envelope and the orange of Go Fishing. (The boss's
    /// icon is no mark of it: it moves among the others as the boss comes and goes.)
    /// </summary>
    static bool IsHome(RealGame game) =>
        RealGame.IsNear(game.ColorAt(364, 145), 0xF46E5D) && RealGame.IsNear(game.ColorAt(250, 645), 0xF79F1C);

    /// <summary>The boss's lobby: the teal arrow back, over the boss's dark blue card.</summary>
    static bool InLobby(RealGame game) =>
        RealGame.IsNear(game.ColorAt(27, 73), 0x18A8B7) && RealGame.IsNear(game.ColorAt(364, 145), 0x0F385C);

    /// <summary>The lobby's challenge button has turned from grey to orange.</summary>
    static bool OffersTheFight(RealGame game) => InLobby(game) && RealGame.IsNear(game.ColorAt(225, 296), 0xF59919);

    /// <summary>The mailbox, with nothing over it: its white cross over the window's dark blue.</summary>
    static bool InMailbox(RealGame game) =>
        RealGame.IsNear(game.ColorAt(375, 128), 0xFFFFFF) && RealGame.IsNear(game.ColorAt(200, 560), 0x0E2F51);

    /// <summary>Whether the mailbox's first row holds a letter: its pale card, where an empty mailbox is dark blue.</summary>
    static bool ListsALetter(RealGame game) => !RealGame.IsNear(game.ColorAt(30, 240), 0x144269);

    /// <summary>
    /// The orange button at the foot of an open letter, where one with something to claim has its claim: the first
    /// orange up the window's middle from the bottom of the letter.
    /// </summary>
    static string? ClaimButton(RealGame game)
    {
        for (int y = 660; y > 420; y -= 4)
            if (RealGame.IsNear(game.ColorAt(150, y), 0xF59919) || RealGame.IsNear(game.ColorAt(150, y), 0xFFB527))
                return $"200 {y}";
        return null;
    }
}
