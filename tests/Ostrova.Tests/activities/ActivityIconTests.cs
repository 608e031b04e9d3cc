/*
 * Pins down what the activity icons compute: the limited shop's tip, the free energy hours, a gift
 * countdown and the season icon's red mark. The theories hand fixed times or a built season to
 * static methods and compare the answer, so the real clock plays no part. The season cases start
 * from one baseline in which nothing waits, made by Season, and alter only what the case is about.
 */
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Tests;

/// <summary>What the activity icons work out from the clock and the player's season.</summary>
public sealed class ActivityIconTests
{
    [Theory]
    // Visited before the 13:00 change, looked at after it.
    [InlineData("2026-03-04 12:30", "2026-03-04 13:00", true)]
    // Visited after it: nothing new until 01:00 of the next day.
    [InlineData("2026-03-04 13:05", "2026-03-04 23:59", false)]
    [InlineData("2026-03-04 13:05", "2026-03-05 00:59", false)]
    [InlineData("2026-03-04 13:05", "2026-03-05 01:00", true)]
    // Across a month's end, and two days on whatever the hour.
    [InlineData("2026-03-31 14:00", "2026-04-01 09:00", true)]
    [InlineData("2026-03-04 23:00", "2026-03-06 00:10", true)]
    // Just after midnight, the 01:00 change is still to come.
    [InlineData("2026-03-04 00:20", "2026-03-04 00:50", false)]
    [InlineData("2026-03-04 00:20", "2026-03-04 01:00", true)]
    // A visit that the clock has not reached yet.
    [InlineData("2026-03-06 10:00", "2026-03-04 14:00", true)]
    [InlineData("2026-03-06 14:00", "2026-03-04 14:00", false)]
    public void TheLimitShopsTipShowsOnceItsGoodsHaveChangedSinceTheVisit(string visit, string now, bool shown) =>
        Assert.Equal(shown, IconLimitShop.HasChangedSince(DateText.Read(visit), DateText.Read(now)));

    /// <summary>
    /// The window's end is exclusive: 13:59 still names the noon window and 14:00 already names the
    /// evening one. Midnight names the noon window hours before it opens.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 13:59", "12:00-14:00")]
    [InlineData("2026-03-04 14:00", "21:00-23:00")]
    [InlineData("2026-03-04 00:00", "12:00-14:00")]
    public void TheFreeEnergyIconNamesTheHoursOfItsWindow(string now, string hours) =>
        Assert.Equal(hours, IconDayEnergy.Hours(DateText.Read(now)));

    /// <summary>
    /// Two days and three hours give 2 × 24 + 3 = 51 in the hours place.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 59, 30, "00:59:30")]
    [InlineData(2, 3, 4, 5, "51:04:05")]
    [InlineData(0, 0, 0, 0, "00:00:00")]
    public void ACountdownCountsWholeDaysAsHours(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, CountdownGiftIcon.Clock(new(days, hours, minutes, seconds)));

    /// <summary>
    /// Must stay the same day as the baseline's ResetDate, or the chest would wait in every case
    /// and "everything claimed" would turn red.
    /// </summary>
    static readonly DateTime Today = new(2026, 3, 4);

    /// <summary>
    /// At level 5 a claimed level of 4 leaves one reward waiting. For HReward that counts only with
    /// Style at 1, hence the pair of cases that differ in Style alone.
    /// </summary>
    public static TheoryData<string, SeasonTheory, bool> Seasons =>
        new()
        {
            { "everything claimed", Season(), false },
            { "a standard reward waits", Season(season => season.NReward = 4), true },
            { "an advanced reward waits", Season(season => (season.Style, season.HReward) = (1, 4)), true },
            { "an advanced reward, but no pass", Season(season => season.HReward = 4), false },
            { "today's chest waits", Season(season => season.ResetDate = "2026-03-03"), true },
            { "no chest taken yet", Season(season => season.ResetDate = ""), true },
            {
                "a finished quest",
                Season(season => season.Quest.Add(new() { Prog = SeasonTheoryQuest.Completed })),
                true
            },
            {
                "a claimed quest",
                Season(season => season.Quest.Add(new() { Prog = SeasonTheoryQuest.Claimed })),
                false
            },
        };

    [Theory]
    [MemberData(nameof(Seasons))]
    public void TheSeasonIconIsRedWhileSomethingWaits(string what, SeasonTheory season, bool red) =>
        Assert.True(red == IconSeasonTheory.IsRed(season, Today), what);

    static SeasonTheory Season(Action<SeasonTheory>? change = null)
    {
        var season = new SeasonTheory
        {
            Lv = 5,
            NReward = 5,
            HReward = 5,
            ResetDate = "2026-03-04",
        };
        // Runs after the baseline is filled in, so a case can overwrite any of its values.
        change?.Invoke(season);
        return season;
    }
}
