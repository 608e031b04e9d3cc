/*
 * Checks the festival rules as plain functions of dates, ids, counts and language. Red packets are
 * covered twice: RedPacketDays sorts a given table for display against the player's record, and
 * RedPacketCalendar derives the seven packet days from the content tables. The remaining tests
 * cover task slots, the texts and colours of single lines, and the written period of an event.
 */
namespace Ostrova.Tests;

/// <summary>The festival panels' rules that need no window: the packets' order, the tasks' slots and the charms' counts.</summary>
public sealed class FestivalRuleTests
{
    static ka_RedPackData Packet(string date) => new(new Json.Value($"{{\"t1\":\"{date}\",\"t2\":10}}"));

    [Fact]
    public void TodaysUnopenedPacketComesFirstThenTheComingTheOpenedAndTheMissedAndOpeningItRegroupsThem()
    {
        var today = new DateTime(2027, 2, 8, 15, 0, 0);
        ka_RedPackData beforeYesterday = Packet("2027-02-06"),
            yesterday = Packet("2027-02-07"),
            todays = Packet("2027-02-08"),
            tomorrow = Packet("2027-02-09"),
            unreadable = Packet("soon");
        var record = new SpecialEventData { RrdT = ["2027-02-06"] };

        ka_RedPackData[] table = [beforeYesterday, yesterday, todays, tomorrow, unreadable];
        var days = new RedPacketDays();
        // The groups follow one another as today's unopened, coming, opened and missed, and each
        // keeps the table's order. A date that cannot be read ends up among the missed instead of
        // failing.
        var order = days.Order(table, today, record);

        Assert.Equal([todays, tomorrow, beforeYesterday, yesterday, unreadable], order);
        Assert.Equal([tomorrow], days._laterList);
        Assert.Equal([beforeYesterday], days._RewardList);
        Assert.Equal([yesterday, unreadable], days._earlyList);

        // The same days object sorts again, so Order must rebuild its groups and not add to them.
        // Today's packet now falls behind the coming one, into the opened group.
        record.RrdT.Add("2027-02-08");
        Assert.Equal([tomorrow, beforeYesterday, todays, yesterday, unreadable], days.Order(table, today, record));
    }

    static readonly GameTables Tables = GameTables.FromText(new ContentPackage(ContentFolder.Root).ConfigurationText);

    /// <summary>
    /// The festival covers 19 to 25 March whole. Midnight of the 26th already belongs to the next
    /// one, so the end is exclusive.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 12:00", "2027-03-19")]
    [InlineData("2027-03-19 00:00", "2027-03-19")]
    [InlineData("2027-03-25 23:59", "2027-03-19")]
    [InlineData("2027-03-26 00:00", "2027-04-16")]
    public void ThePacketsAreTheDaysOfTheFestivalThatRunsOrElseComesNext(string now, string first)
    {
        var packets = RedPacketCalendar.Packets(Tables, DateText.Read(now));

        var start = DateText.Read(first);
        Assert.Equal(
            Enumerable.Range(0, 7).Select(day => RedPacketCalendar.DayText(start.AddDays(day))),
            packets.Select(packet => packet.RP_date)
        );
        Assert.All(packets, packet => Assert.Equal(10, packet.RP_ConsumeCount));
        // A packet opens on its own date only: 20:00 of the third day still works, and the
        // midnight that follows does not.
        Assert.Equal(
            packets[2].RP_date,
            RedPacketCalendar.OpeningOn(Tables, start.AddDays(2).AddHours(20), packets[2].RP_date)!.RP_date
        );
        Assert.Null(RedPacketCalendar.OpeningOn(Tables, start.AddDays(3), packets[2].RP_date));
    }

    /// <summary>
    /// The state hangs on the date text in the record and not on the packet object, so two separate
    /// objects with one date agree.
    /// </summary>
    [Fact]
    public void TwoPacketsOfOneDateShareTheirOpenedState()
    {
        var record = new SpecialEventData { RrdT = ["2027-02-08"] };
        Assert.True(RedPacketDays.IsOpened(Packet("2027-02-08"), record));
        Assert.True(RedPacketDays.IsOpened(Packet("2027-02-08"), record));
        Assert.False(RedPacketDays.IsOpened(Packet("2027-02-09"), record));
    }

    /// <summary>
    /// Ids count from 1 and slots from 0, so xc_007 is slot 6. The slot indexes m_ArrQuest
    /// directly, which is why an id without one must be caught as -1 first.
    /// </summary>
    [Theory]
    [InlineData("xc_001", 0, 1)]
    [InlineData("xc_002", 1, 5)]
    [InlineData("xc_007", 6, 1)]
    public void ATaskIdNamesItsSlotAndItsTarget(string id, int slot, int target)
    {
        Assert.Equal(slot, Item.SlotOf(id));
        Assert.Equal(target, Item.m_ArrQuest[slot]);
    }

    [Fact]
    public void AnIdWithoutASlotHasNone() => Assert.Equal(-1, Item.SlotOf("xc_008"));

    /// <summary>
    /// The held number takes the colour once it reaches the asked one, and 0 of 0 counts as
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "0/[FFE300]5[-]")]
    [InlineData(4, 5, "4/[FFE300]5[-]")]
    [InlineData(5, 5, "[FFE300]5[-]/[FFE300]5[-]")]
    [InlineData(0, 0, "[FFE300]0[-]/[FFE300]0[-]")]
    public void ACharmShowsWhatIsHeldOfWhatIsAsked(int held, int asked, string text) =>
        Assert.Equal(text, InnerItemBIC.HeldOfAsked(held, asked));

    [Theory]
    [InlineData(1, "fbfbfd")]
    [InlineData(5, "e5ab3b")]
    [InlineData(6, null)]
    public void AHistoryLineIsColouredByGrade(int grade, string? colour) =>
        Assert.Equal(colour, FortuneWheelScrollViewHistory.ColourOf(grade));

    [Theory]
    [InlineData(Language.Lan_Chinese, "活动时间: 03月19日00:00-03月26日00:00")]
    [InlineData(Language.Lan_English, "Event time: Mar 19, 00:00 - Mar 26, 00:00")]
    public void APanelWritesItsPeriodInItsLanguageAndNoneWithoutItsActivity(Language language, string period)
    {
        LocalizationFishS.LoadFont(ConfigResources.Package.LanguageText);
        LangS.eLan = language;
        LocalizationFishS.LoadFont(ConfigResources.Package.LanguageText);
        // The language is static state shared with other tests, so English and its texts are put
        // back even when an assertion fails.
        try
        {
            Assert.Equal("", FestivalTexts.ServerPeriod(default, default));
            Assert.Equal(period, FestivalTexts.ServerPeriod(new(2027, 3, 19), new(2027, 3, 26)));
        }
        finally
        {
            LangS.eLan = Language.Lan_English;
            LocalizationFishS.ChangeLocalization();
        }
    }
}
