using System.Diagnostics;
using System.Globalization;
using System.Net;
using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// Two games on two computers of their own play on a server on a third, over a bridge that a fourth one watches: the
/// computers are network namespaces that the journey makes, and each program is a process of its own inside one. The
/// server is the program that <c>./serve</c> runs, on the machine's clock, in a zone of the journey's own where the
/// evening's species race is ending now. The players befriend each other, gift energy, talk, join the same race, take
/// its mail and fight the same world boss, which comes as the race ends, each through their own windows; one picks a
/// new avatar, which the other finds when it next opens Friends. The operator then restarts the server in a zone an
/// hour later, when the boss's slot is over: the games ride the break out, and each claims its rank's reward from the
/// boss's mail. The watcher
/// records every frame on the bridge and finds neither their words nor their secrets in it; meanwhile it plays the
/// intruder, who knows both players' ids and can be neither of them, and whose cheats change nothing.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class AcrossJourneys
{
    const string FirstGame = nameof(AcrossJourneys) + "." + nameof(TheFirstGame);
    const string SecondGame = nameof(AcrossJourneys) + "." + nameof(TheSecondGame);
    const string Watcher = nameof(AcrossJourneys) + "." + nameof(TheWatcher);

    const string ServerHost = "server";
    const string FirstHost = "first";
    const string SecondHost = "second";
    const string WatcherHost = "watcher";

    /// <summary>The server's address, for the game's --server: each computer has its own ports, so it keeps its usual ones.</summary>
    internal const string ServerKey = "server";
    const string MeKey = "me";
    const string PartnerKey = "partner";
    const string EndsKey = "ends";
    const string StopKey = "stop";
    const string SeenKey = "seen";
    const string SecretsKey = "secrets";
    const string FoundKey = "found";
    const string RecordingLine = "Recording the bridge.";
    const string RaceKey = "race";
    const string BossKey = "boss";
    const string PlayersKey = "players";
    const string IntruderKey = "intruder";
    const string IntruderAccountKey = "intruder-account";
    const string FoughtKey = "fought";
    const string RestartedKey = "restarted";
    const string RankKey = "rank";
    const string SlotEndKey = "slot end";
    const string HeadKey = "new head";

    /// <summary>
    /// The server's time of day as the journey begins, so that the games come two and a half minutes or more before the
    /// race ends and the boss comes: the zone's offset is in whole minutes, which put its time up to a minute past this,
    /// and both games must land a fish in the race before it ends, on a slow machine too.
    /// </summary>
    internal static readonly TimeSpan Arrival =
        BossSlot.StartOfDay - TimeSpan.FromSeconds(150) - TimeSpan.FromMinutes(1);

    internal static readonly TimeSpan GameLimit = TimeSpan.FromMinutes(10);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    const int Level = 30;
    const int EmojiCodeLength = 5;

    /// <summary>The zone of the games and of the onlooker; the server's is the journey's own.</summary>
    internal static readonly Dictionary<string, string> Zone = new() { ["TZ"] = "UTC" };

    internal static string FirstLine(string language) =>
        language == "zh" ? "顺风顺水，满载而归 #0_05" : "Fair winds and a full net #0_05";

    internal static string SecondLine(string language) =>
        language == "zh" ? "你也一样，鱼多多 #0_02" : "Tight lines to you too #0_02";

    [Journey("en", "zh", Long = true)]
    static void TwoGamesOnTwoComputersPlayTogetherOnAThird(Journey journey)
    {
        string folder = Path.GetDirectoryName(journey.DataFolder)!;
        string serverData = Path.Combine(folder, "server");
        var first = new Journey(journey.Language, Path.Combine(folder, FirstHost), 0);
        var second = new Journey(journey.Language, Path.Combine(folder, SecondHost), 0);
        // The zone's evening is now, on the machine's clock, which the server keeps.
        var zone = OwnZone.At(Path.Combine(folder, "zone"), Arrival);
        var evening = BossSlot.On(zone.Now);
        GameServer Open(OwnZone at) => Opened(serverData, at);
        var (firstUid, secondUid) = (Register(() => Open(zone), first), Register(() => Open(zone), second));
        var intruderAccount = Intruder.Prepare(() => Open(zone), journey.Language);
        var later = zone;
        var bands = new Dictionary<int, (WBossRewardData Band, Dictionary<string, int> Held)>();

        var running = new List<IDisposable>();
        int intruder = 0;
        using var network = new TestNetwork(WatcherHost, [ServerHost, FirstHost, SecondHost]);
        try
        {
            HostedServer Serve(OwnZone at)
            {
                var started = HostedServer.Start(network[ServerHost], serverData, at.Environment);
                running.Add(started);
                return started;
            }
            var server = Serve(zone);
            string serverAddress = server.Address;
            Directory.CreateDirectory(Path.Combine(folder, WatcherHost));
            var watcher = new Journey(journey.Language, Path.Combine(folder, WatcherHost), 0);
            watcher.Remember(EndsKey, new[] { $"{network[FirstHost].Address}:", $"{network[SecondHost].Address}:" });
            watcher.Remember(ServerKey, serverAddress);
            watcher.Remember(PlayersKey, new[] { firstUid, secondUid });
            watcher.Remember(IntruderAccountKey, intruderAccount);
            var recording = Started(running, StartGame(Watcher, watcher, network.Hub));
            Assert.True(
                recording.WaitForLine(RecordingLine, TimeSpan.FromMinutes(1)),
                $"No recorder:\n{recording.Output}"
            );

            foreach (var (game, me, partner) in new[] { (first, firstUid, secondUid), (second, secondUid, firstUid) })
            {
                game.Remember(ServerKey, serverAddress);
                game.Remember(MeKey, me);
                game.Remember(PartnerKey, partner);
            }
            var games = new[] { (FirstGame, first, FirstHost), (SecondGame, second, SecondHost) }
                .Select(game => Started(running, StartGame(game.Item1, game.Item2, network[game.Item3])))
                .ToList();

            // Once both have fought, the operator restarts the server an hour and more later in the evening, when the
            // boss's slot is over; the games ride the break out, and the boss's mail comes at their next request.
            var watch = Stopwatch.StartNew();
            while (!new[] { first, second }.All(game => Knows(game, FoughtKey)))
            {
                Assert.False(
                    games.Any(game => game.HasExited) || watch.Elapsed > GameLimit,
                    $"A game did not come to the restart:\n{string.Join("\n", games.Select(game => game.Output))}"
                );
                Thread.Sleep(100);
            }
            Stopped(server);
            using (var stopped = Open(zone))
            {
                foreach (var (uid, game) in new[] { (firstUid, first), (secondUid, second) })
                {
                    var (rank, band) = stopped.Run(uid, context => BandOf(context, evening));
                    Assert.NotNull(band);
                    game.Remember(RankKey, rank);
                    game.Remember(SlotEndKey, evening.End);
                    bands[uid] = (band!, stopped.Run(uid, context => Counts(context, band!)));
                }
            }
            later = OwnZone.At(
                Path.Combine(folder, "later"),
                evening.End.TimeOfDay + TimeSpan.FromMinutes(1),
                plays: day => day == evening.Start.Date
            );
            Assert.True(later.Now >= evening.End, $"The zone {later} is at {later.Now}, before {evening.End}.");
            server = Serve(later);
            foreach (var game in new[] { first, second })
                game.Remember(RestartedKey, true);

            foreach (var game in games)
            {
                game.WaitForExit(GameLimit);
                Assert.True(
                    game.HasExited && game.ExitCode == 0,
                    $"A game failed:\n{game.Output}\nThe server said:\n{string.Join("\n", server.Output)}"
                );
            }

            // What the players said and the secrets that their games keep go over the wire, and the onlooker on the
            // bridge looks for them there.
            watcher.Remember(
                SecretsKey,
                new[]
                {
                    Typed(FirstLine(journey.Language)),
                    Typed(SecondLine(journey.Language)),
                    Kept(first, firstUid),
                    Kept(second, secondUid),
                }
            );
            watcher.Remember(StopKey, true);
            Assert.True(
                recording.WaitForExit(GameLimit) && recording.ExitCode == 0,
                $"The watcher failed:\n{recording.Output}"
            );
            Assert.All(watcher.Recall<int[]>(SeenKey), bytes => Assert.True(bytes > 0, "The recording missed a game."));
            Assert.Empty(watcher.Recall<string[]>(FoundKey));
            intruder = watcher.Recall<int>(IntruderKey);
            Stopped(server);
        }
        finally
        {
            foreach (var process in running)
                process.Dispose();
        }

        // What the two games saw, the server kept.
        using var kept = Open(later);
        int race = first.Recall<int>(RaceKey);
        Assert.Equal(race, second.Recall<int>(RaceKey));
        kept.Run(context =>
        {
            Assert.Equal(0, context.For(intruder).Player.State<BossEntry>().Damage);
            Assert.True(Friendships.AreFriends(context.For(firstUid), secondUid));
            Assert.True(Friendships.AreFriends(context.For(secondUid), firstUid));
            foreach (var (uid, game) in new[] { (firstUid, first), (secondUid, second) })
            {
                var player = context.For(uid).Player;
                Assert.NotEqual(Intruder.Thief, player.Save.SettingInfo.Name);
                Assert.True(player.State<RaceEntries>().Races[race].IsSettled);
                var boss = player.State<BossEntry>();
                Assert.Equal((evening.Start, (long)game.Recall<int>(BossKey)), (Slot(boss), boss.Damage));
                Assert.Contains(
                    player.State<Mailbox>().Templates.Values,
                    mail => mail.ConditionType == RaceSettlement.RaceRewardMail && mail.m_iRaceID == race
                );
                // The boss's mail pays the band of the player's rank, and its claim gave the band's items.
                var (band, held) = bands[uid];
                var mail = Assert.Single(
                    player.State<Mailbox>().Templates.Values,
                    mail => mail.WorldBossID == BossSettlement.EventId(evening)
                );
                Assert.Equal(
                    (0, band.Item1, band.Count1, band.Item2, band.Count2),
                    (mail.ConditionType, mail.Item1Id, mail.Item1Count, mail.Item2Id, mail.Item2Count)
                );
                Assert.Equal(1, player.Save.MailInfo[mail.MailID].Receive);
                var grown = new Dictionary<string, int>(held);
                foreach (var (item, count) in Items(band))
                    grown[item] += count;
                Assert.Equal(grown, Counts(context.For(uid), band));
            }
            return 0;
        });
    }

    /// <summary>Whether a game has said so: the file is only looked for, never read while it may be being written.</summary>
    internal static bool Knows(Journey game, string key) =>
        File.Exists(Path.Combine(Path.GetDirectoryName(game.DataFolder)!, $"{key}.json"));

    /// <summary>The player's rank in the slot at the moment of the store's clock, and the band that the server pays for it.</summary>
    internal static (int Rank, WBossRewardData? Band) BandOf(Context context, BossSlot slot)
    {
        long damage = context.Player.State<BossEntry>().Unsettled[slot.Key];
        int rank = WorldBoss.RankOf(context, slot, damage);
        var rows =
            (
                BossFights.IsDead(context, slot)
                    ? context.Tables.m_dicWorldBossDataLive
                    : context.Tables.m_dicWorldBossData
            ).GetValueOrDefault(WorldBoss.BossLevel(context.Tables)) ?? [];
        return (rank, BossSettlement.BandOf(rows, rank));
    }

    internal static IEnumerable<(string Item, int Count)> Items(WBossRewardData band) =>
        new[] { (band.Item1, band.Count1), (band.Item2, band.Count2) }.Where(item =>
            item.Item1 != "" && item.Item2 > 0
        );

    /// <summary>How many of the band's items the player holds.</summary>
    internal static Dictionary<string, int> Counts(Context context, WBossRewardData band) =>
        Items(band).Select(item => item.Item).Distinct().ToDictionary(item => item, context.Inventory.Count);

    /// <summary>The secret that the game keeps for its player on the server, in a file that only its user may read.</summary>
    static string Kept(Journey game, int uid)
    {
        string file = Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "secrets")));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        string line = Assert.Single(File.ReadAllLines(file));
        Assert.Matches($"^{uid} [0-9a-f]{{64}}$", line);
        return line.Split(' ')[1];
    }

    /// <summary>The words of a line of chat, without the emoji that ends it.</summary>
    static string Typed(string line) => line[..^EmojiCodeLength].Trim();

    internal static DateTime Slot(BossEntry entry) => DateText.TryRead(entry.Slot, out var start) ? start : default;

    /// <summary>The game that asks for the friendship and speaks first.</summary>
    [Journey(Partner = true)]
    static void TheFirstGame(Journey journey) => Play(journey, asks: true);

    /// <summary>The game that accepts the friendship and answers.</summary>
    [Journey(Partner = true)]
    static void TheSecondGame(Journey journey) => Play(journey, asks: false);

    /// <summary>The fourth computer, which holds the bridge and records it.</summary>
    [Journey(Partner = true)]
    static void TheWatcher(Journey journey)
    {
        string folder = Path.GetDirectoryName(journey.DataFolder)!;
        string[] ends = journey.Recall<string[]>(EndsKey);
        var server = IPEndPoint.Parse(journey.Recall<string>(ServerKey));
        int[] players = journey.Recall<int[]>(PlayersKey);
        using var recorder = new PacketRecorder();
        Console.WriteLine(RecordingLine);
        var account = journey.Recall<Intruder.Account>(IntruderAccountKey);
        journey.Remember(IntruderKey, Intruder.Tries(server, players, account, journey.Language));
        var watch = Stopwatch.StartNew();
        while (!File.Exists(Path.Combine(folder, $"{StopKey}.json")))
        {
            if (watch.Elapsed > GameLimit + GameLimit)
                throw new TimeoutException("Nobody told the watcher to stop.");
            Thread.Sleep(100);
        }
        recorder.Dispose();
        var streams = recorder.Streams();
        journey.Remember(
            SeenKey,
            ends.Select(end =>
                    streams
                        .Where(stream => stream.Flow.StartsWith(end, StringComparison.Ordinal))
                        .Sum(stream => stream.Bytes.Length)
                )
                .ToArray()
        );
        string[] secrets = journey.Recall<string[]>(SecretsKey);
        journey.Remember(FoundKey, secrets.Where(secret => streams.Any(stream => stream.Shows(secret))).ToArray());
    }

    static void Play(Journey journey, bool asks)
    {
        int partner = journey.Recall<int>(PartnerKey);
        PlayFromHome(
            journey,
            player =>
            {
                int race = Race(player);
                journey.Remember(RaceKey, race);
                Befriend(player, partner, asks);
                Talk(player, partner, asks, journey.Language);
                if (asks)
                    ChangeTheAvatar(player, Shared(journey));
                else
                    SeeTheFriendsNewAvatar(player, Shared(journey), partner);
                journey.Remember(BossKey, FightTheBoss(player));
                ClaimTheRaceMail(player, race);
                journey.Remember(FoughtKey, true);
                ClaimTheBossMail(player, journey);
            }
        );
    }

    /// <summary>
    /// Starts the game as <c>./play --server</c> does, on the server that the journey was told, and plays on from its
    /// home. The game keeps the machine's clock, as ./play does, in its own zone.
    /// </summary>
    internal static void PlayFromHome(Journey journey, Action<Player> play) =>
        journey.Launch(
            () =>
            {
                Host.Calendar.Origin = DateTimeOffset.UtcNow;
                KeepPaceWithTheWallClock();
                Host.Boot();
                Host.FinishBoot();
                var player = new Player();
                player.ArriveHome();
                play(player);
            },
            options => options with { Server = journey.Recall<string>(ServerKey) }
        );

    /// <summary>What the two games tell each other: the folder of the journey that started them both.</summary>
    static Journey Shared(Journey game) =>
        new(game.Language, Path.GetDirectoryName(Path.GetDirectoryName(game.DataFolder))!, 0);

    /// <summary>Picks another painted head in the settings, and tells the other game once the server has it.</summary>
    static void ChangeTheAvatar(Player player, Journey shared)
    {
        int head = int.Parse(ka_UserInfo.SetData.m_strAvatar, CultureInfo.InvariantCulture) % 8 + 1;
        string chosen = $"{head:D3}";
        player.Click(ViewInner_CommTops.Instance.m_btnAvatar);
        player.WaitFor("btnAvatar");
        player.Wait(0.5f);
        player.Click("btnAvatar");
        player.WaitFor($"Head{chosen}");
        player.Wait(1);
        player.Click($"Head{chosen}");
        player.Click("btnSure");
        player.WaitUntil(() => ka_UserInfo.SetData.m_strAvatar == chosen);
        player.WaitUntilGone("btnSure");
        player.Wait(1);
        player.Back();
        player.WaitUntil(() => !SingleView<ViewTiny_Set>.IsLifeOn() && UISceneManager.IsInMain && !View_Masks.IsLock);
        shared.Remember(HeadKey, head);
    }

    /// <summary>
    /// Once the friend has a new head, opens Friends and finds it on the friend's row: the lists that the game fetched
    /// when the two became friends hold the old one.
    /// </summary>
    static void SeeTheFriendsNewAvatar(Player player, Journey shared, int partner)
    {
        Await(player, () => Knows(shared, HeadKey));
        int head = shared.Recall<int>(HeadKey);
        var window = OpenFriends(player);
        player.WaitUntil(() => window.ListFriend.Count == 1);
        var row = window.ListFriend[0];
        Assert.Equal(partner, row.UID);
        player.WaitUntil(
            () =>
                window.ListFriend.Count == 1
                && window.ListFriend[0].m_texHead.Texture == FriendInfoItem.BuiltInHead(head),
            20,
            what: "the friend's new head"
        );
        Assert.Equal(head, FriendList.ListFriendsInfo.Single(friend => friend.UID == partner).Head);
        Assert.Equal($"[i]Lv.{Level}", window.ListFriend[0].m_lblLv.Text);
        player.Click(window.m_btnClose);
        player.WaitUntil(() => !SingleView<ViewTiny_Friends>.IsLifeOn());
    }

    /// <summary>
    /// After the server's restart, an hour and more later, the game is back on it by itself; the boss's mail that the
    /// server then sends pays the player's rank, and is opened, read and claimed.
    /// </summary>
    static void ClaimTheBossMail(Player player, Journey journey)
    {
        Await(player, () => Knows(journey, RestartedKey), GameLimit);
        var end = journey.Recall<DateTime>(SlotEndKey);
        int rank = journey.Recall<int>(RankKey);
        // The mailbox of the race's mail is closed, and opened again to be listed anew.
        player.Back();
        player.WaitUntil(() => !SingleView<ViewTiny_Mail>.IsLifeOn());
        Await(player, () => ToolTime.SerTimeNewest >= end);
        // The mail comes with the player's next request, as the lists that Friends fetches as it opens; the mailbox
        // asks for nothing, and shows what has come.
        OpenFriends(player);
        player.Click(ViewTiny_Friends.Instance.m_btnClose);
        player.WaitUntil(() => !SingleView<ViewTiny_Friends>.IsLifeOn());
        player.WaitUntil(() => player.CanPress("Mail"), 30);
        player.Click("Mail");
        player.WaitUntil(() => SingleView<ViewTiny_Mail>.IsLifeOn() && BossMail() != null, 30, what: "the boss's mail");
        player.Click(BossMail()!.Node.FindDeep("Open")!);
        player.WaitUntil(() => player.Sees("btnBottom"));
        Assert.True(player.SeesText(LocalizationFishS.Get("_WBMailTitle")), string.Join(" | ", player.Texts()));
        string body =
            journey.Language == "en"
                ? LocalizationFishS.Get("_BossContentTh", $"{rank}")
                : LocalizationFishS.Get("_WBMailContent");
        Assert.True(player.SeesText(body), $"No \"{body}\" in: {string.Join(" | ", player.Texts())}");
        Assert.DoesNotContain(player.Texts(), text => text.StartsWith('_'));
        Assert.Equal(LocalizationFishS.Get("_Mailbox_message_05"), player.TextOf("btnBottom"));
        player.Click("btnBottom");
        player.WaitUntil(() => !SingleView<ViewTiny_MailContent>.IsLifeOn());
        Assert.Equal(1, ka_UserInfo.m_dicMailInfo[BossMail()!.Data.MailID].Receive);
        player.Back();
        player.WaitUntil(() => !SingleView<ViewTiny_Mail>.IsLifeOn());
    }

    static ViewTiny_MailItem? BossMail() => ViewTiny_Mail.Instance.Rows.FirstOrDefault(row => row.Data.WorldBossID > 0);

    /// <summary>Enters the running race from the list that greets the player, lands a fish in it and goes home.</summary>
    internal static int Race(Player player)
    {
        player.WaitUntil(() => SingleView<ViewTiny_RaceInfos>.IsLifeOn() && ViewTiny_RaceInfos.Instance.Rows.Count > 0);
        var row = ViewTiny_RaceInfos.Instance.Rows.First(row =>
            row.State == RaceInfoItem.RaceState.Racing && row.Race_.ID > RaceInfoA.GuidedId
        );
        int raceId = row.Race_.ID;
        player.Click(row.m_btnGo);
        player.WaitFor(ViewTiny_RaceDetail.Instance.m_btnGo);
        player.Click(ViewTiny_RaceDetail.Instance.m_btnGo);
        player.WaitUntilReadyToCast();
        Assert.Equal(raceId, Ostrova.Game.Race.ID);
        player.Cast();
        player.FightUntilLanded();
        player.SellCatch();
        player.WaitUntilReadyToCast();
        // The race runs on without the player, who is asked first.
        player.Click(ViewInner_CommTops.Instance.m_btnBack);
        var prompt = player.WaitFor("ViewTiny_CommonPrompt").Get<ViewTiny_CommonPrompt>()!;
        Assert.Equal(LocalizationFishS.Get("_RaceNotEnd"), prompt.m_lblContent.Text);
        string leave = LocalizationFishS.Get("_Btn_Sure");
        player.Click(new[] { prompt.m_btnAquaA, prompt.m_btnAquaB }.First(button => button.Text.PlainText == leave));
        player.WaitUntil(() => UISceneManager.IsInMain && !View_Masks.IsLock, 60);
        player.Wait(1);
        return raceId;
    }

    /// <summary>Waits in the lobby for the boss, fights it until the line gives, and gives the damage dealt.</summary>
    internal static int FightTheBoss(Player player)
    {
        player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.icon_WorldBoss.Go));
        player.Click(UI_HouseMenu.Instance.icon_WorldBoss.Go);
        player.WaitFor("ViewTiny_WorldBoss");
        var slot = WorldBossActivity.GetCurrWoldBoss!;
        // Until the wait before an entry is over, the button counts down and offers to skip it for jewels.
        string go = LocalizationFishS.Get("_GoToChallenge");
        // The boss may be minutes away yet: the wait for the other game begins once it is due.
        var due = slot.MActivityDate.StatrTime - ToolTime.SerTimeNewest;
        Await(
            player,
            () => slot.MActiveState == ActivityState.Activiting && OffersTheFight(player, go),
            due > TimeSpan.Zero ? due + Patience : Patience
        );
        // The other game's damage redraws the window, which may show the wait again for a moment; the player who meets
        // the offer to skip it for jewels declines and presses again.
        const string Offer = "ViewTiny_RemoveTime";
        for (int press = 0; ; press++)
        {
            player.Click("Go");
            player.WaitUntil(() => UISceneManager.IsInGame && GameMainCtrl.IsReady || player.Sees(Offer), 60);
            if (!player.Sees(Offer))
                break;
            if (press == 5)
                throw player.Failure("The boss's wait does not end.");
            player.Click(SingleView<ViewTiny_RemoveTime>.Instance.Close);
            player.WaitUntilGone(Offer);
            Await(player, () => OffersTheFight(player, go));
        }
        player.WaitUntil(() => UISceneManager.IsInGame && GameMainCtrl.IsReady, 60);
        int dealt = 0;
        player.Fight(
            new(),
            until: () =>
            {
                dealt = Math.Max(dealt, slot.CurrDamage);
                return false;
            }
        );
        player.WaitUntil(() => UISceneManager.IsInMain && !View_Masks.IsLock, 60);
        player.WaitFor("ViewTiny_WorldBoss", 20);
        Assert.True(dealt > 0, $"No damage: {TargetFishing.m_lastLineBreakWhy}");
        player.Click(ViewInner_CommTops.Instance.m_btnBack);
        player.WaitUntilGone("ViewTiny_WorldBoss");
        return dealt;
    }

    /// <summary>Whether the boss window's button can be pressed and says that it leads to the fight, not how long to wait.</summary>
    static bool OffersTheFight(Player player, string go) =>
        player.CanPress("Go")
        && ViewTiny_WorldBoss.Existing?.Node.FindDeep("Go") is { } button
        && button.GetAllInChildren<Label>().Exists(label => label.IsVisible && label.PlainText == go);

    /// <summary>
    /// Once the race is over, its result, asked for from the list's finished races, settles it, and its reward is
    /// claimed from the mailbox. With a partner, the result must show the partner's row too.
    /// </summary>
    internal static void ClaimTheRaceMail(Player player, int race, int? partner = null)
    {
        player.Click(UI_HouseMenu.Instance!.m_RaceTime.m_btnRace);
        player.WaitUntil(() => SingleView<ViewTiny_RaceInfos>.IsLifeOn());
        player.Wait(1);
        player.Click(LocalizationFishS.Get("_GameEntry_GameResult"));
        var ended = ViewTiny_RaceInfos
            .Instance.Node.GetAllInChildren<RaceInfoItem>()
            .Single(row => row.Race_.ID == race && row.State == RaceInfoItem.RaceState.RaceOver);
        player.Click(ended.m_btnResult);
        player.WaitUntil(() => SingleView<ViewTiny_RaceResult>.IsLifeOn(), 20);
        player.Wait(1);
        if (partner != null)
        {
            var shown = ViewTiny_RaceResult
                .Instance.Node.GetAllInChildren<RaceResultItem>()
                .Where(row => row.Node.ActiveInHierarchy && row.Shown != null)
                .Select(row => row.Shown!.UID)
                .ToList();
            Assert.True(
                shown.Contains(partner.Value) && shown.Contains(AccountX.UID),
                $"The race's result shows {string.Join(", ", shown)}, not both {AccountX.UID} and {partner}."
            );
        }
        player.Click("ViewTiny_RaceResult(Clone)/Panel/Close");
        player.WaitUntil(() => !SingleView<ViewTiny_RaceResult>.IsLifeOn());
        player.Click("ViewTiny_RaceInfos(Clone)/Panel/Close");
        player.WaitUntil(() => !SingleView<ViewTiny_RaceInfos>.IsLifeOn());
        // The boss's reward comes by mail too; the race's is the one opened.
        player.Click("Mail");
        player.WaitUntil(() => SingleView<ViewTiny_Mail>.IsLifeOn() && RaceMail() != null);
        player.Click(RaceMail()!.Node.FindDeep("Open")!);
        player.WaitUntil(() => player.Sees("btnBottom"));
        // It names the place once the game knows it, and says the results are being counted until then.
        Assert.True(
            player.SeesText(LocalizationFishS.Get("_RaceMailContent")[..8])
                || player.SeesText(LocalizationFishS.Get("_RaceBlurShow")),
            string.Join(" | ", player.Texts())
        );
        Assert.Equal(LocalizationFishS.Get("_Mailbox_message_05"), player.TextOf("btnBottom"));
        player.Click("btnBottom");
        player.WaitUntil(() => !SingleView<ViewTiny_MailContent>.IsLifeOn());
    }

    static ViewTiny_MailItem? RaceMail() =>
        ViewTiny_Mail.Instance.Rows.FirstOrDefault(row => row.Data.ConditionType == RaceSettlement.RaceRewardMail);

    internal static void Befriend(Player player, int partner, bool asks)
    {
        var window = OpenFriends(player);
        if (asks)
        {
            player.Click(window.m_btnBackSearch);
            player.Type(window.m_inputID.Node, KaUtil.BeautifyID($"{partner}"));
            player.Click(window.m_btnSearch);
            player.WaitUntil(() => FriendList.ListApplyInfo.Exists(applied => applied.UID == partner));
        }
        else
        {
            Await(player, () => FriendList.ListWaitAgreeInfo.Exists(applicant => applicant.UID == partner));
            player.Click(window.m_btnTabWait);
            player.WaitUntil(() => window.ListWait.Count == 1);
            player.Click(window.ListWait[0].m_btn);
        }
        Await(player, () => FriendList.ListFriendsInfo.Exists(friend => friend.UID == partner));

        // Each gifts the other energy, and takes the other's gift.
        player.Click(window.m_btnTabFriend);
        player.WaitUntil(() => window.ListFriend.Count == 1);
        player.Click(window.ListFriend[0].m_btn);
        Await(player, () => !window.ListFriend[0].m_bCanSend);
        Await(player, () => FriendList.ListFriendsEnergy.Exists(gift => gift.UID == partner));
        int energy = ka_UserInfo.UserData.m_nEnergy;
        player.Click(window.m_btnTabEnergy);
        player.WaitUntil(() => window.ListEnergy.Count == 1);
        player.Click(window.ListEnergy[0].m_btn);
        Await(player, () => ka_UserInfo.UserData.m_nEnergy == energy + EnergyGifts.EnergyPerGift);
        player.Click(window.m_btnClose);
        player.WaitUntil(() => !SingleView<ViewTiny_Friends>.IsLifeOn());
    }

    internal static void Talk(Player player, int partner, bool asks, string language)
    {
        var (mine, theirs) = asks
            ? (FirstLine(language), SecondLine(language))
            : (SecondLine(language), FirstLine(language));
        if (asks)
            Say(player, mine);
        Await(player, () => ka_UserInfo.ListChatData.Exists(line => line.UID == partner));
        Assert.Equal(theirs, ka_UserInfo.ListChatData.Last(line => line.UID == partner).Word);
        if (!asks)
            Say(player, mine);
    }

    static ViewTiny_Friends OpenFriends(Player player)
    {
        player.Click(UI_HouseMenu.Instance!.m_btnFriend);
        player.WaitUntil(() => SingleView<ViewTiny_Friends>.IsLifeOn());
        player.Wait(0.6f);
        return ViewTiny_Friends.Instance;
    }

    static void Say(Player player, string line)
    {
        player.Click(UI_HouseMenu.Instance!.m_BtnChat);
        player.WaitUntil(() => SingleView<ViewTiny_ChatSystem>.IsLifeOn());
        player.Wait(0.6f);
        var chat = ViewTiny_ChatSystem.Instance;
        string emoji = line[^EmojiCodeLength..];
        player.Type(chat.m_input.Node, line[..^EmojiCodeLength]);
        player.Click(chat.m_btnEmoji);
        player.WaitUntil(() => chat.m_goEmoji.ActiveInHierarchy);
        player.Click(chat.Node.GetAllInChildren<EmojiItem>().Single(item => item.Code == emoji).m_btn);
        player.WaitUntil(() => !chat.m_goEmoji.ActiveInHierarchy);
        player.Click(chat.m_btnSend);
        Await(player, () => ka_UserInfo.ListChatData.Exists(said => said.UID == AccountX.UID));
        player.Click(chat.m_btnClose);
        player.Wait(1);
    }

    /// <summary>
    /// Holds each frame back until the wall clock has caught up with the game's, so that the game's evening passes as
    /// the server's does, on the server's own clock.
    /// </summary>
    internal static void KeepPaceWithTheWallClock()
    {
        var wall = Stopwatch.StartNew();
        var origin = Host.Calendar.GetUtcNow();
        Host.Stepped += () =>
        {
            while (Host.Calendar.GetUtcNow() - origin > wall.Elapsed)
                Thread.Sleep(1);
        };
    }

    /// <summary>Plays on until the condition holds, which the other game brings about at its own pace.</summary>
    internal static void Await(Player player, Func<bool> condition, TimeSpan? patience = null)
    {
        var limit = patience ?? Patience;
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > limit)
                throw player.Failure($"Waited {limit} in vain for the other game.");
            player.Step();
        }
    }

    /// <summary>Registers a player for the game's data folder, as a guest of its device, before the server runs.</summary>
    internal static int Register(Func<GameServer> open, Journey game)
    {
        string device = Guid.NewGuid().ToString("N");
        Directory.CreateDirectory(game.DataFolder);
        File.WriteAllText(Path.Combine(game.DataFolder, "device-id"), device);
        using var server = open();
        return server.Run(anyone =>
        {
            var registration = new RegInfo
            {
                IMEI = device,
                RegistType = (int)RegistType.Tourist,
                Language = game.Language,
            };
            int uid = Login.Register(anyone, new() { RegInfo = registration }).Reply.UID;
            new PreparedSave
            {
                Level = Level,
                Jewels = 500,
                StoryFinished = true,
                Also = context => context.Player.Save.PlayData.MaxPlaceIdx = 3,
            }.ApplyTo(anyone.For(uid));
            return uid;
        });
    }

    /// <summary>
    /// The server's database opened on the loopback of this process, on the server's clock, while the server itself is
    /// not running.
    /// </summary>
    internal static GameServer Opened(string dataFolder, OwnZone zone) =>
        new(
            new()
            {
                DataFolder = dataFolder,
                Content = new(ContentFolder.Root),
                Clock = new(zone.Clock),
            }
        );

    /// <summary>
    /// Starts a partner journey of this assembly on a computer of the network, in a process of its own in the games'
    /// zone, with its data under the folder of the journey given.
    /// </summary>
    internal static RunningProcess StartGame(string name, Journey game, TestHost host) =>
        ChildProcess.Start(
            typeof(AcrossJourneys).Assembly,
            [JourneyRunner.LaunchFlag, $"{name}.{game.Language}", Path.GetDirectoryName(game.DataFolder)!, "0"],
            Zone,
            host.Namespace
        );

    static RunningProcess Started(List<IDisposable> running, RunningProcess process)
    {
        running.Add(process);
        return process;
    }

    /// <summary>Stops the server as Ctrl+C does, and holds it to having stopped well.</summary>
    internal static void Stopped(HostedServer server) =>
        Assert.True(server.Interrupt() == 0, $"The server did not stop well:\n{string.Join("\n", server.Output)}");
}
