/*
 * Opens the fish book on prepared saves and checks its pages, its rewards, and the rank and photo
 * of a catch. BookStage builds the save, mostly by recording species on a page with a pair of
 * numbers that sets their grade and the rewards already taken; the journey then clicks through the
 * book as a player would. Page 0 is the contents and the places follow from 1. Rewards and regions
 * are checked against the profile or the server's save and not only on the screen, and the rank
 * journeys compare the book's line before and after a catch.
 */
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The fish book: its pages, its rewards, and the rank and photo of a catch.</summary>
static class BookJourneys
{
    const string FirstPage = "HandBook01_01";
    const string FirstFish = "Fish_01_01_01";
    const int SpeciesOnFirstPage = 13;
    const string Confirm = "_Btn_Sure";

    static SaveData_User Profile => ka_UserInfo.UserData;

    static int PageShown => ViewTiny_FishBook.Instance.iCurPage;

    /// <summary>
    /// Gathers all that a reward could change into one text, sorted by item id, so that a payment
    /// made twice or lost over a restart shows as a difference.
    /// </summary>
    static string Holdings =>
        $"{Profile.m_nGold} gold, {Profile.m_nCash} jewels, {ka_UserInfo.m_dicHandbookInfo["1"].Star} stars, "
        + string.Concat(Profile.m_listProp.OrderBy(item => item.ID).Select(item => $"{item.ID} {item.Count}, "));

    [Journey("en", "zh")]
    static void ShowsCaughtAndUncaughtSpecies(Journey journey) =>
        journey.Launch(() =>
        {
            const string Uncaught = "Fish_01_01_02";
            var player = OpenFirstPage(
                BookStage.Angler(7, context => BookStage.Record(context, 1, species: 1, _ => (1, 2)))
            );
            player.WaitUntil(() => player.SeesText(LocalizationFishS.Get(FirstFish)));
            Assert.False(player.SeesText(LocalizationFishS.Get(Uncaught)));
            player.ClickSpecies(FirstFish);
            Assert.True(player.SeesText(LocalizationFishS.Get(FirstFish + "_BookDesc")));
            player.Click("btnYes");

            player.ClickSpecies(Uncaught);
            // Kept in a local because the same renderer is examined again after its window has
            // closed.
            var skin = ViewTiny_HandBookFish.Instance.renderer!;
            Assert.Equal(Color.Black, skin.Material.Color);
            player.Back();
            // Closing must hand the model back to the pool, ready for use, with its colour and
            // shader restored; otherwise the next one to borrow this fish would get the black
            // shape.
            Assert.NotNull(SceneObjectPool.instance.FindUsable(Uncaught));
            Assert.Equal((Color.White, Shader.Named("Unlit/FishBt")), (skin.Material.Color, skin.Material.Shader));

            // The drag begins on a fish's own button, so it must turn from page 1 to page 2
            // without also counting as a click that opens the species.
            player.Drag($"{Uncaught}/btnFish", new(-60, 0));
            Assert.Equal(2, PageShown);
            Assert.False(player.Sees("btnRight") || SingleView<ViewTiny_HandBookFish>.IsLifeOn());
            player.Click("btnLeft");
            player.Click("btnCatalogue");
            player.Click("HandBook01_03");
            // For this angler the third place's entry does not open, so the book stays at the
            // contents.
            Assert.Equal(0, PageShown);
            player.CloseBook();
            player.OpenGlobe();
        });

    /// <summary>
    /// A caught species' page opens its ranking once the player has a region, in English too, where the home has no
    /// ranking button.
    /// </summary>
    [Journey("en", "zh")]
    static void ACaughtSpeciesOpensItsRanking(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenFirstPage(BookStage.Angler(8, RankLastWithEverySpecies));
            player.ClickSpecies(FirstFish);
            string ranking = LocalizationFishS.Get("_RankingList");
            // The button appears only once the ranking is there to be opened, so it is awaited
            // instead of clicked at once.
            player.WaitUntil(() => player.CanPress(ranking), 20);
            player.Click(ranking);
            player.WaitUntil(() => SingleView<ViewTiny_FishRank>.IsLifeOn(), 10);
        });

    /// <summary>The top bar's back arrow on a place's page turns back to the contents, and there closes the book.</summary>
    [Journey("en", "zh")]
    static void TheBackArrowLeavesAPlacesPageAndThenTheBook(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenFirstPage(FullPage());
            player.Wait(1);
            Assert.NotEqual(0, PageShown);
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => player.CanPress(FirstPage), 5);
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => !UISceneManager.IsBook, 5);
        });

    [Journey]
    static void EveryPageHoldsItsSpeciesAndTheLastCanBeScrolledTo(Journey journey) =>
        journey.Launch(() =>
        {
            // Records ten species on each of nine pages with grades that run from 0 to 4 and start
            // over, so the eighth (k = 7) gets 2, and with no reward taken.
            var player = BookStage.OpenFromHome(
                BookStage.Angler(69, context => BookStage.Record(context, 9, species: 10, k => (k % 5, 0)))
            );
            foreach (var page in ka_GameData.ListHandBook)
            {
                // The book opens at the contents, so the first press brings the first place and
                // the loop ends on the last one, where the right button must be gone.
                player.Click("btnRight");
                // Leaves time for the page to finish turning, since its buttons are tried right
                // after.
                player.Wait(1.5f);
                Assert.All(
                    page.m_subDataList,
                    species => Assert.True(player.CanPress($"{species.m_strSubBookFishID}/btnFish"))
                );
            }
            Assert.False(player.Sees("btnRight"));
            Pictures.Save("book-last-page");

            player.Click("btnCatalogue");
            // Scrolls the contents to their end by hand; the last place's entry has to be within
            // reach of a click after that.
            for (int presses = 0; presses < 5; presses++)
            {
                player.Click("btnDown");
                player.Wait(0.6f);
            }
            Pictures.Save("book-catalogue-end");
            player.Click("HandBook03_03");
            Assert.Equal(9, PageShown);
        });

    // Long names take two lines rather than shrink, in every page of the book.
    [Journey("en", "zh")]
    static void EveryCaughtSpeciesNameIsReadable(Journey journey) =>
        journey.Launch(() =>
        {
            var player = BookStage.OpenFromHome(
                BookStage.Angler(
                    69,
                    context =>
                    {
                        // Pages count from 1. Asking for the largest number of species records all
                        // that a page has, without naming how many.
                        foreach (var page in Enumerable.Range(1, context.Tables.ListHandBook.Count))
                            BookStage.Record(context, page, species: int.MaxValue, _ => (1, 1));
                    }
                )
            );
            foreach (var page in ka_GameData.ListHandBook)
            {
                player.Click("btnRight");
                player.Wait(1.5f);
                Assert.All(page.m_subDataList, species => ReadableName(player, species.m_strSubBookFishID));
            }
        });

    [Journey]
    static void AClaimOverTheGatewayClearsThePlacesMark(Journey journey) =>
        journey.Launch(() =>
        {
            // The pair (0, 0) leaves a reward pending, which gives the place its mark; FullPage's
            // (1, 0) leaves two.
            var player = BookStage.OpenFromHome(
                BookStage.Angler(7, context => BookStage.Record(context, 1, species: 1, _ => (0, 0)))
            );
            // Switched before the first click in the book, so the claim takes the gateway instead
            // of the TCP connection.
            NetLogin.IsTcp = false;
            player.WaitFor("_Book_New");
            player.Click(FirstPage);
            player.ClickSpecies(FirstFish);
            // The claim is over only when the record has nothing pending. Going back to the
            // contents earlier could find the mark still rightly there.
            player.WaitUntil(() => !ka_UserInfo.GetFishRecord(FirstFish)!.HasPendingReward());
            player.Click("btnLeft");
            player.WaitUntil(() => player.CanPress(FirstPage));
            Assert.False(player.Sees("_Book_New"));
        });

    [Journey]
    static void OpensFromTheGlobeOnThePlacesPage(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver(FullPage());
            var player = new Player();
            player.ArriveHome();
            player.OpenGlobe();
            player.Wait(2);
            player.Click("ViewTiny_NewGoFishing/btnBook");
            player.WaitUntil(() => player.CanPress("btnCatalogue"));
            Assert.NotEqual(0, PageShown);
            // Opened on a place's page, the back arrow turns back to the contents, and there closes the book.
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => player.CanPress(FirstPage), 5);
            player.Click(ViewInner_CommTops.Instance.m_btnBack);
            player.WaitUntil(() => !UISceneManager.IsBook, 5);
            player.OpenGlobe();
        });

    [Journey]
    static void PaysEachRewardOnce(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = OpenFirstPage(FullPage());
            // Read before any click, as the first two clicks on the species each claim one of its
            // two rewards.
            int gold = Profile.m_nGold;
            var species = ka_GameData.GetHandBook(FirstFish)!;
            player.ClickSpecies(FirstFish);
            player.ClickSpecies(FirstFish);
            // Both grades must be paid, each once: with rewards of 100 and 200, the gold must have
            // grown by exactly 300.
            Assert.Equal(gold + species.GetRewardCount(0) + species.GetRewardCount(1), Profile.m_nGold);
            player.Wait(3);
            // With nothing left to claim, the same click now opens the species' page, which is why
            // its closing button can be pressed.
            player.ClickSpecies(FirstFish);
            player.Click("btnYes");

            int jewels = Profile.m_nCash;
            player.Click("btnGift");
            player.WaitUntil(() => SingleView<ViewTiny_MainQuestReward>.IsLifeOn());
            player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            player.WaitUntil(() => Profile.m_nCash == jewels + GiftJewels());
            // This wait is meant to run out: the gift's button must stay away for the whole of it.
            Assert.False(player.TryWaitUntil(() => player.CanPress("btnGift"), 3));

            // Goes round the book's buttons and asks the server directly, so that the refusal has
            // to come from there. A paying answer would run the callback and fail the journey.
            NetLogin.Send(
                new proto.ReqRewardFishBook(new() { ["FishBookID"] = FirstFish }),
                _ => Assert.Fail("Paid twice.")
            );
            NetLogin.Send(
                new proto.ReqGetHandbookStarReward(new() { ["Level"] = "1" }),
                _ => Assert.Fail("Paid twice.")
            );
            // Gives both answers time to arrive; without the wait a second payment could come
            // after the holdings were noted.
            player.Wait(1);
            journey.Remember("holdings", Holdings);
        });
        journey.Launch(() =>
        {
            // No save is prepared this time, so the book shows what the launch before left in the
            // data folder.
            var player = OpenFirstPage(null);
            Assert.Equal(journey.Recall<string>("holdings"), Holdings);
            // A single click must open the page, since a reward still pending would be claimed
            // first.
            player.ClickSpecies(FirstFish);
            player.WaitFor("btnYes");
        });
    }

    [Journey]
    static void KeepsAGiftWhenClosedDuringItsCeremony(Journey journey) =>
        journey.Launch(() =>
        {
            var player = OpenFirstPage(FullPage());
            int jewels = Profile.m_nCash;
            player.Click("btnGift");
            // The two short waits place the first step back inside the gift's ceremony and the
            // second soon after it, before the window would be closed in the usual way.
            player.Wait(0.3f);
            player.Back();
            player.Wait(0.9f);
            player.Back();
            player.Wait(0.1f);
            Assert.False(UISceneManager.IsBook || SingleView<ViewTiny_MainQuestReward>.IsLifeOn());
            // The gift must have been paid and its star counted although the ceremony was never
            // seen to its end.
            Assert.Equal((jewels + GiftJewels(), 1), (Profile.m_nCash, ka_UserInfo.m_dicHandbookInfo["1"].Star));
        });

    [Journey("zh")]
    static void TheTourLeadsToTheFirstGift(Journey journey) =>
        journey.Launch(() =>
        {
            // Starts without a scene, so the journey goes to the water itself and the tour begins
            // there, not at home.
            Host.BootWithoutScene(FullPage());
            var player = new Player();
            int jewels = Profile.m_nCash;
            KaUtil.GoFishing(questMap: 1);
            player.WaitUntil(() => Tut_Switch.sm_bTutGetAllBook, 30);
            ListenThenClick(IGA_Handbook.Instance!.m_btnHandBookTop);
            ListenThenClick("btnGift");
            player.WaitUntil(() => SingleView<ViewTiny_MainQuestReward>.IsLifeOn());
            player.Click(ViewTiny_MainQuestReward.Instance.m_Receive);
            player.CloseBook();
            Assert.Equal((jewels + GiftJewels(), false), (Profile.m_nCash, Tut_Switch.IsTutMode));
            // A cast at the end shows that the tour has given the controls back.
            player.Cast();

            void ListenThenClick(Target target)
            {
                // Clicks through the speech until its area has been out of reach for a whole
                // second, as the next line of talk may take a moment to appear. Only then can the
                // target be pressed.
                player.WaitFor("anyPlace");
                while (player.TryWaitUntil(() => player.CanPress("anyPlace"), 1))
                    player.Click("anyPlace");
                player.Click(target);
            }
        });

    [Journey("en", "zh")]
    static void AReelHeldThroughTheLandingLeavesItsRingOutOfThePhoto(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(BookStage.Angler(8));
            player.Cast();
            player.Fight(new(0), until: () => TargetFishing.m_fVirDist < 8);
            // The press is made with the fish still short of landing and is not let go until the
            // photo has been taken.
            player.Press("ReelButton");
            // Makes sure the ring shows at all, since its absence from the photo would mean little
            // otherwise.
            Assert.True(Ctrl.Reel.touchPoint.m_Alpha.Alpha > 0);
            player.WaitUntil(() => Ctrl.Camera.screenShot != null, 30);
            // The pointer is still down, so the ring has gone because of the photo and not because
            // the reel was released.
            Assert.True(Input.PointerHeld);
            Assert.Equal(0, Ctrl.Reel.touchPoint.m_Alpha.Alpha);
            player.Release();
            player.WaitFor("btnPhotoOk");
            Pictures.Save("landing-photo");

            // Once its window has closed, the photo leaves the card.
            var card = new ReleasesSeen();
            Gpu.Device = card;
            // The recording card stands in only while the photo's window closes. It is taken out
            // even on a failure, so that later drawing does not go to it.
            try
            {
                player.Click("btnPhotoOk");
            }
            finally
            {
                Gpu.Device = null;
            }
            Assert.Contains(Ctrl.Camera.screenShot!, card.Released);
        });

    [Journey("zh")]
    static void AHeavierCatchChangesTheRankAndLeavesAPhoto(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(BookStage.Angler(8, RankLastWithEverySpecies));
            player.OpenBook();
            // Which species will bite is not known beforehand, so the line of every one on the
            // page is noted. ToDictionary runs at once, opening and closing each species' page in
            // turn while the book is open.
            var before = ka_GameData
                .ListHandBook[0]
                .m_subDataList.Select(row => row.m_strSubBookFishID)
                .ToDictionary(id => id, id => RankShown(player, id));
            player.CloseBook();

            player.Cast();
            player.FightUntilLanded();
            player.SellCatch();
            string fishId = ka_UserInfo.m_latestFishRes.ID;
            var ranks = ka_UserInfo.FishRankData;
            // Improved is empty when no rank rose, so taking its value already fails the journey
            // if the catch did not count.
            int reckoned = ranks[ranks.Improved!.Value].After;
            // Read before anything is done in the book, as the retake button below changes the
            // file.
            byte[] taken = File.ReadAllBytes(KaUtil.FishPhotoPathCtrl(fishId));

            player.OpenBook();
            string after = RankShown(player, fishId);
            Assert.NotEqual(before[fishId], after);
            Assert.EndsWith($":{reckoned}", after);

            player.ClickSpecies(fishId);
            player.Click("btnPhoto");
            // Compares decoded pixels rather than file bytes, as the window holds a texture and
            // not the file.
            Assert.Equal(
                Pixels.Decode(taken)!.Rgba.ToArray(),
                ViewTiny_FishPhoto.Instance.m_texMainTexture.Texture!.Render().Rgba.ToArray()
            );
            Pictures.Save("book-photo");
            player.Click("btnRetake");
            player.Back();
            // After the retake button and a step back, the picture's bytes are as before with one
            // byte behind them: 9 now and 8 the next time. The new byte replaces the last one;
            // they do not pile up.
            Assert.Equal([.. taken, 9], File.ReadAllBytes(KaUtil.FishPhotoPathCtrl(fishId)));
            player.Click("btnPhoto");
            player.Click("btnRetake");
            player.Back();
            Assert.Equal([.. taken, 8], File.ReadAllBytes(KaUtil.FishPhotoPathCtrl(fishId)));
            player.Click("btnYes");
            player.CloseBook();
            player.Cast();
        });

    // Without a region nothing is ranked; the story at the water asks for one, and the next catch counts.
    [Journey("zh")]
    static void ARegionChosenAtTheWaterRanksTheNextHeavierCatch(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootWithoutScene(
                BookStage.Angler(
                    8,
                    context =>
                    {
                        RankLastWithEverySpecies(context);
                        // Set after the records are made, so that the player has everything a rank
                        // needs except the region.
                        context.Player.Save.SettingInfo.LCID = 0;
                    }
                )
            );
            var player = new Player();
            KaUtil.GoFishing(questMap: 1);
            player.WaitFor("anyPlace");
            // The length of the story is not fixed here: it is clicked on until the choice of a
            // province shows.
            while (!player.TryWaitUntil(() => player.Sees("btnProvince"), 1))
                player.Click("anyPlace");
            player.Click("btnProvince");
            player.Click("广东省");
            player.Click("btnCity");
            player.Click("深圳市");
            player.Click(Confirm);
            player.WaitUntilGone("btnProvince");
            player.Click(Confirm);
            player.WaitUntilGone(Confirm);
            Assert.True(Rank.RankCanGet());
            int region = ka_GameData.Tables.dicPAndC_CToE["深圳市"] * Regions.LcidFactor;
            // Asks the server's save, since a region known only to the client would not rank the
            // next catch.
            Assert.Equal(region, Host.Server.Run(AccountX.UID, context => context.Player.Save.SettingInfo.LCID));

            player.OpenBook();
            // Noted after the region is chosen, as only then does each species have a line of a
            // name and a number to compare with.
            var before = ka_GameData
                .ListHandBook[0]
                .m_subDataList.Select(row => row.m_strSubBookFishID)
                .ToDictionary(id => id, id => RankShown(player, id));
            player.CloseBook();

            player.Cast();
            player.FightUntilLanded();
            player.SellCatch();
            string fishId = ka_UserInfo.m_latestFishRes.ID;

            player.OpenBook();
            string after = RankShown(player, fishId);
            Assert.NotEqual(before[fishId], after);
            var ranks = ka_UserInfo.FishRankData;
            var widest = ranks.WidestRanked!.Value;
            // The region's number holds its wider regions in its leading digits. For 12345600 the
            // nation is looked up under 12, the province under 1234 and the city under 123456.
            string place = widest switch
            {
                RankIn.World => LocalizationFishS.Get("_WorldRank"),
                RankIn.Nation => ka_GameData.dicPAndC_EToC[region / 1_000_000],
                RankIn.Provice => ka_GameData.dicPAndC_EToC[region / 10_000],
                _ => ka_GameData.dicPAndC_EToC[region / 100],
            };
            Assert.Equal($"{place}:{ranks[widest].Before}", after);
        });

    /// <summary>A caught species' name is whole, and at least as large as the smallest text of the kit.</summary>
    static void ReadableName(Player player, string fishId)
    {
        const float SmallestText = 18;
        var card = player.Find(fishId)!;
        // Single demands exactly one label with this name on the card, so a missing name fails as
        // well as a doubled one.
        var name = card.GetAllInChildren<Label>().Single(label => label.PlainText == LocalizationFishS.Get(fishId));
        // The size as seen on a card at its natural scale: the label's shrinking counts, the
        // page's own scaling is divided out. A font of 24 on a label scaled to 0.8 gives 19.2 and
        // passes, one of 20 gives 16 and fails.
        float size = name.PrintedFontSize * name.Node.WorldScale.Y / card.WorldScale.Y;
        Assert.True(size >= SmallestText && !name.Overflows, $"{name.PlainText} at {size} px");
    }

    /// <summary>
    /// Takes the expected jewels from the game's table, so the journeys follow a change of the
    /// gift. Single fails if the gift holds no jewels or lists them twice.
    /// </summary>
    static int GiftJewels() => ka_GameData.GetHandbookStarReward(1, 1).Single(item => item.ID == ItemIds.Jewel).Count;

    /// <summary>Every species of the first page is caught, and the first has two rewards pending.</summary>
    static PreparedSave FullPage() =>
        BookStage.Angler(7, context => BookStage.Record(context, 1, SpeciesOnFirstPage, k => k == 0 ? (1, 0) : (0, 1)));

    static void RankLastWithEverySpecies(Server.Context context)
    {
        var save = context.Player.Save;
        // Every species of the page gets a record with its rewards already taken, so whichever
        // fish bites has a rank to improve and a click opens its page instead of claiming.
        BookStage.Record(context, 1, SpeciesOnFirstPage, _ => (4, 5));
        // Halves the recorded weights, say from 4 to 2, so that an ordinary catch of the same
        // species outweighs the record.
        save.Record.ForEach(record => record.Weight /= 2);
        save.HandbookInfo["1"] = new() { Star = BookGrades.Count };
    }

    static Player OpenFirstPage(PreparedSave? save)
    {
        // A null save keeps what the data folder already holds, which a second launch relies on.
        var player = BookStage.OpenFromHome(save);
        player.Click(FirstPage);
        return player;
    }

    static string RankShown(Player player, string fishId)
    {
        player.ClickSpecies(fishId);
        string line = ViewTiny_HandBookFish.Instance.m_lblGlobalRank.Text;
        // The line must be a name without digits, a colon and a number, so a text that says there
        // is no rank fails here and is not compared as if it were one.
        Assert.Matches(@"^\D+:\d+$", line);
        // Closes the species' page again, so that the method can be called for one species after
        // another.
        player.Click("btnYes");
        return line;
    }
}
