using Ostrova.Server;

namespace Ostrova.Journeys;

/// <summary>The requests of the season pass against the real server.</summary>
static class SeasonPassJourneys
{
    const string Quest = "SQ00001";

    static SeasonTheory Pass => ka_UserInfo.UserData.seasonTheory;

    static string Standing =>
        $"{U.convert(Pass)}, {ka_UserInfo.UserData.m_nGold} gold, {ka_UserInfo.UserData.m_nCash} jewels";

    [Journey]
    static void ThePassPaysEachThingOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            BootInSeason();
            Twice(() => SeasonTheoryCtrl.SeasonTheoryAddExpCtrl(Quest));
            Twice(SeasonTheoryCtrl.SeasonTheoryFreeExpCtrl);
            Assert.Equal(
                (2, 70 + SeasonPass.FreeChestExp, SeasonTheoryQuest.Claimed),
                (Pass.Lv, Pass.Exp, Pass.Quest[0].Prog)
            );

            Twice(SeasonTheoryCtrl.SeasonTheoryChangeStyleCtrl);
            Twice(SeasonTheoryCtrl.SeasonTheoryHighRewardCtrl);
            Twice(SeasonTheoryCtrl.SeasonTheoryOneKeyRewardCtrl);
            Assert.Equal((0, 2, 0), (Pass.Style, Pass.NReward, Pass.HReward));

            Host.Server.Run(AccountX.UID, context => context.Player.State<SeasonPurchases>().TopTier = true);
            Host.Server.Run(AccountX.UID, context => context.Player.State<SeasonPurchases>().Levels = 3);
            Twice(SeasonTheoryCtrl.SeasonTheoryChangeStyleMaxCtrl);
            Twice(() => SeasonTheoryCtrl.SeasonTheoryBuyLv(3));
            Twice(SeasonTheoryCtrl.SeasonTheoryNormalRewardCtrl);
            Twice(SeasonTheoryCtrl.SeasonTheoryHighRewardCtrl);
            Assert.Equal((1, 5 + SeasonPass.TopTierLevels, 4, 2), (Pass.Style, Pass.Lv, Pass.NReward, Pass.HReward));
            journey.Remember("standing", Standing);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(journey.Recall<string>("standing"), Standing);
        });
    }

    [Journey]
    static void APassRequestReleasesItsLockOnceHoweverItEnds(Journey journey) =>
        journey.Launch(() =>
        {
            BootInSeason();
            NetworkLine.Delay = 10;
            SeasonTheoryCtrl.SeasonTheoryFreeExpCtrl();
            Host.Wait(5);
            Assert.True(View_Masks.IsLock);
            Host.Wait(2);
            Assert.False(View_Masks.IsLock);

            // The late reply still counts, and leaves somebody else's lock alone.
            View_Masks.Instance.Lock(true);
            Host.Wait(4);
            Assert.Equal((true, SeasonPass.FreeChestExp), (View_Masks.IsLock, Pass.Exp));
            View_Masks.Instance.Lock(false);

            NetworkLine.Delay = 0;
            Twice(() => SeasonTheoryCtrl.SeasonTheoryAddExpCtrl(null!));
            NetLogin.IsTcp = false;
            Twice(() => SeasonTheoryCtrl.SeasonTheoryAddExpCtrl(null!));
        });

    // A season may outlast its seven days of quests, and a day may hold fewer quests than the rows made for another.
    [Journey]
    static void ALongSeasonOpensEveryDayAndSpareQuestRowsHide(Journey journey) =>
        journey.Launch(() =>
        {
            BootInSeason();
            var window = ViewTiny_SeasonTheory.Instance;
            window.CurrDays = 9;
            window.In();
            Host.Wait(1);
            // The window opens on the first day's quests; the quest tab turns to the day that has come, here the last.
            Assert.Equal(1, window.iCurrOpenDay);
            window.btnQuest.onClick!(window.btnQuest.Node);
            Assert.True(window.toggleQuest.Value);
            int last = window.listBtnQuestTipNum;
            Assert.Equal(last, window.iCurrOpenDay);
            int ShownRows() => window.listSeasonTheoryQuestItem.Count(row => row.Node.Active);
            Assert.Equal(ka_GameData.GetListSeasonTheoryQuestDataOpenDays(last)!.Count, ShownRows());

            // The first day here holds one quest fewer than the rows already made.
            var firstDay = ka_GameData.GetListSeasonTheoryQuestDataOpenDays(1)!;
            var dropped = firstDay[^1];
            firstDay.Remove(dropped);
            try
            {
                window.listBtnQuestTip[0].onClick!(window.listBtnQuestTip[0].Node);
                Assert.True(firstDay.Count < window.listSeasonTheoryQuestItem.Count);
                Assert.Equal((1, firstDay.Count), (window.iCurrOpenDay, ShownRows()));
            }
            finally
            {
                firstDay.Add(dropped);
            }
        });

    // The level list opens on the first level still to claim, and no further than its end.
    [Journey]
    static void TheLevelListOpensOnTheFirstLevelToClaim(Journey journey) =>
        journey.Launch(() =>
        {
            BootInSeason();
            float OpenedAt(int claimed)
            {
                Pass.NReward = claimed;
                var window = ViewTiny_SeasonTheory.Instance;
                window.In();
                Host.Wait(2);
                float offset = window.fScrollViewOffsetX;
                window.Exit(null);
                Host.Wait(1);
                return offset;
            }
            Assert.Equal(0, OpenedAt(3), 1f);
            Assert.Equal(10 * ViewTiny_SeasonTheory.RowPitch, OpenedAt(10), 1f);
            // The last levels all fit in the list's window at its end.
            float end = OpenedAt(30);
            Assert.InRange(end, 26 * ViewTiny_SeasonTheory.RowPitch, 28 * ViewTiny_SeasonTheory.RowPitch);
            Assert.Equal(end, OpenedAt(27), 1f);
        });

    /// <summary>The journeys start on the tenth day of the calendar's cycle, and the season runs from its fifteenth.</summary>
    public static readonly TimeSpan UntilSeason = TimeSpan.FromDays(5);

    static void BootInSeason()
    {
        Host.Calendar.Jump(UntilSeason);
        Host.BootWithoutScene(
            new()
            {
                Level = 20,
                Also = context =>
                    context.Player.Save.SeasonTheory = new()
                    {
                        Season = 1,
                        Lv = 1,
                        StartData = DateText.Write(context.Running(SeasonOpening.SeasonActivity)!.Start),
                        Quest = [new() { ID = Quest, Prog = SeasonTheoryQuest.Completed }],
                    },
            }
        );
    }

    static void Twice(Action request)
    {
        for (int turn = 0; turn < 2; turn++)
        {
            request();
            Assert.True(View_Masks.IsLock);
            Host.StepUntil(() => !View_Masks.IsLock);
        }
    }
}
