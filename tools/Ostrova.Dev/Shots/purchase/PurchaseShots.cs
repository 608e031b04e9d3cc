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

    [Shot("purchase/first-pay")]
    static void FirstPay() =>
        Stage(() => ViewTiny_FirstPay.Instance.Init(ka_GameData.GetRewardsDataByID(FirstPayContent.GiftId)), 2);

    [Shot("purchase/first-pay-claim")]
    static void FirstPayClaim() =>
        Stage(
            () =>
            {
                ka_UserInfo.UserData.RechargeNum = 1;
                ViewTiny_FirstPay.Instance.Init(ka_GameData.GetRewardsDataByID(FirstPayContent.GiftId));
            },
            2
        );

    [Shot("purchase/pay-way")]
    static void PayWay() => Stage(() => SingleView<ViewTiny_WxAliPay>.Instance.In());

    [Shot("purchase/charge")]
    static void Charge() => Stage(() => TestCharge.ShowUI("Charge"));

    [Shot("purchase/charge-gold")]
    static void ChargeGold() => Stage(() => TestCharge.ShowUI("BuyGod"));

    [Shot("purchase/first-pay-tab")]
    static void FirstPayTab() =>
        Stage(
            () =>
                Resources
                    .TryLoad<Template>(Game.FirstPay.TemplatePath)!
                    .Instantiate(UISceneManager.IViewScene)
                    .Get<Game.FirstPay>()!
                    .Init(ka_GameData.GetRewardsDataByID(FirstPayContent.GiftId)),
            2
        );

    static void Stage(Action open, float seconds = 1.5f)
    {
        ProfileStage.LogIn();
        open();
        Host.Wait(seconds);
    }
}
