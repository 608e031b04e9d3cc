namespace Ostrova.Journeys;

/// <summary>The iOS edition's purchases through the stand-in for its store, verified by the server.</summary>
static class IosJourneys
{
    const int PackJewels = 60;
    const float WaitSeconds = 15;

    [Journey("en", "zh")]
    static void TheStoreBuysJewels(Journey journey) => Buy(journey, pays: true, 2 * PackJewels);

    [Journey("en", "zh")]
    static void ACancelInTheStoreBuysNothing(Journey journey) => Buy(journey, pays: false, 0);

    static void Buy(Journey journey, bool pays, int gain) =>
        journey.Launch(
            () =>
            {
                var player = PurchaseStage.OpenPayMall();
                var before = PurchaseStage.Jewels;
                player.Click(PurchaseStage.FirstPack);
                if (pays)
                    player.Pay();
                else
                    player.CancelPayment();
                player.Wait(WaitSeconds);
                Assert.Equal((before.Server + gain, before.Server + gain), PurchaseStage.Jewels);
                Assert.False(View_Masks.IsLock);
                // The feature switch, asked at the login, lets the redeem codes show.
                Assert.True(ka_UserInfo.m_bShowCdkAndPingLun);
            },
            options => options with { Ios = true }
        );

    /// <summary>A purchase whose answer is late is told again by a restore, and delivered once however often it is told.</summary>
    [Journey("en", "zh")]
    static void ARestoredPurchaseIsDeliveredOnceHoweverOftenItIsTold(Journey journey) =>
        journey.Launch(
            () =>
            {
                var player = PurchaseStage.OpenPayMall();
                int before = PurchaseStage.Jewels.Server;
                player.Click(PurchaseStage.FirstPack);
                player.Pay();
                player.Wait(1);
                SingleIOSPluginS.RestoreIosTranscation();
                player.Wait(WaitSeconds);
                SingleIOSPluginS.RestoreIosTranscation();
                player.Wait(2);
                int expected = before + 2 * PackJewels;
                Assert.Equal((expected, expected), PurchaseStage.Jewels);
                Assert.False(View_Masks.IsLock);
            },
            options => options with { Ios = true, Payment = PaymentOutcome.Late }
        );
}
