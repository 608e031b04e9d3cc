namespace Ostrova.Game;

// TODO(account): the second analytics vendor
public partial class UmenSDK : Component
{
    public static void InitWithAppKeyAndChannelId() { }
}
