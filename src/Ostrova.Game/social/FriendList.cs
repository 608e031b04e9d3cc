namespace Ostrova.Game;

// TODO(social): friends
public class FriendList
{
    public static bool IsMaintain;

    public static bool HasUnread => false;

    public static bool IsOpen => true;

    public static void GetFriendsBaseInfo() { }

    public static void GetFriendsInfo() { }
}
