/*
 * Checks how a daily slot's progress is read as a state: -1 is complete, -2 is waiting, and 0 or 4
 * is under way. RenwuItemJudge and the slot's own properties must agree on it.
 */
namespace Ostrova.Tests;

/// <summary>Where a daily slot's quest stands, told from its progress.</summary>
public sealed class DailySlotTests : ProfileTest
{
    /// <summary>
    /// The row with -1.5 lies between the two marks and belongs to no state, so a negative value is
    /// neither rounded to a mark nor taken for progress.
    /// </summary>
    [Theory]
    [InlineData(-1f, true, false, false)]
    [InlineData(-2f, false, true, false)]
    [InlineData(0f, false, false, true)]
    [InlineData(4f, false, false, true)]
    [InlineData(-1.5f, false, false, false)]
    public void ProgressTellsWhetherAQuestIsCompleteWaitingOrUnderWay(
        float progress,
        bool complete,
        bool waiting,
        bool underWay
    )
    {
        var slot = new RenwuSItem(new() { m_strQuestID = ka_GameData.dicDailyQuest.Keys.First(), m_iParam = progress });

        Assert.Equal(
            (complete, waiting, underWay),
            (RenwuItemJudge.IsQuestComplete(slot), RenwuItemJudge.IsQuestWait(slot), RenwuItemJudge.IsGoAhead(slot))
        );
        Assert.Equal((complete, waiting, underWay), (slot.IsComplete, slot.IsComplete_AtFlag, slot.IsGoAhead));
    }

    [Theory]
    [InlineData("")]
    [InlineData("NoSuchDaily")]
    public void ASlotWithoutAQuestRowStandsNowhere(string questId)
    {
        // Each of these values would give a state if the id had a row.
        foreach (float progress in new[] { -1f, -2f, 0f })
        {
            var slot = new RenwuSItem(new() { m_strQuestID = questId, m_iParam = progress });
            Assert.Equal(
                (false, false, false),
                (RenwuItemJudge.IsQuestComplete(slot), RenwuItemJudge.IsQuestWait(slot), RenwuItemJudge.IsGoAhead(slot))
            );
        }
    }
}
