/*
 * Checks refresh prices, goal progress and script parsing against literal inputs, then walks the
 * main quest table to show that a player who follows it can pay for and reach what it asks. The
 * table checks add up what earlier rows give and compare the sum with what a later row needs. They
 * read tables loaded once from the content folder, so an edit to that content can fail them with
 * no code changed.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The rules of quests, and that the main line can be played as its tables have it.</summary>
public sealed class QuestTests
{
    static readonly GameTables Tables = GameTables.FromContent(ContentFolder.Root);

    /// <summary>
    /// Two refreshes cost nothing even at 7200 seconds, while three cost 400 gold. At 13 refreshes
    /// the flag and the wait also decide the currency: 3600 seconds costs 855 gold when steep but 2
    /// jewels when not, and 86400 seconds costs jewels even when steep.
    /// </summary>
    [Theory]
    [InlineData(2, 7200, true, ItemIds.Gold, 0)]
    [InlineData(3, 7200, true, ItemIds.Gold, 400)]
    [InlineData(3, 60, true, ItemIds.Gold, 50)]
    [InlineData(12, 900, true, ItemIds.Gold, 150)]
    [InlineData(13, 3600, true, ItemIds.Gold, 855)]
    [InlineData(13, 3600, false, ItemIds.Jewel, 2)]
    [InlineData(13, 86400, true, ItemIds.Jewel, 17)]
    public void ARefreshCostsMoreWithEachOneAndWithTheWait(
        int refreshes,
        float seconds,
        bool isSteep,
        string currency,
        int price
    ) => Assert.Equal((currency, price), QuestRules.RefreshPrice(refreshes, seconds, isSteep));

    /// <summary>
    /// The catch that would bring progress to the amount of 2 turns it to -1 instead. The target of
    /// 3 is a minimum, since rarity 4 counts too, and a negative progress comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, 1)]
    [InlineData(1, 2, 4, -1)]
    [InlineData(0, 1, 3, 0)]
    [InlineData(0, 2, 2, 0)]
    [InlineData(-2, 2, 3, -2)]
    [InlineData(-1, 2, 3, -1)]
    public void ACatchCountsOnlyForARunningQuestOfItsPlaceAndRarity(
        float progress,
        int place,
        int rarity,
        float expected
    ) =>
        Assert.Equal(
            expected,
            new Goal(QuestType.fishstar, Place: 2, "Empty", Target: 3, Amount: 2).After(
                new(QuestType.fishstar) { Place = place, Measure = rarity },
                progress
            )
        );

    /// <summary>
    /// A fifth field is ignored. A line with too few fields, one with speaker 9, and the block
    /// after the text "rest" are dropped.
    /// </summary>
    [Fact]
    public void AScriptKeepsItsSoundLines() =>
        Assert.Equal(
            [new("NPC01", "Hello", NPCNUM.NPC1, 1), new("NPC00", "Hi", NPCNUM.USER, 0)],
            NPC.ParseScript("1[[NPC01|Hello|2|1|more]]NPC01|short]]NPC01|far|9|0]]NPC00|Hi|1|0]]rest[[NPC01|late|2|0]]")
        );

    [Fact]
    public void EveryUpgradeThatAQuestAsksForIsPaidForByTheQuestBefore()
    {
        var quests = Tables.m_ListMainQuest;
        foreach (
            var (index, quest) in quests
                .Index()
                .Where(entry => (QuestType)entry.Item.m_iCategory is QuestType.equipupgrod or QuestType.equipupgreel)
        )
        {
            var earlier = quests.Take(index).SelectMany(row => row.m_arrQuestItem).ToList();
            // The latest rod or reel given counts, and Last throws if no earlier quest gives one.
            var gift = earlier.Last(item =>
                item.ID.StartsWith(quest.m_iCategory == (int)QuestType.equipupgrod ? "Rod_" : "Sr_")
            );
            // The gift's count is used as its starting level: a gift at 1 with a goal of 3 makes
            // two steps, and levels 2 and 3 are summed.
            int steps = (int)quest.m_iPerformParam - gift.Cont;
            int needed = Enumerable
                .Range(gift.Cont + 1, steps)
                .Sum(level => Tables.GetTackleData(gift.ID, level)!.NeedDebrisCnt);
            Assert.Equal(quest.m_strPerformCondition, Tables.GetTackleData(gift.ID, 1)!.m_strWaterType);
            Assert.True(
                earlier.Where(item => item.ID == ItemIds.FragmentPrefix + gift.ID).Sum(item => item.Cont) >= needed,
                quest.m_strID
            );
        }
    }

    /// <summary>Tackle cannot outgrow its owner, and the sixth level's tour only starts after the seventeenth catch.</summary>
    [Theory]
    [InlineData("Q01004", 3, 2)]
    [InlineData("Q01007", 7, 4)]
    [InlineData("Q01015", 15, 5)]
    [InlineData("Q01016", 18, 5)]
    [InlineData("Q02001", 18, 6)]
    public void ABeginnerHasTheLevelThatEachLessonNeeds(string questId, int catches, int level)
    {
        int fromFish = Enumerable
            .Range(0, catches)
            .Sum(count => Tables.m_dicFish[Tables.m_dicTutFishData[count].FishID].Exp);
        // Only rewards of quests before this one count; an unknown id would sum the whole table.
        int exp =
            fromFish + Tables.m_ListMainQuest.TakeWhile(row => row.m_strID != questId).Sum(row => row.m_iRewardExp);
        // The range includes both ends, so one is taken off the next level's threshold.
        Assert.InRange(exp, Tables.listPersionCSV[level].exp, Tables.listPersionCSV[level + 1].exp - 1);
    }
}
