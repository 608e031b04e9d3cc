/*
 * Tests the season pass against a mix of the game's real reward table and small tables built
 * inline. Most tests set Profile.seasonTheory, whose Lv is the level reached and Style the tier,
 * open a panel or window, and compare its lists and visible slots with totals worked out
 * independently. Others call the static calculations for counts, prices and countdowns without any
 * window. In the inline JSON, t3 is the level, t5, t8 and t11 are the standard and the two
 * advanced items, and t7, t10 and t13 are their amounts.
 */
namespace Ostrova.Tests;

/// <summary>The season pass's client side: buying levels, paying with a money card, and lists that outnumber their slots.</summary>
public sealed class SeasonPassModelTests : ProfileTest
{
    public SeasonPassModelTests()
    {
        // The assets and the stage have to exist before a panel can be built, so this runs ahead
        // of each test. The level 1 pass is only a starting point that many tests change or
        // replace.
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
        // The slider spans the levels left up to 30, which gives the fractions above: from level 9
        // there are 21 left, so buying 3 sits at 3/21 and leads to level 12.
        Profile.seasonTheory.Lv = level;
        var panel = SeasonPanels.Of<SeasonTheoryBuyLv>();
        panel.Initialized();
        panel.IBuyLv = levels;
        Assert.Equal((levels, level + levels), (panel.IBuyLv, panel.iUpToLv));

        // One step up and one step back must return to the same count; a jump caused by rounding
        // would show here.
        panel.IBuyLv = levels + 1;
        panel.IBuyLv = levels;
        Assert.Equal(levels, panel.IBuyLv);
        // The slider's low end stands for one level, never zero.
        Assert.Equal(1, SeasonTheoryBuyLv.LevelsAt(0, 30 - level));
    }

    // A free-tier player's summary holds the standard rewards alone; with a tier, each level's three in turn.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void BoughtLevelsListWhatTheyUnlockTotalledByItem(int style)
    {
        // Levels 6 to 12 are the seven bought from level 5, matching the IBuyLv of 7 set below.
        var levels = ka_GameData.listSeasonTheoryRewardData.Where(level => level.Lv is > 5 and <= 12).ToList();
        var slots = levels.SelectMany(level =>
            style == 0
                ? new[] { (level.ItemID1, level.ItemNum1) }
                : [(level.ItemID1, level.ItemNum1), (level.ItemID2, level.ItemNum2), (level.ItemID3, level.ItemNum3)]
        );
        // A slot without an item is either blank or holds the Empty marker; both have to go before
        // totalling.
        var items = slots.Where(slot => slot.Item1 is not ("" or SeasonTheoryLvRewardItem.Empty)).ToList();
        Profile.seasonTheory = new() { Lv = 5, Style = style };

        var panel = SeasonPanels.Of<SeasonTheoryBuyLv>();
        panel.Initialized();
        panel.IBuyLv = 7;
        // The slider handler is called by hand, because the lists checked next belong to the
        // chosen number of levels.
        panel.BuyLvSliderChange();
        // Items are expected in the order they first appear across the levels, each once, with
        // repeats added to its total.
        Assert.Equal(items.Select(item => item.Item1).Distinct(), panel.listSeasonRewardKey);
        Assert.Equal(items.Sum(item => item.Item2), panel.dicSeasonReward.Values.Sum());
        Assert.Equal(panel.listSeasonRewardKey.Count, panel.listSeasonRewardTime.Count);
        Assert.Equal(panel.ilistSeasonRewardKey, panel.Node.GetAllInChildren<RewardSlot>().Count);

        // Fewer levels hide the icons they no longer need, and the count and price follow the slider.
        panel.btnMinus.onClick!(panel.btnMinus.Node);
        panel.OnSliderValueChange(0);
        Assert.Equal((1, 6), (panel.IBuyLv, panel.iUpToLv));
        Assert.Equal(panel.ilistSeasonRewardKey, panel.Node.GetAllInChildren<RewardSlot>().Count);
        // Icons that are no longer needed stay in the list, inactive, so it holds more than the
        // number shown.
        Assert.True(panel.listItemSmallPrefab.Count > panel.ilistSeasonRewardKey);
    }

    /// <summary>
    /// Below the price the card is deducted, so 3000 less 600 leaves 2400 to charge in mode 1. From
    /// an exact match upward the mode becomes 2 and the message carries the full price, not zero.
    /// </summary>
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
        var window = ViewTiny_SeasonTheoryBuy.Instance;
        window.Open();
        // Inactive slots are included here, as the hidden ones must be among those passed to Show
        // and then left out of the active count.
        var slots = window.Node.GetAllInChildren<RewardSlot>(includeInactive: true);
        var shown = SeasonShowcase.Standard(levels);

        SeasonShowcase.Show(shown, slots);
        Assert.Equal(shown.Count, slots.Count(slot => slot.Node.Active));
        // The notice's eleven fixed slots need as many advanced entries.
        Assert.True(SeasonShowcase.Advanced(levels).Count >= 11);
    }

    [Fact]
    public void ThePreviewShowsEveryShowcaseEntry()
    {
        var preview = SeasonPanels.Of<SeasonTheoryRewardShow>();
        preview.Initialized();
        Assert.Equal(
            preview.listStandardItem.Count + preview.listAdvanceItem.Count,
            preview.Node.GetAllInChildren<RewardSlot>().Count
        );
    }

    // Two advanced slots a level over levels 1 to 30, whatever level the player has reached; empty ones are left out.
    [Fact]
    public void TheTierWindowCountsTheAdvancedSlotsOfTheWholeTrack()
    {
        // Level 31 lies past the track and must add nothing. Over levels 1 to 30 the second slot
        // gives 30 rewards, and the third gives 20 because every third level is Empty.
        var levels = Enumerable
            .Range(1, 31)
            .Select(lv => new SeasonTheoryRewardData(
                new Json.Value(
                    $$"""{"t3":{{lv}},"t5":"Ie_gold_01","t8":"Ie_jewel_01","t11":"{{(lv % 3 == 0 ? "Empty" : "Ie_vit_01")}}"}"""
                )
            ));
        Assert.Equal(30 + 20, ViewTiny_SeasonTheoryBuy.AdvancedRewards(levels));

        Profile.seasonTheory.Lv = 12;
        var window = ViewTiny_SeasonTheoryBuy.Instance;
        Assert.Equal(
            ViewTiny_SeasonTheoryBuy.AdvancedRewards(ka_GameData.listSeasonTheoryRewardData),
            window.iRewardNum
        );
        // Guards the comparison above, which would also hold if both sides were zero.
        Assert.True(window.iRewardNum > 0);
    }

    [Fact]
    public void AShowcaseEntryTotalsItsItemOverTheUnmarkedLevels()
    {
        var levels = ka_GameData.listSeasonTheoryRewardData;
        // Single also proves that the item is merged into one entry, as it throws on none or on
        // several. The expected total counts the third slot only.
        var jewels = SeasonShowcase.Advanced(levels).Single(entry => entry.ID == "Ie_jewel_01");
        Assert.Equal(levels.Sum(level => level.ItemID3 == "Ie_jewel_01" ? level.ItemNum3 : 0), jewels.iNum);
    }

    // The gaps in the kinds' numbering and numbers beyond them lead nowhere; every kind that exists leads somewhere.
    [Fact]
    public void EveryQuestKindHasAWayAndOnlyThey()
    {
        int[] nowhere = [0, 25, 26, 28, 29, 30, 34, 37, 38, 39, 85];
        Assert.All(nowhere, kind => Assert.Null(SeasonQuestWays.WayFor((QuestType)kind, 1, 1)));
        // Walking the enum itself means that a kind added later without a way fails this test.
        Assert.All(Enum.GetValues<QuestType>(), kind => Assert.NotNull(SeasonQuestWays.WayFor(kind, 1, 1)));
    }

    // The count covers the whole track, whatever level the player has reached; only empty slots are left out.
    [Theory]
    [InlineData(28, 0, "", 62)]
    [InlineData(0, 0, "Empty", 60)]
    [InlineData(30, 29, "", 2)]
    public void TheNoticeCountsEveryRewardOfTheTrackNotYetClaimed(int standard, int advanced, string emptyAt, int left)
    {
        // With 28 standard claimed, 2 remain plus 60 advanced, giving 62. With Empty slots, 15
        // standard, 30 second and 15 third rewards remain, giving 60. With 30 and 29 claimed, only
        // the last level's two advanced rewards are left.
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
        // Time that has already run out shows as zeros rather than as a negative countdown.
        Assert.Equal("00 00 00", ViewTiny_SeasonTheoryNotice.Countdown(TimeSpan.FromSeconds(-5)));
    }

    /// <summary>
    /// An exact multiple of five moves on to the next one: 29 gives 30, but 30 gives 35, past the
    /// last level, so the caller has to cope with a level that has no reward.
    /// </summary>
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
        // The standard amount equals the level, while the second slot always pays 1 and the third
        // 2, so each total can be traced to its levels.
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
        // Level 4 is above the pass's level, so its coin, rod and jewel must not appear.
        var pass = new SeasonTheory { Lv = 3, Style = style };
        var panel = SeasonPanels.Of<SeasonTheoryLvUpShow>();
        panel.AddRewardToList(pass, levels);
        Assert.Equal(["Ie_gold_01", "Ie_vit_01"], panel.listSeasonStandardRewardKey);
        // Gold comes from levels 1 and 3, giving 1 + 3 = 4; energy comes from level 2 alone.
        Assert.Equal((4, 2), (panel.dicSeasonStandardReward["Ie_gold_01"], panel.dicSeasonStandardReward["Ie_vit_01"]));
        Assert.Equal(["Ie_jewel_01", "Bait_0002_01", "Line_0008_01"], panel.listSeasonAdvanceRewardKey);
        // Jewels pay 1 on levels 1 and 2, bait pays 2 on levels 2 and 3, and the line pays 1 on
        // level 3.
        Assert.Equal([2, 4, 1], panel.listSeasonAdvanceRewardKey.Select(id => panel.dicSeasonAdvanceReward[id]));
        // The advanced list is filled for both styles, but its three items join the two standard
        // ones in this number only with the tier.
        Assert.Equal(reached, panel.iRewardNum);
    }

    // The claim-all lists the levels above each mark: standard above the standard one, advanced above the advanced one.
    [Theory]
    [InlineData(0, 3, 0, 5, new[] { "Ie_vit_01", "Ie_gold_01" }, new[] { 4, 5 })]
    [InlineData(1, 5, 2, 6, new[] { "Ie_vit_01", "Bait_0002_01", "Ie_jewel_01" }, new[] { 6, 7, 6 })]
    [InlineData(1, 6, 4, 6, new[] { "Bait_0002_01", "Ie_jewel_01" }, new[] { 4, 3 })]
    public void TheClaimAllListsWhatItPays(int style, int standard, int advanced, int lv, string[] all, int[] counts)
    {
        // Gold on odd levels and energy on even ones; the advanced slots hold bait and jewels.
        var levels = Enumerable
            .Range(1, 30)
            .Select(level => new SeasonTheoryRewardData(
                new Json.Value(
                    $$"""{"t3":{{level}},"t5":"{{(level % 2 == 1 ? "Ie_gold_01" : "Ie_vit_01")}}","t7":{{level}},"t8":"Bait_0002_01","t10":{{level % 3 + 1}},"t11":"Ie_jewel_01","t13":{{level % 2 + 1}}}"""
                )
            ));
        // In the second row, standard level 6 pays 6 energy; advanced levels 3 to 6 pay 1+2+3+1 =
        // 7 bait and 2+1+2+1 = 6 jewels. In the third, the standard mark equals the level, so only
        // advanced levels 5 and 6 pay.
        var pass = new SeasonTheory
        {
            Lv = lv,
            Style = style,
            NReward = standard,
            HReward = advanced,
        };
        var panel = SeasonPanels.Of<SeasonTheoryOneKeyShow>();
        panel.AddRewardToList(pass, levels);
        // Without the tier only the standard list is checked, and the advanced mark plays no part.
        // With it, one merged list holds the standard items first and then the advanced ones.
        if (style == 0)
        {
            Assert.Equal(all, panel.listSeasonStandardRewardKey);
            Assert.Equal(counts, panel.listSeasonStandardRewardKey.Select(id => panel.dicSeasonStandardReward[id]));
            return;
        }
        Assert.Equal(all, panel.listSeasonAllRewardKey);
        Assert.Equal(counts, panel.listSeasonAllRewardKey.Select(id => panel.dicSeasonAllReward[id]));
    }

    // Each cell of a level takes its item's grade frame and shows its count, one included.
    [Fact]
    public void ALevelsCellsFrameTheirItemsByGradeAndCountASingleOne()
    {
        var level = ka_GameData.GetSeasonTheoryRewardDataLv(1)!;
        var shown = UiStage.Show(root => Kit.Window(root, Behind.None, SeasonTheoryLvRewardItem.Row()));
        var row = shown.GetInChildren<SeasonTheoryLvRewardItem>()!;
        row.Show(level);

        var cells = shown.GetAllInChildren<RewardSlot>();
        var frames = cells.Select(cell => cell.Node.FindDeep("frame")!.Get<Sprite>()!.Picture).ToList();
        var counts = cells.Select(cell => cell.Node.FindDeep("count")!.Get<Label>()!.Text).ToList();
        Assert.Equal([StoreInfoS.GradeSprite(level.ItemID1), StoreInfoS.GradeSprite(level.ItemID2)], frames.Take(2));
        // The first two items must differ in grade, or one frame shared by all cells would pass
        // unnoticed.
        Assert.NotEqual(frames[0], frames[1]);
        // The next check needs an item whose amount is exactly one, so a change in the reward
        // table is reported here first.
        Assert.Equal(1, level.ItemNum2);
        Assert.Equal(ItemSmallPrefab.CountText(1), counts[1]);
    }
}
