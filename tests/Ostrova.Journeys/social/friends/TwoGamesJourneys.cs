using System.Diagnostics;
using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// Two games, each in a process of its own, on one server outside both: they befriend each other, gift each other
/// energy and talk in the lobby, each through its own windows.
/// </summary>
static class TwoGamesJourneys
{
    const int Level = 9;
    const string PortKey = "port";
    const string FirstKey = "first";
    const string HomeKey = "home";
    const string SecondGame = nameof(TwoGamesJourneys) + "." + nameof(TheSecondGame);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    const string FirstLine = "Fair winds, shit weather #0_05";
    const string SecondLine = "Tight lines to you too #0_02";
    const int EmojiCodeLength = 5;

    [Journey("en", "zh")]
    static void TwoGamesOnOneServerBefriendEachOtherGiftEnergyAndChat(Journey journey)
    {
        using var folder = new TemporaryFolder();
        using var server = new GameServer(
            new()
            {
                DataFolder = folder.Path,
                Content = new(ContentFolder.Root),
                Clock = new(Host.Calendar),
            }
        );
        journey.Launch(
            () =>
            {
                NetworkLine.OutsideServer = server;
                string secondFolder = Path.Combine(Path.GetDirectoryName(journey.DataFolder)!, "second");
                string secondPhone = Guid.NewGuid().ToString("N");
                Directory.CreateDirectory(Path.Combine(secondFolder, "data"));
                File.WriteAllText(Path.Combine(secondFolder, "data", "device-id"), secondPhone);
                int first = Register(server, RegistOl.UNIQUE_ID);
                int second = Register(server, secondPhone);
                var partner = new Journey(journey.Language, secondFolder, 0);
                partner.Remember(PortKey, server.Port);
                partner.Remember(FirstKey, first);
                var secondRun = Task.Run(() =>
                    ChildProcess.Run(
                        typeof(JourneyRunner).Assembly,
                        [JourneyRunner.LaunchFlag, $"{SecondGame}.{journey.Language}", secondFolder, "0"],
                        TimeSpan.FromMinutes(10)
                    )
                );

                Host.BootToHandOver();
                var player = new Player();
                player.ArriveHome();
                // A wait for the second game ends as soon as that game has failed, with what it said.
                void AwaitTheSecond(Func<bool> condition) =>
                    Await(
                        player,
                        () =>
                        {
                            if (condition())
                                return true;
                            if (secondRun.IsCompleted && secondRun.Result.ExitCode != 0)
                                throw new InvalidOperationException(
                                    $"The second game failed:\n{secondRun.Result.Output}"
                                );
                            return false;
                        }
                    );
                // The application is sent once the second game is home, where its player sees it come.
                AwaitTheSecond(() =>
                    File.Exists(Path.Combine(secondFolder, $"{HomeKey}.json"))
                    && server.Run(context => context.IsOnline(second))
                );

                var window = OpenFriends(player);
                player.Click(window.m_btnBackSearch);
                player.Type(window.m_inputID.Node, KaUtil.BeautifyID($"{second}"));
                player.Click(window.m_btnSearch);
                player.WaitUntil(() => FriendList.ListApplyInfo.Exists(applied => applied.UID == second));

                AwaitTheSecond(() => FriendList.ListFriendsInfo.Exists(friend => friend.UID == second));
                AwaitTheSecond(() => FriendList.ListFriendsEnergy.Exists(gift => gift.UID == second));
                TakeTheGift(player, window);
                SendTheGift(player, window);
                player.Click(window.m_btnClose);
                player.WaitUntil(() => !SingleView<ViewTiny_Friends>.IsLifeOn());

                Say(player, FirstLine);
                AwaitTheSecond(() => ka_UserInfo.ListChatData.Exists(line => line.UID == second));
                Assert.Equal(SecondLine, ka_UserInfo.ListChatData.Last(line => line.UID == second).Word);

                Await(player, () => secondRun.IsCompleted);
                var (exitCode, output) = secondRun.Result;
                Assert.True(exitCode == 0, $"The second game failed:\n{output}");
                Assert.True(
                    server.Run(context =>
                        Friendships.AreFriends(context.For(first), second)
                        && Friendships.AreFriends(context.For(second), first)
                    )
                );
            },
            options => options with { Server = $"localhost:{server.Port}" }
        );
    }

    /// <summary>The other game: it accepts the first one's application, gifts energy, and answers its line.</summary>
    [Journey(Partner = true)]
    static void TheSecondGame(Journey journey)
    {
        int port = journey.Recall<int>(PortKey);
        int first = journey.Recall<int>(FirstKey);
        journey.Launch(
            () =>
            {
                Host.Boot();
                Host.FinishBoot();
                var player = new Player();
                player.ArriveHome();
                journey.Remember(HomeKey, true);

                Await(player, () => FriendList.ListWaitAgreeInfo.Exists(applicant => applicant.UID == first));
                var window = OpenFriends(player);
                player.Click(window.m_btnTabWait);
                player.WaitUntil(() => window.ListWait.Count == 1);
                player.Click(window.ListWait[0].m_btn);
                Await(player, () => FriendList.ListFriendsInfo.Exists(friend => friend.UID == first));
                SendTheGift(player, window);
                Await(player, () => FriendList.ListFriendsEnergy.Exists(gift => gift.UID == first));
                TakeTheGift(player, window);
                player.Click(window.m_btnClose);
                player.WaitUntil(() => !SingleView<ViewTiny_Friends>.IsLifeOn());

                Await(player, () => ka_UserInfo.ListChatData.Exists(line => line.UID == first));
                var heard = ka_UserInfo.ListChatData.Last(line => line.UID == first);
                Assert.Equal("Fair winds, **** weather #0_05", heard.Word);
                Say(player, SecondLine);
            },
            options => options with { Server = $"localhost:{port}" }
        );
    }

    static int Register(GameServer server, string phone) =>
        server.Run(anyone =>
        {
            var registration = new RegInfo
            {
                IMEI = phone,
                RegistType = (int)RegistType.Tourist,
                Language = Host.Language,
            };
            int uid = Login.Register(anyone, new() { RegInfo = registration }).Reply.UID;
            new PreparedSave { Level = Level }.ApplyTo(anyone.For(uid));
            return uid;
        });

    static ViewTiny_Friends OpenFriends(Player player)
    {
        player.Click(UI_HouseMenu.Instance!.m_btnFriend);
        player.WaitUntil(() => SingleView<ViewTiny_Friends>.IsLifeOn());
        player.Wait(0.6f);
        return ViewTiny_Friends.Instance;
    }

    static void SendTheGift(Player player, ViewTiny_Friends window)
    {
        player.Click(window.m_btnTabFriend);
        player.WaitUntil(() => window.ListFriend.Count == 1);
        player.Click(window.ListFriend[0].m_btn);
        Await(player, () => !window.ListFriend[0].m_bCanSend);
    }

    static void TakeTheGift(Player player, ViewTiny_Friends window)
    {
        int energy = ka_UserInfo.UserData.m_nEnergy;
        player.Click(window.m_btnTabEnergy);
        player.WaitUntil(() => window.ListEnergy.Count == 1);
        player.Click(window.ListEnergy[0].m_btn);
        Await(player, () => ka_UserInfo.UserData.m_nEnergy == energy + EnergyGifts.EnergyPerGift);
    }

    static void Say(Player player, string line)
    {
        player.Click(UI_HouseMenu.Instance!.m_BtnChat);
        player.WaitUntil(() => SingleView<ViewTiny_ChatSystem>.IsLifeOn());
        player.Wait(0.6f);
        var chat = ViewTiny_ChatSystem.Instance;

        // The words are typed, and the emoji that ends the line is picked from the panel.
        string emoji = line[^EmojiCodeLength..];
        player.Type(chat.m_input.Node, line[..^EmojiCodeLength]);
        player.Click(chat.m_btnEmoji);
        player.WaitUntil(() => chat.m_goEmoji.ActiveInHierarchy);
        player.Click(chat.Node.GetAllInChildren<EmojiItem>().Single(item => item.Code == emoji).m_btn);
        player.WaitUntil(() => !chat.m_goEmoji.ActiveInHierarchy);
        Assert.EndsWith(" " + emoji, chat.m_input.Text);
        player.Click(chat.m_btnSend);
        Await(player, () => ka_UserInfo.ListChatData.Exists(said => said.UID == AccountX.UID));
        player.Click(chat.m_btnClose);
        player.Wait(1);
    }

    /// <summary>
    /// Plays on until the condition holds. The other game runs at its own pace, so the wait is counted in real time, and
    /// each frame is held back until the wall clock has caught up with the game's: the server keeps the first game's
    /// clock, and cuts a socket that has been silent for a while by it, so a clock that ran ahead of the wall would cut
    /// the other game while a long frame of its boot holds its heartbeat back.
    /// </summary>
    static void Await(Player player, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        double start = Time.ExactReal;
        while (!condition())
        {
            if (watch.Elapsed > Patience)
                throw player.Failure($"Waited {Patience} in vain for the other game.");
            player.Step();
            while (Time.ExactReal - start > watch.Elapsed.TotalSeconds)
                Thread.Sleep(1);
        }
    }
}
