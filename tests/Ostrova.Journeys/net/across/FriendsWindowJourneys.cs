using System.Diagnostics;
using Ostrova.Assets;
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// Two friends play on the server that <c>./serve</c> runs, each in the game's own window as <c>./play --server</c>
/// starts it, on a computer of their own. The one whose friend shows the old head in Friends finds the new head there
/// at the next opening, once the friend has picked it in the settings. Both windows are worked with xdotool alone, and
/// what came of it is read from their pixels and from the server's database.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class FriendsWindowJourneys
{
    const string Hub = "friends-hub";
    const string ServerHost = "friends-server";
    const string ChangerHost = "friends-changer";
    const string WatcherHost = "friends-watcher";

    /// <summary>The painted head that a new player has, and the one next to it in the choice.</summary>
    const int OldHead = 1;
    const int NewHead = 2;

    // Where to press, in the window's design, from its middle with y upwards.

    /// <summary>Friends, on the home's top row.</summary>
    static readonly string FriendsButton = RealGame.At(158, 410);

    /// <summary>The Friends window's close button.</summary>
    static readonly string CloseFriends = RealGame.At(292, 449);

    /// <summary>The player's own head, at the left of the top bar, which opens the settings.</summary>
    static readonly string TopBarAvatar = RealGame.At(-276, 522);

    /// <summary>The avatar on the settings' card, which opens the choice of heads.</summary>
    static readonly string AvatarButton = RealGame.At(-112, 256);

    /// <summary>The second head of the choice's first row.</summary>
    static readonly string NewHeadInTheChoice = RealGame.At(-63, 240);

    /// <summary>The choice's Confirm.</summary>
    static readonly string Confirm = RealGame.At(0, -338);

    /// <summary>The middle of the head on the first friend's row.</summary>
    static readonly (int X, int Y) FriendsHead = RealGame.Pixel(-233, 163);

    /// <summary>The pixels across of the middle of the row's head that is looked at: its frame lies outside them.</summary>
    const int HeadPixels = 30;

    /// <summary>The pixels across of the whole head on the row, which is 76 of the design's units.</summary>
    const float RowHeadPixels = 76 * RealGame.Width / 640f;

    static readonly TimeSpan Steady = TimeSpan.FromSeconds(2);

    [Journey("en", "zh", Long = true)]
    static void AFriendsNewAvatarShowsAtTheNextOpeningOfFriendsInTheOtherGamesWindow(Journey journey)
    {
        string folder = Path.GetDirectoryName(journey.DataFolder)!;
        string serverData = Path.Combine(folder, "server");
        var changer = new Journey(journey.Language, Path.Combine(folder, ChangerHost), 0);
        var watcher = new Journey(journey.Language, Path.Combine(folder, WatcherHost), 0);
        GameServer Open() => new(new() { DataFolder = serverData, Content = new(ContentFolder.Root) });
        int changerUid = AcrossJourneys.Register(Open, changer);
        int watcherUid = AcrossJourneys.Register(Open, watcher);
        // Befriending through the windows is the other journeys' part: here the two are friends when the server starts.
        using (var offline = Open())
            offline.Run(watcherUid, context => Friendships.Befriend(context, changerUid));
        int Head() => LoneServerStore.Read<SaveData>(serverData, changerUid)!.SettingInfo.Head;
        string Named(string step) => $"friends-window-{step}.{journey.Language}";

        using var network = new TestNetwork(Hub, [ServerHost, ChangerHost, WatcherHost], subnet: 89);
        var server = Ostrova.Dev.HostedServer.Start(network[ServerHost], serverData);
        RealGame? a = null,
            b = null;
        try
        {
            Assert.Equal(OldHead, Head());
            a = RealGame.Start(
                changer.DataFolder,
                journey.Language,
                server.Address,
                network[ChangerHost],
                Path.Combine(folder, ChangerHost)
            );
            b = RealGame.Start(
                watcher.DataFolder,
                journey.Language,
                server.Address,
                network[WatcherHost],
                Path.Combine(folder, WatcherHost)
            );
            a.ArriveHome();
            b.ArriveHome();

            // The friend's row shows the old head, once the window has come in and the lists are fetched.
            var opened = Stopwatch.StartNew();
            b.Repeat($"mousemove {FriendsButton} click 1 sleep 2", until: () => ShowsFriends(b));
            int[] oldHead = SteadyHead(b);
            var firstOpening = opened.Elapsed;
            b.Picture(Named("old-head"));
            Assert.True(LooksLike(oldHead, OldHead, NewHead), $"The friend's row shows {Describe(oldHead)}.");
            b.Repeat($"mousemove {CloseFriends} click 1 sleep 2", until: () => b.AtHome());

            // The friend picks another head, and the server keeps it.
            a.Repeat($"mousemove {TopBarAvatar} click 1 sleep 2", until: () => ShowsSettings(a));
            a.Repeat($"mousemove {AvatarButton} click 1 sleep 2", until: () => ShowsTheChoice(a));
            a.Repeat($"mousemove {NewHeadInTheChoice} click 1 sleep 1", until: () => IsChosen(a));
            a.Picture(Named("choice"));
            a.Repeat($"mousemove {Confirm} click 1 sleep 2", until: () => !ShowsTheChoice(a));
            a.Await(() => Head() == NewHead, "the new head in the server's store");
            a.Picture(Named("settings"));
            a.Repeat("key Escape sleep 2", until: () => a.AtHome());

            // At the next opening the row shows the new head. The window took so long to come in with its lists the
            // first time; the second may take ten times as long on a busy machine, and half a minute more.
            b.Repeat($"mousemove {FriendsButton} click 1 sleep 2", until: () => ShowsFriends(b));
            b.Await(
                () => IsNearer(Crop(b), NewHead, OldHead),
                "the friend's new head",
                TimeSpan.FromSeconds(30) + 10 * firstOpening
            );
            int[] newHead = SteadyHead(b);
            b.Picture(Named("new-head"));
            Console.WriteLine(
                $"The row showed {Describe(oldHead)}, then {Describe(newHead)}, {Difference(oldHead, newHead):0} apart "
                    + $"in a channel; the first opening took {firstOpening.TotalSeconds:0.0} s."
            );
            Assert.True(LooksLike(newHead, NewHead, OldHead), $"The friend's row shows {Describe(newHead)}.");
            Assert.True(
                Difference(oldHead, newHead) > 40,
                $"The row's head looks as before: {Describe(oldHead)}, then {Describe(newHead)}."
            );
            b.Repeat($"mousemove {CloseFriends} click 1 sleep 2", until: () => b.AtHome());

            Assert.Equal("", a.Faults);
            Assert.Equal("", b.Faults);
            // The games end before the server does, so that it stops as an operator stops it, with no one on it.
            foreach (var game in new[] { a, b })
                game.Dispose();
            (a, b) = (null, null);
            Assert.True(server.Interrupt() == 0, $"The server did not stop well:\n{string.Join("\n", server.Output)}");
        }
        catch (Exception failure) when (failure is not FaultException)
        {
            a?.Picture(Named("failed-changer"));
            b?.Picture(Named("failed-watcher"));
            throw new FaultException(
                $"{failure.Message}\nThe changer's game said:\n{a?.Process.Output}\nThe watcher's game said:\n"
                    + $"{b?.Process.Output}\nThe server said:\n{string.Join("\n", server.Output)}\n{failure}"
            );
        }
        finally
        {
            a?.Dispose();
            b?.Dispose();
            server.Dispose();
        }
    }

    /// <summary>The Friends window: its frame, its sheet under the list, and the tabs not chosen.</summary>
    static bool ShowsFriends(RealGame game) =>
        RealGame.IsNear(game.ColorOf(-250, 420), 0x174A73)
        && RealGame.IsNear(game.ColorOf(0, -160), 0xF8EFD9)
        && RealGame.IsNear(game.ColorOf(-130, 320), 0x26638F);

    /// <summary>The settings: the frame, the inset of the player's card, and the white card of the switches.</summary>
    static bool ShowsSettings(RealGame game) =>
        RealGame.IsNear(game.ColorOf(-250, 420), 0x174A73)
        && RealGame.IsNear(game.ColorOf(-250, 230), 0xE9DAB6)
        && RealGame.IsNear(game.ColorOf(192, 216), 0xE9DAB6)
        && RealGame.IsNear(game.ColorOf(0, -160), 0xFFFFFF);

    /// <summary>The choice of heads, by its Confirm, the primary button, which the settings do not have there.</summary>
    static bool ShowsTheChoice(RealGame game) => RealGame.IsNear(game.ColorOf(-96, -320), 0xFFE27A);

    /// <summary>The new head chosen: the choice grows it in an orange frame, as a primary button's.</summary>
    static bool IsChosen(RealGame game) => RealGame.IsNear(game.ColorOf(-125, 240), 0xFFB627);

    /// <summary>The middle of the head on the friend's row.</summary>
    static int[] Crop(RealGame game) =>
        game.Crop(FriendsHead.X - HeadPixels / 2, FriendsHead.Y - HeadPixels / 2, HeadPixels, HeadPixels);

    /// <summary>The row's head once it has come to rest: the window comes in growing, and the lists may come after.</summary>
    static int[] SteadyHead(RealGame game)
    {
        int[] head = Crop(game);
        game.Await(
            () =>
            {
                int[] before = head;
                Thread.Sleep(Steady);
                head = Crop(game);
                return Difference(before, head) < 2;
            },
            "the friend's row to come to rest"
        );
        return head;
    }

    /// <summary>Whether the pixels' colour is nearer that of one painted head than of another.</summary>
    static bool IsNearer(int[] pixels, int head, int other) =>
        Distance(Average(pixels), HeadColor(head)) < Distance(Average(pixels), HeadColor(other));

    /// <summary>The mean difference of two pictures of a size, over the channels of each pixel.</summary>
    static double Difference(int[] one, int[] other) =>
        one.Zip(other).Average(pair => Distance(Color(pair.First), Color(pair.Second)) / 3.0);

    /// <summary>
    /// Whether the pixels look like one painted head, on the whole, and not like another: the colours of a picture
    /// drawn smaller lie within a few steps of its own.
    /// </summary>
    static bool LooksLike(int[] pixels, int head, int other) =>
        IsNearer(pixels, head, other) && Distance(Average(pixels), HeadColor(head)) < 36;

    static string Describe(int[] pixels) =>
        $"a head of #{Hex(Average(pixels))} on the whole, where "
        + string.Join(" and ", new[] { OldHead, NewHead }.Select(head => $"{head}'s is #{Hex(HeadColor(head))}"));

    static string Hex((int R, int G, int B) color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";

    static (int R, int G, int B) Color(int pixel) => ((pixel >> 16) & 255, (pixel >> 8) & 255, pixel & 255);

    static (int R, int G, int B) Average(int[] pixels) =>
        (
            (int)pixels.Average(pixel => Color(pixel).R),
            (int)pixels.Average(pixel => Color(pixel).G),
            (int)pixels.Average(pixel => Color(pixel).B)
        );

    static int Distance((int R, int G, int B) one, (int R, int G, int B) other) =>
        Math.Abs(one.R - other.R) + Math.Abs(one.G - other.G) + Math.Abs(one.B - other.B);

    static readonly Lazy<bool> Registered = new(() =>
    {
        Resources.Register(GameAssembly.Value, AssetsAssembly.Value);
        return true;
    });

    /// <summary>
    /// The colour of a painted head as the friend's row draws it, on the whole: the middle of the picture, as much of
    /// it as <see cref="Crop"/> looks at.
    /// </summary>
    static (int R, int G, int B) HeadColor(int head)
    {
        _ = Registered.Value;
        using var picture = FriendInfoItem.BuiltInHead(head)!.Render();
        int side = (int)(picture.Width * HeadPixels / RowHeadPixels);
        int from = (picture.Width - side) / 2;
        var rgba = picture.Rgba;
        long red = 0,
            green = 0,
            blue = 0;
        for (int y = from; y < from + side; y++)
        for (int x = from; x < from + side; x++)
        {
            int at = (y * picture.Width + x) * 4;
            (red, green, blue) = (red + rgba[at], green + rgba[at + 1], blue + rgba[at + 2]);
        }
        long count = (long)side * side;
        return ((int)(red / count), (int)(green / count), (int)(blue / count));
    }
}
