/*
 * Drives the game's client against the server in one process and checks which replies reach the
 * game, and how often, over the socket and the gateway. Each journey gets a stage in the game,
 * sends requests through it and compares the replies it has collected, mostly running totals kept
 * by the server, so a lost or doubled purchase shows up as a wrong number. Faults are made by
 * setting `Fate`, which decides for each request type whether the frame or its reply is lost, held
 * or answered, or by cutting the line. Times are waited out on the stage's player, and a `Fate`
 * set to null answers again.
 */
using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>Requests and pushes, on a good line and on a bad one.</summary>
static class RequestJourneys
{
    /// <summary>
    /// Looked up on each use, inside a launched journey, and not once when the class is first
    /// touched.
    /// </summary>
    static string NetworkLost => LocalizationFishS.Get("_Network_Lost");

    [Journey]
    static void GetsRepliesBySocketAndByGateway(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            stage.Send(new proto.ReqBuyAqua());
            stage.Expect("1");

            // From here `Send` goes through the gateway instead of the socket.
            NetLogin.IsTcp = false;
            // An amount that is no number must give no reply and leave the total alone: it stays
            // 1, so buying 2 next gives 3.
            Cloud.MGate(DATA_TYPE.BuyAqua, stage.Collect, new() { ["by"] = "many" });
            stage.Expect();
            stage.Send(new proto.ReqBuyAqua(new() { ["by"] = 2 }));
            stage.Expect("3");

            HttpFB.Instance.SendFeedBack(
                new() { UID = NetworkStage.UID, Text = "More fish!" },
                state => stage.replies.Add($"{state}")
            );
            stage.Expect("1");

            // Taken before the call, as the reply must match this text exactly.
            string now = DateText.Write(Host.Server.Options.Clock.Now);
            NetLogin.GetServerTime(new(), new() { ActS = stage.replies.Add });
            stage.Expect(now);
        });

    [Journey]
    static void TwoCallsOfOneKindInFlightEachGetTheirOwnReply(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            stage.Send(new proto.ReqBuyAqua(new() { ["by"] = 1 }));
            stage.Send(new proto.ReqBuyAqua(new() { ["by"] = 2 }));
            // Nothing may have come back yet, or the two calls would not be in flight together.
            Assert.Empty(stage.replies);
            // The total starts at 0 in each journey: 0 + 1 = 1, then 1 + 2 = 3.
            stage.Expect("1", "3");

            NetLogin.IsTcp = false;
            stage.Send(new proto.ReqBuyAqua(new() { ["by"] = 1 }));
            stage.Send(new proto.ReqBuyAqua(new() { ["by"] = 2 }));
            Assert.Empty(stage.replies);
            // The gateway's calls race, and the server adds them up in the order they come: 4 and 6, or 5 and 6.
            stage.Wait();
            // Two different totals show that neither call was given the other's reply; whichever
            // comes second always ends on 3 + 1 + 2 = 6.
            Assert.Equal(2, stage.replies.Distinct().Count());
            Assert.Contains("6", stage.replies);
        });

    [Journey]
    static void TakesOnlyPushesThatNameAHandler(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            // The first three pushes must do nothing: two name types that handle no push, and the
            // third has broken JSON. The good one comes after them, so its effect also shows that
            // they did not stop the handling of pushes.
            Push(nameof(NetworkScene), "");
            Push("System.IO.FileInfo", "");
            Push(nameof(Mainten), "{");
            Push(nameof(Mainten), new ResTempClose { S = (int)MtType.Friend });
            stage.player.WaitUntil(() => FriendList.IsMaintain);

            Push(nameof(LogoutAccount), "");
            stage.player.Click(LocalizationFishS.Get("_Btn_Sure"));
            stage.player.WaitUntil(() => App.QuitRequested);
        });

    [Journey]
    static void AReplyWithoutAnEnvelopeReleasesTheInput(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            stage.Send(new proto.ReqIncreaseAqua());
            // What can be pressed here is what the request has put over the stage, so a list that
            // is not empty means the input is held, and an empty one at the end means it is free.
            Assert.NotEmpty(stage.player.Pressables());
            stage.Expect();
            // What cannot be read is told as the server's fault, and once that is closed nothing holds the input.
            Assert.True(stage.player.SeesText(LocalizationFishS.Get("_Refused_ServerFault")), stage.player.Describe());
            stage.player.Click(ViewTiny_CommonPrompt.Instance!.m_btnAquaB);
            stage.player.Wait(1);
            Assert.Empty(stage.player.Pressables());
        });

    [Journey]
    static void TimesOutInEachWaitMode(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            (Func<proto.SPBase> Request, bool Silent, bool TakesLateReply)[] modes =
            [
                (() => new proto.ReqHook(1), true, true),
                (() => new proto.ReqSetting(), true, true),
                (() => new proto.ReqBuyAqua(), false, true),
                (() => new proto.ReqMallInfo(), false, false),
            ];
            foreach (var (make, silent, takesLateReply) in modes)
            {
                var request = make();
                // Only this request's type is lost; other traffic is answered, so the connection
                // itself stays up.
                Host.Server.Connections.Fate = type => type == request.GetType() ? FrameFate.Lost : FrameFate.Answered;
                stage.Send(request);
                // The limit lies between 5.9 and 6.5 seconds: the request is still under way at
                // the first check and given up at the second.
                stage.player.Wait(5.9f);
                Assert.Equal((ReqState.Ing, !silent), (request.EReqState, View_Masks.Instance.IsShowWait));
                stage.player.Wait(0.6f);
                Assert.Equal((ReqState.No, !silent), (request.EReqState, stage.player.SeesText(NetworkLost)));

                // The lost request turns up after all.
                Host.Server.Connections.Fate = null;
                // Sent by the peer directly, past `NetLogin.Send`, so no new wait begins and the
                // reply meets a request already given up. The server never saw the lost frame, so
                // its total is 1 and not 2.
                NetLogin.Instance.peer.SendMessage(request);
                stage.Expect(takesLateReply ? ["1"] : []);
                // Gives the lost-network message time to go, or the next mode's check could pass
                // on this one's.
                stage.player.Wait(3);
            }
        });

    /// <summary>
    /// A purchase gives up its wait as its mode says, but what it paid for is kept: its late reply is applied once, also
    /// when the player has bought again meanwhile, and a purchase whose connection has closed takes no other's reply.
    /// So in the mode that drops a late reply and in the one that takes it.
    /// </summary>
    [Journey]
    static void APurchaseWhoseReplyComesAfterItsWaitIsAppliedOnce(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            (Func<Dictionary<string, object>?, proto.SPBase> Buy, DATA_TYPE Code)[] purchases =
            [
                (args => new proto.ReqBuyLimitProduct(args), DATA_TYPE.BuyLimitProduct),
                (args => new proto.ReqBuyAqua(args), DATA_TYPE.BuyAqua),
            ];
            foreach (var (buy, code) in purchases)
            {
                var kind = buy(null).GetType();
                // Counts down only for this purchase's type, because `&&` skips the decrement for
                // others: the replies to the first two purchases are held, though the server has
                // applied both.
                int held = 2;
                Host.Server.Connections.Fate = type =>
                    type == kind && held-- > 0 ? FrameFate.ReplyHeld : FrameFate.Answered;
                var first = buy(new() { ["by"] = 1 });
                stage.Send(first);
                stage.player.Wait(first.Wait2Time + 0.5f);
                Assert.Equal((ReqState.No, true), (first.EReqState, stage.player.SeesText(NetworkLost)));
                stage.player.Wait(1.5f);
                stage.Send(buy(new() { ["by"] = 2 }));
                stage.Wait();
                NetworkLine.LetHeldRepliesGo();
                stage.Expect("1", "3");
                // Six more seconds without a reply show that neither purchase is delivered a
                // second time.
                stage.player.Wait(6);
                stage.Expect();

                // The server applies this purchase, 3 + 1 = 4, but the game never hears of it.
                Host.Server.Connections.Fate = type => type == kind ? FrameFate.ReplyLost : FrameFate.Answered;
                stage.Send(buy(null));
                stage.player.Wait(first.Wait2Time + 2);
                Host.Server.Connections.Fate = null;
                NetworkLine.Cut();
                // The process has one reconnect timer: when the route's socket takes it first, the game's socket is
                // reconnected by the heartbeat, after its four missed beats.
                stage.player.WaitUntil(() => NetLogin.Instance.peer.IsTakenUp, seconds: 12);
                var after = buy(null);
                stage.Send(after);
                // 4 + 1 = 5, and it must come alone: a 4 here would be the reply to the purchase
                // whose connection was cut.
                stage.Expect("5");
                // `No` marks an answered request as well as one given up, so the reply above is
                // what tells them apart.
                Assert.Equal(ReqState.No, after.EReqState);
                Assert.Equal(5, NetworkStage.Applied(code));
                stage.player.Wait(3);
            }
        });

    [Journey]
    static void ARequestThatMustArriveSurvivesACutAndIsAppliedOnce(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            // With `ReplyLost` the server has already applied the request when it is sent again,
            // and must answer with the same total, 1. With `Lost` it first sees a later sending,
            // which makes 2. Either way a pass adds exactly one.
            foreach (var (fate, total) in new[] { (FrameFate.ReplyLost, 1), (FrameFate.Lost, 2) })
            {
                NetworkLine.Lose<proto.ReqRewardMainQuest>(fate, times: 2);
                stage.Send(new proto.ReqRewardMainQuest());
                stage.player.Wait(1);
                NetworkLine.Cut();
                // Ten seconds after the sending there is still no reply; about a second later
                // there must be one.
                stage.player.Wait(9);
                stage.Expect();
                stage.player.Wait(1);
                stage.Expect($"{total}");
                Assert.Equal(total, NetworkStage.Applied(DATA_TYPE.RewardMainQuest));
                stage.player.Wait(3);
            }
        });

    [Journey]
    static void AnOutageEndsOtherRequestsAndTheClientComesBack(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            NetworkLine.Outage(() =>
            {
                stage.Send(new proto.ReqBuyAqua());
                stage.player.WaitUntil(() => stage.player.SeesText(NetworkLost));
            });
            stage.player.WaitUntil(IsOnline, seconds: 2.5f);
            stage.Send(new proto.ReqBuyAqua());
            // A total of 1 shows that the purchase made during the outage never reached the
            // server, neither then nor after the reconnect.
            stage.Expect("1");
        });

    [Journey]
    static void ASilentLineIsGivenUpAndTheCastIsSentAgain(Journey journey) =>
        WaitOutASilentLine(journey, () => new proto.ReqActChallengefishing());

    [Journey]
    static void ACastAtTheWorldBossIsSentAgainToo(Journey journey) =>
        WaitOutASilentLine(journey, () => new proto.ReqWBfishing());

    [Journey]
    static void ACallbackThatFailsIsLoggedAndTheNextReplyStillArrives(Journey journey) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            // This journey causes a fault on purpose, so it must not fail for it; the fault is
            // taken and checked at the end instead.
            Host.FailsOnFault = false;
            NetLogin.Send(new proto.ReqMallInfo(), _ => throw new InvalidOperationException("A broken callback."));
            stage.Send(new proto.ReqBuyAqua());
            stage.Expect("1");
            Assert.Contains("A broken callback.", Assert.Single(Host.TakeFaults()));
        });

    /// <summary>
    /// Shared by both kinds of cast: the line goes silent, the game gives it up and reconnects, and
    /// the player's press on the wait button gets the cast answered.
    /// </summary>
    static void WaitOutASilentLine(Journey journey, Func<proto.SPBase> makeCast) =>
        journey.Launch(() =>
        {
            var stage = NetworkStage.InGame();
            // Lets the line be measured as good first, so that `SLOW` below can only come from the
            // silence.
            stage.player.Wait(10);
            Assert.NotEqual(NetState.SLOW, NetQAS.ENetState);

            // Every request is lost but the notice that names the player on a new socket, without which the server
            // serves nothing there.
            int reconnects = 0;
            // Also counts the notices, one for each new socket, which is how the journey knows
            // that the game has reconnected.
            Host.Server.Connections.Fate = type =>
            {
                bool notice = type == typeof(proto.ReqConnection);
                reconnects += notice ? 1 : 0;
                return notice ? FrameFate.Answered : FrameFate.Lost;
            };
            var cast = makeCast();
            stage.Send(cast);
            // Registers the collector under the cast's type; the single reply expected below means
            // that it is called just once.
            ProtocolCtrl.CacheIt(cast.Type, stage.Collect, null);
            stage.player.WaitUntil(() => reconnects == 1, seconds: 8);
            Assert.Equal(NetState.SLOW, NetQAS.ENetState);

            string wait = LocalizationFishS.Get("_But_Wait");
            stage.player.WaitFor(wait);
            // Must come before the click, or the cast sent again would be lost too.
            Host.Server.Connections.Fate = null;
            stage.player.Click(wait);
            stage.Expect("1");
            stage.player.WaitUntil(() => NetQAS.ENetState == NetState.OK);
            Assert.False(NetLogin.IsReqFishing);
        });

    /// <summary>
    /// Asks the server and not the client, which may take itself for connected before the server
    /// knows the player.
    /// </summary>
    static bool IsOnline() => Host.Server.Run(context => context.IsOnline(NetworkStage.UID));

    /// <summary>
    /// Handler and content go out as given, so a journey can push names and text that the game must
    /// refuse.
    /// </summary>
    static void Push(string handler, object content) =>
        Host.Server.Run(NetworkStage.UID, context => context.Push(context.Player.UID, handler, content));
}
