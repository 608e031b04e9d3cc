/*
 * Sets up the sign-in calendars, month cards and jewel sign-in and leaves their windows on screen.
 * A shot boots without a scene, using SignedFirstDays where a partly signed calendar is wanted,
 * then opens its window and waits for it to appear. The energy and jewel shots set
 * Host.Calendar.Origin before booting, so that the game starts on the chosen day. No picture is
 * saved here; its name stands in the Shot attribute alone.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

static class SignInShots
{
    // The fifteenth day of the calendar's cycle, when the second jewel sign-in runs, at noon.
    static readonly DateTimeOffset JewelSignInNoon = new(2027, 3, 15, 12, 30, 0, TimeSpan.Zero);

    [Shot("signin/thirty-day", Alone = true)]
    static void ThirtyDay()
    {
        Host.BootWithoutScene(new() { Level = 6, Also = SignedFirstDays });
        ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.THRITY_DAY_SIGN);
        Host.Wait(1.5f);
    }

    [Shot("signin/make-up", Alone = true)]
    static void MakeUp()
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 6,
                Jewels = 100,
                Also = SignedFirstDays,
            }
        );
        // Picks the first day still at state 0 in the first open calendar. First throws if there
        // is none, so this needs a calendar that isn't fully signed.
        var day = SignLandManager.OpenSigns.Values.First().days.OfType<SignLandDays>().First(day => day.State == 0);
        ViewTiny_SignSure.Instance.Init(day, () => { });
        Host.Wait(1);
    }

    [Shot("signin/advert-sign", Alone = true)]
    static void AdvertSign()
    {
        Host.BootWithoutScene(new() { Level = 6 });
        // The state doesn't matter here, so the very first day will do; OfType passes over entries
        // of days that aren't SignLandDays.
        var day = SignLandManager.OpenSigns.Values.First().days.OfType<SignLandDays>().First();
        ViewTiny_AdsSign.Instance.Show(null, day, null, null);
        Host.Wait(1);
    }

    [Shot("signin/month-cards", Alone = true)]
    static void MonthCards()
    {
        Host.BootWithoutScene(new() { Level = 6 });
        ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.MONTH_CARD);
        Host.Wait(1.5f);
    }

    [Shot("signin/renewal", Alone = true)]
    static void Renewal()
    {
        Host.BootWithoutScene(new() { Level = 6 });
        var card = SignLandManager.OpenMonthCard!.Cards.First(card => card.HasRenewal);
        // The card's info is replaced before the window is shown, so no purchase has to be played.
        // NowDay 27 and OddDay 3 add up to 30.
        card.CardInfo = new()
        {
            Id = card.CardId,
            Buy = 1,
            NowDay = 27,
            OddDay = 3,
            Buyed = 1,
        };
        ViewTiny_MCardRenew.Instance.Show(card);
        Host.Wait(1);
    }

    [Shot("signin/energy", Alone = true)]
    static void Energy()
    {
        Host.Calendar.Origin = JewelSignInNoon;
        Host.BootWithoutScene(new() { Level = 6 });
        ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.ENERGY);
        Host.Wait(1.5f);
    }

    [Shot("signin/jewel-sign", Alone = true)]
    static void JewelSignIn()
    {
        Host.Calendar.Origin = JewelSignInNoon;
        Host.BootWithoutScene(new() { Level = 6 });
        ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.JEWEL_SIGN);
        Host.Wait(1.5f);
    }

    [Shot("signin/sign-land", Alone = true)]
    static void SignLand()
    {
        Host.BootWithoutScene(new() { Level = 6, Also = SignedFirstDays });
        // Set after the boot and before the handler below runs, so that the handler finds signing
        // allowed.
        AllowAddSign.CanSign = true;
        // No scene is booted, so the icon is made here from its template under the view pool's
        // node, and its handler is then called with the icon itself.
        var icon = Resources.Load<Template>(SignLandIconCtr.TemplatePath)!.Instantiate(UI_ViewPool.Instance.Node);
        icon.Get<SignLandIconCtr>()!.OpenButton.onClick!(icon);
        Host.Wait(1);
    }

    [Shot("signin/sign-land-cards", Alone = true)]
    static void SignLandCards()
    {
        // Boots the game and leaves the sign-in window open, so its card tab can be used at once.
        SignLand();
        var cards = ViewTiny_SignLandMainUI.Instance.CardTab;
        cards.onClick!(cards.Node);
        Host.Wait(1);
    }

    [Shot("signin/jewel-sign-popup", Alone = true)]
    static void JewelSignPopup()
    {
        // Besides choosing the day, this constant gives the window its period: Date drops the half
        // past twelve, so it runs from midnight to midnight seven days later.
        Host.Calendar.Origin = JewelSignInNoon;
        Host.BootWithoutScene(new() { Level = 6 });
        (ViewTiny_SignJewels.startLv, ViewTiny_SignJewels.startTime, ViewTiny_SignJewels.endTime) = (
            3,
            JewelSignInNoon.Date,
            JewelSignInNoon.Date.AddDays(7)
        );
        SingleView<ViewTiny_SignJewels>.Instance.In();
        Host.Wait(1);
    }

    [Shot("signin/jewel-sign-activity", Alone = true)]
    static void JewelSignActivityPanel()
    {
        Host.Calendar.Origin = JewelSignInNoon;
        Host.BootWithoutScene(new() { Level = 6 });
        // Both values must be present, which needs a day on which the jewel sign-in runs. The
        // panel is instantiated without arguments, so its static data and startLv are filled from
        // this row first.
        var row = ActivityDataManager.jewelSignData!.Data!;
        (JewelSignActivity.data, JewelSignActivity.startLv) = (row, row.ShowLevel_Min);
        Resources.Load<Template>(JewelSignActivity.TemplatePath)!.Instantiate(UI_ViewPool.Instance.Node);
        Host.Wait(1.5f);
    }

    [Shot("signin/seven-day", Alone = true)]
    static void SevenDay()
    {
        Host.BootWithoutScene(new() { Level = 6 });
        SingleView<ViewTiny_SevenDaysSign>.Instance.In();
        Host.Wait(1);
    }

    // Registered four days ago, with the first two days signed and the third missed.
    static void SignedFirstDays(Ostrova.Server.Context context)
    {
        var play = context.Player.Save.PlayData;
        // Three days back makes today the fourth day: days 1 and 2 are signed below, and day 3 was
        // yesterday and gets no entry.
        play.CreateTime = Ostrova.Rules.DateText.Write(context.Now.Date.AddDays(-3));
        var book = context.Player.State<Ostrova.Server.NewPlayerSignIns>();
        // The outer key picks the calendar and the inner keys its days; assigning it replaces the
        // whole calendar stored under 1.
        book.Calendars[1] = new()
        {
            [1] = new() { Day = 1, State = 1 },
            [2] = new() { Day = 2, State = 1 },
        };
    }
}
