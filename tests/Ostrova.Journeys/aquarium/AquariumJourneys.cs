/*
 * Works an aquarium through two launches. In the first, Open boots an account with six young fish
 * and enters the aquarium directly, and GrowAndBuy, RipenAndLove, SellOneThenTheGrownOnes and
 * MoveTheLovedOne follow in that order, each starting from the tanks, the fish and the open screen
 * that the last one left. The second launch boots the same account again, compares it with the
 * remembered totals and sells what is left in the grown tank. Checks read the client's data and
 * screens, and at key points the server's own fish list through Host.Server.Run.
 */
using Ostrova.Server;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>
/// A visit to the aquarium worked only through its screens: a tank grown and another bought from the tank list, fish
/// that ripen as the days pass, a love mark, sales of one, of the grown ones and of all, and a move; and after a
/// restart every tank, fish and total is as the screens left it.
/// </summary>
static class AquariumJourneys
{
    const string Starter = TankIds.Starter;
    /// <summary>
    /// The id the starter tank goes by once it has been grown. Its fish stay with it.
    /// </summary>
    const string Grown = "Aqua_01_06";
    const string Bought = "Aqua_02_01";
    const string Species = "Fish_01_01_01";
    /// <summary>
    /// Written into each stocked fish. A ripe one sells for ten times this, 300 gold.
    /// </summary>
    const int CatchGold = 30;
    const int Kept = 6;

    static UAquaData Tanks => ka_UserInfo.AquaData;

    static AquaUISceneManager Manager => AquaUISceneManager.Instance;

    static int Gold => ka_UserInfo.UserData.m_nGold;

    [Journey("en", "zh")]
    static void TanksFishAndGoldWorkedFromTheScreensOutlastARestart(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Open();
            GrowAndBuy(player);
            RipenAndLove(player);
            SellOneThenTheGrownOnes(player);
            MoveTheLovedOne(player);
            journey.Remember("gold", Gold);
            journey.Remember("jewels", ka_UserInfo.UserData.m_nCash);
            journey.Remember("tanks", string.Join(",", Tanks.m_ListUser));
            // Two counts packed into one number, which stays readable while the bought tank holds
            // fewer than 100. Here the grown tank has 0 and the bought one 1, giving 1; the two
            // fish added before the restart make it 201.
            journey.Remember("fish", Count(Grown) * 100 + Count(Bought));
            // The second launch stocks fish before it boots, so it takes the uid from here and not
            // from a login.
            journey.Remember("uid", AccountX.UID);
        });
        journey.Launch(() =>
        {
            // Meanwhile two long-grown fish came into the grown tank, for "sell all" to sell.
            Host.Server.Run(journey.Recall<int>("uid"), context => Stock(context, Grown, 2, DateTime.MinValue));
            var player = Open(prepare: false);
            Assert.Equal(journey.Recall<int>("gold"), Gold);
            Assert.Equal(journey.Recall<int>("jewels"), ka_UserInfo.UserData.m_nCash);
            Assert.Equal(journey.Recall<string>("tanks"), string.Join(",", Tanks.m_ListUser));
            Assert.Equal(journey.Recall<int>("fish") + 200, Count(Grown) * 100 + Count(Bought));
            // The one fish in the bought tank is the one that was moved, so its love mark has
            // outlasted both the move and the restart.
            Assert.True(Assert.Single(Tanks.GetAquaData(Bought)).m_fishlove > 0);

            // The grown tank's fish go with "sell all", which leaves its list empty.
            player.Click(AquaMainUI.Instance.GoNorFish);
            player.Wait(1);
            player.Click(AquaNormalFishMainUI.Instance.MBtnSellAllFish);
            Sell(player);
            Assert.Equal(0, Count(Grown));
            // The server must have dropped the fish too, not just the list on the screen.
            Assert.Equal(0, Host.Server.Run(AccountX.UID, context => context.FishIn(Grown).Count));
            Assert.Equal($"0/{Tanks.GetAquaMaxSize(Grown)}", AquaNormalFishMainUI.Instance.MLblNum.PlainText);
        });
    }

    /// <summary>
    /// Grows the starter tank, buys a second one and returns to the main screen. Both purchases go
    /// through the same confirming popup.
    /// </summary>
    static void GrowAndBuy(Player player)
    {
        player.Click(AquaMainUI.Instance.GoAquarium);
        player.Wait(1.2f);
        var list = AquariuListUI.Instance;
        player.Click(Item(list, Starter).m_btnExpand);
        Confirm(player);
        // Growing changes the tank's id as well as its size, so the wait asks for both.
        player.WaitUntil(() => Tanks.IsUserInclude(Grown) && Tanks.GetAquaMaxSize(Grown) == 20);
        player.Click(Item(list, Bought).m_btnItem);
        Confirm(player);
        player.WaitUntil(() => Tanks.IsUserInclude(Bought));
        // The grown tank has taken the starter's place, so two tanks are owned and not three.
        Assert.Equal($"2/{Tanks.m_ListData.Count}", list.LabelAquaCount.PlainText);
        player.Click(list.ToggleAquaList);
        player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.AquaMainUI);
        Assert.Equal($"{Kept}/20", AquaMainUI.Instance.Label_NorFish.PlainText);
    }

    static void RipenAndLove(Player player)
    {
        player.Click(AquaMainUI.Instance.GoNorFish);
        player.Wait(1);
        // The fish were stocked at the server's present moment, so none is ripe yet.
        Assert.All(Views(), view => Assert.False(view.IsRipe));
        // The client asks the server for its time once a minute.
        Host.Calendar.Jump(TimeSpan.FromDays(3));
        // Just over a minute, so that one of those requests falls within the wait and brings the
        // new time in.
        player.Wait(62);
        Assert.All(Views(), view => Assert.True(view.IsRipe));
        Assert.Equal(1, ItemAt(0).m_SRipe.Alpha);
        Assert.Equal("100%", ItemAt(0).m_lblAdult.PlainText);

        player.Click(ItemAt(0).m_btn_lover);
        player.WaitUntil(() => Views()[0].IsLove);
        // The first item on the screen, the first view and the first fish on the server are taken
        // to be the same fish; t10 is where the server keeps the mark.
        Assert.Equal(1, Host.Server.Run(AccountX.UID, context => context.FishIn(Grown)[0].t10));
    }

    static void SellOneThenTheGrownOnes(Player player)
    {
        int gold = Gold;
        // Place 1 is sold because place 0 holds the loved fish, which the later steps need.
        ShowFish(player, 1);
        player.Click(AquaNormalFishInfoUI.Instance.Btn_Sell);
        player.WaitUntil(() => Count(Grown) == Kept - 1);
        player.Wait(1);
        Assert.Equal(gold + 10 * CatchGold, Gold);
        Assert.Equal(1, AquaNormalFishMainUI.AlphaOfKind);

        // A loved fish is not for sale: its card says so, and "sell grown" leaves it.
        ShowFish(player, 0);
        Assert.True(player.CanPress(AquaNormalFishInfoUI.Instance.Btn_SellLove));
        player.Click(AquaNormalFishInfoUI.Instance.BtnReturn);
        player.Wait(0.5f);
        player.Click(AquaNormalFishMainUI.Instance.MBtnSellAdultFish);
        Sell(player);
        Assert.Equal(1, Count(Grown));
        // Counted from before the first sale: 300 for the single fish and 4 times 300 for the
        // other grown ones, 1500 in all.
        Assert.Equal(gold + (Kept - 1) * 10 * CatchGold, Gold);
        Assert.Equal($"1/{Tanks.GetAquaMaxSize(Grown)}", AquaNormalFishMainUI.Instance.MLblNum.PlainText);
    }

    static void MoveTheLovedOne(Player player)
    {
        ShowFish(player, 0);
        player.Click(AquaNormalFishInfoUI.Instance.Btn_Move);
        var popup = ViewTiny_MoveGoOther.Instance;
        player.WaitUntil(() => player.CanPress(popup.m_btnSure));
        // The popup's buttons are taken in the order of the full tank list, so the slot is the
        // tank's place in m_ListData and not among the owned ones.
        int slot = Tanks.m_ListData.FindIndex(tank => tank.m_strAquaID == Bought);
        player.Click(popup.m_tfAquaList[slot].button);
        player.Wait(0.3f);
        player.Click(popup.m_btnSure);
        // The counts are read after the popup has gone, when the move has been carried out on both
        // sides.
        player.WaitUntilGone(nameof(ViewTiny_MoveGoOther));
        Assert.Equal(1, Count(Bought));
        Assert.Equal(1, Host.Server.Run(AccountX.UID, context => context.FishIn(Bought).Count));
    }

    /// <summary>
    /// Confirms the popup shared by "sell grown" and "sell all". A sale from a fish's card does not
    /// pass through here.
    /// </summary>
    static void Sell(Player player)
    {
        var popup = ViewTiny_SaleFishing.Instance;
        player.WaitUntil(() => player.CanPress(popup.btnSale));
        player.Click(popup.btnSale);
        player.WaitUntilGone(nameof(ViewTiny_SaleFishing));
        player.Wait(0.5f);
    }

    /// <summary>
    /// Answers yes to growing or buying, and returns after the popup has gone, so that the next
    /// click does not land on it.
    /// </summary>
    static void Confirm(Player player)
    {
        var popup = ViewTiny_BuyofAqua.Instance;
        player.WaitUntil(() => player.CanPress(popup.btnYes));
        player.Click(popup.btnYes);
        player.WaitUntilGone(nameof(ViewTiny_BuyofAqua));
        player.Wait(0.5f);
    }

    /// <summary>
    /// Compares the first seven characters, the tank's kind without its size: "Aqua_01_06" and
    /// other sizes of that tank all give "Aqua_01". Inactive entries are passed over, and a kind
    /// that is not listed throws.
    /// </summary>
    static AquaItem Item(AquariuListUI list, string kindOf) =>
        list
            .MGruid.Node.Children.Select(child => child.Get<AquaItem>()!)
            .First(item => item.Node.Active && item.AquaData.m_strAquaID[..7] == kindOf[..7]);

    /// <summary>
    /// Places count from 0 and are looked up afresh at each call, because a sale moves the later
    /// fish up.
    /// </summary>
    static AquaFishItem ItemAt(int place) =>
        AquaNormalFishMainUI.Instance.MGruid.Node.Children[place].Get<AquaFishItem>()!;

    /// <summary>
    /// The fish on view in the current tank, so it can be asked only once the aquarium has been
    /// entered.
    /// </summary>
    static List<FeedFish> Views() => Manager.Dic_AquaFish[Data_AquaCurS.m_strCurAquaID];

    static int Count(string tankId) => Tanks.GetAquaCurrSize(tankId);

    /// <summary>
    /// Opens a fish's card; the fish list must be the screen in front.
    /// </summary>
    static void ShowFish(Player player, int place)
    {
        player.Click(ItemAt(place).m_btnMain);
        player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.NormalFishInfoUI);
        player.Wait(0.5f);
    }

    /// <summary>
    /// Without prepare the boot gets no save, and the account goes on as the earlier launch left
    /// it.
    /// </summary>
    static Player Open(bool prepare = true)
    {
        if (prepare)
            Host.BootWithoutScene(
                new()
                {
                    Level = 20,
                    Gold = 50_000,
                    Jewels = 500,
                    Also = context =>
                    {
                        context.Player.Save.SettingInfo.LCID = PreparedSave.SomeRegion;
                        // Stocked at the present moment so that the fish start out unripe.
                        Stock(context, Starter, Kept, context.Now);
                    },
                }
            );
        else
            Host.BootWithoutScene();
        var player = new Player();
        // No home screen leads here, so the current tank and the top bar are set by hand before
        // InAqua. The main tank is used, which after the first launch is the grown one.
        Data_AquaCurS.m_strCurAquaID = Tanks.m_strMainAquaID;
        ViewInner_CommTops.Instance.INCtrlBySceneType(CurrUIView.Aqua);
        ViewInner_CommTops.SetCurrUI(CurrUIView.Aqua);
        Manager.InAqua();
        player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.AquaMainUI);
        player.Wait(1);
        return player;
    }

    // Fish kept at a moment; the earliest moment gives a fish that is long grown.
    static void Stock(Context context, string tankId, int count, DateTime at)
    {
        // DateTime.MinValue is a signal and is not converted: it stands for thirty days of 86,400
        // seconds before now. Other moments are used as they are.
        long start =
            at == DateTime.MinValue ? context.Clock.ToUnix(context.Now) - 30 * 86400 : context.Clock.ToUnix(at);
        // Each fish starts a second before the one added ahead of it, so no two share a time: from
        // a start of 1000 come 1000, 999, 998.
        for (int i = 0; i < count; i++)
            context
                .FishIn(tankId)
                .Add(
                    new()
                    {
                        t1 = Species,
                        t3 = tankId,
                        t6 = $"{start - i}",
                        t7 = context.NowText,
                        t8 = CatchGold,
                    }
                );
    }
}
