/*
 * Stages the aquarium's windows over prepared saves and photographs them. Each shot prepares its
 * save in the Also callback, where Fill stocks a tank to its capacity, then drives the game by
 * clicks and waits and saves a picture at each stop. FullOffer and Buy reach their windows by
 * casting with a full tank, Sell and MoveInTank load the aquarium scene, and Move opens its popup
 * directly. The tank on show is passed through the static Data_AquaCurS, which has to be set
 * before the scene loads or the popup opens.
 */
using Ostrova.Game;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The offer of room when every tank is full, and the window that buys or grows a tank.</summary>
static class AquariumShots
{
    const string Species = "Fish_01_01_13";

    /// <summary>
    /// Looked up anew at each use, since it can still be null when a wait begins; the waits test it
    /// before they touch its button.
    /// </summary>
    static ViewTiny_CommonPrompt? Prompt => ViewTiny_CommonPrompt.Instance;

    [Shot("aquarium/full-offer", Alone = true)]
    static void FullOffer()
    {
        var player = HudStage.GoFishing(
            new()
            {
                Level = 8,
                Gold = 5000,
                Also = context => Fill(context, TankIds.Starter),
            }
        );
        // The starter tank is already full, so the cast leads to the prompt, and the wait ends
        // only once the button can really be pressed.
        player.FlickToCast();
        player.WaitUntil(() => Prompt != null && player.CanPress(Prompt.m_btnAquaA), 10);
        player.Wait(0.6f);
        Pictures.Save("aquarium/full-offer");
        player.Click(Prompt!.m_btnAquaA);
        player.Wait(0.8f);
        Pictures.Save("aquarium/expand");
        player.Click(ViewTiny_BuyofAqua.Instance.btnYes);
        player.Wait(0.5f);
        Pictures.Save("aquarium/expanded");
    }

    /// <summary>
    /// Presses the same button as FullOffer, but the tank in use is Aqua_01_06 instead of the
    /// starter, and the click leads to the buying window rather than the expansion.
    /// </summary>
    [Shot("aquarium/buy", Alone = true)]
    static void Buy()
    {
        var player = HudStage.GoFishing(
            new()
            {
                Level = 8,
                Gold = 20000,
                Also = context =>
                {
                    var aqua = context.Player.Save.Aqua;
                    // Renames the starter's key and carries its value over. This has to come
                    // before Fill, which looks the tank up in p by the new id and would not find
                    // it otherwise.
                    aqua.p = aqua.p.ToDictionary(
                        pair => pair.Key == TankIds.Starter ? "Aqua_01_06" : pair.Key,
                        pair => pair.Value
                    );
                    (aqua.id, aqua.a) = ("Aqua_01_06", ["Aqua_01_06"]);
                    Fill(context, "Aqua_01_06");
                },
            }
        );
        player.FlickToCast();
        player.WaitUntil(() => Prompt != null && player.CanPress(Prompt.m_btnAquaA), 10);
        player.Click(Prompt!.m_btnAquaA);
        player.Wait(0.8f);
        Pictures.Save("aquarium/buy");
    }

    [Shot("aquarium/sell", Alone = true)]
    static void Sell()
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 12,
                Also = context =>
                {
                    Fill(context, TankIds.Starter);
                    // The text in t6 is read as a number of seconds and moved back by 40 * 86400 =
                    // 3,456,000, which is forty days.
                    context.FishIn(TankIds.Starter).ForEach(fish => fish.t6 = $"{long.Parse(fish.t6) - 40 * 86400}");
                    // Has to follow the line that ages the whole tank, or this fish would be aged
                    // too. It ends up with a start 300 seconds, or five minutes, before now.
                    context.FishIn(TankIds.Starter)[0].t6 = $"{context.Clock.ToUnix(context.Now) - 300}";
                },
            }
        );
        // Over the tank: the guided sale of a full aquarium brings up its first fish, the young one.
        var player = new Player();
        var manager = AquaUISceneManager.Instance;
        Data_AquaCurS.m_eLastType = SCENEType.UI_Main;
        Data_AquaCurS.m_strCurAquaID = TankIds.Starter;
        Scenes.Load(nameof(ESceneType.Aquarium));
        // Waits for the end of the guidance as well as for the fish's window, so that the click on
        // the sell button does not fall into the guided steps.
        player.WaitUntil(() => manager.CurrUI == AquaUIInterface.NormalFishInfoUI && !manager.isGuidance, 15);
        player.Wait(1);
        player.Click(AquaNormalFishInfoUI.Instance.Btn_Sell);
        player.Wait(1);
        Pictures.Save("aquarium/sell-one");
        // Closed without confirming the sale, so the fish are still there for the pictures that
        // follow.
        ViewTiny_SaleFishing.Instance._Close();
        player.Wait(0.8f);
        player.Click(AquaNormalFishMainUI.Instance.MBtnSellAdultFish);
        player.Wait(1);
        Pictures.Save("aquarium/sell-ripe");
        ViewTiny_SaleFishing.Instance._Close();
        player.Wait(0.8f);
        // The same window once more with the screen on its side; the wait gives the layout time to
        // turn before the button is clicked.
        AquaOrientation.Hold(sideways: true);
        player.Wait(1.5f);
        player.Click(AquaNormalFishMainUI.Instance.MBtnSellAdultFish);
        player.Wait(1);
        Pictures.Save("aquarium/sell-ripe-crosswise");
        ViewTiny_SaleFishing.Instance._Close();
        AquaOrientation.Hold(sideways: false);
    }

    [Shot("aquarium/move", Alone = true)]
    static void Move()
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 12,
                Also = context =>
                {
                    var aqua = context.Player.Save.Aqua;
                    aqua.a.AddRange(["Aqua_02_01", "Aqua_04_01"]);
                    aqua.id = "Aqua_02_01";
                    Fill(context, TankIds.Starter);
                },
            }
        );
        // The save's id names Aqua_02_01, but the popup has to start from the tank that Fill
        // stocked, so the starter is named here.
        Data_AquaCurS.m_strCurAquaID = TankIds.Starter;
        var popup = ViewTiny_MoveGoOther.Instance;
        popup.Init(0);
        popup.In();
        Host.Wait(0.4f);
        popup._SetClick(1);
        Host.Wait(0.8f);
        Pictures.Save("aquarium/move");
    }

    // The move and the expansion as the fish screens open them over the tank, upright and on their side.
    [Shot("aquarium/move-in-tank", Alone = true)]
    static void MoveInTank()
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 12,
                Gold = 8000,
                Also = context =>
                {
                    context.Player.Save.Aqua.a.AddRange(["Aqua_02_01", "Aqua_03_01"]);
                    Fill(context, TankIds.Starter);
                    // Takes three fish out of the full tank, which leaves three free places. This
                    // relies on FishIn handing back the tank's own list.
                    context.FishIn(TankIds.Starter).RemoveRange(0, 3);
                },
            }
        );
        var player = new Player();
        var manager = AquaUISceneManager.Instance;
        Data_AquaCurS.m_eLastType = SCENEType.UI_Main;
        Data_AquaCurS.m_strCurAquaID = TankIds.Starter;
        Scenes.Load(nameof(ESceneType.Aquarium));
        player.WaitUntil(() => manager.CurrUI == AquaUIInterface.AquaMainUI, 15);
        // Each pass starts from the tank's main screen, so it has to find its way back there: both
        // windows are closed and the fish list is toggled at the end.
        foreach (bool crosswise in new[] { false, true })
        {
            string layout = crosswise ? "crosswise" : "upright";
            AquaOrientation.Hold(crosswise);
            player.Wait(1.5f);
            player.Click(AquaMainUI.Instance.GoNorFish);
            player.Wait(1.2f);
            // A lazy query: First and Last each walk the children again, so Last judges which
            // items are active after the move window has closed.
            var items = AquaNormalFishMainUI.Instance.MGruid.Node.Children.Select(child => child.Get<AquaFishItem>()!);
            player.Click(items.First().m_btnMain);
            player.Wait(1);
            player.Click(AquaNormalFishInfoUI.Instance.Btn_Move);
            player.Wait(1);
            Pictures.Save($"aquarium/move-in-tank-{layout}");
            ViewTiny_MoveGoOther.Instance._Close();
            player.Wait(0.8f);
            // The last active item is the one that opens the expansion; inactive items in the grid
            // are passed over.
            player.Click(items.Last(item => item.Node.Active).m_btnMain);
            player.Wait(1);
            Pictures.Save($"aquarium/expand-in-tank-{layout}");
            ViewTiny_BuyofAqua.Instance._Close();
            player.Wait(0.8f);
            player.Click(AquaNormalFishMainUI.Instance.ToggleFishList);
            player.Wait(1.2f);
        }
        AquaOrientation.Hold(false);
    }

    /// <summary>
    /// Adds fish until the tank holds its capacity and keeps those already there: with room for
    /// five and two inside, it adds three, and a full tank gets none. The tank's id must already be
    /// a key in p. It also sets the save's region, so a caller gets that change along with the
    /// fish.
    /// </summary>
    static void Fill(Context context, string tankId)
    {
        context.Player.Save.SettingInfo.LCID = PreparedSave.SomeRegion;
        var fish = context.Player.Save.Aqua.p[tankId];
        while (fish.Count < context.Capacity(tankId))
            fish.Add(
                new()
                {
                    t1 = Species,
                    t3 = tankId,
                    t6 = context.FreeStart(),
                    t7 = context.NowText,
                    t8 = 40,
                }
            );
    }
}
