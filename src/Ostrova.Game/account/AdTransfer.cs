namespace Ostrova.Game;

// TODO(account): the rewarded videos
public partial class AdTransfer
{
    public static bool IsReady => false;
}
