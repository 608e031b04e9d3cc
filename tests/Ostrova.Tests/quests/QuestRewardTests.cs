/*
 * Claims and refreshes through the requests that a client sends, while the save is rewritten
 * directly to reach states that would take long to play for. A daily slot's state is its Prog:
 * Goal.Complete can be claimed, -2 waits for the next quest, and 0 is freshly dealt. An
 * achievement's Prog becomes -1 once its reward is taken. The constructor raises the player to the
 * level of the daily feature before a test reads the slots.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>Daily quests and achievements against the server: each reward is paid once, and a new day deals new quests.</summary>
public sealed class QuestRewardTests : IDisposable
{
    const float Waiting = -2;
    const int Paid = (int)StateUnit.OK;
    /// <summary>
    /// What S holds when a quest that has already been paid is claimed again.
    /// </summary>
    const int NotFound = 0;

    static readonly ContentPackage Content = new(ContentFolder.Root);

    readonly TemporaryFolder folder = new();
    readonly SteppedCalendar calendar = new();
    readonly GameServer server;
    readonly int uid;

    public QuestRewardTests()
    {
        server = new(
            new()
            {
                DataFolder = folder.Path,
                Content = Content,
                Clock = new(calendar),
                Random = new(1),
                Log = _ => { },
            }
        );
        uid = server.Run(context => Login.Register(context, new() { RegInfo = new() { IMEI = "device" } })).Reply.UID;
        server.Run(uid, context => context.Player.Save.Base.Level = context.Tables.FeatureLevel(Features.Daily));
    }

    List<DailyItem> Slots => server.Run(uid, context => context.Player.Save.DailyQuest.DailyItem);

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ADailyPaysOnceAndWaitsForItsNextQuest()
    {
        string id = Slots[0].ID;
        var row = server.Run(uid, context => context.Tables.dicDailyQuest[id]);
        server.Run(uid, context => context.Player.Save.DailyQuest.DailyItem[0].Prog = Goal.Complete);
        // Counted before the claims, so that the difference afterwards is exactly what they paid,
        // even if the player already held some of the item.
        int before = Count(row.m_strR1);

        // The two requests run in order, so the first finds the finished quest and the second
        // finds the slot already waiting.
        var claims = new[]
        {
            Ask<ResRewardDaily>(DATA_TYPE.RewardDaily, id)!,
            Ask<ResRewardDaily>(DATA_TYPE.RewardDaily, id)!,
        };

        Assert.Equal([Paid, NotFound], claims.Select(claim => claim.S));
        Assert.Equal(before + row.m_iRC1, Count(row.m_strR1));
        Assert.Equal((id, Waiting), (Slots[0].ID, Slots[0].Prog));

        // Past the free ones, a refresh before the wait is over costs gold that this player does not have.
        server.Run(
            uid,
            context => (context.Player.Save.DailyQuest.RefreshTime, context.Player.Save.Base.Gold) = (3, 0)
        );
        // A negative S is a refusal, and a refusal must leave the slot as it was.
        Assert.True(Ask<ResRefreshDaily>(DATA_TYPE.RefreshDaily, id)!.S < 0);
        Assert.Equal((id, Waiting), (Slots[0].ID, Slots[0].Prog));
    }

    [Fact]
    public void TheNextDayReplacesWaitingAndRunningQuestsButKeepsTheLessonAndAnUnclaimedOne()
    {
        server.Run(
            uid,
            context =>
            {
                // Sets up all the cases for one change of day: slot 0 stays as dealt, slot 1 is
                // finished but unclaimed, slot 2 waits and slot 3 is still running.
                var day = context.Player.Save.DailyQuest;
                (day.DailyItem[1].Prog, day.DailyItem[2].Prog, day.RefreshTime) = (Goal.Complete, Waiting, 3);
            }
        );
        // The ids are copied out before the day changes, so the comparison does not depend on
        // slots that the server has since rewritten.
        string[] before = [.. Slots.Select(slot => slot.ID)];

        calendar.Jump(TimeSpan.FromDays(1));
        Ask<DailyInfo>(DATA_TYPE.RefreshAllDaily, null);

        var after = Slots;
        Assert.Equal((before[0], before[1], Goal.Complete), (after[0].ID, after[1].ID, after[1].Prog));
        // Both the waiting and the running slot must hold another quest, started from 0.
        Assert.All([2, 3], i => Assert.Equal((true, 0f), (after[i].ID != before[i], after[i].Prog)));
        Assert.Equal(0, server.Run(uid, context => context.Player.Save.DailyQuest.RefreshTime));
        // A newly dealt quest must not repeat one that another slot holds.
        Assert.Equal(4, after.Select(slot => slot.ID).Distinct().Count());
    }

    [Fact]
    public void AnAchievementPaysOnceAndStaysClaimed()
    {
        var row = server.Run(
            uid,
            context => context.Tables.m_listAchivData.First(row => row.m_strKind == QuestAndAchievement.FISHING)
        );
        server.Run(uid, context => context.Player.Save.Achv[row.m_strCjId] = new() { ID = row.m_strCjId, Prog = 0 });
        // Progress 0 is short of the goal, so the claim fails and Ask gives null.
        Assert.Null(Ask<ResAchvReward>(DATA_TYPE.AchvReward, row.m_strCjId));

        server.Run(
            uid,
            context => context.Player.Save.Achv[row.m_strCjId] = new() { ID = row.m_strCjId, Prog = row.m_nGoalNum }
        );
        int before = Count(row.m_strRewardId);
        Assert.NotNull(Ask<ResAchvReward>(DATA_TYPE.AchvReward, row.m_strCjId));
        Assert.Null(Ask<ResAchvReward>(DATA_TYPE.AchvReward, row.m_strCjId));
        // A catch after the claim must not start the count again: Prog has to stay at -1, or the
        // reward could be earned a second time.
        server.Run(uid, context => context.Raise(new Deed(QuestType.fishall) { Place = 1 }));

        Assert.Equal(before + row.m_nRewardNum, Count(row.m_strRewardId));
        Assert.Equal(-1, server.Run(uid, context => context.Player.Save.Achv[row.m_strCjId].Prog));
    }

    int Count(string item) => server.Run(uid, context => context.Inventory.Count(item));

    /// <summary>Null when the envelope fails.</summary>
    T? Ask<T>(DATA_TYPE code, string? main)
        where T : class => server.Ask<T>(uid, code, main: main);

    // "Catch N epic or legendary fish": a rare one is not among them.
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 1)]
    public void OnlyEpicAndLegendaryFishCountForTheirAchievement(int rarity, float counted)
    {
        // Measure carries the rarity here: 3 leaves the achievement at 0, while 4 and 5 each add
        // one.
        server.Run(uid, context => context.Raise(new Deed(QuestType.fishstar) { Measure = rarity, Place = 1 }));
        // The save may have no entry for an achievement without progress, and that is read as 0.
        Assert.Equal(
            counted,
            server.Run(uid, context => context.Player.Save.Achv.GetValueOrDefault("Achv_201")?.Prog ?? 0)
        );
    }
}
