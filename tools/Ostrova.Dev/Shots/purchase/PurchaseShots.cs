using Ostrova.Engine;
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The windows of real-money purchases.</summary>
static class PurchaseShots
{
    [Shot("purchase/pay-mall")]
    static void PayMall() => Stage(() => SingleView<ViewTiny_PayMall>.Instance.Show());

    [Shot("purchase/pay-mall-more")]
    static void PayMallMore() =>
        Stage(() =>
        {
            SingleView<ViewTiny_PayMall>.Instance.Show();
            Host.Wait(1);
            new Player().Click("_PayMall_More");
        });

    static void Stage(Action open, float seconds = 1.5f)
    {
        ProfileStage.LogIn();
        open();
        Host.Wait(seconds);
    }
}
