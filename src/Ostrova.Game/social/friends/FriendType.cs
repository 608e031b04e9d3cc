namespace Ostrova.Game;

/// <summary>The tabs and modes of the friends window.</summary>
public enum FriendType
{
    Friend = 0,
    WaitAgree = 1,
    Receive = 2,
    Delete = 3,
    Apply = 4,
    CancelApply = 5,
}
