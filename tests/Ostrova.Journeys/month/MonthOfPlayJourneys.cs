using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// A week of a returning angler's play, one session a day: the sign-in, the day's energy, a race and another place, a
/// sale from the tank, every lit home button and hub tab, whatever the queue brings, a buy for jewels and one for money.
/// After the week both sides agree on every total, mark and record.
/// </summary>
static class MonthOfPlayJourneys
{
    /// <summary>The season's first day, a Monday, at one in the afternoon: the noon energy is out and a race runs.</summary>
    static readonly DateTimeOffset FirstDay = new(2027, 3, 15, 13, 5, 0, TimeSpan.Zero);

    const int Days = 7;
    const string TallyKey = "tally";

    [Journey("en", "zh", Long = true)]
    static void AMonthOfPlayEndsAWeekWithBothSidesAgreeing(Journey journey)
    {
        for (int day = 0; day < Days; day++)
        {
            int today = day;
            journey.Launch(() => PlayDay(journey, today));
        }
        journey.Launch(() =>
        {
            Host.Calendar.Origin = FirstDay.AddDays(Days - 1).AddHours(6);
            Host.BootWithoutScene();
            var tally = journey.Recall<WeekTally>(TallyKey);
            WeekRecord.CheckAgreed(inPlay: false);
            Assert.Equal(Days, tally.Sessions);
            Assert.Equal(Days, tally.EnergyClaims);
            Assert.Equal(Days, tally.JewelSigns);
            Assert.Equal(Days, tally.CardClaims);
            Assert.Equal(Days, tally.JewelBuys);
            Assert.Equal(Days, tally.MoneyBuys);
            Assert.Equal(Days, tally.TankSales);
            Assert.True(tally.PlacesFished >= 2 * Days, $"{tally.PlacesFished} places fished");
            foreach (var remark in tally.Remarks(WeekRecord.OfServer()))
                Console.WriteLine($"remark: {remark}");
        });
    }

    static void PlayDay(Journey journey, int day)
    {
        Host.Calendar.Origin = FirstDay.AddDays(day);
        Host.BootToHandOver(day == 0 ? ReturningPlayer.Save() : null);
        var tally = day == 0 ? new WeekTally() : journey.Recall<WeekTally>(TallyKey);
        var week = new WeekPlayer(new Player(), tally);
        week.SignIn();
        week.FishTheRace();
        week.ClaimTheDay();
        week.FishAnotherPlace(day);
        week.SellFromTheTank();
        week.OpenEveryLitButton();
        week.BuyForJewels();
        week.BuyForMoney();
        week.End();
        WeekRecord.CheckAgreed();
        tally.Sessions++;
        journey.Remember(TallyKey, tally);
    }
}
