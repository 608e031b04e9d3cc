/*
 * Plays whole fights against a one-player server and reads the surprise gift from the reply:
 * OddsType 0 comes with the offer's end in OddsTime, 1 means that nothing was opened. Offers are
 * kept in the player's save under the place number, here "2". Days and expiry are tested by
 * jumping the server's clock, so times are compared with that clock.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The surprise gift as the replies of fights open it: from the second place on, once a day and place.</summary>
public sealed class SurpriseGiftOfferTests : OnePlayerServerTests
{
    public SurpriseGiftOfferTests()
        : base(development: true, level: 6) { }

    /// <summary>
    /// A fight takes two requests: the cast returns an FID, and the result, won or lost, must quote
    /// it.
    /// </summary>
    ResCommon Fight(string place, string fish, bool lose)
    {
        var cast = server.Ask<ResFishing>(
            uid,
            DATA_TYPE.testfishing,
            new
            {
                placeName = place,
                fishName = fish,
                grade = "1",
            }
        )!;
        var code = lose ? DATA_TYPE.FishingFailed : DATA_TYPE.FishingResult;
        return server.Ask<ResCommon>(uid, code, new { fid = $"{cast.FID}" })!;
    }

    ResCommon InSecondPlace(bool lose = false) => Fight("Map_0001_02", "Fish_01_02_01", lose);

    DateTime Now => server.Run(uid, context => context.Now);

    [Fact]
    public void TheFirstFightOfTheDayInAPlaceWithAGiftOpensItForAnHour()
    {
        var opened = InSecondPlace(lose: true);
        Assert.Equal(0, opened.OddsType);
        Assert.Equal(Now + SurpriseGiftOffers.OfferTime, DateText.Read(opened.OddsTime));
        var state = server.Run(uid, context => context.Player.Save.SurpriseGiftInfo["2"]);
        Assert.Equal((0, opened.OddsTime), (state.State, state.OutTime));

        // These are two separate fights, one read for its type and one for its time.
        Assert.Equal((1, ""), (InSecondPlace().OddsType, InSecondPlace().OddsTime));
        // Two hours outlast the offer but not the day, so an expired offer does not open again
        // until tomorrow.
        server.Run(uid, context => context.Clock.Jump(TimeSpan.FromHours(2)));
        Assert.Equal(1, InSecondPlace().OddsType);

        server.Run(uid, context => context.Clock.Jump(TimeSpan.FromDays(1)));
        var tomorrow = InSecondPlace();
        Assert.Equal(0, tomorrow.OddsType);
        Assert.Equal(Now + SurpriseGiftOffers.OfferTime, DateText.Read(tomorrow.OddsTime));
    }

    [Fact]
    public void TheFirstPlaceAndAnOfferStillRunningOpenNothing()
    {
        Assert.Equal(1, Fight("Map_0001_01", "Fish_01_01_13", lose: false).OddsType);

        // The running offer is written straight into the save, so no earlier fight in this place
        // can be what holds the next one back.
        server.Run(
            uid,
            context =>
                context.Player.Save.SurpriseGiftInfo["2"] = new()
                {
                    State = 0,
                    OutTime = DateText.Write(context.Now.AddMinutes(30)),
                }
        );
        Assert.Equal(1, InSecondPlace().OddsType);
    }
}
