namespace Ostrova.Journeys;

/// <summary>
/// Each channel's login and payment, through the controller, the phone's stand-in and the server: those that log in
/// before they pay, those that pay at once, and those whose server makes the order first. Each player is new.
/// </summary>
static class ChannelJourneys
{
    const int PackJewels = 60;
    const float PollingSeconds = 30;

    [Journey]
    static void OppoLogsInAndPays(Journey journey) => LogInAndPay(journey, "oppo");

    [Journey]
    static void QihooLogsInAndPays(Journey journey) => LogInAndPay(journey, "qihoo");

    [Journey]
    static void VivoLogsInAndPaysForTheServersOrder(Journey journey) => LogInAndPay(journey, "vivo");

    [Journey]
    static void HuaweiLogsInAndPays(Journey journey) => LogInAndPay(journey, "huawei");

    [Journey]
    static void M4399LogsInAndPays(Journey journey) => LogInAndPay(journey, "m4399");

    [Journey]
    static void TheTencentStoreChoosesQQLogsInAndPays(Journey journey) => LogInAndPay(journey, "yyb");

    [Journey]
    static void SamsungLogsInAndPaysForTheServersOrder(Journey journey) => LogInAndPay(journey, "samsung");

    [Journey]
    static void UcPaysAfterItsOwnLogin(Journey journey) => LogInAndPay(journey, "aligames");

    [Journey]
    static void BaiduPaysByItsCode(Journey journey) => LogInAndPay(journey, "baidu");

    [Journey]
    static void AiBeiPaysForTheServersOrder(Journey journey) => LogInAndPay(journey, "aibei");

    [Journey]
    static void ZimzamPaysTheWayThePlayerChose(Journey journey) => LogInAndPay(journey, "zimzam");

    [Journey]
    static void AlipayPays(Journey journey) => LogInAndPay(journey, "alipay");

    [Journey]
    static void GooglePlayPaysOnceTheServerHasVerified(Journey journey) => LogInAndPay(journey, "google");

    [Journey]
    static void TheSecondGoogleEditionPaysOnceVerified(Journey journey) => LogInAndPay(journey, "googlepqzd");

    static void LogInAndPay(Journey journey, string channel) =>
        journey.Launch(
            () =>
            {
                var player = PurchaseStage.OpenPayMall();
                var before = PurchaseStage.Jewels;
                player.Click(PurchaseStage.FirstPack);
                if (channel == "zimzam")
                    player.Click("btnPay");
                player.Wait(PollingSeconds);
                Assert.Equal((before.Server + 2 * PackJewels, before.Server + 2 * PackJewels), PurchaseStage.Jewels);
            },
            options => options with { Channel = channel }
        );
}
