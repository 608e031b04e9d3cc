namespace Ostrova.Tests;

/// <summary>A tour holds the popup queue while it runs, so each way out of it must let the queue go on.</summary>
public class TourStageTests : UiTest
{
    readonly List<string> log = [];

    [Fact]
    public void ATrialTourThatEndsEarlyLetsTheNextPopupShow()
    {
        try
        {
            ViewQueue.Begin_Add(
                QueueType.Tutorial,
                () => (Tut_Switch.sm_bTutEquipTrial, Tut_Switch.tutIndex) = (true, 1)
            );
            ViewQueue.BiliBili();
            Assert.True(Tut_Switch.sm_bTutEquipTrial);
            ViewQueue.Begin_Add(QueueType.LevelUp, () => log.Add("level up"));
            ViewQueue.BiliBili();
            Assert.Empty(log);

            // What the bag does when it holds no trial copy any more.
            Tut_Switch.EndEquipTrial();
            ViewQueue.BiliBili();
            Assert.Equal(["level up"], log);
            Assert.Equal((false, 0), (Tut_Switch.sm_bTutEquipTrial, Tut_Switch.tutIndex));

            // A second end must not close the level-up stage, which the tour does not hold.
            Tut_Switch.EndEquipTrial();
            ViewQueue.Begin_Add(QueueType.Board, () => log.Add("board"));
            ViewQueue.BiliBili();
            Assert.Equal(["level up"], log);
        }
        finally
        {
            (Tut_Switch.sm_bTutEquipTrial, Tut_Switch.tutIndex) = (false, 0);
        }
    }
}
