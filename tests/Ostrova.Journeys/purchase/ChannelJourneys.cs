using Player = Ostrova.Dev.Player;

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

    [Journey("en", "zh")]
    static void OppoFindsThePlayerAgainAtTheSecondStart(Journey journey) =>
        BuyThenStartAgain(journey, options => options with { Channel = "oppo" });

    /// <summary>At the second login the iOS edition asks a visitor to bind a phone number, which the player declines.</summary>
    [Journey("en", "zh")]
    static void TheIosEditionFindsThePlayerAgainAtTheSecondStart(Journey journey) =>
        BuyThenStartAgain(
            journey,
            options => options with { Ios = true },
            player =>
            {
                player.Click("ViewTiny_BindPhoneNumber/Close");
                player.Click("ViewTiny_TouristLogin/btnTourist");
            }
        );

    /// <summary>The second start logs in to the player whom the first made, with what the first one bought.</summary>
    static void BuyThenStartAgain(
        Journey journey,
        Func<LaunchOptions, LaunchOptions> options,
        Action<Player>? answerPrompts = null
    )
    {
        journey.Launch(
            () =>
            {
                var player = PurchaseStage.OpenPayMall();
                player.Click(PurchaseStage.FirstPack);
                player.Wait(PollingSeconds);
                journey.Remember("player", new[] { AccountX.UID, PurchaseStage.Jewels.Client });
            },
            options
        );
        journey.Launch(
            () =>
            {
                Host.Boot();
                answerPrompts?.Invoke(new Player());
                Host.FinishBoot();
                var (uid, jewels) = journey.Recall<int[]>("player") is [var id, var held] ? (id, held) : default;
                Assert.Equal(
                    (uid, jewels, jewels),
                    (AccountX.UID, PurchaseStage.Jewels.Client, PurchaseStage.Jewels.Server)
                );
            },
            options
        );
    }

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
