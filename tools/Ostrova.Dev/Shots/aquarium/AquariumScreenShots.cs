using Ostrova.Game;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The aquarium's screens over the tank, upright and on their side, with a tank some full and another full.</summary>
static class AquariumScreenShots
{
    const string Second = "Aqua_02_01";

    static AquaUISceneManager Manager => AquaUISceneManager.Instance;

    [Shot("aquarium/screens", Alone = true)]
    static void Screens()
    {
        var player = new Player();
        Open(fish: 6, tanks: 2);
        foreach (bool crosswise in new[] { false, true })
        {
            string layout = crosswise ? "crosswise" : "upright";
            AquaOrientation.Hold(crosswise);
            player.Wait(1.5f);
            Pictures.Save($"aquarium/main-{layout}");
            player.Click(AquaMainUI.Instance.GoNorFish);
            player.Wait(1.2f);
            Pictures.Save($"aquarium/fish-list-{layout}");
            player.Click(AquaNormalFishMainUI.Instance.MGruid.Node.Children[1].Get<AquaFishItem>()!.m_btnMain);
            player.Wait(1);
            Pictures.Save($"aquarium/fish-info-{layout}");
            player.Click(AquaNormalFishInfoUI.Instance.BtnReturn);
            player.Click(AquaNormalFishMainUI.Instance.ToggleFishList);
            player.Wait(1.2f);
            player.Click(AquaMainUI.Instance.GoAquarium);
            player.Wait(1.2f);
            Pictures.Save($"aquarium/tank-list-{layout}");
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
        player.Wait(2.5f);
        Pictures.Save("aquarium/main-full");
        player.Wait(4);
        Pictures.Save("aquarium/fish-info-guided");
    }

    /// <summary>A player with one or two tanks, the first holding fish of which some are grown, in the aquarium with no scene.</summary>
    static void Open(int fish, int tanks)
    {
        Host.BootWithoutScene(
            new()
            {
                Level = 14,
                Gold = 12480,
                Also = context =>
                {
                    if (tanks > 1)
                        context.Player.Save.Aqua.a.Add(Second);
                    Fill(context, fish);
                },
            }
        );
        Data_AquaCurS.m_strCurAquaID = TankIds.Starter;
        Manager.InAqua();
    }

    static void Fill(Context context, int count)
    {
        string[] species = ["Fish_01_01_13", "Fish_01_01_01", "Fish_01_01_05", "Fish_01_01_09"];
        var fish = context.Player.Save.Aqua.p[TankIds.Starter];
        for (int i = 0; i < count && fish.Count < context.Capacity(TankIds.Starter); i++)
        {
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
