namespace Ostrova.Game;

// TODO(social): friends
public partial class FriendList
{
    public static bool IsMaintain;
}
