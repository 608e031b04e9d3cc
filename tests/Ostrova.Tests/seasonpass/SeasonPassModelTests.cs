namespace Ostrova.Tests;

/// <summary>The season pass's client side: buying levels, paying with a money card, and lists that outnumber their slots.</summary>
public sealed class SeasonPassModelTests : ProfileTest
{
    public SeasonPassModelTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        UiStage.SetUp();
        Profile.seasonTheory = new() { Season = 1, Lv = 1 };
    }

    // 3/21, 7/13 and 15/19 round up past themselves in floating point, so a slider set with its handler would jump.
    [Theory]
    [InlineData(9, 3)]
    [InlineData(17, 7)]
    [InlineData(11, 15)]
    public void PlusAndMinusStepOneLevelWhateverTheSliderRoundsTo(int level, int levels)
    {
        var panel = SeasonPanels.Of<SeasonTheoryBuyLv>();
        panel.Open(level);
        panel.SetBuyLv(levels);
        Assert.Equal((levels, level + levels), (panel.iBuyLv, panel.iUpToLv));

        panel.SetBuyLv(levels + 1);
        panel.SetBuyLv(levels);
        Assert.Equal(levels, panel.iBuyLv);
        Assert.Equal(1, SeasonTheoryBuyLv.LevelsAt(0, 30 - level));
    }

    [Fact]
    public void BoughtLevelsListWhatTheyUnlockTotalledByItem()
    {
        var levels = ka_GameData.listSeasonTheoryRewardData.Where(level => level.Lv is > 5 and <= 12).ToList();
        static bool IsItem(string id) => id is not ("" or SeasonTheoryLvRewardItem.Empty);
        int Total(IEnumerable<(string Id, int Count)> items) =>
            items.Where(item => IsItem(item.Id)).Sum(item => item.Count);

        var free = SeasonTheoryBuyLv.Unlocked(ka_GameData.listSeasonTheoryRewardData, 5, 12, advanced: false);
        var paid = SeasonTheoryBuyLv.Unlocked(ka_GameData.listSeasonTheoryRewardData, 5, 12, advanced: true);
        Assert.Equal(free.Count, free.Select(item => item.Id).Distinct().Count());
        Assert.Equal(Total(levels.Select(level => (level.ItemID1, level.ItemNum1))), free.Sum(item => item.Count));
        Assert.Equal(
            Total(
                levels.SelectMany(level =>
                    new[]
                    {
                        (level.ItemID1, level.ItemNum1),
                        (level.ItemID2, level.ItemNum2),
                        (level.ItemID3, level.ItemNum3),
                    }
                )
            ),
            paid.Sum(item => item.Count)
        );
        Assert.Equal(levels[0].ItemID1, free[0].Id);

        var panel = SeasonPanels.Of<SeasonTheoryBuyLv>();
        panel.Open(5);
        panel.btnPlus.onClick!(panel.btnPlus.Node);
        Assert.Equal(
            SeasonTheoryBuyLv.Unlocked(ka_GameData.listSeasonTheoryRewardData, 5, 7, advanced: false),
            panel.Unlocks
        );
    }

    [Theory]
    [InlineData(0, 3000, 1, 3000)]
    [InlineData(600, 3000, 1, 2400)]
    [InlineData(3000, 3000, 2, 3000)]
    [InlineData(5000, 3000, 2, 3000)]
    public void AMoneyCardThatCoversThePricePaysAlone(int card, int price, int mode, int charged)
    {
        Profile.MoneyCard = new() { Amount = card };
        var (message, chosen) = SeasonPurchase.MessageFor(SeasonPurchase.Tier, 1, price, "");
        Assert.Equal((mode, charged), (chosen, message.m_iBuyRMB));
    }

    [Fact]
    public void SlotsBeyondTheShowcaseHide()
    {
        var levels = ka_GameData.listSeasonTheoryRewardData;
        var window = SeasonPanels.Of<SeasonTheoryRewardShow>();
        window.Open();
        var slots = window.Node.GetAllInChildren<RewardSlot>(includeInactive: true);
        var shown = SeasonShowcase.Standard(levels);

        SeasonShowcase.Show(shown, slots);
        Assert.Equal(shown.Count, slots.Count(slot => slot.Node.Active));
        Assert.True(SeasonShowcase.Advanced(levels).Count >= SeasonTheoryRewardShow.AdvancedSlots);
    }

    [Fact]
    public void AShowcaseEntryTotalsItsItemOverTheUnmarkedLevels()
    {
        var levels = ka_GameData.listSeasonTheoryRewardData;
        var jewels = SeasonShowcase.Advanced(levels).Single(entry => entry.ID == "Ie_jewel_01");
        Assert.Equal(levels.Sum(level => level.ItemID3 == "Ie_jewel_01" ? level.ItemNum3 : 0), jewels.iNum);
    }

    // The gaps in the kinds' numbering and numbers beyond them lead nowhere; every kind that exists leads somewhere.
    [Fact]
    public void EveryQuestKindHasAWayAndOnlyThey()
    {
        int[] nowhere = [0, 25, 26, 28, 29, 30, 34, 37, 38, 39, 85];
        Assert.All(nowhere, kind => Assert.Null(SeasonQuestWays.WayFor((QuestType)kind, 1)));
        Assert.All(Enum.GetValues<QuestType>(), kind => Assert.NotNull(SeasonQuestWays.WayFor(kind, 1)));
    }

    // The count covers the whole track, whatever level the player has reached; only empty slots are left out.
    [Theory]
    [InlineData(28, 0, "", 62)]
    [InlineData(0, 0, "Empty", 60)]
    [InlineData(30, 29, "", 2)]
    public void TheNoticeCountsEveryRewardOfTheTrackNotYetClaimed(int standard, int advanced, string emptyAt, int left)
    {
        var levels = Enumerable
            .Range(1, 30)
            .Select(lv =>
            {
                string first = emptyAt == "" || lv % 2 == 0 ? "Ie_gold_01" : emptyAt;
                string third = emptyAt == "" || lv % 2 == 1 ? "Ie_jewel_01" : emptyAt;
                return new SeasonTheoryRewardData(
                    new Json.Value($$"""{"t3":{{lv}},"t5":"{{first}}","t8":"Ie_jewel_01","t11":"{{third}}"}""")
                );
            });
        var pass = new SeasonTheory
        {
            Lv = 1,
            NReward = standard,
            HReward = advanced,
        };
        Assert.Equal(left, ViewTiny_SeasonTheoryNotice.Unclaimed(pass, levels));
    }

    [Fact]
    public void TheLastDayCountsDownInTwoDigitsAndStopsAtNothing()
    {
        Assert.Equal("03 05 09", ViewTiny_SeasonTheoryNotice.Countdown(new TimeSpan(3, 5, 9)));
        Assert.Equal("13 00 00", ViewTiny_SeasonTheoryNotice.Countdown(TimeSpan.FromHours(13)));
        Assert.Equal("00 00 00", ViewTiny_SeasonTheoryNotice.Countdown(TimeSpan.FromSeconds(-5)));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(4, 5)]
    [InlineData(12, 15)]
    [InlineData(29, 30)]
    [InlineData(30, 35)]
    public void TheBigRewardIsTheNextStretchOfFiveAfterTheCellsInView(int cells, int level) =>
        Assert.Equal(level, SeasonTheoryLvRewardMainItem.LevelAt(cells));

    // Each track totals its items up to the pass's level; the advanced ones count as reached only with the tier.
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 5)]
    public void TheLevelUpListTotalsEachTrackUpToThePassLevel(int style, int reached)
    {
        SeasonTheoryRewardData Level(int lv, string first, string second, string third) =>
            new(
                new Json.Value(
                    $$"""{"t3":{{lv}},"t5":"{{first}}","t7":{{lv}},"t8":"{{second}}","t10":1,"t11":"{{third}}","t13":2}"""
                )
            );
        SeasonTheoryRewardData[] levels =
        [
            Level(1, "Ie_gold_01", "Ie_jewel_01", "Empty"),
            Level(2, "Ie_vit_01", "Ie_jewel_01", "Bait_0002_01"),
            Level(3, "Ie_gold_01", "Line_0008_01", "Bait_0002_01"),
            Level(4, "Ie_FishCoin_01", "Rod_0005_01", "Ie_jewel_01"),
        ];
        var pass = new SeasonTheory { Lv = 3, Style = style };
        var (standard, advanced, count) = SeasonTheoryLvUpShow.Reach(pass, levels);
        Assert.Equal([("Ie_gold_01", 4), ("Ie_vit_01", 2)], standard);
        Assert.Equal([("Ie_jewel_01", 2), ("Bait_0002_01", 4), ("Line_0008_01", 1)], advanced);
        Assert.Equal(reached, count);
    }
}
