using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// Purchases on a server that the server program hosts, in a network namespace of its own: that server is the payment
/// service, and whatever it answers the player is told.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
static class HostedPurchaseJourneys
{
    const int PackJewels = 60;
    const float AnswerSeconds = 30;

    [Journey("en", "zh")]
    static void APurchaseOnAHostedServerIsDeliveredOnceAndShown(Journey journey) => BuyOnce(journey, channel: null);

    /// <summary>A Google edition's purchase is signed by the server's service, and the game's verification pays it.</summary>
    [Journey]
    static void AGoogleEditionsPurchaseOnAHostedServerIsSignedThereAndDeliveredOnce(Journey journey) =>
        BuyOnce(journey, channel: "google");

    static void BuyOnce(Journey journey, string? channel)
    {
        using var space = NetworkNamespace.Make();
        using var folder = new TemporaryFolder();
        using var server = HostedServer.Start(space, folder.Path);
        journey.Launch(
            () =>
            {
                // The server answers in its own time, which the game's waits and polls keep pace with.
                AcrossJourneys.KeepPaceWithTheWallClock();
                var player = PurchaseStage.OpenPayMall();
                int before = ka_UserInfo.UserData.m_nCash;
                var asked = new List<ResPayResult>();
                var send = HttpPayCtrl.Send;
                HttpPayCtrl.Send = (request, onReply) =>
                    send(
                        request,
                        results =>
                        {
                            if (request is proto.ReqPayResult)
                                asked.Add(U.parse<ResPayResult>((string)results[0]));
                            onReply?.Invoke(results);
                        }
                    );
                player.Click(PurchaseStage.FirstPack);
                // The server is asked first whether it takes the order.
                player.WaitUntil(() => player.SeesPaymentSheet, AnswerSeconds);
                player.Pay();
                // The first purchase counts double, and the reward window shows what came.
                player.WaitUntil(() => SingleView<ViewTiny_MainQuestReward>.IsLifeOn(), AnswerSeconds);
                if (channel == null)
                    Assert.Equal(before + 2 * PackJewels, ka_UserInfo.UserData.m_nCash);
                else
                    Assert.True(ka_UserInfo.UserData.m_nCash > before);
                Assert.Equal(1, ka_UserInfo.UserData.RechargeNum);
                Assert.False(File.Exists(Path.Combine(journey.DataFolder, Ostrova.Server.PaymentSignatures.KeyFile)));
                int delivered = ka_UserInfo.UserData.m_nCash;
                string order = asked.Last(answer => answer.Status == (int)PayState.GetReward).OrderID;
                player.Wait(5);

                // Asked again about the order, as after a reply lost, and for what is paid and not delivered, as at
                // the next start, the server gives nothing more.
                HttpPayCtrl.Instance._SDkCallBack(0, order);
                HttpPayCtrl.Instance.FindOrder();
                player.Wait(10);
                Assert.Equal(delivered, ka_UserInfo.UserData.m_nCash);
                Assert.Equal(1, ka_UserInfo.UserData.RechargeNum);
                Assert.Equal((int)PayState.Failed, asked[^1].Status);
                HttpPayCtrl.Send = send;
            },
            options => options with { Server = server.Address, Channel = channel }
        );
    }

    /// <summary>A payment that cannot reach the server's service pays nothing, and the player is told so.</summary>
    [Journey("en", "zh")]
    static void APaymentThatCannotReachTheServerPaysNothingAndSaysSo(Journey journey)
    {
        using var space = NetworkNamespace.Make();
        using var folder = new TemporaryFolder();
        using var server = HostedServer.Start(space, folder.Path);
        journey.Launch(
            () =>
            {
                AcrossJourneys.KeepPaceWithTheWallClock();
                var player = PurchaseStage.OpenPayMall();
                int before = ka_UserInfo.UserData.m_nCash;
                player.Click(PurchaseStage.FirstPack);
                player.WaitUntil(() => player.SeesPaymentSheet, AnswerSeconds);
                server.Dispose();
                player.Pay();
                string told = LocalizationFishS.Get("_PayStandIn_Unreachable");
                player.WaitUntil(() => player.SeesText(told), AnswerSeconds);
                Assert.Equal(before, ka_UserInfo.UserData.m_nCash);
            },
            options => options with { Server = server.Address }
        );
    }

    /// <summary>
    /// The operator stops the server and starts it again while the game plays; the game, back on its own, buys with the
    /// session that it had.
    /// </summary>
    [Journey("en", "zh")]
    static void AGameBackAcrossTheServersRestartBuys(Journey journey) =>
        AcrossARestart(
            journey,
            [],
            player =>
            {
                int before = ka_UserInfo.UserData.m_nCash;
                player.WaitUntil(() => player.SeesPaymentSheet, AnswerSeconds);
                player.Pay();
                player.WaitUntil(() => SingleView<ViewTiny_MainQuestReward>.IsLifeOn(), AnswerSeconds);
                Assert.Equal(before + 2 * PackJewels, ka_UserInfo.UserData.m_nCash);
            }
        );

    /// <summary>Started again as one that takes no purchases, the server tells the game that, and not to log in again.</summary>
    [Journey("en", "zh")]
    static void AGameBackOnAServerThatNowTakesNoPurchasesIsToldSo(Journey journey) =>
        AcrossARestart(
            journey,
            ["--payments", "off"],
            player =>
            {
                int before = ka_UserInfo.UserData.m_nCash;
                string told = LocalizationFishS.Get("_PayStandIn_Off");
                player.WaitUntil(() => player.SeesText(told) || player.SeesPaymentSheet, AnswerSeconds);
                Assert.False(player.SeesPaymentSheet);
                Assert.False(player.SeesText(LocalizationFishS.Get("_PayStandIn_Session")));
                Assert.Equal(before, ka_UserInfo.UserData.m_nCash);
            }
        );

    // The pay mall is open when the server stops, as Ctrl+C stops it, and the game reconnects by itself to the new
    // process on the same data folder; then it presses the first pack.
    static void AcrossARestart(Journey journey, string[] restartedWith, Action<Player> bought)
    {
        using var space = NetworkNamespace.Make();
        using var folder = new TemporaryFolder();
        var server = HostedServer.Start(space, folder.Path);
        try
        {
            journey.Launch(
                () =>
                {
                    AcrossJourneys.KeepPaceWithTheWallClock();
                    var player = PurchaseStage.OpenPayMall();
                    Assert.Equal(0, server.Interrupt());
                    player.WaitUntil(() => !NetLogin.ConnSUC, AnswerSeconds);
                    server.Dispose();
                    server = HostedServer.Start(space, folder.Path, restartedWith);
                    player.WaitUntil(() => NetLogin.ConnSUC, AnswerSeconds);
                    player.Wait(2);
                    player.Click(PurchaseStage.FirstPack);
                    bought(player);
                },
                options => options with { Server = server.Address }
            );
        }
        finally
        {
            server.Dispose();
        }
    }

    [Journey("en", "zh")]
    static void AServerThatTakesNoPurchasesSaysSoBeforeAnySheet(Journey journey)
    {
        using var space = NetworkNamespace.Make();
        using var folder = new TemporaryFolder();
        using var server = HostedServer.Start(space, folder.Path, "--payments", "off");
        journey.Launch(
            () =>
            {
                // The server answers in its own time, which the game's waits and polls keep pace with.
                AcrossJourneys.KeepPaceWithTheWallClock();
                var player = PurchaseStage.OpenPayMall();
                int before = ka_UserInfo.UserData.m_nCash;
                player.Click(PurchaseStage.FirstPack);
                string told = LocalizationFishS.Get("_PayStandIn_Off");
                player.WaitUntil(() => player.SeesText(told) || player.SeesPaymentSheet, AnswerSeconds);
                Assert.False(player.SeesPaymentSheet);
                Assert.True(player.SeesText(told));
                player.Wait(3);
                Assert.False(player.SeesPaymentSheet);
                Assert.Equal(before, ka_UserInfo.UserData.m_nCash);
            },
            options => options with { Server = server.Address }
        );
    }
}
