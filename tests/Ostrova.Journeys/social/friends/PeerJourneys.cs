/*
 * Drives the real game through its windows while a second player, Peer, talks to the same server
 * over a bare socket with no windows of its own. Each journey boots the game, brings the player
 * home, waits for the friend list to be fetched and only then joins the peer. What the player does
 * is checked at the peer through the pushes it receives; what the peer does is checked in the
 * game's lists and windows. Both sides advance only while the game is stepped, by the player's
 * waits or by the peer's own waiting loops.
 */
using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The game and another player's connection to the same server: they befriend, gift energy and chat.</summary>
static class PeerJourneys
{
    // Below the races, whose guided first race would take the player over at home.
    const int Level = 9;
    /// <summary>
    /// Join writes this name into the peer's save; the applicant's row and the chat line are then
    /// expected to show it.
    /// </summary>
    const string PeerName = "Gannet";

    /// <summary>
    /// The steps build on each other: the gifts need the friendship, and each tab is expected to
    /// hold exactly one row, so a further friend or gift earlier on would break the counts.
    /// </summary>
    [Journey("en", "zh")]
    static void TwoPlayersOnOneServerBefriendEachOtherGiftEnergyAndChat(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = Level });
            var player = new Player();
            player.ArriveHome();
            player.WaitUntil(() => FriendList.HasFetched, 30);
            using var peer = Peer.Join();

            peer.Operate(typeof(proto.ReqAddFriend), DATA_TYPE.FriendApply, AccountX.UID);
            player.WaitUntil(() => FriendList.ListWaitAgreeInfo.Exists(applicant => applicant.UID == peer.UID));
            var window = Open(player);
            player.Click(window.m_btnTabWait);
            player.WaitUntil(() => window.ListWait.Count == 1);
            Assert.Equal(PeerName, window.ListWait[0].m_lblName.Text);
            player.Click(window.ListWait[0].m_btn);
            player.WaitUntil(() => FriendList.ListFriendsInfo.Exists(friend => friend.UID == peer.UID));
            // Taking the push here proves that the acceptance reached the other side, not just the
            // game's own list.
            Assert.Equal(AccountX.UID, Read<FriendInfo>(peer.AwaitPush("PushFriendAgree")).UID);

            player.Click(window.m_btnTabFriend);
            player.WaitUntil(() => window.ListFriend.Count == 1);
            player.Click(window.ListFriend[0].m_btn);
            player.WaitUntil(() => !window.ListFriend[0].m_bCanSend);
            Assert.Equal(AccountX.UID, Read<FriendInfo>(peer.AwaitPush("PushFriendEnergy")).UID);

            Assert.Equal(1, peer.Operate(typeof(proto.ReqFriendEnergy), DATA_TYPE.FriendSendEnergy, AccountX.UID));
            player.WaitUntil(() => FriendList.ListFriendsEnergy.Exists(gift => gift.UID == peer.UID));
            // Read before the claim, so that the wait below can demand exactly this amount plus
            // one gift.
            int energy = ka_UserInfo.UserData.m_nEnergy;
            player.Click(window.m_btnTabEnergy);
            player.WaitUntil(() => window.ListEnergy.Count == 1);
            player.Click(window.ListEnergy[0].m_btn);
            player.WaitUntil(() => ka_UserInfo.UserData.m_nEnergy == energy + EnergyGifts.EnergyPerGift);
            player.Click(window.m_btnClose);
            player.WaitUntil(() => !SingleView<ViewTiny_Friends>.IsLifeOn());

            var chat = OpenChat(player);
            // The input masks the word as it is typed, before anything is sent: four letters
            // become four asterisks, while the emoji code at the end stays untouched. The same
            // masked text must then reach the peer and the player's own chat list.
            player.Type(chat.m_input.Node, "What a shit day #0_03");
            Assert.Equal("What a **** day #0_03", chat.m_input.Text);
            player.Click(chat.m_btnSend);
            var heard = Read<ka_ChatPushData>(peer.AwaitPush("ka_ChatPush"));
            Assert.Equal((AccountX.UID, "What a **** day #0_03"), (heard.UID, heard.Word));
            player.WaitUntil(() => ka_UserInfo.ListChatData.Exists(line => line.UID == AccountX.UID));
            Assert.Equal(heard.Word, ka_UserInfo.ListChatData.Last().Word);
            // Exactly one active row may be the player's own, so a line drawn twice fails here
            // even if the chat data holds it properly.
            Assert.Single(
                chat.m_tableWorld.Node.Children,
                row => row.Active && row.Get<MainChatItem>() is { IsOwn: true }
            );

            peer.Say("Tight lines, [b]friend[/b]!");
            player.WaitUntil(() => ka_UserInfo.ListChatData.Exists(line => line.UID == peer.UID));
            var answer = ka_UserInfo.ListChatData.Last();
            // Name and level come with the chat line and must match what Join wrote into the
            // peer's save.
            Assert.Equal((PeerName, Level), (answer.Name, answer.Lv));
            Assert.DoesNotContain("[b]", answer.Word, StringComparison.Ordinal);
            player.WaitUntil(() => player.SeesText("Tight lines"));
        });

    /// <summary>The lists are fetched again at each opening of the window, so a friend shows as the server holds it now.</summary>
    [Journey("en", "zh")]
    static void AFriendsNewLevelAndHeadShowAtTheNextOpeningOfFriends(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = Level });
            var player = new Player();
            player.ArriveHome();
            player.WaitUntil(() => FriendList.HasFetched, 30);
            using var peer = Peer.Join();
            // Makes the friendship directly on the server, since this journey is about the list's
            // freshness and not about applying.
            Host.Server.Run(AccountX.UID, context => Friendships.Befriend(context, peer.UID));

            var window = Open(player);
            player.WaitUntil(() => window.ListFriend.Count == 1);
            // Kept for the comparison by reference at the end, which shows that the row took
            // another picture.
            var before = window.ListFriend[0].m_texHead.Texture;
            Assert.Equal($"[i]Lv.{Level}", window.ListFriend[0].m_lblLv.Text);
            player.Click(window.m_btnClose);
            player.WaitUntil(() => !SingleView<ViewTiny_Friends>.IsLifeOn());

            const int Grown = 17;
            // The new head stays within 1 to 8 and differs from any old one in that range: 3
            // becomes 4, and 8 wraps round to 1. The assignment's value is returned, so the test
            // knows which head to expect.
            int head = Host.Server.Run(
                peer.UID,
                context =>
                {
                    context.Player.Save.Base.Level = Grown;
                    return context.Player.Save.SettingInfo.Head = context.Player.Save.SettingInfo.Head % 8 + 1;
                }
            );
            // The wait asks for the new level as well as the row, because a count of one would
            // already be met by a row that still shows level 9.
            window = Open(player);
            player.WaitUntil(() =>
                window.ListFriend.Count == 1 && window.ListFriend[0].m_lblLv.Text == $"[i]Lv.{Grown}"
            );
            Assert.Equal(head, FriendList.ListFriendsInfo.Single().Head);
            Assert.NotSame(before, window.ListFriend[0].m_texHead.Texture);
        });

    /// <summary>
    /// Needs the house menu on screen, so the player must be home with no window left over the
    /// button. The instance is fetched anew at each call, so callers should replace the one they
    /// held before closing.
    /// </summary>
    static ViewTiny_Friends Open(Player player)
    {
        player.Click(UI_HouseMenu.Instance!.m_btnFriend);
        player.WaitUntil(() => SingleView<ViewTiny_Friends>.IsLifeOn());
        player.Wait(0.6f);
        return ViewTiny_Friends.Instance;
    }

    static ViewTiny_ChatSystem OpenChat(Player player)
    {
        player.Click(UI_HouseMenu.Instance!.m_BtnChat);
        player.WaitUntil(() => SingleView<ViewTiny_ChatSystem>.IsLifeOn());
        player.Wait(0.6f);
        return ViewTiny_ChatSystem.Instance;
    }

    /// <summary>
    /// AwaitPush gives null when its tries run out; that becomes an exception here instead of a
    /// puzzling failure in the caller's assertion.
    /// </summary>
    static T Read<T>(string? json) => RecordJson.Read<T>(json ?? throw new InvalidOperationException("No push came."))!;

    /// <summary>Another player's socket to the game's own server, registered and logged in.</summary>
    sealed class Peer : IDisposable
    {
        readonly BareClient client;
        /// <summary>
        /// Pushes that arrived while something else was awaited, in order of arrival, until
        /// AwaitPush takes them out.
        /// </summary>
        readonly List<ResCommonData> pushes = [];

        Peer(BareClient client) => this.client = client;

        public int UID => client.UID;

        public static Peer Join()
        {
            var client = new BareClient(Host.Server.Port);
            client.Register("peer");
            // The save is changed on the server before the peer does anything social, so its
            // application and chat lines already carry this name and level.
            Host.Server.Run(
                client.UID,
                context =>
                {
                    context.Player.Save.Base.Level = Level;
                    context.Player.Save.SettingInfo.Name = PeerName;
                }
            );
            return new Peer(client);
        }

        public void Dispose() => client.Dispose();

        /// <summary>Sends a friend operation and returns the state of its reply.</summary>
        public int Operate(Type request, DATA_TYPE code, int i)
        {
            var envelope = new RequestM
            {
                Code = code,
                BaseInfo = new() { UID = UID },
                I = i,
            };
            client.Send(request, WireJson.Write(envelope));
            var reply = WireJson.Read<ResponseM>(NextReply());
            return reply.Result is [{ Arg1: { } record }, ..] ? RecordJson.Read<ResFriend>(record)!.State : -1;
        }

        public void Say(string words)
        {
            client.Send<proto.ReqChatLobby>(WireJson.Write(new ReqChatLobbyInfo { UID = UID, Message = words }));
            // The reply is read and dropped. Replies are not matched to requests, so one left on
            // the socket would be taken for the answer to the next Operate.
            NextReply();
        }

        /// <summary>The content of the first push of that class, waiting while the game plays on.</summary>
        public string? AwaitPush(string className)
        {
            // Kept pushes are searched before the game is stepped, so one that came during an
            // earlier request is found at once. The push is removed when found, and a second wait
            // for the same class needs another push.
            for (int tries = 0; tries < 300; tries++)
            {
                int at = pushes.FindIndex(push => push.ClassName == className);
                if (at >= 0)
                {
                    var push = pushes[at];
                    pushes.RemoveAt(at);
                    return push.ResContent;
                }
                Host.Step();
                while (client.Socket.Available > 0)
                    Take();
            }
            return null;
        }

        string NextReply()
        {
            for (int tries = 0; tries < 300; tries++)
            {
                Host.Step();
                while (client.Socket.Available > 0)
                {
                    // Pushes met on the way go into the list, and the first reply ends the wait,
                    // leaving later frames on the socket.
                    if (Take() is { } reply)
                        return reply;
                }
            }
            throw new InvalidOperationException("The server did not answer the other player.");
        }

        /// <summary>Reads one frame: a push is kept, a reply's text returned.</summary>
        string? Take()
        {
            // Callers look at Available first, so a frame is read only when bytes have come in.
            string text = client.Receive() ?? throw new IOException("The server hung up.");
            // Text that unpacks is a reply; text that does not is read as a push.
            if (PackedText.Unpack(text) is { } reply)
                return reply;
            pushes.Add(WireJson.Read<ResCommonData>(text));
            return null;
        }
    }
}
