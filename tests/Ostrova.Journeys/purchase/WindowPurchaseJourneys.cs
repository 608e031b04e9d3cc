using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>
/// Purchases as a player makes them: the game's own program in its window, on a lone server that the server program
/// hosts, each on a computer of its own. The operator restarts the server while the game runs, once as it was and once
/// taking no purchases; the game comes back by itself, and what its presses bought is read from the server's database.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class WindowPurchaseJourneys
{
    const string ServerHost = "server";
    const string GameHost = "game";

    /// <summary>The store's first jewel pack, whose first purchase brings as much again.</summary>
    const int PackJewels = 60;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>The top bar's "+" beside the jewels, which opens the store at its jewels.</summary>
    static readonly string MoreJewels = RealGame.At(285, 531);

    /// <summary>The price of the store's first jewel pack, as the store brings its jewels to the top.</summary>
    static readonly string FirstPack = RealGame.At(-198, 104);

    /// <summary>The "Buy" of the pack's own window.</summary>
    static readonly string BuyPack = RealGame.At(0, -248);

    /// <summary>The payment sheet's "Pay".</summary>
    static readonly string Pay = RealGame.At(122, -229);

    /// <summary>The "Confirm" of the game's notices.</summary>
    static readonly string Confirm = RealGame.At(0, -136);

    /// <summary>The close button of the gift window that the first purchase shows over the pack's window.</summary>
    static readonly string CloseGift = RealGame.At(267, 421);

    [Journey("en", "zh", Long = true)]
    static void AGameInItsWindowBuysAcrossItsServersRestartAndIsToldWhenTheServerTakesNoPurchases(Journey journey)
    {
        string language = journey.Language;
        string folder = Path.GetDirectoryName(journey.DataFolder)!;
        string serverData = Path.Combine(folder, "server");
        // A new player meets the lessons first; this one has finished them, so that the store is a press away.
        var player = new Journey(language, Path.Combine(folder, GameHost), 0);
        int uid = AcrossJourneys.Register(
            () => new GameServer(new() { DataFolder = serverData, Content = new(ContentFolder.Root) }),
            player
        );
        var bought = new Bought(serverData, uid);
        using var network = new TestNetwork("hub", [ServerHost, GameHost]);
        var server = HostedServer.Start(network[ServerHost], serverData);
        RealGame? game = null;
        try
        {
            game = RealGame.Start(player.DataFolder, language, server.Address, network[GameHost], folder);
            game.ArriveHome();

            // The first purchase of a pack brings as much again.
            // One press opens the store and brings its jewels up, once its catalogue has come.
            game.Xdotool($"mousemove {MoreJewels} click 1");
            game.Await(() => AtTheJewels(game), "the store at its jewels", Patience);
            PayThroughTheSheet(game, $"window-buy-first.{language}");
            bought.Await(game, 2 * PackJewels, orders: 1);
            CloseTheGift(game);

            server = Restart(game, server, network[ServerHost], serverData, $"window-buy-back.{language}", []);
            PayThroughTheSheet(game, $"window-buy-again.{language}");
            bought.Await(game, 3 * PackJewels, orders: 2);
            CloseTheGift(game);

            server = Restart(
                game,
                server,
                network[ServerHost],
                serverData,
                $"window-buy-back-off.{language}",
                ["--payments", "off"]
            );
            // The server that takes no purchases says so at the ask before the sheet, and the game tells the player.
            game.Repeat($"mousemove {FirstPack} click 1 sleep 2", () => AsksToBuyThePack(game));
            game.Repeat($"mousemove {BuyPack} click 1 sleep 2", () => Tells(game) || AsksToPay(game));
            game.Picture($"window-buy-off.{language}");
            Assert.False(AsksToPay(game), "The payment sheet opened on a server that takes no purchases.");
            string said = string.Join("\n", server.Output);
            Assert.Contains($": {PaymentStandIn.Outcomes.Off}.", said);
            Assert.DoesNotContain($": {PaymentStandIn.Outcomes.Session}.", said);
            game.Repeat($"mousemove {Confirm} click 1 sleep 2", () => AsksToBuyThePack(game));
            Assert.False(AsksToPay(game), "The payment sheet opened after the notice.");
            bought.Check(3 * PackJewels, orders: 2);

            Assert.Equal(0, server.Interrupt());
            Assert.False(game.Process.HasExited, $"The game has ended:\n{game.Process.Output}");
            Assert.Equal("", game.Faults);
        }
        catch (Exception failure) when (failure is not FaultException)
        {
            game?.Picture($"window-buy-failed.{language}");
            throw new FaultException(
                $"{failure.Message}\nThe game said:\n{game?.Process.Output}\nThe server said:\n"
                    + string.Join("\n", server.Output)
                    + $"\n{failure}"
            );
        }
        finally
        {
            game?.Dispose();
            server.Dispose();
        }
    }

    /// <summary>From the store's jewels: the first pack, its "Buy", then the payment sheet's "Pay", which closes the sheet.</summary>
    static void PayThroughTheSheet(RealGame game, string picture)
    {
        game.Repeat($"mousemove {FirstPack} click 1 sleep 2", () => AsksToBuyThePack(game));
        game.Repeat($"mousemove {BuyPack} click 1 sleep 2", () => AsksToPay(game) || Tells(game));
        game.Picture(picture);
        Assert.False(Tells(game), "The game told of a refusal in the place of the payment sheet.");
        game.Repeat($"mousemove {Pay} click 1 sleep 2", () => !AsksToPay(game));
    }

    /// <summary>
    /// Until its gift is claimed, each purchase in the store brings the first purchase's gift window, in the place of the
    /// pack's; closed, it shows the store's jewels again.
    /// </summary>
    static void CloseTheGift(RealGame game)
    {
        game.Await(() => OffersTheGift(game), "the first purchase's gift");
        game.Repeat($"mousemove {CloseGift} click 1 sleep 2", () => AtTheJewels(game));
    }

    /// <summary>
    /// Stops the server as Ctrl+C does, by its process id, and once the game has noticed, starts it again on the same
    /// data folder and port; returns once the game says it is back.
    /// </summary>
    static HostedServer Restart(
        RealGame game,
        HostedServer server,
        TestHost host,
        string serverData,
        string picture,
        string[] options
    )
    {
        Assert.Equal(0, server.Interrupt());
        server.Dispose();
        game.Await(() => SaysPoorNetwork(game), "the game to say that its network is poor");
        var restarted = HostedServer.Start(host, serverData, options);
        // The hint goes once a heartbeat is answered on the new connection, and says "Back online" as it goes.
        game.Await(() => !SaysPoorNetwork(game), "the game to be back", Patience);
        game.Picture(picture);
        return restarted;
    }

    /// <summary>
    /// Whether the hint of the network's state, which slides in at the top right, stands there with the yellow sign of
    /// "Poor network".
    /// </summary>
    static bool SaysPoorNetwork(RealGame game) =>
        game.Crop(215, 148, 30, 6).Any(color => RealGame.IsNear(color, 0xFFB627));

    /// <summary>The store's jewel packs at the top of its list: their pink cell and their orange price.</summary>
    static bool AtTheJewels(RealGame game) =>
        RealGame.IsNear(game.ColorAt(30, 260), 0xF3C1E2) && RealGame.IsNear(game.ColorAt(110, 335), 0xFDB024);

    /// <summary>The pack's window: its cream page and its orange "Buy".</summary>
    static bool AsksToBuyThePack(RealGame game) =>
        RealGame.IsNear(game.ColorAt(200, 460), 0xF8EFDA) && RealGame.IsNear(game.ColorAt(150, 555), 0xFDB225);

    /// <summary>The first purchase's gift window: its red ribbon and its orange "Claim".</summary>
    static bool OffersTheGift(RealGame game) =>
        RealGame.IsNear(game.ColorAt(60, 225), 0xF56F5D) && RealGame.IsNear(game.ColorAt(150, 615), 0xFFB729);

    /// <summary>The payment sheet: its teal "Cancel" beside its orange "Pay".</summary>
    static bool AsksToPay(RealGame game) =>
        RealGame.IsNear(game.ColorAt(90, 535), 0x69CFD4) && RealGame.IsNear(game.ColorAt(310, 535), 0xFFD57A);

    /// <summary>The game's notice, over the pack's window: its cream page and its orange "Confirm".</summary>
    static bool Tells(RealGame game) =>
        RealGame.IsNear(game.ColorAt(200, 440), 0xF8F0DB)
        && RealGame.IsNear(game.ColorAt(150, 490), 0xFBA921)
        && RealGame.IsNear(game.ColorAt(250, 490), 0xFBA921);

    /// <summary>
    /// What the server holds of the player's purchases: the jewels beyond those it started with, the orders paid, and of
    /// those the ones delivered.
    /// </summary>
    sealed class Bought(string serverData, int uid)
    {
        readonly int start = LoneServerStore.Read<SaveData>(serverData, uid)!.Base.Jewel;

        (int Jewels, int Paid, int Delivered) Now()
        {
            int jewels = LoneServerStore.Read<SaveData>(serverData, uid)!.Base.Jewel - start;
            var orders = LoneServerStore.Read<PurchaseOrders>(serverData, uid)?.Orders.Values.ToList() ?? [];
            return (
                jewels,
                orders.Count(order => order.State != OrderState.Issued),
                orders.Count(order => order.State == OrderState.Delivered)
            );
        }

        /// <summary>Waits until the server has delivered the orders, and checks that they brought just these jewels.</summary>
        public void Await(RealGame game, int jewels, int orders)
        {
            game.Await(() => Now().Delivered >= orders, $"{orders} orders delivered", Patience);
            Check(jewels, orders);
        }

        public void Check(int jewels, int orders) => Assert.Equal((jewels, orders, orders), Now());
    }
}
