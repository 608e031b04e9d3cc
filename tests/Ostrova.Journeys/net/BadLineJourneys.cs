using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The whole game on a line that fails, and on a server outside it.</summary>
static class BadLineJourneys
{
    const float CastTimeOut = 12;

    static SaveData_User Profile => ka_UserInfo.UserData;

    [Journey("en", "zh")]
    static void AnUnansweredCastIsGivenUpAndTheNextOneLandsAFish(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            NetworkLine.Lose<proto.ReqFishing>();
            player.Cast();
            player.WaitUntil(() => View_Masks.IsFishingErr, 2 * CastTimeOut);
            player.Wait(1);
            player.Back();
            player.Click(LocalizationFishS.Get("_Btn_Sure"));

            player.Wait(2);
            player.Cast();
            LandAndSell(player);
        });

    [Journey]
    static void ACastIntoAnOutageGoesOnOnceTheServerIsBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            string wait = LocalizationFishS.Get("_But_Wait");
            NetworkLine.Outage(() =>
            {
                player.Cast();
                player.WaitFor(wait, 2 * CastTimeOut);
                player.Click(wait);
                player.WaitUntilGone(wait);
                player.WaitFor(wait);
            });
            player.WaitUntil(() => NetLogin.ConnSUC);
            player.Click(wait);
            LandAndSell(player);
        });

    [Journey]
    static void ASlowLineStillLandsAndSellsAFish(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            NetworkLine.Delay = 1.5f;
            player.Cast();
            LandAndSell(player);
        });

    [Journey]
    static void ASaleWhoseReplyIsLostIsPaidOnce(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            player.Cast();
            player.FightUntilLanded();
            player.WaitForChoice();
            int due = Profile.m_nGold + TargetFishing.m_nFishGold;
            NetworkLine.Lose<proto.ReqRewardFishingWin>(FrameFate.ReplyLost);
            player.Click(Ctrl.SuccessWindow.m_btnSell);
            player.WaitUntil(() => GameMainCtrl.IsReady, 2 * CastTimeOut);
            Assert.Equal(due, Profile.m_nGold);
            Assert.Equal(due, Host.Server.Run(AccountX.UID, context => context.Player.Save.Base.Gold));
        });

    [Journey]
    static void ACatchWhoseReportIsLostCanStillBeSold(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing();
            NetworkLine.Lose<proto.ReqFishingResult>();
            player.Cast();
            int catches = Profile.m_nCatchCnt;
            LandAndSell(player);
            Assert.Equal(catches + 1, Profile.m_nCatchCnt);
        });

    [Journey]
    static void TheHintFollowsTheDevicesNetwork(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            var reach = Reachability.None;
            NetQAS.Reach = () => reach;
            NetworkLine.Outage(() =>
                stage.player.WaitUntil(() => stage.player.SeesText("Network exception"), seconds: 20)
            );

            reach = Reachability.LocalArea;
            stage.player.WaitUntil(() => NetQAS.ENetState == NetState.OK && NetLogin.ConnSUC);
            stage.player.WaitUntilGone(View_Masks.Instance.m_lblNetHint);
            stage.Send(new proto.ReqBuyAqua());
            stage.Expect("1");
        });

    /// <summary>
    /// A request made while the connection is broken leaves once the socket is back, and only after the socket has
    /// shown whose it is, so that the server takes it.
    /// </summary>
    [Journey]
    static void ARequestMadeDuringABreakLeavesOnceTheNewSocketHasShownWhoseItIs(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            for (int round = 0; round < 3; round++)
            {
                NetworkLine.Cut();
                stage.Send(new proto.ReqBuyAqua());
                stage.player.WaitUntil(() => stage.replies.Count > 0, seconds: 30);
                stage.Expect($"{round + 1}");
            }
        });

    /// <summary>
    /// The minute's ask for the server's time, made as a new socket has connected and not yet said whose it is, does
    /// not leave before it; the next minute's sets the clock.
    /// </summary>
    [Journey]
    static void TheServersTimeWaitsForTheNewSocketToSayWhoseItIs(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            var peer = NetworkScene.Instance.peer;
            for (int round = 0; round < 3; round++)
            {
                NetworkLine.Cut();
                Assert.True(Host.StepUntil(() => peer.Valid && !peer.IsTakenUp, 30), "The socket did not come back.");
                KaUtil.GetServerTime();
                stage.player.Wait(2);
                Assert.Null(ViewTiny_CommonPrompt.Instance);
            }
            ToolTime.SerTimeNewest = default;
            KaUtil.GetServerTime();
            stage.player.Wait(1);
            Assert.Equal(Host.Server.Run(context => context.Now).Date, ToolTime.SerTimeNewest.Date);
        });

    [Journey]
    static void PlaysOnAServerOutsideTheGame(Journey journey)
    {
        using var folder = new TemporaryFolder();
        using var server = new GameServer(new() { DataFolder = folder.Path, Content = new(ContentFolder.Root) });
        journey.Launch(
            () =>
            {
                NetworkLine.OutsideServer = server;
                Host.BootWithoutScene();
                Assert.Null(Host.Session.Server);
                Assert.True(server.Run(context => context.IsOnline(AccountX.UID)));
            },
            options => options with { Server = $"localhost:{server.Port}" }
        );
    }

    /// <summary>
    /// A server outside the game answers on the machine's clock, as one on a busy machine answers late: the game's own
    /// time-outs give it as long as on a device, so a login answered after five seconds still logs in, although the
    /// host could step the ten seconds that the login waits in far less.
    /// </summary>
    [Journey]
    static void ALateAnswerOfAServerOutsideTheGameStillComesInTime(Journey journey)
    {
        using var folder = new TemporaryFolder();
        using var server = new GameServer(new() { DataFolder = folder.Path, Content = new(ContentFolder.Root) });
        int held = 0;
        var asked = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        server.Connections.Fate = request =>
        {
            if (request != typeof(proto.ReqRegist) || held++ != 0)
                return FrameFate.Answered;
            asked.SetResult();
            return FrameFate.ReplyHeld;
        };
        // Five seconds after the login came, however long a busy machine took the game to ask; the reply is held only
        // once it is stored, which may be later still.
        using var launched = new CancellationTokenSource();
        _ = Task.Run(async () =>
        {
            await asked.Task.WaitAsync(launched.Token);
            await Task.Delay(TimeSpan.FromSeconds(5), launched.Token);
            while (!launched.IsCancellationRequested)
            {
                server.Connections.LetHeldRepliesGo();
                await Task.Delay(50);
            }
        });
        try
        {
            journey.Launch(
                () =>
                {
                    Host.BootWithoutScene();
                    Assert.Equal(1, held);
                    Assert.True(server.Run(context => context.IsOnline(AccountX.UID)));
                },
                options => options with { Server = $"localhost:{server.Port}" }
            );
        }
        finally
        {
            launched.Cancel();
        }
    }

    static Player GoFishing() => HudStage.GoFishing(BookStage.Angler(level: 5));

    static void LandAndSell(Player player)
    {
        player.FightUntilLanded();
        Sell(player);
    }

    static void Sell(Player player)
    {
        int before = Profile.m_nGold;
        player.SellCatch();
        Assert.True(Profile.m_nGold > before);
        Assert.Equal(Host.Server.Run(AccountX.UID, context => context.Player.Save.Base.Gold), Profile.m_nGold);
    }
}
