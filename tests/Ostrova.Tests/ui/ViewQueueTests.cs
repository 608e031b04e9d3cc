/*
 * Checks the queue that shows one entry at a time: its order, its handling of duplicates, entries
 * that end at once, a restore in mid-show and an action appended at the end. Begin_Add takes a
 * type, an opening action and a closing action; BiliBili opens the next entry, and
 * End_ChangeExecute ends the current one. The opening and closing actions write to log, which the
 * tests compare.
 */
namespace Ostrova.Tests;

public class ViewQueueTests : UiTest
{
    readonly List<string> log = [];

    [Fact]
    public void EntriesTakeTurnsInTheFixedOrderAndASecondOfATypeIsDropped()
    {
        foreach (var type in new[] { QueueType.MainQuestOpen, QueueType.LevelUp, QueueType.Cheap01, QueueType.LevelUp })
            Add(type);
        for (var i = 0; i < 4; i++)
        {
            // The second call must do nothing while an entry is showing. The fourth round finds
            // the queue empty and logs just "closed".
            ViewQueue.BiliBili();
            ViewQueue.BiliBili();
            log.Add("closed");
            ViewQueue.End_ChangeExecute();
        }
        Assert.Equal(
            "+Cheap01 closed -Cheap01 +LevelUp closed -LevelUp +MainQuestOpen closed -MainQuestOpen closed",
            string.Join(' ', log)
        );
    }

    [Fact]
    public void EntriesWithNothingToShowEndInOneScanButTheFirstPositionWaits()
    {
        // Passing End_ChangeExecute as the opening action ends the entry at once. The closing
        // action then adds VersionBulletin during the scan, and that entry is not opened until the
        // next BiliBili.
        ViewQueue.Begin_Add(QueueType.Board, ViewQueue.End_ChangeExecute, () => Add(QueueType.VersionBulletin));
        ViewQueue.Begin_Add(QueueType.AccReCharge, ViewQueue.End_ChangeExecute, () => log.Add("second"));
        ViewQueue.BiliBili();
        Assert.Equal(["second"], log);
        ViewQueue.BiliBili();
        Assert.Equal(["second", "+VersionBulletin"], log);
    }

    [Theory]
    [InlineData(QueueType.Board)]
    [InlineData(QueueType.LevelUp)]
    public void RestoringWhileAPopupShowsDoesNotStallWhatComesLater(QueueType later)
    {
        Add(QueueType.LevelUp);
        ViewQueue.BiliBili();
        ViewQueue.RestoreQueue();
        Add(later);
        // The restore has dropped the showing entry, so this call neither logs "-LevelUp" nor uses
        // up the entry just added, even one of the same type.
        ViewQueue.End_ChangeExecute();
        ViewQueue.BiliBili();
        Assert.Equal(["+LevelUp", $"+{later}"], log);
    }

    [Fact]
    public void AnAppendedActionRunsAfterTheLastEntry()
    {
        Assert.False(ViewQueue.IsQueue());
        ViewQueue.Begin_Add(QueueType.SeasonTheory, ViewQueue.End_ChangeExecute, () => log.Add("last"));
        ViewQueue.Begin_Add(QueueType.Board, ViewQueue.End_ChangeExecute, () => log.Add("first"));
        Assert.True(ViewQueue.IsQueue());
        ViewQueue.End_To_Act(() => log.Add("after"));
        ViewQueue.BiliBili();
        Assert.Equal(["first", "last", "after"], log);
    }

    void Add(QueueType type) => ViewQueue.Begin_Add(type, () => log.Add($"+{type}"), () => log.Add($"-{type}"));
}
