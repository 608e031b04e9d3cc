/*
 * Plays the tackle market: rods are decomposed for fish coins, the list is filtered, and fragments
 * are made by waiting, by paying jewels and while the game is closed. Later journeys put a bag,
 * the fish book or the challenges over the market and check that the back button, tracked by
 * m_eCurrUI, belongs to the market again and then leads out of it. OpenMarket, or
 * HudStage.GoFishing with the menu, gets there from a prepared save. Order and Collect work as a
 * pair, since Collect needs the job that Order started.
 */
namespace Ostrova.Journeys;

/// <summary>Decomposing tackle and making fragments, from the home screen.</summary>
static class MarketJourneys
{
    const string Spare = "Rod_0002_01";
    const string Wanted = "Rod_0003_01";

    static SaveData_User Profile => ka_UserInfo.UserData;
    static MarketData WantedRow => ka_GameData.Tables.MarketRowOf(Wanted)!;
    /// <summary>
    /// Fragments are the Count of the rod's own item, which may not exist yet, hence 0 for null.
    /// </summary>
    static int WantedFragments => ka_UserInfo.Instance.GetProp(Wanted)?.Count ?? 0;

    [Journey("en", "zh")]
    static void DecomposesOnlyWhatIsSpareAndUnlocked(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = OpenMarket(Save((Spare, 3), ("D_" + Spare, 5)));
            // Three refusals come before the sale: the starter rod, Wanted, which the save does
            // not hold, and Spare while locked. The second SwitchLock matters, because a lock left
            // on would refuse the sale below too.
            ExpectToast(player, "SellPanel/" + ItemIds.StarterRod, "Market_Tips_01");
            ExpectToast(player, "SellPanel/" + Wanted, "Market_Tips_02");
            SwitchLock(player);
            ExpectToast(player, "SellPanel/" + Spare, "Market_Tips_06");
            SwitchLock(player);

            // The rod at level 3 brings its sell price and the 5 fragments bring DecomCount each:
            // with 200 and 4, say, the total is 220. The sheet must show this sum before the sale,
            // and the purse must hold exactly it afterwards, as the save gives no fish coins.
            int price =
                ka_GameData.GetRodData(Spare, 3)!.SellPrice + 5 * ka_GameData.Tables.MarketRowOf(Spare)!.DecomCount;
            player.Click("SellPanel/" + Spare);
            player.WaitFor($"{price}");
            player.Click("_Btn_Sure");
            player.WaitUntilGone("ViewTiny_Decomposition_MakeSure");
            Assert.Equal(price, Profile.FishCoin);
            ExpectToast(player, "SellPanel/" + Spare, "Market_Tips_02");
            journey.Remember("coins", price);

            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.btn_DecompositionEquip));
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(journey.Recall<int>("coins"), Profile.FishCoin);
            // The item's record outlives the rod with level and count at 0; a missing record would
            // fail the pattern.
            Assert.True(ka_UserInfo.Instance.GetProp(Spare) is { UpgLv: 0, Count: 0 });
        });
    }

    [Journey]
    static void CopesWithoutAJobRecordANextLevelOrAMarketRow(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(Save((Spare, 1), ("D_" + Spare, 5)));
            // These changes go into the loaded data after the boot and before the view opens, so
            // the view has to build itself from a top-level rod, no market row and a null job.
            var top = ka_PropCommon.m_listTotalPropRod.Where(row => row.m_strID == Spare).MaxBy(row => row.Lv)!;
            ka_UserInfo.Instance.GetProp(Spare)!.UpgLv = top.Lv;
            ka_GameData.m_listMarketData.RemoveAll(row => row.EquipID.Contains(Spare));
            Profile.DecomBuyEquip = null!;

            var player = new Player();
            ViewTiny_DecompositionEquip.Instance.Open(null, isBuyPanel: false);
            var fragments = player.WaitFor("SellPanel/" + Spare).GetInChildren<MarketFragmentBar>()!;
            // With no next level the bar shows the bare 5 and hides its slider.
            Assert.Equal(("5", false), (fragments.m_Debris.Text, fragments.DebrisSlider.Node.Active));
            player.Click("SellPanel/" + Spare);
            // Without a market row the 5 fragments have no price, so the sheet offers the rod's
            // sell price alone.
            player.WaitFor($"ViewTiny_Decomposition_MakeSure/{top.SellPrice}");
        });

    [Journey]
    static void FiltersByGradeWaterAndKind(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenMarket(Save());
            var tab = ViewTiny_DecompositionEquip.Instance.SellPanel;
            player.Click("_FishRod");
            player.Click("_DecomReel");
            player.Click("Water/Opener");
            player.Click("Market_Water_Lake");
            player.Click("Grade/Opener");
            player.Click("Market_Grade_Blue");

            // Blue is grade 3 in the data, so the expected cells are the lake reels of that grade,
            // in that list's order.
            var expected = BagDataTool
                .ReelLake.Where(item => item.m_nGrade == 3)
                .Select(item => item.m_strPropID)
                .ToList();
            // Guards against two empty lists passing as equal.
            Assert.NotEmpty(expected);
            // Filtered-out cells stay in the list but inactive, and the comparison covers order as
            // well as names.
            Assert.Equal(expected, tab.list_goAllEquip.Where(cell => cell.Active).Select(cell => cell.Name));
        });

    [Journey]
    static void MakesFragmentsByWaitingByJewelsAndWhileAway(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = OpenMarket(Save((ItemIds.FishCoin, 60)));
            player.Click("_BuyEquip");
            Order(player);
            // Tried while Wanted is still being made: the order gets as far as the sheet, where
            // confirming it is refused, and Cancel closes the sheet before the first job is
            // collected.
            player.Click("BuyPanel/" + Spare + "/Make");
            ExpectToast(player, "_Btn_Sure", "Market_Tips_04");
            player.Click("_Btn_Cancel");
            player.WaitFor("Market_Collect", WantedRow.CostTime + 5);
            Collect(player, fragmentsThen: 1);

            Order(player);
            // FinishNow costs one jewel per 60 of CostTime, so 180 would leave 97 of 100. The
            // fragments arrive without Collect, but the reward view must be gone before the next
            // order is placed.
            player.Click($"BuyPanel/{Wanted}/FinishNow");
            player.WaitUntil(() => WantedFragments == 2);
            Assert.Equal(100 - WantedRow.CostTime / 60, Profile.m_nCash);
            player.WaitUntil(() => !SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true));

            // The largest order is 2 here, so with the two single ones 4 fragments have been paid
            // for, and 4 times CostCount is gone from the 60 coins. The job is left running when
            // the launch ends.
            Order(player, largest: true);
            Assert.Equal((2, 60 - 4 * WantedRow.CostCount), (MarketDesk.Job.ItemCount, Profile.FishCoin));
        });
        journey.Launch(() =>
        {
            // The hour passes before the boot, so the job ends while the game is closed;
            // collecting it adds 2 to the 2 fragments already held.
            Host.Calendar.Jump(TimeSpan.FromHours(1));
            var player = OpenMarket(null);
            Collect(player, fragmentsThen: 4);
            player.Click("_BuyEquip");
            player.Wait(1);
            Assert.True(player.CanPress($"BuyPanel/{Wanted}/Make"));
            Assert.Equal(4, Host.Server.Run(AccountX.UID, context => context.Inventory.Count(Wanted)));
        });
    }

    [Journey]
    static void OpensFromTheWaterAndGivesItBack(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Save());
            player.Click("Menu");
            player.Click(ViewInner_InGame.Instance.btn_Decomposition);
            player.WaitFor("SellPanel/" + Spare);
            player.Wait(1);
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.Wait(2);
            // A cast that gets a bite shows that the water took control back, not merely that the
            // market vanished.
            player.Cast();
            player.WaitForBite();
        });

    // A bag that opens over the market, as the HUD's way to the tackle opens one, leaves the back button to the market.
    [Journey]
    static void ABagOverTheMarketAtTheWaterGivesTheBackButtonBackToIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Save());
            player.Click("Menu");
            player.Click(ViewInner_InGame.Instance.btn_Decomposition);
            player.WaitFor("SellPanel/" + Spare);
            player.Wait(1);
            UI_InGame.Instance.JudgeInGameAction(InGameActionEntry.EntryBag);
            player.WaitUntil(() => player.CanPress("ViewTiny_NewBag/Close"));
            player.Click("ViewTiny_NewBag/Close");
            player.WaitUntilGone(nameof(ViewTiny_NewBag));
            player.Wait(1);
            // Checked before back is pressed, since the same press would do something else if the
            // bar belonged to the water.
            Assert.Equal(CurrUIView.DecompositionEquip, ViewInner_CommTops.Instance.m_eCurrUI);
            Pictures.Save($"market-after-bag-{LangS.eLan}");

            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntilGone(nameof(ViewTiny_DecompositionEquip));
            player.Wait(2);
            Assert.True(UISceneManager.IsInGame);
            Assert.Equal(CurrUIView.InGame, ViewInner_CommTops.Instance.m_eCurrUI);
            player.Cast();
            player.WaitForBite();
        });

    // At home too a quest's way to the tackle can open the bag over the market: closing it leaves the market on top, with
    // the back button to it, and the home menu as it was under it.
    [Journey]
    static void ABagOverTheMarketAtHomeGivesTheBackButtonBackToIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenMarket(Save());
            player.WaitFor("SellPanel/" + Spare);
            var home = UI_HouseMenu.Instance;
            var underTheBag = (ViewInner_CommTops.Instance.m_eCurrUI, home.Node.Active, home.eFunctionType);
            home.GoBag();
            player.WaitUntil(() => player.CanPress("ViewTiny_NewBag/Close"));
            player.Click("ViewTiny_NewBag/Close");
            player.WaitUntilGone(nameof(ViewTiny_NewBag));
            player.Wait(1);
            // The snapshot itself is checked, since two equal states would prove little if the
            // market had not owned the bar to begin with.
            Assert.Equal(CurrUIView.DecompositionEquip, underTheBag.m_eCurrUI);
            Assert.Equal(underTheBag, (ViewInner_CommTops.Instance.m_eCurrUI, home.Node.Active, home.eFunctionType));
            Assert.False(player.CanPress(home.btn_DecompositionEquip));
            Pictures.Save($"home-market-after-bag-{LangS.eLan}");

            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntilGone(nameof(ViewTiny_DecompositionEquip));
            player.WaitUntil(() => player.CanPress(home.btn_DecompositionEquip));
        });

    // A way to some tackle from a bag over the market closes the bag and opens the fish book: once the book is left, the
    // back button must lead out of the market again.
    [Journey]
    static void TheFishBookOverTheMarketAtTheWaterGivesTheBackButtonBackToIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Save());
            player.Click("Menu");
            player.Click(ViewInner_InGame.Instance.btn_Decomposition);
            player.WaitFor("SellPanel/" + Spare);
            player.Wait(1);
            var book = SingleView<ViewTiny_FishBook>.Instance;
            book.Show(true, null);
            player.WaitUntil(() => ViewInner_CommTops.Instance.m_eCurrUI == CurrUIView.FishBook);
            player.Wait(1);
            player.Back();
            player.WaitUntilGone(nameof(ViewTiny_FishBook));
            player.Wait(1);
            Assert.Equal(CurrUIView.DecompositionEquip, ViewInner_CommTops.Instance.m_eCurrUI);
            // The water's menu lies under the market and must not take presses yet.
            Assert.False(player.CanPress("FunctionList/Menu"));
            Pictures.Save($"market-after-book-{LangS.eLan}");

            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntilGone(nameof(ViewTiny_DecompositionEquip));
            player.Wait(2);
            Assert.Equal(CurrUIView.InGame, ViewInner_CommTops.Instance.m_eCurrUI);
            player.Cast();
            player.WaitForBite();
        });

    // A lost fish's advice opens the bag over the market at the water, and the bag's way to some tackle leads on to the
    // challenges: leaving them must give the back button back to the market, not to the water beneath it.
    [Journey]
    static void TheChallengesOverTheMarketAtTheWaterGiveTheBackButtonBackToIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(new() { Level = 20, StoryFinished = true });
            var back = ViewInner_CommTops.Instance.m_btnBack;
            player.Click("Menu");
            player.Click(ViewInner_InGame.Instance.btn_Decomposition);
            player.WaitFor("SellPanel/" + Spare);
            player.Wait(1);
            UI_InGame.Instance.JudgeInGameAction(InGameActionEntry.EntryBag);
            // Wanted is chosen only to reach the comparison; the way followed is the one on its
            // CurrentEquip side, where GetRoad_05 leads to the challenges.
            player.Click($"RodOcean/{Wanted}");
            player.Click("Compare");
            player.Click("CurrentEquip/Ways");
            player.Click("GetRoad_05");
            player.WaitFor(nameof(ViewTiny_ListChallenge));
            player.Wait(1);
            player.Click(back);
            player.WaitUntilGone(nameof(ViewTiny_ListChallenge));
            player.Wait(1);
            Assert.Equal(CurrUIView.DecompositionEquip, ViewInner_CommTops.Instance.m_eCurrUI);

            player.Click(back);
            player.WaitUntilGone(nameof(ViewTiny_DecompositionEquip));
            player.Wait(2);
            Assert.Equal(CurrUIView.InGame, ViewInner_CommTops.Instance.m_eCurrUI);
            player.Cast();
            player.WaitForBite();
        });

    // At home the same way leads over the market too, and out of the challenges the home menu must stay under it.
    [Journey]
    static void TheChallengesOverTheMarketAtHomeGiveTheBackButtonBackToIt(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenMarket(new() { Level = 20, StoryFinished = true });
            var back = ViewInner_CommTops.Instance.m_btnBack;
            player.WaitFor("SellPanel/" + Spare);
            var home = UI_HouseMenu.Instance;
            home.GoBag();
            player.Click($"RodOcean/{Wanted}");
            player.Click("Compare");
            player.Click("CurrentEquip/Ways");
            player.Click("GetRoad_05");
            player.WaitFor(nameof(ViewTiny_ListChallenge));
            player.Wait(1);
            player.Click(back);
            player.WaitUntilGone(nameof(ViewTiny_ListChallenge));
            player.Wait(1);
            Assert.Equal(CurrUIView.DecompositionEquip, ViewInner_CommTops.Instance.m_eCurrUI);
            Assert.False(player.CanPress(home.btn_DecompositionEquip));

            player.Click(back);
            player.WaitUntilGone(nameof(ViewTiny_DecompositionEquip));
            player.WaitUntil(() => player.CanPress(home.btn_DecompositionEquip));
        });

    // In lock mode the back button first leaves the mode: a beginner presses it again, rather than the lock once more.
    [Journey]
    static void ANewcomerLeavesTheMarketFromItsLockMode(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenMarket(Save((Spare, 3)));
            player.Click("ViewTiny_DecompositionEquip/Lock");
            player.Wait(1);
            var end = Time.RealNow + 60;
            // Stops when the market is gone or when 60 seconds of real time are over; the check
            // after it tells which, so a newcomer who is stuck fails the test rather than hanging
            // it.
            new Newcomer(player).PlayUntil(() =>
                !player.Sees(nameof(ViewTiny_DecompositionEquip)) || Time.RealNow > end
            );
            Assert.False(player.Sees(nameof(ViewTiny_DecompositionEquip)));
        });

    // Leaving the water just after a bag, a player can press a tackle slot once more before the screen is black, and the
    // bag then comes home with him. The back key closes it in the last frame of its fade-in, which sends the bar home, and
    // the market opens meanwhile: the bar must stay the market's, whose back button would otherwise offer to quit.
    [Journey]
    static void TheMarketOpenedAsTheBarGoesHomeKeepsItsWayOut(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(Save());
            var back = ViewInner_CommTops.Instance.m_btnBack;
            var slot = $"Slots/{ItemIds.StarterRod}";
            player.Click(slot);
            player.WaitUntil(() => player.CanPress("ViewTiny_NewBag/Close"));
            // The first press closes the bag and the second starts the way home. The wait of 0.35
            // puts the next slot press after that start but before the scene changes.
            player.Click(back);
            player.Click(back);
            player.Wait(0.35f);
            player.Click(slot);
            // The bag may not exist yet; the pattern is then false and the wait goes on. Put
            // nothing between this and Back, since the moment when Alpha reaches 1 is the one
            // under test.
            player.WaitUntil(() => UISceneManager.IsInMain && ViewTiny_NewBag.Existing is { mPanel.Alpha: 1 });
            player.Back();
            player.Click(UI_HouseMenu.Instance.btn_DecompositionEquip);
            player.Wait(2);
            Assert.Equal(CurrUIView.DecompositionEquip, ViewInner_CommTops.Instance.m_eCurrUI);

            player.Click(back);
            player.WaitUntilGone(nameof(ViewTiny_DecompositionEquip));
            player.WaitUntil(() => player.CanPress(UI_HouseMenu.Instance.btn_DecompositionEquip));
        });

    /// <summary>
    /// For a rod the number is its level, as in (Spare, 3); for fish coins and the D_ fragments it
    /// is an amount.
    /// </summary>
    static PreparedSave Save(params (string, int)[] items) =>
        new()
        {
            Level = 14,
            Jewels = 100,
            Items = items,
            Also = context => context.Player.Save.PlayData.CatchCnt = 40,
        };

    /// <summary>
    /// A null save boots the account as it stands, which a second launch needs to find the results
    /// of the first.
    /// </summary>
    static Player OpenMarket(PreparedSave? save)
    {
        Host.BootToHandOver(save);
        var player = new Player();
        player.ArriveHome();
        player.Click(UI_HouseMenu.Instance.btn_DecompositionEquip);
        player.Wait(1);
        return player;
    }

    static void ExpectToast(Player player, string target, string toastKey)
    {
        // An older toast with the same text has to be gone first, or it would be taken for the
        // answer to this click. The text is looked up by key, so the check does not depend on the
        // language.
        player.WaitUntilGone(LocalizationFishS.Get(toastKey));
        player.Click(target);
        player.WaitFor(LocalizationFishS.Get(toastKey));
    }

    static void SwitchLock(Player player)
    {
        // Flips the lock whichever way it stood, so calling this twice restores it. The back press
        // at the end leaves lock mode, not the market.
        bool wasLocked = BagDataTool.IsEquipLock(Spare);
        player.Click("ViewTiny_DecompositionEquip/Lock");
        player.Click("SellPanel/" + Spare);
        player.WaitUntil(() => BagDataTool.IsEquipLock(Spare) != wasLocked);
        player.Click(ViewInner_CommTops.Instance.m_btnBack);
    }

    static void Order(Player player, bool largest = false)
    {
        // Make must be pressable, so the last job for Wanted has to be finished and collected.
        // FinishNow appearing is the sign that the new job has started.
        player.Click($"BuyPanel/{Wanted}/Make");
        if (largest)
            player.Click("_Aqua_MaxSlot");
        player.Click("_Btn_Sure");
        player.WaitUntil(() => player.CanPress($"BuyPanel/{Wanted}/FinishNow"));
    }

    /// <summary>
    /// fragmentsThen is the total held afterwards, not the gain. The count is read once the reward
    /// view is gone, and the job must be cleared by then.
    /// </summary>
    static void Collect(Player player, int fragmentsThen)
    {
        player.Click("Market_Collect");
        player.WaitUntilGone("ViewTiny_DecompositionReward");
        Assert.Equal((fragmentsThen, MarketRules.NoJob), (WantedFragments, MarketDesk.Job.State));
    }
}
