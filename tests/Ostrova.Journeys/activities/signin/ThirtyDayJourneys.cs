/*
 * Plays four launches of one account through the thirty-day calendar: sign day one, sign day two,
 * skip day three and make it up on day four, then restart on day four and compare. OpenOnDay sets
 * the calendar, boots and opens the tab, and the steps then find their cells through CellOf and
 * Cells, which search the live screen at each call. A day's State reads 0 for missed, 1 for
 * signed, 2 for today's unsigned day and 3 for a day to come. Totals pass from the third launch to
 * the fourth through journey.Remember and Recall.
 */
namespace Ostrova.Journeys;

/// <summary>A new player's thirty-day calendar in the welfare hub, day by day on the server's clock.</summary>
static class ThirtyDayJourneys
{
    // The day of registering, a Wednesday morning.
    static readonly DateTimeOffset FirstDay = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);
    const int MakeUpPrice = 10;
    const int ThirdDayJewels = 11;

    /// <summary>
    /// Only the first launch hands over a prepared save; the others build on what the one before
    /// left, so their order matters.
    /// </summary>
    [Journey("en", "zh")]
    static void ANewPlayerSignsThreeDaysAndMakesUpTheOneMissed(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = OpenOnDay(1, new() { Level = 6, Jewels = 50 });
            int gold = ka_UserInfo.UserData.m_nGold;
            SignToday(player, 1);
            Assert.Equal(gold + 500, ka_UserInfo.UserData.m_nGold);
            Assert.False(AllowAddSign.CanSign);

            // A second later the hub moves on to the month cards.
            player.WaitUntil(() => ViewTiny_WelfareMainUImanager.Instance.CurUIType == WelfareRewardUIType.MONTH_CARD);
        });
        journey.Launch(() =>
        {
            var player = OpenOnDay(2);
            // A day to come does nothing.
            if (!AndroidPGoogle.IsGoogle())
            {
                // Day five is still ahead on day two, so its cell must stay at 3 after the press.
                player.Click(CellOf(5).SignButton);
                player.Wait(1);
                Assert.Equal(3, CellOf(5).Day!.State);
            }
            SignToday(player, 2);
        });
        journey.Launch(() =>
        {
            var player = OpenOnDay(4);
            // No launch took place on day three, so it shows as missed.
            Assert.Equal(0, CellOf(3).Day!.State);
            int jewels = ka_UserInfo.UserData.m_nCash;
            player.Click(CellOf(3).MakeUpButton);
            player.WaitUntil(() => SingleView<ViewTiny_SignSure>.IsLifeOn(needRunning: true));
            Pictures.Save($"signin/make-up-{journey.Language}");
            player.Click(ViewTiny_SignSure.Instance.ConfirmButton);
            player.WaitUntil(() => CellOf(3).Day!.State == 1);
            // The price goes out and the day's own reward comes in: with 50 jewels it would be 50
            // - 10 + 11 = 51.
            Assert.Equal(jewels - MakeUpPrice + ThirdDayJewels, ka_UserInfo.UserData.m_nCash);
            SignToday(player, 4);
            Pictures.Save($"signin/thirty-day-{journey.Language}");
            // Remembered after the last signing, so that day four's reward is part of what the
            // restart must show.
            journey.Remember("jewels", ka_UserInfo.UserData.m_nCash);
            journey.Remember("gold", ka_UserInfo.UserData.m_nGold);
        });
        journey.Launch(() =>
        {
            var player = OpenOnDay(4);
            Assert.Equal([1, 1, 1, 1, 3], Enumerable.Range(1, 5).Select(day => CellOf(day).Day!.State));
            Assert.Equal(
                (journey.Recall<int>("jewels"), journey.Recall<int>("gold")),
                (ka_UserInfo.UserData.m_nCash, ka_UserInfo.UserData.m_nGold)
            );
            Assert.Equal(
                (ka_UserInfo.UserData.m_nCash, ka_UserInfo.UserData.m_nGold),
                Host.Server.Run(
                    AccountX.UID,
                    context => (context.Player.Save.Base.Jewel, context.Player.Save.Base.Gold)
                )
            );
            // A signed day's cell takes no press.
            Assert.False(player.CanPress(CellOf(4).SignButton));
        });
    }

    /// <summary>Starts the game on the player's day, and opens the thirty-day tab from the home screen.</summary>
    static Player OpenOnDay(int day, PreparedSave? save = null)
    {
        // Day 1 is FirstDay itself and day 4 is three days later. This comes before the boot so
        // that the login falls on the wanted day.
        Host.Calendar.Origin = FirstDay.AddDays(day - 1);
        Host.BootToHandOver(save);
        var player = new Player();
        player.ArriveHome();
        player.Click(UI_HouseMenu.Instance.btn_WeekSign);
        // The tab fills some time after the click; Cells returns an empty list until then.
        player.WaitUntil(() => Cells().Count > 0);
        player.Wait(0.5f);
        return player;
    }

    /// <summary>
    /// Takes today's cell from state 2 to 1. It fails at once if the given day is not the one
    /// waiting to be signed.
    /// </summary>
    static void SignToday(Player player, int day)
    {
        var cell = CellOf(day);
        Assert.Equal(2, cell.Day!.State);
        player.Click(cell.SignButton);
        // The editions with rewarded adverts offer a double reward first.
        if (AndroidPGoogle.IsGoogle())
        {
            player.WaitUntil(() => SingleView<ViewTiny_AdsSign>.IsLifeOn(needRunning: true));
            player.Click(ViewTiny_AdsSign.Instance.AdvertSignButton);
            player.Wait(0.5f);
            // Choosing the advert must not sign the day by itself. The plain button then does,
            // which keeps the reward single.
            Assert.Equal(2, cell.Day.State);
            player.Click(ViewTiny_AdsSign.Instance.PlainSignButton);
        }
        player.WaitUntil(() => cell.Day.State == 1);
    }

    /// <summary>
    /// Throws when the day is not on show, so the tab must be open. Day is not null here because
    /// Cells has filtered for it.
    /// </summary>
    static SignLandDayUI CellOf(int day) => Cells().First(cell => cell.Day!.Day == day);

    /// <summary>
    /// Gives an empty list, not an error, while the hub or its calendar is missing, which lets
    /// waits poll it. Cells that are hidden or have no day yet are left out.
    /// </summary>
    static List<SignLandDayUI> Cells()
    {
        if (!SingleView<ViewTiny_WelfareMainUImanager>.IsLifeOn())
            return [];
        var content = ViewTiny_WelfareMainUImanager.Instance.Node.GetInChildren<NewPlayerSign>(true);
        if (content == null)
            return [];
        return
        [
            .. content
                .Node.SelfAndDescendants()
                .Select(node => node.Get<SignLandDayUI>())
                .OfType<SignLandDayUI>()
                .Where(cell => cell.Node.ActiveInHierarchy && cell.Day != null),
        ];
    }
}
