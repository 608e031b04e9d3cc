/*
 * Checks the move window against three tanks that Prepare sets up: the starter tank that holds the
 * fish, a full one and one with room. Open goes through the aquarium's main screen to the fish
 * list, ShowMoveOf goes from there to a fish's card and its move window, and Choose picks a tank
 * and confirms. A fish is followed by its start date, which must survive both the move and a
 * second launch. The slots are positional: 0 is the starter tank, 1 is Small and 2 is Large.
 */
using Ostrova.Server;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>A kept fish moved from its card to a full tank, which offers to grow, and then to one with room.</summary>
static class MoveJourneys
{
    const string Small = "Aqua_02_01";
    const string Large = "Aqua_03_06";
    /// <summary>
    /// The greatest height allowed between the last tank's position and the button's. A tank at Y
    /// 100 with the button at -50 gives 150 and passes; a button above the tank gives a negative
    /// number and fails.
    /// </summary>
    const float RoomUnderLastTank = 180;

    static UAquaData Tanks => ka_UserInfo.AquaData;

    static ViewTiny_MoveGoOther Popup => ViewTiny_MoveGoOther.Instance;

    [Journey("en", "zh")]
    static void AFishMovesOnlyWhereThereIsRoom(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Open();
            string start = Tanks.GetAquaData(TankIds.Starter)[0].m_strStartDate;

            ShowMoveOf(player, place: 0);
            // The list closes up around the three tanks: the button follows the last of them, with no room for more.
            float underLast = Popup.m_tfAquaList[2].Node.Position.Y - Popup.m_btnSure.Node.Position.Y;
            Assert.InRange(underLast, 0, RoomUnderLastTank);
            // Slot 0 is the tank the fish is already in, so confirming it must not bring up an
            // offer to buy room.
            Choose(player, slot: 0);
            Assert.False(SingleView<ViewTiny_BuyofAqua>.IsLifeOn());

            // The full tank can grow: the expansion takes the move window's place, and once it goes the list is back.
            Choose(player, slot: 1);
            // IsLifeOn is asked first, so the button is looked up only once the window exists.
            player.WaitUntil(() =>
                SingleView<ViewTiny_BuyofAqua>.IsLifeOn() && player.CanPress(ViewTiny_BuyofAqua.Instance.btnClose)
            );
            Assert.Equal(Small, ViewTiny_BuyofAqua.Instance.m_strAquaID);
            player.Click(ViewTiny_BuyofAqua.Instance.btnClose);
            player.WaitUntilGone(nameof(ViewTiny_BuyofAqua));
            // The list needs a moment to come back; both alphas must then be fully 1 and the item
            // must take a press, since a list that is visible but blocked would stop the next
            // move.
            player.Wait(0.5f);
            Assert.Equal(1, AquaNormalFishMainUI.AlphaOfKind);
            Assert.Equal(1, AquaNormalFishMainUI.Instance.mPanel.Alpha);
            Assert.True(player.CanPress(ItemAt(0).m_btnMain));

            ShowMoveOf(player, place: 0);
            Choose(player, slot: 2);
            player.WaitUntilGone(nameof(ViewTiny_MoveGoOther));
            // The starter tank goes from 2 fish to 1 and Large from 1 to 2. The moved fish is the
            // last in Large, and its unchanged start date shows that it is the same fish and not a
            // new one.
            Assert.Equal((1, 2), (Tanks.GetAquaCurrSize(TankIds.Starter), Tanks.GetAquaCurrSize(Large)));
            Assert.Equal(start, Tanks.GetAquaData(Large)[^1].m_strStartDate);
            journey.Remember("start", start);
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            Assert.Equal(journey.Recall<string>("start"), Tanks.GetAquaData(Large)[^1].m_strStartDate);
            // Small still has its 10 fish, so the declined expansion and the refused move left
            // nothing behind in the save.
            Assert.Equal((1, 10), (Tanks.GetAquaCurrSize(TankIds.Starter), Tanks.GetAquaCurrSize(Small)));
        });
    }

    static Player Open()
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 20,
                Gold = 10_000,
                Also = Prepare,
            }
        );
        var player = new Player();
        Data_AquaCurS.m_strCurAquaID = TankIds.Starter;
        ViewInner_CommTops.Instance.INCtrlBySceneType(CurrUIView.Aqua);
        ViewInner_CommTops.SetCurrUI(CurrUIView.Aqua);
        AquaUISceneManager.Instance.InAqua();
        player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.AquaMainUI);
        player.Wait(1);
        player.Click(AquaMainUI.Instance.GoNorFish);
        player.Wait(1);
        return player;
    }

    // From the fish list: the fish's card, and its move button.
    static void ShowMoveOf(Player player, int place)
    {
        player.Click(ItemAt(place).m_btnMain);
        player.WaitUntil(() => AquaUISceneManager.Instance.CurrUI == AquaUIInterface.NormalFishInfoUI);
        player.Wait(0.5f);
        player.Click(AquaNormalFishInfoUI.Instance.Btn_Move);
        player.WaitUntil(() => player.CanPress(Popup.m_btnSure));
    }

    /// <summary>
    /// Finds an item by its position in the grid. Place 0 has to be the first fish of the tank's
    /// data, because the journey takes its start date from there.
    /// </summary>
    static AquaFishItem ItemAt(int place) =>
        AquaNormalFishMainUI.Instance.MGruid.Node.Children[place].Get<AquaFishItem>()!;

    /// <summary>
    /// The closing wait is a fixed time because the outcome depends on the slot: the window may
    /// stay, give way to the expansion or close, so callers check for themselves what came of it.
    /// </summary>
    static void Choose(Player player, int slot)
    {
        player.Click(Popup.m_tfAquaList[slot].button);
        player.Wait(0.3f);
        player.Click(Popup.m_btnSure);
        player.Wait(1.5f);
    }

    /// <summary>
    /// Leaves 2 fish in the starter tank, so that one remains after the move, fills Small to its
    /// capacity and puts 1 fish in Large. Large is given its empty list before Stock adds to it.
    /// </summary>
    static void Prepare(Context context)
    {
        var aqua = context.Player.Save.Aqua;
        context.Player.Save.SettingInfo.LCID = PreparedSave.SomeRegion;
        aqua.p.Remove("Aqua_03_01");
        aqua.p[Large] = [];
        aqua.a.AddRange([Small, Large]);
        Stock(context, TankIds.Starter, 2);
        Stock(context, Small, context.Capacity(Small));
        Stock(context, Large, 1);
    }

    static void Stock(Context context, string tankId, int count)
    {
        for (int i = 0; i < count; i++)
            context
                .FishIn(tankId)
                .Add(
                    new()
                    {
                        t1 = "Fish_01_01_01",
                        t3 = tankId,
                        t6 = context.FreeStart(),
                        t7 = context.NowText,
                        t8 = 25,
                    }
                );
    }
}
