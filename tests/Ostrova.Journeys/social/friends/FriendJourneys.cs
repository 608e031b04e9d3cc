/*
 * Plays the friends window against a running server and checks both sides: the rows and lists the
 * game holds, and the save the server keeps. Most journeys boot with a save prepared through the
 * Also callback, open the window with Open, click, wait for the client to catch up and then ask
 * the server. Befriend prepares friendships before play, while Leave and Arrive change them during
 * play and push the news to the game. The later journeys slow or hold network replies to set the
 * order in which a fetch and another change reach the lists.
 */
using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The friends window through the home menu, with the server's anglers as the other side.</summary>
static class FriendJourneys
{
    // Below the races, whose guided first race would take the player over at home.
    const int Level = 9;

    /// <summary>
    /// Covers both directions of an application: one received and accepted by the player, then one
    /// sent by the player and accepted by an angler. The calendar is jumped each time, so neither
    /// delay is waited out.
    /// </summary>
    [Journey("en", "zh")]
    static void AnAnglerWhoAppliesIsAcceptedAndOneFoundBySearchAcceptsTheApplication(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = Level });
            var player = new Player();
            player.ArriveHome();
            player.WaitUntil(() => FriendList.HasFetched, 30);

            // Lands five seconds past the moment the first application falls due, so that the
            // delay has surely run out when the server next looks.
            Host.Calendar.Jump(TimeSpan.FromSeconds(AnglerDealings.FirstApplicationDelay + 5));
            player.WaitUntil(() => FriendList.ListWaitAgreeInfo.Count == 1, 90);
            Assert.True(UI_HouseMenu.Instance!.IsFriendBtnShining, "An application lights the friend button.");
            // Kept now because accepting empties the waiting list, and the UID is needed
            // afterwards to check the friend list and the server.
            int applicant = FriendList.ListWaitAgreeInfo[0].UID;

            var window = Open(player);
            Assert.True(window.m_btnReplace.Node.ActiveInHierarchy, "With no friend the window shows recommendations.");
            player.Click(window.m_btnTabWait);
            player.WaitUntil(() => window.ListWait.Count == 1);
            player.Click(window.ListWait[0].m_btn);
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("_AddFriendSuc")));
            Assert.Equal([applicant], FriendList.ListFriendsInfo.Select(friend => friend.UID));
            Assert.Empty(window.ListWait);
            // The window's lists are the client's own copy; this asks the server whether the
            // friendship really exists there.
            Assert.True(Host.Server.Run(AccountX.UID, context => Friendships.AreFriends(context, applicant)));

            // The angler must be one who doesn't reject, or the application would never turn into
            // a friendship, and not the applicant, who is already a friend by now.
            int sought = Host.Server.Run(context =>
                SimulatedAnglers.All(context).First(angler => !angler.Rejects && angler.UID != applicant).UID
            );
            player.Click(window.m_btnTabAdd);
            // Types the ID in its display form, so the search must read that form back to the
            // plain number. Other journeys type the bare digits.
            player.Type(window.m_inputID.Node, KaUtil.BeautifyID($"{sought}"));
            player.Click(window.m_btnSearch);
            player.WaitUntil(() => FriendList.ListApplyInfo.Exists(applied => applied.UID == sought));
            Assert.True(player.SeesText(LocalizationFishS.Get("_HaveApply")));

            Host.Calendar.Jump(TimeSpan.FromSeconds(AnglerDealings.AnswerDelay + 5));
            player.WaitUntil(() => FriendList.ListFriendsInfo.Exists(friend => friend.UID == sought), 90);
            Assert.True(window.m_btnTabFriend.IsShin, "An accepted application lights the friend tab.");
            player.Click(window.m_btnTabFriend);
            player.WaitUntil(() => window.ListFriend.Count == 2);
            // Two friends by now: the applicant accepted first and the angler found by search.
            Assert.Equal($"2/{FriendList.m_iMaxFriendNum}", window.m_arrlblFriendNum[0].Text);

            player.Click(window.m_btnClose);
            player.WaitUntil(() => !SingleView<ViewTiny_Friends>.IsLifeOn());
            Assert.False(UI_HouseMenu.Instance!.IsFriendBtnShining, "Everything new has been seen.");
        });

    /// <summary>
    /// The first launch spends the day's gifts and collects the received ones; the second starts a
    /// day later from the same save, so it shows which state the new day resets.
    /// </summary>
    [Journey("en", "zh")]
    static void EnergyGoesToFriendsUpToTheDailyLimitAndAgainTheNextDay(Journey journey)
    {
        // Has to be greater than m_iMaxSendEnergy: the row at that index is used below as the
        // first friend beyond the limit.
        const int friends = 12;
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = Level, Also = context => Befriend(context, friends, gifts: 3) });
            var player = new Player();
            player.ArriveHome();
            var window = Open(player);
            player.WaitUntil(() => window.ListFriend.Count == friends);

            // Rows are taken by index while gifts are being sent, so this relies on a gifted
            // friend keeping its place in the list. Waiting for each row to change keeps the
            // clicks one at a time.
            for (int i = 0; i < FriendList.m_iMaxSendEnergy; i++)
            {
                var row = window.ListFriend[i];
                player.Click(row.m_btn);
                player.WaitUntil(() => !row.m_bCanSend);
            }
            player.WaitUntil(() => window.m_lblCanSend.Text == LocalizationFishS.Get("_Can_Send", 0));
            Assert.False(window.m_btnSendAll.isEnabled2);
            int sentBefore = SentOnServer();
            Assert.Equal(FriendList.m_iMaxSendEnergy, sentBefore);
            // Indexes 0 to the limit minus one have been gifted, so this is the first row that can
            // still be clicked. The click must bring the message, with neither the server's count
            // nor the row changing.
            player.Click(window.ListFriend[FriendList.m_iMaxSendEnergy].m_btn);
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("_SendEnergyMax")));
            Assert.Equal(sentBefore, SentOnServer());
            Assert.True(window.ListFriend[FriendList.m_iMaxSendEnergy].m_bCanSend);

            // Taken before any gift is collected; the final sum is measured from here.
            int energy = ka_UserInfo.UserData.m_nEnergy;
            player.Click(window.m_btnTabEnergy);
            player.WaitUntil(() => window.ListEnergy.Count == 3);
            player.Click(window.ListEnergy[0].m_btn);
            player.WaitUntil(() => window.ListEnergy.Count == 2);
            Assert.True(ka_UserInfo.UserData.m_nEnergy > energy);
            player.Click(window.m_btnReceiveAll);
            player.WaitUntil(() => window.ListEnergy.Count == 0);
            // The client's figure may still differ from the server's when the last row goes, so
            // the exact sum is checked only once both agree.
            player.WaitUntil(() =>
                ka_UserInfo.UserData.m_nEnergy
                == Host.Server.Run(AccountX.UID, context => context.Player.Save.Base.Energy)
            );
            // One gift collected singly and two by the button for all make three, each worth
            // EnergyPerGift.
            Assert.Equal(energy + 3 * EnergyGifts.EnergyPerGift, ka_UserInfo.UserData.m_nEnergy);
        });
        journey.Launch(() =>
        {
            // The jump comes before the boot, so the game starts on the new day and doesn't have
            // to notice midnight while running.
            Host.Calendar.Jump(TimeSpan.FromDays(1));
            // Boots with no prepared save: the 12 friends awaited below are those the first launch
            // left.
            Host.BootToHandOver();
            var player = new Player();
            player.ArriveHome();
            var window = Open(player);
            player.WaitUntil(() => window.ListFriend.Count == friends);
            Assert.Equal(LocalizationFishS.Get("_Can_Send", FriendList.m_iMaxSendEnergy), window.m_lblCanSend.Text);
            Assert.True(window.ListFriend.All(row => row.m_bCanSend), "A new day lets every friend be gifted.");
            player.Click(window.m_btnSendAll);
            player.WaitUntil(() => window.m_lblCanSend.Text == LocalizationFishS.Get("_Can_Send", 0));
            // Sending to all still stops at the daily limit, so some of the 12 rows stay unsent.
            Assert.Equal(FriendList.m_iMaxSendEnergy, window.ListFriend.Count(row => !row.m_bCanSend));
            Assert.Equal(FriendList.m_iMaxSendEnergy, SentOnServer());
        });
    }

    /// <summary>
    /// Follows the ticks through three changes to the list: a deletion by the player, a friend
    /// leaving and a friend arriving. Rows are picked by index, so each step depends on the order
    /// the one before left.
    /// </summary>
    [Journey("en", "zh")]
    static void TheDeleteModeDeletesOnlyTheTickedFriends(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = Level, Also = context => Befriend(context, 6, gifts: 0) });
            var player = new Player();
            player.ArriveHome();
            var window = Open(player);
            player.WaitUntil(() => window.ListFriend.Count == 6);
            // A fixed copy of the order before any deletion. The indexes of the delete rows are
            // matched against it, so both lists must run in the same order.
            var uids = FriendList.ListFriendsInfo.Select(friend => friend.UID).ToList();

            player.Click(window.m_btnDelete);
            player.WaitUntil(() => window.ListDelete.Count == 6);
            player.Click(window.ListDelete[1].m_btnCheckBox);
            player.Wait(0.4f);
            player.Click(window.ListDelete[3].m_btnCheckBox);
            player.Wait(0.4f);
            Assert.Equal("2/6", window.m_lblSelect.Text);
            player.Click(window.m_btnConfirmDel);
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("_DelFriendSuc")));
            // Rows 1 and 3 of six were ticked, so 0, 2, 4 and 5 stay, in their old order.
            Assert.Equal([uids[0], uids[2], uids[4], uids[5]], FriendList.ListFriendsInfo.Select(friend => friend.UID));
            Assert.Equal(4, window.ListDelete.Count);
            Assert.Equal("0/4", window.m_lblSelect.Text);
            Assert.False(FriendsOnServer().Contains(uids[1]) || FriendsOnServer().Contains(uids[3]));

            // A friend who leaves while rows are ticked takes every tick with the rebuilt rows.
            player.Click(window.ListDelete[0].m_btnCheckBox);
            player.Wait(0.4f);
            // Row 0 is ticked and a different friend, the last one, leaves. The count must read
            // "0/3" and not "1/3", even though the ticked friend is still there.
            Leave(uids[5]);
            player.WaitUntil(() => window.ListDelete.Count == 3);
            Assert.Equal("0/3", window.m_lblSelect.Text);
            Assert.Empty(FriendList.ListDeleteFriend);
            Assert.False(window.m_btnConfirmDel.isEnabled2);

            // A new friend sorts first; the ticked row is the one deleted, not the one that was at its place.
            int newcomer = Arrive();
            player.WaitUntil(() => window.ListDelete.Count == 4);
            Assert.Equal(newcomer, FriendList.ListFriendsInfo[0].UID);
            // With the newcomer at 0 the old rows move down by one, so index 2 now holds the
            // friend who was at 1. A deletion by the old position would remove the wrong friend.
            player.Click(window.ListDelete[2].m_btnCheckBox);
            player.Wait(0.4f);
            // Read from the list after the newcomer has settled in and before the deletion, while
            // index 2 still names the ticked friend.
            int ticked = FriendList.ListFriendsInfo[2].UID;
            player.Click(window.m_btnConfirmDel);
            player.WaitUntil(() => window.ListDelete.Count == 3);
            Assert.DoesNotContain(ticked, FriendList.ListFriendsInfo.Select(friend => friend.UID));
            Assert.Contains(newcomer, FriendList.ListFriendsInfo.Select(friend => friend.UID));
            // Both sides are sorted because the window puts unseen friends first while the
            // server's values come in an order of their own; only the membership is compared.
            Assert.Equal(FriendList.ListFriendsInfo.Select(friend => friend.UID).Order(), FriendsOnServer().Order());
        });

    /// <summary>
    /// Splits the anglers into three runs by their order in SimulatedAnglers.All: the first Limit
    /// are friends, the next six have been applied to, and the rest are strangers. Only the last
    /// run may be recommended.
    /// </summary>
    [Journey]
    static void AFullListRefusesASearchAndTheRecommendationsShowOnlyTheStrangersLeft(Journey journey) =>
        journey.Launch(() =>
        {
            const int applied = 6;
            Host.BootToHandOver(
                new()
                {
                    Level = Level,
                    Also = context =>
                    {
                        Befriend(context, Friendships.Limit, gifts: 0);
                        // Writes the sent applications straight into the save, so they exist at
                        // boot without passing the checks that a click would meet.
                        foreach (var angler in SimulatedAnglers.All(context).Skip(Friendships.Limit).Take(applied))
                            Friendships.SentBy(context.Player.Save)[Friendships.Key(angler.UID)] = new()
                            {
                                UID = angler.UID,
                                Time = context.NowText,
                            };
                    },
                }
            );
            var player = new Player();
            player.ArriveHome();
            var window = Open(player);
            // Skips the same two runs that the setup filled, so it holds only if All gives the
            // same order in both calls. At least one angler must be left over for the search
            // below.
            var strangers = Host.Server.Run(
                AccountX.UID,
                context =>
                    SimulatedAnglers
                        .All(context)
                        .Skip(Friendships.Limit + applied)
                        .Select(angler => angler.UID)
                        .ToList()
            );
            player.Click(window.m_btnTabAdd);
            player.Type(window.m_inputID.Node, $"{strangers[0]}");
            player.Click(window.m_btnSearch);
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("_MyFriendMax")));
            Assert.False(player.SeesText(LocalizationFishS.Get("_HaveApply")));
            // The refusal must also leave no trace in the list of sent applications, not just show
            // its message.
            Assert.DoesNotContain(strangers[0], FriendList.ListApplyInfo.Select(entry => entry.UID));

            player.Click(window.m_btnMore);
            player.WaitUntil(() => window.m_btnReplace.Node.ActiveInHierarchy);
            // The row list is fixed and can hold unused, hidden rows, so only the visible ones
            // count. The comparison works only while there are no more strangers than rows.
            var shown = window.m_listRecs.Where(row => row.Node.ActiveInHierarchy).ToList();
            Assert.Equal(strangers.Count, shown.Count);
            Assert.Equal(strangers.Order(), shown.Select(row => row.Rec.UID).Order());
        });

    /// <summary>
    /// Two refusals are close to each other here, a full friend list and a used-up daily count; the
    /// journey sets up only the second and checks that the message for the first stays away.
    /// </summary>
    [Journey("en", "zh")]
    static void ASenderPastTheDaysApplicationsIsToldSoAndNotThatTheListIsFull(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(
                new()
                {
                    Level = Level,
                    Also = context =>
                    {
                        // Two friends leave room in the list, so it can't be the reason for the
                        // refusal.
                        Befriend(context, 2, gifts: 0);
                        // Today's count is set to its maximum in the save, so the very next
                        // application is one too many. The day has to be set with it, since the
                        // count belongs to that day.
                        var asked = context.Player.State<FriendApplications>();
                        (asked.Day, asked.Count) = (EnergyGifts.Day(context.Now), Friendships.AppliedPerDay);
                    },
                }
            );
            var player = new Player();
            player.ArriveHome();
            var window = Open(player);
            // The setup befriended the first two, so the third in the same order is a stranger.
            int stranger = Host.Server.Run(AccountX.UID, context => SimulatedAnglers.All(context).Skip(2).First().UID);
            player.Click(window.m_btnTabAdd);
            player.Type(window.m_inputID.Node, $"{stranger}");
            player.Click(window.m_btnSearch);
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get("_FriendApplyMax")));
            player.Wait(0.3f);
            Pictures.Save($"friends/applications-used-up-{LangS.eLan}");
            Assert.False(player.SeesText(LocalizationFishS.Get("_MyFriendMax")));
            Assert.DoesNotContain(stranger, FriendList.ListApplyInfo.Select(entry => entry.UID));
        });

    /// <summary>
    /// Starts with received applications and no friends, so the window opens on the
    /// recommendations; the waiting tab is then answered first by one refusal and then by accepting
    /// the rest.
    /// </summary>
    [Journey("en", "zh")]
    static void ARecommendedAnglerIsAddedAndTheApplicationsAreAnsweredOneAndAll(Journey journey) =>
        journey.Launch(() =>
        {
            const int applicants = 3;
            Host.BootToHandOver(
                new()
                {
                    Level = Level,
                    Also = context =>
                    {
                        foreach (var angler in SimulatedAnglers.All(context).Take(applicants))
                            Friendships.ReceivedBy(context.Player.Save)[Friendships.Key(angler.UID)] = new()
                            {
                                UID = angler.UID,
                                Time = context.NowText,
                            };
                    },
                }
            );
            var player = new Player();
            player.ArriveHome();
            var window = Open(player);
            Assert.True(window.m_btnReplace.Node.ActiveInHierarchy, "With no friend the window shows recommendations.");

            var row = window.m_listRecs[0];
            // Kept before the click, because the row is only a slot and can show another player
            // later.
            int recommended = row.Rec.UID;
            player.Click(row.m_btnAdd);
            player.WaitUntil(() => row.m_btnHadAdd.Node.ActiveInHierarchy);
            Assert.Contains(recommended, FriendList.ListApplyInfo.Select(applied => applied.UID));
            Assert.True(
                Host.Server.Run(
                    AccountX.UID,
                    context => Friendships.SentBy(context.Player.Save).ContainsKey(Friendships.Key(recommended))
                )
            );
            // SequenceEqual compares order as well as members, so the wait ends as soon as any
            // slot shows somebody else.
            var before = window.m_listRecs.Select(rec => rec.Rec.UID).ToList();
            player.Click(window.m_btnReplace);
            player.WaitUntil(() => !window.m_listRecs.Select(rec => rec.Rec.UID).SequenceEqual(before));

            player.Click(window.m_btnTabWait);
            player.WaitUntil(() => window.ListWait.Count == applicants);
            int ignored = window.ListWait[0].UID;
            player.Click(window.ListWait[0].m_btnRejest);
            player.WaitUntil(() => window.ListWait.Count == applicants - 1);
            player.Click(window.m_btnAgreeAll);
            player.WaitUntil(() => window.ListWait.Count == 0);
            var friends = FriendsOnServer();
            // Three applied and one was refused, which leaves two. The recommended angler was only
            // asked and must not have answered yet, or the count would be three.
            Assert.Equal(applicants - 1, friends.Count);
            Assert.DoesNotContain(ignored, friends);
            Assert.Equal(friends.Order(), FriendList.ListFriendsInfo.Select(friend => friend.UID).Order());
        });

    /// <summary>
    /// A player asked from the recommendations while the window's fetch is out shows as asked, though the fetch's reply,
    /// read before the application, has laid the rows anew by the time the application's answer comes.
    /// </summary>
    [Journey("en", "zh")]
    static void APlayerAskedWhileTheListsAreFetchedShowsAsAsked(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = Level });
            var player = new Player();
            player.ArriveHome();
            // Another player at work on the server, whom the recommendations name first, each time.
            using var another = new BareClient(Host.Server.Port);
            int other = another.Register("another phone", language: LangS.WireName).UID;
            Host.Server.Run(other, Recommendations.Saw);
            // Fetches until the game already holds the other player, so the window can show that
            // row at once, before its own fetch is answered.
            FriendList.GetFriendsBaseInfo();
            player.WaitUntil(() => FriendList.ListFriendsRec.Exists(rec => rec.UID == other));
            // Set only now, after the boot and the first fetch, so that just the window's fetch
            // and the application are slowed.
            NetworkLine.Delay = 2;
            // With no friend the window opens on the recommendations that the game holds, and fetches them again.
            player.Click(UI_HouseMenu.Instance!.m_btnFriend);
            player.WaitUntil(() => SingleView<ViewTiny_Friends>.IsLifeOn());
            var window = ViewTiny_Friends.Instance;
            var row = window.m_listRecs[0];
            // The limit of 1 is shorter than the delay of 2: if the button can't be pressed in
            // time, the journey fails here instead of clicking after the reply and testing
            // nothing.
            player.WaitUntil(() => player.CanPress(row.m_btnAdd), 1);
            int asked = row.Rec.UID;
            Assert.Equal(other, asked);
            player.Click(row.m_btnAdd);
            player.WaitUntil(() => FriendList.ListApplyInfo.Exists(applied => applied.UID == asked), 10);
            player.Wait(0.5f);
            NetworkLine.Delay = 0;
            Pictures.Save($"friends/asked-while-fetched-{LangS.eLan}");
            // Looks the player up again by UID, since the slot clicked before may hold someone
            // else after the rows are laid anew.
            var shown = window.m_listRecs.Where(row => row.Node.ActiveInHierarchy && row.Rec.UID == asked).ToList();
            // Needed before Assert.All, which passes on an empty list.
            Assert.NotEmpty(shown);
            Assert.All(
                shown,
                row => Assert.True(row.m_btnHadAdd.Node.ActiveInHierarchy && !row.m_btnAdd.Node.ActiveInHierarchy)
            );
        });

    /// <summary>
    /// An application pushed after the server read the lists for a fetch, and before the fetch's reply came, shows once
    /// that reply has been applied, and only once.
    /// </summary>
    [Journey("en", "zh")]
    static void AnApplicationPushedWhileTheListsAreFetchedOutlivesTheReply(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = Level });
            var player = new Player();
            player.ArriveHome();
            player.WaitUntil(() => FriendList.HasFetched, 30);
            // Starts from an empty list, so the single entry awaited later can only be the pushed
            // one.
            Assert.Empty(FriendList.ListWaitAgreeInfo);

            NetworkLine.Lose<proto.ReqGetFriendInfo2>(FrameFate.ReplyHeld);
            FriendList.GetFriendsBaseInfo();
            // Gives the request time to reach the server, so that its held reply is made from
            // lists without the application. Were the application stored first, the reply would
            // contain it and prove nothing.
            player.Wait(0.3f);
            int applicant = Host.Server.Run(
                AccountX.UID,
                context =>
                {
                    var angler = SimulatedAnglers.All(context).First(angler => !angler.Rejects);
                    var application = new FriendWA { UID = angler.UID, Time = context.NowText };
                    // Stores the application and pushes it below, both with the same time. A later
                    // fetch can therefore find it in the save, while the push reaches the game
                    // ahead of the held reply.
                    Friendships.ReceivedBy(context.Player.Save)[Friendships.Key(angler.UID)] = application;
                    var info = Friendships.InfoOf(context, angler.UID);
                    info.EndTime = application.Time;
                    context.Push(context.Player.UID, "PushFriendWait", info);
                    return angler.UID;
                }
            );
            // Proves that the push got through while the reply was still held, which is the order
            // this journey needs.
            player.WaitUntil(() => FriendList.ListWaitAgreeInfo.Count == 1, 10);
            NetworkLine.LetHeldRepliesGo();
            // Lifts the rule that holds replies, so the fetch made when the window opens is
            // answered as usual.
            Host.Server.Connections.Fate = null;
            player.Wait(1);
            // Comparing the whole list catches both failures: an empty list if the old reply wiped
            // the entry, and two entries if it was added twice.
            Assert.Equal([applicant], FriendList.ListWaitAgreeInfo.Select(entry => entry.UID));

            var window = Open(player);
            player.Click(window.m_btnTabWait);
            player.WaitUntil(() => window.ListWait.Count == 1);
            player.Wait(0.5f);
            // Checked again after the window has opened and had time to settle, since opening
            // brings the lists in once more.
            Assert.Single(window.ListWait);
        });

    /// <summary>A friend given energy today, who leaves and is befriended again, keeps its gift given.</summary>
    [Journey("en", "zh")]
    static void AFriendBefriendedAgainOnTheDayOfAGiftShowsItGiven(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = Level, Also = context => Befriend(context, 1, gifts: 0) });
            var player = new Player();
            player.ArriveHome();
            var window = Open(player);
            player.WaitUntil(() => window.ListFriend.Count == 1);
            int friend = window.ListFriend[0].UID;
            player.Click(window.ListFriend[0].m_btn);
            // Waits for the gift to register before the friend leaves; the last check means
            // nothing unless it was given.
            player.WaitUntil(() => !window.ListFriend[0].m_bCanSend);

            Leave(friend);
            // The row has to go first. Otherwise the wait for one row below would be met by the
            // old one.
            player.WaitUntil(() => window.ListFriend.Count == 0);
            Host.Server.Run(
                AccountX.UID,
                context =>
                {
                    // Makes the friendship on the server and then pushes it as an agreed
                    // application, so the open window gets a fresh entry and must learn from it
                    // that today's gift is spent.
                    Friendships.Befriend(context, friend);
                    var info = Friendships.InfoOf(context, friend);
                    info.EndTime = context.NowText;
                    context.Push(context.Player.UID, "PushFriendAgree", info);
                }
            );
            player.WaitUntil(() => window.ListFriend.Count == 1);
            Assert.False(window.ListFriend[0].m_bCanSend, "The friend shows a gift to send that the server refuses.");
        });

    /// <summary>
    /// Needs the player at home, where the menu exists. Waits for the window to be alive and then a
    /// little longer, so that callers can click straight away.
    /// </summary>
    static ViewTiny_Friends Open(Player player)
    {
        player.Click(UI_HouseMenu.Instance!.m_btnFriend);
        player.WaitUntil(() => SingleView<ViewTiny_Friends>.IsLifeOn());
        player.Wait(0.6f);
        return ViewTiny_Friends.Instance;
    }

    /// <summary>Anglers as friends of some days' standing, the first of whom sent energy today.</summary>
    static void Befriend(Context context, int count, int gifts)
    {
        // Takes the first anglers in All's order; journeys find the remaining ones by skipping the
        // same number. Take gives fewer without complaint when there aren't enough.
        var anglers = SimulatedAnglers.All(context).Take(count).ToList();
        foreach (var angler in anglers)
        {
            // Dated an hour back and marked as read, so none of these friends sorts as new when
            // the window opens.
            Friendships.FriendsOf(context.Player.Save)[Friendships.Key(angler.UID)] = new()
            {
                UID = angler.UID,
                FriendTime = DateText.Write(context.Now.AddHours(-1)),
                IsRead = 1,
            };
        }
        // Today is written as the gift day of each befriended angler, including those who deliver
        // nothing below. The energy journey counts exactly three gifts, and one more from an
        // angler would upset it.
        var dealings = context.Player.State<AnglerDealings>();
        foreach (var angler in anglers)
            dealings.GiftDays[angler.UID] = EnergyGifts.Day(context.Now);
        // Comes after the friendships are in the save. With gifts at 0 nothing is delivered.
        foreach (var angler in anglers.Take(gifts))
            EnergyGifts.Deliver(context, angler.UID);
    }

    static int SentOnServer() => Host.Server.Run(AccountX.UID, context => EnergyGifts.SentToday(context).Count);

    /// <summary>
    /// The order is that of the save's dictionary, so callers sort before comparing it with the
    /// window's list.
    /// </summary>
    static List<int> FriendsOnServer() =>
        Host.Server.Run(
            AccountX.UID,
            context => Friendships.FriendsOf(context.Player.Save).Values.Select(friend => friend.UID).ToList()
        );

    /// <summary>A friend ends the friendship from their side.</summary>
    static void Leave(int friend) =>
        Host.Server.Run(
            AccountX.UID,
            context =>
            {
                // The info is taken before the friendship is removed, so the push describes the
                // friend as they were until then. The push is addressed to the player, whose open
                // window can then drop the row.
                var info = Friendships.InfoOf(context, friend);
                Friendships.Unfriend(context, friend);
                context.Push(context.Player.UID, "PushFriendDelete", info);
            }
        );

    /// <summary>An angler accepts an application sent before; the new friend is unseen, so sorts first.</summary>
    static int Arrive() =>
        Host.Server.Run(
            AccountX.UID,
            context =>
            {
                // Picks the first angler who isn't a friend now, so one who was deleted or left
                // earlier in the journey can come back. First throws if nobody fits.
                var angler = SimulatedAnglers
                    .All(context)
                    .First(a => !a.Rejects && !a.IsFickle && !Friendships.AreFriends(context, a.UID));
                Friendships.Befriend(context, angler.UID);
                var info = Friendships.InfoOf(context, angler.UID);
                info.EndTime = context.NowText;
                // Sent after Befriend, so the server already counts the friend when the game hears
                // of it. The returned UID lets the caller find the new row.
                context.Push(context.Player.UID, "PushFriendAgree", info);
                return angler.UID;
            }
        );
}
