/*
 * Checks the client's pure helpers for boss replies, with hand-made input and no server. Bulletins
 * turns a ranking into notices, SpanText and GoText with SecondsToWait format waiting times, and
 * Prizes splits a purchase reply into what was won and the new totals. Expected notices are built
 * from the same localization keys, so the tests follow the table's wording.
 */
namespace Ostrova.Tests;

/// <summary>What the client makes of the world boss's replies: the bulletin, the lobby's spans and the wheel's prize.</summary>
public sealed class WorldBossClientTests : ProfileTest
{
    [Fact]
    public void TheBulletinNamesTheWinnerAndTheRanksThatHaveAWordOnly()
    {
        // The ranks sit on both sides of the limits: 1 has its own notice that takes only a name,
        // 2 and 10 share the ranked one, and 11, 0 and -3 yield nothing.
        RankInfo[] ranking =
        [
            new(1, "Ada", 900),
            new(2, "Bo", 800),
            new(10, "Cy", 100),
            new(11, "Di", 90),
            new(0, "Ed", 0),
            new(-3, "Fa", 0),
        ];

        var bulletins = WorldBossActivity.Bulletins(ranking).ToList();

        Assert.Equal(
            [
                LocalizationFishS.Get("_BossWinFirstNotice", "Ada"),
                LocalizationFishS.Get("_BossWinNotice", "2", "Bo"),
                LocalizationFishS.Get("_BossWinNotice", "10", "Cy"),
            ],
            bulletins
        );
        Assert.Contains("Ada", bulletins[0]);
    }

    [Fact]
    public void InChineseTheBulletinWritesTheRankAsANumeral()
    {
        // The language is chosen before the texts are loaded, and both before the bulletins are
        // built, so that notice and numeral are Chinese.
        LangS.eLan = Language.Lan_Chinese;
        LocalizationFishS.LoadFont(ConfigResources.Package.LanguageText);

        var bulletins = WorldBossActivity.Bulletins([new(1, "甲", 9), new(3, "丙", 7)]).ToList();

        Assert.Equal(LocalizationFishS.Get("_BossWinNotice", "三", "丙"), bulletins[1]);
    }

    [Theory]
    [InlineData(0, 0, 5, 0, "00:05:00")]
    [InlineData(0, 3, 0, 7, "03:00:07")]
    [InlineData(1, 3, 0, 0, "1.03:00:00")]
    [InlineData(2, 0, 59, 59, "2.00:59:59")]
    public void ASpanReadsDaysAndClockWithoutItsFraction(int days, int hours, int minutes, int seconds, string text)
    {
        // The extra 250 ms must vanish from the text: five minutes and a quarter second still
        // reads 00:05:00.
        var span = new TimeSpan(days, hours, minutes, seconds).Add(TimeSpan.FromMilliseconds(250));

        Assert.Equal(text, ViewTiny_WorldBoss.SpanText(span));
    }

    // At the very second the wait ends the button calls to the fight, and a wait still running never reads 0.
    [Theory]
    [InlineData(0, "Challenge")]
    [InlineData(-1500, "Challenge")]
    [InlineData(400, "1s")]
    [InlineData(1000, "1s")]
    [InlineData(59_600, "60s")]
    public void TheGoButtonCountsTheWaitUpAndCallsToTheFightOnceItsEndHasCome(int millisecondsLeft, string reads)
    {
        var now = new DateTime(2027, 3, 10, 20, 0, 0);

        // Rounds up to whole seconds: 400 ms gives 1 and 59,600 ms gives 60, while a wait that
        // ended 1.5 seconds ago reads as the call to fight.
        int seconds = ViewTiny_WorldBoss.SecondsToWait(now.AddMilliseconds(millisecondsLeft), now);

        Assert.Equal(reads, ViewTiny_WorldBoss.GoText(seconds));
        // The countdown, one step on from its last second, never reads a negative number.
        Assert.Equal("Challenge", ViewTiny_WorldBoss.GoText(Math.Min(seconds, 1) - 1));
    }

    [Fact]
    public void TheWheelShowsWhatWasGivenAndTheProfileTakesTheNewTotal()
    {
        var reply = new ResWBBuy
        {
            State = 1,
            Item = new() { ID = ItemIds.Gold, Count = 12_500 },
            GiveItem = new() { ID = ItemIds.Gold, Count = 500 },
        };

        // GiveItem (500) becomes the prize on show and Item (12,500) the total for the profile;
        // swapping them would announce the whole purse as won.
        var (won, totals) = ViewTiny_LuckyWheel_Kun.Prizes(reply);

        Assert.Equal((ItemIds.Gold, 500), (Assert.Single(won).ID, won[0].Count));
        Assert.Equal(12_500, Assert.Single(totals).Count);
    }
}
