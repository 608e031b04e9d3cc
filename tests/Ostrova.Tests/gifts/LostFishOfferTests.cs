/*
 * Checks the small gift window's reports to the server, its closing on a delivery, and the super
 * gift's discount text. The static report sender is replaced with one that records each request's
 * arguments, and payments are simulated by sending the payment message with a product id. The loop
 * is stepped after showing and closing, so that the windows finish opening and go away.
 */
namespace Ostrova.Tests;

/// <summary>The offers that follow a lost fish: the small gift's reports and the super gift's discount.</summary>
public sealed class LostFishOfferTests : ProfileTest
{
    readonly List<Dictionary<string, string>> reports = [];

    public LostFishOfferTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        Profile.SmallGiftSave = new();
        // Unpacks the request as it would be sent and keeps its arguments as text; the reply
        // callback is never called.
        SmallGiftReports.Send = (request, _) =>
            reports.Add(
                WireJson.Read<RequestM>(request.Data)!.SubArg!.ToDictionary(pair => pair.Key, pair => $"{pair.Value}")
            );
    }

    public override void Dispose()
    {
        // The sender is static, so the real one must be put back for later tests.
        SmallGiftReports.Send = NetLogin.Send;
        base.Dispose();
    }

    [Fact]
    public void EachShowingIsCountedAndEachDeliveredSmallGiftReportedOnceHoweverOftenTheWindowOpened()
    {
        // Opened three times on purpose: a listener left behind by an earlier opening would report
        // the delivery below more than once.
        for (int opening = 0; opening < 3; opening++)
        {
            ViewTiny_SmallGift.Instance.Show();
            Pass(0.3f);
            ViewTiny_SmallGift.Instance.Close();
            Pass(0.3f);
        }
        Assert.Equal(3, Profile.SmallGiftSave!.Times);

        // Another product's delivery must add no report; only the small gift's own id adds the
        // final 1.
        MessageCenter.SendMessage(MsgType.CallBack_Pay, new KeyValuesUpdate("mapgift_3"));
        MessageCenter.SendMessage(MsgType.CallBack_Pay, new KeyValuesUpdate(SmallGiftReports.GiftId));

        Assert.Equal(["0", "0", "0", "1"], reports.Select(report => report["isPay"]));
        Assert.All(reports, report => Assert.Equal($"{MapSInfo.CurPlace.m_iNO}", report["mapid"]));
    }

    [Fact]
    public void ADeliveryOfAnythingClosesTheSmallGift()
    {
        var window = ViewTiny_SmallGift.Instance;
        window.Show();
        Pass(0.3f);
        MessageCenter.SendMessage(MsgType.CallBack_Pay, new KeyValuesUpdate("mapgift_3"));
        Pass(0.3f);
        // Accepts a window that is gone as well as one that is merely inactive.
        Assert.False(window != null && window.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// The figure is current / original * 10 and is not cut to one decimal: 3000 / 18000 gives
    /// 1.666667.
    /// </summary>
    [Theory]
    [InlineData(600, 2000, "3")]
    [InlineData(3000, 15000, "2")]
    [InlineData(3000, 18000, "1.666667")]
    public void TheSuperGiftShowsThePaidShareInTenths(int current, int original, string shown) =>
        Assert.Equal(shown, ViewTiny_Cheap01.DiscountFigure(current, original));

    static void Pass(float seconds) => GameLoop.Step((int)MathF.Ceiling(seconds * Time.TicksPerSecond));
}
