using HeroSchedule = Ostrova.Rules.HeroSchedule;

namespace Ostrova.Journeys;

/// <summary>The hero challenge from its window: the day's free challenge won, a paid one lost, and a sweep.</summary>
static class HeroJourneys
{
    // A Thursday, which brings the schedule's second day.
    static readonly DateTimeOffset Thursday = new(2027, 3, 11, 10, 0, 0, TimeSpan.Zero);

    static SaveData_User Profile => ka_UserInfo.UserData;

    static int ServerJewels => Host.Server.Run(AccountX.UID, context => context.Inventory.Count(ItemIds.Jewel));

    // The water's icon opens the hero window over the fishing; closing it, by the top bar's back button or by the back
    // key, gives the water its top bar back. A window that finds the day changed since its record fetches the new
    // day's, and the activity points of the new day follow.
    [Journey]
    static void TheHeroWindowOpenedAtTheWaterLeavesAWayHome(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Thursday;
            var player = HudStage.GoFishing(new() { Level = 30, StoryFinished = true });
            string yesterday = $"{Thursday.AddDays(-1):yyyy-MM-dd}";
            (Profile.m_strAHData, Profile.m_LiveInfo) = (yesterday, new() { Date = yesterday });
            foreach (
                var close in new Action[] { () => player.Click(ViewInner_CommTops.Instance.m_btnBack), player.Back }
            )
            {
                player.Click(player.WaitFor("ViewInner_InGame/IconActHero"));
                // It comes in as the popups do, fading up.
                Assert.True(ViewTiny_ActHero.Instance.mPanel.Alpha < 1);
                player.WaitFor("ViewTiny_ActHero", 20);
                player.WaitUntil(() => ViewTiny_ActHero.Instance.mPanel.Alpha == 1, 2);
                player.WaitUntil(() => ToolTime.StringToDate(Profile.m_LiveInfo.Date).Date == Thursday.Date, 5);
                Assert.Equal(Thursday.Date, ToolTime.StringToDate(Profile.m_strAHData).Date);
                player.Wait(1);
                close();
                player.WaitUntilGone("ViewTiny_ActHero");
                player.Wait(2);
                Assert.True(ViewInner_CommTops.IsInGame);
                Assert.True(player.CanPress(ViewInner_CommTops.Instance.m_btnBack));
            }
            player.Cast();
            player.WaitForBite();
        });

    // The hero notice points its hand at the challenge, and the challenge, once pressed, takes the hand away. The
    // aquarium, visited from the hero scene, gives back an ordinary place: the fishing there is ordinary too.
    [Journey]
    static void TheAquariumVisitedFromAHeroSceneLeadsBackToOrdinaryFishing(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Thursday;
            Host.BootToHandOver(
                new()
                {
                    Level = 30,
                    StoryFinished = true,
                    Items = [(ItemIds.HeroTicket, 2)],
                    Also = WaterStage.TackleFor(3),
                }
            );
            var player = new Player();
            player.ArriveHome();
            if (player.TryWaitUntil(() => player.CanPress("ViewTiny_RaceInfos/Close"), 3))
                player.Click("ViewTiny_RaceInfos/Close");
            SingleView<ViewTiny_AdvanceNotice>.Instance.Init();
            player.Click(player.WaitFor("ViewTiny_AdvanceNotice/GoBoss"));
            player.WaitFor("ViewTiny_ActHero");
            player.WaitFor("ViewTiny_HandMask");
            player.Wait(1);
            player.Click("ViewTiny_ActHero/goSceneBtn");
            Assert.Null(PreStart.Instance.commonMask);
            player.WaitUntil(() => UISceneManager.IsInGame && GameMainCtrl.IsReady, 60);
            player.Wait(3);
            player.Click(ViewInner_InGame.Instance.m_btnShowFunctionList);
            player.Wait(1);
            player.Click("FunctionList/GroupY/_MenuAquarium");
            player.WaitUntil(() => UISceneManager.IsInAqua && player.CanPress("Turn/Back"), 30);
            player.Wait(1);
            player.Click("Turn/Back");
            player.WaitUntil(() => UISceneManager.IsInGame && GameMainCtrl.IsReady, 60);
            player.WaitUntilReadyToCast();
            player.Cast();
            player.WaitForBite();
            player.Wait(3);
        });

    [Journey("en", "zh")]
    static void TheDaysFreeChallengeIsWonAndAPaidOneLostThenASweepPays(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = Thursday;
            Host.BootToHandOver(
                new()
                {
                    Level = 30,
                    Jewels = 500,
                    StoryFinished = true,
                    Items = [(ItemIds.HeroTicket, 2)],
                    Also = WaterStage.TackleFor(3),
                }
            );
            var player = new Player();
            player.ArriveHome();
            if (player.TryWaitUntil(() => player.CanPress("ViewTiny_RaceInfos/Close"), 3))
                player.Click("ViewTiny_RaceInfos/Close");

            // The challenge list leads to the hero challenge, whose first challenge of the day is free.
            player.Click(UI_HouseMenu.Instance.m_btnChallenge);
            player.Click("ViewTiny_ListChallenge/Hero");
            player.WaitFor("ViewTiny_ActHero");
            player.Wait(1);
            int type = Profile.m_nActHeroType;
            Assert.Equal(ka_GameData.Tables._dicActHeroConfig[HeroSchedule.DayOf(DayOfWeek.Thursday)], type);
            Assert.Equal(0, Profile.m_nAHTimeFree);
            Assert.False(player.Sees("ViewTiny_ActHero/m_lblPrice"));
            Pictures.Save("worldboss/hero-free");
            // The challenge button stands whole on the screen, below everything else of the window.
            var go = ViewTiny_ActHero.Instance.goSceneBtn.Node;
            var goBox = go.Get<Widget>()!.LocalArea.Transformed(WidgetSpace.ToScreen(go));
            Assert.Equal(goBox, goBox.Intersection(WidgetSpace.ScreenArea));
            int jewels = Profile.m_nCash;
            player.Click("ViewTiny_ActHero/goSceneBtn");
            WinTheFight(player);
            Assert.Equal((jewels, 1), (Profile.m_nCash, Profile.m_nAHTimeFree));
            Assert.Equal(2, HeroSchedule.LockDigit(Profile.m_nAHLockLevel, type));

            // The second level, now open, costs jewels; the forecast shows its own levels' prices and gives the
            // window back its own.
            player.WaitFor("ViewTiny_ActHero");
            player.Click("ViewTiny_ActHero/Level2");
            player.Wait(0.5f);
            Pictures.Save("worldboss/hero-paid");
            // The price stands beside the button's word, not over it.
            var paid = ViewTiny_ActHero.Instance.goSceneBtn.Node;
            var goWords = player.OverlappingTexts(label => label.Node.IsWithin(paid));
            Assert.True(goWords.Count == 0, string.Join("\n", goWords));
            int price = KaUtil.GetActHeroPrice(2);
            Assert.Equal(2 * (5 * 1 + 45), price);
            Assert.Equal($"{price}", player.TextOf("ViewTiny_ActHero/m_lblPrice"));
            player.Click("ViewTiny_ActHero/m_btnForecast");
            player.WaitFor("ViewTiny_ActHeroActForecast");
            player.Click("ViewTiny_ActHeroActForecast/Level4");
            player.Wait(0.5f);
            Pictures.Save("worldboss/hero-forecast-chosen");
            player.Click("ViewTiny_ActHeroActForecast/Close");
            player.WaitUntilGone("ViewTiny_ActHeroActForecast");
            player.Wait(0.5f);
            Assert.Equal($"{price}", player.TextOf("ViewTiny_ActHero/m_lblPrice"));

            // The paid challenge is lost; the jewels shown are the server's.
            player.Click("ViewTiny_ActHero/goSceneBtn");
            player.WaitUntil(() => UISceneManager.IsInGame && GameMainCtrl.IsReady, 60);
            Assert.Equal((jewels - price, ServerJewels), (Profile.m_nCash, ServerJewels));
            LoseTheFight(player);
            Assert.Equal((jewels - price, 2), (Profile.m_nCash, Profile.m_nAHTimeFree));
            Assert.Contains($"{jewels - price}", player.Texts());

            // A sweep pays the rewards of the level below the highest open one, on top of what the player had.
            player.WaitFor("ViewTiny_ActHero");
            var row = ka_GameData.Tables._dicActHeroData[HeroSchedule.DayOf(DayOfWeek.Thursday)][0];
            int gold = Profile.m_nGold;
            player.Click("ViewTiny_ActHero/m_btnSweep");
            player.WaitFor("ViewTiny_ActHeroExtendItem");
            Pictures.Save("worldboss/hero-sweep-asked");
            player.Click("ViewTiny_ActHeroExtendItem/m_btnYes");
            player.WaitFor("ViewTiny_MainQuestReward");
            player.Wait(1);
            player.ClickAt(Vector2.Zero);
            player.WaitUntil(() => Profile.m_nGold == gold + row.Gold_Reward);
            Assert.Equal(1, Profile.m_nAHTimes);
        });

    static void WinTheFight(Player player)
    {
        player.WaitUntil(() => UISceneManager.IsInGame && GameMainCtrl.IsReady, 60);
        player.Cast();
        player.Fight(new());
        player.WaitUntil(() => player.CanPress("btnClaim"), 40);
        player.Click("btnClaim");
        player.WaitUntil(() => UISceneManager.IsInMain && !View_Masks.IsLock, 40);
    }

    static void LoseTheFight(Player player)
    {
        player.Cast();
        player.WaitForBite();
        player.WaitUntil(() => !Ctrl.Session.GetCtrl_R().IsFight(), 180);
        player.WaitUntil(() => UISceneManager.IsInMain && !View_Masks.IsLock, 40);
    }
}
