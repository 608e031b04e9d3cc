namespace Ostrova.Journeys;

/// <summary>The activity list and the activity hub, which nothing in the game opens yet.</summary>
static class ListJourneys
{
    // The first day of the cycle with a wheel, a chest sale and the can running; a new player's top-up runs too.
    static readonly DateTimeOffset Busy = CalendarDays.Date(CalendarDays.When((13, ""), (101, ""), (0, "Can")));

    [Journey("en", "zh")]
    static void TheListShowsWhatRunsOutsideTheHubsAndItsBoardsLeadIn(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Busy;
            Host.BootToHandOver(new() { Level = 20, StoryFinished = true });
            var player = new Player();
            player.ArriveHome();

            // An ended activity stays in the list, hidden; the recharge and energy ones live in the hubs.
            var ended = new ActivityItemData
            {
                texturename = "Act_Kun",
                returnenum = (int)CallBoardCSProtocal.KunWheel,
                starttime = ToolTime.SerTimeNewest.AddDays(-3),
                overtime = ToolTime.SerTimeNewest.AddHours(-1),
            };
            Commondata_Act.NewActivityData.Add(ended);
            var list = ViewTiny_Activity.Instance;
            list.Show(false);
            player.Wait(1);
            var rows = list.grid.Node.Children.Select(row => row.Get<ActItem>()!).ToList();
            var shown = rows.Where(row => row.Node.Active).ToList();
            Assert.Contains(rows, row => !row.Node.Active);
            Assert.All(shown, row => Assert.True(row.mydata.overtime > ToolTime.SerTimeNewest));
            Assert.DoesNotContain(
                shown,
                row => row.mydata.Type is CallBoardCSProtocal.DailyEnergy or CallBoardCSProtocal.SigReCharge
            );
            Assert.False(list.NoActivityLb.Node.Active);
            Pictures.Save($"activities/list-{journey.Language}");

            // A board with a way in leads there, and the list waits hidden until the wheel closes.
            var wheel = shown.Single(row => row.mydata.Type == CallBoardCSProtocal.LuckyWheel);
            Assert.True(player.CanPress(wheel.ReturnToActivitySceneBtn));
            player.Click(wheel.ReturnToActivitySceneBtn);
            player.WaitUntil(() => SingleView<ViewTiny_LuckyWheel>.IsLifeOn(needRunning: true), 5);
            Assert.False(list.Node.Active);
            // The wheel opens over the list as a popup of its own, which takes input once it has come in.
            ClickDad? close = null;
            player.WaitUntil(
                () =>
                    (
                        close = SingleView<ViewTiny_LuckyWheel>
                            .Instance.Node.GetAllInChildren<ClickDad>()
                            .Find(button => button.Node.Name == "Close" && player.CanPress(button))
                    ) != null,
                5
            );
            player.Click(close!);
            player.WaitUntil(() => list.Node.Active, 5);
            Assert.DoesNotContain(
                shown,
                row => row.ReturnToActivitySceneBtn.Node.Active && !ActItem.Leads(row.mydata.Type)
            );

            player.Click(list.CloseBtn);
            player.WaitUntil(() => !SingleView<ViewTiny_Activity>.IsLifeOn(), 5);
        });

    [Journey]
    static void AnEmptyListSaysSo(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(new() { Level = 20 });
            Commondata_Act.NewActivityData.RemoveAll(activity => activity.Type != CallBoardCSProtocal.DailyEnergy);
            var list = ViewTiny_Activity.Instance;
            list.Show(false);
            Host.Wait(1);
            Assert.True(list.NoActivityLb.Node.Active);
            Assert.Equal(LocalizationFishS.Get("_Activity_NoThing"), list.NoActivityLb.Text);
            Assert.DoesNotContain(list.grid.Node.Children, row => row.Active);
        });

    [Journey]
    static void TheActivityHubOpensWithoutTabsAndItsBackButtonClosesIt(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 20, StoryFinished = true });
            var player = new Player();
            player.ArriveHome();
            var hub = ViewTiny_ActivityMainUImanager.Instance;
            hub.Show(ActivityUIType.SINGLE_CHARGE);
            player.Wait(1);
            Assert.Equal((ActivityUIType.NULL, 0), (hub.CurUIType, hub.list.Count));
            Assert.False(UISceneManager.IsActivityMainUI);
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => !SingleView<ViewTiny_ActivityMainUImanager>.IsLifeOn(), 5);
            player.ArriveHome();
        });
}
