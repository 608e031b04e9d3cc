/*
 * Drives three kinds of sign-in window that have to be put up by code. Each journey boots a level
 * 6 game, brings a player to the home screen, then either hangs a template under the home menu's
 * node or calls In() on a view, and works the result with clicks and the back key. Rewards are
 * checked as differences in ka_UserInfo.UserData, so the total is read before the press that pays.
 * Where a journey depends on the day, Host.Calendar.Origin is set before the boot.
 */
namespace Ostrova.Journeys;

/// <summary>The sign-in windows that no screen opens yet: the sign-land popup and its icon, the jewel sign-in popup and the seven-day sign-in.</summary>
static class SignInWindowJourneys
{
    // The fifteenth day of the activity cycle, on which the second jewel sign-in begins.
    static readonly DateTimeOffset JewelSignInDay = new(2027, 3, 15, 9, 0, 0, TimeSpan.Zero);

    [Journey("en", "zh")]
    static void TheSignLandIconOpensTheCalendarAndTheCards(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 6 });
            var player = new Player();
            player.ArriveHome();
            // The icon is hung under the home menu by hand, which is why the player has to have
            // arrived home first.
            var icon = Resources
                .Load<Template>(SignLandIconCtr.TemplatePath)!
                .Instantiate(UI_HouseMenu.Instance.Node)
                .Get<SignLandIconCtr>()!;
            player.Click(icon.OpenButton);
            player.WaitUntil(() => SingleView<ViewTiny_SignLandMainUI>.IsLifeOn(needRunning: true));
            var popup = ViewTiny_SignLandMainUI.Instance;

            player.Click(popup.ThirtyDayTab);
            player.WaitUntil(() => popup.ThrityDay != null && popup.ThrityDay.Node.ActiveInHierarchy);
            // State 2 is the day waiting to be signed. The pattern also passes over cells whose
            // Day is still null.
            var today = popup
                .ThrityDay!.Node.SelfAndDescendants()
                .Select(node => node.Get<SignLandDayUI>())
                .OfType<SignLandDayUI>()
                .First(cell => cell.Day is { State: 2 });
            // Today's day says that it waits to be signed, and once signed that it is claimed.
            Assert.True(player.Sees(today.TodayMark));
            int gold = ka_UserInfo.UserData.m_nGold;
            player.Click(today.SignButton);
            if (AndroidPGoogle.IsGoogle())
            {
                // This edition puts a choice between a plain and an advert sign in between. The
                // plain button pays the single reward, so the 500 below holds in both editions.
                player.WaitUntil(() => SingleView<ViewTiny_AdsSign>.IsLifeOn(needRunning: true));
                player.Click(ViewTiny_AdsSign.Instance.PlainSignButton);
            }
            player.WaitUntil(() => today.Day!.State == 1);
            // No wait stands between the state and this check, so the gold must already be
            // credited when the day turns to state 1.
            Assert.Equal(gold + 500, ka_UserInfo.UserData.m_nGold);
            // The checks below read how the cell looks, not its data, so they come after a pause
            // that lets the display settle.
            player.Wait(3.5f);
            Assert.False(player.Sees(today.TodayMark));
            Assert.True(player.SeesText(LocalizationFishS.Get("Sign_Tip_04")));
            // A claimed day's mark leaves its reward's count to be read.
            Assert.Empty(player.OverlappingTexts(label => label.Node.IsWithin(popup.ThrityDay!.Node)));
            Pictures.Save($"signin/sign-land-{journey.Language}");

            player.Click(popup.CardTab);
            player.WaitUntil(() => popup.MonthCard != null && popup.MonthCard.Node.ActiveInHierarchy);
            // A MonthCardUI without a Card is not counted, so the two are cards that were really
            // filled.
            Assert.Equal(
                2,
                popup.MonthCard!.Node.SelfAndDescendants().Count(node => node.Get<MonthCardUI>() is { Card: not null })
            );
            Pictures.Save($"signin/sign-land-cards-{journey.Language}");
            player.Back();
            player.WaitUntil(() => !SingleView<ViewTiny_SignLandMainUI>.IsLifeOn(needRunning: true));
        });

    [Journey("en", "zh")]
    static void TheJewelSignInPopupAppliesItsSignAndItsBackKeySigns(Journey journey) =>
        journey.Launch(() =>
        {
            // Set before the boot, so that the login itself already falls on this day.
            Host.Calendar.Origin = JewelSignInDay;
            Host.BootToHandOver(new() { Level = 6 });
            var player = new Player();
            player.ArriveHome();
            // A login on this day can bring the season notice up. It has to be gone before the
            // back key is pressed below, since that press is meant for the jewel popup.
            SeasonNotice.PutAway(player);
            (ViewTiny_SignJewels.startLv, ViewTiny_SignJewels.startTime, ViewTiny_SignJewels.endTime) = (
                3,
                JewelSignInDay.DateTime,
                JewelSignInDay.DateTime.AddDays(7)
            );
            // The level and the time window are static fields and are filled before the popup
            // comes in. Level 6 lies above the 3 set there, and the seven days begin at the very
            // moment the calendar starts from, so the popup opens ready to sign.
            SingleView<ViewTiny_SignJewels>.Instance.In();
            var popup = SingleView<ViewTiny_SignJewels>.Instance;
            // ServiceTime stays at its default until the popup has been given a time; the button's
            // state is judged after that.
            player.WaitUntil(() => popup.ServiceTime != default);
            Assert.Equal(BtnJewelState.Sign, popup.BtnJewelState);
            Pictures.Save($"signin/jewel-sign-popup-{journey.Language}");

            int jewels = ka_UserInfo.UserData.m_nCash;
            player.Wait(1);
            // The back key does not merely dismiss this popup: it signs, taking the state from
            // Sign to Confirm and paying 15 jewels.
            player.Back();
            player.WaitUntil(() => popup.BtnJewelState == BtnJewelState.Confirm);
            Assert.Equal(jewels + 15, ka_UserInfo.UserData.m_nCash);
            // The client's total must also be the one in the server's save, so a reward that was
            // only displayed would fail here.
            Assert.Equal(
                ka_UserInfo.UserData.m_nCash,
                Host.Server.Run(AccountX.UID, context => context.Player.Save.Base.Jewel)
            );
            Assert.False(popup.SignButton.isEnabled);
        });

    [Journey("en", "zh")]
    static void ThePicturePanelOfTheJewelSignInSignsWithoutAnAdvert(Journey journey) =>
        journey.Launch(() =>
        {
            Host.Calendar.Origin = JewelSignInDay;
            Host.BootToHandOver(new() { Level = 6 });
            var player = new Player();
            player.ArriveHome();
            // The row comes from the activity data of the running game, so the calendar has to
            // stand on a day when the activity is on. Its values go into static fields before the
            // panel is instantiated below.
            var row = ActivityDataManager.jewelSignData!.Data!;
            (JewelSignActivity.data, JewelSignActivity.startLv) = (row, row.ShowLevel_Min);
            var panel = Resources
                .Load<Template>(JewelSignActivity.TemplatePath)!
                .Instantiate(UI_HouseMenu.Instance.Node)
                .Get<JewelSignActivity>()!;
            player.WaitUntil(() => panel.ServiceTime != default);
            Assert.Equal((7, BtnJewelState.Sign), (panel.openDays, panel.BtnJewelState));
            Pictures.Save($"signin/jewel-sign-activity-{journey.Language}");

            int jewels = ka_UserInfo.UserData.m_nCash;
            // A login's popups are closed first.
            for (int tries = 0; tries < 5 && !player.CanPress(panel.SignButton); tries++)
            {
                // One press a second, five at most, ending as soon as the sign button can be
                // pressed; with nothing in front of it there is no press at all.
                player.Back();
                player.Wait(1);
            }
            player.Click(panel.SignButton);
            player.WaitUntil(() => panel.BtnJewelState == BtnJewelState.Confirm);
            Assert.Equal(jewels + 15, ka_UserInfo.UserData.m_nCash);
            // No branch on the edition stands before this, so signing from the panel must skip the
            // advert choice in each of them.
            Assert.False(SingleView<ViewTiny_AdsSign>.IsLifeOn());
            Assert.False(player.CanPress(panel.SignButton));
            // The journey made the panel itself, so it also removes it.
            panel.Node.Destroy();
        });

    /// <summary>
    /// Two launches of one account: the first takes day one's 1000 gold, the second starts a day
    /// later without a prepared save and takes day two's fish. The second depends on the first
    /// having been recorded.
    /// </summary>
    [Journey("en", "zh")]
    static void TheSevenDaySignInGivesOneDayADay(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.BootToHandOver(new() { Level = 6 });
            var player = new Player();
            player.ArriveHome();
            var popup = Open(player);
            Assert.True(popup.TakeButton.isEnabled);
            Pictures.Save($"signin/seven-day-{journey.Language}");
            int gold = ka_UserInfo.UserData.m_nGold;
            player.Click(popup.TakeButton);
            player.WaitUntil(() => ka_UserInfo.UserData.m_nGold == gold + 1000);
            // Once the day is taken the button goes dead, which is what holds the player to one
            // gift a day.
            player.WaitUntil(() => !popup.TakeButton.isEnabled);
        });
        journey.Launch(() =>
        {
            // Counted on from the origin already in force, and moved before the boot so that the
            // login sees the new day.
            Host.Calendar.Origin = Host.Calendar.Origin.AddDays(1);
            Host.BootToHandOver();
            var player = new Player();
            player.ArriveHome();
            var popup = Open(player);
            player.Click(popup.TakeButton);
            // The gift is looked for in every tank, since the journey does not depend on which one
            // receives it.
            player.WaitUntil(() =>
                ka_UserInfo.m_dicPsionicFish.Values.Any(tank => tank._PsionicFishInfo.ContainsKey("Ie_Mermaid"))
            );
        });
    }

    /// <summary>
    /// Brings the popup in from code and returns it once its button is on show. The home screen
    /// must have been reached before.
    /// </summary>
    static ViewTiny_SevenDaysSign Open(Player player)
    {
        SingleView<ViewTiny_SevenDaysSign>.Instance.In();
        // The pattern lets the wait go on while there is no instance yet, instead of failing on
        // null.
        player.WaitUntil(() => ViewTiny_SevenDaysSign.Instance is { } popup && popup.TakeButton.Node.ActiveInHierarchy);
        player.Wait(0.5f);
        return ViewTiny_SevenDaysSign.Instance!;
    }
}
