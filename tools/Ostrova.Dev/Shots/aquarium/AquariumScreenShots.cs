/*
 * Walks a simulated player through the aquarium's screens and saves pictures on the way, so the
 * verb adds none under the shot's own name. Each shot calls Open, which boots a prepared save and
 * returns once the main screen stands. Most then run the same walk twice, upright and crosswise,
 * with the layout in the picture's name. A walk has to end on the main screen, because the next
 * pass starts from its buttons. The hold on the orientation outlasts the loop, so each shot sets
 * it upright again at the end.
 */
using Ostrova.Game;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The aquarium's screens over its tank, upright and on their side, with a tank some full and another full.</summary>
static class AquariumScreenShots
{
    const string Second = "Aqua_02_01";

    static AquaUISceneManager Manager => AquaUISceneManager.Instance;

    [Shot("aquarium/screens", Alone = true)]
    static void Screens()
    {
        var player = new Player();
        // The walk needs an item at index 1 of the list and a favourite, so fewer fish could make
        // a click fail.
        Open(fish: 6, tanks: 2);
        foreach (bool crosswise in new[] { false, true })
        {
            string layout = crosswise ? "crosswise" : "upright";
            AquaOrientation.Hold(crosswise);
            player.Wait(1.5f);
            Pictures.Save($"aquarium/main-{layout}");
            player.Click(AquaMainUI.Instance.FishIconExplain);
            player.Wait(0.9f);
            Pictures.Save($"aquarium/main-explain-{layout}");
            player.Wait(3);
            player.Click(AquaMainUI.Instance.GoNorFish);
            player.Wait(1.2f);
            Pictures.Save($"aquarium/fish-list-{layout}");
            player.Click(AquaNormalFishMainUI.Instance.MGruid.Node.Children[1].Get<AquaFishItem>()!.m_btnMain);
            player.Wait(1);
            Pictures.Save($"aquarium/fish-info-{layout}");
            // Clicked while the information screen is still open, so the picture shows it changing
            // from one fish to another.
            player.Click(FavouriteItem().m_btnMain);
            player.Wait(1);
            Pictures.Save($"aquarium/fish-info-favourite-{layout}");
            // The way back goes in order: the information closes, then the list, and only then is
            // the main screen's aquarium button pressed.
            player.Click(AquaNormalFishInfoUI.Instance.BtnReturn);
            player.Click(AquaNormalFishMainUI.Instance.ToggleFishList);
            player.Wait(1.2f);
            player.Click(AquaMainUI.Instance.GoAquarium);
            player.Wait(1.2f);
            Pictures.Save($"aquarium/tank-list-{layout}");
            // Closes the tank list, so that the crosswise pass finds the main screen as the
            // upright one did.
            player.Click(AquariuListUI.Instance.ToggleAquaList);
            player.Wait(1.2f);
        }
        AquaOrientation.Hold(false);
    }

    [Shot("aquarium/screens-full", Alone = true)]
    static void Full()
    {
        var player = new Player();
        Open(fish: 10, tanks: 1);
        // No click leads on from here: with a full tank the guide opens the fish screens by
        // itself. This picture has to come before that and the next one after it, so the two waits
        // belong together.
        player.Wait(2.5f);
        Pictures.Save("aquarium/main-full");
        player.Wait(4);
        Pictures.Save("aquarium/fish-info-guided");
        // Turned while the guided screen is open, since it is not reached a second time by a walk
        // as in the other shots.
        AquaOrientation.Hold(true);
        player.Wait(1.5f);
        Pictures.Save("aquarium/fish-info-guided-crosswise");
        AquaOrientation.Hold(false);
    }

    // A tank that has only just been started: most places of the list are free.
    [Shot("aquarium/screens-few", Alone = true)]
    static void Few()
    {
        var player = new Player();
        Open(fish: 2, tanks: 1);
        foreach (bool crosswise in new[] { false, true })
        {
            string layout = crosswise ? "crosswise" : "upright";
            AquaOrientation.Hold(crosswise);
            player.Wait(1.5f);
            player.Click(AquaMainUI.Instance.GoNorFish);
            player.Wait(1.2f);
            Pictures.Save($"aquarium/fish-list-few-{layout}");
            player.Click(AquaNormalFishMainUI.Instance.ToggleFishList);
            player.Wait(1.2f);
        }
        AquaOrientation.Hold(false);
    }

    [Shot("aquarium/psionic-screens", Alone = true)]
    static void Psionic()
    {
        var player = new Player();
        // Spirits puts one psionic fish in the tank and one among the idle, so index 0 of both
        // grids is filled below.
        Open(fish: 3, tanks: 1, psionic: true);
        foreach (bool crosswise in new[] { false, true })
        {
            string layout = crosswise ? "crosswise" : "upright";
            AquaOrientation.Hold(crosswise);
            player.Wait(1.5f);
            // No control of the main screen leads here: the stack is asked for the screen, as the product's own path is.
            Manager.ShowUI(AquaUIInterface.PsionicFishMainUI);
            player.Wait(1.2f);
            Pictures.Save($"aquarium/psionic-list-{layout}");
            player.Click(
                AquaPsFishMainUI.Instance.m_EquipFishGrid.Node.Children[0].Get<UI_AquaPsFish>()!.m_BtnFishInfo
            );
            player.Wait(1);
            Pictures.Save($"aquarium/psionic-info-{layout}");
            // The information screen is closed before the idle fish is pressed, and the list
            // itself at the end, which leads back to the main screen for the next pass.
            player.Click(AquaPsFishInfoUI.Instance.m_BtnReturn);
            player.Wait(0.5f);
            player.Click(AquaPsFishMainUI.Instance.m_IdleFishGrid.Node.Children[0].Get<UI_IdlePsFish>()!.m_BtnFishInfo);
            player.Wait(1);
            Pictures.Save($"aquarium/psionic-info-idle-{layout}");
            player.Click(AquaPsFishInfoUI.Instance.m_BtnReturn);
            player.Wait(0.5f);
            player.Click(AquaPsFishMainUI.Instance.m_BtnReture);
            player.Wait(1);
        }
        AquaOrientation.Hold(false);
    }

    /// <summary>
    /// Items without an AquaFishItem or without feeding data are passed over. First throws if no
    /// favourite is in the list, so it must be open and hold one.
    /// </summary>
    static AquaFishItem FavouriteItem() =>
        AquaNormalFishMainUI
            .Instance.MGruid.Node.Children.Select(item => item.Get<AquaFishItem>())
            .First(item => item != null && item.M_DateOfFeed is { IsLove: true })!;

    /// <summary>A player with one or two tanks, the first holding fish of which some are grown, in the aquarium with no scene.</summary>
    static void Open(int fish, int tanks, bool psionic = false)
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 14,
                Gold = 12480,
                Also = context =>
                {
                    // Any number above one gives just the one extra tank. Fill puts fish in the
                    // starter tank alone.
                    if (tanks > 1)
                        context.Player.Save.Aqua.a.Add(Second);
                    Fill(context, fish);
                    if (psionic)
                        Spirits(context);
                },
            }
        );
        // The scene is told where the player came from and which tank to show before it loads.
        Data_AquaCurS.m_eLastType = SCENEType.UI_Main;
        Data_AquaCurS.m_strCurAquaID = TankIds.Starter;
        Scenes.Load(nameof(ESceneType.Aquarium));
        // The shots press the main screen's buttons at once, so Open returns only when the stack
        // shows it, and two seconds later.
        Host.StepUntil(() => Manager.CurrUI == AquaUIInterface.AquaMainUI);
        Host.Wait(2);
    }

    /// <summary>
    /// Replaces what the two places held. Each fish stands under its own id, and its AquaId repeats
    /// the key of its place; both were put in two hours ago.
    /// </summary>
    static void Spirits(Context context)
    {
        var places = context.Player.Save.Psionic.PsionicAqua;
        string start = DateText.Write(context.Now.AddHours(-2));
        places["IdleAqua"] = new()
        {
            ["Ie_Mermaid"] = new()
            {
                FId = "Ie_Mermaid",
                AquaId = "IdleAqua",
                Star = 2,
                Exp = 60,
                Mood = 50,
                Debris = 4,
                PutInTime = start,
            },
        };
        places[TankIds.Starter] = new()
        {
            ["Ie_Kun_BB"] = new()
            {
                FId = "Ie_Kun_BB",
                AquaId = TankIds.Starter,
                Star = 3,
                Exp = 120,
                Mood = 70,
                Debris = 30,
                PutInTime = start,
            },
        };
    }

    static void Fill(Context context, int count)
    {
        string[] species = ["Fish_01_01_13", "Fish_01_01_01", "Fish_01_01_05", "Fish_01_01_09"];
        var fish = context.Player.Save.Aqua.p[TankIds.Starter];
        // Adds up to count fish to those already there, and stops early once the tank's capacity
        // is reached.
        for (int i = 0; i < count && fish.Count < context.Capacity(TankIds.Starter); i++)
        {
            // Every third fish started 40 days ago, the others 600 seconds times their place: of
            // six, numbers 0 and 3 are old, and 1, 2, 4 and 5 started 20, 30, 50 and 60 minutes
            // ago. Taking off i as well, where the text is written, keeps the old ones apart,
            // which would otherwise share one second.
            long start = context.Clock.ToUnix(context.Now) - (i % 3 == 0 ? 40 * 86400 : 600 * (i + 1));
            fish.Add(
                new()
                {
                    t1 = species[i % species.Length],
                    t2 = 1.2f + i * 0.7f,
                    t3 = TankIds.Starter,
                    t4 = "Map_0001_01",
                    t5 = i % 4,
                    t6 = $"{start - i}",
                    t7 = context.NowText,
                    t8 = 40 + 15 * i,
                    t9 = 1 + i,
                    t10 = i == 4 ? 1 : 0,
                }
            );
        }
    }
}
