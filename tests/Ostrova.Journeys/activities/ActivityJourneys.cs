/*
 * Feeds the running game made-up activities and checks its red dots, its timers and the windows
 * that have no template. Refetch puts a new list in the place of the server's answer, and Add
 * registers one activity with a start and an end. Both count from ToolTime.SerTimeNewest, the
 * clock by which the activities open and close. The timer checks therefore depend on the order and
 * length of the waits between them.
 */
namespace Ostrova.Journeys;

/// <summary>The activity framework in the running game, and the stand-ins of windows.</summary>
static class ActivityJourneys
{
    [Journey]
    static void RedDotsFollowWhatThePlayerHasSeen(Journey journey) =>
        journey.Launch(() =>
        {
            // A quiet day of the calendar, for a player who is no longer new.
            Host.Calendar.Origin = CalendarDays.Date(CalendarDays.Quiet());
            Host.BootWithoutScene(new() { Level = 20, Also = LongRegistered });
            Assert.Equal((false, false), (ActivityDataManager.isHaveActOpen, ActivityDataManager.IsShowRewardIcon));

            // With two wheels in the list, the wheel's own data and GetActivityOpen must answer
            // with different rows, of status 1 and 2.
            Refetch((CallBoardCSProtocal.LuckyWheel, 1), (CallBoardCSProtocal.LuckyWheel, 2));
            var wheel = ActivityDataManager.fortuneWheelData!;
            Assert.Equal(
                (1, 2),
                (wheel.Data!.status, ActivityDataManager.GetActivityOpen(CallBoardCSProtocal.LuckyWheel)!.status)
            );
            Assert.True(ActivityDataManager.WelfareAndRewardRodDot(MainUIType.REWARD));
            // Storing the start of the current wheel marks it as seen, which puts the icon out.
            wheel.Time = DateText.Write(wheel.Data.starttime);
            Assert.False(ActivityDataManager.IsShowRewardIcon);

            // The box is new and lights the icon again, while the wheel seen before must not count
            // as new.
            Refetch((CallBoardCSProtocal.BoxActivity, 3));
            Assert.Equal(
                (true, false),
                (ActivityDataManager.IsShowRewardIcon, ActivityDataManager.fortuneWheelData!.IsNew)
            );
            Assert.True(KaUtil.IsHaveGachaActivity());

            // An empty list must also clear what the earlier lists switched on.
            Refetch();
            Assert.Equal((false, false), (ActivityDataManager.IsShowRewardIcon, KaUtil.IsHaveGachaActivity()));
        });

    [Journey]
    static void TimedActivitiesKeepOneSetOfTimersAndStayClosed(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            // Seconds from now: one opens at 2 and ends at 4, one opens at 7, one ended 5 ago, and
            // one is in the middle of its time. The last two have their state as soon as they are
            // added.
            var (soon, missed, over, closedEarly) = (Add(2, 4), Add(7, 60), Add(-9, -5), Add(-9, 60));
            Assert.Equal(
                (ActivityState.CloseActivity, ActivityState.Activiting),
                (over.MActiveState, closedEarly.MActiveState)
            );
            // Its time would run to 60, so only this call can be the reason that it is found
            // closed later on.
            closedEarly.CloseActivity();

            // Coming back twice without having left must not add a second set of timers, which
            // would show as two openings.
            GameLoop.SetPaused(false);
            GameLoop.SetPaused(false);
            // At 3 seconds the first activity is inside its span of 2 to 4; two seconds later it
            // is past it.
            Host.Wait(3);
            Assert.Equal((ActivityState.Activiting, 1), (soon.MActiveState, soon.Openings));
            Host.Wait(2);
            Assert.Equal(
                (ActivityState.CloseActivity, ActivityState.CloseActivity),
                (soon.MActiveState, closedEarly.MActiveState)
            );

            // Choosing another window leaves the timers running; minimising the game stops them until it comes back.
            GameLoop.SetFocused(false);
            GameLoop.SetPaused(true);
            // About 9 seconds have now gone by, past the opening at 7, yet the activity still
            // waits because the timers stand still. Coming back must open it without a further
            // wait.
            Host.Wait(4);
            Assert.Equal(ActivityState.WaitActivityOpen, missed.MActiveState);
            GameLoop.SetPaused(false);
            Assert.Equal(ActivityState.Activiting, missed.MActiveState);

            // The server's clock set a minute on: the timers aim at the new time at once.
            var jumpedOver = Add(30, 600);
            // The start was 30 seconds ahead. A minute's jump puts the clock 30 seconds past it
            // and well before the end at 600.
            ToolTime.SerTimeNewest += TimeSpan.FromMinutes(1);
            Host.Wait(0.5f);
            Assert.Equal(ActivityState.Activiting, jumpedOver.MActiveState);
        });

    [Journey]
    static void AbsentWindowsCloseAtOnce(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(new() { Level = 20 });
            // The windows are found by reflection, so a new subclass is tried without being listed
            // here.
            var absent = typeof(AbsentWindow)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(AbsentWindow)))
                .ToList();
            int closed = 0;
            foreach (var type in absent)
            {
                Assert.False(
                    UI_ViewPool.HasTemplate(type.Name),
                    $"{type.Name} has a template, and is no longer absent."
                );
                var window = AbsentWindow.Of(type);
                window.In();
                window.SetOnceAct_DisMissAfter(() => closed++);
            }
            Host.Wait(0.1f);

            // Each window must have reported its closing once and left no lock on the screen. The
            // cast then shows that the player can still act.
            Assert.Equal((absent.Count, false), (closed, View_Masks.IsLock));
            player.Cast();
        });

    /// <summary>
    /// Sets the ledger's start a year back, so that the player does not count as newly registered.
    /// </summary>
    static void LongRegistered(Ostrova.Server.Context context) =>
        context.Player.State<Ostrova.Server.ActivityLedger>().Since = DateText.Write(context.Now.AddYears(-1));

    /// <summary>
    /// Each row runs from yesterday to tomorrow and so is open now. The ids must differ within one
    /// call, even between types, or ToDictionary throws.
    /// </summary>
    static void Refetch(params (CallBoardCSProtocal Type, int Id)[] activities)
    {
        var (start, end) = (
            DateText.Write(ToolTime.SerTimeNewest.AddDays(-1)),
            DateText.Write(ToolTime.SerTimeNewest.AddDays(1))
        );
        var rows = activities.Select(activity => new ActivityData
        {
            ActType = (int)activity.Type,
            ActId = activity.Id,
            StartTime = start,
            EndTime = end,
        });
        ActivityDataManager.TakeRefetched(new() { Activtys = rows.ToDictionary(row => row.ActId), ActivityInfos = [] });
    }

    /// <summary>
    /// Negative seconds lie in the past, so Add(-9, -5) is an activity already over.
    /// </summary>
    static CountingActivity Add(int startsIn, int endsIn)
    {
        var now = ToolTime.SerTimeNewest;
        var activity = new CountingActivity(new(now.AddSeconds(startsIn), now.AddSeconds(endsIn), now.AddMinutes(-1)));
        ActivityBase.AddActivity(activity);
        return activity;
    }

    /// <summary>
    /// Counts its openings, which the state alone cannot tell apart, and leaves the opening itself
    /// to the base class.
    /// </summary>
    sealed class CountingActivity(ActivityDate date) : DefaultActivity(date, ActivityState.Default)
    {
        public int Openings;

        public override void OpenActivity()
        {
            Openings++;
            base.OpenActivity();
        }
    }
}
