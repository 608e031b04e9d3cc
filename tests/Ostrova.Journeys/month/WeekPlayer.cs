/*
 * Drives one day's session through the game's own screens with a shared player, and writes what
 * each step gained into a week tally that outlives the session. Steps that claim, buy or sell read
 * a figure from the profile, press the button, wait until the figure moves and add the difference
 * to the tally. SignIn has to come first, as it clears what the login brings up, and End last, as
 * it quits the game. The steps between start from a free home screen and hand one back, through
 * SailHome after fishing and through LeaveToHome after windows, hubs and the aquarium. Both of
 * those rest on AnswerPopups, which reads the stack of open views.
 */
using Ostrova.Server;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>One day's session of the returning angler, each step through the screens, counted in the week's tally.</summary>
sealed class WeekPlayer(Player player, WeekTally tally)
{
    const int MonthCardId = 1001002;
    const int CatchesInAPlace = 2;
    /// <summary>
    /// The casts allowed for CatchesInAPlace fish: two landed on the eighth cast still pass, while
    /// a ninth cast is refused with a failure that lists the losses.
    /// </summary>
    const int MostCasts = 8;
    /// <summary>
    /// The base of the retry limits: 10 turns of the globe, of a tab strip or of the way home from
    /// fishing, three times that in LeaveToHome and four times in AnswerPopups.
    /// </summary>
    const int MostTries = 10;
    const float Glance = 1;
    const float LongWait = 30;

    /// <summary>
    /// Looked up afresh at each use, so a step that measures a change must copy the number into a
    /// local before it presses anything.
    /// </summary>
    static SaveData_User Profile => ka_UserInfo.UserData;

    static UI_HouseMenu Menu => UI_HouseMenu.Instance;

    /// <summary>Arrives home and answers whatever the login and the queue bring up.</summary>
    public void SignIn()
    {
        // The hubs that the login opens come back on the tab they were left on, whose page may be in front.
        Player.ClosesLoginHubs = false;
        player.ArriveHome();
        // This wait may run out without failing: the session goes on either way, and the steps
        // below clear whatever has come up.
        player.TryWaitUntil(() => KaUtil.RewardEvtEnterName != "UserLoad", LongWait);
        player.Wait(2);
        // Home is freed once before the season notice is put away and once after, since either
        // step can uncover something else in front of the menu.
        LeaveToHome();
        SeasonNotice.PutAway(player);
        LeaveToHome();
    }

    /// <summary>The welfare hub's energy and month card, the reward hub's jewel sign-in; every tab of both looked at.</summary>
    public void ClaimTheDay()
    {
        // The hub's button can be pressed only when nothing lies over the menu, and the step
        // before may have left something there.
        LeaveToHome();
        player.Click(Menu.btn_WeekSign);
        var welfare = WaitForHub<ViewTiny_WelfareMainUImanager>();
        ClaimEnergy(welfare);
        ClaimTheCard(welfare);
        VisitTabs(welfare);
        LeaveToHome();

        player.Click("IconActivity");
        var rewards = WaitForHub<ViewTiny_RewardMainUImanager>();
        SignForJewels(rewards);
        VisitTabs(rewards);
        LeaveToHome();
    }

    void ClaimEnergy(ActivityHub hub)
    {
        // The energy tab is told by its type value, where the card and jewel tabs further down are
        // told by the class of their icon.
        Choose(hub, hub.Icon.First(tab => tab.type == WelfareRewardUIType.ENERGY));
        var panel = PanelOf<EnergyTime>(hub);
        player.WaitUntil(() => panel.ClaimButton.isEnabled);
        // Read only once the button is enabled, so that energy gained while the panel was loading
        // is not counted as claimed.
        int before = Profile.m_nEnergy;
        player.Click(panel.ClaimButton);
        player.WaitUntil(() => Profile.m_nEnergy > before);
        tally.EnergyClaims++;
        tally.EnergyClaimed += Profile.m_nEnergy - before;
    }

    void ClaimTheCard(ActivityHub hub)
    {
        Choose(hub, hub.Icon.OfType<MonthCardIconCtr>().First());
        // Picks the visible row of the one card this session claims; rows that have no card yet
        // give null and are passed over.
        MonthCardUI Row() =>
            hub
                .Node.GetAllInChildren<MonthCardUI>()
                .First(row => row.Node.ActiveInHierarchy && row.Card?.CardId == MonthCardId);
        // The rows get their cards some time after the tab opens, and Row throws if none matches,
        // so the card is awaited first.
        player.WaitUntil(() => hub.Node.GetAllInChildren<MonthCardUI>().Any(row => row.Card?.CardId == MonthCardId));
        var row = Row();
        int jewels = Profile.m_nCash;
        player.WaitUntil(() => player.CanPress(row.ClaimButton));
        player.Click(row.ClaimButton);
        // The card's own received mark is the sign that the claim went through; the jewels are
        // checked after it, so they must have risen by then.
        player.WaitUntil(() => row.Card!.CardInfo.Receive == 1);
        Assert.True(Profile.m_nCash > jewels);
        tally.CardClaims++;
    }

    void SignForJewels(ActivityHub hub)
    {
        Choose(hub, hub.Icon.OfType<JewelSignIconCtr>().First());
        var panel = PanelOf<JewelSign>(hub);
        // The button alone is not enough: the panel must also have its service time, which is at
        // its default until set.
        player.WaitUntil(() => panel.ServiceTime != default && panel.SignButton.isEnabled);
        int jewels = Profile.m_nCash;
        player.Click(panel.SignButton);
        // On this channel the sign button leads to a further view, whose plain button completes
        // the sign-in; without that press the jewels below would not be seen to rise.
        if (AndroidPGoogle.IsGoogle())
        {
            player.WaitUntil(() => SingleView<ViewTiny_AdsSign>.IsLifeOn(needRunning: true));
            player.Click(ViewTiny_AdsSign.Instance.PlainSignButton);
        }
        player.WaitUntil(() => Profile.m_nCash > jewels);
        tally.JewelSigns++;
        // The sign mark: the day kept on the server is the one the panel was on, and both sides have today signed.
        var (kept, last) = Host.Server.Run(
            AccountX.UID,
            context => (context.Player.State<JewelSignIns>().Kept, context.Player.State<JewelSignIns>().LastSign)
        );
        // The panel's day counts from zero and the server's from one: signing with the panel at 2
        // must leave 3 kept. The jewels have risen by now, so the server is asked after the
        // sign-in has taken effect.
        Assert.Equal(panel.m_iSignKeeypDay + 1, kept);
        // Only the dates are compared, as the times of day may differ. The invariant culture keeps
        // the parsing of the profile's text the same in each language the journey runs in, and a
        // server without a last sign gives null and fails here.
        Assert.Equal(
            last?.Date,
            DateTime.Parse(Profile.m_strLastSignDate, System.Globalization.CultureInfo.InvariantCulture).Date
        );
        tally.SignedDays = kept;
    }

    /// <summary>Enters the race that runs now from its list, and lands two fish in it.</summary>
    public void FishTheRace()
    {
        // The list may already be up, and then pressing the menu's race button beneath it would
        // not work.
        if (!SingleView<ViewTiny_RaceInfos>.IsLifeOn(needRunning: true))
            player.Click(Menu.m_RaceTime.m_btnRace);
        player.WaitUntil(() => ViewTiny_RaceInfos.Instance.Rows.Count > 0, LongWait);
        // Takes the first race under way whose ID lies above the guided one, and throws when there
        // is none, so the session's hour must fall within a race.
        var row = ViewTiny_RaceInfos.Instance.Rows.First(row =>
            row.State == RaceInfoItem.RaceState.Racing && row.Race_.ID > RaceInfoA.GuidedId
        );
        player.Click(row.m_btnGo);
        player.WaitFor(ViewTiny_RaceDetail.Instance.m_btnGo);
        player.Click(ViewTiny_RaceDetail.Instance.m_btnGo);
        tally.Races.Add(row.Race_.ID);
        tally.RaceCatches += FishHere();
        // Checks on the server that the entry was recorded under this race's ID, while the player
        // is still in the race's scene.
        Assert.True(
            Host.Server.Run(
                AccountX.UID,
                context => context.Player.State<RaceEntries>().Races.ContainsKey(row.Race_.ID)
            )
        );
        SailHome();
    }

    /// <summary>Turns the globe to one of the open places, a different one each day, and lands two fish there.</summary>
    public void FishAnotherPlace(int day)
    {
        // Counts down from the furthest open place and stops short of place 1. With five places
        // open, days 0 to 4 give 5, 4, 3, 2 and 5 again. At least two places must be open, or the
        // remainder divides by zero.
        int place = ReturningPlayer.PlacesOpen - day % (ReturningPlayer.PlacesOpen - 1);
        player.OpenGlobe();
        // Ends as soon as the place's go button can be pressed. Each turn either presses the
        // place's own marker, if it is in reach, or drags the globe towards it, judging the
        // direction by the globe's current index; the wait lets the turn settle before the next
        // look.
        for (int tries = 0; tries < MostTries && !player.CanPress($"Place{place}/btnGo"); tries++)
        {
            if (player.CanPress($"Place{place}/Move"))
                player.Click($"Place{place}/Move");
            else
                player.DragFrom(new(-200, -200), new(0, place < Globe.m_iMoveIdx ? -330 : 330), 0.3f);
            player.Wait(1.2f);
        }
        player.Click($"Place{place}/btnGo");
        player.WaitUntil(() => UISceneManager.IsInGame, LongWait);
        FishHere();
        SailHome();
    }

    static ViewTiny_NewGoFishing Globe => SingleView<ViewTiny_NewGoFishing>.Instance;

    /// <summary>
    /// Fishes in the scene the player has just entered and returns the number landed, which is
    /// CatchesInAPlace, since falling short throws. Each call counts one place, so a day with a
    /// race and another place adds two to PlacesFished.
    /// </summary>
    int FishHere()
    {
        player.Wait(2);
        AnswerPopups();
        player.WaitUntilReadyToCast();
        WearTheBestTackle();
        int landed = 0;
        var losses = new List<string>();
        for (int casts = 0; landed < CatchesInAPlace; casts++)
        {
            // Checked after the loop's own condition, so a last allowed cast that lands the second
            // fish ends the loop before this can throw.
            if (casts == MostCasts)
                throw player.Failure(
                    $"Only {landed} fish landed in {casts} casts at {Scenes.Current} with {Profile.m_EquipOn.RodID} and {Profile.m_EquipOn.ReelID}: {string.Join(", ", losses)}."
                );
            var outcome = player.Fish(new Angling());
            landed += outcome.IsLanded ? 1 : 0;
            if (!outcome.IsLanded)
                losses.Add($"{outcome.Loss}");
        }
        tally.PlacesFished++;
        tally.Landed += landed;
        return landed;
    }

    // A place beyond the tackle worn offers the best that the bag holds.
    void WearTheBestTackle()
    {
        // The offer is found by its caption in the current language, not by a node name. When it
        // is not shown, the tackle worn is kept.
        string caption = LocalizationFishS.Get("_ClickChange");
        var button = ViewInner_InGame
            .Instance.Node.GetAllInChildren<ClickDad>()
            .FirstOrDefault(button => button.Text?.PlainText == caption && player.CanPress(button));
        if (button == null)
            return;
        player.Click(button);
        player.Wait(2);
        // Changing tackle interrupts the readiness to cast that FishHere had waited for, so it is
        // awaited again.
        player.WaitUntilReadyToCast();
    }

    /// <summary>
    /// Presses back until the main scene is reached. Each try first waits briefly for that scene,
    /// so a departure already under way is not met with another press.
    /// </summary>
    void SailHome()
    {
        for (int tries = 0; tries < MostTries && !player.TryWaitUntil(() => UISceneManager.IsInMain, 3); tries++)
        {
            // Leaving a race asks first.
            if (IView_Tiny.StackUI.OfType<ViewTiny_CommonPrompt>().LastOrDefault() is { Running: true } prompt)
            {
                player.Click(prompt.m_btnAquaA);
                // Goes round again without pressing back, so that the loop's wait can see whether
                // the answer has led home.
                continue;
            }
            player.WaitUntilReadyToCast();
            player.Click("WithBack/Back");
        }
        // Reached also when the tries run out, so this arrival is what settles whether home was
        // reached.
        player.ArriveHome();
        AnswerPopups();
    }

    /// <summary>From the aquarium's fish list, one grown fish that is not loved, sold from its card.</summary>
    public void SellFromTheTank()
    {
        player.Click("Tank");
        player.WaitUntil(() => UISceneManager.IsInAqua && AquaMainUI.Instance.Node.ActiveInHierarchy, LongWait);
        player.Wait(1);
        player.Click(AquaMainUI.Instance.GoNorFish);
        player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.NormalFishMainUI);
        player.Wait(1);
        string tank = Data_AquaCurS.m_strCurAquaID;
        // A lazy query: rows are looked at only as First asks for them, and the search stops at
        // the first active one whose button can be pressed.
        var list = AquaNormalFishMainUI.Instance.MGruid.Node.Children.Select(child => child.Get<AquaFishItem>()!);
        var item = list.First(item => item.Node.Active && player.CanPress(item.m_btnMain));
        // The tank's count and the gold are taken together before the sale, as both are awaited
        // below: one fish fewer in this tank, and more gold.
        var (count, gold) = (ka_UserInfo.AquaData.GetAquaCurrSize(tank), Profile.m_nGold);
        player.Click(item.m_btnMain);
        player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.NormalFishInfoUI);
        player.Wait(0.5f);
        player.Click(AquaNormalFishInfoUI.Instance.Btn_Sell);
        // The sale window does not have to come: if it is not up within the short wait, the sale
        // is taken to have gone through from the card itself.
        if (player.TryWaitUntil(() => SingleView<ViewTiny_SaleFishing>.IsLifeOn(needRunning: true), 1.5f))
        {
            player.WaitUntil(() => player.CanPress(ViewTiny_SaleFishing.Instance.btnSale));
            player.Click(ViewTiny_SaleFishing.Instance.btnSale);
        }
        player.WaitUntil(() => ka_UserInfo.AquaData.GetAquaCurrSize(tank) == count - 1);
        player.WaitUntil(() => Profile.m_nGold > gold);
        tally.TankSales++;
        tally.TankGold += Profile.m_nGold - gold;
        LeaveToHome();
    }

    /// <summary>Presses every button of the home screen that is lit, looks at what it opens, and comes back.</summary>
    public void OpenEveryLitButton()
    {
        // Left out of the round by name. The tank, for one, leads to the aquarium, which
        // SellFromTheTank visits, rather than to a window over the home.
        string[] ways = [Menu.m_btnGoFishing.Name, Menu.m_btnGoFishing1.Name, "btnDoor", "Tank", "btnTank"];
        string home = SingleView<UI_House>.Instance.Node.Path;
        // The list is fixed before the first press, because opening windows changes what can be
        // pressed. The path keeps it to nodes under the home view, and Distinct drops a node that
        // has several pressable areas.
        var buttons = player
            .Pressables()
            .Select(area => area.Node)
            .Where(node => node.Path.StartsWith(home, StringComparison.Ordinal) && !ways.Contains(node.Name))
            .Distinct()
            .ToList();
        foreach (var button in buttons)
        {
            // An earlier button's window may have changed the menu, so each one is tested again
            // and skipped if it has gone or is covered.
            if (!button.ActiveInHierarchy || !player.CanPress(button))
                continue;
            player.Click(button);
            player.Wait(2.5f);
            tally.ButtonsOpened++;
            tally.Buttons.Add(button.Name);
            // Only a hub on top of the stack has its tabs visited; any other window is simply left
            // again.
            if (IView_Tiny.StackUI.LastOrDefault() is ActivityHub { Running: true } hub)
                VisitTabs(hub);
            LeaveToHome();
        }
    }

    /// <summary>The first gold pack of the store, paid for in jewels.</summary>
    public void BuyForJewels()
    {
        OpenStore();
        ViewTiny_RandomStore.Instance.LocateStore(StoreType.GoldStore);
        player.Wait(1.5f);
        var (jewels, gold) = (Profile.m_nCash, Profile.m_nGold);
        player.Click(ViewTiny_RandomStore.Instance.grid_Gold.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
        player.Click(player.WaitFor("ViewTiny_BuyLimit_MakeSure").Get<ViewTiny_BuyLimit_MakeSure>()!.m_btnBuy);
        // Both sides of the trade are awaited before the jewels are read again, so the amount
        // spent is not taken from a half-updated profile.
        player.WaitUntil(() => Profile.m_nGold > gold && Profile.m_nCash < jewels);
        tally.JewelBuys++;
        tally.JewelsSpent += jewels - Profile.m_nCash;
        LeaveToHome();
    }

    /// <summary>The first jewel pack of the store, paid for with money through the phone's channel.</summary>
    public void BuyForMoney()
    {
        OpenStore();
        ViewTiny_RandomStore.Instance.LocateStore(StoreType.JewelStore);
        player.Wait(1.5f);
        int jewels = Profile.m_nCash;
        player.Click(ViewTiny_RandomStore.Instance.grid_Jewel.Node.GetInChildren<StoreItemPrefab>()!.m_btnBuy);
        player.Click(player.WaitFor("ViewTiny_BuyJewel_MakeSure").Get<ViewTiny_BuyJewel_MakeSure>()!.m_btnBuy);
        player.Pay();
        player.WaitUntil(() => Profile.m_nCash > jewels, LongWait);
        // The amount is read after this pause, so jewels that arrive shortly after the first rise
        // are counted too.
        player.Wait(2);
        tally.MoneyBuys++;
        tally.JewelsBought += Profile.m_nCash - jewels;
        AnswerPopups();
        LeaveToHome();
    }

    void OpenStore()
    {
        player.Click(Menu.btn_LimitStore);
        // The window being there is not enough: the store must also hold the server's time before
        // one of its sections is located.
        player.WaitUntil(() => ViewTiny_RandomStore.Existing is { isGetSeverTime: true }, LongWait);
        player.Wait(1);
    }

    /// <summary>Asks to leave the game from the home screen, and says yes.</summary>
    public void End()
    {
        LeaveToHome();
        player.Back();
        var prompt = player.WaitFor("ViewTiny_CommonPrompt").Get<ViewTiny_CommonPrompt>()!;
        // The same prompt class also asks about leaving a race, so its text is checked before it
        // is answered.
        Assert.Equal(LocalizationFishS.Get("_GameExit"), prompt.m_lblContent.Text);
        string leave = LocalizationFishS.Get("_Btn_Exit");
        // The leave button is told by its caption rather than its position, as either of the two
        // may carry it.
        player.Click(new[] { prompt.m_btnAquaA, prompt.m_btnAquaB }.First(button => button.Text.PlainText == leave));
        player.WaitUntil(() => App.QuitRequested);
    }

    // The hubs come back to the same tab as they were left on; a tab out of view is brought in by dragging the strip.
    void Choose(ActivityHub hub, WelfareRewardIconBase tab)
    {
        // Drags the strip by a tab that can be pressed now, in the direction given by the order of
        // hub.Icon: with the wanted tab at index 6 and the first reachable one at 2, the drag is
        // +300, and the other way round -300. At least one tab must be in reach, or First throws.
        for (int turn = 0; turn < MostTries && !player.CanPress(tab.m_Btn); turn++)
        {
            var shown = hub.Icon.First(other => player.CanPress(other.m_Btn));
            bool isBelow = Array.IndexOf(hub.Icon, tab) > Array.IndexOf(hub.Icon, shown);
            player.Drag(shown.m_Btn, new(0, isBelow ? 300 : -300));
            player.Wait(0.5f);
        }
        player.Click(tab.m_Btn);
        player.Wait(Glance);
    }

    void VisitTabs(ActivityHub hub)
    {
        // Copied to a list, as visiting a tab can change which ones are active; the check inside
        // skips one that has since gone.
        foreach (var tab in hub.Icon.Where(tab => tab.Node.ActiveInHierarchy).ToList())
        {
            if (!tab.Node.ActiveInHierarchy)
                continue;
            // What a tab opens over the hub is its page, which the hub's back button closes with it.
            Choose(hub, tab);
            tally.TabsOpened++;
        }
    }

    /// <summary>
    /// Searches inactive nodes as well, so the panel is found whether or not it is shown yet, but
    /// hands it back only once it is active in the scene.
    /// </summary>
    T PanelOf<T>(ActivityHub hub)
        where T : Component
    {
        player.WaitUntil(() => hub.Node.GetInChildren<T>(includeInactive: true) is { Node.ActiveInHierarchy: true });
        return hub.Node.GetInChildren<T>(includeInactive: true)!;
    }

    /// <summary>
    /// Returns the hub as its base type, so that the claims and VisitTabs can work on either hub.
    /// </summary>
    ActivityHub WaitForHub<T>()
        where T : ActivityHub
    {
        player.WaitUntil(() => SingleView<T>.IsLifeOn(needRunning: true), LongWait);
        player.Wait(Glance);
        return SingleView<T>.Instance;
    }

    /// <summary>Goes back until the home screen takes presses again, answering what comes up on the way.</summary>
    void LeaveToHome()
    {
        // Takes one step back per turn and then looks at the whole screen afresh, as closing one
        // thing may uncover another. After 30 turns it fails with the stack, the lock and the
        // scene.
        for (int tries = 0; !IsHomeFree(); tries++)
        {
            if (tries == 3 * MostTries)
                throw player.Failure(
                    $"No way back to the home screen: {Stack()}; locked {View_Masks.IsLock}, scene {Scenes.Current}."
                );
            // A popup goes by its own way out; a window under the top bar, or a hub with its pages, by the bar's back.
            bool inHub = IView_Tiny.StackUI.Any(view => view is ActivityHub { Running: true });
            var popup = FrontPopup();
            // The order matters. The race list goes first because FrontPopup leaves it out. A
            // popup's own button is used only outside a hub, as a hub's pages are in its tree and
            // could offer their buttons instead. The bar's back comes next, then a popup without a
            // button of its own, and a plain back when nothing is found.
            if (SingleView<ViewTiny_RaceInfos>.IsLifeOn(needRunning: true))
                player.Click(RaceListClose);
            else if (popup != null && !inHub && WayOut(popup) != null)
                Answer(popup);
            else if (player.CanPress(ViewInner_CommTops.Instance.m_btnBack))
                player.Click(ViewInner_CommTops.Instance.m_btnBack);
            else if (popup != null)
                Answer(popup);
            else
                player.Back();
            player.Wait(1.5f);
        }
        // A free home can still be covered a moment later by a queued popup, so the method returns
        // only after a quiet spell.
        AnswerPopups();
    }

    const string RaceListClose = "ViewTiny_RaceInfos(Clone)/Panel/Close";

    /// <summary>
    /// Being in the main scene with no popup is not enough: a locked mask or a covered button would
    /// swallow the next press, so two of the menu's buttons are tested as well. The race list is
    /// asked for separately, as FrontPopup passes over it.
    /// </summary>
    bool IsHomeFree() =>
        UISceneManager.IsInMain
        && FrontPopup() == null
        && !SingleView<ViewTiny_RaceInfos>.IsLifeOn()
        && !View_Masks.IsLock
        && player.CanPress(Menu.m_btnGoFishing1)
        && player.CanPress(Menu.btn_LimitStore);

    /// <summary>Answers each popup that comes to the front, until none has come for a few glances.</summary>
    void AnswerPopups()
    {
        // Needs three quiet glances in a row: popup, quiet, quiet, popup starts the count again
        // from zero. The 40 tries include the quiet ones.
        for (int quiet = 0, tries = 0; quiet < 3; tries++)
        {
            if (tries == 4 * MostTries)
                throw player.Failure($"The popups keep coming: {Stack()}.");
            player.Wait(Glance);
            var popup = FrontPopup();
            // While the mask is locked a popup cannot be answered, so that glance counts as quiet
            // too.
            if (popup == null || View_Masks.IsLock)
            {
                quiet++;
                continue;
            }
            quiet = 0;
            Answer(popup);
        }
    }

    void Answer(IView_Tiny popup)
    {
        tally.PopupsAnswered++;
        // A story takes a press on the screen itself, not on a button.
        if (popup is ViewTiny_StoryMode)
        {
            player.ClickAt(default);
            return;
        }
        // These go by back even if a button inside them has a name that WayOut would accept; for a
        // hub that button may belong to a page.
        if (popup is ViewTiny_SeasonTheoryNotice or ActivityHub)
        {
            player.Back();
            return;
        }
        if (WayOut(popup) is { } way)
            player.Click(way);
        else
            player.Back();
    }

    /// <summary>
    /// Finds the pressable button that dismisses a popup, or null. The names are tried in order
    /// over all buttons, so one containing "Close" wins over one containing "Receive" wherever they
    /// stand. The match is on part of the name and minds case, hence both "Ok" and "OK".
    /// </summary>
    ClickDad? WayOut(IView_Tiny popup)
    {
        string[] ways = ["Close", "Receive", "Claim", "Ok", "OK"];
        var buttons = popup.Node.GetAllInChildren<ClickDad>().FindAll(button => player.CanPress(button));
        return ways.SelectMany(name => buttons.Where(button => button.Name.Contains(name))).FirstOrDefault();
    }

    static string Stack() =>
        string.Join(", ", IView_Tiny.StackUI.Select(view => $"{view.GetType().Name} {view.Running}"));

    /// <summary>
    /// The topmost running view that needs an answer. The kinds listed are passed over, so a popup
    /// beneath one of them is still found; callers that care about the race list must ask for it
    /// themselves.
    /// </summary>
    static IView_Tiny? FrontPopup() =>
        IView_Tiny.StackUI.LastOrDefault(popup =>
            popup.Running
            && popup
                is not (
                    ViewTiny_InGameFighting
                    or ViewTiny_HandMask
                    or FightPointer
                    or UI_PopupAch
                    or ViewTiny_RaceInfos
                )
        );
}
