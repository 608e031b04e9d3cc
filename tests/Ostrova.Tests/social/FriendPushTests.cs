namespace Ostrova.Tests;

/// <summary>Pushes that come while the friends' lists are being fetched, against the fetch's reply.</summary>
public sealed class FriendPushTests : ProfileTest
{
    static FriendInfo Player(int uid, string endTime = "") =>
        new()
        {
            UID = uid,
            Name = $"p{uid}",
            EndTime = endTime,
        };

    static ResGetFriendInfo2 Reply(List<FriendInfo> wait, List<FriendInfo> friends, List<FriendInfo>? applied = null) =>
        new()
        {
            State = (int)StateUnit.OK,
            Wait = wait,
            Friend = friends,
            Energy = [],
            Apply = applied ?? [],
            Rec = [],
        };

    // The removals reach the lists as the server pushes them, through their handlers.
    static void Push(FriendPush push, int uid) => push.DoRes(U.convert(Player(uid)));

    public FriendPushTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        FriendList.ListWaitAgreeInfo = [];
        FriendList.ListFriendsInfo = [];
        FriendList.ListFriendsEnergy = [];
        FriendList.ListApplyInfo = [];
    }

    static int[] Uids(List<FriendInfo> list) => [.. list.Select(entry => entry.UID)];

    [Fact]
    public void PushesDuringAFetchOutliveItsReplyAndShowOnce()
    {
        int fetch = FriendList.NoteFetchSent();
        FriendList.TakePush(FriendList.Pushed.Wait, Player(21));
        FriendList.TakePush(FriendList.Pushed.Wait, Player(22));
        FriendList.TakePush(FriendList.Pushed.Agree, Player(31));
        FriendList.TakePush(FriendList.Pushed.Energy, Player(41, "20300510"));
        // Friend 42 removes the player and player 62 turns the player's application down; friend 43 accepts, then
        // removes the player; friend 44 removes the player, then accepts a new application.
        Push(new PushFriendDelete(), 42);
        Push(new PushFriendReject(), 62);
        FriendList.TakePush(FriendList.Pushed.Agree, Player(43));
        Push(new PushFriendDelete(), 43);
        Push(new PushFriendDelete(), 44);
        FriendList.TakePush(FriendList.Pushed.Agree, Player(44));
        // The server read the lists after the second application and before the first acceptance.
        FriendList.OnFetched(
            fetch,
            Reply([Player(22)], [Player(41), Player(42), Player(44)], [Player(42), Player(61), Player(62)])
        );

        Assert.Equal([21, 22], Uids(FriendList.ListWaitAgreeInfo).Order().ToArray());
        Assert.Equal([31, 41, 44], Uids(FriendList.ListFriendsInfo).Order().ToArray());
        Assert.Equal([41], Uids(FriendList.ListFriendsEnergy));
        Assert.Equal([61], Uids(FriendList.ListApplyInfo));

        // A push that repeats what the reply brought, after it, adds nothing; another gift of the same sender does.
        Assert.False(FriendList.TakePush(FriendList.Pushed.Wait, Player(22)));
        Assert.False(FriendList.TakePush(FriendList.Pushed.Energy, Player(41, "20300510")));
        Assert.True(FriendList.TakePush(FriendList.Pushed.Energy, Player(41, "20300511")));
        Assert.Equal(2, FriendList.ListWaitAgreeInfo.Count);
        Assert.Equal(2, FriendList.ListFriendsEnergy.Count);
    }

    [Fact]
    public void PushesAreHeldForEachFetchOutAndNotLaidOverALaterOne()
    {
        int first = FriendList.NoteFetchSent();
        FriendList.TakePush(FriendList.Pushed.Wait, Player(51));
        Push(new PushFriendDelete(), 71);
        int second = FriendList.NoteFetchSent();
        FriendList.TakePush(FriendList.Pushed.Wait, Player(52));
        Push(new PushFriendReject(), 72);

        FriendList.OnFetched(first, Reply([], [Player(71)], [Player(72)]));
        Assert.Equal([51, 52], Uids(FriendList.ListWaitAgreeInfo).Order().ToArray());
        Assert.Empty(FriendList.ListFriendsInfo);
        Assert.Empty(FriendList.ListApplyInfo);
        // The second fetch was read after the first application and the removal, and before the second and the
        // refusal: friend 71 came back since, and shows again.
        FriendList.OnFetched(second, Reply([Player(51)], [Player(71)], [Player(72)]));
        Assert.Equal([51, 52], Uids(FriendList.ListWaitAgreeInfo).Order().ToArray());
        Assert.Equal([71], Uids(FriendList.ListFriendsInfo));
        Assert.Empty(FriendList.ListApplyInfo);

        // Once both are answered nothing is held: a later reply that lacks an application, or holds one the player
        // sent again, has the last word.
        FriendList.OnFetched(FriendList.NoteFetchSent(), Reply([Player(51)], [Player(71)], [Player(72)]));
        Assert.Equal([51], Uids(FriendList.ListWaitAgreeInfo));
        Assert.Equal([72], Uids(FriendList.ListApplyInfo));
    }
}
