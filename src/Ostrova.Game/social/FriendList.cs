namespace Ostrova.Game;

// TODO(social): friends
public partial class FriendList
{
    public static bool IsMaintain;
    public static void GetFriendsBaseInfo() { }
    public static bool HasUnread => false;
    public static bool IsOpen => true;
    public static void GetFriendsInfo() { }
}
