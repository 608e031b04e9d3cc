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

    static ResGetFriendInfo2 Reply(List<FriendInfo> wait, List<FriendInfo> friends) =>
        new()
        {
            State = (int)StateUnit.OK,
            Wait = wait,
            Friend = friends,
            Energy = [],
            Apply = [],
            Rec = [],
        };

    public FriendPushTests()
    {
        FriendList.ListWaitAgreeInfo = [];
        FriendList.ListFriendsInfo = [];
        FriendList.ListFriendsEnergy = [];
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
        // The server read the lists after the second application and before the first acceptance.
        FriendList.OnFetched(fetch, Reply([Player(22)], [Player(41)]));

        Assert.Equal([21, 22], Uids(FriendList.ListWaitAgreeInfo).Order().ToArray());
        Assert.Equal([31, 41], Uids(FriendList.ListFriendsInfo).Order().ToArray());
        Assert.Equal([41], Uids(FriendList.ListFriendsEnergy));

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
        int second = FriendList.NoteFetchSent();
        FriendList.TakePush(FriendList.Pushed.Wait, Player(52));

        FriendList.OnFetched(first, Reply([], []));
        Assert.Equal([51, 52], Uids(FriendList.ListWaitAgreeInfo).Order().ToArray());
        // The second fetch was read after the first application and before the second.
        FriendList.OnFetched(second, Reply([Player(51)], []));
        Assert.Equal([51, 52], Uids(FriendList.ListWaitAgreeInfo).Order().ToArray());

        // Once both are answered nothing is held: a later reply that lacks an application has the last word.
        FriendList.OnFetched(FriendList.NoteFetchSent(), Reply([Player(51)], []));
        Assert.Equal([51], Uids(FriendList.ListWaitAgreeInfo));
    }
}
