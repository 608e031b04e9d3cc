using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>A logged-in game with the pay mall open and the order ids in.</summary>
static class PurchaseStage
{
    public const string FirstPack = "Normal0/btnBuy";

    // The order ids come a second after the profile, and the paid-but-undelivered orders three seconds later.
    const float PoolSeconds = 5;

    public static Player OpenPayMall()
    {
        Host.BootWithoutScene();
        var player = new Player();
        player.Wait(PoolSeconds);
        SingleView<ViewTiny_PayMall>.Instance.Show();
        player.WaitFor(FirstPack);
        player.Wait(1);
        return player;
    }

    /// <summary>The jewels that the client shows and that the server holds.</summary>
    public static (int Client, int Server) Jewels =>
        (ka_UserInfo.UserData.m_nCash, Host.Server.Run(AccountX.UID, context => context.Player.Save.Base.Jewel));

    public static T OnServer<T>(Func<Ostrova.Server.Context, T> read) => Host.Server.Run(AccountX.UID, read);
}
