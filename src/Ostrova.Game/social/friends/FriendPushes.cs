// The five friend pushes: each carries the other player as one friend entry.

namespace Ostrova.Game;

/// <summary>Another player has applied to the player.</summary>
public sealed class PushFriendWait : FriendPush
{
    protected override void Apply(FriendInfo other)
    {
        if (!FriendList.TakePush(FriendList.Pushed.Wait, other))
            return;
        FriendList.LightButtons();
        FriendList.Window.OrNull()?.JustWait();
    }
}

/// <summary>A player has accepted the player's application.</summary>
public sealed class PushFriendAgree : FriendPush
{
    protected override void Apply(FriendInfo other)
    {
        if (!FriendList.TakePush(FriendList.Pushed.Agree, other))
            return;
        FriendList.Sort(FriendList.ListFriendsInfo);
        FriendList.LightButtons();
        FriendList.Window.OrNull()?.JustAgree();
    }
}

/// <summary>A friend has sent the player energy.</summary>
public sealed class PushFriendEnergy : FriendPush
{
    protected override void Apply(FriendInfo other)
    {
        if (!FriendList.TakePush(FriendList.Pushed.Energy, other))
            return;
        FriendList.LightButtons();
        FriendList.Window.OrNull()?.JustGiveEnergy();
    }
}

/// <summary>A player has turned the player's application down.</summary>
public sealed class PushFriendReject : FriendPush
{
    protected override void Apply(FriendInfo other) => FriendList.TakePush(FriendList.Pushed.Reject, other);
}

/// <summary>A friend has removed the player.</summary>
public sealed class PushFriendDelete : FriendPush
{
    protected override void Apply(FriendInfo other)
    {
        FriendList.HoldPush(FriendList.Pushed.Delete, other);
        int index = FriendList.ListFriendsInfo.FindIndex(friend => friend.UID == other.UID);
        FriendList.RemoveApplyList(other.UID);
        if (index < 0)
            return;
        if (FriendList.Window.OrNull() is { } window)
            window.JustDelete(index);
        else
            FriendList.ListFriendsInfo.RemoveAt(index);
    }
}

/// <summary>The base of the friend pushes.</summary>
public abstract class FriendPush : CommonRes
{
    public override void DoRes(string? content)
    {
        if (U.parse<FriendInfo?>(content) is { } other)
            Apply(other);
        else
            ka_Debugger.LogError($"{GetType().Name} holds no friend.");
    }

    protected abstract void Apply(FriendInfo other);
}
