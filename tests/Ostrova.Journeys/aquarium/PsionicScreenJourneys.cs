/*
 * Drives the psionic fish's list and card through real clicks and compares what they show with the
 * server's save. Stock puts one fish in the tank with produce waiting and another among the idle
 * ones, and Open brings up the list above the aquarium's main screen, so that going back has
 * somewhere to end. The first journey claims, raises and swaps the two fish, then boots again to
 * find the result saved. The second turns the device with the card open and checks that the
 * screens change layout and still close in order.
 */
using Ostrova.Server;
using Context = Ostrova.Server.Context;
using Player = Ostrova.Dev.Player;

namespace Ostrova.Journeys;

/// <summary>The psionic fish's screens: a claim of produce, a star-up, and fish taken out of the tank and put in.</summary>
static class PsionicScreenJourneys
{
    const string Tank = TankIds.Starter;
    const string Idle = "IdleAqua";
    const string Producer = "Ie_Mermaid";
    const string Fighter = "Ie_Kun_BB";

    static AquaUISceneManager Manager => AquaUISceneManager.Instance;

    /// <summary>
    /// Reads the server's own record, afresh on each call, so it can be polled while a request is
    /// under way. The lookup is by place and then by fish, so asking for a fish where it is not
    /// kept fails the journey.
    /// </summary>
    static PsionicFishInfo OnServer(string place, string fishId) =>
        Host.Server.Run(AccountX.UID, context => context.Player.Save.Psionic.PsionicAqua[place][fishId]);

    [Journey("en", "zh")]
    static void APsionicFishIsClaimedRaisedAndMovedFromItsCard(Journey journey)
    {
        journey.Launch(() =>
        {
            var player = Open();
            var list = AquaPsFishMainUI.Instance;
            int gold = ka_UserInfo.UserData.m_nGold;

            player.Click(TankItem(list, Producer).m_BtnReceive);
            // Only a rise is asked for, because the amount depends on the time since the fish was
            // put in. The label must then read 0, which shows that the produce was emptied and not
            // just paid out.
            player.WaitUntil(() => ka_UserInfo.UserData.m_nGold > gold);
            Assert.Equal("0", TankItem(list, Producer).m_LblRewardNum.PlainText);

            player.Click(TankItem(list, Producer).m_BtnFishInfo);
            player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.PsionicFishInfoUI);
            player.Wait(0.5f);
            var card = AquaPsFishInfoUI.Instance;
            player.Click(card.m_StarUp);
            // The stock gives 30 debris, so anything below that means the server has carried out
            // the star-up. The longer wait after it lets the card catch up before its star, exp
            // and debris are compared with the server's.
            player.WaitUntil(() => OnServer(Tank, Producer).Debris < 30);
            player.Wait(2.5f);
            var raised = OnServer(Tank, Producer);
            Assert.Equal((raised.Star, raised.Exp, raised.Debris), Shown());

            player.Click(card.m_PutInOrOut);
            // Taking the fish out empties the tank for the client, and the server must have it
            // under the idle place with its AquaId changed to match. The list behind the card
            // counts 0 of 2, and the card's button now offers to put the fish in.
            player.WaitUntil(() => PsionicKinds.FishOf(Tank).Count == 0);
            Assert.Equal(Idle, OnServer(Idle, Producer).AquaId);
            Assert.Equal(LocalizationFishS.Get("HaveNum", 0, 2), list.m_LblFishNum.PlainText);
            Assert.Equal(LocalizationFishS.Get("PutIn"), card.m_LblInOut.PlainText);

            player.Click(card.m_BtnReturn);
            player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.PsionicFishMainUI);
            // The other fish makes the opposite trip, from the idle list into the tank, so the
            // count becomes 1 of 2.
            player.Click(IdleItem(list, Fighter).m_BtnFishInfo);
            player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.PsionicFishInfoUI);
            player.Wait(0.5f);
            player.Click(AquaPsFishInfoUI.Instance.m_PutInOrOut);
            player.WaitUntil(() => PsionicKinds.FishOf(Tank).ContainsKey(Fighter));
            Assert.Equal(Tank, OnServer(Tank, Fighter).AquaId);
            Assert.Equal(LocalizationFishS.Get("HaveNum", 1, 2), list.m_LblFishNum.PlainText);
            journey.Remember("star", raised.Star);

            // Back from the card and then from the list comes to the main screen, and goes no further.
            player.Click(AquaPsFishInfoUI.Instance.m_BtnReturn);
            player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.PsionicFishMainUI);
            player.Click(list.m_BtnReture);
            // A fixed wait, not a wait for the main screen: that would end as soon as the screen
            // appeared and miss a second step back that came after it.
            player.Wait(1.5f);
            Assert.Equal(AquaUIInterface.AquaMainUI, Manager.CurrUI);
            Assert.True(player.CanPress(AquaMainUI.Instance.GoNorFish));
        });
        journey.Launch(() =>
        {
            Host.BootWithoutScene();
            // The tank must hold the fighter alone, and the producer keeps its raised star among
            // the idle fish, so both moves and the star-up reached the save.
            Assert.Equal([Fighter], PsionicKinds.FishOf(Tank).Keys);
            Assert.Equal(journey.Recall<int>("star"), PsionicKinds.FishOf(Idle)[Producer].Star);
        });
    }

    [Journey("en", "zh")]
    static void TurningTheDeviceTurnsThePsionicScreensAndBackClosesThem(Journey journey) =>
        journey.Launch(() =>
        {
            var player = Open();
            player.Click(TankItem(AquaPsFishMainUI.Instance, Producer).m_BtnFishInfo);
            player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.PsionicFishInfoUI);
            player.Wait(0.5f);

            // Turned while the card is open over the list: both upright windows must stop running,
            // and the card must still be about the same fish and take presses.
            player.PressKey(AquaOrientation.TurnKey);
            player.Wait(1.2f);
            Assert.True(Manager.IsCrosswise);
            Assert.False(SingleView<ViewInner_PsFishMainUIVertical>.Instance.Running);
            Assert.False(SingleView<ViewInner_PsFishInfoUIVertical>.Instance.Running);
            Assert.Equal(Producer, AquaPsFishInfoUI.PsFishInfo?.FId);
            Assert.True(player.CanPress(AquaPsFishInfoUI.Instance.m_StarUp));

            // Back from the card and the list, in the layout of the moment, comes to the main screen and to nothing else.
            player.Click(AquaPsFishInfoUI.Instance.m_BtnReturn);
            player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.PsionicFishMainUI);
            player.Click(AquaPsFishMainUI.Instance.m_BtnReture);
            player.Wait(1.5f);
            Assert.Equal(AquaUIInterface.AquaMainUI, Manager.CurrUI);
            Assert.IsType<ViewInner_AquaMainCrosswise>(AquaMainUI.Instance);
            // Both layouts of the list and of the card are checked, as a window left running in
            // either one could lie over the main screen.
            Assert.All<AquaScreen>(
                [
                    SingleView<ViewInner_PsFishMainUIVertical>.Instance,
                    SingleView<ViewInner_PsFishMainUICrosswise>.Instance,
                    SingleView<ViewInner_PsFishInfoUIVertical>.Instance,
                    SingleView<ViewInner_PsFishInfoUICrosswise>.Instance,
                ],
                window => Assert.False(window.Running)
            );
            Assert.True(player.CanPress(AquaMainUI.Instance.GoNorFish));
        });

    /// <summary>
    /// Takes star, exp and debris from the fish the card holds, in the order the server's values
    /// are put in for the comparison.
    /// </summary>
    static (int, int, int) Shown()
    {
        var fish = AquaPsFishInfoUI.PsFishInfo!;
        return (fish.Star, fish.Exp, fish.Debris);
    }

    /// <summary>
    /// Items are found by node name, which is the fish's id. Inactive items are skipped, and First
    /// throws when no active one matches, so the list has to be up and filled before this is
    /// called.
    /// </summary>
    static UI_AquaPsFish TankItem(AquaPsFishMainUI list, string fishId) =>
        list
            .m_EquipFishGrid.Node.Children.Select(child => child.Get<UI_AquaPsFish>()!)
            .First(item => item.Node.Active && item.Node.Name == fishId);

    static UI_IdlePsFish IdleItem(AquaPsFishMainUI list, string fishId) =>
        list
            .m_IdleFishGrid.Node.Children.Select(child => child.Get<UI_IdlePsFish>()!)
            .First(item => item.Node.Active && item.Node.Name == fishId);

    static Player Open()
    {
        Host.BootWithoutScene(new() { Level = 30, Also = Stock });
        var player = new Player();
        Data_AquaCurS.m_strCurAquaID = TankIds.Starter;
        ViewInner_CommTops.Instance.INCtrlBySceneType(CurrUIView.Aqua);
        ViewInner_CommTops.SetCurrUI(CurrUIView.Aqua);
        Manager.InAqua();
        player.WaitUntil(() => Manager.CurrUI == AquaUIInterface.AquaMainUI);
        // No control leads to the psionic fish: the stack is asked for them, as the product's own path would.
        Manager.ShowUI(AquaUIInterface.PsionicFishMainUI);
        player.Wait(1.2f);
        return player;
    }

    /// <summary>
    /// The start lies three hours back, which gives the producer something to claim. Its 30 debris
    /// pay for the star-up, and the fighter waits under the idle place so that it can be put in
    /// later.
    /// </summary>
    static void Stock(Context context)
    {
        var places = context.Player.Save.Psionic.PsionicAqua;
        string start = DateText.Write(context.Now.AddHours(-3));
        places[Tank] = new()
        {
            [Producer] = new()
            {
                FId = Producer,
                AquaId = Tank,
                Star = 2,
                Exp = 60,
                Mood = 60,
                Debris = 30,
                PutInTime = start,
            },
        };
        places[Idle] = new()
        {
            [Fighter] = new()
            {
                FId = Fighter,
                AquaId = Idle,
                Star = 1,
                PutInTime = start,
            },
        };
    }
}
