/*
 * Opens the payment windows for a player logged in over the socket, so that they can send
 * requests. Every shot goes through Stage, which logs in, runs the callback and waits. The login
 * may happen only once to a process, so two of these shots cannot share one. Offers come from the
 * game's tables, except in PayMallRewards, which writes its own into the mall.
 */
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
            // The mall gets a second to come in before its button is clicked; the wait in Stage
            // starts only after the callback.
            Host.Wait(1);
            new Player().Click("_PayMall_More");
        });

    /// <summary>An offer of more goods than jewels, as the server may send, with its strip of rewards.</summary>
    [Shot("purchase/pay-mall-rewards")]
    static void PayMallRewards() =>
        Stage(() =>
        {
            var mall = SingleView<ViewTiny_PayMall>.Instance;
            mall.Show();
            // Gives the mall time to set itself up first, as its own offers could otherwise
            // replace the ones written below.
            Host.Wait(1);
            string[] goods = ["Ie_jewel_01", "Ie_gold_01", "D_Rod_0003_01", "D_Sr_0003_01"];
            // Slot 1 gets three goods and slot 2 gets four, since the slot is the count less two.
            // Take(3) leaves out the last good, so the two offers show strips of different length.
            for (int count = 3; count <= 4; count++)
                mall.arrNormalPay[count - 2]
                    .Init(
                        new()
                        {
                            m0 =
                            [
                                .. goods
                                    .Take(count)
                                    .Select(id => new Goods
                                    {
                                        r1 = id,
                                        r3 = 60,
                                        r4 = 1,
                                    }),
                            ],
                            m1 = 3000,
                            m2 = "Hot",
                            m3 = "DiamondMall_Jewel4",
                            m4 = "Jewel_04_Android",
                        },
                        isNormal: true,
                        bFromNotEnough: false
                    );
        });

    [Shot("purchase/first-pay")]
    static void FirstPay() =>
        Stage(() => ViewTiny_FirstPay.Instance.Init(ka_GameData.GetRewardsDataByID(FirstPayContent.GiftId)), 2);

    [Shot("purchase/first-pay-claim")]
    static void FirstPayClaim() =>
        Stage(
            () =>
            {
                // Changes only the loaded user data; no payment is made. It comes before Init so
                // that the window is built with the new count.
                ka_UserInfo.UserData.RechargeNum = 1;
                ViewTiny_FirstPay.Instance.Init(ka_GameData.GetRewardsDataByID(FirstPayContent.GiftId));
            },
            2
        );

    [Shot("purchase/pay-way")]
    static void PayWay() => Stage(() => SingleView<ViewTiny_WxAliPay>.Instance.In());

    /// <summary>
    /// The pack may be missing from the catalogue, in which case the price is passed as null. Both
    /// callbacks are empty, so answering the sheet triggers nothing in this shot.
    /// </summary>
    [Shot("purchase/payment-sheet")]
    static void PaymentSheet() =>
        Stage(() =>
        {
            var pack = Rules.Catalogue.Find(ka_GameData.Tables, "chaoji_01");
            Ostrova.PaymentSheet.Ask(Ostrova.PaymentSheet.NameOf(pack), pack?.PriceFen, () => { }, () => { });
        });

    /// <summary>What a paid order whose goods the server withheld tells the player.</summary>
    [Shot("purchase/not-delivered")]
    static void NotDelivered() =>
        Stage(() =>
            ViewTiny_CommonPrompt
                .InstantiateSimple("_Pay_NotDelivered", null, "1000001-5f3a9c", ViewTiny_CommonPrompt.SupportAddress)
                .Btn1Text("_IGotIt")
        );

    /// <summary>
    /// Differs from the next shot only in the name passed to ShowUI.
    /// </summary>
    [Shot("purchase/charge")]
    static void Charge() => Stage(() => TestCharge.ShowUI("Charge"));

    [Shot("purchase/charge-gold")]
    static void ChargeGold() => Stage(() => TestCharge.ShowUI("BuyGod"));

    [Shot("purchase/first-pay-tab")]
    static void FirstPayTab() =>
        Stage(
            () =>
            {
                // Made when the boot ends, which a picture does not reach.
                ActivityDataManager.firstPayData ??= new FirstPayPackData();
                // Comes after the assignment above, which keeps pack data that already exists and
                // creates it only when there is none.
                ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.FRIST_PAY);
            },
            2
        );

    /// <summary>
    /// The login has to finish before the callback runs, as the windows use the save it loads. The
    /// wait starts after the callback, and shots that need longer pass 2 seconds.
    /// </summary>
    static void Stage(Action open, float seconds = 1.5f)
    {
        ProfileStage.LogIn();
        open();
        Host.Wait(seconds);
    }
}
